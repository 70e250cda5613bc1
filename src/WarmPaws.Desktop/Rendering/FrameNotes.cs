using System.Diagnostics;
using System.Text;

namespace WarmPaws.Desktop.Rendering;

/// <summary>
/// What made a frame dear, for the developer who wants to know why one frame took longer than its neighbours: the
/// meshes and textures it made and uploaded, the pictures it took, whether it could start from the kept picture of the
/// still scene and, if not, what had changed, and how long the renderer's parts took on this thread. It is on only
/// where the environment sets <see cref="Variable"/>; then every frame with something to tell writes a line to
/// standard error.
/// </summary>
public static class FrameNotes
{
    public const string Variable = "WARMPAWS_FRAME_NOTES";

    /// <summary>What takes less than this is not worth a word of its own.</summary>
    private const double NotableMs = 0.5;

    private static readonly StringBuilder Notes = new();
    private static readonly double[] ByPart = new double[(int)DrawPart.Count];
    private static long partStart;
    private static long frameStart;
    private static int frame;
    private static (int Count, long Size, double Ms) meshes;
    private static (int Count, long Size, double Ms) textures;
    private static (int Count, long Size, double Ms) made;

    public static bool IsOn { get; } = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 };

    internal static void BeginFrame()
    {
        if (!IsOn)
        {
            return;
        }

        frameStart = Stopwatch.GetTimestamp();
        partStart = frameStart;
    }

    internal static void EndPart(DrawPart part)
    {
        if (!IsOn)
        {
            return;
        }

        var now = Stopwatch.GetTimestamp();
        ByPart[(int)part] += Stopwatch.GetElapsedTime(partStart, now).TotalMilliseconds;
        partStart = now;
    }

    /// <summary>A start for <see cref="MeshUploaded"/> and its kin, or 0 while the notes are off.</summary>
    internal static long Begin() => IsOn ? Stopwatch.GetTimestamp() : 0;

    internal static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    internal static void MeshUploaded(long start, int triangles) => Add(ref meshes, start, triangles);

    internal static void TextureUploaded(long start, int pixels) => Add(ref textures, start, pixels);

    /// <summary>
    /// A level of a mesh that this thread had to make or wait for, because nothing could stand in for it.
    /// </summary>
    internal static void MeshMade(long start, int triangles) => Add(ref made, start, triangles);

    /// <summary>Says something about this frame. Only to be called while the notes are on.</summary>
    internal static void Say(string what)
    {
        if (IsOn)
        {
            Notes.Append("; ").Append(what);
        }
    }

    internal static void EndFrame(in FrameStatistics statistics)
    {
        if (!IsOn)
        {
            return;
        }

        var spent = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        frame++;
        if (Notes.Length > 0 || meshes.Count + textures.Count + made.Count > 0)
        {
            Console.Error.WriteLine(Describe(spent, statistics));
        }

        Notes.Clear();
        Array.Clear(ByPart);
        meshes = default;
        textures = default;
        made = default;
    }

    private static void Add(ref (int Count, long Size, double Ms) sum, long start, long size)
    {
        if (IsOn)
        {
            sum = (sum.Count + 1, sum.Size + size, sum.Ms + Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private static string Describe(double spent, in FrameStatistics statistics)
    {
        var text = new StringBuilder();
        text.Append($"frame notes {frame}: {spent:0.0} ms on this thread,");
        for (var part = 0; part < ByPart.Length; part++)
        {
            if (ByPart[part] >= NotableMs)
            {
                text.Append($" {(DrawPart)part} {ByPart[part]:0.0}");
            }
        }

        text.Append($"; {statistics.Draws} draws, {statistics.Triangles} triangles");
        if (statistics.KeptDraws > 0)
        {
            text.Append($" and {statistics.KeptDraws} kept");
        }

        Sum(text, "meshes uploaded", "triangles", meshes);
        Sum(text, "textures uploaded", "pixels", textures);
        Sum(text, "mesh levels made here", "triangles", made);
        return text.Append(Notes).ToString();
    }

    private static void Sum(StringBuilder text, string what, string unit, (int Count, long Size, double Ms) sum)
    {
        if (sum.Count > 0)
        {
            text.Append($"; {sum.Count} {what} ({sum.Size} {unit}) in {sum.Ms:0.0} ms");
        }
    }
}

/// <summary>The parts of <see cref="FrameRenderer.DrawFrame"/>, in the order it takes them.</summary>
internal enum DrawPart
{
    Interface,
    Rehearsal,
    Gather,
    RenderTextures,
    Scene,
    Overlay,
    Count,
}
