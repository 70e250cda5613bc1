using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Minigames;

/// <summary>Every minigame template, under the name of its therapy, which is how the game asks for it.</summary>
public static class MinigameTemplates
{
    private const int ExaminationXP = 10;

    public static IEnumerable<Template> All =>
    [
        .. ItemDrops.All,
        Of(TherapyID.examination, () => new MinigameExamination
        {
            therapy = TherapyID.examination,
            screenID = MinigameScreenID.examination,
            locaHint = "Minigames.HINT_EXAMINATION",
            rewardXP = ExaminationXP,
            prefabFxRight = TreatmentEffects.Right,
            prefabFxWrong = TreatmentEffects.Wrong,
        }),
        Of(TherapyID.report, () => new MinigameReport
        {
            therapy = TherapyID.report,
            screenID = MinigameScreenID.report,
            locaHint = "Minigames.HINT_REPORT",
        }),
        Of(TherapyID.discharge, () => new MinigameDischarge
        {
            therapy = TherapyID.discharge,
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

    private static Template Of(TherapyID _therapy, Func<IMinigame> _minigame) =>
        new(_therapy.ToString(), () => new Node(_therapy.ToString()).With(_minigame()));
}
