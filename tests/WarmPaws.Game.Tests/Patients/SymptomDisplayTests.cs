using WarmPaws.Driver;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Tests.Patients;

public sealed class SymptomDisplayTests : PlayTest
{
    // Stitched, then still bandaged: the stitches are the leading symptom with a skin of their own.
    private const DiseaseID Laceration = DiseaseID.H_laceration_fore;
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
        Assert.Equal(2, shared.count);
        Assert.Equal(Symptom.texture_suturation_fore_1, shared.diseaseMaterial.symptom);
        AssertShows(first, Symptom.texture_suturation_fore_1, Symptom.mesh_bandage_fore);

        // Out of any room, the action bar has no patient to show.
        first.OnTherapy(false);
        Player.Step();
        ExpectComplaint("ActionButtons.UpdateButtons - no animal in selected room!");

        AssertShows(first, Symptom.mesh_bandage_fore);
        Assert.Equal(Symptom.none, Instance(first).diseaseMaterial.symptom);
        Assert.True(first.SetSymptomMaterial(Symptom.texture_suturation_fore_1));
        Assert.Same(skin, first.mainRenderer.Material);
        Assert.False(first.SetSymptomMaterial(Symptom.mesh_bandage_fore));
        ExpectComplaint("AnimalFactory.GetMaterial - not found: labrador0");
        Assert.Same(skin, first.mainRenderer.Material);
        first.SetExtensionActive(Symptom.mesh_bandage_fore, false);
        AssertShows(first);
    }

    private static AnimalData Patient(int look) => AnimalFactory.GenerateAnimal(AnimalType.labrador, look,
        new AnimalSaveData
        {
            type = AnimalType.labrador,
            family = AnimalClass.large_dog,
            variationID = look,
            disease = Laceration,
            diseasePhase = Stitched,
        })!;

    private static DiseaseMaterialInstance Instance(AnimalData patient) =>
        DiseaseMaterialManager.materialInstances.Single(entry => entry.material == patient.mainRenderer!.Material);

    // Shown means switched on all the way up to the patient, and drawn.
    private static void AssertShows(AnimalData patient, params Symptom[] symptoms)
    {
        var parts = patient.Node.GetAllBelow<AnimalExtension>(includeInactive: true);
        Assert.Equal(SymptomVisibleCount, parts.Count);
        foreach (var part in parts)
        {
            var shows = part.Node.ActiveInScene && part.Node.Get<Renderer>() is not null;
            Assert.True(shows == symptoms.Contains(part.type), $"{part.type} {(shows ? "shows" : "is hidden")}");
        }
    }

    private static int SymptomVisibleCount => Enum.GetNames<Symptom>().Count(name =>
        name.StartsWith("texture_", StringComparison.Ordinal) || name.StartsWith("mesh_", StringComparison.Ordinal)
        || name.StartsWith("patch_", StringComparison.Ordinal) || name == nameof(Symptom.cardio_sensor));
}
