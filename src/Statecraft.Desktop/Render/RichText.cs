/*
 * Splits label text into coloured characters in one pass from left to right. ForEachGlyph does the
 * walk: at each '<' it tries an opening tag, then a closing tag, and hands whatever is neither to
 * the visitor as a codepoint. Strip reuses that walk, so plain text and drawn text agree on what
 * counts as a tag. Tags and the public colour parsers share TryParseHex.
 */
using System.Globalization;
using System.Text;
using Raylib_cs;

namespace Statecraft.Desktop.Render;

// The colour tags the game writes into label texts: <color=#RRGGBBAA>word</color>.
public static class RichText
{
    private const string ClosingTag = "</color>";
    private const string OpeningTag = "<color=#";

    // Calls onGlyph for every character to draw, with its colour; the tags' colours as the palette
    // draws them, when one is given.
    public static void ForEachGlyph<TState>(string text, Color baseColor, ref TState state, GlyphVisitor<TState> onGlyph, Palette? palette = null)
    {
        // Colours to return to, so a closing tag restores the one around it: with blue nested in
        // red, closing blue pops red.
        Span<Color> stack = stackalloc Color[8];
        int depth = 0;
        Color color = baseColor;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                // A '<' that begins neither tag, as in "a < b" or before bad hex digits, falls
                // through and is drawn as itself.
                if (TryOpening(text, i, out Color tagColor, out int length))
                {
                    if (depth < stack.Length)
                    {
                        stack[depth++] = color;
                    }
                    color = palette?.Map(tagColor) ?? tagColor;
                    i += length;
                    continue;
                }
                if (string.CompareOrdinal(text, i, ClosingTag, 0, ClosingTag.Length) == 0)
                {
                    // A closing tag with nothing open gives the base colour and is still not
                    // drawn.
                    color = depth > 0 ? stack[--depth] : baseColor;
                    i += ClosingTag.Length;
                    continue;
                }
            }
            int codepoint = CodepointAt(text, i, out int units);
            onGlyph(ref state, codepoint, color);
            i += units;
        }
    }

    // The text as the player reads it, without the tags.
    public static string Strip(string text)
    {
        var plain = new StringBuilder(text.Length);
        int none = 0;
        ForEachGlyph(text, default, ref none, (ref int _, int codepoint, Color _) => plain.Append(char.ConvertFromUtf32(codepoint)));
        return plain.ToString();
    }

    /// <summary>
    /// The leading '#' is optional; null becomes an empty span, which fails the length check.
    /// </summary>
    public static bool TryParseColor(string hex, out Color color) => TryParseHex(hex.AsSpan().TrimStart('#'), out color);

    public static Color ParseColor(string hex)
    {
        if (!TryParseColor(hex, out Color color))
        {
            throw new FormatException($"'{hex}' is not a colour #RRGGBB or #RRGGBBAA");
        }
        return color;
    }

    // A lone surrogate reads as the replacement character instead of throwing.
    public static int CodepointAt(string text, int at, out int units)
    {
        if (char.IsHighSurrogate(text[at]) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
        {
            units = 2;
            return char.ConvertToUtf32(text[at], text[at + 1]);
        }
        units = 1;
        return char.IsSurrogate(text[at]) ? 0xFFFD : text[at];
    }

    private static bool TryOpening(string text, int at, out Color color, out int length)
    {
        color = default;
        length = 0;
        if (string.CompareOrdinal(text, at, OpeningTag, 0, OpeningTag.Length) != 0)
        {
            return false;
        }
        int start = at + OpeningTag.Length;
        int end = text.IndexOf('>', start);
        if (end < 0 || !TryParseHex(text.AsSpan(start, end - start), out color))
        {
            return false;
        }
        // Counts from '<' through '>': a six-digit tag at 0 has start 8, end 14 and length 15.
        length = end + 1 - at;
        return true;
    }

    private static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if ((hex.Length != 6 && hex.Length != 8)
            || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }
        if (hex.Length == 6)
        {
            // Six digits carry no alpha, so full opacity is appended: FF8000 becomes FF8000FF, and
            // both forms then unpack alike.
            value = (value << 8) | 0xFF;
        }
        color = new Color((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }
}

/// <summary>
/// The state goes by reference, so a visitor can update a struct across calls without capturing it.
/// </summary>
public delegate void GlyphVisitor<TState>(ref TState state, int codepoint, Color color);
