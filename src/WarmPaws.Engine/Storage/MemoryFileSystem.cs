using System.Collections.Concurrent;

namespace WarmPaws.Engine.Storage;

/// <summary>Files that last as long as this object, for runs that must leave nothing on the disk.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();

    /// <summary>The full path of every file, in order.</summary>
    public IEnumerable<string> Paths => files.Keys.Order(StringComparer.Ordinal);

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] Read(string path) => files.TryGetValue(path, out var bytes) ? [.. bytes] : throw Missing(path);

    public void Write(string path, byte[] bytes) => files[path] = [.. bytes];

    public void Rename(string from, string to) =>
        files[to] = files.TryRemove(from, out var bytes) ? bytes : throw Missing(from);

    public void Delete(string path) => files.TryRemove(path, out _);

    // Memory has no folders, and no disk behind it to wait for.
    public void CreateFolder(string path)
    {
    }

    public void Sync(string path)
    {
    }

    public void SyncFolder(string path)
    {
    }

    private static FileNotFoundException Missing(string path) => new($"Could not find file '{path}'.", path);
}
