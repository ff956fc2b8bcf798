using System.Text;

namespace Statecraft.Core;

// A Korean caption that puts a name before a particle writes both forms (the catalogue's
// "particles"); once the name is in, the form that fits its last syllable is kept: the first
// after a final consonant, the bracketed one after a vowel. A name ending in anything but a
// Hangul syllable keeps both forms, as no sound can be read from it.
public static class KoreanParticles
{
    private const char FirstSyllable = '\uAC00';
    private const char LastSyllable = '\uD7A3';
    private const int Finals = 28;

    private const string Component = "particles";

    // Each pair as the captions write it, "X(Y)": X after a consonant, Y after a vowel.
    private static readonly Lazy<(string Paired, string AfterConsonant, string AfterVowel)[]> pairs = new(() =>
        [.. Captions.Component(Component).Captions.Select(c => Split(c.Korean))]);

    private static (string, string, string) Split(string paired)
    {
        int open = paired.IndexOf('(', StringComparison.Ordinal);
        if (open <= 0 || !paired.EndsWith(')'))
        {
            throw new InvalidDataException($"The particle pair \"{paired}\" is not written as X(Y).");
        }
        return (paired, paired[..open], paired[(open + 1)..^1]);
    }

    // A finished text with every paired particle settled by the syllable before it.
    public static string Settle(string text)
    {
        if (text.IndexOf('(', StringComparison.Ordinal) < 0)
        {
            return text;
        }
        var result = new StringBuilder(text.Length);
        int i = 0;
        while (i < text.Length)
        {
            var pair = PairAt(text, i);
            if (pair is { } p && i > 0)
            {
                result.Append(Choose(text[i - 1], p));
                i += p.Paired.Length;
                continue;
            }
            result.Append(text[i]);
            i++;
        }
        return result.ToString();
    }

    private static (string Paired, string AfterConsonant, string AfterVowel)? PairAt(string text, int at)
    {
        foreach (var pair in pairs.Value)
        {
            if (string.CompareOrdinal(text, at, pair.Paired, 0, pair.Paired.Length) == 0)
            {
                return pair;
            }
        }
        return null;
    }

    // A syllable's final consonant is the remainder of its offset in the block: 0 for none.
    private static string Choose(char last, (string Paired, string AfterConsonant, string AfterVowel) pair) =>
        last < FirstSyllable || last > LastSyllable ? pair.Paired
        : (last - FirstSyllable) % Finals != 0 ? pair.AfterConsonant
        : pair.AfterVowel;
}
