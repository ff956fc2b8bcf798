/*
 * Keeps the JSON schemas in step with the rule records, the shipped rule files and the loader.
 * RuleSchemas.All supplies the schema texts, which are compared with the shipped copies or, in
 * writing mode, saved to the source folder. The other schema checks read the shipped copies, most
 * of them through Evaluate, so an outdated copy can make them fail too.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Json.Schema;
using Statecraft.Core;

namespace Statecraft.Core.Tests.Rules;

public class RuleSchemaTests
{
    // Set to 1 to write the schemas afresh into the source folder after changing a record.
    private const string WriteVariable = "STATECRAFT_WRITE_SCHEMAS";

    [Fact]
    public void ShippedSchemasAreWrittenFromTheRecords()
    {
        // Names are collected first so that one failure lists all the outdated schemas.
        var stale = new List<string>();
        foreach (var (name, text) in RuleSchemas.All())
        {
            // Writing mode skips the comparison, so the list stays empty and the test passes. It
            // writes to the source folder while the comparison reads the copy beside the tests, so
            // that copy must be refreshed before a normal run can pass.
            if (Environment.GetEnvironmentVariable(WriteVariable) == "1")
            {
                Directory.CreateDirectory(Path.Combine(RuleFolder.Source, RuleSchemas.Folder));
                File.WriteAllText(Path.Combine(RuleFolder.Source, RuleSchemas.Folder, name), text);
                continue;
            }
            var shipped = Path.Combine(RuleFolder.Shipped, RuleSchemas.Folder, name);
            // The text must match exactly, so even a difference in line endings counts as
            // outdated.
            if (!File.Exists(shipped) || File.ReadAllText(shipped) != text)
            {
                stale.Add(name);
            }
        }
        Assert.True(stale.Count == 0, $"Out of date: {string.Join(", ", stale)}; run the tests once with {WriteVariable}=1.");
    }

    [Fact]
    public void EveryShippedFileIsARuleFileAndNamesItsSchema()
    {
        var known = Ruleset.FileNames.ToHashSet();
        foreach (var path in Directory.GetFiles(RuleFolder.Shipped, "*.json"))
        {
            var name = Path.GetFileName(path);
            Assert.Contains(name, known);
            var schema = JsonNode.Parse(File.ReadAllText(path))!["$schema"]?.GetValue<string>();
            Assert.Equal(RuleSchemas.SchemaPath(name), schema);
        }
        // The loop catches a file the loader does not know, and this catches a known name with no
        // file.
        Assert.All(known, name => Assert.True(File.Exists(Path.Combine(RuleFolder.Shipped, name)), name));
    }

    [Fact]
    public void EveryShippedFileMeetsItsSchema()
    {
        foreach (var name in Ruleset.FileNames)
        {
            var results = Evaluate(name, File.ReadAllText(Path.Combine(RuleFolder.Shipped, name)));
            Assert.True(results.IsValid, $"{name}: {Describe(results)}");
        }
    }

    // The editor's check catches what the loader refuses: a price as text, a field that is no field.
    [Theory]
    [InlineData("""{ "rows": [ { "Id": "Farm1", "StartPrice": "cheap" } ] }""")]
    [InlineData("""{ "rows": [ { "Id": "Farm1", "Prize": 300 } ] }""")]
    [InlineData("""{ "rows": [ { "StartPrice": 300 } ] }""")]
    [InlineData("""{ "rows": [ { "Id": "Farm9", "StartPrice": 300 } ] }""")]
    public void AVariantThatTheLoaderRefusesFailsTheSchema(string farms)
    {
        Assert.False(Evaluate("farms.json", farms).IsValid);
    }

    [Fact]
    public void AVariantNamingOnlyWhatItChangesMeetsTheSchema()
    {
        // The schema may demand only the Id, since a variant leaves out what it keeps. The loader
        // is stricter with default rows, where a missing field is a fault.
        Assert.True(Evaluate("farms.json", """{ "rows": [ { "Id": "Farm1", "StartPrice": 312 } ] }""").IsValid);
    }

    [Fact]
    public void FieldsAreDescribedByTheirRecordsDocumentation()
    {
        var schema = JsonNode.Parse(File.ReadAllText(Path.Combine(RuleFolder.Shipped, RuleSchemas.SchemaPath("farms.json"))))!;
        var price = schema["properties"]!["rows"]!["items"]!["properties"]!["StartPrice"]!["description"]!.GetValue<string>();
        Assert.Contains("price", price, StringComparison.OrdinalIgnoreCase);
    }

    // The start-up reads every record through the readers written at build time.
    [Fact]
    public void EveryRuleRecordHasABuildTimeReader()
    {
        // The generated context returns null for a type it was not told about, so a new record
        // must also be registered there.
        var missing = Ruleset.PartList.Select(p => p.RowType)
            .Where(type => RuleJsonContext.Default.GetTypeInfo(type) is null)
            .Select(type => type.Name);
        Assert.Empty(missing);
    }

    private static EvaluationResults Evaluate(string ruleFile, string text)
    {
        var schemaText = File.ReadAllText(Path.Combine(RuleFolder.Shipped, RuleSchemas.SchemaPath(ruleFile)));
        var schema = JsonSchema.FromText(schemaText);
        // The list format gives a flat set of details with their errors, which Describe reads.
        return schema.Evaluate(JsonDocument.Parse(text).RootElement, new EvaluationOptions { OutputFormat = OutputFormat.List });
    }

    /// <summary>
    /// Details may be null, which counts as empty, and entries without errors are skipped.
    /// </summary>
    private static string Describe(EvaluationResults results) =>
        string.Join("; ", (results.Details ?? []).Where(d => d.Errors is not null).SelectMany(d => d.Errors!.Select(e => $"{d.InstanceLocation}: {e.Value}")));
}
