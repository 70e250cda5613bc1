/*
 * Shows one product's price and turns clicks into purchase requests. SetData must come first: it
 * stores the product and currency that the click handlers read, and activates at most one of the
 * three variants. A click goes to the callback if one was given, otherwise to IngameStore.OnBuy,
 * which calls ShowVideoProgress back after a video that leaves the product unpaid.
 */
namespace Store;

/// <summary>A product and a currency, as the buy button hands them on.</summary>
public delegate void StoreButtonDelegate(string _id, CurrencyType _currency);

/// <summary>A buy button, with one look for each currency. A bought-out item shows only its purchased mark.</summary>
public sealed class IngameStoreButton : Component
{
    private const string videoLabel = "视频{0}/{1}";

    public IngameStoreButtonVariant? varMoney { get; init; }

    public IngameStoreButtonVariant? varCoins { get; init; }

    public IngameStoreButtonVariant? varDiamonds { get; init; }

    public Node? objPurchased { get; init; }

    public CurrencyType type { get; private set; }

    public string id { get; private set; } = string.Empty;

    public StoreButtonDelegate? callback { get; private set; }

    public decimal value { get; private set; }

    public bool locked { get; private set; }

    /// <summary>The videos watched towards the next purchase, out of those it takes; empty when not paid so.</summary>
    public static string GetVideoLabel(string _id)
    {
        if (!IngameStore.AdProducts.TryGetValue(_id, out var needed))
        {
            return string.Empty;
        }

        // One video watched for "diamonds_m" gives "视频1/2". The count is capped in case the stored
        // one exceeds what is needed now.
        return string.Format(videoLabel, Math.Min(IngameStore.GetWatchedVideos(_id), needed), needed);
    }

    public void SetData(
        string _id,
        CurrencyType _type,
        string _costs,
        decimal _value,
        bool _locked,
        bool _purchasedMax,
        StoreButtonDelegate? _callback = null)
    {
        // The fields are set before the Prepare calls, which pass value and locked on to the
        // variants.
        id = _id;
        type = _type;
        callback = _callback;
        value = _value;
        locked = _locked;
        objPurchased?.Active = _purchasedMax;
        // Money shows video progress in place of _costs, and the text is empty for a product that
        // AdProducts doesn't list.
        Prepare(varMoney, _type == CurrencyType.money && !_purchasedMax, CurrencyType.money, GetVideoLabel(_id));
        Prepare(varCoins, _type == CurrencyType.coins && !_purchasedMax, CurrencyType.coins, _costs);
        Prepare(varDiamonds, _type == CurrencyType.diamonds && !_purchasedMax, CurrencyType.diamonds, _costs);
    }

    public void OnClick()
    {
        IngameStoreUI.PlaySound(IngameStoreSound.button1);
        if (callback is not null)
        {
            callback(id, type);
            return;
        }

        // The result is not needed here: coins and diamonds may still await the popup, and a video
        // reports later. Only the video path uses the step callback.
        IngameStore.OnBuy(id, type, ShowVideoProgress);
    }

    public void OnClickOffline()
    {
        IngameStoreUI.PlaySound(IngameStoreSound.button1);
        IngameStoreUI.Popup.Show(LocaManager.GetString("STORE_OFFLINE"), null);
    }

    public void OnClickTooExpensiv()
    {
        IngameStoreUI.PlaySound(IngameStoreSound.button1);
        // Any type but coins leads to the diamonds category.
        var category = type == CurrencyType.coins ? IngameStore.coinsCategoryID : IngameStore.diamondsCategoryID;
        IngameStoreUI.ShowCategory(category, 0, true);
    }

    private void Prepare(IngameStoreButtonVariant? _variant, bool _active, CurrencyType _currency, string _text)
    {
        if (_variant is null)
        {
            return;
        }

        // Runs for inactive variants too, which hides the look left from an earlier SetData.
        _variant.Node.Active = _active;
        _variant.Init(_currency, _text, value, locked);
    }

    private void ShowVideoProgress()
    {
        // The video ends later, when SetData may have given the button another product, so the
        // current id is looked up afresh.
        if (varMoney is null || IngameStore.GetItem(id, _testSKU: false) is not { } item
            || !IngameStore.AdProducts.ContainsKey(id))
        {
            return;
        }

        varMoney.Init(CurrencyType.money, GetVideoLabel(id), value, locked);
        // An offer can expire while the video plays, and then the variant is hidden.
        varMoney.Node.Active = item.GetAvailability() == Availability.available;
    }
}
