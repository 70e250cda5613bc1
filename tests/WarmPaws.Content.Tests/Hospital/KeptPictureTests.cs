using SkiaSharp;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Driver;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Tests.Hospital;

/// <summary>
/// The hospital's still scenery, with its patients walking about, looks the same from its kept picture.
/// </summary>
public sealed class KeptPictureTests
{
    [Fact]
    public void TheOverviewFromItsKeptPictureIsTheSameAsDrawnWhole()
    {
        using var graphics = OffscreenGraphics.Open();
        using var game = GameDriver.Boot(new DriverOptions { Graphics = graphics });
        game.ToOverview().GreetFirstPatient();

        foreach (var level in new[] { Quality.Low, Quality.Medium })
        {
            Quality.Current = level;
            using var whole = graphics.DrawFrame();
            var drawn = graphics.Statistics;
            graphics.DrawFrameUnseen();
            using var kept = graphics.DrawFrame();

            // Most of what the whole frame drew is copied now, and what moves is drawn over it.
            Assert.True(graphics.Statistics.KeptTriangles > drawn.Triangles / 2, $"{graphics.Statistics} at {level}");
            Assert.InRange(graphics.Statistics.Triangles, 1, graphics.Statistics.KeptTriangles);
            Assert.Equal(0, CountDifferent(whole, kept));
        }
    }

    private static int CountDifferent(SKImage these, SKImage those)
    {
        using var first = SKBitmap.FromImage(these);
        using var second = SKBitmap.FromImage(those);
        var (a, b) = (first.Pixels, second.Pixels);
        var count = 0;
        for (var i = 0; i < a.Length; i++)
        {
            count += a[i] == b[i] ? 0 : 1;
        }

        return count;
    }
}
