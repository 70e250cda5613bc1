/*
 * Checks the season calendar: the window of each season, and the ids that are bound to seasons.
 * FaultsOf yields bare texts, to which Run adds the file and the season, so one season can be
 * reported for several faults at once. An id that is bound to an empty list of seasons is reported
 * as well.
 */
using WarmPaws.Rules.Core;

namespace WarmPaws.Content.Checks;

internal static class SeasonCheck
{
    /// <summary>
    /// Not a leap year, so February has 28 days here and a start on 29 February is refused.
    /// </summary>
    private const int CommonYear = 2001;
    private const int DaysInYear = 365;
    private const int December = 12;

    private static string File => Catalogues.Seasons.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var calendar = content.Load(Catalogues.Seasons);
        return
        [
            .. Coverage.EachOnce(File, calendar.Seasons.Select(season => season.seasonType), "window"),
            .. calendar.Seasons.SelectMany(season =>
                FaultsOf(season).Select(fault => new Problem(File, $"{season.seasonType}", fault))),
            .. Coverage.NoneTwice(File, calendar.SeasonDependentIds.Select(bound => bound.id)),
            .. calendar.SeasonDependentIds
                .Where(bound => bound.allowedSeasons.Length == 0)
                .Select(bound => new Problem(File, bound.id, "is allowed in no season")),
        ];
    }

    private static IEnumerable<string> FaultsOf(SeasonData season)
    {
        if (season.dateType == SeasonDateType.undef)
        {
            yield return "has no date type, so it would never end";
        }

        if (season.dateType == SeasonDateType.fixDate && !ComesEveryYear(season.month, season.day))
        {
            yield return "does not start on a date that every year has";
        }

        // 1 to 364 days pass, whatever the date type; 0 and 365 do not.
        if (season.duration is < 1 or >= DaysInYear)
        {
            yield return "must last a day at least, and less than a year";
        }
    }

    /// <summary>
    /// The month is tested first, because DateTime.DaysInMonth throws for a month outside 1 to 12.
    /// </summary>
    private static bool ComesEveryYear(int month, int day) =>
        month is >= 1 and <= December && day >= 1 && day <= DateTime.DaysInMonth(CommonYear, month);
}
