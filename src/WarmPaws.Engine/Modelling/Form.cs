/*
 * Describes a solid by a distance function around its own origin, a box that holds it there, and a
 * matrix that places it in the sculpt. The static factories build all three through Around.
 * Turning, scaling and mirroring return a new form that shares the function and changes only the
 * matrix and the distance factor, so their order matters: a stretch after a turn follows the
 * sculpt's axes, not the form's.
 */
namespace WarmPaws.Engine.Modelling;

/// <summary>A lump of clay for a <see cref="Sculpt"/>, known by the distance to its surface: negative inside.</summary>
public sealed class Form
{
    private const float Tiny = 1e-9f;

    private readonly Func<Vector3, float> primitive;
    private readonly Bounds primitiveBounds;
    private readonly Matrix4x4 placement;
    private readonly Matrix4x4 toPrimitive;
    /// <summary>
    /// The product of the smallest factors of all scalings. It keeps a stretched form from
    /// overstating its distance: a unit ball scaled by (1, 3, 1) gives 1 at (0, 6, 0), where the
    /// true gap is 3.
    /// </summary>
    private readonly float distanceScale;

    private Form(Func<Vector3, float> primitive, Bounds primitiveBounds, Matrix4x4 placement, float distanceScale = 1)
    {
        this.primitive = primitive;
        this.primitiveBounds = primitiveBounds;
        this.placement = placement;
        this.distanceScale = distanceScale;
        Matrix4x4.Invert(placement, out toPrimitive);
    }

    public Vector3 Center => placement.Translation;

    /// <summary>
    /// Worked out from the untouched box each time, so repeated turns do not inflate it step by
    /// step.
    /// </summary>
    public Bounds Bounds => primitiveBounds.Transformed(placement);

    public static Form Ball(Vector3 center, float radius) =>
        Around(center, new Vector3(radius), point => point.Length() - radius);

    public static Form Ellipsoid(Vector3 center, Vector3 radii) => Around(center, radii, point =>
    {
        // An estimate that is exact along the axes. With radii (1, 2, 1), the point (0, 3, 0)
        // gives 1.5 * 0.5 / 0.75 = 1. At the centre it would be 0 / 0, hence the separate answer
        // there.
        var inRadii = point / radii;
        var reach = inRadii.Length();
        return reach < Tiny ? -Smallest(radii) : reach * (reach - 1) / (inRadii / radii).Length();
    });

    /// <summary>A capsule that tapers from one radius to another.</summary>
    public static Form Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var half = (to - from) / 2;
        // The floor avoids a division by zero when both ends coincide. The share is then 0, which
        // leaves a ball of the first radius.
        var lengthSquared = Math.Max(Vector3.DistanceSquared(from, to), Tiny);
        return Around(from + half, Vector3.Abs(half) + new Vector3(Math.Max(fromRadius, toRadius)), point =>
        {
            // Points are relative to the middle, so the ends lie at -half and +half, for shares of
            // 0 and 1.
            var share = Scalar.Clamp01(Vector3.Dot(point + half, 2 * half) / lengthSquared);
            return Vector3.Distance(point, half * ((2 * share) - 1)) - float.Lerp(fromRadius, toRadius, share);
        });
    }

    /// <summary>
    /// Two balls and the cone that touches both. Unlike limbs, a row of these shows no ribs however steeply it tapers.
    /// </summary>
    public static Form Taper(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        const float Steepest = 0.99f;
        var half = (to - from) / 2;
        var length = Math.Max(Vector3.Distance(from, to), Tiny);
        var axis = (to - from) / length;
        // Kept short of 1 so that the root below stays above zero, even if one ball lies inside
        // the other.
        var sine = Math.Clamp((toRadius - fromRadius) / length, -Steepest, Steepest);
        var lean = sine / MathF.Sqrt(1 - (sine * sine));
        return Around(from + half, Vector3.Abs(half) + new Vector3(Math.Max(fromRadius, toRadius)), point =>
        {
            var along = Vector3.Dot(point + half, axis);
            var aside = Vector3.Distance(point + half, axis * along);
            // Shifts the nearest ball towards the thicker end, to measure square to the cone's
            // side and not to its axis. With length 2 and radii 0.2 and 1.4, sine is 0.6 and lean
            // 0.75, so a point 0.5 along and 1 aside gets a share of 0.625 instead of 0.25.
            var share = Scalar.Clamp01((along + (lean * aside)) / length);
            return Vector3.Distance(point, half * ((2 * share) - 1)) - float.Lerp(fromRadius, toRadius, share);
        });
    }

    public static Form Box(Vector3 center, Vector3 size, float rounding) => Around(center, size / 2, point =>
    {
        // Measures from an inner box that is smaller by the rounding, which is taken off again at
        // the end. A cube of size 2 with rounding 0.2 gives 0.7 - 0.2 = 0.5 at (1.5, 0, 0), and
        // -0.8 - 0.2 = -1 at its centre.
        var beyond = Vector3.Abs(point) - (size / 2) + new Vector3(rounding);
        return Vector3.Max(beyond, Vector3.Zero).Length() + Math.Min(-Smallest(-beyond), 0) - rounding;
    });

    /// <summary>A ring that lies level.</summary>
    public static Form Torus(Vector3 center, float radius, float tubeRadius) => Around(
        center,
        new Vector3(radius, 0, radius) + new Vector3(tubeRadius),
        point => new Vector2(new Vector2(point.X, point.Z).Length() - radius, point.Y).Length() - tubeRadius);

    public float Distance(Vector3 point) => primitive(Vector3.Transform(point, toPrimitive)) * distanceScale;

    /// <summary>Turned about its centre: see <see cref="Angles.ToRotation(Vector3)"/>.</summary>
    public Form Turned(float pitch, float heading, float roll) => Turned(Angles.ToRotation(pitch, heading, roll));

    public Form Turned(Quaternion rotation) => AboutCenter(Matrix4x4.CreateFromQuaternion(rotation), 1);

    /// <summary>Stretched about its centre, along the sculpt's axes.</summary>
    public Form Scaled(float x, float y, float z) =>
        AboutCenter(Matrix4x4.CreateScale(x, y, z), Smallest(new Vector3(x, y, z)));

    /// <summary>Its twin on the other side of x = 0.</summary>
    public Form Mirrored() =>
        new(primitive, primitiveBounds, placement * Matrix4x4.CreateScale(-1, 1, 1), distanceScale);

    private static Form Around(Vector3 center, Vector3 reach, Func<Vector3, float> primitive) =>
        new(primitive, new Bounds(-reach, reach), Matrix4x4.CreateTranslation(center));

    private static float Smallest(Vector3 parts) => Math.Min(parts.X, Math.Min(parts.Y, parts.Z));

    private Form AboutCenter(Matrix4x4 change, float scale)
    {
        var changed = placement * change;
        // The product has moved the centre too: a ball at x = 3 scaled by 2 would land at x = 6.
        // Mirrored does without this step because its centre has to change sides.
        changed.Translation = Center;
        return new Form(primitive, primitiveBounds, changed, distanceScale * scale);
    }
}
