namespace Statecraft.Core.Tests.Rules;

// The shipped rules with one variant file laid over them, as a player's mod folder would.
internal static class VariantRules
{
    public const string Label = "mods/test";

    public static Ruleset Load(string file, string json) =>
        RuleFolder.LoadWith(RuleFolder.DefaultFiles(), new() { [file] = json });

    // The message a variant's fault stops the load with.
    public static string Fault(string file, string json) =>
        Assert.Throws<RulesetException>(() => Load(file, json)).Message;

    // A table file of the given rows.
    public static string Rows(params string[] rows) => $$"""{ "rows": [ {{string.Join(", ", rows)}} ] }""";
}
