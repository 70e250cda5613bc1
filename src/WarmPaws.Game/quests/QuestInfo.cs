namespace WarmPaws.Rules.Quests;

/// <summary>
/// One quest of the catalogue and its record. A quest with a story state is offered once, in story order; one
/// without is drawn again and again.
/// </summary>
public sealed class QuestInfo
{
    public const int repeatable = -1;

    public required string id { get; init; }

    /// <summary>The step of the story, or <see cref="repeatable"/>.</summary>
    public int questState { get; init; } = repeatable;

    public Sprite? icon { get; init; }

    /// <summary>The text id of its description, in which "%COUNT%" stands for the target.</summary>
    public string locaID { get; init; } = string.Empty;

    /// <summary>The text id of the popup that shows when it starts. Empty: no popup.</summary>
    public string startMessageLocaID { get; init; } = string.Empty;

    public QuestObjective objective { get; init; } = new();

    public RewardInfo[] rewards { get; init; } = [];

    public IReadOnlyList<Condition> conditions { get; init; } = [];

    /// <summary>A running quest whose conditions stop holding is broken off.</summary>
    public bool breakOnConditionFail { get; init; }

    /// <summary>Started while the page didn't show it, and not seen since.</summary>
    public bool unseen { get; set; }

    /// <summary>None for the daily video quest.</summary>
    public QuestCategory? category { get; private set; }

    public QuestSaveData savedata { get; private set; } = new();

    /// <summary>The season its first season condition asks for.</summary>
    public Season season { get; private set; }

    public bool isStory => questState >= 0;

    public bool active => savedata.active;

    public int numCompleted => savedata.numCompleted;

    public int totalCount => savedata.counterOverall;

    public int currentCount => objective.mode == QuestCountMode.countOverall
        ? savedata.counterOverall
        : savedata.counterCurrent;

    public ActionType action => objective.action;

    public int numRewardInfos => rewards.Length;

    public void Init(QuestCategory? _category)
    {
        category = _category;
        savedata = new QuestSaveData { id = id };
        season = Season.none;
        foreach (var condition in conditions)
        {
            if (condition is { type: ConditionType.season, has: true })
            {
                season = condition.valueSeason;
                break;
            }
        }
    }

    /// <summary>Takes the record only when it is this quest's.</summary>
    public void SetSaveData(QuestSaveData _record)
    {
        if (_record.id == id)
        {
            savedata = _record;
        }
    }

    /// <summary>Gives it a record of a quest that has never run.</summary>
    public void ResetSaveData() => savedata = new QuestSaveData { id = id };

    public void StartQuest()
    {
        savedata.counterCurrent = 0;
        savedata.active = true;
    }

    public void Break()
    {
        savedata.counterCurrent = 0;
        savedata.active = false;
    }

    public void OnCollected()
    {
        savedata.counterCurrent = 0;
        savedata.active = false;
        savedata.numCompleted++;
    }

    public bool IsDone() => active && currentCount >= GetTargetValue();

    /// <summary>The target grows with each completion; halves go to the even neighbour.</summary>
    public int GetTargetValue()
    {
        var runs = savedata.numCompleted;
        var target = (MathF.Pow(objective.repetitionFactor, runs) * objective.count)
            + ((float)objective.repetitionAddition * runs);
        return (int)MathF.Round(target, MidpointRounding.ToEven);
    }

    public bool MaxRepetitionsReached() =>
        objective.repetitions >= 0 && savedata.numCompleted > objective.repetitions;

    /// <summary>Counts the report when it matches. Inactive quests count it in their overall counter.</summary>
    public bool OnAction(ActionType _action, QuestReport _report)
    {
        if (!objective.Matches(_action, _report))
        {
            return false;
        }

        if (objective.mode == QuestCountMode.currentValue)
        {
            savedata.counterOverall = _report.value;
            savedata.counterCurrent = _report.value;
            return true;
        }

        savedata.counterOverall = Saturated(savedata.counterOverall, _report.value);
        if (active)
        {
            savedata.counterCurrent = Saturated(savedata.counterCurrent, _report.value);
        }

        return true;
    }

    /// <summary>A test aid: one more report for a running quest.</summary>
    public void OnActionEditorTest()
    {
        if (active)
        {
            savedata.counterCurrent++;
        }
    }

    public RewardInfo? GetReward(int _index) => _index >= 0 && _index < rewards.Length ? rewards[_index] : null;

    public RewardType GetRewardType(int _index) => GetReward(_index)?.type ?? RewardType.undef;

    public int GetRewardIntValue(int _index, int _repetition) => GetReward(_index)?.GetIntValue(_repetition) ?? 0;

    public int GetRewardIntValue(RewardType _type, int _repetition)
    {
        foreach (var reward in rewards)
        {
            if (reward.type == _type)
            {
                return reward.GetIntValue(_repetition);
            }
        }

        return 0;
    }

    public string GetRewardStringValue(int _index) => GetReward(_index)?.stringValue ?? string.Empty;

    public Sprite? GetRewardSpriteValue(int _index) => GetReward(_index)?.spriteValue;

    private static int Saturated(int _counter, int _value) => int.CreateSaturating((long)_counter + _value);
}
