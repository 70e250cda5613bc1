using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Modelling;

public sealed partial class Shape
{
    public const float DefaultBevel = 0.03f;

    /// <summary>As a bevel: rounds every corner as far as it can, which makes a smooth curve of a few points.</summary>
    public const float Smooth = float.MaxValue;

    public static Shape Box(Vector3 size, Color color, float bevel = DefaultBevel) => new((mesh, fineness) =>
    {
        // A ball whose eight parts are pulled apart, with a row more at each pole to close the top and the bottom.
        var radius = Math.Min(bevel, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var core = (size / 2) - new Vector3(radius);
        var steps = fineness.Quarter(radius);
        var perQuarter = steps + 1;
        mesh.AddSheet((2 * perQuarter) + 2, (4 * perQuarter) + 1, (row, column) =>
        {
            var ring = Math.Clamp(row - 1, 0, (2 * perQuarter) - 1);
            var half = ring / perQuarter;
            var quarter = column / perQuarter % 4;
            var up = Curves.OnCircle((ring - half - steps) / (4f * steps));
            var round = Curves.OnCircle(((quarter * steps) + (column % perQuarter)) / (4f * steps));
            var normal = new Vector3(round.X * up.X, up.Y, round.Y * up.X);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, (2 * half) - 1, quarter < 2 ? 1 : -1);
            var pull = ring == row - 1 ? corner : corner * Vector3.UnitY;
            return new Vertex((pull * core) + (normal * radius), normal, color);
        });
    });

    public static Shape Ball(float radius, Color color) => new((mesh, fineness) =>
    {
        var segments = fineness.Around(radius);
        mesh.AddSheet((segments / 2) + 1, segments + 1, (row, column) =>
        {
            var down = Curves.OnCircle((float)row / segments);
            var round = Curves.OnCircle((float)column / segments);
            var normal = new Vector3(round.X * down.Y, -down.X, round.Y * down.Y);
            return new Vertex(normal * radius, normal, color);
        });
    });

    public static Shape Ellipsoid(Vector3 radii, Color color) => Ball(1, color).Scaled(radii.X, radii.Y, radii.Z);

    /// <summary>It stands upright.</summary>
    public static Shape Cylinder(float radius, float height, Color color, float bevel = DefaultBevel) =>
        Cone(radius, radius, height, color, bevel);

    /// <summary>It stands upright. A top radius of 0 gives a soft point.</summary>
    public static Shape Cone(float radius, float topRadius, float height, Color color, float bevel = DefaultBevel)
    {
        var top = height / 2;
        var tip = Math.Max(topRadius, Math.Min(bevel, radius) / 2);
        return Lathe([new(0, -top), new(radius, -top), new(tip, top), new(0, top)], color, bevel);
    }

    /// <summary>
    /// A profile of (radius, height) points, spun about the y axis. It runs from the bottom up the outside and, for a
    /// bowl, down the inside. It is closed where it starts and ends at radius 0.
    /// </summary>
    public static Shape Lathe(Vector2[] profile, Color color, float bevel = DefaultBevel) => new((mesh, fineness) =>
    {
        var line = Curves.Rounded([.. profile.Select(point => new Vector3(point, 0))], bevel, fineness);
        var segments = fineness.Around(profile.Max(point => point.X));
        mesh.AddSheet(line.Length, segments + 1, (row, column) =>
        {
            var round = Curves.OnCircle((float)column / segments);
            var outward = new Vector3(round.X, 0, round.Y);
            var tangent = Curves.Tangent(line, row);
            var normal = (outward * tangent.Y) - (Vector3.UnitY * tangent.X);
            return new Vertex((outward * line[row].X) + (Vector3.UnitY * line[row].Y), normal, color);
        });
    });

    /// <summary>A ring that lies level.</summary>
    public static Shape Torus(float radius, float tubeRadius, Color color) => new((mesh, fineness) =>
    {
        var segments = fineness.Around(radius + tubeRadius);
        var sides = fineness.Around(tubeRadius);
        mesh.AddSheet(sides + 1, segments + 1, (row, column) =>
        {
            var round = Curves.OnCircle((float)column / segments);
            var across = Curves.OnCircle((float)row / sides);
            var outward = new Vector3(round.X, 0, round.Y);
            var normal = (outward * across.X) + (Vector3.UnitY * across.Y);
            return new Vertex((outward * radius) + (normal * tubeRadius), normal, color);
        });
    });
}
