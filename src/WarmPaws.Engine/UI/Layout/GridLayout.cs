namespace WarmPaws.Engine.UI;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout(Vector2 cellSize) : LayoutGroup
{
    public Vector2 Spacing { get; set; }

    /// <summary>With 0 there are as many as fit the node's width.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => cellSize + Spacing;

    private int ColumnsInUse => Columns > 0 ? Columns : Math.Max((int)((Inner.Width + Spacing.X) / Pitch.X), 1);

    protected override void SizeItem(UiNode item) => item.Size = cellSize;

    protected override Vector2 MeasureBlock()
    {
        var columns = ColumnsInUse;
        var cells = new Vector2(Math.Min(columns, Items.Count), (Items.Count + columns - 1) / columns);
        return Vector2.Max((cells * Pitch) - Spacing, Vector2.Zero);
    }

    protected override void PlaceItems(Rect block)
    {
        var columns = ColumnsInUse;
        var first = new Vector2(block.Min.X, block.Max.Y - cellSize.Y);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Place(Items[i], first + (new Vector2(column, -row) * Pitch));
        }
    }
}
