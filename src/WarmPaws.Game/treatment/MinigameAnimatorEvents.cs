namespace WarmPaws.Rules.Treatment;

/// <summary>Tells the running minigame, through its manager, that an animation state has been left.</summary>
public sealed class MinigameAnimatorEvents(MinigameAnimatorEventType _type) : StateBehaviour
{
    public MinigameAnimatorEventType type { get; } = _type;

    public override void OnExit(Animator _animator, StateInfo _state) => MinigameManager.OnMinigameEvent(type);
}
