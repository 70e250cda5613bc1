/*
 * Turns each thing the game reports into one QuestReport and offers it to the quests of all
 * categories. The short forms fill in the filters they know, leave the rest undef and end in the
 * last form, which does the work. There a quest decides for itself whether the report matches; its
 * slot and the badge count follow. Nothing is paid here: that waits for CollectRewards.
 */
namespace WarmPaws.Rules.Quests;

// What the game reports. Every form answers false, so that a caller can report in passing.
public sealed partial class QuestSystem
{
    /// <summary>
    /// The argument looks redundant but makes the constructor run. An empty argument list would
    /// give the struct's default, whose value is 0 instead of 1.
    /// </summary>
    public static bool OnAction(ActionType _action) => OnAction(_action, new QuestReport(AnimalType.undef));

    public static bool OnAction(ActionType _action, int _value) => OnAction(_action, new QuestReport(value: _value));

    public static bool OnAction(ActionType _action, AnimalType _animal, DiseaseID _disease, TherapyType _therapy) =>
        OnAction(_action, new QuestReport(_animal, _disease, _therapy));

    /// <summary>Without a patient the species is undef.</summary>
    public static bool OnAction(ActionType _action, AnimalData? _animal) =>
        OnAction(_action, new QuestReport(_animal?.type ?? AnimalType.undef));

    public static bool OnAction(ActionType _action, RoomType _room) => OnAction(_action, new QuestReport(room: _room));

    public static bool OnAction(ActionType _action, AnimalData? _animal, RoomType _room) =>
        OnAction(_action, new QuestReport(_animal?.type ?? AnimalType.undef, room: _room));

    public static bool OnAction(ActionType _action, HelperType _helper) =>
        OnAction(_action, new QuestReport(helper: _helper));

    public static bool OnAction(ActionType _action, LootBoxType _lootBox) =>
        OnAction(_action, new QuestReport(lootBox: _lootBox));

    public static bool OnAction(
        ActionType _action,
        AnimalType _animal,
        DiseaseID _disease,
        TherapyType _therapy,
        RoomType _room,
        HelperType _helper,
        LootBoxType _lootBox,
        int _value) =>
        OnAction(_action, new QuestReport(_animal, _disease, _therapy, _room, _helper, _lootBox, _value));

    /// <summary>
    /// Every matching quest counts the report, whether or not its slot shows; a shown slot updates its bar.
    /// </summary>
    public static bool OnAction(ActionType _action, QuestReport _report)
    {
        if (instance is null)
        {
            return false;
        }

        // mainPool is left out: its quests also belong to their member categories and would count
        // twice.
        foreach (var category in instance.questCategories)
        {
            foreach (var quest in category.quests)
            {
                if (quest.OnAction(_action, _report))
                {
                    // Without a slot the count is still kept, and SetQuest reads it when one is
                    // made.
                    instance.FindSlot(quest.id)?.UpdateProgress(quest.currentCount, quest.GetTargetValue());
                }
            }
        }

        UpdateCompleted();
        return false;
    }
}
