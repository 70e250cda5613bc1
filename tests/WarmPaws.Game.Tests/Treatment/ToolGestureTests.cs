/*
 * Feeds plain numbers and vectors to the calculators behind the tool minigames: stroke meter, step
 * chimes, progress labels, winding, pull and dabbing. Most rules are static functions that take
 * the old progress and return the new one, so the tests carry the progress along themselves.
 * StrokeMeter and StepChimes keep their own state, and Winder plays the finger that feeds Winding
 * its angles.
 */
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Tests.Treatment;

/// <summary>The gesture rules of the tool minigames, one behaviour at a time, without a scene.</summary>
public sealed class ToolGestureTests
{
    // A power of two, so that the sums of a stroke are exact.
    private const float Frame = 1 / 64f;

    /// <summary>
    /// The rows fit the smaller of seconds / 2 and screens / 2, capped at 1. Half a second over 0.1
    /// screens gives 0.25 and 0.05, so the progress is 0.05.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 1.0f, 0.5f, false)]
    [InlineData(1.0f, 2.0f, 0.5f, false)]
    [InlineData(2.0f, 2.0f, 1.0f, true)]
    [InlineData(3.0f, 5.0f, 1.0f, true)]
    [InlineData(0.5f, 0.1f, 0.05f, false)]
    public void ARubNeedsBothItsTimeAndItsDistance(float seconds, float screens, float progress, bool complete)
    {
        var meter = new StrokeMeter();
        // Two seconds make 128 frames, and each adds an equal share of the distance, so time and
        // distance grow together.
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            meter.Add(Frame, new Vector2(screens / frames, 0));
        }

