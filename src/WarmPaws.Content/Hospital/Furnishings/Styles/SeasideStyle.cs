/*
 * Builds a second complete look as one FurnitureStyle, made once when the class is first used.
 * Style's initializer calls a private method for each piece; these stack simple shapes by
 * hand-worked heights, so a changed size usually means moving the parts above it. SandCastle gives
 * Castles.Of a Tower to repeat and a function that draws the wall for a given width.
 */
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings.Styles;

/// <summary>
/// The seaside: sand underfoot and waves on the walls, a rug like a life ring with a starfish, palms in buckets, a
/// little boat to sleep in, a lighthouse lamp, and at its best a sail over the bed and a sand castle.
/// </summary>
internal static class SeasideStyle
{
    /// <summary>
    /// Paint ignores the room's own style, so in this look all rooms get the same colours and
    /// dotted floor. The variation is also the index in FurnitureStyles.All.
    /// </summary>
    public static FurnitureStyle Style { get; } = new()
    {
        Variation = 1,
        Paint = _ => new RoomStyle(Sky, Sky.Pale(0.62f), Sand.Pale(0.35f), Water.Pale(0.45f), FloorPattern.Dots),
        Motif = Emblems.Fish,
        Flags = [Sky, Milk, Coral, Teal, Sunflower],
        Rug = new("Life ring rug", 0, 0, LifeRingRug()),
        Plant = new("Palm", 0.7f, 0.7f, PalmInBucket()),
        Stool = new("Barrel", 0.6f, 0.6f, Barrel()),
        Bin = new("Sand bucket", 0.5f, 0.5f, SandBucket()),
        Toy = new("Sailboat", 0.6f, 0.4f, Sailboat()),
        Ball = new("Beach ball", 0.4f, 0.4f, BeachBall()),
        Lamp = new("Lighthouse lamp", 0.6f, 0.6f, Lighthouse()),
        Bed = new("Boat bed", 1.9f, 1.4f, BoatBed()),
        Canopy = new("Sail", 0, 0, Sail()),
        Palace = new("Sand castle", 2, 0.5f, SandCastle()),
    };

    /// <summary>
    /// The layers rise in half steps of Coat to keep them from flickering through each other. The
    /// white bands run from 0.75 to 1.25 out from the middle, and the water disc of 0.78 covers
    /// their inner ends, so they show only on the ring.
    /// </summary>
    private static Shape LifeRingRug() => Shape.Group(
        Shape.Disc(1.25f, Coral.Pale(0.15f)).Lying(1.5f * Coat),
        Shape.Group(Enumerable.Range(0, 4).Select(i =>
            Shape.Quad(0.42f, 0.5f, Milk).At(0, 1.0f, 0).Turned(0, 0, 45 + (90 * i)))).Lying(2 * Coat),
        Shape.Disc(0.78f, Water.Pale(0.35f)).Lying(2.5f * Coat),
        Emblems.Star(Coral.Pale(0.25f)).Scaled(0.55f).Lying(3 * Coat),
        Shape.Disc(0.08f, Coral.Pale(0.55f)).At(0.18f, 0, 0).Around(5).Lying(3.5f * Coat)).Finer(2);

    /// <summary>
    /// A leaf is 0.34 long each way from its centre and moves out by 0.3, so its inner end still
    /// covers the middle. It is then tilted and turned in steps of 60 degrees, and last moved to
    /// the top of the bent trunk; moving it there earlier would make the turn swing it away.
    /// </summary>
    private static Shape PalmInBucket() => Shape.Group(
        Shape.Cone(0.2f, 0.26f, 0.36f, Sky).At(0, 0.18f, 0),
        Shape.Torus(0.26f, 0.035f, Milk).At(0, 0.36f, 0),
        Shape.Torus(0.225f, 0.02f, Milk).At(0, 0.16f, 0),
        Drum(0.24f, 0.02f, Sand).At(0, 0.33f, 0),
        Shape.Tube(
            [new(0, 0.34f, 0), new(0.05f, 0.7f, 0), new(-0.02f, 1.05f, 0.03f)],
            0.06f,
            Walnut,
            endRadius: 0.045f),
        Shape.Group(Enumerable.Range(0, 6).Select(i =>
            Shape.Ellipsoid(new(0.07f, 0.04f, 0.34f), Leaf).FadingUpTo(Lime)
                .At(0, 0, 0.3f).Turned(18, 60 * i, 0).At(-0.02f, 1.07f, 0.03f))),
        Shape.Ball(0.06f, Walnut.Pale(0.1f)).At(0.05f, 1.0f, 0.06f).Around(3));

