/*
 * Compares three views of the characters in play: the code points GlyphSet.Collect returns, the
 * character map read from the bundled font, and the texts in the layout files and caption
 * catalogue. The font map is read once and shared by the tests. The main theory gathers the texts
 * of one source at a time, strips their markup and lists the characters that the atlas or the font
 * lacks.
 */
using System.Text.Json;
using Statecraft.Core;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Tests;

public class GlyphAtlasTests
{
    private static readonly TrueTypeCmap cmap = TrueTypeCmap.Read(File.ReadAllBytes(TestPaths.Font));

    [Fact]
    public void TheBundledFontHasEveryHangulSyllableAndAscii()
    {
        // Range takes a start and a count: 0xAC00 with 11172 ends at 0xD7A3, and 0x20 with 0x5F
        // ends at 0x7E, which leaves out the control character 0x7F.
        var missing = Enumerable.Range(0xAC00, 11172).Concat(Enumerable.Range(0x20, 0x5F)).Where(c => !cmap.Covers(c));
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData(0x1F600)]
    [InlineData(0x0E01)]
    public void CharactersOutsideTheFontAreNotCovered(int codepoint)
    {
        Assert.False(cmap.Covers(codepoint));
    }

    // Gathered here on its own, so that a source the atlas forgets shows up as missing glyphs.
    public static TheoryData<string> Sources => new() { "layout", "korean captions", "english captions" };

    [Theory]
    [MemberData(nameof(Sources))]
    public void EveryCharacterTheGameCanShowIsInTheAtlasAndTheFont(string source)
    {
        var atlas = GlyphSet.Collect().ToHashSet();
        // The last arm serves "english captions", but it would also take any name newly added to
        // Sources, so a new source needs an arm of its own above it.
        var texts = source switch
        {
            "layout" => Directory.GetFiles(TestPaths.LayoutRoot, "*.json", SearchOption.AllDirectories)
                .SelectMany(f => StringsOf(JsonDocument.Parse(File.ReadAllText(f)).RootElement)),
            "korean captions" => CaptionTexts(c => c.Korean),
            _ => CaptionTexts(c => c.Text(english: true)),
        };
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string text in texts)
        {
            // Runes, not chars, so that a character stored as a surrogate pair is looked up as one
            // code point.
            foreach (var rune in RichText.Strip(text).EnumerateRunes())
            {
                // Control characters such as line breaks lie below 0x20 and are passed over.
                if (rune.Value >= 0x20 && (!atlas.Contains(rune.Value) || !cmap.Covers(rune.Value)))
                {
                    missing.Add($"U+{rune.Value:X4} '{rune}' in \"{text}\"");
                }
            }
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void TheAtlasHoldsTheKoreanTextsOfTheGame()
    {
        var atlas = GlyphSet.Collect();
        // From a status label, a settings caption and the announcement.
        foreach (char c in "돈골드설정턴시간신작출시")
        {
            Assert.Contains(c, atlas);
        }
        // Only the syllables in use, not all 11,172.
        Assert.InRange(atlas.Count(c => c is >= 0xAC00 and <= 0xD7A3), 100, 3000);
    }

    // Read through the catalogue's components, not through the list the atlas itself is built from.
    private static IEnumerable<string> CaptionTexts(Func<Caption, string> language) =>
        Captions.Components.SelectMany(name => Captions.Component(name).Captions).Select(language);

    /// <summary>
    /// Walks arrays and objects down to their strings; property names, numbers, booleans and nulls
    /// yield nothing.
    /// </summary>
    private static IEnumerable<string> StringsOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => [element.GetString()!],
        JsonValueKind.Array => element.EnumerateArray().SelectMany(StringsOf),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(p => StringsOf(p.Value)),
        _ => [],
    };
}
