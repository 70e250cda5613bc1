/*
 * Supplies the three looks of the fountain: the shared Ornaments.Fountain as variation 0, and the
 * two built here. The numbers given to Tiers and Square must match their places in the Series
 * call, because the number names the model and the place numbers the piece. Bowl makes the two
 * upper bowls of Tiers.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>Fountains: the low round one, one of three bowls, and a square basin with jets round a ball.</summary>
/// <remarks>All stay low enough to hide nothing of the room behind them.</remarks>
internal static class Fountains
{
    /// <summary>
    /// The falling water is placed by hand to match the bowls. The upper streams leave the small
    /// bowl at its radius of 0.3 and end at 0.9, just over the middle bowl's water at 0.81; the
    /// lower ones leave that bowl at 0.55 and end at 0.32, over the basin's water at 0.3. Move a
    /// bowl and its streams must follow.
    /// </summary>
    private static readonly Prop Tiers = GardenPiece.Model(DecoType.fountain, 1, 2.2f, 2.2f, Shape.Group(
        Shape.Lathe(
            [new(1.1f, 0), new(1.15f, 0.4f), new(0.9f, 0.4f), new(0.9f, 0.18f), new(0, 0.18f)], Sky.Pale(0.6f), 0.1f),
        Shape.Disc(0.92f, Water).Glowing(0.4f).Lying(0.3f),
        Bowl(0.2f, 0.75f, 0.55f, Milk),
        Bowl(0.1f, 1.15f, 0.3f, Sky.Pale(0.6f)),
        Shape.Ball(0.12f, Glass).Glowing(0.6f).At(0, 1.32f, 0),
        Shape.Tube([new(0.3f, 1.2f, 0), new(0.36f, 1.0f, 0), new(0.5f, 0.9f, 0)], 0.035f, Glass).Glowing(0.5f)
            .Around(4),
        Shape.Tube([new(0.55f, 0.82f, 0), new(0.66f, 0.6f, 0), new(0.75f, 0.32f, 0)], 0.04f, Glass).Glowing(0.5f)
            .Around(6)));

    /// <summary>
    /// One ball and one jet are modelled at a corner, and Around(4) repeats them. A jet ends about
    /// 0.28 from the axis, just short of the big ball's radius of 0.26.
    /// </summary>
    private static readonly Prop Square = GardenPiece.Model(DecoType.fountain, 2, 2.2f, 2.2f, Shape.Group(
        Block(2.1f, 0.38f, 2.1f, Stone, 0.1f),
        Block(1.8f, 0.02f, 1.8f, Water, 0.01f).Glowing(0.4f).At(0, 0.37f, 0),
        Shape.Ball(0.1f, Coral).Glossy().At(0.82f, 0.46f, 0.82f).Around(4),
        Shape.Lathe([new(0.25f, 0.36f), new(0.14f, 0.62f), new(0.22f, 0.7f), new(0, 0.7f)], Milk, 0.04f),
        Shape.Ball(0.26f, Sunflower).Glossy().At(0, 0.94f, 0),
        Shape.Tube([new(0.78f, 0.5f, 0.78f), new(0.5f, 1.05f, 0.5f), new(0.2f, 0.9f, 0.2f)], 0.04f, Glass)
            .Glowing(0.5f).Around(4)));

    public static IEnumerable<DecoPiece> All =>
        GardenPiece.Series(DecoType.fountain, Ornaments.Fountain, Tiers, Square);

    // A stem that opens into a bowl of water.
    private static Shape Bowl(float stem, float height, float radius, Color color) => Shape.Group(
        Shape.Lathe(
            [
                new(stem * 1.4f, height - 0.45f), new(stem, height - 0.1f), new(radius, height),
                new(radius, height + 0.08f), new(radius - 0.06f, height + 0.08f), new(0, height + 0.02f),
            ],
            color,
            0.04f),
        Shape.Disc(radius - 0.06f, Water).Glowing(0.4f).Lying(height + 0.06f));
}
