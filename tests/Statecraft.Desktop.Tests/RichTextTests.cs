/*
 * Checks the colour tags in the game's texts: Strip removes them, ForEachGlyph gives each
 * remaining character with its colour, and ParseColor reads the hex value.
 */
using Raylib_cs;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Tests;

public class RichTextTests
{
    private static readonly Color grey = new(0x32, 0x32, 0x32, 0xFF);

    /// <summary>
    /// A tag with an unreadable colour stays as text, yet its closing tag is still removed, and so
    /// is a closing tag without an opening one. The misspelt &lt;/colour&gt; is no tag and stays.
    /// </summary>
    [Theory]
    [InlineData("<color=#DB0000FF>인구</color>", "인구")]
    [InlineData("a<color=#FF0000FF>b<color=#00FF00>c</color>d</color>e", "abcde")]
    [InlineData("no tags", "no tags")]
    [InlineData("<color=#XYZ>broken</color>", "<color=#XYZ>broken")]
    [InlineData("1 < 2 </colour>", "1 < 2 </colour>")]
    [InlineData("stray </color> closing", "stray  closing")]
    public void StripLeavesWhatThePlayerReads(string text, string plain)
    {
        Assert.Equal(plain, RichText.Strip(text));
    }

    [Fact]
    public void TagsColourTheirWordsAndNestedTagsRestoreTheOuterColour()
    {
        var colours = new List<(char, Color)>();
        // The list is handed through by reference as the callback's state, so the callback
        // captures nothing.
        RichText.ForEachGlyph(
            "a<color=#FF0000FF>b<color=#00FF0080>c</color>d</color>e",
            grey,
            ref colours,
            (ref List<(char, Color)> list, int cp, Color c) => list.Add(((char)cp, c)));
        var red = new Color(0xFF, 0, 0, 0xFF);
        var green = new Color(0, 0xFF, 0, 0x80);
        Assert.Equal([('a', grey), ('b', red), ('c', green), ('d', red), ('e', grey)], colours);
    }

    /// <summary>
    /// The leading # is optional, and six digits without an alpha value mean fully opaque.
    /// </summary>
    [Theory]
    [InlineData("#323232", 0x32, 0x32, 0x32, 0xFF)]
    [InlineData("#DB0000FF", 0xDB, 0x00, 0x00, 0xFF)]
    [InlineData("B2FF0080", 0xB2, 0xFF, 0x00, 0x80)]
    public void ColoursReadAsRgbOrRgba(string hex, int r, int g, int b, int a)
    {
        Assert.Equal(new Color((byte)r, (byte)g, (byte)b, (byte)a), RichText.ParseColor(hex));
    }

    /// <summary>
    /// The first has five digits, neither six nor eight.
    /// </summary>
    [Theory]
    [InlineData("#12345")]
    [InlineData("red")]
    public void ABadColourIsRefused(string hex)
    {
        Assert.Throws<FormatException>(() => RichText.ParseColor(hex));
    }
}
