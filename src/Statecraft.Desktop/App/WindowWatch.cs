using Raylib_cs;

namespace Statecraft.Desktop.App;

// Tells when the window wants its picture back although nothing on it changed: it was restored or
// refocused. raylib reports no expose, so the picture is also drawn once a second at least, which
// mends a window uncovered under an X server that keeps no copy of it.
public sealed class WindowWatch
{
    private const float RefreshSeconds = 1;
    private bool wasFocused;
    private bool wasShown;
    private float sincePresent;

    public bool WantsPicture(float seconds)
    {
        bool focused = Raylib.IsWindowFocused();
        bool shown = !Raylib.IsWindowMinimized();
        bool regained = (focused && !wasFocused) || (shown && !wasShown);
        (wasFocused, wasShown) = (focused, shown);
        sincePresent += seconds;
        return regained || sincePresent >= RefreshSeconds;
    }

    // Any picture drawn on the window starts the second again.
    public void Presented() => sincePresent = 0;
}
