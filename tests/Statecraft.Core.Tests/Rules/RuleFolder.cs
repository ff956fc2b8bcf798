using Statecraft.Core;

namespace Statecraft.Core.Tests.Rules;

// The shipped default rules as the tests see them: the copy beside the test assembly, and the
// source folder in the repository where a refreshed schema is written.
internal static class RuleFolder
{
    public static string Shipped => Ruleset.DefaultFolder;

    public static string Source
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Statecraft.slnx")))
            {
                dir = dir.Parent;
            }
            return dir is null
                ? throw new DirectoryNotFoundException("The repository root (Statecraft.slnx) is not above the tests.")
                : Path.Combine(dir.FullName, "src", "Statecraft.Core", "rules", "default");
        }
    }

    // The default files in memory with some replaced or added: the fixture of a variant or a fault.
    public static Dictionary<string, string> DefaultFiles() =>
        Directory.GetFiles(Shipped, "*.json").ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    public static Ruleset LoadWith(Dictionary<string, string> defaults, Dictionary<string, string>? variant = null) =>
        Ruleset.Load(
            new MemoryRuleFiles("rules/default", defaults),
            variant is null ? null : new MemoryRuleFiles("mods/test", variant),
            variant is null ? Ruleset.DefaultName : "test");

    // Plays the default rules with the variant's files laid over them until disposed.
    public static IDisposable Use(Dictionary<string, string> variant) => Ruleset.Use(LoadWith(DefaultFiles(), variant));
}
