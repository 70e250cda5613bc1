namespace WarmPaws.Rules.UI;

/// <summary>
/// One flying reward. Its animator pops it up on the trigger "start" and shrinks it when the bool "fly" is cleared,
/// and reports the end of each through a <see cref="FlyingRewardEvent"/>.
/// </summary>
public sealed class RewardIcon : Component
{
    public enum State
    {
        wait,
        grow,
        fly,
        shrink,
        waitEnd,
    }

    public required Image icon { get; init; }

    public FlyingObjectType type { get; internal set; }

    /// <summary>An item's store id, or an unlock id.</summary>
    public string id { get; internal set; } = string.Empty;

    public int rewardValue { get; internal set; }

    public State state { get; internal set; }

    public bool collected { get; private set; }

    internal Vector2 startPos { get; set; }

    /// <summary>Negative while it waits for its turn; then the seconds it has flown.</summary>
    internal float counter { get; set; }

    internal float flyDuration { get; set; }

    internal Animator animator => Node.Require<Animator>();

    /// <summary>It flies to a counter of the HUD, where the others only pop up and vanish.</summary>
    internal bool flies => type is FlyingObjectType.coin or FlyingObjectType.xp or FlyingObjectType.diamond;

    /// <summary>Credits its value. False when that has been done before.</summary>
    public bool Collect(bool _save)
    {
        if (collected)
        {
            return false;
        }

        collected = true;
        switch (type)
        {
            case FlyingObjectType.coin:
                IngameStore.AddCoins(rewardValue, _save);
                break;
            case FlyingObjectType.diamond:
                IngameStore.AddDiamonds(rewardValue, _save);
                break;
            case FlyingObjectType.xp:
                PlayerData.AddXP(rewardValue);
                break;
            case FlyingObjectType.item:
                Inventory.AddItem(id, 1);
                break;
            case FlyingObjectType.unlock:
                Game.OnUnlock(id);
                break;
        }

        return true;
    }

    protected override void OnDestroy()
    {
        if (!collected)
        {
            Log.Error($"RewardIcon: destroyed before it was collected: {id} {type}");
        }
    }
}

/// <summary>Tells <see cref="UIRewards"/> that an icon's pop-up or shrink animation has ended.</summary>
public sealed class FlyingRewardEvent : StateBehaviour
{
    public override void OnExit(Animator _animator, StateInfo _state) => UIRewards.OnAnimationDone(_animator);
}
