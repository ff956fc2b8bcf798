/*
 * Holds the caption catalogue to the rules of a translation file, one component per theory case.
 * The first three tests walk a component's captions and compare the Korean and English texts for
 * presence, matching placeholders and well-formed braces, using one shared pattern. The last two
 * build a NumberCaption, which cuts a text into prefix and suffix around {0} and refuses a text it
 * cannot cut that way.
 */
using System.Text.RegularExpressions;

namespace Statecraft.Core.Tests.Ui;

// The catalogue read as a translation file: every text in both languages, the same placeholders
// in each, and the texts the game fills with numbers shaped for it.
public partial class CaptionCatalogueTests
{
    // Every component is written in both languages but the Korean particles and build verbs.
    private static readonly string[] koreanOnly = ["particles", "buildverbs"];

    public static TheoryData<string> Components => new(Captions.Components);

    /// <summary>
    /// Matches a brace pair with no brace inside, even an empty one. In "{{0}}" just the inner {0}
    /// matches, so the outer braces remain as strays.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex PlaceholderPattern();

    /// <summary>
    /// Sorting lets a translation move its placeholders about, while repeats are kept: a text with
    /// {0} twice does not match one with {0} once.
    /// </summary>
    private static string[] Placeholders(string text) =>
        [.. PlaceholderPattern().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Components))]
    public void Every_key_has_both_languages_unless_its_component_is_korean_only(string component)
    {
        bool onlyKorean = koreanOnly.Contains(component);
        Assert.Equal(onlyKorean, Captions.Component(component).KoreanOnly);
        foreach (var caption in Captions.Component(component).Captions)
        {
            string where = $"{component}/{caption.Key}";
            Assert.False(string.IsNullOrWhiteSpace(caption.Korean), where);
            // Korean-only means that English is null, so even an empty English text fails there.
            Assert.True(onlyKorean ? caption.English is null : !string.IsNullOrWhiteSpace(caption.English), where);
        }
    }

    [Theory]
    [MemberData(nameof(Components))]
    public void Both_languages_hold_the_same_placeholders(string component)
    {
        foreach (var caption in Captions.Component(component).Captions.Where(c => c.English is not null))
        {
            Assert.True(
                Placeholders(caption.Korean).SequenceEqual(Placeholders(caption.English!)),
                $"{component}/{caption.Key}: \"{caption.Korean}\" and \"{caption.English}\"");
        }
    }

    [Theory]
    [MemberData(nameof(Components))]
    public void Placeholders_are_numbered_from_zero_and_braces_never_stray(string component)
    {
        foreach (var caption in Captions.Component(component).Captions)
        {
            foreach (string text in new[] { caption.Korean, caption.English }.OfType<string>())
            {
                string where = $"{component}/{caption.Key}: \"{text}\"";
                // Stripping the braces leaves the number, and anything else, such as a format
                // suffix, becomes -1. {0} and {2} give 0, 2 against the expected 0, 1 and fail; a
                // text without placeholders compares two empty lists and passes.
                var numbers = Placeholders(text).Distinct().Select(p => int.TryParse(p[1..^1], out int n) ? n : -1).Order().ToList();
                Assert.True(numbers.SequenceEqual(Enumerable.Range(0, numbers.Count)), where);
                Assert.DoesNotContain('{', PlaceholderPattern().Replace(text, ""));
                Assert.DoesNotContain('}', PlaceholderPattern().Replace(text, ""));
            }
        }
    }

    [Theory]
    [InlineData("status", "moneytext", "돈 :", "골드", "Money :", "G")]
    [InlineData("status", "ecityHptext", "", ":적 도시", "", ":Enemy")]
    [InlineData("war", "enemydiplo", "현재 외교율 :", "%", "Diplomacy :", "%")]
    [InlineData("tutorial", "turntext", "남은 시간:", "초", "Time left: ", "s")]
    public void A_number_caption_splits_at_its_placeholder_in_each_language(
        string component, string key, string koreanPrefix, string koreanSuffix, string englishPrefix, string englishSuffix)
    {
        var caption = new NumberCaption(component, key);
        Assert.Equal((koreanPrefix, koreanSuffix), (caption.Prefix(english: false), caption.Suffix(english: false)));
        Assert.Equal((englishPrefix, englishSuffix), (caption.Prefix(english: true), caption.Suffix(english: true)));
    }

    /// <summary>
    /// Lang13/a3 is the plain text "Next Turn", with no place to cut, so the constructor must throw
    /// and name the caption.
    /// </summary>
    [Theory]
    [InlineData("Lang13", "a3")]
    [InlineData("trade", "packPrices")]
    public void A_number_caption_needs_0_as_its_only_placeholder(string component, string key)
    {
        var error = Assert.Throws<InvalidDataException>(() => new NumberCaption(component, key));
        Assert.Contains($"{component}/{key}", error.Message);
    }
}
