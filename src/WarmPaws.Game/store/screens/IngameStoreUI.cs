/*
 * Runs the store screen: it opens pages, routes clicks and shows balances. The static methods work
 * through instance, which OnCreate sets, so the component must exist before any of them but isOpen
 * is used. Each way of opening goes through SetMode, which clears the old page and picks the new
 * one by style, and then fills currentpage. Purchases only raise a flag, and OnLateFrame turns it
 * into one refresh of the page.
 */
namespace Store;

/// <summary>
/// The store screen. It lies over whatever the game shows and leaves the screens' state alone: its animator's int
/// "mode" picks the page, and a negative mode hides it. Every way in sets a mode and then fills its page.
/// </summary>
public sealed partial class IngameStoreUI : Component, IStateReachedListener
{
    public const string modeParameter = "mode";

    /// <summary>
    /// isOpen and Close test for a mode below zero, so the numbers of visible pages must stay at
    /// zero or above.
    /// </summary>
    private const int hiddenMode = -1;

    private static readonly string[] busyStrings = ["", ".", "..", "..."];

    private readonly List<IngameStorePage> pageList = [];

    /// <summary>
    /// Position in busyStrings with its fraction; busyIndex is its whole part.
    /// </summary>
    private float busyCounter;

    public static IngameStoreUI instance { get; private set; } = null!;

    public static IngameStorePopup Popup => instance.popup;

    /// <summary>Asks the game for a click or a page turn.</summary>
    public static Signal<IngameStoreSound> OnPlaySound => IngameStore.OnSound;

    public static int busyIndex { get; private set; }

    /// <summary>
    /// Steps per second. At 1.2 the four texts take about 3.3 seconds to go round.
    /// </summary>
    public float busySpeed { get; init; } = 1.2f;

    public required Label textCoins { get; init; }

    public required Label textDiamonds { get; init; }

    public required Animator animator { get; init; }

    public required IngameStorePopup popup { get; init; }

    public Node? btnRestore { get; init; }

    public IngameStoreBackground? background { get; init; }

    public IReadOnlyList<IngameStorePage> pages => pageList;

    /// <summary>
    /// Null while the store is hidden, or when no page has the style asked for; the callers
    /// therefore skip filling it.
    /// </summary>
    public IngameStorePage? currentpage { get; private set; }

    /// <summary>
    /// Kept when the store closes or the overview opens, so that opening the same category again
    /// needs no new lookup.
    /// </summary>
    public IapCategory? currentCategory { get; private set; }

    public int currentSubCategory { get; private set; }

    /// <summary>A purchase was announced this frame, and the page shows it at the frame's end.</summary>
    public bool purchased { get; private set; }

    /// <summary>The store or its popup is open.</summary>
    public static bool isOpen => instance is { } ui && ui.animator.GetInt(modeParameter) >= 0;

    public static void PlaySound(IngameStoreSound _sound) => OnPlaySound.Raise(_sound);

    /// <summary>
    /// SetMode has to come first, as it chooses the page that is then filled. The other ways in
    /// keep the same order.
    /// </summary>
    public static void ShowOverview()
    {
        instance.SetMode(IapCategoryType.overview);
        instance.currentpage?.SetOverview();
    }

    public static void ShowCategory(string _cat, int _sub, bool _showBtnOverview) =>
        instance.OpenCategory(_cat, _sub, _showBtnOverview);

    public static void ShowCategory(string _cat, int _sub, string _item, bool _showBtnOverview)
    {
        instance.OpenCategory(_cat, _sub, _showBtnOverview);
        // The item can be picked only once the page is filled, because SelectItem searches the
        // entries that the list holds. Pages without a panel have nothing to show it in, so they
        // skip this.
        if (instance.currentpage is { selection: not null } page)
        {
            page.SelectItem(IngameStore.GetItem(_item, _testSKU: false));
        }
    }

    /// <summary>The small page with that one item.</summary>
    public static void ShowItem(string _item)
    {
        instance.SetMode(IapCategoryType.small);
        instance.currentpage?.SetItem(IngameStore.GetItem(_item, _testSKU: false));
    }

    /// <summary>Opens where the currency is sold. Other types do nothing.</summary>
    public static void OnCurrencyLow(CurrencyType _type)
    {
        switch (_type)
        {
            case CurrencyType.coins:
                ShowCategory(IngameStore.coinsCategoryID, 0, false);
                break;
            case CurrencyType.diamonds:
                ShowCategory(IngameStore.diamondsCategoryID, 0, false);
                break;
        }
    }

    /// <summary>
    /// Closes the popup if it shows, else the store. False when the store was hidden already; the store is saved and
    /// its closing announced all the same.
    /// </summary>
    public static bool Close()
    {
        if (Popup.show)
        {
            Popup.OnClose();
            return true;
        }

        // Read before SetMode overwrites it, to tell afterwards whether there was anything to
        // close.
        var mode = instance.animator.GetInt(modeParameter);
        instance.SetMode(IapCategoryType.hidden);
        IngameStore.OnUIClosed();
        if (mode < 0)
        {
            return false;
        }

        PlaySound(IngameStoreSound.button2);
        return true;
    }

    public static string GetBusyString() => busyStrings[busyIndex];

    /// <summary>
    /// The index is a position in the category's subCategories. The category is opened anew with
    /// that tab, and the overview button is carried over because filling the page sets it again.
    /// </summary>
    public static void OnTab(int _index)
    {
        if (instance.currentCategory is not { } category)
        {
            Log.Error("IngameStoreUI.OnTab - currentCategory is null");
            return;
        }

        PlaySound(IngameStoreSound.button1);
        ShowCategory(category.id, _index, instance.currentpage?.btnOverviewActive ?? false);
    }

