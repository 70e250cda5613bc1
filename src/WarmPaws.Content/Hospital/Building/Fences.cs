using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Building;

/// <summary>Fences between points on the ground, given as x and z.</summary>
internal static class Fences
{
    private const float PicketStep = 0.5f;
    private const float PostStep = 1.5f;

    private static readonly Outline Picket =
        Outline.Symmetric([new(0.05f, 1), new(0.14f, 0.87f), new(0.14f, -0.05f)], 1, rounding: 0);

    public static Shape Pickets(Vector2 from, Vector2 to, Color color) => Between(from, to, length => Shape.Group(
        Evenly(length, PicketStep, Shape.Slab(Picket, 0.07f, color, 0.02f)),
        Shape.Box(new(length, 0.11f, 0.06f), color, 0.02f).At(0, 0.25f, 0).Repeated(2, new(0, 0.38f, 0))));

    /// <summary>Two round rails. It has a post at its end but none at its start, where it joins on.</summary>
    public static Shape Rails(Vector2 from, Vector2 to, Color color, Color knobs) => Between(from, to, length =>
    {
        var post = Shape.Group(Rod(0.09f, 0.75f, color), Shape.Ball(0.13f, knobs).At(0, 0.8f, 0));
        var count = (int)MathF.Round(length / PostStep);
        var step = Vector3.UnitX * length / count;
        return Shape.Group(
            post.At(step).Repeated(count, step),
            Rod(0.055f, length, color).Turned(0, 0, -90).At(0, 0.28f, 0).Repeated(2, new(0, 0.3f, 0)))
            .At(-length / 2, 0, 0);
    });

    private static Shape Evenly(float length, float step, Shape shape)
    {
        var count = (int)MathF.Round(length / step);
        return Row(count, length / count, _ => shape);
    }

    private static Shape Between(Vector2 from, Vector2 to, Func<float, Shape> alongX)
    {
        var way = to - from;
        var middle = (from + to) / 2;
        return alongX(way.Length())
            .Turned(0, -float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), 0)
            .At(middle.X, 0, middle.Y);
    }
}
