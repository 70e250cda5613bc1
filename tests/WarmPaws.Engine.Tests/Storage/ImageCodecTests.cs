/*
 * Round-trips a small two-tone picture through the PNG, RGB PNG and JPEG encoders and checks what
 * the decoder makes of good, cut, foreign and damaged bytes. The tests share one immutable source
 * texture, and TopAndBottom decodes a result and samples one pixel from each half. Bad input must
 * come back as null, not as an exception.
 */
using CsCheck;
using SkiaSharp;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.Storage;

public sealed class ImageCodecTests
{
    /// <summary>
    /// A PNG opens with an 8-byte signature, 8 bytes of chunk length and name, 4 each of width and
    /// height and 1 of bit depth, so the colour type is byte 25.
    /// </summary>
    private const int PngColorTypeAt = 25;
    private const byte PngRgb = 2;

    private static readonly Texture RedOverClear = Texture.Painted("sample", 48, 32, canvas =>
    {
        canvas.ClipRect(SKRect.Create(48, 16));
        canvas.Clear(SKColors.Red);
    });

    [Fact]
    public void EachFormatComesBackUprightInItsColors()
    {
        var rgb = ImageCodec.EncodeRgbPng(RedOverClear);

        Assert.Equal(PngRgb, rgb[PngColorTypeAt]);
        Assert.Equal((SKColors.Red, SKColors.Black), TopAndBottom(rgb));
        Assert.Equal((SKColors.Red, SKColors.Empty), TopAndBottom(ImageCodec.EncodePng(RedOverClear)));

        var (top, bottom) = TopAndBottom(ImageCodec.EncodeJpeg(RedOverClear));
        Assert.True(top.Red > 240 && top.Blue < 16 && bottom.Red < 16);
    }

    [Fact]
    public void OversizedCutAndForeignFilesGiveNoPicture()
    {
        var png = ImageCodec.EncodePng(RedOverClear);

        Assert.NotNull(ImageCodec.Decode("fits", png, maxSide: 48));
        // The limit is inclusive: a 48-pixel side passes at 48 and is refused at 47.
        Assert.Null(ImageCodec.Decode("too wide", png, maxSide: 47));
        Assert.Null(ImageCodec.Decode("cut", png.AsSpan(0, png.Length / 2)));
        Assert.Null(ImageCodec.Decode("empty", []));
        Assert.Null(ImageCodec.Decode("page", "<html>Not found</html>"u8));
    }

    [Fact]
    public void DamagedFilesNeverThrow()
    {
        byte[][] files = [ImageCodec.EncodePng(RedOverClear), ImageCodec.EncodeJpeg(RedOverClear)];
        Gen.Select(Gen.Int[0, 1], Gen.Int[0, 9999], Gen.Byte).Sample(
            (file, at, value) =>
            {
                // Copied because the encoded files are reused by the other samples.
                byte[] damaged = [.. files[file]];
                damaged[at % damaged.Length] = value;
                ImageCodec.Decode("damaged", damaged, maxSide: 256);
            },
            iter: 500);
    }

    private static (SKColor Top, SKColor Bottom) TopAndBottom(byte[] file)
    {
        var texture = ImageCodec.Decode("decoded", file)!;
        Assert.Equal((48, 32), (texture.Width, texture.Height));
        using var bitmap = SKBitmap.FromImage(texture.Pixels.Value);
        return (bitmap.GetPixel(4, 4), bitmap.GetPixel(4, 28));
    }
}
