/*
 * Checks the landscape rectangles that loading a scene computes from portrait widgets and a
 * placements file. Place writes both to a temporary layout folder, loads the scene and returns the
 * rectangles by widget name. The tests cover a moved panel, a card split into columns, and
 * placements that must be refused with a message naming the widget.
 */
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Tests;

public class LandscapePlacerTests
{
    // A card of two halves with a close button, a list with a row, and a banner.
    private const string Widgets = """
        { "widgets": [
          { "name": "card", "kind": "panel", "rect": [60, 100, 960, 1400], "modal": true, "close": "shut" },
          { "name": "title", "parent": "card", "rect": [60, 120, 960, 80] },
          { "kind": "button", "parent": "card", "rect": [908, 120, 88, 88], "handler": "shut", "text": "×" },
          { "name": "upper", "parent": "card", "rect": [84, 300, 400, 100] },
          { "name": "lower", "kind": "panel", "parent": "card", "rect": [84, 900, 400, 100] },
          { "name": "insidelower", "parent": "lower", "rect": [100, 920, 100, 50] },
          { "name": "list", "kind": "panel", "rect": [24, 652, 1032, 868], "scroll": true },
          { "name": "row", "parent": "list", "rect": [40, 700, 900, 100] },
          { "name": "banner", "rect": [24, 200, 1032, 96] },
          { "name": "small", "kind": "panel", "rect": [60, 700, 960, 400], "modal": true }
        ] }
        """;

    private static Dictionary<string, int[]> Place(string placements)
    {
        // The dictionary is filled before the folder is deleted on return. The button has no name
        // in the JSON and is found under its handler's name, shut.
        using var folder = new LayoutFolder(("a.json", Widgets), ("landscape/p.json", placements));
        return SceneLayout.Load(folder.Root, LayoutFolder.Scene).Widgets.ToDictionary(w => w.Name, w => w.LandscapeRect);
    }

    [Fact]
    public void APlacedPanelTakesItsChildrenAlongAndTheRestKeepsOrCentres()
    {
        var placed = Place("""{ "placements": [ { "name": "list", "rect": [1080, 24, 1032, 1140] } ] }""");
        Assert.Equal([1080, 24, 1032, 1140], placed["list"]);
        // The list moved by 1056 across and 628 up, and the row with it: 40 + 1056 = 1096 and 700
        // - 628 = 72.
        Assert.Equal([1096, 72, 900, 100], placed["row"]);
        Assert.Equal([24, 200, 1032, 96], placed["banner"]);
        // A modal panel without a placement is centred: 576 + 960 + 576 gives a canvas 2112 wide,
        // and 394 + 400 + 394 one 1188 high.
        Assert.Equal([576, 394, 960, 400], placed["small"]);
    }

    [Fact]
    public void ACardInColumnsMovesItsLowerHalfBesideTheUpperAndItsCloseButtonToTheTopRight()
    {
        var placed = Place("""{ "placements": [ { "name": "card", "columns": [900] } ] }""");
        // Two columns of 960; the upper one is 800 high, the lower one begins below the close
        // button (120 + 88 + 12 - 100 = 120 below the top) and holds 600: the card is 800 high.
        Assert.Equal([96, 194, 1920, 800], placed["card"]);
        Assert.Equal([96, 214, 960, 80], placed["title"]);
        // The button keeps its gap of 24 to the card's right edge: 96 + 1920 - 24 - 88 = 1904.
        Assert.Equal([1904, 214, 88, 88], placed["shut"]);
        Assert.Equal([120, 394, 400, 100], placed["upper"]);
        // The second column starts at 96 + 960 = 1056, and the widget keeps its 24 from the
        // column's edge. It lay right at the split at 900, so it lands on the column's first row,
        // 194 + 120 = 314.
        Assert.Equal([1080, 314, 400, 100], placed["lower"]);
        // Moves with its parent, keeping its offset of 16 across and 20 down.
        Assert.Equal([1096, 334, 100, 50], placed["insidelower"]);
    }

    [Theory]
    [InlineData("""{ "name": "nobody", "at": [0, 0] }""", "placement of 'nobody': the scene has no such widget")]
    [InlineData("""{ "name": "list", "at": [0, 0], "rect": [0, 0, 1, 1] }""", "placement of 'list' gives both at and rect")]
    [InlineData("""{ "name": "list", "at": [0] }""", "placement of 'list' needs at [x, y] or rect [x, y, width, height]")]
    [InlineData("""{ "name": "list" }""", "placement of 'list' says nothing: give at, rect or columns")]
    [InlineData("""{ "name": "card", "columns": [1600] }""", "placement of 'card': the columns must begin inside the widget, in order")]
    [InlineData("""{ "name": "card", "columns": [900, 800] }""", "placement of 'card': the columns must begin inside the widget, in order")]
    [InlineData("""{ "name": "list", "at": [0, 0] }, { "name": "list", "at": [1, 1] }""", "'list' is placed twice")]
    public void AFaultyPlacementIsRefusedWithTheWidget(string placements, string message)
    {
        // The card spans 100 to 1500, so a column at 1600 lies below it, and 900 followed by 800
        // is out of order.
        var e = Assert.Throws<LayoutException>(() => Place($$"""{ "placements": [ {{placements}} ] }"""));
        Assert.Contains(message, e.Message);
    }
}
