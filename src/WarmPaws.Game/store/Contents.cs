namespace Store;

/// <summary>What a purchase gives besides the item itself.</summary>
public sealed record Contents
{
    /// <summary>The product ids in a bundle.</summary>
    public string[] ids { get; init; } = [];

    public int coins { get; init; }

    public int diamonds { get; init; }
}

/// <summary>An offer's window in whole hours since the first start. The start is in it, the end is not.</summary>
public sealed record SpecialOfferTime
{
    public int hoursStart { get; init; }

    public int hoursEnd { get; init; }
}

public sealed record SkuData
{
    /// <summary>A second id. An item that has one has a money price, which is paid in videos.</summary>
    public string skuGoogle { get; init; } = string.Empty;
}
