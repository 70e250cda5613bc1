/*
 * Paints the x-ray films in code, one still sprite for each symptom asked for, and the film that
 * waits on the light box before it. Of paints through a cache, and Paint builds a photo in layers:
 * rounded film, glow from the middle, the drawing for the symptom, and the rim last. Spine and
 * Ribs are shared by the two body pictures, while Leg works in turned coordinates of its own. What
 * is drawn later covers what came before, so the order of the calls is part of each picture.
 */
using SkiaSharp;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;
using static WarmPaws.Content.Minigames.Devices.DevicePaint;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The x-ray photos: pale bones on a deep blue film, and the finding ringed in sunflower so that a child finds it at a
/// glance. Nothing is frightening: a crack, a swallowed toy ball, a cloudy lung.
/// </summary>
public static class XRayPhotos
{
    /// <summary>
    /// XRayConsole shows the photo at 0.8 of this size. Bones and rings are partly in fixed units,
    /// so they would not grow with a larger film.
    /// </summary>
    public const float Width = 360;
    public const float Height = 270;

    private const float Corner = 26;
    private const float RimWidth = 14;

    /// <summary>
    /// These must stay above Waiting, whose painter reads them, because static initialisers run in
    /// the order they are written.
    /// </summary>
    private static readonly SKColor Rim = new(0xFF, 0xFD, 0xF6);
    private static readonly SKColor Film = new(0x23, 0x36, 0x66);
    private static readonly SKColor Glow = new(0x4F, 0x74, 0xB8);
    private static readonly SKColor Bone = new(0xEA, 0xF4, 0xFF);
    private static readonly SKColor Shade = new(0x9F, 0xBC, 0xE6);
    private static readonly SKColor Ring = new(0xFF, 0xD0, 0x3A);
    private static readonly SKColor Toy = new(0xFF, 0x7B, 0x6B);

    /// <summary>
    /// One photo for each symptom, kept from its first request on, so later requests get the same
    /// sprite.
    /// </summary>
    private static readonly Dictionary<Symptom, Sprite> made = [];

    /// <summary>The light box before the photo: an empty film with a faint paw on it.</summary>
    public static Sprite Waiting { get; } = Sprite.Painted("x-ray waiting", Width, Height, PaintWaiting);

    public static Sprite Of(Symptom symptom)
    {
        if (!made.TryGetValue(symptom, out var photo))
        {
            photo = Sprite.Painted($"x-ray {symptom}", Width, Height, canvas => Paint(canvas, symptom));
            made[symptom] = photo;
        }

        return photo;
    }

    private static void Paint(SKCanvas canvas, Symptom symptom)
    {
        // A film with round corners and a milk-white rim, as it hangs on the light box.
        var sheet = new SKRoundRect(new SKRect(0, 0, Width, Height), Corner);
        // The clip must come before Clear, which respects it: the corners outside the sheet are
        // then left unpainted. It stays in force to the end of the photo, for the rim as well.
        canvas.ClipRoundRect(sheet, antialias: true);
        canvas.Clear(Film);
        // The glow has faded into the film colour at 216 from the middle. The corners lie 225
        // away, and Clamp keeps them at the plain film colour.
        using var vignette = SKShader.CreateRadialGradient(
            new SKPoint(Width / 2, Height / 2), Width * 0.6f, [Glow, Film], SKShaderTileMode.Clamp);
        using var light = new SKPaint { Shader = vignette };
        canvas.DrawRect(0, 0, Width, Height, light);
        switch (symptom)
        {
            case Symptom.xray_fracture_fore:
                Leg(canvas, forward: true);
                break;
            case Symptom.xray_fracture_hind:
                Leg(canvas, forward: false);
                break;
            case Symptom.xray_foreignobject_swallowed_1:
                SwallowedBall(canvas);
                break;
            // A symptom without a case of its own gets the lung picture.
            default:
                CloudyLung(canvas);
                break;
        }

        // Drawn last so that it covers bones that reach the edge. The stroke is centred on the
        // sheet's edge and the clip cuts off its outer half, so 7 of the 14 are seen.
        using var rim = Stroke(Rim, RimWidth);
        canvas.DrawRoundRect(sheet, rim);
    }

    private static void PaintWaiting(SKCanvas canvas)
    {
        canvas.Clear(Film);
        using var paw = Fill(Glow);
        canvas.DrawOval(new SKRect((Width / 2) - 46, (Height / 2) - 10, (Width / 2) + 46, (Height / 2) + 60), paw);
        for (var i = 0; i < 4; i++)
        {
            // Spreads four toes evenly about the middle, at -51, -17, 17 and 51; the inner two sit
            // 22 higher, which gives the paw its arch.
            var x = (Width / 2) + ((i - 1.5f) * 34);
            var y = (Height / 2) - 40 - ((i is 1 or 2) ? 22 : 0);
            canvas.DrawCircle(x, y, 18, paw);
        }
    }

