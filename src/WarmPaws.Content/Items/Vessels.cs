using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

/// <summary>The containers that several items are made from. Each stands on the origin.</summary>
internal static class Vessels
{
    /// <summary>A round body whose shoulders slope in to a neck, which a cap then covers.</summary>
    public static Shape Bottle(float radius, float shoulder, float neck, float height, Color color) => Lathe(
        [
            new(0, 0), new(radius, 0), new(radius, shoulder), new(neck, float.Lerp(shoulder, height, 0.6f)),
            new(neck, height), new(0, height),
        ],
        color,
        0.09f).Glossy();

    /// <summary>A screw cap with a ribbed grip.</summary>
    public static Shape Cap(float radius, float height, Color color) => Group(
        Cylinder(radius, height, color).At(0, height / 2, 0),
        Capsule(new(radius - 0.008f, 0.035f, 0), new(radius - 0.008f, height - 0.035f, 0), 0.018f, color).Around(14));

    public static Shape Bowl(Color color) => Group(
        Lathe(
            [new(0, 0), new(0.54f, 0), new(0.45f, 0.34f), new(0.36f, 0.34f), new(0.33f, 0.1f), new(0, 0.1f)],
            color,
            0.05f).Glossy(),
        Emblems.Paw(White).Scaled(0.25f).Turned(-15, 0, 0).At(0, 0.17f, 0.495f));

    /// <summary>A piped swirl of cream, 1 across.</summary>
    public static Shape Swirl(Color color) => Group(
        Ellipsoid(new(0.5f, 0.17f, 0.5f), color).At(0, 0.08f, 0),
        Ellipsoid(new(0.36f, 0.15f, 0.36f), color).At(0, 0.26f, 0),
        Ellipsoid(new(0.22f, 0.12f, 0.22f), color).At(0, 0.41f, 0),
        Tube([new(0, 0.43f, 0), new(0.02f, 0.56f, 0), new(-0.09f, 0.63f, 0)], 0.11f, color, endRadius: 0.03f));
}
