namespace WarmPaws.Rules.Core;

public enum ConditionType
{
    undef,
    none,
    animalAvailable,
    questCompleted,
    levelMin,
    levelMax,
    season,
    questValue,
}

/// <summary>One fact of the running game that a quest or a loot box depends on.</summary>
public sealed record Condition
{
    /// <summary>Always holds.</summary>
    public static Condition none => new() { type = ConditionType.none };

    public ConditionType type { get; init; }

    /// <summary>False turns the test round.</summary>
    public bool has { get; init; } = true;

    /// <summary>A quest id.</summary>
    public string valueString { get; init; } = string.Empty;

    /// <summary>A level, counted from 0, or the least value of a quest's counter.</summary>
    public int valueInt { get; init; }

    public AnimalType valueAnimal { get; init; }

    public Season valueSeason { get; init; }
}

/// <summary>A weight that counts once a ratio has passed its minimum.</summary>
public sealed record ConditionValue(float weight = 0.25f, float ratioMin = 1)
{
    public float GetProportionalValue(float _ratio) => _ratio <= ratioMin ? 0 : weight;
}
