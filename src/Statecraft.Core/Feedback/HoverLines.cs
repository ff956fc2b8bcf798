using System.Globalization;

namespace Statecraft.Core;

// What hovering explains beyond a figure's meaning or a button's costs: why a research row is
// covered, what a temple, culture or landmark button or a sound toggle does, the government covers and the war map's
// balance. Lines that change with the game are asked of the core while they are shown; the fixed
// hints are made once, in the scene's language.
public static class HoverLines
{
    public const string Component = "Hover";

    private static readonly Dictionary<(string Handler, long Arg), Func<Main, string>> byButton = CollectButtons();

    private static readonly RuleDerived<Dictionary<string, Func<Main, string>>> byWidget = new(CollectWidgets);

    // Every widget with a line of its own.
    public static IEnumerable<string> Widgets => byWidget.Value.Keys;

    // A button without an argument is looked up with 0. Null for a button without a line.
    public static Func<Main, string>? ForButton(string handler, long? arg) => byButton.GetValueOrDefault((handler, arg ?? 0));

    public static Func<Main, string>? ForWidget(string widget) => byWidget.Value.GetValueOrDefault(widget);

    // Null for a widget that has no fixed hint here.
    public static string? Hint(string widget, bool english)
    {
        if (widget == "balancetitle")
        {
            return Captions.Get(Component, "balanceTitle", english);
        }
        if (Numbered(widget, "egaptext", 10, out _))
        {
            return Captions.Get(Component, "balanceTheirs", english);
        }
        if (Numbered(widget, "gaptext", 10, out _))
        {
            return Captions.Get(Component, "balanceOurs", english);
        }
        if (Numbered(widget, "demos", GovernmentInfo.Count, out int government))
        {
            return Settled(Format("governmentNeedsPerson", english, GreatPersonNames.Of(GovernmentInfo.All[government - 1].UnlockedBy, english)), english);
        }
        return null;
    }

    internal static string Format(string key, bool english, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Captions.Get(Component, key, english), values);

    internal static string Settled(string text, bool english) => english ? text : KoreanParticles.Settle(text);

    // "stem1" .. "stem<count>", written without leading zeros.
    private static bool Numbered(string widget, string stem, int count, out int k)
    {
        k = 0;
        return widget.StartsWith(stem, StringComparison.Ordinal)
            && widget.Length > stem.Length && widget[stem.Length] != '0'
            && int.TryParse(widget.AsSpan(stem.Length), NumberStyles.None, CultureInfo.InvariantCulture, out k)
            && k >= 1 && k <= count;
    }

    // Temples: 1..4 one of the kind, 101..104 ten. Culture buildings by their build and demolish
    // codes; landmarks by theirs.
    private static Dictionary<(string, long), Func<Main, string>> CollectButtons()
    {
        var lines = new Dictionary<(string, long), Func<Main, string>>
        {
            [("backsound", 0)] = m => m.MusicToggleLine(),
            [("turnsound", 0)] = m => m.SoundToggleLine(),
            [(Main.SpeechHandler, 0)] = m => m.SpeechToggleLine(),
        };
        for (int kind = 1; kind <= 4; kind++)
        {
            int k = kind;
            lines.Add(("yBuytemple", k), m => m.TempleCostLine(k, ten: false));
            lines.Add(("yBuytemple", 100 + k), m => m.TempleCostLine(k, ten: true));
            lines.Add(("yDeletetemple", k), m => m.RemovalLine(1));
            lines.Add(("yDeletetemple", 100 + k), m => m.RemovalLine(10));
        }
        foreach (int code in Main.CultureCodes)
        {
            var building = Main.CultureBuildingOf(code)!;
            Func<Main, string> line = (code / 100) switch
            {
                10 => m => m.CultureCostLine(building, 1),
                11 => m => m.CultureCostLine(building, 10),
                20 => m => m.RemovalLine(1),
                _ => m => m.RemovalLine(10),
            };
            lines.Add(("xculturebuild", code), line);
        }
        for (int landmark = 1; landmark <= LandmarkInfo.Count; landmark++)
        {
            int k = landmark;
            lines.Add(("xculturebuild", Main.LandmarkCodes + k), m => m.LandmarkCostLine(k));
        }
        return lines;
    }

    private static Dictionary<string, Func<Main, string>> CollectWidgets(Ruleset rules)
    {
        var lines = new Dictionary<string, Func<Main, string>>(StringComparer.Ordinal);
        foreach (var item in rules.Research.Where(item => item.HasButton && item.HasStartOverlay))
        {
            int number = item.Number;
            lines.Add(item.StartOverlay, m => m.ResearchLockText(number));
        }
        return lines;
    }
}

// The great persons' names as the great-person panel shows them, by slot.
internal static class GreatPersonNames
{
    private const string Component = "Lang12";

    private static readonly Lazy<Dictionary<int, string>> keyBySlot = new(() =>
        Captions.Keys(Component)
            .Select(key => Captions.Entry(Component, key))
            .Where(c => c.Slot is not null && c.Key.StartsWith('g'))
            .ToDictionary(c => c.Slot!.Value, c => c.Key));

    public static string Of(int slot, bool english) => Captions.Get(Component, keyBySlot.Value[slot], english);

    // The name as a message value, shown in the language of whoever reads the message; null for
    // the slot the panel names nobody in.
    public static MessageValue? Value(int slot) =>
        keyBySlot.Value.TryGetValue(slot, out string? key) ? MessageValue.Caption(Component, key) : null;
}
