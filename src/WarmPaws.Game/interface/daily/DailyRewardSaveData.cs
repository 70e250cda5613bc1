namespace WarmPaws.Rules.Interface;

/// <summary>The daily reward's slot of the save game.</summary>
public sealed class DailyRewardSaveData
{
    /// <summary>A new game starts with its own moment, so the first reward is due the next day.</summary>
    public DateTime lastCollected;

    public int numCollected;
}
