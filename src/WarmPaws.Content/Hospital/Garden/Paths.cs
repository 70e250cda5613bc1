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

    private static readonly Color Edging = Color.Hex(0xEBC88E);
    private static readonly Mesh Paving = Shape.Group(Layers(Paved(0.22f, Edging), Paved(0, Sand), Marks())).Lying(Height).ToMesh("Paths");

    public static Node Build() => Prop.Ground(Paving);

    private static Shape Paved(float margin, Color color) => Shape.Group(
        Panel(17 + (2 * margin), 2.6f + (2 * margin), color, 1).At(0, -0.6f, 0),
        Shape.Quad(2.6f + (2 * margin), 40, color).At(0, -21, 0),
        Emblems.Oval(5.2f + margin, 3.3f + margin, color).At(Forecourt.AsVector3()));

    private static Shape Marks() => Shape.Group(
        Stones(new(9.8f, -1.2f), new(17.5f, -2.6f), new(17.4f, 4.5f), 10).BothSides(),
        Shape.Group(Enumerable.Range(0, 22).Select(i =>
            Emblems.Paw(Edging).Scaled(0.5f).At(((i % 2) - 0.5f) * 0.7f, -0.9f - (0.85f * i), 0))));

    /// <summary>Along a curve that is drawn towards a bend.</summary>
    private static Shape Stones(Vector2 from, Vector2 bend, Vector2 to, int count) =>
        Shape.Group(Enumerable.Range(0, count).Select(i =>
        {
            var share = i / (count - 1f);
            var place = Vector2.Lerp(Vector2.Lerp(from, bend, share), Vector2.Lerp(bend, to, share), share);
            return Emblems.Oval(0.46f, 0.38f, Sand).Finer(0.5f).Turned(0, 0, 50 * i).At(place.AsVector3());
        }));
}
