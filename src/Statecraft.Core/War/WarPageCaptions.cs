namespace Statecraft.Core;

// The captions of the rival page and of the map buttons, built once.
internal static class WarPageCaptions
{
    public readonly record struct Caption(string Widget, string Korean, string English);

    public static readonly Caption Diplomacy = new("enemydiplo", "현재 외교율 :", "Now Diplomacy :");

    public const string DiplomacySuffix = "%";

    // Army labels by group 1..10; the page has no label 5 and none for the carriers.
    public static readonly Caption[] Army =
    [
        new("earmytext1", "보병 :", "Marine :"),
        new("earmytext2", "전차 :", "Tank :"),
        new("earmytext3", "포병 :", "Artillery :"),
        new("earmytext4", "대전차병 :", "Anti-tank :"),
        new("earmytext6", "전투기 :", "Combat Plane:"),
        new("earmytext7", "폭격기 :", "Bomber :"),
        new("earmytext8", "구축함 :", "Destroyer :"),
        new("earmytext9", "순양함 :", "Cruiser :"),
        new("earmytext10", "잠수함 :", "Submarine :"),
        new("earmytext11", "항공모함 :", "Aircraft :"),
    ];

    public static readonly Caption Ground = new("cangetgroundtext", "획득 땅 :", "+Ground :");
    public static readonly Caption Oil = new("cangetoiltext", "획득 석유 :", "+Oil :");
    public static readonly Caption Coal = new("cangetcoaltext", "획득 석탄 :", "+Coal :");
    public static readonly Caption Uranium = new("cangeturaniumtext", "획득 우라늄 :", "+Uranium :");
    public static readonly Caption Gold = new("cangetgoldtext", "획득 골드 :", "+Gold :");

    public static readonly string[] EnglishTitles = Names(english: true).Select(name => name + " Infor").ToArray();

    public static readonly string[] KoreanTitles = Names(english: false).Select(name => name + " 상세정보").ToArray();

    public static readonly string[] ButtonNames = Main.Numbered("openctry", 15);

    // [country − 1][band], null where a band has no colour.
    public static readonly string?[][] EnglishButtons = Buttons(Names(english: true));

    public static readonly string?[][] KoreanButtons = Buttons(Names(english: false));

    private static string[] Names(bool english) => [.. CountryInfo.All.Select(country => country.Name(english))];

    private static string?[][] Buttons(string[] names) =>
        names.Select(name => RivalTables.BandColours
            .Select(colour => colour is null ? null : $"<color={colour}>{name}</color>")
            .ToArray()).ToArray();

    public static string Text(this Caption caption, bool english) => english ? caption.English : caption.Korean;
}
