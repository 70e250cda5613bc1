using WarmPaws.Engine.Storage;

namespace WarmPaws.Content;

/// <summary>One YAML file of the <c>data</c> folder, and what it is read into.</summary>
/// <param name="file">Its path in that folder.</param>
/// <param name="finish">Adds what a text can't hold, such as pictures.</param>
public sealed class Catalogue<T>(string file, Func<T, T>? finish = null)
    where T : class
{
    public string File => file;

    /// <summary>Reads it anew each time, because the rules keep their state in some of the records.</summary>
    /// <exception cref="DataFileException">The file has a mistake.</exception>
    public T Load() => Parse(DataFiles.ReadText(file));

    /// <inheritdoc cref="Load"/>
    public T Parse(string yaml)
    {
        var entries = new StrictYaml().Read<T>(file, yaml);
        return finish?.Invoke(entries) ?? entries;
    }
}
