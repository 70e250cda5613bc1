using System.Buffers;
using Silk.NET.OpenGL;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>
/// Makes a texture's smaller levels from its first, each pixel the mean of the two by two below it, as GL's own
/// mipmaps are made. A GL that draws in software makes its own far more slowly, on the thread that draws.
/// </summary>
internal static unsafe class Mipmaps
{
    private const int BytesPerPixel = 4;

    /// <summary>Uploads every level after the first to the bound texture.</summary>
    public static void Upload(GL gl, TextureTarget target, ReadOnlySpan<byte> first, int width, int height)
    {
        var below = ArrayPool<byte>.Shared.Rent(first.Length);
        var made = ArrayPool<byte>.Shared.Rent(Math.Max(first.Length / 2, BytesPerPixel));
        try
        {
            first.CopyTo(below);
            for (var level = 1; width > 1 || height > 1; level++)
            {
                var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
                Halve(below, width, height, made, halfWidth, halfHeight);
                fixed (byte* pixels = made)
                {
                    gl.TexImage2D(target, level, InternalFormat.Rgba8, (uint)halfWidth, (uint)halfHeight, 0,
                        GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
                }

                (below, made) = (made, below);
                (width, height) = (halfWidth, halfHeight);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(below);
            ArrayPool<byte>.Shared.Return(made);
        }
    }

    // An odd last row or column is taken twice.
    private static void Halve(byte[] source, int width, int height, byte[] target, int halfWidth, int halfHeight)
    {
        var sourceRow = width * BytesPerPixel;
        for (var y = 0; y < halfHeight; y++)
        {
            var upper = 2 * y * sourceRow;
            var lower = Math.Min((2 * y) + 1, height - 1) * sourceRow;
            var into = y * halfWidth * BytesPerPixel;
            for (var x = 0; x < halfWidth; x++)
            {
                var left = 2 * x * BytesPerPixel;
                var right = Math.Min((2 * x) + 1, width - 1) * BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum = source[upper + left + channel] + source[upper + right + channel]
                        + source[lower + left + channel] + source[lower + right + channel];
                    target[into + (x * BytesPerPixel) + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
