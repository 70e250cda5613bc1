/*
 * Pins down the order in which components are created, started, stepped and destroyed, and how
 * scenes and routines fit into it. Probes write each step into one shared diary, and TakeDiary
 * returns what was written since the last call and empties it. The expected strings are therefore
 * exact sequences: a missing, extra or misplaced step fails the test.
 */
using WarmPaws.Engine;

namespace WarmPaws.Tests.Core;

public sealed class LifeCycleTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void ATreeIsCreatedWholeThenStartedThenSteppedInOrder()
    {
        using var app = new TestApp();
        var tree = new Node("a").With(new Probe("a", diary)).Holding(
            new Node("b").With(new Probe("b", diary)),
            new Node("c").With(new Probe("early", diary) { Order = -1 }),
            new Node("off").With(new Probe("off", diary)).Inactive());
        // Building a tree outside a scene runs nothing; creation happens inside Scenes.Add.
        Assert.Empty(diary);

        Scenes.Add(tree);
        // Order -1 puts "early" before its own parent, while equal orders follow the tree. The
        // inactive node is left out altogether.
        Assert.Equal("early.create a.create b.create", TakeDiary());

        app.Step();
        Assert.Equal("early.start a.start b.start early.frame a.frame b.frame early.late a.late b.late", TakeDiary());
    }

    [Fact]
    public void ANodeThatSwitchesItselfOffWhileCreatedKeepsItsChildrenUncreated()
    {
        using var app = new TestApp();
        // Switches the node off during "create" and sets it active in each later step, which then
        // changes nothing.
        var shy = new Probe("shy", diary) { During = (probe, step) => probe.Node.Active = step != "create" };
        var tree = Scenes.Add(new Node("a").With(shy).Holding(new Node("b").With(new Probe("b", diary))));
        app.Step();
        Assert.Equal("shy.create", TakeDiary());

        tree.Active = true;
        app.Step();
        // Only the child still has to be created; the parent goes straight on to its start.
        Assert.Equal("b.create shy.start b.start shy.frame b.frame shy.late b.late", TakeDiary());
    }

    [Fact]
    public void SwitchingOffAndOnKeepsThePlaceInTheOrderAndStartsNothingAgain()
    {
        using var app = new TestApp();
        var first = Scenes.Add(new Node("a")).Add(new Probe("a", diary));
        Scenes.Add(new Node("b")).Add(new Probe("b", diary));
        app.Step();
        first.Enabled = false;
        app.Step();
        TakeDiary();

        // Ends switched on after going back and forth within one frame, which must neither enter
        // the component twice nor move it behind "b".
        first.Enabled = true;
        first.Enabled = false;
        first.Enabled = true;
        app.Step();
        Assert.Equal("a.frame b.frame a.late b.late", TakeDiary());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndEndsSubscriptionsAndRoutines()
    {
        using var app = new TestApp();
        var signal = new Signal();
        var node = Scenes.Add(new Node("a"));
        var probe = node.AddChild(new Node("b")).Add(new Probe("b", diary));
        signal.Subscribe(probe, () => diary.Add("heard"));
        probe.After(0.1f, () => diary.Add("rang"));
        app.Step();
        TakeDiary();

        // Destroying twice must still give a single "destroy".
        node.Destroy();
        node.Destroy();
        // The node lives until the end of the frame, so this raise is still heard and the one
        // after the run is not. The 0.1-second timer never rings, because its owner is gone in the
        // second frame.
        signal.Raise();
        app.Run(1);
        signal.Raise();

        Assert.Equal("heard b.frame b.late b.destroy", TakeDiary());
        Assert.Empty(Scenes.AllNodes());
    }

    [Fact]
    public void AnExceptionIsLoggedWithThePathAndTheFrameGoesOn()
    {
        using var app = new TestApp { ExpectsFaults = true };
        var broken = new Probe("a", diary)
        {
            During = (_, step) => ArgumentOutOfRangeException.ThrowIfEqual(step, "frame"),
        };
        Scenes.Add(new Node("room").Holding(new Node("lamp").With(broken, new Probe("b", diary))));

        app.Step();

        Assert.Contains("b.frame", diary);
        Assert.Single(app.Faults);
        Assert.Contains("room/lamp", Assert.Single(app.Logged(LogLevel.Error)));
    }

    [Fact]
    public void ALoadedSceneReplacesAllButTheKeptNodes()
    {
        Scene[] scenes =
        [
            new("loader", root => root.Holding(new Node("old").With(new Probe("old", diary)), new Node("kept"))),
            new("main", root => root.Holding(new Node("new").With(new Probe("new", diary)))),
        ];
        // Has no using declaration, because the test disposes the app itself to see what quitting
        // writes.
        var app = new TestApp(new AppSetup { Scenes = scenes });
        Scenes.Keep(Scenes.Find("kept")!);
        Scenes.Loaded.Subscribe(null, diary.Add);

        var load = Scenes.LoadAsync(1);
        app.Step(frames: 2);
        // After two frames the scene is loaded but not yet swapped in; that takes the third frame.
        Assert.Equal((1f, false), (load.Progress, load.IsDone));
        TakeDiary();
        app.Step();

        Assert.True(load.IsDone);
        // The lone "main" comes from the Loaded signal, which is raised after the new nodes are
        // created and before they start.
        Assert.Equal("old.destroy new.create main new.start new.frame new.late", TakeDiary());
        Assert.Equal(["new", "kept"], Scenes.AllNodes().Select(node => node.Name));
        app.Dispose();
        Assert.Equal("new.quit new.destroy", TakeDiary());
    }

    [Fact]
    public void RoutinesWaitForFramesGameTimeRealTimeAndConditions()
    {
        using var app = new TestApp();
        // Gets a diary of its own, as only the frame numbers matter here.
        var owner = Scenes.Add(new Node("a")).Add(new Probe("a", []));
        List<long> frames = [];

        IEnumerable<Wait> Steps()
        {
            // Each wait is wrapped in a function, so it is made only when the routine reaches it.
            Func<Wait>[] waits =
            [
                () => Wait.NextFrame,
                () => Wait.EndOfFrame,
                () => Wait.Seconds(0.49f),
                () => Wait.RealSeconds(0.49f),
                () => Wait.Until(() => Time.Frame >= 100),
            ];
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }

        Time.Scale = 0.5f;
        var routine = owner.Run(Steps());
        app.Run(2);

        // At sixty frames a second and half speed, 0.49 game seconds take 0.98 real ones, or 58.8
        // frames, so the wait begun in frame 1 ends in frame 60. The same wait in real time takes
        // 29.4 frames and ends in frame 90.
        Assert.Equal([1, 1, 60, 90, 100], frames);
        Assert.True(routine.IsDone);
    }

    private string TakeDiary()
    {
        var text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }
}
