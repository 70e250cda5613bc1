namespace WarmPaws.Rules.Quests;

/// <summary>A group of quests that run side by side, up to its own maximum.</summary>
public sealed class QuestCategory
{
    /// <summary>Empty for the main pool, which keeps no value of its own.</summary>
    public string id { get; init; } = string.Empty;

    /// <summary>Higher goes first when quests are started.</summary>
    public int priority { get; init; }

    public int minQuests { get; init; }

    public int maxQuests { get; init; } = 3;

    public QuestInfo[] quests { get; init; } = [];

    /// <summary>Its quests are drawn together with those of the other members, as one pool.</summary>
    public bool memberOfMainPool { get; init; }

    public bool countForGlobalMaximum { get; init; }

    public bool mainPool { get; init; }

    public static int Compare(QuestCategory _a, QuestCategory _b) => _b.priority.CompareTo(_a.priority);

    public QuestInfo? GetInfo(string _id)
    {
        foreach (var quest in quests)
        {
            if (quest.id == _id)
            {
                return quest;
            }
        }

        return null;
    }

    /// <summary>The lowest story state not completed yet; 0 when the story is over or there is none.</summary>
    public int GetState()
    {
        var lowest = int.MaxValue;
        foreach (var quest in quests)
        {
            if (quest.isStory && quest.numCompleted == 0)
            {
                lowest = Math.Min(lowest, quest.questState);
            }
        }

        return lowest == int.MaxValue ? 0 : lowest;
    }

    public int CountActive()
    {
        var count = 0;
        foreach (var quest in quests)
        {
            if (quest.active)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The next story quest up to that state, else a repeatable one at random, else none.</summary>
    public QuestInfo? GetNextQuest(int _state)
    {
        List<QuestInfo>? drawable = null;
        foreach (var quest in quests)
        {
            if (!IsEligible(quest, _state))
            {
                continue;
            }

            if (quest.isStory)
            {
                if (quest.numCompleted == 0)
                {
                    return quest;
                }

                continue;
            }

            (drawable ??= []).Add(quest);
        }

        return drawable is null ? null : drawable[Chance.Range(0, drawable.Count)];
    }

    private static bool IsEligible(QuestInfo _quest, int _state) =>
        !_quest.active
        && _quest.questState <= _state
        && ConditionChecker.Check(_quest.conditions, _quest.id)
        && !_quest.MaxRepetitionsReached();
}
