using System.Diagnostics;
using System.Runtime.InteropServices;

namespace WarmPaws.Dev.Bench;

/// <summary>
/// The display that the bench draws on: the one it was given, or a virtual one of its own while it runs.
/// </summary>
internal sealed partial class OwnDisplay : IDisposable
{
    private const string Variable = "DISPLAY";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly Process? server;

    private OwnDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    /// <summary>Such as ":1", as a child process wants it.</summary>
    public string Name { get; }

    /// <exception cref="InvalidOperationException">
    /// There is no display, and no virtual one could be started.
    /// </exception>
    public static OwnDisplay Find(int width, int height)
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } given)
        {
            return new OwnDisplay(given, server: null);
        }

        var start = new ProcessStartInfo("Xvfb")
        {
            // It writes the number of the display it chose to its standard output once it takes clients.
            ArgumentList = { "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(Patience) || !int.TryParse(line.Result, out var number))
        {
            server.Kill();
            throw new InvalidOperationException("There is no display, and Xvfb did not give one.");
        }

        var name = $":{number}";
        SetNativeVariable(Variable, name, overwrite: 1);
        Environment.SetEnvironmentVariable(Variable, name);
        return new OwnDisplay(name, server);
    }

    public void Dispose()
    {
        if (server is null)
        {
            return;
        }

        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    // The window's library reads the variable from the process's own environment, which .NET does not change.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
