using System.Numerics;
using Raylib_cs;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Ui;

// The widgets of one scene, addressed by the game through their names.
public sealed class WidgetTree : IWidgets
{
    private const float ScrollMargin = 24;
    private readonly Dictionary<string, Widget> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Widget> byHandler = new(StringComparer.Ordinal);
    private readonly List<Widget> drawOrder = [];
    private readonly List<(Widget Card, int Index)> cards = [];

    // captions: where caption references are looked up; null when there is no catalogue.
    public WidgetTree(SceneLayout layout, bool english, CaptionLookup? captions)
    {
        styles = layout.Styles;
        Palettes = Palette.All(layout.Palettes);
        Palette = Palettes[0];
        var looks = Look.All(styles, Palette);
        this.looks = looks.Values;
        foreach (var definition in layout.Widgets)
        {
            var look = looks[definition.Style ?? SceneLayout.DefaultStyleOf(definition.Kind)];
            byName[definition.Name] = new Widget(definition, look, InitialText(definition, definition.Caption, english, captions), Revision)
            {
                Hint = definition.Hint is null ? null : InitialText(definition, definition.Hint, english, captions),
            };
        }
        var roots = layout.Widgets.Where(s => s.Parent is null).OrderBy(s => s.Layer).Select(s => byName[s.Name]).ToList();
        foreach (var definition in layout.Widgets)
        {
            if (definition.Parent is not null)
            {
                var widget = byName[definition.Name];
                widget.Parent = byName[definition.Parent];
                widget.Parent.Children.Add(widget);
            }
        }
        foreach (var root in roots)
        {
            AddInDrawOrder(root);
        }
        for (int i = 0; i < drawOrder.Count; i++)
        {
            if (drawOrder[i].Definition.Modal)
            {
                cards.Add((drawOrder[i], i));
            }
        }
        foreach (var widget in drawOrder)
        {
            if (widget.Definition.Handler is not null)
            {
                byHandler.TryAdd(widget.Definition.Handler, widget);
            }
            if (widget.Definition.SelectedWith is string selectedWith)
            {
                widget.SelectedWith = byName[selectedWith];
            }
            if (widget.Definition.Opens is string opens)
            {
                widget.Opens = byName[opens];
            }
        }
        FindRooms();
        MeasureScrolling();
    }

    private IEnumerable<Look> looks;

    // The lists and cards, outermost first, and the one each widget lies in.
    private readonly List<TextRoom> rooms = [];
    private readonly Dictionary<Widget, TextRoom> roomOf = [];

    // The texts written since the last frame that lie in a list or a card: each may need more room.
    private readonly HashSet<Widget> rewritten = [];

    private void FindRooms()
    {
        var byRoot = new Dictionary<Widget, TextRoom>();
        foreach (var widget in drawOrder)
        {
            if (widget.Definition.Scroll || widget.Definition.Modal)
            {
                var room = new TextRoom(widget);
                byRoot[widget] = room;
                if (RoomAround(widget, byRoot) is TextRoom outer)
                {
                    outer.Inner.Add(room);
                }
                else
                {
                    rooms.Add(room);
                }
            }
        }
        foreach (var widget in drawOrder)
        {
            var room = widget.Definition.Modal ? byRoot[widget] : RoomAround(widget, byRoot);
            if (room is not null)
            {
                room.Members.Add(widget);
                roomOf[widget] = room;
            }
        }
    }

    private static TextRoom? RoomAround(Widget widget, Dictionary<Widget, TextRoom> byRoot)
    {
        for (var p = widget.Parent; p is not null; p = p.Parent)
        {
            if (byRoot.TryGetValue(p, out var room))
            {
                return room;
            }
        }
        return null;
    }

    // Gives the texts written during the frame that their boxes no longer hold the room they need.
    public void Settle()
    {
        if (rewritten.Count == 0)
        {
            return;
        }
        HashSet<TextRoom>? cramped = null;
        foreach (var widget in rewritten)
        {
            if (Metrics is not null && !widget.HoldsText(Metrics))
            {
                (cramped ??= []).Add(roomOf[widget]);
            }
        }
        rewritten.Clear();
        if (cramped is null)
        {
            return;
        }
        foreach (var room in cramped)
        {
            room.Grow(Metrics!, Canvas.Height, textScale, 0);
        }
        MeasureScrolling();
    }

