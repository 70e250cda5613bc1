using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using Texture = WarmPaws.Engine.Graphics.Texture;

namespace WarmPaws.Desktop.Rendering.Passes;

/// <summary>
/// Finds the frontmost quad of the interface that hides the whole picture, such as a full-screen page. Nothing behind
/// it need be drawn, neither the scene nor the interface that lies under it.
/// </summary>
internal static class ScreenCover
{
    private const int QuadVertices = 6;

    /// <summary>Answers the index of the cover's first vertex, or -1 when some of the picture shows through.</summary>
    public static int Find(DrawList list, Rect screen, GpuCache<Texture, GpuTexture> textures)
    {
        var vertices = list.Vertices;
        var batches = list.Batches;
        for (var b = batches.Length - 1; b >= 0; b--)
        {
            var batch = batches[b];
            if (!Contains(batch.Clip, screen) || !textures[batch.Texture].IsOpaque)
            {
                continue;
            }

            // A quad is two triangles, but a batch may hold odd ones too, so every triangle may begin one.
            for (var first = batch.First + batch.Count - QuadVertices; first >= batch.First; first -= 3)
            {
                if (IsCover(vertices.Slice(first, QuadVertices), screen))
                {
                    return first;
                }
            }
        }

        return -1;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y
        && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    // The corners a, b, c and a, c, d of a rectangle that holds the screen, all in full colour.
    private static bool IsCover(ReadOnlySpan<FlatVertex> quad, Rect screen)
    {
        var (a, b, c, d) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[5].Position);
        if (quad[3].Position != a || quad[4].Position != c || !IsSolid(quad))
        {
            return false;
        }

        var min = Vector2.Min(a, c);
        var max = Vector2.Max(a, c);
        var crossesCorners = (b == new Vector2(a.X, c.Y) && d == new Vector2(c.X, a.Y))
            || (b == new Vector2(c.X, a.Y) && d == new Vector2(a.X, c.Y));
        return crossesCorners && Contains(new Rect(min, max), screen);
    }

    private static bool IsSolid(ReadOnlySpan<FlatVertex> quad)
    {
        foreach (var vertex in quad)
        {
            if (vertex.Color.A < 1)
            {
                return false;
            }
        }

        return true;
    }
}
