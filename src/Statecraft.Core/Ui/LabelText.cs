using System.Globalization;

namespace Statecraft.Core;

// How our own texts write a number: quantities in groups of three digits ("1,250,000") in both
// languages, turns plain. Every number of a message, a card or an axis goes through here.
internal static class LabelText
{
    private const string InGroups = "#,0";

    // A prefix, a number and a suffix in one allocation: the digits are written on the stack.
    public static string Compose(string prefix, long value, string suffix, bool grouped = false)
    {
        Span<char> digits = stackalloc char[32];
        value.TryFormat(digits, out int length, grouped ? InGroups : default, CultureInfo.InvariantCulture);
        return string.Concat(prefix, digits[..length], suffix);
    }

    public static string Grouped(long value) => value.ToString(InGroups, CultureInfo.InvariantCulture);

    public static string Plain(long value) => value.ToString(CultureInfo.InvariantCulture);

    // A figure kept in hundredths, with as many decimals as it needs: 1250 is "12.5".
    public static string Hundredths(long value) => (value / 100m).ToString("#,0.##", CultureInfo.InvariantCulture);
}
