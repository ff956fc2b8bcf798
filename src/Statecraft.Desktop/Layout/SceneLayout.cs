/*
 * Loads a scene's layout from JSON and refuses, with a LayoutException, content that breaks the
 * rules checked here. Load is the way in: it reads the shared styles first, because widgets and
 * palettes are checked against their names, then gathers the widgets, validates them, refuses
 * parent loops, applies the landscape placements and reads the palettes last. The constructor is
 * private, so a SceneLayout exists only once these steps have passed. Validation also writes to
 * the widgets, filling in missing names, and the steps after it rely on that.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Layout;

/// <summary>
/// Program.Main prints the message and ends with GameApp.ExitFailure, so a message has to say by
/// itself which file or scene to mend.
/// </summary>
public sealed class LayoutException(string message) : Exception(message);

// The widgets of one scene, merged from every *.json file of its folder, and the shared styles.
public sealed class SceneLayout
{
    public const string StylesFile = "styles.json";

    // Beside the styles: the colour palettes the player chooses from; without it only the styles' own colours.
    public const string PalettesFile = "palettes.json";

    // The folder of a scene's landscape placements, inside the scene's folder.
    public const string LandscapeFolder = "landscape";

    /// <summary>
    /// Strict on purpose: an unknown property, such as a misspelt one, and a number where an enum
    /// name belongs raise a JsonException, which Read turns into a LayoutException. A property's
    /// letter case does not matter. LayoutJsonContext is the only resolver, so a new type passed to
    /// Read must be known to it.
    /// </summary>
    private static readonly JsonSerializerOptions json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        // A null where the layout needs a value is refused as a fault of the file, like a wrong type.
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
        TypeInfoResolver = LayoutJsonContext.Default,
    };

    private SceneLayout(string scene, IReadOnlyList<WidgetDefinition> widgets, IReadOnlyDictionary<string, StyleDefinition> styles, PaletteFile palettes)
    {
        Scene = scene;
        Widgets = widgets;
        Styles = styles;
        Palettes = palettes;
    }

    public string Scene { get; }

    // In file order, files by name.
    public IReadOnlyList<WidgetDefinition> Widgets { get; }

    public IReadOnlyDictionary<string, StyleDefinition> Styles { get; }

    public PaletteFile Palettes { get; }

    // A widget without a style takes the style named after its kind: "label", "button", ...
    public static string DefaultStyleOf(WidgetKind kind) => kind.ToString().ToLowerInvariant();

    public static string FolderOf(string layoutRoot, string scene) => Path.Combine(layoutRoot, scene);

    public static IReadOnlyDictionary<string, StyleDefinition> LoadStyles(string layoutRoot)
    {
        string path = Path.Combine(layoutRoot, StylesFile);
        var styles = Read<StyleFile>(path).Styles;
        NoNulls(path, "styles", styles.Values);
        // A widget without a style relies on this check, as Validate lets a null style pass. A new
        // member of WidgetKind therefore needs its entry in the styles file too: Chart, for
        // example, needs "chart".
        foreach (var kind in Enum.GetValues<WidgetKind>())
        {
            if (!styles.ContainsKey(DefaultStyleOf(kind)))
            {
                throw new LayoutException($"{path}: the default style '{DefaultStyleOf(kind)}' is missing");
            }
        }
        return styles;
    }

    /// <summary>
    /// Nothing is cached: each call reads the files again and makes new widget objects.
    /// </summary>
    public static SceneLayout Load(string layoutRoot, string scene)
    {
        var styles = LoadStyles(layoutRoot);
        string folder = FolderOf(layoutRoot, scene);
        if (!Directory.Exists(folder))
        {
            throw new LayoutException($"no layout folder for scene '{scene}' at {folder}");
        }
        var widgets = new List<WidgetDefinition>();
        // GetFiles promises no order, so the paths are sorted to keep the drawing order within a
        // layer the same everywhere. It does not look into subfolders, which keeps the landscape
        // placements from being read as widgets.
        foreach (string path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var file = Read<LayoutFile>(path);
            NoNulls(path, "widgets", file.Widgets);
            foreach (var widget in file.Widgets)
            {
                // The JSON never sets this property; Validate needs it to name the file in its
                // messages.
                widget.SourceFile = Path.GetFileName(path);
                widgets.Add(widget);
            }
        }
        // This order matters: Validate fills in names and makes sure they are unique and that each
        // parent exists, and RefuseParentLoops looks parents up by name without checking.
        Validate(widgets, styles);
        RefuseParentLoops(scene, widgets);
        var placements = new List<PlacementDefinition>();
        string landscape = Path.Combine(folder, LandscapeFolder);
        if (Directory.Exists(landscape))
        {
            foreach (string path in Directory.GetFiles(landscape, "*.json").Order(StringComparer.Ordinal))
            {
                var file = Read<PlacementFile>(path);
                NoNulls(path, "placements", file.Placements);
                placements.AddRange(file.Placements);
            }
        }
        // Runs even when the scene has no landscape folder, then with an empty list of placements.
        LandscapePlacer.Place(widgets, placements, Path.Combine(scene, LandscapeFolder));
        return new SceneLayout(scene, widgets, styles, LoadPalettes(layoutRoot, styles));
    }

    public static PaletteFile LoadPalettes(string layoutRoot, IReadOnlyDictionary<string, StyleDefinition> styles)
    {
        string path = Path.Combine(layoutRoot, PalettesFile);
        if (!File.Exists(path))
        {
            return new PaletteFile();
        }
        var file = Read<PaletteFile>(path);
        NoNulls(path, "palettes", file.Palettes);
        // Colours and styles are counted together, so a single entry of either kind in the first
        // palette is enough to refuse the file.
        if (file.Palettes.Count == 0 || file.Palettes[0].Name != PaletteFile.NormalName || file.Palettes[0].Colours.Count + file.Palettes[0].Styles.Count > 0)
        {
            throw new LayoutException($"{path}: the first palette is '{PaletteFile.NormalName}', and it changes no colour");
        }
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var palette in file.Palettes)
        {
            if (!names.Add(palette.Name) || !CaptionCatalogue.TrySplit(palette.Caption, out _, out _))
            {
                throw new LayoutException($"{path}: palette '{palette.Name}' is defined twice or has no caption \"component/key\"");
            }
            if (palette.Styles.Keys.FirstOrDefault(style => !styles.ContainsKey(style)) is string unknown)
            {
                throw new LayoutException($"{path}: palette '{palette.Name}' sets the unknown style '{unknown}'");
            }
            // Both sides of a palette's colour pairs must be colours, the key as well as the
            // value.
            var colours = palette.Colours.SelectMany(c => new[] { c.Key, c.Value })
                .Concat(palette.Styles.Values.SelectMany(s => new[] { s.Background, s.Hover, s.Pressed, s.Border, s.Disabled, s.Refused, s.Selected, s.Foreground, s.Bar }));
            RefuseBadColours(path, colours);
        }
        RefuseBadColours(path, file.Marks.Keys);
        // A pattern [6, 4] passes; [6, 4, 2] has an odd count and [6, 0] a zero length, so both
        // are refused. An empty pattern passes.
        if (file.Dashes.Any(d => d is null || d.Length % 2 != 0 || d.Any(length => !(length > 0))))
        {
            throw new LayoutException($"{path}: a dash pattern is pairs of lengths above 0, drawn and skipped");
        }
        return file;
    }

    private static void RefuseBadColours(string path, IEnumerable<string?> colours)
    {
        foreach (string? colour in colours)
        {
            // A null is a colour left unset and passes.
            if (colour is not null && !RichText.TryParseColor(colour, out _))
            {
                throw new LayoutException($"{path}: '{colour}' is not a colour #RRGGBB or #RRGGBBAA");
            }
        }
    }

    /// <summary>
    /// Malformed JSON becomes a LayoutException that names the path, and so does a file holding
    /// only the word null. A missing or unreadable file is not wrapped: its own exception reaches
    /// the caller.
    /// </summary>
    private static T Read<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), json)
                ?? throw new LayoutException($"{path}: empty file");
        }
        catch (JsonException e)
        {
            throw new LayoutException($"{path}: {e.Message}");
        }
    }

    // The nullable annotations do not reach the entries of a list or a dictionary.
    private static void NoNulls<T>(string path, string list, IEnumerable<T> entries)
    {
        if (entries.Any(entry => entry is null))
        {
            throw new LayoutException($"{path}: an entry of {list} is null");
        }
    }

    // Widgets whose parents form a loop would never be drawn nor placed.
    private static void RefuseParentLoops(string scene, List<WidgetDefinition> widgets)
    {
        // Throws on a duplicate name, as the lookup below does on an unknown parent, so Validate
        // must have run first.
        var parents = widgets.ToDictionary(w => w.Name, w => w.Parent, StringComparer.Ordinal);
        foreach (var widget in widgets)
        {
            int steps = 0;
            for (string? p = widget.Parent; p is not null; p = parents[p])
            {
                // Without a loop a widget has at most Count - 1 ancestors. With two widgets that
                // are each other's parent, the third step exceeds the count of 2 and ends the
                // walk.
                if (++steps > widgets.Count)
                {
                    throw new LayoutException($"scene '{scene}': the parents of some widgets form a loop");
                }
            }
        }
    }

    private static void Validate(List<WidgetDefinition> widgets, IReadOnlyDictionary<string, StyleDefinition> styles)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var w in widgets)
        {
            // With handler "yBuytemple" and arg 3 the name becomes "yBuytemple3", without an arg
            // just "yBuytemple". Two widgets sharing both handler and arg need names of their own,
            // or the second is refused as a duplicate.
            if (w.Name.Length == 0 && w.Handler is not null)
            {
                // A button is named by the handler it calls.
                w.Name = w.Arg is long arg ? w.Handler + arg : w.Handler;
            }
            string where = $"{w.SourceFile}: widget '{w.Name}'";
            if (w.Name.Length == 0)
            {
                throw new LayoutException($"{w.SourceFile}: a widget without name or handler");
            }
            if (!names.Add(w.Name))
            {
                throw new LayoutException($"{where} is defined twice");
            }
            // A widget that leaves out its rect has an empty array and is refused here. A width or
            // height of zero passes, and so does a negative x or y.
            if (w.Rect.Length != 4 || w.Rect[2] < 0 || w.Rect[3] < 0)
            {
                throw new LayoutException($"{where} needs rect [x, y, width, height]");
            }
            if (w.Kind == WidgetKind.Button && w.Handler is null)
            {
                throw new LayoutException($"{where} is a button without handler");
            }
            // A widget may have neither text nor caption, but not both.
            if (w.Caption is not null && (w.Text is not null || !CaptionCatalogue.TrySplit(w.Caption, out _, out _)))
            {
                throw new LayoutException($"{where} needs either a text or a caption \"component/key\", not '{w.Caption}'");
            }
            if (w.Hint is not null && !CaptionCatalogue.TrySplit(w.Hint, out _, out _))
            {
                throw new LayoutException($"{where} needs a hint \"component/key\", not '{w.Hint}'");
            }
            // Digits and signs such as "+1" or "×" pass; a single letter, as in "x2", is refused.
            if (w.Text is not null && w.Text.Any(char.IsLetter))
            {
                throw new LayoutException($"{where} holds the words \"{w.Text}\": words are captions of the catalogue");
            }
            if (w.Style is not null && !styles.ContainsKey(w.Style))
            {
                throw new LayoutException($"{where} has the unknown style '{w.Style}'");
            }
        }
        // A second pass, once all names are collected, so a widget may refer to one that comes
        // later or in another file of the scene.
        foreach (var w in widgets)
        {
            if (w.Parent is not null && !names.Contains(w.Parent))
            {
                throw new LayoutException($"{w.SourceFile}: widget '{w.Name}' has the unknown parent '{w.Parent}'");
            }
            if (w.SelectedWith is not null && !names.Contains(w.SelectedWith))
            {
                throw new LayoutException($"{w.SourceFile}: widget '{w.Name}' is selected with the unknown '{w.SelectedWith}'");
            }
            // Compared with the widgets' handlers, not their names, unlike the other references
            // checked in this pass.
            if (w.OpenedBy is not null && !widgets.Any(button => button.Handler == w.OpenedBy))
            {
                throw new LayoutException($"{w.SourceFile}: widget '{w.Name}' is opened by '{w.OpenedBy}', which no button calls");
            }
            // The name alone is not enough: the widget it refers to must also be modal.
            if (w.Opens is not null && !widgets.Any(card => card.Name == w.Opens && card.Modal))
            {
                throw new LayoutException($"{w.SourceFile}: widget '{w.Name}' opens '{w.Opens}', which is no card");
            }
        }
    }
}
