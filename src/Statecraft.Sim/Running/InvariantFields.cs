using Statecraft.Core;

namespace Statecraft.Sim.Running;

// The fields that no turn may leave below zero once the frame has floored its stocks: the counts
// of every building and unit, the stocks of goods, research points, prices, outputs and the
// capacities and demands derived from the counts.
internal static class InvariantFields
{
    private static readonly string[] Stocks =
    [
        "people", "food", "mineral", "oil", "coal", "uranium", "fuel", "electric", "metal", "alloy",
        "reoil", "plastic", "process", "computer", "study", "faith",
    ];

    // Figures computed from the counts each frame; a negative one means a product wrapped.
    private static readonly string[] Derived =
    [
        "maxpeople", "workman", "useelectric", "maxdirty", "turndirty", "turnclean", "minusarmygold", "minusarmyfuel",
        "maxmetal", "maxalloy", "maxreoil", "maxfuel", "maxplastic", "maxprocess", "maxcomputer",
    ];

    public const string PricePrefix = "pr";

    public static IEnumerable<string> Named()
    {
        var upgradeCosts = Enumerable.Range(1, UpgradeCatalogue.Count).Select(k => $"upgradecost{k}");
        var buildings = BuildingInfo.All.Select(b => b.Count);
        var units = UnitInfo.All.Select(u => u.Count);
        // Per-building outputs and per-unit powers (the price fields are found by their prefix).
        var outputs = BuildingInfo.All.Where(b => b.OutputField is not null).Select(b => b.OutputField!)
            .Concat(UnitInfo.All.Where(u => u.PowerField is not null).Select(u => u.PowerField!));
        return buildings.Concat(units).Concat(Stocks).Concat(Derived).Concat(outputs).Concat(upgradeCosts);
    }
}
