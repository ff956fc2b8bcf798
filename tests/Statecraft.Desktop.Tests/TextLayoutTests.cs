using System.Numerics;
using Raylib_cs;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Tests;

public class TextLayoutTests
{
    // Every character 10 wide at size 20, so widths can be counted by hand.
    private sealed class EvenMetrics : IGlyphMetrics
    {
        public float Advance(int codepoint, float size) => size / 2;
    }

    private static readonly Color ink = new(0x32, 0x32, 0x32, 0xFF);

    private static TextLayout Build(string text, float width, bool wrap, TextAlign align = TextAlign.Left, float height = 100) =>
        TextLayout.Build(text, new EvenMetrics(), 20, new Vector2(width, height), wrap, align, ink);

    /// <summary>
    /// Runs with the same Y form one line, and GroupBy keeps the order in which lines first appear.
    /// A line split by colour is thus joined again.
    /// </summary>
    private static string[] Lines(TextLayout layout) =>
        layout.Runs.GroupBy(r => r.Position.Y)
            .Select(line => string.Concat(line.SelectMany(r => r.Codepoints).Select(c => char.ConvertFromUtf32(c))))
            .ToArray();

    [Theory]
    [InlineData("aaa bbb ccc", 75, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 70, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 60, new[] { "aaa", "bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 110, new[] { "aaa bbb ccc" })]
    [InlineData("aaaaaaaa", 30, new[] { "aaa", "aaa", "aa" })]
    [InlineData("ab\ncd", 200, new[] { "ab", "cd" })]
    [InlineData("전력 실 생산량 :5", 60, new[] { "전력 실", "생산량 :5" })]
    [InlineData("Infantry -                    the army's base.", 1000, new[] { "Infantry -", "the army's base." })]
    [InlineData("a    b", 1000, new[] { "a", "b" })]
    [InlineData("a   b", 1000, new[] { "a   b" })]
    [InlineData("aaa   bbb", 60, new[] { "aaa", "bbb" })]
    public void WrappingBreaksAtBlanksAndInsideWordsTooLongForTheBox(string text, float width, string[] lines)
    {
        Assert.Equal(lines, Lines(Build(text, width, wrap: true)));
    }

    // What a larger text size asks of a layout: how wide its widest line is, whether a word had to
    // be broken, and where its last letters end.
    [Theory]
    [InlineData("aaa bbb ccc", 75, 70, false, 2)]
    [InlineData("aaa   bbb", 60, 30, false, 2)]
    [InlineData("aaaaaaaa", 30, 30, true, 3)]
    public void ALayoutTellsItsWidestLineAndWhetherAWordWasBroken(string text, float width, float widest, bool broke, int lines)
    {
        var layout = Build(text, width, wrap: true);
        Assert.Equal(widest, layout.Width);
        Assert.Equal(broke, layout.BrokeWord);
        Assert.Equal(20, layout.Size);
        // Lines 25 apart, the last one's letters 20 high with 2.5 of spacing above the first.
        Assert.Equal((lines * 25) - 2.5f, layout.InkFoot);
    }

    [Fact]
    public void WithoutWrappingALineRunsPastItsBox()
    {
        Assert.Equal(["aaa bbb ccc"], Lines(Build("aaa bbb ccc", 30, wrap: false)));
    }

    /// <summary>
    /// The text is 30 wide in a box of 100, which leaves 70 spare: none of it goes before the text
    /// on the left, half when centred, all on the right.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, 0)]
    [InlineData(TextAlign.Center, 35)]
    [InlineData(TextAlign.Right, 70)]
    public void AlignmentPlacesTheLineInItsBox(TextAlign align, float x)
    {
        var layout = Build("abc", 100, wrap: false, align);
        Assert.Equal(x, layout.Runs[0].Position.X);
    }

    [Fact]
    public void AColourTagStartsARunWhereItsWordBegins()
    {
        // The tags take up no width: two glyphs of 10 put the red run at 20 and the next at 40,
        // where the closing tag brings back the base colour.
        var layout = Build("ab<color=#DB0000FF>cd</color>e", 200, wrap: false);
        var red = new Color(0xDB, 0, 0, 0xFF);
        Assert.Equal(3, layout.Runs.Length);
        Assert.Equal((0f, ink), (layout.Runs[0].Position.X, layout.Runs[0].Color));
        Assert.Equal((20f, red), (layout.Runs[1].Position.X, layout.Runs[1].Color));
        Assert.Equal((40f, ink), (layout.Runs[2].Position.X, layout.Runs[2].Color));
    }

    [Fact]
    public void LinesAreCentredVerticallyInTheBox()
    {
        // Two lines of 20 * 1.25 = 25 in a box of 100: the block starts at 25, each glyph 2.5
        // below the top of its line.
        var layout = Build("aa bb", 20, wrap: true, height: 100);
        Assert.Equal([27.5f, 52.5f], layout.Runs.Select(r => r.Position.Y).ToArray());
    }
}
