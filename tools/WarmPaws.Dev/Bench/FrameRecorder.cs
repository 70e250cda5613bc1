using System.Diagnostics;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Desktop.Windowing;
using WarmPaws.Engine;

namespace WarmPaws.Dev.Bench;

/// <summary>
/// Plays each of the driver's frames in the window as the game's own loop does, with no vertical sync, and waits
/// until the frame is drawn before it takes the time.
/// </summary>
internal sealed class FrameRecorder(GameWindow window)
{
    /// <summary>While it is off, a frame is only a step, as when the game is set up.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Where the frames go; none are kept while it is null.</summary>
    public Take? Take { get; set; }

    /// <summary>Frames for which this holds are not kept, such as those of a fade.</summary>
    public Func<bool>? Skips { get; set; }

    /// <summary>What the step of the last drawn frame allocated.</summary>
    public long LastStepBytes { get; private set; }

    /// <summary>Runs once, inside the next frame and its time, before the step.</summary>
    public Action? InNextFrame { get; set; }

    public void Frame(Action step)
    {
        if (!Draws)
        {
            Step(step);
            return;
        }

        window.TakeEvents();
        Screen.VerticalSync = 0;
        var start = Stopwatch.GetTimestamp();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        RunExtra();
        step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        LastStepBytes = allocated;
        var stepped = Stopwatch.GetTimestamp();
        window.DrawFrame();
        window.WaitUntilDrawn();
        var drawn = Stopwatch.GetTimestamp();
        if (Take is { } take && Skips?.Invoke() != true)
        {
            var frameMs = Stopwatch.GetElapsedTime(start, drawn).TotalMilliseconds;
            var stepMs = Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds;
            take.Add(frameMs, stepMs, allocated);
            Tell(take, frameMs, stepMs, allocated);
        }
    }

    // With the renderer's notes on, each kept frame says what it cost just below what the renderer noted of it.
    private static void Tell(Take take, double frameMs, double stepMs, long allocated)
    {
        if (FrameNotes.IsOn)
        {
            Console.Error.WriteLine(
                $"{take.Name}: a frame of {frameMs:0.0} ms, its step {stepMs:0.00} ms and {allocated} bytes");
        }
    }

    // A frame that is only a step counts as long as its step.
    private void Step(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Take?.Add(milliseconds, milliseconds, allocated);
    }

    private void RunExtra()
    {
        if (InNextFrame is not { } extra)
        {
            return;
        }

        InNextFrame = null;
        extra();
    }
}
