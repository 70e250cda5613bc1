/*
 * Fills one reusable slot of a list with either an item or a category and draws its texts, marks
 * and buy button. SetItem asks the game for count, limit and time left, derives the slot's state
 * from the answers and then draws from that state, so the order of its steps matters. A click
 * selects the slot, which unmarks the one held in the static selected, and passes it to
 * IngameStoreUI, which acts on whichever of category and item is set.
 */
namespace Store;

/// <summary>
/// One place of a store list, which shows an item or, on the overview, a category. The list reuses its places, so
/// each request overwrites what the last one showed.
/// </summary>
public sealed class IngameStoreEntry : Component
{
    /// <summary>
    /// A negative count means that the game gave no figure. A negative max beside a known count is
    /// read as having no limit.
    /// </summary>
    private const int unknown = -1;
    /// <summary>
    /// A limit below this gets no count text and no stackable mark.
    /// </summary>
    private const int stackableFrom = 2;

    /// <summary>
    /// Shared by all entries, so that one selection holds at a time across every list. Refilling an
    /// entry unmarks it but leaves this reference in place.
    /// </summary>
    public static IngameStoreEntry? selected { get; private set; }

    public Image? icon { get; init; }

    public Label? txtTitle { get; init; }

    public Label? txtCount { get; init; }

    public Node? objNotifier { get; init; }

    public Label? txtNotifier { get; init; }

    public Node? bgActive { get; init; }

    public Node? bgSelected { get; init; }

    public Node? indicatorLocked { get; init; }

    public Node? indicatorTemporary { get; init; }

    public Node? indicatorPurchased { get; init; }

    public Node? indicatorNew { get; init; }

    public Node? indicatorStackable { get; init; }

    public Node? indicatorCoins { get; init; }

    public Node? indicatorDiamonds { get; init; }

    public Node? indicatorMoney { get; init; }

    public Node? indicatorUnavailable { get; init; }

    public Node? contentCoins { get; init; }

    public Label? txtContentCoins { get; init; }

    public Node? contentDiamonds { get; init; }

    public Label? txtContentDiamonds { get; init; }

    public IngameStoreButton? purchaseButton { get; init; }

    public Node? objCount { get; init; }

    public IapItem? item { get; private set; }

    public IapCategory? category { get; private set; }

    public bool purchasable { get; private set; }

    public int count { get; private set; } = unknown;

    public int max { get; private set; } = unknown;

    /// <summary>
    /// The largest time span stands for no end, so it loses every comparison with a real deadline.
    /// </summary>
    public TimeSpan timeLeft { get; private set; } = TimeSpan.MaxValue;

    public bool temporary { get; private set; }

    public Availability availability { get; private set; }

    public IapItem? nextTemporaryItem { get; private set; }

    /// <summary>
    /// Null hides the slot and leaves its other state as it was. The fields are set before the Show
    /// methods run, because those read them rather than take them as arguments.
    /// </summary>
    public void SetItem(IapItem? _item)
    {
        item = _item;
        // Clearing the other kind keeps a reused slot from opening its old category, as
        // IngameStoreUI.OnEntry looks at the category first.
        category = null;
        Node.Active = _item is not null;
        if (_item is null)
        {
            return;
        }

        AskGame(_item.id);
        // The earlier of the item's own deadline and the game's counts. With two hours left on the
        // item and no end from the game, the offer has two hours and is temporary; with no end
        // from either, it isn't.
        var offerTime = _item.GetTimeLeft() < timeLeft ? _item.GetTimeLeft() : timeLeft;
        temporary = IsCountingDown(offerTime);
        nextTemporaryItem = temporary ? _item : null;
        availability = _item.GetAvailability();
        purchasable = availability == Availability.available;
        ShowContents(_item);
        ShowPicture(_item.icon, _item.title);
        // CountText has already filled in the limit, so only the count is left to replace here.
        txtCount?.Text = CountText().Replace("%COUNT%", $"{count}");
        // This asks the game's callback directly, while purchasable comes from the item's own
        // availability. Without a callback the comparison with null is false, so the button and
        // count are hidden and the unavailable mark shows.
        var isOnSale = IngameStore.checkAvailabilityCallback?.Invoke(_item.id) == Availability.available;
        purchaseButton?.Node.Active = isOnSale;
        objCount?.Active = isOnSale;
        indicatorUnavailable?.Active = !isOnSale;
        ShowMarks(_item);
        purchaseButton?.SetData(
            _item.id,
            _item.firstCurrencyType,
            _item.firstCurrencyString,
            _item.firstCurrencyValue,
            _item.locked,
            availability == Availability.maxPurchased);
        MarkAsSelected(false);
    }

    /// <summary>
    /// Null hides the slot. Otherwise the item is dropped, so that a click opens the category.
    /// </summary>
    public void SetCategory(IapCategory? _cat)
    {
        category = _cat;
        item = null;
        Node.Active = _cat is not null;
        if (_cat is null)
        {
            return;
        }

        purchasable = true;
        ShowPicture(_cat.icon, Localized(_cat.locaIdTitle));
        txtCount?.Text = $"{count}/{max}";
        SetNotifier(_cat.numNew);
        indicatorNew?.Active = true;
        indicatorTemporary?.Active = temporary;
        indicatorLocked?.Active = false;
        nextTemporaryItem = SoonestOffer(_cat);
        MarkAsSelected(false);
    }

