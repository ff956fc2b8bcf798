using System.Runtime.InteropServices;

namespace Statecraft.Desktop.App;

// raylib crashes when it cannot reach the display instead of reporting it, so the display is
// tried first.
internal static partial class DisplayCheck
{
    // Null when a window can be tried, else why not.
    public static string? Problem(Func<string, string?> environment)
    {
        string? x11 = environment("DISPLAY");
        // The window is an X11 window: under Wayland it opens through XWayland, which sets DISPLAY.
        if (string.IsNullOrEmpty(x11))
        {
            return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
                ? "no display to open the window on (neither DISPLAY nor WAYLAND_DISPLAY is set)"
                : "no X display to open the window on: WAYLAND_DISPLAY is set but DISPLAY is not (the window needs X11 or XWayland)";
        }
        try
        {
            nint display = XOpenDisplay(null);
            if (display == 0)
            {
                return $"cannot open the display {x11}";
            }
            _ = XCloseDisplay(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without Xlib there is nothing to ask; raylib will try itself.
        }
        return null;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
