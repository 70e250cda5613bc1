namespace WarmPaws.Rules.UI;

/// <summary>A screen outside the state machine of screens, such as the store, that follows its own animation.</summary>
public interface IStateReachedListener
{
    void StateReached(bool _visible);
}

/// <summary>Tells the screen at or above the animated node that it has come into view, or gone.</summary>
public sealed class OnAnimatorStateReached(bool _visible) : StateBehaviour
{
    public override void OnEnter(Animator _animator, StateInfo _state) =>
        _animator.Node.GetAbove<IStateReachedListener>()?.StateReached(_visible);
}
