namespace WarmPaws.Engine.UI;

/// <summary>Something that shows in its interface node's rectangle, behind the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>It stops the pointer, as a panel does. A node with a pointer handler does so anyway.</summary>
    public bool BlocksHits { get; set; }

    /// <summary>The node that it fills.</summary>
    public UiNode Area => UiNode.Of(this);

    protected internal abstract void Draw(in Brush brush);
}
