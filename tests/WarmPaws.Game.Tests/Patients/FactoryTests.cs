/*
 * Checks how the animal factory picks a species, a disease and a look for each arriving patient,
 * and what it keeps in its save data. Each test places a disease catalogue and then builds a
 * factory through the Factory helper, which places, initialises and loads it. From there the tests
 * mostly call the factory's static methods, so they see the state of the factory placed last. That
 * state includes the count per species, which decides who arrives first, and the purchases, which
 * open species that are not free.
 */
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using static WarmPaws.Rules.Patients.DiseaseID;

namespace WarmPaws.Tests.Patients;

public sealed class FactoryTests : PatientsTest
{
    /// <summary>
    /// With weights in a ratio of 3 to 1, 4000 draws give about 3000 and 1000, enough for the
    /// measured ratio to stay within 0.4 of 3.
    /// </summary>
    private const int Draws = 4000;

    /// <summary>
    /// The position in this list is the variation index given to GenerateAnimal: 0 is male, 1 is
    /// female, and 2 is out of range.
    /// </summary>
    private static readonly AnimalVariationInfo[] Looks =
    [
        new() { female = false, prefab = new Template("male", PatientNode) },
        new() { female = true, prefab = new Template("female", PatientNode) },
    ];

    [Fact]
    public void EachAvailableSpeciesComesOnceInOrderBeforeAnyIsDrawn()
    {
        Catalogue(Disease(I_flu, TherapyID.examination));
        var factory = Factory(
            Species(AnimalType.cat),
            Species(AnimalType.labrador),
            Species(AnimalType.panda) with { free = false, storeID = "animal_panda" });

        // The cat is registered first but the labrador arrives first, so the order comes from the
        // AnimalType values and not from the list. The panda is not free and stays out until it is
        // bought.
        var first = Arrive(2);
        var later = Arrive(60);

        Assert.Equal([AnimalType.labrador, AnimalType.cat], first);
        Assert.Equal([AnimalType.labrador, AnimalType.cat], later.Distinct().Order());
        Assert.True(factory.OnPurchase("animal_panda", 1, false));
        Assert.False(factory.OnPurchase("animal_panda", 1, false));
        // The panda has not come yet, so it goes before any random draw. The total is then 2 + 60
        // + 1 = 63.
        Assert.Equal([AnimalType.panda], Arrive(1));
        Assert.Equal(63, AnimalFactory.GetTotalAnimalCount(AnimalType.all));
    }

    [Fact]
    public void ADiseaseIsDrawnByItsWeightAmongThoseTheSexMayCatch()
    {
        // Flea has weight 0, acne is barred to males, and bronchitis is listed by the species but
        // missing from the catalogue. That leaves flu and chill for a male; a female may also
        // catch acne.
        Catalogue(
            Disease(I_flu, TherapyID.examination) with { randFactor = 30 },
            Disease(I_chill, TherapyID.examination),
            Disease(D_flea, TherapyID.examination) with { randFactor = 0 },
            Disease(D_acne, TherapyID.examination) with { male = false });
        Factory(Species(AnimalType.cat, I_flu, I_chill, D_flea, D_acne, I_bronchitis));

        var male = Enumerable.Range(0, Draws).Select(_ => AnimalFactory.DrawDisease(AnimalType.cat, false)).ToList();
        var female = Enumerable.Range(0, Draws).Select(_ => AnimalFactory.DrawDisease(AnimalType.cat, true)).ToList();

        Assert.Equal([I_chill, I_flu], male.Distinct().Order());
        Assert.InRange((float)male.Count(id => id == I_flu) / male.Count(id => id == I_chill), 2.6f, 3.4f);
        Assert.Contains(D_acne, female);
        Assert.DoesNotContain(D_flea, female);
    }

    [Fact]
    public void ASpeciesWithNoPossibleDiseaseBringsNoPatient()
    {
        Catalogue(Disease(D_acne, TherapyID.examination) with { male = false });
        Factory(Species(AnimalType.wolf, D_acne));

        // Three ways to get no patient: the only disease is barred to the male look, the species
        // is not registered, and the look index is past the end. None of them raises the count,
        // and the last is logged.
        Assert.Null(AnimalFactory.GenerateAnimal(AnimalType.wolf, 0, null));
        Assert.Null(AnimalFactory.GenerateAnimal(AnimalType.redfox, 0, null));
        Assert.Null(AnimalFactory.GenerateAnimal(AnimalType.wolf, 2, null));
        Assert.Equal(0, AnimalFactory.GetTotalAnimalCount(AnimalType.all));
        Assert.Contains(
            "AnimalFactory.GenerateAnimal - variation index out of range: AnimalTypeInfo 2",
            World.Logged(LogLevel.Error));
    }

