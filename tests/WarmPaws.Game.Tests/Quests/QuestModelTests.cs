/*
 * Checks the rules of a single quest without starting the game: how its target grows, when its
 * repetitions are used up, which reports count and when it is done. Each test builds a quest from
 * an objective that sets just the fields it needs, then drives it with OnAction, StartQuest and
 * OnCollected. The daily reward is tested beside them as a plain comparison of two times.
 */
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Quests;

namespace WarmPaws.Tests.Quests;

/// <summary>Targets, repetitions and filters of one quest, and the daily reward's calendar.</summary>
public sealed class QuestModelTests
{
    [Fact]
    public void TheTargetGrowsWithEachRunAndAHalfGoesToTheEvenNeighbour()
    {
        // The second target is 5 × 1.5 + 1 = 8.5, which goes to the even 8 and not to 9. Carrying
        // the unrounded 8.5 through the same step would give 13.75 and so 14, not the 13 expected
        // here.
        var quest = Quest(new QuestObjective { count = 5, repetitionFactor = 1.5f, repetitionAddition = 1 });
        var targets = new List<int>();
        for (var run = 0; run < 3; run++)
        {
            // Read before the run is collected, so the first entry is the plain count.
            targets.Add(quest.GetTargetValue());
            quest.OnCollected();
        }

        Assert.Equal([5, 8, 13], targets);
    }

    [Theory]
    [InlineData(-1, 50, false)]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(2, 2, false)]
    [InlineData(2, 3, true)]
    public void RepetitionsAllowThatManyRunsMoreThanTheFirst(int repetitions, int completed, bool used)
    {
        // With 2 repetitions the quest may run three times: after two runs one is left, after
        // three none. Zero allows a single run, and -1 sets no limit, as 50 runs do not use it up.
        var quest = Quest(new QuestObjective { count = 1, repetitions = repetitions });
        for (var run = 0; run < completed; run++)
        {
            quest.OnCollected();
        }

        Assert.Equal(used, quest.MaxRepetitionsReached());
    }

    /// <summary>
    /// The values undef, all and none let each report through, even one without a species. A wanted
    /// labrador refuses both another species and a report that names none.
    /// </summary>
    [Theory]
    [InlineData(AnimalType.undef, AnimalType.cat, true)]
    [InlineData(AnimalType.all, AnimalType.cat, true)]
    [InlineData(AnimalType.none, AnimalType.undef, true)]
    [InlineData(AnimalType.labrador, AnimalType.labrador, true)]
    [InlineData(AnimalType.labrador, AnimalType.cat, false)]
    [InlineData(AnimalType.labrador, AnimalType.undef, false)]
    public void OnlyASpeciesFiltersTheReports(AnimalType wanted, AnimalType reported, bool counts)
    {
        var quest = Quest(new QuestObjective { action = ActionType.heal, count = 1, animal = wanted });
        Assert.Equal(counts, quest.OnAction(ActionType.heal, new QuestReport(reported)));
    }

    [Theory]
    [InlineData(DiseaseID.H_bruise_fore, true)]
    [InlineData(DiseaseID.P_vaccination, false)]
    public void AListOfDiseasesLetsOnlyThoseCount(DiseaseID reported, bool counts)
    {
        var quest = Quest(new QuestObjective
        {
            action = ActionType.heal,
            count = 1,
            diseases = [DiseaseID.H_bruise_fore, DiseaseID.H_bruise_hind],
        });
        // The result of OnAction tells whether the report counted for this quest.
        Assert.Equal(counts, quest.OnAction(ActionType.heal, new QuestReport(disease: reported)));
        // The action has to match as well, so a listed disease reported with another action does
        // not count.
        Assert.False(quest.OnAction(ActionType.feed, new QuestReport(disease: reported)));
    }

    [Fact]
    public void AnOverallQuestIsDoneAsSoonAsItStartsAndAStandardOneCountsOnlyWhileItRuns()
    {
        var overall = Quest(new QuestObjective
        {
            action = ActionType.feed,
            count = 3,
            mode = QuestCountMode.countOverall,
        });
        // No mode is given, so this quest runs with the default one.
        var standard = Quest(new QuestObjective { action = ActionType.feed, count = 3 });
        // All three meals are reported before either quest has started, which is where the two
        // modes part.
        for (var meal = 0; meal < 3; meal++)
        {
            overall.OnAction(ActionType.feed, new QuestReport(AnimalType.undef));
            standard.OnAction(ActionType.feed, new QuestReport(AnimalType.undef));
        }

        overall.StartQuest();
        standard.StartQuest();
        Assert.True(overall.IsDone());
        Assert.False(standard.IsDone());
        // The standard quest has kept the meals in its total, but they do not bring it closer to
        // being done.
        Assert.Equal(3, standard.totalCount);
    }

    [Fact]
    public void ACurrentValueQuestFollowsTheValueDownAgain()
    {
        var savings = Quest(new QuestObjective
        {
            action = ActionType.have_coins,
            count = 500,
            mode = QuestCountMode.currentValue,
        });
        savings.StartQuest();
        savings.OnAction(ActionType.have_coins, new QuestReport(value: 520));
        Assert.True(savings.IsDone());
        // The new value replaces the old one. Added up, 520 and 120 would make 640 and the quest
        // would still be done.
        savings.OnAction(ActionType.have_coins, new QuestReport(value: 120));
        Assert.False(savings.IsDone());
    }

    // The year counts, and a clock that was set back pays nothing until it has passed the last collection again.
    [Theory]
    [InlineData("2026-06-15 23:59", "2026-06-16 00:00", true)]
    [InlineData("2026-06-15 08:00", "2026-06-15 23:59", false)]
    [InlineData("2025-06-15 10:00", "2026-06-15 10:00", true)]
    [InlineData("2026-06-15 10:00", "2026-06-14 10:00", false)]
    [InlineData("2026-06-15 10:00", "2026-06-15 09:00", false)]
    public void ANewDayIsAnotherDateLaterThanTheLastCollection(string last, string now, bool isNew) =>
        Assert.Equal(isNew, DailyReward.IsNewDay(DateTime.Parse(now), DateTime.Parse(last)));

    /// <summary>
    /// Init runs before the quest is handed out, while starting it is left to the tests that depend
    /// on it.
    /// </summary>
    private static QuestInfo Quest(QuestObjective objective)
    {
        var quest = new QuestInfo { id = "test", objective = objective };
        quest.Init(null);
        return quest;
    }
}
