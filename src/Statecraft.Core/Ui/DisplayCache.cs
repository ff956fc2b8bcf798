using Statecraft.Core.Platform;

namespace Statecraft.Core;

// Remembers what was last sent to each widget, so a frame that changes nothing sends nothing and
// allocates nothing. Every write of the game to a widget goes through it; otherwise the memory
// would drift from the screen.
internal sealed class DisplayCache
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> shown = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> fills = new(StringComparer.Ordinal);
    private readonly Dictionary<string, NumberText> numbers = new(StringComparer.Ordinal);

    public void Text(IWidgets widgets, string widget, string text)
    {
        numbers.Remove(widget);
        if (texts.TryGetValue(widget, out string? old) && string.Equals(old, text, StringComparison.Ordinal))
        {
            return;
        }
        texts[widget] = text;
        widgets.SetText(widget, text);
    }

    // A label made of a fixed prefix, a number and a fixed suffix: the text is built only when
    // one of the three changed.
    public void Number(IWidgets widgets, string widget, string prefix, long value, string suffix)
    {
        if (numbers.TryGetValue(widget, out NumberText old)
            && old.Value == value
            && ReferenceEquals(old.Prefix, prefix)
            && ReferenceEquals(old.Suffix, suffix))
        {
            return;
        }
        numbers[widget] = new NumberText(prefix, value, suffix);
        string text = string.Concat(prefix, value.ToString(System.Globalization.CultureInfo.InvariantCulture), suffix);
        texts[widget] = text;
        widgets.SetText(widget, text);
    }

    public void Shown(IWidgets widgets, string widget, bool isShown)
    {
        if (shown.TryGetValue(widget, out bool old) && old == isShown)
        {
            return;
        }
        shown[widget] = isShown;
        widgets.SetShown(widget, isShown);
    }

    public void Fill(IWidgets widgets, string widget, float amount)
    {
        if (fills.TryGetValue(widget, out float old) && old.Equals(amount))
        {
            return;
        }
        fills[widget] = amount;
        widgets.SetFill(widget, amount);
    }

    private readonly record struct NumberText(string Prefix, long Value, string Suffix);
}
