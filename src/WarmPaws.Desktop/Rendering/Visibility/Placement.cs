using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>A mesh at a place in the world.</summary>
internal readonly record struct Placement(Mesh Mesh, Matrix4x4 Matrix)
{
    /// <summary>The matrix turns triangles inside out.</summary>
    public static bool Mirrors(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

    /// <summary>Keeps normals square to a stretched surface, even one squashed flat. It changes their length.</summary>
    public static Matrix4x4 ForNormals(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var cofactors = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(),
            Vector3.Cross(z, x).AsVector4(),
            Vector3.Cross(x, y).AsVector4(),
            Vector4.UnitW);
        return Mirrors(matrix) ? -cofactors : cofactors;
    }

    /// <summary>All the parts as one mesh in the world's space. Safe on any thread.</summary>
    public static MeshData Merge(Placement[] parts, MeshDetail detail)
    {
        var vertices = new Vertex[parts.Sum(part => part.Mesh[detail].Value.Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Mesh[detail].Value.Indices.Length)];
        var (firstVertex, firstIndex) = (0, 0);
        foreach (var part in parts)
        {
            var data = part.Mesh[detail].Value;
            part.PlaceVertices(data.Vertices, vertices.AsSpan(firstVertex));
            part.PlaceIndices(data.Indices, indices.AsSpan(firstIndex, data.Indices.Length), firstVertex);
            firstVertex += data.Vertices.Length;
            firstIndex += data.Indices.Length;
        }

        return new MeshData(vertices, indices);
    }

    private void PlaceVertices(Vertex[] source, Span<Vertex> placed)
    {
        var forNormals = ForNormals(Matrix);
        for (var i = 0; i < source.Length; i++)
        {
            placed[i] = source[i] with
            {
                Position = Vector3.Transform(source[i].Position, Matrix),
                Normal = Vector3.TransformNormal(source[i].Normal, forNormals),
            };
        }
    }

    private void PlaceIndices(int[] source, Span<int> placed, int firstVertex)
    {
        for (var i = 0; i < source.Length; i++)
        {
            placed[i] = source[i] + firstVertex;
        }

        if (Mirrors(Matrix))
        {
            placed.Reverse();
        }
    }
}
