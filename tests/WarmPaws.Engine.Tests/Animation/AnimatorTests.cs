/*
 * Builds small state machines, runs them in a TestApp and checks which state is current, where the
 * node ends up and which callbacks were heard. Spawn puts an Animator on a new node under the
 * root; a test then sets parameters and moves time on with Step for frames or Run for seconds.
 * Recorders made by Spy write to the shared list calls, which AssertCalls compares and empties.
 * Raised clips turn the weight of a state into a height that can be read off the node.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;

namespace WarmPaws.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void ExitThenEnterFireAsAFadeBeginsAndAnInterruptedFadeMakesNoJump()
    {
        var animator = Spawn(new StateMachine()
            .State("low").With(Spy()).To("high", fade: 1, When.On("up"))
            .State("high", Raised(1)).With(Spy()).To("low", fade: 1, When.Off("up")));
        animator.SetBool("up", true);
        app.Step();
        // "machine" comes twice because both states carry a recorder. "exit low" and "enter high"
        // are there after a single step, though the fade takes a second.
        AssertCalls("machine", "machine", "enter low", "exit low", "enter high");
        Assert.Equal(("high", true), (animator.CurrentState().Name, animator.IsInTransition()));

        app.Run(0.5f);
        Assert.Equal(0.5f, Height(animator), 0.001f);
        animator.SetBool("up", false);
        app.Step(2);
        // Turning back in mid-fade must go on from the blended height of about 0.5. A jump to the
        // pose of either state would give 0 or 1.
        Assert.Equal(0.55f, Height(animator), 0.01f);

        app.Run(1.1f);
        Assert.Equal((0, false), (Height(animator), animator.IsInTransition()));
    }

    [Fact]
    public void ALoopCountsOnAndIsLeftOnlyAsARoundEnds()
    {
        var animator = Spawn(new StateMachine()
            .State("eat", Clip.Loop("chew", 1), speed: 2).Then("burp", When.Is("state", 2))
            .State("burp", Clip.Once("burp", 0.5f)).Then("done")
            .State("done"));
        // The state's speed of 2 times 0.5 is 1, so the normalized time of the one-second loop
        // equals the seconds run. It counts on to 2.9 and doesn't wrap to 0.9.
        animator.Speed = 0.5f;
        app.Run(2.5f);
        animator.SetInt("state", 2);
        app.Run(0.4f);
        Assert.Equal("chew", animator.CurrentClip().Name);
        Assert.Equal(2.9f, animator.CurrentState().NormalizedTime, 0.02f);

        // The loop ends its round at 3.0, so the burp has run for about 0.9 s at half speed, or
        // 0.45 s of its 0.5. The next 0.2 s take it past the end.
        app.Run(1);
        Assert.Equal("burp", animator.CurrentState().Name);
        app.Run(0.2f);
        Assert.Equal("done", animator.CurrentState().Name);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedOnce()
    {
        var animator = Spawn(new StateMachine()
            .State("idle")
            .State("hop").With(Spy())
            .State("sleep").With(Spy())
            .FromAny("hop", When.Trigger("tap"), When.Off("tired"))
            .FromAny("sleep", When.On("tired")));
        app.Step();
        calls.Clear();

        animator.SetBool("tired", true);
        // The trigger can't be used while "tired" is on, but it isn't lost: "hop" is entered below
        // as soon as "tired" goes off, without a new tap. The second tap then leaves "hop" and
        // enters it again.
        animator.SetTrigger("tap");
        // Setting a parameter that the machine doesn't know must do no harm.
        animator.SetFloat("unheard of", 3);
        app.Step(5);
        AssertCalls("enter sleep");

        animator.SetBool("tired", false);
        app.Step(5);
        animator.SetTrigger("tap");
        app.Step(5);
        AssertCalls("exit sleep", "enter hop", "exit hop", "enter hop");
    }

    /// <summary>
    /// Values outside the blend are clamped: a = -1 counts as 0 and 9 as 1. With a and b at 0.5,
    /// the inner blend gives 3 and the outer one half of that, 1.5. In the fourth case the base of
    /// 4 and the override of 10 at half weight give 7, and the additive layer puts its 100 on top
    /// in the fifth.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 0, 0)]
    [InlineData(0.5f, 0, 0, 0, 1)]
    [InlineData(0.5f, 0.5f, 0, 0, 1.5f)]
    [InlineData(9, 9, 0.5f, 0, 7)]
    [InlineData(9, 9, 0.5f, 1, 107)]
    public void BlendsAndLayersWeighAgainstWhatLiesBeneath(float a, float b, float over, float add, float expected)
    {
        var inner = Motion.Blend("b", (0, Raised(2)), (1, Raised(4)));
        var animator = Spawn(new StateMachine()
            .State("base", Motion.Blend("a", (0, Clip.Still("rest")), (1, inner)))
            .OverrideLayer("over").State("over", Raised(10))
            .AdditiveLayer("add").State("add", Raised(100)));
        // A rest position far from zero shows that clips move the node relative to where it
        // stands. The steps let the animator take it up before the weights change.
        animator.Node.At(0, 1000, 0);
        app.Step(2);

        animator.SetFloat("a", a);
        animator.SetFloat("b", b);
        animator.SetFloat("over", over);
        animator.SetFloat("add", add);
        app.Step();

        Assert.Equal(1000 + expected, Height(animator), 0.001f);
    }

    [Fact]
    public void RotationsBlendTheShortWay()
    {
        // From 170 to -170 degrees the short way is 20 degrees through 180. Averaging the numbers
        // would give 0.
        static Clip Facing(float heading) => Clip.Still("facing").Turn(Clip.Self, _ => new Vector3(0, heading, 0));
        var animator = Spawn(new StateMachine()
            .Parameter("side", 0.5f)
            .State("turn", Motion.Blend("side", (0, Facing(170)), (1, Facing(-170)))));

        app.Step();

        Assert.Equal(180, animator.Node.LocalAngles.Y, 0.01f);
    }

    [Fact]
    public void AStateAtItsEndLeavesTheNodeToTheRules()
    {
        var animator = Spawn(new StateMachine().State("shown", Clip.Once("pop", 0.1f).ScaleTo(Clip.Self, t => t)));
        app.Run(0.2f);
        Assert.Equal(1, animator.Node.LocalScale.X);

        animator.Node.Scaled(3);
        // No transition reads this parameter. Setting it must not make the ended state write its
        // scale of 1 over the 3 set by the rules.
        animator.SetBool("show", true);
        app.Step(2);

        Assert.Equal(3, animator.Node.LocalScale.X);
    }

    // A state at the end of a clip that doesn't loop rests, and a rest must miss nothing that can still end it.
    [Theory]
    [InlineData("parameter", 1, "shown", "away")]
    [InlineData("trigger", 1, "shown", "away")]
    [InlineData("late exit", 0.25f, "shown", "away")]
    [InlineData("late event", 0.25f, "shown", "shown late")]
    [InlineData("nothing", 1, "shown", "shown")]
    public void ARestingStateStillHearsWhatEndsIt(string ending, float rest, string before, string after)
    {
        var pop = Clip.Once("pop", 0.1f).ScaleTo(Clip.Self, t => t);
        // Event and exit times count in lengths of the clip, so 3 means 0.3 s for a clip of 0.1 s.
        // The late cases rest until 0.25 s, just before that, and the final 0.15 s take them past
        // it.
        var shown = ending == "late event" ? pop.Event(3, _ => calls.Add("late")) : pop;
        var machine = new StateMachine().State("shown", shown);
        machine = ending switch
        {
            "parameter" => machine.To("away", When.On("hide")),
            "trigger" => machine.To("away", When.Trigger("hide")),
            "late exit" => machine.ThenAt(3, "away"),
            _ => machine,
        };
        var animator = Spawn(machine.State("away"));
        app.Run(rest);
        Assert.Equal(before, animator.CurrentState().Name);
        // Normalized time goes on past 1 at rest: 0.25 s make 2.5 rounds and 1 s makes 10.
        Assert.Equal(rest * 10, animator.CurrentState().NormalizedTime, 0.2f);

        if (ending == "parameter")
        {
            animator.SetBool("hide", true);
        }
        else if (ending == "trigger")
        {
            animator.SetTrigger("hide");
        }

        app.Run(0.15f);
        Assert.Equal(after, string.Join(' ', [animator.CurrentState().Name, .. calls]));
    }

    [Fact]
    public void ReactivatingKeepsValuesButNotTriggersAndResetKeepsNeither()
    {
        var animator = Spawn(new StateMachine().Parameter("health", 1).State("first").State("second").With(Spy()));
        animator.Play("second");
        app.Step();
        animator.SetFloat("health", 0.5f);
        animator.SetTrigger("tap");

        animator.Node.Active = false;
        animator.Node.Active = true;
        app.Step();
        // Playing "second" before the first step enters it without a "machine" call. Reactivating
        // starts the machine over in "first", which has no recorder, so just the "machine" of the
        // recorder on "second" is heard, and no exit.
        AssertCalls("enter second", "machine");
        Assert.Equal((0.5f, false), (animator.GetFloat("health"), animator.GetBool("tap")));

        animator.Play("second");
        app.Step();
        animator.Reset();
        app.Step();
        AssertCalls("enter second", "machine");
        // Reset takes health back to the declared 1, whereas reactivating kept the 0.5.
        Assert.Equal((1, "first"), (animator.GetFloat("health"), animator.CurrentState().Name));
    }

    /// <summary>
    /// The deed runs inside OnExit, in the middle of the change from "a" to "b". Deactivating and
    /// resetting stop the change before "b" is entered. Destroying still lets "b" be entered, and
    /// Play lets it be entered and then left for "c".
    /// </summary>
    [Theory]
    [InlineData("deactivate", "a", "")]
    [InlineData("reset", "a", "")]
    [InlineData("destroy", "a", "enter b")]
    [InlineData("play", "c", "enter b,exit b,enter c")]
    public void AnExitMayPullTheRugFromUnderItsAnimator(string deed, string endState, string expected)
    {
        var deeds = new Dictionary<string, Action<Animator>>
        {
            ["deactivate"] = animator => animator.Node.Active = false,
            ["reset"] = animator => animator.Reset(),
            ["destroy"] = animator => animator.Node.Destroy(),
            ["play"] = animator => animator.Play("c"),
        };
        var animator = Spawn(new StateMachine()
            .State("a").With(() => new OnLeaving(deeds[deed])).To("b", When.Trigger("go"))
            .State("b").With(Spy())
            .State("c").With(Spy()));
        animator.SetTrigger("go");

        app.Step(3);

        // The "machine" calls are left out because the order of entries and exits is what matters
        // here.
        Assert.Equal(expected, string.Join(',', calls.Where(call => call != "machine")));
        Assert.Equal(endState, animator.CurrentState().Name);
    }

    /// <summary>
    /// The check is made as the Animator is built, so a misspelt state name shows up before the
    /// transition is ever due.
    /// </summary>
    [Fact]
    public void AMachineWithALostTransitionIsRefused() =>
        Assert.Throws<InvalidOperationException>(() => new Animator(new StateMachine().State("a").Then("typo")));

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        // The short loop makes "a" and "b" hand over to each other again and again, so the
        // measured frames take in fades, events, blends, triggers set from a behaviour and a layer
        // that restarts.
        var wag = Clip.Loop("wag", 0.3f).Turn(Clip.Self, Keys.From(0, 0, 0).To(Vector3.One)).Event(0.5f, _ => { });
        Spawn(new StateMachine()
            .Parameter("mood", 0.5f)
            .State("a", Motion.Blend("mood", (0, wag), (1, Raised(1)))).Then("b", fade: 0.2f)
            .State("b", wag).With(() => new OnLeaving(animator => animator.SetTrigger("tap"))).Then("a", fade: 0.2f)
            .AdditiveLayer().State("wag", wag).FromAny("wag", When.Trigger("tap")));
        Scenes.Root.AddChild(new Node("Toy").With(new ClipPlayer(wag) { PlaysByItself = true }));

        Assert.Equal(0, app.BytesAllocatedBySteadyFrames());
    }

    private static Clip Raised(float height) => Clip.Still("raised").Move(Clip.Self, _ => new Vector3(0, height, 0));

    private static float Height(Animator animator) => animator.Node.LocalPosition.Y;

    private static Animator Spawn(StateMachine machine) =>
        Scenes.Root.AddChild(new Node("Puppy")).Add(new Animator(machine));

    /// <summary>
    /// Gives a factory rather than a recorder, as With makes the behaviour for the machine itself.
    /// The recorders share one list, which keeps the order across states.
    /// </summary>
    private Func<StateBehaviour> Spy() => () => new Recorder(calls);

    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    private sealed class Recorder(List<string> calls) : StateBehaviour
    {
        public override void OnMachineEnter(Animator animator) => calls.Add("machine");

        public override void OnEnter(Animator animator, StateInfo state) => calls.Add($"enter {state.Name}");

        public override void OnExit(Animator animator, StateInfo state) => calls.Add($"exit {state.Name}");
    }

    /// <summary>
    /// Runs a deed from within OnExit, while the animator is still busy with the transition.
    /// </summary>
    private sealed class OnLeaving(Action<Animator> deed) : StateBehaviour
    {
        public override void OnExit(Animator animator, StateInfo state) => deed(animator);
    }
}
