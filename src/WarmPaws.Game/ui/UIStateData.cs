namespace WarmPaws.Rules.UI;

/// <summary>How a change of screen shows.</summary>
public enum UIStateStyle
{
    /// <summary>The new panels wait until the old ones have gone.</summary>
    standard,
    instant,

    /// <summary>The new panels are laid over the old ones.</summary>
    additive,

    /// <summary>The new panels come while the old ones go.</summary>
    crossfade,
}

/// <summary>One screen: the panel groups that it shows.</summary>
public sealed record UIStateData(UIStateID id, params UIGroup[] visibleGroups)
{
    /// <summary>A page returns to the latest such state when it closes.</summary>
    public bool isGamestate { get; init; }

    /// <summary>Little moves in it, so the frame rate may drop.</summary>
    public bool reducePerformance { get; init; }

    public bool Contains(UIGroup _group) => Array.IndexOf(visibleGroups, _group) >= 0;
}
