namespace WarmPaws.Rules.Core;

// The bar is out while the bool "active" is set. To change its items it is called in and the trigger "switch" is set;
// its animation reports "switched" once it is out of sight.
public sealed partial class Inventory
{
    private const string activeParameter = "active";

    public static readonly Signal onLeave = new();

    private static bool clearOnHidden;

    private readonly List<Slot> slots = [];
    private Item[] curItems = [];

    // Null while no change waits for the bar to get out of sight.
    private Item[]? nextItems;

    public required Template slotPrefab { get; init; }

    /// <summary>The slot of a consumable that is used up.</summary>
    public required Template slotPrefabEmpty { get; init; }

    public required Node slotParent { get; init; }

    public static void SetItem(ItemType _type, AnimalType _animal, AnimalClass _class) =>
        SetItems([_type], _animal, _class);

    /// <summary>Offers the items of those types that suit the animal, in the catalogue's order.</summary>
    public static void SetItems(ItemType[]? _types, AnimalType _animal, AnimalClass _class)
    {
        var types = _types ?? [];
        var offer = Array.FindAll(
            instance.items,
            item => types.Contains(item.type) && item.IsForAnimal(_animal, _class));
        clearOnHidden = false;
        if (instance.curItems.Length > 0)
        {
            instance.CallInFor(offer);
        }
        else
        {
            instance.ApplyItems(offer);
        }
    }

    /// <summary>Hides the bar and empties it once it is out of sight.</summary>
    public static void Cleanup()
    {
        clearOnHidden = true;
        instance.CallInFor([]);
    }

    /// <summary>Makes the slots again, so that they follow the counts.</summary>
    public static void UpdateSlots()
    {
        instance.DestroySlots();
        foreach (var item in instance.curItems)
        {
            var prefab = item.isUsedUp ? instance.slotPrefabEmpty : instance.slotPrefab;
            var slot = prefab.Instantiate(instance.slotParent).Require<Slot>();
            slot.Init(item);
            slot.SetDrag(instance.slots.Count == instance.dragSlot);
            instance.slots.Add(slot);
        }
    }

    public static void SetAllowDrag(bool _allow) => instance.animator?.SetBool("full", _allow);

    public override void Init()
    {
        SetDragSlot(noSlot, default);
        base.Init();
        animator?.SetBool(activeParameter, false);
    }

    public override void Reset()
    {
        FillSlots();
        base.Reset();
    }

    /// <summary>Leaves the bar without slots.</summary>
    public void FillSlots() => ApplyItems([]);

    public override void OnAnimEvent(UIAnimEventType _type, bool _instant)
    {
        if (_type == UIAnimEventType.switched && nextItems is not null)
        {
            ApplyItems(nextItems);
        }
        else if (_type is UIAnimEventType.leftHide or UIAnimEventType.hidden)
        {
            OnHidden();
        }

        base.OnAnimEvent(_type, _instant);
    }

    /// <summary>Opens the store at the slot's item.</summary>
    public void OnBuyButton(Slot _slot)
    {
        if (_slot.item is { storeID.Length: > 0 } item)
        {
            IngameStoreUI.ShowItem(item.storeID);
        }
    }

    public bool OnBack()
    {
        OnClose();
        return true;
    }

    public void OnClose()
    {
        if (UISystem.IsTransitionActive())
        {
            return;
        }

        onLeave.Raise();
        UISystem.SetState(UIStateID.ingame, UIStateStyle.standard);
        CamControl.SetFreeMode();
    }

    // A hidden bar hears no release, so its drag must end here.
    private void OnHidden()
    {
        SetDragSlot(noSlot, default);
        if (clearOnHidden)
        {
            FillSlots();
        }
    }

    private void CallInFor(Item[] _items)
    {
        nextItems = _items;
        animator?.SetBool(activeParameter, false);
        animator?.SetTrigger("switch");
    }

    private void ApplyItems(Item[] _items)
    {
        SetDragSlot(noSlot, default);
        curItems = _items;
        nextItems = null;
        clearOnHidden = false;
        UpdateSlots();
        animator?.ResetTrigger("switch");
        animator?.SetBool(activeParameter, curItems.Length > 0);
    }

    private void DestroySlots()
    {
        foreach (var slot in slots)
        {
            slot.Node.Active = false;
            slot.Node.Destroy();
        }

        slots.Clear();
    }
}
