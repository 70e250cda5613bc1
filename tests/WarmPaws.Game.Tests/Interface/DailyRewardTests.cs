/*
 * Follows the daily reward over several days of a fake clock: nothing on the first day, one
 * present on the next, nothing when the clock is set back, and a second present later. The steps
 * build on each other, since the count of collected presents is carried through two restarts.
 */
using Microsoft.Extensions.Time.Testing;
using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Interface;

/// <summary>The daily reward by pointer, with the device's clock moved on and set back.</summary>
public sealed class DailyRewardTests : PlayTest
{
    // The daily check looks every 15 seconds.
    private const float CheckSeconds = 16;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void APresentComesOnceADayAClockSetBackPaysNothingAndARestartKeepsTheCount()
    {
        Player.ToOverview().QuietStory().Wait(CheckSeconds);
        Assert.False(Target.IsActive("DailyBonus"), "a new game's first present waits for tomorrow");

        Machine.Clock.Advance(Day);
        Player.Wait(CheckSeconds);
        var coins = IngameStore.coins;
        Player.CollectDailyReward();
        Assert.Equal(coins + 20, IngameStore.coins);

        // Tapping each day again, taken or not yet due, must change neither the count nor the
        // coins.
        TapEveryDay();
        Assert.Equal(1, DailyReward.numCollected);
        Assert.Equal(coins + 20, IngameStore.coins);
        Player.ClosePage().Wait(CheckSeconds);
        Assert.False(Target.IsActive("DailyBonus"), "today's present is taken");

        RestartAt(DriverOptions.OrdinaryDay - Day);
        Assert.False(Target.IsActive("DailyBonus"), "a clock set back brings nothing");
        Player.OpenQuests().Tap("QuestPage/Next");
        Player.WaitForPage(UIStateID.dailyReward);
        TapEveryDay();
        Assert.Equal(1, DailyReward.numCollected);
        Player.ClosePage();

        RestartAt(DriverOptions.OrdinaryDay + (3 * Day));
        Player.CollectDailyReward();
        Assert.Equal(2, DailyReward.numCollected);
    }

    private void RestartAt(DateTimeOffset now)
    {
        // Advance only moves a clock forward, so setting it back takes a new one, which the game
        // gets at its next boot.
        Machine = Machine with { Clock = new FakeTimeProvider(now) };
        Restart().ToOverview().ClosePopups().Wait(CheckSeconds);
    }

    private void TapEveryDay()
    {
        // The day buttons are numbered from 1, so the last one is Length itself.
        for (var day = 1; day <= DailyReward.instance.entries.Length; day++)
        {
            Player.Tap($"DailyPage/Day{day}");
        }

        Player.Wait(1);
    }
}
