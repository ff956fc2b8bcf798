using Statecraft.Core;

namespace Statecraft.Desktop.Ui;

// The one line under the panels that says why the button just clicked did nothing, or what the
// hovered widget means. A label, so it never takes the clicks meant for what it covers. Its text is made only when what it explains changes.
public sealed class ExplanationLine(WidgetTree tree)
{
    public const string LineName = "explainline";

    private readonly Widget? line = tree.Find(LineName);
    private Widget? shownFor;
    private Refusal shownRefusal;

    public void Update(Pointer pointer)
    {
        if (line is null)
        {
            return;
        }
        var source = pointer.RefusedClick is { } clicked && WidgetTree.IsVisible(clicked) ? clicked : pointer.Explained;
        var refusal = source?.Refusal ?? Refusal.None;
        if (source == shownFor && refusal == shownRefusal)
        {
            return;
        }
        shownFor = source;
        shownRefusal = refusal;
        string text = refusal.Refused ? Main.ReasonText(refusal) : source?.Hint ?? "";
        line.Text = text;
        line.Shown = text.Length > 0;
    }
}
