/*
 * Writes small JSON files into a temporary LayoutFolder, loads them with SceneLayout.Load and
 * checks the merged widgets or the LayoutException that refuses them. Each faulty case carries one
 * fault, so the message can be tied to it. The last test reads the styles of the game's own layout
 * folder instead.
 */
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Tests;

public class SceneLayoutTests
{
    [Fact]
    public void EveryFileOfTheSceneFolderIsMergedInNameOrder()
    {
        // b.json is given first on purpose: the expected order can then come only from sorting the
        // file names, not from the order of writing.
        using var folder = new LayoutFolder(
            ("b.json", """{ "widgets": [ { "name": "second", "rect": [0, 0, 10, 10] } ] }"""),
            ("a.json", """{ "widgets": [ { "name": "first", "kind": "panel", "rect": [0, 0, 10, 10] } ] }"""));
        var layout = SceneLayout.Load(folder.Root, LayoutFolder.Scene);
        Assert.Equal(["first", "second"], layout.Widgets.Select(w => w.Name));
        Assert.Equal(["a.json", "b.json"], layout.Widgets.Select(w => w.SourceFile));
    }

    /// <summary>
    /// The argument is appended to the handler, so yBuytemple with 3 becomes yBuytemple3 and
    /// buttons sharing a handler get different names. In the last case a given name wins over the
    /// handler.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "button", "handler": "upfarm1", "rect": [0, 0, 1, 1] }""", "upfarm1")]
    [InlineData("""{ "kind": "button", "handler": "yBuytemple", "arg": 3, "rect": [0, 0, 1, 1] }""", "yBuytemple3")]
    [InlineData("""{ "name": "turnimage", "kind": "image", "handler": "gogogogoturn", "rect": [0, 0, 1, 1] }""", "turnimage")]
    public void AButtonIsNamedByItsHandlerUnlessNamed(string widget, string name)
    {
        // With two dollar signs only double braces insert a value; single braces stay as the
        // JSON's own.
        using var folder = new LayoutFolder(("a.json", $$"""{ "widgets": [ {{widget}} ] }"""));
        Assert.Equal(name, SceneLayout.Load(folder.Root, LayoutFolder.Scene).Widgets[0].Name);
    }

    /// <summary>
    /// The message is compared in full, as it must lead an editor to the file and the widget. A
    /// widget with neither name nor handler has nothing to be called by, so only its file is given.
    /// The last case shows that a sign and a number do not excuse the word behind them.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "x", "rect": [0, 0, 1, 1] }, { "name": "x", "rect": [0, 0, 1, 1] }""", "a.json: widget 'x' is defined twice")]
    [InlineData("""{ "name": "x", "parent": "nowhere", "rect": [0, 0, 1, 1] }""", "a.json: widget 'x' has the unknown parent 'nowhere'")]
    [InlineData("""{ "name": "x", "rect": [0, 0, 1] }""", "a.json: widget 'x' needs rect [x, y, width, height]")]
    [InlineData("""{ "name": "x", "kind": "button", "rect": [0, 0, 1, 1] }""", "a.json: widget 'x' is a button without handler")]
    [InlineData("""{ "name": "x", "style": "shiny", "rect": [0, 0, 1, 1] }""", "a.json: widget 'x' has the unknown style 'shiny'")]
    [InlineData("""{ "name": "x", "selectedWith": "y", "rect": [0, 0, 1, 1] }""", "a.json: widget 'x' is selected with the unknown 'y'")]
    [InlineData("""{ "name": "x", "kind": "panel", "openedBy": "openx", "rect": [0, 0, 1, 1] }""", "a.json: widget 'x' is opened by 'openx', which no button calls")]
    [InlineData("""{ "rect": [0, 0, 1, 1] }""", "a.json: a widget without name or handler")]
    [InlineData("""{ "name": "x", "text": "Buy", "rect": [0, 0, 1, 1] }""", "a.json: widget 'x' holds the words \"Buy\": words are captions of the catalogue")]
    [InlineData("""{ "name": "x", "text": "+10골드", "rect": [0, 0, 1, 1] }""", "a.json: widget 'x' holds the words \"+10골드\": words are captions of the catalogue")]
    public void AFaultyLayoutIsRefusedWithTheFileAndWidget(string widgets, string message)
    {
        // The case is placed inside the array, so it may hold several widgets, as the one with the
        // duplicate name does.
        using var folder = new LayoutFolder(("a.json", $$"""{ "widgets": [ {{widgets}} ] }"""));
        var e = Assert.Throws<LayoutException>(() => SceneLayout.Load(folder.Root, LayoutFolder.Scene));
        Assert.Equal(message, e.Message);
    }

    /// <summary>
    /// An unknown field, an unknown kind, JSON cut off in the middle, and a text given as an object
    /// per language. Here only the file name in the message is checked, not its wording.
    /// </summary>
    [Theory]
    [InlineData("""{ "widgets": [ { "name": "x", "rect": [0, 0, 1, 1], "colour": "red" } ] }""")]
    [InlineData("""{ "widgets": [ { "name": "x", "kind": "slider", "rect": [0, 0, 1, 1] } ] }""")]
    [InlineData("""{ "widgets": [ { "name": "x" """)]
    [InlineData("""{ "widgets": [ { "name": "x", "rect": [0, 0, 1, 1], "text": { "ko": "구매", "en": "Buy" } } ] }""")]
    public void UnknownFieldsKindsAndBrokenJsonAreRefused(string json)
    {
        using var folder = new LayoutFolder(("a.json", json));
        var e = Assert.Throws<LayoutException>(() => SceneLayout.Load(folder.Root, LayoutFolder.Scene));
        Assert.Contains("a.json", e.Message);
    }

    // Glyphs are rasterised once at the atlas size; a larger style would be drawn blurred.
    [Fact]
    public void NoStyleDrawsTextLargerThanTheGlyphAtlasHoldsIt()
    {
        var styles = SceneLayout.LoadStyles(TestPaths.LayoutRoot);

        // A style of exactly the atlas size passes. The key is the failure message, so a failing
        // style is named.
        Assert.All(styles, style => Assert.True(style.Value.FontSize <= Render.FontAtlas.BaseSize, style.Key));
    }
}
