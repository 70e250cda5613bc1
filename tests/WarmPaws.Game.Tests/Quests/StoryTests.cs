using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Quests;

namespace WarmPaws.Tests.Quests;

/// <summary>
/// The whole story, one quest after another, each collected on the quest page by pointer, and what comes after it.
/// The deeds are reported as the game reports them; coins are earned for real, so that the savings quests see them.
/// </summary>
public sealed class StoryTests : PlayTest
{
    [Fact]
    public void TheStoryRunsToItsEndAndTheQuestsThatComeAgainTakeOverAlsoAfterARestart()
    {
        Player.ToOverview().GreetFirstPatient();
        var story = QuestSystem.instance.questCategories[0].quests;
        foreach (var quest in story)
        {
            Assert.True(quest.active, $"{quest.id} runs when its turn comes");
            Achieve(quest);
            Player.OpenQuests().CollectQuest(quest.id).ClosePage();
        }

        Assert.All(story, quest => Assert.Equal(1, quest.numCompleted));
        var running = QuestSystem.activeQuests.ToList();
        Assert.Equal(QuestSystem.instance.maxQuests, running.Count);
        Assert.All(running, id => Assert.Equal(QuestInfo.repeatable, QuestSystem.GetInfo(id)!.questState));

        Restart().ToOverview().ClosePopups();
        Assert.Equal(running, QuestSystem.activeQuests);
        Assert.All(story, quest => Assert.False(quest.active));
        var next = QuestSystem.GetInfo(running[0])!;
        Achieve(next);
        Player.OpenQuests().CollectQuest(next.id);
        Assert.Equal(QuestSystem.instance.maxQuests, QuestSystem.activeQuests.Count);
    }

    private static void Achieve(QuestInfo quest)
    {
        var objective = quest.objective;
        var target = quest.GetTargetValue();
        if (objective.action is ActionType.collect_coins or ActionType.have_coins)
        {
            IngameStore.AddCoins(target, false);
            return;
        }

        var disease = objective.diseases is [var first, ..] ? first : DiseaseID.undef;
        QuestSystem.OnAction(objective.action, new QuestReport(
            objective.animal,
            disease,
            objective.therapy,
            objective.room,
            objective.helper,
            objective.lootBoxType,
            target));
    }
}
