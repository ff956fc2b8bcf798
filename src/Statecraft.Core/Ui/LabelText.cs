using System.Globalization;

namespace Statecraft.Core;

internal static class LabelText
{
    // A prefix, a number and a suffix in one allocation: the digits are written on the stack.
    public static string Compose(string prefix, long value, string suffix)
    {
        Span<char> digits = stackalloc char[20];
        value.TryFormat(digits, out int length, default, CultureInfo.InvariantCulture);
        return string.Concat(prefix, digits[..length], suffix);
    }
}
