using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace WarmPaws.Desktop.Audio;

/// <summary>Without a sound card, Linux's sound library fills the terminal with alarming lines.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library is never freed, so that it keeps the handler when it is loaded again to open the device.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
