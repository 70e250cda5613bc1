/*
 * Models four dressings from simple solids and signs from Emblems, building each anew whenever its
 * property is read. Each stands on or very near y = 0 and is paired with the view for its icon.
 * Calls in a chain apply in the order written, so a part is turned about its own middle before At
 * moves it into place.
 */
using WarmPaws.Content.Kit;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

/// <summary>What closes, covers and steadies a hurt.</summary>
internal static class Dressings
{
    /// <summary>
    /// The corner radius of 0.17 is half the width, which makes the ends fully round. The heart's
    /// turn of -45 is the counterpart of the lean of 45, so change them together.
    /// </summary>
    public static ItemModel Plaster => new(
        "plaster",
        Group(
            Slab(Outline.Rectangle(0.34f, 0.96f, 0.17f), 0.05f, Color.Hex(0xF7B07E)),
            Box(new(0.34f, 0.36f, 0.09f), Ivory),
            Emblems.Heart(Red).Scaled(0.26f).Turned(0, 0, -45).At(0, 0, 0.05f),
            AirHoles.At(0, 0.28f, 0),
            AirHoles.At(0, -0.38f, 0)).At(0, 0.5f, 0),
        IconView.Front,
        lean: 45);

    /// <summary>
    /// The roll is turned on its side, which brings its stripes to z = -0.16 and 0.16, in line with
    /// those on the loose end. The stripes are slightly larger than the teal beneath, or they would
    /// not show.
    /// </summary>
    public static ItemModel Bandage => new(
        "bandage",
        Group(
            Group(
                    Cylinder(0.34f, 0.5f, Teal, 0.05f),
                    Cylinder(0.346f, 0.05f, White, 0.01f).At(0, -0.16f, 0).Repeated(2, new(0, 0.32f, 0)),
                    Torus(0.25f, 0.016f, Ice).At(0, 0.25f, 0),
                    Torus(0.17f, 0.016f, Ice).At(0, 0.25f, 0),
                    Cylinder(0.1f, 0.02f, White).At(0, 0.25f, 0))
                .Turned(90, 0, 0)
                .At(0, 0.35f, 0),
            Box(new(0.66f, 0.04f, 0.5f), Teal).At(-0.33f, 0.02f, 0),
            Box(new(0.66f, 0.05f, 0.05f), White).At(-0.33f, 0.02f, -0.16f).Repeated(2, new(0, 0, 0.32f)),
            Emblems.Cross(White).Scaled(0.24f).Turned(-90, -90, 0).At(-0.5f, 0.04f, 0)),
        new IconView(-48, 30));

    /// <summary>
    /// The hint is a separate shape, a leg of radius 0.18 that fits inside the cast's narrowest
    /// 0.23, with its paw above the upper rim.
    /// </summary>
    public static ItemModel Cast => new(
        "cast",
        Group(
            Cone(0.23f, 0.26f, 0.66f, White, 0.06f).At(0, 0.35f, 0),
            Torus(0.235f, 0.02f, Steel).Turned(0, 0, 12).At(0, 0.14f, 0).Repeated(2, new(0, 0.4f, 0)),
            Torus(0.19f, 0.065f, Blue).At(0, 0.055f, 0),
            Torus(0.23f, 0.06f, Blue).At(0, 0.68f, 0),
            Bone.At(0, 0.34f, 0.225f)),
        IconView.Front,
        lean: 30,
        hint: Group(
            Capsule(new(0, 0.1f, 0), new(0, 0.8f, 0), 0.18f, Caramel),
            Emblems.Paw(Caramel).Scaled(0.66f, 0.6f, 1.3f).At(0, 0.96f, 0),
            Ellipsoid(new(0.29f, 0.23f, 0.16f), Caramel).At(0, 0.9f, 0),
            Emblems.Paw(Pink).Scaled(0.54f, 0.48f, 0.6f).At(0, 0.96f, 0.12f)));

    /// <summary>
    /// Seven turns of thread, 0.09 thick and 0.073 apart, overlap and fill the space between the
    /// two discs. The loose end passes through the needle's eye near (-0.55, 0.8, 0.1), so moving
    /// the needle means moving those points.
    /// </summary>
    public static ItemModel Thread => new(
        "thread",
        Group(
            Cylinder(0.3f, 0.1f, Wood).At(0, 0.05f, 0).Repeated(2, new(0, 0.62f, 0)),
            Cylinder(0.07f, 0.02f, Brown).At(0, 0.72f, 0),
            Torus(0.2f, 0.045f, Rose).At(0, 0.14f, 0).Repeated(7, new(0, 0.073f, 0)),
            Needle.Turned(0, 0, 12).At(-0.38f, 0, 0.1f),
            Tube(
                [new(-0.15f, 0.5f, 0.15f), new(-0.34f, 0.55f, 0.15f), new(-0.42f, 0.9f, 0.2f),
                    new(-0.66f, 0.76f, 0.02f), new(-0.68f, 0.5f, 0.05f)],
                0.02f,
                Rose)),
        ItemModel.BowlView with { Pitch = 18 });

    private static Shape Bone => Group(
        Capsule(new(-0.11f, 0, 0), new(0.11f, 0, 0), 0.045f, Blue),
        Ball(0.052f, Blue).At(0.125f, -0.04f, 0).Repeated(2, new(0, 0.08f, 0)).BothSides());

    /// <summary>
    /// The lower row lies at y = 0, not the middle. Plaster therefore uses 0.28 and -0.38, which
    /// puts the rows at 0.28 and 0.38 on either side.
    /// </summary>
    private static Shape AirHoles => Ball(0.022f, Caramel).At(0.06f, 0, 0.02f).BothSides().Repeated(2, new(0, 0.1f, 0));

    private static Shape Needle => Group(
        Tube([new(0, 0.01f, 0), new(0, 0.7f, 0)], 0.012f, Steel, endRadius: 0.04f),
        Torus(0.05f, 0.022f, Steel).Turned(90, 0, 0).Scaled(1, 1.7f, 1).At(0, 0.82f, 0)).Glossy();
}
