namespace WarmPaws.Rules.UI;

public sealed record RewardTriplet
{
    public int xp { get; init; }

    public int coins { get; init; }

    public int diamonds { get; init; }
}

/// <summary>What one origin pays, by level.</summary>
public sealed record RewardDataSet
{
    public RewardOrigin origin { get; init; }

    public RewardTriplet[] rewards { get; init; } = [];
}

/// <summary>The reward tables. An origin without a set, and a level outside its set, pay nothing.</summary>
public sealed class RewardData(RewardDataSet[] _data) : Component
{
    private static RewardDataSet?[] sorted = [];

    public static int GetXP(RewardOrigin _origin, int _level = 0) => Row(_origin, _level)?.xp ?? 0;

    public static int GetCoins(RewardOrigin _origin, int _level = 0) => Row(_origin, _level)?.coins ?? 0;

    public static int GetDiamonds(RewardOrigin _origin, int _level = 0) => Row(_origin, _level)?.diamonds ?? 0;

    protected override void OnCreate() => sorted = EnumTable.Fill(nameof(RewardData), _data, set => set.origin);

    private static RewardTriplet? Row(RewardOrigin _origin, int _level) =>
        sorted[(int)_origin]?.rewards.ElementAtOrDefault(_level);
}
