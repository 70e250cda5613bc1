using WarmPaws.Rules.Core;

namespace WarmPaws.Content;

/// <summary>When the seasons run, and what is on offer only then.</summary>
public sealed record SeasonCalendar
{
    public required SeasonData[] Seasons { get; init; }

    public SeasonDependentID[] SeasonDependentIds { get; init; } = [];
}
