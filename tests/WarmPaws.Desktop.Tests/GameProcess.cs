using System.Diagnostics;

namespace WarmPaws.Tests.Desktop;

/// <summary>The real game in a process of its own, drawing off screen and with no audio device.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private readonly string logPath;

    /// <param name="home">Stands in for the system's place for data, so the game's folder is made below it.</param>
    /// <param name="words">Options, and variables as NAME=value. A variable without a value is removed.</param>
    public GameProcess(TempFolder home, params string[] words)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "WarmPaws.Desktop.dll")])
        {
            WorkingDirectory = home.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] usual = [$"XDG_DATA_HOME={home.Path}", "SDL_VIDEO_DRIVER=offscreen", "SDL_AUDIO_DRIVER=absent"];
        foreach (var word in usual.Concat(words))
        {
            if (word.Split('=', 2) is [var name, var value])
            {
                start.Environment[name] = value.Length > 0 ? value : null;
            }
            else
            {
                start.ArgumentList.Add(word);
            }
        }

        logPath = home.PathOf("warm-paws/logs/game.log");
        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    public bool HasEnded => process.HasExited;

    public void WaitUntilStarted(int seed)
    {
        Assert.True(SpinWait.SpinUntil(() => HasEnded || Log.Contains($"starts with seed {seed},"), Patience));
        Assert.False(HasEnded, HasEnded ? Finish().Errors : null);
    }

    /// <summary>For a game that can write no log. It takes signals from before it loads its window library.</summary>
    public void WaitUntilWindowOpens()
    {
        bool HasLoadedLibrary() => File.ReadAllText($"/proc/{process.Id}/maps").Contains("libSDL3");
        Assert.True(SpinWait.SpinUntil(() => HasEnded || HasLoadedLibrary(), Patience));
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }

    public (int ExitCode, string Output, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