    /// <summary>
    /// The profile is widest, 0.27, at half height, which is where the star sits. The hoops lie
    /// 0.14 above and below that.
    /// </summary>
    private static Shape Barrel() => Shape.Group(
        Shape.Lathe([new(0.22f, 0), new(0.27f, 0.22f), new(0.22f, 0.44f), new(0, 0.44f)], Pine),
        Shape.Torus(0.245f, 0.02f, Sky).At(0, 0.08f, 0),
        Shape.Torus(0.245f, 0.02f, Sky).At(0, 0.36f, 0),
        Shape.Disc(0.21f, Pine.Pale(0.3f)).Lying(0.445f),
        Emblems.Star(Coral).Scaled(0.1f).At(0, 0.22f, 0.27f));

    /// <summary>
    /// The spade's blade reaches from 0.18 to 0.38, and the sand's top is at 0.35, so it looks
    /// stuck in.
    /// </summary>
    private static Shape SandBucket() => Shape.Group(
        Shape.Cone(0.17f, 0.23f, 0.36f, Sunflower).At(0, 0.18f, 0),
        Shape.Torus(0.23f, 0.03f, Coral).At(0, 0.36f, 0),
        Shape.Arc(0.21f, 180, 0.02f, Coral).At(0, 0.36f, 0),
        Drum(0.2f, 0.03f, Sand).At(0, 0.32f, 0),
        Shape.Capsule(new(0.05f, 0.3f, -0.05f), new(0.2f, 0.62f, -0.1f), 0.025f, Sky),
        Shape.Ellipsoid(new(0.08f, 0.1f, 0.03f), Sky).At(0.04f, 0.28f, -0.04f));

    /// <summary>
    /// The sails' outlines already hold their final heights and need no move. They start 0.02
    /// either side of the middle, which leaves the mast, 0.015 in radius, free between them.
    /// </summary>
    private static Shape Sailboat() => Shape.Group(
        Shape.Ellipsoid(new(0.3f, 0.12f, 0.12f), Coral).Glossy(0.4f).At(0, 0.1f, 0),
        Block(0.5f, 0.03f, 0.18f, Milk, 0.01f).At(0, 0.14f, 0),
        Rod(0.015f, 0.5f, Walnut).At(0, 0.16f, 0),
        Shape.Patch(new Outline([new(0.02f, 0.2f), new(0.02f, 0.64f), new(0.28f, 0.22f)], 0.01f), Milk),
        Shape.Patch(new Outline([new(-0.02f, 0.24f), new(-0.02f, 0.58f), new(-0.2f, 0.26f)], 0.01f), Sky),
        Shape.Ellipsoid(new(0.04f, 0.06f, 0.04f), Sunflower).At(0, 0.05f, 0.26f));

    /// <summary>
    /// Three flattened ellipsoids, 60 degrees apart, stand 0.005 out of the white ball, and each
    /// shows on two sides, which makes six stripes. They take Sweets 0, 2 and 4, so that list needs
    /// five colours. The ball is tilted first and then raised by its radius, to rest on the floor.
    /// </summary>
    private static Shape BeachBall() => Shape.Group(
        Shape.Ball(0.24f, Milk),
        Shape.Group(Enumerable.Range(0, 3).Select(i =>
            Shape.Ellipsoid(new(0.245f, 0.245f, 0.085f), Sweets[i * 2]).Turned(0, 60 * i, 0))),
        Shape.Ball(0.05f, Sunflower).At(0, 0.23f, 0)).Glossy().Turned(20, 0, 15).At(0, 0.24f, 0);

    /// <summary>
    /// Each of the four sections starts with the radius at which the one below ends: 0.2, 0.175,
    /// 0.15, 0.125, and 0.1 at the top. They fill 0.06 to 0.86, from the base's top to the gallery;
    /// the lamp then runs from 0.89 to 1.07, where the roof begins.
    /// </summary>
    private static Shape Lighthouse() => Shape.Group(
        Drum(0.25f, 0.06f, Ink.Pale(0.5f)),
        Shape.Group(Enumerable.Range(0, 4).Select(i =>
            Shape.Cone(0.2f - (0.025f * i), 0.175f - (0.025f * i), 0.2f, i % 2 == 0 ? Coral : Milk, 0.01f)
                .At(0, 0.16f + (0.2f * i), 0))),
        Drum(0.15f, 0.03f, Ink.Pale(0.4f)).At(0, 0.86f, 0),
        Shape.Cylinder(0.11f, 0.18f, Sunflower.Pale(0.5f), 0.03f).Glowing().At(0, 0.98f, 0),
        Shape.Cone(0.15f, 0.02f, 0.16f, Coral).Glossy(0.3f).At(0, 1.15f, 0),
        Shape.Patch(Archway(0.08f, 0.13f, steps: 5), Ink.Pale(0.3f)).At(0, 0.45f, 0.16f));

