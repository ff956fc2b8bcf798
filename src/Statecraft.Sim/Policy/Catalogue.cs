using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// The game's build, raise and trade buttons as the policy sees them: the handler that builds one,
// the one that builds ten, where the price is (a price field, or the fixed price of the kind), the
// land one building takes, the free deposit it needs, if any, and the research item whose lock
// covers its buttons until it is researched (0: never covered).
internal sealed record BuildKind(
    string One, string? Ten, string? PriceField, long FixedPrice = 0, int Land = 0, string? Deposit = null, int Gate = 0);

internal static class Catalogue
{
    private static readonly int[] HouseLand = [1, 2, 3, 4, 6, 8];

    // Row houses and up wait for the research items 1 to 4.
    public static readonly BuildKind[] Houses =
        [.. Enumerable.Range(1, 6).Select(k => new BuildKind($"peopleplus{k}", $"peopleplus{k}x10", $"prpeople{k}", Land: HouseLand[k - 1], Gate: k >= 3 ? k - 2 : 0))];

    public static readonly BuildKind[] Farms =
    [
        new("upfarm1", "upfarm1x10", "prfarm1", Land: 4),
        new("upfarm2", "upfarm2x10", "prfarm2", Land: 4),
        new("upfarm3", "upfarm3x10", "prfarm3", Land: 4, Gate: 16),
    ];

    public static readonly BuildKind[] Mines =
    [
        new("upmineral1", "upmineral1x10", "prmieraler1", Land: 5),
        new("upmineral2", "upmineral2x10", "prmieraler2", Land: 6, Gate: 16),
    ];

    public static readonly BuildKind[] Wells =
    [
        new("upoil1", "upoil1x10", "proiler1", Land: 8, Deposit: "oilground", Gate: 15),
        new("upoil2", "upoil2x10", "proiler2", Land: 10, Deposit: "oilground", Gate: 16),
        new("upcoal1", "upcoal1x10", "prcoaler1", Land: 7, Deposit: "coalground", Gate: 15),
        new("upcoal2", "upcoal2x10", "prcoaler2", Land: 8, Deposit: "coalground", Gate: 16),
        new("upuranium1", "upuranium1x10", "pruraniumer1", Land: 5, Deposit: "uraniumground", Gate: 15),
    ];

    // Wind, coal, oil, sun, uranium.
    public static readonly BuildKind[] PowerPlants =
    [
        new("ele1", "ele1x10", "prelewind", Land: 12, Gate: 16),
        new("ele2", "ele2x10", "prelecoal", Land: 5, Gate: 16),
        new("ele3", "ele3x10", "preleoil", Land: 5, Gate: 16),
        new("ele4", "ele4x10", "prelesun", Land: 10, Gate: 16),
        new("ele5", "ele5x10", "preleuranium", Land: 6, Gate: 16),
    ];

    public static readonly BuildKind[] CleanUp =
    [
        new("cl11", "cl11x10", null, 15),
        new("cl2", "cl2x10", null, 5000, Land: 7),
        new("cl3", "cl3x10", null, 40000),
    ];

    public static readonly BuildKind[] Factories =
    [
        new("me1", "me1x10", "prmetaler", Land: 5, Gate: 17),
        new("allo1", "allo1x10", "pralloyer", Land: 6, Gate: 18),
        new("reoil1", "reoil1x10", "prreoiler", Land: 5, Gate: 19),
        new("upfuel1", "upfuel1x10", "prfueler", Land: 6, Gate: 19),
        new("plast1", "plast1x10", "prplasticer", Land: 7, Gate: 20),
        new("proce1", "proce1x10", "prprocesser", Land: 7, Gate: 21),
        new("compute1", "compute1x10", "prcomputerer", Land: 10, Gate: 22),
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

    private static readonly (string Handler, string Stem, int Gate)[] UnitButtons =
    [
        ("marineup1", "marine1", 23), ("marine2up1", "marine2", 24), ("marine3up1", "marine3", 25),
        ("uptank1", "tank1", 26), ("uptank2", "tank2", 27), ("uptank3", "tank3", 28),
        ("artu1", "art1", 29), ("artu2", "art2", 30), ("artu3", "art3", 31),
        ("anti1u1", "anti1", 32), ("antiu2", "anti2", 33), ("antiu3", "anti3", 34),
        ("flyup1", "fly1", 37), ("flyup2", "fly2", 38), ("flyup3", "fly3", 39),
        ("bomber1up1", "bomber1", 37), ("bomberup2", "bomber2", 38), ("bomberup3", "bomber3", 39),
        ("destu1", "destroyer1", 40), ("destu2", "destroyer2", 41), ("destu3", "destroyer3", 42),
        ("crusup1", "cruiser1", 40), ("crusup2", "cruiser2", 41), ("crusup31", "cruiser3", 42),
        ("submu1", "submarine1", 43), ("submu2", "submarine2", 44), ("submu3", "submarine3", 46),
        ("aircraftup1", "aircraft1", 45), ("aircraftup2", "aircraft2", 46),
        ("craftflyup1", "craftfly1", 0), ("craftflyup2", "craftfly2", 0),
    ];

    public static readonly BuildKind[] Units =
        [.. UnitButtons.Select(u => new BuildKind(u.Handler, $"{u.Handler}x10", $"pr{u.Stem}", Gate: u.Gate))];

    // Market goods 1..12 by stock field; the standing orders are auto, autosell and bauto + index.
    public static readonly string[] Goods = [.. GoodInfo.All.Select(good => good.Stock)];

    // Button of good k (1..12): sell 100, sell 1000, sell out; buy 100, buy 1000, buy 10000.
    public static string Sell1000(int good) => $"wsell{(3 * good) - 1}";

    public static string SellOut(int good) => $"wsell{3 * good}";

    public static string Buy100(int good) => $"ws0ell{(3 * good) - 2}";

    public static string Buy1000(int good) => $"ws0ell{(3 * good) - 1}";

    public static string Buy10000(int good) => $"ws0ell{3 * good}";
}
