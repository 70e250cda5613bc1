/*
 * Checks how AnimalMover carries an animal between targets and mirrors its state in the animator.
 * SetToTarget places it at once, MoveTo starts a walk or a turn, and stepping the app carries that
 * out. A moveDuration or moveDurationSmooth below zero means that the move is over, and several
 * tests wait for or check just that. The numbers rest on a pace of 1.5 units a second, reached
 * evenly over the first half second.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Patients;

public sealed class AnimalMoverTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly AnimalMover mover;
    private readonly Animator animator;

    /// <summary>
    /// The mover sits on the patient and the animator on a child node, and the one step lets both
    /// start up before a test uses them.
    /// </summary>
    public AnimalMoverTests()
    {
        var animal = Scenes.Root.AddChild(new Node("patient"));
        mover = animal.Add(new AnimalMover());
        animator = animal.AddChild(new Node("body")).Add(new Animator(new StateMachine().State("idle")));
        app.Step();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_walk_from_standing_speeds_up_evenly_to_its_pace_and_then_keeps_it()
    {
        mover.SetToTarget(Target("start", Vector3.Zero));
        mover.MoveTo(Target("far", new Vector3(0, 0, 3)), false);

        // Three units at a pace of 1.5 take 2 seconds, and speeding up evenly over half a second
        // costs another quarter.
        Assert.Equal(2.25f, mover.moveDurationSmooth, 0.001f);
        Assert.Equal(AnimalState.walking, mover.state);
        Assert.Equal(1, animator.GetInt(AnimalMover.ParamState));

        // Evenly faster, frame by frame, until it meets its full pace at half a second without a jump.
        var speeds = new List<float>();
        var last = 0f;
        for (var frame = 1; frame <= 36; frame++)
        {
            app.Step();
            speeds.Add((mover.Node.Position.Z - last) / TestApp.FrameSeconds);
            last = mover.Node.Position.Z;
            if (frame == 15)
            {
                // Distance grows with the square of time while speeding up: half of the half
                // second gives a quarter of 0.375.
                Assert.Equal(0.375f * 0.25f, last, 0.01f);
            }

            if (frame == 30)
            {
                // Half a second at an average of 0.75 covers 0.375 units.
                Assert.Equal(0.375f, last, 0.01f);
            }
        }

        // An even gain is 1.5 over 30 frames, or 0.05 a frame. The bounds leave room for rounding
        // but catch a jump or a slowdown.
        Assert.All(speeds.Zip(speeds.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.01f, 0.1f));
        Assert.Equal(1.5f, speeds[^1], 0.01f);
        app.Run(0.9f);
        // Now 1.5 seconds in: 0.375 for the first half second and 1.5 for the full second after
        // it.
        Assert.Equal(1.875f, mover.Node.Position.Z, 0.01f);
        // This passes the 2.25 seconds, so the animal must stand exactly on the target and not
        // beyond it.
        app.Run(0.8f);
        Assert.Equal(new Vector3(0, 0, 3), mover.Node.Position);
        Assert.True(mover.moveDuration < 0);
    }

    /// <summary>
    /// Both lengths are shorter than the 0.375 units needed to reach full pace, so the walk ends
    /// while still speeding up.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void A_short_or_empty_walk_arrives_without_running_past_its_end(float length)
    {
        mover.SetToTarget(Target("start", Vector3.Zero));
        mover.MoveTo(Target("near", new Vector3(length, 0, 0)), false);
        // Keeps the largest value seen, because an overshoot that is corrected later would not
        // show in the final position.
        var furthest = 0f;
        for (var frame = 0; frame < 40 && mover.moveDurationSmooth > 0; frame++)
        {
            app.Step();
            furthest = Math.Max(furthest, mover.Node.Position.X);
        }

        Assert.True(mover.moveDurationSmooth < 0, "It never arrived.");
        Assert.Equal(length, mover.Node.Position.X, 0.0001f);
        Assert.True(furthest <= length + 0.0001f);
    }

    [Fact]
    public void A_turn_takes_the_short_way_round_and_one_of_no_angle_ends_at_once()
    {
        // From 170 to -170 is 20 degrees across the half circle, against 340 the other way. The
        // target is turned after the animal has been set on it, so the move is a turn without a
        // walk.
        var spot = Target("spot", Vector3.Zero, heading: 170, ignoreOrientation: false);
        mover.SetToTarget(spot);
        spot.Node.WorldAngles = new Vector3(0, -170, 0);
        mover.MoveTo(spot, false);

        Assert.Equal(20f / mover.rotationInfoStand.rotateSpeed, mover.moveDuration, 0.001f);
        app.Run(mover.moveDuration / 2);
        // Brought into the positive range, because the angle changes sign at 180, which is just
        // where halfway lies.
        var halfway = Angles.Positive(mover.Node.WorldAngles.Y);
        Assert.InRange(halfway, 175, 185);

        app.Run(0.5f);
        Assert.True(mover.moveDuration < 0);
        // The animal already faces this way, so the turn has no length and has to end within two
        // frames.
        mover.MoveTo(spot, false);
        app.Step(2);
        Assert.True(mover.moveDurationSmooth < 0, "A turn of no angle never ended.");
    }

    [Fact]
    public void At_a_target_with_its_own_heading_it_walks_then_turns_on_the_spot()
    {
        mover.SetToTarget(Target("start", Vector3.Zero));
        var bowl = Target("bowl", new Vector3(1.5f, 0, 0), heading: 0, ignoreOrientation: false);
        mover.MoveTo(bowl, false);
        Assert.True(mover.walk);
        // The bowl lies along X, so the animal faces 90 while walking and turns to the bowl's own
        // heading of 0 only on arrival.
        Assert.Equal(90, mover.moveRot, 0.01f);

        // The walk takes 1.25 seconds, 1 at full pace and a quarter for speeding up, so this is
        // just after the change from walking to turning.
        app.Run(1.3f);
        Assert.False(mover.walk);
        Assert.Equal(0, mover.moveRot, 0.01f);
        // The bowl was made with this set to false. It reads true once the final turn has begun.
        Assert.True(mover.targetData.ignoreOrientation);
        app.Run(1);
        Assert.True(mover.moveDuration < 0);
        Assert.Equal(0, mover.Node.WorldAngles.Y, 0.5f);
    }

    /// <summary>
    /// Walking has the value 1 and is checked with the first walk. Treat shares 0 with idle, so the
    /// integer alone does not tell those two apart.
    /// </summary>
    [Fact]
    public void States_write_the_animator_integer_and_count_the_rounds_at_a_target()
    {
        (AnimalState State, int Value)[] table =
        [
            (AnimalState.idle, 0), (AnimalState.drink, 2), (AnimalState.eat, 3), (AnimalState.sleep, 4),
            (AnimalState.minigame, 5), (AnimalState.busy, 6), (AnimalState.wakeup, 7), (AnimalState.treat, 0),
        ];
        foreach (var (state, value) in table)
        {
            mover.SetState(state);
            Assert.Equal(value, animator.GetInt(AnimalMover.ParamState));
        }

        mover.SetState(AnimalState.idle);
        var counted = mover.actionCounter;
        mover.SetState(AnimalState.busy);
        // Going to busy does not count as a round, while going to sleep adds one.
        Assert.Equal(counted, mover.actionCounter);
        mover.SetState(AnimalState.sleep);
        Assert.Equal(counted + 1, mover.actionCounter);
    }

    [Fact]
    public void Health_follows_the_first_ailment_in_its_order_and_triggers_come_and_go()
    {
        // Itch gives 0.1 and wins although poison is listed first, so the order of the list does
        // not matter. Snot has no health value of its own and leaves the choice to flu.
        mover.SetSymptoms([Symptom.animation_poison, Symptom.animation_itch]);
        Assert.Equal(0.1f, animator.GetFloat(AnimalMover.ParamHealth), 0.0001f);
        mover.SetSymptoms([Symptom.mesh_snot, Symptom.animation_flu]);
        Assert.Equal(0.6f, animator.GetFloat(AnimalMover.ParamHealth), 0.0001f);
        mover.SetSymptoms([]);
        Assert.Equal(0, animator.GetFloat(AnimalMover.ParamHealth));

        mover.OnTrigger(MoverTigger.item, true);
        Assert.Equal(1, animator.GetFloat("OnItem"));
        mover.OnTrigger(MoverTigger.item, false);
        // An undefined trigger must leave the item parameter at zero.
        mover.OnTrigger(MoverTigger.undef, true);
        Assert.Equal(0, animator.GetFloat("OnItem"));
    }

    [Fact]
    public void It_is_ready_only_when_it_stands_still_at_its_standard_place()
    {
        var std = Target("std", Vector3.Zero, type: AnimalTargetType.std);
        mover.SetToTarget(std);
        mover.SetState(AnimalState.idle);
        Assert.True(mover.IsReady());

        mover.MoveTo(Target("bed", Vector3.UnitX, type: AnimalTargetType.sleep), false);
        // No frame has run since MoveTo, so the order to move is enough to end readiness.
        Assert.False(mover.IsReady());
    }

    /// <summary>
    /// By default the target's heading is ignored, so a walk ends without a turn. Tests about
    /// turning pass false.
    /// </summary>
    private static AnimalTarget Target(
        string name,
        Vector3 at,
        float heading = 0,
        bool ignoreOrientation = true,
        AnimalTargetType type = AnimalTargetType.idle)
    {
        var node = Scenes.Root.AddChild(new Node(name)
        {
            LocalPosition = at,
            LocalAngles = new Vector3(0, heading, 0),
        });
        return node.Add(new AnimalTarget { type = type, ignoreOrientation = ignoreOrientation });
    }
}