    /// <summary>
    /// The hull's centre is only 0.04 up, so its lower part is below the floor and the boat seems
    /// to float in it. Stretching the rail by 1.44 makes its 0.66 about 0.95 long, the half length
    /// of the hull.
    /// </summary>
    private static Shape BoatBed() => Shape.Group(
        Shape.Ellipsoid(new(0.95f, 0.34f, 0.66f), Sky).At(0, 0.04f, 0),
        Shape.Torus(0.66f, 0.06f, Milk).Scaled(1.44f, 1, 1).Glossy(0.3f).At(0, 0.33f, 0),
        Shape.Ellipsoid(new(0.84f, 0.1f, 0.56f), Milk).At(0, 0.3f, 0),
        Row(3, 0.5f, _ => Shape.Quad(0.18f, 1.0f, Sky.Pale(0.55f))).Lying(0.395f),
        Shape.Torus(0.09f, 0.03f, Coral).Turned(90, 0, 0).At(0.55f, 0.2f, 0.62f),
        Emblems.Star(Sunflower).Scaled(0.13f).At(-0.5f, 0.2f, 0.63f));

    // A mast at the head of the bed, and a striped sail that curves over it.
    private static Shape Sail() => Shape.Group(
        Rod(0.05f, 1.55f, Walnut).At(0.85f, 0, 0),
        Shape.Ball(0.07f, Sunflower).At(0.85f, 1.58f, 0),
        Shape.Patch(new Outline([new(0.8f, 1.5f), new(0.8f, 0.45f), new(-0.9f, 0.5f)], 0.05f), Milk)
            .Turned(0, 12, 0).At(0, 0, 0.02f),
        Shape.Quad(1.2f, 0.09f, Sky).Turned(0, 0, 32).Turned(0, 12, 0).At(0.05f, 0.9f, 0.03f),
        Shape.Capsule(new(0.85f, 1.5f, 0), new(-0.95f, 0.45f, 0.1f), 0.012f, Walnut.Pale(0.3f)));

    /// <summary>
    /// The shells are centred just outside the wall's face at 0.08, so that about half of each
    /// stands out.
    /// </summary>
    private static Shape SandCastle() => Castles.Of(Tower(), width => Shape.Group(
        Block(width, 0.5f, 0.16f, Sand),
        Row(4, width / 4, _ => Block(0.16f, 0.13f, 0.16f, Sand)).At(0, 0.5f, 0),
        Row(4, width / 4, i => Shape.Ellipsoid(new(0.05f, 0.04f, 0.02f), i % 2 == 0 ? Rose : Milk))
            .At(0, 0.3f, 0.085f)));

    /// <summary>
    /// The walls narrow from 0.24 to 0.2, so the door, at height 0.4, needs only 0.23 to clear a
    /// wall of about 0.222. The battlements move out to 0.16 before they turn, which sets them in a
    /// ring.
    /// </summary>
    private static Shape Tower() => Shape.Group(
        Shape.Cone(0.24f, 0.2f, 0.9f, Sand).At(0, 0.45f, 0),
        Shape.Group(Enumerable.Range(0, 6).Select(i =>
            Block(0.09f, 0.12f, 0.09f, Sand.Pale(0.2f)).At(0.16f, 0.9f, 0).Turned(0, 60 * i, 0))),
        Shape.Patch(Archway(0.12f, 0.2f, steps: 6), Walnut.Pale(0.2f)).At(0, 0.4f, 0.23f),
        Rod(0.012f, 0.35f, Walnut).At(0, 0.9f, 0),
        Shape.Patch(new Outline([new(0, 0), new(0.16f, -0.05f), new(0, -0.1f)], 0.01f), Coral).At(0, 1.24f, 0),
        Shape.Ellipsoid(new(0.06f, 0.05f, 0.025f), Rose.Pale(0.3f)).At(0, 0.68f, 0.22f));
}