    [Fact]
    public void TheOpeningPatientsComeWithTheirOwnDiseaseAndANewRecord()
    {
        Catalogue(Disease(P_vaccination, TherapyID.examination), Disease(I_flu, TherapyID.examination));
        Factory([new AnimalSpawnSet { type = AnimalType.labrador, disease = P_vaccination }],
            Species(AnimalType.labrador, I_flu) with { ageMin = 3, ageMax = 4 });

        var puppy = AnimalFactory.GenerateAnimal(AnimalType.labrador, 1, null)!;
        var next = AnimalFactory.GenerateAnimal(AnimalType.labrador, 0, null)!;

        // The species lists only flu, so the vaccination comes from the opening set, which is used
        // up by this one patient. Age 3 from a range of 3 to 4 treats ageMax as exclusive.
        Assert.Equal(
            (0, P_vaccination, 3, true, true),
            (puppy.id, puppy.disease, puppy.age, puppy.fresh, puppy.female));
        Assert.Equal((1, I_flu, false), (next.id, next.disease, next.female));
        Assert.Equal(TherapyID.examination, puppy.nextTherapy);
        Assert.Equal(AnimalType.labrador, puppy.type);
        Assert.Equal("female_P_vaccination", puppy.Node.Name);
    }

    [Fact]
    public void ItsRecordKeepsTheCountsAndWhatWasBoughtAndGrowsAnOldCountTable()
    {
        Catalogue(Disease(I_flu, TherapyID.examination));
        var koala = Species(AnimalType.koala) with { free = false, storeID = "koala" };
        var factory = Factory(Species(AnimalType.cat), koala);
        // The old record is one entry short. Loading must add a 0 at the end and keep the ones
        // before it, since the table is indexed by species.
        var old = SafeXml.Write(new AnimalFactorySaveData
        {
            animalTypeCount = [.. Enumerable.Repeat(1, (int)AnimalType.COUNT - 1)],
            purchased = ["koala"],
        });

        factory.SetSaveData(old, 0);
        var saved = SafeXml.Read<AnimalFactorySaveData>(factory.GetSaveData());

        Assert.Equal((int)AnimalType.COUNT, saved.animalTypeCount.Length);
        Assert.Equal(0, saved.animalTypeCount[^1]);
        Assert.Equal(["koala"], saved.purchased);
        Assert.True(factory.GetItemData("koala", out var owned, out var most) && owned == 1 && most == 1);

        // Unreadable data resets the counts and drops the purchase. The check below accepts either
        // an unknown item or one that is not owned.
        factory.SetSaveData("<broken", 0);
        Assert.Equal(0, AnimalFactory.GetTotalAnimalCount(AnimalType.all));
        Assert.False(factory.GetItemData("koala", out owned, out _) && owned == 1);
    }

    private static Node PatientNode() => new Node("patient").With(new AnimalData());

    private static AnimalTypeInfo Species(AnimalType type, params DiseaseID[] diseases) => new()
    {
        type = type,
        free = true,
        ageMin = 1,
        ageMax = 12,
        diseases = diseases.Length == 0 ? [I_flu] : diseases,
        variations = Looks,
    };

    /// <summary>
    /// The list is built at once, so the draws happen at the call. A lazy sequence would draw only
    /// when read, after later steps had changed the counts.
    /// </summary>
    private static List<AnimalType> Arrive(int count) =>
        [
            .. Enumerable.Range(0, count)
                .Select(_ => AnimalFactory.GenerateAnimal(AnimalFactory.GetRandomAnimalType())!.type),
        ];

    private AnimalFactory Factory(params AnimalTypeInfo[] types) => Factory([], types);

    private AnimalFactory Factory(AnimalSpawnSet[] opening, params AnimalTypeInfo[] types)
    {
        var factory = Place(new AnimalFactory { animalTypeInfos = types, firstAnimals = opening });
        factory.Init();
        factory.SetSaveData(string.Empty, 0);
        return factory;
    }
}
