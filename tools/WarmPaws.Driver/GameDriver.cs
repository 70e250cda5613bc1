using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using WarmPaws.Content;
using WarmPaws.Desktop.Channel;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;

namespace WarmPaws.Driver;

/// <summary>
/// Boots the real game on a stepped clock and plays it as a player would: by pointer and keys alone. An exception in
/// any component fails the run.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Game seconds that a wait lasts before it gives up.</summary>
    public const float Patience = 10;

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = [];
    private readonly ConcurrentQueue<Exception> faults = [];
    private readonly App app;
    private readonly Action stepApp;

    private GameDriver(DriverOptions options)
    {
        Options = options;
        app = App.Boot(options.Adjust(GameContent.Setup() with
        {
            Seed = options.Seed,
            Clock = options.Clock,
            Files = options.Files,
            Device = options.Device,
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
            Graphics = options.Graphics,
            InEditor = options.InEditor,
            Activity = new LocalChannelHost(),
            LoadsInLockstep = true,
            Log = (level, text) => lines.Enqueue((level, text)),
            OnFault = faults.Enqueue,
        }));
        Sounds = new SoundRecorder();
        stepApp = () => app.Step(FrameSeconds);
    }

    public DriverOptions Options { get; }

    /// <summary>The sounds started since boot.</summary>
    public SoundRecorder Sounds { get; }

    public static GameDriver Boot(DriverOptions? options = null) => new(options ?? new DriverOptions());

    public IEnumerable<string> Logged(LogLevel level) =>
        lines.Where(line => line.Level == level).Select(line => line.Text);

    /// <summary>Hands over the lines logged since the last call and forgets them: a long run keeps none.</summary>
    public List<(LogLevel Level, string Text)> TakeLog()
    {
        List<(LogLevel, string)> taken = [];
        while (lines.TryDequeue(out var line))
        {
            taken.Add(line);
        }

        return taken;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Options.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Options.Frame(stepApp);
            ThrowFirstFault();
            Options.OnStep?.Invoke(this);
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds, or fails and names it.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitOut(() => condition() ? null : $"it never came true that {what}", seconds);

    /// <summary>As <see cref="WaitUntil"/>, for what a worker or a server does: it gives them real time too.</summary>
    public void WaitForWorkers(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const float GameSeconds = 300;
        WaitUntil(() => condition() || Dawdle(), GameSeconds, what);

        static bool Dawdle()
        {
            Thread.Sleep(1);
            return false;
        }
    }

    /// <summary>Changes the size of the window, and lets a frame pass.</summary>
    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Step();
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Quit()
    {
        app.Dispose();
        ThrowFirstFault();
    }

    /// <summary>Quits, and boots a new game on the same files and clock.</summary>
    public GameDriver Restart()
    {
        Quit();
        return Boot(Options);
    }

    public void Dispose() => app.Dispose();

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    /// <summary>Steps until there is no obstacle. The last one is the reason for giving up.</summary>
    private void WaitOut(Func<string?> findObstacle, float seconds)
    {
        for (var framesLeft = FramesIn(seconds); findObstacle() is { } obstacle; framesLeft--)
        {
            if (framesLeft <= 0)
            {
                throw new DriverException($"Gave up after {seconds} s: {obstacle}.");
            }

            Step();
        }
    }

    private void ThrowFirstFault()
    {
        if (faults.TryDequeue(out var fault))
        {
            throw new DriverException($"The game threw in frame {Time.Frame}: {fault.Message}", fault);
        }
    }
}
