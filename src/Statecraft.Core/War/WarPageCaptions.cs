using System.Globalization;

namespace Statecraft.Core;

// The captions of the rival page and of the map buttons, built once from the "war" component.
internal static class WarPageCaptions
{
    private const string Component = "war";

    // Map button colours by band, index = band; band 0 (not yet derived) has none. Declared before
    // the buttons built from them.
    private static readonly string?[] bandColours = [null, "#323232FF", "#FF0000FF", "#DD9222FF", "#DDD822FF", "#B2FF00FF"];

    // A label of the page and its caption, which is the widget's own.
    public sealed record NumberWidget(string Widget)
    {
        public NumberCaption Caption { get; } = new(Component, Widget);
    }

    public static readonly NumberWidget Diplomacy = new("enemydiplo");

    // Army labels by group 1..10; the page has no label 5 and none for the carriers.
    public static readonly NumberWidget[] Army =
        [.. new[] { 1, 2, 3, 4, 6, 7, 8, 9, 10, 11 }.Select(n => new NumberWidget("earmytext" + n))];

    public static readonly NumberWidget Ground = new("cangetgroundtext");
    public static readonly NumberWidget Oil = new("cangetoiltext");
    public static readonly NumberWidget Coal = new("cangetcoaltext");
    public static readonly NumberWidget Uranium = new("cangeturaniumtext");
    public static readonly NumberWidget Gold = new("cangetgoldtext");

    public static readonly string[] EnglishTitles = Titles(Names(english: true), english: true);

    public static readonly string[] KoreanTitles = Titles(Names(english: false), english: false);

    public static readonly string[] ButtonNames = Main.Numbered("openctry", 15);

    // [country − 1][band], null where a band has no colour.
    public static readonly string?[][] EnglishButtons = Buttons(Names(english: true));

    public static readonly string?[][] KoreanButtons = Buttons(Names(english: false));

    private static string[] Names(bool english) => [.. CountryInfo.All.Select(country => country.Name(english))];

    private static string[] Titles(string[] names, bool english)
    {
        string format = Captions.Get(Component, "title", english);
        return [.. names.Select(name => string.Format(CultureInfo.InvariantCulture, format, name))];
    }

    private static string?[][] Buttons(string[] names) =>
        names.Select(name => bandColours
            .Select(colour => colour is null ? null : $"<color={colour}>{name}</color>")
            .ToArray()).ToArray();
}
