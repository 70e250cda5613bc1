/*
 * Follows rewards from UIRewards to the player's holdings and checks that they are credited once,
 * even when the flight is cut short. The constructor stores the holdings in before; a test then
 * queues rewards, lets time pass and compares Holdings with that snapshot. Reward queues a fixed
 * mix, and WithTheReward is the snapshot plus that mix. Restarting the game shows whether the
 * credit was also saved.
 */
using Store;
using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.UI.Rewards;

public sealed class FlyingRewardTests : PlayTest
{
    /// <summary>
    /// Taken once, before any reward is queued; a later snapshot could already contain part of the
    /// credit.
    /// </summary>
    private readonly (int Coins, int Diamonds, int XP, int Treats) before;

    public FlyingRewardTests()
    {
        Player.ToOverview();
        before = Holdings;
    }

    private static (int Coins, int Diamonds, int XP, int Treats) Holdings =>
        (IngameStore.coins, IngameStore.diamonds, PlayerData.playerXP, Treat.count);

    private static Item Treat => Inventory.GetItem(ItemVariation.treat_01)!;

    /// <summary>
    /// Searches the node tree again at each call. A test that needs an icon after it has landed
    /// keeps its own reference.
    /// </summary>
    private static List<RewardIcon> Icons => UIRewards.instance.Node.GetAllBelow<RewardIcon>();

    /// <summary>
    /// The added amounts must match those in Reward: 23 coins, 2 diamonds, 12 XP and 2 treats.
    /// </summary>
    private (int, int, int, int) WithTheReward =>
        (before.Coins + 23, before.Diamonds + 2, before.XP + 12, before.Treats + 2);

    [Fact]
    public void RewardsReachTheHudWithOneSoundForEachKindAndOneSave()
    {
        var saves = 0;
        var timesEmpty = 0;
        // Only updates that ask for a save are counted, so several credits may arrive but just one
        // may save.
        IngameStore.OnCurrenciesUpdated.Subscribe(null, (_, _, save) => saves += save ? 1 : 0);
        UIRewards.onEmpty.Subscribe(null, () => timesEmpty++);

        Reward();
        Player.Wait(0.3f);
        // After 0.3 seconds the icons are under way and nothing may have been credited yet.
        Assert.Equal(before, Holdings);
        Player.WaitUntil(() => UIRewards.isEmpty);

        Assert.Equal(WithTheReward, Holdings);
        Assert.Equal($"{before.Coins + 23}", Target.TextOf("Counters/Coins"));
        Assert.Equal($"{before.Diamonds + 2}", Target.TextOf("Counters/Diamonds"));
        Assert.Equal((1, 1), (saves, timesEmpty));
        Assert.All(
            [RewardSounds.Coin, RewardSounds.Diamond, RewardSounds.Experience],
            sound => Assert.Equal(1, TimesHeard(sound)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.8f)]
    [InlineData(1.3f)]
    public void ClosingTheWindowInMidFlightCreditsEverythingOnce(float seconds)
    {
        Reward();
        Player.Wait(seconds);
        // Guards the test itself: if the icons had already landed, the restart would prove nothing
        // about rewards in flight.
        Assert.False(UIRewards.isEmpty);

        Restart().ToOverview();
        Assert.Equal(WithTheReward, Holdings);
    }

    [Fact]
    public void LeavingInMidFlightCreditsEverythingOnceThoughTheIconsLandInTheNextGame()
    {
        Reward();
        Player.PressBack();
        Player.Tap("StartMenu/Start");
        // The icons outlive the trip through the menu. The sum is compared once they land and
        // again after a restart, which would reveal a second credit or a lost save.
        Assert.False(UIRewards.isEmpty);

        Player.WaitUntil(() => UIRewards.isEmpty);
        Assert.Equal(WithTheReward, Holdings);
        Restart().ToOverview();
        Assert.Equal(WithTheReward, Holdings);
    }

    [Fact]
    public void AnAmountIsSplitAmongIconsThatLeaveInTurn()
    {
        var most = UIRewards.instance.maxValuePerCoin;
        // Zero and negative amounts make no icon. The third amount is split into full icons and a
        // rest: with a maximum of 5, 11 becomes 5, 5 and 1.
        UIRewards.Add(FlyingObjectType.coin, 0);
        UIRewards.Add(FlyingObjectType.coin, -4);
        UIRewards.Add(FlyingObjectType.coin, (2 * most) + 1);
        Assert.Equal([most, most, 1], Icons.Select(icon => icon.rewardValue));

        Player.Wait(0.25f);
        // After a quarter of a second two icons have left and the third still waits.
        Assert.Equal([false, false, true], Icons.Select(icon => icon.state == RewardIcon.State.wait));
    }

    [Fact]
    public void ACoinLandsOnItsCounterThoughTheWindowIsResizedOnItsWay()
    {
        UIRewards.Add(FlyingObjectType.coin, 1, Vector2.Zero);
        var coin = Icons.Single();
        Player.WaitUntil(() => coin.state == RewardIcon.State.fly);
        // Resizing moves the counter while the coin flies, so a target fixed at take-off would be
        // missed.
        Player.Resize(2560, 1080);

        Player.WaitUntil(() => coin.collected);
        Assert.True(Vector2.Distance(IngameUI.targetCoins, coin.Node.Position.AsVector2()) < 1);
        Assert.True(Vector2.Distance(Screen.Size / 2, UIRewards.screenCenter) < 1);
    }

    [Fact]
    public void AnItemIsCreditedAsItPopsUpAndAnUnlockOnlyAsItGoes()
    {
        UIRewards.AddItem(ItemVariation.treat_01, 1, Vector2.Zero);
        UIRewards.AddStatus(FlyingObjectType.careMinus, Vector2.Zero);
        UIRewards.Add(FlyingObjectType.unlock, "something", null, 1, Vector2.Zero);
        var icons = Icons;

        Player.Wait(0.5f);
        // Icons are in the order they were added: the treat and the status count as collected by
        // now, the unlock does not.
        Assert.Equal([true, true, false], icons.Select(icon => icon.collected));
        Player.WaitUntil(() => UIRewards.isEmpty);
        Assert.True(icons[^1].collected);
        Assert.Equal(before with { Treats = before.Treats + 1 }, Holdings);
    }

    private static void Reward()
    {
        UIRewards.Add(FlyingObjectType.coin, 23);
        UIRewards.Add(FlyingObjectType.diamond, 2);
        UIRewards.Add(FlyingObjectType.xp, 12);
        UIRewards.AddItem(ItemVariation.treat_01, 2, Vector2.Zero);
    }
}
