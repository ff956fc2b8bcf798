using System.Numerics;
using Raylib_cs;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Render;

// Where the canvas lands on the render target: scaled by Zoom, moved by Offset.
public readonly record struct View(float Zoom, Vector2 Offset)
{
    // The canvas letterboxed into a target of the given size.
    public static View Fit(int width, int height, Rectangle canvas)
    {
        // The smaller ratio wins, so the whole canvas fits and the spare space is split evenly. A
        // 1080 x 1920 canvas in a 540 x 1200 target gets zoom min(0.5, 0.625) = 0.5 and offset (0,
        // 120).
        float zoom = Math.Min(width / canvas.Width, height / canvas.Height);
        var offset = new Vector2((width - (canvas.Width * zoom)) / 2, (height - (canvas.Height * zoom)) / 2);
        return new View(zoom, offset);
    }

    /// <summary>
    /// Undoes the camera: with zoom 0.5 and offset (0, 120), the target point (270, 600) is (540,
    /// 960) on the canvas. Zoom must not be zero.
    /// </summary>
    public Vector2 ToCanvas(Vector2 screen) => (screen - Offset) / Zoom;
}

// Draws a scene's widgets. Shapes and text share the font atlas texture, so a frame is one batch
// broken only where a scroll panel clips its rows.
public sealed partial class Renderer(FontAtlas font)
{
    private const float OutlineWidth = 1.5f;
    private Rectangle canvas;
    private View view;
    private Rectangle currentClip;
    private Palette palette = Palette.Plain;

    // When set, every call handed to raylib is added to it (the frame benchmark's replay).
    public List<RenderCall>? Recording { get; set; }

    // focus: the widget the keyboard focus is on; null draws no ring.
    public void Draw(WidgetTree tree, View target, Widget? hover, Widget? pressed, Widget? focus = null)
    {
        view = target;
        canvas = tree.Canvas;
        palette = tree.Palette;
        // The whole target is cleared in the canvas colour, letterbox bars included.
        Emit(new RenderCall(RenderKind.Clear, default, palette.Canvas));
        Emit(new RenderCall(RenderKind.Camera, new Rectangle(target.Offset.X, target.Offset.Y, target.Zoom, 0), default));
        currentClip = canvas;
        Scissor(canvas);
        FindShownCards(tree);
        if (dimDepth > 0)
        {
            // The canvas beneath every card, in its dimmed colour; the letterbox bars stay.
            Clear(canvas, palette.Canvas);
        }
        var widgets = tree.DrawOrder;
        for (int i = 0; i < widgets.Count; i++)
        {
            var widget = widgets[i];
            if (!WidgetTree.IsVisible(widget))
            {
                continue;
            }
            PassCard(widget);
            var rect = WidgetTree.ScreenRect(widget);
            var clip = WidgetTree.Clip(widget) ?? canvas;
            if (!Raylib.CheckCollisionRecs(rect, clip) || (dimDepth > 0 && HiddenByCard(i, rect)))
            {
                continue;
            }
            if (!Same(clip, currentClip))
            {
                currentClip = clip;
                EndScissor();
                Scissor(clip);
            }
            DrawWidget(widget, rect, widget == hover, widget == pressed);
        }
        if (focus is not null)
        {
            FocusRing(focus);
        }
        EndScissor();
        Emit(new RenderCall(RenderKind.EndCamera, default, default));
    }

    private void DrawWidget(Widget widget, Rectangle rect, bool hover, bool pressed)
    {
        var look = widget.Look;
        var background = Background(widget, hover, pressed);
        if (background is Color fill)
        {
            if (fill.A == 255 && rect.Width * rect.Height >= LargeBoxArea)
            {
                LargeBox(rect, look.Radius, fill);
            }
            else
            {
                Box(rect, look.Radius, fill);
            }
        }
        if (widget.IsSelected && look.Bar is Color mark)
        {
            Emit(new RenderCall(RenderKind.Rectangle, new Rectangle(rect.X + 12, rect.Y + rect.Height - 8, rect.Width - 24, 6), mark));
        }
        if (look.Border is Color border)
        {
            float roundness = Roundness(rect, look.Radius);
            Emit(new RenderCall(RenderKind.RoundedLines, rect, border, roundness));
        }
        if (widget.Definition.Scroll && widget.ScrollRange > 0)
        {
            ScrollThumb(widget, rect);
        }
        if (widget.Definition.Kind == WidgetKind.Chart && widget.Chart is not null)
        {
            DrawChart(widget, rect);
        }
        if (widget.Definition.Kind == WidgetKind.Fill && widget.Fill > 0)
        {
            var bar = new Rectangle(rect.X, rect.Y, rect.Width * widget.Fill, rect.Height);
            Box(bar, look.Radius, look.Bar ?? look.Foreground);
        }
        if (widget.Text.Length > 0)
        {
            DrawText(widget, rect, pressed);
        }
    }