    // A row of like buttons (the tabs, a row's +1 and -10, a choice's options) reads as one: each
    // takes the size the most cramped of them fits its box at. A title lying on a button of no
    // words of its own (a main tab's) counts as the button's words.
    private void MatchSizes()
    {
        if (Metrics is null)
        {
            return;
        }
        var groups = new Dictionary<(Widget? Parent, Look Look), float>();
        foreach (var widget in drawOrder)
        {
            widget.SizeCap = float.MaxValue;
            if (textScale > 1 && ButtonOf(widget) is Widget button && widget.Text.Length > 0)
            {
                float size = widget.LayOut(widget.Text, Metrics, default).Size;
                var key = (button.Parent, button.Look);
                groups[key] = Math.Min(groups.GetValueOrDefault(key, float.MaxValue), size);
            }
        }
        foreach (var widget in drawOrder)
        {
            if (ButtonOf(widget) is Widget button && groups.TryGetValue((button.Parent, button.Look), out float shared))
            {
                widget.SizeCap = shared;
            }
        }
    }

    private static Widget? ButtonOf(Widget widget) =>
        widget.Definition.Kind == WidgetKind.Button ? widget
        : widget.Definition.Kind == WidgetKind.Label && widget.Parent is { Definition.Kind: WidgetKind.Button, Text.Length: 0 } button ? button
        : null;

    private void GrowRooms()
    {
        if (Metrics is null || textScale <= 1)
        {
            return;
        }
        foreach (var room in rooms)
        {
            room.Grow(Metrics, Canvas.Height, textScale, 0);
        }
    }

    public Arrangement Arrangement { get; private set; }

    private readonly IReadOnlyDictionary<string, StyleDefinition> styles;

    // The palettes the player chooses from, the normal one first, and the one in force.
    public IReadOnlyList<Palette> Palettes { get; }

    public Palette Palette { get; private set; }

    // Draws every widget in the palette of that name from now on; false for a name the layout
    // has no palette of, which leaves the one in force.
    public bool UsePalette(string name)
    {
        if (Palettes.FirstOrDefault(p => p.Name == name) is not Palette chosen)
        {
            return false;
        }
        if (chosen != Palette)
        {
            Palette = chosen;
            var looks = Look.All(styles, chosen);
            foreach (var look in looks.Values)
            {
                look.TextScale = textScale;
            }
            this.looks = looks.Values;
            foreach (var widget in drawOrder)
            {
                widget.Look = looks[widget.Definition.Style ?? SceneLayout.DefaultStyleOf(widget.Definition.Kind)];
            }
            Revision.Bump();
        }
        return true;
    }

    // The player's text size as a factor of the styles' sizes; every text is laid out anew.
    public float TextScale
    {
        get => textScale;
        set
        {
            if (value == textScale)
            {
                return;
            }
            textScale = value;
            foreach (var look in looks)
            {
                look.TextScale = value;
            }
            foreach (var widget in drawOrder)
            {
                widget.Layout = null;
            }
            Relayout();
        }
    }

    private float textScale = 1;

    // The font's measures, for the cards that fit their words; without them (a scene run without
    // its font) every card keeps its full size.
    public IGlyphMetrics? Metrics { get; set; }

    // The canvas of the arrangement in force.
    public Rectangle Canvas { get; private set; } = CanvasRect(Arrangement.Portrait);

    // Lays the scene out anew; the open panels, cards and scroll positions stay as they are.
    public void Arrange(Arrangement arrangement)
    {
        if (arrangement == Arrangement)
        {
            return;
        }
        Arrangement = arrangement;
        Canvas = CanvasRect(arrangement);
        Relayout();
    }

    private void Relayout()
    {
        foreach (var widget in drawOrder)
        {
            widget.Arrange(Arrangement);
        }
        foreach (var widget in drawOrder)
        {
            FitCard(widget);
            Grow(widget, fromTop: false);
        }
        GrowRooms();
        MatchSizes();
        MeasureScrolling();
        Revision.Bump();
    }

    private void FitCard(Widget label)
    {
        if (Metrics is not null && label.Definition.ShrinksCardIn(Arrangement))
        {
            CardFit.Fit(label, Arrangement, Metrics);
            // The card is laid out afresh: its texts take their room again.
            if (textScale > 1 && roomOf.TryGetValue(label, out var room))
            {
                room.Grow(Metrics, Canvas.Height, textScale, 0);
            }
        }
    }

    // The label takes the height its words need, and what lies below it in its list moves by as
    // much; a new text is read from its top, a turned window keeps the place.
    private void Grow(Widget label, bool fromTop)
    {
        if (Metrics is null || !label.Definition.Grows || label.Parent is not Widget list)
        {
            return;
        }
        if (fromTop)
        {
            list.ScrollOffset = 0;
        }
        float delta = MathF.Ceiling(label.LayOut(label.Text, Metrics, default).Height) - label.Bounds.Height;
        if (delta == 0)
        {
            return;
        }
        float below = label.Bounds.Y + label.Bounds.Height;
        foreach (var row in list.Children)
        {
            if (row != label && row.Bounds.Y >= below)
            {
                Shift(row, delta);
            }
        }
        label.Reshape(0, delta);
        Measure(list);
    }

