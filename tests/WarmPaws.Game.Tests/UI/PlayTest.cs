using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.UI;

/// <summary>A test that plays the real game. It also fails on a warning or an error that it did not expect.</summary>
public abstract class PlayTest : IDisposable
{
    private readonly List<string> expected = [];
    private GameDriver? running;

    /// <summary>The running game. One is booted on a new machine if there is none.</summary>
    protected GameDriver Player => running ?? Boot(new DriverOptions());

    private IEnumerable<string> Complaints => Player.Logged(LogLevel.Warning).Concat(Player.Logged(LogLevel.Error));

    public void Dispose()
    {
        Quit();
        GC.SuppressFinalize(this);
    }

    /// <summary>Adds a node to the canvas, in front of everything.</summary>
    protected static T OnCanvas<T>(T node)
        where T : Node => UISystem.instance.Node.AddChild(node);

    protected GameDriver Boot(DriverOptions options)
    {
        Quit();
        return running = GameDriver.Boot(options);
    }

    protected GameDriver Restart() => Boot(Player.Options);

    protected void ExpectComplaint(string line)
    {
        Assert.Contains(line, Complaints);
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

    private void Quit()
    {
        if (running is null)
        {
            return;
        }

        var complaints = Complaints;
        var ending = running;
        running = null;
        ending.Quit();
        Assert.Empty(complaints.Except(expected));
    }
}
