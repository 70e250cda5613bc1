namespace WarmPaws.Engine.Modelling;

/// <summary>
/// Splits a net's triangles along the line where a form's distance has some value. Colour lives in the vertices, so
/// a marking's edge is only crisp if vertices lie on it.
/// </summary>
internal sealed class ContourCut
{
    private readonly SurfaceNet net;
    private readonly float[] heights;
    private readonly Dictionary<(int, int), int> pointByEdge = [];

    private ContourCut(SurfaceNet net, Form form, float level)
    {
        this.net = net;
        heights = [.. net.Points.Select(point => form.Distance(point.Position) - level)];
    }

    public static void Apply(SurfaceNet net, Form form, float level)
    {
        var cut = new ContourCut(net, form, level);
        for (var i = net.Triangles.Count - 1; i >= 0; i--)
        {
            cut.Split(i);
        }
    }

    private bool Crosses(int from, int to) => (heights[from] < 0) != (heights[to] < 0);

    private void Split(int triangle)
    {
        var (a, b, c) = net.Triangles[triangle];
        if (!Crosses(a, b) && !Crosses(a, c))
        {
            return;
        }

        // Turn it until a is the corner that lies alone on its side.
        while (Crosses(b, c))
        {
            (a, b, c) = (b, c, a);
        }

        var towardsB = PointOn(a, b);
        var towardsC = PointOn(a, c);
        net.Triangles[triangle] = (a, towardsB, towardsC);
        net.Triangles.Add((towardsB, b, c));
        net.Triangles.Add((towardsB, c, towardsC));
    }

    private int PointOn(int from, int to)
    {
        var edge = (Math.Min(from, to), Math.Max(from, to));
        if (pointByEdge.TryAdd(edge, net.Points.Count))
        {
            var share = heights[from] / (heights[from] - heights[to]);
            net.Points.Add(new SurfacePoint(
                Vector3.Lerp(net.Points[from].Position, net.Points[to].Position, share),
                Vector3.Normalize(Vector3.Lerp(net.Points[from].Normal, net.Points[to].Normal, share))));
        }

        return pointByEdge[edge];
    }
}
