/*
 * Models four small and four large trees once, as static props, and offers them as decoration
 * pieces through All. Trunk and Firs are the shared building blocks, while the Twig, HangingEgg,
 * Bauble and Garland helpers place ornaments by computing angles and heights from an index. The
 * ornament helpers repeat the measurements of the tree they decorate, so a tree and its ornaments
 * have to be resized together.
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

/// <summary>Small trees and large ones, with the Easter egg tree and the Christmas tree.</summary>
internal static class Trees
{
    private const float LawnShade = 0.5f;
    /// <summary>
    /// In degrees. Successive baubles turned by this angle do not line up in columns above each
    /// other.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// Static fields are initialized from top to bottom, so this must stay above the props: Firs
    /// reads it while they are being built.
    /// </summary>
    private static readonly Color Fir = Color.Hex(0x2F9E63);

    private static readonly Prop Lollipop = GardenPiece.Small(DecoType.smalltree, 0, 1, 1, Shape.Group(
        Pot(0.32f, 0.45f, Terracotta),
        Rod(0.05f, 0.8f, Walnut).At(0, 0.4f, 0),
        Plants.Crown(Leaf, Lime, 0.12f).Scaled(0.5f).At(0, 1.35f, 0)));

    private static readonly Prop Cone = GardenPiece.Small(DecoType.smalltree, 1, 1, 1, Firs(0.6f, 1.4f, 3));

    private static readonly Prop Blossom = GardenPiece.Small(DecoType.smalltree, 2, 1.4f, 1.4f, Shape.Group(
        Trunk(0.9f, 0.12f),
        Plants.Crown(Rose, Rose.Pale(0.6f)).Scaled(0.8f).At(0, 1.3f, 0)));

    /// <summary>
    /// Twigs and eggs are made from the same six indices, so egg i hangs from twig i.
    /// </summary>
    private static readonly Prop EggTree = GardenPiece.Small(DecoType.smalltree, 3, 1.4f, 1.4f, Shape.Group(
        Pot(0.36f, 0.45f, Sunflower.Pale(0.3f)),
        Rod(0.06f, 1, Walnut).At(0, 0.4f, 0),
        Shape.Group(Enumerable.Range(0, 6).Select(Twig)),
        Shape.Group(Enumerable.Range(0, 6).Select(HangingEgg))));

    private static readonly Prop Round = GardenPiece.Model(DecoType.largetree, 0, 2.6f, 2.4f, Shape.Group(
        Trunk(1.8f, 0.22f),
        Plants.Crown(Color.Hex(0x3FAE6C), Color.Hex(0x8AD662)).Scaled(1.7f).At(0, 2.4f, 0)), LawnShade);

    private static readonly Prop TallFir =
        GardenPiece.Model(DecoType.largetree, 1, 2.4f, 2.4f, Firs(1.3f, 3.6f, 4), LawnShade);

    /// <summary>
    /// The two ropes and the seat share x 0.75 and start at height 0.45. The ropes at z 0.18 and
    /// -0.18 fall inside the seat, which reaches 0.23 either way.
    /// </summary>
    private static readonly Prop Swing = GardenPiece.Model(DecoType.largetree, 2, 2.6f, 2.4f, Shape.Group(
        Trunk(1.9f, 0.22f).At(-0.5f, 0, 0),
        Shape.Tube([new(-0.5f, 1.7f, 0), new(0.2f, 2.0f, 0), new(0.9f, 2.2f, 0)], 0.09f, Walnut),
        Plants.Crown(Rose, Rose.Pale(0.6f)).Scaled(1.6f).At(-0.3f, 2.6f, 0),
        Rod(0.015f, 1.45f, Milk).At(0.75f, 0.45f, 0.18f), Rod(0.015f, 1.45f, Milk).At(0.75f, 0.45f, -0.18f),
        Block(0.3f, 0.05f, 0.46f, Coral, 0.02f).At(0.75f, 0.45f, 0)), LawnShade);

    /// <summary>
    /// Bauble and Garland assume exactly this Firs(1.3, 3.6, 4), so a change of its size must be
    /// carried into them. The three presents stand 2.1 radians apart, about a third of a turn, on a
    /// circle of radius 0.75 shifted by -0.5 in z.
    /// </summary>
    private static readonly Prop Christmas = GardenPiece.Model(DecoType.largetree, 3, 2.4f, 2.4f, Shape.Group(
        Firs(1.3f, 3.6f, 4),
        Shape.Group(Enumerable.Range(0, 16).Select(Bauble)),
        Shape.Tube([.. Garland()], 0.035f, Sunflower).Glowing(0.7f),
        Shape.Patch(Outline.Star(0.55f), Sunflower).Glowing(0.8f).At(0, 4.25f, 0).BothSides(),
        Shape.Group(Enumerable.Range(0, 3).Select(i =>
            Block(0.35f, 0.3f, 0.35f, Bright[i * 2 % Bright.Length], 0.04f).Turned(0, 25 * i, 0)
                .At(0.75f * MathF.Cos(2.1f * i), 0, 0.75f * MathF.Sin(2.1f * i) - 0.5f)))), LawnShade);

    /// <summary>
    /// Each series lists its props in the order of the variation numbers they were built with, 0 to
    /// 3.
    /// </summary>
    public static IEnumerable<DecoPiece> All =>
        GardenPiece.Series(DecoType.smalltree, Lollipop, Cone, Blossom, EggTree)
            .Concat(GardenPiece.Series(DecoType.largetree, Round, TallFir, Swing, Christmas));

    /// <summary>
    /// The profile starts at twice the radius slightly below the ground, so the foot flares out and
    /// leaves no gap above the lawn.
    /// </summary>
    private static Shape Trunk(float height, float radius) =>
        Shape.Lathe([new(radius * 2, -0.05f), new(radius * 1.2f, 0.3f), new(radius, height)], Walnut, 0.3f)
            .Finer(0.6f);

    // Tiers of soft cones, each smaller than the one below.
    private static Shape Firs(float radius, float height, int tiers) => Shape.Group(
        Trunk(height * 0.2f, radius * 0.14f),
        Shape.Group(Enumerable.Range(0, tiers).Select(i =>
        {
            // The cast keeps the division from being done in integers. With four tiers the shares
            // run 1, 0.825, 0.65 and 0.475.
            var share = 1 - (i / (float)tiers * 0.7f);
            // A tier is taller than the distance to the next, so the cones overlap and hide the
            // trunk between them. For height 3.6 and four tiers it is 1.1475, against a spacing of
            // 0.675.
            var tier = height * 0.85f / tiers * 1.5f;
            return Shape.Cone(radius * share, radius * share * 0.15f, tier, Fir, 0.12f)
                .FadingUpTo(Leaf).At(0, (height * 0.18f) + (i * height * 0.75f / tiers) + (tier / 2), 0);
        })));

    private static Shape Bauble(int index)
    {
        // Sixteen baubles climb from 0.8 to 3.65.
        var height = 0.8f + (index * 0.19f);
        // Follows the narrowing of the fir: about 1.15 for the first bauble and 0.39 for the last.
        var radius = 1.3f * (1 - ((height - 0.62f) / 3.6f * 0.8f)) * 0.92f;
        // SinCosPi takes half turns, hence the division of degrees by 180.
        var (sin, cos) = float.SinCosPi(GoldenAngle * index / 180);
        return Shape.Ball(0.11f, Bright[index % Bright.Length]).Glossy().At(radius * cos, height, radius * sin);
    }

    private static IEnumerable<Vector3> Garland()
    {
        const int Steps = 40;
        // Both ends are included, which gives 41 points for 40 steps.
        for (var i = 0; i <= Steps; i++)
        {
            var height = 0.9f + (2.6f * i / Steps);
            // The same slope as in Bauble, but at 0.95 instead of 0.92, so the garland runs
            // slightly further out.
            var radius = 1.3f * (1 - ((height - 0.62f) / 3.6f * 0.8f)) * 0.95f;
            // The angle grows to 6 half turns, which winds the garland three times round the tree.
            var (sin, cos) = float.SinCosPi(6f * i / Steps);
            yield return new Vector3(radius * cos, height, radius * sin);
        }
    }

    private static Shape Twig(int index)
    {
        var (sin, cos) = float.SinCosPi(index / 3f);
        // Heights cycle through 1.05, 1.17 and 1.29. Opposite twigs are three indices apart and so
        // have the same height.
        var rise = 1.05f + (0.12f * (index % 3));
        Vector3[] line =
            [new(0, rise - 0.2f, 0), new(0.3f * cos, rise, 0.3f * sin), new(0.5f * cos, rise + 0.2f, 0.5f * sin)];
        return Shape.Tube(line, 0.025f, Walnut);
    }

    private static Shape HangingEgg(int index)
    {
        // Angle and rise must match those in Twig, or the eggs would hang in the air.
        var (sin, cos) = float.SinCosPi(index / 3f);
        var rise = 1.05f + (0.12f * (index % 3));
        // A radius of 0.42 lies on the outer stretch of the twig, between its points at 0.3 and
        // 0.5.
        var tip = new Vector3(0.42f * cos, rise + 0.1f, 0.42f * sin);
        return Shape.Group(
            Rod(0.006f, 0.14f, Milk).At(tip - new Vector3(0, 0.14f, 0)),
            Egg(index, 1.1f).At(tip - new Vector3(0, 0.42f, 0)));
    }
}
