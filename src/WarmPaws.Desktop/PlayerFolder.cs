using WarmPaws.Engine.Storage;

namespace WarmPaws.Desktop;

/// <summary>
/// The data folder, held against other copies of the game. The hold is the system's lock on an open file, so it ends
/// with the process however that ends.
/// </summary>
internal sealed class PlayerFolder : IDisposable
{
    private const string Name = "warm-paws";
    private const string LockName = "game.lock";

    // What the runtime reports for a file that is locked.
    private const int LockedOnLinux = 11;
    private const int LockedOnMacOS = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly IDisposable? hold;

    /// <summary>A folder that can't be written is no error: a child can still play, unsaved.</summary>
    /// <exception cref="StartupException">Another copy has the folder, or the path is a file's.</exception>
    public PlayerFolder(string? path)
    {
        Files = FileStore.OnDisk(path ?? UsualPath());
        if (File.Exists(Files.Root))
        {
            throw new StartupException($"{Files.Root} is a file; name a folder with --data-dir.");
        }

        try
        {
            Directory.CreateDirectory(Files.Root);
            hold = File.OpenHandle(Files.PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult is LockedOnLinux or LockedOnMacOS or LockedOnWindows)
        {
            throw new StartupException(
                $"Warm Paws is already running on {Files.Root}; close it, or name another folder with --data-dir.",
                error);
        }
        catch (Exception error) when (FileStore.IsFileError(error))
        {
            Console.Error.WriteLine(
                $"Nothing can be saved in {Files.Root}; make it writable, or name another folder with --data-dir.");
        }
    }

    public FileStore Files { get; }

    public void Dispose() => hold?.Dispose();

    private static string UsualPath()
    {
        // $XDG_DATA_HOME or ~/.local/share on Linux, Application Support on macOS.
        var kind = OperatingSystem.IsWindows()
            ? Environment.SpecialFolder.ApplicationData
            : Environment.SpecialFolder.LocalApplicationData;
        var parent = Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify);
        return parent.Length > 0
            ? Path.Combine(parent, Name)
            : throw new StartupException("There is no home folder to save in; name a folder with --data-dir.");
    }
}
