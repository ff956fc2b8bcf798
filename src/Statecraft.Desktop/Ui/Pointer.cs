using System.Numerics;
using Raylib_cs;

namespace Statecraft.Desktop.Ui;

// Mouse clicks on the canvas: a button runs when it is released over the widget it was pressed on.
// Script clicks and keys take the same path, through the same hit test.
public sealed class Pointer
{
    private const float WheelStep = 120;

    public Widget? Hover { get; private set; }

    public Widget? Pressed { get; private set; }

    // The widget under the pointer that explains itself, clickable or not.
    public Widget? Explained { get; private set; }

    // The refused button clicked last, until the pointer moves on to explain something else.
    public Widget? RefusedClick { get; private set; }

    // Counts the clicks, so that what explains the clicked button is asked again.
    public int Clicks { get; private set; }

    public void Reset()
    {
        tested = default;
        Hover = null;
        Pressed = null;
        Explained = null;
        RefusedClick = null;
        LastPressed = null;
    }

    // Where a script's hover put the pointer.
    public Vector2 Point { get; private set; }

    // What the last hit test was made on: the same point over an unchanged screen finds the same.
    private (WidgetTree? Tree, Vector2 Point, long Revision) tested;

    // Counts the moves to another point, not the changes of the screen beneath a still pointer.
    public int Moves { get; private set; }

    public void Move(WidgetTree tree, Vector2 point)
    {
        var now = (tree, point, tree.Revision.Count);
        if (now == tested)
        {
            return;
        }
        if (point != tested.Point)
        {
            Moves++;
        }
        tested = now;
        Hover = Clickable(tree.HitTest(point));
        var explained = tree.HoverTest(point);
        if (explained != Explained)
        {
            Explained = explained;
            RefusedClick = null;
        }
    }

    public void Down(WidgetTree tree, Vector2 point) => Pressed = Clickable(tree.HitTest(point));

    public void Up(WidgetTree tree, Vector2 point)
    {
        var pressed = Pressed;
        Pressed = null;
        if (pressed is not null && tree.HitTest(point) == pressed)
        {
            Press(pressed);
        }
    }

    // The button pressed last, by the mouse or a key.
    public Widget? LastPressed { get; private set; }

    // What a click on the button does, whether the mouse or a key pressed it.
    public void Press(Widget button)
    {
        // The rules refuse it themselves; the player is told why.
        RefusedClick = button.Refused ? button : null;
        Clicks++;
        LastPressed = button;
        button.Invoke!();
    }

    public static void Wheel(WidgetTree tree, Vector2 point, float wheel)
    {
        if (wheel == 0 || tree.ScrollPanelAt(point) is not Widget panel)
        {
            return;
        }
        panel.ScrollOffset = Math.Clamp(panel.ScrollOffset - (wheel * WheelStep), 0, panel.ScrollRange);
    }

    // Scrolls the widget into view, as a player would, then presses and releases it at the
    // middle of its visible part; says why not when it is hidden, covered or has no handler.
    public string? Click(WidgetTree tree, Widget widget)
    {
        if (Aim(tree, widget, out var point) is string why)
        {
            return why;
        }
        Down(tree, point);
        Up(tree, point);
        return null;
    }

    // Where a player would click the widget: scrolled into view, the middle of its visible part.
    public static string? Aim(WidgetTree tree, Widget widget, out Vector2 point)
    {
        if (Reach(widget, widget.Clickable, "has no handler to call", out point) is string whyNot)
        {
            return whyNot;
        }
        var hit = tree.HitTest(point);
        return hit == widget ? null : $"'{widget.Name}' is covered by '{hit?.Name}'";
    }

    // The middle of a shown widget's visible part, brought into view, for a click of another
    // button than the left; says why not when it is hidden.
    public static string? Locate(Widget widget, out Vector2 point) => Reach(widget, true, "", out point);

    // Moves the pointer over the middle of the widget's visible part, as the mouse would; says
    // why not when it is hidden or covered.
    public string? HoverOver(WidgetTree tree, Widget widget)
    {
        if (Reach(widget, widget.Explains, "explains nothing", out var point) is string whyNot)
        {
            return whyNot;
        }
        Point = point;
        Move(tree, point);
        return Explained == widget ? null : $"'{widget.Name}' is covered by '{Explained?.Name ?? tree.HitTest(point)?.Name}'";
    }

    // Brings a shown widget that can take the action into view and finds the middle of its
    // visible part; says why not.
    private static string? Reach(Widget widget, bool takesIt, string whyNotTaken, out Vector2 point)
    {
        point = default;
        if (!WidgetTree.IsVisible(widget))
        {
            return $"'{widget.Name}' is hidden";
        }
        if (!takesIt)
        {
            return $"'{widget.Name}' {whyNotTaken}";
        }
        ScrollIntoView(widget);
        if (VisibleMiddle(widget) is not Vector2 middle)
        {
            return $"'{widget.Name}' is scrolled out of view";
        }
        point = middle;
        return null;
    }

    private static Vector2? VisibleMiddle(Widget widget)
    {
        var rect = WidgetTree.ScreenRect(widget);
        if (WidgetTree.Clip(widget) is Rectangle clip)
        {
            rect = Raylib.GetCollisionRec(rect, clip);
        }
        return rect.Width <= 0 || rect.Height <= 0 ? null : new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
    }

    // The innermost list first, so that an outer list then brings the inner one into view.
    public static void ScrollIntoView(Widget widget)
    {
        for (var panel = widget.Parent; panel is not null; panel = panel.Parent)
        {
            if (!panel.Definition.Scroll)
            {
                continue;
            }
            var rect = WidgetTree.ScreenRect(widget);
            var view = WidgetTree.ScreenRect(panel);
            float below = rect.Y + rect.Height - (view.Y + view.Height);
            float above = view.Y - rect.Y;
            float shift = above > 0 ? -above : Math.Max(0, below);
            panel.ScrollOffset = Math.Clamp(panel.ScrollOffset + shift, 0, panel.ScrollRange);
        }
    }

    private static Widget? Clickable(Widget? hit) => hit is { Clickable: true } ? hit : null;
}
