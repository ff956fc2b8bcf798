namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The gold rewards besides victory (which each difficulty names) and the bonus levels' price.
    private static readonly RuleRecord<GoldInfo> gold = new("gold.json", (rules, value) => rules.Gold = value);

    public GoldInfo Gold { get; private set; } = null!;
}
