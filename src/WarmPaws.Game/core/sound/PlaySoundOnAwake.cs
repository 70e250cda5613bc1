namespace WarmPaws.Rules.Core;

/// <summary>Plays an interface sound when its node first appears.</summary>
public sealed class PlaySoundOnAwake(SoundType _type) : Component
{
    protected override void OnStart() => Game.PlaySound(_type);
}
