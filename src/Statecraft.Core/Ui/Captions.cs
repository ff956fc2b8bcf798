using System.Reflection;
using System.Text.Json;

namespace Statecraft.Core;

// One fixed caption of the game screen and what the catalogue knows about its label.
public sealed record Caption(string Component, string Key, string Korean, string? English)
{
    // The nation-state field the captioned button builds.
    public string? Field { get; init; }

    // The button an unlock note lies over.
    public string? Over { get; init; }

    // The research item the caption belongs to (its key number may differ).
    public int? Item { get; init; }

    // The great-person slot a name or description label shows.
    public int? Slot { get; init; }

    // The great-person slot whose name ends a research prerequisite.
    public int? GreatPerson { get; init; }

    // Guidebook tabs: the colour at load ("red" or "black") and the handler that turns it black.
    public string? StartColour { get; init; }

    public string? OpenedBy { get; init; }

    // Korean-only captions read the same whatever the language.
    public string Text(bool english) => english && English is not null ? English : Korean;
}

// One text-setter component: the panels it covers, its setters and its captions in catalogue order.
public sealed record CaptionComponent(
    string Name,
    string Panels,
    IReadOnlyList<string> KoreanSetters,
    IReadOnlyList<string> EnglishSetters,
    bool KoreanOnly,
    IReadOnlyDictionary<string, string> TabColours,
    IReadOnlyList<Caption> Captions);

// The caption catalogue, read once from the embedded data files.
public static class Captions
{
    // Every embedded caption file, in name order so the catalogue's order is stable.
    private const string ResourcePrefix = "Statecraft.Core.Data.captions-";

    /// <summary>
    /// Load must wait for the first use: static fields are set in the order they are written, and
    /// KnownProperties, which parsing needs, comes further down. Lazy runs Load once even when
    /// several threads ask, and if it throws, later accesses throw the same exception again.
    /// </summary>
    private static readonly Lazy<Catalogue> Loaded = new(Load);

    public static IReadOnlyList<string> Components => Loaded.Value.Order;

    public static CaptionComponent Component(string name) =>
        Loaded.Value.Components.TryGetValue(name, out var component)
            ? component
            : throw new KeyNotFoundException($"No caption component \"{name}\".");

    /// <summary>
    /// The name goes through Component first, so an unknown one fails with that method's message
    /// instead of a bare dictionary error.
    /// </summary>
    public static IReadOnlyList<string> Keys(string component) => Loaded.Value.KeysOf[Component(component).Name];

    // Whether the catalogue has the caption: a saved message naming another is not this game's.
    public static bool Has(string component, string key) => Loaded.Value.Entries.ContainsKey((component, key));

    // The active rules' variant may give a caption other words.
    public static Caption Entry(string component, string key) =>
        Ruleset.Active.CaptionChanges.TryGetValue((component, key), out var changed)
            ? changed
            : Own(component, key);

    private static Caption Own(string component, string key) =>
        Loaded.Value.Entries.TryGetValue((component, key), out var caption)
            ? caption
            : throw new KeyNotFoundException($"No caption \"{key}\" in component \"{component}\".");

    // A caption of the catalogue with a variant's words in place of its own; null where the
    // catalogue has no such caption. A Korean-only caption takes no English words.
    internal static Caption? Changed(string component, string key, string? korean, string? english)
    {
        if (!Loaded.Value.Entries.TryGetValue((component, key), out var caption))
        {
            return null;
        }
        return caption with
        {
            Korean = korean ?? caption.Korean,
            English = caption.English is null ? null : english ?? caption.English,
        };
    }

    public static string Get(string component, string key, bool english) => Entry(component, key).Text(english);

    // Every text of both languages, each once: what a front end must be able to draw.
    public static IEnumerable<string> AllTexts() =>
        Loaded.Value.Order
            .SelectMany(name => Loaded.Value.Components[name].Captions)
            .SelectMany(c => c.English is null ? new[] { c.Korean } : new[] { c.Korean, c.English })
            .Distinct(StringComparer.Ordinal);

    private static Catalogue Load()
    {
        var assembly = typeof(Captions).Assembly;
        // The order in which the assembly lists its resources is not relied on; ordinal sorting
        // gives the same sequence on every machine and culture.
        var names = assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal) && name.EndsWith(".json", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        // SelectMany is lazy, so each file is read and parsed only as From reaches it, and the
        // first faulty file ends the load.
        return Catalogue.From(names.SelectMany(name => Parse(ReadResource(assembly, name), name)));
    }

