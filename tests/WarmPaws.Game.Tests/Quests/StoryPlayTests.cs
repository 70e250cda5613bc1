using WarmPaws.Driver;
using WarmPaws.Rules.Quests;

namespace WarmPaws.Tests.Quests;

/// <summary>
/// The whole story of a new game, played by pointer alone: each quest's deed, then its reward on the quest page. The
/// purse is never filled by hand; the rooms, the looks and the helper are paid for with what the patients bring.
/// </summary>
public sealed class StoryPlayTests : PlayTest
{
    [Fact]
    public void ANewGameIsPlayedByPointerFromTheFirstPatientToTheStorysEnd()
    {
        Player.ToOverview().GreetFirstPatient();
        var story = QuestSystem.instance.questCategories[0].quests;
        foreach (var quest in story)
        {
            Assert.Same(quest, StoryWays.RunningStoryQuest());
            Player.PlayStoryQuest();
        }

        Assert.All(story, quest => Assert.Equal(1, quest.numCompleted));
        Assert.Null(StoryWays.RunningStoryQuest());
        Assert.Equal(QuestSystem.instance.maxQuests, QuestSystem.activeQuests.Count);
    }
}
