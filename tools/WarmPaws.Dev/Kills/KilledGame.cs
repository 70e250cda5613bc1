using System.Diagnostics;

namespace WarmPaws.Dev.Kills;

/// <summary>
/// One start of the real game in its window: it is played until the save game has loaded and for a while after, and
/// then killed without warning.
/// </summary>
internal sealed class KilledGame : IDisposable
{
    /// <summary>What the game logs once every system has its record.</summary>
    public const string LoadedLine = "IngameStore.RePurchaseItems()";

    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan PressInterval = TimeSpan.FromSeconds(1);

    private readonly Process process;
    private readonly VirtualScreen screen;
    private readonly GameLogReader log;

    public KilledGame(VirtualScreen screen, string dataFolder, int seed)
    {
        this.screen = screen;
        log = new GameLogReader(dataFolder);
        var game = Path.Combine(AppContext.BaseDirectory, "WarmPaws.Desktop.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                game, "--data-dir", dataFolder, "--seed", $"{seed}",
                "--size", $"{VirtualScreen.Width}x{VirtualScreen.Height}",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = screen.Display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
        Output = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
    }

    public Task<string> Output { get; }

    public bool HasEnded => process.HasExited;

    /// <summary>The lines logged since this start began.</summary>
    public string Log => log.Since();

    /// <summary>Presses the start menu's button until the save game has loaded.</summary>
    /// <exception cref="KillRunException">The game ended, or never came so far.</exception>
    public void StartPlaying()
    {
        var limit = Stopwatch.StartNew();
        while (!Log.Contains(LoadedLine, StringComparison.Ordinal))
        {
            if (HasEnded || limit.Elapsed > StartPatience)
            {
                var reason = HasEnded ? $"ended with exit code {process.ExitCode}" : "never loaded the save game";
                throw new KillRunException($"The game {reason}. {Output.Result}{Log}");
            }

            if (screen.HasWindowOf(process.Id))
            {
                screen.Tap(Hotspots.StartButton.X, Hotspots.StartButton.Y);
            }

            Thread.Sleep(PressInterval);
        }
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }

        process.Dispose();
    }
}
