using Raylib_cs;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// What the screen audit checks on every screen it lays out.
public enum AuditCheck
{
    // A text's drawn lines stay inside its widget, measured with the real font and wrapping.
    TextFits,

    // No opaque widget lies over a text, and no text runs across the edge of a button.
    TextUncovered,

    // Every drawn line of a card stays on the card it belongs to, and everything on the canvas.
    StaysOnCard,

    // No two clickable widgets of one layer lie over each other.
    ClickablesApart,

    // Esc closes the card in front.
    ClosesWithEsc,

    // A refused or costing button, a row's build or removal button, and a lock over a button say
    // something on hover.
    ExplainsOnHover,

    // Tab, pressed round the screen, reaches every button a click reaches and every figure a hover
    // explains, and the ring stays on the screen in front.
    ReachedByTab,
}

// One defect the audit found: which check, on which widget, on which screen, and what is wrong.
public sealed record AuditFinding(AuditCheck Check, string Widget, string Screen, string What)
{
    public override string ToString() => $"{Check} · {Screen} · {Widget}: {What}";
}

// The checks that need only the laid-out widgets of the screen in front: the card on top, or the
// main screen when no card is open.
internal static class ScreenAudit
{
    // A background this opaque hides what lies beneath it; the lock and research marks are
    // tints the row shows through.
    private const byte HidingAlpha = 0xC0;

    private const float Slack = 1;

    public static List<AuditFinding> Check(WidgetTree tree, string screen)
    {
        var front = InFront(tree);
        var findings = new List<AuditFinding>();
        var order = new Dictionary<Widget, int>();
        for (int i = 0; i < tree.DrawOrder.Count; i++)
        {
            order[tree.DrawOrder[i]] = i;
        }
        var live = front.Where(w => w.Clickable && Live(tree, w)).ToHashSet();
        foreach (var widget in front.Where(w => w.Text.Length > 0 && w.Definition.Kind != WidgetKind.Chart))
        {
            // Laid out as the renderer lays it out, and kept as long as the widget keeps it.
            var metrics = tree.Metrics ?? RealFont.Metrics;
            widget.Layout ??= widget.LayOut(widget.Text, metrics, widget.Look.Foreground);
            var lines = DrawnLines(widget, metrics).ToList();
            Fits(widget, lines, screen, findings);
            Uncovered(widget, lines, front, live, order, screen, findings);
            OnCard(tree, widget, lines, screen, findings);
        }
        foreach (var chart in front.Where(w => w.Chart is { Count: > 0 }))
        {
            EndLabels(chart, screen, findings);
        }
        Apart(live, order, screen, findings);
        return findings;
    }

    // Every line of a chart names itself at its end, inside the chart, no name over another.
    private static void EndLabels(Widget chart, string screen, List<AuditFinding> findings)
    {
        var labels = ChartEndLabels.Of(chart, RealFont.Metrics);
        int lines = chart.Chart!.Lines;
        if (labels.Length < lines || labels.Any(label => !Inside(label.Box, chart.Bounds)))
        {
            findings.Add(new(AuditCheck.TextFits, chart.Name, screen,
                $"{labels.Count(label => Inside(label.Box, chart.Bounds))} of {lines} lines name themselves inside the chart of {chart.Bounds.Width:0} × {chart.Bounds.Height:0} ({chart.Definition.SourceFile})"));
        }
        for (int i = 0; i < labels.Length; i++)
        {
            for (int j = i + 1; j < labels.Length; j++)
            {
                if (Overlap(labels[i].Box, labels[j].Box))
                {
                    findings.Add(new(AuditCheck.TextUncovered, chart.Name, screen,
                        $"the names of lines {labels[i].Line} and {labels[j].Line} lie over each other ({chart.Definition.SourceFile})"));
                }
            }
        }
    }

    // The visible widgets of the card on top (or of the screen when none is open).
    public static List<Widget> InFront(WidgetTree tree)
    {
        var top = tree.TopModal();
        return [.. tree.DrawOrder.Where(w => WidgetTree.IsVisible(w) && CardOf(w) == top)];
    }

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

