using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The game's palettes keep apart what means different things, as the viewers each palette is made
// for see it; the high-contrast palette keeps its words and key colours clear of their backgrounds;
// and the lines of a chart and the bands of the war map differ by more than their colours.
public class PaletteTests
{
    // A CIEDE2000 difference this large is plain at a glance (about five times what can just be told).
    private const double Apart = 12;

    // WCAG AAA for text; 3:1 for the lines and marks that are no text.
    private const double TextContrast = 7;
    private const double GraphicContrast = 3;

    // The rule colours of the diplomacy bands, held (dark grey) to friendly.
    private static readonly string[] bands = ["#323232", "#FF0000", "#DD9222", "#DDD822", "#B2FF00"];

    // Pairs of colours that tell the player different things.
    private static readonly (string What, Color A, Color B)[] meanings =
    [
        ("a shortage's title against a normal one", Hex("#DB0000"), Hex("#323232")),
        ("a removal button against a build button", Hex("#DB3A34"), Hex("#2F6FDB")),
        ("a refused button against a build button", Theme.Refused, Hex("#2F6FDB")),
        ("a danger button against a quiet one", Hex("#DB3A34"), Hex("#EDEAE4")),
    ];

    // The lines the history card shows at most but for the rivals it adds one by one.
    private const int DistinctLines = 8;

    private static readonly PaletteFile file = SceneLayout.LoadPalettes(TestPaths.LayoutRoot, SceneLayout.LoadStyles(TestPaths.LayoutRoot));

    private static readonly List<Palette> palettes = Palette.All(file);

    public static TheoryData<string> Names => [.. palettes.Select(p => p.Name)];

    private static Palette Named(string name) => palettes.Single(p => p.Name == name);

    // Normal colour vision, and every deficiency the palette is made for.
    private static Deficiency?[] Viewers(Palette palette) => [null, .. palette.Definition.For.Select(d => (Deficiency?)d)];

    private static Color Hex(string hex) => RichText.ParseColor(hex);

    private static Color LineColour(Palette palette, int line) => palette.Map(Hex(HistoryChart.Palette[line % HistoryChart.Palette.Length]));

    [Fact]
    public void The_palettes_are_the_normal_one_and_one_for_each_need()
    {
        Assert.Equal(["normal", "redgreen", "blueyellow", "highcontrast"], palettes.Select(p => p.Name));
        Assert.Equal([Deficiency.Protan, Deficiency.Deutan], Named("redgreen").Definition.For);
        Assert.Equal([Deficiency.Tritan], Named("blueyellow").Definition.For);
        Assert.True(Named("highcontrast").Definition.HighContrast);
    }

    // A pair of Sharma, Wu and Dalal's CIEDE2000 test data: the measure itself is right.
    [Fact]
    public void The_colour_difference_is_the_standard_one() =>
        Assert.Equal(2.0425, ColourScience.Ciede2000((50, 2.6772, -79.7751), (50, 0, -82.7485)), 4);

