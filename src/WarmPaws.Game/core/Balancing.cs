/*
 * Static properties read one shared values object, so callers need no instance. Creating the
 * component replaces that object with the one given to the constructor. Until then, reads see the
 * defaults of BalancingValues, whose status tables are empty. Raw amounts such as a care count
 * become levels, from 0 to the matching top level, through StatusLevel.
 */
namespace WarmPaws.Rules.Core;

/// <summary>Hands the <see cref="BalancingValues"/> to the other systems. Nothing changes them at run time.</summary>
public sealed class Balancing(BalancingValues _values) : Component
{
    private static BalancingValues values = new();

    public static float timeFirstAnimal => values.timeFirstAnimal;

    public static float timespanAnimalSpawnBase => values.timespanAnimalSpawnBase;

    public static float animalSpawFactor => values.animalSpawFactor;

    public static float minAverageStateForPostcard => values.minAverageStateForPostcard;

    public static float postcardChanceForFirstAnimal => values.postcardChanceForFirstAnimal;

    public static float postcardChanceFactor => values.postcardChanceFactor;

    public static int numHelperFoodActions => values.numHelperFoodActions;

    public static int diamondsHelperFood => values.diamondsHelperFood;

    public static int numHelperWaterActions => values.numHelperWaterActions;

    public static int diamondsHelperWater => values.diamondsHelperWater;

    public static int numHelperCleanActions => values.numHelperCleanActions;

    public static int diamondsHelperClean => values.diamondsHelperClean;

    public static int diamondsHelperAnimal => values.diamondsHelperAnimal;

    /// <summary>
    /// Built again on each read, so a caller that needs it often can keep the result.
    /// </summary>
    public static AnimalNeedsFactors animalFoodFactors => new(values.animalFoodTimes);

    public static AnimalNeedsFactors animalWaterFactors => new(values.animalWaterTimes);

    public static AnimalNeedsFactors animalCleanFactors => new(values.animalCleanTimes);

    /// <summary>
    /// The last entry is the highest threshold because the table ascends. On an empty table, [^1]
    /// throws.
    /// </summary>
    public static float maxFoodQuality => values.statusByFoodQuality[^1];

    /// <summary>
    /// The same threshold as a float, so dividing a count by it keeps the fraction.
    /// </summary>
    public static float maxCare => maxCareI;

    public static int maxCareI => values.statusByCareCount[^1];

    public static float maxComfort => values.statusByComfortLevel[^1];

    /// <summary>The best status level of each kind: every threshold reached.</summary>
    public static int topCareLevel => values.statusByCareCount.Length;

    public static int topComfortLevel => values.statusByComfortLevel.Length;

    public static int topFoodLevel => values.statusByFoodQuality.Length;

    public static int topConditionLevel => values.statusByCondition.Length;

    public static int GetFoodQualityStatusLevel(float _quality) => StatusLevel(values.statusByFoodQuality, _quality);

    public static int GetCareStatusLevel(int _count) => StatusLevel(values.statusByCareCount, _count);

    public static int GetConditionStatusLevel(float _condition) => StatusLevel(values.statusByCondition, _condition);

    public static int GetComfortStatusLevelByFurnitureLevel(int _level) =>
        StatusLevel(values.statusByComfortLevel, _level);

    /// <summary>
    /// Has to run before the maxima above are read, since the initial tables have no last entry.
    /// </summary>
    protected override void OnCreate() => values = _values;

    /// <summary>How many thresholds the input has reached.</summary>
    private static int StatusLevel<T>(T[] _thresholds, T _input)
        where T : INumber<T>
    {
        var level = 0;
        // Stops at the first threshold above the input, which is why the tables must ascend. With
        // 10, 20, 30 an input of 20 passes two and gives 2, as equality counts; an input of 5
        // gives 0.
        while (level < _thresholds.Length && _thresholds[level] <= _input)
        {
            level++;
        }

        // An input at or past the last threshold gives the table's length, the top level.
        return level;
    }
}
