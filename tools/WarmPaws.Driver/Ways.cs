using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Driver;

/// <summary>The ways through the game that many runs begin with.</summary>
public static class Ways
{
    private const int MostPopupsInARow = 20;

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
            game.WaitUntil(
                () => IngameUI.instance.animator!.CurrentState().Name == "visible" && CamControl.IsAtTarget());
            return game;
        }

        /// <summary>From the loader or the start menu to the overview, with every popup closed.</summary>
        public GameDriver ToOverview()
        {
            game.PressStart().ClosePopups().Reach("Hud/Home");
            return game;
        }

        /// <summary>Waits for the first patient of a new game and closes the popup of the quest it starts.</summary>
        public GameDriver GreetFirstPatient()
        {
            game.WaitUntil(() => QuestSystem.activeQuests.Count > 0, 30);
            return game.ClosePopups();
        }

        /// <summary>
        /// Starts the story's first quest at once and without its popup, so that no popup comes with the first patient.
        /// For a run that is about something else.
        /// </summary>
        public GameDriver QuietStory()
        {
            var first = QuestSystem.instance.questCategories[0].quests[0];
            if (first is { active: false, numCompleted: 0 })
            {
                QuestSystem.StartQuest(first, false, _isNew: false);
            }

            return game;
        }

        public GameDriver ClosePopups()
        {
            for (var taps = 0; UISystem.popup.IsPopupOpen(); taps++)
            {
                if (taps == MostPopupsInARow)
                {
                    throw new DriverException($"A popup is still open after {taps} taps on its close button.");
                }

                game.Tap("Popups/Close");
            }

            game.WaitUntil(() => !UISystem.popup.uiActive);
            return game;
        }
    }
}
