namespace DovranticTools;

/// <summary>A string table of one language. An id is a group name, a dot and a key.</summary>
public abstract class ILocaManager
{
    private static ILocaManager? s_instance;

    /// <summary>The shared table, made on first use.</summary>
    public static ILocaManager Instance => s_instance ??= new LocaManager();

    public abstract string CurrentLocale { get; }

    public abstract int NumEntries { get; }

    /// <summary>Null for an unknown id.</summary>
    public abstract string? this[string _id] { get; }

    /// <summary>The shared table for editing, once <see cref="Instance"/> has made it.</summary>
    public static ILocaEdit? GetEditor() => s_instance as ILocaEdit;

    /// <inheritdoc cref="LoadFromText"/>
    public abstract bool Load(string _fileName);

    /// <summary>False for a document that is no language table. Throws for one that is malformed.</summary>
    public abstract bool LoadFromText(byte[] _bytes);

    /// <summary>Every character that the texts use, each once, in ascending order.</summary>
    public abstract string GetUsedCharacterSet();

    /// <summary>The ids of all entries.</summary>
    public abstract List<string> GetKeys();

    /// <summary>Null when there is no such group.</summary>
    public abstract List<string>? GetKeys(string _group);
}
