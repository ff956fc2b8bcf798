using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The casinos' capacities and takings, one row for each class of tourists a class of casinos serves.
    private static readonly RuleTable<CasinoTakingInfo> casinoTakings = new(
        ["casino-takings.json"],
        nameof(CasinoTakingInfo.Service),
        (rules, rows) => rules.CasinoTakings = rows,
        slot: c => (int)c.Service,
        slots: Enum.GetValues<CasinoService>().Length);

    public ImmutableArray<CasinoTakingInfo> CasinoTakings { get; private set; }
}
