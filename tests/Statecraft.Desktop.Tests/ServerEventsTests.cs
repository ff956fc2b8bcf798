/*
 * Checks against a live X server that ServerEvents notices a window of a given process being
 * exposed. OwnWindow makes a window on its own connection and tags it with _NET_WM_PID;
 * ServerEvents.OpenFor, called afterwards, looks for a window by that number. The tests then map
 * and unmap the window and ask the Exposed helper what arrived. An X server must be reachable, as
 * opening the display is asserted.
 */
using System.Runtime.InteropServices;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The window's expose events, read on a second connection to the X server, on a window of the
// test's own labelled with a process id that no process can have.
public sealed partial class ServerEventsTests
{
    // Above the kernel's largest process id.
    private const int NoProcess = 5_000_000;

    [Fact]
    public void AWindowUncoveredAgainIsSeenExposedOnceEachTime()
    {
        using var own = OwnWindow.Create(NoProcess);
        using var events = ServerEvents.OpenFor(NoProcess);
        Assert.NotNull(events);
        Assert.True(events.SeesExposure);

        own.Map();
        Assert.True(Exposed(events));
        // Nothing changed since the last check, so the same exposure must not be reported twice.
        Assert.False(Exposed(events));

        own.Unmap();
        Assert.False(Exposed(events));
        own.Map();
        Assert.True(Exposed(events));
    }

    [Fact]
    public void WithoutAWindowOfTheProcessNoExposureIsWatched()
    {
        using var own = OwnWindow.Create(NoProcess + 1);
        // The two ids differ on purpose, so no window matches; opening still succeeds and only
        // SeesExposure is false.
        using var events = ServerEvents.OpenFor(NoProcess + 2);
        Assert.NotNull(events);
        Assert.False(events.SeesExposure);
        own.Map();
        Assert.False(Exposed(events));
    }

    private static bool Exposed(ServerEvents events)
    {
        // Sync and Poll come before the read, so the answer takes in the events of the latest Map
        // or Unmap.
        events.Sync();
        events.Poll();
        return events.Exposed;
    }

    // A plain window on a connection of its own; every request is waited for, so the other
    // connection's events for it are on their way once a call returns.
    private sealed unsafe partial class OwnWindow : IDisposable
    {
        private readonly nint display;
        private readonly nuint window;

        private OwnWindow(nint display, nuint window) => (this.display, this.window) = (display, window);

        public static OwnWindow Create(int processId)
        {
            // Null lets Xlib take the display from the DISPLAY variable; the result is zero if it
            // cannot connect.
            nint display = XOpenDisplay(null);
            Assert.NotEqual(0, display);
            nuint window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 64, 64, 0, 0, 0);
            const nuint cardinal = 6;
            // For format 32 Xlib reads C longs, which are 8 bytes on 64-bit Linux, so the id is
            // widened before its address is passed.
            long id = processId;
            _ = XChangeProperty(display, window, XInternAtom(display, "_NET_WM_PID", 0), cardinal, 32, 0, (byte*)&id, 1);
            // Waits until the server has handled the requests above, so another connection can
            // find the window and its label; the 0 keeps queued events.
            _ = XSync(display, 0);
            return new OwnWindow(display, window);
        }

        public void Map()
        {
            _ = XMapWindow(display, window);
            _ = XSync(display, 0);
        }

        public void Unmap()
        {
            _ = XUnmapWindow(display, window);
            _ = XSync(display, 0);
        }

        public void Dispose()
        {
            // The window goes first, since destroying it needs the open connection.
            _ = XDestroyWindow(display, window);
            _ = XCloseDisplay(display);
        }

        /// <summary>
        /// In these imports the display is a pointer, hence nint, while window and atom ids are
        /// unsigned long in Xlib, hence nuint.
        /// </summary>
        [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
        private static partial nint XOpenDisplay(string? name);

        [LibraryImport("libX11.so.6")]
        private static partial int XCloseDisplay(nint display);

        [LibraryImport("libX11.so.6")]
        private static partial nuint XDefaultRootWindow(nint display);

        [LibraryImport("libX11.so.6")]
        private static partial nuint XCreateSimpleWindow(nint display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);

        [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
        private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

        [LibraryImport("libX11.so.6")]
        private static partial int XChangeProperty(nint display, nuint window, nuint property, nuint type, int format, int mode, byte* data, int count);

        [LibraryImport("libX11.so.6")]
        private static partial int XMapWindow(nint display, nuint window);

        [LibraryImport("libX11.so.6")]
        private static partial int XUnmapWindow(nint display, nuint window);

        [LibraryImport("libX11.so.6")]
        private static partial int XDestroyWindow(nint display, nuint window);

        [LibraryImport("libX11.so.6")]
        private static partial int XSync(nint display, int discard);
    }
}
