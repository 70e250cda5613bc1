using WarmPaws.Content.Kit;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

internal static class Treats
{
    public static ItemModel Bone => new(
        "bone",
        Group(
            Capsule(new(0, 0.2f, 0), new(0, 0.8f, 0), 0.135f, Wood),
            Ball(0.155f, Wood).At(0.115f, 0.155f, 0).BothSides().Repeated(2, new(0, 0.69f, 0)),
            Ball(0.028f, Brown).At(0, 0.37f, 0.125f).Repeated(3, new(0, 0.13f, 0))).Scaled(1, 1, 0.7f),
        IconView.Front,
        lean: 50);

    public static ItemModel Cookie => new(
        "cookie",
        Group(
            Slab(Outline.Star(0.86f), 0.18f, Caramel, 0.09f),
            Slab(Outline.Star(0.76f), 0.1f, Yellow, 0.05f).Glossy().At(0, 0, 0.08f),
            Group(Sprinkle(Rose, 0), Sprinkle(Sky, 72), Sprinkle(Green, 144), Sprinkle(Rose, 216), Sprinkle(Purple, 288)),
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

    private static Shape Sprinkle(Color color, float degrees) =>
        Capsule(new(-0.02f, 0.25f, 0.13f), new(0.015f, 0.31f, 0.13f), 0.024f, color).Turned(0, 0, degrees);
}
