/*
 * Builds the ground and the backdrop as two meshes, made once when the class is first used, and
 * Build hangs them under one node. The backdrop is layered by depth along z: hills at 76 and 100,
 * clouds at 114, and the sky at 116, where the lawn ends.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Garden;

/// <summary>The lawn, and all that lies beyond the garden: hills, clouds and sky.</summary>
internal static class Landscape
{
    /// <summary>Just below the floors, so that an animal steps out on to it unnoticed.</summary>
    public const float LawnHeight = -0.03f;

    public static readonly Color Horizon = Color.Hex(0xE2F6FF);
    public static readonly Color Zenith = Color.Hex(0x7CCBFA);
    public static readonly Color SunnyGrass = Color.Hex(0xAEE274);

    /// <summary>
    /// Half the lawn's width, and the depth from which the clouds and sky are placed, so they move
    /// with it.
    /// </summary>
    private const float Reach = 110;
    private const int LawnCells = 36;

    private static readonly Color Grass = Color.Hex(0x8FD468);
    /// <summary>
    /// Static fields are set from top to bottom, so the colours that the two meshes use must stay
    /// declared above them.
    /// </summary>
    private static readonly Mesh Lawn = MakeLawn().ToScenery("Lawn");
    private static readonly Mesh Distance = Shape.Group(MakeHills(), MakeClouds(), MakeSky()).ToScenery("Distance");

    public static Node Build() => new Node("Landscape").Holding(Prop.Ground(Lawn), Prop.Ground(Distance));

    // Its cells are small near the house, where the colour is seen to vary, and grow towards the horizon.
    private static Shape MakeLawn() =>
        Shape.Grid(2, 2, LawnCells, LawnCells, Grass).Lying(LawnHeight).WithVertices(vertex =>
        {
            // The grid already lies flat here, so its shares are in x and z, from -1 to 1. The 6
            // moves the finest cells, and the whole lawn, back along z.
            var (x, z) = (Spread(vertex.Position.X), Spread(vertex.Position.Z) + 6);
            return vertex with { Position = new(x, LawnHeight, z), Color = GrassAt(x, z) };
        });

    /// <summary>
    /// A share of 0.5 gives about 18.9 and 1 gives 110: cells are about 1.8 wide in the middle and
    /// 21 at the edge. The odd power keeps the sign, so both halves spread outwards.
    /// </summary>
    private static float Spread(float share) => Reach * ((0.3f * share) + (0.7f * MathF.Pow(share, 5)));

    private static Color GrassAt(float x, float z)
    {
        // The inner sines bend the waves so that no straight stripes show. The product stays
        // within -1 to 1, which the last line turns into a share from 0 to 1.
        var across = MathF.Sin((0.41f * x) + (1.7f * MathF.Sin(0.23f * z)));
        var along = MathF.Sin((0.47f * z) + MathF.Sin(0.31f * x));
        return Color.Lerp(Grass, SunnyGrass, (1 + (across * along)) / 2);
    }

    /// <summary>
    /// The remainders vary the heights in a fixed way: 10, 12, 14, 11, 13, 10 in the far row.
    /// </summary>
    private static Shape MakeHills() => Shape.Group(
        Row(6, 42, i => Hill(32, 10 + (i * 7 % 5), Color.Hex(0xA6DFB4))).At(8, 0, 100),
        Row(6, 36, i => Hill(24, 5.5f + (i * 3 % 4), Color.Hex(0x93D77F))).At(-6, 0, 76));

    /// <summary>
    /// The profile has unit size and starts at -0.05, so that after scaling the foot is below the
    /// lawn.
    /// </summary>
    private static Shape Hill(float radius, float height, Color color) =>
        Shape.Lathe([new(1.3f, -0.05f), new(0.8f, 0.3f), new(0.4f, 1), new(0, 1)], color, Shape.Smooth)
            .Finer(0.15f / radius).FadingUpTo(color.Pale(0.2f)).Glowing(0.55f).Scaled(radius, height, radius / 2);

    private static Shape MakeClouds() => Shape.Group(
        Cloud(-88, 24, 4), Cloud(-58, 31, 4.6f), Cloud(-32, 21, 3), Cloud(30, 24, 3.4f), Cloud(56, 33, 4.8f),
        Cloud(86, 22, 3.6f));

    private static Shape Cloud(float x, float y, float size)
    {
        // Measures height before the cloud is scaled and lifted, so one range, starting near the
        // puffs' underside, suits clouds of any size.
        static Color Tint(float height) => Color.Lerp(Glass.Pale(0.5f), Color.White, Scalar.Share(-0.6f, 0.6f, height));
        var puffs = Shape.Group(
            Shape.Disc(1, Milk).At(0, 0.45f, 0),
            Shape.Disc(0.72f, Milk).At(1.15f, 0.17f, 0),
            Shape.Disc(0.62f, Milk).At(-1.2f, 0.07f, 0),
            Panel(4.6f, 0.9f, Milk, Shape.Smooth).At(0, -0.15f, 0));
        return puffs.WithVertices(vertex => vertex with { Color = Tint(vertex.Position.Y) })
            .Glowing().ToViewer().Finer(0.25f).Scaled(size).At(x, y, Reach + 4);
    }

    // Above it the camera's background goes on in the same blue.
    private static Shape MakeSky() =>
        Shape.Quad(4 * Reach, 45, Horizon).FadingUpTo(Zenith).Glowing().ToViewer().At(0, 22, Reach + 6);
}
