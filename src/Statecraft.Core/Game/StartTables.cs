namespace Statecraft.Core;

// The values laid down at every start of the main scene, then overwritten by a saved game: the
// prices, powers and outputs of the unit and building tables, the research locks, the upgrade
// costs and the conquest spoils of the country table.
public static class StartTables
{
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
        foreach (var item in ResearchCatalogue.All)
        {
            all.Add((item.LockIndex, item.OpenAtStart ? Main.ResearchAvailable : Main.ResearchLocked));
        }
        foreach (var upgrade in UpgradeCatalogue.All)
        {
            all.Add((UpgradeCatalogue.CostIndices[upgrade.Number - 1], upgrade.FirstCost));
        }
        for (int k = 1; k <= 15; k++)
        {
            var country = CountryInfo.Of(k);
            all.Add((StateFields.IndexOf($"cangetground{k}"), country.SpoilGround));
            all.Add((StateFields.IndexOf($"cangetoil{k}"), country.SpoilOil));
            all.Add((StateFields.IndexOf($"cangetcoal{k}"), country.SpoilCoal));
            all.Add((StateFields.IndexOf($"cangeturanium{k}"), country.SpoilUranium));
        }
        return all.ToArray();
    }
}
