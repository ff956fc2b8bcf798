/*
 * Scans the Korean text of the captions for two spelling rules and lists each breach by component
 * and key. RateAfter works out the rate suffix from the syllable's code point, and a theory checks
 * it before the scan relies on it. The particle scan uses two patterns: one finds a single fixed
 * particle after a placeholder, the other finds written pairs, which must be among the captions of
 * the "particles" component.
 */
using System.Text.RegularExpressions;

namespace Statecraft.Core.Tests.Ui;

// The Korean captions follow one spelling: 률 after a final consonant, 율 after a vowel or ㄴ, and
// a particle after a name that changes is written as a pair the particle helper settles.
public partial class KoreanCaptionStandardTests
{
    /// <summary>
    /// The first and last precomposed Hangul syllables in Unicode. They are ordered so that the
    /// final consonant runs through 28 values, 0 for none and 4 for ㄴ, which is what the remainder
    /// in RateAfter relies on.
    /// </summary>
    private const char FirstSyllable = '\uAC00';
    private const char LastSyllable = '\uD7A3';
    private const int FinalNieun = 4;

    // Four status labels keep the wording players have always read on them.
    private static readonly HashSet<(string, string)> keptRateSpellings =
        [("status", "eleefftext"), ("status", "turndirtytext"), ("status", "dirtyefftext"), ("status", "realdirtytext")];

    /// <summary>
    /// The lookahead wants a space, punctuation or the end after the particle. So "{0}을 " matches,
    /// while "{0}을(를)" does not, because an opening bracket follows.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}(을|를|이|가|은|는|와|과|으로|로)(?=[\s.,!?:)]|$)")]
    private static partial Regex FixedParticleAfterPlaceholder();

    /// <summary>
    /// Captures the pair without the brace: "{0}을(를)" gives "을(를)", the form looked up among the
    /// known ones.
    /// </summary>
    [GeneratedRegex(@"\}(\w+\(\w+\))")]
    private static partial Regex PairAfterPlaceholder();

    private static IEnumerable<Caption> KoreanCaptions =>
        Captions.Components.SelectMany(name => Captions.Component(name).Captions);

    // The rate suffix a syllable takes, or null when the character is no Hangul syllable.
    private static char? RateAfter(char syllable)
    {
        if (syllable < FirstSyllable || syllable > LastSyllable)
        {
            return null;
        }
        // 력 lies 3109 past the first syllable, remainder 1, so it takes 률; 전 lies 7172 past it,
        // remainder 4, so it takes 율; 화 leaves 0 and takes 율 as well.
        int final = (syllable - FirstSyllable) % 28;
        return final is 0 or FinalNieun ? '율' : '률';
    }

    [Theory]
    [InlineData('력', '률')]
    [InlineData('염', '률')]
    [InlineData('일', '률')]
    [InlineData('화', '율')]
    [InlineData('교', '율')]
    [InlineData('전', '율')]
    public void The_rate_suffix_follows_the_final_consonant(char syllable, char suffix) =>
        Assert.Equal(suffix, RateAfter(syllable));

    [Fact]
    public void Every_rate_is_spelt_by_the_syllable_before_it()
    {
        var wrong = new List<string>();
        foreach (var caption in KoreanCaptions.Where(c => !keptRateSpellings.Contains((c.Component, c.Key))))
        {
            string text = caption.Korean;
            // Starts at 1 because the suffix is judged by the character before it. After a space,
            // digit or Latin letter RateAfter gives null and the pattern below skips the place.
            for (int i = 1; i < text.Length; i++)
            {
                if (text[i] is '율' or '률' && RateAfter(text[i - 1]) is { } expected && expected != text[i])
                {
                    wrong.Add($"{caption.Component}/{caption.Key}: {text}");
                }
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void A_particle_after_a_filled_in_name_is_a_pair_the_helper_knows()
    {
        // This component is the list of accepted pairs, so it serves as the reference and is left
        // out of the scan.
        var known = Captions.Component("particles").Captions.Select(c => c.Korean).ToHashSet(StringComparer.Ordinal);
        var wrong = new List<string>();
        foreach (var caption in KoreanCaptions.Where(c => c.Component != "particles"))
        {
            if (FixedParticleAfterPlaceholder().IsMatch(caption.Korean))
            {
                wrong.Add($"{caption.Component}/{caption.Key} fixes a particle after a name: {caption.Korean}");
            }
            foreach (Match pair in PairAfterPlaceholder().Matches(caption.Korean))
            {
                string form = pair.Groups[1].Value;
                if (!known.Contains(form))
                {
                    wrong.Add($"{caption.Component}/{caption.Key} writes the unknown pair {form}");
                }
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }
}
