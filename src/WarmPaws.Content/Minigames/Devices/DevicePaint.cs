using SkiaSharp;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>The round-ended pens that the device pictures are drawn with.</summary>
internal static class DevicePaint
{
    /// <summary>A path from SVG path data written with invariant numbers.</summary>
    public static SKPath Path(FormattableString data) => SKPath.ParseSvgPathData(FormattableString.Invariant(data));

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
