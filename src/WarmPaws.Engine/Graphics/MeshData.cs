namespace WarmPaws.Engine.Graphics;

/// <summary>
/// Triangles, never changed once made. A triangle a, b, c faces along <c>Cross(b - a, c - a)</c>: its corners run
/// clockwise on screen when it is seen from the front.
/// </summary>
public sealed class MeshData
{
    private readonly Func<MeshData>? remake;
    private readonly Lock? remaking;
    private Arrays? arrays;

    public MeshData(Vertex[] vertices, int[] indices, BoneWeights[]? weights = null)
    {
        arrays = new Arrays(vertices, indices, weights);
        TriangleCount = indices.Length / 3;
        Bounds = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    }

    private MeshData(MeshData made, Func<MeshData> remake)
    {
        arrays = made.Held();
        TriangleCount = made.TriangleCount;
        Bounds = made.Bounds;
        this.remake = remake;
        remaking = new Lock();
    }

    public Vertex[] Vertices => Held().Vertices;

    public int[] Indices => Held().Indices;

    /// <summary>One for each vertex of a skinned mesh, else null.</summary>
    public BoneWeights[]? Weights => Held().Weights;

    public int TriangleCount { get; }

    public Bounds Bounds { get; }

    /// <summary>Whether its arrays are in memory now: see <see cref="LetGo"/>.</summary>
    public bool IsHeld => arrays is not null;

    /// <summary>
    /// Triangles that only a renderer reads, which keeps its own copy of them. They may let go of their arrays once it
    /// has taken them, and are made again from the recipe if it asks a second time.
    /// </summary>
    public static MeshData Remakeable(Func<MeshData> make) => new(make(), make);

    /// <summary>Frees the arrays of remakeable triangles. Their count and bounds stay.</summary>
    public void LetGo()
    {
        if (remake is null)
        {
            return;
        }

        lock (remaking!)
        {
            arrays = null;
        }
    }

    private Arrays Held()
    {
        if (arrays is { } held)
        {
            return held;
        }

        lock (remaking!)
        {
            if (arrays is null)
            {
                arrays = remake!().Held();
            }

            return arrays;
        }
    }

    private sealed record Arrays(Vertex[] Vertices, int[] Indices, BoneWeights[]? Weights);
}
