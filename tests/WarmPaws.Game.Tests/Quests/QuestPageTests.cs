/*
 * Plays the quest page through the driver's player and compares what it shows and pays with the
 * state held in QuestSystem and IngameStore. Each test first reaches the overview with the story
 * quieted, then brings quests on by reporting actions or changing the coin balance, and mostly
 * collects by pointer. QuestSystem is reached through static members, so a test reads it directly
 * between two taps. The tests that look at what a restart keeps close the page and save before
 * they call Restart, and ask QuestSystem for its quests again afterwards.
 */
using Microsoft.Extensions.Time.Testing;
using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Quests;

/// <summary>
/// The quest page by pointer: slots, collecting, the daily quest, the ring, and what a restart keeps.
/// </summary>
public sealed class QuestPageTests : PlayTest
{
    /// <summary>
    /// Collecting the first quest makes the second one active, which several tests rely on. The ids
    /// are also part of the page's target names, as in "Quest s_examine/Collect".
    /// </summary>
    private const string First = "s_examine";
    private const string Second = "s_treat";

    [Fact]
    public void ACollectedSlotIgnoresMoreTapsSoNothingIsPaidTwice()
    {
        Player.ToOverview().QuietStory();
        QuestSystem.OnAction(ActionType.examine);
        Player.OpenQuests();
        // Read after the deed is reported and before the first tap, so that the difference at the
        // end is made of the two rewards alone.
        var coins = IngameStore.coins;

        Player.TapQuickly("Quest daily_video/Collect", 3);
        Player.TapQuickly($"Quest {First}/Collect", 3);
        // The balance is compared only once no reward is left waiting to be shown.
        Player.WaitUntil(() => UIRewards.isEmpty);

        Assert.Equal(1, QuestSystem.GetCompletionCount(First));
        // Each reward goes into the sum once, so a second payment of either quest would leave the
        // balance above the expected one.
        var paid = QuestSystem.GetInfo(First)!.GetRewardIntValue(RewardType.coins, 0)
            + QuestSystem.instance.dailyVideoQuest.GetRewardIntValue(RewardType.coins, 0);
        Assert.Equal(coins + paid, IngameStore.coins);
        Assert.True(QuestSystem.GetInfo(Second)!.active);
        Player.WaitUntil(() => Target.IsActive($"Quest {Second}/Icon"));
    }

    [Fact]
    public void TheCoinBalanceThatIsReportedHoldsTheNewCoins()
    {
        Player.ToOverview().QuietStory();
        var savings = QuestSystem.GetInfo("s_save")!;
        QuestSystem.StartQuest(savings, false, _isNew: false);
        // Ten short of the target, so the ten coins added next land exactly on it. A report that
        // carried the balance from before the addition would leave the count ten too low and the
        // quest undone.
        IngameStore.SetCoins(savings.GetTargetValue() - 10, false);

        IngameStore.AddCoins(10, false);

        Assert.Equal(IngameStore.coins, savings.currentCount);
        Assert.True(savings.IsDone());
    }

    // Also a record that can't be read starts every quest afresh, and not only the list of running ones.
    [Theory]
    [InlineData("")]
    [InlineData("<QuestSystemSaveData><version>one")]
    public void ANewGameStartsEveryQuestsOwnRecordAfresh(string record)
    {
        Player.ToOverview().QuietStory();
        QuestSystem.OnAction(ActionType.examine);
        Player.OpenQuests().CollectQuest(First);
        QuestSystem.OnAction(ActionType.heal);
        // Guards the check for zero further down, which would prove nothing if the count had never
        // risen.
        Assert.NotEqual(0, QuestSystem.GetInfo("r_heal")!.totalCount);

        QuestSystem.instance.SetSaveData(record, 1);
        if (record.Length > 0)
        {
            var warnings = Player.Logged(Engine.LogLevel.Warning);
            // First throws when no such line was logged, so a broken record that is dropped
            // silently fails the test too. The empty record is not expected to warn.
            ExpectComplaint(warnings.First(line => line.StartsWith("QuestSystem.SetSaveData")));
        }

        Assert.Equal(0, QuestSystem.GetCompletionCount(First));
        Assert.Equal(0, QuestSystem.GetInfo("r_heal")!.totalCount);
        Assert.Empty(QuestSystem.activeQuests);
        Assert.Equal(-1, QuestSystem.currentQuestState);
    }

    [Fact]
    public void TheDailyQuestComesOncePerDayAndNotAgainWhenTheClockIsSetBack()
    {
        Player.ToOverview().QuietStory();
        Player.OpenQuests();
        Player.Tap("Quest daily_video/Collect");
        Player.WaitUntil(() => UIRewards.isEmpty);
        // Asks the quest system directly, past the page, so the refusal does not depend on a
        // hidden button.
        Assert.False(QuestSystem.CollectRewards("daily_video", Vector2.Zero), "today's is paid");
        Player.ClosePage();
        Game.Save(true);

        // The hours count from OrdinaryDay and not from the call before. Only the restart puts the
        // new clock to use, so the page is opened afresh each time.
        bool OfferedAt(int hours)
        {
            Machine = Machine with { Clock = new FakeTimeProvider(DriverOptions.OrdinaryDay.AddHours(hours)) };
            Restart().ToOverview().QuietStory().OpenQuests();
            var offered = Target.IsActive("Quest daily_video/Collect");
            Player.ClosePage();
            return offered;
        }

        // The calls run from left to right: later on the same day, then a day back, then the day
        // after. The last one also shows that setting the clock back does not cost the player the
        // next day's quest.
        Assert.Equal([false, false, true], [OfferedAt(6), OfferedAt(-24), OfferedAt(24)]);
    }

    [Fact]
    public void TheRingLeadsRoundAllItsPagesBothWays()
    {
        Player.ToOverview().QuietStory();
        Player.OpenQuests();

        Player.Tap("QuestPage/Next");
        Player.WaitForPage(UIStateID.dailyReward);
        Player.Tap("DailyPage/Next");
        Player.WaitForPage(UIStateID.helper);
        Player.Tap("HelpersScreen/Next");
        Player.WaitForPage(UIStateID.lexicon);
        Player.Tap("LexiconPage/Next");
        Player.WaitForPage(UIStateID.postcards);
        Player.Tap("PostcardPage/Next");
        Player.WaitForPage(UIStateID.quests);
        Player.Tap("QuestPage/Previous");
        Player.WaitForPage(UIStateID.postcards);
        // Back leaves the ring for the game itself, however many of its pages were visited before.
        Player.PressBack();
        Player.WaitUntil(() => UISystem.currentState == UIStateID.ingame && !UISystem.IsTransitionActive());
    }

    [Fact]
    public void TheStoryAndTheCountsComeBackAfterARestart()
    {
        Player.ToOverview().QuietStory();
        QuestSystem.OnAction(ActionType.examine);
        Player.OpenQuests().CollectQuest(First);
        // The second quest is done but not collected when the game is saved, so the restart has to
        // bring back both a collected quest and one whose reward still waits.
        QuestSystem.OnAction(ActionType.treatment);
        Player.ClosePage();
        Game.Save(true);

        Restart().ToOverview();
        Assert.Equal(1, QuestSystem.GetCompletionCount(First));
        Assert.True(QuestSystem.GetInfo(Second)!.IsDone());
        Assert.Equal(1, QuestSystem.numCompleted);
        Player.OpenQuests().CollectQuest(Second);
        Assert.True(QuestSystem.GetInfo("s_heal")!.active);
    }
}
