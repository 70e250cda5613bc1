using SkiaSharp;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.UI;

/// <summary>All that decides a text's pixels. The ink is white where a tint can do the colouring.</summary>
internal readonly record struct TextLook(TextBlock Block, float Alignment, float OutlineWidth, Color Ink, float Scale);

/// <summary>A block of text as two textures of one size: the letters, and their outline in white.</summary>
internal sealed class TextPicture : IDisposable
{
    private const float ItalicSkew = -0.2f;

    /// <summary>Room for glyphs that reach beyond their line, as a share of the text size.</summary>
    private const float Overhang = 0.2f;

    private const int LongestSide = 4096;

    private readonly float scale;
    private readonly float marginPixels;

    public TextPicture(TextLook look)
    {
        Look = look;
        var margin = look.OutlineWidth + (look.Block.TextSize * Overhang);
        var full = look.Block.Size + new Vector2(2 * margin);
        scale = Math.Min(look.Scale, LongestSide / Math.Max(full.X, full.Y));
        marginPixels = MathF.Ceiling(margin * scale);

        var width = (int)MathF.Ceiling((look.Block.Size.X * scale) + (2 * marginPixels));
        var height = (int)MathF.Ceiling((look.Block.Size.Y * scale) + (2 * marginPixels));
        Letters = Texture.Painted("text", width, height, PaintLetters);
        Outline = look.OutlineWidth > 0 ? Texture.Painted("text outline", width, height, PaintOutline) : null;
    }

    public TextLook Look { get; }

    public Texture Letters { get; }

    public Texture? Outline { get; }

    /// <summary>Where the textures go when the block's top left corner is at that point.</summary>
    public Rect RectAt(Vector2 topLeft)
    {
        var corner = topLeft + (new Vector2(-marginPixels, marginPixels - Letters.Height) / scale);
        return new Rect(corner, corner + (new Vector2(Letters.Width, Letters.Height) / scale));
    }

    /// <summary>Frees the pixels at once: the collector does not see their weight, and a counter makes many.</summary>
    public void Dispose()
    {
        Free(Letters);
        Free(Outline);
    }

    private static void Free(Texture? texture)
    {
        if (texture is { Pixels.IsReady: true })
        {
            texture.Pixels.Value.Dispose();
        }
    }

    private static bool HaveOneStyle(Letter a, Letter b) => (a with { CodePoint = b.CodePoint }) == b;

    private void PaintLetters(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        PaintLines(canvas, paint);
    }

    // The letters are cut out of it, or it would show through them while the text fades.
    private void PaintOutline(SKCanvas canvas)
    {
        using var stroke = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        stroke.StrokeWidth = 2 * Look.OutlineWidth * scale;
        PaintLines(canvas, stroke);

        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        PaintLines(canvas, eraser);
    }

    private void PaintLines(SKCanvas canvas, SKPaint paint)
    {
        var block = Look.Block;
        for (var i = 0; i < block.Lines.Count; i++)
        {
            var line = block.Lines[i];
            var indent = (block.Size.X - (line.Width * block.TextSize)) * Look.Alignment;
            var pen = new Vector2(indent, block.BaselineOf(i)) * scale;
            PaintLine(canvas, paint, line, Vector2.Round(pen) + new Vector2(marginPixels));
        }
    }

    private void PaintLine(SKCanvas canvas, SKPaint paint, TextLine line, Vector2 pen)
    {
        var block = Look.Block;
        var start = line.Start;
        while (start < line.End)
        {
            var first = block.Letters[start];
            var end = start + 1;
            while (end < line.End && HaveOneStyle(first, block.Letters[end]))
            {
                end++;
            }

            using var font = first.Font.AtSize(block.TextSize * scale);
            font.SkewX = first.IsItalic ? ItalicSkew : 0;
            paint.Color = paint.Style == SKPaintStyle.Fill ? (first.Color ?? Look.Ink).ToSkia() : SKColors.White;

            var run = block.TextOf(line with { Start = start, End = end });
            canvas.DrawText(run, pen.X, pen.Y, SKTextAlign.Left, font, paint);
            pen.X += font.MeasureText(run);
            start = end;
        }
    }
}
