namespace WarmPaws.Rules.UI;

/// <summary>Switches the animated node off when its state is entered.</summary>
public sealed class OnPopupHidden : StateBehaviour
{
    public override void OnEnter(Animator _animator, StateInfo _state) => _animator.Node.Active = false;
}
