using WarmPaws.Content.Hospital;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Decorations.Indoor;

/// <summary>
/// How a decoration of the house sits in its slot. Each is modelled as every prop is, facing +z with its foot or its
/// back at the origin, and turned here to face the viewer. All copies of a look share one mesh.
/// </summary>
internal static class Mounts
{
    /// <summary>Decorations are bought and placed at one level.</summary>
    public const int Level = 1;

    /// <summary>On the floor, with a soft contact shadow as wide as its footprint.</summary>
    public static DecoPiece Standing(DecoType type, int variation, float width, float depth, Shape shape)
    {
        var prop = new Prop(DecoManager.GetName(type, variation, Level), width, depth, shape) { Shade = 0.55f };
        return DecoPiece.Plain(type, variation, Level, () => prop.At(0, 0));
    }

    /// <summary>Lying below where contact shadows lie, or hung on a wall by its back.</summary>
    public static DecoPiece Flat(DecoType type, int variation, Shape shape) => Standing(type, variation, 0, 0, shape);

    /// <summary>A point on the unit circle, that share of a turn round from +x.</summary>
    public static Vector2 OnCircle(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));
}
