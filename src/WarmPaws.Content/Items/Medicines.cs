/*
 * Builds the models of the medicines, mostly a container with an emblem on a medal at its front.
 * Each property builds a new model on every read. The medal must lie slightly in front of the
 * container's surface, so a change to a container's depth, including its scaling along z, calls
 * for a new z for the medal. Tablet and Spoon appear only in icons, as hints.
 */
using WarmPaws.Content.Kit;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

/// <summary>What a patient swallows or is given. No two share an outline, a colour or an emblem.</summary>
internal static class Medicines
{
    /// <summary>
    /// The red half has radius 0.275 against 0.26 for the yellow one, so it fits over it like a
    /// sleeve and hides its upper end. The germ sits on the seam, turned by -40 to stand upright
    /// once the icon leans by 40.
    /// </summary>
    public static ItemModel Antibiotic => new(
        "antibiotic",
        Group(
            Capsule(new(0, 0.26f, 0), new(0, 0.5f, 0), 0.26f, Yellow),
            Lathe(
                [new(0, 0.52f), new(0.275f, 0.52f), new(0.275f, 0.53f), new(0.275f, 1.06f), new(0, 1.06f)],
                Red,
                0.27f),
            Emblems.Germ.OnMedal(0.23f).Turned(0, 0, -40).At(0, 0.52f, 0.29f)).Glossy(),
        IconView.Front,
        lean: 40);

    public static ItemModel Wormer => new(
        "wormer",
        Group(
            Box(new(0.72f, 0.72f, 0.4f), Green, 0.12f).Glossy().At(0, 0.36f, 0),
            Cylinder(0.14f, 0.14f, Green).At(0, 0.74f, 0),
            Vessels.Cap(0.2f, 0.17f, Yellow).At(0, 0.77f, 0),
            Emblems.Worm.OnMedal(0.3f).At(0, 0.36f, 0.22f)),
        ItemModel.LabelView);

    /// <summary>
    /// Flattening the ball gives it a depth of 0.42 * 0.7 = 0.294, and the medal at 0.31 lies just
    /// outside that.
    /// </summary>
    public static ItemModel Vitamins => new(
        "vitamins",
        Group(
            Ball(0.42f, Orange).Scaled(1, 0.95f, 0.7f).Glossy().At(0, 0.39f, 0),
            Vessels.Cap(0.17f, 0.14f, Green).At(0, 0.74f, 0),
            Slab(Outline.Leaf(0.34f), 0.05f, Lime).Turned(0, 0, 55).At(-0.17f, 0.95f, 0),
            Emblems.Cherries.OnMedal(0.27f).At(0, 0.39f, 0.31f)),
        ItemModel.LabelView);

    public static ItemModel Vaccine => new(
        "vaccine",
        Group(
            Vessels.Bottle(0.31f, 0.66f, 0.15f, 0.84f, Sky).Scaled(1, 1, 0.9f),
            Cylinder(0.22f, 0.13f, Steel).Glossy().At(0, 0.86f, 0),
            Cylinder(0.15f, 0.07f, Blue).At(0, 0.94f, 0),
            Emblems.Shield.OnMedal(0.255f).At(0, 0.35f, 0.295f)),
        ItemModel.LabelView);

    /// <summary>
    /// The flask is squeezed to 0.7 in depth, so its front recedes by 0.4 * 0.7 = 0.28 over a
    /// height of 0.72, about 21 degrees. The medal is tipped by 18 to lie nearly flat against that
    /// slope.
    /// </summary>
    public static ItemModel Laxative => new(
        "laxative",
        Group(
            Lathe([new(0, 0), new(0.54f, 0), new(0.14f, 0.72f), new(0.14f, 0.86f), new(0, 0.86f)], Purple, 0.14f)
                .Scaled(1, 1, 0.7f)
                .FadingUpTo(Lavender)
                .Glossy(),
            Torus(0.13f, 0.04f, Lavender).Glossy().At(0, 0.85f, 0),
            Cone(0.1f, 0.13f, 0.16f, Wood).At(0, 0.92f, 0),
            Emblems.Dropping.OnMedal(0.255f).Turned(-18, 0, 0).At(0, 0.32f, 0.29f)),
        ItemModel.LabelView);

