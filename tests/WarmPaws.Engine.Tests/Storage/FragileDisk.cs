using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.Storage;

/// <summary>
/// A disk that stops at a chosen step. It keeps track of what is not yet synced, and so can tell each state that the
/// next start might find.
/// </summary>
internal sealed class FragileDisk : IFileSystem
{
    private readonly Dictionary<string, Contents> names = [];
    private Dictionary<string, Contents> syncedNames = [];

    /// <summary>Steps that succeed before one fails.</summary>
    public int StepsLeft { get; set; } = int.MaxValue;

    /// <summary>The failure is an error that passes, where otherwise the machine stops for good.</summary>
    public bool OnlyFails { get; init; }

    public bool HasFailed => StepsLeft < 0;

    public IEnumerable<string> FileNames => names.Keys.Select(path => Path.GetFileName(path));

    /// <summary>The process died, or the power went with or without the latest renames on the disk.</summary>
    public FileStore[] Aftermaths(string root) =>
    [
        Snapshot(root, names, contents => contents.Written),
        Snapshot(root, names, contents => contents.Synced),
        Snapshot(root, syncedNames, contents => contents.Synced),
    ];

    public bool Exists(string path) => names.ContainsKey(path);

    public byte[] Read(string path) => names[path].Written;

    public void CreateFolder(string path) => Step();

    public void Write(string path, byte[] bytes)
    {
        Step();
        names.TryAdd(path, new Contents());
        names[path].Written = names[path].Synced = bytes[..(bytes.Length / 2)];
        Step();
        names[path].Written = bytes;
    }

    public void Sync(string path)
    {
        Step();
        names[path].Synced = names[path].Written;
    }

    public void Rename(string from, string to)
    {
        Step();
        names[to] = names[from];
        names.Remove(from);
    }

    public void SyncFolder(string path)
    {
        Step();
        syncedNames = new(names);
    }

    public void Delete(string path)
    {
        Step();
        names.Remove(path);
    }

    private static FileStore Snapshot(string root, Dictionary<string, Contents> files, Func<Contents, byte[]> read)
    {
        var system = new MemoryFileSystem();
        foreach (var (path, contents) in files)
        {
            system.Write(path, read(contents));
        }

        return new FileStore(root, system);
    }

    private void Step()
    {
        if (StepsLeft-- == 0)
        {
            throw OnlyFails ? new IOException("No space left on device") : new Crash();
        }
    }

    public sealed class Crash : Exception;

    private sealed class Contents
    {
        public byte[] Written { get; set; } = [];

        public byte[] Synced { get; set; } = [];
    }
}
