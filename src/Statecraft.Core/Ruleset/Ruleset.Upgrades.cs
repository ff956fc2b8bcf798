/*
 * Reads the upgrades and checks them in two stages. `check` looks only at the upgrades' own rows;
 * `checkAcross` needs the building and unit tables, so it waits for the reader's checks across
 * tables, which `Load` runs once every part is read.
 */
using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The upgrades, by number. Each kind an upgrade raises must have the fields it raises.
    private static readonly RuleTable<UpgradeInfo> upgrades = new(
        ["upgrades.json"],
        nameof(UpgradeInfo.Number),
        (rules, rows) => rules.Upgrades = rows,
        slot: upgrade => upgrade.Number - 1,
        slots: UpgradeInfo.Count,
        check: rows =>
        {
            foreach (var row in rows)
            {
                // Groups equal kinds and takes the first group with more than one member: for A,
                // B, A that is the group of A. Without repeats `FirstOrDefault` gives null and the
                // pattern does not match.
                if (row.Value.Buildings.GroupBy(kind => kind).FirstOrDefault(g => g.Count() > 1) is { } building)
                {
                    throw row.Fault(nameof(UpgradeInfo.Buildings), $"names {building.Key} twice; it would be raised twice per purchase");
                }
                if (row.Value.Units.GroupBy(kind => kind).FirstOrDefault(g => g.Count() > 1) is { } unit)
                {
                    throw row.Fault(nameof(UpgradeInfo.Units), $"names {unit.Key} twice; it would be raised twice per purchase");
                }
            }
        },
        checkAcross: (rules, rows) =>
        {
            foreach (var row in rows)
            {
                foreach (var kind in row.Value.Buildings)
                {
                    // The kind's enum number is the index into the table, so this relies on the
                    // buildings lying in that order.
                    var building = rules.Buildings[(int)kind];
                    if (building.OutputField is null || building.PriceField is null)
                    {
                        throw row.Fault(nameof(UpgradeInfo.Buildings), $"names {kind}, which has no output or no price to raise");
                    }
                }
                foreach (var kind in row.Value.Units)
                {
                    // For a unit `PowerField` alone decides, where a building needs both its
                    // output and its price field.
                    if (rules.Units[(int)kind].PowerField is null)
                    {
                        throw row.Fault(nameof(UpgradeInfo.Units), $"names {kind}, whose combat power is no field to raise");
                    }
                }
            }
        });

    public ImmutableArray<UpgradeInfo> Upgrades { get; private set; }
}
