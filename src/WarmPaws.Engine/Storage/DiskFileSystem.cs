/*
 * Carries out file steps through the runtime, and calls libc directly to open a folder for
 * syncing. FileStore builds its whole-file replacement from these, in the order Write, Sync,
 * Rename, SyncFolder.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace WarmPaws.Engine.Storage;

/// <summary>The machine's own files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    private const int ReadOnly = 0;

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void Write(string path, byte[] bytes)
    {
        // The exception is turned into an IOException so that FileStore.IsFileError holds and the
        // unfinished file is discarded.
        try
        {
            File.WriteAllBytes(path, bytes);
        }
        catch (ArgumentOutOfRangeException tooLarge)
        {
            // This is how the runtime reports a limit on the size of files.
            throw new IOException($"There is no room for '{path}'.", tooLarge);
        }
    }

    public void Sync(string path)
    {
        // Opened for writing because Windows flushes only a handle with write access.
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public void SyncFolder(string path)
    {
        // Windows has no such step, and elsewhere the runtime refuses to open a folder.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // A folder cannot be opened for writing, but a read-only descriptor is enough to flush it.
        var descriptor = Open(path, ReadOnly);
        if (descriptor >= 0)
        {
            using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
            RandomAccess.FlushToDisk(folder);
        }
    }

    public void Delete(string path)
    {
        // File.Delete ignores a missing file but throws when its folder is missing; the check
        // covers both.
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
