/*
 * Fills `Goods` from its JSON file, with good n in slot n - 1, so the twelfth good takes slot 11.
 */
using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The twelve goods of the market, by number.
    private static readonly RuleTable<GoodInfo> goods = new(
        ["goods.json"],
        nameof(GoodInfo.Number),
        (rules, rows) => rules.Goods = rows,
        slot: g => g.Number - 1,
        slots: GoodInfo.Count);

    public ImmutableArray<GoodInfo> Goods { get; private set; }
}
