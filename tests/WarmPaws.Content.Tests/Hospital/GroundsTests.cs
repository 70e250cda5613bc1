using WarmPaws.Content.Animals;
using WarmPaws.Content.Patients;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Driver;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Hospital;

public sealed class GroundsTests
{
    private const int MostDraws = 100;
    private const int MostTrianglesInOverview = 95_000;

    // About as much scenery, and five animals seen from close by.
    private const int MostTrianglesInMenu = 175_000;

    // Every box holds a patient.
    private const int MostTrianglesInBusyOverview = 150_000;
    private const int MostDrawsInBusyOverview = 400;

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

    [Fact]
    public void TheOverviewWithEveryBoxOccupiedKeepsItsBudget()
    {
        using var graphics = OffscreenGraphics.Open();
        using var game = GameDriver.Boot(new DriverOptions { Graphics = graphics });
        game.ToOverview();
        var types = PatientSizes.Types;
        var boxes = Facility.rooms.Where(room => room.roomType == RoomType.box).ToList();
        for (var i = 0; i < boxes.Count; i++)
        {
            var species = PatientSizes.SpeciesOf(types[i * 2 % types.Count]);
            boxes[i].Node.AddChild(AnimalModel.Build(species, 0));
        }

        AssertWithin(graphics, MostTrianglesInBusyOverview, MostDrawsInBusyOverview);
    }

    private static void AssertWithin(OffscreenGraphics graphics, int mostTriangles, int mostDraws = MostDraws)
    {
        Quality.Current = Quality.Medium;
        graphics.DrawFrameUnseen();

        Assert.InRange(graphics.Statistics.Triangles, mostTriangles / 2, mostTriangles);
        Assert.InRange(graphics.Statistics.Draws, 1, mostDraws);
    }
}
