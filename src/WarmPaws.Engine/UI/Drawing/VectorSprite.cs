using SkiaSharp;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.UI;

/// <summary>
/// A sprite that is rasterised at fixed steps of scale. The steps grow by a constant factor, so all its textures
/// together are never more than a few times as large as its largest.
/// </summary>
internal sealed class VectorSprite(string name, Vector2 size, Action<SKCanvas> paint) : Sprite(name, size)
{
    private const float StepsPerDoubling = 4;
    private const float LongestSide = 4096;
    private const float SmallestScale = 1 / 16f;

    /// <summary>A scale this little above a step, in steps, still uses that step.</summary>
    private const float Tolerance = 0.05f;

    private readonly Dictionary<int, Texture> textureByStep = [];

    private Vector2 FullSize => Size + Bleed.Total;

    public override Texture TextureAt(float pixelsPerUnit)
    {
        var scale = Math.Clamp(pixelsPerUnit, SmallestScale, LongestSide / Math.Max(FullSize.X, FullSize.Y));
        var step = (int)MathF.Ceiling((MathF.Log2(scale) * StepsPerDoubling) - Tolerance);
        if (!textureByStep.TryGetValue(step, out var texture))
        {
            texture = Rasterise(MathF.Pow(2, step / StepsPerDoubling));
            textureByStep[step] = texture;
        }

        return texture;
    }

    internal override Task Prefetch(float pixelsPerUnit) => TextureAt(pixelsPerUnit).Pixels.Prefetch();

    private Texture Rasterise(float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(FullSize * scale), Vector2.One);
        return Texture.Painted(Name, (int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / FullSize.X, pixels.Y / FullSize.Y);
            canvas.Translate(Bleed.Left, Bleed.Top);
            paint(canvas);
        });
    }
}
