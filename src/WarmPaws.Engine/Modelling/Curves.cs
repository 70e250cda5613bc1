namespace WarmPaws.Engine.Modelling;

/// <summary>Circles, and lines with rounded corners.</summary>
internal static class Curves
{
    // A corner takes just under half of each side, so that its points never meet its neighbour's.
    private const float MaxShareOfSide = 0.49f;

    /// <summary>On the unit circle, from +x towards +y. Exact at each quarter turn, so that seams close.</summary>
    public static Vector2 OnCircle(float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector2(cos, sin);
    }

    /// <summary>Rounds each corner over that distance, or as far as its sides allow.</summary>
    public static Vector3[] Rounded(Vector3[] line, float rounding, Fineness fineness, bool closed = false)
    {
        List<Vector3> points = [];
        for (var i = 0; i < line.Length; i++)
        {
            var corner = line[i];
            var (before, after) = Neighbours(line, i, closed);
            if (rounding <= 0 || before == corner || after == corner)
            {
                points.Add(corner);
                continue;
            }

            var start = Towards(corner, before, rounding);
            var end = Towards(corner, after, rounding);
            var steps = fineness.Quarter(Vector3.Distance(start, end));
            for (var step = 0f; step <= steps; step++)
            {
                var share = step / steps;
                points.Add(Vector3.Lerp(Vector3.Lerp(start, corner, share), Vector3.Lerp(corner, end, share), share));
            }
        }

        return [.. points];
    }

    /// <summary>
    /// The line's direction at a point. The longer side counts for more, which keeps flat faces flat.
    /// </summary>
    public static Vector3 Tangent(Vector3[] line, int index, bool closed = false)
    {
        var (before, after) = Neighbours(line, index, closed);
        return Vector3.Normalize(after - before);
    }

    private static (Vector3 Before, Vector3 After) Neighbours(Vector3[] line, int index, bool closed) => closed
        ? (line[(index + line.Length - 1) % line.Length], line[(index + 1) % line.Length])
        : (line[Math.Max(index - 1, 0)], line[Math.Min(index + 1, line.Length - 1)]);

    private static Vector3 Towards(Vector3 from, Vector3 to, float distance) =>
        Vector3.Lerp(from, to, Math.Min(distance / Vector3.Distance(from, to), MaxShareOfSide));
}
