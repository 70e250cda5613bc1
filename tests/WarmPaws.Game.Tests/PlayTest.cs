using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests;

/// <summary>A test that plays the real game. It also fails on a warning or an error that it did not expect.</summary>
public abstract class PlayTest : GameTest
{
    private readonly List<string> expected = [];

    /// <summary>Adds a node to the canvas, in front of everything.</summary>
    protected static T OnCanvas<T>(T node)
        where T : Node => UISystem.instance.Node.AddChild(node);

    protected GameDriver Boot(DriverOptions options)
    {
        Machine = options;
        return Boot();
    }

    protected GameDriver Restart() => Boot();

    protected void ExpectComplaint(string line)
    {
        Assert.Contains(line, ComplaintsOf(Player));
        expected.Add(line);
    }

    protected int TimesHeard(Sound sound) => Player.Sounds.Heard.Count(heard => heard == sound);

    protected void WaitForState(UIStateID state) =>
        Player.WaitUntil(() => UISystem.currentState == state && !UISystem.IsTransitionActive());

    /// <summary>Posts the events, which all arrive in the next frame, and lets that frame pass.</summary>
    protected void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        Player.Step();
    }

    protected override void AfterQuit(GameDriver game) => Assert.Empty(ComplaintsOf(game).Except(expected));

    private static IEnumerable<string> ComplaintsOf(GameDriver game) =>
        game.Logged(LogLevel.Warning).Concat(game.Logged(LogLevel.Error));
}
