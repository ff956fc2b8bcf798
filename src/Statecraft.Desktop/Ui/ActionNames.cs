using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Ui;

// What a pressed button did, in the words of the screen: its own caption, or for a button of
// signs only ("+1", "-10") the title of its row before them, so that undo can name it.
public static class ActionNames
{
    public static string? Of(Widget button)
    {
        string text = button.Text.Trim();
        if (text.Any(char.IsLetter) || button.Parent is not Widget row)
        {
            return text.Length > 0 ? text : null;
        }
        return RowTitle(row, button) is string title ? $"{title} {text}".TrimEnd() : text.Length > 0 ? text : null;
    }

    // The topmost captioned label left of the button that shares its height: the row's title.
    private static string? RowTitle(Widget parent, Widget button)
    {
        var at = button.Bounds;
        Widget? title = null;
        foreach (var child in parent.Children)
        {
            var b = child.Bounds;
            bool beside = b.X + b.Width <= at.X && b.Y < at.Y + at.Height && b.Y + b.Height > at.Y;
            if (child.Definition.Kind == WidgetKind.Label && child.Definition.Caption is not null && beside
                && child.Text.Length > 0 && (title is null || b.Y < title.Bounds.Y))
            {
                title = child;
            }
        }
        return title?.Text.Trim();
    }
}
