namespace WarmPaws.Rules.Quests;

// Which quests run, and what happens when one is collected.
public sealed partial class QuestSystem
{
    /// <summary>A new patient moves the story on and may start quests. A new game starts none before it.</summary>
    public static void OnAnimalSpawned()
    {
        // A stage without the quest page has no quests.
        if (instance is null)
        {
            return;
        }

        UpdateQuestID();
        StartNextQuests(instance.uiActive);
    }

    /// <summary>Breaks off quests whose conditions failed and fills every category up to its limits.</summary>
    public static void StartNextQuests(bool _addSlot)
    {
        instance.BreakFailedQuests();
        instance.StoreCategoryStates();
        var running = instance.CountForGlobalMaximum();
        foreach (var category in instance.questCategoriesSorted)
        {
            running = instance.FillCategory(category, running, _addSlot);
        }
    }

    public static bool StartQuest(string _id, bool _addSlot, bool _isNew) =>
        GetInfo(_id) is { } quest && StartQuest(quest, _addSlot, _isNew);

    public static bool StartQuest(QuestInfo _quest, bool _addSlot, bool _isNew)
    {
        _quest.StartQuest();
        instance.savedata.active.Add(_quest.id);
        if (_addSlot)
        {
            pending.Add(_quest);
        }
        else
        {
            _quest.unseen = true;
        }

        if (_isNew && _quest.startMessageLocaID.Length > 0)
        {
            UISystem.ShowPopup(PopupType.quest, LocaManager.GetString(_quest.startMessageLocaID), _quest.icon, null);
        }

        UpdateCompleted();
        return true;
    }

    /// <summary>Pays a done quest from that screen point. False when there was nothing to pay.</summary>
    public static bool CollectRewards(string _id, Vector2 _position)
    {
        var quest = Find(_id);

        // The daily quest pays once a day, whoever asks.
        if (quest == instance.dailyVideoQuest && !IsVideoQuestDue())
        {
            return false;
        }

        if (quest == instance.dailyVideoQuest && !instance.videoComplete)
        {
            // No video plays in this edition; the step only remembers where the rewards start.
            instance.videoRewardPosition = _position;
            Game.PlayClickSound();
            instance.videoComplete = true;
            return CollectRewards(_id, instance.videoRewardPosition);
        }

        if (quest is null)
        {
            Log.Error($"QuestSystem.CollectReward - quest not found: {_id}");
            return false;
        }

        if (!quest.active && quest != instance.dailyVideoQuest)
        {
            return false;
        }

        Pay(quest, _position);
        return true;
    }

    /// <summary>Reports the step, then moves the story to the next one, or back to the lowest one still open.</summary>
    public static void UpdateQuestID()
    {
        OnAction(ActionType.finished_quest_state, currentQuestState);
        var state = currentQuestState + 1;
        foreach (var category in instance.questCategories)
        {
            foreach (var quest in category.quests)
            {
                if (quest is { isStory: true, numCompleted: 0 } && quest.questState <= state)
                {
                    state = quest.questState;
                }
            }
        }

        instance.savedata.currentQuestState = state;
    }

    public static void UpdateCompleted()
    {
        var count = 0;
        foreach (var category in instance.questCategories)
        {
            foreach (var quest in category.quests)
            {
                if (quest.active && (quest.IsDone() || quest.unseen))
                {
                    count++;
                }
            }
        }

        numCompleted = count;
        OnNumCompletedChanged.Raise(count);
    }

    private static void Pay(QuestInfo _quest, Vector2 _position)
    {
        foreach (var reward in _quest.rewards)
        {
            Game.CollectReward(reward, _quest.numCompleted, _position);
        }

        if (_quest == instance.dailyVideoQuest)
        {
            instance.savedata.lastDailyVideo = Date.GetDate();
        }

        _quest.OnCollected();
        UpdateCompleted();
        instance.savedata.active.Remove(_quest.id);
        if (_quest.isStory)
        {
            UpdateQuestID();
        }

        onQuestCollected.Raise(_quest.id);
        UpdateCompleted();

        // The daily quest may be taken before the first patient of a new game, which the story waits for.
        if (instance.hasBegun)
        {
            StartNextQuests(true);
        }
    }

    private void BreakFailedQuests()
    {
        for (var i = savedata.active.Count - 1; i >= 0; i--)
        {
            if (Find(savedata.active[i]) is { breakOnConditionFail: true } quest
                && !ConditionChecker.Check(quest.conditions, quest.id))
            {
                quest.Break();
                savedata.active.RemoveAt(i);
            }
        }
    }

    private void StoreCategoryStates()
    {
        foreach (var category in questCategories)
        {
            var state = category.GetState();
            var old = GetQuestValue(category.id, 0);
            if (state != old)
            {
                SetQuestValue(category.id, state);
                Log.Info($"Quest cat {category.id} state from {old} to {state}");
            }
        }
    }

    private int CountForGlobalMaximum()
    {
        var count = 0;
        foreach (var id in savedata.active)
        {
            if (Find(id) is { category.countForGlobalMaximum: true })
            {
                count++;
            }
        }

        return count;
    }

    private int FillCategory(QuestCategory _category, int _running, bool _addSlot)
    {
        var state = _category.mainPool ? 0 : GetQuestValue(_category.id, 0);
        var count = _category.CountActive();
        while (!IsFull(_category, _running, count) && _category.GetNextQuest(state) is { } quest)
        {
            StartQuest(quest, _addSlot, _isNew: true);
            count = _category.CountActive();
            _running = CountForGlobalMaximum();
        }

        return _running;
    }

    private bool IsFull(QuestCategory _category, int _running, int _count) =>
        (_running >= maxQuests && _category.countForGlobalMaximum && _count >= _category.minQuests)
        || _count >= _category.maxQuests;
}
