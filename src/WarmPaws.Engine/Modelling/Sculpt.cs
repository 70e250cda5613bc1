using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Modelling;

/// <summary>
/// A soft body made of forms that melt into each other. Each step answers a new sculpt, so any thread may use one.
/// Its surface can be probed without making a mesh; <see cref="Shape.Of"/> makes the mesh.
/// </summary>
public sealed class Sculpt
{
    public const float DefaultBlend = 0.05f;

    /// <summary>
    /// Paint with an edge no wider than this stays crisp however coarse the mesh, for some triangles.
    /// </summary>
    public const float CrispEdge = 0.025f;

    private const float Touching = 1e-4f;
    private const int MaxMarchSteps = 400;

    // The distance to a flat ellipsoid is only an estimate, so a march never steps all of it.
    private const float MarchCaution = 0.7f;

    private readonly Stroke[] strokes;

    public Sculpt()
        : this([])
    {
    }

    private Sculpt(Stroke[] strokes)
    {
        this.strokes = strokes;
        Field = new Field([.. strokes.Where(stroke => stroke.Kind != StrokeKind.Paint)]);
    }

    /// <summary>Holds the whole surface, with some room to spare.</summary>
    public Bounds Bounds => Field.Bounds;

    internal Field Field { get; }

    internal ReadOnlySpan<Stroke> Strokes => strokes;

    /// <summary>Joins a form on, with a fillet about as wide as the blend.</summary>
    public Sculpt Add(Form form, Color color, float blend = DefaultBlend, int bone = 0) =>
        Then(new Stroke(StrokeKind.Add, form, color, blend, bone));

    /// <summary>Scoops a form out of what is there so far.</summary>
    public Sculpt Carve(Form form, float blend = DefaultBlend) =>
        Then(new Stroke(StrokeKind.Carve, form, Color.Clear, blend, 0));

    /// <summary>
    /// Colours what is there so far where it lies inside the form, fading over the width of the edge.
    /// The colour's alpha is the paint's strength.
    /// </summary>
    public Sculpt Paint(Form form, Color color, float edge) => Then(new Stroke(StrokeKind.Paint, form, color, edge, 0));

    /// <summary>Goes on with all the steps of another sculpt.</summary>
    public Sculpt Then(Sculpt other) => new([.. strokes, .. other.strokes]);

    /// <summary>Does each step of one side, and its twin across x = 0 on the bone that is named for it.</summary>
    public Sculpt BothSides(Sculpt side, Func<int, int>? twinBone = null)
    {
        Stroke Twin(Stroke stroke) =>
            stroke with { Form = stroke.Form.Mirrored(), Bone = twinBone?.Invoke(stroke.Bone) ?? stroke.Bone };

        return new Sculpt([.. strokes, .. side.strokes.SelectMany(stroke => new[] { stroke, Twin(stroke) })]);
    }

    /// <summary>To the surface: negative inside, and exact only close to it.</summary>
    public float Distance(Vector3 point) => Field.Distance(point);

    /// <summary>Where a ray first crosses the surface, from outside or from inside. Null if it never does.</summary>
    public SurfacePoint? March(Vector3 from, Vector3 direction)
    {
        var ray = new Ray(from, Vector3.Normalize(direction));
        var bounds = Bounds;
        var limit = Vector3.Distance(from, bounds.Center) + bounds.Size.Length();
        var side = Distance(from) < 0 ? -1 : 1;
        var travelled = 0f;
        for (var i = 0; i < MaxMarchSteps && travelled < limit; i++)
        {
            var point = ray.At(travelled);
            var gap = side * Distance(point);
            if (Math.Abs(gap) < Touching)
            {
                return new SurfacePoint(point, Field.Normal(point));
            }

            travelled += gap * MarchCaution;
        }

        return null;
    }

    /// <summary>The outermost surface in that direction from a point, as one who comes from afar meets it.</summary>
    /// <exception cref="InvalidOperationException">There is no surface on that line.</exception>
    public SurfacePoint Outermost(Vector3 point, Vector3 direction) =>
        March(point + (Vector3.Normalize(direction) * Bounds.Size.Length()), -direction)
        ?? throw new InvalidOperationException($"The line through {point} along {direction} misses the sculpt.");

    /// <summary>The bones that move the skin at a point, the strongest first.</summary>
    public BoneWeights WeightsAt(Vector3 point) => SculptSkin.Weights(this, point);

    private Sculpt Then(Stroke stroke) => new([.. strokes, stroke]);
}
