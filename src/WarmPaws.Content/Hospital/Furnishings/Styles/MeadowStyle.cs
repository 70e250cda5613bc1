/*
 * Builds one complete look as a single FurnitureStyle, made once when the class is first used.
 * Style's initializer calls a private method for each piece, and these assemble simple shapes from
 * the floor at y = 0 upwards. Arbour places its blossoms and leaves with Round, and WoodenCastle
 * hands a turret and a wall builder to Castles.Of, which joins them.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings.Styles;

/// <summary>
/// A sunny meadow in the room's own colours: a flower rug, sunflowers in clay pots, a wicker basket to sleep in, wooden
/// toys, a toadstool lamp, and at its best an arbour of blossoms and a wooden castle.
/// </summary>
internal static class MeadowStyle
{
    /// <summary>
    /// Gives both the number of petals and the step between them, 360 / 6 = 60 degrees, so a ring
    /// closes whatever the count.
    /// </summary>
    private const int Petals = 6;

    /// <summary>
    /// The variation is also this look's index in FurnitureStyles.All, so the two must change
    /// together.
    /// </summary>
    public static FurnitureStyle Style { get; } = new()
    {
        Variation = 0,
        Paint = own => own,
        Motif = Emblems.Blossom,
        Flags = [Sunflower, Leaf, Coral, Sky, Rose],
        Rug = new("Flower rug", 0, 0, FlowerRug()),
        Plant = new("Sunflower", 0.6f, 0.6f, PottedSunflower()),
        Stool = new("Stump", 0.6f, 0.6f, Stump()),
        Bin = new("Basket", 0.5f, 0.5f, Basket()),
        Toy = new("Ring tower", 0.5f, 0.5f, RingTower()),
        Ball = Dressing.Ball,
        Lamp = new("Toadstool lamp", 0.7f, 0.7f, Toadstool()),
        Bed = new("Basket bed", 1.8f, 1.5f, BasketBed()),
        Canopy = new("Arbour", 0, 0, Arbour()),
        Palace = new("Wooden castle", 2, 0.5f, WoodenCastle()),
    };

    /// <summary>
    /// Each flat layer lies at a higher multiple of Coat than the one below, since layers at one
    /// height would flicker through each other. The outer petals reach 0.72 + 0.5 = 1.22 from the
    /// middle, the inner ones 1.12.
    /// </summary>
    private static Shape FlowerRug() => Shape.Group(
        Petal(0.5f, 0.72f, Rose.Pale(0.4f)).Lying(1.5f * Coat),
        Petal(0.36f, 0.76f, Rose.Pale(0.7f)).Lying(2 * Coat),
        Shape.Disc(0.64f, Sunflower.Pale(0.25f)).Lying(2.5f * Coat),
        Emblems.Paw(Sunflower.Pale(0.7f)).Scaled(0.75f).Lying(3 * Coat).ToViewer()).Finer(2);

    /// <summary>
    /// Each disc moves out before it turns, so that the turn carries it round the middle. With six
    /// petals, neighbouring centres lie one reach apart: discs of radius 0.5 at 0.72 overlap, while
    /// discs of 0.36 at 0.76 keep a gap of 0.04.
    /// </summary>
    private static Shape Petal(float radius, float reach, Color color) => Shape.Group(Enumerable.Range(0, Petals)
        .Select(i => Shape.Disc(radius, color).At(0, reach, 0).Turned(0, 0, 360f * i / Petals)));

    /// <summary>
    /// The flower head is tilted about its own middle and only then lifted to 1.14; the other order
    /// would swing it off the stem, which ends at 0.34 + 0.78 = 1.12.
    /// </summary>
    private static Shape PottedSunflower() => Shape.Group(
        Shape.Cone(0.19f, 0.26f, 0.34f, Apricot).At(0, 0.17f, 0),
        Drum(0.28f, 0.08f, Apricot.Pale(0.25f)).At(0, 0.3f, 0),
        Rod(0.035f, 0.78f, Leaf).At(0, 0.34f, 0),
        Shape.Ellipsoid(new(0.17f, 0.05f, 0.09f), Leaf).Turned(0, 0, 30).At(0.14f, 0.66f, 0).BothSides(),
        Shape.Group(
            Plaque(0.2f, 0.06f, Leaf).At(0, 0, -0.06f),
            Shape.Patch(Outline.Star(0.36f, 12), Sunflower),
            Shape.Disc(0.16f, Walnut).At(0, 0, Coat),
            Shape.Ball(0.025f, Walnut.Pale(0.3f)).At(0.08f, 0, 0.012f).Around(5)).Turned(-25, 0, 0).At(0, 1.14f, 0));

    private static Shape Stump() => Shape.Group(
        Drum(0.26f, 0.4f, Walnut, 0.05f),
        Drum(0.245f, 0.03f, Pine.Pale(0.3f), 0.01f).At(0, 0.39f, 0),
        Shape.Torus(0.16f, 0.012f, Pine).At(0, 0.425f, 0),
        Shape.Torus(0.08f, 0.012f, Pine).At(0, 0.425f, 0),
        Shape.Ellipsoid(new(0.09f, 0.06f, 0.14f), Walnut).At(0, 0.04f, 0.24f).Around(3));

    private static Shape Basket() => Shape.Group(
        Shape.Cone(0.2f, 0.25f, 0.42f, Pine).At(0, 0.21f, 0),
        Shape.Torus(0.25f, 0.035f, Walnut).At(0, 0.42f, 0),
        Shape.Torus(0.225f, 0.02f, Walnut.Pale(0.3f)).At(0, 0.2f, 0),
        Shape.Arc(0.22f, 180, 0.025f, Walnut).At(0, 0.42f, 0),
        Shape.Ball(0.09f, Lime).At(0.06f, 0.42f, 0.05f),
        Shape.Ball(0.08f, Coral).At(-0.08f, 0.42f, -0.04f));

    /// <summary>
    /// Ring radii shrink from 0.17 to 0.08 going up. The rings are 0.11 thick but only 0.1 apart in
    /// height, so they touch without a gap. Sweets must hold at least four colours.
    /// </summary>
    private static Shape RingTower() => Shape.Group(
        Drum(0.21f, 0.07f, Walnut),
        Rod(0.035f, 0.56f, Pine),
        Shape.Group(Enumerable.Range(0, 4).Select(i =>
            Shape.Torus(0.17f - (0.03f * i), 0.055f, Sweets[i]).Glossy(0.4f).At(0, 0.13f + (0.1f * i), 0))),
        Shape.Ball(0.07f, Coral).Glossy().At(0, 0.58f, 0));

    private static Shape Toadstool() => Shape.Group(
        Drum(0.24f, 0.05f, Leaf.Pale(0.3f)),
        Shape.Cone(0.1f, 0.07f, 0.85f, Milk).At(0, 0.45f, 0),
        Shape.Ball(0.13f, Cream).Glowing().At(0, 0.82f, 0),
        Shape.Ellipsoid(new(0.4f, 0.25f, 0.4f), Coral).Glowing(0.3f).Glossy(0.4f).At(0, 0.9f, 0),
        Shape.Ball(0.06f, Milk).At(0.29f, 1.06f, 0).Around(6),
        Shape.Ball(0.07f, Milk).At(0, 1.15f, 0));

    /// <summary>
    /// The profile climbs the outside, turns over the rim and comes down to an inner floor at 0.12,
    /// which leaves a hollow for the cushion. The final scaling makes the round bed oval: the rim's
    /// 0.815 becomes about 0.90 by 0.75, which fits the 1.8 by 1.5 given in Style.
    /// </summary>
    private static Shape BasketBed() => Shape.Group(
        Shape.Lathe([new(0.66f, 0), new(0.8f, 0.32f), new(0.72f, 0.35f), new(0.6f, 0.12f), new(0, 0.12f)], Pine),
        Shape.Torus(0.7f, 0.025f, Walnut).At(0, 0.12f, 0),
        Shape.Torus(0.75f, 0.025f, Walnut).At(0, 0.23f, 0),
        Shape.Torus(0.77f, 0.045f, Walnut.Pale(0.2f)).At(0, 0.34f, 0),
        Shape.Ellipsoid(new(0.62f, 0.1f, 0.62f), Leaf.Pale(0.45f)).At(0, 0.16f, 0),
        Emblems.Blossom(Rose).Scaled(0.8f).Lying(0.265f)).Scaled(1.1f, 1, 0.92f);

    // Two posts and a bow of green stems over the head of the bed, with blossoms along it.
    private static Shape Arbour() => Shape.Group(
        Rod(0.05f, 0.7f, Leaf).At(0.95f, 0, 0).BothSides(),
        Shape.Arc(0.95f, 180, 0.055f, Leaf).At(0, 0.7f, 0),
        Shape.Group(Enumerable.Range(0, 7).Select(i => Bloom(i).At(Round(0.95f, 15 + (25 * i), 0.7f)))),
        Shape.Group(Enumerable.Range(0, 8).Select(i =>
            Shape.Ellipsoid(new(0.1f, 0.04f, 0.05f), Lime).Turned(0, 0, 20 + (22 * i))
                .At(Round(0.98f, 6 + (24 * i), 0.7f)))));

    /// <summary>
    /// The shift of 0.07 along z brings the blossom clear of the arbour's stem, whose radius is
    /// 0.055.
    /// </summary>
    private static Shape Bloom(int i) =>
        Emblems.Blossom(i % 2 == 0 ? Rose : Milk).Scaled(0.22f).Glowing(0.15f).At(0, 0, 0.07f);

    /// <summary>
    /// On an upright half circle of that radius whose middle stands at that height, at an angle from +x.
    /// </summary>
    internal static Vector3 Round(float radius, float degrees, float height)
    {
        // With radius 0.95 and height 0.7, 0 degrees gives (0.95, 0.7, 0) and 90 degrees gives (0,
        // 1.65, 0).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(radius * cos, height + (radius * sin), 0);
    }

    /// <summary>
    /// Battlements and hearts are spaced by a quarter of the width that Castles.Of passes in. The
    /// hearts stand at 0.075, just in front of the wall's face at 0.07.
    /// </summary>
    private static Shape WoodenCastle() => Castles.Of(Turret(Coral, Sunflower), width => Shape.Group(
        Block(width, 0.55f, 0.14f, Pine.Pale(0.25f)),
        Row(4, width / 4, _ => Block(0.16f, 0.14f, 0.14f, Pine.Pale(0.25f))).At(0, 0.55f, 0),
        Row(3, width / 4, i => Emblems.Heart(Sweets[i]).Scaled(0.09f)).At(0, 0.4f, 0.075f)));

    /// <summary>
    /// The parts meet by their heights: the collar ends at 0.98 + 0.08 = 1.06, where the roof, 0.42
    /// tall and centred at 1.27, begins. The flag's outline runs down from y = 0, so it hangs from
    /// the pole's top at 1.66.
    /// </summary>
    private static Shape Turret(Color roof, Color flag) => Shape.Group(
        Drum(0.2f, 1, Pine, 0.05f),
        Shape.Patch(Archway(0.13f, 0.22f, steps: 6), Walnut).At(0, 0.55f, 0.201f),
        Drum(0.25f, 0.08f, Pine.Pale(0.3f)).At(0, 0.98f, 0),
        Shape.Cone(0.27f, 0.02f, 0.42f, roof).Glossy(0.3f).At(0, 1.27f, 0),
        Rod(0.015f, 0.2f, Walnut).At(0, 1.46f, 0),
        Shape.Patch(new Outline([new(0, 0), new(0.18f, -0.05f), new(0, -0.11f)], 0.01f), flag).At(0, 1.66f, 0));
}
