namespace WarmPaws.Rules.Core;

/// <summary>A store or decoration id that is on offer only in some seasons.</summary>
public sealed class SeasonDependentID
{
    public required string id { get; init; }

    public Season[] allowedSeasons { get; init; } = [];

    public bool IsActive(Season _season) => allowedSeasons.Contains(_season);

    public bool Equals(string _id) => id == _id;
}

/// <summary>A limit that holds in one season.</summary>
public sealed class SeasonDependentMaximum
{
    public Season season { get; init; }

    public int maximum { get; init; }
}
