using System.Numerics;
using Raylib_cs;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Ui;

// A widget of the running scene: its layout, what the game last wrote to it and its handler.
public sealed class Widget
{
    private readonly Revision revision;
    private string text;
    private bool shown;
    private float fill;
    private float scrollOffset;
    private Action? invoke;

    // revision: counts every change that alters how the scene is drawn.
    public Widget(WidgetDefinition definition, Look look, string text, Revision revision)
    {
        Definition = definition;
        Look = look;
        shown = definition.Shown;
        this.text = text;
        this.revision = revision;
        Bounds = new Rectangle(definition.Rect[0], definition.Rect[1], definition.Rect[2], definition.Rect[3]);
    }

    public WidgetDefinition Definition { get; }

    public string Name => Definition.Name;

    public Look Look { get; }

    public Widget? Parent { get; set; }

    public List<Widget> Children { get; } = [];

    public Rectangle Bounds { get; }

    public bool Shown
    {
        get => shown;
        set => Change(ref shown, value);
    }

    public float Fill
    {
        get => fill;
        set => Change(ref fill, value);
    }

    // The widget whose visibility marks this tab as selected.
    public Widget? SelectedWith { get; set; }

    public bool IsSelected => SelectedWith is not null && WidgetTree.IsVisible(SelectedWith);

    // The bound handler; null for widgets that only show.
    public Action? Invoke
    {
        get => invoke;
        set
        {
            // A button without a handler is drawn greyed.
            if ((value is null) != (invoke is null))
            {
                revision.Bump();
            }
            invoke = value;
        }
    }

    // Scroll panels: how far the children are moved up, and how far they may be.
    public float ScrollOffset
    {
        get => scrollOffset;
        set => Change(ref scrollOffset, value);
    }

    public float ScrollRange { get; set; }

    // The text laid out for drawing, rebuilt only when the text changes.
    public TextLayout? Layout { get; set; }

    public string Text
    {
        get => text;
        set
        {
            if (!string.Equals(text, value, StringComparison.Ordinal))
            {
                text = value;
                Layout = null;
                revision.Bump();
            }
        }
    }

    public bool Clickable => Invoke is not null;

    // Panels and images with a background hide what lies beneath them, so they also stop clicks.
    public bool Opaque => Definition.Kind is WidgetKind.Panel or WidgetKind.Image && Look.Background is not null && !Definition.PassThrough;

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            revision.Bump();
        }
    }

    public Vector2 Offset()
    {
        float dy = 0;
        for (var p = Parent; p is not null; p = p.Parent)
        {
            dy -= p.ScrollOffset;
        }
        return new Vector2(0, dy);
    }
}
