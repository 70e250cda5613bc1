using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>Spots and stripes that are too small to paint. They lie on the fur like stickers.</summary>
internal static class Markings
{
    // Clear of the skin between their vertices, too.
    private const float Lift = 0.004f;

    /// <summary>An oval of that half width and half height. A long one is a stripe.</summary>
    public static Shape Spot(float width, float height, Color color) => Shape.ByDetail(fineness => Shape
        .Disc(1, color, 1 + (int)(Math.Max(width, height) / 0.04f / fineness.Coarseness))
        .Scaled(width, height, Math.Min(width, height)));

    /// <summary>A warm spot with three dark dabs around it.</summary>
    public static Shape Rosette(float radius, Color rim, Color middle)
    {
        var dab = Spot(0.78f * radius, 0.29f * radius, rim)
            .Warped(point => point with { Y = point.Y + (0.78f * radius) - (0.68f * point.X * point.X / radius) })
            .At(0, 0, Lift / 2);
        var heart = Spot(0.8f * radius, 0.8f * radius, middle);
        return Shape.Group(heart, dab, dab.Turned(0, 0, 120), dab.Turned(0, 0, 240));
    }

    /// <summary>Lays a marking where a line from within the body comes out, and its twin on the other side.</summary>
    public static Shape OnFur(this Shape marking, Sculpt sculpt, Vector3 within, Vector3 outward) => Shape.ByDetail(_ =>
    {
        var placed = marking.At(0, 0, Lift).ClingingTo(sculpt, sculpt.March(within, outward)!.Value);
        return (within.X == 0 && outward.X == 0 ? placed : placed.BothSides()).Following(sculpt);
    }).OnlyFrom(MeshDetail.Coarse);
}
