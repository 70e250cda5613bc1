using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Driver;

/// <summary>The ways through the game that many runs begin with.</summary>
public static class Ways
{
    extension(GameDriver game)
    {
        /// <summary>Sits through the loader.</summary>
        public GameDriver ToStartMenu()
        {
            game.Reach("StartMenu/Start");
            return game;
        }

        /// <summary>Presses start and waits for the HUD. A popup that greets the player is left open.</summary>
        public GameDriver PressStart()
        {
            game.Tap("StartMenu/Start");
            game.WaitUntil(() => IngameUI.instance.animator!.CurrentState().Name == "visible" && CamControl.IsAtTarget());
            return game;
        }

        /// <summary>From the loader or the start menu to the overview, with every popup closed.</summary>
        public GameDriver ToOverview()
        {
            game.PressStart().ClosePopups().Reach("Hud/Home");
            return game;
        }

        public GameDriver ClosePopups()
        {
            while (UISystem.popup.IsPopupOpen())
            {
                game.Tap("Popups/Close");
            }

            game.WaitUntil(() => !UISystem.popup.uiActive);
            return game;
        }
    }
}
