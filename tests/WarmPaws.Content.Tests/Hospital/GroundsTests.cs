using WarmPaws.Desktop.Rendering;
using WarmPaws.Driver;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Tests.Hospital;

public sealed class GroundsTests
{
    private const int MostDraws = 100;
    private const int MostTrianglesInOverview = 95_000;

    // The menu has no patients to leave room for, so its animals take their share.
    private const int MostTrianglesInMenu = 150_000;

    [Fact]
    public void TheMenuAndTheOverviewKeepTheirBudgetsAtMediumQuality()
    {
        using var graphics = OffscreenGraphics.Open();
        using var game = GameDriver.Boot(new DriverOptions { Graphics = graphics });

        game.ToMenu();
        AssertWithin(graphics, MostTrianglesInMenu);

        game.ToOverview();
        AssertWithin(graphics, MostTrianglesInOverview);
    }

    private static void AssertWithin(OffscreenGraphics graphics, int mostTriangles)
    {
        Quality.Current = Quality.Medium;
        graphics.DrawFrame().Dispose();

        Assert.InRange(graphics.Statistics.Triangles, mostTriangles / 2, mostTriangles);
        Assert.InRange(graphics.Statistics.Draws, 1, MostDraws);
    }
}
