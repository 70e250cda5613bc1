using WarmPaws.Content.Kit;
using WarmPaws.Content.Patients;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Dev.Sheets;

/// <summary>A patient posed and dressed for the sheet: how it looks while it is treated, unwell or asleep.</summary>
internal sealed record PatientScenes(
    string Name, IconView View, string Parameter, float Value, Symptom[] Symptoms, int Steps = PatientScenes.Settled)
{
    // Long enough for every pose to settle.
    private const int Settled = 8;

    // The itch is caught while the hind paw scratches, before the head shake.
    private const int Scratching = 4;
    private const float StepSeconds = 0.4f;

    private static readonly IconView Side = new(Heading: -80, Pitch: 8);

    public static IReadOnlyList<PatientScenes> All { get; } =
    [
        new("treated", Side, AnimalMover.ParamMinigame, (float)PatientPose.Stand,
            [Symptom.mesh_bandage_fore, Symptom.mesh_tick_back, Symptom.mesh_snot, Symptom.texture_suturation_hind_2,
                Symptom.patch_injektion]),
        new("scanned", Side, AnimalMover.ParamMinigame, (float)PatientPose.Scanned,
            [Symptom.mesh_cast_hind, Symptom.texture_rash, Symptom.patch_back]),
        new("unwell", IconView.ThreeQuarter, AnimalMover.ParamHealth, 0.6f,
            [Symptom.mesh_drool, Symptom.texture_erythema, Symptom.patch_fore, Symptom.mesh_foreignobject_thorn]),
        new("offers a paw", Side, AnimalMover.ParamMinigame, (float)PatientPose.OfferFore,
            [Symptom.mesh_cast_fore, Symptom.texture_laceration_hind, Symptom.texture_scurf]),
        new("itchy", IconView.ThreeQuarter, AnimalMover.ParamHealth, 0.1f,
            [Symptom.texture_pimple, Symptom.texture_burn, Symptom.patch_hind], Scratching),
        new("asleep", IconView.ThreeQuarter, AnimalMover.ParamState, 4,
            [Symptom.mesh_fleas, Symptom.texture_bruise_back, Symptom.mesh_lump]),
    ];

    public Node Pose(Node patient)
    {
        // A mark that may show on several places shows on each of them here.
        foreach (var part in patient.GetAllBelow<AnimalExtension>(true))
        {
            part.Node.Active |= Symptoms.Contains(part.type);
        }

        var animator = patient.GetBelow<Animator>()!;
        animator.SetFloat(Parameter, Value);
        for (var i = 0; i < Steps; i++)
        {
            animator.Advance(StepSeconds);
        }

        return patient;
    }
}
