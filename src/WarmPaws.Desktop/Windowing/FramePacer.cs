using System.Diagnostics;
using static SDL.SDL3;

namespace WarmPaws.Desktop.Windowing;

/// <summary>Measures frames and keeps them from coming faster than they should.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <summary>The seconds since the last call.</summary>
    public float BeginFrame()
    {
        var now = clock.Elapsed;
        var length = now - lastFrame;
        lastFrame = now;
        return (float)length.TotalSeconds;
    }

    /// <summary>Sleeps until the next frame is due. A rate of 0 or less sets no limit.</summary>
    public void Wait(int framesPerSecond)
    {
        // Counting from when the last frame was due keeps oversleeping from adding up. A late frame is not made up for.
        var now = clock.Elapsed;
        due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        if (due <= now)
        {
            due = now;
            return;
        }

        SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
    }
}
