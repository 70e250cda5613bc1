/*
 * Tests the HUD's buttons, its coin and level counters, how pages opened from it replace each
 * other, and the rewards for gaining levels. The constructor brings each case to the overview,
 * past the first patient's greeting, and then notes coins and diamonds, against which the later
 * sums are checked. Coins and experience are changed by direct calls, while the pages are opened
 * by pointer.
 */
using Store;
using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Interface;

public sealed class HudTests : PlayTest
{
    private readonly (int Coins, int Diamonds) before;

    public HudTests()
    {
        Player.ToOverview().GreetFirstPatient().Wait(1);
        // Sounds from the way here are dropped, so that the counts in the tests begin at zero.
        Player.Sounds.Clear();
        before = (IngameStore.coins, IngameStore.diamonds);
    }

    [Theory]
    [InlineData("Hud/Home")]
    [InlineData("Hud/Quests")]
    [InlineData("Counters/Coins")]
    [InlineData("Counters/Diamonds")]
    public void APressClicksAndOffersAnAdvert(string button)
    {
        Player.Tap(button);

        Assert.Equal(1, TimesHeard(InterfaceSounds.Button));
        Assert.Single(Player.Logged(LogLevel.Info), "显示插屏");
    }

    [Fact]
    public void ACounterPopsOnceToItsLatestGainAndDropsAtOnce()
    {
        IngameStore.AddCoins(5, _save: false);
        // The second gain comes two frames after the first, before the counter has moved. Both are
        // then shown together, 5 + 5 = 10 more, with one pop.
        Player.Step(2);
        IngameStore.AddCoins(5, _save: false);
        Assert.Equal($"{before.Coins}", Target.TextOf("Counters/Coins"));

        Player.Wait(1);
        Assert.Equal($"{before.Coins + 10}", Target.TextOf("Counters/Coins"));
        // The pop must leave the text at its normal size.
        Assert.Equal(Vector3.One, IngameUI.instance.valueCoins.txtValue.Node.LocalScale);
        Assert.Equal(1, TimesHeard(InterfaceSounds.CounterPop));

        // A loss is shown in the same frame, so there is no wait before the check.
        IngameStore.SetCoins(3, _save: false);
        Assert.Equal("3", Target.TextOf("Counters/Coins"));
    }

    [Fact]
    public void TheReducedHudPutsItsSidesAwayAndBringsThemBack()
    {
        UISystem.SetState(UIStateID.minigame, UIStateStyle.standard);
        Player.Wait(1);
        // In a minigame the home button stays within reach while the quests button is put away.
        Assert.Equal((true, false), (Player.CanReach("Hud/Home"), Player.CanReach("Hud/Quests")));

        UISystem.SetState(UIStateID.ingame, UIStateStyle.standard);
        Player.Reach("Hud/Quests");
    }

    // Two clicks within one frame land on the HUD before the first page's backdrop comes over it.
    [Theory]
    [InlineData("Hud/Quests", "Hud/Helpers", UIStateID.helper)]
    [InlineData("Hud/Helpers", "Hud/Quests", UIStateID.quests)]
    public void APageOpenedOverAnotherTakesItsPlaceAndClosingItFreesTheHud(string first, string second, UIStateID shown)
    {
        // Both points are looked up before either click is posted, while both buttons can still be
        // reached.
        Click(Player.Reach(first), Player.Reach(second));
        Player.Wait(1);
        Assert.Equal(shown, UISystem.currentState);
        Assert.Single(UISystem.groups, group => group is Switchable { uiActive: true });

        Player.PressBack();
        Player.Wait(1);
        Assert.Equal(UIStateID.ingame, UISystem.currentState);
        Assert.DoesNotContain(UISystem.groups, group => group is Switchable { uiActive: true });
        Player.Reach("Hud/Home");
    }

    /// <summary>
    /// A new game starts at level 1. A gain of 101 brings level 2, 451 at once brings level 4, and
    /// 101 followed by 150 brings level 3, so rewards are checked for single, joined and successive
    /// levels.
    /// </summary>
    [Theory]
    [InlineData(1, 101)]
    [InlineData(3, 451)]
    [InlineData(2, 101, 150)]
    public void EachLevelGainedPaysItsReward(int levels, params int[] gains)
    {
        foreach (var gain in gains)
        {
            PlayerData.AddXP(gain);
            Player.Wait(0.7f);
        }

        Assert.True(UIRewards.isEmpty);
        Assert.Equal($"{levels + 1}", Target.TextOf("NewLevel"));
        Assert.Equal($"{levels + 1}", Target.TextOf("Counters/Level"));

        Player.Wait(5);
        AssertPaid(levels);
        // A level that has been paid must not be announced again after a restart.
        Restart().PressStart();
        Assert.False(UISystem.popup.IsPopupOpen());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ALevelGainedOnTheWayOutPaysOnceInTheNextGame(float secondsInTheMenu)
    {
        Player.PressBack();
        // The experience is added right after the back press, while the game is being left, so the
        // reward is still owed when the next game begins.
        PlayerData.AddXP(101);
        Player.ToStartMenu().Wait(secondsInTheMenu);

        Player.ToOverview().Wait(4);
        AssertPaid(levels: 1);
    }

    /// <summary>
    /// The sums are compared exactly, so a reward paid twice fails as surely as one left out.
    /// </summary>
    private void AssertPaid(int levels)
    {
        Assert.Equal(before.Coins + (levels * RewardData.GetCoins(RewardOrigin.levelUp)), IngameStore.coins);
        Assert.Equal(before.Diamonds + (levels * RewardData.GetDiamonds(RewardOrigin.levelUp)), IngameStore.diamonds);
    }

    private void Click(params Vector2[] points)
    {
        foreach (var point in points)
        {
            Input.Post(InputEvent.Down(point));
            Input.Post(InputEvent.Up(point));
        }

        // The events are all queued before this one step, which is what puts the clicks into the
        // same frame.
        Player.Step();
    }
}
