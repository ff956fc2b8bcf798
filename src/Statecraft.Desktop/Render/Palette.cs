using Raylib_cs;
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Render;

// A palette in force: the colours it replaces, the styles it sets, and the marks and dash
// patterns that every palette shares, so that no meaning rests on a colour alone.
public sealed class Palette
{
    // A colour is replaced by its red, green and blue; it keeps its own opacity.
    private readonly Dictionary<int, Color> replaced;
    private readonly Dictionary<int, ColourMark> marks;
    private readonly float[][] dashes;

    private Palette(PaletteDefinition definition, IReadOnlyDictionary<string, ColourMark> ruleMarks, IReadOnlyList<float[]> dashes)
    {
        Definition = definition;
        replaced = definition.Colours.ToDictionary(c => Rgb(RichText.ParseColor(c.Key)), c => RichText.ParseColor(c.Value));
        // A mark goes with the colour as this palette draws it.
        marks = ruleMarks.ToDictionary(m => Rgb(Map(RichText.ParseColor(m.Key))), m => m.Value);
        this.dashes = [.. dashes];
        Canvas = Map(Theme.Canvas);
        Outline = Map(Theme.Outline);
        Disabled = Map(Theme.Disabled);
        DisabledText = Map(Theme.DisabledText);
        ScrollThumb = Map(Theme.ScrollThumb);
        Refused = Map(Theme.Refused);
        RefusedText = Map(Theme.RefusedText);
    }

    // The palette of a layout without a palette file: every colour as the styles give it.
    public static Palette Plain { get; } = new(new PaletteDefinition { Name = PaletteFile.NormalName }, new Dictionary<string, ColourMark>(), []);

    public PaletteDefinition Definition { get; }

    public string Name => Definition.Name;

    public Color Canvas { get; }

    public Color Outline { get; }

    public Color Disabled { get; }

    public Color DisabledText { get; }

    public Color ScrollThumb { get; }

    public Color Refused { get; }

    public Color RefusedText { get; }

    public static List<Palette> All(PaletteFile file) =>
        file.Palettes.Count == 0 ? [Plain] : [.. file.Palettes.Select(p => new Palette(p, file.Marks, file.Dashes))];

    public Color Map(Color color) =>
        replaced.TryGetValue(Rgb(color), out var to) ? new Color(to.R, to.G, to.B, color.A) : color;

    // The colours a style is drawn in under this palette.
    public StyleColours? StyleOf(string style) => Definition.Styles.GetValueOrDefault(style);

    public ColourMark? MarkOf(Color drawn) => marks.TryGetValue(Rgb(drawn), out var mark) ? mark : null;

    // Line `line`'s dashes, drawn and skipped in turn; empty for a solid line.
    public float[] DashesOf(int line) => dashes.Length == 0 ? [] : dashes[line % dashes.Length];

    private static int Rgb(Color c) => (c.R << 16) | (c.G << 8) | c.B;
}
