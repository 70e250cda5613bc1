namespace WarmPaws.Rules.UI;

/// <summary>A strip of tabs, which are made as its children.</summary>
public sealed class Tabs : Component
{
    private readonly List<Tab> tabs = [];

    /// <summary>Raised with the id of the tab that was pressed.</summary>
    public Signal<int> onTab { get; } = new();

    /// <summary>Its root has a <see cref="Tab"/> and a button.</summary>
    public required Template prefab { get; init; }

    public void Add(int _id, string _locaID, int _countNew, bool _selected)
    {
        var tab = prefab.Instantiate(Node).Named($"Tab{_id}").Require<Tab>();
        tab.Init(LocaManager.GetString(_locaID), _id, _countNew, _selected);
        tab.Node.Require<Button>().Clicked.Subscribe(this, () => OnClick(tab));
        tabs.Add(tab);
    }

    public void Clear()
    {
        tabs.ForEach(tab => tab.Node.Inactive().Destroy());
        tabs.Clear();
    }

    public void OnClick(Tab _tab)
    {
        onTab.Raise(_tab.id);
        Game.PlayClickSound();
    }
}
