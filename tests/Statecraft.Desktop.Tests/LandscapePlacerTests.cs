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
        // The title, as wide as the card, stays as wide as the whole card.
        Assert.Equal([96, 194, 1920, 800], placed["card"]);
        Assert.Equal([96, 214, 1920, 80], placed["title"]);
        Assert.Equal([1904, 214, 88, 88], placed["shut"]);
        Assert.Equal([120, 394, 400, 100], placed["upper"]);
        Assert.Equal([1080, 314, 400, 100], placed["lower"]);
        Assert.Equal([1096, 334, 100, 50], placed["insidelower"]);
    }

    // A label as wide as its card high in the card heads it; one lower in the first column heads
    // only that column, and the later columns begin below the title. A cross in the close look
    // moves to the whole card's top right, off the title's middle. A card given another width
    // keeps its title as wide as itself.
    [Fact]
    public void ATitleSpansTheWholeCardAndAColumnsHeadingOnlyItsColumn()
    {
        const string widgets = """
            { "widgets": [
              { "name": "card", "kind": "panel", "rect": [60, 100, 960, 1400], "modal": true },
              { "name": "title", "parent": "card", "rect": [60, 120, 960, 80] },
              { "name": "cross", "kind": "image", "parent": "card", "rect": [908, 116, 88, 88], "style": "close", "text": "×" },
              { "name": "heading", "parent": "card", "rect": [60, 400, 960, 80] },
              { "name": "lower", "parent": "card", "rect": [60, 900, 960, 80] },
              { "name": "wide", "kind": "panel", "rect": [60, 100, 960, 600], "modal": true },
              { "name": "widetitle", "parent": "wide", "rect": [60, 120, 960, 80] },
              { "name": "narrow", "parent": "wide", "rect": [84, 300, 912, 80] }
            ] }
            """;
        const string placements = """
            { "placements": [
              { "name": "card", "columns": [900] },
              { "name": "wide", "rect": [96, 24, 1920, 600] }
            ] }
            """;
        using var folder = new LayoutFolder(("a.json", widgets), ("landscape/p.json", placements));
        var placed = SceneLayout.Load(folder.Root, LayoutFolder.Scene).Widgets.ToDictionary(w => w.Name, w => w.LandscapeRect);

        var card = placed["card"];
        Assert.Equal(card[2], placed["title"][2]);
        Assert.Equal(card[0] + card[2] - 112, placed["cross"][0]);
        Assert.Equal(960, placed["heading"][2]);
        Assert.Equal(960, placed["lower"][2]);
        Assert.True(placed["lower"][1] >= placed["title"][1] + placed["title"][3], "the second column begins under the title");
        Assert.Equal([96, 44, 1920, 80], placed["widetitle"]);
        Assert.Equal(912, placed["narrow"][2]);
    }

    // A stretched card's columns reach down to 24 above its foot, each by its own factor, measured
    // from its first widget; a widget placed on its own keeps its place.
    [Fact]
    public void AStretchedCardSpreadsEachColumnDownToItsFoot()
    {
        const string widgets = """
            { "widgets": [
              { "name": "screen", "kind": "panel", "rect": [0, 0, 1080, 1920], "modal": true },
              { "name": "title", "parent": "screen", "rect": [24, 24, 1032, 100] },
              { "name": "a", "parent": "screen", "rect": [24, 130, 500, 100] },
              { "name": "b", "kind": "panel", "parent": "screen", "rect": [24, 330, 500, 100] },
              { "name": "inb", "parent": "b", "rect": [40, 380, 100, 50] },
              { "name": "c", "parent": "screen", "rect": [24, 1000, 500, 200] },
              { "name": "d", "parent": "screen", "rect": [24, 1400, 500, 100] }
            ] }
            """;
        const string placements = """
            { "placements": [
              { "name": "screen", "rect": [0, 0, 2112, 1188], "columns": [1000], "columnMargin": 200, "stretch": true },
              { "name": "title", "rect": [24, 24, 2064, 100] }
            ] }
            """;
        using var folder = new LayoutFolder(("a.json", widgets), ("landscape/p.json", placements));
        var placed = SceneLayout.Load(folder.Root, LayoutFolder.Scene).Widgets.ToDictionary(w => w.Name, w => w.LandscapeRect);

        // The first column, 130 to 430, spreads to 130 to 1164: by 1034 / 300.
        Assert.Equal([24, 24, 2064, 100], placed["title"]);
        Assert.Equal([24, 130, 500, 345], placed["a"]);
        Assert.Equal([24, 819, 500, 345], placed["b"]);
        Assert.Equal([40, 992, 100, 172], placed["inb"]);
        // The second column begins 200 below the top and holds 200 to 700: it spreads by 964 / 500.
        Assert.Equal([1104, 200, 500, 386], placed["c"]);
        Assert.Equal([1104, 971, 500, 193], placed["d"]);
    }

    [Theory]
    [InlineData("""{ "name": "list", "at": [0, 0], "stretch": true }""", "placement of 'list' stretches columns it does not have")]
    [InlineData("""{ "name": "row", "shrinkCard": true }""", "placement of 'row': only a label of a card can shrink its card")]
    [InlineData("""{ "name": "lower", "shrinkCard": true }""", "placement of 'lower': only a label of a card can shrink its card")]
    [InlineData("""{ "name": "nobody", "at": [0, 0] }""", "placement of 'nobody': the scene has no such widget")]
    [InlineData("""{ "name": "list", "at": [0, 0], "rect": [0, 0, 1, 1] }""", "placement of 'list' gives both at and rect")]
    [InlineData("""{ "name": "list", "at": [0] }""", "placement of 'list' needs at [x, y] or rect [x, y, width, height]")]
    [InlineData("""{ "name": "list" }""", "placement of 'list' says nothing: give at, rect, columns or shrinkCard")]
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
