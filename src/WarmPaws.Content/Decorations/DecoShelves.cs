using WarmPaws.Rules.World;

namespace WarmPaws.Content.Decorations;

/// <summary>The decoration catalogue as decorations.yaml writes it.</summary>
public sealed record DecoShelves
{
    public required DecoShelf[] Types { get; init; }
}

/// <summary>One decoration type: its variations and, for a room, the upgrades that buy and better it.</summary>
public sealed record DecoShelf
{
    public required DecoType Type { get; init; }

    public required string Title { get; init; }

    public bool Locked { get; init; }

    public string[] UpgradeIds { get; init; } = [];

    /// <summary>The price in coins of each upgrade, in the order of <see cref="UpgradeIds"/>.</summary>
    public int[] UpgradeCoins { get; init; } = [];

    public DecoOffer[] Variations { get; init; } = [];
}

/// <summary>A variation on sale.</summary>
public sealed record DecoOffer
{
    public required string Id { get; init; }

    public string Title { get; init; } = string.Empty;

    public bool Locked { get; init; }

    public int PriceCoins { get; init; }

    public int PriceDiamonds { get; init; }
}
