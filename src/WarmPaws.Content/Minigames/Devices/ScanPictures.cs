/*
 * Paints the ultrasound's screen pictures in code, as sprites that share one size. Of looks a
 * symptom up in a cache and on a miss makes its twelve frames through Paint, which lays the dark
 * ground, then the fan, then the drawing chosen by the symptom. A frame's place in the loop goes
 * down to that drawing as a moment from 0 up to but not including 1, and the drawings that move
 * turn it into a beat, a swing or a rise that joins up again at the end. Idle and Snow are single
 * sprites set up with the class.
 */
using SkiaSharp;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;
using static WarmPaws.Content.Minigames.Devices.DevicePaint;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The ultrasound's moving pictures: a fan of soft teal light with the finding in the middle, drawn large and plain so
/// that a child sees at once what is wrong, and a snow that covers the monitor while the probe is on the skin.
/// </summary>
public static class ScanPictures
{
    /// <summary>
    /// The findings are drawn with fixed offsets around a middle that is a fraction of this size,
    /// so a new width or height moves them but does not make them larger.
    /// </summary>
    public const float Width = 320;
    public const float Height = 250;
    /// <summary>
    /// UltrasonicTemplate plays these at 12 pictures a second, so one loop lasts one second; more
    /// frames at the same speed would slow the motion down.
    /// </summary>
    public const int Frames = 12;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above Idle and Snow,
    /// whose painters read them.
    /// </summary>
    private static readonly SKColor Dark = new(0x1B, 0x2A, 0x3A);
    private static readonly SKColor Fan = new(0x2E, 0x6E, 0x78);
    private static readonly SKColor Tissue = new(0x8F, 0xD9, 0xD6);
    private static readonly SKColor Bright = new(0xF4, 0xFF, 0xFB);
    private static readonly SKColor Sore = new(0xFF, 0x7B, 0x6B);
    private static readonly SKColor Warm = new(0xFF, 0xD0, 0x3A);

    /// <summary>
    /// Of hands out the very array kept here, so a caller that changed an entry would change it for
    /// later callers too.
    /// </summary>
    private static readonly Dictionary<Symptom, Sprite[]> made = [];

    /// <summary>The frames of the finding, one loop of its motion.</summary>
    public static Sprite[] Of(Symptom symptom)
    {
        if (made.TryGetValue(symptom, out var frames))
        {
            return frames;
        }

        frames = new Sprite[Frames];
        for (var i = 0; i < Frames; i++)
        {
            // Declared inside the loop so that each frame's painter holds its own moment; the loop
            // variable itself is shared by all the closures. Frame 3 gets 0.25 and frame 11 about
            // 0.92; 1 is left out because it would look the same as 0 and make the loop stutter.
            var moment = i / (float)Frames;
            frames[i] = Sprite.Painted($"scan {symptom} {i}", Width, Height, canvas => Paint(canvas, symptom, moment));
        }

        made[symptom] = frames;
        return frames;
    }

    /// <summary>The monitor switched on, waiting: the empty fan, dim.</summary>
    public static Sprite Idle { get; } = Sprite.Painted("scan idle", Width, Height, canvas =>
    {
        canvas.Clear(Dark);
        // Only the alpha counts here: the fan is painted into a layer of its own, and Restore lays
        // that layer on the dark ground at 90/255, about a third of its strength.
        using var dim = new SKPaint { Color = SKColors.White.WithAlpha(90) };
        canvas.SaveLayer(dim);
        PaintFan(canvas);
        canvas.Restore();
    });

    /// <summary>Specks of light across the screen, as a probe shows them when it touches the skin.</summary>
    public static Sprite Snow { get; } = Sprite.Painted("scan snow", Width, Height, PaintSnow);

    private static void Paint(SKCanvas canvas, Symptom symptom, float moment)
    {
        canvas.Clear(Dark);
        PaintFan(canvas);
        var middle = new SKPoint(Width / 2, Height * 0.58f);
        switch (symptom)
        {
            case Symptom.ultrasonic_heart_bad:
                // Doubling the moment gives two beats in a loop. The twelve frames then meet the
                // beat at steps of 60 degrees and miss its peak: the highest value drawn is 0.65,
                // so the heart grows to about 1.08, close to the healthy one's 1.07.
                Heart(canvas, middle, 1 + (0.12f * Beat(moment * 2)), wobbly: true);
                break;
            case Symptom.ultrasonic_heart_good:
                Heart(canvas, middle, 1 + (0.07f * Beat(moment)), wobbly: false);
                break;
            case Symptom.ultrasonic_gastritis_bad:
                Tummy(canvas, middle, moment, sore: true);
                break;
            case Symptom.ultrasonic_gastritis_good:
                Tummy(canvas, middle, moment, sore: false);
                break;
            case Symptom.ultrasonic_torn_muscle_bad:
                Muscle(canvas, middle, moment, torn: true);
                break;
            case Symptom.ultrasonic_torn_muscle_good:
                Muscle(canvas, middle, moment, torn: false);
                break;
            // The pregnancy finding comes here, and so would a symptom that has no case of its
            // own.
            default:
                Baby(canvas, middle, moment);
                break;
        }
    }

