/*
 * Builds a fence lying along x for a measured length, then turns and moves it onto the line
 * between two ground points. Both public methods hand Between a function from length to shape, so
 * they never deal with direction.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Building;

/// <summary>Fences between points on the ground, given as x and z.</summary>
internal static class Fences
{
    private const float PicketStep = 0.55f;
    private const float PostStep = 1.5f;

    public static Shape Pickets(Vector2 from, Vector2 to, Color color) => Between(from, to, length =>
    {
        // The step is stretched to fit a whole number of pickets: a length of 3 gives 5 pickets,
        // 0.6 apart. The length must be over half a step, or the count is 0 and there is no finite
        // step.
        var count = (int)MathF.Round(length / PicketStep);
        var rail = Block(length, 0.11f, 0.06f, color).At(0, 0.2f, 0);
        return Shape.Group(Row(count, length / count, _ => Picket(color)), rail.Repeated(2, new(0, 0.36f, 0)))
            .Glowing(0.3f);
    });

    /// <summary>Two round rails. It has a post at its end but none at its start, where it joins on.</summary>
    public static Shape Rails(Vector2 from, Vector2 to, Color color, Color knobs) => Between(from, to, length =>
    {
        var post = Shape.Group(Rod(0.1f, 0.75f, color), Shape.Ball(0.15f, knobs).At(0, 0.8f, 0));
        var count = (int)MathF.Round(length / PostStep);
        // Posts begin one step in, so the last lands on the end: a length of 3.2 gives 2 posts, at
        // 1.6 and 3.2. The final shift by half the length centres the fence, as Between expects.
        var step = Vector3.UnitX * length / count;
        return Shape.Group(
            post.At(step).Repeated(count, step),
            Rod(0.065f, length, color).Turned(0, 0, -90).At(0, 0.28f, 0).Repeated(2, new(0, 0.3f, 0)))
            .At(-length / 2, 0, 0);
    });

    private static Shape Picket(Color color) =>
        Shape.Lathe([new(0.16f, -0.05f), new(0.16f, 0.82f), new(0, 1)], color, bevel: 0)
            .Finer(0.1f).Scaled(1, 1, 0.45f);

    private static Shape Between(Vector2 from, Vector2 to, Func<float, Shape> alongX)
    {
        // Y of these points is z in the world, hence the negated angle: a way of (0, 2) is turned
        // by -90 degrees, which takes +x to +z.
        var way = to - from;
        var middle = (from + to) / 2;
        return alongX(way.Length())
            .Turned(0, -float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), 0)
            .At(middle.X, 0, middle.Y);
    }
}
