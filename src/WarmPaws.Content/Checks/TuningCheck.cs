/*
 * Checks the numbers in the tuning catalogue that the rules compare with or divide by. Run passes
 * each status table to Thresholds and each set of need times to Times, with the field's own name
 * so that the problem points at it. RewardCheck counts levels from the same four status tables.
 */
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Checks;

internal static class TuningCheck
{
    private static string File => Catalogues.Tuning.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var tuning = content.Load(Catalogues.Tuning);
        return
        [
            .. Thresholds(nameof(tuning.statusByCareCount), tuning.statusByCareCount),
            .. Thresholds(nameof(tuning.statusByComfortLevel), tuning.statusByComfortLevel),
            .. Thresholds(nameof(tuning.statusByFoodQuality), tuning.statusByFoodQuality),
            .. Thresholds(nameof(tuning.statusByCondition), tuning.statusByCondition),
            .. Times(nameof(tuning.animalFoodTimes), tuning.animalFoodTimes),
            .. Times(nameof(tuning.animalWaterTimes), tuning.animalWaterTimes),
            .. Times(nameof(tuning.animalCleanTimes), tuning.animalCleanTimes),
        ];
    }

    /// <summary>
    /// An empty table gives only the first problem, since it has no neighbours to compare. A table
    /// with one threshold passes both tests.
    /// </summary>
    private static IEnumerable<Problem> Thresholds<T>(string name, T[] table)
        where T : INumber<T>
    {
        if (table.Length == 0)
        {
            yield return new Problem(File, name, "has no threshold");
        }

        // Pairs each threshold with the next, and equal neighbours fail too: 2, 5, 5 gives the
        // pairs (2, 5) and (5, 5), and the second is reported. A table is reported once, however
        // many pairs are out of order.
        if (table.Zip(table.Skip(1)).Any(pair => pair.First >= pair.Second))
        {
            yield return new Problem(File, name, "does not ascend");
        }
    }

    // The rules divide by each.
    private static IEnumerable<Problem> Times(string name, AnimalNeedsTimes times) =>
        times is { consumeTime: > 0, statusIncreaseTime: > 0, statusDecreaseTime: > 0 }
            ? []
            : [new Problem(File, name, "has a time that is not above 0")];
}
