namespace Statecraft.Desktop.Layout;

// How the widgets are laid out: the phone's portrait column, or a wide screen's landscape.
public enum Arrangement
{
    Portrait,
    Landscape,
}

public static class Arrangements
{
    public const int PortraitWidth = 1080;
    public const int PortraitHeight = 1920;

    // Wide enough for the left column of the portrait screen (1080) beside its build list (1032),
    // and 16:9, so that a 1920 x 1080 window shows it at 0.91 of its size.
    public const int LandscapeWidth = 2112;
    public const int LandscapeHeight = 1188;

    // The canvas the arrangement's rectangles are on.
    public static (int Width, int Height) CanvasOf(Arrangement arrangement) =>
        arrangement == Arrangement.Portrait ? (PortraitWidth, PortraitHeight) : (LandscapeWidth, LandscapeHeight);

    // A window wider than tall shows the landscape arrangement.
    public static Arrangement ForWindow(int width, int height) =>
        width > height ? Arrangement.Landscape : Arrangement.Portrait;
}
