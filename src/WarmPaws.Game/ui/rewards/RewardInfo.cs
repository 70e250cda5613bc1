namespace WarmPaws.Rules.UI;

public enum RewardType
{
    undef,
    xp,
    coins,
    diamonds,
    unlock,
    storeItem,
}

/// <summary>One reward of a quest, which may grow each time the quest is repeated.</summary>
public sealed record RewardInfo
{
    public RewardType type { get; init; }

    /// <summary>The amount, or for an unlock or a store item the number of icons.</summary>
    public int intValue { get; init; }

    /// <summary>The unlock id, or the item's store id.</summary>
    public string stringValue { get; init; } = string.Empty;

    public Sprite? spriteValue { get; init; }

    public int repetitionFactor { get; init; } = 1;

    public int repetitionAddition { get; init; }

    /// <param name="_repetition">How often the quest has been completed before.</param>
    public int GetIntValue(int _repetition) => int.CreateSaturating(
        (intValue * Math.Round(Math.Pow(repetitionFactor, _repetition))) + ((double)_repetition * repetitionAddition));
}
