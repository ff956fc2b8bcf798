namespace Statecraft.Sim.Policy;

// The game's build, raise and trade buttons as the policy sees them: the handler that builds one,
// the one that builds ten, and where the price is (a price field, or the fixed price of the kind).
internal sealed record BuildKind(string One, string? Ten, string? PriceField, long FixedPrice = 0, string? Deposit = null);

internal static class Catalogue
{
    public static readonly BuildKind[] Houses =
        [.. Enumerable.Range(1, 6).Select(k => new BuildKind($"peopleplus{k}", $"peopleplus{k}x10", $"prpeople{k}"))];

    public static readonly BuildKind[] Farms =
        [.. Enumerable.Range(1, 3).Select(k => new BuildKind($"upfarm{k}", $"upfarm{k}x10", $"prfarm{k}"))];

    public static readonly BuildKind[] Mines =
    [
        new("upmineral1", "upmineral1x10", "prmieraler1"),
        new("upmineral2", "upmineral2x10", "prmieraler2"),
    ];

    public static readonly BuildKind[] Wells =
    [
        new("upoil1", "upoil1x10", "proiler1", Deposit: "oilground"),
        new("upoil2", "upoil2x10", "proiler2", Deposit: "oilground"),
        new("upcoal1", "upcoal1x10", "prcoaler1", Deposit: "coalground"),
        new("upcoal2", "upcoal2x10", "prcoaler2", Deposit: "coalground"),
        new("upuranium1", "upuranium1x10", "pruraniumer1", Deposit: "uraniumground"),
    ];

    // Wind, coal, oil, sun, uranium.
    public static readonly BuildKind[] PowerPlants =
    [
        new("ele1", "ele1x10", "prelewind"),
        new("ele2", "ele2x10", "prelecoal"),
        new("ele3", "ele3x10", "preleoil"),
        new("ele4", "ele4x10", "prelesun"),
        new("ele5", "ele5x10", "preleuranium"),
    ];

    public static readonly BuildKind[] CleanUp =
    [
        new("cl11", "cl11x10", null, 15),
        new("cl2", "cl2x10", null, 5000),
        new("cl3", "cl3x10", null, 40000),
    ];

    public static readonly BuildKind[] Factories =
    [
        new("me1", "me1x10", "prmetaler"),
        new("allo1", "allo1x10", "pralloyer"),
        new("reoil1", "reoil1x10", "prreoiler"),
        new("upfuel1", "upfuel1x10", "prfueler"),
        new("plast1", "plast1x10", "prplasticer"),
        new("proce1", "proce1x10", "prprocesser"),
        new("compute1", "compute1x10", "prcomputerer"),
    ];

    // Elementary, middle, high school, university and graduate school: one of each at most.
    public static readonly BuildKind[] Schools =
    [
        new("studyup1", null, null, 500),
        new("studyup2", null, null, 1750),
        new("studyup3", null, null, 5000),
        new("studyup4", null, null, 11000),
        new("studyup5", null, null, 20000),
    ];

    public static readonly BuildKind Institute = new("studyup6", "studyup6x10", "prstudy");

    private static readonly (string Handler, string Stem)[] UnitButtons =
    [
        ("marineup1", "marine1"), ("marine2up1", "marine2"), ("marine3up1", "marine3"),
        ("uptank1", "tank1"), ("uptank2", "tank2"), ("uptank3", "tank3"),
        ("artu1", "art1"), ("artu2", "art2"), ("artu3", "art3"),
        ("anti1u1", "anti1"), ("antiu2", "anti2"), ("antiu3", "anti3"),
        ("flyup1", "fly1"), ("flyup2", "fly2"), ("flyup3", "fly3"),
        ("bomber1up1", "bomber1"), ("bomberup2", "bomber2"), ("bomberup3", "bomber3"),
        ("destu1", "destroyer1"), ("destu2", "destroyer2"), ("destu3", "destroyer3"),
        ("crusup1", "cruiser1"), ("crusup2", "cruiser2"), ("crusup31", "cruiser3"),
        ("submu1", "submarine1"), ("submu2", "submarine2"), ("submu3", "submarine3"),
        ("aircraftup1", "aircraft1"), ("aircraftup2", "aircraft2"),
        ("craftflyup1", "craftfly1"), ("craftflyup2", "craftfly2"),
    ];

    public static readonly BuildKind[] Units =
        [.. UnitButtons.Select(u => new BuildKind(u.Handler, $"{u.Handler}x10", $"pr{u.Stem}"))];

    // Market goods 1..12 by stock field; the standing orders are auto, autosell and bauto + index.
    public static readonly string[] Goods =
        ["food", "mineral", "oil", "metal", "alloy", "reoil", "fuel", "plastic", "process", "computer", "uranium", "coal"];

    // Button of good k (1..12): sell 100, sell 1000, sell out; buy 100, buy 1000, buy 10000.
    public static string Sell1000(int good) => $"wsell{(3 * good) - 1}";

    public static string SellOut(int good) => $"wsell{3 * good}";

    public static string Buy100(int good) => $"ws0ell{(3 * good) - 2}";

    public static string Buy1000(int good) => $"ws0ell{(3 * good) - 1}";

    public static string Buy10000(int good) => $"ws0ell{3 * good}";
}
