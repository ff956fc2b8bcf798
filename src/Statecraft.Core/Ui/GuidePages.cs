using System.Globalization;
using System.Text.RegularExpressions;

namespace Statecraft.Core;

// The guidebook's pages and tabs: the texts of the catalogue, with the numbers they quote taken
// from the building table and the buildings' names from their rows' captions, so a changed price
// or name reads the same in the guide as on its row.
public static partial class GuidePages
{
    public const string Component = "guidepages";
    public const string TabComponent = "guide";

    // The sections and the sub-pages every navigation hides before showing its own.
    public static readonly string[] Sections = ["guidebookm1", "guidebookm2", "guidebookm3", "guidebookm4", "guidebookm5"];

    // The sub-pages by their catalogue keys; their panels are named "<key>page" and their texts
    // "<key>text", since the book's own panel is called guidebook2.
    public static readonly string[] Pages =
        ["guidebook1", "guidebook2", "guidebook3", "guidebook4", "guidebook5", "guidebook6", "guidebook7", "guidebook10", "guidebook11"];

    // The tab that opens each page, in the order of Pages: the page's title where it is read alone.
    public static readonly string[] PageTabs =
        ["guide1s1", "guide1s2", "guide1s3", "guide2s1", "guide2s2", "guide2s3", "guide3sm", "guide4sm", "guide5sm"];

    // Tab label by the handler that turns it black.
    private static readonly Dictionary<string, string> tabByOpener = Captions.Keys(TabComponent)
        .Select(key => Captions.Entry(TabComponent, key))
        .Where(tab => tab.OpenedBy is not null)
        .ToDictionary(tab => tab.OpenedBy!, tab => tab.Key, StringComparer.Ordinal);

    public static string? TabOpenedBy(string handler) => tabByOpener.GetValueOrDefault(handler);

    // The tab's text inside the colour tags of "red" or "black".
    public static string Tab(string key, string colour, bool english)
    {
        var tags = Captions.Component(TabComponent).TabColours;
        return tags[colour] + Captions.Get(TabComponent, key, english) + tags["end"];
    }

    // A page quotes the rules as the encyclopedia's guide pages do.
    public static string Page(string page, bool english) => TopicText.Fill(Captions.Get(Component, page, english), Encyclopedia.Active, english);

    // [price:House1], [land:Farm1], [output:Wind], [upkeep:Casino1]: a figure of a building's row;
    // [name:Farm2]: the building's name as its row shows it.
    public static string Fill(string text, bool english) => Figure().Replace(text, match =>
    {
        if (!Enum.TryParse<Building>(match.Groups[2].Value, out var building))
        {
            throw new InvalidDataException($"the guidebook names the unknown building '{match.Groups[2].Value}'");
        }
        var row = BuildingInfo.Of(building);
        if (match.Groups[1].Value == "name")
        {
            return RowName(row, english);
        }
        long value = match.Groups[1].Value switch
        {
            "price" => row.StartPrice,
            "land" => row.Land,
            "output" => row.StartOutput,
            _ => row.Upkeep,
        };
        return value.ToString(CultureInfo.InvariantCulture);
    });

    private static string RowName(BuildingInfo row, bool english) =>
        RowCaption(row.Count) is not null
            ? KindName(row.Count, english)
            : throw new InvalidDataException($"no row caption names the building '{row.Id}'");

    // The caption of the row that builds or raises the counted field; null where no row does.
    internal static Caption? RowCaption(string countField) =>
        rowCaptions.Value.TryGetValue(countField, out var found) ? Captions.Entry(found.Component, found.Key) : null;

    // The row's caption without the verb a Korean build row ends in ("build a high class farm").
    internal static string KindName(string countField, bool english)
    {
        string name = RowCaption(countField)!.Text(english).Trim();
        if (english)
        {
            return name;
        }
        foreach (string key in verbKeys)
        {
            string verb = Captions.Get(VerbComponent, key, english: false);
            if (name.EndsWith(verb, StringComparison.Ordinal))
            {
                return name[..^verb.Length].TrimEnd();
            }
        }
        return name;
    }

    private const string VerbComponent = "buildverbs";

    private static readonly string[] verbKeys = ["build", "install"];

    // The first caption of the catalogue that builds each counted field: its row's title.
    private static readonly Lazy<Dictionary<string, Caption>> rowCaptions = new(() => Captions.Components
        .SelectMany(component => Captions.Component(component).Captions)
        .Where(caption => caption.Field is not null)
        .GroupBy(caption => caption.Field!, StringComparer.Ordinal)
        .ToDictionary(group => group.Key, group => group.First(), StringComparer.Ordinal));

    [GeneratedRegex(@"\[(price|land|output|upkeep|name):([A-Za-z0-9]+)\]")]
    private static partial Regex Figure();
}
