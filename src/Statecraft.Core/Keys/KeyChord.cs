using System.Collections.Frozen;

namespace Statecraft.Core;

// A key with the modifiers held with it, written as the player reads it: "Space", "F1", "Ctrl+Z",
// "Shift+Tab", "Alt+Left". The same text is kept in the preferences.
public readonly record struct KeyChord(string Key, bool Ctrl = false, bool Alt = false, bool Shift = false)
{
    // Esc closes cards and cancels the wait for a new key, so it is never bound to anything else.
    public const string Escape = "Esc";

    // Every key a binding may name. Punctuation goes by word, so that a kept list stays readable.
    public static readonly FrozenSet<string> Keys = new[]
    {
        "Space", "Enter", "Tab", "Backspace", "Insert", "Delete", "Home", "End", "PageUp", "PageDown",
        "Up", "Down", "Left", "Right",
        "Minus", "Equal", "LeftBracket", "RightBracket", "Backslash", "Semicolon", "Apostrophe", "Comma", "Period", "Slash", "Grave",
    }
        .Concat(Enumerable.Range('A', 26).Select(c => ((char)c).ToString()))
        .Concat(Enumerable.Range(0, 10).Select(d => d.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        .Concat(Enumerable.Range(1, 12).Select(f => "F" + f.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        .Append(Escape)
        .ToFrozenSet(StringComparer.OrdinalIgnoreCase);

    // Keys that write into a text field while one takes typing: they press nothing then.
    private static readonly FrozenSet<string> typingKeys = new[]
    {
        "Space", "Backspace", "Minus", "Equal", "LeftBracket", "RightBracket", "Backslash", "Semicolon", "Apostrophe", "Comma", "Period", "Slash", "Grave",
    }.ToFrozenSet(StringComparer.Ordinal);

    public bool IsEscape => Key == Escape && !Ctrl && !Alt && !Shift;

    public bool Types => !Ctrl && !Alt && (Key.Length == 1 || typingKeys.Contains(Key));

    public override string ToString() => (Ctrl ? "Ctrl+" : "") + (Alt ? "Alt+" : "") + (Shift ? "Shift+" : "") + Key;

    // "ctrl+z", "Ctrl+Z" and "escape" read as the chords they name; null for anything else.
    public static KeyChord? Parse(string text)
    {
        string[] parts = text.Trim().Split('+');
        bool ctrl = false, alt = false, shift = false;
        for (int i = 0; i < parts.Length - 1; i++)
        {
            switch (parts[i].Trim().ToLowerInvariant())
            {
                case "ctrl" when !ctrl:
                    ctrl = true;
                    break;
                case "alt" when !alt:
                    alt = true;
                    break;
                case "shift" when !shift:
                    shift = true;
                    break;
                default:
                    return null;
            }
        }
        string key = parts[^1].Trim();
        if (key.Equals("escape", StringComparison.OrdinalIgnoreCase))
        {
            key = Escape;
        }
        return Keys.TryGetValue(key, out string? known) ? new KeyChord(known, ctrl, alt, shift) : null;
    }
}
