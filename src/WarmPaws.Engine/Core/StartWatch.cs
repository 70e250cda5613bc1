using System.Collections.Concurrent;
using System.Diagnostics;

namespace WarmPaws.Engine;

/// <summary>
/// Times the way to the start menu, from the start of the process, for a developer who sets WARMPAWS_START_WATCH=1:
/// the phases, and the meshes made until the start menu is ready. It writes to the error stream and is silent
/// otherwise, and it holds nothing once the start menu is up. WARMPAWS_START_WATCH=each also lists every mesh and
/// texture in the order they were made.
/// </summary>
public static class StartWatch
{
    /// <summary>In place of a level of detail: a texture.</summary>
    public const int Texture = -2;

    /// <summary>In place of a level of detail: a mesh that is the same at every level.</summary>
    public const int OneLevel = -1;

    private const int DearestShown = 25;

    private static readonly string? Setting = Environment.GetEnvironmentVariable("WARMPAWS_START_WATCH");

    private static readonly ConcurrentQueue<Made> meshes = new();
    private static long firstMesh;
    private static long lastMesh;
    private static bool ended;

    public static bool IsOn { get; } = Setting is "1" or "each";

    // The watch measures the start itself, not the game's time, so it reads the system's clock.
    private static double SinceProcessStart =>
        (TimeProvider.System.GetLocalNow().DateTime - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>Notes that a phase has been reached.</summary>
    public static void Mark(string phase)
    {
        if (!IsOn || ended)
        {
            return;
        }

        Console.Error.WriteLine($"start {SinceProcessStart,7:0} ms  {phase}");
    }

    /// <summary>Makes a level of a mesh, timed while the watch runs.</summary>
    public static T Time<T>(string name, int level, Func<T> make)
    {
        if (!IsOn || ended)
        {
            return make();
        }

        var begun = Stopwatch.GetTimestamp();
        Interlocked.CompareExchange(ref firstMesh, begun, 0);
        var made = make();
        var done = Stopwatch.GetTimestamp();
        meshes.Enqueue(new(name, level, Stopwatch.GetElapsedTime(begun, done).TotalMilliseconds, SinceProcessStart));
        InterlockedMax(ref lastMesh, done);
        return made;
    }

    /// <summary>Notes the end of the start and sums up the meshes made on the way.</summary>
    public static void End(string phase)
    {
        if (!IsOn || ended)
        {
            return;
        }

        Mark(phase);
        ended = true;
        WriteMeshes();
    }

    private static void WriteMeshes()
    {
        var all = meshes.ToArray();
        var total = all.Sum(each => each.Milliseconds);
        var span = firstMesh == 0 ? 0 : Stopwatch.GetElapsedTime(firstMesh, lastMesh).TotalMilliseconds;
        Console.Error.WriteLine($"meshes: {all.Length} made, {total:0} ms of work over {span:0} ms");
        foreach (var level in all.GroupBy(each => each.Level).OrderBy(group => group.Key))
        {
            var kind = level.Key == Texture ? "textures" : $"level {level.Key}";
            Console.Error.WriteLine($"  {kind}: {level.Count()} made, {level.Sum(each => each.Milliseconds):0} ms");
        }

        var named = all.GroupBy(each => each.Name)
            .Select(group => (Name: group.Key, Count: group.Count(), Ms: group.Sum(each => each.Milliseconds),
                Levels: string.Join(' ', group.Select(each => $"{each.Level}:{each.Milliseconds:0}@{each.DoneAt:0}"))))
            .OrderByDescending(each => each.Ms);
        foreach (var (name, count, ms, levels) in named.Take(DearestShown))
        {
            Console.Error.WriteLine($"  {ms,7:0.0} ms  {count,3}x  {name}  {(count < 6 ? levels : string.Empty)}");
        }

        if (Setting == "each")
        {
            WriteEach(all);
        }
    }

    // Every one of them in the order they were done, for a closer look.
    private static void WriteEach(Made[] all)
    {
        foreach (var (name, level, ms, doneAt) in all.OrderBy(each => each.DoneAt))
        {
            Console.Error.WriteLine($"  done {doneAt,7:0} ms  {ms,7:0.0} ms  {level,2}  {name}");
        }
    }

    private static void InterlockedMax(ref long target, long value)
    {
        var seen = Interlocked.Read(ref target);
        while (value > seen)
        {
            var was = Interlocked.CompareExchange(ref target, value, seen);
            if (was == seen)
            {
                return;
            }

            seen = was;
        }
    }

    private readonly record struct Made(string Name, int Level, double Milliseconds, double DoneAt);
}
