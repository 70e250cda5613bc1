namespace WarmPaws.Rules.Core;

// The registry of saveable systems, and the save game: one XML array with a record text for each slot.
public sealed partial class Game
{
    private const int resetVersion = 0;

    private static readonly IGlobal?[] globals = new IGlobal?[(int)GlobalID.COUNT];

    /// <summary>Keeps the save game in files, for a developer to read. Only inside the editor.</summary>
    public bool saveToFile { get; init; }

    public static DateTime lastSaveTime { get; private set; }

    private SaveStorage storage => new(saveToFile);

    /// <summary>Does nothing unless a game is being played. Only a forced save reaches the disk at once.</summary>
    public static void Save(bool _forceWrite)
    {
        if (instance is not { playing: true })
        {
            return;
        }

        instance.storage.Write([.. globals.Select(system => system?.GetSaveData() ?? string.Empty)]);

        // Coins that were credited without a save of their own belong to this state of the game.
        IngameStore.Save();
        if (_forceWrite)
        {
            Prefs.Flush();
        }

        lastSaveTime = Clock.Now;
    }

    public static void InitGlobals(IGlobal[] _array)
    {
        foreach (var system in _array)
        {
            if (globals[(int)system.id] is not null)
            {
                Log.Error($"Game.InitGlobals(): {system.id} already set!");
                continue;
            }

            system.Init();
            if (system.id != GlobalID.undef)
            {
                globals[(int)system.id] = system;
            }
        }
    }

    private static void ResetScene()
    {
        // The player may still stand in a room when the window closes.
        Room.selected?.OnLeave();
        foreach (var system in globals)
        {
            system?.SetSaveData(string.Empty, resetVersion);
        }
    }

    /// <summary>No records at all stand for a new game.</summary>
    private static string?[] ParseContainer(string _container, int _version)
    {
        SafeXml.Prepare<string[]>();
        if (_container.Length == 0)
        {
            return [];
        }

        try
        {
            if (_version >= SaveStorage.savedataVersion)
            {
                return SafeXml.Read<string?[]>(_container);
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"Game.Load(): exception: {exception}");
        }

        SaveStorage.KeepAside("container", _container);
        return [];
    }

    private void Load()
    {
        var (container, version) = storage.Read();
        var records = ParseContainer(container, version);
        for (var slot = 0; slot < globals.Length; slot++)
        {
            globals[slot]?.SetSaveData(records.ElementAtOrDefault(slot) ?? string.Empty, version);
        }

        playing = true;
        IngameStore.RePurchaseItems();
    }
}
