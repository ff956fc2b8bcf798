using System.Globalization;
using System.Text;

namespace Statecraft.Shared;

// Text that came from outside (an argument, a path, a script line) as it may be shown on a
// terminal: control and formatting characters written as escapes, so no byte of it can move the
// cursor, change colours or reorder the line.
internal static class Printable
{
    public static string Escape(string text)
    {
        if (!text.Any(Hidden))
        {
            return text;
        }
        var shown = new StringBuilder(text.Length + 16);
        foreach (char c in text)
        {
            shown.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when !Hidden(c) => c.ToString(),
                _ when c < 0x100 => $"\\x{(int)c:X2}",
                _ => $"\\u{(int)c:X4}",
            });
        }
        return shown.ToString();
    }

    private static bool Hidden(char c) =>
        char.IsControl(c) || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
