/*
 * Answers the game's questions about its machine from the settings, the runtime and the file
 * store, and hands links to the system's own opener. The device owns its Reachability, so
 * disposing the device ends that too. The id is read or made on first use and kept in a file for
 * later runs.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using WarmPaws.Engine;
using WarmPaws.Engine.Platform;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Desktop;

/// <summary>A desktop computer, as far as the settings let the game use it.</summary>
internal sealed class DesktopDevice(Settings settings, FileStore files, Action<bool> showBusy) : IDevice, IDisposable
{
    private const string IdFileName = "device-id.txt";
    private const long BytesPerMegabyte = 1024 * 1024;

    private readonly Reachability reachability = new(settings.Network);

    public bool IsOnline => reachability.IsOnline;

    /// <summary>
    /// This is what the garbage collector may use, so a container's limit lowers it; 8 GiB gives
    /// 8192.
    /// </summary>
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    public string Id => field ??= LoadOrMakeId();

    public Vector3 Acceleration => Vector3.Zero;

    public WebAddresses Addresses => settings.Addresses;

    public void ShowBusy(bool busy) => showBusy(busy);

    public bool Open(Uri address)
    {
        try
        {
            // A null process still counts as opened, and disposing one releases only the handle,
            // not the program.
            Process.Start(Opener(address.AbsoluteUri))?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No program could be started to open {address.AbsoluteUri}: {error.Message}");
            return false;
        }
    }

    public void Dispose() => reachability.Dispose();

    // The address is always one argument of its own, and no command interpreter reads it.
    private static ProcessStartInfo Opener(string address) =>
        OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);

    private string LoadOrMakeId()
    {
        // Made before the try, so a failed read or write still leaves an id to return.
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            var stored = files.Exists(IdFileName) ? Encoding.UTF8.GetString(files.Read(IdFileName)) : "";
            // A missing, empty or damaged file fails to parse and is overwritten with the fresh
            // id.
            if (Guid.TryParse(stored, out var kept))
            {
                return kept.ToString("N");
            }

            files.Write(IdFileName, Encoding.UTF8.GetBytes(fresh));
        }
        catch (Exception error) when (FileStore.IsFileError(error))
        {
            Log.Warning($"The device id will last for this run only: {error.Message}");
        }

        return fresh;
    }
}
