/*
 * Small and large sculptures for the garden. Plain figures are groups of shapes; the frog and the
 * white bunny are blended sculpts, to which eyes and other small parts are added as separate
 * shapes at matching places. Plinth carries the paw and the bone. The props are built once with
 * the class, and All joins them with the toadstools from Ornaments and the snow globe, small ones
 * first. Within a series, a prop's number is its place.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>Small sculptures and large ones, with a snowman for Christmas and a bunny for Easter.</summary>
internal static class Sculptures
{
    /// <summary>
    /// Cell size for the frog and the bunny. The bunny's ear linings are only 0.07 across, little
    /// more than one cell, so mind them when making it coarser.
    /// </summary>
    private const float Cell = 0.05f;

    /// <summary>
    /// The profile is read as radius and height, from the foot up to the rim at 0.8 and back to the
    /// axis at 0.76, which leaves a shallow bowl. The water at 0.79 with radius 0.36 meets the
    /// bowl's slope, which is about 0.794 high there.
    /// </summary>
    private static readonly Prop BirdBath = GardenPiece.Small(DecoType.smallsculpture, 1, 0.8f, 0.8f, Shape.Group(
        Shape.Lathe(
            [new(0.28f, 0), new(0.12f, 0.15f), new(0.1f, 0.6f), new(0.42f, 0.72f), new(0.42f, 0.8f), new(0, 0.76f)],
            Stone,
            0.04f),
        Shape.Disc(0.36f, Water).Glowing(0.4f).Lying(0.79f),
        Bird().At(0.3f, 0.78f, 0)));

    /// <summary>
    /// The sculpt is lifted by 0.22 onto its stone, and the eyes and mouth include that lift in
    /// their own heights. An arc bulges upwards, so half a turn makes it a smile.
    /// </summary>
    private static readonly Prop Frog = GardenPiece.Small(DecoType.smallsculpture, 2, 0.8f, 0.7f, Shape.Group(
        Shape.Ellipsoid(new(0.38f, 0.2f, 0.32f), Stone).At(0, 0.08f, 0),
        Shape.Of(FrogForm(), Cell).At(0, 0.22f, 0),
        Shape.Ball(0.05f, Ink).Glossy().At(0.11f, 0.58f, 0.13f).BothSides(),
        Shape.Arc(0.09f, 120, 0.014f, Ink).Turned(0, 0, 180).At(0, 0.47f, 0.2f)));

    /// <summary>
    /// Two calls of Toe give four toes, as each is mirrored. The paw is tilted back about its own
    /// middle and only then lifted; at 1.1 its lowest point comes to about 0.74, the top of the
    /// plinth.
    /// </summary>
    private static readonly Prop Paw = GardenPiece.Model(DecoType.largesculpture, 0, 1.4f, 1.2f, Shape.Group(
        Plinth(),
        Shape.Group(
            Shape.Ellipsoid(new(0.5f, 0.42f, 0.18f), Cream),
            Shape.Ellipsoid(new(0.3f, 0.24f, 0.06f), Coral).At(0, -0.06f, 0.15f),
            Toe(0.5f, 0.42f, -22), Toe(0.18f, 0.6f, -6)).Turned(-35, 0, 0).At(0, 1.1f, 0)));

    /// <summary>
    /// Radii go down from 1.1 to 0.58 in steps of 0.13, while each band is 0.14 thick, so
    /// neighbours overlap a little and leave no gaps. The clouds at 0.85 cover the feet of the
    /// bands, whose middle is at 0.84. Sweets must hold at least five colours.
    /// </summary>
    private static readonly Prop Rainbow = GardenPiece.Model(DecoType.largesculpture, 1, 2, 0.8f, Shape.Group(
        Shape.Group(Enumerable.Range(0, 5).Select(i =>
            Shape.Arc(1.1f - (0.13f * i), 180, 0.07f, Sweets[i]).Glowing(0.2f).Scaled(1, 1, 1.6f).At(0, 0.1f, 0))),
        Cloud().At(0.85f, 0, 0), Cloud().At(-0.85f, 0, 0)));

    /// <summary>
    /// The knobs are mirrored before the bone is tilted, so the tilt raises one end and lowers the
    /// other; the other way round, both ends would lean alike.
    /// </summary>
    private static readonly Prop Bone = GardenPiece.Model(DecoType.largesculpture, 2, 1.8f, 1, Shape.Group(
        Plinth(),
        Shape.Group(
            Shape.Capsule(new(-0.55f, 0, 0), new(0.55f, 0, 0), 0.16f, Milk),
            Shape.Ball(0.2f, Milk).At(0.62f, -0.12f, 0.12f).BothSides(),
            Shape.Ball(0.2f, Milk).At(0.62f, 0.14f, -0.06f).BothSides()).Turned(0, 0, 12).At(0, 1.16f, 0)));

    /// <summary>
    /// The balls overlap, by 0.17 at the waist and 0.1 at the neck, and the scarf at 1.62 covers
    /// the upper joint. The brim's top at 2.18 is level with the head's, so the hat sits over the
    /// crown. Moving one ball means moving what is fixed to it, since every part is placed from the
    /// ground.
    /// </summary>
    private static readonly Prop Snowman = GardenPiece.Model(DecoType.largesculpture, 3, 1.4f, 1.2f, Shape.Group(
        Shape.Disc(0.8f, Milk).Lying(Coat),
        Shape.Ball(0.55f, Milk).At(0, 0.5f, 0),
        Shape.Ball(0.4f, Milk).At(0, 1.28f, 0),
        Shape.Ball(0.3f, Milk).At(0, 1.88f, 0),
        Shape.Torus(0.27f, 0.07f, Coral).At(0, 1.62f, 0),
        Block(0.14f, 0.36f, 0.06f, Coral, 0.03f).Turned(0, 0, 10).At(0.15f, 1.26f, 0.33f),
        Shape.Ball(0.045f, Ink).Glossy().At(0.1f, 1.97f, 0.26f).BothSides(),
        Shape.Cone(0.06f, 0, 0.3f, Apricot).Turned(90, 0, 0).At(0, 1.9f, 0.4f),
        Shape.Ball(0.05f, Ink).At(0, 1.4f, 0.39f).Repeated(2, new(0, -0.22f, 0.01f)),
        Drum(0.22f, 0.06f, Ink.Pale(0.2f)).At(0, 2.12f, 0),
        Drum(0.15f, 0.28f, Ink.Pale(0.2f)).At(0, 2.16f, 0),
        Shape.Tube([new(0.35f, 1.3f, 0), new(0.7f, 1.55f, 0), new(0.8f, 1.75f, 0)], 0.03f, Walnut).BothSides()));

    /// <summary>
    /// The base is 0.25 high and everything on it adds that lift: the nose at 1.36 is 1.11 in the
    /// sculpt, just below the head's middle at 1.12.
    /// </summary>
    private static readonly Prop Bunny = GardenPiece.Model(DecoType.largesculpture, 4, 1.4f, 1.2f, Shape.Group(
        Drum(0.6f, 0.25f, Leaf.Pale(0.3f)),
        PosyRing(5, 0.5f, 0.5f, 1).At(0, 0.25f, 0),
        Shape.Of(BunnyForm(), Cell).At(0, 0.25f, 0),
        Shape.Ball(0.055f, Ink).Glossy().At(0.13f, 1.45f, 0.27f).BothSides(),
        Shape.Ball(0.045f, Rose).At(0, 1.36f, 0.36f),
        Egg(2, 2.2f).At(0, 0.52f, 0.42f)));

    /// <summary>
    /// The snow globe brings its own number and is handed over as a Build method instead of a
    /// finished prop, so it is appended and not part of the series.
    /// </summary>
    public static IEnumerable<DecoPiece> All =>
        GardenPiece.Series(DecoType.smallsculpture, Ornaments.Toadstools, BirdBath, Frog)
            .Append(DecoPiece.Plain(DecoType.smallsculpture, SnowGlobe.Variation, GardenPiece.Level, SnowGlobe.Build))
            .Concat(GardenPiece.Series(DecoType.largesculpture, Paw, Rainbow, Bone, Snowman, Bunny));

    /// <summary>
    /// A positive x with a negative tilt leans the toe outwards, and mirroring gives its partner
    /// the opposite lean. The pad reaches 0.16 forward, 0.02 beyond the toe, so that it shows.
    /// </summary>
    private static Shape Toe(float x, float y, float tilt) => Shape.Group(
        Shape.Ellipsoid(new(0.17f, 0.2f, 0.14f), Cream),
        Shape.Ellipsoid(new(0.1f, 0.12f, 0.04f), Coral).At(0, 0, 0.12f)).Turned(0, 0, tilt).At(x, y, 0).BothSides();

    // A foot, a body and a cap, with a golden plate on the front.
    private static Shape Plinth() => Shape.Group(
        Block(1.15f, 0.14f, 0.95f, Stone.Pale(0.3f), 0.05f),
        Block(0.9f, 0.5f, 0.7f, Stone, 0.08f).At(0, 0.14f, 0),
        Block(1.1f, 0.12f, 0.9f, Stone.Pale(0.3f), 0.05f).At(0, 0.62f, 0),
        Shape.Slab(Outline.Rectangle(0.52f, 0.22f, 0.06f), 0.04f, Sunflower, 0.015f).Glossy(0.5f).At(0, 0.39f, 0.36f),
        Emblems.Heart(Coral).Scaled(0.14f).At(0, 0.39f, 0.385f));

    /// <summary>
    /// All three balls reach below the ground, by 0.06 or 0.07, which gives the cloud a flat
    /// underside.
    /// </summary>
    private static Shape Cloud() => Shape.Group(
        Shape.Ball(0.22f, Milk).At(0, 0.15f, 0),
        Shape.Ball(0.16f, Milk).At(0.2f, 0.1f, 0.05f),
        Shape.Ball(0.16f, Milk).At(-0.2f, 0.1f, -0.04f));

    /// <summary>
    /// Looks forward, with its underside 0.01 above its own origin, so it can be placed by the
    /// height it stands on.
    /// </summary>
    private static Shape Bird() => Shape.Group(
        Shape.Ellipsoid(new(0.07f, 0.07f, 0.1f), Sky).At(0, 0.08f, 0),
        Shape.Ball(0.06f, Sky).At(0, 0.17f, 0.07f),
        Shape.Cone(0.02f, 0, 0.05f, Sunflower).Turned(90, 0, 0).At(0, 0.17f, 0.14f),
        Shape.Ball(0.012f, Ink).At(0.035f, 0.19f, 0.11f).BothSides());

    /// <summary>
    /// Pairs are written out for left and right, so a change to one eye or foot belongs in both.
    /// The head blends widely into the body; the eyes and feet blend less and stay distinct.
    /// </summary>
    private static Sculpt FrogForm() => new Sculpt()
        .Add(Form.Ellipsoid(new(0, 0.12f, 0), new(0.26f, 0.16f, 0.24f)), Lime)
        .Add(Form.Ball(new(0, 0.28f, 0.06f), 0.17f), Lime, blend: 0.06f)
        .Add(Form.Ball(new(0.11f, 0.34f, 0.1f), 0.08f), Lime, blend: 0.03f)
        .Add(Form.Ball(new(-0.11f, 0.34f, 0.1f), 0.08f), Lime, blend: 0.03f)
        .Add(Form.Ellipsoid(new(0.2f, 0.02f, 0.16f), new(0.09f, 0.04f, 0.1f)), Mint, blend: 0.03f)
        .Add(Form.Ellipsoid(new(-0.2f, 0.02f, 0.16f), new(0.09f, 0.04f, 0.1f)), Mint, blend: 0.03f);

    /// <summary>
    /// Built upwards from the ground, each part overlapping the one it joins. The rose linings lie
    /// in front of the ears, reaching 0.1 forward where the ears reach about 0.08, and their blend
    /// of only 0.01 keeps the edge between them sharp. Ears, linings and feet are mirrored by hand.
    /// </summary>
    private static Sculpt BunnyForm() => new Sculpt()
        .Add(Form.Ellipsoid(new(0, 0.45f, 0), new(0.4f, 0.45f, 0.36f)), Milk)
        .Add(Form.Ball(new(0, 1.12f, 0.08f), 0.3f), Milk, blend: 0.08f)
        .Add(Form.Limb(new(0.1f, 1.3f, 0), 0.08f, new(0.18f, 1.85f, -0.02f), 0.07f), Milk, blend: 0.04f)
        .Add(Form.Limb(new(-0.1f, 1.3f, 0), 0.08f, new(-0.18f, 1.85f, -0.02f), 0.07f), Milk, blend: 0.04f)
        .Add(Form.Limb(new(0.14f, 1.45f, 0.065f), 0.035f, new(0.17f, 1.78f, 0.06f), 0.035f), Rose, blend: 0.01f)
        .Add(Form.Limb(new(-0.14f, 1.45f, 0.065f), 0.035f, new(-0.17f, 1.78f, 0.06f), 0.035f), Rose, blend: 0.01f)
        .Add(Form.Ellipsoid(new(0.2f, 0.05f, 0.25f), new(0.12f, 0.06f, 0.16f)), Milk, blend: 0.04f)
        .Add(Form.Ellipsoid(new(-0.2f, 0.05f, 0.25f), new(0.12f, 0.06f, 0.16f)), Milk, blend: 0.04f)
        .Add(Form.Ball(new(0, 0.3f, -0.38f), 0.13f), Milk.Pale(0.5f), blend: 0.03f);
}
