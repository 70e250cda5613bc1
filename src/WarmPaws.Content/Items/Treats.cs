/*
 * Builds the models of the treats around outlines and rings centred on the origin, then lifts or
 * turns them as a whole. Each property makes a new model on every read. Decorations lie a little
 * in front of the surface they belong to, so thickness and offset have to change together.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

/// <summary>What a brave patient gets.</summary>
internal static class Treats
{
    public static ItemModel Bone => new(
        "bone",
        Group(
            Slab(BoneOutline, 0.18f, Caramel, 0.07f),
            Slab(BoneOutline, 0.08f, Wood, 0.035f).Scaled(0.94f, 0.98f, 1).At(0, 0, 0.07f),
            Ball(0.032f, Brown).At(0, -0.14f, 0.095f).Repeated(3, new(0, 0.14f, 0))).At(0, 0.52f, 0),
        ItemModel.LabelView,
        lean: 50);

    /// <summary>
    /// The biscuit is made lying flat and turned to face the front, so the icing's top at 0.08 +
    /// 0.05 = 0.13 becomes its front. Sprinkles and paw are added after that turn, at z 0.13.
    /// Select hands each colour its index, which sets its angle.
    /// </summary>
    public static ItemModel Cookie => new(
        "cookie",
        Group(
            Group(
                Cylinder(0.42f, 0.18f, Caramel, 0.06f),
                Ball(0.1f, Caramel).At(0.4f, 0, 0).Around(14),
                Cylinder(0.37f, 0.1f, Brown, 0.05f).Glossy(0.6f).At(0, 0.08f, 0)).Turned(90, 0, 0),
            Group(new[] { Pink, Sky, Yellow, Mint, Pink, Yellow, Sky, Mint }.Select(Sprinkle)),
            Emblems.Paw(Ivory).Scaled(0.38f).At(0, 0, 0.13f)).At(0, 0.5f, 0),
        ItemModel.LabelView,
        lean: 10);

    public static ItemModel Cupcake => new(
        "cupcake",
        Group(
            Cone(0.25f, 0.33f, 0.34f, Mint).At(0, 0.17f, 0),
            Capsule(new(0.24f, 0.035f, 0), new(0.32f, 0.32f, 0), 0.035f, Mint).Around(16),
            Ellipsoid(new(0.38f, 0.12f, 0.38f), Caramel).At(0, 0.38f, 0),
            Vessels.Swirl(Pink).Scaled(0.72f).At(0, 0.42f, 0),
            Ball(0.1f, Red).Glossy().At(0, 0.86f, 0),
            Tube([new(0, 0.9f, 0), new(0, 1.02f, 0), new(-0.07f, 1.05f, 0)], 0.015f, Green)),
        ItemModel.LabelView);

    /// <summary>
    /// Only the right half is listed, from top to bottom, and it starts and ends on the middle
    /// line. The middle points at 0.35 lie lower than the lobes at 0.48, which makes the notch at
    /// each end.
    /// </summary>
    private static Outline BoneOutline => Outline.Symmetric(
        [
            new(0, 0.35f), new(0.06f, 0.48f), new(0.24f, 0.46f), new(0.24f, 0.26f), new(0.08f, 0.22f),
            new(0.08f, -0.22f), new(0.24f, -0.26f), new(0.24f, -0.46f), new(0.06f, -0.48f), new(0, -0.35f),
        ],
        1,
        0.1f);

    /// <summary>
    /// The sprinkle is centred 0.28 above the origin, so the turn carries it around a circle of
    /// that radius. Eight places of 45 degrees fill the circle, and a ninth would land on the
    /// first.
    /// </summary>
    private static Shape Sprinkle(Color color, int place) =>
        Capsule(new(-0.025f, 0.26f, 0.13f), new(0.025f, 0.3f, 0.13f), 0.024f, color).Turned(0, 0, 45 * place);
}
