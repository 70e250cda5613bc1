namespace WarmPaws.Rules.Quests;

/// <summary>
/// Keeps the quests: it counts what the game reports, starts the next quests, pays the collected ones and saves
/// their records. It is also the quest page of the ring of pages.
/// </summary>
public sealed partial class QuestSystem : Switchable
{
    private const int recordVersion = 1;

    /// <summary>The badge count: running quests that are done or not seen yet.</summary>
    public static readonly Signal<int> OnNumCompletedChanged = new();

    /// <summary>Raised with the id of each collected quest.</summary>
    public static readonly Signal<string> onQuestCollected = new();

    private readonly List<QuestCategory> questCategoriesSorted = [];
    private QuestSystemSaveData savedata = new();

    public static QuestSystem instance { get; private set; } = null!;

    /// <summary>The repeatable quests of every member category, drawn from as one.</summary>
    public static QuestCategory mainPool { get; private set; } = new() { mainPool = true };

    public static int numCompleted { get; private set; }

    /// <summary>How many quests run at once, and at most from the main pool.</summary>
    public int maxQuests { get; init; } = 3;

    public QuestCategory[] questCategories { get; init; } = [];

    /// <summary>Offered once a day. Its record isn't saved.</summary>
    public QuestInfo dailyVideoQuest { get; init; } = new() { id = "daily_video" };

    /// <summary>The daily video quest has paid since the game started.</summary>
    public bool videoComplete { get; private set; }

    public Vector2 videoRewardPosition { get; private set; }

    /// <summary>The story's progress.</summary>
    public static int currentQuestState => instance.savedata.currentQuestState;

    public static DateTime lastDailyVideo => instance.savedata.lastDailyVideo;

    /// <summary>A new game's quests wait for its first patient.</summary>
    private bool hasBegun => savedata.active.Count > 0 || savedata.currentQuestState >= 0;

    /// <summary>The ids of the running quests, in the order they started.</summary>
    public static IReadOnlyList<string> activeQuests => instance.savedata.active;

    /// <summary>The quest of that id, from the categories and then the daily video quest.</summary>
    public static QuestInfo? GetInfo(string _id)
    {
        if (Find(_id) is { } quest)
        {
            return quest;
        }

        Log.Error($"QuestSystem.GetInfo(): id not found: {_id}");
        return null;
    }

    /// <summary>-1 for an unknown quest.</summary>
    public static int GetCompletionCount(string _id) => GetInfo(_id)?.numCompleted ?? -1;

    public static int GetQuestValue(string _key, int _default)
    {
        foreach (var value in instance.savedata.questValues ?? [])
        {
            if (value.id == _key)
            {
                return value.value;
            }
        }

        return _default;
    }

    public void SetQuestValue(string _key, int _value)
    {
        savedata.questValues ??= [];
        foreach (var value in savedata.questValues)
        {
            if (value.id == _key)
            {
                value.value = _value;
                return;
            }
        }

        savedata.questValues.Add(new QuestValue { id = _key, value = _value });
    }

    /// <summary>Whether a quest with that objective has a slot on the page.</summary>
    public static bool ActiveQuestsContainAction(ActionType _action)
    {
        foreach (var slot in instance.slots)
        {
            if (slot.action == _action)
            {
                return true;
            }
        }

        return false;
    }

    public override void SetSaveData(string _data, int _version) =>
        ReadRecord<QuestSystemSaveData>(_data, Apply);

    public override string GetSaveData() => WriteRecord(Collect);

    /// <summary>A new game: every quest's own record starts afresh too.</summary>
    public override void InitSaveGame()
    {
        savedata = new QuestSystemSaveData();
        ForEachQuest(quest => quest.ResetSaveData());
        ForEachQuest(quest => quest.unseen = false);
        dailyVideoQuest.ResetSaveData();
        ClearSlots();
        UpdateCompleted();
        base.InitSaveGame();
    }

    protected override void OnCreate()
    {
        instance = this;
        ConditionChecker.quests = new Facts();
        seasonHandler = OnSeasonUpdate;
        SetUpCategories();
        dailyVideoQuest.Init(null);
        IngameStore.OnCoinsAdded.Subscribe(this, OnCoinsAdded);
    }

