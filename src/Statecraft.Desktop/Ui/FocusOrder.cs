using System.Numerics;
using Raylib_cs;

namespace Statecraft.Desktop.Ui;

// The widgets the keyboard focus visits, in reading order: every shown button, row and figure of
// the card in front (or of the screen when no card is open) that the mouse could click or hover.
public static class FocusOrder
{
    // Boxes this close count as side by side rather than overlapping.
    private const float Slack = 4;

    // Whether the widget could take the focus at all, wherever it is.
    public static bool Takes(Widget widget) =>
        !widget.Definition.Modal && (widget.Clickable || widget.Explains) && widget.Bounds.Width > 0 && widget.Bounds.Height > 0;

    // The card a widget belongs to, or null for the screen beneath every card.
    public static Widget? CardOf(Widget widget)
    {
        for (var w = widget; w is not null; w = w.Parent)
        {
            if (w.Definition.Modal)
            {
                return w;
            }
        }
        return null;
    }

    // The list that scrolls the widget, if any: widgets of one list move together.
    public static Widget? ListOf(Widget widget)
    {
        for (var p = widget.Parent; p is not null; p = p.Parent)
        {
            if (p.Definition.Scroll)
            {
                return p;
            }
        }
        return null;
    }

    public static List<Widget> Of(WidgetTree tree)
    {
        var front = tree.TopModal();
        var order = tree.DrawOrder;
        // What could stop a click or a hover on a widget drawn before it, by draw index.
        var stoppers = new List<int>();
        var candidates = new List<int>();
        for (int i = 0; i < order.Count; i++)
        {
            var w = order[i];
            bool stops = w.Clickable || w.Opaque || w.Explains;
            if ((!stops && !Takes(w)) || !WidgetTree.IsVisible(w))
            {
                continue;
            }
            if (stops)
            {
                stoppers.Add(i);
            }
            if (Takes(w) && CardOf(w) == front)
            {
                candidates.Add(i);
            }
        }
        var reached = new List<Widget>();
        foreach (int i in candidates)
        {
            if (!Covered(order, i, stoppers))
            {
                reached.Add(order[i]);
            }
        }
        return Read(reached);
    }

    // A widget drawn later in the same list (or outside every list, as it is) lies over its
    // middle and takes the click, or the hover when the widget only explains: as the mouse finds.
    private static bool Covered(IReadOnlyList<Widget> order, int index, List<int> stoppers)
    {
        var widget = order[index];
        var b = widget.Bounds;
        var middle = new Vector2(b.X + (b.Width / 2), b.Y + (b.Height / 2));
        var list = ListOf(widget);
        int first = stoppers.BinarySearch(index + 1);
        for (int s = first < 0 ? ~first : first; s < stoppers.Count; s++)
        {
            var other = order[stoppers[s]];
            bool stops = widget.Clickable ? other.Clickable || other.Opaque : other.Explains || other.Clickable || other.Opaque;
            if (stops && Raylib.CheckCollisionPointRec(middle, other.Bounds) && ListOf(other) == list)
            {
                return true;
            }
        }
        return false;
    }

    // A list is read as one block where it lies, and its rows in their own reading order.
    private static List<Widget> Read(List<Widget> widgets)
    {
        var blocks = new List<Block>();
        var lists = new Dictionary<Widget, Block>();
        foreach (var widget in widgets)
        {
            var list = OutermostList(widget);
            if (list is null)
            {
                blocks.Add(new Block(widget.Bounds, widget, []));
            }
            else if (lists.TryGetValue(list, out var block))
            {
                block.Members.Add(widget);
            }
            else
            {
                lists[list] = new Block(list.Bounds, null, [widget]);
                blocks.Add(lists[list]);
            }
        }
        var read = new List<Widget>(widgets.Count);
        foreach (var block in Cut(blocks))
        {
            if (block.Widget is Widget single)
            {
                read.Add(single);
            }
            else
            {
                read.AddRange(Cut(block.Members.Select(m => new Block(m.Bounds, m, [])).ToList()).Select(m => m.Widget!));
            }
        }
        return read;
    }

    private static Widget? OutermostList(Widget widget)
    {
        Widget? outermost = null;
        for (var list = ListOf(widget); list is not null; list = ListOf(list))
        {
            outermost = list;
        }
        return outermost;
    }

    // A box to be read: one widget, or a list holding its members.
    private sealed record Block(Rectangle Rect, Widget? Widget, List<Widget> Members);

    // Bands from top to bottom wherever a gap runs across all of them, else columns from left to
    // right, each read the same way; boxes that overlap both ways are read by their corners.
    private static List<Block> Cut(List<Block> blocks)
    {
        if (blocks.Count <= 1)
        {
            return blocks;
        }
        foreach (bool across in (bool[])[true, false])
        {
            var parts = Split(blocks, across);
            if (parts.Count > 1)
            {
                return [.. parts.SelectMany(Cut)];
            }
        }
        return [.. blocks.OrderBy(b => b.Rect.Y).ThenBy(b => b.Rect.X)];
    }

    // across: bands one above the other; otherwise columns side by side.
    private static List<List<Block>> Split(List<Block> blocks, bool across)
    {
        var sorted = across ? blocks.OrderBy(b => b.Rect.Y).ThenBy(b => b.Rect.X).ToList() : blocks.OrderBy(b => b.Rect.X).ThenBy(b => b.Rect.Y).ToList();
        var parts = new List<List<Block>> { new() };
        float end = float.MinValue;
        foreach (var block in sorted)
        {
            var (start, size) = across ? (block.Rect.Y, block.Rect.Height) : (block.Rect.X, block.Rect.Width);
            if (parts[^1].Count > 0 && start >= end - Slack)
            {
                parts.Add([]);
            }
            parts[^1].Add(block);
            end = Math.Max(end, start + size);
        }
        return parts;
    }
}
