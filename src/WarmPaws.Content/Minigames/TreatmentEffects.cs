/*
 * Builds short-lived particle bursts with an optional sound, and a looping stream of hearts for
 * stroking. The four burst templates are made once, when the class initialises, by one shared
 * builder; the node, particles, audio source and remover come from the template's factory. The
 * stroking hearts are a plain node instead, which the caller must switch on and off. Both kinds
 * can draw the one heart texture painted here, coloured by their palettes.
 */
using SkiaSharp;
using WarmPaws.Content.Sounds;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Particles;
using WarmPaws.Rules.Core;

namespace WarmPaws.Content.Minigames;

/// <summary>The bursts that answer a finding and wave a patient goodbye.</summary>
public static class TreatmentEffects
{
    /// <summary>
    /// Texture width and height; the outline is drawn in fractions of it, so changing it alters
    /// sharpness and not shape.
    /// </summary>
    private const int HeartPixels = 64;

    // A heart pops up to its size in the first part of its life, then shrinks away.
    private const float HeartPops = 0.2f;

    // A plump white heart, which each particle tints with its own colour.
    private static readonly Texture Heart = Texture.Painted("heart", HeartPixels, HeartPixels, PaintHeart);

    private static readonly Color[] Joy =
        [Color.Hex(0xFFC53D), Color.Hex(0xFF7B6B), Color.Hex(0x8DEBC0), Color.Hex(0xA5E2FF), Color.Hex(0xD9C5FF)];

    /// <summary>
    /// Shared by Right and Referred, so a change here recolours both.
    /// </summary>
    private static readonly Color[] Warm = [Color.Hex(0xFFE587), Color.Hex(0xFFAA96), Color.Hex(0xFFFAEC)];

    public static Template Right { get; } = Burst("FxRight", Warm, 24, 0.9f, 0.05f, InterfaceSounds.MinigameSuccess);

    public static Template Wrong { get; } = Burst("FxWrong", [Color.Hex(0xB195F0)], 8, 0.6f, 0.04f, null);

    /// <summary>
    /// Heart is read while this initialiser runs, and static fields initialise in textual order, so
    /// Heart and the palettes must stay declared above the templates.
    /// </summary>
    public static Template Healed { get; } =
        Burst("FxHealed", Joy, 110, 2.2f, 0.14f, InterfaceSounds.Healed, Heart);

    public static Template Referred { get; } = Burst("FxReferred", Warm, 60, 1.9f, 0.12f, InterfaceSounds.Referral);

    /// <summary>Warm sparks that rise where the finger strokes, for as long as it strokes.</summary>
    public static Node StrokeHearts() => new Node("Hearts").With(new ParticleSystem(new ParticleEffect
    {
        Material = new Material { Blend = Blend.Transparent, Unlit = true, Texture = Heart },
        Loops = true,
        Roll = (-20, 20),
        Rate = 40,
        Lifetime = (0.8f, 1.3f),
        Speed = (0.2f, 0.5f),
        Gravity = -0.6f,
        Size = (0.22f, 0.34f),
        Shape = EmitterShape.Sphere(0.05f),
        Palette = [Color.Hex(0xFF7B6B), Color.Hex(0xFFAA96), Color.Hex(0xFFC53D)],
        SizeOverLife = life => life < HeartPops ? life / HeartPops : (1 - life) / (1 - HeartPops),
    })
    {
        // Starts silent: no heart is emitted until the caller sets this to true when a stroke
        // begins.
        EmissionEnabled = false,
    });

    private static Template Burst(
        string _name,
        Color[] _colours,
        int _count,
        float _life,
        float _size,
        Sound? _sound,
        Texture? _shape = null) =>
        new(_name, () =>
        {
            // The given life and size are upper bounds, with 0.6 of each as the lower: Healed's
            // 2.2 and 0.14 give lives of 1.32 to 2.2 and sizes of 0.084 to 0.14. The size curve
            // keeps 0.75 at half life and reaches zero at the end, so particles don't pop out of
            // view.
            var particles = new ParticleSystem(new ParticleEffect
            {
                Material = new Material { Blend = Blend.Transparent, Unlit = true, Texture = _shape },
                Duration = 0.2f,
                Bursts = [new(_count)],
                Lifetime = (_life * 0.6f, _life),
                Speed = (0.6f, 1.6f),
                Gravity = -0.4f,
                Drag = 1.5f,
                Size = (_size * 0.6f, _size),
                Shape = EmitterShape.Sphere(0.3f),
                Palette = _colours,
                SizeOverLife = life => 1 - (life * life),
            });
            var source = new AudioSource { Sound = _sound };
            // Ties removal to this particle system finishing, so it must be the same instance that
            // the node carries.
            var fx = new Fx { destroyOn = FxDestructionType.particlesDone, particles = particles };
            return new Node(_name).With(particles, source, fx);
        });

    private static void PaintHeart(SKCanvas _canvas)
    {
        var size = (float)HeartPixels;
        using var outline = new SKPathBuilder();
        // Skia's y grows downwards, so this is the bottom tip, at (32, 57.6) for 64 pixels.
        outline.MoveTo(size * 0.5f, size * 0.9f);
        outline.CubicTo(size * 0.05f, size * 0.6f, size * 0.02f, size * 0.25f, size * 0.27f, size * 0.14f);
        outline.CubicTo(size * 0.4f, size * 0.08f, size * 0.48f, size * 0.17f, size * 0.5f, size * 0.27f);
        // The right half mirrors the left, each x becoming 1 - x (0.48 to 0.52, 0.27 to 0.73);
        // edit both halves together to keep the heart even.
        outline.CubicTo(size * 0.52f, size * 0.17f, size * 0.6f, size * 0.08f, size * 0.73f, size * 0.14f);
        outline.CubicTo(size * 0.98f, size * 0.25f, size * 0.95f, size * 0.6f, size * 0.5f, size * 0.9f);
        outline.Close();
        using var path = outline.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        _canvas.DrawPath(path, paint);
    }
}
