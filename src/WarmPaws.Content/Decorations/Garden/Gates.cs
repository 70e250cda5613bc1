/*
 * Three looks of garden gate and three of large wall, put together from simple shapes standing on
 * the ground at height 0. The props are static fields, built once when the class is first used,
 * and the gates share their posts through Posts. All hands them out in two series, gates before
 * walls; the number given to each prop there equals its place in its series, so a look that is
 * moved or inserted needs both changed.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>Gates, arches and walls: what a child walks through or along.</summary>
internal static class Gates
{
    /// <summary>
    /// Distance between the middles of the two posts. They are 0.22 thick, which leaves 1.98 clear
    /// between them, just enough for the bars and the door, 1.9 wide; narrower posts or a wider
    /// leaf would show.
    /// </summary>
    private const float GateWidth = 2.2f;
    /// <summary>
    /// Length of the capstones, the planter and the top rail. The brick wall's coping is 0.1
    /// longer, 3.3, and still below the 3.4 given to Model.
    /// </summary>
    private const float WallLength = 3.2f;

    /// <summary>
    /// Seven palings rise towards the fourth: the smaller of i and 6 - i gives 0, 1, 2, 3, 2, 1, 0,
    /// so they stand from 0.9 up to 1.08 high. The two rails sit behind them, at 0.22 and 0.58.
    /// </summary>
    private static readonly Prop Picket = GardenPiece.Model(DecoType.gate, 0, 2.6f, 0.5f, Shape.Group(
        Posts(Milk, Sunflower),
        Row(7, 0.28f, i => Paling(0.06f * Math.Min(i, 6 - i))),
        Block(1.9f, 0.1f, 0.06f, Milk).At(0, 0.22f, -0.05f).Repeated(2, new(0, 0.36f, 0))));

    /// <summary>
    /// The slats are 0.1 deep against a leaf of 0.08, and the knob and heart sit at 0.06 in front,
    /// so that none of them sinks into the door.
    /// </summary>
    private static readonly Prop Arched = GardenPiece.Model(DecoType.gate, 1, 2.6f, 0.5f, Shape.Group(
        Posts(Pine, Coral),
        ArchFrame(GateWidth, 2.3f, 0.08f, Pine).At(0, 0, 0),
        Shape.Slab(Archway(1.9f, 1.5f), 0.08f, Walnut.Pale(0.3f)),
        Row(4, 0.44f, _ => Block(0.04f, 1.1f, 0.1f, Walnut, 0.015f)),
        Shape.Ball(0.05f, Sunflower).Glossy().At(0.6f, 0.6f, 0.06f),
        Emblems.Heart(Coral).Scaled(0.2f).At(0, 1.2f, 0.06f)));

    /// <summary>
    /// Eight bars run from -0.84 to 0.84 in steps of 0.24. The arc is flattened to 0.4 of its
    /// height, so that its ends meet the top rail at about 1.15 and its crest reaches about 1.22.
    /// </summary>
    private static readonly Prop Hearts = GardenPiece.Model(DecoType.gate, 2, 2.6f, 0.5f, Shape.Group(
        Posts(Stone, Rose),
        Shape.Group(Enumerable.Range(0, 8).Select(i =>
            Rod(0.025f, 1.1f, Ink.Pale(0.3f)).At(-0.84f + (0.24f * i), 0.08f, 0))),
        Block(1.9f, 0.05f, 0.05f, Ink.Pale(0.3f), 0.02f).At(0, 0.15f, 0).Repeated(2, new(0, 0.95f, 0)),
        Layers(Emblems.Heart(Coral), Emblems.Heart(Rose).Scaled(0.6f)).Scaled(0.32f).At(0.45f, 0.7f, 0.03f).BothSides(),
        Shape.Arc(0.95f, 70, 0.03f, Ink.Pale(0.3f)).Scaled(1, 0.4f, 1).At(0, 0.84f, 0)));

    /// <summary>
    /// Rows of 6, 5 and 6 stones; the odd row has one fewer and shifts by 0.27, half a step, so
    /// that joints do not line up. The third row ends at 0.54 + 0.26 = 0.8, where the capstone
    /// begins.
    /// </summary>
    private static readonly Prop StoneWall = GardenPiece.Model(DecoType.largewall, 0, 3.4f, 0.8f, Shape.Group(
        Shape.Group(Enumerable.Range(0, 3).SelectMany(row => Enumerable.Range(0, 6 - (row % 2)).Select(i =>
            Block(0.52f, 0.26f, 0.5f, Stone.Pale(((i + row) % 3) * 0.15f), 0.09f)
                .At(-1.35f + (0.54f * i) + (row % 2 * 0.27f), 0.27f * row, 0)))),
        Block(WallLength, 0.08f, 0.56f, Stone.Pale(0.4f), 0.04f).At(0, 0.8f, 0),
        Row(5, 0.62f, i => Posy(Bright[i % Bright.Length], 0.7f)).At(0, 0.88f, 0)));

    /// <summary>
    /// Five rows of 8 or 7 bricks, bonded like the stones. As 3 and 4 share no factor, neighbours
    /// in a row always differ in tint: 0, 0.24, 0.16, 0.08, and again. The round window lies just
    /// before the brick face at 0.17.
    /// </summary>
    private static readonly Prop BrickWall = GardenPiece.Model(DecoType.largewall, 1, 3.4f, 0.6f, Shape.Group(
        Shape.Group(Enumerable.Range(0, 5).SelectMany(row => Enumerable.Range(0, 8 - (row % 2)).Select(i =>
            Block(0.38f, 0.2f, 0.34f, Terracotta.Pale(((i * 3) + row) % 4 * 0.08f), 0.04f)
                .At(-1.4f + (0.4f * i) + (row % 2 * 0.2f), 0.21f * row, 0)))),
        Block(WallLength + 0.1f, 0.1f, 0.42f, Milk, 0.04f).At(0, 1.05f, 0),
        Shape.Torus(0.26f, 0.05f, Milk).Turned(90, 0, 0).At(0, 0.6f, 0.18f),
        Shape.Disc(0.23f, Sky.Pale(0.3f)).At(0, 0.6f, 0.175f),
        Plants(Leaf).At(1.3f, 1.1f, 0), Plants(Lime).At(-1.1f, 1.1f, 0)));

    // A white lattice on a long planter, with climbing leaves and big flowers all over it.
    private static readonly Prop Trellis = GardenPiece.Model(DecoType.largewall, 2, 3.4f, 0.6f, Shape.Group(
        Block(WallLength, 0.32f, 0.42f, Pine, 0.06f),
        Block(WallLength - 0.12f, 0.02f, 0.32f, Soil, 0.01f).At(0, 0.32f, 0),
        Block(0.12f, 1.6f, 0.12f, Milk, 0.03f).At(1.55f, 0, 0).BothSides(), Block(0.12f, 1.6f, 0.12f, Milk, 0.03f),
        Shape.Group(Enumerable.Range(0, 9).Select(i =>
            Rod(0.035f, 1.75f, Milk).Turned(0, 0, 45).At(-1.5f + (0.37f * i), 0, 0).BothSides())).Scaled(0.7f, 0.7f, 1)
            .At(0, 0.32f, -0.03f),
        Block(WallLength, 0.1f, 0.14f, Milk, 0.03f).At(0, 1.55f, 0),
        Shape.Group(Enumerable.Range(0, 12).Select(i =>
            Shape.Ball(0.14f + (0.04f * (i % 3)), i % 2 == 0 ? Leaf : DeepLeaf).Scaled(1, 1, 0.6f)
                .At(-1.45f + (0.265f * i), 0.45f + (0.32f * ((i * 5) % 4)), 0.06f))),
        Shape.Group(Enumerable.Range(0, 9).Select(i =>
            Emblems.Blossom(Bright[i % Bright.Length]).Scaled(0.34f).Glowing(0.2f)
                .At(-1.3f + (0.33f * i), 0.6f + (0.3f * ((i * 2) % 3)), 0.22f)))));

    public static IEnumerable<DecoPiece> All =>
        GardenPiece.Series(DecoType.gate, Picket, Arched, Hearts)
            .Concat(GardenPiece.Series(DecoType.largewall, StoneWall, BrickWall, Trellis));

    // Taller towards the middle of the gate.
    private static Shape Paling(float rise) =>
        Shape.Lathe([new(0.12f, 0), new(0.12f, 0.7f + rise), new(0, 0.9f + rise)], Milk, 0).Finer(0.1f)
            .Scaled(1, 1, 0.4f);

    /// <summary>
    /// One post and knob, mirrored. The knob's middle is 0.12 above the post's top with a radius of
    /// 0.14, so it sinks in slightly and leaves no gap.
    /// </summary>
    private static Shape Posts(Color color, Color knob) => Shape.Group(
        Block(0.22f, 1.2f, 0.22f, color).At(GateWidth / 2, 0, 0).BothSides(),
        Shape.Ball(0.14f, knob).Glossy(0.5f).At(GateWidth / 2, 1.32f, 0).BothSides());

    /// <summary>
    /// The third ball hangs 0.25 lower and 0.2 forward, so a plant set on the coping spills over
    /// the front of the wall.
    /// </summary>
    private static Shape Plants(Color color) => Shape.Group(
        Shape.Ball(0.18f, color).At(0, 0.05f, 0), Shape.Ball(0.12f, color).At(0.18f, 0, 0.05f),
        Shape.Ball(0.1f, color).At(0.1f, -0.25f, 0.2f));
}
