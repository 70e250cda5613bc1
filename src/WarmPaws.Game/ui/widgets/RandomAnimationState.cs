namespace WarmPaws.Rules.UI;

/// <summary>Draws the integer "rndState" anew whenever its state machine is entered.</summary>
public sealed class RandomAnimationState(int _animationCount) : StateBehaviour
{
    public override void OnMachineEnter(Animator _animator) =>
        _animator.SetInt("rndState", Chance.Range(0, _animationCount));
}
