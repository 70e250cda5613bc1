/*
 * Builds all paving as one static mesh that casts no shadow. The shapes are drawn upright in the
 * x-y plane, where y stands for the later z, then stacked by Layers and laid down by Lying. Later
 * layers end up higher: the edging lies two Coats above the lawn and the daisies five.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Garden;

/// <summary>The paving: the terrace round the house, the forecourt with its path, and stepping stones.</summary>
internal static class Paths
{
    /// <summary>The middle of the round forecourt, as x and z.</summary>
    public static readonly Vector2 Forecourt = new(0, -9.6f);

    private const float Height = Landscape.LawnHeight + Coat;

    /// <summary>
    /// Both colours stay above Paving, which reads them, as it does Forecourt, while the static
    /// fields are being set.
    /// </summary>
    private static readonly Color Edging = Color.Hex(0xEBC88E);
    private static readonly Color Flagstone = Sand.Pale(0.4f);

    private static readonly Mesh Paving =
        Layers(Paved(0.22f, Edging), Paved(0, Sand), Stones(), Daisies()).Lying(Height).ToScenery("Paths");

    public static Node Build() => Prop.Ground(Paving);

    /// <summary>
    /// Called twice, the wider shape showing as a rim round the sand. The margin counts twice for a
    /// full width and once for the oval's radii. The path's length needs none, as its near end lies
    /// under the terrace.
    /// </summary>
    private static Shape Paved(float margin, Color color) => Shape.Group(
        Panel(17 + (2 * margin), 2.6f + (2 * margin), color, 1).At(0, -0.6f, 0),
        Shape.Quad(2.6f + (2 * margin), 40, color).At(0, -21, 0),
        Emblems.Oval(5.2f + margin, 3.3f + margin, color).At(Forecourt.AsVector3()));

    private static Shape Stones()
    {
        // With a step of 1.04 the gaps are 0.12 wide. Rows of 16 and 15 are both centred, so the
        // second is shifted by half a stone. The six pairs end at z = -6.46, just short of the
        // inner oval at -7.05.
        var flagstone = Panel(0.92f, 0.68f, Flagstone, 0.16f);
        return Shape.Group(
            Row(16, 1.04f, _ => flagstone).At(0, -0.52f, 0),
            Row(15, 1.04f, _ => flagstone).At(0, -1.32f, 0),
            Row(2, 1.04f, _ => flagstone).At(0, -2.12f, 0).Repeated(6, new(0, -0.8f, 0)),
            Emblems.Oval(4.3f, 2.55f, Flagstone).At(Forecourt.AsVector3()),
            SteppingStones(new(9.8f, -1.2f), new(17.5f, -2.6f), new(17.4f, 4.5f), 10).BothSides());
    }

    /// <summary>In the grass beside the path, right before the start menu's camera.</summary>
    private static Shape Daisies()
    {
        Vector2[] places = [new(1.85f, -14), new(2.3f, -13.3f), new(2.55f, -14.2f), new(3.1f, -13.6f), new(3.7f, -14)];
        return Shape.Group(places.Select(place => Emblems.Blossom(Milk).Scaled(0.2f).At(place.AsVector3())))
            .BothSides();
    }

    /// <summary>
    /// Needs a count of at least 2, as the share divides by count - 1. The first stone lies at from
    /// and the last at to; the curve only leans towards bend.
    /// </summary>
    private static Shape SteppingStones(Vector2 from, Vector2 bend, Vector2 to, int count) =>
        Shape.Group(Enumerable.Range(0, count).Select(i => Emblems.Oval(0.46f, 0.38f, Sand)
            .Turned(0, 0, 50 * i)
            .At(OnCurve(from, bend, to, i / (count - 1f)).AsVector3())));
}
