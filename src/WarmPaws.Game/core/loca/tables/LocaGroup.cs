namespace DovranticTools;

/// <summary>A named group of texts by key.</summary>
public sealed class LocaGroup(string _group)
{
    public string group => _group;

    public OrderedDictionary<string, string> entries { get; } = [];

    /// <summary>An empty text removes the key.</summary>
    public void Set(string _key, string? _text)
    {
        if (string.IsNullOrEmpty(_text))
        {
            entries.Remove(_key);
        }
        else
        {
            entries[_key] = _text;
        }
    }
}
