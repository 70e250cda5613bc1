using System.Diagnostics;
using System.Text;

namespace WarmPaws.Engine;

/// <summary>
/// A stopwatch over the parts of <see cref="App.Step"/> and the classes of component whose steps take longest, for the
/// developer who wants to know where a frame's rules spend their time. It is on only where the environment sets
/// <see cref="Variable"/>; then it writes a summary to standard error for every run of frames of one kind, with the
/// frames that follow a pause, such as drawing, apart from those that follow one another at once, and a line for each
/// step that takes <see cref="DearStepMs"/> or more.
/// </summary>
internal static class StepTimes
{
    public const string Variable = "WARMPAWS_STEP_TIMES";

    /// <summary>A step that starts this long after the last one ended follows drawing or a wait.</summary>
    private const double PauseMs = 1;

    /// <summary>A shorter run says too little to be worth a line.</summary>
    private const int ShortestRun = 10;

    private const int ShownClasses = 8;

    /// <summary>A step that takes this long writes a line of its own, with its parts and its dearest classes.</summary>
    private const double DearStepMs = 4;

    [KeptAcrossBoots]
    private static readonly bool On = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 };

    private static readonly Dictionary<Type, (double Ms, int Calls)> ByClass = [];
    private static readonly List<KeyValuePair<Type, (double Ms, int Calls)>> Ranked = [];
    private static readonly double[] ByPart = new double[(int)StepPart.Count];
    private static readonly List<double> Totals = [];
    private static readonly double[] ThisStepByPart = new double[(int)StepPart.Count];
    private static readonly Dictionary<Type, (double Ms, int Calls)> ThisStepByClass = [];

    private static long stepStart;
    private static long partStart;
    private static long lastEnd;
    private static bool runAfterPauses;

    public static bool IsOn => On;

    public static void BeginStep()
    {
        if (!On)
        {
            return;
        }

        var now = Stopwatch.GetTimestamp();
        var afterPause = lastEnd != 0 && Stopwatch.GetElapsedTime(lastEnd, now).TotalMilliseconds >= PauseMs;
        if (afterPause != runAfterPauses)
        {
            EndRun();
            runAfterPauses = afterPause;
        }

        stepStart = now;
        partStart = now;
        Array.Clear(ThisStepByPart);
        ThisStepByClass.Clear();
    }

    public static void EndPart(StepPart part)
    {
        if (!On)
        {
            return;
        }

        var now = Stopwatch.GetTimestamp();
        var spent = Stopwatch.GetElapsedTime(partStart, now).TotalMilliseconds;
        ByPart[(int)part] += spent;
        ThisStepByPart[(int)part] += spent;
        partStart = now;
    }

    public static void EndStep()
    {
        if (!On)
        {
            return;
        }

        lastEnd = Stopwatch.GetTimestamp();
        var total = Stopwatch.GetElapsedTime(stepStart, lastEnd).TotalMilliseconds;
        Totals.Add(total);
        if (total >= DearStepMs)
        {
            Console.Error.WriteLine(DescribeDear(total));
        }
    }

    /// <summary>Times one component's step, charged to its class.</summary>
    public static long BeginComponent() => On ? Stopwatch.GetTimestamp() : 0;

    public static void EndComponent(Component component, long start)
    {
        if (!On)
        {
            return;
        }

        var spent = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var type = component.GetType();
        var (ms, calls) = ByClass.GetValueOrDefault(type);
        ByClass[type] = (ms + spent, calls + 1);
        var (stepMs, stepCalls) = ThisStepByClass.GetValueOrDefault(type);
        ThisStepByClass[type] = (stepMs + spent, stepCalls + 1);
    }

    /// <summary>Writes what is left, as the app shuts down.</summary>
    public static void Flush()
    {
        if (On)
        {
            EndRun();
            lastEnd = 0;
        }
    }

    private static void EndRun()
    {
        if (Totals.Count >= ShortestRun)
        {
            Console.Error.WriteLine(Describe());
        }

        Totals.Clear();
        ByClass.Clear();
        Array.Clear(ByPart);
    }

    private static string DescribeDear(double total)
    {
        var text = new StringBuilder();
        text.Append($"a dear step of {total:0.00} ms:");
        for (var part = 0; part < ThisStepByPart.Length; part++)
        {
            text.Append($" {(StepPart)part} {ThisStepByPart[part]:0.00}");
        }

        AppendDearest(text, ThisStepByClass, frames: 1);
        return text.ToString();
    }

    private static string Describe()
    {
        var frames = Totals.Count;
        Totals.Sort();
        var text = new StringBuilder();
        text.Append($"step times over {frames} frames {(runAfterPauses ? "after pauses" : "back to back")}: ");
        text.Append($"median {Totals[frames / 2]:0.000} ms, mean {Totals.Average():0.000} ms;");
        for (var part = 0; part < ByPart.Length; part++)
        {
            text.Append($" {(StepPart)part} {ByPart[part] / frames:0.000}");
        }

        AppendDearest(text, ByClass, frames);
        return text.ToString();
    }

    private static void AppendDearest(StringBuilder text, Dictionary<Type, (double Ms, int Calls)> byClass, int frames)
    {
        Ranked.Clear();
        Ranked.AddRange(byClass);
        Ranked.Sort((a, b) => b.Value.Ms.CompareTo(a.Value.Ms));
        text.Append("; dearest classes:");
        for (var i = 0; i < Math.Min(ShownClasses, Ranked.Count); i++)
        {
            var (ms, calls) = Ranked[i].Value;
            text.Append($" {Ranked[i].Key.Name} {ms / frames:0.000} ({calls / frames}×)");
        }
    }
}

/// <summary>The parts of a step, in the order <see cref="App.Step"/> takes them.</summary>
internal enum StepPart
{
    Starts,
    Input,
    Fixed,
    Frame,
    Routines,
    Animate,
    Late,
    Destructions,
    Layout,
    Count,
}
