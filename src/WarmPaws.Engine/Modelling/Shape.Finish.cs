using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Modelling;

public sealed partial class Shape
{
    /// <inheritdoc cref="Vertex.Gloss"/>
    public Shape Glossy(float gloss = 1) => WithVertices(vertex => vertex with { Gloss = gloss });

    /// <inheritdoc cref="Vertex.Glow"/>
    public Shape Glowing(float glow = 1) => WithVertices(vertex => vertex with { Glow = glow });

    /// <summary>Fades from its own colours at its bottom to this one at its top.</summary>
    public Shape FadingUpTo(Color top) => Then((mesh, first) =>
    {
        var bounds = Bounds.Empty;
        foreach (var vertex in mesh.Vertices[first..])
        {
            bounds = bounds.Including(vertex.Position);
        }

        foreach (ref var vertex in mesh.Vertices[first..])
        {
            vertex.Color = Color.Lerp(vertex.Color, top, Scalar.Share(bounds.Min.Y, bounds.Max.Y, vertex.Position.Y));
        }
    });

    /// <summary>Changes each vertex: to colour by place, say, or to bend something flat over a surface.</summary>
    public Shape WithVertices(Func<Vertex, Vertex> change) => Then((mesh, first) =>
    {
        foreach (ref var vertex in mesh.Vertices[first..])
        {
            vertex = change(vertex);
        }
    });

    /// <summary>Follows that bone rigidly.</summary>
    public Shape OnBone(int bone) => Then((mesh, first) => mesh.Weights[first..].Fill(BoneWeights.Rigid(bone)));

    /// <summary>Moves with the skin of the sculpt that it lies on.</summary>
    public Shape Following(Sculpt sculpt) => Then((mesh, first) =>
    {
        for (var i = first; i < mesh.Vertices.Length; i++)
        {
            mesh.Weights[i] = sculpt.WeightsAt(mesh.Vertices[i].Position);
        }
    });

    /// <summary>Writes it, then works on the mesh from its first vertex on.</summary>
    private Shape Then(Action<MeshWriter, int> change) => new((mesh, fineness) =>
    {
        var first = mesh.Vertices.Length;
        write(mesh, fineness);
        change(mesh, first);
    });
}