    /// <summary>
    /// Gives a short thump and a long rest: the negative half of the sine is cut to 0, and the cube
    /// narrows what is left. A moment of 1/12 gives 0.125, 0.25 gives 1, and 0.5 to 1 stays at 0.
    /// </summary>
    private static float Beat(float moment) => MathF.Pow(MathF.Max(0, MathF.Sin(moment * MathF.Tau)), 3);

    // The probe's fan: narrow at the top where the probe touches, wide at the bottom.
    private static void PaintFan(SKCanvas canvas)
    {
        // The curve's control point lies at 265, below the picture's 250, but a quadratic curve
        // goes only halfway to it: from 210 the round foot reaches down to 237.5 and stays in
        // view.
        using var path = Path($"""
            M {Width * 0.42f} {10}
            L {Width * 0.58f} {10}
            L {Width * 0.97f} {Height * 0.84f}
            Q {Width / 2} {Height * 1.06f} {Width * 0.03f} {Height * 0.84f}
            Z
            """);
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(Width / 2, 0), Height, [Fan.WithAlpha(255), Fan.WithAlpha(150)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The size scales the outline only; the pulse line keeps its place and height while the heart
    /// swells around it.
    /// </summary>
    private static void Heart(SKCanvas canvas, SKPoint middle, float size, bool wobbly)
    {
        using var path = HeartPath(middle, 62 * size);
        using var fill = Fill(Tissue);
        canvas.DrawPath(path, fill);
        using var rim = Stroke(Bright, 6);
        canvas.DrawPath(path, rim);

        // A tired heart's beat goes up and down unevenly; the healthy one runs calm and round.
        using var line = Path($"""
            M {middle.X - 46} {middle.Y + 2}
            L {middle.X - 20} {middle.Y + 2}
            L {middle.X - 10} {middle.Y - (wobbly ? 26 : 16)}
            L {middle.X + 2} {middle.Y + (wobbly ? 24 : 12)}
            L {middle.X + 14} {middle.Y - (wobbly ? 10 : 4)}
            L {middle.X + 46} {middle.Y + 2}
            """);
        using var pulse = Stroke(wobbly ? Sore : Bright, 7);
        canvas.DrawPath(line, pulse);
    }

    /// <summary>
    /// Two mirrored curves run from the lower tip, 0.75 of the size below the middle, to the notch
    /// 0.45 above it and back, so both halves must change together to keep the heart even.
    /// </summary>
    private static SKPath HeartPath(SKPoint middle, float size)
    {
        var (x, y) = (middle.X, middle.Y);
        return Path($"""
            M {x} {y + (size * 0.75f)}
            C {x - (size * 1.3f)} {y - (size * 0.05f)} {x - (size * 0.7f)} {y - (size * 1.05f)} {x} {y - (size * 0.45f)}
            C {x + (size * 0.7f)} {y - (size * 1.05f)} {x + (size * 1.3f)} {y - (size * 0.05f)} {x} {y + (size * 0.75f)}
            Z
            """);
    }

    // The tummy as a round bag; a sore one has red patches and bubbles of air that rise in it.
    private static void Tummy(SKCanvas canvas, SKPoint middle, float moment, bool sore)
    {
        var bag = new SKRect(middle.X - 88, middle.Y - 58, middle.X + 88, middle.Y + 62);
        using var fill = Fill(Tissue);
        canvas.DrawOval(bag, fill);
        using var rim = Stroke(Bright, 6);
        canvas.DrawOval(bag, rim);
        // The healthy tummy does not use the moment, so its frames are all alike and the picture
        // stands still.
        if (!sore)
        {
            using var calm = Stroke(Bright.WithAlpha(200), 4);
            var smile = new SKRect(bag.Left + 30, bag.Top + 40, bag.Right - 30, bag.Bottom - 10);
            // Skia counts angles clockwise from the right, so 20 to 160 degrees passes through the
            // bottom and the line curves like a smile.
            canvas.DrawArc(smile, 20, 140, false, calm);
            return;
        }

        using var patch = Fill(Sore);
        canvas.DrawCircle(middle.X - 38, middle.Y + 14, 17, patch);
        canvas.DrawCircle(middle.X + 30, middle.Y - 12, 14, patch);
        canvas.DrawCircle(middle.X + 10, middle.Y + 30, 10, patch);
        using var bubble = Stroke(Bright, 4);
        for (var i = 0; i < 4; i++)
        {
            // The bubbles start a quarter of the loop apart, and the remainder sends one that has
            // reached the top back to the foot. At moment 0.5 the four stand at 0.5, 0.75, 0 and
            // 0.25 of the way.
            var rise = (moment + (i / 4f)) % 1;
            var x = middle.X - 50 + (i * 34);
            var y = bag.Bottom - 16 - (rise * 90);
            canvas.DrawCircle(x, y, 7 + (3 * i % 2), bubble);
        }
    }

    // Striped muscle; a torn one has a red gap that opens and closes as it twitches.
    private static void Muscle(SKCanvas canvas, SKPoint middle, float moment, bool torn)
    {
        var band = new SKRect(middle.X - 110, middle.Y - 44, middle.X + 110, middle.Y + 44);
        using var fill = Fill(Tissue);
        canvas.DrawRoundRect(band, 40, 40, fill);
        using var stripe = Stroke(Bright, 5);
        for (var i = 0; i < 4; i++)
        {
            var y = band.Top + 18 + (i * 17);
            canvas.DrawLine(band.Left + 24, y, band.Right - 24, y, stripe);
        }

        // Healthy muscle ends here and does not move; the tear is laid over the finished stripes
        // so that it cuts through them.
        if (!torn)
        {
            return;
        }

        // Swings between 4 and 20. The waist of the gap is fixed at 4 to either side, so at its
        // narrowest the tear is a straight slit, and a larger swing would pinch the ends tighter
        // than the waist.
        var open = 12 + (8 * MathF.Sin(moment * MathF.Tau));
        // The ends reach 4 beyond the band above and below, so that no muscle edge is left
        // standing across the tear.
        using var gap = Path($"""
            M {middle.X - open} {band.Top - 4}
            L {middle.X + open} {band.Top - 4}
            L {middle.X + 4} {middle.Y}
            L {middle.X + open} {band.Bottom + 4}
            L {middle.X - open} {band.Bottom + 4}
            L {middle.X - 4} {middle.Y}
            Z
            """);
        using var hurt = Fill(Sore);
        canvas.DrawPath(gap, hurt);
        using var glow = Stroke(Warm, 4);
        canvas.DrawCircle(middle.X, middle.Y, 62, glow);
    }

    // A baby curled up asleep, kicking a little.
    private static void Baby(SKCanvas canvas, SKPoint middle, float moment)
    {
        using var fill = Fill(Tissue);
        using var rim = Stroke(Bright, 5);
        // Moves the foot up to 6 sideways, and is 0 at the start of the loop, so the last frame
        // leads back into the first.
        var kick = 6 * MathF.Sin(moment * MathF.Tau);
        canvas.DrawOval(new SKRect(middle.X - 56, middle.Y - 30, middle.X + 40, middle.Y + 44), fill);
        canvas.DrawCircle(middle.X + 42, middle.Y - 30, 34, fill);
        canvas.DrawCircle(middle.X + 42, middle.Y - 30, 34, rim);
        // The body's rim comes after the head, so its outline stays whole where the two overlap.
        canvas.DrawOval(new SKRect(middle.X - 56, middle.Y - 30, middle.X + 40, middle.Y + 44), rim);
        canvas.DrawCircle(middle.X - 30 + kick, middle.Y + 44, 13, fill);
        using var eye = Stroke(Dark, 4);
        canvas.DrawArc(new SKRect(middle.X + 40, middle.Y - 38, middle.X + 58, middle.Y - 26), 20, 140, false, eye);
    }

    /// <summary>
    /// Nothing clears or fills the canvas here, so that the finding can still be seen between the
    /// specks when the snow lies over it.
    /// </summary>
    private static void PaintSnow(SKCanvas canvas)
    {
        var dice = new Dice(7);
        using var speck = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 420; i++)
        {
            // Both limits lie within 0 to 255, so the cast to a byte loses nothing; keep them
            // there if the snow is made stronger.
            speck.Color = Bright.WithAlpha((byte)dice.Range(40, 150));
            canvas.DrawCircle(dice.Value() * Width, dice.Value() * Height, 1 + (dice.Value() * 1.6f), speck);
        }
    }
}
