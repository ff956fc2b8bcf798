using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The one path from the game to its widgets.
public partial class Main
{
    private readonly DisplayCache display;

    // Shows or hides a widget; a hidden panel hides everything inside it.
    internal void SetShown(string widget, bool shown) => display.Shown(Widgets, widget, shown);

    internal void SetText(string widget, string text) => display.Text(Widgets, widget, text);

    internal void SetText(string widget, IDeferredText text) => display.Deferred(Widgets, widget, text);

    // prefix + value + suffix, built only when something changed.
    internal void SetNumber(string widget, string prefix, long value, string suffix = "") =>
        display.Number(Widgets, widget, prefix, value, suffix);

    // The same for a label of our own, whose figure is written in groups of three digits.
    internal void SetGroupedNumber(string widget, string prefix, long value, string suffix = "") =>
        display.Number(Widgets, widget, prefix, value, suffix, grouped: true);

    internal void SetFill(string widget, float amount) => display.Fill(Widgets, widget, amount);

    // One of two fixed texts by language.
    internal void SetText(string widget, string korean, string english) => SetText(widget, English ? english : korean);
}
