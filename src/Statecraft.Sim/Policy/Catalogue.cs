using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// The game's build, raise and trade buttons as the policy sees them: the handler that builds one,
// the one that builds ten, where the price is (a price field, or the fixed price of the kind), the
// land one building takes, the free deposit it needs, if any, the research item whose lock
// covers its buttons until it is researched (0: never covered), and the electricity one building
// uses. Every fact but the handler names is the game's own building or unit table.
internal sealed record BuildKind(
    string One, string? Ten, string? PriceField, long FixedPrice = 0, int Land = 0, string? Deposit = null, int Gate = 0,
    long Electricity = 0)
{
    public static BuildKind Of(string one, string? ten, Building id)
    {
        var building = BuildingInfo.Of(id);
        return new(
            one, ten, building.PriceField, building.PriceField is null ? building.StartPrice : 0,
            (int)building.Land, building.DepositField, building.UnlockedBy, building.Electricity);
    }

    public static BuildKind Of(string one, Unit id)
    {
        var unit = UnitInfo.Of(id);
        return new(one, one + "x10", unit.PriceField, Gate: unit.UnlockedBy);
    }
}

internal static class Catalogue
{
    public static readonly BuildKind[] Houses =
        [.. Enumerable.Range(1, 6).Select(k => BuildKind.Of($"peopleplus{k}", $"peopleplus{k}x10", Building.House1 + (k - 1)))];

    public static readonly BuildKind[] Farms =
    [
        BuildKind.Of("upfarm1", "upfarm1x10", Building.Farm1),
        BuildKind.Of("upfarm2", "upfarm2x10", Building.Farm2),
        BuildKind.Of("upfarm3", "upfarm3x10", Building.Farm3),
    ];

    public static readonly BuildKind[] Mines =
    [
        BuildKind.Of("upmineral1", "upmineral1x10", Building.Mine1),
        BuildKind.Of("upmineral2", "upmineral2x10", Building.Mine2),
    ];

    public static readonly BuildKind[] Wells =
    [
        BuildKind.Of("upoil1", "upoil1x10", Building.OilWell1),
        BuildKind.Of("upoil2", "upoil2x10", Building.OilWell2),
        BuildKind.Of("upcoal1", "upcoal1x10", Building.CoalMine1),
        BuildKind.Of("upcoal2", "upcoal2x10", Building.CoalMine2),
        BuildKind.Of("upuranium1", "upuranium1x10", Building.UraniumMine),
    ];

    // Wind, coal, oil, sun, uranium.
    public static readonly BuildKind[] PowerPlants =
    [
        BuildKind.Of("ele1", "ele1x10", Building.Wind),
        BuildKind.Of("ele2", "ele2x10", Building.CoalPlant),
        BuildKind.Of("ele3", "ele3x10", Building.OilPlant),
        BuildKind.Of("ele4", "ele4x10", Building.Sun),
        BuildKind.Of("ele5", "ele5x10", Building.Nuclear),
    ];

    public static readonly BuildKind[] CleanUp =
    [
        BuildKind.Of("cl11", "cl11x10", Building.StreetTrees),
        BuildKind.Of("cl2", "cl2x10", Building.Recycling),
        BuildKind.Of("cl3", "cl3x10", Building.Purification),
    ];

    public static readonly BuildKind[] Factories =
    [
        BuildKind.Of("me1", "me1x10", Building.Metal),
        BuildKind.Of("allo1", "allo1x10", Building.Alloy),
        BuildKind.Of("reoil1", "reoil1x10", Building.Refinery),
        BuildKind.Of("upfuel1", "upfuel1x10", Building.Fuel),
        BuildKind.Of("plast1", "plast1x10", Building.Plastic),
        BuildKind.Of("proce1", "proce1x10", Building.Processor),
        BuildKind.Of("compute1", "compute1x10", Building.Computer),
    ];

    // Elementary, middle, high school, university and graduate school: one of each at most.
    public static readonly BuildKind[] Schools =
    [
        BuildKind.Of("studyup1", null, Building.Elementary),
        BuildKind.Of("studyup2", null, Building.Middle),
        BuildKind.Of("studyup3", null, Building.High),
        BuildKind.Of("studyup4", null, Building.University),
        BuildKind.Of("studyup5", null, Building.Graduate),
    ];

    public static readonly BuildKind Institute = BuildKind.Of("studyup6", "studyup6x10", Building.Institute);

    // The raise button of every unit kind, in the unit table's order.
    private static readonly string[] UnitButtons =
    [
        "marineup1", "marine2up1", "marine3up1",
        "uptank1", "uptank2", "uptank3",
        "artu1", "artu2", "artu3",
        "anti1u1", "antiu2", "antiu3",
        "flyup1", "flyup2", "flyup3",
        "bomber1up1", "bomberup2", "bomberup3",
        "destu1", "destu2", "destu3",
        "crusup1", "crusup2", "crusup31",
        "submu1", "submu2", "submu3",
        "aircraftup1", "aircraftup2",
        "craftflyup1", "craftflyup2",
    ];

    public static readonly BuildKind[] Units =
        [.. UnitInfo.All.Select(unit => BuildKind.Of(UnitButtons[(int)unit.Id], unit.Id))];

    // Market goods 1..12 by stock field; the standing orders are auto, autosell and bauto + index.
    public static readonly string[] Goods = [.. GoodInfo.All.Select(good => good.Stock)];

    // Button of good k (1..12): sell 100, sell 1000, sell out; buy 100, buy 1000, buy 10000.
    public static string Sell1000(int good) => $"wsell{(3 * good) - 1}";

    public static string SellOut(int good) => $"wsell{3 * good}";

    public static string Buy100(int good) => $"ws0ell{(3 * good) - 2}";

    public static string Buy1000(int good) => $"ws0ell{(3 * good) - 1}";

    public static string Buy10000(int good) => $"ws0ell{3 * good}";
}
