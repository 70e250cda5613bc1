using SkiaSharp;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Content.Widgets;

/// <summary>The few strokes that every skin is painted with. Here y runs down.</summary>
public static class SkinPainting
{
    extension(SKRect rect)
    {
        public SKRect Inset(float margin) => SKRect.Inflate(rect, -margin, -margin);

        public SKRect Lowered(float distance) =>
            rect with { Top = rect.Top + distance, Bottom = rect.Bottom + distance };

        /// <summary>With its bottom edge raised.</summary>
        public SKRect Shortened(float distance) => rect with { Bottom = rect.Bottom - distance };
    }

    extension(SKCanvas canvas)
    {
        public void Rounded(SKRect rect, float radius, Color color) => canvas.Rounded(rect, radius, color, color);

        /// <summary>A rounded rectangle that shades from top to bottom.</summary>
        public void Rounded(SKRect rect, float radius, Color top, Color bottom)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, rect.Top),
                new SKPoint(0, rect.Bottom),
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }

        /// <summary>It reaches two and a half times the softness beyond the rectangle.</summary>
        public void SoftShadow(SKRect rect, float radius, float softness)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
            using var paint = new SKPaint { IsAntialias = true, Color = Theme.Shadow.ToSkia(), MaskFilter = blur };
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }

        /// <summary>Fills SVG path data and rounds its corners by growing it.</summary>
        public void Blob(string pathData, Color color, float rounding)
        {
            using var path = SKPath.ParseSvgPathData(pathData);
            using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
            canvas.DrawPath(path, paint);
            canvas.Line(pathData, color, 2 * rounding);
        }

        /// <summary>Strokes SVG path data with round ends.</summary>
        public void Line(string pathData, Color color, float width)
        {
            using var path = SKPath.ParseSvgPathData(pathData);
            using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), StrokeWidth = width };
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, paint);
        }
    }
}
