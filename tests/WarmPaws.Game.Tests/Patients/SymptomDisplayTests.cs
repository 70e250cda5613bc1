/*
 * Plays the real game to check how a patient's symptoms appear on its body, as a skin on the main
 * renderer or as extension parts that are switched on. Patients come from AnimalFactory with a
 * disease and phase already set, and one frame is played before their looks are read. Skins are
 * held in the shared list of DiseaseMaterialManager, where a count tells how many patients wear
 * each one. The tests follow that sharing as a patient moves on to its next phase, and check that
 * a mark with several places shows on just one.
 */
using WarmPaws.Content.Patients;
using WarmPaws.Driver;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Tests.Patients;

public sealed class SymptomDisplayTests : PlayTest
{
    // Stitched, then still bandaged: the stitches are the leading symptom with a skin of their own.
    private const DiseaseID Laceration = DiseaseID.H_laceration_fore;
    /// <summary>
    /// An index into the phases of the disease; one therapy later only the bandage is left.
    /// </summary>
    private const int Stitched = 3;

    [Fact]
    public void TwoPatientsOfOneLookAndOneLeadingSymptomWearOneSkinAndShowEachSymptomOfTheirPhase()
    {
        Player.ToOverview();
        var first = Patient(0);
        var second = Patient(0);
        Player.Step();

        Assert.Equal([Symptom.texture_suturation_fore_1, Symptom.mesh_bandage_fore], first.curSymptoms);
        var skin = first.mainRenderer!.Material;
        Assert.Same(skin, second.mainRenderer!.Material);
        var shared = DiseaseMaterialManager.materialInstances.Single(entry => entry.material == skin);
        // Both patients wear the same entry, so it is counted twice instead of being made twice.
        Assert.Equal(2, shared.count);
        Assert.Equal(Symptom.texture_suturation_fore_1, shared.diseaseMaterial.symptom);
        AssertShows(first, Symptom.texture_suturation_fore_1, Symptom.mesh_bandage_fore);

        // Out of any room, the action bar has no patient to show.
        first.OnTherapy(false);
        Player.Step();
        // The line must already be logged when it is announced here, and without this call it
        // would fail the test when the game quits.
        ExpectComplaint("ActionButtons.UpdateButtons - no animal in selected room!");

        AssertShows(first, Symptom.mesh_bandage_fore);
        // With the stitches gone the first patient has moved to an entry without a symptom, while
        // the second still wears the stitched skin.
        Assert.Equal(Symptom.none, Instance(first).diseaseMaterial.symptom);
        // The skin comes back as the same object because the second patient has kept it in use.
        Assert.True(first.SetSymptomMaterial(Symptom.texture_suturation_fore_1));
        Assert.Same(skin, first.mainRenderer.Material);
        // The bandage is a mesh and has no skin of its own. The call returns false and logs a
        // complaint, and the patient keeps the skin it wore.
        Assert.False(first.SetSymptomMaterial(Symptom.mesh_bandage_fore));
        ExpectComplaint("AnimalFactory.GetMaterial - not found: labrador0");
        Assert.Same(skin, first.mainRenderer.Material);
        // Parts are switched apart from the skin: hiding the bandage leaves no part showing,
        // although the stitched skin is still on.
        first.SetExtensionActive(Symptom.mesh_bandage_fore, false);
        AssertShows(first);
    }

    // The same bruise, wound, puncture or reddening comes with diseases of different places.
    [Theory]
    [InlineData(DiseaseID.H_bruise_fore, Symptom.texture_bruise_leg, AnimalObjectPosition.leg_fore)]
    [InlineData(DiseaseID.H_bruise_hind, Symptom.texture_bruise_leg, AnimalObjectPosition.leg_hind)]
    [InlineData(DiseaseID.H_wound_hind, Symptom.texture_wound_leg, AnimalObjectPosition.leg_hind)]
    [InlineData(DiseaseID.H_foreignobject_wound_fore, Symptom.texture_puncture_leg, AnimalObjectPosition.leg_fore)]
    [InlineData(DiseaseID.D_dermatophyte, Symptom.texture_erythema, AnimalObjectPosition.leg_fore)]
    [InlineData(DiseaseID.D_eczema, Symptom.texture_erythema, AnimalObjectPosition.back)]
    public void AMarkOfSeveralPlacesShowsOnlyOnThePlaceThatTheDiseaseExamines(
        DiseaseID disease, Symptom mark, AnimalObjectPosition leg)
    {
        Player.ToOverview();
        // Only the disease varies between the cases, so the place where the mark appears has to
        // follow from it.
        var patient = AnimalFactory.GenerateAnimal(AnimalType.panda, 0,
            new AnimalSaveData { type = AnimalType.panda, family = AnimalClass.large_bear, disease = disease })!;
        Player.Step();

        var shown = patient.extensions.Where(part => part.type == mark && part.Node.ActiveInScene).ToList();
        Assert.Equal(leg, Assert.Single(shown).position);

        // Several parts share this symptom type, so switching it on by type alone would light up
        // all its places. The request must still leave a single part showing.
        patient.SetExtensionActive(mark, true);
        Assert.Single(patient.extensions, part => part.type == mark && part.Node.ActiveInScene);
    }

    /// <summary>
    /// The look goes in twice, as the argument and as the stored variation, and the two must agree.
    /// </summary>
    private static AnimalData Patient(int look) => AnimalFactory.GenerateAnimal(AnimalType.labrador, look,
        new AnimalSaveData
        {
            type = AnimalType.labrador,
            family = AnimalClass.large_dog,
            variationID = look,
            disease = Laceration,
            diseasePhase = Stitched,
        })!;

    /// <summary>
    /// Single throws when no entry or more than one holds the patient's material, so this also
    /// checks that a material is listed once.
    /// </summary>
    private static DiseaseMaterialInstance Instance(AnimalData patient) =>
        DiseaseMaterialManager.materialInstances.Single(entry => entry.material == patient.mainRenderer!.Material);

    // Shown means switched on all the way up to the patient, and drawn.
    private static void AssertShows(AnimalData patient, params Symptom[] symptoms)
    {
        // Hidden parts have to be included, otherwise a part that is wrongly off would be missing
        // instead of failing the check.
        var parts = patient.Node.GetAllBelow<AnimalExtension>(includeInactive: true);
        // Guards the loop below, which would pass over a missing part without notice.
        Assert.Equal(SymptomVisibleCount, parts.Count);
        foreach (var part in parts)
        {
            var shows = part.Node.ActiveInScene && part.Node.Get<Renderer>() is not null;
            Assert.True(shows == symptoms.Contains(part.type), $"{part.type} {(shows ? "shows" : "is hidden")}");
        }
    }

    // A mark that diseases show on different places has a part for each.
    private static int SymptomVisibleCount => SymptomLooks.Visible.Sum(symptom => SymptomLooks.PlacesOf(symptom).Count);
}
