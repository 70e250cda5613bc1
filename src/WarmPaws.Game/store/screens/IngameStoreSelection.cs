/*
 * Shows one item in detail and sells it. SetItem draws everything at once, and null empties the
 * panel; calling it again with the same item refreshes it after a purchase. From then on OnFrame
 * rewrites the countdown once a second. Both buttons are given OnBuy as their handler, which
 * starts the purchase in IngameStore and passes a callback that redraws the video button's label.
 */
namespace Store;

/// <summary>The chosen item, large: its live picture or screenshot, a text, a countdown and its buy buttons.</summary>
public sealed class IngameStoreSelection : Component
{
    /// <summary>
    /// Seconds between two updates of the countdown.
    /// </summary>
    private const float tick = 1;

    /// <summary>The area that the picture fills.</summary>
    public required UiNode transformMask { get; init; }

    public required Image renderImage { get; init; }

    public Image? screenshot { get; init; }

    public Node? indicatorPurchased { get; init; }

    public Node? countdown { get; init; }

    public Label? textCountdown { get; init; }

    public Label? textStandard { get; init; }

    public Label? textWithCountdown { get; init; }

    /// <summary>Pays with videos.</summary>
    public IngameStoreButton? btnBuy1 { get; init; }

    /// <summary>Pays with coins or diamonds.</summary>
    public IngameStoreButton? btnBuy2 { get; init; }

    /// <summary>
    /// Seconds gathered since the countdown was last written, below one tick between normal frames.
    /// </summary>
    public float counter { get; private set; }

    /// <summary>
    /// The currency of the latest buy click, set before the purchase starts.
    /// </summary>
    public CurrencyType selectedCurrency { get; private set; }

    public IapItem? item { get; private set; }

    /// <summary>Hours, minutes and seconds, each of two digits at least; the hours may pass a day.</summary>
    public static string FormatCountdown(TimeSpan _left) =>
        $"{(int)_left.TotalHours:00}:{_left.Minutes:00}:{_left.Seconds:00}";

    public void SetItem(IapItem? _item)
    {
        item = _item;
        if (_item is null)
        {
            HideAll();
            return;
        }

        var description = Describe(_item);
        ShowPicture(_item);
        // SetItem writes the countdown itself, so the next update is due a full second from now.
        counter = 0;
        var left = _item.GetTimeLeft();
        var isCountingDown = IngameStoreEntry.IsCountingDown(left);
        // Two labels take turns, one for items with a deadline and one for the rest. Exactly one
        // of them is switched on, and that one gets the description.
        textWithCountdown?.Node.Active = isCountingDown;
        textStandard?.Node.Active = !isCountingDown;
        countdown?.Active = isCountingDown;
        (isCountingDown ? textWithCountdown : textStandard)?.Text = description;
        if (isCountingDown)
        {
            // One day, two hours, three minutes and four seconds reads 26:03:04, because the hours
            // come from the total.
            textCountdown?.Text = FormatCountdown(left);
        }

        ShowButtons(_item);
    }

    public void OnBuy(string _id, CurrencyType _currency)
    {
        selectedCurrency = _currency;
        IngameStore.OnBuy(_id, _currency, () => ShowVideoProgress(_id));
    }

    protected override void OnFrame()
    {
        if (item is null)
        {
            return;
        }

        counter += Time.Delta;
        if (counter < tick)
        {
            return;
        }

        // Subtracting keeps the remainder, so the updates don't drift: a counter of 1.02 goes on
        // from 0.02, not from zero.
        counter -= tick;
        var left = item.GetTimeLeft();
        if (IngameStoreEntry.IsCountingDown(left))
        {
            textCountdown?.Text = FormatCountdown(left);
        }
    }

    /// <summary>
    /// The amounts are filled in after the translation, so each language can place them where it
    /// likes. With no id or no callback the text is empty, which also wipes the last item's
    /// description.
    /// </summary>
    private static string Describe(IapItem _item)
    {
        if (_item.locaIdDescription.Length == 0 || IngameStore.LocaCallback is not { } loca)
        {
            return string.Empty;
        }

        return loca(_item.locaIdDescription)
            .Replace("%DIAMONDS%", $"{_item.contents.diamonds}")
            .Replace("%COINS%", $"{_item.contents.coins}");
    }

    private void HideAll()
    {
        btnBuy1?.Node.Active = false;
        btnBuy2?.Node.Active = false;
        indicatorPurchased?.Active = false;
        renderImage.Node.Active = false;
        screenshot?.Node.Active = false;
        countdown?.Active = false;
        textStandard?.Node.Active = false;
        textWithCountdown?.Node.Active = false;
    }

    /// <summary>
    /// A live preview wins over a screenshot. Each branch hides the other image, as the panel may
    /// still show the previous item.
    /// </summary>
    private void ShowPicture(IapItem _item)
    {
        if (_item.previewPrefab is { } prefab)
        {
            renderImage.Node.Active = true;
            var texture = StoreStudio.SetPreview(_item.studioSet, prefab);
            // Without a texture the sprite is cleared, or the last item's preview would stay.
            renderImage.Sprite = texture is null ? null : Sprite.Of(texture);
            screenshot?.Node.Active = false;
            return;
        }

        renderImage.Node.Active = false;
        if (screenshot is null)
        {
            return;
        }

        screenshot.Node.Active = _item.screenshot is not null;
        screenshot.Sprite = _item.screenshot;
        // The screenshot becomes a square on the mask's longer side, so it covers the whole area.
        // A mask of 300 by 500 gives 500 by 500, and the width overhangs by 200.
        var side = Math.Max(transformMask.Width, transformMask.Height);
        UiNode.Of(screenshot).Sized(side, side);
    }

    private void ShowButtons(IapItem _item)
    {
        var isMaxed = _item.GetAvailability() == Availability.maxPurchased;
        var hasInGamePrice = _item.isPurchasableForCoins || _item.isPurchasableForDiamonds;
        btnBuy1?.Node.Active = _item.isPurchasableForMoney;
        btnBuy2?.Node.Active = hasInGamePrice;
        btnBuy1?.SetData(_item.id, CurrencyType.money, _item.price, _item.priceValue, _item.locked, isMaxed, OnBuy);
        // Coins win when the item sells for both. With neither price this falls to diamonds, which
        // does no harm as the button was hidden above.
        var currency = _item.isPurchasableForCoins ? CurrencyType.coins : CurrencyType.diamonds;
        var price = _item.PriceIn(currency);
        btnBuy2?.SetData(_item.id, currency, $"{price}", price, _item.locked, isMaxed, OnBuy);
        indicatorPurchased?.Active = isMaxed;
    }

    /// <summary>
    /// Looks the item up again by its id, so that price, lock and availability are those after the
    /// video. It does nothing without a video button, or when the item isn't sold for videos or has
    /// no entry in AdProducts.
    /// </summary>
    private void ShowVideoProgress(string _id)
    {
        if (btnBuy1 is null || IngameStore.GetItem(_id, _testSKU: false) is not { isPurchasableForMoney: true } now
            || !IngameStore.AdProducts.ContainsKey(_id))
        {
            return;
        }

        var isMaxed = now.GetAvailability() == Availability.maxPurchased;
        btnBuy1.SetData(now.id, CurrencyType.money, IngameStoreButton.GetVideoLabel(now.id), now.priceValue, now.locked,
            isMaxed, OnBuy);
    }
}
