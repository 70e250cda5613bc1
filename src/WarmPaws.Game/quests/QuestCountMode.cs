namespace WarmPaws.Rules.Quests;

/// <summary>How a quest's progress follows the reports.</summary>
public enum QuestCountMode
{
    /// <summary>Counts the reports while the quest runs.</summary>
    countStandard,

    /// <summary>Counts every report since the quest's record was made, running or not.</summary>
    countOverall,

    /// <summary>Shows the last reported value.</summary>
    currentValue,
}
