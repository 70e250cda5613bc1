namespace WarmPaws.Engine.Modelling;

/// <summary>The distance to the surface that some strokes make together: negative inside.</summary>
internal sealed class Field(Stroke[] strokes)
{
    private const float Nowhere = 1e6f;
    private const float NormalStep = 0.002f;
    private const int ProjectionSteps = 2;

    private readonly float widestBlend = WidestBlend(strokes);

    public Bounds Bounds { get; } = strokes
        .Where(stroke => stroke.Kind == StrokeKind.Add)
        .Aggregate(Bounds.Empty, (bounds, stroke) => bounds.Including(stroke.Form.Bounds))
        .Grown(WidestBlend(strokes));

    public float Distance(Vector3 point)
    {
        var distance = Nowhere;
        foreach (var stroke in strokes)
        {
            var own = stroke.Form.Distance(point);
            distance = stroke.Kind == StrokeKind.Add
                ? SmoothMin(distance, own, stroke.Softness)
                : -SmoothMin(-distance, own, stroke.Softness);
        }

        return distance;
    }

    /// <summary>A wider step smooths over features that a coarse mesh can't show.</summary>
    public Vector3 Normal(Vector3 point, float step = NormalStep)
    {
        ReadOnlySpan<Vector3> tetrahedron = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];
        var slope = Vector3.Zero;
        foreach (var corner in tetrahedron)
        {
            slope += corner * Distance(point + (corner * step));
        }

        return slope == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(slope);
    }

    /// <summary>Moves a point that is already near the surface on to it.</summary>
    public Vector3 Project(Vector3 point)
    {
        for (var i = 0; i < ProjectionSteps; i++)
        {
            point -= Normal(point) * Distance(point);
        }

        return point;
    }

    /// <summary>A cheaper field with the same surface within that ball.</summary>
    public Field Within(Vector3 center, float radius) =>
        new([.. strokes.Where(stroke => stroke.Form.Distance(center) < radius + stroke.Softness + widestBlend)]);

    private static float WidestBlend(Stroke[] strokes) =>
        strokes.Select(stroke => stroke.Softness).DefaultIfEmpty().Max();

    private static float SmoothMin(float a, float b, float blend)
    {
        var overlap = blend - Math.Abs(a - b);
        var least = a < b ? a : b;
        return overlap <= 0 ? least : least - (overlap * overlap / (4 * blend));
    }
}
