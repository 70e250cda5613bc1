namespace WarmPaws.Engine.Modelling;

/// <summary>Closed lines in the x-y plane. One runs forward when it turns from +y towards +x.</summary>
internal static class Polygon
{
    public static bool RunsForward(Vector3[] line) =>
        line.Select((point, i) => Turn(Vector3.Zero, point, line[(i + 1) % line.Length])).Sum() > 0;

    /// <summary>
    /// Fills a line that runs forward and never crosses itself, by cutting off one corner after another.
    /// </summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector3[] line)
    {
        var left = Enumerable.Range(0, line.Length).ToList();
        (int A, int B, int C) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            // Only points in a straight row have no corner to cut, and then any will do.
            var cut = Enumerable.Range(0, left.Count).FirstOrDefault(i => CanCut(line, left, CornerAt(i)));
            yield return CornerAt(cut);
            left.RemoveAt(cut);
        }
    }

    private static bool CanCut(Vector3[] line, List<int> left, (int A, int B, int C) corner)
    {
        var (a, b, c) = (line[corner.A], line[corner.B], line[corner.C]);
        bool Covers(Vector3 point) => Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

        return Turn(a, b, c) > 0 && !left.Except([corner.A, corner.B, corner.C]).Any(other => Covers(line[other]));
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(c - a, b - a).Z;
}
