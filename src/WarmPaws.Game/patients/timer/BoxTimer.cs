namespace WarmPaws.Rules.Patients;

/// <summary>
/// The timed reward box. It is ready after a wait on the device's real clock, so the wait also runs out while the game
/// is closed; a tap then opens it and pays, and the wait starts again. One wait may be skipped with a video, the next
/// one then has to run out.
/// </summary>
public sealed partial class BoxTimer : IGlobal
{
    public const string readyParameter = "ready";
    public const string openTrigger = "open";

    public static BoxTimer instance { get; private set; } = null!;

    public Animator? animatorBox { get; init; }

    public int secondsToOpen { get; init; } = 4 * 60 * 60;

    public BoxContent[] contents { get; init; } = [];

    public Label? textTimerBox { get; init; }

    public Node? objReady { get; init; }

    public Node? objSkippable { get; init; }

    public Node? objUnskippable { get; init; }

    public Node? objCounter { get; init; }

    public BoxTimerSaveData? savedata { get; private set; }

    /// <summary>It counts down.</summary>
    public bool closed { get; private set; }

    /// <summary>A skip video has been asked for and has not finished.</summary>
    public bool videoActive { get; private set; }

    /// <summary>From the tap that opens it to the end of its reload, taps do nothing and it pays once.</summary>
    public BoxTimerPhase phase { get; private set; }

    private static DateTime now => Clock.Now;

    // The log names it after the box that the child taps.
    protected override string recordName => "TimerBox";

    public static bool ready => instance?.savedata is { } record && record.timeNext < now;

    public override void Init()
    {
    }

    public override void InitSaveGame()
    {
        savedata = new BoxTimerSaveData { timeNext = now.AddSeconds(secondsToOpen) };
        AfterLoad();
    }

    public override void SetSaveData(string _data, int _version)
    {
        phase = BoxTimerPhase.waiting;
        videoActive = false;
        ReadRecord<BoxTimerSaveData>(_data, record => savedata = record);
        AfterLoad();
    }

    public override string GetSaveData() => savedata is null ? string.Empty : WriteRecord(() => savedata);

    protected override void OnCreate()
    {
        instance = this;
        countdownTexts = new CountdownTexts(secondsToOpen);
        UpdateTimer(null);
    }

    protected override void OnFrame()
    {
        CloseAgainIfClockWentBack();
        if (!closed || Core.Timer.timeStopped || savedata is not { } record)
        {
            UpdateTimer(null);
            return;
        }

        KeepWaitWithinOne(record);
        UpdateTimer(record.timeNext - now);
        if (record.timeNext < now)
        {
            animatorBox?.SetBool(readyParameter, true);
            closed = false;
        }
    }

    // A box that stood ready waits again when the clock is set back before its time: it must not pay early.
    private void CloseAgainIfClockWentBack()
    {
        if (closed || phase != BoxTimerPhase.waiting || savedata is not { } record || record.timeNext <= now)
        {
            return;
        }

        KeepWaitWithinOne(record);
        closed = true;
        animatorBox?.SetBool(readyParameter, false);
    }

    // A clock set back must not make the box wait longer than one whole wait.
    private void KeepWaitWithinOne(BoxTimerSaveData _record)
    {
        var latest = now.AddSeconds(secondsToOpen);
        if (_record.timeNext > latest)
        {
            _record.timeNext = latest;
        }
    }

    private void AfterLoad()
    {
        if (savedata is { } record)
        {
            KeepWaitWithinOne(record);
        }

        closed = savedata is { } waiting && waiting.timeNext > now;
        animatorBox?.SetBool(readyParameter, !closed);
    }
}
