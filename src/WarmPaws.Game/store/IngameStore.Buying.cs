namespace Store;

// An item is bought for coins or diamonds after a confirmation or, if its price is money, by watching videos.
public sealed partial class IngameStore
{
    /// <summary>Product id, sku, currency and price. A bundle's contents and a replay come without a price.</summary>
    public static readonly Signal<string, string, string, float> OnPurchase = new();

    /// <summary>How many videos buy each product once.</summary>
    public static readonly IReadOnlyDictionary<string, int> AdProducts = new Dictionary<string, int>
    {
        ["diamonds_s"] = 1,
        ["diamonds_m"] = 2,
        ["diamonds_l"] = 3,
        ["diamonds_xl"] = 4,
        ["diamonds_xxl"] = 5,
        ["special_easter_diamonds"] = 10,
        ["Bundle_Bears"] = 3,
        ["Bundle_Foxes"] = 3,
        ["Bundle_Starter"] = 3,
        ["animal_labrador"] = 3,
        ["animal_polarbear"] = 1,
        ["animal_panda"] = 1,
        ["animal_blackbear"] = 1,
        ["animal_redfox"] = 1,
        ["animal_arcticfox"] = 2,
        ["animal_blackfox"] = 1,
        ["animal_ocelot"] = 2,
        ["animal_sloth"] = 2,
        ["animal_koala"] = 2,
        ["animal_llama"] = 2,
        ["animal_alpaca"] = 3,
    };

    // What was bought with videos, each followed by its contents. It is announced again at every load.
    private static readonly List<string> purchasedProducts = [];

    private (IapItem item, CurrencyType currency)? pending;

    /// <summary>While it is set, requests are refused. A completed purchase clears it.</summary>
    public static bool busy { get; set; }

    /// <summary>The purchases now being announced are old ones.</summary>
    public static bool replaying { get; private set; }

    /// <summary>Asks the player to confirm a purchase.</summary>
    public required IngameStorePopup popup { get; init; }

    /// <summary>
    /// A buy button's request. False when nothing was bought, or not yet; a request for money is always true, since
    /// its outcome comes later. The step callback hears of a video that did not complete the purchase.
    /// </summary>
    public static bool OnBuy(string _id, CurrencyType _type, Action? _onStep = null)
    {
        Log.Info($"IngameStore: OnBuy {_id} - {_type}");
        if (busy)
        {
            Log.Error("IngameStore: still busy on buy!");
            return false;
        }

        if (GetItem(_id, _testSKU: false) is not { } item)
        {
            Log.Error($"IngameStore: item \"{_id}\" not found!");
            return false;
        }

        return _type == CurrencyType.money ? BuyWithVideo(_id, _onStep) : instance.BuyIngame(item, _type);
    }

    /// <summary>The videos watched towards the next purchase of the product.</summary>
    public static int GetWatchedVideos(string _id) => Prefs.GetInt(keyAdProducts + _id, 0);

    /// <summary>Delivers a product that has been paid for in videos.</summary>
    public static void PurchaseProduct(string _id)
    {
        Log.Info($"IngameStore: VieoGet: {_id}");
        if (GetItem(_id, _testSKU: true) is { } item)
        {
            AddCoins(Math.Max(0, item.contents.coins), _save: true);
            AddDiamonds(Math.Max(0, item.contents.diamonds), _save: true);
            OnPurchase.Raise(_id, item.sku.skuGoogle, item.currency, (float)item.priceValue);
            purchasedProducts.Add(_id);
            foreach (var content in item.contents.ids)
            {
                AnnounceWithoutPrice(content);
                purchasedProducts.Add(content);
            }
        }

        CompletePurchase();
    }

    /// <summary>Announces everything ever bought with videos again, so that its owners can restore it.</summary>
    public static void RePurchaseItems()
    {
        Log.Info("IngameStore.RePurchaseItems()");
        replaying = true;
        try
        {
            purchasedProducts.ForEach(AnnounceWithoutPrice);
        }
        finally
        {
            replaying = false;
        }
    }

    private static void AnnounceWithoutPrice(string _id) => OnPurchase.Raise(_id, string.Empty, string.Empty, 0);

    private static void CompletePurchase()
    {
        Save();
        busy = false;
    }

    private static bool BuyWithVideo(string _id, Action? _onStep)
    {
        if (!AdProducts.TryGetValue(_id, out var needed))
        {
            Log.Error($"IngameStore: item \"{_id}\" has no price in videos!");
            return false;
        }

        if (PlimoSdk.Instance.GetVideoFlag())
        {
            PlimoSdk.Instance.ShowVideo(string.Empty, () => CountVideo(_id, needed, _onStep), () => Log.Info("视频播放失败"));
        }

        return true;
    }

    private static void CountVideo(string _id, int _needed, Action? _onStep)
    {
        Log.Info("视频播放成功");
        var watched = GetWatchedVideos(_id) + 1;
        var isPaid = watched >= _needed;
        Prefs.SetInt(keyAdProducts + _id, isPaid ? 0 : watched);
        if (isPaid)
        {
            PurchaseProduct(_id);
        }
        else
        {
            _onStep?.Invoke();
        }
    }

    private bool BuyIngame(IapItem _item, CurrencyType _currency)
    {
        var price = _item.PriceIn(_currency);
        if (_item.requestPopup && pending != (_item, _currency))
        {
            pending = (_item, _currency);
            popup.Show(_currency, price, OnConfirmation);
            return false;
        }

        pending = null;
        var isIngameCurrency = _currency is CurrencyType.coins or CurrencyType.diamonds;
        if (!isIngameCurrency || price <= 0 || BalanceOf(_currency) < price)
        {
            return false;
        }

        OnPurchase.Raise(_item.id, _item.sku.skuGoogle, _currency.ToString(), price);
        Add(_currency, -price, _save: true);
        AddCoins(_item.contents.coins, _save: true);
        AddDiamonds(_item.contents.diamonds, _save: true);
        Array.ForEach(_item.contents.ids, AnnounceWithoutPrice);
        CompletePurchase();
        return true;
    }

    private void OnConfirmation(bool _confirmed)
    {
        if (_confirmed && pending is var (item, currency))
        {
            BuyIngame(item, currency);
        }

        pending = null;
    }
}
