/*
 * Three looks of pond, the first taken ready made from Ornaments and two built here as flat layers
 * on the lawn. Pool colours the water by distance from its middle, Sky there and the paler water
 * at the given reach; it does so before the patch is laid down. Height decides what covers what,
 * so rims, water, stones and lilies are kept apart by small lifts.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>Ponds: an oval with lilies and a fish, a bean with a duck, and a star crossed by stepping stones.</summary>
internal static class Ponds
{
    private const int RimSteps = 26;

    /// <summary>
    /// Water and rim follow the same line, the rim 1.08 times as large, so a change to BeanLine
    /// moves both together.
    /// </summary>
    private static readonly Prop Bean = GardenPiece.Model(DecoType.pond, 1, 0, 0, Shape.Group(
        Pool(new Outline([.. BeanLine(1)], 0.2f), 1.9f),
        Rim([.. BeanLine(1.08f)], 0.3f),
        Lily().Scaled(0.9f).At(-1, 0, -0.4f),
        Duck().Scaled(1.7f).Turned(0, -30, 0).At(0.7f, 0.01f, 0.2f)));

    /// <summary>
    /// The two rim layers are larger than the water and show as borders round it. The pool is
    /// raised by two coats to lie above them.
    /// </summary>
    private static readonly Prop Star = GardenPiece.Model(DecoType.pond, 2, 0, 0, Shape.Group(
        Layers(Shape.Patch(Outline.Star(4.8f), Stone), Shape.Patch(Outline.Star(4.3f), Sand.Pale(0.3f))).Lying(0),
        Pool(Outline.Star(3.9f), 2.2f).At(0, 2 * Coat, 0),
        Stepping().At(0, 0.01f, 0),
        Lily().At(1.1f, 0, 0.9f)));

    public static IEnumerable<DecoPiece> All => GardenPiece.Series(DecoType.pond, Ornaments.Pond, Bean, Star);

    // Deeper towards the middle.
    private static Shape Pool(Outline outline, float reach) => Shape.Patch(outline, Water.Pale(0.25f))
        .WithVertices(vertex => vertex with { Color = Color.Lerp(Sky, vertex.Color, vertex.Position.Length() / reach) })
        .Lying(Coat);

    // Two round lobes, the one towards the viewer dented in.
    private static IEnumerable<Vector2> BeanLine(float scale)
    {
        // Stops one step short of the full turn, so the first point is not given twice.
        for (var i = 0; i < RimSteps; i++)
        {
            // The radius swells to 1.22 at the sides and shrinks to 0.78 in front and behind,
            // which makes the lobes. The dent is a narrow bump round three quarters of a turn:
            // there y would be -0.936 and is lifted by 0.9 to -0.036, nearly to the middle, while
            // the far side stays as it is.
            var turn = 2 * MathF.PI * i / RimSteps;
            var round = 1 + (0.22f * MathF.Cos(2 * turn));
            var dent = 0.9f * MathF.Exp(-4 * (turn - (1.5f * MathF.PI)) * (turn - (1.5f * MathF.PI)));
            yield return new Vector2(1.75f * round * MathF.Cos(turn), (1.2f * round * MathF.Sin(turn)) + dent) * scale;
        }
    }

    private static Shape Lily() => Layers(Shape.Disc(0.4f, Leaf), Emblems.Blossom(Rose).Scaled(0.4f)).Lying(0.02f);

    /// <summary>
    /// Five stones from -2.2 to 2.2, swaying by 0.25. Each is turned before it is laid down, so it
    /// spins flat about its own middle.
    /// </summary>
    private static Shape Stepping() => Shape.Group(Enumerable.Range(0, 5).Select(i =>
        Emblems.Oval(0.36f, 0.3f, i % 2 == 0 ? Sand : Stone).Turned(0, 0, 40 * i)
            .Lying(0).At(-2.2f + (1.1f * i), 0, -0.5f + (0.25f * (i % 2)))));

    /// <summary>
    /// The body's middle is at 0.08 with a half height of 0.16, so a quarter of it is below the
    /// water and the duck seems to float.
    /// </summary>
    private static Shape Duck() => Shape.Group(
        Shape.Ellipsoid(new(0.24f, 0.16f, 0.32f), Sunflower).At(0, 0.08f, 0),
        Shape.Cone(0.12f, 0.01f, 0.18f, Sunflower).Turned(-60, 0, 0).At(0, 0.18f, -0.32f),
        Shape.Ball(0.15f, Sunflower).At(0, 0.33f, 0.2f),
        Shape.Ellipsoid(new(0.07f, 0.03f, 0.09f), Apricot).At(0, 0.3f, 0.37f),
        Shape.Ball(0.03f, Ink).Glossy().At(0.08f, 0.38f, 0.3f).BothSides(),
        Shape.Ellipsoid(new(0.05f, 0.1f, 0.16f), Sunflower.Pale(0.3f)).At(0.2f, 0.12f, -0.02f).BothSides());
}
