/*
 * Measures a cold start by launching the game as a child process and polling its log file for the
 * start menu's ready line. Measure owns the temporary data folder, and Time owns the process and
 * the clock. Time's cleanup ends the game before Measure deletes the folder that the game writes
 * to. As the folder is new for each call, a ready line found in the log can only come from this
 * start.
 */
using System.Diagnostics;
using WarmPaws.Rules.Interface;

namespace WarmPaws.Dev.Bench;

/// <summary>
/// Starts the game afresh in a process of its own, on a new player's folder, and times it from the start of the process
/// to the line that its start menu logs once it takes taps.
/// </summary>
internal static class StartTime
{
    private const string GameAssembly = "WarmPaws.Desktop.dll";
    /// <summary>
    /// The time between two looks at the log, which bounds the precision: a line written just after
    /// a look is seen about 5 ms late.
    /// </summary>
    private const int PollMilliseconds = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Answers the milliseconds, and the most memory that the game held until then.</summary>
    public static (double Milliseconds, double PeakMegabytes) Measure(string display, int width, int height)
    {
        var folder = Directory.CreateTempSubdirectory("warmpaws-bench-");
        try
        {
            return Time(folder.FullName, display, width, height);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (double, double) Time(string folder, string display, int width, int height)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, GameAssembly), "--data-dir", folder,
                "--size", $"{width}x{height}", "--seed", "1",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        var log = Path.Combine(folder, "logs", "game.log");
        // Runs before the process is created, so that the cost of creating it counts too.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        // The empty handler drains the game's output, as a full pipe would block the game.
        game.OutputDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        try
        {
            WaitForReady(game, log, clock);
            var milliseconds = clock.Elapsed.TotalMilliseconds;
            // Must be read while the game lives: PeakMemory answers 0 once the process is gone.
            return (milliseconds, PeakMemory.OfProcess(game.Id));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static void WaitForReady(Process game, string log, Stopwatch clock)
    {
        while (!HasLine(log))
        {
            // Checked on each round, so that a crash is reported at once and not after the full 60
            // seconds.
            if (game.HasExited)
            {
                throw new InvalidOperationException(
                    $"The game ended before its start menu: {game.StandardError.ReadToEnd()}");
            }

            if (clock.Elapsed > Patience)
            {
                throw new InvalidOperationException($"The start menu was not ready after {Patience.TotalSeconds} s.");
            }

            Thread.Sleep(PollMilliseconds);
        }
    }

    private static bool HasLine(string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        // Shares writing and deleting, because the game still has the log in use.
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);
        return reader.ReadToEnd().Contains(StartMenu.readyLine, StringComparison.Ordinal);
    }
}
