/*
 * Holds ready-made garden props, each built once when the class is first used and kept in a static
 * field for others to place. The private methods draw the parts that a prop repeats: pebbles round
 * the pond, lily pads on it, and toadstools in two sizes.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Garden;

/// <summary>The made things of the garden.</summary>
internal static class Ornaments
{
    /// <summary>
    /// The water is coloured while its disc still has radius 1, so the distance from the middle is
    /// itself the share: sky blue at 0, pale water at 1. Scaling to 1.9 by 2.5 has to come after.
    /// </summary>
    public static readonly Prop Pond = new("Pond", 0, 0, Shape.Group(
        Shape.Disc(1, Water.Pale(0.25f))
            .WithVertices(vertex => vertex with { Color = Color.Lerp(Sky, vertex.Color, vertex.Position.Length()) })
            .Scaled(1.9f, 2.5f, 1).Lying(0),
        Shape.Group(Enumerable.Range(0, 20).Select(Pebble)),
        LilyPad().At(0.7f, 0, 0.9f),
        LilyPad().Scaled(0.8f).At(-0.6f, 0, -1.2f),
        Emblems.Fish(Apricot).Scaled(0.6f).Lying(0.01f).Turned(0, 30, 0).At(-0.5f, 0, 0.3f)));

    /// <summary>Low, so that it hides nothing of the room behind it.</summary>
    public static readonly Prop Fountain = new("Fountain", 2.2f, 2.2f, Shape.Group(
        Shape.Lathe([new(1.15f, 0), new(1.2f, 0.42f), new(0.95f, 0.42f), new(0.95f, 0.2f)], Lavender.Pale(0.5f), 0.1f),
        Shape.Disc(1, Water).Glowing(0.4f).Lying(0.3f),
        Shape.Lathe([new(0.22f, 0.3f), new(0.12f, 0.7f), new(0.5f, 0.85f), new(0.5f, 0.96f), new(0, 0.96f)], Milk),
        Shape.Disc(0.4f, Water).Lying(0.97f),
        Shape.Tube([new(0, 0.95f, 0), new(0.1f, 1.6f, 0), new(0.62f, 1.35f, 0), new(0.72f, 0.3f, 0)], 0.05f, Glass)
            .Glowing(0.5f).Around(5)));

    public static readonly Prop Bench = new("Bench", 1.8f, 0.7f, Shape.Group(
        Block(0.12f, 0.42f, 0.55f, Milk).At(0.7f, 0, 0).BothSides(),
        Block(0.12f, 0.95f, 0.1f, Milk).At(0.7f, 0, -0.28f).BothSides(),
        Block(1.8f, 0.1f, 0.6f, Pine).At(0, 0.4f, 0.02f),
        Block(1.8f, 0.18f, 0.08f, Pine).At(0, 0.6f, -0.2f).Repeated(2, new(0, 0.22f, 0))));

    public static readonly Prop Toadstools = new("Toadstools", 0.7f, 0.5f, Shape.Group(
        Toadstool(),
        Toadstool().Scaled(0.6f).At(0.4f, 0, 0.15f)));

    /// <summary>
    /// Twenty pebbles close the ring, just outside the water's edge.
    /// </summary>
    private static Shape Pebble(int index)
    {
        // The angle is in half turns, so each index adds 18 degrees, and index 5 lands at (0,
        // 2.55). Size and paleness both repeat every three pebbles: 0.33, 0.38, 0.43.
        var (sin, cos) = float.SinCosPi(index / 10f);
        var size = 0.33f + (index * 7 % 3 * 0.05f);
        return Shape.Ellipsoid(new(size, 0.2f, size), Steel.Pale(0.3f + (index % 3 * 0.2f))).Finer(0.6f)
            .At(1.95f * cos, 0.03f, 2.55f * sin);
    }

    private static Shape LilyPad() => Layers(Shape.Disc(0.4f, Leaf), Emblems.Blossom(Rose).Scaled(0.4f)).Lying(0.01f);

    /// <summary>
    /// A spot is tilted to the cap's slope and set on its surface before Around copies it, so each
    /// copy leans outwards.
    /// </summary>
    private static Shape Toadstool() => Shape.Group(
        Rod(0.09f, 0.26f, Milk),
        Shape.Ellipsoid(new(0.27f, 0.16f, 0.27f), Coral).Glossy(0.5f).At(0, 0.3f, 0),
        Shape.Disc(0.05f, Milk).Turned(-62, 0, 0).At(0, 0.43f, 0.17f).Around(5));
}
