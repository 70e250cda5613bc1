namespace WarmPaws.Rules.UI;

public enum UIAnimEventType
{
    visible,
    leftHide,
    switched,
    initialization,
    reinitialization,
    hidden,
    selected,
}

public interface IAnimEventsListener
{
    void OnAnimEvent(UIAnimEventType _type);
}

/// <summary>
/// Reports from an animation state to the listener on the animated node: "hidden" as the state is entered, "selected"
/// as it is entered and as it is left, and every other event as it is left.
/// </summary>
public sealed class UIAnimEvents(UIAnimEventType _animEvent) : StateBehaviour
{
    public override void OnEnter(Animator _animator, StateInfo _state)
    {
        if (_animEvent is UIAnimEventType.hidden or UIAnimEventType.selected)
        {
            Report(_animator);
        }
    }

    public override void OnExit(Animator _animator, StateInfo _state)
    {
        if (_animEvent != UIAnimEventType.hidden)
        {
            Report(_animator);
        }
    }

    private void Report(Animator _animator) => _animator.Node.Get<IAnimEventsListener>()?.OnAnimEvent(_animEvent);
}
