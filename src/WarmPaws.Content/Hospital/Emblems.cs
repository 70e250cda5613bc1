/*
 * Draws small pictures upright in x and y, each from one given colour, some with fixed accents in
 * Milk or Sunflower. FloorPlan passes many of these methods as room signs, so those must keep
 * taking one Color and returning a Shape. Where colours overlap, Layers or a small z offset keeps
 * the accent in front; parts of one colour can simply be grouped.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital;

/// <summary>Flat pictures for signs, rugs and screens. Each is centred and about 1 across.</summary>
internal static class Emblems
{
    private const int Petals = 5;

    /// <summary>
    /// Only the right half is listed, from top to bottom; the last point lies on the axis, at x =
    /// 0.
    /// </summary>
    private static readonly Outline Pad = Outline.Symmetric(
        [new(0.15f, 0.09f), new(0.25f, -0.1f), new(0.38f, -0.24f), new(0.29f, -0.48f), new(0, -0.39f)],
        1,
        Shape.Smooth);

    /// <summary>
    /// Two toes are placed on the right and mirrored, which makes four.
    /// </summary>
    public static Shape Paw(Color color) => Shape.Group(
        Shape.Patch(Pad, color),
        Oval(0.125f, 0.165f, color).Turned(0, 0, -10).At(0.155f, 0.3f, 0).BothSides(),
        Oval(0.11f, 0.145f, color).Turned(0, 0, -28).At(0.4f, 0.07f, 0).BothSides());

    public static Shape Heart(Color color) => Shape.Patch(Outline.Heart(1), color);

    public static Shape Star(Color color) => Shape.Patch(Outline.Star(1), color);

    public static Shape Cross(Color color) => Shape.Patch(Outline.Cross(0.9f), color);

    /// <summary>
    /// The knobs sit on the corners of the shaft, at half its 0.76 by 0.22. The tilt comes last, so
    /// that it turns the whole bone.
    /// </summary>
    public static Shape Bone(Color color) => Shape.Group(
        Shape.Quad(0.76f, 0.22f, color),
        Shape.Disc(0.15f, color).At(0.38f, -0.11f, 0).Repeated(2, new(0, 0.22f, 0)).BothSides()).Turned(0, 0, -30);

    /// <summary>
    /// Petals stand 360 / 5 = 72 degrees apart. Each is moved out before it is turned, so the turn
    /// carries it round the middle.
    /// </summary>
    public static Shape Blossom(Color color) => Layers(
        Shape.Group(Enumerable.Range(0, Petals)
            .Select(i => Shape.Disc(0.21f, color).At(0, 0.28f, 0).Turned(0, 0, 360f * i / Petals))),
        Shape.Disc(0.17f, Sunflower));

    /// <summary>
    /// The body reaches from -0.5 to 0.26 and covers the tip of the tail at 0. The fish looks
    /// towards -x.
    /// </summary>
    public static Shape Fish(Color color) => Layers(
        Shape.Patch(new Outline([new(0, 0), new(0.55f, 0.32f), new(0.55f, -0.32f)], 0.1f), color),
        Oval(0.38f, 0.28f, color).At(-0.12f, 0, 0),
        Shape.Disc(0.05f, Milk).At(-0.3f, 0.06f, 0));

    /// <summary>
    /// The tubes have depth, at most 0.055 * 0.4 = 0.022 to the front, so the chest piece is set at
    /// 0.03 to cover them.
    /// </summary>
    public static Shape Stethoscope(Color color) => Shape.Group(
        Line(color, new(0.36f, 0.44f), new(0.42f, -0.06f), new(-0.02f, -0.06f), new(0.04f, 0.44f)),
        Line(color, new(0.2f, -0.08f), new(0.2f, -0.44f), new(-0.3f, -0.44f), new(-0.3f, -0.1f)),
        Layers(Shape.Disc(0.18f, color), Shape.Disc(0.09f, Milk)).At(-0.3f, -0.02f, 0.03f));

    public static Shape Flask(Color color) => Layers(
        Shape.Patch(Outline.Symmetric([new(0.13f, 0.44f), new(0.13f, 0.12f), new(0.48f, -0.42f)], 1, 0.12f), color),
        Panel(0.4f, 0.11f, color).At(0, 0.42f, 0),
        Shape.Group(Shape.Disc(0.08f, Milk).At(0.1f, -0.24f, 0), Shape.Disc(0.055f, Milk).At(-0.07f, -0.08f, 0)));

    /// <summary>
    /// Box and lid share a colour, so a gap of 0.04 parts them: the box ends at 0.14 and the lid
    /// begins at 0.18.
    /// </summary>
    public static Shape Parcel(Color color) => Layers(
        Shape.Group(Panel(0.7f, 0.54f, color).At(0, -0.13f, 0), Panel(0.84f, 0.2f, color).At(0, 0.28f, 0)),
        Panel(0.3f, 0.1f, Milk).At(0, -0.04f, 0));

    /// <summary>The fan of an ultrasound picture, with a heart found in it.</summary>
    public static Shape Scan(Color color) => Layers(
        Shape.Patch(Outline.Symmetric([new(0.08f, 0.46f), new(0.56f, -0.2f), new(0.22f, -0.42f)], 1, 0.12f), color),
        Heart(Milk).Scaled(0.4f).At(0, -0.1f, 0));

    public static Shape Pulse(Color color) => Shape.Tube(
        [
            new(0.46f, 0, 0), new(0.2f, 0, 0), new(0.1f, 0.24f, 0),
            new(-0.07f, -0.22f, 0), new(-0.17f, 0, 0), new(-0.46f, 0, 0),
        ],
        0.035f,
        color,
        bend: 0.03f).Scaled(1, 1, 0.4f);

    public static Shape Heartbeat(Color color) => Layers(Heart(color), Pulse(Milk).Scaled(0.85f).At(0, 0.06f, 0));

    /// <summary>
    /// Takes half sizes, since the disc it stretches has a radius of 1.
    /// </summary>
    public static Shape Oval(float halfWidth, float halfHeight, Color color) =>
        Shape.Disc(1, color).Scaled(halfWidth, halfHeight, halfWidth);

    /// <summary>
    /// Flattens the tube to 0.4 of its depth, so that it reads as a drawn line.
    /// </summary>
    private static Shape Line(Color color, params Vector2[] path) =>
        Shape.Tube([.. path.Select(point => point.AsVector3())], 0.055f, color).Scaled(1, 1, 0.4f);
}
