using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Particles;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Minigames;

/// <summary>Every minigame template, under the name of its therapy, which is how the game asks for it.</summary>
public static class MinigameTemplates
{
    private const int ExaminationXP = 10;
    private const int StrokeXP = 3;

    public static IEnumerable<Template> All =>
    [
        .. ItemDrops.All,
        .. Tools.ToolTemplates.All(),
        .. Devices.DeviceTemplates.All(),
        .. Devices.MeterTemplates.All(),
        Of(TherapyID.examination, () => new MinigameExamination
        {
            therapy = TherapyID.examination,
            screenID = MinigameScreenID.examination,
            locaHint = "Minigames.HINT_EXAMINATION",
            locaHintInstrument = "Minigames.HINT_EXAMINATION_INSTRUMENT",
            rewardXP = ExaminationXP,

            // The patient holds still, so that the ring over a place stays put while the instrument is brought.
            animatorMinigameState = (int)Patients.PatientPose.Still,

            // The orbit turns by degrees per screen already: a drag across the screen turns the patient once round.
            dragFactor = new Vector2(1, 0.25f),
            prefabFxRight = TreatmentEffects.Right,
            prefabFxWrong = TreatmentEffects.Wrong,
        }),
        new(TherapyID.stroke.ToString(), Stroke),
        Of(TherapyID.report, () => new MinigameReport
        {
            therapy = TherapyID.report,
            screenID = MinigameScreenID.report,
        }),
        // The farewell is the last step: nothing follows it in the room, and the patient goes home.
        Of(TherapyID.discharge, () => new MinigameDischarge
        {
            therapy = TherapyID.discharge,
            startNextTherapy = false,
            fxPrefabHealed = TreatmentEffects.Healed,
            fxPrefabReferred = TreatmentEffects.Referred,
        }),
    ];

    public static ResourceLibrary AddTo(ResourceLibrary _library)
    {
        foreach (var template in All)
        {
            _library.Add(template);
        }

        return _library;
    }

    // A small child strokes slowly and not always on the fur, so a stroke counts a little sooner than it might. Like
    // the other care, stroking leaves the patient where it is.
    private static Node Stroke()
    {
        var hearts = TreatmentEffects.StrokeHearts();
        var minigame = new MinigameStroke
        {
            therapy = TherapyID.stroke,
            locaHint = "Minigames.HINT_STROKE",
            rewardXP = StrokeXP,
            startNextTherapy = false,
            minSecondsToComplete = 1.2f,
            minRelDistanceToComplete = 1.2f,
            particles = hearts.Get<ParticleSystem>(),
        };
        var purr = new AudioSource { Sound = TreatmentSounds.Purr, Loop = true };
        return new Node(TherapyID.stroke.ToString()).With(purr, minigame).Holding(hearts);
    }

    private static Template Of(TherapyID _therapy, Func<IMinigame> _minigame) =>
        new(_therapy.ToString(), () => new Node(_therapy.ToString()).With(_minigame()));
}