    private static QuestInfo? Find(string _id)
    {
        foreach (var category in instance.questCategories)
        {
            if (category.GetInfo(_id) is { } quest)
            {
                return quest;
            }
        }

        return _id == instance.dailyVideoQuest.id ? instance.dailyVideoQuest : null;
    }

    private void SetUpCategories()
    {
        var pooled = new List<QuestInfo>();
        var ids = new HashSet<string>();
        foreach (var category in questCategories)
        {
            if (!category.memberOfMainPool)
            {
                questCategoriesSorted.Add(category);
            }

            foreach (var quest in category.quests)
            {
                quest.Init(category);
                CheckInEditor(quest, ids);
                if (category.memberOfMainPool)
                {
                    AddToPool(pooled, quest);
                }
            }
        }

        mainPool = new QuestCategory
        {
            maxQuests = maxQuests,
            mainPool = true,
            countForGlobalMaximum = true,
            quests = [.. pooled],
        };
        questCategoriesSorted.Add(mainPool);
        questCategoriesSorted.Sort(QuestCategory.Compare);
    }

    private static void AddToPool(List<QuestInfo> _pool, QuestInfo _quest)
    {
        if (_quest.isStory)
        {
            Log.Error($"QuestSystem: a quest of the main pool has a state: {_quest.id}");
        }

        _pool.Add(_quest);
    }

    private static void CheckInEditor(QuestInfo _quest, HashSet<string> _ids)
    {
        if (!Game.editorMode)
        {
            return;
        }

        if (!_ids.Add(_quest.id))
        {
            Log.Error($"QuestSystem: id already used: {_quest.id}");
        }

        if (_quest.numRewardInfos == 0)
        {
            Log.Error($"QuestSystem: quest without rewards: {_quest.id}");
        }

        foreach (var reward in _quest.rewards)
        {
            CheckReward(reward, _quest.id);
        }
    }

    private static void CheckReward(RewardInfo _reward, string _id)
    {
        if (_reward.type == RewardType.undef)
        {
            Log.Error($"QuestSystem: reward of type undef: {_id}");
        }

        if (_reward is { stringValue.Length: 0, intValue: 0 })
        {
            Log.Error($"QuestSystem: reward without a value: {_id}");
        }

        if (_reward is { type: RewardType.unlock, spriteValue: null })
        {
            Log.Error($"QuestSystem: unlock reward without a picture: {_id}");
        }
    }

    private void ForEachQuest(Action<QuestInfo> _step)
    {
        foreach (var category in questCategories)
        {
            foreach (var quest in category.quests)
            {
                _step(quest);
            }
        }
    }

    private void Apply(QuestSystemSaveData _record)
    {
        savedata = _record;
        ForEachQuest(quest => quest.ResetSaveData());
        ForEachQuest(quest => quest.unseen = false);
        ClearSlots();
        if (savedata.questValues is null && questCategories.Length > 0)
        {
            savedata.questValues = [new QuestValue { id = questCategories[0].id, value = currentQuestState }];
        }

        foreach (var record in savedata.quests)
        {
            Find(record.id)?.SetSaveData(record);
        }

        dailyVideoQuest.ResetSaveData();
        savedata.quests = [];
        if (hasBegun)
        {
            StartNextQuests(false);
        }

        UpdateCompleted();
    }

    private QuestSystemSaveData Collect()
    {
        savedata.version = recordVersion;
        savedata.quests = [];
        ForEachQuest(quest => savedata.quests.Add(quest.savedata));
        return savedata;
    }

    private void OnCoinsAdded(int _amount)
    {
        OnAction(ActionType.collect_coins, _amount);

        // The store tells of a credit before its balance changes.
        OnAction(ActionType.have_coins, int.CreateSaturating((long)IngameStore.coins + _amount));
    }

    private sealed class Facts : IQuestFacts
    {
        public int GetCompletionCount(string _id) => QuestSystem.GetCompletionCount(_id);

        public int GetQuestValue(string _id, int _default) => QuestSystem.GetQuestValue(_id, _default);
    }
}
