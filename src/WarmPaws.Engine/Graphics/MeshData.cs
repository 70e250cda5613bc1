namespace WarmPaws.Engine.Graphics;

/// <summary>
/// Triangles, never changed once made. A triangle a, b, c faces along <c>Cross(b - a, c - a)</c>: its corners run
/// clockwise on screen when it is seen from the front.
/// </summary>
public sealed class MeshData(Vertex[] vertices, int[] indices, BoneWeights[]? weights = null)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    /// <summary>One for each vertex of a skinned mesh, else null.</summary>
    public BoneWeights[]? Weights => weights;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } =
        vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
