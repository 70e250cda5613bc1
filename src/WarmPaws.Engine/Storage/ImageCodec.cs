using SkiaSharp;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Storage;

/// <summary>Textures to and from the bytes of PNG and JPEG files. May be called from any thread.</summary>
public static class ImageCodec
{
    public const int DefaultMaxSide = 4096;

    private const int DefaultJpegQuality = 90;
    private const int Lossless = 100;

    /// <summary>
    /// A photo is written while the child plays, in the frame it is taken. Each row taken as the difference from the
    /// row above and packed lightly costs a fifth of the time of trying every way, for files about a sixth larger.
    /// </summary>
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Up, zLibLevel: 1);

    /// <summary>32 bits a pixel, with alpha.</summary>
    public static byte[] EncodePng(Texture texture) =>
        Encode(texture, SKAlphaType.Premul, SKEncodedImageFormat.Png, Lossless);

    /// <summary>24 bits a pixel. What was clear comes out black.</summary>
    public static byte[] EncodeRgbPng(Texture texture) =>
        Encode(texture, SKAlphaType.Opaque, SKEncodedImageFormat.Png, Lossless);

    public static byte[] EncodeJpeg(Texture texture, int quality = DefaultJpegQuality) =>
        Encode(texture, SKAlphaType.Opaque, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>
    /// Null unless the bytes are a whole PNG or JPEG picture with no side over the limit. The size is checked before
    /// any memory is set aside for pixels.
    /// </summary>
    public static Texture? Decode(string name, ReadOnlySpan<byte> bytes, int maxSide = DefaultMaxSide)
    {
        if (!IsPngOrJpeg(bytes))
        {
            return null;
        }

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > maxSide)
        {
            return null;
        }

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        // An immutable bitmap shares its pixels with the image, where another would be copied.
        bitmap.SetImmutable();
        return Texture.Of(name, SKImage.FromBitmap(bitmap));
    }

    /// <summary>The texture itself if no side is over the limit, or else a smaller copy that is made now.</summary>
    public static Texture Shrink(Texture texture, int maxSide)
    {
        var scale = (float)maxSide / Math.Max(texture.Width, texture.Height);
        if (scale >= 1)
        {
            return texture;
        }

        var width = Math.Max((int)MathF.Round(texture.Width * scale), 1);
        var height = Math.Max((int)MathF.Round(texture.Height * scale), 1);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var copy = Texture.Painted(texture.Name, width, height, canvas =>
            canvas.DrawImage(texture.Pixels.Value, SKRect.Create(width, height), smooth));
        return Texture.Of(texture.Name, copy.Pixels.Value);
    }

    private static bool IsPngOrJpeg(ReadOnlySpan<byte> bytes) =>
        bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xFF, 0xD8, 0xFF, ..];

    private static byte[] Encode(Texture texture, SKAlphaType alpha, SKEncodedImageFormat format, int quality)
    {
        var image = texture.Pixels.Value;
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, alpha));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(alpha == SKAlphaType.Opaque ? SKColors.Black : SKColors.Transparent);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }

        using var pixels = bitmap.PeekPixels();
        using var data = format == SKEncodedImageFormat.Png ? pixels.Encode(QuickPng) : pixels.Encode(format, quality);
        return data!.ToArray();
    }
}
