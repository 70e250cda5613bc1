namespace WarmPaws.Rules.UI;

/// <summary>
/// A full-screen page in a ring of pages. The bools "switch" and "next" tell its animation that it slides to or from a
/// neighbour, and which way.
/// </summary>
public class Switchable : UIGroup
{
    /// <summary>The page that was shown last.</summary>
    public static Switchable? activeSwitchable { get; private set; }

    public UIStateID uiState { get; init; }

    public Switchable? previous { get; set; }

    public Switchable? next { get; set; }

    /// <summary>Closes the open page, if there is one.</summary>
    public static bool OnBack()
    {
        if (activeSwitchable is not { uiActive: true })
        {
            return false;
        }

        activeSwitchable.OnClose();
        return true;
    }

    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        if (_show)
        {
            activeSwitchable = this;
            previous?.SetAnimator(false, false);
            next?.SetAnimator(false, false);
        }

        base.Show(_show, _newState, _lastState, _instant);
    }

    public void SetAnimator(bool _switch, bool _next)
    {
        animator?.SetBool("switch", _switch);
        animator?.SetBool("next", _next);
    }

    public void OnClose()
    {
        OnButton(string.Empty);
        SetAnimator(false, false);
        UISystem.SetState(UISystem.currentGamestate, UIStateStyle.standard);
    }

    public void OnNext() => SlideTo(next, _forwards: true);

    public void OnPrevious() => SlideTo(previous, _forwards: false);

    private void SlideTo(Switchable? _neighbour, bool _forwards)
    {
        OnButton(string.Empty);
        if (_neighbour is not null)
        {
            SetAnimator(true, _forwards);
            _neighbour.SetAnimator(true, _forwards);
            UISystem.SetState(_neighbour.uiState, UIStateStyle.standard);
        }
    }
}
