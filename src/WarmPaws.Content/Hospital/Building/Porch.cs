/*
 * Models the entrance as a gable with an arch through it and one wing that is mirrored to the
 * other side. The whole is made once as a prop, and Build places it at FloorPlan.Porch. Details on
 * the face are set out from Front, so they follow when Depth changes.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Building;

/// <summary>The entrance: a gabled arch under the paw emblem, between two small wings, dressed for a party.</summary>
internal static class Porch
{
    /// <summary>
    /// The outer edge of the wing's wall: its middle at 3.4 plus half of 2.7. It does not follow by
    /// itself when Wing changes.
    /// </summary>
    public const float HalfWidth = 4.75f;

    private const float Depth = 1;
    private const float Front = Depth / 2;
    private const float ArchWidth = 2.4f;
    private const float ArchHeight = 2.5f;

    private static readonly Prop Entrance = new("Porch", 8, 1.6f, Shape.Group(Gable(), Wing().BothSides()).Finer(0.9f))
    {
        Shade = 0.35f,
    };

    public static Node Build() => Entrance.At(FloorPlan.Porch.X, FloorPlan.Porch.Y);

    private static Shape Gable()
    {
        // One closed line: from the right foot over the peak to the left foot, then back along the
        // arch. The doorway is thus part of the outline, and the order of the points matters.
        Vector2[] outline =
        [
            new(2.1f, 0), new(2.1f, 2.9f), new(0, 4.3f), new(-2.1f, 2.9f), new(-2.1f, 0),
            .. ArchPoints(ArchWidth, ArchHeight, steps: 12),
        ];
        // The roof's 33.7 degrees is the pitch of the gable, which rises 1.4 over 2.1. Moving the
        // peak or the shoulders means changing the angle too.
        return Shape.Group(
            Shape.Slab(new Outline(outline, rounding: 0), Depth, Cream, 0.05f),
            ArchFrame(ArchWidth + 0.1f, ArchHeight + 0.05f, 0.15f, Mint).Glossy(0.4f).At(0, 0, Front),
            Roofs.Gabled(Depth + 0.6f, 3.1f, 33.7f, Coral).At(0, 4.55f, 0),
            Emblem().At(0, 3.25f, Front + 0.2f),
            Lamp().At(1.72f, 1.9f, Front + 0.16f).BothSides());
    }

    /// <summary>
    /// Each layer stands 0.01 before the last, which keeps them from sharing a plane.
    /// </summary>
    private static Shape Emblem() => Shape.Group(
        Plaque(0.7f, 0.2f, Sunflower).Glossy(0.5f),
        Shape.Disc(0.58f, Milk).At(0, 0, 0.01f),
        Emblems.Paw(Coral).Scaled(0.9f).At(0, 0.02f, 0.02f),
        Emblems.Cross(Milk).Scaled(0.27f).At(0, -0.14f, 0.03f)).Finer(2).Glowing(0.45f);

    private static Shape Lamp() => Shape.Group(
        Shape.Ball(0.15f, Sunflower.Pale(0.45f)).Glowing(),
        Shape.Cone(0.2f, 0, 0.16f, Mint).At(0, 0.17f, 0));

    /// <summary>
    /// Modelled about its own middle and then moved out. Its inner edge at 3.4 - 1.35 = 2.05
    /// reaches just into the gable, which ends at 2.1, so no gap shows.
    /// </summary>
    private static Shape Wing() => Shape.Group(
        Block(2.7f, 2.3f, Depth - 0.2f, Cream, 0.1f),
        Block(2.8f, 0.4f, Depth - 0.1f, Mint.Pale(0.35f)),
        Roofs.Pitched(3, 1.05f, 42, Coral).At(0.05f, 2.9f, 0),
        Walls.Window(1.15f, 1.15f, Milk).At(0, 0.8f, Front - 0.1f),
        Shape.Slab(Outline.Rectangle(0.3f, 0.9f, 0.08f), 0.06f, Mint).At(0.86f, 1.28f, Front - 0.08f).BothSides())
        .At(3.4f, 0, 0);
}
