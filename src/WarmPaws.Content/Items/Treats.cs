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

    public static ItemModel Cookie => new(
        "cookie",
        Group(
            Slab(Outline.Star(0.86f), 0.18f, Caramel, 0.09f),
            Slab(Outline.Star(0.76f), 0.1f, Yellow, 0.05f).Glossy().At(0, 0, 0.08f),
            Group(new[] { Rose, Sky, Green, Rose, Purple }.Select(Sprinkle)),
            Emblems.Face.Scaled(0.5f).At(0, -0.01f, 0.13f)).At(0, 0.46f, 0),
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

    private static Outline BoneOutline => Outline.Symmetric(
        [
            new(0, 0.35f), new(0.06f, 0.48f), new(0.24f, 0.46f), new(0.24f, 0.26f), new(0.08f, 0.22f),
            new(0.08f, -0.22f), new(0.24f, -0.26f), new(0.24f, -0.46f), new(0.06f, -0.48f), new(0, -0.35f),
        ],
        1,
        0.1f);

    private static Shape Sprinkle(Color color, int point) =>
        Capsule(new(-0.02f, 0.25f, 0.13f), new(0.015f, 0.31f, 0.13f), 0.024f, color).Turned(0, 0, 72 * point);
}
