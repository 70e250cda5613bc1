using Store;

namespace WarmPaws.Content.Store;

/// <summary>The store's catalogue as store.yaml writes it. <see cref="StoreStock"/> makes the store's own.</summary>
public sealed record StoreShelves
{
    public required string CategoryCoins { get; init; }

    public required string CategoryDiamonds { get; init; }

    public required StoreShelf[] Categories { get; init; }
}

public sealed record StoreShelf
{
    public required string Id { get; init; }

    public required string Title { get; init; }

    public required string Picture { get; init; }

    public int Priority { get; init; }

    public IapCategoryType Style { get; init; }

    public required StoreTab[] Tabs { get; init; }

    public string[] SpecialButtons { get; init; } = [];
}

public sealed record StoreTab
{
    public required string Id { get; init; }

    public required string Title { get; init; }

    public StoreProduct[] Items { get; init; } = [];

    /// <summary>Which decorations, rooms or upgrades the tab also offers, from the decoration catalogue.</summary>
    public DecoShelfKind Decorations { get; init; }
}

public sealed record StoreProduct
{
    public required string Id { get; init; }

    public required string Title { get; init; }

    public string Description { get; init; } = string.Empty;

    /// <summary>Empty for a product that has a picture of its own: an item or an animal.</summary>
    public string Picture { get; init; } = string.Empty;

    public int Priority { get; init; }

    public IapType Type { get; init; }

    public int PriceCoins { get; init; }

    public int PriceDiamonds { get; init; }

    public bool Videos { get; init; }

    public int Coins { get; init; }

    public int Diamonds { get; init; }

    public string[] Contents { get; init; } = [];

    public SpecialOfferTime[] OfferHours { get; init; } = [];

    public bool RequestPopup { get; init; } = true;

    public bool Hidden { get; init; }

    public bool Locked { get; init; }
}
