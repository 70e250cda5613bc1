namespace WarmPaws.Engine;

/// <summary>
/// Counts the calls for meshes, pixels and samples, which a run without a window must not make. It counts calls and
/// not work, because an earlier run in the same process may have left the asset ready.
/// </summary>
public static class AssetDemand
{
    // For each thread, because the workers of an earlier boot may still be busy.
    [ThreadStatic]
    private static long count;

    /// <summary>The calls of the app's own thread since boot.</summary>
    public static long Count => count;

    internal static void Note() => count++;
}
