/*
 * Models waiting-room seats and water dispensers from simple shapes, each standing on the floor
 * around the origin. Reading the list builds every model and pairs it with its type, variation and
 * the width and depth it takes up. Blocks, drums and rods are placed by their underside, while
 * cylinders, cones and balls are placed by their middle, so heights that look alike can mean
 * different things. Parts overlap slightly where they join, and flat pictures stand a few
 * millimetres in front of the surface behind them.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Indoor;

/// <summary>Where owners wait with their pets, and what they drink meanwhile.</summary>
internal static class Seating
{
    public static IEnumerable<DecoPiece> All =>
    [
        Mounts.Standing(DecoType.waitingarea, 0, 1.6f, 0.7f, Bench()),
        Mounts.Standing(DecoType.waitingarea, 1, 1.6f, 0.6f, Chairs()),
        Mounts.Standing(DecoType.waitingarea, 2, 1.6f, 0.8f, Beanbags()),
        Mounts.Standing(DecoType.waterdispenser, 0, 0.5f, 0.5f, Cooler()),
        Mounts.Standing(DecoType.waterdispenser, 1, 0.6f, 0.6f, Barrel()),
        Mounts.Standing(DecoType.waterdispenser, 2, 0.6f, 0.6f, PawFountain()),
    ];

    /// <summary>
    /// The legs end at 0.3, inside the seat that starts at 0.28, and the cushions rest on its top
    /// at 0.38. The backrest's front is at z -0.2, so the paw at -0.195 lies just clear of it; move
    /// the two together.
    /// </summary>
    private static Shape Bench() => Shape.Group(
        Shape.Group(Block(0.08f, 0.3f, 0.08f, Walnut, 0.03f)).AtCorners(1.3f, 0.42f),
        Block(1.5f, 0.1f, 0.55f, Pine, 0.05f).At(0, 0.28f, 0),
        Block(1.5f, 0.48f, 0.1f, Pine, 0.05f).At(0, 0.32f, -0.25f),
        Block(0.68f, 0.12f, 0.46f, Coral.Pale(0.3f), 0.06f).At(0.36f, 0.38f, 0.02f).BothSides(),
        Shape.Slab(Outline.Heart(0.3f), 0.1f, Sunflower, 0.05f).Turned(-12, 0, 8).At(-0.5f, 0.64f, -0.14f),
        Emblems.Paw(Milk).Scaled(0.2f).At(0, 0.58f, -0.195f)).Finer(1.2f);

    /// <summary>
    /// Picks palette entries 1, 3 and 5 for the chairs. At 0.52 apart, seats 0.42 wide leave 0.1
    /// between them.
    /// </summary>
    private static Shape Chairs() => Shape.Group(
        Row(3, 0.52f, i => Chair(Sweets[(i * 2) + 1]))).Finer(1.2f);

    /// <summary>
    /// The seat's top is at 0.42 and the backrest starts at 0.45; the two short struts bridge that
    /// gap. The legs are as tall as the seat's underside is high, 0.34, so change both numbers
    /// together.
    /// </summary>
    private static Shape Chair(Color color) => Shape.Group(
        Shape.Group(Rod(0.022f, 0.34f, Milk)).AtCorners(0.32f, 0.3f),
        Drum(0.21f, 0.08f, color, 0.04f).At(0, 0.34f, 0),
        Shape.Slab(Outline.Rectangle(0.4f, 0.34f, 0.16f), 0.07f, color, 0.035f).At(0, 0.62f, -0.17f),
        Shape.Capsule(new(0.12f, 0.4f, -0.17f), new(0.12f, 0.46f, -0.17f), 0.02f, Milk).BothSides());

    /// <summary>
    /// The right beanbag is turned before it is moved, so it spins on the spot instead of swinging
    /// round the origin. The cup, 0.08 tall and placed by its middle at 0.38, stands on the table
    /// top at 0.34.
    /// </summary>
    private static Shape Beanbags() => Shape.Group(
        Beanbag(Sky).At(-0.5f, 0, 0),
        Beanbag(Rose).Turned(0, -20, 0).At(0.5f, 0, 0),
        Drum(0.16f, 0.3f, Pine, 0.05f).At(0, 0, 0.18f),
        Drum(0.2f, 0.04f, Milk, 0.02f).At(0, 0.3f, 0.18f),
        Shape.Cylinder(0.04f, 0.08f, Coral, 0.015f).At(0.05f, 0.38f, 0.18f)).Finer(1.2f);

    /// <summary>
    /// The lower cushion reaches 0.02 below the floor, which makes it seem to sag under its own
    /// weight rather than balance on a point.
    /// </summary>
    private static Shape Beanbag(Color color) => Shape.Group(
        Shape.Ellipsoid(new(0.36f, 0.2f, 0.34f), color).At(0, 0.18f, 0),
        Shape.Ellipsoid(new(0.3f, 0.22f, 0.14f), color).Turned(15, 0, 0).At(0, 0.38f, -0.2f),
        Emblems.Star(Milk).Scaled(0.14f).Turned(-10, 0, 0).At(0, 0.4f, -0.05f));

    /// <summary>
    /// The front is at z 0.18, and the panel at 0.182 stays just ahead of it so that the two
    /// surfaces don't flicker. The bottle's neck starts at 0.78, inside the body that ends at 0.8.
    /// The cup tube touches the side: 0.23 less its radius of 0.04 is the body's half width, 0.19.
    /// </summary>
    private static Shape Cooler() => Shape.Group(
        Block(0.38f, 0.8f, 0.36f, Milk, 0.08f),
        Panel(0.26f, 0.3f, Sky.Pale(0.5f), 0.05f).At(0, 0.3f, 0.182f),
        Block(0.3f, 0.05f, 0.12f, Steel, 0.02f).At(0, 0.42f, 0.22f),
        Shape.Capsule(new(-0.07f, 0.56f, 0.19f), new(-0.07f, 0.56f, 0.24f), 0.025f, Coral),
        Shape.Capsule(new(0.07f, 0.56f, 0.19f), new(0.07f, 0.56f, 0.24f), 0.025f, Sky),
        Shape.Lathe([new(0, 0.78f), new(0.04f, 0.78f), new(0.04f, 0.84f), new(0.16f, 0.9f), new(0.16f, 1.18f),
            new(0.1f, 1.24f), new(0, 1.24f)], Water, 0.04f).Glossy().Glowing(0.3f),
        Emblems.Paw(Milk).Scaled(0.14f).At(0, 1.04f, 0.162f),
        Shape.Cylinder(0.04f, 0.2f, Milk, 0.01f).At(0.23f, 0.56f, 0.1f)).Finer(1.2f);

    /// <summary>
    /// The barrel bulges from a radius of 0.2 at its ends to 0.24 in the middle. Both hoops lie
    /// 0.08 from an end, where the wood is about 0.213 wide from its axis, so one radius of 0.215
    /// fits both. The tap starts inside the wood.
    /// </summary>
    private static Shape Barrel() => Shape.Group(
        Block(0.5f, 0.2f, 0.4f, Walnut, 0.04f),
        Shape.Lathe([new(0, 0.2f), new(0.2f, 0.2f), new(0.24f, 0.45f), new(0.2f, 0.7f), new(0, 0.7f)], Pine, 0.03f),
        Shape.Torus(0.215f, 0.018f, Walnut).At(0, 0.28f, 0),
        Shape.Torus(0.215f, 0.018f, Walnut).At(0, 0.62f, 0),
        Shape.Tube([new(0, 0.38f, 0.22f), new(0, 0.38f, 0.32f), new(0, 0.32f, 0.34f)], 0.025f, Sunflower, bend: 0.03f)
            .Glossy(),
        Drum(0.13f, 0.05f, Sky, 0.02f).At(0, 0.2f, 0.3f),
        Shape.Lathe([new(0, 0), new(0.04f, 0), new(0.05f, 0.09f), new(0, 0.09f)], Rose, 0.01f).At(-0.12f, 0.7f, 0.05f),
        Shape.Lathe([new(0, 0), new(0.04f, 0), new(0.05f, 0.09f), new(0, 0.09f)], Mint, 0.01f).At(0.1f, 0.7f, -0.04f))
        .Finer(1.2f);

    /// <summary>
    /// The bowl's profile runs out under the rim and back to a middle at 0.56, leaving a hollow.
    /// The water, turned to face up at 0.585, meets the slope of the bowl about 0.15 from the axis,
    /// so its outer edge is hidden.
    /// </summary>
    private static Shape PawFountain() => Shape.Group(
        Shape.Cone(0.18f, 0.1f, 0.5f, Teal.Pale(0.3f)).At(0, 0.25f, 0),
        Shape.Lathe([new(0, 0.48f), new(0.28f, 0.5f), new(0.3f, 0.62f), new(0.24f, 0.6f), new(0, 0.56f)], Milk, 0.03f),
        Shape.Disc(0.24f, Water).Glossy().Glowing(0.3f).Turned(-90, 0, 0).At(0, 0.585f, 0),
        Shape.Arc(0.14f, 160, 0.02f, Water.Pale(0.3f)).Glowing(0.4f).At(0.0f, 0.56f, 0).Turned(0, 90, 0),
        Shape.Ball(0.045f, Sky).At(0, 0.6f, 0),
        Emblems.Paw(Milk).Scaled(0.18f).At(0, 0.26f, 0.145f).Turned(-6, 0, 0)).Finer(1.2f);
}
