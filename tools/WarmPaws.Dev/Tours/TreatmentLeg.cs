using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;

namespace WarmPaws.Dev.Tours;

/// <summary>The minigames' panel and the report, as far as they show without a patient.</summary>
internal static class TreatmentLeg
{
    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview();
        ShowItemDrop(tour, game);
        ShowReport(tour, game);
    }

    private static void ShowItemDrop(Tour tour, GameDriver game)
    {
        MinigameManager.StartMinigame(TherapyID.giveTreat);
        game.Reach("Minigame/Panel/Hint");
        game.Wait(3.5f);
        tour.Stop("minigame-drop-help");
        game.Press("ItemBar/Tray");
        game.MoveBy(Screen.Size * new Vector2(0.05f, 0.35f));
        tour.Stop("minigame-item-drop");
        game.Release();
        game.WaitUntil(() => MinigameManager.activeGame is null);
    }

    private static void ShowReport(Tour tour, GameDriver game)
    {
        UISystem.SetState(UIStateID.ingame, UIStateStyle.standard);
        game.Wait(1);
        MinigameManager.StartMinigame(TherapyID.report);
        game.Reach("Report/Sheet");
        game.Wait(1);
        tour.Stop("report");
        game.PressBack();
        game.Wait(1);
    }
}
