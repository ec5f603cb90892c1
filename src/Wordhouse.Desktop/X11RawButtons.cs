using System.Runtime.InteropServices;

namespace Wordhouse.Desktop;

/// <summary>
/// Counts left-button presses from the X server's raw input (XInput 2), which sees every press, however quick.
/// It keeps its own connection to the display, beside the window's, for as long as the window lives.
/// Absent (null from <see cref="TryOpen"/>) where there is no X display, no libX11 or libXi, or no XInput 2.
/// </summary>
internal sealed unsafe partial class X11RawButtons
{
    private const string LibX11 = "libX11.so.6";
    private const string LibXi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int XI_RawButtonPress = 15;
    private const int XIAllMasterDevices = 1;
    private const int LeftButton = 1;

    private readonly IntPtr display;
    private readonly int xinputOpcode;

    private X11RawButtons(IntPtr display, int xinputOpcode)
    {
        this.display = display;
        this.xinputOpcode = xinputOpcode;
    }

    /// <summary>Opens the raw button events of the display the window is on, or returns null where they are missing.</summary>
    public static X11RawButtons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero) return null;
            var raw = Select(display);
            if (raw is null) XCloseDisplay(display);
            return raw;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static X11RawButtons? Select(IntPtr display)
    {
        if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0) return null;
        // Raw events came with XInput 2.0.
        int major = 2, minor = 0;
        if (XIQueryVersion(display, &major, &minor) != 0 || major < 2) return null;
        var bits = stackalloc byte[4];
        bits[XI_RawButtonPress >> 3] = (byte)(1 << (XI_RawButtonPress & 7));
        var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
        if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0) return null;
        XFlush(display);
        return new X11RawButtons(display, opcode);
    }

    /// <summary>The presses of the left button since the last call, anywhere on the display.</summary>
    public int DrainLeftPresses()
    {
        int presses = 0;
        // XEvent is a union of 24 longs.
        var ev = stackalloc long[24];
        while (XPending(display) > 0)
        {
            XNextEvent(display, ev);
            var cookie = (XGenericEventCookie*)ev;
            if (cookie->Type != GenericEvent || cookie->Extension != xinputOpcode || XGetEventData(display, cookie) == 0) continue;
            if (cookie->EvType == XI_RawButtonPress && IsLeft(((XIRawEvent*)cookie->Data)->Detail)) presses++;
            XFreeEventData(display, cookie);
        }
        return presses;
    }

    /// <summary>
    /// Raw events carry the device's button; the pointer mapping (swapped for the left hand, say) makes it the
    /// button that raylib sees. Read at each press, so that a change of mapping while the game runs is followed.
    /// </summary>
    private bool IsLeft(int physical)
    {
        var map = stackalloc byte[256];
        int count = XGetPointerMapping(display, map, 256);
        return physical >= 1 && physical <= count ? map[physical - 1] == LeftButton : physical == LeftButton;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EvType;
        public uint Cookie;
        public void* Data;
    }

    /// <summary>The head of XIRawEvent, as far as the button.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(LibX11)]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XNextEvent(IntPtr display, long* ev);

    [LibraryImport(LibX11)]
    private static partial int XGetEventData(IntPtr display, XGenericEventCookie* cookie);

    [LibraryImport(LibX11)]
    private static partial void XFreeEventData(IntPtr display, XGenericEventCookie* cookie);

    [LibraryImport(LibX11)]
    private static partial int XGetPointerMapping(IntPtr display, byte* map, int count);

    [LibraryImport(LibXi)]
    private static partial int XIQueryVersion(IntPtr display, int* major, int* minor);

    [LibraryImport(LibXi)]
    private static partial int XISelectEvents(IntPtr display, nuint window, XIEventMask* masks, int count);
}
