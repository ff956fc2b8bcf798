using Raylib_cs;
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Render;

// A style with its colours parsed, as the renderer uses it every frame.
public sealed class Look
{
    // set: the colours the palette gives this style itself, taken as they are.
    private Look(StyleDefinition style, Palette palette, StyleColours? set)
    {
        Color? Colour(string? own, string? given) => given is not null ? RichText.ParseColor(given) : own is null ? null : palette.Map(RichText.ParseColor(own));
        Background = Colour(style.Background, set?.Background);
        Hover = Colour(style.Hover, set?.Hover);
        Pressed = Colour(style.Pressed, set?.Pressed);
        Border = Colour(style.Border, set?.Border);
        Selected = Colour(style.Selected, set?.Selected);
        Disabled = Colour(style.Disabled, set?.Disabled);
        Refused = Colour(style.Refused, set?.Refused);
        Bar = Colour(style.Bar, set?.Bar);
        Foreground = Colour(style.Foreground, set?.Foreground)!.Value;
        BaseFontSize = style.FontSize;
        Radius = style.Radius;
        Padding = style.Padding;
        Align = style.Align;
        Outline = style.Outline;
        Top = style.Top;
        Marks = style.Marks;
    }

    public Color? Background { get; }

    public Color? Hover { get; }

    public Color? Pressed { get; }

    public Color? Border { get; }

    /// <summary>
    /// Shared by the selection mark, the filled part of a Fill widget (Foreground when this is
    /// null) and the grid lines of a chart.
    /// </summary>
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

    /// <summary>
    /// Narrows the text box on the left and right only; its height stays that of the widget.
    /// </summary>
    public float Padding { get; }

    public TextAlign Align { get; }

    public bool Outline { get; }

    public bool Top { get; }

    public bool Marks { get; }

    public static Dictionary<string, Look> All(IReadOnlyDictionary<string, StyleDefinition> styles, Palette palette) =>
        styles.ToDictionary(s => s.Key, s => new Look(s.Value, palette, palette.StyleOf(s.Key)), StringComparer.Ordinal);
}

// The few colours that belong to no style, as the normal palette draws them.
public static class Theme
{
    public static readonly Color Canvas = new(0xF2, 0xEF, 0xE8, 0xFF);
    /// <summary>
    /// The alpha is the share of this colour in the mix: under one card a red of 242 becomes 242 *
    /// 127/255 + 30 * 128/255, about 136.
    /// </summary>
    public static readonly Color Dim = new(0x1E, 0x22, 0x2A, 0x80);
    public static readonly Color Outline = new(0x1E, 0x1E, 0x1E, 0xFF);
    public static readonly Color Disabled = new(0xC9, 0xC6, 0xC0, 0xFF);
    public static readonly Color ScrollThumb = new(0xC9, 0xC4, 0xBA, 0xFF);
    public static readonly Color DisabledText = new(0xA8, 0xA5, 0xA0, 0xFF);

    // A refused button keeps its place and shape but reads as out of reach: pale, with dim words.
    public static readonly Color Refused = new(0xDD, 0xE2, 0xEA, 0xFF);
    public static readonly Color RefusedText = new(0x7A, 0x80, 0x8C, 0xFF);

    // The keyboard focus ring's band, between dark edges.
    public static readonly Color Focus = new(0xFF, 0xB0, 0x00, 0xFF);
}
