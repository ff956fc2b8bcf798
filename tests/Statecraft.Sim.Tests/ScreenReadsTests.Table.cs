using System.Globalization;
using System.Text.RegularExpressions;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Sim.Policy;

namespace Statecraft.Sim.Tests;

// The players read only what a person at the window sees. Every field of the state a player's code
// reads has a row below naming what shows it, and every row is checked against what a played game
// writes to its screen; a field read that has no row fails.
public partial class ScreenReadsTests
{
    // A field, what shows it, and the check that the screen shows its value now (null when it does).
    private sealed record Shown(string Field, string Widget, Func<Main, HeadlessPlatform, string?> Mismatch);

    private static bool English => start.languagecode != 0;

    private static string Plain(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Grouped(long value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    private static Shown Label(string field, string widget, NumberCaption caption, Func<long, string> format) =>
        new(field, widget, (game, screen) =>
        {
            string expected = caption.Prefix(English) + format(StateFields.Get(game, field)) + caption.Suffix(English);
            string? text = screen.TextOf(widget);
            return text == expected ? null : $"{field} = {StateFields.Get(game, field)}: '{widget}' shows '{text}', not '{expected}'";
        });

    private static readonly NumberCaption Bare = new(("{0}", "{0}"));

    private static Shown Status(string field, string widget) => Label(field, widget, new NumberCaption("status", widget), Plain);

    private static Shown Count(string field, string widget) => Label(field, widget, Bare, Plain);

    // The status bar and the info panels of the tabs.
    private static readonly (string Field, string Widget)[] StatusFigures =
    [
        ("turngage", "turngagetext"), ("money", "moneytext"), ("realground", "realgroundtext"), ("cbground", "cbgroundtext"),
        ("realtax", "realtaxtext"), ("food", "foodtext"), ("turnfood", "turnfoodtext"), ("people", "peopletext"),
        ("maxpeople", "maxpeopletext"), ("pluspeople", "pluspeopletext"), ("workeff", "workefftext"), ("workman", "workmantext"),
        ("turnele", "turnelectrictext"), ("eleeff", "eleefftext"), ("dirtyeff", "dirtyefftext"), ("realdirty", "realdirtytext"),
        ("rtmineral", "turnmineraltext"), ("rtcoal", "turncoaltext"),
        ("mineral", "mineraltext"), ("oil", "oiltext"), ("coal", "coaltext"), ("uranium", "uraniumtext"),
        ("metal", "smetaltext"), ("alloy", "salloytext"), ("reoil", "sreoiltext"), ("fuel", "sfueltext"),
        ("plastic", "splastictext"), ("process", "sprocesstext"), ("computer", "scomputertext"),
        ("oilground", "cboiltext"), ("coalground", "cbcoaltext"), ("uraniumground", "cburaniumtext"),
        ("minusarmygold", "minusarmygoldtext"), ("minusarmyfuel", "minusarmyfueltext"), ("echocasino", "echocasinotext"),
        ("smarinepower", "smarinetext"), ("stankpower", "stanktext"), ("sartpower", "sarttext"), ("santipower", "santitext"),
        ("sflypower", "sflytext"), ("sbomberpower", "sbombertext"), ("sdestroyerpower", "sdestroyertext"),
        ("scruiserpower", "scruisertext"), ("ssubmarinepower", "ssubmarinetext"), ("saircraftpower", "saircrafttext"),
        ("scraftflypower", "scraftflytext"), ("faith", "faithtext"),
    ];

    // Count labels of the build panels whose names do not follow the count's.
    private static string CountWidget(string count) => count switch
    {
        _ when Numbered(count, "house") is int k => $"housetext{k}",
        _ when Numbered(count, "farm") is int k => $"farmtext{k}",
        _ when Numbered(count, "clean") is int k => $"cleantext{k}",
        _ when Numbered(count, "mieraler") is int k => $"minertext{k}",
        _ when Numbered(count, "oiler") is int k => $"oilertext{k}",
        _ when Numbered(count, "coaler") is int k => $"coalertext{k}",
        _ when Numbered(count, "uraniumer") is int k => $"uraniumertext{k}",
        _ when Numbered(count, "faitherer") is int k => $"faitherertext{k}",
        _ when Numbered(count, "marine") is int k => $"marinetext{k}",
        "elewind" => "eletext1",
        "elecoal" => "eletext2",
        "eleoil" => "eletext3",
        "elesun" => "eletext4",
        "eleuranium" => "eletext5",
        "computerer" => "compuerertext",
        _ => count + "text",
    };

    private static int? Numbered(string name, string stem) =>
        name.StartsWith(stem, StringComparison.Ordinal) && int.TryParse(name[stem.Length..], out int k) ? k : null;

    // The label of a building's cost line where its price changes.
    private static string PriceWidget(BuildingInfo kind) => kind.PriceField! switch
    {
        _ when kind.Id == Building.Institute => "prstudytext",
        var price when price.StartsWith("prpeople", StringComparison.Ordinal) => "prpeopletext" + price[^1],
        var price => price + "text",
    };

    // The map shows each country's band in its button's colour: grey once held, red while at war.
    private const string HeldColour = "#323232FF";
    private const string WarColour = "#FF0000FF";

    // The rival page's army labels by army group: the page has no label 5.
    private static readonly int[] ArmyLabels = [1, 2, 3, 4, 6, 7, 8, 9, 10, 11];

    private static List<Shown> Table()
    {
        var rows = StatusFigures.Select(f => Status(f.Field, f.Widget)).ToList();
        foreach (var kind in BuildingInfo.All)
        {
            rows.Add(Count(kind.Count, CountWidget(kind.Count)));
            if (kind.PriceField is not null)
            {
                rows.Add(Label(kind.PriceField, PriceWidget(kind), RowCosts.Of(kind), Plain));
            }
        }
        var output = new NumberCaption("build", "output");
        foreach (var unit in UnitInfo.All)
        {
            rows.Add(Count(unit.Count, CountWidget(unit.Count)));
            rows.Add(Label(unit.PriceField, unit.PriceField + "text", RowCosts.Of(unit), Plain));
            if (unit.PowerField is string power)
            {
                rows.Add(Label(power, power + "text", output, Plain));
            }
        }
        rows.AddRange(ResearchCatalogue.All.Where(item => item.HasButton).Select(ResearchCover));
        foreach (var good in GoodInfo.All)
        {
            rows.AddRange(StandingOrder(good.Number));
        }
        for (int k = 1; k <= CountryInfo.All.Length; k++)
        {
            rows.AddRange(Rival(k));
        }
        rows.Add(new("n", "the map buttons in the war colour", (game, screen) =>
        {
            int red = Enumerable.Range(1, CountryInfo.All.Length).Count(k => MapButton(screen, k).Contains(WarColour, StringComparison.Ordinal));
            return red == game.n ? null : $"{red} map buttons show war, n = {game.n}";
        }));
        return rows;
    }

    // Researched shows the end cover; not yet open shows the start cover.
    private static Shown ResearchCover(ResearchInfo item) =>
        new(StateFields.NameOf(item.LockIndex), item.EndOverlay, (game, screen) =>
        {
            long state = StateFields.Get(game, item.LockIndex);
            bool done = screen.IsShown(item.EndOverlay);
            bool startCovered = item.HasStartOverlay && screen.IsShown(item.StartOverlay);
            bool locked = state == 0 && item.Requires.Length == 0;
            return done == (state == 2) && (!locked || startCovered) ? null
                : $"item {item.Number} in state {state}: end cover {(done ? "shown" : "hidden")}, start cover {(startCovered ? "shown" : "hidden")}";
        });

    // The trade card's standing amounts: the sale's amount, or "all" for the whole stock, and the purchase's.
    private static IEnumerable<Shown> StandingOrder(int good)
    {
        string sale = $"auto{good}text", purchase = $"bauto{good}text";
        string? SaleShown(Main game, HeadlessPlatform screen)
        {
            long amount = StateFields.Get(game, $"auto{good}"), all = StateFields.Get(game, $"autosell{good}");
            string expected = all == 1 ? Captions.Get("trade", "sellEverything", English) : Plain(amount);
            return screen.TextOf(sale) == expected ? null : $"good {good} sells {amount} (all: {all}): '{sale}' shows '{screen.TextOf(sale)}'";
        }
        yield return new($"auto{good}", sale, SaleShown);
        yield return new($"autosell{good}", sale, SaleShown);
        yield return Label($"bauto{good}", purchase, Bare, Plain);
    }

    // A rival's band on its map button; its diplomacy and army on its page, opened for the check.
    private static IEnumerable<Shown> Rival(int k)
    {
        yield return new($"whocontry{k}", $"openctry{k}", (game, screen) =>
            (StateFields.Get(game, $"whocontry{k}") == 1) == MapButton(screen, k).Contains(HeldColour, StringComparison.Ordinal) ? null
                : $"country {k} held: {StateFields.Get(game, $"whocontry{k}")}, its button '{MapButton(screen, k)}'");
        yield return new($"isitwar{k}", $"openctry{k}", (game, screen) =>
            (StateFields.Get(game, $"isitwar{k}") == 1) == MapButton(screen, k).Contains(WarColour, StringComparison.Ordinal) ? null
                : $"country {k} at war: {StateFields.Get(game, $"isitwar{k}")}, its button '{MapButton(screen, k)}'");
        yield return OnPage(k, Label($"diplocontry{k}", "enemydiplo", new NumberCaption("war", "enemydiplo"), Grouped));
        for (int g = 1; g <= ArmyLabels.Length; g++)
        {
            string widget = $"earmytext{ArmyLabels[g - 1]}";
            yield return OnPage(k, Label($"earmy{g}s{k}", widget, new NumberCaption("war", widget), Grouped));
        }
    }

    private static string MapButton(HeadlessPlatform screen, int k) => screen.TextOf($"openctry{k}") ?? "";

    // A held country has no page, and its figures are read by no player.
    private static Shown OnPage(int k, Shown row) =>
        row with
        {
            Widget = $"{row.Widget} on the page of country {k}",
            Mismatch = (game, screen) =>
            {
                if (StateFields.Get(game, $"whocontry{k}") == 1)
                {
                    return null;
                }
                Buttons.Bound($"ctryopen{k}")(game);
                game.Frame(0);
                string? mismatch = row.Mismatch(game, screen);
                Buttons.Bound("offwarpage")(game);
                game.Frame(0);
                return mismatch;
            },
        };
}
