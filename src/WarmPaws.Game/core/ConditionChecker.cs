namespace WarmPaws.Rules.Core;

/// <summary>What conditions ask about the species.</summary>
public interface IAnimalFacts
{
    bool IsAvailable(AnimalType _type);
}

/// <summary>What conditions ask about the quests.</summary>
public interface IQuestFacts
{
    /// <summary>Negative for an unknown quest.</summary>
    int GetCompletionCount(string _id);

    int GetQuestValue(string _id, int _default);
}

/// <summary>Tests conditions. The id names their owner in error messages.</summary>
public static class ConditionChecker
{
    private const int unknownQuest = -1;

    /// <summary>Set by the system that keeps the species. Without one, none is available.</summary>
    public static IAnimalFacts? animals { get; set; }

    /// <summary>Set by the system that keeps the quests. Without one, every quest is unknown.</summary>
    public static IQuestFacts? quests { get; set; }

    /// <summary>Holds when all of them do, and so also when there are none.</summary>
    public static bool Check(IReadOnlyList<Condition?>? _conditions, string _id)
    {
        for (var i = 0; i < _conditions?.Count; i++)
        {
            if (!Check(_conditions[i], _id))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>One that can't be tested fails, whichever outcome it expects.</summary>
    public static bool Check(Condition? _condition, string _id) =>
        _condition is null or { type: ConditionType.none } || FindFact(_condition, _id) == _condition.has;

    private static bool? FindFact(Condition _condition, string _id) => _condition.type switch
    {
        ConditionType.animalAvailable => animals?.IsAvailable(_condition.valueAnimal) ?? false,
        ConditionType.questCompleted => IsQuestCompleted(_condition.valueString, _id),
        ConditionType.levelMin => PlayerData.playerLevel >= _condition.valueInt,
        ConditionType.levelMax => PlayerData.playerLevel <= _condition.valueInt,
        ConditionType.season => SeasonManager.GetActiveSeason() == _condition.valueSeason,
        ConditionType.questValue => GetQuestValue(_condition.valueString) >= _condition.valueInt,
        _ => Untestable($"unhandled condition type \"{_condition.type}\" in {_id}"),
    };

    private static bool? IsQuestCompleted(string _quest, string _id)
    {
        var count = quests?.GetCompletionCount(_quest) ?? unknownQuest;
        return count < 0 ? Untestable($"condition not found: {_quest} in {_id}") : count > 0;
    }

    private static int GetQuestValue(string _quest) => quests?.GetQuestValue(_quest, unknownQuest) ?? unknownQuest;

    private static bool? Untestable(string _reason)
    {
        Log.Error($"ConditionChecker.Check(): {_reason}");
        return null;
    }
}