    private static string ReadResource(Assembly assembly, string name)
    {
        // An unknown resource name yields null here rather than an exception, so the null is
        // turned into an error that names the file.
        using var stream = assembly.GetManifestResourceStream(name)
            ?? throw new InvalidDataException($"Caption file \"{name}\" is not embedded.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    // Reads one caption file; anything malformed fails with the file, component and key at fault.
    internal static IReadOnlyList<CaptionComponent> Parse(string json, string source)
    {
        // The document is disposed on return, so only strings, numbers and flags copied out of it
        // may go into the records, never a JsonElement.
        using var document = JsonDocument.Parse(json);
        var components = new List<CaptionComponent>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in Required(document.RootElement, "components", source).EnumerateObject())
        {
            // JsonDocument accepts repeated property names and enumerates them all, so duplicates
            // must be caught by hand. This covers one file; Catalogue.From catches a component
            // repeated across files.
            if (!names.Add(property.Name))
            {
                throw new InvalidDataException($"{source}: component \"{property.Name}\" appears twice.");
            }

            components.Add(ParseComponent(property.Name, property.Value, source));
        }

        return components;
    }

    private static CaptionComponent ParseComponent(string name, JsonElement element, string source)
    {
        string where = $"{source}: component \"{name}\"";
        // A missing flag means the component has both languages.
        bool koreanOnly = element.TryGetProperty("koreanOnly", out var flag) && flag.GetBoolean();
        var tabColours = element.TryGetProperty("tabColours", out var colours)
            ? colours.EnumerateObject().ToDictionary(c => c.Name, c => c.Value.GetString()!, StringComparer.Ordinal)
            : new Dictionary<string, string>(StringComparer.Ordinal);
        var captions = new List<Caption>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in Required(element, "captions", where).EnumerateObject())
        {
            if (!keys.Add(entry.Name))
            {
                throw new InvalidDataException($"{where}: caption \"{entry.Name}\" appears twice.");
            }

            // The component's koreanOnly flag goes along because it decides whether each caption
            // must have or must lack an English text.
            captions.Add(ParseCaption(name, entry.Name, entry.Value, koreanOnly, $"{where}, caption \"{entry.Name}\""));
        }

        return new CaptionComponent(
            name,
            Required(element, "panels", where).GetString()!,
            OptionalStrings(element, "koreanSetters"),
            OptionalStrings(element, "englishSetters"),
            koreanOnly,
            tabColours,
            captions);
    }

    private static Caption ParseCaption(string component, string key, JsonElement entry, bool koreanOnly, string where)
    {
        string? english = entry.TryGetProperty("en", out var en) ? en.GetString() : null;
        // The two must agree: a Korean-only component needs english to be null, any other needs a
        // text. With koreanOnly false and no "en", false differs from true and the load fails. A
        // JSON null for "en" counts as absent.
        if (koreanOnly != (english is null))
        {
            throw new InvalidDataException(koreanOnly
                ? $"{where}: a Korean-only component holds an English text."
                : $"{where}: the English text is missing.");
        }

        // Optional properties are simply null when absent, so a misspelt name such as "slto" would
        // go unnoticed without this check.
        foreach (var property in entry.EnumerateObject())
        {
            if (!KnownProperties.Contains(property.Name))
            {
                throw new InvalidDataException($"{where}: unknown property \"{property.Name}\".");
            }
        }

        return new Caption(component, key, Required(entry, "ko", where).GetString()!, english)
        {
            Field = OptionalString(entry, "field"),
            Over = OptionalString(entry, "over"),
            Item = OptionalInt(entry, "item"),
            Slot = OptionalInt(entry, "slot"),
            GreatPerson = OptionalInt(entry, "greatPerson"),
            StartColour = OptionalString(entry, "start"),
            OpenedBy = OptionalString(entry, "openedBy"),
        };
    }

    /// <summary>
    /// Must list every property that ParseCaption reads; a new one left out here makes each caption
    /// that uses it fail to load.
    /// </summary>
    private static readonly HashSet<string> KnownProperties =
        ["ko", "en", "field", "over", "item", "slot", "greatPerson", "start", "openedBy"];

    private static JsonElement Required(JsonElement element, string name, string where) =>
        element.TryGetProperty(name, out var value)
            ? value
            : throw new InvalidDataException($"{where}: \"{name}\" is missing.");

    private static string? OptionalString(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) ? value.GetString() : null;

    /// <summary>
    /// Only an absent property gives null; a value that is present must be a JSON number that fits
    /// an int, otherwise GetInt32 throws.
    /// </summary>
    private static int? OptionalInt(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) ? value.GetInt32() : null;

    // The screen's own components have no setters.
    private static string[] OptionalStrings(JsonElement element, string name) =>
        element.TryGetProperty(name, out var array) ? [.. array.EnumerateArray().Select(s => s.GetString()!)] : [];

    /// <summary>
    /// Order keeps the component sequence in a list of its own, since a dictionary promises no
    /// enumeration order. The other tables are indexes over the same component and caption objects.
    /// </summary>
    private sealed record Catalogue(
        IReadOnlyList<string> Order,
        IReadOnlyDictionary<string, CaptionComponent> Components,
        IReadOnlyDictionary<string, IReadOnlyList<string>> KeysOf,
        IReadOnlyDictionary<(string Component, string Key), Caption> Entries)
    {
        public static Catalogue From(IEnumerable<CaptionComponent> components)
        {
            var order = new List<string>();
            var byName = new Dictionary<string, CaptionComponent>(StringComparer.Ordinal);
            foreach (var component in components)
            {
                // A component cannot be spread over several files: the second definition is
                // refused, not merged into the first.
                if (!byName.TryAdd(component.Name, component))
                {
                    throw new InvalidDataException($"Caption component \"{component.Name}\" is defined in two files.");
                }

                order.Add(component.Name);
            }

            // ToDictionary throws on a repeated key, but none can occur here: component names were
            // checked above, and Parse has already refused repeated caption keys within a
            // component.
            return new Catalogue(
                order,
                byName,
                byName.Values.ToDictionary(c => c.Name, c => (IReadOnlyList<string>)[.. c.Captions.Select(k => k.Key)]),
                byName.Values.SelectMany(c => c.Captions).ToDictionary(k => (k.Component, k.Key)));
        }
    }
}
