using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Tours;

/// <summary>Each tool in the middle of its gesture, on a small and a large patient in the examination room.</summary>
internal static class ToolsLeg
{
    private const float CircleRadius = 45;
    private const int CircleSteps = 12;

    private static readonly TherapyID[] Tools =
    [
        TherapyID.ointment_back, TherapyID.wash, TherapyID.bandage_fore, TherapyID.pickTick_back,
        TherapyID.disinfection_fore, TherapyID.suturation_fore,
    ];

    private static readonly AnimalType[] Patients = [AnimalType.cat, AnimalType.polar_bear];

    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview();
        foreach (var type in Patients)
        {
            foreach (var therapy in Tools)
            {
                Show(tour, game, type, therapy);
            }
        }
    }

    private static void Show(Tour tour, GameDriver game, AnimalType type, TherapyID therapy)
    {
        var patient = game.PatientDueFor(therapy, type).Node;
        game.Wait(0.5f);
        MinigameManager.StartMinigame(therapy);
        game.Wait(0.5f);
        game.DropOnPatient();
        game.WaitUntil(() => MinigameManager.activeGame?.phase == MinigamePhase.waitForPlayer);
        game.Wait(1);
        Gesture(game);
        tour.Stop($"tool-{therapy}-{type}");
        game.Release();
        game.PressBack();
        game.Wait(1);
        game.Tap("Hud/Home");
        game.WaitUntil(() => Room.selected is null && !UISystem.IsTransitionActive());
        patient.Destroy();
    }

    // A wobbly circle that starts where the help hand starts, with the finger still down at the end.
    private static void Gesture(GameDriver game)
    {
        var anchor = MinigameManager.activeGame?.helpAnchorStart;
        var start = anchor is null
            ? Screen.Size / 2
            : CamControl.GetCamera().WorldToScreen(anchor.Position).AsVector2();
        game.MoveBy(start - game.Pointer, seconds: 0);
        Input.Post(InputEvent.Down(start));
        game.Step();
        for (var i = 1; i <= CircleSteps; i++)
        {
            var angle = MathF.Tau * i / CircleSteps;
            var point = start + (new Vector2(MathF.Sin(angle), -1 + MathF.Cos(angle)) * CircleRadius);
            game.MoveBy(point - game.Pointer, 0.08f);
        }
    }
}
