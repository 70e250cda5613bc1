using System.Diagnostics;

namespace WarmPaws.Dev.Kills;

/// <summary>A display of its own for the game's window, and the pointer and keys on it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process server;
    private readonly string numberFile = Path.GetTempFileName();

    public VirtualScreen()
    {
        // The server writes the number of a free display to the descriptor it is given.
        var start = new ProcessStartInfo("sh")
        {
            ArgumentList =
            {
                "-c", $"exec Xvfb -displayfd 3 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset 3>'{numberFile}'",
            },
            RedirectStandardError = true,
        };
        server = Start(start, "Xvfb");
        _ = server.StandardError.ReadToEndAsync();
        if (!SpinWait.SpinUntil(() => File.ReadAllText(numberFile).Trim().Length > 0, Patience))
        {
            throw new KillRunException("Xvfb gave no display.");
        }

        Display = $":{File.ReadAllText(numberFile).Trim()}";
    }

    public string Display { get; }

    public bool HasWindowOf(int processId) => Run("xdotool", "search", "--onlyvisible", "--pid", $"{processId}");

    /// <summary>Positions are pixels from the window's top left.</summary>
    public void Tap(int x, int y) => Run("xdotool", "mousemove", $"{x}", $"{y}", "click", "1");

    public void Drag(int fromX, int fromY, int toX, int toY) => Run(
        "xdotool", "mousemove", $"{fromX}", $"{fromY}", "mousedown", "1", "sleep", "0.2",
        "mousemove", $"{(fromX + toX) / 2}", $"{(fromY + toY) / 2}", "sleep", "0.2",
        "mousemove", $"{toX}", $"{toY}", "sleep", "0.2", "mouseup", "1");

    public void Press(string key) => Run("xdotool", "key", key);

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }

        server.Dispose();
        File.Delete(numberFile);
    }

    private static Process Start(ProcessStartInfo start, string name)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new KillRunException($"{name} is not installed; the run needs Xvfb and xdotool.");
        }
    }

    private bool Run(string program, params string[] arguments)
    {
        // A window that goes while the tool acts on it is no news: the game was just killed.
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        using var tool = Start(start, program);
        _ = tool.StandardError.ReadToEndAsync();
        tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }
}
