using Statecraft.Core.Platform;
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.App;

// Where the window was when the game last ended, restored at the next start; the first start
// opens it landscape on a landscape screen and portrait on a portrait one.
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    // Smaller than this is no window a player left on purpose.
    public const int Smallest = 320;

    private const string XKey = "windowx";
    private const string YKey = "windowy";
    private const string WidthKey = "windowwidth";
    private const string HeightKey = "windowheight";
    private const string FullScreenKey = "windowfullscreen";
    private const float LandscapeShare = 0.8f;
    private const float PortraitShare = 0.9f;

    // The first window: 80 % of a landscape screen, or a portrait column 90 % as high as the screen.
    public static WindowPlacement First(int screenWidth, int screenHeight)
    {
        if (Arrangements.ForWindow(screenWidth, screenHeight) == Arrangement.Landscape)
        {
            int width = (int)(screenWidth * LandscapeShare);
            int height = (int)(screenHeight * LandscapeShare);
            return new WindowPlacement((screenWidth - width) / 2, (screenHeight - height) / 2, width, height, FullScreen: false);
        }
        int tall = (int)(screenHeight * PortraitShare);
        int wide = Math.Min(tall * Arrangements.PortraitWidth / Arrangements.PortraitHeight, screenWidth);
        return new WindowPlacement((screenWidth - wide) / 2, (screenHeight - tall) / 2, wide, tall, FullScreen: false);
    }

    // A window of the size asked for, no larger than the screen, in the middle of it.
    public static WindowPlacement Centred(int width, int height, int screenWidth, int screenHeight)
    {
        int w = Math.Min(width, screenWidth);
        int h = Math.Min(height, screenHeight);
        return new WindowPlacement((screenWidth - w) / 2, (screenHeight - h) / 2, w, h, FullScreen: false);
    }

    // The same window moved as little as takes to lie wholly on the screen.
    public WindowPlacement OnScreen(int screenWidth, int screenHeight) =>
        this with { X = Math.Clamp(X, 0, Math.Max(0, screenWidth - Width)), Y = Math.Clamp(Y, 0, Math.Max(0, screenHeight - Height)) };

    // The placement kept, or null when none is kept or it no longer fits the screen.
    public static WindowPlacement? Read(IPreferenceStore store, int screenWidth, int screenHeight)
    {
        if (!store.HasKey(WidthKey) || !store.HasKey(HeightKey))
        {
            return null;
        }
        var kept = new WindowPlacement(
            store.GetInt(XKey), store.GetInt(YKey), store.GetInt(WidthKey), store.GetInt(HeightKey), store.GetInt(FullScreenKey) != 0);
        bool fits = kept.Width >= Smallest && kept.Height >= Smallest && kept.Width <= screenWidth && kept.Height <= screenHeight;
        if (!fits)
        {
            return null;
        }
        // A window moved off the screen comes back onto it.
        return kept.OnScreen(screenWidth, screenHeight);
    }

    // Writes only what changed, so an unmoved window writes nothing at the end.
    public void Write(IPreferenceStore store)
    {
        using var batch = store.BeginBatch();
        Set(store, XKey, X);
        Set(store, YKey, Y);
        Set(store, WidthKey, Width);
        Set(store, HeightKey, Height);
        Set(store, FullScreenKey, FullScreen ? 1 : 0);
    }

    private static void Set(IPreferenceStore store, string key, int value)
    {
        if (!store.HasKey(key) || store.GetInt(key) != value)
        {
            store.SetInt(key, value);
        }
    }
}