    private static void Shift(Widget widget, float dy)
    {
        widget.Reshape(dy, 0);
        foreach (var child in widget.Children)
        {
            Shift(child, dy);
        }
    }

    private static Rectangle CanvasRect(Arrangement arrangement)
    {
        var (width, height) = Arrangements.CanvasOf(arrangement);
        return new Rectangle(0, 0, width, height);
    }

    // A list reaches as far as its rows; a list as high as a landscape screen scrolls less.
    private void MeasureScrolling()
    {
        foreach (var widget in drawOrder)
        {
            if (widget.Definition.Scroll)
            {
                Measure(widget);
            }
        }
    }

    // The rows are the list's own children; a row grouping widgets covers them. A list whose rows
    // grow with their words (the encyclopedia's links) reaches only as far as those shown.
    private static void Measure(Widget list)
    {
        float bottom = 0;
        bool shownOnly = list.Children.Any(c => c.Definition.Grows);
        foreach (var row in list.Children)
        {
            if (!shownOnly || row.Shown)
            {
                bottom = Math.Max(bottom, row.Bounds.Y + row.Bounds.Height);
            }
        }
        list.ScrollRange = Math.Max(0, bottom + ScrollMargin - (list.Bounds.Y + list.Bounds.Height));
        list.ScrollOffset = Math.Min(list.ScrollOffset, list.ScrollRange);
    }

    private static string InitialText(WidgetDefinition definition, string? caption, bool english, CaptionLookup? captions)
    {
        if (caption is null || !CaptionCatalogue.TrySplit(caption, out string component, out string key))
        {
            return definition.Text ?? "";
        }
        if (captions is null)
        {
            throw new LayoutException($"{definition.SourceFile}: widget '{definition.Name}' names the caption {caption}, but the game has no caption catalogue");
        }
        try
        {
            return captions(component, key, english);
        }
        catch (Exception e) when (e is not LayoutException)
        {
            // The catalogue refuses an unknown caption loudly; say which widget asked for it.
            throw new LayoutException($"{definition.SourceFile}: widget '{definition.Name}': {e.Message}");
        }
    }

    // Bumped by every change a drawing of the scene would show; hover and press are the pointer's.
    public Revision Revision { get; } = new();

    // Parents before children, children in file order.
    public IReadOnlyList<Widget> DrawOrder => drawOrder;

    // The cards (modal panels), with their places in the draw order.
    public IReadOnlyList<(Widget Card, int Index)> Cards => cards;

    public Widget? Find(string name) => byName.GetValueOrDefault(name);

    // A widget by its name, or else the first button calling the handler of that name.
    public Widget? FindTarget(string name) => byName.GetValueOrDefault(name) ?? byHandler.GetValueOrDefault(name);

    // The game writes to every widget its rules name; those no panel has laid out yet are skipped.
    public void SetText(string widget, string text)
    {
        if (byName.TryGetValue(widget, out var w) && !string.Equals(w.Text, text, StringComparison.Ordinal))
        {
            w.Text = text;
            FitCard(w);
            Grow(w, fromTop: true);
            if (textScale > 1 && roomOf.ContainsKey(w))
            {
                rewritten.Add(w);
            }
        }
    }

    public void SetShown(string widget, bool shown)
    {
        if (byName.TryGetValue(widget, out var w) && w.Shown != shown)
        {
            w.Shown = shown;
            if (w.Parent is { Definition.Scroll: true } list)
            {
                Measure(list);
            }
        }
    }

    public void SetFill(string widget, float amount)
    {
        if (byName.TryGetValue(widget, out var w))
        {
            w.Fill = Math.Clamp(amount, 0f, 1f);
        }
    }

    public void SetChart(string widget, HistoryChart chart)
    {
        if (byName.TryGetValue(widget, out var w) && w.Definition.Kind == WidgetKind.Chart)
        {
            w.ShowChart(chart);
        }
    }

    public static bool IsVisible(Widget widget)
    {
        for (var w = widget; w is not null; w = w.Parent)
        {
            if (!w.Shown)
            {
                return false;
            }
        }
        return true;
    }

    // Where the widget is drawn, after the scrolling of its panels.
    public static Rectangle ScreenRect(Widget widget)
    {
        var offset = widget.Offset();
        var b = widget.Bounds;
        return new Rectangle(b.X + offset.X, b.Y + offset.Y, b.Width, b.Height);
    }

