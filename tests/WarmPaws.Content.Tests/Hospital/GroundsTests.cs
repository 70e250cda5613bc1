using WarmPaws.Content.Patients;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Driver;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Hospital;

public sealed class GroundsTests
{
    // The scenery, the HUD with its event buttons, and the countdown of the timed box.
    private const int MostDraws = 110;
    // The decorated house and garden, every slot filled with its standard piece, and the boxes on the lawn.
    private const int MostTrianglesInOverview = 115_000;

    // About as much scenery, and five animals seen from close by.
    private const int MostTrianglesInMenu = 190_000;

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

        // Real patients, each furnished box with its own, showing the symptom parts of their diseases.
        var types = PatientSizes.Types;
        var boxes = Facility.rooms.Where(room => room.roomType == RoomType.box).ToList();
        var parts = 0;
        foreach (var box in boxes)
        {
            box.SetDecoVariation(0, 1, false, true);
        }

        for (var i = 0; i < boxes.Count; i++)
        {
            var patient = AnimalFactory.GenerateAnimal(types[i * 2 % types.Count], 0, null)!;
            game.WaitUntil(() => patient.currentRoom is not null);
            Assert.True(boxes[i].SetAnimal(patient, false));
            ShowAllSymptomParts(patient);
            parts += patient.extensions.Count(part => part.Node.ActiveInScene);
        }

        Assert.True(parts >= boxes.Count, $"only {parts} symptom parts show");
        game.Wait(1);
        SettleDetail(graphics);
        AssertWithin(graphics, MostTrianglesInBusyOverview, MostDrawsInBusyOverview);
    }

    // The portraits made the finest level of each patient, which stands in for a coarser one until a worker has made
    // it: what counts is the picture once every level that is wanted is there.
    private static void SettleDetail(OffscreenGraphics graphics)
    {
        const int MostRounds = 50;
        Quality.Current = Quality.Medium;
        var last = -1;
        for (var round = 0; round < MostRounds && graphics.Statistics.TrianglesShown != last; round++)
        {
            last = graphics.Statistics.TrianglesShown;
            graphics.DrawFrameUnseen();
            Thread.Sleep(50);
        }
    }

    // The worst case: a patient in its first phase shows its symptoms, and at least one part each.
    private static void ShowAllSymptomParts(AnimalData patient)
    {
        patient.UpdateSymptoms();
        if (patient.extensions.Any(part => part.Node.Active))
        {
            return;
        }

        patient.SetExtensionActive(patient.extensions[0].type, true);
    }

    private static void AssertWithin(OffscreenGraphics graphics, int mostTriangles, int mostDraws = MostDraws)
    {
        Quality.Current = Quality.Medium;
        graphics.DrawFrameUnseen();

        // A moving camera draws all that the picture shows, also what a resting one keeps.
        Assert.InRange(graphics.Statistics.TrianglesShown, mostTriangles / 2, mostTriangles);
        Assert.InRange(graphics.Statistics.DrawsShown, 1, mostDraws);
    }
}
