using System.Runtime.InteropServices;

namespace WarmPaws.Engine.Graphics;

/// <summary>A corner of a flat triangle: its screen point, its texture coordinates and its tint.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A run of vertices, three to a triangle, that share a texture and a clipping rectangle.</summary>
public readonly record struct FlatBatch(Texture Texture, Rect Clip, int First, int Count);

/// <summary>
/// Flat triangles to lay over the 3D picture, from back to front. The interface fills one in every drawn frame and the
/// host draws it, so the host knows no widget and the interface no graphics library. Winding does not matter.
/// </summary>
public sealed class DrawList
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<FlatBatch> batches = [];

    /// <summary>Clips whatever is added from now on. <see cref="Clear"/> sets it to the whole screen.</summary>
    public Rect Clip { get; set; }

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<FlatBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = new Rect(Vector2.Zero, Screen.Size);
    }

    public void AddTriangle(Texture texture, in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
        {
            batches.Add(new FlatBatch(texture, Clip, vertices.Count, 0));
        }

        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }

    /// <summary>The corners go round the quad, either way.</summary>
    public void AddQuad(Texture texture, in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        AddTriangle(texture, a, b, c);
        AddTriangle(texture, a, c, d);
    }
}
