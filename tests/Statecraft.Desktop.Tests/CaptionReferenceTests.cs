/*
 * Checks how a widget's "caption" reference, written component/key, becomes the text the widget
 * shows. Each test writes a one-widget a.json into a LayoutFolder; Tree loads it with
 * SceneLayout.Load and builds a WidgetTree that asks Lookup for the text in the chosen language. A
 * malformed reference is refused while the layout loads, so that test calls SceneLayout.Load
 * alone. An unknown key or an absent catalogue is tested through Tree, which takes the lookup.
 */
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

public class CaptionReferenceTests
{
    private static readonly Dictionary<(string, string, bool), string> catalogue = new()
    {
        [("Lang13", "a3", false)] = "다음 턴 (클릭)",
        [("Lang13", "a3", true)] = "Next Turn",
    };

    /// <summary>
    /// The message thrown here has to stay as it is: the unknown-caption test expects it word for
    /// word at the end of the LayoutException.
    /// </summary>
    private static string Lookup(string component, string key, bool english) =>
        catalogue.TryGetValue((component, key, english), out string? text)
            ? text
            : throw new KeyNotFoundException($"no caption {component}/{key}");

    private static WidgetTree Tree(LayoutFolder folder, bool english, CaptionLookup? captions) =>
        new(SceneLayout.Load(folder.Root, LayoutFolder.Scene), english, captions);

    [Theory]
    [InlineData(false, "다음 턴 (클릭)")]
    [InlineData(true, "Next Turn")]
    public void ACaptionReferenceTakesTheCataloguesTextInTheLanguage(bool english, string text)
    {
        using var folder = new LayoutFolder(("a.json", """{ "widgets": [ { "name": "a3", "caption": "Lang13/a3", "rect": [0, 0, 1, 1] } ] }"""));
        Assert.Equal(text, Tree(folder, english, Lookup).Find("a3")!.Text);
    }

    [Fact]
    public void AnUnknownCaptionNamesTheWidgetThatAskedForIt()
    {
        using var folder = new LayoutFolder(("a.json", """{ "widgets": [ { "name": "x", "caption": "Lang13/zz", "rect": [0, 0, 1, 1] } ] }"""));
        // The expected message is "a.json: widget 'x': " followed by Lookup's own "no caption
        // Lang13/zz", so both the place and the cause are checked.
        var e = Assert.Throws<LayoutException>(() => Tree(folder, false, Lookup));
        Assert.Equal("a.json: widget 'x': no caption Lang13/zz", e.Message);
    }

    [Fact]
    public void ACaptionReferenceWithoutACatalogueIsRefused()
    {
        using var folder = new LayoutFolder(("a.json", """{ "widgets": [ { "name": "x", "caption": "Lang13/a3", "rect": [0, 0, 1, 1] } ] }"""));
        var e = Assert.Throws<LayoutException>(() => Tree(folder, false, null));
        Assert.Contains("no caption catalogue", e.Message);
    }

    /// <summary>
    /// The cases in order: no slash, an empty key, an empty component, a second slash, and a
    /// well-formed reference beside a text.
    /// </summary>
    [Theory]
    [InlineData("\"caption\": \"a3\"")]
    [InlineData("\"caption\": \"Lang13/\"")]
    [InlineData("\"caption\": \"/a3\"")]
    [InlineData("\"caption\": \"Lang13/a3/b\"")]
    [InlineData("\"caption\": \"Lang13/a3\", \"text\": \"+1\"")]
    public void AReferenceMustBeComponentSlashKeyAndNotBesideAText(string fields)
    {
        // With $$ only the doubled braces are filled in; the single ones stay as the JSON's own.
        using var folder = new LayoutFolder(("a.json", $$"""{ "widgets": [ { "name": "x", {{fields}}, "rect": [0, 0, 1, 1] } ] }"""));
        var e = Assert.Throws<LayoutException>(() => SceneLayout.Load(folder.Root, LayoutFolder.Scene));
        Assert.StartsWith("a.json: widget 'x' needs either a text or a caption", e.Message);
    }
}
