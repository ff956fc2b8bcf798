using BenchmarkDotNet.Attributes;
using Statecraft.Core;

namespace Statecraft.Bench;

// Reading and checking the shipped rules from their files, as the start-up does once; beside it
// the same with a small variant laid over them.
[MemoryDiagnoser]
[MedianColumn]
public class RulesetBenchmarks
{
    private readonly DirectoryRuleFiles defaults = new(Ruleset.DefaultFolder, "rules/default");
    private readonly MemoryRuleFiles variant = new("mods/cheap-farms", new Dictionary<string, string>
    {
        ["farms.json"] = """{ "rows": [ { "Id": "Farm1", "StartPrice": 312 } ] }""",
    });

    [Benchmark(Baseline = true)]
    public Ruleset LoadDefault() => Ruleset.Load(defaults);

    [Benchmark]
    public Ruleset LoadVariant() => Ruleset.Load(defaults, variant, "cheap-farms");
}
