namespace WarmPaws.Engine.UI;

/// <summary>
/// A rectangle of the interface. Its measures are canvas units, with y up, and its world position is the screen point
/// of its pivot. Anchors are shares of the parent's rectangle: two that differ make it stretch with the parent.
/// </summary>
public class UiNode(string name) : Node(name)
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 extraSize;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of its own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The way from its anchor to its pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + extraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = extraSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = extraSize with { Y = value - AnchorSpan.Y };
    }

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    /// <summary>The upright screen rectangle that holds it.</summary>
    public Rect ScreenRect => Flat.Bounds(Rect, Flat.Of(WorldMatrix));

    /// <summary>Its parent's row, column or grid leaves it to its own anchors.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>How far beyond its edges the pointer still hits it.</summary>
    public float HitMargin { get; set; }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    internal override Vector3 Placement
    {
        get => new(anchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2();
    }

    /// <summary>A scale about its middle that is only drawn, so a squashed button keeps its hit area.</summary>
    internal Vector2 Squash { get; set; } = Vector2.One;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + (parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot));
        }
    }

    // A plain node in between only groups: it hands its parent's rectangle on.
    private Rect ParentRect
    {
        get
        {
            var above = Parent;
            while (above is not (null or UiNode))
            {
                above = above.Parent;
            }

            return (above as UiNode)?.Rect ?? default;
        }
    }

    /// <summary>The node of a component that only works in the interface.</summary>
    public static UiNode Of(Component component) =>
        component.Node as UiNode ?? throw new InvalidOperationException($"{component} needs a {nameof(UiNode)}.");

    /// <summary>A screen point in its own space.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(Flat.Of(WorldMatrix), out var inverse) ? Vector2.Transform(screenPoint, inverse) : default;

    /// <summary>The screen point lies in it or its hit margin. Nothing lies in a node scaled to nothing.</summary>
    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Flat.Of(WorldMatrix), out var inverse)
        && Rect.Grown(HitMargin).Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>Lays out all below it now, for a caller that can't wait for the end of the frame.</summary>
    public void LayOut() => LayoutPass.Run(this);

    private void Change(ref Vector2 measure, Vector2 value)
    {
        if (measure != value)
        {
            measure = value;
            InvalidateWorldPose();
        }
    }
}
