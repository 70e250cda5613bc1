using System.Runtime.CompilerServices;

namespace WarmPaws.Engine.Graphics;

/// <summary>
/// Triangles, never changed once made. A triangle a, b, c faces along <c>Cross(b - a, c - a)</c>: its corners run
/// clockwise on screen when it is seen from the front.
/// </summary>
/// <remarks>
/// Corners are kept packed, as the context takes them, and a mesh of up to 65,536 corners numbers them in 16 bits:
/// every mesh of the game stays in memory for as long as it may be merged again, and these are most of its memory.
/// </remarks>
public sealed class MeshData
{
    private const int MostNarrowCorners = ushort.MaxValue + 1;

    private readonly Func<MeshData>? remake;
    private readonly Lock? remaking;
    private Arrays? arrays;

    [OverloadResolutionPriority(1)]
    public MeshData(Vertex[] vertices, int[] indices, BoneWeights[]? weights = null)
        : this(vertices.AsSpan(), indices, weights)
    {
    }

    /// <summary>
    /// Packs what a writer holds, which it may then reuse. The weights are one for each corner, or none where no bones
    /// move the mesh.
    /// </summary>
    public MeshData(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<BoneWeights> weights)
    {
        var corners = GC.AllocateUninitializedArray<PackedVertex>(vertices.Length);
        var bounds = Bounds.Empty;
        for (var i = 0; i < vertices.Length; i++)
        {
            corners[i] = new PackedVertex(vertices[i]);
            bounds = bounds.Including(vertices[i].Position);
        }

        arrays = new Arrays(corners, Narrowed(indices, vertices.Length), Widened(indices, vertices.Length),
            weights.IsEmpty ? null : Packed(weights));
        TriangleCount = indices.Length / 3;
        Bounds = bounds;
    }

    /// <summary>Takes over arrays that are packed already, numbered in 16 bits or else in 32.</summary>
    public MeshData(PackedVertex[] corners, ushort[]? narrow, int[]? wide, Bounds bounds)
    {
        arrays = new Arrays(corners, narrow, wide, null);
        TriangleCount = (narrow?.Length ?? wide?.Length ?? 0) / 3;
        Bounds = bounds;
    }

    private MeshData(MeshData made, Func<MeshData> remake)
    {
        arrays = made.Held();
        TriangleCount = made.TriangleCount;
        Bounds = made.Bounds;
        this.remake = remake;
        remaking = new Lock();
    }

    /// <summary>Whether a mesh of so many corners numbers them in 16 bits.</summary>
    public static bool NumbersNarrowly(int cornerCount) => cornerCount <= MostNarrowCorners;

    public ReadOnlySpan<PackedVertex> Corners => Held().Corners;

    /// <summary>
    /// The corners of each triangle, when <see cref="NumbersNarrowly"/> holds for the mesh; else empty.
    /// </summary>
    public ReadOnlySpan<ushort> NarrowIndices => Held().Narrow;

    /// <summary>The corners of each triangle, when they are too many to number in 16 bits; else empty.</summary>
    public ReadOnlySpan<int> WideIndices => Held().Wide;

    /// <summary>One for each corner of a skinned mesh, else empty.</summary>
    public ReadOnlySpan<PackedWeights> Skin => Held().Weights;

    public bool IsSkinned => Held().Weights is not null;

    public int CornerCount => Held().Corners.Length;

    public int IndexCount => TriangleCount * 3;

    /// <summary>A copy of the corners, unpacked: for checks and measures, not for a frame.</summary>
    public Vertex[] Vertices => Array.ConvertAll(Held().Corners, static corner => corner.ToVertex());

    /// <summary>A copy of the corners of each triangle: for checks and measures, not for a frame.</summary>
    public int[] Indices => Held() is { Narrow: { } narrow } ? Array.ConvertAll(narrow, static index => (int)index)
        : [.. Held().Wide!];

    /// <summary>A copy of the bones and weights of each corner of a skinned mesh, else null: for checks.</summary>
    public BoneWeights[]? Weights => Held().Weights is { } skin
        ? Array.ConvertAll(skin, static weights => weights.ToWeights())
        : null;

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

    private static ushort[]? Narrowed(ReadOnlySpan<int> indices, int cornerCount)
    {
        if (!NumbersNarrowly(cornerCount))
        {
            return null;
        }

        var narrow = GC.AllocateUninitializedArray<ushort>(indices.Length);
        for (var i = 0; i < indices.Length; i++)
        {
            narrow[i] = (ushort)indices[i];
        }

        return narrow;
    }

    private static int[]? Widened(ReadOnlySpan<int> indices, int cornerCount) =>
        NumbersNarrowly(cornerCount) ? null : indices.ToArray();

    private static PackedWeights[] Packed(ReadOnlySpan<BoneWeights> weights)
    {
        var packed = GC.AllocateUninitializedArray<PackedWeights>(weights.Length);
        for (var i = 0; i < weights.Length; i++)
        {
            packed[i] = new PackedWeights(weights[i]);
        }

        return packed;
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

    private sealed record Arrays(PackedVertex[] Corners, ushort[]? Narrow, int[]? Wide, PackedWeights[]? Weights);
}
