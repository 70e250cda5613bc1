/*
 * Tests that a patient's body offers the places its diseases and their tools rely on: anchors,
 * colliders, examination areas and marks. Both tests run the check on an unaltered animal first,
 * so that a later report can come only from the change made in between. The first test moves nodes
 * out of the patient's tree; the second leaves the tree as it is and exchanges a mesh.
 */
using WarmPaws.Content;
using WarmPaws.Content.Animals;
using WarmPaws.Content.Checks;
using WarmPaws.Content.Minigames;
using WarmPaws.Content.Minigames.Tools;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Tests.Checks;

public sealed class TemplatePlaceCheckTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_patient_that_lost_a_tools_anchor_or_an_examined_collider_is_reported_and_a_whole_one_is_not()
    {
        // Maps each therapy to a minigame built from the templates. Templates without one are
        // skipped, and where two share a therapy, TryAdd keeps the first.
        var minigames = new Dictionary<TherapyID, IMinigame>();
        foreach (var template in MinigameTemplates.All.Concat(ToolTemplates.All()))
        {
            if (template.Build().GetBelow<IMinigame>(true) is { } minigame)
            {
                minigames.TryAdd(minigame.therapy, minigame);
            }
        }

        var diseases = Catalogues.Diseases.Load()
            .Where(disease => disease.id is DiseaseID.H_laceration_fore or DiseaseID.D_tick_back).ToList();
        var whole = AnimalTemplates.For(AnimalType.labrador).Build();
        Assert.Empty(TemplatePlaceCheck.Lacks(whole, diseases, minigames));

        var patient = AnimalTemplates.For(AnimalType.labrador).Build();
        var aside = new Node("aside");
        patient.Find($"{AnimalObjectType.bandagePosition}.{AnimalObjectPosition.leg_fore}")!.SetParent(aside);
        // This one move causes three of the four expected reports: without the collider at the
        // back, the tick also has no examination area, and its mesh lies off the examined places.
        patient.Find($"Collider.{AnimalObjectPosition.back}")!.SetParent(aside);

        Assert.Equal(
        [
            "has no bandagePosition at leg_fore, which H_laceration_fore needs",
            "has no collider at back, which D_tick_back needs",
            "has no examination area at back, which D_tick_back needs",
            "shows its mesh_tick_back off every place that D_tick_back examines",
        ], TemplatePlaceCheck.Lacks(patient, diseases, minigames).Order(StringComparer.Ordinal));
    }

    // A hind-leg bruise drawn on the fore leg sends the child to the wrong leg.
    [Fact]
    public void A_mark_that_lies_off_the_examined_places_is_reported()
    {
        var bruise = Catalogues.Diseases.Load().Where(disease => disease.id == DiseaseID.H_bruise_hind).ToList();
        var patient = AnimalTemplates.For(AnimalType.panda).Build();
        Assert.Empty(TemplatePlaceCheck.Lacks(patient, bruise, new Dictionary<TherapyID, IMinigame>()));

        var hind = patient.Find($"{Symptom.texture_bruise_leg}.{AnimalObjectPosition.leg_hind}")!;
        var fore = patient.Find($"{Symptom.texture_bruise_leg}.{AnimalObjectPosition.leg_fore}")!;
        // The hind node keeps its name and its place in the tree and only gets the fore leg's
        // mesh, so the check must judge by where the mesh lies and not by the node's name.
        hind.Require<MeshRenderer>().Mesh = fore.Require<MeshRenderer>().Mesh;
        Assert.Equal(["shows its texture_bruise_leg off every place that H_bruise_hind examines"],
            TemplatePlaceCheck.Lacks(patient, bruise, new Dictionary<TherapyID, IMinigame>()));
    }
}
