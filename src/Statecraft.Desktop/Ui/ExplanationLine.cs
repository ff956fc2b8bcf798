using Statecraft.Core;

namespace Statecraft.Desktop.Ui;

// The one line below the lists (beside the next-turn button) that says why the button just clicked did nothing, or what the
// hovered widget means: a refused button's reason, a build or raise button's costs, a figure's hint. A label, so it never takes the clicks meant for what it covers. Its text is made only when what it explains changes.
public sealed class ExplanationLine(WidgetTree tree)
{
    public const string LineName = "explainline";

    private readonly Widget? line = tree.Find(LineName);
    private Widget? shownFor;
    private Refusal shownRefusal;
    private int shownClicks;
    private string? told;

    public void Update(Pointer pointer)
    {
        if (line is null)
        {
            return;
        }
        var source = pointer.RefusedClick is { } clicked && WidgetTree.IsVisible(clicked) ? clicked : pointer.Explained;
        var refusal = source?.Refusal ?? Refusal.None;
        if (told is not null)
        {
            // What a key was told stays until the pointer explains something else or clicks.
            if (source == shownFor && refusal == shownRefusal && pointer.Clicks == shownClicks)
            {
                line.Text = told;
                line.Shown = true;
                return;
            }
            told = null;
        }
        // A click may change a price, so the line is asked again after one.
        if (source == shownFor && refusal == shownRefusal && pointer.Clicks == shownClicks)
        {
            return;
        }
        shownFor = source;
        shownRefusal = refusal;
        shownClicks = pointer.Clicks;
        string text = refusal.Refused ? Main.ReasonText(refusal)
            : source?.CostLine?.Invoke() ?? source?.Hint ?? "";
        line.Text = text;
        line.Shown = text.Length > 0;
    }

    // Says why a key did nothing, until the pointer moves on to explain something else.
    public void Tell(string text) => told = text;
}
