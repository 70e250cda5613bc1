namespace WarmPaws.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row from left to right, or a column from the top down. The children keep their own sizes.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Makes the children as high as the row, or as wide as the column.</summary>
    public bool Stretches { get; set; }

    private bool IsRow => axis == Axis.Horizontal;

    protected override void SizeItem(UiNode item)
    {
        if (Stretches)
        {
            LayoutPass.Resize(item, IsRow ? Fit.Height : Fit.Width, Inner.Size);
        }
    }

    protected override Vector2 MeasureBlock()
    {
        var sum = new Vector2(Spacing * Math.Max(Items.Count - 1, 0));
        var largest = Vector2.Zero;
        foreach (var item in Items)
        {
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return IsRow ? new Vector2(sum.X, largest.Y) : new Vector2(largest.X, sum.Y);
    }

    protected override void PlaceItems(Rect block)
    {
        var taken = 0f;
        foreach (var item in Items)
        {
            var aligned = block.Min + ((block.Size - item.Size) * Alignment);
            if (IsRow)
            {
                Place(item, aligned with { X = block.Min.X + taken });
                taken += item.Width + Spacing;
            }
            else
            {
                Place(item, aligned with { Y = block.Max.Y - taken - item.Height });
                taken += item.Height + Spacing;
            }
        }
    }
}
