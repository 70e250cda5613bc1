namespace WarmPaws.Dev.Bench;

/// <summary>
/// The frames of one stretch of play: how long each took in all and in its step, and what the steps allocated.
/// </summary>
internal sealed class Take(string name)
{
    private readonly List<double> frames = [];
    private readonly List<double> steps = [];
    private long bytes;
    private int allocatingFrames;

    public string Name => name;

    public int Count => frames.Count;

    public double FrameMs => Median(frames);

    public double StepMs => Median(steps);

    public double WorstMs => frames.Count == 0 ? 0 : frames.Max();

    /// <summary>The step of the worst frame, which tells whether the rules or the drawing made it dear.</summary>
    public double WorstStepMs => frames.Count == 0 ? 0 : steps[frames.IndexOf(WorstMs)];

    public double BytesPerFrame => frames.Count == 0 ? 0 : (double)bytes / frames.Count;

    /// <summary>From the tenth to the ninetieth percentile of the frames, to show how steady they were.</summary>
    public (double Low, double High) Spread => (Percentile(frames, 0.1), Percentile(frames, 0.9));

    public void Add(double frameMs, double stepMs, long allocated)
    {
        frames.Add(frameMs);
        steps.Add(stepMs);
        bytes += allocated;
        allocatingFrames += allocated > 0 ? 1 : 0;
    }

    public override string ToString() =>
        $"{name,-32} {FrameMs,7:0.00} ms  ({Spread.Low:0.00}–{Spread.High:0.00})  step {StepMs:0.00} ms  " +
        $"{BytesPerFrame:0} B/frame in {allocatingFrames}  worst {WorstMs:0.00} ms (step {WorstStepMs:0.00})  " +
        $"over {Count} frames";

    private static double Median(List<double> values) => Percentile(values, 0.5);

    private static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToList();
        return sorted[(int)Math.Round(share * (sorted.Count - 1))];
    }
}
