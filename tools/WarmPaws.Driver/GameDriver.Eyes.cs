using SkiaSharp;

namespace WarmPaws.Driver;

public sealed partial class GameDriver
{
    /// <summary>Fewer colours than this, in steps of 16, make a picture blank.</summary>
    private const int FewestColours = 12;

    private const uint CoarseColour = 0xFFF0F0F0;

    public static bool IsBlank(SKImage picture)
    {
        using var bitmap = SKBitmap.FromImage(picture);
        var colours = bitmap.Pixels.Select(pixel => (uint)pixel & CoarseColour).Distinct();
        return colours.Take(FewestColours).Count() < FewestColours;
    }

    /// <summary>Saves what the window would show now as a PNG. A blank picture is saved too, and then fails.</summary>
    public void Screenshot(string path)
    {
        var graphics = Options.Graphics ?? throw new DriverException("A headless run can take no picture.");
        using var picture = graphics.DrawFrame();
        ThrowFirstFault();
        using var png = picture.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        if (IsBlank(picture))
        {
            throw new DriverException($"{path} is blank.");
        }
    }
}