    // Each run's box on the canvas before scrolling: from its pen position, as wide as its
    // advances, a font size high (the size it is drawn at). The layout the widget keeps for
    // drawing, if it has one.
    public static IEnumerable<Rectangle> DrawnLines(Widget widget, IGlyphMetrics? metrics = null)
    {
        metrics ??= RealFont.Metrics;
        var layout = widget.Layout ?? widget.LayOut(widget.Text, metrics, default);
        float size = layout.Size;
        foreach (var run in layout.Runs)
        {
            float width = run.Codepoints.Sum(c => metrics.Advance(c, size));
            yield return new Rectangle(widget.Bounds.X + widget.Look.Padding + run.Position.X, widget.Bounds.Y + run.Position.Y, width, size);
        }
    }

    private static void Fits(Widget widget, List<Rectangle> lines, string screen, List<AuditFinding> findings)
    {
        var box = widget.Bounds;
        if (lines.Any(line => !Inside(line, box)))
        {
            var wrapped = widget.Layout!;
            float widest = lines.Max(line => line.Width);
            findings.Add(new(AuditCheck.TextFits, widget.Name, screen,
                $"\"{Shorten(widget.Text)}\" takes {widest:0} × {wrapped.Height:0} ({Lines(lines)} lines at {wrapped.Size:0} px) in a box of {box.Width:0} × {box.Height:0} ({widget.Definition.SourceFile})"));
        }
    }

    private static void Uncovered(Widget text, List<Rectangle> lines, List<Widget> front, HashSet<Widget> live, Dictionary<Widget, int> order, string screen, List<AuditFinding> findings)
    {
        var shown = Clipped(text, lines);
        // A banner the pointer passes through lies over the lists for a while by design.
        if (shown.Count == 0 || text.Definition.PassThrough || Ancestors(text).Any(a => a.Definition.PassThrough))
        {
            return;
        }
        foreach (var other in front)
        {
            if (other == text || other.Definition.Kind == WidgetKind.Label || Related(text, other) || other.Definition.Modal)
            {
                continue;
            }
            bool later = order[other] > order[text];
            // A panel over the whole of a text masks it on purpose (the blockade over the market).
            bool hides = later && Hides(other) && !(other.Definition.Kind is WidgetKind.Panel or WidgetKind.Image && !other.Clickable && Covers(other, text));
            // A caption lying wholly on a button is the button's own (a title on its tab); a button
            // that a lock covers takes no clicks and shows through no words.
            bool crosses = !later && other.Definition.Kind == WidgetKind.Button && !Inside(text.Bounds, other.Bounds) && live.Contains(other);
            if (!hides && !crosses)
            {
                continue;
            }
            var area = VisibleRect(other);
            if (area is Rectangle r && shown.Any(line => Overlap(line, r)))
            {
                findings.Add(new(AuditCheck.TextUncovered, text.Name, screen,
                    hides ? $"its words lie under {other.Name} ({text.Definition.SourceFile})" : $"its words run across the edge of the button {other.Name} ({text.Definition.SourceFile})"));
            }
        }
    }

    private static void OnCard(WidgetTree tree, Widget widget, List<Rectangle> lines, string screen, List<AuditFinding> findings)
    {
        if (InScrollPanel(widget))
        {
            return;
        }
        if (lines.Any(line => !Inside(line, tree.Canvas)))
        {
            findings.Add(new(AuditCheck.StaysOnCard, widget.Name, screen, $"its words leave the canvas ({widget.Definition.SourceFile})"));
        }
        if (BoxOf(widget) is Widget box && lines.Any(line => !Inside(line, box.Bounds)))
        {
            findings.Add(new(AuditCheck.StaysOnCard, widget.Name, screen, $"its words leave the card {box.Name} ({widget.Definition.SourceFile})"));
        }
    }