    // A bright band with dark edges just outside the focused widget, above everything: it shows on
    // the light cards, the dark map and the blue buttons alike. Its list cuts it off with the widget;
    // at the edge of the canvas or of the list it comes inside, so that all four sides show.
    private void FocusRing(Widget widget)
    {
        const float gap = 5, band = 4, edge = 2, outer = (band / 2) + edge;
        var clip = WidgetTree.Clip(widget) ?? canvas;
        var r = WidgetTree.ScreenRect(widget);
        // A row the wheel scrolled out of sight keeps the focus, unseen.
        if (!Raylib.CheckCollisionRecs(r, clip))
        {
            return;
        }
        if (!Same(clip, currentClip))
        {
            currentClip = clip;
            EndScissor();
            Scissor(clip);
        }
        float left = Math.Max(r.X - gap, clip.X + outer), top = Math.Max(r.Y - gap, clip.Y + outer);
        float right = Math.Min(r.X + r.Width + gap, clip.X + clip.Width - outer), bottom = Math.Min(r.Y + r.Height + gap, clip.Y + clip.Height - outer);
        foreach (var (thickness, color) in (ReadOnlySpan<(float, Color)>)[(band + (2 * edge), Theme.Outline), (band, Theme.Focus)])
        {
            float half = thickness / 2;
            Emit(new RenderCall(RenderKind.Line, new Rectangle(left - half, top, right + half, top), color, thickness));
            Emit(new RenderCall(RenderKind.Line, new Rectangle(left - half, bottom, right + half, bottom), color, thickness));
            Emit(new RenderCall(RenderKind.Line, new Rectangle(left, top, left, bottom), color, thickness));
            Emit(new RenderCall(RenderKind.Line, new Rectangle(right, top, right, bottom), color, thickness));
        }
    }

    // A thin thumb along the right edge tells how long the list is and where it stands.
    private void ScrollThumb(Widget panel, Rectangle rect)
    {
        const float inset = 16;
        float track = rect.Height - (2 * inset);
        float thumb = Math.Max(48, track * rect.Height / (rect.Height + panel.ScrollRange));
        float y = rect.Y + inset + ((track - thumb) * panel.ScrollOffset / panel.ScrollRange);
        Emit(new RenderCall(RenderKind.Rounded, new Rectangle(rect.X + rect.Width - 14, y, 6, thumb), palette.ScrollThumb, 1));
    }

    private static bool Same(Rectangle a, Rectangle b) =>
        a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;

    private Color? Background(Widget widget, bool hover, bool pressed)
    {
        var look = widget.Look;
        if (widget.Definition.Kind == WidgetKind.Button && !widget.Clickable)
        {
            return look.Disabled ?? palette.Disabled;
        }
        if (widget.Refused)
        {
            return look.Refused ?? palette.Refused;
        }
        if (widget.IsSelected && look.Selected is Color selected)
        {
            return selected;
        }
        if (pressed && look.Pressed is Color p)
        {
            return p;
        }
        if (hover && look.Hover is Color h)
        {
            return h;
        }
        return look.Background;
    }

