/*
 * Checks that the engine keeps its order and finishes its work when component code changes the
 * scene or throws in the middle of it. Hooks runs whatever a test plugs into its creation,
 * enabling or destruction, and Probe shows in the diary which steps took place. Tests that throw
 * on purpose set ExpectsFaults and then count the faults, so each exception must be recorded while
 * the rest still runs.
 */
using WarmPaws.Engine;

namespace WarmPaws.Tests.Core;

/// <summary>Components that meddle, or throw, while the engine is busy creating or destroying.</summary>
public sealed class ReentrancyTests
{
    private static readonly AppSetup TwoScenes = new() { Scenes = [new("first", _ => { }), new("second", _ => { })] };

    private readonly List<string> diary = [];

    [Fact]
    public void EnablingDuringCreationRunsNoStepBeforeItsTurn()
    {
        using var app = new TestApp();
        var last = new Probe("last", diary) { Order = 1, Enabled = false };
        var eager = new Hooks
        {
            Enabled = false,
            Create = self =>
            {
                // The component is still inside its own creation, so its enable step has to wait
                // until that is over.
                self.Enabled = true;
                // Enabling a component whose turn has not come must not create it early;
                // "last.create" comes after both steps of "eager".
                last.Enabled = true;
                diary.Add("eager.created");
            },
            Enable = () => diary.Add("eager.enable"),
        };

        Scenes.Add(new Node("a").With(eager, last));

        Assert.Equal(["eager.created", "eager.enable", "last.create"], diary);
        Assert.True(last.IsRunning);
    }

    [Fact]
    public void WhatADyingSceneAddsNeverComesToLife()
    {
        using var app = new TestApp(TwoScenes);
        // Makes a new node for each call, with a probe that would write to the diary if it were
        // ever created.
        Node Litter() => new Node("litter").With(new Probe("litter", diary));
        Scenes.Add(new Node("old")).Add(new Hooks { Destroyed = () => Scenes.Add(Litter()) });
        // This node survives the scene change and is destroyed with the app. Its litter is even
        // marked to be kept, and still must not come to life.
        Scenes.Keep(new Node("kept").With(new Hooks { Destroyed = () => Scenes.Keep(Scenes.Add(Litter())) }));

        Scenes.LoadAsync(1);
        app.Run(0.1f);
        Assert.Equal(["kept"], Scenes.AllNodes().Select(node => node.Name));
        // The using declaration disposes the app once more at the end, so a second Dispose has to
        // be harmless.
        app.Dispose();

        Assert.Empty(diary);
        Assert.Empty(app.Faults);
    }

    [Fact]
    public void AHandlerThatThrowsAtAResizeOrASceneChangeStopsNeitherTheOthersNorTheGame()
    {
        using var app = new TestApp(TwoScenes) { ExpectsFaults = true };
        // The failing handlers subscribe first, so the later ones are heard only if the signal
        // carries on after an exception.
        Screen.Resized.Subscribe(null, Fail);
        Screen.Resized.Subscribe(null, () => diary.Add("resized"));
        Scenes.Loaded.Subscribe(null, _ => Fail());
        Scenes.Loaded.Subscribe(null, diary.Add);

        Screen.Resize(640, 360);
        Scenes.LoadAsync(1);
        app.Run(0.1f);

        Assert.Equal(["resized", "second"], diary);
        // One fault from the resize and one from the scene change.
        Assert.Equal(2, app.Faults.Count);
    }

    [Fact]
    public void ARoutineThatThrowsAsItIsStoppedDoesNotCutTheDestructionShort()
    {
        using var app = new TestApp { ExpectsFaults = true };
        var node = Scenes.Add(new Node("a"));
        node.Add(new Hooks()).Run(FailWhenStopped());
        // Added after the component with the routine, so its destruction shows that the work went
        // on past the fault.
        node.Add(new Probe("next", diary));

        node.Destroy();
        app.Step();

        Assert.Single(app.Faults);
        Assert.Contains("next.destroy", diary);
        Assert.Empty(Scenes.AllNodes());
    }

    private static void Fail() => throw new InvalidOperationException();

    private static IEnumerable<Wait> FailWhenStopped()
    {
        try
        {
            // Never ends by itself. Stopping the routine while it waits here disposes the
            // iterator, which runs the finally block and throws; an iterator that had not yet
            // reached this line would skip that block.
            yield return Wait.Until(() => false);
        }
        finally
        {
            Fail();
        }
    }

    private sealed class Hooks : Component
    {
        public Action<Hooks>? Create { get; init; }

        public Action? Enable { get; init; }

        public Action? Destroyed { get; init; }

        protected internal override void OnCreate() => Create?.Invoke(this);

        protected internal override void OnEnable() => Enable?.Invoke();

        protected internal override void OnDestroy() => Destroyed?.Invoke();
    }
}
