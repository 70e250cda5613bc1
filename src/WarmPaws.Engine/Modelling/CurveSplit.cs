namespace WarmPaws.Engine.Modelling;

/// <summary>
/// Halves the edges of a net that cut across a tight curve, and moves the new points on to the surface. Tips and
/// toes become round for far fewer triangles than a smaller cell would take.
/// </summary>
internal sealed class CurveSplit(SurfaceNet net, Field field, float cell)
{
    // How far the middle of an edge may lie beneath the surface.
    private const float MaxSagInCells = 0.07f;

    private readonly Dictionary<(int, int), int?> middleByEdge = [];

    public void Apply()
    {
        var triangles = net.Triangles.ToArray();
        net.Triangles.Clear();
        foreach (var (a, b, c) in triangles)
        {
            Split(a, b, c, MiddleOf(a, b), MiddleOf(b, c), MiddleOf(c, a));
        }
    }

    private void Split(int a, int b, int c, int? onAb, int? onBc, int? onCa)
    {
        switch (onAb, onBc, onCa)
        {
            case (null, null, null):
                net.Triangles.Add((a, b, c));
                break;
            case (int ab, null, null):
                net.Triangles.AddRange((a, ab, c), (ab, b, c));
                break;
            case (int ab, int bc, null):
                net.Triangles.AddRange((ab, b, bc), (a, ab, bc), (a, bc, c));
                break;
            case (int ab, int bc, int ca):
                net.Triangles.AddRange((a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca));
                break;
            default:
                // Turned by a corner or two, it is one of the cases above.
                Split(b, c, a, onBc, onCa, onAb);
                break;
        }
    }

    private int? MiddleOf(int from, int to)
    {
        var edge = (Math.Min(from, to), Math.Max(from, to));
        if (!middleByEdge.TryGetValue(edge, out var middle))
        {
            middle = AddMiddleIfSagging(net.Points[from], net.Points[to]);
            middleByEdge[edge] = middle;
        }

        return middle;
    }

    private int? AddMiddleIfSagging(SurfacePoint from, SurfacePoint to)
    {
        // That of an arc with these normals at its ends. It is negative in a hollow, which is never on the outline.
        var sag = Vector3.Dot(to.Normal - from.Normal, to.Position - from.Position) / 8;
        if (sag < MaxSagInCells * cell)
        {
            return null;
        }

        net.AddPointNear((from.Position + to.Position) / 2, field);
        return net.Points.Count - 1;
    }
}
