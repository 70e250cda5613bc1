/*
 * Checks three small components on their own, without booting the game: the care level thresholds,
 * the guard for single instances, and the rating request, whose state is read back from Prefs.
 */
using WarmPaws.Engine.Storage;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Core;

public sealed class SmallComponentTests : RulesTest
{
    [Fact]
    public void AValueOnAThresholdLandsInTheLevelAbove()
    {
        Place(new Balancing(new BalancingValues { statusByCareCount = [2, 5, 8] }));

        // The level is the number of thresholds reached: 7 reaches 2 and 5 and gives 2, while 8
        // and 99 reach all three.
        Assert.Equal([0, 1, 2, 3, 3], new[] { 1, 2, 7, 8, 99 }.Select(Balancing.GetCareStatusLevel));
        Assert.Equal(0, Balancing.GetConditionStatusLevel(1));
    }

    [Fact]
    public void OnlyTheFirstOfTwoSingleInstancesSurvives()
    {
        OneInstance[] both = [Place(new OneInstance()), Place(new OneInstance())];

        World.Step();

        Assert.Equal([false, true], both.Select(each => each.IsDestroyed));
    }

    [Fact]
    public void TheRatingRequestCountsStartsWhenItIsOnAndIsSettledOnlyByYesOrNo()
    {
        new RateMyApp { forceInEditor = true }.Check();
        // Of the two checks only this one, with the popup switched on, counts as a start.
        new RateMyApp { showRateMyAppPopup = true }.Check();
        RateMyApp.OnRateMyApp(PopupRetval.later);
        Assert.Equal((1, 0), (Prefs.GetInt("RateMyAppStarts"), Prefs.GetInt("rateMyAppDone")));

        RateMyApp.OnRateMyApp(PopupRetval.no);
        Assert.Equal(1, Prefs.GetInt("rateMyAppDone"));
    }
}
