using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Statecraft.Core;

// Reads the files of one ruleset: each default file, with the variant's file of the same name
// laid over it, and hashes what was read so a save can tell which rules it was played with.
internal sealed class RulesetReader(IRuleFiles defaults, IRuleFiles? variant)
{
    private const string SchemaField = "$schema";
    private const string RowsField = "rows";

    private readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private readonly Dictionary<string, string?> variantTexts = [];

    // The default rows a variant's row changed, with that row's place in the variant's file.
    private readonly Dictionary<JsonNode, int> changedRows = new(ReferenceEqualityComparer.Instance);
    private readonly List<Action> checksAcrossTables = [];

    // A check against other tables (a building unlocked by a research item there is), run once
    // every table has been read.
    public void Later(Action check) => checksAcrossTables.Add(check);

    public void RunChecksAcrossTables()
    {
        foreach (var check in checksAcrossTables)
        {
            check();
        }
    }

    // How a message names the file: the variant's copy when it has one, for that is what the
    // player edited.
    public string Name(string file) =>
        VariantText(file) is not null ? $"{variant!.Label}/{file}" : $"{defaults.Label}/{file}";

    // The handler fields are the game's own: a variant's row must leave them as they are.
    // Where a row's fault is to be mended: the variant's file and its own row number for a row
    // the variant changed, the default file and its place there for any other.
    public (string File, int Number) RowSource(string file, JsonNode? row, int place) =>
        row is not null && changedRows.TryGetValue(row, out int number)
            ? ($"{variant!.Label}/{file}", number)
            : ($"{defaults.Label}/{file}", place);

    public JsonArray ReadTable(string file, string key, IReadOnlySet<string> handlerFields)
    {
        var rows = Rows(Required(file), $"{defaults.Label}/{file}");
        if (VariantText(file) is { } text)
        {
            var name = $"{variant!.Label}/{file}";
            Overlay(rows, Rows(Object(RuleJson.Parse(text, name), name), name), key, name, handlerFields, changedRows);
        }
        Feed(file, rows);
        return rows;
    }

    public JsonObject ReadRecord(string file)
    {
        var record = Required(file);
        if (VariantText(file) is { } text)
        {
            var name = $"{variant!.Label}/{file}";
            OverlayFields(record, Object(RuleJson.Parse(text, name), name));
        }
        Feed(file, record);
        return record;
    }

    private string? VariantText(string file)
    {
        if (variant is null)
        {
            return null;
        }
        if (!variantTexts.TryGetValue(file, out var text))
        {
            text = variant.Read(file);
            variantTexts[file] = text;
        }
        return text;
    }

    public string Hash() => Convert.ToHexStringLower(hash.GetHashAndReset());

    private JsonObject Required(string file)
    {
        var name = $"{defaults.Label}/{file}";
        var text = defaults.Read(file) ?? throw RulesetException.At(name, null, null, "missing");
        return Object(RuleJson.Parse(text, name), name);
    }

    private static JsonObject Object(JsonNode node, string name)
    {
        if (node is not JsonObject obj)
        {
            throw RulesetException.At(name, null, null, "must hold one object");
        }
        obj.Remove(SchemaField);
        return obj;
    }

    private static JsonArray Rows(JsonObject file, string name)
    {
        if (!file.TryGetPropertyValue(RowsField, out var rows) || rows is not JsonArray array)
        {
            throw RulesetException.At(name, null, RowsField, "missing (a list of rows)");
        }
        if (file.Count > 1)
        {
            var stray = file.Select(p => p.Key).First(k => k != RowsField);
            throw RulesetException.At(name, null, stray, $"unknown field (a table file holds \"{RowsField}\" only)");
        }
        return array;
    }

    // A variant's row changes the fields it names in the default row of the same key; it adds no
    // kind the game does not have.
    private static void Overlay(
        JsonArray rows, JsonArray changes, string key, string name, IReadOnlySet<string> handlerFields, Dictionary<JsonNode, int> changed)
    {
        int number = 0;
        foreach (var change in changes)
        {
            number++;
            if (change is not JsonObject fields || !fields.TryGetPropertyValue(key, out var id) || id is null)
            {
                throw RulesetException.At(name, $"{number}", key, "missing (a variant's row names the row it changes)");
            }
            var idText = id.ToJsonString();
            var target = rows.OfType<JsonObject>().FirstOrDefault(
                row => row.TryGetPropertyValue(key, out var own) && own?.ToJsonString() == idText)
                ?? throw RulesetException.At(name, $"{number} ({idText.Trim('"')})", key,
                    "names no row of the default rules (a variant changes the kinds there are; it adds none)");
            CheckHandlersKept(target, fields, handlerFields, name, $"{number} ({idText.Trim('"')})");
            OverlayFields(target, fields);
            changed[target] = number;
        }
    }

    private static void CheckHandlersKept(JsonObject target, JsonObject changes, IReadOnlySet<string> handlerFields, string name, string row)
    {
        foreach (var (field, value) in changes)
        {
            var own = target[field];
            if (handlerFields.Contains(field) && !JsonNode.DeepEquals(own, value))
            {
                var shipped = own is null ? "none" : own.ToJsonString();
                throw RulesetException.At(name, row, field,
                    $"unknown handler {value?.ToJsonString() ?? "null"} (the game's button of this row is {shipped}; a variant cannot rename a handler)");
            }
        }
    }

    private static void OverlayFields(JsonObject target, JsonObject changes)
    {
        foreach (var (field, value) in changes.ToList())
        {
            target[field] = value?.DeepClone();
        }
    }

    private void Feed(string file, JsonNode content)
    {
        hash.AppendData(Encoding.UTF8.GetBytes(file));
        hash.AppendData([0]);
        hash.AppendData(Encoding.UTF8.GetBytes(content.ToJsonString()));
        hash.AppendData([0]);
    }
}
