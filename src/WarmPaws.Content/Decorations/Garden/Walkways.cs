/*
 * Models four looks of a garden path as flat pictures in x and y, then tips each onto the lawn
 * with Lying at a tiny height. Along spaces the five stones, tiles or eggs evenly about the
 * middle, and Layers stacks colours that would otherwise share a plane. Bricks works out its own
 * grid instead.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>
/// Paths laid in the lawn: stepping stones, bricks, flower tiles, and for Easter egg-shaped stones painted in stripes.
/// They lie flat, under the contact shadows.
/// </summary>
internal static class Walkways
{
    private const int Stones = 5;
    private const float Step = 0.72f;
    private const float Height = 0.004f;

    // A white flower would vanish on its white tile.
    private static readonly Color[] TileFlowers = [Coral, Sunflower, Rose, Lavender, Sky];

    private static readonly Prop Stepping = GardenPiece.Model(DecoType.path, 0, 0, 0, Layers(
        Enumerable.Range(0, Stones).Select(i => Emblems.Oval(0.34f, 0.28f, i % 2 == 0 ? Sand : Stone)
            .Turned(0, 0, 35 * i).At(0.12f * ((i % 2) - 0.5f), Along(i), 0))).Lying(Height));

    /// <summary>
    /// Odd rows shift by 0.06, so the joints do not line up: brick centres lie at -0.28 and 0.22,
    /// then at -0.22 and 0.28. Rows are 0.29 apart and bricks 0.24 long, leaving joints of 0.05.
    /// The bed of 1.1 by 3.5 shows round the edge.
    /// </summary>
    private static readonly Prop Bricks = GardenPiece.Model(DecoType.path, 1, 0, 0, Layers(
        Panel(1.1f, 3.5f, Terracotta.Pale(0.5f), 0.1f),
        Shape.Group(Enumerable.Range(0, 12).SelectMany(row => Enumerable.Range(0, 2).Select(i =>
            Panel(0.46f, 0.24f, Terracotta.Pale((row + i) % 3 * 0.12f), 0.04f)
                .At((0.25f * ((2 * i) - 1)) + (row % 2 * 0.06f) - 0.03f, -1.6f + (0.29f * row), 0))))).Lying(Height));

    private static readonly Prop Tiles = GardenPiece.Model(DecoType.path, 2, 0, 0, Layers(
        Shape.Group(Enumerable.Range(0, Stones).Select(i => Shape.Disc(0.38f, Milk).At(0, Along(i), 0))),
        Shape.Group(Enumerable.Range(0, Stones).Select(i =>
            Emblems.Blossom(TileFlowers[i % TileFlowers.Length]).Scaled(0.42f).At(0, Along(i), 0)))).Lying(Height));

    /// <summary>
    /// Stones and stripes use the same offsets, so each pair of stripes lands on its egg. The
    /// stripe colour is taken two places further on in Bright.
    /// </summary>
    private static readonly Prop Eggs = GardenPiece.Model(DecoType.path, 3, 0, 0, Layers(
        Shape.Group(Enumerable.Range(0, Stones).Select(i =>
            EggStone(Bright[i % Bright.Length]).At(0.1f * ((i % 2) - 0.5f), Along(i), 0))),
        Shape.Group(Enumerable.Range(0, Stones).Select(i =>
            Stripes(Bright[(i + 2) % Bright.Length]).At(0.1f * ((i % 2) - 0.5f), Along(i), 0)))).Lying(Height));

    public static IEnumerable<DecoPiece> All => GardenPiece.Series(DecoType.path, Stepping, Bricks, Tiles, Eggs);

    /// <summary>
    /// Centres the row on the origin: indices 0 to 4 give -1.44, -0.72, 0, 0.72 and 1.44.
    /// </summary>
    private static float Along(int index) => Step * (index - ((Stones - 1) / 2f));

    private static Shape EggStone(Color color) => Emblems.Oval(0.26f, 0.33f, color);

    private static Shape Stripes(Color color) => Shape.Group(
        Panel(0.44f, 0.07f, color, 0.03f).At(0, 0.08f, 0),
        Panel(0.46f, 0.07f, color, 0.03f).At(0, -0.1f, 0));
}
