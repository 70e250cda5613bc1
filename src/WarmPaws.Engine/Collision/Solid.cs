namespace WarmPaws.Engine.Collision;

/// <summary>
/// A collider's shape in the world: all points within a radius of a turned box. A box or a quad has no radius. The
/// box of a capsule is a line along its y, and that of a sphere a point.
/// </summary>
internal readonly partial record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    // Each round narrows the search to two thirds, so these leave a ten-thousandth of a capsule's length.
    private const int SearchRounds = 23;

    public Bounds Bounds => new Bounds(-HalfSize, HalfSize)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center))
        .Grown(Radius);

    public bool Overlaps(in Solid other)
    {
        if (Radius > 0)
        {
            var reach = TurnToWorld(HalfSize);
            return other.DistanceFromBox(Center - reach, Center + reach) <= Radius + other.Radius;
        }

        return other.Radius > 0 ? other.Overlaps(this) : BoxesOverlap(other);
    }

    private Vector3 TurnToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    private Vector3 TurnToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>The way from the box's nearest point to a local point.</summary>
    private Vector3 BeyondBox(Vector3 local) => local - Vector3.Clamp(local, -HalfSize, HalfSize);

    // Along a line the distance from a box has a single valley.
    private float DistanceFromBox(Vector3 lineStart, Vector3 lineEnd)
    {
        var start = TurnToLocal(lineStart - Center);
        var end = TurnToLocal(lineEnd - Center);
        for (var i = 0; i < SearchRounds && start != end; i++)
        {
            var third = (end - start) / 3;
            if (BeyondBox(start + third).LengthSquared() < BeyondBox(end - third).LengthSquared())
            {
                end -= third;
            }
            else
            {
                start += third;
            }
        }

        return BeyondBox(start).Length();
    }

    // Two boxes are apart exactly when their shadows are, along an edge of either or across an edge of each.
    private bool BoxesOverlap(in Solid other)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var axis in axes)
        {
            var edge = TurnToWorld(axis);
            if (IsApartAlong(edge, other) || IsApartAlong(other.TurnToWorld(axis), other))
            {
                return false;
            }

            foreach (var otherAxis in axes)
            {
                if (IsApartAlong(Vector3.Cross(edge, other.TurnToWorld(otherAxis)), other))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private bool IsApartAlong(Vector3 direction, in Solid other) =>
        Math.Abs(Vector3.Dot(other.Center - Center, direction)) > ReachAlong(direction) + other.ReachAlong(direction);

    private float ReachAlong(Vector3 direction) => Vector3.Dot(Vector3.Abs(TurnToLocal(direction)), HalfSize);
}
