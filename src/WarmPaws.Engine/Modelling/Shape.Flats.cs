using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Modelling;

public sealed partial class Shape
{
    /// <summary>One-sided. A texture fills it and reads the right way round from the front.</summary>
    public static Shape Quad(float width, float height, Color color) => new Shape((mesh, _) =>
        mesh.AddSheet(2, 2, (row, column) => FlatVertexAt(new Vector2((2 * column) - 1, (2 * row) - 1), color)))
        .Scaled(width / 2, height / 2, 1);

    /// <summary>As <see cref="Quad"/>, but round. More rings let it be bent, or coloured by place.</summary>
    public static Shape Disc(float radius, Color color, int rings = 1) => new Shape((mesh, fineness) =>
    {
        var segments = fineness.Around(1);
        mesh.AddSheet(rings + 1, segments + 1, (row, column) =>
            FlatVertexAt(Curves.OnCircle(-(float)column / segments) * row / rings, color));
    }).Scaled(radius);

    /// <summary>As <see cref="Quad"/>, but cut into cells, so that it can be bent, or coloured by place.</summary>
    public static Shape Grid(float width, float height, int columns, int rows, Color color) => new Shape((mesh, _) =>
        mesh.AddSheet(rows + 1, columns + 1, (row, column) =>
            FlatVertexAt(new Vector2((2f * column / columns) - 1, (2f * row / rows) - 1), color)))
        .Scaled(width / 2, height / 2, 1);

    /// <summary>One-sided: an outline in the x-y plane, filled in.</summary>
    public static Shape Patch(Outline outline, Color color) => new((mesh, fineness) =>
    {
        var line = outline.Points(fineness);
        var first = mesh.Vertices.Length;
        foreach (var point in line)
        {
            mesh.AddVertex(new Vertex(point, Vector3.UnitZ, color));
        }

        foreach (var (a, b, c) in Polygon.Triangles(line))
        {
            mesh.AddTriangle(first + a, first + c, first + b);
        }
    });

    /// <summary>A biscuit cut to an outline in the x-y plane. Its rounded rim adds the bevel all around.</summary>
    public static Shape Slab(Outline outline, float thickness, Color color, float bevel = DefaultBevel) =>
        new((mesh, fineness) =>
        {
            var line = outline.Points(fineness);
            var radius = Math.Min(bevel, thickness / 2);
            var steps = fineness.Quarter(radius);
            var rows = 2 * (steps + 1);
            var columns = line.Length + 1;
            var back = mesh.Vertices.Length;
            var front = back + ((rows - 1) * columns);
            mesh.AddSheet(rows, columns, (row, column) =>
            {
                var index = column % line.Length;
                var half = row / (steps + 1);
                var rim = Curves.OnCircle((row - half - steps) / (4f * steps));
                var outward = Vector3.Cross(Vector3.UnitZ, Curves.Tangent(line, index, closed: true));
                var normal = (outward * rim.X) + (Vector3.UnitZ * rim.Y);
                var depth = ((2 * half) - 1) * ((thickness / 2) - radius);
                return new Vertex(line[index] + (Vector3.UnitZ * depth) + (normal * radius), normal, color);
            });

            foreach (var (a, b, c) in Polygon.Triangles(line))
            {
                mesh.AddTriangle(back + a, back + b, back + c);
                mesh.AddTriangle(front + a, front + c, front + b);
            }
        });

    // Seen from +z, the right of a picture lies towards -x.
    private static Vertex FlatVertexAt(Vector2 seen, Color color) =>
        new(new Vector3(-seen.X, seen.Y, 0), Vector3.UnitZ, color) { Uv = (seen + Vector2.One) / 2 };
}