    [Theory]
    [MemberData(nameof(Names))]
    public void The_war_maps_bands_stay_apart_as_the_palettes_viewers_see_them(string name)
    {
        var palette = Named(name);
        var colours = bands.Select(b => palette.Map(Hex(b))).ToArray();
        AllApart(colours, Viewers(palette), i => $"band {bands[i]}");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_first_chart_lines_stay_apart_as_the_palettes_viewers_see_them(string name)
    {
        var palette = Named(name);
        var colours = Enumerable.Range(0, DistinctLines).Select(line => LineColour(palette, line)).ToArray();
        AllApart(colours, Viewers(palette), i => $"line {i}");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void What_the_colours_of_buttons_and_titles_mean_stays_apart(string name)
    {
        var palette = Named(name);
        foreach (var viewer in Viewers(palette))
        {
            foreach (var (what, a, b) in meanings)
            {
                double difference = ColourScience.Difference(palette.Map(a), palette.Map(b), viewer);
                Assert.True(difference >= Apart, $"{name}, seen {viewer?.ToString() ?? "normally"}: {what} differ by only {difference:0.0}");
            }
        }
    }

    private static void AllApart(Color[] colours, Deficiency?[] viewers, Func<int, string> what)
    {
        foreach (var viewer in viewers)
        {
            for (int i = 0; i < colours.Length; i++)
            {
                for (int j = i + 1; j < colours.Length; j++)
                {
                    double difference = ColourScience.Difference(colours[i], colours[j], viewer);
                    Assert.True(difference >= Apart, $"seen {viewer?.ToString() ?? "normally"}, {what(i)} and {what(j)} differ by only {difference:0.0}");
                }
            }
        }
    }

    // Every line of the most a chart draws has dashes of its own: no two patterns alike, however
    // far along either one starts or however often it repeats within itself.
    [Fact]
    public void Every_chart_line_has_its_own_dashes()
    {
        var palette = palettes[0];
        var patterns = Enumerable.Range(0, HistoryChart.Palette.Length).Select(line => Canonical(palette.DashesOf(line))).ToList();
        Assert.Equal(patterns.Count, patterns.Distinct().Count());
        Assert.Equal(palette.DashesOf(3), palettes[^1].DashesOf(3));
    }

    private static string Canonical(float[] dashes)
    {
        if (dashes.Length == 0)
        {
            return "solid";
        }
        int period = Enumerable.Range(1, dashes.Length / 2).Select(pairs => 2 * pairs)
            .First(p => dashes.Length % p == 0 && dashes.Select((d, i) => d == dashes[i % p]).All(same => same));
        var one = dashes[..period];
        return Enumerable.Range(0, period / 2).Select(r => string.Join(",", one.Skip(2 * r).Concat(one.Take(2 * r)))).Order(StringComparer.Ordinal).First();
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_band_at_war_or_in_diplomacy_carries_a_mark_of_its_own(string name)
    {
        var palette = Named(name);
        var marks = bands[1..].Select(b => palette.MarkOf(palette.Map(Hex(b)))).ToList();
        Assert.All(marks, mark => Assert.NotNull(mark));
        Assert.Equal(marks.Count, marks.Distinct().Count());
        Assert.Null(palette.MarkOf(palette.Map(Hex(bands[0]))));
    }

    // Every text of the game screen, as the high-contrast palette draws it, against what lies
    // beneath it: its own box, or else the nearest panel or card under it, or else the canvas.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void High_contrast_keeps_every_text_clear_of_its_background(int language)
    {
        var scene = new MainSceneFixture(language);
        var tree = scene.Tree;
        var palette = Named("highcontrast");
        Assert.True(tree.UsePalette(palette.Name));
        var faint = new List<string>();
        // An image speaks only through a caption of its own; its banner's words are labels on it.
        foreach (var widget in tree.DrawOrder.Where(w => w.Definition.Kind is WidgetKind.Label or WidgetKind.Button
            || (w.Definition.Kind == WidgetKind.Image && w.Definition.Caption is not null)))
        {
            var under = BackgroundOf(widget, palette);
            Check(widget.Name, widget.Look.Foreground, under, TextContrast, faint);
            if (widget.Definition.Kind == WidgetKind.Button)
            {
                Check(widget.Name + " refused", palette.RefusedText, widget.Look.Refused ?? palette.Refused, TextContrast, faint);
                Check(widget.Name + " greyed", palette.DisabledText, widget.Look.Disabled ?? palette.Disabled, TextContrast, faint);
            }
        }
        var country = tree.Find("openctry1")!.Look.Background!.Value;
        foreach (string band in bands)
        {
            Check("band " + band, palette.Map(Hex(band)), country, TextContrast, faint);
        }
        var chart = tree.Find(Main.HistoryChartWidget)!.Look.Background!.Value;
        for (int line = 0; line < DistinctLines; line++)
        {
            Check($"chart line {line}", LineColour(palette, line), chart, GraphicContrast, faint);
        }
        Assert.True(faint.Count == 0, string.Join("\n", faint));
    }

    private static void Check(string what, Color text, Color under, double needed, List<string> faint)
    {
        double ratio = ColourScience.ContrastRatio(text, under);
        if (ratio < needed)
        {
            faint.Add($"{what}: {ratio:0.0}:1 ({text.R:X2}{text.G:X2}{text.B:X2} on {under.R:X2}{under.G:X2}{under.B:X2})");
        }
    }

    // A background this opaque is what the eye sees the text on; fainter ones are tints.
    private static Color BackgroundOf(Widget widget, Palette palette)
    {
        for (var w = widget; w is not null; w = w.Parent)
        {
            if (w.Look.Background is Color face && face.A >= 0xC0)
            {
                return face;
            }
        }
        return palette.Canvas;
    }
}
