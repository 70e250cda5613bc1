namespace WarmPaws.Rules.Interface;

/// <summary>
/// The collection book of everything the child has met: animals, diseases, treatments and decorations, a tab for each
/// category. An entry opens the first time the game reports its id, and stays marked new until its row has been seen.
/// A completed category gives its unlock once.
/// </summary>
public sealed partial class Lexicon : Switchable
{
    /// <summary>Raised with a completed category's unlock id. The game hands it to the system that owns it.</summary>
    public static readonly Signal<string> OnUnlock = new();

    public static Lexicon? instance { get; private set; }

    public LexiconCategory[] categories { get; init; } = [];

    public required ScrollablePage scrollablePage { get; init; }

    public required Tabs tabs { get; init; }

    public LexiconSaveData savedata { get; private set; } = new();

    public int selectedCategory { get; private set; }

    /// <summary>
    /// Unlocks the first locked entry with that id. A category completed by a restored game grants nothing.
    /// </summary>
    public static void UnlockID(string _id, bool _fromSavegame)
    {
        if (instance is null || !FindID(_id, out var category, out var entry, true))
        {
            return;
        }

        entry.unlocked = true;
        entry.unseen = true;
        instance.UpdateUnseen();
        if (_fromSavegame || category.unlocked || category.unlockOnComplete.Length == 0 || !category.IsComplete())
        {
            return;
        }

        OnUnlock.Raise(category.unlockOnComplete);
        category.unlocked = true;
    }

    /// <summary>The first entry with that id, in category and entry order. The empty id finds nothing.</summary>
    public static bool FindID(
        string _id, out LexiconCategory _category, out LexiconEntryInfo _entry, bool _onlyLocked)
    {
        _category = null!;
        _entry = null!;
        if (instance is null || _id.Length == 0)
        {
            return false;
        }

        foreach (var category in instance.categories)
        {
            foreach (var entry in category.entries)
            {
                if (entry.id == _id && !(_onlyLocked && entry.unlocked))
                {
                    _category = category;
                    _entry = entry;
                    return true;
                }
            }
        }

        return false;
    }

    public static int CountUnseen()
    {
        var count = 0;
        foreach (var category in instance?.categories ?? [])
        {
            count += category.CountUnseen();
        }

        return count;
    }

    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        if (_show && !uiActive)
        {
            SelectCategory(selectedCategory);
        }

        base.Show(_show, _newState, _lastState, _instant);
    }

    /// <summary>Bound to the tabs. An index past the last tab is the first.</summary>
    public void SelectCategory(int _index)
    {
        selectedCategory = _index >= 0 && _index < categories.Length ? _index : 0;
        scrollablePage.SetNumEntries(SelectedEntries().Length);
        UpdateTabs();
    }

    public void OnScroll() => Game.PlaySound(SoundType.page);

    /// <summary>The list's call for a row. A visible new entry becomes seen.</summary>
    public void GetData(Node _row, int _index, bool _visibleToUser, DateTime _time)
    {
        if (_row.Get<LexiconEntry>() is not { } row)
        {
            Log.Error($"Lexicon.GetData(): {_row.Name} missing LexiconEntry component!");
            return;
        }

        var entries = SelectedEntries();
        if (_index < 0 || _index >= entries.Length)
        {
            row.SetData(null, string.Empty, false, false);
            return;
        }

        var entry = entries[_index];
        row.SetData(entry.icon, entry.locaID, entry.unlocked, entry.unseen);
        if (_visibleToUser && entry.unseen)
        {
            entry.unseen = false;
            UpdateTabs();
        }
    }

    public void UpdateTabs()
    {
        tabs.Clear();
        for (var i = 0; i < categories.Length; i++)
        {
            tabs.Add(i, categories[i].locaID, categories[i].CountUnseen(), i == selectedCategory);
        }

        UpdateUnseen();
    }

    /// <summary>The HUD's lexicon button carries the count of unseen entries, also when it is none.</summary>
    public void UpdateUnseen()
    {
        if (IngameUI.instance is null)
        {
            return;
        }

        IngameUI.ShowEventButton(EventButtonType.lexicon, CountUnseen(), true, false);
    }

    protected override void OnCreate()
    {
        instance = this;
        scrollablePage.RequireData.Subscribe(this, GetData);
        scrollablePage.OnScroll.Subscribe(this, OnScroll);
        tabs.onTab.Subscribe(this, SelectCategory);
    }

    private LexiconEntryInfo[] SelectedEntries() =>
        selectedCategory < categories.Length ? categories[selectedCategory].entries : [];
}
