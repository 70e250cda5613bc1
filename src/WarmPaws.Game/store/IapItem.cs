namespace Store;

public enum IapType
{
    standard,
    bundle,
    currency,
}

/// <summary>Something on sale. A price of 0 or less means that it is not sold for that currency.</summary>
public sealed class IapItem
{
    /// <summary>Unique in the catalogue, and the id under which the game's systems know the thing sold.</summary>
    public required string id { get; init; }

    public Sprite? icon { get; init; }

    /// <summary>Shown where there is no <see cref="previewPrefab"/>.</summary>
    public Sprite? screenshot { get; init; }

    public Template? previewPrefab { get; init; }

    public int studioSet { get; init; }

    public string locaIdTitle { get; init; } = string.Empty;

    public string locaIdDescription { get; init; } = string.Empty;

    /// <summary>Higher sorts first.</summary>
    public int priority { get; init; }

    public IapType type { get; init; }

    public Contents contents { get; init; } = new();

    /// <summary>Empty for an item that is always on sale.</summary>
    public SpecialOfferTime[] specialOfferTimes { get; init; } = [];

    public int priceCoins { get; init; }

    public int priceDiamonds { get; init; }

    public bool hidden { get; init; }

    public bool consumable { get; init; }

    public bool locked { get; set; }

    /// <summary>A purchase for coins or diamonds must be confirmed.</summary>
    public bool requestPopup { get; init; } = true;

    public SkuData sku { get; init; } = new();

    /// <summary>The money price as a text, with <see cref="priceValue"/> and <see cref="currency"/>.</summary>
    public string price { get; init; } = string.Empty;

    public decimal priceValue { get; init; }

    public string currency { get; init; } = string.Empty;

    public string title { get; set; } = string.Empty;

    public string description { get; set; } = string.Empty;

    public bool isNew { get; set; } = true;

    public bool isPurchasableForCoins => priceCoins > 0;

    public bool isPurchasableForDiamonds => priceDiamonds > 0;

    public bool isPurchasableForMoney => sku.skuGoogle.Length > 0;

    public CurrencyType firstCurrencyType => this switch
    {
        { isPurchasableForCoins: true } => CurrencyType.coins,
        { isPurchasableForDiamonds: true } => CurrencyType.diamonds,
        _ => CurrencyType.money,
    };

    public decimal firstCurrencyValue =>
        firstCurrencyType == CurrencyType.money ? priceValue : PriceIn(firstCurrencyType);

    public string firstCurrencyString =>
        firstCurrencyType == CurrencyType.money ? price : $"{PriceIn(firstCurrencyType)}";

    private string[] bundledIDs => type == IapType.bundle ? contents.ids : [];

    public static int Compare(IapItem _a, IapItem _b) => _b.priority.CompareTo(_a.priority);

    /// <summary>The price in coins, or in diamonds for any other currency.</summary>
    public int PriceIn(CurrencyType _currency) => _currency == CurrencyType.coins ? priceCoins : priceDiamonds;

    /// <summary>A bundle goes off sale as soon as any of its contents is out of season or owned to its limit.</summary>
    public Availability GetAvailability()
    {
        if (hidden)
        {
            return Availability.hidden;
        }

        if (GetTimeLeft() == TimeSpan.MinValue)
        {
            return Availability.expired;
        }

        var own = AskGame(id);
        if (locked && own is (Availability.available or Availability.maxPurchased))
        {
            return Availability.locked;
        }

        return bundledIDs.Select(AskGame).Prepend(own)
            .FirstOrDefault(answer => answer != Availability.available, Availability.available);
    }

    /// <summary>The largest time span for an item without offer windows, and the smallest outside them.</summary>
    public TimeSpan GetTimeLeft()
    {
        var now = IngameStore.timeSinceAppInstalled;
        foreach (var window in specialOfferTimes)
        {
            var end = TimeSpan.FromHours(window.hoursEnd);
            if (TimeSpan.FromHours(window.hoursStart) <= now && now < end)
            {
                return end - now;
            }
        }

        return specialOfferTimes.Length == 0 ? TimeSpan.MaxValue : TimeSpan.MinValue;
    }

    /// <summary>It is that product, or a bundle that holds it.</summary>
    public bool Contains(string? _id) => !string.IsNullOrEmpty(_id) && (_id == id || bundledIDs.Contains(_id));

    public bool HasIdOrSku(string? _id) => !string.IsNullOrEmpty(_id) && (_id == id || _id == sku.skuGoogle);

    private static Availability AskGame(string _id)
    {
        if (IngameStore.itemDataCallback is not { } getItemData)
        {
            return Availability.undef;
        }

        getItemData(_id, out var current, out var max, out var timeLeft);
        if (timeLeft == TimeSpan.MinValue)
        {
            return Availability.expired;
        }

        return max > 0 && current >= max ? Availability.maxPurchased : Availability.available;
    }
}
