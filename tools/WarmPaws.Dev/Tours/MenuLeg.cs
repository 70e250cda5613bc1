/*
 * Follows a player from the loading screen through the start menu, options and credits into the
 * game, then out again with the back key. Each stop depends on the screen the previous step left
 * open, so the steps cannot be reordered.
 */
using WarmPaws.Driver;
using WarmPaws.Engine.Platform;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;

namespace WarmPaws.Dev.Tours;

/// <summary>From the loader through the options into the game, and back.</summary>
internal static class MenuLeg
{
    public static void Walk(Tour tour)
    {
        var links = new WebAddresses
        {
            Contact = "mailto:hello@example.org",
            PrivacyPolicy = "https://example.org/privacy",
        };
        var game = tour.Boot(tour.Options with { Device = new SimulatedDevice { Addresses = links } });
        // Any progress above zero will do, which pictures the loader with its bar begun.
        game.WaitUntil(() => Target.Find("Loader/Progress").Require<Slider>().Value > 0);
        tour.Stop("loader");

        game.ToStartMenu();
        tour.Stop("start-menu");

        game.Tap("StartMenu/Options");
        game.Tap("Sound/TurnOff");
        game.Wait(1);
        tour.Stop("options");

        game.Tap("Credits");
        game.Reach("CreditsPage/Back");
        tour.Stop("credits");

        game.ClosePopups().PressStart().Reach("news/Yes");
        tour.Stop("news");

        game.Tap("news/Yes");
        game.Reach("Hud/Home");
        tour.Stop("overview");

        game.TurnWheel("World", notches: 6);
        game.Wait(1);
        tour.Stop("zoomed-in");

        game.PressBack();
        // Waits only until play has ended, not for the menu to return, so the picture catches the
        // fade between them.
        game.WaitUntil(() => !Game.instance.playing);
        tour.Stop("fade");
    }
}