    // The part of the canvas the widget may draw into: its scroll panels cut it off.
    public static Rectangle? Clip(Widget widget)
    {
        Rectangle? clip = null;
        for (var p = widget.Parent; p is not null; p = p.Parent)
        {
            if (p.Definition.Scroll)
            {
                var r = ScreenRect(p);
                clip = clip is Rectangle c ? Intersect(c, r) : r;
            }
        }
        return clip;
    }

    // The topmost widget that takes or stops a click at the point, or null when nothing does.
    public Widget? HitTest(Vector2 point)
    {
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var w = drawOrder[i];
            if (!w.Clickable && !w.Opaque && !w.Definition.Modal)
            {
                continue;
            }
            if (!IsVisible(w))
            {
                continue;
            }
            if (Clip(w) is Rectangle clip && !Raylib.CheckCollisionPointRec(point, clip))
            {
                continue;
            }
            if (Raylib.CheckCollisionPointRec(point, ScreenRect(w)))
            {
                return w;
            }
            if (w.Definition.Modal)
            {
                // The dimmed screen around a card takes the click and does nothing with it.
                return w;
            }
        }
        return null;
    }

    // The topmost widget under the point that shows a kind of the rules, as the function tells;
    // none when a panel or card without one lies over the point first.
    public T? ShownAt<T>(Vector2 point, Func<Widget, T?> shows)
        where T : class
    {
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var w = drawOrder[i];
            if (!IsVisible(w) || (Clip(w) is Rectangle clip && !Raylib.CheckCollisionPointRec(point, clip)))
            {
                continue;
            }
            bool under = Raylib.CheckCollisionPointRec(point, ScreenRect(w));
            if (under && shows(w) is { } shown)
            {
                return shown;
            }
            if ((under && w.Opaque) || w.Definition.Modal)
            {
                return null;
            }
        }
        return null;
    }

    // The topmost widget under the point that explains itself on hover: a button that can be
    // refused or a widget with a hint, unless something that stops clicks lies over it.
    public Widget? HoverTest(Vector2 point)
    {
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var w = drawOrder[i];
            if (!w.Explains && !w.Clickable && !w.Opaque && !w.Definition.Modal)
            {
                continue;
            }
            if (!IsVisible(w) || (Clip(w) is Rectangle clip && !Raylib.CheckCollisionPointRec(point, clip)))
            {
                continue;
            }
            if (Raylib.CheckCollisionPointRec(point, ScreenRect(w)) || w.Definition.Modal)
            {
                return w.Explains ? w : null;
            }
        }
        return null;
    }

    // The scroll panel under the point that the mouse wheel moves; none beneath an open card.
    public Widget? ScrollPanelAt(Vector2 point)
    {
        var modal = TopModal();
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var w = drawOrder[i];
            if (w.Definition.Scroll && IsVisible(w) && Raylib.CheckCollisionPointRec(point, ScreenRect(w))
                && (modal is null || IsInside(w, modal)))
            {
                return w;
            }
        }
        return null;
    }

    // The topmost shown modal panel.
    public Widget? TopModal()
    {
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var w = drawOrder[i];
            if (w.Definition.Modal && IsVisible(w))
            {
                return w;
            }
        }
        return null;
    }

    // The shown card drawn above the widget that keeps keys from it, if any. A button that opens a
    // card reaches over the cards drawn beneath the one it opens.
    public Widget? CardAbove(Widget widget)
    {
        int reaches = widget.Opens?.Definition.Layer ?? int.MinValue;
        for (int i = drawOrder.Count - 1; i >= 0 && drawOrder[i] != widget; i--)
        {
            var w = drawOrder[i];
            if (w.Definition.Modal && !w.Definition.PassKeys && w.Definition.Layer >= reaches && IsVisible(w) && !IsInside(widget, w))
            {
                return w;
            }
        }
        return null;
    }

    public Widget? ForKey(string key)
    {
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var w = drawOrder[i];
            if (Array.IndexOf(w.Definition.Keys, key) >= 0 && IsVisible(w))
            {
                return w;
            }
        }
        return null;
    }

    private static bool IsInside(Widget child, Widget panel)
    {
        for (var p = child.Parent; p is not null; p = p.Parent)
        {
            if (p == panel)
            {
                return true;
            }
        }
        return false;
    }

    private void AddInDrawOrder(Widget widget)
    {
        drawOrder.Add(widget);
        foreach (var child in widget.Children)
        {
            AddInDrawOrder(child);
        }
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x = Math.Max(a.X, b.X);
        float y = Math.Max(a.Y, b.Y);
        float right = Math.Min(a.X + a.Width, b.X + b.Width);
        float bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }
}
