/*
 * Supplies the UIRewards layer with a template for each kind of reward or status icon, and with
 * the state machines that animate them. Coins, stars and diamonds use Flying, which waits in
 * mid-flight until it is told to end; the rest use Rising or Sinking, which run through by
 * themselves. The machines wait for the start trigger and carry FlyingRewardEvent behaviours on
 * their moving states.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens;

/// <summary>The icons of the rewards that fly to the HUD, and of those that only pop up.</summary>
public static class FlyingRewards
{
    private const float CounterIconSide = 64;
    private const float PrizeSide = 150;
    private const float StatusSide = 84;

    /// <summary>
    /// Static fields are set in the order they are written, so this clip has to stand before the
    /// machines, and the machines before Templates; otherwise null would be passed on.
    /// </summary>
    private static readonly Clip Unseen = Clip.Still("wait").ScaleTo(Clip.Self, _ => 0);

    /// <summary>
    /// Growing overshoots to 1.3 at 60% of 0.22 s, about 0.13 s, then settles at 1. The icon stays
    /// in the fly state for as long as the fly flag is on, so the flag must be on by the time
    /// growing ends, or the icon shrinks at once.
    /// </summary>
    private static readonly StateMachine Flying = new StateMachine()
        .State("wait", Unseen).To("grow", When.Trigger("start"))
        .State("grow", Clip.Once("grow", 0.22f).ScaleTo(Clip.Self, Keys.From(0).To(1.3f, at: 0.6f, Ease.Out).To(1)))
        .With(() => new FlyingRewardEvent()).Then("fly")
        .State("fly", Clip.Still("fly").ScaleTo(Clip.Self, _ => 1)).To("shrink", When.Off("fly"))
        .State("shrink", Clip.Once("shrink", 0.14f).ScaleTo(Clip.Self, Keys.From(1).To(0, Ease.In)))
        .With(() => new FlyingRewardEvent()).Then("gone")
        .State("gone", Unseen);

    private static readonly StateMachine Rising = Floating(rise: 90);
    private static readonly StateMachine Sinking = Floating(rise: -60);

    private static readonly Dictionary<FlyingObjectType, Template> Templates = new()
    {
        [FlyingObjectType.coin] = Reward("Coin", Icons.Coin, CounterIconSide, Flying),
        [FlyingObjectType.xp] = Reward("Star", Icons.Star, CounterIconSide, Flying),
        [FlyingObjectType.diamond] = Reward("Diamond", Icons.Diamond, CounterIconSide, Flying),
        [FlyingObjectType.item] = Reward("Item", Icons.Gift, PrizeSide, Rising),
        [FlyingObjectType.unlock] = Reward("Unlock", Icons.Gift, PrizeSide, Rising),
        [FlyingObjectType.foodQualityPlus] = Status("bowl", isGain: true),
        [FlyingObjectType.foodQualityMinus] = Status("bowl", isGain: false),
        [FlyingObjectType.carePlus] = Status("heart", isGain: true),
        [FlyingObjectType.careMinus] = Status("heart", isGain: false),
        [FlyingObjectType.conditionPlus] = Status("smile", isGain: true),
        [FlyingObjectType.conditionMinus] = Status("smile", isGain: false),
        [FlyingObjectType.comfortPlus] = Status("bed", isGain: true),
    };

    public static UiNode Build()
    {
        var centre = new UiNode("Centre");
        var rewards = new UIRewards
        {
            id = GlobalID.rewards,
            prefabs = Templates,
            centerObj = centre,
            maxValuePerCoin = 5,
            maxValuePerDiamond = 1,
            maxValuePerStar = 5,
            soundCoin = RewardSounds.Coin,
            soundDiamond = RewardSounds.Diamond,
            soundXP = RewardSounds.Experience,
            soundItem = RewardSounds.Item,
        };
        return Ui.Layer("Rewards").With(rewards, new AudioSource()).Holding(centre);
    }

    private static StateMachine Floating(float rise)
    {
        // Of the 1.2 s, the icon grows until 0.3 s, holds until 1.02 s and shrinks in the last
        // 0.18 s. The scale acts on the root and the move on its child Icon, so the root keeps its
        // place.
        var floating = Clip.Once("float", 1.2f)
            .ScaleTo(Clip.Self, Keys.From(0).To(1, at: 0.25f, Ease.Overshoot).HoldUntil(0.85f).To(0, Ease.In))
            .Move("Icon", Keys.From(Vector3.Zero).To(new Vector3(0, rise, 0), Ease.Out));
        return new StateMachine()
            .State("wait", Unseen).To("float", When.Trigger("start"))
            .State("float", floating).With(() => new FlyingRewardEvent()).Then("gone")
            .State("gone", Unseen);
    }

    private static Template Status(string symbol, bool isGain) => Reward(
        "Status",
        Icons.Get(symbol),
        StatusSide,
        isGain ? Rising : Sinking,
        () => Ui.Picture("Arrow", Icons.Get(isGain ? "up" : "down"), 48, 48).Pinned(Anchor.BottomRight, -4, 14));

    /// <summary>
    /// The mark comes as a function because the template's body runs for each copy, and each copy
    /// needs an arrow of its own. It hangs under the icon and so moves along with it.
    /// </summary>
    private static Template Reward(
        string name, Sprite sprite, float side, StateMachine machine, Func<Node>? mark = null) =>
        new(name, () =>
        {
            var icon = Ui.Icon(sprite, side).Exposing(out Image picture);
            mark?.Invoke().SetParent(icon);
            return new UiNode(name).With(new RewardIcon { icon = picture }, new Animator(machine)).Holding(icon);
        });
}
