/*
 * Answers a hover by mapping the widget's name to a caption key and fetching that caption in the
 * wanted language. The map is built once, when the class is initialised: Collect joins the two
 * fixed tables, then adds names derived from the building, fixed cost and unit tables. After that
 * it is only read, by For and Widgets. A widget name may come from just one of these sources,
 * because a second entry for it throws and the class then fails to initialise.
 */
namespace Statecraft.Core;

// What hovering a figure explains: the figures of the status bar and the info panels, and the short
// figures of the build rows ("1,30P", "100G·1 metal·1G/T"), by the name of the widget that shows them.
public static class FigureHints
{
    /// <summary>
    /// Collect does not look the keys up here; that happens only when For is asked, so a mistyped
    /// key does not show at start-up.
    /// </summary>
    private const string Component = "Hints";

    /// <summary>
    /// Widgets must be unique across this table and infoFigures together, but keys may repeat:
    /// smetaltext and savemetaltext both lead to stock_metal.
    /// </summary>
    private static readonly (string Widget, string Key)[] statusFigures =
    [
        ("moneytext", "money"), ("goldtext", "gold"), ("turngagetext", "turn"), ("turntext", "countdown"),
        ("realgroundtext", "land"), ("cityHptext", "cityHp"), ("ecityHptext", "enemyCityHp"),
        ("echogrowtext", "growth"), ("goodcontrytext", "delegation"),
        ("pstudytext", "instituteOutput"), ("prstudytext", "institutePrice"),
    ];

    // The figures of every tab's info panel.
    private static readonly (string Widget, string Key)[] infoFigures =
    [
        ("pmetaltext", "turn_metal"),
        ("smetaltext", "stock_metal"),
        ("palloytext", "turn_alloy"),
        ("salloytext", "stock_alloy"),
        ("preoiltext", "turn_reoil"),
        ("sreoiltext", "stock_reoil"),
        ("pfueltext", "turn_fuel"),
        ("sfueltext", "stock_fuel"),
        ("pplastictext", "turn_plastic"),
        ("splastictext", "stock_plastic"),
        ("pprocesstext", "turn_process"),
        ("sprocesstext", "stock_process"),
        ("pcomputertext", "turn_computer"),
        ("scomputertext", "stock_computer"),
        ("turnmineraltext", "turn_mineral"),
        ("mineraltext", "stock_mineral"),
        ("turnoiltext", "turn_oil"),
        ("oiltext", "stock_oil"),
        ("turncoaltext", "turn_coal"),
        ("coaltext", "stock_coal"),
        ("turnuraniumtext", "turn_uranium"),
        ("uraniumtext", "stock_uranium"),
        ("rculture1text", "tourists1"),
        ("rculture2text", "tourists2"),
        ("rculture3text", "tourists3"),
        ("echocasinotext", "casinoIncome"),
        ("dechocasinotext", "casinoUpkeep"),
        ("peopletext", "people"),
        ("maxpeopletext", "maxPeople"),
        ("pluspeopletext", "peopleGrowth"),
        ("workmantext", "workers"),
        ("workefftext", "workEfficiency"),
        ("realtaxtext", "tax"),
        ("foodtext", "food"),
        ("turnfoodtext", "turnFood"),
        ("faithtext", "faith"),
        ("turnfaithtext", "turnFaith"),
        ("faither1text", "believers"),
        ("faither2text", "believersAbroad"),
        ("turnelectrictext", "turnElectricity"),
        ("electrictext", "electricity"),
        ("eleefftext", "electricityEfficiency"),
        ("turndirtytext", "turnPollution"),
        ("maxdirtytext", "maxPollution"),
        ("turncleantext", "turnCleaning"),
        ("realdirtytext", "pollution"),
        ("dirtyefftext", "pollutionRate"),
        ("turnstudytext", "turnResearch"),
        ("studytext", "research"),
        ("minusarmygoldtext", "armyUpkeep"),
        ("minusarmyfueltext", "armyFuel"),
        ("savemetaltext", "stock_metal"),
        ("savefueltext", "stock_computer"),
        ("smarinetext", "power1"),
        ("stanktext", "power2"),
        ("sarttext", "power3"),
        ("santitext", "power4"),
        ("sflytext", "power5"),
        ("sbombertext", "power6"),
        ("sdestroyertext", "power7"),
        ("scruisertext", "power8"),
        ("ssubmarinetext", "power9"),
        ("saircrafttext", "carrierRoom"),
        ("scraftflytext", "power10"),
    ];

    /// <summary>
    /// Must stay below both tables. Static fields are initialised in the order they are written, so
    /// placed above them Collect would find the tables still null and throw.
    /// </summary>
    private static readonly Dictionary<string, string> keyByWidget = Collect();

    // Every widget that has a hint.
    public static IEnumerable<string> Widgets => keyByWidget.Keys;

    // Null for a widget that explains nothing.
    public static string? For(string widget, bool english) =>
        keyByWidget.TryGetValue(widget, out string? key) ? Captions.Get(Component, key, english) : null;

    private static Dictionary<string, string> Collect()
    {
        // Ordinal comparison makes names match by exact case: "cityHptext" is found, "cityhptext"
        // is not.
        var keys = statusFigures.Concat(infoFigures).ToDictionary(f => f.Widget, f => f.Key, StringComparer.Ordinal);
        foreach (var kind in BuildingInfo.All)
        {
            // The institute is left out here and for the price below, because statusFigures gives
            // its output and price hints of their own instead of the shared building ones. A kind
            // without an output field gets no entry.
            if (kind.OutputField is { } output && kind.Id != Building.Institute)
            {
                keys.Add(output + "text", "buildingOutput");
            }
            // PriceWidget may give null, and such a kind gets no price entry from this loop.
            if (BuildLabelTables.PriceWidget(kind) is { } price && kind.Id != Building.Institute)
            {
                keys.Add(price, "buildingPrice");
            }
        }
        foreach (string line in Main.FixedCostLines)
        {
            keys.Add(line, "buildingPrice");
        }
        foreach (var unit in UnitInfo.All)
        {
            // The names are built from the unit's Count, and both must stay clear of the names
            // already added. A Count reading "metal", for example, would make "pmetaltext", which
            // infoFigures holds, and Add would throw.
            keys.Add("pr" + unit.Count + "text", "unitPrice");
            keys.Add("p" + unit.Count + "text", "unitPower");
        }
        return keys;
    }
}
