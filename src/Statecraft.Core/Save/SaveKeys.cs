namespace Statecraft.Core;

// How a saved value is written and read back.
public enum SaveForm
{
    // Decimal text of a 64-bit value.
    Text64,

    // Decimal text, read as 64 bits and cut to the low 32 bits.
    Text32,

    // An integer entry of the store.
    Integer,
}

// The read groups of the save, each with the version mark that says a save contains it. Every key
// is the name of the field it holds. A save always writes every group.
public static class SaveKeys
{
    public static readonly string[] UnitStems =
        ["marine", "tank", "art", "anti", "fly", "bomber", "destroyer", "cruiser", "submarine"];

    // The per-country record keys; groups A and D hold them for countries 1..8 and 9..15.
    public static IEnumerable<string> CountryRecord(int k)
    {
        yield return $"whocontry{k}";
        yield return $"diplocontry{k}";
        yield return $"echono{k}";
        foreach (string army in Family("earmy", 1, 11))
        {
            yield return $"{army}s{k}";
        }
        yield return $"ecityhp{k}";
        yield return $"isitwar{k}";
    }

    // Group A, always read. The start menu's fields are read separately (MenuKeys).
    public static readonly string[] GroupA =
    [
        "money", "ground", "people", "food",
        "russiabonus", "chinabonus", "koreabonus", "japanbonus", "Indiabonus", "Indonessiabonus", "usabonus", "germanbonus",
        .. Family("house", 1, 6),
        "oilground", "coalground", "uraniumground", "cboilground", "cbcoalground", "cburaniumground", "cbground",
        .. Family("auto", 1, 12), .. Family("bauto", 1, 12),
        "metaler", "alloyer", "reoiler", "fueler", "plasticer", "realturntime",
        .. Family("farm", 1, 3), .. Family("pfarm", 1, 3), .. Family("prfarm", 1, 3),
        "mineral", "coal", "oil", "uranium",
        .. WithPrices(["mieraler1", "mieraler2", "oiler1", "oiler2", "coaler1", "coaler2", "uraniumer1"]),
        .. WithPrices(["elewind", "elecoal", "eleoil", "elesun", "eleuranium"]),
        "pluspluspeole", "plustax", "plusfarm", "dirty", .. Family("clean", 1, 3), .. Family("school", 1, 5),
        "study", "pstudy", "prstudy",
        "metal", "alloy", "reoil", "fuel", "plastic", "process", "computer", "processer", "computerer",
        "pmetaler", "palloyer", "preoiler", "pfueler", "pplasticer", "pprocesser", "pcomputerer",
        "prmetaler", "pralloyer", "prreoiler", "prfueler", "prplasticer", "prprocesser", "prcomputerer",
        .. UnitStems.SelectMany(stem => Family(stem, 1, 3).Concat(Family("p" + stem, 1, 3)).Concat(Family("pr" + stem, 1, 3))),
        "aircraft1", "aircraft2", "aircrafthp", "craftfly1", "craftfly2", "pcraftfly1", "pcraftfly2", "prcraftfly1", "prcraftfly2",
        .. Family("studylock", 1, 46), .. Family("upgradecost", 1, 15), "soundonoff", "tsoundonoff",
        .. Family("plustax", 1, 3), .. Family("prpeople", 1, 6),
        .. Family("greatshort", 1, 32), .. Family("greatlong", 1, 32),
        .. Enumerable.Range(1, 8).SelectMany(CountryRecord),
        .. Family("bonus", 1, 5), "youselect1", "youselect2", "whatechosystem", "whatdemo", .. Family("demo", 1, 5),
        "echonoselect1", "echonoselect2", "gold", "cityHp",
    ];

    // Group B: read when "updateload" is not 0; school6 only when it is 3.
    public static readonly string[] GroupB = ["electric", "turngage"];
    public static readonly string[] GroupBLatest = ["school6"];

    // Group C: faith, read when "updateload1" is 1.
    public static readonly string[] GroupC =
    [
        "faith", .. Family("temple", 1, 4), .. Family("prfaith", 1, 8), .. Family("levfaith", 1, 8),
        "faither1", "faither2", "uselectfaith", "faitherer1", "faitherer2",
    ];

    // Group D: read when "updateload2" is 1.
    public static readonly string[] GroupD =
    [
        .. Family("greatshort", 33, 42), .. Family("greatlong", 33, 42),
        .. Enumerable.Range(9, 7).SelectMany(CountryRecord),
        "vaticanobonus", "Turkeybonus", "Israelbonus", "Saudibonus", "Egyptbonus", "brazilbonus", "italybonus",
    ];

    // Group E: read when "updateload3" is 1.
    public static readonly string[] GroupE = [.. Family("firstcontry", 1, 15)];

    // Group F: culture counts, read when "updateload4" is 1 and cut to 32 bits.
    public static readonly string[] GroupF =
    [
        "busstation", "trainstation", "airport", "ferry", .. Family("shop", 1, 3), .. Family("casino", 1, 4),
        .. Family("landmark", 1, 15),
    ];

    // Group G: what a turn leaves behind for the next one, read when "updateload5" is 1. The work
    // and pollution efficiencies of the last frame are read by the next frame before it renews them;
    // the spoils of each rival and the losses of the last battle are shown on the war page.
    public static readonly string[] GroupG =
    [
        "workeff", "realdirtyeff", "moneyeff", "fueleff", "dirtyeff", "notrade", "turnele", "celectric", "oelectric", "uelectric", "eleeff",
        "echogrow", "buechogrow", "persentechogrow", .. Family("echo", 1, 10), "goodcontrymoney",
        "selectfaith", .. Family("selfaith", 1, 8), .. Family("autosell", 1, 12),
        .. Family("rculture", 1, 3), .. Family("rrculture", 1, 3),
        "totalcasino1", "totalcasino2", "totalcasino3", "totalcasino4",
        "totalcasino2s1", "totalcasino2s2", "totalcasino3s1", "totalcasino3s2",
        .. Family("cangetgold", 1, 15), .. Family("warterm", 1, 11), "ecityhpterm",
    ];

    // Written by every save and never read back: the start-up prices stand after a load.
    public static readonly string[] WrittenOnly = ["praircraft1", "praircraft2"];

    // Integer control entries written by every save.
    public static readonly string[] Controls = ["firstgamesave", "webgold"];

    // 32-bit text keys even where the field is wider.
    public static bool IsCutTo32(string key) =>
        key.StartsWith("greatshort", StringComparison.Ordinal)
        || key.StartsWith("greatlong", StringComparison.Ordinal)
        || GroupE.Contains(key)
        || GroupF.Contains(key);

    public static IEnumerable<string> Family(string stem, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(i => stem + i);

    private static IEnumerable<string> WithPrices(string[] names) =>
        names.Concat(names.Select(n => "p" + n)).Concat(names.Select(n => "pr" + n));
}
