namespace DovranticTools;

/// <summary>What a tool needs to change a string table and write it back.</summary>
public interface ILocaEdit
{
    string? this[string _id] { get; }

    /// <summary>Writes the table to the file and answers its character set.</summary>
    string Save(string _fileName);

    string SaveToText();

    /// <summary>An empty text removes the entry, and an id without a key removes the group.</summary>
    bool Set(string _id, string? _text);

    void InitNewLocaTable(string _locale);

    List<string> GetLocaGroupNames();

    /// <summary>Null when there is no such group.</summary>
    List<string>? GetLocaIDs(string _group);
}