    private void DrawText(Widget widget, Rectangle rect, bool pressed)
    {
        var look = widget.Look;
        float padding = look.Padding;
        if (widget.Layout is null)
        {
            var color = widget.Definition.Kind == WidgetKind.Button && !widget.Clickable ? palette.DisabledText
                : widget.Refused ? palette.RefusedText
                : look.Foreground;
            widget.Layout = widget.LayOut(widget.Text, font, color, palette);
        }
        // A pressed button's caption sinks a little with it.
        var origin = new Vector2(rect.X + padding, rect.Y + (pressed ? 2 : 0));
        // The size the text fits its box at, which the player's text size may have enlarged.
        float size = widget.Layout.Size;
        foreach (var run in widget.Layout.Runs)
        {
            var at = origin + run.Position;
            if (look.Marks && palette.MarkOf(run.Color) is ColourMark mark)
            {
                Mark(mark, at, size, run.Color);
            }
            if (look.Outline)
            {
                var outline = palette.Outline;
                Codepoints(run.Codepoints, at + new Vector2(-OutlineWidth, 0), size, outline);
                Codepoints(run.Codepoints, at + new Vector2(OutlineWidth, 0), size, outline);
                Codepoints(run.Codepoints, at + new Vector2(0, -OutlineWidth), size, outline);
                Codepoints(run.Codepoints, at + new Vector2(0, OutlineWidth), size, outline);
            }
            Codepoints(run.Codepoints, at, size, run.Color);
        }
    }

    private void Codepoints(int[] codepoints, Vector2 at, float size, Color color) =>
        Emit(new RenderCall(RenderKind.Text, new Rectangle(at.X, at.Y, 0, 0), color, size, Codepoints: codepoints));

    private void Box(Rectangle rect, float radius, Color color)
    {
        if (radius <= 0)
        {
            Emit(new RenderCall(RenderKind.Rectangle, rect, color));
        }
        else
        {
            Emit(new RenderCall(RenderKind.Rounded, rect, color, Roundness(rect, radius)));
        }
    }

    // Cards and bars cover most of the screen. A software renderer pays dearly for every pixel of a
    // blended, textured triangle, and little for a cleared one: an opaque large box is cleared
    // through the scissor (its cross), and only its four rounded corners are drawn.
    private const float LargeBoxArea = 200_000;

    private void LargeBox(Rectangle rect, float radius, Color color)
    {
        float r = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        Clear(new Rectangle(rect.X + r, rect.Y, rect.Width - (2 * r), rect.Height), color);
        if (r > 0)
        {
            Clear(new Rectangle(rect.X, rect.Y + r, rect.Width, rect.Height - (2 * r)), color);
            Sector(rect.X + r, rect.Y + r, r, 180, color);
            Sector(rect.X + rect.Width - r, rect.Y + r, r, 270, color);
            Sector(rect.X + r, rect.Y + rect.Height - r, r, 90, color);
            Sector(rect.X + rect.Width - r, rect.Y + rect.Height - r, r, 0, color);
        }
    }

    // Clears part of the target inside the current clip, then restores the clip.
    private void Clear(Rectangle area, Color color)
    {
        var part = Raylib.GetCollisionRec(area, currentClip);
        if (part.Width <= 0 || part.Height <= 0)
        {
            return;
        }
        EndScissor();
        Scissor(part);
        Emit(new RenderCall(RenderKind.Clear, default, color));
        EndScissor();
        Scissor(currentClip);
    }

    // A quarter circle from the angle given.
    private void Sector(float x, float y, float radius, float from, Color color) =>
        Emit(new RenderCall(RenderKind.Sector, new Rectangle(x, y, 0, 0), color, radius, from, from + 90));

    private static float Roundness(Rectangle rect, float radius) =>
        Math.Min(1f, 2 * radius / Math.Max(1f, Math.Min(rect.Width, rect.Height)));

    // The scissor works in target pixels.
    private void Scissor(Rectangle clip)
    {
        int x = (int)MathF.Floor(view.Offset.X + (clip.X * view.Zoom));
        int y = (int)MathF.Floor(view.Offset.Y + (clip.Y * view.Zoom));
        int w = (int)MathF.Ceiling(clip.Width * view.Zoom);
        int h = (int)MathF.Ceiling(clip.Height * view.Zoom);
        Emit(new RenderCall(RenderKind.Scissor, new Rectangle(x, y, w, h), default));
    }

    private void EndScissor() => Emit(new RenderCall(RenderKind.EndScissor, default, default));

    private void Emit(in RenderCall call)
    {
        if (dimDepth > 0 && call.Kind is RenderKind.Clear or RenderKind.Rectangle or RenderKind.Rounded or RenderKind.RoundedLines
            or RenderKind.Sector or RenderKind.Text or RenderKind.Line)
        {
            var dimmed = call with { Color = Dimmed(call.Color, dimDepth) };
            Recording?.Add(dimmed);
            dimmed.Run(font.Font);
            return;
        }
        Recording?.Add(call);
        call.Run(font.Font);
    }
}
