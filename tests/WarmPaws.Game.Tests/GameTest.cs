using Microsoft.Extensions.Time.Testing;
using WarmPaws.Content.Stages;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests;

/// <summary>The real game on a machine that a test may prepare before it boots.</summary>
public abstract class GameTest : IDisposable
{
    private GameDriver? running;

    protected DriverOptions Machine { get; set; } = new();

    /// <summary>The running game. One is booted if there is none.</summary>
    protected GameDriver Player => running ?? Boot();

    /// <summary>The preferences as the last flush left them, which is what a crash would leave.</summary>
    protected PreferenceStore Disk => PreferenceStore.Open(Machine.Files);

    public void Dispose()
    {
        Quit();
        GC.SuppressFinalize(this);
    }

    /// <summary>A second boot quits the first, and so is a restart.</summary>
    protected GameDriver Boot()
    {
        Quit();
        running = GameDriver.Boot(Machine);
        return running;
    }

    /// <summary>Runs after each game of the test has quit.</summary>
    protected virtual void AfterQuit(GameDriver game)
    {
    }

    protected void PutOnDisk(string key, string text) => ChangeDisk(disk => disk.SetString(key, text));

    protected void PutOnDisk(string key, int number) => ChangeDisk(disk => disk.SetInt(key, number));

    protected void SetDate(string date) =>
        Machine = Machine with { Clock = new FakeTimeProvider(DateTimeOffset.Parse($"{date}Z")) };

    /// <summary>Adds a node to the game scene of every later boot. The builder is given the scene's root.</summary>
    protected void AddToGameScene(Func<Node, Node> build)
    {
        var scene = GameScene.Scene with
        {
            Build = root =>
            {
                GameScene.Scene.Build(root);
                root.Holding(build(root));
            },
        };
        Machine = Machine with { Adjust = setup => setup with { Scenes = [LoaderScene.Scene, scene] } };
    }

    protected void AssertLogged(LogLevel level, string start) =>
        Assert.Contains(Player.Logged(level), line => line.StartsWith(start, StringComparison.Ordinal));

    protected void GoBackToTheMenu()
    {
        Player.PressBack();
        Player.ToStartMenu();
    }

    private void Quit()
    {
        if (running is { } ending)
        {
            running = null;
            ending.Quit();
            AfterQuit(ending);
        }
    }

    private void ChangeDisk(Action<PreferenceStore> change)
    {
        var disk = Disk;
        change(disk);
        disk.Flush();
    }
}
