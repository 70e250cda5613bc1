/*
 * Checks that the shape builders give sound meshes of the right size. A table pairs solids with
 * their volumes, and one theory runs its entries by name through the MeshChecks helpers. A new
 * kind of solid is covered by adding an entry with its volume. Flat shapes enclose no volume, so a
 * second test compares them with what a camera sees.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Tests.Modelling;

public class ShapeTests
{
    private const float Pi = MathF.PI;

    /// <summary>
    /// Must stand above Solids: static fields are set in the order of the text, and the table
    /// already uses this colour.
    /// </summary>
    private static readonly Color Any = Color.White;

    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(new(1, 2, 3), Any), 6),
        ["box rounded to a ball"] = (Shape.Box(new(2), Any, Shape.Smooth), 4 * Pi / 3),
        ["mirrored eggs"] = (Shape.Ellipsoid(new(1, 2, 3), Any).Turned(10, 20, 30).At(5, 0, 0).BothSides(), 16 * Pi),
        ["cylinders"] = (Shape.Cylinder(1, 2, Any).At(3, 0, 0).Around(3), 6 * Pi),
        ["cone"] = (Shape.Cone(1, 0, 3, Any), Pi),
        ["cup"] = (Shape.Lathe([new(0, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(0, 1)], Any), 7 * Pi),
        ["torus"] = (Shape.Torus(2, 0.5f, Any), Pi * Pi),
        ["upright capsule"] = (Shape.Capsule(Vector3.Zero, new(0, 2, 0), 1, Any), 10 * Pi / 3),
        ["arc"] = (Shape.Arc(4, 180, 0.5f, Any), (Pi * Pi) + (Pi / 6)),
        ["hose"] = (Shape.Tube([new(0, 0, 0), new(9, 0, 0), new(9, 9, 0), new(9, 9, 9)], 0.5f, Any, 1), 6.75f * Pi),
        ["cross"] = (Shape.Slab(Outline.Cross(10), 1, Any), 56.4f),
        ["star"] = (Shape.Slab(Outline.Star(10), 1, Any), 46),
        ["sculpted ring"] = (Shape.Of(new Sculpt().Add(Form.Torus(Vector3.One, 1, 0.5f), Any), 0.08f), Pi * Pi / 2),
        ["sheared ball"] = (Shape.Ball(1, Any).Warped(point => point with { X = point.X + (3 * point.Y) }), 4 * Pi / 3),
        ["sculpted drop with a rounded tip"] = (
            Shape.Of(new Sculpt().Add(Form.Taper(Vector3.Zero, 1, new(0, 1.6f, 0), 0.2f), Any), 0.1f, roundsTips: true),
            4.71f),
        ["sculpted, bored and painted box"] = (
            Shape.Of(
                new Sculpt()
                    .Add(Form.Box(Vector3.Zero, new(2), 0.1f).Turned(0, 30, 0), Any)
                    .Carve(Form.Limb(new(0, -3, 0), 0.5f, new(0, 3, 0), 0.5f))
                    .Paint(Form.Ball(Vector3.One, 1), Color.Red, Sculpt.CrispEdge),
                0.08f),
            8 - (Pi / 2)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outward_and_has_its_volume(string name)
    {
        var (shape, volume) = Solids[name];
        var mesh = shape.ToMesh(name);

        foreach (var detail in Enum.GetValues<MeshDetail>())
        {
            mesh[detail].Value.AssertClosed();
            mesh[detail].Value.AssertFacesItsNormals();
        }

        // The volume is signed, so a mesh turned inside out fails here as well.
        Assert.Equal(volume, mesh[MeshDetail.Fine].Value.Volume(), volume * 0.04f);
        Assert.True(mesh[MeshDetail.Far].Value.TriangleCount < mesh[MeshDetail.Fine].Value.TriangleCount);
    }

    [Fact]
    public void A_picture_faces_forward_and_is_not_mirrored()
    {
        var flats = Shape.Group(Shape.Quad(2, 2, Any), Shape.Disc(1, Any)).ToMesh("flats")[MeshDetail.Fine].Value;
        // From a distance of 1, a view of 90 degrees is 2 wide and just holds the quad. A vertex
        // must then appear in the viewport where its texture coordinate says; mirrored, u would
        // come out as 1 - u.
        var camera = new Node("camera").At(0, 0, 1).Facing(Vector3.Zero)
            .Add(new Camera { FieldOfView = 90, FixedAspect = 1 });

        flats.AssertFacesItsNormals();
        Assert.All(flats.Vertices, vertex =>
            Assert.True(Vector2.Distance(vertex.Uv, camera.WorldToViewport(vertex.Position).AsVector2()) < 0.001f));
    }
}
