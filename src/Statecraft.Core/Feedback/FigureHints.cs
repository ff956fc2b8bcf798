namespace Statecraft.Core;

// What hovering a figure explains: the status bar's figures and the short figures of the build
// rows ("1,30P", "100G·1 metal·1G/T"), by the name of the widget that shows them.
public static class FigureHints
{
    private const string Component = "Hints";

    private static readonly (string Widget, string Key)[] statusFigures =
    [
        ("moneytext", "money"), ("goldtext", "gold"), ("turngagetext", "turn"), ("turntext", "countdown"),
        ("realgroundtext", "land"), ("cityHptext", "cityHp"), ("ecityHptext", "enemyCityHp"),
        ("echogrowtext", "growth"), ("goodcontrytext", "delegation"),
        ("pstudytext", "instituteOutput"), ("prstudytext", "institutePrice"),
    ];

    private static readonly Dictionary<string, string> keyByWidget = Collect();

    // Every widget that has a hint.
    public static IEnumerable<string> Widgets => keyByWidget.Keys;

    // Null for a widget that explains nothing.
    public static string? For(string widget, bool english) =>
        keyByWidget.TryGetValue(widget, out string? key) ? Captions.Get(Component, key, english) : null;

    private static Dictionary<string, string> Collect()
    {
        var keys = statusFigures.ToDictionary(f => f.Widget, f => f.Key, StringComparer.Ordinal);
        foreach (var kind in BuildingInfo.All)
        {
            if (kind.OutputField is { } output && kind.Id != Building.Institute)
            {
                keys.Add(output + "text", "buildingOutput");
            }
            if (BuildLabelTables.PriceWidget(kind) is { } price && kind.Id != Building.Institute)
            {
                keys.Add(price, "buildingPrice");
            }
        }
        foreach (var unit in UnitInfo.All)
        {
            keys.Add("pr" + unit.Count + "text", "unitPrice");
            keys.Add("p" + unit.Count + "text", "unitPower");
        }
        return keys;
    }
}
