namespace WarmPaws.Engine.Storage;

/// <summary>
/// A folder whose files are only ever replaced whole. A path is relative to the folder, or a full path. Whatever
/// fails throws an exception for which <see cref="IsFileError"/> holds.
/// </summary>
public sealed class FileStore(string root, IFileSystem system)
{
    private const string UnfinishedSuffix = ".tmp";

    /// <summary>The folder's full path, without a separator at its end.</summary>
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public IFileSystem System => system;

    public static FileStore OnDisk(string root) => new(root, new DiskFileSystem());

    public static FileStore InMemory() => new("/memory", new MemoryFileSystem());

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string path) => Path.GetFullPath(path, Root);

    public bool Exists(string path) => system.Exists(PathOf(path));

    public byte[] Read(string path) => system.Read(PathOf(path));

    /// <summary>
    /// Makes the folder if need be. After a failure, a crash or a power cut the file holds the whole of its old
    /// contents or the whole of its new ones; once this returns, the new ones are on the disk.
    /// </summary>
    public void Write(string path, byte[] bytes)
    {
        var target = PathOf(path);
        var folder = Path.GetDirectoryName(target)!;
        var unfinished = target + UnfinishedSuffix;

        system.CreateFolder(folder);
        try
        {
            system.Write(unfinished, bytes);
            system.Sync(unfinished);
            system.Rename(unfinished, target);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Discard(unfinished);
            throw;
        }

        system.SyncFolder(folder);
    }

    public void Rename(string from, string to) => system.Rename(PathOf(from), PathOf(to));

    /// <summary>A missing file is no error.</summary>
    public void Delete(string path) => system.Delete(PathOf(path));

    private void Discard(string unfinished)
    {
        try
        {
            system.Delete(unfinished);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The next write takes its place, and the caller is about to hear of the first failure.
        }
    }
}
