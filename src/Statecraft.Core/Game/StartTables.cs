namespace Statecraft.Core;

// The price, power and output tables laid down at every start of the main scene, then
// overwritten by a saved game. One place for all of them.
public static class StartTables
{
    // Unit powers and prices, levels 1..3.
    public static readonly (string Stem, long[] Power, long[] Price)[] Units =
    [
        ("marine", [10, 50, 400], [100, 300, 1400]),
        ("tank", [10, 50, 220], [1500, 3600, 7000]),
        ("art", [10, 50, 200], [600, 2200, 4000]),
        ("anti", [10, 40, 300], [200, 560, 4000]),
        ("fly", [10, 50, 220], [5200, 12800, 36000]),
        ("bomber", [10, 50, 250], [5600, 14000, 48000]),
        ("destroyer", [10, 50, 240], [8800, 18000, 36000]),
        ("cruiser", [10, 50, 220], [15200, 28800, 56000]),
        ("submarine", [10, 50, 220], [7200, 12800, 52000]),
    ];

    // Single values: carriers, carrier aircraft, building outputs and prices.
    public static readonly (string Field, long Value)[] Values =
    [
        ("praircraft1", 112000), ("praircraft2", 200000),
        ("pcraftfly1", 85), ("pcraftfly2", 165), ("prcraftfly1", 8600), ("prcraftfly2", 13600),
        ("prpeople1", 250), ("prpeople2", 875), ("prpeople3", 1875), ("prpeople4", 3750), ("prpeople5", 9000), ("prpeople6", 20000),
        ("pfarm1", 30), ("pfarm2", 90), ("pfarm3", 1000), ("prfarm1", 625), ("prfarm2", 2500), ("prfarm3", 20000),
        ("pmieraler1", 30), ("pmieraler2", 105), ("prmieraler1", 1000), ("prmieraler2", 2600),
        ("poiler1", 30), ("poiler2", 105), ("proiler1", 3100), ("proiler2", 8400),
        ("pcoaler1", 30), ("pcoaler2", 105), ("prcoaler1", 1700), ("prcoaler2", 4900),
        ("puraniumer1", 25), ("pruraniumer1", 7500),
        ("pelewind", 150), ("pelecoal", 600), ("peleoil", 1000), ("pelesun", 300), ("peleuranium", 5000),
        ("prelewind", 1250), ("prelecoal", 4500), ("preleoil", 6000), ("prelesun", 4000), ("preleuranium", 60000),
        ("pmetaler", 120), ("palloyer", 60), ("preoiler", 60), ("pfueler", 60), ("pplasticer", 60), ("pprocesser", 60), ("pcomputerer", 60),
        ("prmetaler", 3200), ("pralloyer", 8700), ("prreoiler", 3400), ("prfueler", 4300), ("prplasticer", 9300), ("prprocesser", 15400), ("prcomputerer", 22000),
        ("pstudy", 10), ("prstudy", 22000),
    ];

    // Research items available from the start; every other item starts locked.
    public static readonly int[] OpenResearch = [1, 5, 8, 11, 15, 23, 26, 29, 32, 35, 37, 40, 43, 45];

    // Research-point cost of the first level of each upgrade.
    public static readonly long[] UpgradeCosts = [50, 50, 50, 100, 100, 100, 200, 100, 100, 100, 100, 200, 200, 100, 100];

    // Every field that the tables set, with its value, resolved once.
    internal static readonly (int Field, long Value)[] Resolved = Resolve();

    private static (int, long)[] Resolve()
    {
        var all = new List<(int, long)>();
        foreach (var (stem, power, price) in Units)
        {
            for (int i = 0; i < 3; i++)
            {
                all.Add((StateFields.IndexOf($"p{stem}{i + 1}"), power[i]));
                all.Add((StateFields.IndexOf($"pr{stem}{i + 1}"), price[i]));
            }
        }
        foreach (var (field, value) in Values)
        {
            all.Add((StateFields.IndexOf(field), value));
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
