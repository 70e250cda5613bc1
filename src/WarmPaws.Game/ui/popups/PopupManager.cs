namespace WarmPaws.Rules.UI;

/// <summary>Shows the requested popups one after another, each in the window of its type.</summary>
public sealed class PopupManager : UIGroup
{
    private const string switchModeParameter = "switch_mode";

    // The first is the one on screen.
    private readonly Queue<PopupCall> popupsToShow = [];

    private List<Popup> popups = [];
    private bool popupActive;

    // The window on screen has had its answer, so the first request is one that the player has not seen.
    private bool isAnswered;

    public static PopupManager instance { get; private set; } = null!;

    public required Node windowsParent { get; init; }

    public override void Init()
    {
        popups = Node.GetAllBelow<Popup>(includeInactive: true);
        windowsParent.Active = true;
        Reset();
        base.Init();
    }

    public override void Reset()
    {
        ShowOnly(null);
        base.Reset();
    }

    public void Show(
        PopupType _type, string[] _texts, Sprite?[] _pictures, PopupSwitchMode _mode, PopupHandler? _callback)
    {
        popupsToShow.Enqueue(new PopupCall(_type, _texts, _pictures, _callback));
        animator?.SetInt(switchModeParameter, (int)_mode);

        // A window that is on its way out must finish, since its report is what brings the next one.
        if (!popupActive)
        {
            ShowFirst();
        }
    }

    public bool IsPopupOpen() => popupsToShow.Count > 0;

    public bool OnBack()
    {
        if (!IsPopupOpen())
        {
            return false;
        }

        // The windows come into view a frame or two after the request.
        if (windowsParent.ActiveInScene)
        {
            OnButton("close");
        }

        return true;
    }

    /// <summary>Answers the popup on screen with "close", "yes", "no" or "later", and closes it.</summary>
    public override void OnButton(string _id)
    {
        if (isAnswered && IsPopupOpen())
        {
            return;
        }

        base.OnButton(_id);
        var closing = ClosePopupRetval.std;
        if (popupsToShow.TryPeek(out var call))
        {
            closing = AnswerOf(_id) is { } answer ? call.callback?.Invoke(answer) ?? closing : closing;
            call.instance?.OnClose();
            popupsToShow.Dequeue();
            isAnswered = true;
        }
        else
        {
            Log.Error("Close Popup, but no popup in list!");
        }

        Leave(closing);
    }

    public override void OnAnimEvent(UIAnimEventType _type)
    {
        switch (_type)
        {
            // A request outlasts the return to the start menu, where it must not take the back key unseen.
            case UIAnimEventType.leftHide or UIAnimEventType.hidden or UIAnimEventType.reinitialization
                when IsPopupOpen():
                ShowFirst();
                break;
            case UIAnimEventType.leftHide or UIAnimEventType.hidden or UIAnimEventType.reinitialization:
                popupActive = false;
                base.OnAnimEvent(_type);
                break;
            case UIAnimEventType.switched:
                Apply();
                animator?.SetInt(switchModeParameter, (int)PopupSwitchMode.std);
                break;
        }
    }

    protected override void OnCreate() => instance = this;

    private static PopupRetval? AnswerOf(string _id) => _id switch
    {
        "close" => PopupRetval.undef,
        "yes" => PopupRetval.yes,
        "no" => PopupRetval.no,
        "later" => PopupRetval.later,
        _ => null,
    };

    private void Leave(ClosePopupRetval _closing)
    {
        if (IsPopupOpen())
        {
            animator?.SetTrigger("switch");
        }
        else
        {
            animator?.ResetTrigger("switch");
            Show(false, UIStateID.undef, UIStateID.undef, _instant: _closing == ClosePopupRetval.instant);
        }
    }

    private void ShowFirst()
    {
        Apply();
        Show(true, UIStateID.undef, UIStateID.undef, _instant: false);
    }

    private void Apply()
    {
        isAnswered = false;
        if (!popupsToShow.TryPeek(out var call))
        {
            return;
        }

        if (popups.Find(each => each.type == call.type) is not { } window)
        {
            Log.Info($"Popup (FindPopup) - popup not found: {call.type}");
            Log.Error($"popup type {call.type} not found!");
            return;
        }

        // A window is created when it is first switched on, and must take its own texts before the request's.
        popupActive = true;
        ShowOnly(window);
        window.Fill(call);
        window.OnShow();
        call.instance = window;
    }

    private void ShowOnly(Popup? _window)
    {
        foreach (var window in popups)
        {
            window.Node.Active = window == _window;
        }
    }
}
