using System.Collections.Immutable;
using System.Globalization;

namespace Statecraft.Core;

/// <summary>The research items, numbered 1..<see cref="Count"/>, read from the active rules.</summary>
public static class ResearchCatalogue
{
    // The item a research condition waits for, when it waits for one.
    public static int? ItemAwaited(ResearchCondition condition) => condition == ResearchCondition.Item44Done ? 44 : null;

    // Item k is All[k - 1].
    public static ImmutableArray<ResearchInfo> All => Ruleset.Active.Research;

    /// <summary>How many research items there are.</summary>
    public const int Count = ResearchInfo.Count;

    /// <summary>The money the dearest research item asks.</summary>
    public static long MostMoney => mostMoney.Value;

    private static readonly RuleDerived<long> mostMoney = new(rules => rules.Research.Max(item => item.Money));

    public static ResearchInfo Of(int number) => All[number - 1];

    // Item k's button: written for every row of research.json.
    internal const string ButtonPattern = "gostudy{0}";

    public static string Button(int number) => string.Format(CultureInfo.InvariantCulture, ButtonPattern, number);
}
