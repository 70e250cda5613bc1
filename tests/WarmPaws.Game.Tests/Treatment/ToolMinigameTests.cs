/*
 * Drives the suturation, disinfection, pick and bandage minigames by calling their gesture steps
 * directly, with no running game behind them. Small factories attach each minigame to a bare node,
 * give it its colliders and open the player's turn by setting waitForPlayer. The tests then press,
 * stroke, dab, pull or turn and read the progress, the phase and whether the drag is still active.
 * A completed gesture moves the phase to waitForRemoval.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Tests.Treatment;

/// <summary>The tool minigames' own rules, driven through their gesture steps with a few colliders.</summary>
public sealed class ToolMinigameTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees colliders that another has
    /// changed.
    /// </summary>
    private readonly Collider left = Spot("left");
    private readonly Collider right = Spot("right");

    [Fact]
    public void StrokingLeftRightLeftRightSewsThreeStitches()
    {
        var suture = Suture();

        suture.Press(left);
        suture.Stroke(right);
        // A stroke that stays on the same side adds no stitch; only a change of side does.
        suture.Stroke(right);
        Assert.Equal(1, suture.numStitches);
        Assert.True(suture.seam.leftFirst);

        suture.Stroke(left);
        suture.Stroke(right);

        Assert.Equal(3, suture.numStitches);
        Assert.Equal(MinigamePhase.waitForRemoval, suture.phase);
        // Lifting the finger undoes a seam only while it is unfinished, so the three stitches must
        // survive this.
        suture.OnDragEnd(null!, null);
        Assert.Equal(3, suture.numStitches);
    }

    [Fact]
    public void LiftingTheFingerUndoesAnUnfinishedSeam()
    {
        var suture = Suture();

        suture.Press(right);
        suture.Stroke(left);
        suture.Stroke(right);
        Assert.Equal(2, suture.numStitches);
        // The side touched first is remembered, and this seam began on the right.
        Assert.False(suture.seam.leftFirst);

        suture.OnDragEnd(null!, null);

        Assert.Equal(0, suture.numStitches);
        Assert.False(suture.dragActive);
    }

    [Fact]
    public void AStrokeFromBareSkinStitchesOnlyOnceItCrossesTheWound()
    {
        var suture = Suture();

        // Null stands for a finger on no collider. The drag begins all the same, and the first
        // side it reaches becomes the start of the seam without a stitch.
        suture.Press(null);
        suture.Stroke(null);
        suture.Stroke(left);
        Assert.Equal(0, suture.numStitches);

        suture.Stroke(right);
        Assert.Equal(1, suture.numStitches);
        Assert.True(suture.seam.leftFirst);
    }

    [Fact]
    public void APressOutsideThePlayersTurnStartsNoSeam()
    {
        var suture = Suture();
        // Suture opens the player's turn, so it has to be closed again before the press.
        suture.SetPhase(MinigamePhase.waitForCam);

        suture.Press(left);

        Assert.False(suture.dragActive);
    }

    [Fact]
    public void EachSpotIsDabbedOnceAndTwoInOneStrokeBothCount()
    {
        var (swab, colliders) = Swab(3);

        Assert.True(swab.Dab(colliders[0]));
        Assert.False(swab.Dab(colliders[0]));
        // This collider belongs to no spot of the set, so it is refused and the count stays.
        Assert.False(swab.Dab(left));
        Assert.Equal(2, swab.SpotsLeft());

        Assert.True(swab.Dab(colliders[1]));
        Assert.True(swab.Dab(colliders[2]));
        Assert.Equal(0, swab.SpotsLeft());
        Assert.Equal(MinigamePhase.waitForRemoval, swab.phase);
        Assert.False(swab.dragActive);
    }

    [Fact]
    public void TheCameraArrivingKeepsTheSpotsDabbedOnItsWay()
    {
        var (swab, colliders) = Swab(3);
        swab.Dab(colliders[0]);

        // The swab may dab while the camera still travels, so the arrival must not reset the
        // spots.
        swab.OnCamAtTarget();

        Assert.Equal(2, swab.SpotsLeft());
        Assert.Equal(MinigamePhase.waitForPlayer, swab.phase);
        Assert.False(swab.Dab(colliders[0]));
    }

    [Fact]
    public void TheCameraArrivingDoesNotReopenAFinishedDisinfection()
    {
        var (swab, colliders) = Swab(2);
        swab.Dab(colliders[0]);
        swab.Dab(colliders[1]);

        // The last dab has already moved the phase to waitForRemoval. A late arrival or animator
        // event must not set it back to waitForPlayer.
        swab.OnCamAtTarget();
        swab.OnEvent(MinigameAnimatorEventType.stitch1);

        Assert.Equal(MinigamePhase.waitForRemoval, swab.phase);
        Assert.Equal(0, swab.SpotsLeft());
    }

    [Fact]
    public void APullCountsAlongItsLineAndCompletesOnTheTarget()
    {
        var line = Spot("line");
        var target = Spot("target");
        var pick = Pick(line, target);

        pick.Move(new Vector2(50, 0), line);
        Assert.Equal(0.5f, pick.progress, 3);

        pick.Move(new Vector2(10, 0), line);
        Assert.Equal(0.5f, pick.progress, 3);

        // Touching the target collider completes the pull, though the finger has covered only 60
        // of the 100 units.
        pick.Move(new Vector2(60, 0), target);
        Assert.Equal(MinigamePhase.waitForRemoval, pick.phase);
        Assert.False(pick.dragActive);
    }

    [Fact]
    public void LeavingThePullsCorridorStopsTheDrag()
    {
        var line = Spot("line");
        var pick = Pick(line, Spot("target"));

        pick.Move(new Vector2(30, 0), line);
        // Without a collider under it the finger has left the corridor. The start collider is
        // active again and the line is not, so the next pull has to begin at the start.
        pick.Move(new Vector2(30, 80), null);

        Assert.False(pick.dragActive);
        Assert.Equal(MinigamePhase.waitForPlayer, pick.phase);
        Assert.True(pick.colStart!.Node.Active);
        Assert.False(line.Node.Active);
    }

    /// <summary>
    /// Each collider gets a node of its own, so that it can be switched on and off, or carry a
    /// DisinfectionPoint, without touching the others.
    /// </summary>
    private static Collider Spot(string name) => new Node(name).Add(new SphereCollider(0.1f));

    private MinigameSuturation Suture()
    {
        var suture = new MinigameSuturation { colLeft = left, colRight = right, stitchMaterials = new Symptom[4] };
        new Node("suture").Add(suture);
        suture.SetPhase(MinigamePhase.waitForPlayer);
        return suture;
    }

    private static (MinigameDisinfection Swab, Collider[] Colliders) Swab(int spots)
    {
        var colliders = new Collider[spots];
        var points = new DisinfectionPoint[spots];
        for (var i = 0; i < spots; i++)
        {
            colliders[i] = Spot($"spot{i}");
            // The point sits on the same node as its collider, and the collider is all that Dab is
            // given to find it by.
            points[i] = colliders[i].Node.Add(new DisinfectionPoint());
            points[i].Reset();
        }

        var swab = new MinigameDisinfection();
        new Node("swab").Add(swab);
        swab.disinfectionSet = new Node("set").Add(new DisinfectionSet { points = points });
        swab.SetPhase(MinigamePhase.waitForPlayer);
        return (swab, colliders);
    }

    private static MinigamePick Pick(Collider line, Collider target)
    {
        var pick = new MinigamePick { colStart = Spot("start"), colLine = line, colTarget = target };
        new Node("pick").Add(pick);
        // The pull runs from the origin to this point, so a finger at X = 50 has made half of it.
        // It is set before Begin starts the drag.
        pick.posTarget = new Vector2(100, 0);
        pick.SetPhase(MinigamePhase.waitForPlayer);
        pick.Begin(Vector2.Zero);
        return pick;
    }
}

/// <summary>
/// Winds the bandage through the minigame itself, with finger positions around a centre, where the
/// gesture tests call only the angle rules.
/// </summary>
public sealed class BandageStrokeTests
{
    [Fact]
    public void ThreeTurnsOfTheFingerWindTheBandageAndEndTheStroke()
    {
        var bandage = new MinigameBandage();
        new Node("bandage").Add(bandage);
        bandage.SetPhase(MinigamePhase.waitForPlayer);
        bandage.Begin(new Vector2(0, 100), Vector2.Zero);

        // Stops as soon as the bandage ends the drag. The limit just above three turns keeps the
        // loop finite if it never does, and the assertion below then fails.
        for (var degrees = 7f; degrees < 1100 && bandage.dragActive; degrees += 7)
        {
            var radians = degrees * MathF.PI / 180;
            bandage.Turn(100 * new Vector2(MathF.Sin(radians), MathF.Cos(radians)));
        }

        Assert.False(bandage.dragActive);
        Assert.Equal(MinigamePhase.waitForRemoval, bandage.phase);
        Assert.True(bandage.progress >= MinigameBandage.completeAt);
    }

    [Fact]
    public void ANewStrokeStartsFromNothingButKeepsTheLastAngle()
    {
        var bandage = new MinigameBandage();
        new Node("bandage").Add(bandage);
        bandage.SetPhase(MinigamePhase.waitForPlayer);
        bandage.Begin(new Vector2(0, 100), Vector2.Zero);
        // From the top to the right is a quarter turn, and three turns make the whole: 90 / 1080 =
        // 0.083.
        bandage.Turn(new Vector2(100, 0));
        Assert.Equal(0.25f / 3, bandage.progress, 3);

        bandage.Begin(new Vector2(0, 100), Vector2.Zero);

        Assert.Equal(0, bandage.progress);
        // Begin clears the progress but not the angle, which stays at the 90 degrees of the last
        // turn.
        Assert.Equal(90, bandage.lastAngle, 1);
    }
}
