/*
 * Builds small signs that item models such as Dressings scale and place on their surfaces. Flat
 * signs go through Raised, which gives them a common thickness, while the rest are put together
 * from balls, tubes and turned solids. Many draw only the half at positive x and let BothSides
 * mirror it, or draw one arm and let Around repeat it about the upright axis before a turn of 90
 * makes the ring face the viewer. The order of these calls therefore matters.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

/// <summary>Raised signs that say what a thing is for. Each is centred, about 1 across, and faces +z.</summary>
internal static class Emblems
{
    /// <summary>
    /// The spikes start at the centre, and the body of radius 0.37 hides all but their tips. The
    /// mouth lacks the half turn that Face gives its smile, so it curves the other way.
    /// </summary>
    public static Shape Germ => Group(
        Group(Capsule(default, new(0.44f, 0, 0), 0.05f, Green), Ball(0.085f, Green).At(0.46f, 0, 0))
            .Around(8)
            .Turned(90, 0, 0),
        Ellipsoid(new(0.37f, 0.37f, 0.14f), Green),
        Group(Ellipsoid(new(0.11f, 0.12f, 0.05f), White), Ball(0.06f, Ink).At(0, 0, 0.03f))
            .At(0.13f, 0.06f, 0.12f)
            .BothSides(),
        Arc(0.12f, 100, 0.03f, Ink).At(0, -0.25f, 0.13f));

    /// <summary>
    /// The face lies at 0.185, just inside the head's radius of 0.2, because the ball has already
    /// curved back to about 0.18 where the eyes sit.
    /// </summary>
    public static Shape Worm => Group(
        Tube(
            [new(0.5f, -0.3f, 0), new(0.36f, 0.22f, 0), new(0.1f, 0.1f, 0), new(0.06f, -0.42f, 0),
                new(-0.28f, -0.36f, 0), new(-0.24f, 0.2f, 0)],
            0.075f,
            Rose,
            endRadius: 0.13f),
        Face.Scaled(0.4f).At(-0.24f, 0.26f, 0.185f),
        Ball(0.2f, Rose).At(-0.24f, 0.26f, 0));

    /// <summary>
    /// Halving the depth brings the belly's radius of 0.28 down to 0.14, which is where the face is
    /// placed.
    /// </summary>
    public static Shape Tummy => Group(
        Tube([new(0.1f, 0.5f, 0), new(0.1f, 0.3f, 0), new(-0.1f, 0.1f, 0)], 0.085f, Coral),
        Tube([new(0.1f, -0.25f, 0), new(0.4f, -0.05f, 0), new(0.45f, -0.35f, 0)], 0.085f, Coral),
        Tube([new(-0.17f, 0.1f, 0), new(-0.2f, -0.22f, 0), new(0.1f, -0.24f, 0)], 0.28f, Coral, endRadius: 0.18f)
            .Scaled(1, 1, 0.5f),
        Face.Scaled(0.55f).At(-0.15f, -0.04f, 0.14f));

    /// <summary>
    /// Each tier's rounding is half its height, which makes it a roll, and neighbouring tiers
    /// overlap by about 0.04 so that no gap shows.
    /// </summary>
    public static Shape Dropping => Group(
        Box(new(0.9f, 0.3f, 0.3f), Brown, 0.15f).At(0, -0.26f, 0),
        Box(new(0.66f, 0.28f, 0.28f), Brown, 0.14f).At(0, -0.02f, 0),
        Box(new(0.4f, 0.24f, 0.24f), Brown, 0.12f).At(0, 0.2f, 0),
        Tube([new(0, 0.26f, 0), new(0.03f, 0.38f, 0), new(-0.08f, 0.47f, 0)], 0.1f, Brown, endRadius: 0.03f),
        Group(Ball(0.09f, White), Ball(0.05f, Ink).At(0, 0, 0.06f)).At(0.13f, -0.02f, 0.11f).BothSides(),
        Arc(0.16f, 100, 0.03f, White).Turned(0, 0, 180).At(0, -0.14f, 0.15f));

    /// <summary>
    /// The windpipe starts on x = 0, so its two mirrored copies coincide there and part only at the
    /// branches.
    /// </summary>
    public static Shape Lungs => Group(
        Raised(new([new(0.1f, 0.36f), new(0.36f, 0.3f), new(0.56f, -0.46f), new(0.1f, -0.36f)], 0.2f), Pink),
        Tube([new(0, 0.48f, 0.06f), new(0, 0.12f, 0.06f), new(0.3f, -0.14f, 0.06f)], 0.055f, Rose, 0.05f)).BothSides();

    /// <summary>
    /// Five petals stand 72 degrees apart, and the last turn of 18 brings the one at 72 to 90,
    /// straight up.
    /// </summary>
    public static Shape Flower => Group(
        Ellipsoid(new(0.22f, 0.08f, 0.18f), Rose).At(0.3f, 0, 0).Around(5).Turned(90, 0, 0).Turned(0, 0, 18),
        Ellipsoid(new(0.17f, 0.17f, 0.14f), Yellow));

    /// <summary>
    /// Both stalks end at x = 0, so the mirrored pair meets at the top. The leaf stays outside the
    /// mirrored group to remain single.
    /// </summary>
    public static Shape Cherries => Group(
        Group(
            Ellipsoid(new(0.23f, 0.23f, 0.16f), Red).Glossy().At(0.24f, -0.2f, 0),
            Tube([new(0.24f, 0, 0), new(0.18f, 0.26f, 0), new(0, 0.42f, 0)], 0.04f, Green)).BothSides(),
        Raised(Outline.Leaf(0.3f), Green).Turned(0, 0, 100).At(-0.18f, 0.4f, 0));

    /// <summary>
    /// Drop is round, so each tongue is flattened in depth. The yellow one is moved forward by
    /// 0.08, or the red would cover it.
    /// </summary>
    public static Shape Flame => Group(
        Drop(Red).Scaled(1, 1, 0.3f),
        Drop(Red).Scaled(0.6f, 0.7f, 0.25f).Turned(0, 0, -22).At(0.19f, -0.05f, 0).BothSides(),
        Drop(Yellow).Scaled(0.55f, 0.55f, 0.25f).At(0, -0.16f, 0.08f));

    public static Shape Bolt => Raised(
        new([new(-0.22f, 0.52f), new(0.12f, 0.52f), new(0.3f, -0.08f), new(0.04f, -0.08f), new(0.16f, -0.56f),
            new(-0.32f, 0.14f), new(-0.05f, 0.14f)], 0.02f),
        Orange);

    /// <summary>
    /// The outline lists only the right half, from top to bottom, beginning and ending on the
    /// middle line.
    /// </summary>
    public static Shape Shield => Group(
        Raised(Outline.Symmetric([new(0, 0.52f), new(0.42f, 0.36f), new(0.4f, -0.2f), new(0, -0.54f)], 1, 0.1f), Blue),
        Raised(Outline.Star(0.5f), Yellow).At(0, 0.02f, 0.05f));

    /// <summary>Two eyes and a smile, which make a friend of anything.</summary>
    public static Shape Face => Group(
        Ellipsoid(new(0.075f, 0.095f, 0.05f), Ink).At(0.2f, 0.08f, 0).BothSides(),
        Arc(0.16f, 120, 0.04f, Ink).Turned(0, 0, 180));

    public static Shape Snowflake(Color color) => Group(
            Capsule(default, new(0, 0, 0.5f), 0.05f, color),
            Capsule(new(0, 0, 0.26f), new(0.13f, 0, 0.38f), 0.04f, color).BothSides())
        .Around(6)
        .Turned(90, 0, 0);

    public static Shape Paw(Color color) => Group(
        Ellipsoid(new(0.28f, 0.23f, 0.1f), color).At(0, -0.18f, 0),
        Ellipsoid(new(0.12f, 0.15f, 0.1f), color).At(0.15f, 0.26f, 0).BothSides(),
        Ellipsoid(new(0.11f, 0.14f, 0.1f), color).At(0.39f, 0.05f, 0).BothSides());

    /// <summary>
    /// The profile gives radius and height, and it starts and ends at radius 0 to close the solid
    /// at both ends.
    /// </summary>
    public static Shape Drop(Color color) =>
        Lathe([new(0, -0.45f), new(0.36f, -0.45f), new(0.38f, -0.04f), new(0.03f, 0.52f), new(0, 0.52f)], color, Smooth)
            .Glossy();

    public static Shape Sparkle(Color color) => Raised(
        Outline.Symmetric([new(0, 0.6f), new(0.13f, 0.13f), new(0.5f, 0), new(0.13f, -0.13f), new(0, -0.6f)], 1, 0.1f),
        color).Glowing(0.4f);

    public static Shape Heart(Color color) => Raised(Outline.Heart(0.9f), color);

    public static Shape Cross(Color color) => Raised(Outline.Cross(0.8f), color);

    /// <summary>The emblem on a white medal, which is deep enough to sit on a round bottle.</summary>
    public static Shape OnMedal(this Shape emblem, float radius) => Group(
        Cylinder(1, 0.7f, White, 0.12f).Glowing(0.3f).Turned(90, 0, 0).At(0, 0, -0.35f),
        emblem.Scaled(1.55f)).Scaled(radius);

    private static Shape Raised(Outline outline, Color color) => Slab(outline, 0.16f, color, 0.04f);
}
