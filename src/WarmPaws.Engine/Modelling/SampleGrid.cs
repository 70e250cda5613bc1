namespace WarmPaws.Engine.Modelling;

/// <summary>
/// A field sampled at the corners of cubic cells. It is filled block by block, for speed: a block that the surface
/// can't reach takes one sample, and any other asks only the strokes near it.
/// </summary>
internal sealed class SampleGrid
{
    private const int BlockCells = 4;

    // Half a block's diagonal, with a margin for its neighbours' cells and for distances that are only estimates.
    private const float BlockReachInCells = 6;

    private readonly Vector3 origin;
    private readonly float cell;
    private readonly int width;
    private readonly int height;
    private readonly float[] samples;
    private readonly List<(int Corner, Field Field)> nearSurface = [];

    public SampleGrid(Field field, float cell)
    {
        var bounds = field.Bounds.Grown(2 * cell);
        var blocks = Vector3.Round(bounds.Size / (cell * BlockCells), MidpointRounding.ToPositiveInfinity);
        this.cell = cell;
        width = (int)blocks.X * BlockCells;
        height = (int)blocks.Y * BlockCells;
        samples = new float[width * height * (int)blocks.Z * BlockCells];

        // Centred, so that a symmetric sculpt has symmetric vertices.
        origin = bounds.Center - (((blocks * BlockCells) - Vector3.One) * cell / 2);
        foreach (var first in Corners((int)blocks.X, (int)blocks.Y, (int)blocks.Z))
        {
            FillBlock(field, first * BlockCells);
        }
    }

    /// <summary>The lowest corner of each cell that the surface may cross, and a field that holds there.</summary>
    public IEnumerable<(int Corner, Field Field)> NearSurface => nearSurface.Where(near => HasCell(near.Corner));

    public float this[int corner] => samples[corner];

    /// <summary>
    /// What to add to a corner's index to reach the next along an axis. The axes repeat: 3 is x again.
    /// </summary>
    public int Stride(int axis) => (axis % 3) switch
    {
        0 => 1,
        1 => width,
        _ => width * height,
    };

    public Vector3 Position(int corner) =>
        origin + (new Vector3(corner % width, corner / width % height, corner / (width * height)) * cell);

    private bool HasCell(int corner) => corner + Stride(0) + Stride(1) + Stride(2) < samples.Length;

    private void FillBlock(Field field, int first)
    {
        var center = Position(first) + new Vector3((BlockCells - 1) * cell / 2);
        var reach = BlockReachInCells * cell;
        var distance = field.Distance(center);
        var near = Math.Abs(distance) < reach ? field.Within(center, reach) : null;
        foreach (var offset in Corners(BlockCells, BlockCells, BlockCells))
        {
            var corner = first + offset;
            samples[corner] = near?.Distance(Position(corner)) ?? distance;
            if (near is not null)
            {
                nearSurface.Add((corner, near));
            }
        }
    }

    private IEnumerable<int> Corners(int alongX, int alongY, int alongZ)
    {
        for (var i = 0; i < alongX * alongY * alongZ; i++)
        {
            yield return (i % alongX) + (i / alongX % alongY * Stride(1)) + (i / (alongX * alongY) * Stride(2));
        }
    }
}
