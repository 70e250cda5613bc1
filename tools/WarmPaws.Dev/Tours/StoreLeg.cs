/*
 * Tours the store as a shopper would, from the offer on the overview through food, animals,
 * currency and bundles to a single item's small window. All sections share one game and its purse,
 * and each of the first three ends back at the store's overview, where the next one begins. Button
 * paths end in the state a button must be in, such as normal or offline, so a tap also depends on
 * the purse and the connection being right.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Core;

namespace WarmPaws.Dev.Tours;

/// <summary>Each page of the store, opened and paged through with the pointer, with a purchase of each kind.</summary>
internal static class StoreLeg
{
    /// <summary>
    /// Has to cover the food bought below, whose button is tapped in its normal state.
    /// </summary>
    private const int StartingCoins = 120;

    // In Advent, so that the Christmas things are on sale.
    private static readonly DateTimeOffset Advent = new(2026, 12, 20, 10, 0, 0, TimeSpan.Zero);

    public static void Walk(Tour tour)
    {
        var game = tour.Boot(tour.Options with { Clock = new(Advent) }).ToOverview().QuietStory();
        // Set before the store is opened, because the later purchase with a video taps a button in
        // its normal state, not its offline one.
        game.Options.Device.IsOnline = true;
        IngameStore.SetCoins(StartingCoins, _save: true);
        game.Wait(1);
        tour.Stop("hud-offer");
        game.Tap("Hud/Store");
        game.Wait(0.5f);
        tour.Stop("overview");

        ShowFood(tour, game);
        ShowAnimals(tour, game);
        ShowMoney(tour, game);
        ShowOffers(tour, game);
    }

    private static void ShowFood(Tour tour, GameDriver game)
    {
        game.Tap("Overview/09");
        game.Wait(0.5f);
        tour.Stop("food");

        game.Tap("Standard/03/Buy/Coins/normal");
        game.Wait(0.5f);
        tour.Stop("confirm");
        game.Tap("Purchase/Yes");
        game.Wait(0.5f);
        game.Tap("Standard/Next");
        game.Wait(0.5f);
        tour.Stop("food-next-page");

        game.Tap("Standard/tab_treats");
        game.Wait(0.5f);
        tour.Stop("treats");
        game.Tap("Standard/Overview");
    }

    private static void ShowAnimals(Tour tour, GameDriver game)
    {
        game.Tap("Overview/08");
        game.Wait(1);
        tour.Stop("animals");
        game.Tap("Showcase/BuyWithVideo/Money/normal");
        // Two seconds in, the video is still playing. The five that follow let it finish and the
        // animal be handed over.
        game.Wait(2);
        tour.Stop("video");
        game.Wait(5);
        tour.Stop("animal-bought");
        game.Tap("Showcase/tab_far_friends");
        game.Wait(1);
        tour.Stop("far-friends");
        game.Tap("Showcase/Overview");
    }

    private static void ShowMoney(Tour tour, GameDriver game)
    {
        game.Tap("Overview/12");
        game.Wait(0.5f);
        tour.Stop("coins-too-dear");
        // Tapping a price that is too high leads on to the diamonds, which are sold for money, as
        // the next tap's path shows.
        game.Tap("Currency/03/Buy/Diamonds/tooExpensive");
        game.Wait(0.5f);
        tour.Stop("diamonds");

        game.Options.Device.IsOnline = false;
        // The game learns of the lost connection through its own tester, so the button turns
        // offline only some time after the device does.
        game.WaitUntil(() => !OnlineTester.online);
        game.Tap("Currency/03/Buy/Money/offline");
        game.Wait(0.5f);
        tour.Stop("offline");
        game.PressBack();
        game.Options.Device.IsOnline = true;
        // Waits for the connection to be noticed again, so that the offers are not shown in their
        // offline state.
        game.WaitUntil(() => OnlineTester.online);
        game.Tap("Currency/Overview");
    }

    private static void ShowOffers(Tour tour, GameDriver game)
    {
        game.Tap("Overview/10");
        game.Wait(1);
        tour.Stop("bundles");
        game.Tap("Showcase/Overview");
        game.Tap("Overview/11");
        game.Wait(0.5f);
        tour.Stop("seasonal");
        game.PressBack();
        game.Wait(0.5f);
        // Called directly, with the store closed by the back key before it, to show the one item
        // in a window of its own.
        IngameStoreUI.ShowItem("item_treat_cupcake");
        game.Wait(0.5f);
        tour.Stop("small");
        game.PressBack();
        game.Wait(0.5f);
        tour.Stop("closed");
    }
}
