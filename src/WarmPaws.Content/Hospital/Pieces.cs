using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Hospital;

/// <summary>
/// The building blocks of scenery. Solids stand on y = 0, and flat things face +z, as every model does.
/// </summary>
internal static class Pieces
{
    /// <summary>Between flat things that lie on each other: enough that they don't flicker from far away.</summary>
    public const float Coat = 0.004f;

    private const float FinenessFromAfar = 0.38f;
    private const float FinenessFromClose = 0.7f;

    /// <summary>A mesh that is leaner than a patient's, above all from afar, where all scenery shows at once.</summary>
    public static Mesh ToScenery(this Shape shape, string name) => Shape
        .ByDetail(fineness => shape.Finer(fineness.Detail < MeshDetail.Medium ? FinenessFromAfar : FinenessFromClose))
        .ToMesh(name);

    public static Shape Block(float width, float height, float depth, Color color, float bevel = 0.06f) =>
        Shape.Box(new(width, height, depth), color, bevel).At(0, height / 2, 0);

    public static Shape Drum(float radius, float height, Color color, float bevel = 0.04f) =>
        Shape.Cylinder(radius, height, color, bevel).At(0, height / 2, 0);

    /// <summary>A thin upright, too thin to need a bevel.</summary>
    public static Shape Rod(float radius, float height, Color color) =>
        Shape.Lathe([new(radius, 0), new(radius, height)], color, bevel: 0).Finer(0.5f);

    public static Shape Panel(float width, float height, Color color, float rounding = 0.08f) =>
        Shape.Patch(Outline.Rectangle(width, height, rounding), color);

    /// <summary>A thick coin that faces +z, with its face at z = 0.</summary>
    public static Shape Plaque(float radius, float thickness, Color color) =>
        Drum(radius, thickness, color, thickness / 2).Turned(-90, 0, 0);

    /// <summary>The outline of a door with a round top, standing on y = 0.</summary>
    public static Outline Archway(float width, float height, int steps = 12) =>
        new([.. ArchPoints(width, height, steps)], rounding: 0);

    /// <summary>Up the -x side of an arch, over it and down the other.</summary>
    public static IEnumerable<Vector2> ArchPoints(float width, float height, int steps)
    {
        var radius = width / 2;
        var curve = Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi((float)step / steps))
            .Select(turn => new Vector2(-turn.CosPi * radius, height - radius + (turn.SinPi * radius)));
        return [new(-radius, 0), .. curve, new(radius, 0)];
    }

    public static Shape ArchFrame(float width, float height, float radius, Color color) =>
        Shape.ByDetail(fineness => Piping(ArchPoints(width, height, fineness.Around(width) / 2), radius, color));

    /// <summary>A tube through points of the x-y plane, which already make a smooth line.</summary>
    public static Shape Piping(IEnumerable<Vector2> line, float radius, Color color) =>
        Shape.Tube([.. line.Select(point => point.AsVector3())], radius, color, bend: 0);

    /// <summary>A point on a curve that is drawn towards a bend, at a share of its way.</summary>
    public static Vector2 OnCurve(Vector2 from, Vector2 bend, Vector2 to, float share) =>
        Vector2.Lerp(Vector2.Lerp(from, bend, share), Vector2.Lerp(bend, to, share), share);

    /// <summary>Things side by side along x, centred.</summary>
    public static Shape Row(int count, float step, Func<int, Shape> make) =>
        Shape.Group(Enumerable.Range(0, count).Select(i => make(i).At(step * (i - ((count - 1) / 2f)), 0, 0)));

    /// <summary>Itself at all four corners of a rectangle on the floor.</summary>
    public static Shape AtCorners(this Shape shape, float width, float depth) =>
        shape.At(width / 2, 0, -depth / 2).Repeated(2, Vector3.UnitZ * depth).BothSides();

    /// <summary>A flat thing laid face up at that height. Its x stays x, and its y becomes z.</summary>
    public static Shape Lying(this Shape flat, float height) => flat.Turned(90, 0, 0).Scaled(1, -1, 1).At(0, height, 0);

    /// <summary>Flat things stuck on each other, the first at the back.</summary>
    public static Shape Layers(params IEnumerable<Shape> flats) =>
        Shape.Group(flats.Select((flat, i) => flat.At(0, 0, Coat * (i + 1))));

    /// <summary>Turns a model to face the cameras, which look along +z.</summary>
    public static Shape ToViewer(this Shape shape) => shape.Turned(0, 180, 0);
}
