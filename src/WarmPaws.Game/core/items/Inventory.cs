namespace WarmPaws.Rules.Core;

public sealed class ItemSaveData
{
    /// <summary>The name of an <see cref="ItemVariation"/>. As text, an unknown one spoils no other entry.</summary>
    public string item = string.Empty;

    public int count;
}

/// <summary>Owns the items, saves their counts, and shows the bar from which the player drags them.</summary>
public sealed partial class Inventory : UIGroup, IStoreConnectible
{
    public static Inventory instance { get; private set; } = null!;

    /// <summary>The whole catalogue, in the order shown.</summary>
    public Item[] items { get; init; } = [];

    /// <summary>The store sells no more than this. Rewards may pass it.</summary>
    public int itemCountMax { get; init; } = 99;

    public static Item? GetItem(ItemVariation _variation) =>
        Array.Find(instance.items, item => item.variation == _variation);

    public static void AddItem(ItemVariation _variation, int _count) => GetItem(_variation)?.Add(_count);

    /// <summary>False when no item has that store id.</summary>
    public static bool AddItem(string _storeID, int _count)
    {
        var item = instance.FindSold(_storeID);
        item?.Add(_count);
        return item is not null;
    }

    public static bool ConsumeItem(ItemVariation _variation, int _count) =>
        GetItem(_variation)?.Consume(_count) ?? false;

    public static ItemVariation GetStandard(ItemType _type) =>
        Array.Find(instance.items, item => item.type == _type && item.standard)?.variation ?? ItemVariation.none;

    /// <summary>The first special variation that suits the animal, else the standard one.</summary>
    public static ItemVariation GetPremium(ItemType _type, AnimalType _animal, AnimalClass _class) =>
        Array.Find(instance.items, item => item.type == _type && !item.standard && item.IsForAnimal(_animal, _class))
            ?.variation ?? GetStandard(_type);

    public override void SetSaveData(string _data, int _version) => ReadRecord<ItemSaveData[]>(_data, Apply);

    // With nothing left this is an empty array. The empty text would bring the start counts back.
    public override string GetSaveData() => WriteRecord(() => items
        .Where(item => item.consumable && item.count > 0)
        .Select(item => new ItemSaveData { item = item.variation.ToString(), count = item.count })
        .ToArray());

    public override void InitSaveGame() => Array.ForEach(items, item => item.InitNewGame());

    public bool GetItemData(string _id, out int _current, out int _max)
    {
        var item = FindSold(_id);
        _current = item?.count ?? 0;
        _max = item is null ? 0 : itemCountMax;
        return item is not null;
    }

    // The save game has the counts, so a replayed purchase adds nothing.
    public bool OnPurchase(string _id, int _count, bool _restore) => AddItem(_id, IngameStore.replaying ? 0 : _count);

    public Sprite? GetPurchaseIcon(string _id) => FindSold(_id)?.icon;

    public UnlockType OnUnlock(string _id) => UnlockType.none;

    public void OnStoreClose() => UpdateSlots();

    public List<string> GetStoreIDs() => [.. items.Select(item => item.storeID).Where(storeID => storeID.Length > 0)];

    protected override void OnCreate()
    {
        instance = this;
        Game.AddStoreConnectible(this);
        ListenToScene();
    }

    private Item? FindSold(string _storeID) =>
        string.IsNullOrEmpty(_storeID) ? null : Array.Find(items, item => item.storeID == _storeID);

    private void Apply(ItemSaveData[] _record)
    {
        Array.ForEach(items, item => item.Empty());
        foreach (var entry in _record)
        {
            if (Enum.TryParse(entry.item, out ItemVariation variation))
            {
                AddItem(variation, entry.count);
            }
        }
    }
}
