/*
 * Checks what surrounds a running game: static state between boots, failing scenes, signals and
 * posted messages. Only one app runs at a time, so a test that boots twice disposes the first
 * before it starts the second. Ledger supplies static state for a boot to restore, and Inbox
 * records the messages that reach its node.
 */
using WarmPaws.Engine;

namespace WarmPaws.Tests.Core;

public sealed class BootTests
{
    /// <summary>
    /// Naming this assembly puts Ledger among the statics that a boot restores, and the fixed seed
    /// makes the random rolls repeat.
    /// </summary>
    private static readonly AppSetup WithOwnStatics = new() { GameAssemblies = [typeof(Ledger).Assembly], Seed = 7 };

    [Fact]
    public void EachBootHasFreshStaticStateAndRepeatsItsChance()
    {
        float firstRoll;
        using (var app = new TestApp(WithOwnStatics))
        {
            // Must be the first roll of this boot, since it is compared with the first roll of the
            // next.
            firstRoll = Chance.Value();
            Ledger.Level = 9;
            Ledger.Slots[1] = 0;
            Ledger.Names.Add("Bao");
            Ledger.Table.Add("more");
            Ledger.Guests["box"].Add("Bao");
            // Changes the dictionary itself, while the line before changes a set inside it; both
            // have to be undone.
            Ledger.Guests["yard"] = [];
            Ledger.Replaced = ["other"];
            Ledger.Changed.Subscribe(null, () => Assert.Fail("A handler of the last boot was called."));
            Time.Scale = 0;
            app.Step();
        }

        using var again = new TestApp(WithOwnStatics);
        // Fails at once if the handler subscribed in the first boot is still there.
        Ledger.Changed.Raise();
        Assert.Equal((3, 1f, 0L, firstRoll), (Ledger.Level, Time.Scale, Time.Frame, Chance.Value()));
        Assert.Equal([4, 5], Ledger.Slots);
        Assert.Equal(["kept"], Ledger.Table);
        // Only "box" may be left, and its set must be empty again.
        Assert.Empty(Assert.Single(Ledger.Guests).Value);
        Assert.Empty(Ledger.Names);
        Assert.Empty(Ledger.Replaced);
    }

    [Fact]
    public void ASceneThatCannotBeBuiltEndsTheRunAndLeavesTheWayFreeForAnother()
    {
        var broken = new Scene("broken", _ => throw new InvalidDataException());
        // The constructor throws, so there is no app to dispose; the boot that follows works only
        // if the failed one cleaned up after itself.
        Assert.Throws<InvalidDataException>(() => new TestApp(new AppSetup { Scenes = [broken] }));

        using var app = new TestApp(new AppSetup { Scenes = [new Scene("loader", _ => { }), broken] });
        Scenes.LoadAsync(1);
        Assert.Throws<InvalidDataException>(() => app.Step());
        // The failed load leaves the old scene as the current one.
        Assert.Equal("loader", Scenes.Current);
    }

    [Fact]
    public void AHandlerMayLeaveOrJoinASignalWhileItIsRaised()
    {
        var signal = new Signal<int>();
        List<string> heard = [];

        void Once(int value)
        {
            heard.Add($"once {value}");
            // Leaving during a raise must not make the signal skip the next handler. The newcomer
            // has to wait for the next raise and is then called last.
            signal.Unsubscribe(Once);
            signal.Subscribe(null, later => heard.Add($"joined {later}"));
        }

        signal.Subscribe(null, Once);
        signal.Subscribe(null, value => heard.Add($"always {value}"));
        signal.Raise(1);
        signal.Raise(2);

        Assert.Equal(["once 1", "always 1", "always 2", "joined 2"], heard);
    }

    [Fact]
    public void APostedMessageReachesTheNamedNodeInTheNextFrameAndALostOneIsLogged()
    {
        using var app = new TestApp();
        var inbox = Scenes.Add(new Node("inbox")).Add(new Inbox());

        Messages.Post("inbox", "hello", "there");
        Messages.Post("nobody", "hello", "there");
        // Posting only queues the message; nothing is delivered before the next frame.
        Assert.Empty(inbox.Texts);
        app.Step();

        Assert.Equal(["hello there"], inbox.Texts);
        Assert.Contains("nobody", Assert.Single(app.Logged(LogLevel.Warning)));
    }

    /// <summary>
    /// Holds one sample of each kind of static state: an array, lists, a nested collection, a
    /// signal and properties with setters. The starting values are the ones the test expects after
    /// the second boot, so change both together.
    /// </summary>
    private static class Ledger
    {
        public static readonly int[] Slots = [4, 5];
        public static readonly List<string> Names = [];
        public static readonly List<string> Table = ["kept"];
        public static readonly Dictionary<string, HashSet<string>> Guests = new() { ["box"] = [] };
        public static readonly Signal Changed = new();

        public static int Level { get; set; } = 3;

        public static List<string> Replaced { get; set; } = [];
    }

    private sealed class Inbox : Component, IMessageReceiver
    {
        public List<string> Texts { get; } = [];

        public bool Receive(string message, string text)
        {
            Texts.Add($"{message} {text}");
            return true;
        }
    }
}
