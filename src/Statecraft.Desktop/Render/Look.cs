using Raylib_cs;
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Render;

// A style with its colours parsed, as the renderer uses it every frame.
public sealed class Look
{
    private Look(StyleDefinition style)
    {
        Background = Optional(style.Background);
        Hover = Optional(style.Hover);
        Pressed = Optional(style.Pressed);
        Border = Optional(style.Border);
        Selected = Optional(style.Selected);
        Disabled = Optional(style.Disabled);
        Refused = Optional(style.Refused);
        Bar = Optional(style.Bar);
        Foreground = RichText.ParseColor(style.Foreground);
        BaseFontSize = style.FontSize;
        Radius = style.Radius;
        Padding = style.Padding;
        Align = style.Align;
        Outline = style.Outline;
        Top = style.Top;
    }

    public Color? Background { get; }

    public Color? Hover { get; }

    public Color? Pressed { get; }

    public Color? Border { get; }

    public Color? Bar { get; }

    public Color? Selected { get; }

    public Color? Disabled { get; }

    public Color? Refused { get; }

    public Color Foreground { get; }

    // The style's own size, which a text too large for its box shrinks back to at most.
    public float BaseFontSize { get; }

    // The style's size enlarged by the player's text size.
    public float FontSize => BaseFontSize * TextScale;

    // The player's text size as a factor (1 to 1.5), shared by the looks of one scene.
    public float TextScale { get; set; } = 1;

    public float Radius { get; }

    public float Padding { get; }

    public TextAlign Align { get; }

    public bool Outline { get; }

    public bool Top { get; }

    public static Dictionary<string, Look> All(IReadOnlyDictionary<string, StyleDefinition> styles) =>
        styles.ToDictionary(s => s.Key, s => new Look(s.Value), StringComparer.Ordinal);

    private static Color? Optional(string? hex) => hex is null ? null : RichText.ParseColor(hex);
}

// The few colours that belong to no style.
public static class Theme
{
    public static readonly Color Canvas = new(0xF2, 0xEF, 0xE8, 0xFF);
    public static readonly Color Dim = new(0x1E, 0x22, 0x2A, 0x80);
    public static readonly Color Outline = new(0x1E, 0x1E, 0x1E, 0xFF);
    public static readonly Color Disabled = new(0xC9, 0xC6, 0xC0, 0xFF);
    public static readonly Color ScrollThumb = new(0xC9, 0xC4, 0xBA, 0xFF);
    public static readonly Color DisabledText = new(0xA8, 0xA5, 0xA0, 0xFF);

    // A refused button keeps its place and shape but reads as out of reach: pale, with dim words.
    public static readonly Color Refused = new(0xDD, 0xE2, 0xEA, 0xFF);
    public static readonly Color RefusedText = new(0x7A, 0x80, 0x8C, 0xFF);
}
