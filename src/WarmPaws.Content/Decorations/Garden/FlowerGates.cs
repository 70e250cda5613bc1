/*
 * Builds the three looks of the flowergate decoration as static props, which All hands to
 * GardenPiece.Series to become pieces. The number passed to GardenPiece.Model goes into a prop's
 * name, while its place in the Series call sets the variation of its piece, so the two must agree.
 * HeartLine supplies both the tube and the blossoms of the heart.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>Arches of flowers: a rose arch, a pergola hung with blossom, and a heart.</summary>
internal static class FlowerGates
{
    /// <summary>
    /// Feeds the arch, the pergola and the spread of the heart's pots. HeartLine has its own scale
    /// and the footprints are literals, so neither follows a change here.
    /// </summary>
    private const float Width = 1.9f;
    private const float Height = 2.4f;
    private const int HeartSteps = 28;
    /// <summary>
    /// Tied to the start of -0.9 and the step of 0.2 in Pergola: ten clusters end at x = 0.9, and
    /// another count would hang off centre.
    /// </summary>
    private const int Wisteria = 10;

    private static readonly Prop Roses = GardenPiece.Model(DecoType.flowergate, 0, 2.4f, 0.8f, Shape.Group(
        ArchFrame(Width, Height, 0.075f, Milk).At(0, 0, 0.25f), ArchFrame(Width, Height, 0.075f, Milk).At(0, 0, -0.25f),
        Shape.Group(ArchPoints(Width, Height, 10).Select(point =>
            Rod(0.035f, 0.5f, Milk).Turned(90, 0, 0).At(point.X, point.Y, 0.25f))),
        Shape.Group(ArchPoints(Width, Height, 14).Select((point, i) => Shape.Group(
            Shape.Ball(0.18f, i % 2 == 0 ? Leaf : DeepLeaf).At(point.X, point.Y, 0.2f * ((i % 3) - 1)),
            Emblems.Blossom(i % 3 == 0 ? Coral : Rose).Scaled(0.34f).Glowing(0.2f)
                .At(point.X, point.Y + 0.05f, 0.36f))))));

    private static readonly Prop Pergola = GardenPiece.Model(DecoType.flowergate, 1, 2.4f, 1.2f, Shape.Group(
        Block(0.14f, Height, 0.14f, Pine).AtCorners(Width, 0.9f),
        Block(Width + 0.5f, 0.12f, 0.12f, Pine).At(0, Height, 0.45f),
        Block(Width + 0.5f, 0.12f, 0.12f, Pine).At(0, Height, -0.45f),
        Row(5, 0.48f, _ => Block(0.08f, 0.1f, 1.3f, Pine.Pale(0.3f))).At(0, Height + 0.12f, 0),
        Shape.Group(Enumerable.Range(0, Wisteria).Select(i =>
            Shape.Cone(0.13f, 0.02f, 0.6f, i % 3 == 1 ? Rose : Lavender).Glowing(0.25f).Turned(180, 0, 0)
                .At(-0.9f + (0.2f * i), Height - 0.25f, 0.45f * ((i % 2 * 2) - 1)))),
        Plants.Crown(Leaf, Lime, 0.12f).Scaled(0.3f).At(Width / 2, Height + 0.1f, 0.45f).BothSides()));

    /// <summary>
    /// Select counts afresh after Where, so the 15 even points take the six Bright colours in turn;
    /// the index in the line itself would reach just three of them.
    /// </summary>
    private static readonly Prop Heart = GardenPiece.Model(DecoType.flowergate, 2, 2.4f, 0.6f, Shape.Group(
        Shape.Tube([.. HeartLine()], 0.1f, Rose, bend: 0),
        Shape.Group(HeartLine().Where((_, i) => i % 2 == 0).Select((point, i) =>
            Emblems.Blossom(Bright[i % Bright.Length]).Scaled(0.3f).Glowing(0.2f)
                .At(point + new Vector3(0, 0, 0.11f)))),
        // It grows out of two pots.
        Pot(0.24f, 0.36f, Terracotta).At(Width / 2.2f, 0, 0).BothSides(),
        Shape.Ball(0.16f, Leaf).At(Width / 2.2f, 0.42f, 0.06f).BothSides()));

    public static IEnumerable<DecoPiece> All => GardenPiece.Series(DecoType.flowergate, Roses, Pergola, Heart);

    // A heart standing on its point, open at the bottom, where the path goes through.
    private static IEnumerable<Vector3> HeartLine()
    {
        for (var i = 0; i <= HeartSteps; i++)
        {
            // Runs from 0.12π to 1.88π, which leaves the line open around turn 0. At i = 14 turn
            // is π, so x = 0 and y = -17, at a height of 1.45 - 1.275 = 0.175.
            var turn = MathF.PI * (0.12f + (1.76f * i / HeartSteps));
            var x = 16 * MathF.Pow(MathF.Sin(turn), 3);
            var y = (13 * MathF.Cos(turn)) - (5 * MathF.Cos(2 * turn)) - (2 * MathF.Cos(3 * turn))
                - MathF.Cos(4 * turn);
            yield return new Vector3(x * 0.065f, 1.45f + (y * 0.075f), 0);
        }
    }
}
