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
        check: rows =>
        {
            foreach (var row in rows)
            {
                var growth = row.Value.Growth;
                if (growth < 0)
                {
                    throw row.Fault(nameof(BuildingInfo.Growth), $"must not be negative ({growth})");
                }
                // The growth of the houses that need electricity is scaled by the supply in whole people.
                if (row.Value.Id is Building.House5 or Building.House6 && growth != Math.Floor(growth))
                {
                    throw row.Fault(nameof(BuildingInfo.Growth), $"must be a whole number for a house that needs electricity ({growth})");
                }
            }
        },
        checkAcross: (rules, rows) => CheckUnlockedBy(rules, rows, row => row.UnlockedBy));

    public ImmutableArray<BuildingInfo> Buildings { get; private set; }
}
