/*
 * Models the loot boxes as pairs of shapes that LootBoxTemplates joins into one skinned mesh with
 * a hinged lid. For picks a tuple by box type: body, lid, hinge and size. Bodies stand on y = 0,
 * centred on the origin, while lids are modelled from a hinge at the back, so their parts lie
 * towards +z and a turn about x lifts the front. The template moves the lid to the hinge, and
 * takes the collider, shadow, sparkles and lid lift from the size. The hinge and the lid's z
 * offsets therefore have to change together.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.Patients;
using static WarmPaws.Content.Hospital.Paints;

namespace WarmPaws.Content.Loot;

/// <summary>
/// The five boxes of the lawn, each with its own outline and colour: a golden chest, a picnic basket, a big blue box,
/// a spotted parcel and a red gift. Each is a body and a lid, and faces +z.
/// </summary>
public static class LootBoxModels
{
    /// <summary>
    /// Names the lid's node, which LootBoxTemplates.Bones hangs below the body's. Clips find it by
    /// the path "Body/Lid", and TimedBoxTemplate spells that path out itself, so a new name has to
    /// be carried over there.
    /// </summary>
    public const string Lid = "Lid";
    public const string Body = "Body";

    /// <summary>
    /// Static fields are set in the order they are written, so these colours have to stay above the
    /// boxes that use them. A box placed higher would be built with colours that are not set yet.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color Wicker = Color.Hex(0xE2A85E);
    private static readonly Color WickerDark = Color.Hex(0xC4884A);
    private static readonly Color Cardboard = Color.Hex(0x6FC0F7);
    private static readonly Color Berry = Color.Hex(0xF0505F);

    /// <summary>The body and the lid, with the lid's hinge as its node's origin.</summary>
    /// <summary>What shines inside once the lid is up: a golden glow over the top of the body.</summary>
    public static Shape Glow(float width, float depth, float top) =>
        Shape.Box(new(width * 0.8f, 0.02f, depth * 0.8f), Sunflower.Pale(0.3f), 0.01f).Glowing(0.7f).At(0, top, 0);

    /// <summary>The body and the lid, the lid described from its hinge.</summary>
    public static (Shape Body, Shape Lid, Vector3 Hinge, Vector3 Size) For(LootBoxType type) => type switch
    {
        LootBoxType.coin => Chest,
        LootBoxType.bag => Basket,
        LootBoxType.bigBox => BigBox,
        LootBoxType.easterEgg => Parcel,
        _ => Gift,
    };

    /// <summary>
    /// The hinge is the top back edge of the walnut box: y 0.5 is its height and z -0.3 half its
    /// depth of 0.6. The lid's offset of z 0.3 cancels that and centres it over the body. The lid
    /// is a lying cylinder of radius 0.3, squashed to 0.7, so it rises 0.21 above the hinge and its
    /// lower half is sunk in the body. The gold bands have a slightly larger radius and factor,
    /// which keeps them outside the wood.
    /// </summary>
    private static readonly (Shape, Shape, Vector3, Vector3) Chest = (
        Shape.Group(
            Shape.Box(new(0.9f, 0.5f, 0.6f), Walnut, 0.05f).At(0, 0.25f, 0),
            Shape.Box(new(0.1f, 0.52f, 0.62f), Gold, 0.03f).At(-0.3f, 0.26f, 0).Glossy(),
            Shape.Box(new(0.1f, 0.52f, 0.62f), Gold, 0.03f).At(0.3f, 0.26f, 0).Glossy(),
            Shape.Box(new(0.16f, 0.2f, 0.06f), Gold, 0.03f).At(0, 0.42f, 0.31f).Glossy(),
            Shape.Cylinder(0.04f, 0.02f, Walnut).Turned(90, 0, 0).At(0, 0.39f, 0.345f),
            Glow(0.9f, 0.6f, 0.5f)),
        Shape.Group(
            Shape.Cylinder(0.3f, 0.9f, Walnut.Pale(0.12f)).Turned(0, 0, 90).Scaled(1, 0.7f, 1).At(0, 0, 0.3f),
            Shape.Cylinder(0.31f, 0.1f, Gold).Turned(0, 0, 90).Scaled(1, 0.71f, 1).At(-0.3f, 0, 0.3f).Glossy(),
            Shape.Cylinder(0.31f, 0.1f, Gold).Turned(0, 0, 90).Scaled(1, 0.71f, 1).At(0.3f, 0, 0.3f).Glossy(),
            Shape.Slab(Outline.Star(1), 0.03f, Sunflower).Scaled(0.11f).At(0, 0.2f, 0.5f).Glossy()),
        new(0, 0.5f, -0.3f),
        new(0.9f, 0.85f, 0.6f));

    /// <summary>
    /// The body is a profile spun round the y axis, from radius 0.34 at the foot to 0.46 near the
    /// rim. Its last point returns to the axis at y 0.46, which closes the top, and this body has
    /// no Glow. The lid is the cloth with what lies on it, turning about the back of the rim at z
    /// -0.42. The handle is part of the body, so it stays still while the cloth swings up.
    /// </summary>
    private static readonly (Shape, Shape, Vector3, Vector3) Basket = (
        Shape.Group(
            Shape.Lathe([new(0, 0), new(0.34f, 0), new(0.46f, 0.42f), new(0.42f, 0.46f), new(0, 0.46f)], Wicker, 0.04f),
            Shape.Torus(0.45f, 0.035f, WickerDark).At(0, 0.44f, 0),
            Shape.Torus(0.4f, 0.03f, WickerDark).At(0, 0.22f, 0),
            Shape.Torus(0.36f, 0.03f, WickerDark).At(0, 0.06f, 0),
            Shape.Arc(0.42f, 180, 0.04f, WickerDark).At(0, 0.42f, 0)),
        Shape.Group(
            Shape.Ellipsoid(new(0.44f, 0.1f, 0.44f), Coral).At(0, 0.04f, 0.42f),
            Shape.Ellipsoid(new(0.2f, 0.06f, 0.2f), Milk).At(-0.16f, 0.1f, 0.5f),
            Shape.Ellipsoid(new(0.16f, 0.06f, 0.16f), Milk).At(0.18f, 0.1f, 0.32f),
            Shape.Ball(0.11f, Berry).At(0.12f, 0.16f, 0.6f).Glossy(),
            Shape.Ball(0.1f, Lime).At(-0.08f, 0.18f, 0.26f).Glossy()),
        new(0, 0.46f, -0.42f),
        new(0.92f, 0.8f, 0.92f));

    /// <summary>
    /// The ribbons are 0.02 wider than the cardboard, so they stand out 0.01 on each side and their
    /// faces do not flicker against it. The lid is 1.2 deep over a body of 1.1. It is centred 0.58
    /// in front of a hinge at z -0.58, so it overhangs the body by 0.05 all round.
    /// </summary>
    private static readonly (Shape, Shape, Vector3, Vector3) BigBox = (
        Shape.Group(
            Shape.Box(new(1.1f, 0.82f, 1.1f), Cardboard, 0.06f).At(0, 0.41f, 0),
            Shape.Box(new(0.18f, 0.84f, 1.12f), Milk, 0.02f).At(0, 0.42f, 0),
            Shape.Box(new(1.12f, 0.84f, 0.18f), Milk, 0.02f).At(0, 0.42f, 0),
            Shape.Slab(Outline.Star(1), 0.04f, Sunflower).Scaled(0.2f).At(-0.32f, 0.5f, 0.56f).Glossy(),
            Glow(1.1f, 1.1f, 0.82f)),
        Shape.Group(
            Shape.Box(new(1.2f, 0.2f, 1.2f), Cardboard.Pale(0.15f), 0.06f).At(0, 0.1f, 0.58f),
            Shape.Box(new(0.2f, 0.22f, 1.22f), Milk, 0.02f).At(0, 0.1f, 0.58f),
            Shape.Box(new(1.22f, 0.22f, 0.2f), Milk, 0.02f).At(0, 0.1f, 0.58f),
            Bow(Milk, 0.3f).At(0, 0.2f, 0.58f)),
        new(0, 0.82f, -0.58f),
        new(1.2f, 1.3f, 1.2f));

    /// <summary>
    /// Dots is given the same three measures as the box before it, so that the spots land on its
    /// front face. The two ellipsoids belong to the lid and swing up with it.
    /// </summary>
    private static readonly (Shape, Shape, Vector3, Vector3) Parcel = (
        Shape.Group(
            Shape.Box(new(0.8f, 0.5f, 0.6f), Lavender.Pale(0.25f), 0.05f).At(0, 0.25f, 0),
            Dots(0.8f, 0.5f, 0.6f),
            Shape.Box(new(0.05f, 0.52f, 0.62f), Walnut.Pale(0.3f), 0.01f).At(0, 0.26f, 0),
            Shape.Box(new(0.82f, 0.52f, 0.05f), Walnut.Pale(0.3f), 0.01f).At(0, 0.26f, 0),
            Glow(0.8f, 0.6f, 0.5f)),
        Shape.Group(
            Shape.Box(new(0.86f, 0.12f, 0.66f), Lavender.Pale(0.1f), 0.04f).At(0, 0.06f, 0.3f),
            Shape.Box(new(0.05f, 0.14f, 0.68f), Walnut.Pale(0.3f), 0.01f).At(0, 0.06f, 0.3f),
            Shape.Box(new(0.88f, 0.14f, 0.05f), Walnut.Pale(0.3f), 0.01f).At(0, 0.06f, 0.3f),
            Shape.Ellipsoid(new(0.12f, 0.16f, 0.12f), Mint).At(0, 0.26f, 0.3f).Glossy(),
            Shape.Ellipsoid(new(0.1f, 0.13f, 0.1f), Rose).At(0.16f, 0.22f, 0.34f).Glossy()),
        new(0, 0.5f, -0.3f),
        new(0.88f, 0.95f, 0.68f));

    /// <summary>
    /// This is also the fallback in For: a type without a case of its own gets this box. The hinge
    /// height of 0.62 equals the body's height, where the glow lies too, so the lid covers the glow
    /// until it opens.
    /// </summary>
    private static readonly (Shape, Shape, Vector3, Vector3) Gift = (
        Shape.Group(
            Shape.Box(new(0.7f, 0.62f, 0.7f), Berry, 0.05f).At(0, 0.31f, 0),
            Shape.Box(new(0.14f, 0.64f, 0.72f), Leaf, 0.02f).At(0, 0.32f, 0),
            Shape.Box(new(0.72f, 0.64f, 0.14f), Leaf, 0.02f).At(0, 0.32f, 0),
            Glow(0.7f, 0.7f, 0.62f)),
        Shape.Group(
            Shape.Box(new(0.78f, 0.16f, 0.78f), Berry.Pale(0.1f), 0.05f).At(0, 0.08f, 0.37f),
            Shape.Box(new(0.15f, 0.18f, 0.8f), Leaf, 0.02f).At(0, 0.08f, 0.37f),
            Shape.Box(new(0.8f, 0.18f, 0.15f), Leaf, 0.02f).At(0, 0.08f, 0.37f),
            Bow(Sunflower, 0.26f).At(0, 0.16f, 0.37f)),
        new(0, 0.62f, -0.37f),
        new(0.8f, 1.1f, 0.8f));

    /// <summary>Two loops and a knot, upright on the lid.</summary>
    private static Shape Bow(Color color, float size) => Shape.Group(
        Shape.Torus(size * 0.45f, size * 0.12f, color).Turned(90, 35, 0).At(-size * 0.4f, size * 0.35f, 0).Glossy(),
        Shape.Torus(size * 0.45f, size * 0.12f, color).Turned(90, -35, 0).At(size * 0.4f, size * 0.35f, 0).Glossy(),
        Shape.Ball(size * 0.2f, color).At(0, size * 0.15f, 0).Glossy());

    /// <summary>
    /// Spots for the front face only, laid out for a face 0.8 wide and 0.5 high. Positions stretch
    /// with the real size but the radius stays 0.06: at a width of 1.6, x -0.25 becomes -0.5.
    /// </summary>
    private static Shape Dots(float width, float height, float depth)
    {
        (float X, float Y, Color Color)[] spots =
        [
            (-0.25f, 0.36f, Sunflower), (0.22f, 0.14f, Mint), (-0.2f, 0.12f, Sky), (0.26f, 0.38f, Rose),
        ];
        // The quarter turn makes each disc face +z. For a depth of 0.6 its centre is at z 0.305,
        // so a disc 0.02 thick reaches from 0.295 to 0.315: its back is sunk in the box and its
        // front stands clear of it.
        return Shape.Group(spots.Select(spot => Shape.Cylinder(0.06f, 0.02f, spot.Color).Turned(90, 0, 0)
            .At(spot.X * width / 0.8f, spot.Y * height / 0.5f, (depth / 2) + 0.005f)));
    }
}
