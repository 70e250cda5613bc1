using SkiaSharp;

namespace WarmPaws.Engine.Graphics;

/// <summary>
/// A picture for materials and for the interface. Its pixels are made when first needed, on any thread, and never
/// change. Texture coordinates run from (0, 0) at its bottom left to (1, 1) at its top right.
/// </summary>
public class Texture(string name, int width, int height, Func<SKImage> make)
{
    public static readonly Texture White = Filled(1, 1, Color.White);

    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>It tiles beyond 0 and 1, where otherwise its edge would stretch.</summary>
    public bool Repeats { get; init; }

    public Deferred<SKImage> Pixels { get; private init; } = new(() => StartWatch.Time(name, StartWatch.Texture, make));

    /// <summary>A texture drawn on a clear canvas, whose origin is at the top left.</summary>
    public static Texture Painted(string name, int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(name, width, height, () => Paint(width, height, paint)) { Repeats = repeats };

    public static Texture Filled(int width, int height, Color color) =>
        Painted("filled", width, height, canvas => canvas.Clear(color.ToSkia()));

    public static Texture Of(string name, SKImage image) =>
        new(name, image.Width, image.Height, () => image) { Pixels = new Deferred<SKImage>(image) };

    /// <summary>
    /// What a camera takes where nothing is drawn: its background, made at once like any other photo.
    /// </summary>
    public static Texture Blank(int width, int height, Color color) =>
        Of("blank", Paint(width, height, canvas => canvas.Clear(color.ToSkia())));

    public override string ToString() => name;

    private static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
