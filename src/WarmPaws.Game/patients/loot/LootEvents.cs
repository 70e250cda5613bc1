namespace WarmPaws.Rules.Patients;

/// <summary>On a box's animation state: reports to the box, or to the timed box, when that state ends.</summary>
public sealed class LootEvents(LootEventType _animEvent) : StateBehaviour
{
    public LootEventType animEvent => _animEvent;

    public override void OnExit(Animator _animator, StateInfo _state)
    {
        switch (_animEvent)
        {
            case LootEventType.lootBoxOpened:
                _animator.Node.Get<LootBox>()?.OnOpened();
                break;
            case LootEventType.lootBoxRemoved:
                _animator.Node.Get<LootBox>()?.OnRemoved();
                break;
            case LootEventType.timerBoxOpened:
                BoxTimer.OnOpened();
                break;
            case LootEventType.timerBoxReload:
                BoxTimer.OnReload();
                break;
        }
    }
}
