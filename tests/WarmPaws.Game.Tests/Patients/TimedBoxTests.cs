/*
 * Plays the timed box through its waiting, opening and reloading, with a fake clock in place of
 * real hours. Time is moved either by advancing that clock or by swapping it in Machine, and
 * Restart then boots the game again on the stored record. Most checks compare the coins, the
 * number of openings and the stored time of the next opening, since a wrong payment shows in
 * these. Where coins are compared, the balance is read after the last restart, so that only later
 * payments count.
 */
using Microsoft.Extensions.Time.Testing;
using Plimo;
using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Patients;

/// <summary>The timed box by the house: its wait on the real clock, its one payment, and the skip by video.</summary>
public sealed class TimedBoxTests : PlayTest
{
    private const string Box = "TimedBox";
    private const int Paid = 10;

    /// <summary>
    /// Looked up at each use, because a restart replaces the game that the tests are talking to.
    /// </summary>
    private static BoxTimer Timer => BoxTimer.instance;

    private static TimeSpan Wait => TimeSpan.FromSeconds(Timer.secondsToOpen);

    private static string Countdown => Timer.textTimerBox!.Text;

    [Fact]
    public void TheBoxRipensWhileTheGameIsClosedAndPaysOnceHoweverOftenItIsTapped()
    {
        Player.ToOverview().QuietStory();
        Player.Wait(1.5f);
        Assert.False(BoxTimer.ready);
        // The pattern allows 00 to 03 for the hours, so a fresh wait has to read as less than four
        // hours.
        Assert.Matches(@"^0[0-3]:[0-5]\d:[0-5]\d$", Countdown);
        Assert.True(Timer.objCounter!.ActiveInScene);

        // No frame is played between the advance and the restart, so the running game never sees
        // the box ripen.
        Machine.Clock.Advance(Wait);
        Restart().ToOverview();
        Player.Step();
        Assert.True(BoxTimer.ready);
        Assert.True(Timer.objReady!.ActiveInScene);

        // Every row pays ten coins, so that a second payment shows. The end of the opening is reported twice.
        Array.Fill(Timer.contents, new BoxContent { coinsMin = Paid, coinsMax = Paid + 1 });
        var coins = IngameStore.coins;
        // The box is pressed at four different moments: three quick taps while it is ready, a
        // repeated end of opening, a tap during the reload and one after it has closed. Only one
        // payment may come of them all.
        Player.TapQuickly(Box, times: 3);
        Player.WaitUntil(() => Timer.phase == BoxTimerPhase.reloading);
        BoxTimer.OnOpened();
        Player.Tap(Box);
        Player.WaitUntil(() => Timer.closed);
        Player.Tap(Box);
        Player.WaitUntil(() => UIRewards.isEmpty);

        Assert.Equal(1, Timer.savedata!.numOpened);
        Assert.Equal(coins + Paid, IngameStore.coins);
        Assert.Equal(BoxTimerPhase.waiting, Timer.phase);
        // The stored time is a local one without an offset, so it is compared with the clock's
        // local time.
        var left = Timer.savedata.timeNext - Machine.Clock.GetLocalNow().DateTime;
        // Up to five seconds may have passed in play since the new wait began.
        Assert.InRange(left, Wait - TimeSpan.FromSeconds(5), Wait);
    }

    // The game may close between the payment and the end of the reload: the box it comes back to is not ripe again.
    [Fact]
    public void AGameClosedWhileTheBoxReloadsDoesNotPayThatWaitAgain()
    {
        Player.ToOverview().QuietStory();
        Machine.Clock.Advance(Wait);
        Restart().ToOverview();
        Player.Step();
        Array.Fill(Timer.contents, new BoxContent { coinsMin = Paid, coinsMax = Paid + 1 });

        Player.Tap(Box);
        Player.WaitUntil(() => Timer.phase == BoxTimerPhase.reloading);
        Restart().ToOverview();
        // Read after the restart, so a payment made before the closing is already included and
        // only a second one would show.
        var coins = IngameStore.coins;
        Player.Step();
        Assert.False(BoxTimer.ready);
        Player.Tap(Box);
        Player.Wait(2);

        Assert.Equal(coins, IngameStore.coins);
        // Less than a minute of the new wait may have run, which shows that the stored time was
        // renewed before the game closed.
        Assert.True(Timer.savedata!.timeNext - Machine.Clock.GetLocalNow().DateTime > Wait - TimeSpan.FromMinutes(1));
    }

