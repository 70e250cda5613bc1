namespace WarmPaws.Rules.UI;

/// <summary>
/// A panel that <see cref="UISystem"/> shows and hides. The group only sets the bools "show" and "hide_instant"; the
/// animator on its node does the rest, and reports back through <see cref="UIAnimEvents"/>.
/// </summary>
public class UIGroup : IGlobal, IAnimEventsListener
{
    public const string showParameter = "show";
    public const string hideInstantParameter = "hide_instant";
    private const string hiddenState = "hidden";

    /// <summary>A group without one stays active until it reports "hidden" by itself.</summary>
    public Animator? animator => Node.Get<Animator>();

    /// <summary>The state that was current when it last came into view.</summary>
    public UIStateID prevState { get; private set; }

    /// <summary>It has been asked to be visible.</summary>
    public bool uiShow { get; private set; }

    /// <summary>It is on screen, or still on its way out.</summary>
    public bool uiActive { get; protected set; }

    public override void Init()
    {
        Node.Active = true;
        animator?.SetBool(showParameter, false);
        uiShow = false;
        uiActive = false;
    }

    /// <summary>Its buttons call this with their ids. An override calls the base for the click.</summary>
    public virtual void OnButton(string _id) => Game.PlaySound(SoundType.button);

    /// <summary>Forgets what it showed, on the return to the start menu.</summary>
    public virtual void Reset()
    {
    }

    public virtual void ResetAnimator()
    {
        animator?.Reset();
        animator?.SetBool(showParameter, false);
    }

    public virtual void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        uiShow = _show;
        if (_show && !uiActive)
        {
            prevState = _lastState;
            uiActive = true;
        }

        // Showing takes back an instant hide that the animator has not got round to.
        if (_show || _instant)
        {
            animator?.SetBool(hideInstantParameter, !_show);
        }

        animator?.SetBool(showParameter, _show);

        // Asked away within the frame that asked it in, it has shown nothing and has nothing to report.
        if (!_show && uiActive && animator?.CurrentState().Name is hiddenState)
        {
            uiActive = false;
        }
    }

    public virtual void OnAnimEvent(UIAnimEventType _type) => OnAnimEvent(_type, _instant: false);

    public virtual void OnAnimEvent(UIAnimEventType _type, bool _instant)
    {
        var hasHidden = _type is UIAnimEventType.leftHide or UIAnimEventType.hidden;
        var startsOver = _type is UIAnimEventType.initialization or UIAnimEventType.reinitialization;
        if (!hasHidden && !startsOver)
        {
            return;
        }

        animator?.SetBool(hideInstantParameter, false);
        uiActive = false;
        if (startsOver || _instant)
        {
            animator?.SetBool(showParameter, false);
        }

        if (hasHidden)
        {
            UISystem.OnGroupHidden(this);
        }
    }

    /// <summary>Makes up for a report that the animation missed. An override calls the base.</summary>
    protected override void OnFrame()
    {
        if (uiShow == uiActive)
        {
            return;
        }

        var state = animator?.CurrentState().Name;
        if (!uiShow && state is hiddenState)
        {
            Log.Warning($"UIGroup.Update: fade out done, but missed message in {Node.Name}");
            OnAnimEvent(UIAnimEventType.hidden);
        }
        else if (uiShow && state is ("visible" or "visible2"))
        {
            Log.Warning($"UIGroup.Update: fade in done, but missed message in {Node.Name}");
            OnAnimEvent(UIAnimEventType.visible);
        }
    }
}
