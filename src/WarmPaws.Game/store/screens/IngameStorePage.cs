namespace Store;

/// <summary>
/// One page of the store, made for one style of category: it lists the items of a category's tab, or the categories
/// themselves, in a scrolling list, with tabs above it and, on some pages, a panel for the chosen item.
/// </summary>
public sealed partial class IngameStorePage : Component
{
    private readonly List<Tab> tabs = [];

    /// <summary>None on the small page, which shows one entry.</summary>
    public ScrollablePage? scrollablePage { get; init; }

    public IngameStoreSelection? selection { get; init; }

    public IapCategoryType style { get; init; }

    /// <summary>Its root has a <see cref="Tab"/>, and a button that calls <see cref="IngameStoreUI.OnTab"/>.</summary>
    public Template? prefabTab { get; init; }

    /// <summary>Where the tabs are made.</summary>
    public Node? tabParent { get; init; }

    public Node? btnOverview { get; init; }

    /// <summary>The one entry of the small page.</summary>
    public IngameStoreEntry? singleEntry { get; init; }

    public Label? title { get; init; }

    public IReadOnlyList<IngameStoreSpecialButton> specialButtons { get; init; } = [];

    public List<IapItem>? items { get; private set; }

    public List<IapCategory>? categories { get; private set; }

    public IapCategory? lastCategory { get; private set; }

    /// <summary>The index of the open tab.</summary>
    public int lastSubCategory { get; private set; }

    public bool initialized { get; private set; }

    public bool btnOverviewActive
    {
        get => btnOverview?.Active ?? false;
        set => btnOverview?.Active = value;
    }

    public void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        selection?.SetItem(null);
        if (scrollablePage is null)
        {
            return;
        }

        scrollablePage.RequireData.Subscribe(this, GetData);
        scrollablePage.OnDataUpdateDone.Subscribe(this, UpdateTabs);
        scrollablePage.OnScroll.Subscribe(this, () => IngameStoreUI.PlaySound(IngameStoreSound.button2));
    }

    public void Clear()
    {
        scrollablePage?.Stop();
        items = null;
        categories = null;
        Init();
        title?.Text = string.Empty;
        lastCategory = null;
        lastSubCategory = 0;
        selection?.SetItem(null);
    }

    public void SetCategory(IapCategory? _cat, int _sub, bool _showBtnOverview)
    {
        Clear();
        if (_cat is null)
        {
            return;
        }

        // A position past the tabs opens the first, so that the page never stands empty with tabs above it.
        var position = _sub >= 0 && _sub < _cat.subCategories.Length ? _sub : 0;
        var tab = position < _cat.subCategories.Length ? _cat.subCategories[position] : null;
        lastCategory = _cat;
        lastSubCategory = tab?.index ?? 0;
        if (title is not null && _cat.locaIdTitle.Length > 0 && IngameStore.LocaCallback is { } loca)
        {
            title.Text = loca(_cat.locaIdTitle);
        }

        items = tab is null ? [] : Listed(tab);
        scrollablePage?.SetNumEntries(items.Count);
        SetTabs(_cat, position);
        ShowSpecialButtons(_cat.specialButtons);
        btnOverviewActive = _showBtnOverview;
    }

    public void SetOverview()
    {
        Clear();
        categories = [];
        var count = IngameStore.GetCategoryCount();
        for (var i = 0; i < count; i++)
        {
            if (IngameStore.GetCategory(i) is { style: not IapCategoryType.hidden } category)
            {
                category.CountNewItems();
                categories.Add(category);
            }
        }

        categories.Sort(IapCategory.Compare);
        scrollablePage?.SetNumEntries(categories.Count);
        ShowSpecialButtons([]);
    }

    public void SetItem(IapItem? _item) => singleEntry?.SetItem(_item);

    /// <summary>Clicks the first entry that shows the item.</summary>
    public void SelectItem(IapItem? _item)
    {
        if (_item is null || scrollablePage is null)
        {
            return;
        }

        for (var i = 0; scrollablePage.GetEntry(i) is { } node; i++)
        {
            if (node.Get<IngameStoreEntry>() is { } entry && entry.Node.Active && entry.item == _item)
            {
                entry.OnClick();
                return;
            }
        }
    }

    /// <summary>Shows what a purchase changed: counts, marks and buttons.</summary>
    public void UpdateOnPurchase()
    {
        if (items is not null || categories is not null)
        {
            scrollablePage?.ResetPage();
        }

        selection?.SetItem(selection.item);
        singleEntry?.SetItem(singleEntry.item);
    }

    // Bundles leave the list while they can't be bought; other items stay, with a mark that says why.
    private static List<IapItem> Listed(IapSubCategory _tab)
    {
        var listed = new List<IapItem>();
        foreach (var item in _tab.items)
        {
            if (!item.hidden && (item.type != IapType.bundle || item.GetAvailability() == Availability.available))
            {
                listed.Add(item);
            }
        }

        listed.Sort(IapItem.Compare);
        return listed;
    }

    private void ShowSpecialButtons(string[] _ids)
    {
        foreach (var button in specialButtons)
        {
            button.Node.Active = Array.IndexOf(_ids, button.id) >= 0;
        }
    }
}