        Assert.Equal(progress, meter.progress, 3);
        Assert.Equal(complete, meter.isComplete);
    }

    [Fact]
    public void AStrokeIsMeasuredInScreenSizesWeightedPerAxis()
    {
        var meter = new StrokeMeter { dragFactor = new Vector2(1, 0.5f) };

        // Each axis is divided by the screen size and then weighted: 640 / 1280 * 1 = 0.5 and 360
        // / 720 * 0.5 = 0.25.
        var moved = meter.Relative(new Vector2(640, 360), new Vector2(1280, 720));

        Assert.Equal(new Vector2(0.5f, 0.25f), moved);
        meter.Add(1, moved);
        meter.Reset();
        Assert.Equal(0, meter.progress);
    }

    [Fact]
    public void StepNotesRiseAndARestartedStrokeChimesOnlyAboveTheBest()
    {
        var chimes = new StepChimes();
        var heard = new List<(float Progress, float Pitch)>();
        for (var percent = 0; percent <= 100; percent++)
        {
            Listen(percent / 100f);
        }

        // The first note comes at 0.10 and the others 0.15 apart, each 0.2 higher in pitch. Next
        // returns 0 when no new step is reached, and Listen drops those calls.
        Assert.Equal([0.10f, 0.25f, 0.40f, 0.55f, 0.70f, 0.85f, 1.00f], heard.Select(each => each.Progress), Near);
        Assert.Equal([1.0f, 1.2f, 1.4f, 1.6f, 1.8f, 2.0f, 2.2f], heard.Select(each => each.Pitch), Near);

        var restarted = new StepChimes();
        for (var percent = 0; percent <= 30; percent++)
        {
            restarted.Next(percent / 100f);
        }

        // The steps at 0.10 and 0.25 have already sounded, so falling back to 0.2 is silent. The
        // next new step is 0.40, which brings the third note, 1.4.
        Assert.Equal(0, restarted.Next(0.2f));
        Assert.Equal(1.4f, restarted.Next(0.4f), 3);

        void Listen(float progress)
        {
            var pitch = chimes.Next(progress);
            if (pitch > 0)
            {
                heard.Add((progress, pitch));
            }
        }
    }

    /// <summary>
    /// Rounding up keeps the smallest progress visible, so 0.001 shows 1%, and values above 1 are
    /// capped at 100%.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.001f, "1%")]
    [InlineData(1 / 3f, "34%")]
    [InlineData(0.5f, "50%")]
    [InlineData(1f, "100%")]
    [InlineData(1.5f, "100%")]
    public void TheProgressLabelRoundsUp(float progress, string label) =>
        Assert.Equal(label, ProgressLabels.Percent(progress));

    [Fact]
    public void CountLabelsNameTheDoneOfTheWhole()
    {
        Assert.Equal("3/5", ProgressLabels.Count(3, 5));
        // Asks for the same string instance, not just equal text, so a repeated label must be
        // reused.
        Assert.Same(ProgressLabels.Count(2, 3), ProgressLabels.Count(2, 3));
        Assert.Equal("40/41", ProgressLabels.Count(40, 41));
    }

    [Theory]
    [InlineData(10, 20, 100)]
    [InlineData(10, 3, 35)]
    [InlineData(10, 10, 100)]
    [InlineData(10, 0, 5)]
    [InlineData(0, 0, 50)]
    public void WashingShowsTheBubblesOfItsShare(int count, int shown, int percent)
    {
        // At 100 percent the full count is expected, whatever the row gives as shown. Below that
        // the share is rounded down: 35 percent of 10 is 3.5 and shows 3.
        var expected = percent == 100 ? count : shown;
        Assert.Equal(expected, MinigameWash.BubblesAt(percent / 100f, count));
    }

    /// <summary>
    /// The start direction points up the Y axis, so a finger to the right stands at 90 degrees and
    /// one to the left at 270.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 270)]
    public void AnglesRunClockwiseFromTheStartDirection(float x, float y, float angle) =>
        Assert.Equal(angle, Winding.ClockwiseAngle(Vector2.UnitY, new Vector2(x, y)), 2);

    [Fact]
    public void OneClockwiseTurnOfThreeShowsAThirdAndTurningBackLosesNothing()
    {
        var bandage = new Winder(1080);

        // 361 / 1080 is 0.334, which the label rounds up to 34%.
        bandage.Turn(0, 361, 19);
        Assert.Equal("34%", ProgressLabels.Percent(bandage.progress));

        var before = bandage.progress;
        bandage.Turn(0, -180, 10);
        Assert.Equal(before, bandage.progress, 4);
    }

    [Fact]
    public void ThreeClockwiseTurnsAcrossTheStartCompleteTheBandage()
    {
        var bandage = new Winder(1080);

        // The finger passes the start direction at 360 and 720, where the measured angle jumps
        // from nearly 360 to nearly 0; both jumps must count as small steps forward. It stops at
        // 1075 / 1080 = 0.995, which must already be enough.
        bandage.Turn(0, 1075, 7);

        Assert.True(bandage.progress >= MinigameBandage.completeAt);
    }

    [Fact]
    public void ACounterClockwiseBandageCountsOnlyThatWay()
    {
        var bandage = new Winder(-1080);

        bandage.Turn(0, 720, 7);
        Assert.Equal(0, bandage.progress);

        // The negative target makes counter-clockwise the counting way: 725 / 1080 is 0.671. The
        // two clockwise turns before it must leave no debt to work off.
        bandage.Turn(0, -725, 7);
        Assert.InRange(bandage.progress, 0.65f, 0.68f);
    }

    /// <summary>
    /// From half a turn on, two angles no longer tell which way the finger went: 10 to 200 could be
    /// 190 degrees forward or 170 back. Such a step leaves the progress as it was.
    /// </summary>
    [Theory]
    [InlineData(10, 190)]
    [InlineData(10, 200)]
    [InlineData(300, 120)]
    public void AJumpOfHalfATurnOrMoreAddsNothing(float from, float to) =>
        Assert.Equal(0.25f, Winding.Advance(0.25f, from, to, 1080));

    [Fact]
    public void APullCountsOnlyNewBestsAlongTheWay()
    {
        var goal = new Vector2(100, 0);
        var progress = 0f;

        progress = Pull.Advance(progress, goal, new Vector2(50, 0), 100);
        Assert.Equal(0.5f, progress, 3);
        Assert.Equal("50%", ProgressLabels.Percent(progress));

        progress = Pull.Advance(progress, goal, new Vector2(20, 0), 100);
        Assert.Equal(0.5f, progress, 3);

        progress = Pull.Advance(progress, goal, new Vector2(-300, 0), 100);
        Assert.Equal(0.5f, progress, 3);
        // A pull of length zero has no share to compute, so the old progress comes back unchanged.
        Assert.Equal(0.5f, Pull.Advance(0.5f, goal, goal, 0));
    }

    /// <summary>
    /// Reaching the mark exactly counts as passing it, but starting on it does not, so a pull that
    /// stops at 0.2 and goes on sounds only once.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.19f, false)]
    [InlineData(0.1f, 0.2f, true)]
    [InlineData(0.15f, 0.6f, true)]
    [InlineData(0.2f, 0.3f, false)]
    public void ThePullSoundPlaysOnceOnPassingItsMark(float before, float after, bool plays) =>
        Assert.Equal(plays, Pull.PassesSoundMark(before, after, 0.2f));

    /// <summary>
    /// The first spot chimes, and then every perStep spots after it, so steps of 3 chime at 1 and
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 3, 5 })]
    [InlineData(3, new[] { 1, 4 })]
    [InlineData(1, new[] { 1, 2, 3, 4, 5 })]
    public void DabbingChimesEverySoManySpots(int perStep, int[] chimes)
    {
        var heard = Enumerable.Range(1, 5).Where(dabbed => DisinfectionSet.ChimesAt(dabbed, perStep));

        Assert.Equal(chimes, heard);
    }

    /// <summary>
    /// The constant hash is needed because values within the tolerance count as equal, and equal
    /// values must share a hash.
    /// </summary>
    private static IEqualityComparer<float> Near { get; } =
        EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 0.001f, value => 0);

    /// <summary>A finger on a circle, sending an event every few degrees, as the bandage receives them.</summary>
    private sealed class Winder(float targetRotation)
    {
        /// <summary>
        /// Keeps growing past 360 and carries over to the next Turn, while lastAngle holds the
        /// wrapped angle that Winding last saw.
        /// </summary>
        private float fingerAngle;
        private float lastAngle;

        public float progress { get; private set; }

        /// <summary>Turns the finger clockwise by so many degrees, or counter-clockwise when negative.</summary>
        public void Turn(float _start, float _degrees, float _step)
        {
            // Rounded up so that no event spans more than the wanted step: 1075 degrees at 7
            // become 154 events of just under 7.
            var steps = (int)MathF.Ceiling(MathF.Abs(_degrees) / _step);
            for (var i = 1; i <= steps; i++)
            {
                var at = fingerAngle + _degrees * i / steps;
                var radians = at * MathF.PI / 180;
                // Sine for X and cosine for Y put 0 degrees at the top and let the angle grow
                // clockwise, matching ClockwiseAngle.
                var finger = new Vector2(MathF.Sin(radians), MathF.Cos(radians));
                var angle = Winding.ClockwiseAngle(Vector2.UnitY, finger);
                progress = Winding.Advance(progress, lastAngle, angle, targetRotation);
                lastAngle = angle;
            }

            fingerAngle += _degrees;
        }
    }
}
