/*
 * Samples a field on a grid and covers its surface with triangles, all within the constructor. It
 * walks the corners near the surface, and for each grid edge whose ends differ in sign AddQuad
 * joins the four cells around that edge. PointIn gives a cell one point, shared by its quads,
 * which starts at the mean of the cell's crossings and is projected onto the field. Triangles
 * index into Points, so points may be appended but not reordered.
 */
namespace WarmPaws.Engine.Modelling;

/// <summary>A field's surface as triangles: a point in each cell that it crosses, a quad around each edge.</summary>
internal sealed class SurfaceNet
{
    private const int Axes = 3;
    private const float NormalStepInCells = 0.15f;

    private readonly SampleGrid grid;
    private readonly float cell;
    private readonly Dictionary<int, int> pointByCell = [];

    public SurfaceNet(Field field, float cell)
    {
        this.cell = cell;
        grid = new SampleGrid(field, cell);
        foreach (var (corner, near) in grid.NearSurface)
        {
            for (var axis = 0; axis < Axes; axis++)
            {
                if (Crosses(corner, axis))
                {
                    AddQuad(corner, axis, near);
                }
            }
        }
    }

    public List<SurfacePoint> Points { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>Adds the point of the surface that is closest to one already near it.</summary>
    public void AddPointNear(Vector3 point, Field field)
    {
        var position = field.Project(point);
        Points.Add(new SurfacePoint(position, field.Normal(position, cell * NormalStepInCells)));
    }

    /// <summary>
    /// Zero counts with the positive side: an edge from -1 to 0 is crossed, one from 0 to 2 is not.
    /// </summary>
    private bool Crosses(int corner, int axis) => (grid[corner] < 0) != (grid[corner + grid.Stride(axis)] < 0);

    private void AddQuad(int corner, int axis, Field field)
    {
        var across = grid.Stride(axis + 1);
        var along = grid.Stride(axis + 2);
        var a = PointIn(corner, field);
        var b = PointIn(corner - across, field);
        var c = PointIn(corner - across - along, field);
        var d = PointIn(corner - along, field);
        // Swapping b and d reverses the winding, so triangles face the same way whichever end is
        // negative.
        if (grid[corner] >= 0)
        {
            (b, d) = (d, b);
        }

        // Folding along the shorter diagonal avoids slivers.
        if (Gap(a, c) > Gap(b, d))
        {
            (a, b, c, d) = (b, c, d, a);
        }

        Triangles.Add((a, b, c));
        Triangles.Add((a, c, d));
    }

    private float Gap(int from, int to) => Vector3.DistanceSquared(Points[from].Position, Points[to].Position);

    private int PointIn(int cellCorner, Field field)
    {
        // The count is read before the point is added, so it is the index that AddPointNear fills.
        if (pointByCell.TryAdd(cellCorner, Points.Count))
        {
            AddPointNear(MeanCrossing(cellCorner), field);
        }

        return pointByCell[cellCorner];
    }

    private Vector3 MeanCrossing(int cellCorner)
    {
        var sum = Vector3.Zero;
        var count = 0;
        for (var axis = 0; axis < Axes; axis++)
        {
            var across = grid.Stride(axis + 1);
            var along = grid.Stride(axis + 2);
            foreach (var offset in (ReadOnlySpan<int>)[0, across, along, across + along])
            {
                var from = cellCorner + offset;
                if (Crosses(from, axis))
                {
                    var to = from + grid.Stride(axis);
                    // The ends differ in sign, so the divisor is never zero: -1 and 3 give 0.25.
                    sum += Vector3.Lerp(grid.Position(from), grid.Position(to), grid[from] / (grid[from] - grid[to]));
                    count++;
                }
            }
        }

        // Only cells beside a crossed edge get here, so the count is at least 1.
        return sum / count;
    }
}
