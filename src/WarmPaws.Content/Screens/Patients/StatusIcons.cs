using SkiaSharp;
using Svg.Skia;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Screens.Patients;

/// <summary>
/// The pictures of a patient's levels: the icon of the thing itself over a row of dots, one lit for each level
/// reached, so that a child who cannot read yet sees how well the patient was kept.
/// </summary>
public static class StatusIcons
{
    private const float Side = 96;
    private const float DotRow = 26;
    private const float DotRadius = 7;
    private const float DotGap = 5;

    /// <summary>The patient's condition, from wretched to glowing.</summary>
    public static IReadOnlyList<Sprite> Condition { get; } = Levels("heart", 6, Theme.Coral.Face);

    public static IReadOnlyList<Sprite> Food { get; } = Levels("bowl", 3, Theme.Sunflower.Face);

    public static IReadOnlyList<Sprite> Care { get; } = Levels("paw", 3, Theme.Mint.Face);

    public static IReadOnlyList<Sprite> Comfort { get; } = Levels("bed", 3, Theme.Sky.Face);

    private static Sprite[] Levels(string icon, int most, Color lit) =>
        [.. Enumerable.Range(0, most + 1).Select(level => Level(icon, level, most, lit))];

    private static Sprite Level(string icon, int level, int most, Color lit) =>
        Sprite.Painted($"{icon}-{level}", Side, Side + DotRow, canvas =>
        {
            PaintIcon(canvas, icon);
            PaintDots(canvas, level, most, lit);
        });

    private static void PaintIcon(SKCanvas canvas, string icon)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(DataFiles.ReadText($"icons/{icon}.svg"))!;
        canvas.Save();
        canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private static void PaintDots(SKCanvas canvas, int level, int most, Color lit)
    {
        // Six dots of the condition still fit below the icon.
        var radius = MathF.Min(DotRadius, (Side - ((most - 1) * DotGap)) / (2 * most));
        var width = (most * 2 * radius) + ((most - 1) * DotGap);
        var x = ((Side - width) / 2) + radius;
        using var on = new SKPaint { Color = lit.ToSkia(), IsAntialias = true };
        using var off = new SKPaint { Color = Theme.Biscuit.ToSkia(), IsAntialias = true };
        for (var i = 0; i < most; i++)
        {
            canvas.DrawCircle(x + (i * ((2 * radius) + DotGap)), Side + (DotRow / 2), radius, i < level ? on : off);
        }
    }
}