    /// <summary>
    /// Zero or less hides the badge.
    /// </summary>
    public void SetNotifier(int _num)
    {
        objNotifier?.Active = _num > 0;
        txtNotifier?.Text = $"{_num}";
    }

    public void OnClick()
    {
        Select();
        IngameStoreUI.OnEntry(this);
    }

    /// <summary>
    /// The previous entry is unmarked before the reference moves on. Selecting the same entry again
    /// skips that step and just marks it once more.
    /// </summary>
    public void Select()
    {
        if (selected is not null && selected != this)
        {
            selected.MarkAsSelected(false);
        }

        selected = this;
        MarkAsSelected(true);
    }

    /// <summary>
    /// Choosing an entry also removes its new mark. Unmarking doesn't bring it back; that takes
    /// another fill of the slot.
    /// </summary>
    public void MarkAsSelected(bool _selected)
    {
        bgSelected?.Active = _selected;
        bgActive?.Active = !_selected;
        if (_selected)
        {
            indicatorNew?.Active = false;
        }
    }

    /// <summary>Neither the smallest nor the largest time span: an offer that ends.</summary>
    public static bool IsCountingDown(TimeSpan _left) => _left != TimeSpan.MinValue && _left != TimeSpan.MaxValue;

    /// <summary>
    /// An empty id or a missing callback gives an empty text, which ShowPicture takes as a reason
    /// to keep the title it has.
    /// </summary>
    private static string Localized(string _id) =>
        _id.Length > 0 && IngameStore.LocaCallback is { } loca ? loca(_id) : string.Empty;

    /// <summary>
    /// Finds the offer with the least time left, or null when there are none. On a tie the one
    /// listed first wins.
    /// </summary>
    private static IapItem? SoonestOffer(IapCategory _cat)
    {
        IapItem? soonest = null;
        foreach (var offered in _cat.temporaryOfferedItems)
        {
            if (soonest is null || offered.GetTimeLeft() < soonest.GetTimeLeft())
            {
                soonest = offered;
            }
        }

        return soonest;
    }

    private void AskGame(string _id)
    {
        // These values stand when the game has set no callback: count and limit unknown, and no
        // deadline.
        var (current, most, left) = (unknown, unknown, TimeSpan.MaxValue);
        if (IngameStore.itemDataCallback is { } getItemData)
        {
            getItemData(_id, out current, out most, out left);
        }

        count = current;
        max = most;
        timeLeft = left;
    }

    /// <summary>
    /// An unknown count gives no text. A count of 3 with a max of 5 gives the limited text with 5
    /// filled in, and SetItem then adds the 3. A max below zero gives the consumable text, and a
    /// max of 0 or 1 gives nothing.
    /// </summary>
    private string CountText()
    {
        if (count < 0)
        {
            return string.Empty;
        }

        if (max >= stackableFrom)
        {
            return Localized("STORE_COUNT_LIMITED").Replace("%MAX%", $"{max}");
        }

        return max < 0 ? Localized("STORE_COUNT_COSUMABLE") : string.Empty;
    }

    // Texts are only overwritten by texts, so a slot keeps its last title rather than going blank.
    private void ShowPicture(Sprite? _icon, string _title)
    {
        // Unlike the title, the icon is replaced even by null, so the last item's picture doesn't
        // linger.
        icon?.Sprite = _icon;
        if (_title.Length > 0)
        {
            txtTitle?.Text = _title;
        }
    }

    /// <summary>
    /// Both nodes are switched for every item, since a reused slot may still show the amounts of a
    /// currency pack. An amount of zero hides its node.
    /// </summary>
    private void ShowContents(IapItem _item)
    {
        var isCurrency = _item.type == IapType.currency;
        contentCoins?.Active = isCurrency && _item.contents.coins > 0;
        contentDiamonds?.Active = isCurrency && _item.contents.diamonds > 0;
        if (isCurrency)
        {
            txtContentCoins?.Text = $"{_item.contents.coins}";
            txtContentDiamonds?.Text = $"{_item.contents.diamonds}";
        }
    }

    /// <summary>
    /// Reads count, max, temporary, purchasable and availability, so SetItem must have set them for
    /// this item first.
    /// </summary>
    private void ShowMarks(IapItem _item)
    {
        var isKnown = count >= 0;
        // A count of 0 with a max of -1 is stackable without limit. A count of -1 isn't, whatever
        // the max, because nothing is known about it.
        indicatorStackable?.Active = isKnown && (max >= stackableFrom || max < 0);
        indicatorTemporary?.Active = temporary && purchasable;
        indicatorPurchased?.Active = availability == Availability.maxPurchased;
        indicatorNew?.Active = _item.isNew && purchasable;
        indicatorLocked?.Active = _item.locked;
        indicatorCoins?.Active = purchasable && _item.isPurchasableForCoins;
        indicatorDiamonds?.Active = purchasable && _item.isPurchasableForDiamonds;
        indicatorMoney?.Active = purchasable && _item.isPurchasableForMoney;
    }
}
