namespace WarmPaws.Rules.Treatment;

/// <summary>One breath on the lung tester: how the ball moves, and how high it gets on the scale from 0 to 1.</summary>
public sealed record SpirometryDataset
{
    public Clip? clip { get; init; }

    public string clipName => clip?.Name ?? string.Empty;

    public float value { get; init; }
}
