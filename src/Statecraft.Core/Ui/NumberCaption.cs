namespace Statecraft.Core;

// A caption around one number, "Money :{0}G", split once at its placeholder in each language so
// that a label showing it is rebuilt by concatenation alone.
public sealed class NumberCaption
{
    public const string Placeholder = "{0}";

    public NumberCaption(string component, string key)
    {
        var caption = Captions.Entry(component, key);
        string name = $"Caption \"{caption.Component}/{caption.Key}\"";
        (KoreanPrefix, KoreanSuffix) = Split(name, caption.Korean);
        (EnglishPrefix, EnglishSuffix) = Split(name, caption.Text(english: true));
    }

    // A caption put together from parts of the catalogue, in each language.
    public NumberCaption((string Korean, string English) texts)
    {
        (KoreanPrefix, KoreanSuffix) = Split("A composed caption", texts.Korean);
        (EnglishPrefix, EnglishSuffix) = Split("A composed caption", texts.English);
    }

    public string KoreanPrefix { get; }

    public string KoreanSuffix { get; }

    public string EnglishPrefix { get; }

    public string EnglishSuffix { get; }

    public string Prefix(bool english) => english ? EnglishPrefix : KoreanPrefix;

    public string Suffix(bool english) => english ? EnglishSuffix : KoreanSuffix;

    private static (string Prefix, string Suffix) Split(string name, string text)
    {
        int at = text.IndexOf(Placeholder, StringComparison.Ordinal);
        if (at < 0 || text.Remove(at, Placeholder.Length).Contains('{'))
        {
            throw new InvalidDataException($"{name} needs {Placeholder} as its only placeholder: \"{text}\".");
        }

        return (text[..at], text[(at + Placeholder.Length)..]);
    }
}
