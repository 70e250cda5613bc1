/*
 * Checks how XP turns into levels, how a level-up is announced and how its reward is paid. The
 * first test calls the level formulas directly; the others boot the game, add XP and follow the
 * event or the reward popup, across restarts where payment matters.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Core;

public sealed class LevelTests : GameTest
{
    /// <summary>
    /// The bounds fit 25 * n * n + 75 * n: level 3 starts above 450 and ends with 700. For level
    /// 9266 that gives 2,147,163,850, while the next bound no longer fits an int.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100, 0, 0)]
    [InlineData(101, 1, 100)]
    [InlineData(700, 3, 450)]
    [InlineData(701, 4, 700)]
    [InlineData(int.MaxValue, 9266, 2_147_163_850)]
    public void ALevelEndsWithItsUpperBound(int xp, int level, int lowerBound)
    {
        Assert.Equal(level, PlayerData.GetLevelFromXP(xp));
        Assert.Equal(lowerBound, PlayerData.GetXPForLevel(level));
    }

    [Fact]
    public void SeveralLevelsAtOnceAreAnnouncedOnce()
    {
        List<int> announced = [];
        Boot().ToOverview();
        PlayerData.onLevelUp.Subscribe(null, announced.Add);

        PlayerData.AddXP(100);
        Assert.Equal(1, PlayerData.playerProgress);
        // The total of 500 lies in level 3, between 450 and 700, so progress is 50 / 250 = 0.2.
        PlayerData.AddXP(400);

        Assert.Equal([3], announced);
        Assert.Equal(0.2f, PlayerData.playerProgress, precision: 4);
    }

    [Fact]
    public void LevelsGainedJustBeforeQuittingArePaidOnceAtTheNextStart()
    {
        Boot().ToOverview();
        // 300 XP reach level 2, hence two rewards. The popup shows that level as 3.
        var coins = 2 * RewardData.GetCoins(RewardOrigin.levelUp);
        var diamonds = 2 * RewardData.GetDiamonds(RewardOrigin.levelUp);
        PlayerData.AddXP(300);

        // A second quit, with the popup still open, loses nothing either.
        Boot().PressStart();
        Boot().PressStart().Reach("Popups/Close");
        Assert.Matches($">3<(?s).*>{diamonds}<.*>{coins}<", Target.TextOf("iconText/Content"));
        Assert.Equal(0, IngameStore.coins);

        // The second tap must not pay again.
        Player.TapQuickly("Popups/Close", times: 2);
        Player.WaitUntil(() => UIRewards.isEmpty);
        Boot().PressStart();

        Assert.False(UISystem.popup.IsPopupOpen());
        Assert.Equal((coins, diamonds), (IngameStore.coins, IngameStore.diamonds));
    }
}
