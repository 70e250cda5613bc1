namespace WarmPaws.Rules.Core;

/// <summary>A system that <see cref="Game"/> initialises and that may own a slot of the save game.</summary>
public abstract class IGlobal : Component
{
    private string lastStoredRecord = string.Empty;

    /// <summary>Its slot. With <see cref="GlobalID.undef"/> it is initialised but saves nothing.</summary>
    public GlobalID id { get; init; }

    /// <summary>The name its log lines about the save game begin with.</summary>
    protected virtual string recordName => GetType().Name;

    /// <summary>Runs once, when every component of the scene exists, before the other operations.</summary>
    public abstract void Init();

    /// <summary>Applies a saved record. The empty text means a new game.</summary>
    public virtual void SetSaveData(string _data, int _version)
    {
    }

    public virtual string GetSaveData() => string.Empty;

    /// <summary>Puts all saved state back to that of a new game.</summary>
    public virtual void InitSaveGame()
    {
    }

    /// <summary>The body of <see cref="SetSaveData"/>. An unusable record is kept aside for a new game.</summary>
    protected void ReadRecord<T>(string _data, Action<T> _apply)
    {
        lastStoredRecord = _data;
        SafeXml.Prepare<T>();
        if (_data.Length == 0)
        {
            InitSaveGame();
            return;
        }

        try
        {
            _apply(SafeXml.Read<T>(_data));
        }
        catch (Exception exception)
        {
            Log.Warning($"{recordName}.SetSaveData(): exception: {exception}");
            SaveStorage.KeepAside(id.ToString(), _data);
            InitSaveGame();
        }
    }

    /// <summary>The body of <see cref="GetSaveData"/>. On a failure the slot keeps its last record.</summary>
    protected string WriteRecord<T>(Func<T> _collect)
    {
        try
        {
            lastStoredRecord = SafeXml.Write(_collect());
        }
        catch (Exception exception)
        {
            Log.Error($"{recordName}.GetSaveData(): exception: {exception}");
        }

        return lastStoredRecord;
    }
}
