/*
 * Keeps files in memory and queues the path of a banner file when the thread that built the object
 * touches it. Exists, Read, Write, Rename and Delete send a path through Noted first, while folder
 * and sync calls go straight to Memory. Tests can use Memory directly to change files without
 * leaving a trace.
 */
using System.Collections.Concurrent;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.CrossPromotion;

/// <summary>Files in memory. It notes each banner file that the game's own thread touches.</summary>
internal sealed class WatchedDisk : IFileSystem
{
    /// <summary>
    /// Taken at construction, so the object has to be built on the thread that runs the frames.
    /// </summary>
    private readonly int gameThread = Environment.CurrentManagedThreadId;

    /// <summary>The same files, unwatched.</summary>
    public MemoryFileSystem Memory { get; } = new();

    public ConcurrentQueue<string> TouchedInAFrame { get; } = new();

    public bool IsFull { get; set; }

    /// <summary>
    /// A match anywhere in the path counts, so a name such as "owl.jpg.tmp" is a banner file too.
    /// </summary>
    public static bool IsBannerFile(string path) => path.Contains(".jpg") || path.Contains("crosspromo");

    public bool Exists(string path) => Memory.Exists(Noted(path));

    public byte[] Read(string path) => Memory.Read(Noted(path));

    /// <summary>
    /// Arguments are evaluated left to right: a write to a full disk is noted first, then throws
    /// before Memory changes.
    /// </summary>
    public void Write(string path, byte[] bytes) =>
        Memory.Write(Noted(path), IsFull && IsBannerFile(path) ? throw new IOException("The disk is full.") : bytes);

    /// <summary>
    /// Only the new name is noted.
    /// </summary>
    public void Rename(string from, string to) => Memory.Rename(from, Noted(to));

    public void Delete(string path) => Memory.Delete(Noted(path));

    public void CreateFolder(string path) => Memory.CreateFolder(path);

    public void Sync(string path) => Memory.Sync(path);

    public void SyncFolder(string path) => Memory.SyncFolder(path);

    private string Noted(string path)
    {
        if (Environment.CurrentManagedThreadId == gameThread && IsBannerFile(path))
        {
            TouchedInAFrame.Enqueue(path);
        }

        return path;
    }
}
