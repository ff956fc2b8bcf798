/*
 * Turns the JSON text of a variant's manifest into an immutable record, or throws a
 * RulesetException at the first fault, so no half-read manifest comes out. Parse first refuses
 * unknown top-level fields, then hands the name and description to Text and the captions to
 * CaptionChanges. Both rely on Language for a single language's wording, and both compare the
 * number of fields present with the number of languages found to catch strays. Caption names are
 * also checked against the game's own captions, through Captions.Changed.
 */
using System.Text.Json.Nodes;

namespace Statecraft.Core;

// A variant's own file, variant.json: how the new-game screen names and describes it, and the
// captions it words differently. Every field is optional:
//   { "name": "Cheap farms" or { "ko": "...", "en": "..." },
//     "description": "..." or { "ko": "...", "en": "..." },
//     "captions": { "component/key": { "ko": "...", "en": "..." } } }
// A text given as one string reads the same in both languages.
public sealed record VariantManifest(
    LocalText? Name,
    LocalText? Description,
    IReadOnlyDictionary<(string Component, string Key), Caption> Captions)
{
    public const string FileName = "variant.json";

    public static VariantManifest Empty { get; } = new(null, null, new Dictionary<(string, string), Caption>());

    /// <summary>
    /// "$schema" must stay first: the unknown-field message lists Fields[1..], which leaves out
    /// that entry though it is accepted.
    /// </summary>
    private static readonly string[] Fields = ["$schema", "name", "description", "captions"];

    // Reads the file; any fault names the file and the field.
    public static VariantManifest Parse(string text, string file)
    {
        if (RuleJson.Parse(text, file) is not JsonObject root)
        {
            throw RulesetException.At(file, null, null, "must hold one object");
        }
        foreach (var (field, _) in root)
        {
            if (!Fields.Contains(field))
            {
                throw RulesetException.At(file, null, field, $"unknown field (known: {string.Join(", ", Fields[1..])})");
            }
        }
        // The indexer gives null both for an absent field and for a JSON null, so "name": null
        // counts as no name.
        return new VariantManifest(
            Text(root["name"], file, "name"),
            Text(root["description"], file, "description"),
            CaptionChanges(root["captions"], file));
    }

    /// <summary>
    /// Null means the field was not given. A blank string fails the first text case and ends in the
    /// default one, so it is refused rather than taken as absent.
    /// </summary>
    private static LocalText? Text(JsonNode? node, string file, string field)
    {
        switch (node)
        {
            case null:
                return null;
            case JsonValue value when value.TryGetValue(out string? both) && !string.IsNullOrWhiteSpace(both):
                return new LocalText(both, both);
            case JsonObject languages:
                var korean = Language(languages, "ko", file, field);
                var english = Language(languages, "en", file, field);
                // Language gives null for a JSON null too, so { "ko": "A", "en": null } has two
                // fields but one language found and is refused here, as { "ko": "A", "fr": "B" }
                // is.
                if (languages.Count != (korean is null ? 0 : 1) + (english is null ? 0 : 1))
                {
                    throw RulesetException.At(file, null, field, "holds only \"ko\" and \"en\"");
                }
                if (korean is null || english is null)
                {
                    throw RulesetException.At(file, null, field, "needs both \"ko\" and \"en\" (or one text for both)");
                }
                return new LocalText(korean, english);
            default:
                throw RulesetException.At(file, null, field, "must be a text, or { \"ko\": text, \"en\": text }");
        }
    }

    /// <summary>
    /// Returns null when the language is absent or JSON null, and leaves it to the caller whether
    /// that is allowed; a blank or non-text value throws, naming the field as "name.ko".
    /// </summary>
    private static string? Language(JsonObject languages, string code, string file, string field)
    {
        if (!languages.TryGetPropertyValue(code, out var node) || node is null)
        {
            return null;
        }
        return node is JsonValue value && value.TryGetValue(out string? text) && !string.IsNullOrWhiteSpace(text)
            ? text
            : throw RulesetException.At(file, null, $"{field}.{code}", "must be a text that is not empty");
    }

    private static Dictionary<(string, string), Caption> CaptionChanges(JsonNode? node, string file)
    {
        var changes = new Dictionary<(string, string), Caption>();
        if (node is null)
        {
            return changes;
        }
        if (node is not JsonObject captions)
        {
            throw RulesetException.At(file, null, "captions", "must be an object of \"component/key\": { \"ko\": text, \"en\": text }");
        }
        foreach (var (name, words) in captions)
        {
            string field = $"captions.{name}";
            // The last slash splits the name, so "a/b/c" gives component "a/b" and key "c". No
            // slash gives -1 and a leading one 0, an empty component; both are refused.
            int slash = name.LastIndexOf('/');
            if (slash <= 0 || words is not JsonObject languages)
            {
                throw RulesetException.At(file, null, field, "must be named \"component/key\" and hold { \"ko\": text, \"en\": text }");
            }
            var korean = Language(languages, "ko", file, field);
            var english = Language(languages, "en", file, field);
            var (component, key) = (name[..slash], name[(slash + 1)..]);
            // The Core prefix is needed because plain Captions means this record's property here.
            var changed = Core.Captions.Changed(component, key, korean, english)
                ?? throw RulesetException.At(file, null, field, "names no caption of the game");
            if (english is not null && changed.English is null)
            {
                throw RulesetException.At(file, null, field, "is shown in Korean only; it takes no \"en\"");
            }
            // The zero test is needed for {}, where no field and no language found would agree at
            // 0 and pass as a change.
            if (languages.Count == 0 || languages.Count != (korean is null ? 0 : 1) + (english is null ? 0 : 1))
            {
                throw RulesetException.At(file, null, field, "holds \"ko\", \"en\" or both, and nothing else");
            }
            changes[(component, key)] = changed;
        }
        return changes;
    }
}

// A text in the game's two languages.
public sealed record LocalText(string Korean, string English)
{
    public string In(bool english) => english ? English : Korean;
}
