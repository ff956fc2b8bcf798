using Raylib_cs;
using Statecraft.Core;

namespace Statecraft.Desktop.Ui;

// The keyboard's place on a scene: Tab and Shift+Tab step through the focus order, the arrows go
// to the nearest widget that way. It shows nothing until the first of those keys starts it, is
// kept by the widget itself (so a new layout keeps it), goes into a card as it opens and back to
// what had it when the card closes.
public sealed class KeyboardFocus(WidgetTree tree)
{
    // The actions that move the focus, as the key bindings name them.
    public const string NextKey = KeyActions.FocusNext;
    public const string BackKey = KeyActions.FocusPrevious;
    public const string UpKey = KeyActions.FocusUp;
    public const string DownKey = KeyActions.FocusDown;
    public const string LeftKey = KeyActions.FocusLeft;
    public const string RightKey = KeyActions.FocusRight;

    public static readonly string[] Keys = [NextKey, BackKey, UpKey, DownKey, LeftKey, RightKey];

    // The cards open in front of each other, each with what had the focus when it opened.
    private readonly Stack<(Widget Card, Widget? Opener)> openers = new();
    private List<Widget> order = [];
    private long orderRevision = -1;
    private Widget? cardInFront;
    private int pointerMoves;
    private int clicksSeen;
    private bool saysLast;

    // Set by the first of the Keys: until then the focus is nowhere.
    private bool started;

    // The widget the focus is on, shown or not.
    private Widget? current;

    // The focused widget while the keys can reach it: the one the ring is drawn around.
    public Widget? Shown => current is Widget w && WidgetTree.IsVisible(w) && FocusOrder.CardOf(w) == cardInFront ? w : null;

    // Moves the focus for one of the Keys.
    public void Move(string key)
    {
        Follow();
        var widgets = Order();
        if (widgets.Count == 0)
        {
            return;
        }
        int at = Shown is Widget shown ? widgets.IndexOf(shown) : -1;
        var next = key switch
        {
            NextKey => widgets[at < 0 ? 0 : (at + 1) % widgets.Count],
            BackKey => widgets[at <= 0 ? widgets.Count - 1 : at - 1],
            _ when at < 0 => widgets[0],
            _ => Nearest(widgets, widgets[at], key) ?? widgets[at],
        };
        started = true;
        FocusOn(next);
    }

    // After the frame: a button the mouse clicked takes the focus, once it has started, so that
    // a card it opened gives the focus back to it; and the focus keeps with the cards.
    public void AfterFrame(Pointer pointer)
    {
        if (pointer.Clicks != clicksSeen)
        {
            clicksSeen = pointer.Clicks;
            if (started && pointer.LastPressed is Widget pressed)
            {
                current = pressed;
            }
        }
        Follow();
    }

    // Into a card that opened, back to its opener once it closed.
    private void Follow()
    {
        var front = tree.TopModal();
        if (front == cardInFront)
        {
            return;
        }
        cardInFront = front;
        if (!started)
        {
            return;
        }
        while (openers.Count > 0 && !WidgetTree.IsVisible(openers.Peek().Card))
        {
            current = openers.Pop().Opener;
            saysLast = true;
        }
        if (front is not null && (openers.Count == 0 || openers.Peek().Card != front))
        {
            openers.Push((front, current));
            var widgets = Order();
            if (widgets.Count > 0)
            {
                FocusOn(widgets[0]);
            }
        }
    }

    // The focused widget while the focus moved after the pointer last did: the explanation line
    // then explains it, as a hover would. A card opening or closing beneath a still pointer leaves
    // the say with the focus. Asked once a frame.
    public Widget? Explained(Pointer pointer)
    {
        if (pointer.Moves != pointerMoves)
        {
            pointerMoves = pointer.Moves;
            saysLast = false;
        }
        return saysLast ? Shown : null;
    }

    private void FocusOn(Widget widget)
    {
        current = widget;
        saysLast = true;
        bool unchanged = tree.Revision.Count == orderRevision;
        Pointer.ScrollIntoView(widget);
        // Scrolling moves the rows together: the order stays as it was.
        if (unchanged)
        {
            orderRevision = tree.Revision.Count;
        }
    }

    private List<Widget> Order()
    {
        if (orderRevision != tree.Revision.Count)
        {
            order = FocusOrder.Of(tree);
            orderRevision = tree.Revision.Count;
        }
        return order;
    }

    // The widget lying wholly that way (give or take a few pixels) whose near edge is closest, a
    // sideways step counting four times: the next row's button beneath rather than its name.
    private static Widget? Nearest(List<Widget> widgets, Widget from, string key)
    {
        const float slack = 4;
        var a = WidgetTree.ScreenRect(from);
        Widget? best = null;
        float bestScore = float.MaxValue;
        foreach (var widget in widgets)
        {
            if (widget == from)
            {
                continue;
            }
            var b = WidgetTree.ScreenRect(widget);
            var (ahead, aside) = key switch
            {
                UpKey => (a.Y - (b.Y + b.Height), Gap(a.X, a.Width, b.X, b.Width)),
                DownKey => (b.Y - (a.Y + a.Height), Gap(a.X, a.Width, b.X, b.Width)),
                LeftKey => (a.X - (b.X + b.Width), Gap(a.Y, a.Height, b.Y, b.Height)),
                _ => (b.X - (a.X + a.Width), Gap(a.Y, a.Height, b.Y, b.Height)),
            };
            if (ahead < -slack)
            {
                continue;
            }
            float score = Math.Max(0, ahead) + (4 * aside);
            if (score < bestScore)
            {
                (best, bestScore) = (widget, score);
            }
        }
        return best;
    }

    private static System.Numerics.Vector2 Centre(Rectangle r) => new(r.X + (r.Width / 2), r.Y + (r.Height / 2));

    // How far apart two spans lie; none when they overlap.
    private static float Gap(float start, float size, float otherStart, float otherSize) =>
        Math.Max(0, Math.Max(otherStart - (start + size), start - (otherStart + otherSize)));
}
