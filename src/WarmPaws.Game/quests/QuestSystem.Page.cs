/*
 * Builds the quest page when it is shown and takes it down when it is hidden. Show fills it with a
 * slot for each running quest and one for the daily video quest when that is due, then listens for
 * season updates, which refresh the slots' timers. Quests started with a slot wanted wait in the
 * static pending list until OnFrame turns them into slots, one at a time. A collected slot plays
 * its hiding animation first and is removed through OnSlotHidden. The slots are a view of
 * savedata.active, so clearing them ends no quest.
 */
using Timer = WarmPaws.Rules.Core.Timer;

namespace WarmPaws.Rules.Quests;

// The quest page: a slot for each running quest, which appear one after another, and the daily video quest.
public sealed partial class QuestSystem
{
    /// <summary>Quests waiting for a slot on the open page.</summary>
    private static List<QuestInfo> pending = [];

    /// <summary>
    /// Set in OnCreate, which has to run before the page is shown; Show unsubscribes the same
    /// delegate that FillPage subscribed.
    /// </summary>
    private Action<Season, TimeSpan, TimeSpan, string> seasonHandler = null!;
    private float pendingCounter;

    public required Template slotPrefab { get; init; }

    public required Template videoSlotPrefab { get; init; }

    /// <summary>The slots are copied below this.</summary>
    public required Node slotParent { get; init; }

    /// <summary>The time between two slots that appear.</summary>
    public float newQuestDelay { get; init; } = 0.2f;

    /// <summary>
    /// Holds the video slot too. ClearSlots replaces the list, so read it afresh instead of keeping
    /// a reference.
    /// </summary>
    public List<QuestSlot> slots { get; private set; } = [];

    public QuestSlot? videoSlot { get; private set; }

    /// <summary>Midnight after the day on which the video slot was made.</summary>
    public DateTime videoQuestEnd { get; private set; }

    public static QuestSlot AddSlot(QuestInfo _quest, bool _new)
    {
        var slot = Game.InstantiatePrefab<QuestSlot>(instance.slotPrefab, instance.slotParent, true);
        slot.SetQuest(_quest, _new);
        instance.slots.Add(slot);
        return slot;
    }

    /// <summary>
    /// Called by the slot when its hiding animation ends. Taking it out of the list also ends the
    /// wait in AddPendingSlot.
    /// </summary>
    public static void OnSlotHidden(QuestSlot _slot)
    {
        instance.slots.Remove(_slot);
        if (instance.videoSlot == _slot)
        {
            instance.videoSlot = null;
        }

        _slot.Node.Destroy();
    }

    public QuestSlot? FindSlot(string _id)
    {
        foreach (var slot in slots)
        {
            if (slot.quest == _id)
            {
                return slot;
            }
        }

        return null;
    }

    /// <summary>
    /// Due when it was last collected on another day, and not in the future: a clock set back doesn't bring it again.
    /// </summary>
    public static bool IsVideoQuestDue()
    {
        var now = Date.GetDate();
        var last = lastDailyVideo;
        // The year is compared because the same day number comes round again: day 5 of one year
        // and day 5 of the next are different days.
        return now > last && (now.DayOfYear != last.DayOfYear || now.Year != last.Year);
    }

    public void AddVideoSlot(bool _new)
    {
        if (videoSlot is not null || !IsVideoQuestDue())
        {
            return;
        }

        videoSlot = Game.InstantiatePrefab<QuestSlot>(videoSlotPrefab, slotParent, true);
        videoSlot.SetQuest(dailyVideoQuest, _new);
        videoQuestEnd = Date.GetDate().Date.AddDays(1);
        slots.Add(videoSlot);
    }

    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        // Showing a page that is already open must not fill it again, or each running quest would
        // get a second slot.
        if (_show && !uiActive)
        {
            FillPage();
        }
        else if (!_show)
        {
            SeasonManager.OnSeasonUpdate.Unsubscribe(seasonHandler);
            ClearSlots();
        }

        base.Show(_show, _newState, _lastState, _instant);
    }

    protected override void OnFrame()
    {
        if (Timer.timeStopped || Game.instance is not { playing: true })
        {
            return;
        }

        AddPendingSlot();
        base.OnFrame();
    }

    private void FillPage()
    {
        foreach (var id in savedata.active)
        {
            if (GetInfo(id) is { } quest)
            {
                quest.unseen = false;
                AddSlot(quest, false);
            }
        }

        AddVideoSlot(false);
        SeasonManager.OnSeasonUpdate.Subscribe(this, seasonHandler);
        if (hasBegun)
        {
            // Stays outside the loop above, since starting a quest adds to the list which that
            // loop walks.
            StartNextQuests(false);
        }

        UpdateCompleted();
        SeasonManager.UpdateSeasons();
    }

    // A collected slot is still hiding; the next one waits for it.
    private void AddPendingSlot()
    {
        if (pending.Count == 0 || AnySlotCollected())
        {
            return;
        }

        pendingCounter -= Time.Delta;
        if (pendingCounter > 0)
        {
            return;
        }

        // The counter runs down only while a quest waits and no collected slot is hiding. With a
        // delay of 0.2 and frames of 0.1, the next slot appears two frames later.
        pendingCounter = newQuestDelay;
        var quest = pending[0];
        pending.RemoveAt(0);
        AddSlot(quest, true);
    }

    private bool AnySlotCollected()
    {
        foreach (var slot in slots)
        {
            if (slot.collected)
            {
                return true;
            }
        }

        return false;
    }

    private void ClearSlots()
    {
        foreach (var slot in slots)
        {
            slot.Node.Destroy();
        }

        slots = [];
        videoSlot = null;
        pending = [];
    }

    private void OnSeasonUpdate(Season _season, TimeSpan _elapsed, TimeSpan _left, string _leftText)
    {
        var now = Date.GetDate();
        foreach (var slot in slots)
        {
            slot.SetTimer(TimerText(slot, _season, _leftText, now));
        }
    }

    private string TimerText(QuestSlot _slot, Season _season, string _leftText, DateTime _now)
    {
        if (_slot == videoSlot)
        {
            // Past midnight the end moves on to the next one, so the time left stays positive. At
            // 22:30 the slot shows an hour and a half.
            if (videoQuestEnd <= _now)
            {
                videoQuestEnd = _now.Date.AddDays(1);
            }

            return SeasonManager.TimeSpanToString(videoQuestEnd - _now);
        }

        return _slot.season != Season.none && _slot.season == _season ? _leftText : string.Empty;
    }
}
