using WarmPaws.Engine.Graphics;

namespace WarmPaws.Tests.Modelling;

internal static class MeshChecks
{
    /// <summary>Every edge is run as often one way as the other, so there is no hole and no flipped triangle.</summary>
    public static void AssertClosed(this MeshData mesh)
    {
        var edges = mesh.Triangles()
            .SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
            .ToLookup(edge => (From: edge.Item1.Position, To: edge.Item2.Position));
        Assert.NotEmpty(edges);
        Assert.DoesNotContain(edges, edge => edge.Count() != edges[(edge.Key.To, edge.Key.From)].Count());
    }

    /// <summary>The triangles face the way of their normals, but for slivers.</summary>
    public static void AssertFacesItsNormals(this MeshData mesh)
    {
        var byAgreement = mesh.Triangles().ToLookup(
            t => Vector3.Dot(Facing(t), t.A.Normal + t.B.Normal + t.C.Normal) > 0,
            t => Facing(t).Length());
        Assert.True(byAgreement[false].Sum() < byAgreement[true].Sum() / 200);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    /// <summary>Negative when the mesh is inside out.</summary>
    public static float Volume(this MeshData mesh) =>
        mesh.Triangles().Sum(t => Vector3.Dot(t.A.Position, Facing(t))) / 6;

    private static Vector3 Facing((Vertex A, Vertex B, Vertex C) t) =>
        Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position);

    private static IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles(this MeshData mesh) =>
        mesh.Indices.Chunk(3).Select(at => (mesh.Vertices[at[0]], mesh.Vertices[at[1]], mesh.Vertices[at[2]]));
}
