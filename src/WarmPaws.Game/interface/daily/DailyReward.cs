using Timer = WarmPaws.Rules.Core.Timer;

namespace WarmPaws.Rules.Interface;

/// <summary>
/// A reward once a calendar day, on a page of day entries that repeat in blocks. While one is due the HUD shows its
/// event button.
/// </summary>
public sealed class DailyReward : Switchable
{
    private const float checkSeconds = 15;

    public static readonly Signal<string, string, string, float> OnPurchase = new();

    public static readonly Signal<string> OnUnlock = new();

    private DailyRewardSaveData savedata = new();

    public static DailyReward instance { get; private set; } = null!;

    /// <summary>In day order.</summary>
    public DailyRewardEntry[] entries { get; init; } = [];

    public static int numCollected => instance.savedata.numCollected;

    public static DateTime lastCollected => instance.savedata.lastCollected;

    /// <summary>
    /// Another calendar day than the last collection, and later than it: a clock set back pays nothing until it has
    /// passed the last collection again.
    /// </summary>
    public static bool IsNewDay(DateTime _now, DateTime _last) => _now > _last && _now.Date != _last.Date;

    public static bool IsNewDay() => IsNewDay(Date.GetDate(), lastCollected);

    /// <summary>Pays the entry when it is the one due. Bound to each entry's collect button.</summary>
    public void OnCollect(DailyRewardEntry _entry)
    {
        if (!_entry.active || _entry.collected || _entry.day != numCollected || !IsNewDay())
        {
            return;
        }

        FlyReward(_entry.content, _entry.GetCenter());
        Game.PlayClickSound();
        QuestSystem.OnAction(ActionType.collect_daily_bonus);
        _entry.SetCollected(true, false);
        savedata.numCollected++;
        savedata.lastCollected = Date.GetDate();
    }

    public void FillData()
    {
        var count = entries.Length;
        var first = count * (numCollected / Math.Max(count, 1));
        var due = IsNewDay();
        for (var i = 0; i < count; i++)
        {
            var day = first + i;
            entries[i].Init(day, day < numCollected, day == numCollected && due);
        }

        IngameUI.HideEventButton(EventButtonType.dailyBonus);
    }

    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        if (_show)
        {
            FillData();
        }

        base.Show(_show, _newState, _lastState, _instant);
    }

    public override void SetSaveData(string _data, int _version) =>
        ReadRecord<DailyRewardSaveData>(_data, record => savedata = record);

    public override string GetSaveData() => WriteRecord(() => savedata);

    public override void InitSaveGame() => savedata = new DailyRewardSaveData { lastCollected = Date.GetDate() };

    protected override void OnCreate()
    {
        instance = this;
        Run(Check());
    }

    private static void FlyReward(DailyRewardContent _content, Vector2 _position)
    {
        if (_content.coins > 0)
        {
            UIRewards.Add(FlyingObjectType.coin, _content.coins, _position);
            return;
        }

        if (_content.diamonds > 0)
        {
            UIRewards.Add(FlyingObjectType.diamond, _content.diamonds, _position);
            return;
        }

        foreach (var item in _content.GetItems())
        {
            UIRewards.AddItem(item, _content.numItemsPerVariation, _position);
        }
    }

    private IEnumerable<Wait> Check()
    {
        while (true)
        {
            if (!Timer.timeStopped && !uiActive && Game.instance is { playing: true } && IsNewDay())
            {
                IngameUI.ShowEventButton(EventButtonType.dailyBonus, 1, true, true);
            }

            yield return Wait.Seconds(checkSeconds);
        }
    }
}
