/*
 * Rebuilds the slot row and the locked markers of the decoration screen. Fill clears the old row,
 * collects the variations that fit the container's level, lets SlotFor pick a template for each,
 * and ends by passing the level to SetLevel. The slots and variations lists run in parallel, and
 * VariationOf relies on that to turn a tapped slot into a variation by its index. listLocked and
 * listLockedImages are paired by index in the same way.
 */
namespace WarmPaws.Rules.World;

// The row of slots, and the markers over the containers that are still locked.
public sealed partial class DecoMode
{
    /// <summary>Removes the markers; with true, puts one over each locked container.</summary>
    public void ShowLocked(bool _show)
    {
        foreach (var marker in listLockedImages)
        {
            marker.Destroy();
        }

        listLocked.Clear();
        listLockedImages.Clear();
        if (!_show || prefabLockedIndicator is null)
        {
            return;
        }

        foreach (var locked in DecoManager.GetLocked(false))
        {
            listLocked.Add(locked);
            listLockedImages.Add(Game.InstantiatePrefab(prefabLockedIndicator, lockedParent ?? Node, _active: true));
        }

        // Places new markers at once; after that OnLateFrame repeats it while the screen is
        // active, so they follow the camera.
        PlaceLockedMarkers();
    }

    private void PlaceLockedMarkers()
    {
        if (listLocked.Count == 0)
        {
            return;
        }

        var camera = CamControl.GetCamera();
        for (var index = 0; index < listLocked.Count; index++)
        {
            var screen = camera.WorldToScreen(listLocked[index].Node.Position);
            listLockedImages[index].Position = new Vector3(screen.X, screen.Y, 0);
        }
    }

    private void Fill(DecoContainer? _container)
    {
        ClearSlots();
        if (_container is null || DecoManager.GetInfo(_container.decoType) is not { } info)
        {
            currentContainer = null;
            HideUpgradeButtons();
            return;
        }

        // With variations 1, 2 and 3 the sorted list is 3, 2, 1; as each slot goes to the front,
        // the row reads 1, 2, 3.
        variations.AddRange(info.GetDecoForLevel(_container.level));
        variations.Sort(DecoVariationInfo.Compare);
        if (variations.Count > 1 || _container.allowEmpty)
        {
            foreach (var variation in variations)
            {
                AddSlot(SlotFor(_container, info, variation));
            }
        }
        else
        {
            // A single look without an empty choice offers nothing to choose.
            variations.Clear();
        }

        currentContainer = _container;
        if (_container.allowEmpty)
        {
            var template = _container.variation < 0 ? prefabEmptySelected : prefabEmpty;
            var empty = Game.InstantiatePrefab<Slot>(template, slotParent, _active: true);
            empty.Init(null, 0, false);
            empty.Node.SiblingIndex = FirstSlotIndex();
            // The empty slot must be added last: its index then equals variations.Count, which
            // VariationOf reads as -1. It also lands at the front of the row.
            slots.Add(empty);
        }

        var upgrades = info.maxLevel;
        SetLevel(_container.locaID, _container.level, upgrades, info.locked, upgrades > 0);
    }

    private void AddSlot(Slot _slot)
    {
        _slot.Node.SiblingIndex = FirstSlotIndex();
        slots.Add(_slot);
    }

    // Each new slot goes to the front, so that the row reads from the smallest variation up.
    private static int FirstSlotIndex() => 0;

    /// <summary>
    /// The order of the checks matters: a locked variation without stock gets the locked slot even
    /// if the container wears it, and the selected look comes before any count.
    /// </summary>
    private Slot SlotFor(DecoContainer _container, DecoInfo _info, DecoVariationInfo _variation)
    {
        var type = _info.type;
        var id = _variation.variationID;
        var stock = DecoManager.GetStock(type, id);
        if (_variation.locked && stock <= 0)
        {
            var locked = Game.InstantiatePrefab<Slot>(prefabLocked, slotParent, _active: true);
            locked.Init(_variation.icon, 0, true);
            return locked;
        }

        var used = DecoManager.GetInUse(type, id);
        Template template;
        if (_container.variation == id)
        {
            template = prefabSelected;
            // Raises only the number shown: with a stock of 3 and 2 in use, the selected slot
            // shows 2, while an available one shows 1.
            stock++;
        }
        else if (used < stock)
        {
            template = prefabAvailable;
        }
        else
        {
            // The free standard look isn't sold: once every one is in use, it can't be had for another slot.
            var forSale = DecoManager.IsAvailable(type, id) && IngameStore.Sells(_variation.storeID);
            template = forSale ? prefabBuy : prefabUnavailable;
        }

        var slot = Game.InstantiatePrefab<Slot>(template, slotParent, _active: true);
        slot.Init(_variation.icon, stock - used, false);
        ShowPrice(slot, _variation.storeID);
        return slot;
    }

    // A slot that offers a purchase shows what it costs.
    private static void ShowPrice(Slot _slot, string _storeID)
    {
        // Templates without a cost display, and variations the store has no item for, are left as
        // they are.
        if (_slot.Node.GetBelow<DisplayCosts>(includeInactive: true) is not { } costs
            || IngameStore.GetItem(_storeID, _testSKU: false) is not { } item)
        {
            return;
        }

        var inCoins = item.isPurchasableForCoins;
        var price = inCoins ? item.priceCoins : item.priceDiamonds;
        var currency = inCoins ? FlyingObjectType.coin : FlyingObjectType.diamond;
        costs.SetCosts(price, currency);
    }

    /// <summary>
    /// Both lists are emptied together, or an index into slots would point at the wrong variation.
    /// </summary>
    private void ClearSlots()
    {
        foreach (var slot in slots)
        {
            slot.Node.Destroy();
        }

        slots.Clear();
        variations.Clear();
    }
}
