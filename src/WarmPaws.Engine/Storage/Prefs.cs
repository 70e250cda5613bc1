/*
 * Passes calls on to one shared store, which Open loads and Close flushes and drops; outside that
 * span the public members throw.
 */
namespace WarmPaws.Engine.Storage;

/// <summary>The running app's <see cref="PreferenceStore"/>. It is flushed once more when the app quits.</summary>
public static class Prefs
{
    private static PreferenceStore? store;

    private static PreferenceStore Store => store ?? throw new InvalidOperationException("No app is running.");

    public static bool Has(string key) => Store.Has(key);

    /// <inheritdoc cref="PreferenceStore.GetString"/>
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <inheritdoc cref="PreferenceStore.GetInt"/>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    /// <summary>
    /// Changes memory only, until a flush. Null throws, and a value equal to the one held adds
    /// nothing to write.
    /// </summary>
    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void Delete(string key) => Store.Delete(key);

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static bool Flush() => Store.Flush();

    internal static void Open(FileStore files) => store = PreferenceStore.Open(files);

    internal static void Close()
    {
        // Must come before the field is cleared, because unflushed changes live only in the store.
        // Without an open store it does nothing.
        store?.Flush();
        store = null;
    }
}
