using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Ui;

// A card only as high as the words of its label need (a report of a few lines or of many): the
// label shrinks to its wrapped text, what lies below it moves up with the card's foot, and the
// card keeps its middle. It never grows past its rectangle.
public static class CardFit
{
    public static void Fit(Widget label, Arrangement arrangement, IGlyphMetrics font)
    {
        if (CardOf(label) is not Widget card)
        {
            return;
        }
        Rearrange(card, arrangement);
        float needed = MathF.Ceiling(label.LayOut(label.Text, font, default).Height);
        // An even amount keeps the card's middle on whole pixels.
        float slack = 2 * MathF.Floor(Math.Max(0, label.Bounds.Height - needed) / 2);
        if (slack == 0)
        {
            return;
        }
        float below = label.Bounds.Y + label.Bounds.Height;
        foreach (var child in card.Children)
        {
            Move(child, label, below, slack);
        }
        card.Reshape(slack / 2, -slack);
    }

    private static Widget? CardOf(Widget widget)
    {
        for (var p = widget.Parent; p is not null; p = p.Parent)
        {
            if (p.Definition.Modal)
            {
                return p;
            }
        }
        return null;
    }

    private static void Rearrange(Widget widget, Arrangement arrangement)
    {
        widget.Arrange(arrangement);
        foreach (var child in widget.Children)
        {
            Rearrange(child, arrangement);
        }
    }

    // Down by half the slack with the card's top; what lies below the label up by the other half.
    private static void Move(Widget widget, Widget label, float below, float slack)
    {
        float dy = widget.Bounds.Y >= below ? -slack / 2 : slack / 2;
        widget.Reshape(dy, widget == label ? -slack : 0);
        foreach (var child in widget.Children)
        {
            Move(child, label, below, slack);
        }
    }
}
