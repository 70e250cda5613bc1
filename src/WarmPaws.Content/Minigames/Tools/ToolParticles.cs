/*
 * Defines two looping, unlit, transparent particle effects, each drawn with a small texture
 * painted in code. The paint methods are handed to the texture fields, and each effect's material
 * takes one of those textures. Both effects are single shared instances, so a change to one
 * reaches every user of it.
 */
using SkiaSharp;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Particles;
using static WarmPaws.Content.Items.Paints;

namespace WarmPaws.Content.Minigames.Tools;

/// <summary>What rises from under a busy tool: soft sparkles from ointment, little soap bubbles from suds.</summary>
public static class ToolParticles
{
    private const int TexturePixels = 64;

    /// <summary>
    /// Static initializers run in textual order, so both textures must stay above the effects;
    /// below them, the materials would take null.
    /// </summary>
    private static readonly Texture Bubble = Texture.Painted("suds bubble", TexturePixels, TexturePixels, PaintBubble);
    private static readonly Texture Glint = Texture.Painted("ointment glint", TexturePixels, TexturePixels, PaintGlint);

    /// <summary>
    /// Shrinks evenly from birth: a quarter through its life a sparkle has 0.75 of its size.
    /// </summary>
    public static ParticleEffect Sparkles { get; } = new()
    {
        Material = new Material { Blend = Blend.Transparent, Unlit = true, Texture = Glint },
        Loops = true,
        Rate = 14,
        Shape = EmitterShape.Sphere(0.08f),
        Lifetime = (0.5f, 0.9f),
        Speed = (0.1f, 0.25f),
        Gravity = -0.2f,
        Size = (0.03f, 0.06f),
        Spin = (-90, 90),
        Palette = [White, Yellow, Mint],
        SizeOverLife = life => 1 - life,
    };

    /// <summary>
    /// Holds full size until 0.85 of its life, then shrinks linearly to nothing: at 0.925 the
    /// factor is 0.075 / 0.15 = 0.5. The divisor must stay 1 - 0.85, or the size jumps there.
    /// </summary>
    public static ParticleEffect Suds { get; } = new()
    {
        Material = new Material { Blend = Blend.Transparent, Unlit = true, Texture = Bubble },
        Loops = true,
        Rate = 18,
        Shape = EmitterShape.Sphere(0.1f),
        Lifetime = (0.7f, 1.3f),
        Speed = (0.08f, 0.2f),
        Gravity = -0.15f,
        Drag = 1,
        Size = (0.03f, 0.08f),
        Palette = [White, Ice, Lavender],
        SizeOverLife = life => life < 0.85f ? 1 : (1 - life) / 0.15f,
    };

    private static void PaintBubble(SKCanvas canvas)
    {
        var middle = TexturePixels / 2f;
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 70) };
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            Color = SKColors.White,
        };
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(middle, middle, middle - 4, fill);
        // The stroke straddles its radius of 28, covering 26 to 30, which leaves 2 clear pixels
        // before the texture's edge at 32.
        canvas.DrawCircle(middle, middle, middle - 4, rim);
        canvas.DrawCircle(middle * 0.7f, middle * 0.7f, middle * 0.18f, shine);
    }

    // A four-pointed twinkle: two slim ovals crossed, with a soft round heart.
    private static void PaintGlint(SKCanvas canvas)
    {
        var middle = TexturePixels / 2f;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The last two sizes are radii, 30 by about 5, so the tips also stop 2 pixels short of the
        // edge.
        canvas.DrawOval(middle, middle, middle - 2, middle * 0.16f, paint);
        canvas.DrawOval(middle, middle, middle * 0.16f, middle - 2, paint);
        canvas.DrawCircle(middle, middle, middle * 0.3f, paint);
    }
}
