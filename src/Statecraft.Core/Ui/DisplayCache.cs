using Statecraft.Core.Platform;

namespace Statecraft.Core;

// Remembers what was last sent to each widget, so a frame that changes nothing sends nothing and
// allocates nothing. Every write of the game to a widget goes through it; otherwise the memory
// would drift from the screen.
internal sealed class DisplayCache
{
    // Widget names mostly come from literals and tables, the same string object every frame, so
    // they are found by identity first; a name built afresh is found by its text and remembered.
    private const int MaxAliases = 4096;
    private readonly Dictionary<string, Entry> byIdentity = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, Entry> byName = new(StringComparer.Ordinal);

    public void Text(IWidgets widgets, string widget, string text)
    {
        var e = EntryOf(widget);
        e.HasNumber = false;
        if (e.Text is not null && string.Equals(e.Text, text, StringComparison.Ordinal))
        {
            return;
        }
        e.Text = text;
        e.Deferred = null;
        widgets.SetText(widget, text);
    }

    // A text made when it is read; the same source again is the same text.
    public void Deferred(IWidgets widgets, string widget, IDeferredText text)
    {
        var e = EntryOf(widget);
        e.HasNumber = false;
        if (ReferenceEquals(e.Deferred, text))
        {
            return;
        }
        e.Text = null;
        e.Deferred = text;
        widgets.SetText(widget, text);
    }

    // A label made of a fixed prefix, a number and a fixed suffix: the text is built only when
    // one of the three changed.
    public void Number(IWidgets widgets, string widget, string prefix, long value, string suffix, bool grouped = false)
    {
        var e = EntryOf(widget);
        if (e.HasNumber && e.Value == value && ReferenceEquals(e.Prefix, prefix) && ReferenceEquals(e.Suffix, suffix))
        {
            return;
        }
        e.HasNumber = true;
        e.Value = value;
        e.Prefix = prefix;
        e.Suffix = suffix;
        e.Text = LabelText.Compose(prefix, value, suffix, grouped);
        e.Deferred = null;
        widgets.SetText(widget, e.Text);
    }

    public void Shown(IWidgets widgets, string widget, bool isShown)
    {
        var e = EntryOf(widget);
        if (e.HasShown && e.Shown == isShown)
        {
            return;
        }
        e.HasShown = true;
        e.Shown = isShown;
        widgets.SetShown(widget, isShown);
    }

    public void Fill(IWidgets widgets, string widget, float amount)
    {
        var e = EntryOf(widget);
        if (e.HasFill && e.Fill.Equals(amount))
        {
            return;
        }
        e.HasFill = true;
        e.Fill = amount;
        widgets.SetFill(widget, amount);
    }

    private Entry EntryOf(string widget)
    {
        if (byIdentity.TryGetValue(widget, out Entry? e))
        {
            return e;
        }
        if (!byName.TryGetValue(widget, out e))
        {
            e = new Entry();
            byName[widget] = e;
        }
        // Names built on every call would otherwise pile up here; the aliases are only a shortcut.
        if (byIdentity.Count >= MaxAliases)
        {
            byIdentity.Clear();
        }
        byIdentity[widget] = e;
        return e;
    }

    private sealed class Entry
    {
        public string? Text;
        public IDeferredText? Deferred;
        public bool HasNumber;
        public long Value;
        public string? Prefix;
        public string? Suffix;
        public bool HasShown;
        public bool Shown;
        public bool HasFill;
        public float Fill;
    }
}
