/*
 * Checks how an examination area judges whether it faces the camera. Each test builds an area from
 * one or more views turned by a known angle, calls Init to set its relevance, and then Check,
 * which leaves its figures in lastRelVal, lastBestRelVal and the best pose fields. Those fields
 * are therefore read only after Check.
 */
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Treatment;

/// <summary>Which body areas the examination counts as facing the camera, from which view.</summary>
public sealed class ExaminationAreaTests
{
    private static readonly Vector3 TowardsCamera = Vector3.UnitZ;

    /// <summary>
    /// The first three figures fit 1 - degrees / 50: 25 gives 0.5 and 50 gives 0. Far outside, at
    /// 70, the figure is -1. A figure of 0 is not enough to be seen.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(25, 0.5, true)]
    [InlineData(50, 0, false)]
    [InlineData(70, -1, false)]
    public void AnAreaCountsAsSeenWhileItFacesTheCameraSquarelyEnough(float degrees, float value, bool visible)
    {
        var area = Area(View(degrees));
        area.Init(true);

        Assert.Equal(visible, area.Check(TowardsCamera));
        Assert.Equal(value, area.testPoints[0].lastRelVal, 3);
        Assert.Equal(degrees < 60, area.testPoints[0].lastRelVal >= 0);
    }

    [Fact]
    public void TheBetterOfTwoViewsGivesThePoseAndAnIrrelevantAreaIsNeverSeen()
    {
        var side = View(40);
        var front = View(10);
        // The better view comes second, so merely taking the first would fail. Its 10 degrees give
        // 1 - 10 / 50 = 0.8.
        var area = Area(side, front);

        area.Init(false);
        Assert.False(area.Check(TowardsCamera));

        area.Init(true);
        Assert.True(area.Check(TowardsCamera));
        Assert.Same(front.camPosition, area.bestCamPos);
        Assert.Same(front.fxPosition, area.bestFxPosition);
        Assert.Equal(0.8f, area.lastBestRelVal, 3);
    }

    [Fact]
    public void FindingAnAreaLeavesItRelevantAndInitClearsIt()
    {
        var area = Area(View(0));
        area.Init(true);
        area.SetFound(true);

        Assert.True(area.Check(TowardsCamera));
        Assert.True(area.relevant);

        area.Init(true);
        Assert.False(area.found);
    }

    private static ExaminationArea Area(params ExaminationTestPoint[] views) =>
        new() { position = AnimalObjectPosition.back, testPoints = views };

    private static ExaminationTestPoint View(float degrees) => new()
    {
        orientationIndicator = new Node("Indicator") { LocalAngles = new Vector3(0, degrees, 0) },
        camPosition = new Node("Pose").With(new CameraTarget()).Get<CameraTarget>(),
        fxPosition = new Node("Fx"),
    };
}
