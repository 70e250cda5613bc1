/*
 * Shows a picture with an optional counter, filled either from an item or from bare values. The
 * item overload of Init hands its values to the other, which also ends the dragged look. Only a
 * stored item lets the UpdateCounter without parameters read the count again later; without one it
 * does nothing.
 */
namespace WarmPaws.Rules.UI;

/// <summary>Shows one item and, if it can run out, how many are left.</summary>
public sealed class Slot : Component
{
    private const float alphaWhileDragged = 0.5f;

    public required Image image { get; init; }

    public required Node slotCounter { get; init; }

    public required Label txtCounter { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public Item? item { get; private set; }

    public void Init(Item? _item)
    {
        if (_item is not null)
        {
            Init(_item.icon, _item.count, _item.consumable);
        }

        // Must follow the call above, which clears the field. A null item clears it too, but
        // leaves picture and counter as they were.
        item = _item;
    }

    /// <summary>For something that is no item, such as a decoration.</summary>
    public void Init(Sprite? _picture, int _count, bool _consumable)
    {
        item = null;
        image.Sprite = _picture;
        SetDrag(false);
        UpdateCounter(_count, _consumable);
    }

    public void UpdateCounter()
    {
        if (item is not null)
        {
            UpdateCounter(item.count, item.consumable);
        }
    }

    public void UpdateCounter(int _count, bool _consumable)
    {
        slotCounter.Active = _consumable;
        // A negative count shows no number, 0 shows in red, and 3 in white.
        txtCounter.Text = _count < 0 ? string.Empty : $"{_count}";
        txtCounter.Color = _count > 0 ? Color.White : Color.Red;
    }

    public void SetDrag(bool _dragged) => canvasGroup.Alpha = _dragged ? alphaWhileDragged : 1;
}
