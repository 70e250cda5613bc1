using SkiaSharp;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>The pictures that the machines draw: the heartbeat line, and a soft glint for the sparkles.</summary>
internal static class MeterTextures
{
    private const int TraceWidth = 256;
    private const int TraceHeight = 96;
    private const int GlintPixels = 64;

    /// <summary>One heartbeat, white on clear, which repeats to the right; the material colours it.</summary>
    public static readonly Texture Trace =
        Texture.Painted("heart trace", TraceWidth, TraceHeight, PaintTrace, repeats: true);

    public static readonly Texture Glint = Texture.Painted("meter glint", GlintPixels, GlintPixels, PaintGlint);

    // A flat line, a little bump, the tall spike and its dip, a soft hump, and flat again to the edge.
    private static void PaintTrace(SKCanvas canvas)
    {
        var middle = TraceHeight * 0.62f;
        (float X, float Y)[] points =
        [
            (0, 0), (0.18f, 0), (0.23f, -0.08f), (0.28f, 0), (0.36f, 0), (0.40f, 0.12f), (0.46f, -0.55f),
            (0.52f, 0.22f), (0.56f, 0), (0.66f, 0), (0.74f, -0.14f), (0.82f, 0), (1, 0),
        ];
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 14,
            StrokeCap = SKStrokeCap.Round,
            Color = new SKColor(255, 255, 255, 70),
        };
        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
            StrokeCap = SKStrokeCap.Round,
            Color = SKColors.White,
        };
        foreach (var paint in new[] { glow, line })
        {
            for (var i = 1; i < points.Length; i++)
            {
                var from = new SKPoint(points[i - 1].X * TraceWidth, middle + (points[i - 1].Y * TraceHeight));
                var to = new SKPoint(points[i].X * TraceWidth, middle + (points[i].Y * TraceHeight));
                canvas.DrawLine(from, to, paint);
            }
        }
    }

    private static void PaintGlint(SKCanvas canvas)
    {
        var middle = GlintPixels / 2f;
        using var shine = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(middle, middle), middle,
                [SKColors.White, new SKColor(255, 255, 255, 0)], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(middle, middle, middle, shine);
        using var star = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRect(middle - 2, 4, 4, GlintPixels - 8, star);
        canvas.DrawRect(4, middle - 2, GlintPixels - 8, 4, star);
    }
}
