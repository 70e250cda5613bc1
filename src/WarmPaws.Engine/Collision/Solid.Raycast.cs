namespace WarmPaws.Engine.Collision;

internal readonly partial record struct Solid
{
    private const float Miss = float.PositiveInfinity;

    /// <summary>Where the ray enters. One that starts inside never does.</summary>
    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        var local = new Ray(TurnToLocal(ray.Origin - Center), TurnToLocal(ray.Direction));
        (distance, normal) = Radius > 0 ? EnterCapsule(local) : EnterBox(local);
        normal = TurnToWorld(normal);
        return distance != Miss;
    }

    // Measured from the ray's closest approach, which stays exact for a small ball far away.
    private static float EnterBall(Vector3 origin, Vector3 direction, float radius)
    {
        var pace = direction.LengthSquared();
        if (pace == 0)
        {
            return Miss;
        }

        var closest = -Vector3.Dot(origin, direction) / pace;
        var depth = (radius * radius) - (origin + (direction * closest)).LengthSquared();
        var entry = depth < 0 ? Miss : closest - MathF.Sqrt(depth / pace);
        return entry >= 0 ? entry : Miss;
    }

    private (float Distance, Vector3 Normal) EnterCapsule(Ray ray)
    {
        if (BeyondBox(ray.Origin).Length() < Radius)
        {
            return (Miss, default);
        }

        // Seen along its length, the barrel is a ball too.
        var barrel = EnterBall(ray.Origin with { Y = 0 }, ray.Direction with { Y = 0 }, Radius);
        var top = EnterBall(ray.Origin - HalfSize, ray.Direction, Radius);
        var bottom = EnterBall(ray.Origin + HalfSize, ray.Direction, Radius);
        var entry = Math.Abs(ray.At(barrel).Y) <= HalfSize.Y ? barrel : Math.Min(top, bottom);
        return (entry, Vector3.Normalize(BeyondBox(ray.At(entry))));
    }

    private (float Distance, Vector3 Normal) EnterBox(Ray ray)
    {
        var entry = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var normal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, pace, half) = (ray.Origin[axis], ray.Direction[axis], HalfSize[axis]);
            if (pace == 0)
            {
                exit = Math.Abs(origin) > half ? float.NegativeInfinity : exit;
                continue;
            }

            var farFace = MathF.CopySign(half, pace);
            var near = (-farFace - origin) / pace;
            exit = Math.Min(exit, (farFace - origin) / pace);
            if (near > entry)
            {
                entry = near;
                normal = Vector3.Zero.WithElement(axis, -MathF.CopySign(1, pace));
            }
        }

        return (entry >= 0 && entry <= exit ? entry : Miss, normal);
    }
}
