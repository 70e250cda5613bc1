using WarmPaws.Content.Decorations.Garden;
using WarmPaws.Content.Hospital.Building;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;

namespace WarmPaws.Content.Hospital.Garden;

/// <summary>
/// Where things stand in the garden. The lawn before each wing, and beside the runs, is left open for decorations: the
/// garden's slots stand there, and the back fence leaves a gap for the gate.
/// </summary>
internal static class Planting
{
    private static readonly int[] Sides = [-1, 1];
    private static readonly Mesh[] Fence = [.. FenceSides().Select(side => side.ToScenery("Fence"))];

    public static Node Build() => new Node("Garden")
        .Holding(Fence.Select(Prop.Fixed))
        .Holding(Trees())
        .Holding(Woods())
        .Holding(Bushes())
        .Holding(Flowers())
        .Holding(Ornaments.Toadstools.At(-6.3f, -7.4f));

    private static IEnumerable<Shape> FenceSides()
    {
        var (front, back) = (FloorPlan.Garden.Min.Y, FloorPlan.Garden.Max.Y);
        foreach (var x in new[] { FloorPlan.Garden.Min.X, FloorPlan.Garden.Max.X })
        {
            yield return Fences.Pickets(new(MathF.CopySign(Porch.HalfWidth, x), front), new(x, front), Milk);
            yield return Fences.Pickets(new(x, front), new(x, back), Milk);
            yield return Fences.Pickets(new(x, back), new(MathF.CopySign(GardenSlots.GateGap / 2, x), back), Milk);
        }
    }

    // The lawn between the back path and the fountain's slot has no tree: the pictures of the path, the flower arch and
    // the fountain are taken from there.
    private static Node[] Trees() =>
    [
        Plants.CherryTree.At(20.6f, 22.4f, 20), Plants.CherryTree.At(-21, 21.2f),
        Plants.GreenTree.At(-20.3f, 23.2f, 40, 1.15f), Plants.AppleTree.At(-9.5f, 22, 70, 1.2f),
        Plants.CherryTree.At(-8.4f, -5.6f, 15, 0.9f), Plants.AppleTree.At(8.5f, -5.6f, 0, 0.9f),
        Plants.GreenTree.At(20.2f, 0.5f, 80, 0.9f), Plants.CherryTree.At(-4.4f, 22.6f, 0, 1.1f),
    ];

    /// <summary>Outside the fence, for wide screens and for a camera at the end of its range.</summary>
    private static IEnumerable<Node> Woods()
    {
        (float X, float Z)[] places =
            [(25, 6), (26, 15), (26.5f, 24), (25.5f, -4), (31, 1), (33, 10), (36, 20), (19, -11), (32, -9)];
        var dice = new Dice(seed: 2);
        Prop[] kinds = [Plants.GreenTree, Plants.GreenTree, Plants.CherryTree];
        return places.SelectMany(place => Sides.Select(side => dice.Pick(kinds)
            .At(place.X * side, place.Z + dice.Range(-2f, 2f), dice.Range(0f, 90f), dice.Range(1f, 1.35f))));
    }

    private static Node[] Bushes() =>
    [
        Plants.RoseBush.At(-5.6f, -4.9f), Plants.RoseBush.At(5.6f, -4.9f, 60), Plants.Bush.At(-7, -4.8f, 20, 0.75f),
        Plants.Bush.At(7, -4.8f, 40, 0.75f), Plants.Bush.At(-13.5f, -5), Plants.RoseBush.At(-14.8f, -5.1f, 0, 0.8f),
        Plants.Bush.At(14.2f, -5, 30), Plants.RoseBush.At(15.5f, -5.1f, 90, 0.8f), Plants.RoseBush.At(-20.6f, 12),
        Plants.RoseBush.At(20.6f, 7.6f),
        Plants.Bush.At(-14.2f, 19.2f), Plants.RoseBush.At(14.4f, 19),
    ];

    private static IEnumerable<Node> Flowers()
    {
        (float X, float Z)[] drifts =
        [
            (-3.1f, -5.4f), (3.1f, -5.4f), (-6.2f, -9.2f), (6.3f, -8.6f), (-4.5f, -12.2f), (4.5f, -12.2f),
            (-12, -6.6f), (12.4f, -6.8f), (-18, -5.6f), (18.6f, -5.8f), (-16.6f, 11.6f), (16.8f, 8.6f),
            (-1.45f, 10.5f), (1.45f, 10.5f),
        ];
        var dice = new Dice(seed: 4);
        foreach (var (x, z) in drifts)
        {
            foreach (var side in Sides)
            {
                var place = new Vector2(x + (0.48f * side), z + dice.Range(-0.4f, 0.4f));
                yield return dice.Pick(Plants.Flowers)
                    .At(place.X, place.Y, turn: dice.Range(-20f, 20f), scale: dice.Range(0.95f, 1.25f));
            }
        }
    }
}
