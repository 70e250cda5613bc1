namespace WarmPaws.Rules.Core;

/// <summary>Plays an interface sound when its animation state is entered.</summary>
public sealed class PlaySoundOnEnter(SoundType _sound) : StateBehaviour
{
    public override void OnEnter(Animator _animator, StateInfo _state) => Game.PlaySound(_sound);
}
