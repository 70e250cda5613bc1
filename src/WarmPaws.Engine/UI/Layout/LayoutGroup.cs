namespace WarmPaws.Engine.UI;

/// <summary>Places its node's active children, in their order, as one block.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    public Edges Padding { get; set; }

    /// <summary>Where the block lies in the node, and where each child lies across a row or column.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Fit Fit { get; set; }

    /// <summary>Fitting never makes the node smaller than this.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The children that it places.</summary>
    protected List<UiNode> Items { get; } = [];

    /// <summary>The node's rectangle within the padding.</summary>
    protected Rect Inner => Padding.Inside(UiNode.Of(this).Rect);

    void ILayout.Prepare()
    {
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is UiNode { Active: true, IgnoresLayout: false } item)
            {
                item.AnchorMin = Anchor.Center;
                item.AnchorMax = Anchor.Center;
                Items.Add(item);
                SizeItem(item);
            }
        }
    }

    void ILayout.Arrange()
    {
        var size = MeasureBlock();
        LayoutPass.Resize(UiNode.Of(this), Fit, Vector2.Max(size + Padding.Total, MinSize));
        var corner = Inner.Min + ((Inner.Size - size) * Alignment);
        PlaceItems(new Rect(corner, corner + size));
    }

    protected static void Place(UiNode item, Vector2 bottomLeft) =>
        item.LocalPosition = new Vector3(bottomLeft + (item.Size * item.Pivot), 0);

    protected abstract void SizeItem(UiNode item);

    protected abstract Vector2 MeasureBlock();

    protected abstract void PlaceItems(Rect block);
}
