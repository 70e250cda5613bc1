/*
 * Compares the rows of the reward catalogue with the levels that the tuning tables make reachable.
 * Run takes the needed count for each origin from LevelsOf, so adding a threshold to a status
 * table can make this check report the matching reward set.
 */
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Checks;

internal static class RewardCheck
{
    private static string File => Catalogues.Rewards.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var sets = content.Load(Catalogues.Rewards);
        var tuning = content.Load(Catalogues.Tuning);
        // An origin without a set counts as 0 rows. Levels start at 0, so the row count is also
        // the first level without a row: 3 thresholds need 4 rows, and a set of 2 is reported for
        // level 2.
        var uncovered =
            from origin in Coverage.Members<RewardOrigin>()
            let rows = Array.Find(sets, set => set.origin == origin)?.rewards.Length ?? 0
            let levels = LevelsOf(origin, tuning)
            where rows < levels
            select new Problem(File, $"{origin}", $"has no row for level {rows}");
        return [.. Coverage.NoneTwice(File, sets.Select(set => set.origin)), .. uncovered];
    }

    // A status has level 0, and one more for each threshold.
    private static int LevelsOf(RewardOrigin origin, BalancingValues tuning) => origin switch
    {
        RewardOrigin.condition => tuning.statusByCondition.Length + 1,
        RewardOrigin.care => tuning.statusByCareCount.Length + 1,
        RewardOrigin.foodQuality => tuning.statusByFoodQuality.Length + 1,
        RewardOrigin.comfort => tuning.statusByComfortLevel.Length + 1,
        RewardOrigin.specialTherapy or RewardOrigin.personalHelper => 0,
        _ => 1,
    };
}
