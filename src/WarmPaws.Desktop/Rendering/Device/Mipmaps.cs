using Silk.NET.OpenGL;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>
/// Makes a texture's smaller levels from its first, each pixel the mean of the two by two below it, as GL's own
/// mipmaps are made. A GL that draws in software makes its own far more slowly, on the thread that draws.
/// </summary>
internal static unsafe class Mipmaps
{
    private const int BytesPerPixel = 4;

    /// <summary>
    /// Uploads every level after the first to the bound texture. It halves the first level's pixels where they lie,
    /// so they are spent.
    /// </summary>
    public static void Upload(GL gl, TextureTarget target, Span<byte> pixels, int width, int height)
    {
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            Halve(pixels, width, height, halfWidth, halfHeight);
            fixed (byte* halved = pixels)
            {
                gl.TexImage2D(target, level, InternalFormat.Rgba8, (uint)halfWidth, (uint)halfHeight, 0, GLEnum.Rgba,
                    GLEnum.UnsignedByte, halved);
            }

            (width, height) = (halfWidth, halfHeight);
        }
    }

    // Each pixel is written after all that it is made from has been read. An odd last row or column is taken twice.
    private static void Halve(Span<byte> pixels, int width, int height, int halfWidth, int halfHeight)
    {
        var row = width * BytesPerPixel;
        for (var y = 0; y < halfHeight; y++)
        {
            var upper = 2 * y * row;
            var lower = Math.Min((2 * y) + 1, height - 1) * row;
            var into = y * halfWidth * BytesPerPixel;
            for (var x = 0; x < halfWidth; x++)
            {
                var left = 2 * x * BytesPerPixel;
                var right = Math.Min((2 * x) + 1, width - 1) * BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum = pixels[upper + left + channel] + pixels[upper + right + channel]
                        + pixels[lower + left + channel] + pixels[lower + right + channel];
                    pixels[into + (x * BytesPerPixel) + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
