using WarmPaws.Driver;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.UI;

namespace WarmPaws.Dev.Tours;

/// <summary>
/// The quest page and the daily reward, each empty and full, a quest's start, and a reward on its way.
/// </summary>
internal static class QuestsLeg
{
    // Christmas is near, so a seasonal quest shows the time its season has left.
    private static readonly DateTimeOffset Advent = new(2026, 12, 20, 10, 0, 0, TimeSpan.Zero);

    public static void Walk(Tour tour)
    {
        var game = tour.Boot(tour.Options with { Clock = new(Advent) }).ToOverview();
        game.WaitUntil(() => QuestSystem.activeQuests.Count > 0, 30);
        game.Wait(1);
        tour.Stop("quest-start");
        game.ClosePopups();
        ShowFullPage(tour, game);
        ShowEmptyPage(tour, game);
        ShowDailyReward(tour, game);
    }

    private static void ShowFullPage(Tour tour, GameDriver game)
    {
        foreach (var id in new[] { "r_feed", "r_heal_panda", "xmas_heal" })
        {
            QuestSystem.StartQuest(id, false, _isNew: false);
        }

        QuestSystem.OnAction(ActionType.examine);
        QuestSystem.OnAction(ActionType.feed);
        game.OpenQuests();
        game.Wait(0.5f);
        tour.Stop("quests-full");
        game.Tap("Quest s_examine/Collect");
        game.Wait(0.35f);
        tour.Stop("quests-reward-flying");
        game.WaitUntil(() => UIRewards.isEmpty);
        game.Wait(0.5f);
        tour.Stop("quests-next-start");
        game.ClosePopups();

        // The end of the list: the season's quest with the time it has left, and the daily surprise.
        game.Drag("QuestPage/List", new Vector2(0, 400));
        game.Wait(1);
        tour.Stop("quests-full-end");
    }

    // A new game's page, once the daily quest is taken: nothing waits.
    private static void ShowEmptyPage(Tour tour, GameDriver game)
    {
        game.ClosePage();
        QuestSystem.instance.InitSaveGame();
        game.OpenQuests();
        game.Tap("Quest daily_video/Collect");
        game.WaitUntil(() => UIRewards.isEmpty && QuestSystem.instance.slots.Count == 0);
        tour.Stop("quests-empty");
    }

    private static void ShowDailyReward(Tour tour, GameDriver game)
    {
        game.Tap("QuestPage/Next");
        game.WaitForPage(UIStateID.dailyReward);
        tour.Stop("daily-waiting");
        game.ClosePage();

        // Each morning a present is due; after five of them most of the week is opened.
        for (var day = 0; day < 5; day++)
        {
            game.Options.Clock.Advance(TimeSpan.FromDays(1));
            game.Wait(16);
            game.CollectDailyReward();
            if (day < 4)
            {
                game.ClosePage();
            }
        }

        game.WaitUntil(() => UIRewards.isEmpty);
        tour.Stop("daily-collected");
        game.ClosePage();
        game.Options.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(16);
        game.Tap("DailyBonus");
        game.WaitForPage(UIStateID.dailyReward);
        tour.Stop("daily-due");
    }
}