    // A long leg bone with a zigzag crack across it, and the paw's little bones beneath.
    private static void Leg(SKCanvas canvas, bool forward)
    {
        // Save and Restore keep the shift and turn to the leg alone; without the Restore, Paint's
        // rim would be drawn askew. From here on, 0, 0 is the middle of the film, and a turn of
        // -18 leans the top of the leg to the left.
        canvas.Save();
        canvas.Translate(Width / 2, Height / 2);
        canvas.RotateDegrees(forward ? -18 : 18);
        using var shade = Fill(Shade.WithAlpha(90));
        canvas.DrawRoundRect(new SKRect(-44, -130, 44, 120), 40, 40, shade);
        using var bone = Fill(Bone);
        canvas.DrawRoundRect(new SKRect(-14, -96, 14, 78), 12, 12, bone);
        canvas.DrawCircle(-13, -100, 17, bone);
        canvas.DrawCircle(13, -100, 17, bone);
        canvas.DrawCircle(-12, 84, 15, bone);
        canvas.DrawCircle(12, 84, 15, bone);
        for (var i = -1; i <= 1; i++)
        {
            canvas.DrawRoundRect(new SKRect((i * 20) - 7, 104, (i * 20) + 7, 126), 6, 6, bone);
        }

        // The crack is drawn in the film's colour, so it looks like a gap through the bone. It
        // runs from -18 to 18 while the bone ends at 14 on either side, so both edges break. Its
        // height from -10 to 22 centres on 6, where the ring is set.
        using var crack = Path($"M {-18} {-10} L {-6} {-2} L {-10} {6} L {4} {10} L {0} {18} L {18} {22}");
        using var line = Stroke(Film, 9);
        canvas.DrawPath(crack, line);
        using var ring = Stroke(Ring, 7);
        canvas.DrawCircle(0, 6, 46, ring);
        canvas.Restore();
    }

    // Ribs above, and in the round tummy a bright toy ball that should not be there.
    private static void SwallowedBall(SKCanvas canvas)
    {
        Spine(canvas, Height * 0.2f, Height * 0.85f);
        Ribs(canvas, Height * 0.22f, 3);
        // Thin enough for the spine and ribs painted before it to show through; the ball comes
        // later and is solid, so it stands out from them.
        using var tummy = Fill(Shade.WithAlpha(80));
        canvas.DrawOval(new SKRect(Width * 0.22f, Height * 0.42f, Width * 0.78f, Height * 0.92f), tummy);
        var ball = new SKPoint(Width * 0.56f, Height * 0.68f);
        using var toy = Fill(Toy);
        canvas.DrawCircle(ball, 26, toy);
        using var shine = Fill(Bone);
        canvas.DrawCircle(ball.X - 8, ball.Y - 9, 7, shine);
        using var band = Stroke(Bone, 4);
        // The lower half of a flat oval as wide as the ball, which makes the stripe seem to bend
        // round its front.
        canvas.DrawArc(new SKRect(ball.X - 26, ball.Y - 12, ball.X + 26, ball.Y + 12), 0, 180, false, band);
        using var ring = Stroke(Ring, 7);
        canvas.DrawCircle(ball, 44, ring);
    }

    // Two lungs inside the ribs; in one of them a soft white cloud.
    private static void CloudyLung(SKCanvas canvas)
    {
        Spine(canvas, Height * 0.08f, Height * 0.95f);
        using var lung = Fill(Shade.WithAlpha(110));
        canvas.DrawOval(new SKRect(Width * 0.2f, Height * 0.16f, Width * 0.47f, Height * 0.86f), lung);
        canvas.DrawOval(new SKRect(Width * 0.53f, Height * 0.16f, Width * 0.8f, Height * 0.86f), lung);
        // The ribs come after the lungs so that they lie bright on top, and before the cloud,
        // which veils them.
        Ribs(canvas, Height * 0.18f, 5);
        using var cloud = Fill(Bone.WithAlpha(230));
        // This is the middle of the right-hand lung across the film: halfway between 0.53 and 0.8.
        // The three puffs reach at most about 35 from it, so the ring of 48 holds them with room
        // to spare.
        var middle = new SKPoint(Width * 0.665f, Height * 0.58f);
        canvas.DrawCircle(middle.X - 16, middle.Y, 18, cloud);
        canvas.DrawCircle(middle.X + 10, middle.Y - 10, 20, cloud);
        canvas.DrawCircle(middle.X + 14, middle.Y + 12, 16, cloud);
        using var ring = Stroke(Ring, 7);
        canvas.DrawCircle(middle.X, middle.Y, 48, ring);
    }

    private static void Spine(SKCanvas canvas, float top, float bottom)
    {
        using var bone = Fill(Bone);
        // Bones of 16 with gaps of 6. The limit is tested against a bone's upper edge, so the last
        // one may reach past it: with a bottom of 256.5 it starts at 241.6 and ends at 257.6.
        for (var y = top; y < bottom; y += 22)
        {
            canvas.DrawRoundRect(new SKRect((Width / 2) - 11, y, (Width / 2) + 11, y + 16), 6, 6, bone);
        }
    }

    private static void Ribs(SKCanvas canvas, float top, int count)
    {
        using var rib = Stroke(Bone, 7);
        for (var i = 0; i < count; i++)
        {
            var y = top + (i * 28);
            // Each rib is 0.02 of the width shorter to either side than the one above: 108, 100.8,
            // 93.6 and so on. The count must stay at 15 or less, since the sixteenth would have no
            // width.
            var reach = Width * (0.3f - (0.02f * i));
            // From 200 degrees through 340 the arc passes over the top of its oval, so the ribs
            // arch upwards.
            canvas.DrawArc(new SKRect((Width / 2) - reach, y, (Width / 2) + reach, y + 60), 200, 140, false, rib);
        }
    }
}
