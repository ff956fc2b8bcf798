using Raylib_cs;

namespace Statecraft.Desktop.App;

// Tells when the window wants its picture back although nothing on it changed: it was exposed,
// restored or refocused. Where its expose events cannot be watched (no X server to ask), the
// picture is also drawn once a second, which mends a window uncovered under a server that keeps
// no copy of it.
public sealed class WindowWatch(bool seesExposure)
{
    private const float RefreshSeconds = 1;
    private bool wasFocused;
    private bool wasShown;
    private float sincePresent;

    public bool WantsPicture(float seconds, bool exposed)
    {
        bool focused = Raylib.IsWindowFocused();
        bool shown = !Raylib.IsWindowMinimized();
        bool regained = (focused && !wasFocused) || (shown && !wasShown);
        (wasFocused, wasShown) = (focused, shown);
        sincePresent += seconds;
        return regained || exposed || (!seesExposure && sincePresent >= RefreshSeconds);
    }

    // Any picture drawn on the window starts the second again.
    public void Presented() => sincePresent = 0;
}
