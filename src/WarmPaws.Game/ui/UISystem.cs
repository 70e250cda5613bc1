namespace WarmPaws.Rules.UI;

/// <summary>
/// The one state machine of the screens. It sits on the canvas, above every panel group. A switch is pending while
/// <see cref="currentState"/> differs from <see cref="nextState"/>.
/// </summary>
public sealed partial class UISystem : Component
{
    private const float secondsUntilReducedRate = 2;
    private const int reducedFrameRate = 20;

    private static UIStateData?[] states = [];

    private float timerPerformanceChange = -1;
    private int frameRateStd;

    public static UISystem instance { get; private set; } = null!;

    /// <summary>Every panel group below it, active or not.</summary>
    public static IReadOnlyList<UIGroup> groups { get; private set; } = [];

    public static UIStateID currentState { get; private set; }

    public static UIStateID nextState { get; private set; }

    /// <summary>The state that the latest completed switch left.</summary>
    public static UIStateID prevState { get; private set; }

    public static UIStateID currentGamestate { get; private set; }

    public static UIStateStyle currentStateChangeStyle { get; private set; }

    public UIStateData[] stateRecords { get; init; } = [];

    /// <summary>The ring of states that <see cref="OnNavigationButton"/> walks.</summary>
    public UIStateID[] switchOrder { get; init; } = [];

    /// <summary>The full-screen fade. No switch waits for it, and it is never reset.</summary>
    public UIGroup? overlayGroup { get; init; }

    public bool debug { get; init; }

    private static bool isPending => currentState != nextState;

    private static UIStateData? current => states[(int)currentState];

    private static UIStateData? next => states[(int)nextState];

    /// <summary>
    /// The only way to change screens. An additive request is dropped while a switch is pending, and is a standard one
    /// when the current state is not a game state.
    /// </summary>
    public static void SetState(UIStateID _state, UIStateStyle _style)
    {
        if (_style == UIStateStyle.additive && isPending)
        {
            return;
        }

        // A page is laid over a game state; over another page, which a second quick click may have opened, it takes
        // that page's place, or the page would stay on screen after both were closed.
        if (_style == UIStateStyle.additive && current is { isGamestate: false })
        {
            _style = UIStateStyle.standard;
        }

        // The store lies over whatever state is current.
        if (_state == UIStateID.store)
        {
            return;
        }

        nextState = _state;
        currentStateChangeStyle = _style;
        if (next is null)
        {
            Log.Warning($"UISystem: SetState - {_state} data not found!");
        }

        var instant = _style == UIStateStyle.instant;
        var anyLeaves = _style != UIStateStyle.additive && HideLeavingGroups(instant);
        if (!anyLeaves || _style != UIStateStyle.standard)
        {
            ApplyNextState(instant);
        }
    }

    public static bool IsTransitionActive() => isPending || OverlaySwitcher.transitionActive;

    public static void RevertState(bool _setCamFree)
    {
        SetState(prevState, UIStateStyle.standard);
        if (_setCamFree)
        {
            CamControl.SetFreeMode();
        }
    }

    /// <summary>Ends the game under a fade and shows the start menu.</summary>
    public static void GoBackToStart() => OverlaySwitch(OverlayType.standard, OnOverlayToStartmenu);

    public static void OverlaySwitch(OverlayType _type, Action<bool> _callback) =>
        OverlaySwitcher.Switch(_type, _callback);

    public static void Reset()
    {
        foreach (var group in groups.Where(group => group != instance.overlayGroup))
        {
            group.Reset();
            group.ResetAnimator();
        }
    }

    /// <summary>A group has finished hiding, which may complete the pending switch.</summary>
    public static void OnGroupHidden(UIGroup _group)
    {
        if (isPending && _group != instance.overlayGroup)
        {
            Trace($"UISystem.OnGroupHidden: {_group.id}");
            CheckStatesSwitch();
        }
    }

    /// <summary>Goes to the caller's neighbour in <see cref="switchOrder"/>.</summary>
    public void OnNavigationButton(UIStateID _caller, int _direction)
    {
        var position = Array.IndexOf(switchOrder, _caller);
        if (position < 0)
        {
            return;
        }

        var neighbour = switchOrder[(int)Scalar.Repeat(position + _direction, switchOrder.Length)];
        if (neighbour != _caller)
        {
            SetState(neighbour, UIStateStyle.standard);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        frameRateStd = Time.TargetFrameRate;
        states = EnumTable.Fill(nameof(UISystem), stateRecords, record => record.id);
        groups = Node.GetAllBelow<UIGroup>(includeInactive: true);
        foreach (var group in groups)
        {
            group.Node.Active = true;
        }
    }

    protected override void OnStart()
    {
        FitDragThreshold();
        Screen.Resized.Subscribe(this, FitDragThreshold);
        SetState(UIStateID.start, UIStateStyle.additive);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
        {
            OnBackKey();
        }
        else
        {
            CountDownToReducedRate();
        }
    }

    private static void Trace(string _message)
    {
        if (instance.debug)
        {
            Log.Info(_message);
        }
    }

    private static IEnumerable<UIGroup> LeavingGroups() =>
        current?.visibleGroups.Where(group => next?.Contains(group) != true) ?? [];

    /// <summary>True when one of them is on screen. A group that is not would never report.</summary>
    private static bool HideLeavingGroups(bool _instant)
    {
        var leaving = LeavingGroups().ToList();
        foreach (var group in leaving)
        {
            group.Show(false, nextState, currentState, _instant);
            instance.RestoreFrameRate();
        }

        return leaving.Exists(group => group.uiActive);
    }

    private static void ApplyNextState(bool _instant)
    {
        if (next is null)
        {
            Log.Error("UISystem.ApplyNextState: next state is null");
            return;
        }

        Trace($"UISystem.ApplyNextState {nextState}");
        ShowNextGroups(_instant);
        instance.RestoreFrameRate();
        CompleteSwitch();
    }

    private static void CheckStatesSwitch()
    {
        if (next is not null && current is not null)
        {
            if (LeavingGroups().Any(group => group.uiActive))
            {
                return;
            }

            Trace($"UISystem.CheckStates: apply state {nextState}");
            ShowNextGroups(_instant: false);
        }

        CompleteSwitch();
    }

    private static void ShowNextGroups(bool _instant)
    {
        foreach (var group in next?.visibleGroups ?? [])
        {
            group.Show(true, nextState, currentState, _instant);
        }
    }

    private static void CompleteSwitch()
    {
        if (!isPending)
        {
            return;
        }

        prevState = currentState;
        currentState = nextState;
        if (current is { isGamestate: true })
        {
            currentGamestate = currentState;
        }
    }

    private static void OnOverlayToStartmenu(bool _done)
    {
        if (_done)
        {
            SetState(UIStateID.start, UIStateStyle.standard);
            return;
        }

        Game.StopPlaying();
        Reset();
        CamControl.SetMode(CamMode.fix, CameraTargetType.menu);
        currentState = UIStateID.undef;
        currentGamestate = UIStateID.undef;
    }

    private void RestoreFrameRate()
    {
        timerPerformanceChange = secondsUntilReducedRate;
        Time.TargetFrameRate = frameRateStd;
    }

    private void CountDownToReducedRate()
    {
        if (timerPerformanceChange <= 0)
        {
            return;
        }

        timerPerformanceChange -= Time.Delta;
        if (timerPerformanceChange <= 0)
        {
            Time.TargetFrameRate = current is { reducePerformance: true } ? reducedFrameRate : frameRateStd;
        }
    }
}
