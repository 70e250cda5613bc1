/*
 * Builds the models of the examining tools from simple solids, layered along z so that the details
 * stand out towards the viewer. Each read of a property makes a new mesh and icon. Flat rings and
 * discs are described lying down and turned by 90 degrees to face the front. Details that should
 * look upright in a leaning icon are turned back by the same angle, so a change of lean has to be
 * matched there.
 */
using WarmPaws.Content.Kit;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

/// <summary>What the vet looks, listens and measures with.</summary>
internal static class Instruments
{
    /// <summary>The middle of its chest piece is the origin.</summary>
    public static ItemModel Stethoscope => new(
        "stethoscope",
        Group(
            Group(Cylinder(0.19f, 0.08f, Steel), Cylinder(0.14f, 0.11f, White)).Glossy().Turned(90, 0, 0),
            Emblems.Heart(Red).Scaled(0.2f).At(0, 0, 0.06f),
            Tube([new(0, -0.16f, 0), new(0, -0.44f, 0), new(0.44f, -0.44f, 0), new(0.44f, 0, 0)], 0.048f, Teal),
            Group(
                    Tube([new(0, 0, 0), new(0.2f, 0.02f, 0), new(0.22f, 0.26f, 0)], 0.048f, Teal),
                    Tube([new(0.22f, 0.26f, 0), new(0.23f, 0.52f, 0), new(0.1f, 0.56f, 0)], 0.03f, Steel),
                    Ball(0.06f, Coral).At(0.09f, 0.56f, 0))
                .BothSides()
                .At(0.44f, 0, 0)).Glossy(),
        IconView.Front);

    /// <summary>
    /// The bulb has radius 0.19 at height 0.19 and so rests on the origin. The red column reaches
    /// forward to 0.095 and the white one to 0.085, so red covers white where they meet at 0.7. The
    /// five marks run from 0.46 to 0.9.
    /// </summary>
    public static ItemModel Thermometer => new(
        "thermometer",
        Group(
            Box(new(0.28f, 0.9f, 0.12f), Sky, 0.06f).At(0, 0.6f, 0),
            Ellipsoid(new(0.19f, 0.19f, 0.07f), Sky).At(0, 0.19f, 0),
            Ellipsoid(new(0.135f, 0.135f, 0.11f), Red).At(0, 0.19f, 0.02f),
            Capsule(new(0, 0.2f, 0.05f), new(0, 0.7f, 0.05f), 0.045f, Red),
            Capsule(new(0, 0.7f, 0.045f), new(0, 0.94f, 0.045f), 0.04f, White),
            Capsule(new(-0.07f, 0.46f, 0.055f), new(-0.115f, 0.46f, 0.05f), 0.016f, White)
                .Repeated(5, new(0, 0.11f, 0))).Glossy(),
        IconView.Front,
        lean: 35);

    /// <summary>The middle of its lens is the origin, and its handle hangs below.</summary>
    public static ItemModel Magnifier => new(
        "magnifier",
        Group(
            Torus(0.28f, 0.05f, Yellow).Turned(90, 0, 0),
            Ellipsoid(new(0.27f, 0.27f, 0.03f), Sky).FadingUpTo(Ice).Glowing(0.4f),
            Arc(0.17f, 70, 0.025f, White).Glowing().At(0, 0, 0.03f),
            Cylinder(0.05f, 0.12f, Yellow).At(0, -0.36f, 0),
            Tube([new(0, -0.45f, 0), new(0, -0.72f, 0)], 0.065f, Purple, endRadius: 0.08f)).Glossy(),
        IconView.Front,
        lean: -40);

    /// <summary>
    /// The face is turned by -40 to cancel the lean of 40, so it is level in the icon and tilted on
    /// the model in the hand.
    /// </summary>
    public static ItemModel TongueDepressor => new(
        "tongue depressor",
        Group(
            Slab(Outline.Rectangle(0.2f, 0.9f, 0.1f), 0.05f, Wood).At(0, 0.47f, 0),
            OpenMouth.Turned(0, 0, -40).At(0, 0.8f, 0.04f)),
        IconView.Front,
        lean: 40);

    /// <summary>
    /// The cotton has radius 0.11 where it starts at height 0.11, which puts its tip near the
    /// origin. The second green dot steps back by 0.01 in z because the cotton gets thinner
    /// upwards. The dish is a hint behind the tip and is not part of the mesh.
    /// </summary>
    public static ItemModel Swab => new(
        "swab",
        Group(
            Tube([new(0, 0.11f, 0), new(0, 0.24f, 0)], 0.11f, White, endRadius: 0.075f),
            Ball(0.03f, Green).At(0.03f, 0.1f, 0.095f).Repeated(2, new(-0.06f, 0.07f, -0.01f)),
            Capsule(new(0, 0.2f, 0), new(0, 0.9f, 0), 0.035f, Purple),
            Vessels.Cap(0.09f, 0.22f, Purple).At(0, 0.76f, 0)),
        IconView.Front,
        lean: 40,
        hint: Dish.At(0, 0.16f, -0.12f));

    /// <summary>
    /// The layers must keep their order in z: the mouth reaches 0.075 and the tongue 0.104. The
    /// tongue is flattened before it is moved, as otherwise its offset would shrink too. It ends at
    /// -0.285, just below the chin at -0.25.
    /// </summary>
    private static Shape OpenMouth => Group(
        Ellipsoid(new(0.27f, 0.25f, 0.06f), Yellow),
        Ball(0.033f, Ink).At(0.1f, 0.11f, 0.04f).BothSides(),
        Ellipsoid(new(0.14f, 0.1f, 0.03f), Ink).At(0, -0.05f, 0.045f),
        Capsule(new(0, -0.11f, 0), new(0, -0.2f, 0), 0.085f, Rose).Scaled(1, 1, 0.4f).At(0, 0, 0.07f));

    /// <summary>
    /// The ring and its disc share a radius of 0.33 and are turned together, so the rim hides the
    /// edge of the disc. The germs are turned by -40 against the lean of the swab's icon.
    /// </summary>
    private static Shape Dish => Group(
        Group(Torus(0.33f, 0.035f, Sky), Cylinder(0.33f, 0.03f, Ice)).Glossy().Turned(90, 0, 0),
        Emblems.Germ.Scaled(0.2f).Turned(0, 0, -40).At(0.2f, 0, 0.02f).Repeated(2, new(-0.39f, -0.06f, 0)));
}
