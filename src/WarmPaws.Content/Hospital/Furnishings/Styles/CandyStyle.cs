/*
 * Fills in one complete furniture style, from wall paint to the best box's castle, which room
 * layouts then place without knowing its look. The style is built once, when the class is first
 * initialised, by calling a shape method for each piece. Room layouts put these pieces at fixed
 * places, so a replacement should keep roughly the same size and stand on its origin. The castle's
 * arrangement comes from a shared helper, which is given a tower and a way to make a wall.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings.Styles;

/// <summary>
/// Sweets: a lilac checked floor and hearts on the walls, a lollipop rug, lollipop trees in cupcake pots, a donut to
/// sleep in, a teddy, an ice cream lamp, and at its best a candy striped arch and a castle of cakes.
/// </summary>
internal static class CandyStyle
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the two colours here must stay above the
    /// style: its donut, ice cream and castle read them while it is being built and would otherwise
    /// get default values.
    /// </summary>
    private static readonly Color Icing = Rose.Pale(0.25f);
    private static readonly Color Dough = Sand.Pale(0.1f);

    /// <summary>
    /// The paint function ignores its argument, so the same colours and checked floor come back
    /// whatever it is given.
    /// </summary>
    public static FurnitureStyle Style { get; } = new()
    {
        Variation = 2,
        Paint = _ => new RoomStyle(Rose, Lavender.Pale(0.62f), Lavender.Pale(0.58f), Rose.Pale(0.62f),
            FloorPattern.Checks),
        Motif = Emblems.Heart,
        Flags = [Rose, Lavender, Milk, Mint, Sunflower],
        Rug = new("Lollipop rug", 0, 0, LollipopRug()),
        Plant = new("Lollipop tree", 0.6f, 0.6f, LollipopTree()),
        Stool = new("Macaron", 0.6f, 0.6f, Macaron()),
        Bin = new("Sweet jar", 0.5f, 0.5f, SweetJar()),
        Toy = new("Teddy", 0.6f, 0.5f, Teddy()),
        Ball = new("Sweet", 0.4f, 0.3f, WrappedSweet()),
        Lamp = new("Ice cream lamp", 0.6f, 0.6f, IceCream()),
        Bed = new("Donut bed", 1.8f, 1.5f, Donut()),
        Canopy = new("Candy arch", 0, 0, CandyArch()),
        Palace = new("Cake castle", 2, 0.5f, CakeCastle()),
    };

    /// <summary>
    /// Each disc is 0.22 smaller and half a coat higher than the last, from radius 1.25 at 1.5
    /// coats to 0.37 at 3.5. A wider disc on top would hide the others. Even discs are rose,
    /// growing paler, and odd ones milk.
    /// </summary>
    private static Shape LollipopRug() => Shape.Group(
        Shape.Group(Enumerable.Range(0, 5).Select(i =>
            Shape.Disc(1.25f - (0.22f * i), i % 2 == 0 ? Rose.Pale(0.3f + (0.08f * i)) : Milk)
                .Lying((1.5f + (0.5f * i)) * Coat))),
        Emblems.Heart(Rose.Pale(0.2f)).Scaled(0.3f).Lying(4.5f * Coat)).Finer(2);

    /// <summary>
    /// The rings follow the radius, so 0.3 gives rings of about 0.19 and 0.09. Their distance in
    /// front does not, as the plaque's thickness is fixed too.
    /// </summary>
    private static Shape Lollipop(float radius, Color color) => Shape.Group(
        Plaque(radius, 0.07f, color).Glossy(0.6f),
        Shape.Torus(radius * 0.62f, radius * 0.1f, Milk).Turned(90, 0, 0).At(0, 0, 0.07f),
        Shape.Torus(radius * 0.3f, radius * 0.1f, Milk).Turned(90, 0, 0).At(0, 0, 0.07f));

    /// <summary>
    /// The small stick leans 25 degrees and ends near (-0.27, 0.76), behind the small lollipop's
    /// lower half. Move or turn one and the other must follow.
    /// </summary>
    private static Shape LollipopTree() => Shape.Group(
        Shape.Cone(0.17f, 0.24f, 0.28f, Lavender).At(0, 0.14f, 0),
        Shape.Ellipsoid(new(0.26f, 0.13f, 0.26f), Milk).At(0, 0.3f, 0),
        Shape.Ball(0.06f, Coral).Glossy().At(0, 0.42f, 0),
        Rod(0.03f, 0.7f, Milk).At(0.06f, 0.35f, 0),
        Lollipop(0.3f, Rose).Turned(-15, 0, 0).At(0.06f, 1.2f, 0),
        Rod(0.025f, 0.45f, Milk).Turned(0, 0, 25).At(-0.08f, 0.35f, 0),
        Lollipop(0.18f, Mint).Turned(-10, 20, 0).At(-0.3f, 0.85f, 0.02f));

    /// <summary>
    /// Each layer starts 0.01 inside the one below, and the filling is narrower than the shells so
    /// that it looks pressed between them.
    /// </summary>
    private static Shape Macaron() => Shape.Group(
        Drum(0.28f, 0.18f, Mint, 0.08f),
        Drum(0.26f, 0.07f, Milk, 0.03f).At(0, 0.17f, 0),
        Drum(0.28f, 0.18f, Mint, 0.08f).At(0, 0.23f, 0));

    /// <summary>
    /// The sweets' centres lie about 0.15 from the axis, so with their radius of 0.07 they come
    /// just through the jar's 0.2 wall and show at the front.
    /// </summary>
    private static Shape SweetJar() => Shape.Group(
        Drum(0.2f, 0.38f, Glass.Pale(0.3f), 0.06f).Glossy(),
        Shape.Ball(0.07f, Coral).At(0.08f, 0.1f, 0.12f),
        Shape.Ball(0.07f, Sunflower).At(-0.1f, 0.12f, 0.1f),
        Shape.Ball(0.07f, Mint).At(0.02f, 0.22f, 0.15f),
        Shape.Ball(0.07f, Lavender).At(-0.04f, 0.28f, 0.14f),
        Drum(0.22f, 0.07f, Rose, 0.03f).At(0, 0.38f, 0),
        Shape.Ball(0.05f, Rose.Pale(0.3f)).At(0, 0.47f, 0));

    /// <summary>
    /// Paired parts are modelled on the +x side and mirrored, while those in the middle have x = 0.
    /// Belly and muzzle stick out only 0.01 and 0.03 beyond body and head, so enlarging either of
    /// those would swallow them.
    /// </summary>
    private static Shape Teddy() => Shape.Group(
        Shape.Ellipsoid(new(0.2f, 0.22f, 0.18f), Lavender).At(0, 0.22f, 0),
        Shape.Ellipsoid(new(0.12f, 0.14f, 0.03f), Lavender.Pale(0.55f)).At(0, 0.22f, 0.16f),
        Shape.Ball(0.08f, Lavender).At(0.15f, 0.07f, 0.08f).BothSides(),
        Shape.Capsule(new(0.16f, 0.3f, 0), new(0.24f, 0.18f, 0.08f), 0.06f, Lavender).BothSides(),
        Shape.Ball(0.17f, Lavender).At(0, 0.55f, 0),
        Shape.Ball(0.065f, Lavender).At(0.13f, 0.69f, 0).BothSides(),
        Shape.Ball(0.035f, Rose.Pale(0.3f)).At(0.13f, 0.69f, 0.04f).BothSides(),
        Shape.Ellipsoid(new(0.07f, 0.05f, 0.05f), Lavender.Pale(0.6f)).At(0, 0.52f, 0.15f),
        Shape.Ball(0.022f, Ink).At(0, 0.545f, 0.195f),
        Shape.Ball(0.02f, Ink).At(0.06f, 0.6f, 0.15f).BothSides(),
        Shape.Ellipsoid(new(0.09f, 0.05f, 0.04f), Rose).At(0.06f, 0.42f, 0.12f).BothSides(),
        Shape.Ball(0.03f, Rose.Pale(0.2f)).At(0, 0.42f, 0.14f));

    /// <summary>
    /// The quarter turn points each cone's wide end outwards, like twisted paper, with the narrow
    /// end touching the sweet. The final lift of 0.11 is the sweet's own half height, so it rests
    /// on the floor.
    /// </summary>
    private static Shape WrappedSweet() => Shape.Group(
        Shape.Ellipsoid(new(0.14f, 0.11f, 0.11f), Rose).Glossy(),
        Shape.Cone(0.1f, 0.01f, 0.12f, Sunflower.Pale(0.3f)).Turned(0, 0, 90).At(0.19f, 0, 0).BothSides(),
        Shape.Torus(0.1f, 0.02f, Milk).Turned(0, 0, 90).At(0.05f, 0, 0).BothSides()).At(0, 0.11f, 0);

    /// <summary>
    /// The cone is centred on its origin, unlike the rod: at 0.66 and 0.42 high it starts at 0.45,
    /// right on the rod's end.
    /// </summary>
    private static Shape IceCream() => Shape.Group(
        Drum(0.22f, 0.06f, Rose.Pale(0.35f)),
        Rod(0.04f, 0.45f, Milk),
        Shape.Cone(0.03f, 0.17f, 0.42f, Dough).At(0, 0.66f, 0),
        Shape.Ball(0.19f, Rose.Pale(0.35f)).Glowing(0.6f).At(0, 0.92f, 0),
        Shape.Ball(0.16f, Mint.Pale(0.35f)).Glowing(0.6f).At(0, 1.14f, 0),
        Shape.Ball(0.06f, Coral).Glossy().Glowing(0.3f).At(0, 1.31f, 0));

    /// <summary>
    /// A sprinkle is first spun on the spot, then moved out to 0.53, 0.62 or 0.71, then carried
    /// round the ring. Number 4 is spun by 188 degrees, lies at 0.62 and goes round by about 103.
    /// The 360f keeps that division from being cut to whole degrees. The milk pad is wider than the
    /// hole, so it leaves no gap.
    /// </summary>
    private static Shape Donut() => Shape.Group(
        Shape.Torus(0.62f, 0.24f, Dough).At(0, 0.2f, 0),
        Shape.Torus(0.62f, 0.2f, Icing).Glossy(0.5f).Scaled(1, 0.7f, 1).At(0, 0.3f, 0),
        Shape.Group(Enumerable.Range(0, 14).Select(i =>
            Shape.Capsule(new(-0.03f, 0, 0), new(0.03f, 0, 0), 0.018f, Sweets[i % Sweets.Length])
                .Turned(0, 47 * i, 0).At(0.62f + (0.09f * ((i % 3) - 1)), 0.43f, 0).Turned(0, 360f * i / 14, 0))),
        Drum(0.46f, 0.16f, Milk, 0.08f),
        Emblems.Heart(Rose.Pale(0.4f)).Scaled(0.4f).Lying(0.165f)).Scaled(1.1f, 1, 0.92f);

    // An arch with red and white stripes over the head of the bed, a heart at its top and soft curtains.
    private static Shape CandyArch() => Shape.Group(
        Shape.Group(Enumerable.Range(0, 9).Select(i =>
            Shape.Capsule(MeadowStyle.Round(0.9f, 20 * i, 0.55f), MeadowStyle.Round(0.9f, 20 * (i + 1), 0.55f), 0.06f,
                i % 2 == 0 ? Coral : Milk))),
        Shape.Group(Enumerable.Range(0, 3).Select(i =>
            Rod(0.06f, 0.19f, i % 2 == 0 ? Milk : Coral).At(0.9f, 0.18f * i, 0))).BothSides(),
        Emblems.Heart(Rose).Scaled(0.3f).Glowing(0.2f).At(0, 1.5f, 0.07f),
        Shape.Ellipsoid(new(0.16f, 0.5f, 0.05f), Rose.Pale(0.55f)).Turned(0, 0, -12).At(0.72f, 0.85f, -0.05f)
            .BothSides());

    /// <summary>
    /// The spacing is a quarter of the width handed in, so the four blobs and cherries spread out
    /// with the wall.
    /// </summary>
    private static Shape CakeCastle() => Castles.Of(Cake(), width => Shape.Group(
        Block(width, 0.45f, 0.16f, Milk),
        Block(width, 0.08f, 0.17f, Icing).At(0, 0.45f, 0),
        Row(4, width / 4, _ => Shape.Ball(0.06f, Icing)).At(0, 0.55f, 0.06f),
        Row(4, width / 4, _ => Shape.Ball(0.045f, Coral).Glossy()).At(0, 0.63f, 0.05f)));

    /// <summary>
    /// Tiers overlap or meet up to the roof, which is centred at 0.99 and so starts at 0.8, where
    /// the lavender icing ends. The heart is at 0.245, just before the lower tier's side at 0.24.
    /// </summary>
    private static Shape Cake() => Shape.Group(
        Drum(0.24f, 0.4f, Dough),
        Drum(0.25f, 0.07f, Icing).At(0, 0.36f, 0),
        Drum(0.18f, 0.35f, Milk).At(0, 0.43f, 0),
        Drum(0.19f, 0.06f, Lavender.Pale(0.3f)).At(0, 0.74f, 0),
        Shape.Cone(0.2f, 0.02f, 0.38f, Rose).Glossy(0.4f).At(0, 0.99f, 0),
        Shape.Ball(0.06f, Coral).Glossy().At(0, 1.2f, 0),
        Emblems.Heart(Coral).Scaled(0.09f).At(0, 0.2f, 0.245f));
}
