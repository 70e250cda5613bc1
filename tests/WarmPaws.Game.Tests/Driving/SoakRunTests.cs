/*
 * Checks that a soak run whose game can't boot still returns its figures as JSON and marks itself
 * faulty. The boot is handed in as a function that throws, so no game is started, and the run gets
 * a temporary folder that is deleted after each case.
 */
using System.Text.Json;
using WarmPaws.Desktop;
using WarmPaws.Dev.Soak;
using WarmPaws.Driver;

namespace WarmPaws.Tests.Driving;

/// <summary>The soak's figures, which a run gives also when the game fails to start.</summary>
public sealed class SoakRunTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("warmpaws-soak-test-");

    /// <summary>
    /// The first failure wraps another exception and the second doesn't, yet each must count as
    /// one.
    /// </summary>
    public static TheoryData<Exception> FailedStarts => new()
    {
        new DriverException("The game did not start.", new InvalidOperationException("no scene")),
        new StartupException("The window did not open."),
    };

    [Theory]
    [MemberData(nameof(FailedStarts))]
    public void ABootThatFailsEndsTheRunWithItsFigures(Exception failure)
    {
        var run = new SoakRun(10, 1, hasMonkey: false, folder.FullName, _ => throw failure);

        using var figures = JsonDocument.Parse(run.Play());

        Assert.True(run.IsFaulty);
        var root = figures.RootElement;
        Assert.Equal(1, root.GetProperty("exceptions").GetInt32());
        Assert.Equal(0, root.GetProperty("healed").GetInt32());
        // With no room reached the figure is -1, which can't be mistaken for a time of zero.
        Assert.Equal(-1, root.GetProperty("first_room").GetDouble());
        Assert.Equal(0, root.GetProperty("largest_gap").GetDouble());
    }

    public void Dispose()
    {
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
