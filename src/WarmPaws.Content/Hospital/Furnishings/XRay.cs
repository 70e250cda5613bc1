using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>A great arm that bows over a table, and a light box with a bone on it.</summary>
internal static class XRay
{
    private static readonly Prop Machine = new("Machine", 2.2f, 1.2f, Shape.Group(
        Block(1.6f, 0.4f, 0.9f, Steel, 0.1f),
        Block(2, 0.2f, 1.2f, Milk, 0.1f).At(0, 0.36f, 0),
        Layers(Panel(1.6f, 0.9f, Ink, 0.15f), Emblems.Bone(Glass).Scaled(0.75f)).Lying(0.56f),
        Block(0.5f, 0.7f, 0.7f, Sunflower, 0.14f).At(1.05f, 0, 0),
        Shape.Tube([new(1.05f, 0.6f, 0), new(1.15f, 2.15f, 0), new(0.25f, 2.1f, 0)], 0.17f, Milk).Glossy(0.5f),
        Shape.Group(
            Block(0.7f, 0.45f, 0.6f, Sunflower, 0.16f).Glossy(0.5f),
            Shape.Cone(0.3f, 0.18f, 0.22f, Ink).At(0, -0.08f, 0),
            Shape.Ellipsoid(new(0.22f, 0.08f, 0.22f), Water).Glowing().At(0, -0.19f, 0),
            Shape.Disc(0.08f, Coral).Glowing().At(0, 0.23f, 0.305f)).At(0.2f, 1.82f, 0)));

    private static readonly Prop LightBox = new("Light box", 1.2f, 0.6f, Shape.Group(
        Block(0.8f, 0.1f, 0.5f, Steel),
        Rod(0.06f, 0.6f, Steel),
        Dressing.Screen(1.15f, 0.95f, Milk, Emblems.Bone(Milk).Scaled(0.72f)).Turned(-15, 0, 0).At(0, 0.95f, 0.05f)));

    private static readonly Prop Stool = Dressing.Stool(Coral);
    private static readonly Prop Rug = Dressing.Rug(Sky);

    public static Template Template { get; } = Furnishing.Of(() =>
    [
        Machine.At(-1.05f, 1.5f), LightBox.At(1.65f, 0.9f, turn: 20), Stool.At(-1.95f, -0.3f), Rug.At(0, -0.4f),
        Dressing.Plant.At(2.05f, -1.6f), Dressing.Bin.At(-2.05f, -1.6f),
    ]);
}
