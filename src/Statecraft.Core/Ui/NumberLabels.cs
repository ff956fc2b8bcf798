namespace Statecraft.Core;

// A label that shows one field of the state between a fixed prefix and suffix, in each language.
public sealed record NumberLabel(string Widget, string Field, string KoreanPrefix, string KoreanSuffix, string EnglishPrefix, string EnglishSuffix)
{
    // The bare number.
    public NumberLabel(string widget, string field)
        : this(widget, field, "", "", "", "")
    {
    }

    public static NumberLabel Of(string widget, string field, NumberCaption caption) =>
        new(widget, field, caption.KoreanPrefix, caption.KoreanSuffix, caption.EnglishPrefix, caption.EnglishSuffix);
}

// A table of number labels refreshed every frame. A label is rewritten only when its number or
// the language changed, so a quiet frame costs a comparison per label and allocates nothing.
internal sealed class NumberLabels
{
    private readonly NumberLabel[] labels;
    private readonly int[] fields;
    private readonly long[] shown;
    private int shownLanguage = -1;

    public NumberLabels(IReadOnlyList<NumberLabel> labels)
    {
        this.labels = [.. labels];
        fields = this.labels.Select(l => StateFields.IndexOf(l.Field)).ToArray();
        shown = new long[this.labels.Length];
    }

    // values is a snapshot of the state taken after the statistics (StateFields.Snapshot).
    public void Refresh(Main main, long[] values, bool english)
    {
        int language = english ? 1 : 0;
        bool all = language != shownLanguage;
        shownLanguage = language;
        var widgets = main.Platform.Widgets;
        for (int i = 0; i < labels.Length; i++)
        {
            long value = values[fields[i]];
            if (!all && value == shown[i])
            {
                continue;
            }
            shown[i] = value;
            var label = labels[i];
            string text = english
                ? LabelText.Compose(label.EnglishPrefix, value, label.EnglishSuffix)
                : LabelText.Compose(label.KoreanPrefix, value, label.KoreanSuffix);
            widgets.SetText(label.Widget, text);
        }
    }
}
