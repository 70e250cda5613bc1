/*
 * Models indoor potted plants as groups of simple shapes, measured upwards from the floor with the
 * pot's axis at x and z zero. Reading the list builds a pot and a plant for each entry, joins them
 * in one group and wraps that as a standing piece with its variation number. Only matching heights
 * tie a plant to its pot: those in the round pot start at or below its soil at 0.36, the tulips at
 * the egg pot's 0.4. Raise or lower a pot and its plants must move too.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Indoor;

/// <summary>Plants in pots, each a different kind of plant, standing about a metre tall.</summary>
internal static class PottedPlants
{
    /// <summary>
    /// Side of the square floor space passed for each plant. The round pot's rim, with a radius of
    /// 0.24, already takes 0.48 of it.
    /// </summary>
    private const float Footprint = 0.55f;

    public static IEnumerable<DecoPiece> All =>
    [
        Potted(0, Shape.Group(Pot(Coral), Topiary())),
        Potted(1, Shape.Group(Pot(Sky), BigLeaves())),
        Potted(2, Shape.Group(Pot(Sunflower), Cactus())),
        Potted(3, Shape.Group(Pot(Coral), Fir())),
        Potted(4, Shape.Group(EggPot(), Tulips())),
    ];

    private static DecoPiece Potted(int variation, Shape shape) =>
        Mounts.Standing(DecoType.plantsindoor, variation, Footprint, Footprint, shape.Finer(1.2f));

    /// <summary>A round pot with a rim, whose soil is at 0.36.</summary>
    private static Shape Pot(Color color) => Shape.Group(
        Shape.Cone(0.17f, 0.22f, 0.32f, color).At(0, 0.16f, 0),
        Drum(0.24f, 0.08f, color.Pale(0.3f), 0.04f).At(0, 0.29f, 0),
        Shape.Cylinder(0.2f, 0.02f, Walnut, 0.01f).At(0, 0.36f, 0));

    /// <summary>
    /// The roses are set 0.25 out before they are turned, so they circle the trunk at 20, 110, 200
    /// and 290 degrees. With a radius of 0.04 they reach about 0.29, which lets them show through
    /// the 0.26 ball.
    /// </summary>
    private static Shape Topiary() => Shape.Group(
        Rod(0.025f, 0.5f, Walnut).At(0, 0.36f, 0),
        Shape.Ball(0.26f, Leaf).At(0, 0.92f, 0),
        Shape.Ball(0.13f, Lime).At(0.12f, 1.02f, 0.12f),
        Shape.Group(Enumerable.Range(0, 4).Select(i => Shape.Ball(0.04f, Rose).At(0.25f, 0.9f, 0)
            .Turned(0, 90 * i + 20, 0))));

    private static Shape BigLeaves()
    {
        // The leaf is leaned and turned while its foot is still at the origin, and only then
        // lifted to the soil. Lifting it first would swing the foot out of the pot.
        Shape LeafOn(float heading, float lean, float length) => Shape.Group(
            Shape.Capsule(Vector3.Zero, new(0, length, 0), 0.015f, Leaf),
            Shape.Slab(Outline.Leaf(0.42f), 0.03f, Leaf, 0.012f).Turned(-25, 0, 0).At(0, length + 0.16f, 0.05f))
            .Turned(lean, heading, 0).At(0, 0.36f, 0);
        // Three short leaves lean out by 20 to 24 degrees, and two longer, steeper ones fill the
        // middle.
        return Shape.Group(
            LeafOn(0, 20, 0.36f), LeafOn(120, 24, 0.3f), LeafOn(240, 22, 0.34f),
            LeafOn(60, 8, 0.5f), LeafOn(190, 10, 0.46f));
    }

    /// <summary>
    /// The trunk's rounded foot reaches down to 0.17, hidden in the pot, and its top to 1.03, where
    /// the flower sits. Both arms start inside the trunk's 0.13 radius so that no gap shows.
    /// </summary>
    private static Shape Cactus() => Shape.Group(
        Shape.Capsule(new(0, 0.3f, 0), new(0, 0.9f, 0), 0.13f, Lime),
        Shape.Tube([new(0.1f, 0.55f, 0), new(0.24f, 0.55f, 0), new(0.24f, 0.75f, 0)], 0.06f, Lime, bend: 0.06f),
        Shape.Tube([new(-0.1f, 0.65f, 0), new(-0.22f, 0.65f, 0), new(-0.22f, 0.82f, 0)], 0.055f, Lime, bend: 0.06f),
        Shape.Group(Enumerable.Range(0, 5).Select(i => Shape.Ellipsoid(new(0.035f, 0.05f, 0.02f), Rose)
            .Turned(-30, 0, 0).At(0, 0.03f, 0.03f).Turned(0, 72 * i, 0))).At(0, 1.02f, 0),
        Shape.Ball(0.03f, Sunflower).At(0, 1.05f, 0));

    /// <summary>
    /// The tiers span 0.48 to 0.82, 0.73 to 1.03 and 0.94 to 1.22, each overlapping the next by
    /// 0.09. The baubles are placed by hand near the cones' surface, all at positive z.
    /// </summary>
    private static Shape Fir() => Shape.Group(
        Rod(0.04f, 0.15f, Walnut).At(0, 0.36f, 0),
        Shape.Cone(0.34f, 0.06f, 0.34f, Leaf).At(0, 0.65f, 0),
        Shape.Cone(0.27f, 0.04f, 0.3f, Leaf).At(0, 0.88f, 0),
        Shape.Cone(0.19f, 0, 0.28f, Leaf).At(0, 1.08f, 0),
        Emblems.Star(Sunflower).Scaled(0.18f).Glowing(0.6f).At(0, 1.26f, 0.02f),
        Shape.Group(new (float X, float Y, float Z, Color Color)[]
            {
                (0.22f, 0.55f, 0.18f, Coral), (-0.2f, 0.6f, 0.16f, Sky), (0.02f, 0.7f, 0.28f, Sunflower),
                (0.14f, 0.85f, 0.17f, Lavender), (-0.13f, 0.88f, 0.15f, Coral), (0.03f, 1.02f, 0.14f, Sky),
            }
            .Select(ball => Shape.Ball(0.045f, ball.Color).Glossy().At(ball.X, ball.Y, ball.Z))));

    /// <summary>
    /// Each hoop's radius follows the egg's width at its height: at 0.34, 0.14 above the middle,
    /// the egg is about 0.18 wide from its axis. Reshaping the egg means working these out again.
    /// </summary>
    private static Shape EggPot() => Shape.Group(
        Shape.Ellipsoid(new(0.22f, 0.24f, 0.22f), Sky.Pale(0.6f)).At(0, 0.2f, 0),
        Shape.Torus(0.215f, 0.02f, Rose).At(0, 0.2f, 0),
        Shape.Torus(0.18f, 0.018f, Sunflower).At(0, 0.34f, 0),
        Shape.Cylinder(0.15f, 0.03f, Walnut, 0.01f).At(0, 0.4f, 0));

    private static Shape Tulips()
    {
        // The bloom's profile climbs the outside to 0.1, then drops back to 0.06 at the axis,
        // which makes a hollow cup. It starts 0.04 below the stalk's end, so the two stay joined.
        Shape Flower(float heading, float lean, float height, Color color) => Shape.Group(
            Shape.Capsule(Vector3.Zero, new(0, height, 0), 0.014f, Leaf),
            Shape.Lathe([new(0, -0.04f), new(0.06f, 0), new(0.07f, 0.08f), new(0.05f, 0.1f), new(0.02f, 0.06f),
                new(0, 0.06f)], color, 0.02f).At(0, height, 0))
            .Turned(lean, heading, 0).At(0, 0.4f, 0);
        return Shape.Group(
            Flower(0, 10, 0.42f, Coral), Flower(120, 14, 0.36f, Sunflower), Flower(240, 12, 0.4f, Rose),
            Shape.Slab(Outline.Leaf(0.3f), 0.02f, Lime, 0.008f).Turned(-15, 0, 20).At(0.05f, 0.55f, 0.1f),
            Shape.Slab(Outline.Leaf(0.26f), 0.02f, Lime, 0.008f).Turned(15, 0, -25).At(-0.06f, 0.53f, -0.08f));
    }
}
