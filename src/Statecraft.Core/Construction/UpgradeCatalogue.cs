using System.Collections.Immutable;
using System.Globalization;

namespace Statecraft.Core;

/// <summary>The upgrades bought with research points, numbered 1..<see cref="Count"/>, read from the active rules.</summary>
public static class UpgradeCatalogue
{
    /// <summary>How many upgrades there are.</summary>
    public const int Count = UpgradeInfo.Count;

    // Upgrade k is All[k - 1].
    public static ImmutableArray<UpgradeInfo> All => Ruleset.Active.Upgrades;

    // The fields each upgrade raises: every listed building's output and price, every listed
    // unit's power and price.
    internal static int[][] FieldIndices => fieldIndices.Value;

    private static readonly RuleDerived<int[][]> fieldIndices = new(rules =>
        [.. rules.Upgrades.Select(upgrade => RaisedFields(rules, upgrade).Select(StateFields.IndexOf).ToArray())]);

    internal static IEnumerable<string> RaisedFields(Ruleset rules, UpgradeInfo upgrade) =>
        upgrade.Buildings.Select(kind => rules.Buildings[(int)kind]).SelectMany(b => new[] { b.OutputField!, b.PriceField! })
            .Concat(upgrade.Units.Select(kind => rules.Units[(int)kind]).SelectMany(u => new[] { u.PowerField!, u.PriceField }));

    // Upgrade k's button: written for every row of upgrades.json.
    internal const string ButtonPattern = "qgoup{0}";

    public static string Button(int number) => string.Format(CultureInfo.InvariantCulture, ButtonPattern, number);

    internal static readonly int[] CostIndices = [.. Enumerable.Range(1, Count).Select(k => StateFields.IndexOf($"upgradecost{k}"))];
}
