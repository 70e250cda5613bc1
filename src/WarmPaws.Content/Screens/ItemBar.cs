/*
 * Builds the tray, the Inventory that fills it from two slot templates, and the machine that moves
 * it. From "out", turning "active" on slides the tray in, and turning it off slides it back out.
 * The trigger "switch" is answered only in "out": it passes through "swapping", which reports that
 * the swap may happen while the tray is hidden, and returns to "out".
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Screens;

/// <summary>The tray at the bottom of the screen from which the player drags an item.</summary>
public static class ItemBar
{
    private const float SlotSide = 124;
    /// <summary>
    /// Half of this is also each slot's hit margin: 7 on either side, so the areas of two
    /// neighbours meet in the middle without overlapping.
    /// </summary>
    private const float SlotGap = 14;
    private const float TrayPadding = 24;

    /// <summary>
    /// Serves "out" and "swapping" alike, so the tray stays hidden during a swap.
    /// </summary>
    private static readonly Clip TrayOut = Clip.Still("out").Show("Tray", _ => false);
    private static readonly Clip TrayComing = Clip.Once("coming", PanelMachines.Seconds).Sliding("Tray", 0, -220);

    // The first layer shows the group; the second slides the tray in and out within it.
    private static readonly StateMachine Machine = PanelMachines.Standard(PanelMachines.FadeIn)
        .OverrideLayer()
        .State("out", TrayOut).To("swapping", When.Trigger("switch")).To("coming", When.On("active"))
        .State("swapping", TrayOut).With(PanelMachines.Reports(UIAnimEventType.switched)).Then("out")
        .State("coming", TrayComing).Then("in")
        .State("in").To("going", When.Off("active"))
        .State("going", TrayComing.Reversed("going")).Then("out");

    /// <summary>
    /// Both looks come from Slot, so Inventory finds the same component on either; the empty one
    /// differs in its skin, its paler picture and its buy button.
    /// </summary>
    private static readonly Template FullSlot = new("Slot", () => Slot(Skins.Card));

    // A used-up item is bought again in the store, with a tap.
    private static readonly Template EmptySlot = new("EmptySlot", () => Buying(Slot(Skins.Well)
        .Tuned((Slot slot) => slot.image.Alpha = 0.4f)));

    /// <summary>
    /// The order matters: the inventory needs the tray as the parent of its slots, and the tray's
    /// pointer binding needs the inventory's methods.
    /// </summary>
    public static UiNode Build(out Inventory inventory)
    {
        var tray = Ui.Row("Tray", SlotGap).Docked(Anchor.Bottom, 0, Theme.Gap)
            .With(new Image(Skins.Panel) { BlocksHits = true }, new DropTarget(DropTargetType.inventory))
            .Tuned((StackLayout row) => row.Padding = TrayPadding);
        inventory = new Inventory
        {
            id = GlobalID.inventory,
            items = Catalogues.Items.Load(),
            slotPrefab = FullSlot,
            slotPrefabEmpty = EmptySlot,
            slotParent = tray,
        };
        tray.Add(new PointerBinding
        {
            DragBegin = inventory.OnItemDragBegin,
            Drag = inventory.OnItemDrag,
            DragEnd = inventory.OnItemDragEnd,
        });
        // The machine's clips look for the name "Tray" below this group.
        return PanelMachines.Group("ItemBar", inventory, Machine, tray);
    }

    /// <summary>The picture of the item that is being dragged.</summary>
    public static UiNode DraggedItem() => Ui.Picture("DraggedItem", null, 140, 140).Inactive();

    private static UiNode Buying(UiNode slot)
    {
        var plus = Ui.Picture("More", Skins.Round(Theme.Mint), 52, 52).Pinned(Anchor.BottomRight, -12, 12)
            .Holding(Ui.Icon(Icons.Plus, 32).Moved(0, 2));
        // The slot and the inventory are both looked up at the tap, so the template can be built
        // without an Inventory at hand.
        return slot.Named("EmptySlot").With(new Button(() => Inventory.instance.OnBuyButton(slot.Require<Slot>())))
            .Holding(plus);
    }

    private static UiNode Slot(Sprite skin)
    {
        // The picture starts without a sprite and the count without a text; Slot holds both so
        // that they can be set later.
        var slot = Ui.Surface("Slot", skin, SlotSide, SlotSide).Holding(
            Ui.Picture("Item", null, SlotSide - 14, SlotSide - 14).Exposing(out Image picture),
            Ui.Badge(swatch: Theme.Sky).As(out var counter).Exposing(out Label count));

        // A press between two slots still picks one up.
        slot.HitMargin = SlotGap / 2;
        var fading = slot.Add(new CanvasGroup());
        return slot.With(new Slot { image = picture, slotCounter = counter, txtCounter = count, canvasGroup = fading });
    }
}
