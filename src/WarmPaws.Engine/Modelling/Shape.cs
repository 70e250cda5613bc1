using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Modelling;

/// <summary>
/// A description of coloured, softly bevelled geometry that becomes one mesh. It never changes and costs nothing until
/// that mesh is needed. Solids start centred on the origin, flat things face +z, and steps apply in the order written:
/// <code>
/// Shape.Group(
///     Shape.Cylinder(0.3f, 0.1f, coral).Glossy().At(0, 0.5f, 0),
///     Shape.Capsule(new(0.25f, 0, 0), new(0.18f, 0.5f, 0), 0.04f, wood).Around(3)).ToMesh("stool")
/// </code>
/// </summary>
public sealed partial class Shape
{
    private readonly Action<MeshWriter, Fineness> write;

    private Shape(Action<MeshWriter, Fineness> write)
    {
        this.write = write;
    }

    public static Shape Nothing { get; } = Group();

    public static Shape Group(params IEnumerable<Shape> parts)
    {
        Shape[] all = [.. parts];
        return new Shape((mesh, fineness) => Array.ForEach(all, part => part.write(mesh, fineness)));
    }

    /// <summary>A shape that is described anew for each level of detail, and only when that level is made.</summary>
    public static Shape ByDetail(Func<Fineness, Shape> describe) =>
        new((mesh, fineness) => describe(fineness).write(mesh, fineness));

    /// <summary>
    /// A sculpt, with its colours, shade and skin weights. The cell is the edge length at the finest level. Features
    /// thinner than three cells may be lost at the coarsest. Rounding its tips spends more triangles on tight curves.
    /// </summary>
    public static Shape Of(Sculpt sculpt, float cell, bool roundsTips = false) => new((mesh, fineness) =>
    {
        var net = NetOf(sculpt, cell * fineness.Coarseness, roundsTips);
        var first = mesh.Vertices.Length;
        foreach (var point in net.Points)
        {
            var color = SculptSkin.Coat(sculpt, point.Position) * SculptSkin.Occlusion(sculpt, point);
            mesh.AddVertex(new Vertex(point.Position, point.Normal, color), sculpt.WeightsAt(point.Position));
        }

        net.Triangles.ForEach(corners => mesh.AddTriangle(first + corners.A, first + corners.B, first + corners.C));
    });

    /// <summary>Leaves a small thing out of the levels that are coarser than this one.</summary>
    public Shape OnlyFrom(MeshDetail detail) => ByDetail(fineness => fineness.Detail >= detail ? this : Nothing);

    /// <summary>Cuts its curves as finely as if it were that many times larger, for what the player looks at.</summary>
    public Shape Finer(float factor) =>
        new((mesh, fineness) => write(mesh, fineness with { Scale = fineness.Scale * factor }));

    public Mesh ToMesh(string name) => new(name, detail => Make(detail, skinned: false));

    /// <summary>A mesh for a <see cref="SkinnedMeshRenderer"/>. Whatever names no bone follows bone 0.</summary>
    public Mesh ToSkinnedMesh(string name) => new(name, detail => Make(detail, skinned: true));

    private static SurfaceNet NetOf(Sculpt sculpt, float cell, bool roundsTips)
    {
        var net = new SurfaceNet(sculpt.Field, cell);
        if (roundsTips)
        {
            new CurveSplit(net, sculpt.Field, cell).Apply();
        }

        foreach (var stroke in sculpt.Strokes)
        {
            if (stroke.Kind == StrokeKind.Paint && stroke.Softness <= Sculpt.CrispEdge)
            {
                ContourCut.Apply(net, stroke.Form, -stroke.Softness / 2);
                ContourCut.Apply(net, stroke.Form, stroke.Softness / 2);
            }
        }

        return net;
    }

    private MeshData Make(MeshDetail detail, bool skinned)
    {
        var mesh = new MeshWriter();
        write(mesh, new Fineness(detail));
        return mesh.ToData(skinned);
    }
}
