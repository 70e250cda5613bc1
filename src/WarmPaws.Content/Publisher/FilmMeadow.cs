/*
 * Models the whole set out of simple shapes and merges it into one static mesh, which PuppyFilm
 * hangs on its stage as a single prop. Small builders make each cloud, tree, fence and flower
 * around its own origin with its foot or centre there, and Mesh then scales and places them.
 * Static initialisers run from top to bottom, so the colours and flower beds that Mesh reads must
 * stay declared above it.
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Publisher;

/// <summary>The set of the built-in video, to be seen along +z: a flowery lawn, a fence, hills and a rainbow.</summary>
internal static class FilmMeadow
{
    /// <summary>
    /// Not part of the mesh: PuppyFilm's camera uses it as its background.
    /// </summary>
    public static readonly Color Sky = Color.Hex(0xBFE8FF);

    private static readonly Color Grass = Color.Hex(0xA6DF7E);
    private static readonly Color Leaves = Color.Hex(0x62C276);
    private static readonly Color[] Petals = [Color.White, Color.Hex(0xFF9DB5), Theme.Lavender.Light];

    private static readonly Color[] RainbowBands =
        [Theme.Coral.Light, Theme.Sunflower.Light, Theme.Mint.Light, Theme.Lavender.Light];

    /// <summary>As x and z. They keep off the puppy's way.</summary>
    private static readonly Vector2[] FlowerBeds =
    [
        new(-2.3f, -0.7f), new(-1.85f, -1.05f), new(-3.3f, 0.2f), new(-4.2f, -0.3f), new(1.9f, -0.7f),
        new(2.6f, 0.2f), new(2.3f, 2.2f), new(1.5f, 3.2f), new(3.9f, 3.4f), new(-1.6f, 3.6f), new(0.9f, 4.2f),
        new(-5.8f, 3.2f), new(-3.2f, 4.4f),
    ];

    /// <summary>
    /// The lawn is 1 thick and centred at -0.5, which puts its top at y = 0, where everything that
    /// stands on it starts. The rainbow's radii shrink by 0.42 a band, from 6.2 to 4.94, and petal
    /// colours repeat every three beds.
    /// </summary>
    public static Mesh Mesh { get; } = Shape.Group(
        Shape.Box(new Vector3(60, 1, 30), Grass).At(0, -0.5f, 8),
        Shape.Ellipsoid(new Vector3(10, 1.9f, 4), Color.Hex(0x9ADBA0)).At(-8, 0, 21),
        Shape.Ellipsoid(new Vector3(11, 1.6f, 4), Color.Hex(0xB4E69A)).At(8, 0, 20),
        Shape.Group(RainbowBands.Select((color, i) => Shape.Arc(6.2f - (0.42f * i), 180, 0.26f, color)))
            .Glowing(0.8f).At(0, -0.8f, 26),
        Cloud().At(-10, 4.3f, 24),
        Cloud().Scaled(0.8f).At(6.4f, 3.2f, 24),
        Cloud().Scaled(0.7f).At(12, 5, 25),
        Tree().At(-5.2f, 0, 7.2f),
        Tree().Scaled(0.9f).At(4.9f, 0, 7),
        Fence().At(-10, 0, 5.6f),
        Shape.Group(FlowerBeds.Select((bed, i) => Flower(Petals[i % Petals.Length]).At(bed.X, 0, bed.Y))))
        .Finer(0.6f).ToMesh("film meadow");

    private static Shape Cloud() => Shape.Group(
        Shape.Ball(0.95f, Color.White).At(0, 0.25f, 0),
        Shape.Ellipsoid(new Vector3(0.95f, 0.6f, 0.6f), Color.White).At(1.1f, 0, 0).BothSides()).Glowing(0.7f);

    /// <summary>
    /// The apples have negative z to face the viewer. Their centres lie almost on the surface of
    /// the leaves, so about half of each one shows.
    /// </summary>
    private static Shape Tree() => Shape.Group(
        Shape.Capsule(Vector3.Zero, Vector3.UnitY * 1.6f, 0.2f, Color.Hex(0xB98558)),
        Shape.Group(Shape.Ball(0.95f, Leaves).At(0, 2.4f, 0), Shape.Ball(0.7f, Leaves).At(0.7f, 1.9f, 0).BothSides())
            .FadingUpTo(Color.Hex(0x9BE389)),
        Shape.Group(Apple(-0.7f, 1.9f, -0.68f), Apple(0.1f, 2.5f, -0.93f), Apple(0.65f, 1.75f, -0.68f)));

    private static Shape Apple(float x, float y, float z) => Shape.Ball(0.14f, Theme.Coral.Face).Glossy().At(x, y, z);

    /// <summary>
    /// 35 posts at steps of 0.5 span 34 * 0.5 = 17, the length of the rails, whose centre is
    /// therefore at 8.5. Change these numbers together.
    /// </summary>
    private static Shape Fence() => Shape.Group(
        Shape.Capsule(Vector3.Zero, Vector3.UnitY * 0.62f, 0.11f, Theme.Cream).Scaled(1, 1, 0.5f)
            .Repeated(35, Vector3.UnitX * 0.5f),
        Shape.Box(new Vector3(17, 0.09f, 0.06f), Theme.Biscuit).At(8.5f, 0.22f, 0.08f)
            .Repeated(2, Vector3.UnitY * 0.26f));

    /// <summary>
    /// The head is modelled flat, tilted towards the viewer about its own centre, and only then
    /// lifted to the top of the 0.3 stem.
    /// </summary>
    private static Shape Flower(Color petal) => Shape.Group(
        Shape.Capsule(Vector3.Zero, Vector3.UnitY * 0.3f, 0.018f, Leaves),
        Shape.Ellipsoid(new Vector3(0.08f, 0.03f, 0.04f), Leaves).At(0.08f, 0, 0).Turned(0, 0, 35).BothSides(),
        Shape.Group(
            Shape.Ellipsoid(new Vector3(0.058f, 0.025f, 0.068f), petal).At(0, 0, 0.09f).Around(5),
            Shape.Ball(0.05f, Theme.Sunflower.Face)).Turned(-65, 0, 0).At(0, 0.32f, -0.02f));
}
