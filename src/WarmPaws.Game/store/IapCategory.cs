namespace Store;

/// <summary>The kind of store page that shows a category.</summary>
public enum IapCategoryType
{
    undef,
    hidden,
    standard,
    preview,
    currency,
    small,
    overview,
}

/// <summary>One tab of a category.</summary>
public sealed class IapSubCategory
{
    /// <summary>The tab is shown while the game reports this id as available.</summary>
    public string id { get; init; } = string.Empty;

    public string locaID { get; init; } = string.Empty;

    public int index { get; init; }

    public IapItem[] items { get; init; } = [];

    public int numNew { get; set; }
}

/// <summary>One entry of the store's overview. Its items are reached through its sub-categories.</summary>
public sealed class IapCategory
{
    public required string id { get; init; }

    public Sprite? icon { get; init; }

    public string locaIdTitle { get; init; } = string.Empty;

    /// <summary>Higher sorts first.</summary>
    public int priority { get; init; }

    public IapCategoryType style { get; init; }

    public bool lockIfNothingToBuy { get; init; }

    public IapSubCategory[] subCategories { get; init; } = [];

    /// <summary>The ids of the special buttons shown while it is open.</summary>
    public string[] specialButtons { get; init; } = [];

    /// <summary>Its items that have offer windows.</summary>
    public List<IapItem> temporaryOfferedItems { get; internal set; } = [];

    /// <summary>Its available items that the player has not seen, as last counted.</summary>
    public int numNew { get; set; }

    public static int Compare(IapCategory _a, IapCategory _b) => _b.priority.CompareTo(_a.priority);

    public IEnumerable<IapItem> AllItems() => subCategories.SelectMany(tab => tab.items);

    public int CountNewItems()
    {
        numNew = 0;
        if (style == IapCategoryType.hidden)
        {
            return 0;
        }

        foreach (var tab in subCategories)
        {
            tab.numNew = tab.items.Count(item => item.isNew && item.GetAvailability() == Availability.available);
            numNew += tab.numNew;
        }

        return numNew;
    }
}
