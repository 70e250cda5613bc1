using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.UI;

namespace WarmPaws.Driver;

/// <summary>The quest page and the daily reward, by pointer.</summary>
public static class QuestWays
{
    extension(GameDriver game)
    {
        /// <summary>Opens the quest page with the HUD's button and waits until it stands still.</summary>
        public GameDriver OpenQuests()
        {
            game.Tap("Hud/Quests");
            return game.WaitForPage(UIStateID.quests);
        }

        /// <summary>Waits until that ring page is open, has finished arriving, and no popup covers it.</summary>
        public GameDriver WaitForPage(UIStateID page)
        {
            game.WaitUntil(() => UISystem.currentState == page && !UISystem.IsTransitionActive()
                && Switchable.activeSwitchable?.animator?.CurrentState().Name == "visible");
            return game;
        }

        /// <summary>
        /// Presses the collect button of that quest's slot, waits until its rewards have landed, and closes the popup
        /// of the quest that follows it.
        /// </summary>
        public GameDriver CollectQuest(string id)
        {
            var before = QuestSystem.GetCompletionCount(id);
            game.Tap($"Quest {id}/Collect");
            game.WaitUntil(() => QuestSystem.GetCompletionCount(id) > before && UIRewards.isEmpty);
            game.Wait(0.5f);
            return game.ClosePopups();
        }

        /// <summary>
        /// Closes the open ring page with its close button, back to the game. A reward that opens a decoration slot
        /// may have closed it already, to show the slot opening; then this waits for the game to come back.
        /// </summary>
        public GameDriver ClosePage()
        {
            const float LongestOpening = 20;
            if (Switchable.activeSwitchable is { uiActive: true } page)
            {
                game.Tap($"{page.Node.Name}/Window/Close");
                game.WaitUntil(() => !page.uiActive && !UISystem.IsTransitionActive());
                return game;
            }

            game.WaitUntil(
                () => UISystem.currentState == UIStateID.ingame && !UISystem.IsTransitionActive(),
                LongestOpening,
                "the game came back after a slot opened");
            return game.ClosePopups();
        }

        /// <summary>Opens the daily reward with the HUD's event button and takes today's present.</summary>
        public GameDriver CollectDailyReward()
        {
            var collected = DailyReward.numCollected;
            game.Tap("DailyBonus");
            game.WaitForPage(UIStateID.dailyReward);
            game.Tap($"DailyPage/Day{(collected % DailyReward.instance.entries.Length) + 1}");
            game.WaitUntil(() => DailyReward.numCollected > collected && UIRewards.isEmpty);
            return game;
        }
    }
}
