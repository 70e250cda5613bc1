using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.UI;

/// <summary>
/// Adds triangles, given in one node's own space, to the draw list. Texture coordinates go with them.
/// </summary>
public readonly record struct Brush(DrawList List, Matrix3x2 ToScreen, Color Tint)
{
    /// <summary>Any of the rectangle lies within the clip. Ask first, so that nothing unseen is rasterised.</summary>
    public bool Shows(Rect rect) => !Flat.Bounds(rect, ToScreen).Intersect(List.Clip).IsEmpty;

    /// <summary>Moved by less than a pixel, so that the point falls on a pixel's corner and text stays sharp.</summary>
    public Brush SnappedAt(Vector2 point)
    {
        var onScreen = Vector2.Transform(point, ToScreen);
        return this with { ToScreen = ToScreen * Matrix3x2.CreateTranslation(Vector2.Round(onScreen) - onScreen) };
    }

    public void Quad(Texture texture, Rect rect, Rect uv, Color color)
    {
        if (rect.IsEmpty || color.A <= 0)
        {
            return;
        }

        List.AddQuad(
            texture,
            Corner(rect, uv, Anchor.BottomLeft, color),
            Corner(rect, uv, Anchor.BottomRight, color),
            Corner(rect, uv, Anchor.TopRight, color),
            Corner(rect, uv, Anchor.TopLeft, color));
    }

    /// <summary>The part of a quad that lies within a window.</summary>
    public void CroppedQuad(Texture texture, Rect rect, Rect uv, Color color, Rect window)
    {
        var part = rect.Intersect(window);
        if (!part.IsEmpty)
        {
            var uvPerUnit = uv.Size / rect.Size;
            var uvMin = uv.Min + ((part.Min - rect.Min) * uvPerUnit);
            Quad(texture, part, new Rect(uvMin, uvMin + (part.Size * uvPerUnit)), color);
        }
    }

    /// <summary>A share of the whole texture, swept clockwise from the top like a clock's hand.</summary>
    public void Sector(Texture texture, Rect rect, float share, Color color)
    {
        // In eighths of a turn, no triangle has to go round a corner.
        const int Steps = 8;
        var middle = Corner(rect, Rect.Unit, Anchor.Center, color);
        for (var step = 0; step < share * Steps; step++)
        {
            var from = Corner(rect, Rect.Unit, OnEdge(step / (float)Steps), color);
            var to = Corner(rect, Rect.Unit, OnEdge(Math.Min((step + 1f) / Steps, share)), color);
            List.AddTriangle(texture, middle, from, to);
        }
    }

    private static Vector2 OnEdge(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return Anchor.Center + (new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
    }

    private FlatVertex Corner(Rect rect, Rect uv, Vector2 share, Color color) => new(
        Vector2.Transform(Vector2.Lerp(rect.Min, rect.Max, share), ToScreen),
        Vector2.Lerp(uv.Min, uv.Max, share),
        color * Tint);
}
