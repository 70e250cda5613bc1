namespace WarmPaws.Rules.Quests;

/// <summary>One quest's counters. Every quest has one from the start of the game.</summary>
public sealed class QuestSaveData
{
    public string id = string.Empty;
    public int counterCurrent;
    public int counterOverall;
    public int numCompleted;
    public bool active;
}

/// <summary>A named number of the quests, such as the story step that a category has reached.</summary>
public sealed class QuestValue
{
    public string id = string.Empty;
    public int value;
}

/// <summary>The quests' slot of the save game.</summary>
public sealed class QuestSystemSaveData
{
    public int version;
    public List<QuestSaveData> quests = [];

    /// <summary>The running quests, in the order they started.</summary>
    public List<string> active = [];

    /// <summary>Null in a record that never had any.</summary>
    public List<QuestValue>? questValues;

    /// <summary>The story's progress; -1 before the first patient.</summary>
    public int currentQuestState = -1;

    public DateTime lastDailyVideo = DateTime.MinValue;
}
