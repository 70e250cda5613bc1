namespace WarmPaws.Engine.Modelling;

/// <summary>
/// A flat figure for <see cref="Shape.Slab"/>: corners in either order, each rounded over that distance. The sides
/// must not cross. The ready-made figures are centred, and their size is about their height.
/// </summary>
public sealed class Outline(Vector2[] corners, float rounding)
{
    // A figure is known by its outline, so that is cut more finely than a bevel.
    private const float Finer = 3;

    public static Outline Rectangle(float width, float height, float rounding) =>
        Symmetric([new(width, height), new(width, -height)], 0.5f, rounding);

    public static Outline Heart(float size) => Symmetric(
        [new(0, 0.2f), new(0.14f, 0.48f), new(0.52f, 0.48f), new(0.56f, 0.02f), new(0.06f, -0.44f), new(0, -0.5f)],
        size,
        Shape.Smooth);

    public static Outline Leaf(float size) =>
        Symmetric([new(0, 0.52f), new(0.05f, 0.42f), new(0.36f, -0.12f), new(0.1f, -0.5f)], size, Shape.Smooth);

    public static Outline Cross(float size) => Symmetric(
        [
            new(0.17f, 0.5f), new(0.17f, 0.17f), new(0.5f, 0.17f),
            new(0.5f, -0.17f), new(0.17f, -0.17f), new(0.17f, -0.5f),
        ],
        size,
        size * 0.08f);

    public static Outline Star(float size, int points = 5)
    {
        var corners = Enumerable.Range(0, 2 * points)
            .Select(i => Curves.OnCircle(0.25f + (i / (2f * points))) * size * (i % 2 == 0 ? 0.56f : 0.28f));
        return new Outline([.. corners], size * 0.08f);
    }

    /// <summary>A figure from the corners of its +x half, top to bottom, times the scale.</summary>
    public static Outline Symmetric(Vector2[] half, float scale, float rounding)
    {
        var twins = half.Where(corner => corner.X != 0).Select(corner => corner with { X = -corner.X }).Reverse();
        return new Outline([.. half.Concat(twins).Select(corner => corner * scale)], rounding);
    }

    /// <summary>The rounded line, running forward.</summary>
    internal Vector3[] Points(Fineness fineness)
    {
        var finer = fineness with { Scale = fineness.Scale * Finer };
        var line = Curves.Rounded([.. corners.Select(corner => corner.AsVector3())], rounding, finer, closed: true);
        return Polygon.RunsForward(line) ? line : [.. line.Reverse()];
    }
}
