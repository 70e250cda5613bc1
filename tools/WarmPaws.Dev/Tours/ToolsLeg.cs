using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Dev.Tours;

/// <summary>Each tool in the middle of its gesture, on a small and a large patient in the examination room.</summary>
internal static class ToolsLeg
{
    private const float HalfWay = 0.5f;

    private static readonly TherapyID[] Tools =
    [
        TherapyID.ointment_back, TherapyID.wash, TherapyID.bandage_fore, TherapyID.pickTick_back,
        TherapyID.disinfection_fore, TherapyID.suturation_fore, TherapyID.ointment_cool_fore,
    ];

    private static readonly AnimalType[] Patients = [AnimalType.cat, AnimalType.polar_bear];

    public static void Walk(Tour tour)
    {
        // Each picture in a game of its own, so that no patient of an earlier one holds a room.
        foreach (var type in Patients)
        {
            foreach (var therapy in Tools)
            {
                Show(tour, tour.Boot().ToOverview().QuietStory(), type, therapy);
            }
        }
    }

    private static void Show(Tour tour, GameDriver game, AnimalType type, TherapyID therapy)
    {
        var patient = game.PatientDueFor(therapy, type);
        game.Wait(0.5f);
        MinigameManager.StartMinigame(therapy);
        game.Wait(0.5f);
        game.DropOnPatient();
        game.WaitUntil(() => MinigameManager.activeGame?.phase == MinigamePhase.waitForPlayer);
        game.Wait(1);
        if (type == Patients[0])
        {
            tour.Stop($"tool-help-{therapy}");
        }

        game.BeginTool(HalfWay);
        tour.Stop($"tool-{therapy}-{type}");
        game.Release();
        game.PressBack();
        game.Wait(1);
    }
}
