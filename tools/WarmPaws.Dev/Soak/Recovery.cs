using Store;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;
using Game = WarmPaws.Rules.Core.Game;

namespace WarmPaws.Dev.Soak;

/// <summary>
/// Finds the way back to the overview as a player would: the window at its size, popups closed, Escape out of pages,
/// rooms and minigames, and start again from the start menu. A screen from which this finds no way is stuck.
/// </summary>
internal static class Recovery
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int MostMoves = 40;
    private const float ThinkSeconds = 0.5f;
    private const string StorePopup = "Purchase/Panel";

    extension(GameDriver game)
    {
        /// <summary>True once the overview is back and still; false when no way on was found.</summary>
        public bool BackToOverview(Monkey? monkey = null)
        {
            Input.Post(InputEvent.Up(game.Pointer));
            if (Screen.Size != new Vector2(Width, Height))
            {
                game.Resize(Width, Height);
            }

            for (var move = 0; move < MostMoves; move++)
            {
                game.Wait(ThinkSeconds);
                if (UISystem.currentState == UIStateID.ingame && !Game.instance.playing && move == 0)
                {
                    Console.Error.WriteLine($"odd frame {Time.Frame}: the HUD shows, but the game does not run");
                    foreach (var line in monkey?.LastMoves ?? [])
                    {
                        Console.Error.WriteLine($"odd {line}");
                    }
                }

                if (IsInOverview())
                {
                    return true;
                }

                game.MakeWayOn();
            }

            return false;
        }

        private void MakeWayOn()
        {
            if (UISystem.IsTransitionActive() || OverlaySwitcher.transitionActive || !CamControl.IsAtTarget())
            {
                return;
            }

            if (UISystem.popup.IsPopupOpen() || IsStorePopupOpen())
            {
                game.CloseAPopup();
                return;
            }

            if (UISystem.currentState == UIStateID.start && game.CanReach("StartMenu/Start"))
            {
                game.Tap("StartMenu/Start");
                return;
            }

            game.PressBack();
        }

        private void CloseAPopup()
        {
            foreach (var button in (string[])["Popups/Close", "Popups/No", "Purchase/No", "Purchase/Ok"])
            {
                if (game.CanReach(button))
                {
                    game.Tap(button);
                    return;
                }
            }

            game.PressBack();
        }
    }

    // The store's own popup, which asks before a purchase, is not one of the game's popups.
    private static bool IsStorePopupOpen() => Target.IsActive(StorePopup);

    private static bool IsInOverview() =>
        UISystem.currentState == UIStateID.ingame && Game.instance.playing && Room.selected is null
        && !UISystem.popup.IsPopupOpen()
        && !IngameStoreUI.isOpen && !IsStorePopupOpen() && !UISystem.IsTransitionActive()
        && !OverlaySwitcher.transitionActive && CamControl.IsAtTarget();
}
