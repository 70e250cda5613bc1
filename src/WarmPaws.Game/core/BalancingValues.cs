namespace WarmPaws.Rules.Core;

/// <summary>The designers' tuning values. The status tables are ascending thresholds, and never empty.</summary>
public sealed record BalancingValues
{
    /// <summary>Seconds of play before the very first animal arrives.</summary>
    public float timeFirstAnimal { get; init; } = 3;

    /// <summary>The base of the time between arrivals.</summary>
    public float timespanAnimalSpawnBase { get; init; } = 3;

    /// <summary>How fast that time grows as the rooms fill.</summary>
    public float animalSpawFactor { get; init; } = 12;

    /// <summary>How well a patient must have been kept to send a postcard.</summary>
    public float minAverageStateForPostcard { get; init; } = 0.8f;

    public float postcardChanceForFirstAnimal { get; init; } = 1;

    /// <summary>Lowers the chance for later patients.</summary>
    public float postcardChanceFactor { get; init; } = 0.9f;

    public int numHelperFoodActions { get; init; } = 20;

    public int diamondsHelperFood { get; init; } = 5;

    public int numHelperWaterActions { get; init; } = 20;

    public int diamondsHelperWater { get; init; } = 5;

    public int numHelperCleanActions { get; init; } = 20;

    public int diamondsHelperClean { get; init; } = 5;

    /// <summary>The price of one animal's private helper.</summary>
    public int diamondsHelperAnimal { get; init; } = 5;

    public int[] statusByCareCount { get; init; } = [];

    public int[] statusByComfortLevel { get; init; } = [];

    public float[] statusByFoodQuality { get; init; } = [];

    public float[] statusByCondition { get; init; } = [];

    public AnimalNeedsTimes animalFoodTimes { get; init; } = new();

    public AnimalNeedsTimes animalWaterTimes { get; init; } = new();

    public AnimalNeedsTimes animalCleanTimes { get; init; } = new();
}
