namespace WarmPaws.Rules.Patients;

/// <summary>The seconds that a supply lasts, and that a need takes to rise or fall all the way.</summary>
public sealed record AnimalNeedsTimes
{
    public float consumeTime { get; init; } = 1;

    public float statusIncreaseTime { get; init; } = 1;

    public float statusDecreaseTime { get; init; } = 1;
}

/// <summary>The speeds of one need, per second.</summary>
public sealed class AnimalNeedsFactors
{
    public AnimalNeedsFactors()
    {
    }

    public AnimalNeedsFactors(AnimalNeedsTimes _times)
    {
        consumeFactor = 1 / _times.consumeTime;
        statusIncreaseFactor = 1 / _times.statusIncreaseTime;
        statusDecreaseFactor = 1 / _times.statusDecreaseTime;
    }

    public float consumeFactor { get; set; } = 1;

    public float statusIncreaseFactor { get; set; } = 1;

    public float statusDecreaseFactor { get; set; } = 1;

    public void SetGlobals(AnimalNeedsFactors _global)
    {
        consumeFactor *= _global.consumeFactor;
        statusIncreaseFactor *= _global.statusIncreaseFactor;
        statusDecreaseFactor *= _global.statusDecreaseFactor;
    }
}
