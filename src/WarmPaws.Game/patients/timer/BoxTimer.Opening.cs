namespace WarmPaws.Rules.Patients;

// The tap, the skip by video, the opening that pays and the reload that starts the next wait.
public sealed partial class BoxTimer
{
    private const long noTime = long.MinValue;

    private long shownSecond = noTime;
    private CountdownTexts countdownTexts = new(0);

    private PopupHandler? onRequest;
    private Action? onVideoWatched;
    private Action? onVideoFailed;

    public static void OnClick()
    {
        if (instance is not { savedata: not null } box || box.phase != BoxTimerPhase.waiting)
        {
            return;
        }

        if (ready)
        {
            box.Open(false);
            return;
        }

        if (box.savedata.doubled || box.videoActive)
        {
            UISystem.ShowPopup(PopupType.simpleText, LocaManager.GetString("TIMER_NOT_SKIPABLE"), null);
            return;
        }

        if (!PlimoSdk.Instance.GetVideoFlag())
        {
            return;
        }

        box.onRequest ??= box.OnRequest;
        var question = LocaManager.GetString("WATCH_VIDEO_TO_SKIP_BOX_TIMER");
        UISystem.ShowPopup(PopupType.simpleRequest, question, box.onRequest);
    }

    /// <summary>An opening after the wait ran out allows the next wait to be skipped again.</summary>
    public void Open(bool _byVideo)
    {
        phase = BoxTimerPhase.opening;
        closed = false;
        animatorBox?.SetTrigger(openTrigger);
        savedata?.doubled = _byVideo;
    }

    public ClosePopupRetval OnRequest(PopupRetval _retval)
    {
        if (_retval != PopupRetval.yes)
        {
            return ClosePopupRetval.std;
        }

        videoActive = true;
        if (!PlimoSdk.Instance.GetVideoFlag())
        {
            Log.Info("视频尚未准备");
            videoActive = false;
            return ClosePopupRetval.instant;
        }

        onVideoWatched ??= OnVideoWatched;
        onVideoFailed ??= OnVideoFailed;
        PlimoSdk.Instance.ShowVideo(string.Empty, onVideoWatched, onVideoFailed);
        return ClosePopupRetval.instant;
    }

    /// <summary>
    /// The end of the opening: one draw from the table, flown from the box. Only once for each opening.
    /// </summary>
    public static void OnOpened()
    {
        if (instance is not { phase: BoxTimerPhase.opening } box)
        {
            return;
        }

        box.phase = BoxTimerPhase.reloading;
        box.StartNextWait();
        box.Pay();
        box.animatorBox?.SetBool(readyParameter, false);
        box.videoActive = false;
    }

    /// <summary>The end of the reload: the next wait starts.</summary>
    public static void OnReload()
    {
        if (instance is not { phase: BoxTimerPhase.reloading, savedata: { } record } box)
        {
            return;
        }

        record.timeNext = now.AddSeconds(box.secondsToOpen);
        box.closed = true;
        box.phase = BoxTimerPhase.waiting;
        Game.Save(false);
    }

    /// <summary>Shows what the box is doing. Without a time the countdown shows nothing.</summary>
    public static void UpdateTimer(TimeSpan? _time)
    {
        if (instance is not { } box)
        {
            return;
        }

        var isReady = ready;
        var skippable = !isReady && box.savedata is { doubled: false } && OnlineTester.online;
        box.objReady?.Active = isReady;
        box.objCounter?.Active = !isReady;
        box.objSkippable?.Active = skippable && PlimoSdk.Instance.GetVideoFlag();
        box.objUnskippable?.Active = !skippable;
        if (!isReady)
        {
            box.ShowTime(box.textTimerBox, _time);
        }
    }

    public BoxContent? DrawContent()
    {
        var entries = 0;
        foreach (var row in contents)
        {
            entries += row.randomBonus + 1;
        }

        if (entries == 0)
        {
            return null;
        }

        var pick = Chance.Range(0, entries);
        foreach (var row in contents)
        {
            pick -= row.randomBonus + 1;
            if (pick < 0)
            {
                return row;
            }
        }

        return contents[^1];
    }

    // The text changes once a second, not once a frame, and comes from a table made once.
    private void ShowTime(Label? _text, TimeSpan? _time)
    {
        var second = _time is { } left ? (long)Math.Floor(left.TotalSeconds) : noTime;
        if (_text is null || second == shownSecond)
        {
            return;
        }

        shownSecond = second;
        if (_time is not { } time)
        {
            _text.Text = string.Empty;
            return;
        }

        _text.Text = countdownTexts.Of(time);
    }

    // The paid wait is over at once, not only when the reload ends: a game closed in between finds no ripe box.
    private void StartNextWait()
    {
        if (savedata is not { } record)
        {
            return;
        }

        record.numOpened++;
        record.timeNext = now.AddSeconds(secondsToOpen);
    }

    private void Pay()
    {
        if (DrawContent() is not { } row)
        {
            Log.Error("TimerBox.Open(): no content!");
            return;
        }

        var items = row.GetContent(out var coins, out var diamonds, out var xp);
        var from = ScreenPoint();
        UIRewards.Add(FlyingObjectType.coin, coins, from);
        UIRewards.Add(FlyingObjectType.diamond, diamonds, from);
        UIRewards.Add(FlyingObjectType.xp, xp, from);

        QuestSystem.OnAction(ActionType.collect_loot, LootBoxType.bigBox);
        foreach (var item in items)
        {
            UIRewards.AddItem(item, 1, from);
        }
    }

    private Vector2 ScreenPoint() => animatorBox is { } box
        ? CamControl.GetCamera().WorldToScreen(box.Node.Position).AsVector2()
        : UIRewards.screenCenter;

    private void OnVideoWatched()
    {
        Log.Info("视频播放成功");
        Open(true);
    }

    private void OnVideoFailed()
    {
        Log.Info("视频播放失败");
        videoActive = false;
    }
}
