using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // Units by kind: the army's, the air force's and the navy's files.
    private static readonly RuleTable<UnitInfo> units = new(
        ["army.json", "airforce.json", "navy.json"],
        nameof(UnitInfo.Id),
        (rules, rows) => rules.Units = rows,
        slot: u => (int)u.Id,
        slots: Enum.GetValues<Unit>().Length,
        checkAcross: (rules, rows) => CheckUnlockedBy(rules, rows, row => row.UnlockedBy));

    public ImmutableArray<UnitInfo> Units { get; private set; }
}
