/*
 * Draws random boxes, quads, capsules and spheres and compares raycasts and overlaps with an
 * independent model of each shape. MakeBody builds a collider on a posed and scaled node together
 * with its model: a core box of half size Half, thickened by Radius. The model gives the signed
 * distance to a point and the nearest point of the shape, and Gap combines two models to find how
 * far apart they are.
 */
using CsCheck;
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;

namespace WarmPaws.Tests.Collision;

/// <summary>Checks the colliders, in any pose, against distance functions of the same shapes.</summary>
public sealed class ColliderShapeTests
{
    private const float Tolerance = 0.002f;
    /// <summary>
    /// Overlap is judged with a margin on both sides: shapes further apart than this must not
    /// overlap, and shapes that still touch after shrinking must. What lies between is left open,
    /// because Gap is only approximate.
    /// </summary>
    private const float ClearGap = 0.05f;
    private const float NoGap = 0.000001f;

    private static readonly Gen<Body> Bodies = Gen.Select(
        Gen.Int[0, 3], Vectors(-1, 1), Vectors(-180, 180), Vectors(0.5f, 2), MakeBody);

    [Fact]
    public void ARayStopsOnTheSurfaceAndPassesThroughNothing() =>
        Gen.Select(Bodies, Vectors(-4, 4), Vectors(-1, 1)).Sample(
            (body, origin, aim) =>
            {
                // Leaves out rays that start in or on the body, and aims too close to the origin
                // to give a direction.
                if (body.Distance(origin) < Tolerance || Vector3.Distance(origin, aim) < Tolerance)
                {
                    return;
                }

                // Reaches past every body: origin and position differ by at most 5 on each axis,
                // about 8.7 in all, and the farthest corner, that of a quad at scale 2, adds about
                // 2.8.
                const float Far = 12;
                var ray = new Ray(origin, Vector3.Normalize(aim - origin));
                var isHit = body.Collider.Raycast(ray, Far, out var hit);
                var free = isHit ? hit.Distance : Far;
                // Walks the free stretch, up to the hit or to the full range, and expects no point
                // of it to lie inside the body.
                for (var along = 0f; along < free; along += 0.02f)
                {
                    Assert.True(body.Distance(ray.At(along)) > -Tolerance);
                }

                if (isHit)
                {
                    Assert.Equal(0, body.Distance(hit.Point), Tolerance);
                    // One unit along the normal must be one unit from the surface, which holds
                    // only if the normal has length 1 and points straight outward.
                    Assert.Equal(1, body.Distance(hit.Point + hit.Normal), Tolerance);
                    Assert.True(Vector3.Dot(hit.Normal, ray.Direction) < Tolerance);
                    Assert.True(body.Collider.WorldBounds.Grown(Tolerance).Overlaps(new Bounds(hit.Point, hit.Point)));
                }
            },
            iter: 3000,
            threads: 1);

    [Fact]
    public void ShapesOverlapExactlyWhenTheyShareAPoint() =>
        Gen.Select(Bodies, Bodies).Sample(
            (a, b) =>
            {
                var overlaps = a.Collider.Overlaps(b.Collider);
                Assert.False(overlaps && Gap(a, b) > ClearGap);
                Assert.False(!overlaps && Gap(a.Shrunk(), b.Shrunk()) < NoGap);
            },
            iter: 300,
            threads: 1);

    // Hopping between the nearest points of two convex shapes closes in on the gap between them.
    private static float Gap(Body a, Body b)
    {
        // The point ends each round on b, so its distance from a is never less than the true gap;
        // stopping early can only overstate it.
        var point = Vector3.Zero;
        for (var i = 0; i < 3000; i++)
        {
            point = b.Nearest(a.Nearest(point));
        }

        return a.Distance(point);
    }

    private static Gen<Vector3> Vectors(float least, float most) =>
        Gen.Int[0, 1000].Select(step => float.Lerp(least, most, step / 1000f)).Array[3].Select(xyz => new Vector3(xyz));

    private static Body MakeBody(int kind, Vector3 position, Vector3 angles, Vector3 scale)
    {
        var node = new Node("Body").At(position).Turned(angles.X, angles.Y, angles.Z).Scaled(scale.X, scale.Y, scale.Z);
        // A round shape keeps its roundness under uneven scale by taking the larger of the X and Z
        // scales. At scale (1, 1.5, 2) the capsule's radius is 0.4 and its half height 1.5, which
        // leaves 1.1 from the middle to the centre of each cap.
        var girth = 0.2f * Math.Max(scale.X, scale.Z);
        return kind switch
        {
            0 => new Body(node.Add(new BoxCollider(1, 2, 1)), scale * new Vector3(0.5f, 1, 0.5f), 0),
            1 => new Body(node.Add(new QuadCollider(2, 2)), scale with { Z = 0 }, 0),
            2 => new Body(node.Add(new CapsuleCollider(0.2f, 2)), new Vector3(0, scale.Y - girth, 0), girth),
            _ => new Body(node.Add(new SphereCollider(0.2f)), Vector3.Zero, Math.Max(girth, 0.2f * scale.Y)),
        };
    }

    private sealed record Body(Collider Collider, Vector3 Half, float Radius)
    {
        private Node Node => Collider.Node;

        /// <summary>
        /// Shrinks the model only; the collider is shared and keeps its size.
        /// </summary>
        public Body Shrunk() => this with { Half = Half * 0.99f, Radius = Radius * 0.99f };

        public float Distance(Vector3 point)
        {
            // Half already includes the scale, so the local point is only moved and turned back,
            // and distances stay in world units.
            var beyond = Vector3.Abs(ToLocal(point)) - Half;
            // Inside the core, the depth is that of the nearest face. With Half (0.5, 1, 0.5), the
            // point (0.4, 0, 0) gives -0.1.
            var depth = Math.Min(0, Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)));
            return Vector3.Max(beyond, Vector3.Zero).Length() + depth - Radius;
        }

        public Vector3 Nearest(Vector3 point)
        {
            var core = Node.Position + Vector3.Transform(Vector3.Clamp(ToLocal(point), -Half, Half), Node.Rotation);
            var away = Vector3.Distance(core, point);
            // A point inside the shape is its own nearest point. Returning it first also avoids
            // dividing by zero when the point lies in the core.
            return away <= Radius ? point : Vector3.Lerp(core, point, Radius / away);
        }

        private Vector3 ToLocal(Vector3 point) =>
            Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
    }
}
