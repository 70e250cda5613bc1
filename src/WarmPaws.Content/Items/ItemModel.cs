using WarmPaws.Content.Kit;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Items;

/// <summary>
/// An item in the hand and on the bar. Every item is upright and faces +z. A tool has its working end at the origin
/// and its handle above it; anything else stands on the origin. The two that differ say so.
/// </summary>
public sealed class ItemModel
{
    /// <summary>An item's length in metres, more or less: big and toy-like beside a puppy that is 1.5 tall.</summary>
    public const float Size = 0.6f;

    private const float IconFineness = 2;

    /// <param name="name">Names the mesh and the icon.</param>
    /// <param name="shape">Described about 1 long.</param>
    /// <param name="view">The side that its icon shows.</param>
    /// <param name="lean">Degrees that it leans to the right in its icon, so as to fill the diagonal.</param>
    /// <param name="hint">Shown only in its icon, to say what it does: a spray, some bubbles.</param>
    internal ItemModel(string name, Shape shape, IconView view, float lean = 0, Shape? hint = null)
    {
        var posed = Shape.Group(shape, hint ?? Shape.Nothing).Turned(0, 0, lean).Finer(IconFineness);
        Mesh = shape.Scaled(Size).ToMesh(name);
        Icon = ModelIcon.Of(posed.ToMesh(name), view with { IsSticker = true });
    }

    public Mesh Mesh { get; }

    public Sprite Icon { get; }

    /// <summary>Enough from the side to look solid, and enough from the front to read an emblem.</summary>
    internal static IconView LabelView { get; } = new(-10, 13);

    /// <summary>Into a bowl or a pot, with its front still showing.</summary>
    internal static IconView BowlView { get; } = new(-10, 25);
}
