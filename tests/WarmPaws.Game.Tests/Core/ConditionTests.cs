/*
 * Checks the rule conditions against a fixed player, season and set of facts. The constructor
 * prepares that world and puts Facts into the static fields of ConditionChecker before each test.
 * Single conditions are then tried as stated and inverted, and lists are checked for their order
 * and error log.
 */
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Tests.Core;

public sealed class ConditionTests : RulesTest
{
    public ConditionTests()
    {
        Place(new PlayerData());
        Place(new SeasonManager());
        // 700 XP puts the player on level 3, which the level cases rely on: a minimum of 3 holds
        // and 4 does not, a maximum of 3 holds and 2 does not.
        PlayerData.AddXP(700);
        ConditionChecker.animals = new Facts();
        ConditionChecker.quests = new Facts();
    }

    public static TheoryData<Condition, bool> Cases => new()
    {
        { new() { type = ConditionType.levelMin, valueInt = 3 }, true },
        { new() { type = ConditionType.levelMin, valueInt = 4 }, false },
        { new() { type = ConditionType.levelMax, valueInt = 3 }, true },
        { new() { type = ConditionType.levelMax, valueInt = 2 }, false },
        { new() { type = ConditionType.season, valueSeason = Season.none }, true },
        { new() { type = ConditionType.season, valueSeason = Season.xmas }, false },
        { new() { type = ConditionType.animalAvailable, valueAnimal = AnimalType.cat }, true },
        { new() { type = ConditionType.animalAvailable, valueAnimal = AnimalType.panda }, false },
        { new() { type = ConditionType.questCompleted, valueString = "done" }, true },
        { new() { type = ConditionType.questCompleted, valueString = "open" }, false },
        { new() { type = ConditionType.questValue, valueString = "open", valueInt = 5 }, true },
        { new() { type = ConditionType.questValue, valueString = "unknown", valueInt = 0 }, false },
    };

    [Theory]
    [MemberData(nameof(Cases), DisableDiscoveryEnumeration = true)]
    public void AConditionTestsItsFactEitherWayRound(Condition condition, bool holds)
    {
        Assert.Equal(holds, ConditionChecker.Check(condition, "owner"));
        // Turning "has" off must invert the result for every case, including the unknown quest
        // value, which counts as a plain "no" and not as an error.
        Assert.Equal(!holds, ConditionChecker.Check(condition with { has = false }, "owner"));
    }

    [Fact]
    public void OneThatCannotBeTestedFailsEitherWayRoundAndEndsItsList()
    {
        // With "has" off, a plain "not completed" would pass; an unknown quest must fail all the
        // same.
        var unknown = new Condition { type = ConditionType.questCompleted, valueString = "unknown", has = false };

        // A null entry and the "none" condition let a list pass, even when "none" is inverted.
        Assert.True(ConditionChecker.Check([null, Condition.none with { has = false }], "box"));
        // The unknown condition stands twice but is logged once below, which shows that the list
        // stops at its first failure.
        Assert.False(ConditionChecker.Check([Condition.none, unknown, unknown], "box"));
        Assert.False(ConditionChecker.Check(new Condition { has = false }, "box"));

        Assert.Equal(
            [
                "ConditionChecker.Check(): condition not found: unknown in box",
                "ConditionChecker.Check(): unhandled condition type \"undef\" in box",
            ],
            World.Logged(LogLevel.Error));
    }

    private sealed class Facts : IAnimalFacts, IQuestFacts
    {
        public bool IsAvailable(AnimalType _type) => _type == AnimalType.cat;

        /// <summary>
        /// The index serves as the count: "open" gives 0 completions, "done" gives 1, and an
        /// unknown id gives -1, which marks it as not found.
        /// </summary>
        public int GetCompletionCount(string _id) => Array.IndexOf(["open", "done"], _id);

        public int GetQuestValue(string _id, int _default) => _id == "open" ? 5 : _default;
    }
}
