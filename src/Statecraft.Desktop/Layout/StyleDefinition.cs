namespace Statecraft.Desktop.Layout;

// How a kind of widget looks. Colours are "#RRGGBB" or "#RRGGBBAA"; absent means not drawn.
public sealed class StyleDefinition
{
    public string? Background { get; set; }

    public string? Hover { get; set; }

    public string? Pressed { get; set; }

    public string? Border { get; set; }

    // Buttons whose handler the game lacks.
    public string? Disabled { get; set; }

    // Buttons whose action the rules refuse just now.
    public string? Refused { get; set; }

    // Tabs: the background while the panel the tab opens is shown; a bar in Bar marks it too.
    public string? Selected { get; set; }

    public string Foreground { get; set; } = "#323232";

    // Fill bars: the filled part.
    public string? Bar { get; set; }

    public float FontSize { get; set; } = 36;

    public float Radius { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Left;

    public float Padding { get; set; } = 12;

    // Draws a one-pixel dark outline around coloured text so bright colours stay legible.
    public bool Outline { get; set; }

    // Draws before a text in a colour that carries a mark (a diplomacy band's) that mark.
    public bool Marks { get; set; }

    // Starts the text at the top of its box instead of its middle: a page whose length varies.
    public bool Top { get; set; }
}

public sealed class StyleFile
{
    public Dictionary<string, StyleDefinition> Styles { get; set; } = [];
}
