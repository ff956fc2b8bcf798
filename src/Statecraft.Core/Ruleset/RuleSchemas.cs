/*
 * Turns the record types behind the ruleset's parts into JSON Schema text and gives the path by
 * which a rule file refers to its schema. All walks Ruleset.PartList, and Write exports each row
 * type, adds descriptions and limits through a callback run on each schema node, then shapes the
 * result as one object or as a list of rows. SchemaPath and All both name files through
 * SchemaName, so the reference and the written file agree. Nothing here touches the disk except
 * Documentation.Load, which reads the XML; saving the texts is left to the caller.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Schema;
using System.Text.Json.Serialization.Metadata;
using System.Xml.Linq;

namespace Statecraft.Core;

// The JSON Schemas shipped beside the rule files, written from the records themselves: each
// field's documentation line becomes its description, so an editor explains and checks a
// variant as it is typed. Only a row's key is required, since a variant names only what it changes.
public static class RuleSchemas
{
    public const string Folder = "schema";

    /// <summary>
    /// Copies the reader's options so that enum names and the refusal of unknown fields carry over
    /// into the schema; only the type resolver differs, using reflection alone.
    /// </summary>
    private static readonly JsonSerializerOptions exportOptions = new(RuleJson.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    // The schema file a rule file names in its "$schema" field, relative to the rules folder.
    public static string SchemaPath(string ruleFile) => $"{Folder}/{SchemaName(PartOf(ruleFile).RowType)}";

    // Every schema file's name and text. The record documentation is read from the core's XML
    // documentation file beside the assembly.
    public static IEnumerable<(string Name, string Text)> All()
    {
        // The documentation is loaded at the call, but the schemas are written only as the result
        // is enumerated, and again on a second enumeration. Parts sharing a row type yield one
        // schema, shaped by the first part's key.
        var docs = Documentation.Load();
        return Ruleset.PartList
            .GroupBy(part => part.RowType)
            .Select(group => (SchemaName(group.Key), Write(group.First(), docs)));
    }

    private static IRulePart PartOf(string ruleFile) =>
        Ruleset.PartList.FirstOrDefault(p => p.Files.Contains(ruleFile))
            ?? throw new ArgumentException($"No rule file \"{ruleFile}\".", nameof(ruleFile));

    private static string SchemaName(Type rowType)
    {
        // Drops a trailing "Info" and puts a hyphen before each later capital: GreatPersonInfo
        // becomes great-person.schema.json.
        var name = rowType.Name.EndsWith("Info", StringComparison.Ordinal) ? rowType.Name[..^4] : rowType.Name;
        var words = string.Concat(name.Select((c, i) => i > 0 && char.IsUpper(c) ? "-" + char.ToLowerInvariant(c) : char.ToLowerInvariant(c).ToString()));
        return $"{words}.schema.json";
    }

    private static string Write(IRulePart part, Documentation docs)
    {
        var row = JsonSchemaExporter.GetJsonSchemaAsNode(exportOptions, part.RowType, new JsonSchemaExporterOptions
        {
            TransformSchemaNode = (context, node) =>
            {
                // PropertyInfo is null for the root and for list elements, and a schema node can
                // be a bare boolean, which has no room for keywords.
                if (context.PropertyInfo is { } property && node is JsonObject obj)
                {
                    if (docs.Param(property.DeclaringType, property.Name) is { } text)
                    {
                        obj.Insert(0, "description", text);
                    }
                    // Mirrors the loader's check on negative numbers. Nullable fields get the
                    // minimum too, which still lets null through.
                    if (IsWholeNumber(property.PropertyType)
                        && property.AttributeProvider?.IsDefined(typeof(AllowNegativeAttribute), inherit: false) != true)
                    {
                        obj["minimum"] = 0;
                    }
                }
                return node;
            },
        }).AsObject();
        row.Remove("required");
        // Set outright because the exporter may also allow null for a record, while the reader
        // accepts only an object.
        row["type"] = "object";
        if (part.Key is not null)
        {
            row["required"] = new JsonArray(part.Key);
        }
        row.Insert(0, "description", docs.Summary(part.RowType) ?? part.RowType.Name);

        var file = new JsonObject
        {
            ["$schema"] = "https://json-schema.org/draft/2020-12/schema",
            ["title"] = part.RowType.Name,
            ["type"] = "object",
        };
        if (part.Key is null)
        {
            // Iterates over a copy because the loop empties row; a node must leave its old parent
            // before another can take it.
            foreach (var (name, value) in row.ToList())
            {
                row.Remove(name);
                file[name] = value;
            }
            file["title"] = part.RowType.Name;
            file["type"] = "object";
            ((JsonObject)file["properties"]!).Insert(0, "$schema", new JsonObject { ["type"] = "string" });
        }
        else
        {
            file["description"] = $"Rows of {part.RowType.Name}, each named by its {part.Key}.";
            file["properties"] = new JsonObject
            {
                ["$schema"] = new JsonObject { ["type"] = "string" },
                ["rows"] = new JsonObject { ["type"] = "array", ["items"] = row },
            };
            file["required"] = new JsonArray("rows");
            // With other names refused, "$schema" has to be listed among the properties above, or
            // a file naming its schema would fail.
            file["additionalProperties"] = false;
        }
        return file.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n";
    }

    private static bool IsWholeNumber(Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type) is var plain && (plain == typeof(long) || plain == typeof(int));

    // The `///` lines of the core's records, by type and field.
    private sealed class Documentation(XDocument? xml)
    {
        public static Documentation Load()
        {
            // Without the XML file the lookups return null: fields go undescribed and a row's
            // description falls back to its type name.
            var path = Path.ChangeExtension(typeof(RuleSchemas).Assembly.Location, ".xml");
            return new Documentation(File.Exists(path) ? XDocument.Load(path) : null);
        }

        public string? Summary(Type type) => Clean(Text(Member(type)?.Element("summary")));

        public string? Param(Type type, string name) =>
            Clean(Text(Member(type)?.Elements("param").FirstOrDefault(p => (string?)p.Attribute("name") == name)));

        // The element's text with references written as the names they refer to.
        private static string? Text(XElement? element) =>
            element is null ? null : string.Concat(element.Nodes().Select(node => node switch
            {
                XText text => text.Value,
                XElement { Name.LocalName: "paramref" } reference => (string?)reference.Attribute("name") ?? "",
                XElement { Name.LocalName: "see" } see => ((string?)see.Attribute("cref") ?? "").Split('.', ':')[^1],
                XElement other => other.Value,
                _ => "",
            }));

        private XElement? Member(Type type) =>
            xml?.Root?.Element("members")?.Elements("member")
                .FirstOrDefault(m => (string?)m.Attribute("name") == "T:" + type.FullName);

        /// <summary>
        /// Joins wrapped, indented documentation lines into one line with single spaces.
        /// </summary>
        private static string? Clean(string? text) =>
            text is null ? null : string.Join(' ', text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries));
    }
}
