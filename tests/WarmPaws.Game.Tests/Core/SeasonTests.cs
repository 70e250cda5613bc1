/*
 * Checks the calendar that decides which season runs and which ids are on offer. Some tests use
 * the game's own seasons on a given date; others go through BootWith, which puts in a calendar of
 * short windows in June. A test that needs a certain date sets it before booting, then moves the
 * clock with Pass and reads the result through OnOffer.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;

namespace WarmPaws.Tests.Core;

public sealed class SeasonTests : GameTest
{
    /// <summary>
    /// 22 March and 25 April are the earliest and latest dates Easter can have; 2049 and 2076 are
    /// years in which the plain Gauss formula comes out a week late.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 31)]
    [InlineData(2025, 4, 20)]
    [InlineData(2027, 3, 28)]
    [InlineData(2038, 4, 25)]
    [InlineData(2049, 4, 18)]
    [InlineData(2076, 4, 19)]
    [InlineData(2285, 3, 22)]
    public void EasterSundayIsTheCalendars(int year, int month, int day) =>
        Assert.Equal(new DateTime(year, month, day), SeasonData.GetEasterSunday(year));

    /// <summary>
    /// Easter 2026 is on 5 April, and its season runs from 14 days before to the last second of 12
    /// April: from 22 March 01:00 that leaves 21 days 22:59:59. The day part is dropped below one
    /// day.
    /// </summary>
    [Theory]
    [InlineData("2026-03-21 23:00", Season.none, "")]
    [InlineData("2026-03-22 01:00", Season.easter, "21天 22:59:59")]
    [InlineData("2026-12-31 12:00", Season.xmas, "6天 11:59:59")]
    [InlineData("2027-01-06 01:00", Season.xmas, "22:59:59")]
    [InlineData("2027-01-07 01:00", Season.none, "")]
    public void TheGameStartsInTheSeasonOfItsDateAlsoAfterNewYear(string date, Season season, string timeLeft)
    {
        SetDate(date);
        Boot().WaitUntil(() => SeasonManager.instance is not null);

        Assert.Equal((season, timeLeft), (SeasonManager.GetActiveSeason(), SeasonManager.instance.timeLeftString));
    }

    [Fact]
    public void IdsComeAndGoWithTheirSeasonsWhileTheGameRuns()
    {
        // Half a day before the first window, so each later check falls at noon: 1 June, 3 June
        // and 11 June.
        SetDate("2026-05-31 12:00");
        BootWith(Window(Season.xmas, month: 6, day: 1, days: 10), Window(Season.easter, month: 6, day: 3, days: 1));
        Assert.Equal(["always", "between"], OnOffer());

        Pass(days: 1);
        Assert.Equal(["always", "tree"], OnOffer());
        // The ten days from 1 June end at midnight after the 10th, 9.5 days from noon on the 1st.
        Assert.Equal(9.5, SeasonManager.GetTimeLeft("tree", Date.GetDate()).TotalDays, precision: 2);

        // Both run, and the later entry is current.
        Pass(days: 2);
        Assert.Equal(["always", "egg"], OnOffer());

        Pass(days: 8);
        Assert.Equal(["always", "between"], OnOffer());
    }

    /// <summary>
    /// No date is set here, so the starting date itself has to lie in the 30 days from 1 June for
    /// xmas to be active.
    /// </summary>
    [Theory]
    [InlineData(2, 29)]
    [InlineData(13, 1)]
    [InlineData(0, 0)]
    public void ADateThatDoesNotExistLeavesTheOtherSeasonsAlone(int month, int day)
    {
        BootWith(Window(Season.easter, month, day, days: 1), Window(Season.xmas, month: 6, day: 1, days: 30));

        Assert.Equal(Season.xmas, SeasonManager.GetActiveSeason());
    }

    [Fact]
    public void TheDateStandsStillWithinAFrame()
    {
        Boot().ToStartMenu();
        var first = Date.GetDate();

        // The clock moves but no frame runs, so the game's date must not follow until the step
        // below.
        Machine.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(first, Date.GetDate());

        Player.Step();
        Assert.Equal(1, (Date.GetDate() - first).TotalHours, precision: 3);
    }

    private static SeasonData Window(Season season, int month, int day, int days) => new()
    {
        seasonType = season,
        enabled = true,
        dateType = SeasonDateType.fixDate,
        month = month,
        day = day,
        duration = days,
    };

    private static IEnumerable<string> OnOffer() =>
        new[] { "always", "between", "egg", "tree" }.Where(id => Game.CheckID(id) == Availability.available);

    // Created last, this calendar takes the place of the game's own.
    private void BootWith(params SeasonData[] seasons)
    {
        // "always" has no entry here and so stays on offer throughout; "between" is there only
        // while no season runs.
        SeasonDependentID[] ids =
        [
            new() { id = "between", allowedSeasons = [Season.none] },
            new() { id = "egg", allowedSeasons = [Season.easter] },
            new() { id = "tree", allowedSeasons = [Season.xmas] },
        ];
        AddToGameScene(_ => new Node("Calendar")
            .With(new SeasonManager { seasons = seasons, seasonDependentIds = ids }));
        Boot().ToStartMenu();
    }

    private void Pass(int days)
    {
        Machine.Clock.Advance(TimeSpan.FromDays(days));
        // The game's date moves only with a frame, so frames must run after the jump. The extra
        // 1.1 seconds vanish in the two decimals compared above.
        Player.Wait(1.1f);
    }
}
