/*
 * Four looks of lantern, for which glowing shapes stand in for light. Lamp, Glowstool and Boxed
 * each build one lantern from a size, so that the props can repeat it larger or smaller. The props
 * are static fields built in the order they are written, and All lists them by their numbers, 0 to
 * 3.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>Lanterns: one on a post, a paper lantern on a crook, glowing toadstools, and candles in the snow.</summary>
internal static class Lanterns
{
    /// <summary>
    /// Must stay above the props: static fields are filled from top to bottom, and Post and Candles
    /// read this colour through Lamp and Boxed while they are being built.
    /// </summary>
    private static readonly Color Light = Color.Hex(0xFFE38A);

    private static readonly Prop Post = GardenPiece.Small(DecoType.lantern, 0, 0.6f, 0.6f, Shape.Group(
        Drum(0.14f, 0.12f, Ink.Pale(0.45f)),
        Rod(0.045f, 1.5f, Ink.Pale(0.45f)),
        Lamp(0.16f, 0.3f).At(0, 1.5f, 0)));

    /// <summary>
    /// The arc's middle is one radius, 0.25, beside the post, so it starts at the post's top and
    /// ends at x = 0.5. Everything that hangs there repeats that 0.5 and must follow a change of
    /// the radius. The two rings lie 0.11 below and above the paper ball's middle at 1.36.
    /// </summary>
    private static readonly Prop Crook = GardenPiece.Small(DecoType.lantern, 1, 0.8f, 0.6f, Shape.Group(
        Drum(0.12f, 0.1f, Walnut),
        Rod(0.045f, 1.7f, Walnut),
        Shape.Arc(0.25f, 180, 0.04f, Walnut).At(0.25f, 1.7f, 0),
        Rod(0.008f, 0.15f, Ink).At(0.5f, 1.55f, 0),
        Shape.Ellipsoid(new(0.2f, 0.18f, 0.2f), Coral.Pale(0.3f)).Glowing(0.75f).At(0.5f, 1.36f, 0),
        Shape.Torus(0.17f, 0.015f, Coral).At(0.5f, 1.25f, 0).Repeated(2, new(0, 0.22f, 0)),
        Rod(0.02f, 0.1f, Coral).At(0.5f, 1.1f, 0)));

    /// <summary>
    /// The two smaller ones stand further forward, so the tall one does not hide them.
    /// </summary>
    private static readonly Prop Toadstools = GardenPiece.Small(DecoType.lantern, 2, 0.9f, 0.7f, Shape.Group(
        Glowstool(0.42f, Sunflower), Glowstool(0.3f, Rose).At(0.32f, 0, 0.15f),
        Glowstool(0.24f, Sky).At(-0.3f, 0, 0.2f)));

    private static readonly Prop Candles = GardenPiece.Small(DecoType.lantern, 3, 1, 0.7f, Shape.Group(
        Shape.Disc(0.55f, Milk).Scaled(1, 0.7f, 1).Lying(Coat),
        Boxed(0.5f).At(0, 0, 0.05f), Boxed(0.34f).Turned(0, 20, 0).At(0.36f, 0, 0.12f),
        Boxed(0.28f).Turned(0, -15, 0).At(-0.33f, 0, 0.16f),
        Shape.Cone(0.16f, 0, 0.35f, DeepLeaf).At(-0.15f, 0.17f, -0.25f),
        Shape.Ball(0.04f, Coral).Glossy().At(-0.1f, 0.05f, -0.1f).Around(3).At(0.1f, 0, 0.1f)));

    public static IEnumerable<DecoPiece> All => GardenPiece.Series(DecoType.lantern, Post, Crook, Toadstools, Candles);

    /// <summary>
    /// A cone is placed by its middle, so half its own height, which equals radius, sets the roof
    /// on the glass. For the post's lamp it spans 0.3 to 0.46, with the knob on its tip.
    /// </summary>
    private static Shape Lamp(float radius, float height) => Shape.Group(
        Block(radius * 1.4f, height, radius * 1.4f, Light, 0.02f).Glowing(0.8f),
        Block(radius * 1.5f, 0.04f, radius * 1.5f, Ink.Pale(0.45f), 0.015f),
        Shape.Cone(radius * 1.3f, 0.02f, radius, Ink.Pale(0.45f), 0.02f).At(0, height + (radius / 2), 0),
        Shape.Ball(0.03f, Ink.Pale(0.45f)).At(0, height + radius + 0.02f, 0));

    /// <summary>
    /// Every measure is a share of height: 0.42 gives a stem of radius 0.09 and a cap of radius
    /// 0.27. The cap is centred on the stem's end, so the whole stands 1.38 times height.
    /// </summary>
    private static Shape Glowstool(float height, Color cap) => Shape.Group(
        Rod(height * 0.22f, height, Milk),
        Shape.Ellipsoid(new(height * 0.65f, height * 0.38f, height * 0.65f), cap).Glowing(0.7f).At(0, height, 0),
        Shape.Disc(height * 0.1f, Milk).Glowing(0.6f).Turned(-62, 0, 0).At(0, height * 1.2f, height * 0.42f).Around(5));

    // A little house of a lantern with a candle inside and snow on its roof.
    private static Shape Boxed(float height)
    {
        // Width follows height, so the lanterns keep their proportions: 0.5 high is 0.275 wide.
        var width = height * 0.55f;
        // The corner rods at 0.43 of the width stand on the corners of the glass, which is 0.86
        // wide. The glass is a solid block, so the candle sits at 0.44, halfway out of its front.
        // The roof spans 0.7 to 1 of the height, starting where the glass ends.
        return Shape.Group(
            Block(width, 0.04f, width, Ink.Pale(0.3f), 0.01f),
            Block(width * 0.86f, height * 0.7f, width * 0.86f, Light, 0.02f).Glowing(0.85f),
            Rod(0.012f, height * 0.7f, Ink.Pale(0.3f)).At(width * 0.43f, 0, width * 0.43f).BothSides(),
            Rod(0.012f, height * 0.7f, Ink.Pale(0.3f)).At(width * 0.43f, 0, -width * 0.43f).BothSides(),
            Shape.Cylinder(width * 0.14f, height * 0.3f, Milk).Glowing(1).At(0, height * 0.3f, width * 0.44f),
            Shape.Cone(width * 0.75f, 0.01f, height * 0.3f, Coral, 0.02f).At(0, height * 0.85f, 0),
            Shape.Ellipsoid(new(width * 0.55f, height * 0.08f, width * 0.55f), Milk).At(0, height * 0.93f, 0));
    }
}
