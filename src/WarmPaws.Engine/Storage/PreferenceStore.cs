namespace WarmPaws.Engine.Storage;

/// <summary>
/// Strings and integers by key, held in memory and written to prefs.json on <see cref="Flush"/>. The save game lives
/// here, so every flush also leaves a copy, which takes over when the file turns out unreadable. Trouble with the
/// files is logged and never thrown.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.backup.json";

    private readonly FileStore files;
    private Dictionary<string, object> values = [];
    private bool hasChanges;
    private bool mustKeepFileAside;

    private PreferenceStore(FileStore files)
    {
        this.files = files;
    }

    public static PreferenceStore Open(FileStore files)
    {
        var store = new PreferenceStore(files);
        store.Load();
        Task.Run(RehearseWriting);
        return store;
    }

    /// <summary>The name under which an unreadable file is kept, counting from 1.</summary>
    public static string UnreadableName(int number) => $"prefs.unreadable-{number}.json";

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A key that holds an integer gives the fallback.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A key that holds a string gives the fallback.</summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void Delete(string key) => hasChanges |= values.Remove(key);

    /// <summary>False if the write failed: the file is still whole, and the next flush tries again.</summary>
    public bool Flush()
    {
        if (!hasChanges)
        {
            return true;
        }

        try
        {
            KeepUnreadableFileAside();
            var bytes = PreferenceFormat.Write(values);
            files.Write(FileName, bytes);
            files.Write(BackupName, bytes);
            hasChanges = false;
            return true;
        }
        catch (Exception error) when (FileStore.IsFileError(error))
        {
            Log.Error($"The preferences could not be written: {error.Message}");
            return false;
        }
    }

    // The first write compiles the code that writes, and that would fall in the frame of the first save.
    private static void RehearseWriting() =>
        PreferenceFormat.Write(new Dictionary<string, object> { ["text"] = "<a>\n\u6696 &amp;</a>", ["number"] = 1 });

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Load()
    {
        if (TryLoad(FileName))
        {
            return;
        }

        // A file that is simply gone means a new game, unless an earlier rescue was cut short after moving it.
        mustKeepFileAside = files.Exists(FileName);
        if (mustKeepFileAside || files.Exists(UnreadableName(1)))
        {
            Rescue();
        }
    }

    private void Rescue()
    {
        Log.Warning(TryLoad(BackupName)
            ? $"Using the last good copy of {FileName}."
            : $"There is no good copy of {FileName}, so the preferences start empty.");
        hasChanges = true;
        Flush();
    }

    private bool TryLoad(string name)
    {
        if (!files.Exists(name))
        {
            return false;
        }

        try
        {
            values = PreferenceFormat.Read(files.Read(name));
            return true;
        }
        catch (Exception error) when (error is InvalidDataException || FileStore.IsFileError(error))
        {
            Log.Warning($"{name} is unreadable. {error.Message}");
            return false;
        }
    }

    private void KeepUnreadableFileAside()
    {
        if (mustKeepFileAside && files.Exists(FileName))
        {
            var freeName = Enumerable.Range(1, int.MaxValue).Select(UnreadableName).First(name => !files.Exists(name));
            files.Rename(FileName, freeName);
            Log.Warning($"The unreadable {FileName} is kept as {freeName}.");
        }

        mustKeepFileAside = false;
    }
}
