namespace Statecraft.Core;

// The values laid down at every start of the main scene, then overwritten by a saved game: the
// prices, powers and outputs of the unit and building tables, the research locks, the upgrade
// costs and the conquest spoils of the country table.
public static class StartTables
{
    // Research items available from the start; every other item starts locked.
    public static readonly int[] OpenResearch = [1, 5, 8, 11, 15, 23, 26, 29, 32, 35, 37, 40, 43, 45];

    // Research-point cost of the first level of each upgrade.
    public static readonly long[] UpgradeCosts = [50, 50, 50, 100, 100, 100, 200, 100, 100, 100, 100, 200, 200, 100, 100];

    // Every field that the tables set, with its value, resolved once.
    internal static (int Field, long Value)[] Resolved => resolved.Value;

    private static readonly RuleDerived<(int, long)[]> resolved = new(_ => Resolve());

    private static (int, long)[] Resolve()
    {
        var all = new List<(int, long)>();
        foreach (var unit in UnitInfo.All)
        {
            all.Add((unit.PriceIndex, unit.StartPrice));
            if (unit.StartPower is long power)
            {
                all.Add((unit.PowerIndex, power));
            }
        }
        foreach (var building in BuildingInfo.All)
        {
            if (building.PriceIndex >= 0)
            {
                all.Add((building.PriceIndex, building.StartPrice));
            }
            if (building.OutputIndex >= 0)
            {
                all.Add((building.OutputIndex, building.StartOutput));
            }
        }
        for (int k = 1; k <= 46; k++)
        {
            all.Add((StateFields.IndexOf($"studylock{k}"), OpenResearch.Contains(k) ? 1 : 0));
        }
        for (int k = 1; k <= 15; k++)
        {
            all.Add((StateFields.IndexOf($"upgradecost{k}"), UpgradeCosts[k - 1]));
            var country = CountryInfo.Of(k);
            all.Add((StateFields.IndexOf($"cangetground{k}"), country.SpoilGround));
            all.Add((StateFields.IndexOf($"cangetoil{k}"), country.SpoilOil));
            all.Add((StateFields.IndexOf($"cangetcoal{k}"), country.SpoilCoal));
            all.Add((StateFields.IndexOf($"cangeturanium{k}"), country.SpoilUranium));
        }
        return all.ToArray();
    }
}
