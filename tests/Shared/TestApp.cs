using System.Runtime.ExceptionServices;
using WarmPaws.Engine;

namespace WarmPaws.Tests;

/// <summary>A bare engine on a stepped clock, for tests that build their own few nodes.</summary>
internal sealed class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly App app;

    public TestApp(AppSetup? setup = null)
    {
        app = App.Boot((setup ?? new AppSetup()) with { Log = Record, OnFault = Faults.Add });
    }

    public List<(LogLevel Level, string Text)> Lines { get; } = [];

    /// <summary>Exceptions that components let escape. A step throws the first, unless they are expected.</summary>
    public List<Exception> Faults { get; } = [];

    public bool ExpectsFaults { get; init; }

    public IEnumerable<string> Logged(LogLevel level) =>
        Lines.Where(line => line.Level == level).Select(line => line.Text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            app.Step(FrameSeconds);
            if (Faults.Count > 0 && !ExpectsFaults)
            {
                ExceptionDispatchInfo.Throw(Faults[0]);
            }
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// The bytes that this thread allocates over many frames, once they have settled: the lesser of two runs of them,
    /// so that a one-off cost of the runtime in one run (a type made ready on first use) is not taken for the frames'
    /// own, which recurs in both.
    /// </summary>
    public long BytesAllocatedBySteadyFrames()
    {
        const int Frames = 300;
        Step(Frames);
        return Math.Min(BytesAllocatedBy(Frames), BytesAllocatedBy(Frames));
    }

    private long BytesAllocatedBy(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Dispose() => app.Dispose();

    private void Record(LogLevel level, string text)
    {
        lock (Lines)
        {
            Lines.Add((level, text));
        }
    }
}
