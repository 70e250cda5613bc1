using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace WarmPaws.Desktop.Windowing;

/// <summary>
/// X11 reports a button twice: from the mouse itself, and again from the pointer that it drives. A window manager that
/// focuses on click holds the second report back, and then SDL takes a quick click, such as a tap on a touchpad, for
/// two. This drops the second report. On other systems it is never called.
/// </summary>
internal sealed unsafe class X11EchoFilter
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly X11EchoFilter Installed = new();

    /// <summary>When a mouse itself last reported, in the server's milliseconds, which wrap round.</summary>
    private uint? lastReport;

    public static void Install() => SDL_SetX11EventHook(&OnEvent, IntPtr.Zero);

    /// <summary>Whether SDL gets to see a report of the left button, which the server stamped with that time.</summary>
    public bool Passes(uint time, bool isFromMouseItself)
    {
        if (isFromMouseItself)
        {
            lastReport = time;
            return true;
        }

        return lastReport is not { } last || (int)(time - last) > 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(IntPtr userData, IntPtr xEvent)
    {
        var envelope = (Envelope*)xEvent;
        if (envelope->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease }
            || envelope->Report is null
            || envelope->Report->Button != LeftButton)
        {
            return true;
        }

        var report = envelope->Report;
        return Installed.Passes((uint)report->Time, isFromMouseItself: report->Device == report->Source);
    }

    // The server's events, as far as they are read here.
    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public int Type;
        public nuint Serial;
        public int WasSent;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Envelope
    {
        public Header Header;
        public uint Cookie;
        public ButtonReport* Report;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ButtonReport
    {
        public Header Header;
        public nuint Time;
        public int Device;
        public int Source;
        public int Button;
    }
}
