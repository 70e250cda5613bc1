using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Loot;

/// <summary>What turns up in the grounds, how often, and what the timed box holds.</summary>
public sealed record LootShelves
{
    /// <summary>Seconds of play between two tries.</summary>
    public float SpawnTimeMin { get; init; } = 60;

    public float SpawnTimeMax { get; init; } = 120;

    /// <summary>How many boxes may wait at once, by season; the first holds where none matches.</summary>
    public required SeasonDependentMaximum[] Maxima { get; init; }

    /// <summary>The kinds of content, each with its box, its weight and its amount.</summary>
    public required LootBoxInfo[] LootBoxes { get; init; }

    /// <summary>When each kind of box may turn up. Its looks are drawn in code.</summary>
    public required LootLook[] Looks { get; init; }

    public required TimedBoxShelf TimedBox { get; init; }
}

/// <summary>A kind of box and the conditions under which it is seen.</summary>
public sealed record LootLook
{
    public LootBoxType Type { get; init; }

    public Condition[] Conditions { get; init; } = [];
}

/// <summary>The timed box's wait and its content table.</summary>
public sealed record TimedBoxShelf
{
    public int SecondsToOpen { get; init; }

    public required BoxContent[] Contents { get; init; }
}
