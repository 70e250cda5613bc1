using System.Runtime.InteropServices;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Modelling;

/// <summary>A mesh while shapes are being written into it.</summary>
internal sealed class MeshWriter
{
    private readonly List<Vertex> vertices = [];
    private readonly List<BoneWeights> weights = [];
    private readonly List<int> indices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public Span<BoneWeights> Weights => CollectionsMarshal.AsSpan(weights);

    public Span<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void AddVertex(Vertex vertex) => AddVertex(vertex, BoneWeights.Rigid(0));

    public void AddVertex(Vertex vertex, BoneWeights bones)
    {
        vertices.Add(vertex);
        weights.Add(bones);
    }

    /// <summary>Leaves out a triangle whose corners meet, as they do at the pole of a sheet.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (!Meet(a, b) && !Meet(b, c) && !Meet(c, a))
        {
            indices.AddRange([a, b, c]);
        }
    }

    /// <summary>
    /// A sheet of vertices by row and column. From its front, rows count upward and columns rightward.
    /// </summary>
    public void AddSheet(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var here = vertices.Count;
                AddVertex(vertexAt(row, column));
                if (row > 0 && column > 0)
                {
                    AddTriangle(here - columns - 1, here - 1, here);
                    AddTriangle(here - columns - 1, here, here - columns);
                }
            }
        }
    }

    public MeshData ToData(bool skinned) => new(Vertices, Indices, skinned ? Weights : []);

    private bool Meet(int a, int b) => vertices[a].Position == vertices[b].Position;
}
