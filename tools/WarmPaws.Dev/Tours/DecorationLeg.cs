using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Tours;

/// <summary>
/// Rooms and decorations with the pointer: the store's pages of rooms and decorations, an unfurnished room bought
/// with a tap, a box bought, and decoration mode at the overview, at a garden slot and in a room.
/// </summary>
internal static class DecorationLeg
{
    private const int StartingCoins = 600;
    private const string BuyWithCoins = "Small/Single/Buy/Coins/normal";
    private const string Rooms = "Overview/14";
    private const string Decorations = "Overview/15";
    private const string GardenSlot = "Slot bench 200/Tap";

    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview().QuietStory();
        IngameStore.SetCoins(StartingCoins, _save: true);
        game.Wait(1);
        ShowPages(tour, game);
        BuyRoom(tour, game, "Laboratory 4", "laboratory");
        BuyRoom(tour, game, "Box 13", "box");
        game.Tap("Hud/Decorate");
        WaitForState(game, UIStateID.decoMode);
        tour.Stop("mode-overview");
        ShowSlot(tour, game);
        game.PressBack();
        WaitForState(game, UIStateID.ingame);
    }

    // A garden slot chosen in decoration mode: its card at the side and its looks below, the slot in the middle.
    private static void ShowSlot(Tour tour, GameDriver game)
    {
        game.Tap(GardenSlot);
        game.WaitUntil(() => CamControl.IsAtTarget() && !UISystem.IsTransitionActive());
        game.Wait(1);
        tour.Stop("mode-slot");
    }

    private static void ShowPages(Tour tour, GameDriver game)
    {
        game.Tap("Hud/Store");
        game.Wait(0.5f);
        tour.Stop("store-overview");
        game.Tap(Rooms);
        game.Wait(0.5f);
        tour.Stop("store-rooms");
        game.Tap("Standard/tab_boxes");
        game.Wait(0.5f);
        tour.Stop("store-boxes");
        game.Tap("Standard/Overview");
        game.Wait(0.5f);
        game.Tap(Decorations);
        game.Wait(0.5f);
        tour.Stop("store-decorations");

        // The page's own button leads on to decorating.
        game.Tap("Standard/DecoMode");
        WaitForState(game, UIStateID.decoMode);
        game.PressBack();
        WaitForState(game, UIStateID.ingame);
    }

    // A tap on the unfurnished room opens the store at it; bought, the room stands furnished in decoration mode.
    private static void BuyRoom(Tour tour, GameDriver game, string room, string name)
    {
        game.Tap($"{room}/Tap");
        game.WaitUntil(() => IngameStoreUI.isOpen && game.CanReach(BuyWithCoins));
        tour.Stop($"{name}-offer");
        game.Tap(BuyWithCoins);
        game.Reach("Purchase/Yes");
        game.Tap("Purchase/Yes");
        game.WaitUntil(() => !IngameStoreUI.isOpen);
        game.Wait(1);
        tour.Stop($"{name}-bought");
        game.PressBack();
        game.WaitUntil(() => Room.selected is null && UISystem.currentState == UIStateID.ingame
            && !UISystem.IsTransitionActive());
    }

    private static void WaitForState(GameDriver game, UIStateID state) =>
        game.WaitUntil(() => UISystem.currentState == state && !UISystem.IsTransitionActive());
}
