/*
 * Turns Skia images into bitmaps in GL's row order and back. Both directions share one in-place
 * flip. From flips a fresh bitmap that the caller then owns, while ToImage flips the very bitmap
 * it is given.
 */
using SkiaSharp;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>Pixels as GL holds them: RGBA bytes with alpha multiplied in, and the bottom row first.</summary>
internal static class PixelRows
{
    public static SKBitmap Allocate(int width, int height) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public static SKBitmap From(SKImage image)
    {
        var rows = Allocate(image.Width, image.Height);
        image.ReadPixels(rows.Info, rows.GetPixels());
        Flip(rows);
        return rows;
    }

    /// <summary>The image takes over the pixels.</summary>
    public static SKImage ToImage(SKBitmap rows)
    {
        Flip(rows);
        // Skia shares an immutable bitmap's pixels with the image and copies others, so the flip
        // has to come first.
        rows.SetImmutable();
        return SKImage.FromBitmap(rows);
    }

    private static void Flip(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var length = bitmap.RowBytes;
        var spare = new byte[length];
        // Rows trade places from the outside in: of 5, row 0 swaps with 4 and 1 with 3, and the
        // middle one stays.
        for (var row = 0; row < bitmap.Height / 2; row++)
        {
            var upper = pixels.Slice(row * length, length);
            var lower = pixels.Slice((bitmap.Height - 1 - row) * length, length);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }
}
