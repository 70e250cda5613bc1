using System.Runtime.InteropServices;

namespace WarmPaws.Desktop.Rendering.Device;

internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int Mebibyte = 1 << 20;

    /// <summary>
    /// A software renderer frees its working memory after each frame, and glibc would hand it back to the system each
    /// time. Keeping it makes such a frame three times as fast.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 256 * Mebibyte);
        setOption(TopPad, 64 * Mebibyte);
    }
}
