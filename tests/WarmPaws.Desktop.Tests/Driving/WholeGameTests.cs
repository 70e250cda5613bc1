/*
 * Plays a short tour of the real game and checks that it is repeatable, asks for no assets without
 * a window, lets go of old nodes and allocates nothing at rest. Walk runs the tour leg by leg and
 * calls back after each one; Play uses the stops to record a trace, and PlayAndWatchEveryNode uses
 * them to collect weak references. The allocation tests boot a game of their own, let it settle
 * and measure single seconds.
 */
using System.Runtime.CompilerServices;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Driving;

/// <summary>The engine's promises that any rule or any piece of content could break, tried on the real game.</summary>
public sealed class WholeGameTests
{
    private const int Seed = 5;

    [Fact]
    public void ASeedPlaysTheSameInEveryBootWithOrWithoutAWindow()
    {
        using var graphics = OffscreenGraphics.Open();
        var headless = Play(Seed);

        // Drawing must not disturb the game: a node moved or a random number taken while drawing
        // would change the trace.
        Assert.Equal(headless, Play(Seed, graphics));
        Assert.Equal(headless, Play(Seed));
        // Another seed must differ, or a trace that records nothing of chance would pass the lines
        // above.
        Assert.NotEqual(headless, Play(Seed + 1));
    }

    [Fact]
    public void ARunWithoutAWindowAsksForNoMeshTextureOrSound()
    {
        Play(Seed);

        Assert.Equal(0, AssetDemand.Count);
    }

    [Fact]
    public void NoStaticMemberHoldsOnToANodeOfTheLastBoot()
    {
        var nodes = PlayAndWatchEveryNode();
        // The second boot replaces what the static members held of the first game, so a node still
        // alive after the collection is held by something the boot did not renew.
        using var next = GameDriver.Boot();

        GC.Collect();

        Assert.Empty(nodes.Where(node => node.Reference.IsAlive).Select(node => node.Path));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameAtRestAllocatesNothing(bool inARoom)
    {
        using var game = GameDriver.Boot().ToOverview().QuietStory();
        if (inARoom)
        {
            Enter(game, "Reception 1/Tap");
        }

        // The first seconds after arriving may still allocate, so they are kept out of the
        // measurement.
        game.Wait(5);

        // The best of several seconds, because saving and other things that happen now and then may allocate.
        var bytes = Enumerable.Range(0, 5).Min(_ => BytesAllocatedInASecond(game));

        Assert.Equal(0, bytes);
    }

    [Fact]
    public void AMinigameThatWaitsForThePlayerAllocatesNothing()
    {
        using var game = GameDriver.Boot().ToOverview();
        MinigameManager.StartMinigame(TherapyID.giveWater);
        game.Wait(5);

        // The least of five seconds counts, so an occasional allocation passes but one made in
        // each second fails.
        var bytes = Enumerable.Range(0, 5).Min(_ => BytesAllocatedInASecond(game));

        Assert.Equal(0, bytes);
    }

    private static long BytesAllocatedInASecond(GameDriver game)
    {
        // The counter covers this thread alone and only grows, so a collection in between does not
        // falsify the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Answers the state of every node, and of chance, at each stop of a short game.</summary>
    private static List<string> Play(int seed, OffscreenGraphics? graphics = null)
    {
        using var game = GameDriver.Boot(new DriverOptions { Seed = seed, Graphics = graphics });
        List<string> trace = [];
        Walk(game, atEachStop: () =>
        {
            graphics?.DrawFrameUnseen();
            // The roll shows whether two runs have used chance equally often. It takes a number
            // itself, but does so at the same stops in each run.
            trace.Add($"frame {Time.Frame}, roll {Chance.Value()}, {game.Sounds.Heard.Count} sounds");
            trace.AddRange(Scenes.AllNodes().Select(node => $"{node} {node.ActiveInScene} {node.WorldMatrix}"));
        });
        return trace;
    }

    // Not inlined, so that none of its locals keeps a node alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string Path, WeakReference Reference)> PlayAndWatchEveryNode()
    {
        using var game = GameDriver.Boot();
        List<(string, WeakReference)> nodes = [];
        // The path is copied out now, as text, so that a leaked node can be named later without a
        // strong reference to it.
        Walk(game, atEachStop: () => nodes.AddRange(Scenes.AllNodes().Select(node => (node.Path, Watch(node)))));
        return nodes;

        static WeakReference Watch(Node node) => new(node);
    }

    // Once the ground has stopped gliding, and the first patient's quest has been told, a tap goes through the fade.
    private static void Enter(GameDriver game, string target)
    {
        game.Wait(2);
        game.ClosePopups();
        game.Tap(target);
        // The next leg must not begin during the fade.
        game.WaitUntil(() => !UISystem.IsTransitionActive());
    }

    private static void Walk(GameDriver game, Action atEachStop)
    {
        // Each leg starts where the one before it ended: Hud/Home leads out of the room just
        // entered, and QuestPage/Next needs the quests open. A leg moved or removed can strand
        // those after it.
        Action[] legs =
        [
            () => game.Step(),
            () => game.ToStartMenu(),
            () => game.Tap("StartMenu/Options"),
            () => game.ClosePopups().ToOverview(),
            () => UIRewards.Add(FlyingObjectType.coin, 20),
            () => game.Drag("World", new Vector2(200, 50)),
            () => game.GreetFirstPatient(),
            () => Enter(game, "Reception 1/Tap"),
            () => Enter(game, "Hud/Home"),
            () => game.OpenQuests(),
            () => game.Tap("QuestPage/Next"),
            () => game.WaitForPage(UIStateID.dailyReward),
            () => game.ClosePage(),
        ];
        foreach (var leg in legs)
        {
            leg();
            atEachStop();
        }

        // The game is over when Walk returns, so a caller must gather what it needs at the stops.
        game.Quit();
    }
}
