/*
 * Covers two ways a patient's status reaches the player: the list that shows a report, and the
 * checker that flies a symbol when a level changes. The list is built by hand as a small node tree
 * and fed reports through SetData. The checker is fed levels through Check, and its fly callback
 * is replaced by a list that records what would have flown.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;
using WarmPaws.Tests.Core;

namespace WarmPaws.Tests.Patients;

public sealed class StatusTests : RulesTest
{
    /// <summary>
    /// Each picture's name carries its index, so a test can tell by name which level was chosen.
    /// </summary>
    private static readonly Sprite[] Levels = [.. Enumerable.Range(0, 4).Select(level => Picture($"level {level}"))];

    [Fact]
    public void TheListShowsTheLevelsTheTrendAndOnlyTheLatestReportsSymbols()
    {
        var (list, therapy, up, down) = StatusList();

        // The first report leaves two icons behind, which the second has to clear before it adds
        // its own.
        list.SetData(new ReportData { therapies = [Picture("xray"), Picture("cast")], statusFood = 2 });
        list.SetData(new ReportData
        {
            therapies = [Picture("ultrasonic")],
            statusFood = 3,
            statusCare = 13,
            conditionTrendPositive = true,
        });
        World.Step();

        Assert.Equal(["ultrasonic"], list.shownTherapyIcons.Select(icon => icon.Get<Image>()!.Sprite!.Name));
        // The two children are the hidden prefab, which stays in place as the template, and the
        // one icon made for the latest report.
        Assert.Equal(2, therapy.Node.Parent!.Children.Count);
        Assert.False(therapy.Node.Active);
        Assert.Equal("level 3", list.symbolFoodQuality!.Sprite!.Name);
        // A care of 13 lies beyond the pictures 0 to 3 and still has to end at level 3.
        Assert.Equal("level 3", list.symbolCare!.Sprite!.Name);
        Assert.True(up.Active);
        Assert.False(down.Active);
    }

    /// <summary>
    /// The third level is the food quality: it rises from 2 to 3 in the second case. There the two
    /// others fall, yet only the care flies a minus, so a fall in comfort shows nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1 }, new[] { 2, 2, 1 },
        new[] { FlyingObjectType.comfortPlus, FlyingObjectType.carePlus })]
    [InlineData(new[] { 2, 1, 2 }, new[] { 1, 0, 3 },
        new[] { FlyingObjectType.foodQualityPlus, FlyingObjectType.careMinus })]
    [InlineData(new[] { 1, 1, 1 }, new[] { 1, 1, 1 }, new FlyingObjectType[0])]
    public void AChangedLevelOfTheSamePatientFliesItsSymbol(int[] before, int[] after, FlyingObjectType[] flown)
    {
        var seen = new List<FlyingObjectType>();
        var checker = Place(new AnimalStatusChecker { fly = seen.Add });

        checker.Check(4, before[0], before[1], before[2]);
        checker.Check(4, after[0], after[1], after[2]);
        // Another patient's id makes these levels a new starting point. All of them differ from
        // the last ones, yet nothing may fly.
        checker.Check(5, 0, 0, 0);

        Assert.Equal(flown, seen);
    }

    private static Sprite Picture(string name) => Sprite.Painted(name, 1, 1, _ => { });

    private (AnimalStatusList, Image, Node, Node) StatusList()
    {
        var therapy = new Image();
        var up = new Node("Up");
        var down = new Node("Down");
        var list = new AnimalStatusList
        {
            therapyPrefab = therapy,
            symbolConditionTrendUp = up,
            symbolConditionTrendDown = down,
            symbolFoodQuality = new Image(),
            iconsFoodQuality = Levels,
            symbolCare = new Image(),
            iconsCare = Levels,
        };
        // The prefab is the only child of its parent at first, which the count of children relies
        // on.
        Scenes.Add(new UiNode("Status").With(list).Holding(
            new UiNode("Therapies").Holding(new UiNode("Therapy").With(therapy)),
            up,
            down,
            new UiNode("Food").With(list.symbolFoodQuality),
            new UiNode("Care").With(list.symbolCare)));
        return (list, therapy, up, down);
    }
}
