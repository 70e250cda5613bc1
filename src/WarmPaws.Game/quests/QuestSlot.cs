namespace WarmPaws.Rules.Quests;

/// <summary>
/// One running quest on the quest page: its picture, its words with the target, its progress and its rewards. Its
/// bools "show" and "new" drive its animation, which reports when it has hidden.
/// </summary>
public sealed class QuestSlot : Component, IAnimEventsListener
{
    public required Label txtDescription { get; init; }

    public required Image icon { get; init; }

    /// <summary>One label for each kind of reward, made from a template; the slot shows copies of them.</summary>
    public RewardLabel[] labels { get; init; } = [];

    public Slider? progressSlider { get; init; }

    public Label? txtProgress { get; init; }

    public required Node objTimer { get; init; }

    public required Label txtTimer { get; init; }

    public Node? objCollect { get; init; }

    /// <summary>Where the collected rewards start to fly.</summary>
    public required Node rewardSpawnPoint { get; init; }

    public bool hidden { get; private set; }

    public ActionType action { get; private set; }

    public string quest { get; private set; } = string.Empty;

    /// <summary>Collected and on its way out. Taps are ignored from then on.</summary>
    public bool collected { get; private set; }

    public Season season { get; private set; }

    private Animator? animator => Node.Get<Animator>();

    public void SetQuest(QuestInfo _quest, bool _new)
    {
        animator?.SetBool("new", _new);
        SetQuest(_quest);
    }

    public void SetQuest(QuestInfo _quest)
    {
        var target = _quest.GetTargetValue();
        txtDescription.Text = LocaManager.GetString(_quest.locaID).Replace("%COUNT%", $"{target}");
        icon.Sprite = _quest.icon;
        quest = _quest.id;
        Node.Name = $"Quest {quest}";
        action = _quest.action;
        season = _quest.season;
        ShowRewards(_quest);
        UpdateProgress(_quest.currentCount, target);
        if (quest.Length > 0)
        {
            animator?.SetBool("show", true);
        }
    }

    /// <summary>A copy of the first template of that kind, or none.</summary>
    public RewardLabel? GetLabel(RewardType _type)
    {
        foreach (var label in labels)
        {
            if (label.IsType(_type) && label.Node.Template is { } template)
            {
                return Game.InstantiatePrefab<RewardLabel>(template, label.Node.Parent, true);
            }
        }

        return null;
    }

    /// <summary>A coin quest shows the live balance, which may be above the counted progress.</summary>
    public void UpdateProgress(int _current, int _target)
    {
        var current = action == ActionType.have_coins ? IngameStore.coins : _current;
        txtProgress?.Text = $"{current}/{_target}";
        if (progressSlider is not null)
        {
            progressSlider.Node.Active = current < _target;
            progressSlider.Value = _target > 0 ? (float)current / _target : 1;
        }

        objCollect?.Active = current >= _target;
    }

    public void OnCollect()
    {
        if (collected || quest.Length == 0)
        {
            return;
        }

        if (QuestSystem.CollectRewards(quest, rewardSpawnPoint.Position.AsVector2()))
        {
            collected = true;
            animator?.SetBool("show", false);
        }
    }

    public void OnAnimEvent(UIAnimEventType _type)
    {
        if (hidden || _type is not (UIAnimEventType.leftHide or UIAnimEventType.hidden))
        {
            return;
        }

        hidden = true;
        QuestSystem.OnSlotHidden(this);
    }

    /// <summary>Empty hides the timer.</summary>
    public void SetTimer(string _text)
    {
        objTimer.Active = _text.Length > 0;
        txtTimer.Text = _text;
    }

    private void ShowRewards(QuestInfo _quest)
    {
        foreach (var label in labels)
        {
            label.Node.Active = false;
        }

        foreach (var reward in _quest.rewards)
        {
            ShowReward(reward, _quest.numCompleted);
        }
    }

    private void ShowReward(RewardInfo _reward, int _repetition)
    {
        if (GetLabel(_reward.type) is not { } label)
        {
            Log.Error($"QuestSlot.SetQuest: label missing for {_reward.type}");
            return;
        }

        Sprite? picture = null;
        switch (_reward.type)
        {
            case RewardType.xp:
            case RewardType.coins:
            case RewardType.diamonds:
                break;
            case RewardType.unlock:
                picture = _reward.spriteValue;
                break;
            case RewardType.storeItem:
                picture = Game.GetItemIcon(_reward.stringValue);
                break;
            default:
                Log.Error($"QuestSlot.SetQuest: missing logic for {_reward.type}");
                label.Node.Active = false;
                return;
        }

        label.SetData(picture, $"{_reward.GetIntValue(_repetition)}");
    }
}
