/*
 * Lets the player drag an item off the inventory bar and reports it through three signals.
 * OnItemDragBegin, OnItemDrag and OnItemDragEnd follow the pointer, while a tap, press or drag on
 * the scene cancels. Begin, end and cancel lead to SetDragSlot, which sets dragSlot, raises onDrag
 * for a new item and shows or hides the dragged picture. dragSlot indexes both slots and curItems,
 * so the two must stay in step.
 */
namespace WarmPaws.Rules.Core;

// The scene binds the drag handlers to the bar itself, since its slots may be made again in the middle of a drag.
public sealed partial class Inventory
{
    private const int noSlot = -1;

    /// <summary>An item was picked up at a screen point.</summary>
    public static readonly Signal<Item, Vector2> onDrag = new();

    public static readonly Signal<Item, Vector2> onMove = new();
    public static readonly Signal<Item, Vector2, DropTargetType> onDrop = new();

    private int dragSlot = noSlot;

    public static bool dragActive => instance.dragSlot != noSlot;

    public void OnItemDragBegin(PointerEvent _pointer)
    {
        // The press position counts, as the pointer may have left the slot by now. FindIndex
        // answers -1 for a miss, the same value as noSlot.
        var pressed = slots.FindIndex(slot => UiNode.Of(slot).Contains(_pointer.PressPosition));
        SetDragSlot(pressed != noSlot && !curItems[pressed].isUsedUp ? pressed : noSlot, _pointer.Position);
    }

    public void OnItemDrag(PointerEvent _pointer)
    {
        if (dragActive)
        {
            UISystem.ShowDragItem(true, _pointer.Position);
            onMove.Raise(curItems[dragSlot], _pointer.Position);
        }
    }

    public void OnItemDragEnd(PointerEvent _pointer)
    {
        if (dragActive && !_pointer.IsCancelled)
        {
            // Must come before SetDragSlot, which clears the index that this lookup needs.
            onDrop.Raise(curItems[dragSlot], _pointer.Position, DropTarget.TypeAt(_pointer.Position));
        }

        SetDragSlot(noSlot, _pointer.Position);
    }

    // A second finger on the scene ends the drag.
    private void ListenToScene()
    {
        SceneInput.onTap.Subscribe(this, CancelDrag);
        SceneInput.onPointerDown.Subscribe(this, CancelDrag);
        SceneInput.onDragBegin.Subscribe(this, CancelDrag);
    }

    private void CancelDrag(PointerEvent _pointer, object? _touched) => SetDragSlot(noSlot, _pointer.Position);

    private void SetDragSlot(int _slot, Vector2 _position)
    {
        if (_slot == dragSlot)
        {
            return;
        }

        // With noSlot the index is -1, for which this yields null.
        slots.ElementAtOrDefault(dragSlot)?.SetDrag(false);
        dragSlot = _slot;
        if (_slot != noSlot)
        {
            var item = curItems[_slot];
            slots[_slot].SetDrag(true);
            onDrag.Raise(item, _position);
            UISystem.SetDragItemData(item.icon);
        }

        UISystem.ShowDragItem(dragActive, _position);
    }
}
