/*
 * Checks the window's first placement on a screen and what becomes of a placement written to the
 * preference store and read back. A kept window is moved onto the screen if its size is
 * acceptable, and dropped with null if not.
 */
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;

namespace Statecraft.Desktop.Tests;

public class WindowPlacementTests
{
    /// <summary>
    /// Landscape takes 80% of both sides, centred: 1920 gives 1536, with 192 left of it. Otherwise
    /// the height is 90% and the width 9/16 of that, rounded down: 2000 gives 1800, then 1012.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 192, 108, 1536, 864)]
    [InlineData(1600, 900, 160, 90, 1280, 720)]
    [InlineData(1080, 1920, 54, 96, 972, 1728)]
    [InlineData(1280, 2000, 134, 100, 1012, 1800)]
    public void TheFirstWindowIsLandscapeOnALandscapeScreenAndAPortraitColumnOtherwise(int screenWidth, int screenHeight, int x, int y, int width, int height) =>
        Assert.Equal(new WindowPlacement(x, y, width, height, FullScreen: false), WindowPlacement.First(screenWidth, screenHeight));

    [Fact]
    public void AKeptPlacementComesBackAndAWindowOffTheScreenIsPutBackOnIt()
    {
        var store = new MemoryPreferenceStore();
        new WindowPlacement(-300, 900, 1600, 900, FullScreen: true).Write(store);
        // x -300 becomes 0, and y 900 becomes 1080 - 900 = 180. Size and full screen are kept.
        Assert.Equal(new WindowPlacement(0, 180, 1600, 900, FullScreen: true), WindowPlacement.Read(store, 1920, 1080));
    }

    /// <summary>
    /// Too wide, too high, and too narrow: a width of 200 is refused although it would fit.
    /// </summary>
    [Theory]
    [InlineData(2560, 900)]
    [InlineData(1600, 1200)]
    [InlineData(200, 900)]
    public void AKeptWindowTheScreenCannotHoldIsForgotten(int width, int height)
    {
        var store = new MemoryPreferenceStore();
        new WindowPlacement(0, 0, width, height, FullScreen: false).Write(store);
        Assert.Null(WindowPlacement.Read(store, 1920, 1080));
    }

    [Fact]
    public void NothingIsKeptBeforeTheFirstEnd() => Assert.Null(WindowPlacement.Read(new MemoryPreferenceStore(), 1920, 1080));
}
