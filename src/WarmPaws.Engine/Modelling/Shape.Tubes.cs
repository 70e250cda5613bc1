using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Modelling;

public sealed partial class Shape
{
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, Color color) => Tube([from, to], radius, color);

    /// <summary>An upright arch in the x-y plane that spans that many degrees, evenly on both sides of +y.</summary>
    public static Shape Arc(float radius, float degrees, float tubeRadius, Color color) => ByDetail(fineness =>
    {
        var turns = degrees / 360;
        var steps = Math.Max(2, (int)MathF.Ceiling(fineness.Around(radius) * turns));
        var path = Enumerable.Range(0, steps + 1)
            .Select(step => Curves.OnCircle(turns * (((float)step / steps) - 0.5f)) * radius)
            .Select(point => new Vector3(point.Y, point.X, 0));
        return Tube([.. path], tubeRadius, color, bend: 0);
    });

    /// <summary>
    /// A hose with round ends. It bends within that distance of each corner, and may taper to its end.
    /// </summary>
    public static Shape Tube(Vector3[] path, float radius, Color color, float bend = Smooth, float? endRadius = null) =>
        new((mesh, fineness) =>
        {
            var line = Curves.Rounded(path, bend, fineness);
            var frames = FramesAlong(line);
            var sides = fineness.Around(radius);
            var capSteps = Math.Max(2, fineness.Quarter(radius));
            mesh.AddSheet(line.Length + (2 * capSteps), sides + 1, (row, column) =>
            {
                // The rows before the line's first point and after its last close the ends.
                var index = Math.Clamp(row - capSteps, 0, line.Length - 1);
                var cap = Curves.OnCircle((row - capSteps - index) / (4f * capSteps));
                var round = Curves.OnCircle((float)column / sides) * cap.X;
                var (along, side, distance) = frames[index];
                var normal = (side * round.X) + (Vector3.Cross(side, along) * round.Y) + (along * cap.Y);
                var width = float.Lerp(radius, endRadius ?? radius, distance / frames[^1].Distance);
                return new Vertex(line[index] + (normal * width), normal, color);
            });
        });

    // Each side is the one before it, set square to the line again, so that the tube never twists.
    private static (Vector3 Along, Vector3 Side, float Distance)[] FramesAlong(Vector3[] line)
    {
        var frames = new (Vector3, Vector3, float)[line.Length];
        var side = Vector3.Transform(Vector3.UnitX, Angles.Facing(line[1] - line[0]));
        var distance = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            var along = Curves.Tangent(line, i);
            side = Vector3.Normalize(side - (along * Vector3.Dot(side, along)));
            distance += Vector3.Distance(line[Math.Max(i - 1, 0)], line[i]);
            frames[i] = (along, side, distance);
        }

        return frames;
    }
}
