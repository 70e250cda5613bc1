using System.Text.Json;

namespace WarmPaws.Dev.Bench;

/// <summary>What the bench found, under the names that its JSON line gives them. Times are milliseconds.</summary>
internal sealed record Figures(
    double FloorMs,
    double LowMs,
    double MediumMs,
    double HighMs,
    double LogicMs,
    double BytesPerFrame,
    double HitchMs,
    double StartMs,
    double PeakMb)
{
    // The goals, mostly as shares of the floor, so that they hold on a slow machine and a fast one alike.
    private const double LowFloors = 12;
    private const double MediumFloors = 22;
    private const double HighFloors = 40;
    private const double LogicFloors = 0.25;
    /// <summary>The steady allocation of a frame's step that the bench allows.</summary>
    public const double MostBytes = 256;
    private const double HitchMediums = 3;
    private const double StartFloors = 1500;
    private const double MostMegabytes = 600;

    private static readonly JsonSerializerOptions Json =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public string ToJson() => JsonSerializer.Serialize(Rounded(), Json);

    /// <summary>Each figure beside the goal it is held to, and whether it reaches it.</summary>
    public IEnumerable<string> AgainstGoals()
    {
        yield return Line("low_ms", LowMs, LowFloors * FloorMs);
        yield return Line("medium_ms", MediumMs, MediumFloors * FloorMs);
        yield return Line("high_ms", HighMs, HighFloors * FloorMs);
        yield return Line("logic_ms", LogicMs, LogicFloors * FloorMs);
        yield return Line("bytes_per_frame", BytesPerFrame, MostBytes);
        yield return Line("hitch_ms", HitchMs, HitchMediums * MediumMs);
        yield return Line("start_ms", StartMs, StartFloors * FloorMs);
        yield return Line("peak_mb", PeakMb, MostMegabytes);
    }

    private static string Line(string name, double figure, double goal) =>
        $"{name,-16} {figure,10:0.00}  goal {goal,10:0.00}  {(figure <= goal ? "met" : "NOT MET")}";

    private Figures Rounded() => new(
        Round(FloorMs), Round(LowMs), Round(MediumMs), Round(HighMs), Round(LogicMs), Math.Round(BytesPerFrame),
        Round(HitchMs), Math.Round(StartMs), Math.Round(PeakMb));

    private static double Round(double milliseconds) => Math.Round(milliseconds, 2);
}