    /// <summary>
    /// The triangle is a slab 0.62 thick, turned by 90 degrees so that its thickness runs along the
    /// width of the box. It starts at 0.68, the top of the box, and peaks at 0.88, where the
    /// upright strip from 0.86 to 1 covers the ridge.
    /// </summary>
    public static ItemModel Antacid => new(
        "antacid",
        Group(
            Box(new(0.62f, 0.68f, 0.46f), Pink, 0.04f).At(0, 0.34f, 0),
            Slab(new([new(-0.2f, 0), new(0.2f, 0), new(0, 0.2f)], 0.01f), 0.62f, Rose).Turned(0, 90, 0).At(0, 0.68f, 0),
            Box(new(0.62f, 0.14f, 0.06f), Pink).At(0, 0.93f, 0),
            Emblems.Tummy.OnMedal(0.28f).At(0, 0.34f, 0.25f)),
        IconView.ThreeQuarter with { Heading = -22 });

    /// <summary>
    /// The pulse line is drawn from right to left at z 0.17, half the thickness of the heart, so
    /// the tube lies half sunk in the front face.
    /// </summary>
    public static ItemModel HeartDrops => new(
        "heart drops",
        Group(
            Slab(Outline.Heart(0.72f), 0.34f, Red, 0.1f).Glossy().At(0, 0.44f, 0),
            Cylinder(0.09f, 0.2f, Red).At(0, 0.76f, 0),
            Vessels.Cap(0.13f, 0.15f, Yellow).At(0, 0.85f, 0),
            Tube(
                [new(0.32f, 0, 0), new(0.15f, 0, 0), new(0.07f, 0.14f, 0), new(-0.04f, -0.17f, 0), new(-0.13f, 0, 0),
                    new(-0.32f, 0, 0)],
                0.033f,
                White,
                0.03f).Glowing(0.3f).At(0, 0.48f, 0.17f)),
        ItemModel.LabelView);

    /// <summary>
    /// Body and cap are both squeezed to 0.8 in depth, and must stay so together for the cap to
    /// fit. That puts the front at 0.32 * 0.8 = 0.256, just behind the medal at 0.27.
    /// </summary>
    public static ItemModel Painkiller => new(
        "painkiller",
        Group(
            Cylinder(0.32f, 0.68f, Blue, 0.06f).Scaled(1, 1, 0.8f).Glossy().At(0, 0.34f, 0),
            Vessels.Cap(0.36f, 0.2f, Red).Scaled(1, 1, 0.8f).At(0, 0.64f, 0),
            Emblems.Bolt.OnMedal(0.25f).At(0, 0.33f, 0.27f)),
        ItemModel.LabelView,
        hint: Group(
            Tablet.Turned(0, 0, 35).At(-0.4f, 0.13f, 0.25f),
            Tablet.Scaled(0.85f).Turned(0, 0, -30).At(-0.48f, 0.42f, 0.1f)));

    public static ItemModel AllergyDrops => new(
        "allergy drops",
        Group(
            Vessels.Bottle(0.32f, 0.52f, 0.13f, 0.66f, Yellow).Scaled(1, 1, 0.8f),
            Vessels.Cap(0.15f, 0.12f, White).At(0, 0.6f, 0),
            Tube([new(0, 0.72f, 0), new(0, 0.92f, 0)], 0.07f, Rose, endRadius: 0.115f).Glossy(),
            Emblems.Flower.OnMedal(0.24f).At(0, 0.28f, 0.275f)),
        ItemModel.LabelView);

    public static ItemModel CoughSyrup => new(
        "cough syrup",
        Group(
            Vessels.Bottle(0.33f, 0.62f, 0.12f, 0.9f, Teal).Scaled(1, 1, 0.75f),
            Vessels.Cap(0.14f, 0.14f, White).At(0, 0.86f, 0),
            Emblems.Lungs.OnMedal(0.265f).At(0, 0.34f, 0.265f)),
        ItemModel.LabelView,
        hint: Spoon.Turned(0, 0, 12).At(-0.36f, 0.03f, 0.08f));

    /// <summary>
    /// The disc is turned to face the front, which puts its face at z 0.04. The bar is centred at
    /// 0.035 with radius 0.015, so it stands out by 0.01.
    /// </summary>
    private static Shape Tablet => Group(
        Cylinder(0.15f, 0.08f, Pink).Glossy().Turned(90, 0, 0),
        Capsule(new(-0.11f, 0, 0.035f), new(0.11f, 0, 0.035f), 0.015f, Rose));

    /// <summary>
    /// The rose filling reaches z 0.055 and the bowl of the spoon only 0.04, so the filling shows
    /// in front with a yellow rim around it.
    /// </summary>
    private static Shape Spoon => Group(
        Capsule(default, new(0, 0.55f, 0), 0.035f, Yellow),
        Ellipsoid(new(0.125f, 0.17f, 0.04f), Yellow).At(0, 0.66f, 0),
        Ellipsoid(new(0.09f, 0.13f, 0.03f), Rose).At(0, 0.66f, 0.025f)).Glossy();
}
