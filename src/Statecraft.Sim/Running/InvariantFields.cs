namespace Statecraft.Sim.Running;

// The fields that no turn may leave below zero once the frame has floored its stocks: the counts
// of every building and unit, the stocks of goods, research points, prices, outputs and the
// capacities and demands derived from the counts.
internal static class InvariantFields
{
    private static readonly string[] Buildings =
    [
        "house1", "house2", "house3", "house4", "house5", "house6", "farm1", "farm2", "farm3",
        "mieraler1", "mieraler2", "oiler1", "oiler2", "coaler1", "coaler2", "uraniumer1",
        "elewind", "elecoal", "eleoil", "elesun", "eleuranium", "clean1", "clean2", "clean3",
        "metaler", "alloyer", "reoiler", "fueler", "plasticer", "processer", "computerer",
        "school1", "school2", "school3", "school4", "school5", "school6",
        "temple1", "temple2", "temple3", "temple4", "busstation", "trainstation", "airport", "ferry",
        "shop1", "shop2", "shop3", "casino1", "casino2", "casino3", "casino4",
    ];

    private static readonly string[] UnitStems =
        ["marine", "tank", "art", "anti", "fly", "bomber", "destroyer", "cruiser", "submarine"];

    private static readonly string[] Units = ["aircraft1", "aircraft2", "craftfly1", "craftfly2"];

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

    // Per-building outputs and per-unit powers (the price fields are found by their prefix).
    private static readonly string[] Outputs =
    [
        "pfarm1", "pfarm2", "pfarm3", "pmieraler1", "pmieraler2", "poiler1", "poiler2", "pcoaler1", "pcoaler2",
        "puraniumer1", "pelewind", "pelecoal", "peleoil", "pelesun", "peleuranium", "pmetaler", "palloyer",
        "preoiler", "pfueler", "pplasticer", "pprocesser", "pcomputerer", "pstudy", "pcraftfly1", "pcraftfly2",
    ];

    public const string PricePrefix = "pr";

    public static IEnumerable<string> Named()
    {
        var upgradeCosts = Enumerable.Range(1, 15).Select(k => $"upgradecost{k}");
        var units = UnitStems.SelectMany(s => Enumerable.Range(1, 3).SelectMany(k => new[] { $"{s}{k}", $"p{s}{k}" }));
        return Buildings.Concat(units).Concat(Units).Concat(Stocks).Concat(Derived).Concat(Outputs).Concat(upgradeCosts);
    }
}
