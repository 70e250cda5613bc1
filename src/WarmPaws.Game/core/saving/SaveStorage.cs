namespace WarmPaws.Rules.Core;

/// <summary>Where the save game lies: in the preference store or, if a developer asks, in two files.</summary>
public sealed class SaveStorage(bool _saveToFile)
{
    public const string savekeyData = "save_data";
    public const string savekeyVersion = "save_version";
    public const int savedataVersion = 2;
    public const string pathEditorSavegame = "./Savegames";
    public const string pathEditorSavegameData = "/data.txt";
    public const string pathEditorSavegameVersion = "/version.txt";

    private const int noVersion = -1;
    private const string dataFile = pathEditorSavegame + pathEditorSavegameData;
    private const string versionFile = pathEditorSavegame + pathEditorSavegameVersion;

    /// <summary>The full path of the folder for what the game has downloaded.</summary>
    public static string cacheFolder => App.InEditor ? Path.GetFullPath(pathEditorSavegame) : DataFolder.Root;

    private bool usesFiles => _saveToFile && App.InEditor;

    /// <summary>
    /// Copies a text that could not be loaded to a key of its own. It shares the preference store with the save that
    /// will replace it, so that the one is never written without the other.
    /// </summary>
    public static void KeepAside(string _name, string _text)
    {
        for (var number = 1; ; number++)
        {
            var key = $"{savekeyData}_unreadable_{_name}_{number}";
            if (Prefs.GetString(key, _text) == _text)
            {
                Prefs.SetString(key, _text);
                return;
            }
        }
    }

    /// <summary>The version is -1 when it is missing or no number.</summary>
    public (string container, int version) Read()
    {
        if (!usesFiles)
        {
            return (Prefs.GetString(savekeyData, string.Empty), Prefs.GetInt(savekeyVersion, noVersion));
        }

        return (ReadFile(dataFile), int.TryParse(ReadFile(versionFile), out var version) ? version : noVersion);
    }

    /// <summary>On a failure the old container stays.</summary>
    public void Write(string[] _records)
    {
        Attempt(() => WriteContainer(_records));
        Attempt(WriteVersion);
    }

    private static string ReadFile(string _path) => File.Exists(_path) ? File.ReadAllText(_path) : string.Empty;

    private static void Attempt(Action _write)
    {
        try
        {
            _write();
        }
        catch (Exception exception)
        {
            Log.Error($"Game.Save(): exception: {exception}");
        }
    }

    private void WriteContainer(string[] _records)
    {
        if (App.InEditor)
        {
            Directory.CreateDirectory(pathEditorSavegame);
        }

        var container = SafeXml.Write(_records);
        if (usesFiles)
        {
            File.WriteAllText(dataFile, container);
        }
        else
        {
            Prefs.SetString(savekeyData, container);
        }
    }

    private void WriteVersion()
    {
        if (usesFiles)
        {
            File.WriteAllText(versionFile, savedataVersion.ToString());
        }
        else
        {
            Prefs.SetInt(savekeyVersion, savedataVersion);
        }
    }
}
