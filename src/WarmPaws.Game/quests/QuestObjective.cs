namespace WarmPaws.Rules.Quests;

/// <summary>The reports that a quest counts, and how many it wants.</summary>
public sealed record QuestObjective
{
    public ActionType action { get; init; }

    /// <summary>The target of the first run.</summary>
    public int count { get; init; }

    public QuestCountMode mode { get; init; }

    /// <summary>Only real species filter; undef, none and all match every report.</summary>
    public AnimalType animal { get; init; }

    public TherapyType therapy { get; init; }

    public HelperType helper { get; init; }

    public RoomType room { get; init; }

    public LootBoxType lootBoxType { get; init; }

    /// <summary>When it holds any, the reported disease must be one of them.</summary>
    public DiseaseID[]? diseases { get; init; }

    /// <summary>-1 repeats without end; r allows r + 1 completions.</summary>
    public int repetitions { get; init; } = -1;

    public float repetitionFactor { get; init; } = 1;

    public int repetitionAddition { get; init; }

    /// <summary>Whether a report with these filters is one this objective counts.</summary>
    public bool Matches(ActionType _action, QuestReport _report) =>
        action == _action
        && (animal < AnimalType.labrador || animal == _report.animal)
        && (therapy == TherapyType.undef || therapy == _report.therapy)
        && (helper == HelperType.undef || helper == _report.helper)
        && (room == RoomType.undef || room == _report.room)
        && (lootBoxType == LootBoxType.undef || lootBoxType == _report.lootBox)
        && !WrongDisease(_report.disease);

    public bool WrongDisease(DiseaseID _disease) =>
        diseases is { Length: > 0 } && Array.IndexOf(diseases, _disease) < 0;
}
