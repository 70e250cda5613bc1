namespace Store;

public delegate string LocaDelegate(string _id);

/// <summary>Answers whether a system of the game knows the id.</summary>
public delegate bool ItemDataDelegate(string _id, out int _current, out int _max, out TimeSpan _timeLeft);

public delegate Availability CheckAvailabilityDelegate(string _id);

/// <summary>
/// The store's catalogue, the player's two currencies and the buy flow. It knows the game only through three
/// callbacks, and tells it of purchases through its events.
/// </summary>
public sealed partial class IngameStore : Component
{
    private const string defaultCurrencyCategory = "currencies";

    public static readonly Signal<int> OnNewItemsChanged = new();
    public static readonly Signal OnStoreClose = new();
    public static readonly Signal<string> OnSpecialButton = new();

    /// <summary>A store screen asks the game for a sound.</summary>
    public static readonly Signal<IngameStoreSound> OnSound = new();

    private static LocaDelegate? locaCallback;

    private readonly List<string> knownIDs = [];
    private readonly List<string> unlockedIDs = [];

    public static IngameStore instance { get; private set; } = null!;

    /// <summary>Its saved state has been loaded.</summary>
    public static bool initialized { get; private set; }

    /// <summary>Setting it fills in the titles and descriptions that are still empty.</summary>
    public static LocaDelegate? LocaCallback
    {
        get => locaCallback;
        set
        {
            locaCallback = value;
            instance?.Localize();
        }
    }

    public static ItemDataDelegate? itemDataCallback { get; set; }

    public static CheckAvailabilityDelegate? checkAvailabilityCallback { get; set; }

    public static string coinsCategoryID => instance.categoryCoins;

    public static string diamondsCategoryID => instance.categoryDiamonds;

    /// <summary>The smallest time span until the special-offer clock has been started.</summary>
    public static TimeSpan timeSinceAppInstalled { get; private set; } = TimeSpan.MinValue;

    public IapCategory[] categories { get; init; } = [];

    /// <summary>The category that opens when coins run short.</summary>
    public string categoryCoins { get; init; } = defaultCurrencyCategory;

    public string categoryDiamonds { get; init; } = defaultCurrencyCategory;

    /// <summary>Every item that has offer windows.</summary>
    public List<IapItem> temporaryOfferedItems { get; } = [];

    public static IapItem? GetItem(string? _id, bool _testSKU)
    {
        if (string.IsNullOrEmpty(_id))
        {
            return null;
        }

        var item = instance.FindItem(_id) ?? (_testSKU ? instance.AllItems().FirstOrDefault(HasSku) : null);
        if (item is null)
        {
            Log.Warning($"IngameStore - GetItem() unknown id: {_id}");
        }

        return item;

        bool HasSku(IapItem _item) => _item.sku.skuGoogle == _id;
    }

    /// <summary>Whether the store sells something under the id; unlike GetItem, asking is no fault.</summary>
    public static bool Sells(string? _id) => !string.IsNullOrEmpty(_id) && instance.FindItem(_id) is not null;

    public static IapCategory? GetCategory(string _id) =>
        Array.Find(instance.categories, category => category.id == _id) ?? NoCategory($"unknown id {_id}");

    public static IapCategory? GetCategory(int _index) =>
        instance.categories.ElementAtOrDefault(_index) ?? NoCategory($"index out of range {_index}");

    public static int GetCategoryCount() => instance.categories.Length;

    /// <summary>The player has seen the item. An id that no item has is remembered too.</summary>
    public static void MarkAsKnown(string? _id)
    {
        if (string.IsNullOrEmpty(_id))
        {
            return;
        }

        AddOnce(instance.knownIDs, _id);
        if (instance.FindItem(_id) is { } item)
        {
            MarkAsKnown(item);
        }
        else
        {
            Log.Warning($"IngameStore.MarkAsKnown: unknown id {_id}");
        }
    }

    public static void MarkAsKnown(IapItem? _item)
    {
        if (_item is not null)
        {
            _item.isNew = false;
            AddOnce(instance.knownIDs, _item.id);
        }
    }

    /// <summary>An id that no item has is remembered too.</summary>
    public static void Unlock(string? _id, bool _count)
    {
        if (string.IsNullOrEmpty(_id))
        {
            return;
        }

        AddOnce(instance.unlockedIDs, _id);
        var item = instance.FindItem(_id);
        if (item is null)
        {
            Log.Error($"IngameStore.Unlock: unknown id {_id}");
        }

        Unlock(item, _count);
    }

    public static void Unlock(IapItem? _item, bool _count)
    {
        if (_item is not null)
        {
            _item.locked = false;
            AddOnce(instance.unlockedIDs, _item.id);
        }

        if (_count)
        {
            CountNewItems();
        }
    }

    public static void CountNewItems() =>
        OnNewItemsChanged.Raise(instance.categories.Sum(category => category.CountNewItems()));

    public static void OnUIClosed()
    {
        Save();
        OnStoreClose.Raise();
    }

    protected override void OnCreate()
    {
        Log.Info("IngameStore: creating");
        if (instance is not null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        instance = this;
        Localize();
        Load();
        CollectOffers();
        foreach (var item in AllItems().Where(item => item.isPurchasableForMoney))
        {
            Log.Info($"IngameStore: add product: GooglePlay - {item.id} - {item.sku.skuGoogle} {item.consumable}");
        }

        initialized = true;
        PreparePictures();
        Log.Info("IngameStore: created");
    }

    // The overview shows a picture for each category. Made when the store first opens, they would stall that frame.
    private void PreparePictures()
    {
        foreach (var category in categories)
        {
            category.icon?.PrepareAhead();
        }
    }

    protected override void OnFrame() => UpdateOfferClock();

    private static IapCategory? NoCategory(string _reason)
    {
        Log.Error($"IngameStore.FindCategory: {_reason}");
        return null;
    }

    private static void AddOnce(List<string> _ids, string _id)
    {
        if (!_ids.Contains(_id))
        {
            _ids.Add(_id);
        }
    }

    private static string Localized(string _text, string _locaID) =>
        _text.Length == 0 && _locaID.Length > 0 && locaCallback is not null ? locaCallback(_locaID) : _text;

    private IEnumerable<IapItem> AllItems() => categories.SelectMany(category => category.AllItems());

    private IapItem? FindItem(string _id) => AllItems().FirstOrDefault(item => item.id == _id);

    private void Localize()
    {
        foreach (var item in AllItems())
        {
            item.title = Localized(item.title, item.locaIdTitle);
            item.description = Localized(item.description, item.locaIdDescription);
        }
    }

    private void CollectOffers()
    {
        foreach (var category in categories)
        {
            category.temporaryOfferedItems = [.. category.AllItems().Where(item => item.specialOfferTimes.Length > 0)];
            temporaryOfferedItems.AddRange(category.temporaryOfferedItems);
        }
    }

    private void UpdateOfferClock() =>
        timeSinceAppInstalled = timeFirstStart > DateTime.MinValue ? Clock.Now - timeFirstStart : TimeSpan.MinValue;
}
