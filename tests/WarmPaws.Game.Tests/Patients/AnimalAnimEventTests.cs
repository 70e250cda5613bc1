/*
 * Runs AnimalAnimEvent inside small state machines to see what it does to the animator's
 * parameters. The events fire as the app is stepped, some with each round of a looping clip and
 * some on entering a state, so the tests set up a state, run frames and then read the parameter or
 * the log.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Tests.Patients;

public sealed class AnimalAnimEventTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_round_draws_a_variation_other_than_the_last()
    {
        // The clip lasts 0.05 seconds, or three frames at sixty a second, so 600 frames make about
        // 200 rounds.
        var animator = Scenes.Root.AddChild(new Node("body")).Add(new Animator(new StateMachine()
            .State("idle", Clip.Loop("breathe", 0.05f))
            .With(() => new AnimalAnimEvent { animEvent = AnimalAnimEventType.generateRandom })));
        List<float> drawn = [];
        for (var frame = 0; frame < 600; frame++)
        {
            app.Step();
            var value = animator.GetFloat(AnimalMover.ParamVariation);
            // Stores a value only when it differs from the one before, so a round that drew the
            // same again would leave the list short.
            if (drawn.Count == 0 || drawn[^1] != value)
            {
                drawn.Add(value);
            }
        }

        // Two hundred rounds, each of which changes the value.
        Assert.InRange(drawn.Count, 198, 201);
        Assert.All(drawn, value => Assert.InRange(value, 0, 1.0001f));
        // Two hundred draws are plenty for each of the eleven possible values to turn up.
        Assert.True(drawn.Distinct().Count() == 11, "Not every variation came up.");
    }

    [Fact]
    public void A_round_without_a_mover_is_reported_and_the_item_is_cleared_on_entry()
    {
        // The parent node has no AnimalMover, which is what the first round of the loop has to
        // report.
        var animator = Scenes.Root.AddChild(new Node("stray")).Add(new Animator(new StateMachine()
            .State("idle", Clip.Loop("breathe", 0.1f))
            .With(() => new AnimalAnimEvent { animEvent = AnimalAnimEventType.checkIdle })
            .To("chew", When.On("go"))
            .State("chew").With(() => new AnimalAnimEvent { animEvent = AnimalAnimEventType.clearItem })));
        // Starts at a value other than -1, so that the clearing can be seen.
        animator.SetInt(AnimalMover.ParamItem, 3);
        app.Run(0.25f);
        Assert.Contains("AnimalAnimEvent.OnAnimationEvent - stray has no mover!", app.Logged(LogLevel.Error));

        animator.SetBool("go", true);
        app.Step(2);
        Assert.Equal(-1, animator.GetInt(AnimalMover.ParamItem));
    }
}
