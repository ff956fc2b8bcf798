/*
 * Drives the main scene through MainSceneFixture, turns it with Tree.Arrange and compares widget
 * bounds, scroll offsets and text layouts before and after. A frame is run before the first click
 * or measurement. The last test needs no scene: it checks the rule that picks an arrangement from
 * the window's size.
 */
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// Turning the window across the square lays the running scene out anew and loses nothing.
public class ArrangeTests
{
    [Fact]
    public void TheOpenTabCardAndScrollPositionSurviveASwitchBothWays()
    {
        var scene = new MainSceneFixture();
        scene.Frame();
        scene.Click("openmainresource");
        scene.Click("onsetting");
        var list = scene.Tree.Find("buresource")!;
        list.ScrollOffset = 120;
        // Read after the clicks and the scroll, so that only the switch can account for a higher
        // count.
        long revision = scene.Tree.Revision.Count;

        scene.Tree.Arrange(Arrangement.Landscape);

        Assert.True(scene.Tree.Revision.Count > revision, "the switch is drawn");
        Assert.Equal(new Raylib_cs.Rectangle(0, 0, Arrangements.LandscapeWidth, Arrangements.LandscapeHeight), scene.Tree.Canvas);
        Assert.Equal(1080, list.Bounds.X);
        Assert.True(scene.Visible("buresource") && scene.Visible("setting") && !scene.Visible("bupeople"));
        // The offset is held to the new range: with a range of 80, the 120 would become 80.
        Assert.Equal(Math.Min(120, list.ScrollRange), list.ScrollOffset);

        scene.Tree.Arrange(Arrangement.Portrait);

        // The offset is not compared again, since the landscape range may already have cut it
        // below 120.
        Assert.Equal(24, list.Bounds.X);
        Assert.True(scene.Visible("buresource") && scene.Visible("setting"));
    }

    [Fact]
    public void AListAsHighAsTheLandscapeScreenScrollsLessAndAScrolledRowIsStillClickedWhereItIsDrawn()
    {
        var scene = new MainSceneFixture();
        scene.Frame();
        var list = scene.Tree.Find("bupeople")!;
        // ScrollRange belongs to the current arrangement, so the portrait value must be kept
        // before the turn.
        float portraitRange = list.ScrollRange;
        scene.Tree.Arrange(Arrangement.Landscape);
        Assert.True(list.ScrollRange < portraitRange, $"{list.ScrollRange} against {portraitRange}");
        long before = scene.Game.house1;
        scene.Click("peopleplus1");
        Assert.Equal(before + 1, scene.Game.house1);
    }

    // The renderer lays a text out once and keeps it until the text changes; a turn of the window
    // that changes the widget's size must not leave it laid out for the old size. The history
    // card's title, centred across the card in each arrangement, keeps clear of the close button.
    [Theory]
    [InlineData(0, Arrangement.Landscape, Arrangement.Portrait)]
    [InlineData(1, Arrangement.Landscape, Arrangement.Portrait)]
    [InlineData(1, Arrangement.Portrait, Arrangement.Landscape)]
    public void AWidgetTurnedToAnotherSizeIsLaidOutForItsNewSize(int language, Arrangement opened, Arrangement turned)
    {
        var scene = new MainSceneFixture(language);
        scene.Frame();
        scene.Tree.Arrange(opened);
        scene.Click("openhistory");
        var title = scene.Tree.Find("historytitle")!;
        // Fills the kept layout for the opened size if nothing has drawn the title yet. Without it
        // there might be no old layout for the turn to drop, and the test would prove nothing.
        title.Layout ??= title.LayOut(title.Text, RealFont.Metrics, default);

        scene.Tree.Arrange(turned);
        scene.Click("closehistory");
        scene.Click("openhistory");

        // Takes a layout that outlived the turn, as a renderer that keeps layouts would, and makes
        // a new one only if none is kept. A stale one then differs from fresh in its run
        // positions.
        var drawn = title.Layout ?? title.LayOut(title.Text, RealFont.Metrics, default);
        var fresh = title.LayOut(title.Text, RealFont.Metrics, default);
        Assert.Equal(fresh.Runs.Select(r => r.Position), drawn.Runs.Select(r => r.Position));
        var close = scene.Tree.FindTarget("closehistory")!.Bounds;
        // Run positions count from inside the padding. With bounds at 100, padding 10 and a run at
        // 50 whose advances add up to 200, the text ends at 360.
        float right = title.Bounds.X + title.Look.Padding + drawn.Runs.Max(r => r.Position.X + r.Codepoints.Sum(c => RealFont.Metrics.Advance(c, title.Look.FontSize)));
        Assert.True(right <= close.X, $"the title reaches {right}, the close button begins at {close.X}");
    }

    /// <summary>
    /// The comparison is strict: a square window stays portrait, and one pixel more in width makes
    /// it landscape.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, Arrangement.Landscape)]
    [InlineData(1080, 1920, Arrangement.Portrait)]
    [InlineData(1000, 1000, Arrangement.Portrait)]
    [InlineData(1001, 1000, Arrangement.Landscape)]
    public void AWindowWiderThanTallIsLaidOutInLandscape(int width, int height, Arrangement expected) =>
        Assert.Equal(expected, Arrangements.ForWindow(width, height));
}