    // Moved forward to ripen and opened, then back: the box waits one whole wait at most, and a tap pays nothing.
    [Fact]
    public void AClockSetBackPaysNothing()
    {
        var day = DriverOptions.OrdinaryDay;
        Player.ToOverview().QuietStory();

        // Advance takes no negative step, so going back needs a new clock, and this way forward
        // uses the same means. The restart is what puts it to use.
        Machine = Machine with { Clock = new FakeTimeProvider(day.AddDays(3)) };
        Restart().ToOverview();
        Player.CollectTimedBox();
        var coins = IngameStore.coins;

        Machine = Machine with { Clock = new FakeTimeProvider(day) };
        Restart().ToOverview();
        Player.Step();
        Assert.False(BoxTimer.ready);
        // The record was written three days ahead, so its stored time lies more than three days
        // off until it is cut to one wait.
        Assert.True(Timer.savedata!.timeNext - Machine.Clock.GetLocalNow().DateTime <= Wait);
        Player.Tap(Box);
        Player.Wait(2);

        Assert.Equal(1, Timer.savedata.numOpened);
        Assert.Equal(coins, IngameStore.coins);
        Assert.True(Timer.objCounter!.ActiveInScene);
    }

    [Fact]
    public void TheCountdownShowsTheHoursOfTheDayAndNoTimeWhileNoneRuns()
    {
        Player.ToOverview().QuietStory();

        BoxTimer.UpdateTimer(TimeSpan.FromHours(26));
        // 26 hours are one day and two hours, and the day is dropped.
        Assert.Equal("02:00:00", Countdown);
        BoxTimer.UpdateTimer(new TimeSpan(0, 3, 7, 9, 900));
        // The 900 milliseconds are cut off; rounding would show 10 seconds.
        Assert.Equal("03:07:09", Countdown);
        BoxTimer.UpdateTimer(null);
        Assert.Equal(string.Empty, Countdown);
    }

    // A skipped wait is followed by one that must run out; once it has, the next may be skipped again.
    [Fact]
    public void ASkipByVideoLeavesTheNextWaitUnskippable()
    {
        Machine.Device.IsOnline = true;
        Player.ToOverview().QuietStory();
        // Both are needed before the tap: a video that can be played and a box that offers the
        // skip.
        Player.WaitUntil(() => PlimoSdk.Instance.GetVideoFlag() && Timer.objSkippable!.ActiveInScene);

        Player.Tap(Box);
        Assert.Equal(LocaManager.GetString("WATCH_VIDEO_TO_SKIP_BOX_TIMER"), PopupText());
        Player.Tap("Popups/Yes");
        Player.WaitUntil(() => Timer.closed && Timer.savedata!.numOpened == 1, seconds: 20);
        // This flag marks the wait that now runs as the one after a skip. It is cleared once that
        // wait has run out and the box is collected.
        Assert.True(Timer.savedata!.doubled);
        Assert.False(Timer.objSkippable!.ActiveInScene);

        Player.Tap(Box);
        Assert.Equal(LocaManager.GetString("TIMER_NOT_SKIPABLE"), PopupText());
        Player.Tap("Popups/Close");
        // The next PopupText waits only for an active popup, so this one has to be gone first.
        Player.WaitUntil(() => !UISystem.popup.uiActive);

        Machine.Clock.Advance(Wait);
        Player.CollectTimedBox();
        Assert.False(Timer.savedata.doubled);
        Player.WaitUntil(() => PlimoSdk.Instance.GetVideoFlag());
        Player.Tap(Box);
        Assert.Equal(LocaManager.GetString("WATCH_VIDEO_TO_SKIP_BOX_TIMER"), PopupText());
    }

    [Fact]
    public void AnUnreadableRecordStartsAFreshWait()
    {
        Player.ToOverview().QuietStory();
        // The text is broken twice over: its elements are never closed, and its time is no date.
        Timer.SetSaveData("<BoxTimerSaveData><timeNext>soon", 1);

        // The exception's wording is not fixed, so the logged line is found by its beginning and
        // then expected in full. First throws when nothing was logged.
        ExpectComplaint(Player.Logged(Engine.LogLevel.Warning)
            .First(line => line.StartsWith("TimerBox.SetSaveData(): exception: ")));
        Assert.False(BoxTimer.ready);
        Assert.Equal(0, Timer.savedata!.numOpened);
        Assert.True(Timer.closed);
    }

    /// <summary>
    /// Waits for the popup before reading, as it may open some frames after the tap.
    /// </summary>
    private string PopupText()
    {
        Player.WaitUntil(() => UISystem.popup.uiActive);
        return UISystem.popup.Node.GetAllBelow<Popup>().First(popup => popup.Node.ActiveInScene).texts[0].Text;
    }
}
