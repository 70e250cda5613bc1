using System.Collections.Concurrent;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Content;

/// <summary>One YAML file of the <c>data</c> folder, and what it is read into.</summary>
/// <param name="file">Its path in that folder.</param>
/// <param name="finish">Adds what a text can't hold, such as pictures.</param>
public sealed class Catalogue<T>(string file, Func<T, T>? finish = null)
    where T : class
{
    // Copies read ahead of their loads, each for one load: by whoever comes first, a worker or the load.
    private readonly ConcurrentQueue<Lazy<T>> readAhead = new();

    public string File => file;

    /// <summary>Reads it anew each time, because the rules keep their state in some of the records.</summary>
    /// <exception cref="DataFileException">The file has a mistake.</exception>
    public T Load()
    {
        var entries = readAhead.TryDequeue(out var read) ? read.Value : Read(DataFiles.ReadText(file));
        return Finish(entries);
    }

    /// <inheritdoc cref="Load"/>
    public T Parse(string yaml) => Finish(Read(yaml));

    /// <summary>
    /// Reads copies now, on a worker, as many as loads are coming soon, so that each of those loads only finishes its
    /// copy. A load that comes first reads its copy itself. A mistake in the file is thrown at the load.
    /// </summary>
    public void ReadAhead(int copies = 1)
    {
        List<Lazy<T>> read = [];
        for (var i = 0; i < copies; i++)
        {
            var copy = new Lazy<T>(() => Read(DataFiles.ReadText(file)));
            readAhead.Enqueue(copy);
            read.Add(copy);
        }

        foreach (var copy in read)
        {
            try
            {
                _ = copy.Value;
            }
            catch (DataFileException)
            {
                // The load throws it again.
            }
        }
    }

    private T Read(string yaml) => new StrictYaml().Read<T>(file, yaml);

    // On the loading thread, because what it adds, such as pictures, is the kept content's.
    private T Finish(T entries) => finish?.Invoke(entries) ?? entries;
}
