/*
 * Converts the engine's float colours to Skia's 8-bit channels by way of SKColorF.
 */
using SkiaSharp;

namespace WarmPaws.Engine.Graphics;

public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
