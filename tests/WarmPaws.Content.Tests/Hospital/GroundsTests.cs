using WarmPaws.Desktop.Rendering;
using WarmPaws.Driver;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Tests.Hospital;

public sealed class GroundsTests
{
    private const int MostDraws = 100;
    private const int MostTrianglesInOverview = 95_000;

    // About as much scenery, and five animals seen from close by.
    private const int MostTrianglesInMenu = 175_000;

    [Fact]
    public void TheMenuAndTheOverviewKeepTheirBudgetsAtMediumQuality()
    {
        using var graphics = OffscreenGraphics.Open();
        using var game = GameDriver.Boot(new DriverOptions { Graphics = graphics });

        game.ToStartMenu();
        AssertWithin(graphics, MostTrianglesInMenu);

        game.ToOverview();
        AssertWithin(graphics, MostTrianglesInOverview);
    }

    private static void AssertWithin(OffscreenGraphics graphics, int mostTriangles)
    {
        Quality.Current = Quality.Medium;
        graphics.DrawFrameUnseen();

        Assert.InRange(graphics.Statistics.Triangles, mostTriangles / 2, mostTriangles);
        Assert.InRange(graphics.Statistics.Draws, 1, MostDraws);
    }
}
