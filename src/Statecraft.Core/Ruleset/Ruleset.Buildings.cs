using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // Buildings by kind, spread over one file per panel of the build list.
    private static readonly RuleTable<BuildingInfo> buildings = new(
        ["houses.json", "farms.json", "mines.json", "power.json", "cleaning.json", "factories.json", "schools.json",
            "temples.json", "transport.json", "shops.json", "casinos.json"],
        nameof(BuildingInfo.Id),
        (rules, rows) => rules.Buildings = rows,
        slot: b => (int)b.Id,
        slots: Enum.GetValues<Building>().Length,
        checkAcross: (rules, rows) => CheckUnlockedBy(rules, rows, row => row.UnlockedBy));

    public ImmutableArray<BuildingInfo> Buildings { get; private set; }
}
