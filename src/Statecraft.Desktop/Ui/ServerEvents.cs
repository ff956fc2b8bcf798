using System.Runtime.InteropServices;

namespace Statecraft.Desktop.Ui;

// What raylib does not tell, read from the X server on a second connection once a frame:
// - raylib sees the mouse button once a frame, so a press and release that fall into one frame (a
//   touchpad tap) leave no trace in it; the raw button events count such taps (without the input
//   extension there are none to count);
// - raylib reports no expose, so the window's own expose events say when its picture was lost
//   (uncovered under an X server that keeps no copy of it).
internal sealed unsafe partial class ServerEvents : IDisposable
{
    private const int ExposeEvent = 12;
    private const long ExposureMask = 1L << 15;
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    private readonly nint display;
    private readonly int opcode;
    private bool leftDown;

    private ServerEvents(nint display, int opcode, nuint window)
    {
        this.display = display;
        this.opcode = opcode;
        SeesExposure = window != 0;
    }

    // Whether the window's expose events are watched: without them the picture is lost unseen.
    public bool SeesExposure { get; }

    // Whether the left button came up since the last poll after going down. The raw events are the
    // whole screen's, so they count only when the caller knows the pointer is over the window.
    public bool Released { get; private set; }

    // Whether part of the window lost its picture since the last poll.
    public bool Exposed { get; private set; }

    // Watches the window of the process with the given id (the one its toolkit labelled with
    // _NET_WM_PID); null without an X server to ask.
    public static ServerEvents? OpenFor(int processId)
    {
        try
        {
            nint display = XOpenDisplay(null);
            if (display == 0)
            {
                return null;
            }
            // From 2.1 on, raw events reach the root window also while another client holds a grab.
            int major = 2, minor = 2;
            int opcode = -1;
            if (XQueryExtension(display, "XInputExtension", out int found, out _, out _) != 0 && XIQueryVersion(display, ref major, ref minor) == 0)
            {
                opcode = found;
                byte* bits = stackalloc byte[4];
                bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
                bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
                var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Bits = bits };
                _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            }
            nuint window = WindowOf(display, XDefaultRootWindow(display), processId);
            if (window != 0)
            {
                // Another client may take a window's expose events beside its owner.
                _ = XSelectInput(display, window, (nint)ExposureMask);
            }
            _ = XFlush(display);
            return new ServerEvents(display, opcode, window);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    // Reads what the server sent since the last poll, without waiting for it.
    public void Poll()
    {
        Released = false;
        Exposed = false;
        byte* xevent = stackalloc byte[192];
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, xevent);
            var cookie = (Cookie*)xevent;
            if (cookie->Type == ExposeEvent)
            {
                Exposed = true;
                continue;
            }
            if (cookie->Type != GenericEvent || cookie->Extension != opcode || XGetEventData(display, cookie) == 0)
            {
                continue;
            }
            var raw = (RawEvent*)cookie->Data;
            if (raw->Detail == LeftButton)
            {
                if (cookie->EventType == RawButtonPress)
                {
                    leftDown = true;
                }
                else if (cookie->EventType == RawButtonRelease && leftDown)
                {
                    leftDown = false;
                    Released = true;
                }
            }
            XFreeEventData(display, cookie);
        }
    }

    // Waits until the server has sent everything it made before now (tests use it).
    internal void Sync() => _ = XSync(display, 0);

    public void Dispose() => _ = XCloseDisplay(display);

    // The first window beneath the given one labelled with the process's id: a window manager may
    // have put the window into a frame of its own, so the whole tree is searched.
    private static nuint WindowOf(nint display, nuint under, int processId)
    {
        nuint pidAtom = XInternAtom(display, "_NET_WM_PID", 1);
        if (pidAtom == 0)
        {
            return 0;
        }
        // Other clients' windows may go while they are asked about: Xlib's own handler would end
        // the game for that, so their errors are taken as "no such window" meanwhile.
        var previous = XSetErrorHandler(&IgnoreError);
        try
        {
            nuint found = Search(display, under, pidAtom, processId);
            _ = XSync(display, 0);
            return found;
        }
        finally
        {
            _ = XSetErrorHandler(previous);
        }
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    private static nuint Search(nint display, nuint window, nuint pidAtom, int processId)
    {
        if (ProcessOf(display, window, pidAtom) == processId)
        {
            return window;
        }
        if (XQueryTree(display, window, out _, out _, out nuint* children, out uint count) == 0)
        {
            return 0;
        }
        nuint found = 0;
        for (uint i = 0; i < count && found == 0; i++)
        {
            found = Search(display, children[i], pidAtom, processId);
        }
        if (children is not null)
        {
            _ = XFree(children);
        }
        return found;
    }

    private static long ProcessOf(nint display, nuint window, nuint pidAtom)
    {
        const nuint cardinal = 6;
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, cardinal, out _, out int format, out nuint items, out _, out byte* data) != 0)
        {
            return -1;
        }
        // A 32-bit property comes back as C longs.
        long id = format == 32 && items == 1 ? *(long*)data : -1;
        if (data is not null)
        {
            _ = XFree(data);
        }
        return id;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint CookieId;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint display, byte* xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(nint display, Cookie* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(nint display, Cookie* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type, out nuint actualType, out int format, out nuint items, out nuint bytesAfter, out byte* data);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
