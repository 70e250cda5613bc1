/*
 * Models three name signs and three postboxes that stand on the floor, each built upwards from y 0
 * and facing +z. All pairs every shape with its type, variation and footprint, and Mounts.Standing
 * turns them into pieces with a contact shadow. Mark draws the emblem used on the signs. Flat
 * details sit a millimetre or two in front of the surface behind them, so moving a board or box
 * means moving its details too.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Indoor;

/// <summary>By the door: the sign with the hospital's name, and the box where the post comes.</summary>
internal static class Letters
{
    /// <summary>
    /// The two sizes are the width and depth of the footprint, which also set the shadow, so they
    /// should follow the shape when it grows. Each read models the shapes anew.
    /// </summary>
    public static IEnumerable<DecoPiece> All =>
    [
        Mounts.Standing(DecoType.nameplate, 0, 0.7f, 0.3f, Board()),
        Mounts.Standing(DecoType.nameplate, 1, 0.5f, 0.3f, BoneSign()),
        Mounts.Standing(DecoType.nameplate, 2, 0.5f, 0.4f, HangingHeart()),
        Mounts.Standing(DecoType.postbox, 0, 0.4f, 0.4f, RoundMailbox()),
        Mounts.Standing(DecoType.postbox, 1, 0.45f, 0.45f, HouseMailbox()),
        Mounts.Standing(DecoType.postbox, 2, 0.5f, 0.5f, Pillar()),
    ];

    /// <summary>The hospital's mark: a paw with a little cross, about 1 across.</summary>
    private static Shape Mark(Color paw) => Layers(
        Emblems.Paw(paw),
        Emblems.Cross(Milk).Scaled(0.3f).At(0, -0.16f, 0));

    /// <summary>
    /// The board is 0.06 thick and centred at z 0.05, so its front is at 0.08 and the painted
    /// layers start at 0.082.
    /// </summary>
    private static Shape Board() => Shape.Group(
        Shape.Group(Drum(0.04f, 0.95f, Walnut, 0.02f), Shape.Ball(0.055f, Sunflower).At(0, 0.97f, 0))
            .At(0.27f, 0, 0).BothSides(),
        Shape.Slab(Outline.Rectangle(0.66f, 0.42f, 0.1f), 0.06f, Pine, 0.025f).At(0, 0.66f, 0.05f),
        Layers(Panel(0.56f, 0.32f, Milk, 0.07f), Mark(Coral).Scaled(0.26f).At(-0.14f, 0, 0),
            Shape.Group(Enumerable.Range(0, 2).Select(i => Panel(0.2f - (0.06f * i), 0.04f, Coral.Pale(0.4f), 0.02f)
                .At(0.12f, 0.04f - (0.08f * i), 0)))).At(0, 0.66f, 0.082f)).Finer(1.2f);

    /// <summary>
    /// The bone is modelled round its own middle and then raised to 0.82. Two knobs, 0.065 above
    /// and below that middle, are mirrored to the other end to make four.
    /// </summary>
    private static Shape BoneSign() => Shape.Group(
        Drum(0.035f, 0.75f, Milk, 0.02f),
        Drum(0.12f, 0.05f, Mint, 0.025f),
        Shape.Group(
            Block(0.5f, 0.16f, 0.07f, Milk, 0.035f).At(0, -0.08f, 0),
            Shape.Cylinder(0.1f, 0.07f, Milk, 0.035f).Turned(90, 0, 0).At(0.27f, 0, 0).Repeated(2, new(0, 0.13f, 0))
                .At(0, -0.065f, 0).BothSides(),
            Mark(Mint).Scaled(0.17f).At(0, 0, 0.037f)).At(0, 0.82f, 0.04f)).Finer(1.2f);

    /// <summary>
    /// The post stands off to the left, and the arm reaches from -0.22 to 0.28. The strings at 0.1
    /// and 0.28 lie evenly about the heart's middle at 0.19.
    /// </summary>
    private static Shape HangingHeart() => Shape.Group(
        Drum(0.04f, 1.15f, Walnut, 0.02f).At(-0.2f, 0, 0),
        Block(0.5f, 0.06f, 0.07f, Walnut, 0.025f).At(0.03f, 1.08f, 0),
        Shape.Capsule(new(0.1f, 1.08f, 0), new(0.1f, 0.92f, 0), 0.008f, Ink),
        Shape.Capsule(new(0.28f, 1.08f, 0), new(0.28f, 0.92f, 0), 0.008f, Ink),
        Shape.Slab(Outline.Heart(0.42f), 0.06f, Coral, 0.025f).At(0.19f, 0.72f, 0),
        Mark(Milk).Scaled(0.15f).At(0.19f, 0.74f, 0.032f),
        Shape.Ball(0.05f, Sunflower).At(-0.2f, 1.17f, 0)).Finer(1.2f);

    /// <summary>
    /// The cylinder's radius of 0.14 is half the box's width and its axis lies on the box's top at
    /// 0.98, so the sides run smoothly into the rounded roof.
    /// </summary>
    private static Shape RoundMailbox() => Shape.Group(
        Drum(0.035f, 0.8f, Milk, 0.02f),
        Block(0.28f, 0.2f, 0.44f, Sky, 0.05f).At(0, 0.78f, 0),
        Shape.Cylinder(0.14f, 0.44f, Sky, 0.05f).Turned(90, 0, 0).At(0, 0.98f, 0),
        Shape.Disc(0.1f, Sky.Pale(0.4f)).At(0, 0.93f, 0.222f),
        Emblems.Heart(Coral).Scaled(0.1f).At(0, 0.93f, 0.224f),
        Shape.Group(Block(0.02f, 0.22f, 0.03f, Coral, 0.008f), Block(0.02f, 0.09f, 0.12f, Coral, 0.008f)
            .At(0, 0.13f, 0.05f)).At(0.15f, 0.86f, 0.02f)).Finer(1.2f);

    /// <summary>
    /// The gable rises 0.12 over half its base of 0.17, a slope of about 35 degrees, which is the
    /// angle the roof boards are turned by. They are 0.4 deep over a box of 0.3 and so overhang
    /// front and back.
    /// </summary>
    private static Shape HouseMailbox() => Shape.Group(
        Drum(0.035f, 0.8f, Walnut, 0.02f),
        Block(0.34f, 0.3f, 0.3f, Mint, 0.05f).At(0, 0.78f, 0),
        Shape.Box(new(0.27f, 0.04f, 0.4f), Coral, 0.015f).Turned(0, 0, -35).At(0.1f, 1.15f, 0).BothSides(),
        Shape.Slab(new Outline([new(-0.17f, 0), new(0.17f, 0), new(0, 0.12f)], 0.01f), 0.28f, Mint, 0.01f)
            .At(0, 1.08f, 0),
        Panel(0.2f, 0.04f, Ink, 0.02f).At(0, 0.98f, 0.152f),
        Emblems.Paw(Milk).Scaled(0.12f).At(0, 0.87f, 0.152f)).Finer(1.2f);

    /// <summary>
    /// The column runs from 0.06 to 0.86, where the ring hides its joint with the domed cap. Its
    /// radius is 0.17, so the label and star at z 0.171 just clear the front of the curve.
    /// </summary>
    private static Shape Pillar() => Shape.Group(
        Drum(0.2f, 0.08f, Ink, 0.03f),
        Drum(0.17f, 0.8f, Coral, 0.05f).At(0, 0.06f, 0),
        Shape.Ellipsoid(new(0.19f, 0.1f, 0.19f), Coral).At(0, 0.88f, 0),
        Shape.Torus(0.18f, 0.02f, Coral.Pale(0.3f)).At(0, 0.86f, 0),
        Block(0.18f, 0.04f, 0.04f, Ink, 0.015f).At(0, 0.66f, 0.16f),
        Shape.Patch(Outline.Rectangle(0.14f, 0.1f, 0.02f), Milk).At(0, 0.5f, 0.171f),
        Emblems.Star(Sunflower).Scaled(0.12f).At(0, 0.3f, 0.171f),
        Shape.Ball(0.04f, Sunflower).At(0, 0.99f, 0)).Finer(1.2f);
}
