using WarmPaws.Engine;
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

    /// <summary>
    /// All the parts as one mesh in the world's space. Safe on any thread. It is made packed, and numbered in 16 bits
    /// where it may be, so that no larger array is made and dropped each time a decoration moves.
    /// </summary>
    public static MeshData Merge(Placement[] parts, MeshDetail detail)
    {
        var (cornerCount, indexCount) = (0, 0);
        foreach (var part in parts)
        {
            var data = part.Mesh[detail].Value;
            cornerCount += data.CornerCount;
            indexCount += data.IndexCount;
        }

        var corners = GC.AllocateUninitializedArray<PackedVertex>(cornerCount);
        var narrow = MeshData.NumbersNarrowly(cornerCount) ? GC.AllocateUninitializedArray<ushort>(indexCount) : null;
        var wide = narrow is null ? GC.AllocateUninitializedArray<int>(indexCount) : null;
        var (firstCorner, firstIndex, bounds) = (0, 0, Bounds.Empty);
        foreach (var part in parts)
        {
            var data = part.Mesh[detail].Value;
            bounds = bounds.Including(part.PlaceCorners(data.Corners, corners.AsSpan(firstCorner)));
            if (narrow is not null)
            {
                part.PlaceIndices(data, narrow.AsSpan(firstIndex, data.IndexCount), firstCorner);
            }
            else
            {
                part.PlaceIndices(data, wide.AsSpan(firstIndex, data.IndexCount), firstCorner);
            }

            firstCorner += data.CornerCount;
            firstIndex += data.IndexCount;
        }

        return new MeshData(corners, narrow, wide, bounds);
    }

    /// <summary>Answers the bounds of the placed corners.</summary>
    private Bounds PlaceCorners(ReadOnlySpan<PackedVertex> source, Span<PackedVertex> placed)
    {
        var forNormals = ForNormals(Matrix);
        var bounds = Bounds.Empty;
        for (var i = 0; i < source.Length; i++)
        {
            placed[i] = source[i].Placed(Matrix, forNormals);
            bounds = bounds.Including(placed[i].Position);
        }

        return bounds;
    }

    private void PlaceIndices<T>(MeshData data, Span<T> placed, int firstCorner)
        where T : unmanaged, IBinaryInteger<T>
    {
        var narrow = data.NarrowIndices;
        var wide = data.WideIndices;
        for (var i = 0; i < narrow.Length; i++)
        {
            placed[i] = T.CreateTruncating(narrow[i] + firstCorner);
        }

        for (var i = 0; i < wide.Length; i++)
        {
            placed[i] = T.CreateTruncating(wide[i] + firstCorner);
        }

        if (Mirrors(Matrix))
        {
            placed.Reverse();
        }
    }
}
