/*
 * Pins how a window's place and size are worked out, kept and read back, by comparing whole
 * WindowPlacement values against hand-worked numbers. Most cases use a 1920 x 1080 screen. The
 * kept placements go through Write and Read on a MemoryPreferenceStore made inside the test, so no
 * test sees what another has stored.
 */
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;

namespace Statecraft.Desktop.Tests;

public class WindowPlacementTests
{
    /// <summary>
    /// A landscape screen gives four fifths of each side, centred: 1920 x 1080 becomes 1536 x 864
    /// at (192, 108). Otherwise the height is nine tenths and the width 9/16 of that, rounded down:
    /// 2000 gives 1800, then 1012, and x is (1280 - 1012) / 2 = 134.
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
        // Both corners are off the screen: x rises from -300 to 0, and y falls from 900 to 1080 -
        // 900 = 180. Size and full screen survive.
        Assert.Equal(new WindowPlacement(0, 180, 1600, 900, FullScreen: true), WindowPlacement.Read(store, 1920, 1080));
    }

    /// <summary>
    /// The first two are too wide or too high. 200 x 900 would fit, yet is refused as well, so
    /// fitting the screen is not enough.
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

    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1000, 800, 460, 140, 1000, 800)]
    [InlineData(540, 960, 690, 60, 540, 960)]
    [InlineData(2560, 1440, 0, 0, 1920, 1080)]
    public void AWindowOfAGivenSizeIsCentredOnTheScreenAndNoLargerThanIt(int width, int height, int x, int y, int fitWidth, int fitHeight) =>
        Assert.Equal(new WindowPlacement(x, y, fitWidth, fitHeight, FullScreen: false), WindowPlacement.Centred(width, height, 1920, 1080));

    /// <summary>
    /// Each axis moves by itself: 192 + 1700 still fits in 1920, so x stays, while 108 + 1000
    /// passes 1080, so y drops to 80.
    /// </summary>
    [Theory]
    [InlineData(192, 108, 1700, 1000, 192, 80)]
    [InlineData(690, 60, 1920, 1080, 0, 0)]
    [InlineData(100, 50, 800, 600, 100, 50)]
    [InlineData(-40, -10, 800, 600, 0, 0)]
    public void AResizedWindowMovesOnlyAsFarAsItsNewSizeNeedsToStayOnTheScreen(int x, int y, int width, int height, int movedX, int movedY) =>
        Assert.Equal(new WindowPlacement(movedX, movedY, width, height, FullScreen: false), new WindowPlacement(x, y, width, height, FullScreen: false).OnScreen(1920, 1080));

    [Fact]
    public void NothingIsKeptBeforeTheFirstEnd() => Assert.Null(WindowPlacement.Read(new MemoryPreferenceStore(), 1920, 1080));
}
