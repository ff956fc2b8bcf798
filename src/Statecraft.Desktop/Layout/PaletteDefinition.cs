namespace Statecraft.Desktop.Layout;

// The colour deficiencies a palette is made for; its colours stay apart as they see them.
public enum Deficiency
{
    Protan,
    Deutan,
    Tritan,
}

// A shape drawn before a text in a colour that carries a meaning (a diplomacy band), so that
// the shape tells it apart as well as the colour.
public enum ColourMark
{
    Circle,
    Ring,
    Square,
    Cross,
}

// One colour palette: every colour of the styles, of the colour tags the game writes and of the
// chart lines is looked up in Colours and replaced when found there; Styles then set single
// colours of single styles. The normal palette replaces nothing.
public sealed class PaletteDefinition
{
    public string Name { get; set; } = "";

    // The caption that names the palette on the settings card.
    public string Caption { get; set; } = "";

    public Deficiency[] For { get; set; } = [];

    // High contrast: its text and key colours are measured against their backgrounds.
    public bool HighContrast { get; set; }

    public Dictionary<string, string> Colours { get; set; } = [];

    public Dictionary<string, StyleColours> Styles { get; set; } = [];
}

// The colours of one style that a palette sets; absent keeps the style's own.
public sealed class StyleColours
{
    public string? Background { get; set; }

    public string? Hover { get; set; }

    public string? Pressed { get; set; }

    public string? Border { get; set; }

    public string? Disabled { get; set; }

    public string? Refused { get; set; }

    public string? Selected { get; set; }

    public string? Foreground { get; set; }

    public string? Bar { get; set; }
}

public sealed class PaletteFile
{
    public const string NormalName = "normal";

    // The first palette is the one in force until the player chooses another.
    public List<PaletteDefinition> Palettes { get; set; } = [];

    // Rule colours (of the game's colour tags and of the styles) and the mark each carries in
    // every palette.
    public Dictionary<string, ColourMark> Marks { get; set; } = [];

    // The chart lines' dash patterns by line: lengths in canvas pixels, drawn and skipped in
    // turn; an empty pattern is a solid line.
    public List<float[]> Dashes { get; set; } = [];
}