    /// <summary>
    /// A category opens at its first tab, with the way back to the overview. An item goes to the
    /// panel, and on a page without one the click is just heard.
    /// </summary>
    public static void OnEntry(IngameStoreEntry _entry)
    {
        if (_entry.category is { } category)
        {
            ShowCategory(category.id, 0, true);
        }
        else if (_entry.item is { } item)
        {
            instance.currentpage?.selection?.SetItem(item);
        }
        else
        {
            Log.Error("IngameStoreUI.OnEntry - neither item nor category!");
        }

        PlaySound(IngameStoreSound.button1);
    }

    public void OnClose() => Close();

    /// <summary>
    /// Buttons name their action by id. An empty id is logged as a mistake, while an unknown one is
    /// ignored.
    /// </summary>
    public void OnClick(string _id)
    {
        switch (_id)
        {
            case "" or null:
                Log.Error("IngameStoreUI.OnClick(null)");
                break;
            case "close":
                Close();
                break;
            case "overview":
                ShowOverview();
                PlaySound(IngameStoreSound.button1);
                break;
            case "restore":
                PlaySound(IngameStoreSound.button1);
                break;
        }
    }

    public void StateReached(bool _visible)
    {
        if (!_visible)
        {
            background?.Show(false);
        }
    }

    /// <summary>
    /// The pages are collected with the inactive ones included and set up here, since SetMode
    /// searches this list. The balances are shown once by hand, because the signal subscribed to
    /// below reports later changes.
    /// </summary>
    protected override void OnCreate()
    {
        instance = this;
        pageList.AddRange(Node.GetAllBelow<IngameStorePage>(includeInactive: true));
        pageList.ForEach(page => page.Init());
        btnRestore?.Active = false;
        animator.SetInt(modeParameter, hiddenMode);
        ShowBalances(IngameStore.coins, IngameStore.diamonds, _save: false);
        IngameStore.OnCurrenciesUpdated.Subscribe(this, ShowBalances);
        IngameStore.OnPurchase.Subscribe(this, OnPurchase);
    }

    protected override void OnFrame()
    {
        if (!IngameStore.busy)
        {
            return;
        }

        busyCounter += busySpeed * Time.Delta;
        // Starting over at 4 keeps the whole part between 0 and 3: 3.9 gives index 3, and 4.1 goes
        // back to 0. GetBusyString relies on that range.
        if (busyCounter >= busyStrings.Length)
        {
            busyCounter = 0;
        }

        busyIndex = (int)busyCounter;
    }

    /// <summary>
    /// Waiting for the end of the frame folds several purchases into one refresh, and lets the
    /// other listeners of the purchase run before the page is redrawn.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!purchased)
        {
            return;
        }

        currentpage?.UpdateOnPurchase();
        purchased = false;
    }

    /// <summary>
    /// These numbers are the values of the animator's "mode", so they must match its transitions.
    /// Hidden and any style not listed give the hidden mode.
    /// </summary>
    private static int ModeNumber(IapCategoryType _style) => _style switch
    {
        IapCategoryType.standard => 2,
        IapCategoryType.preview => 3,
        IapCategoryType.currency => 4,
        IapCategoryType.small => 0,
        IapCategoryType.overview => 1,
        _ => hiddenMode,
    };

    private void OnPurchase(string _id, string _sku, string _currency, float _price) => purchased = true;

    /// <summary>
    /// Has the shape that OnCurrenciesUpdated calls for; the save flag plays no part in the
    /// display.
    /// </summary>
    private void ShowBalances(int _coins, int _diamonds, bool _save)
    {
        textCoins.Text = $"{_coins}";
        textDiamonds.Text = $"{_diamonds}";
    }

    /// <summary>
    /// The category is looked up only when the id differs from the current one. A negative tab
    /// keeps the last index: after tab 2, a call with -1 opens 2 again, and the page falls back to
    /// the first tab if the category has fewer. For an unknown id the mode stays as it is and the
    /// current page, if any, is cleared.
    /// </summary>
    private void OpenCategory(string _cat, int _sub, bool _showBtnOverview)
    {
        if (currentCategory is null || currentCategory.id != _cat)
        {
            currentCategory = IngameStore.GetCategory(_cat);
        }

        if (_sub >= 0)
        {
            currentSubCategory = _sub;
        }

        if (currentCategory is { } category)
        {
            SetMode(category.style);
        }

        currentpage?.SetCategory(currentCategory, currentSubCategory, _showBtnOverview);
    }

    /// <summary>
    /// Leaves the chosen page empty, so the caller has to fill it next.
    /// </summary>
    private void SetMode(IapCategoryType _style)
    {
        var isLarge = _style is not (IapCategoryType.hidden or IapCategoryType.small);
        if (_style != IapCategoryType.hidden)
        {
            // The clock of the timed offers starts when the player first looks into the store.
            IngameStore.StartSpecialOfferTimer();
        }

        // The background belongs to the large pages; the small page leaves the game in view.
        background?.Show(isLarge);
        animator.SetInt(modeParameter, ModeNumber(_style));
        // The old page is cleared while currentpage still points to it, which stops its list and
        // drops its data even when the same page is chosen again.
        currentpage?.Clear();
        currentpage = pageList.Find(page => page.style == _style);
        if (currentpage is null && _style != IapCategoryType.hidden)
        {
            Log.Error($"IngameStoreUI.SetMode - page not found for mode {_style}");
        }
    }
}