    private static void Apart(HashSet<Widget> live, Dictionary<Widget, int> order, string screen, List<AuditFinding> findings)
    {
        var clickable = live.OrderBy(w => order[w]).Select(w => (Widget: w, Rect: VisibleRect(w))).Where(c => c.Rect is not null).ToList();
        for (int i = 0; i < clickable.Count; i++)
        {
            for (int j = i + 1; j < clickable.Count; j++)
            {
                var (a, b) = (clickable[i].Widget, clickable[j].Widget);
                if (LayerOf(a) == LayerOf(b) && !Related(a, b) && Overlap(clickable[i].Rect!.Value, clickable[j].Rect!.Value))
                {
                    // Named by the one drawn on top, which takes the other's clicks.
                    findings.Add(new(AuditCheck.ClickablesApart, b.Name, screen, $"lies over the clickable {a.Name} ({b.Definition.SourceFile})"));
                }
            }
        }
    }

    // The box a card's widget is drawn on: the card, or a panel of it with a background of its own.
    private static Widget? BoxOf(Widget widget)
    {
        if (CardOf(widget) is null)
        {
            return null;
        }
        for (var p = widget.Parent; p is not null; p = p.Parent)
        {
            if (p.Definition.Modal || (p.Definition.Kind == WidgetKind.Panel && p.Look.Background is not null))
            {
                return p;
            }
        }
        return null;
    }

    private static bool Hides(Widget widget) =>
        !widget.Definition.PassThrough && widget.Look.Background is Color background && background.A >= HidingAlpha;

    // Whether a click in the middle of the widget's visible part reaches it.
    public static bool Live(WidgetTree tree, Widget widget) =>
        VisibleRect(widget) is Rectangle r && tree.HitTest(new System.Numerics.Vector2(r.X + (r.Width / 2), r.Y + (r.Height / 2))) == widget;

    private static IEnumerable<Widget> Ancestors(Widget widget)
    {
        for (var p = widget.Parent; p is not null; p = p.Parent)
        {
            yield return p;
        }
    }

    private static bool Covers(Widget mask, Widget widget) =>
        VisibleRect(mask) is Rectangle m && VisibleRect(widget) is Rectangle w && Inside(w, m);

    private static int LayerOf(Widget widget)
    {
        var root = widget;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }
        return root.Definition.Layer;
    }

    private static bool Related(Widget a, Widget b) => IsAncestor(a, b) || IsAncestor(b, a);

    private static bool IsAncestor(Widget ancestor, Widget widget)
    {
        for (var p = widget.Parent; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    private static bool InScrollPanel(Widget widget)
    {
        for (var p = widget.Parent; p is not null; p = p.Parent)
        {
            if (p.Definition.Scroll)
            {
                return true;
            }
        }
        return false;
    }

    // The widget where it is drawn, scrolled and cut off by its lists; null when out of view.
    public static Rectangle? VisibleRect(Widget widget)
    {
        var rect = WidgetTree.ScreenRect(widget);
        if (WidgetTree.Clip(widget) is Rectangle clip)
        {
            rect = Raylib.GetCollisionRec(rect, clip);
        }
        return rect.Width <= 0 || rect.Height <= 0 ? null : rect;
    }

    private static List<Rectangle> Clipped(Widget widget, List<Rectangle> lines)
    {
        var offset = widget.Offset();
        var clip = WidgetTree.Clip(widget);
        var shown = new List<Rectangle>();
        foreach (var line in lines)
        {
            var r = new Rectangle(line.X + offset.X, line.Y + offset.Y, line.Width, line.Height);
            if (clip is Rectangle c)
            {
                r = Raylib.GetCollisionRec(r, c);
            }
            if (r.Width > 0 && r.Height > 0)
            {
                shown.Add(r);
            }
        }
        return shown;
    }

    private static int Lines(List<Rectangle> lines) => lines.Select(l => l.Y).Distinct().Count();

    private static string Shorten(string text)
    {
        string flat = text.ReplaceLineEndings(" / ");
        return flat.Length <= 60 ? flat : flat[..57] + "...";
    }

    private static bool Inside(Rectangle a, Rectangle b) =>
        a.X >= b.X - Slack && a.Y >= b.Y - Slack && a.X + a.Width <= b.X + b.Width + Slack && a.Y + a.Height <= b.Y + b.Height + Slack;

    private static bool Overlap(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width - Slack && b.X < a.X + a.Width - Slack && a.Y < b.Y + b.Height - Slack && b.Y < a.Y + a.Height - Slack;
}
