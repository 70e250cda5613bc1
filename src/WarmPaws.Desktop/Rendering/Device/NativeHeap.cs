using System.Runtime.InteropServices;

namespace WarmPaws.Desktop.Rendering.Device;

internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int Mebibyte = 1 << 20;
    private const int KeptMebibytes = 32;
    private const int GrowthMebibytes = 16;

    /// <summary>
    /// A software renderer frees its working memory after each frame, and glibc would hand it back to the system each
    /// time. Keeping it makes such a frame three times as fast. Frames are as quick with 32 MB kept at the top of the
    /// heap as with 256; more keeps what loading freed as well, about 20 MB at the most resident moment.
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
        setOption(TrimThreshold, KeptMebibytes * Mebibyte);
        setOption(TopPad, GrowthMebibytes * Mebibyte);
    }
}
