using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Statecraft.Core;

// The deposit an extraction site sits on.
public enum Deposit
{
    None,
    Oil,
    Coal,
    Uranium,
}

// Every building kind, in the order of its row in the table.
public enum Building
{
    House1, House2, House3, House4, House5, House6,
    Farm1, Farm2, Farm3,
    Mine1, Mine2, OilWell1, OilWell2, CoalMine1, CoalMine2, UraniumMine,
    Wind, CoalPlant, OilPlant, Sun, Nuclear,
    StreetTrees, Recycling, Purification,
    Metal, Alloy, Refinery, Fuel, Plastic, Processor, Computer,
    Elementary, Middle, High, University, Graduate, Institute,
    Temple1, Temple2, Temple3, Temple4,
    BusStation, TrainStation, Airport, Ferry,
    Shop1, Shop2, Shop3,
    Casino1, Casino2, Casino3, Casino4,
}

/// <summary>One building kind: its price, the land it takes, the deposit it uses, its output and its running cost.</summary>
/// <param name="Id">The kind.</param>
/// <param name="Count">The nation-state field that counts the buildings.</param>
/// <param name="PriceField">The nation-state field that holds the price, in money per building; null: the price is fixed.</param>
/// <param name="StartPrice">The price laid down into <paramref name="PriceField"/> at start-up, in money; or, without a price field, the fixed price.</param>
/// <param name="FixedTenPrice">The price of ten at once, in money, where it is not ten times the single price.</param>
/// <param name="OutputField">The nation-state field of the output per building and turn, in units of what it makes; null: none.</param>
/// <param name="StartOutput">The output laid down into <paramref name="OutputField"/> at start-up.</param>
/// <param name="Land">Free land one building takes, in tiles.</param>
/// <param name="Deposit">The free deposit one building uses up, if any.</param>
/// <param name="Upkeep">Money per building and turn (the running costs).</param>
/// <param name="UnlockedBy">The research item whose lock covers the building's buttons until it is researched; 0: never covered.</param>
/// <param name="BuildChecksResearch">True where the build action itself refuses until <paramref name="UnlockedBy"/> is researched, not only the cover on screen.</param>
/// <param name="Single">True for the kinds a nation has one of at most.</param>
/// <param name="Electricity">Electricity one building uses per turn (the demand).</param>
/// <param name="Burns">For the coal, oil and nuclear plants, the coal, oil or uranium one plant burns per turn.</param>
/// <param name="People">For houses, the people one house holds (the population capacity); the houses that need electricity hold it at full supply.</param>
/// <param name="Growth">For houses, the people one house adds per turn at full efficiency; a fraction only for the houses that need no electricity.</param>
/// <param name="Workers">Workers one building demands.</param>
/// <param name="Pollution">Pollution one building makes per turn.</param>
/// <param name="Cleaning">Pollution one building cleans per turn; the recycling centre's at full work and money efficiency.</param>
/// <param name="Research">For the schools, research points one school makes per turn at full work efficiency (the institute's is its output field).</param>
/// <param name="Faith">For temples, faith one temple makes per turn at full work efficiency.</param>
/// <param name="Worth">What one building adds to the economy value, in money, for the kinds counted at a fixed worth rather than at their price (houses, the recycling and purification works, the schools but the graduate school).</param>
/// <param name="BuildHandler">The game's handler of the button that builds one (the handler names are the game's own: a variant cannot change them); null where the panel has buttons of its own (temples, transport, shops, casinos).</param>
/// <param name="BuildTenHandler">The handler of the button that builds ten at once; null: no such button.</param>
/// <param name="DemolishHandler">The handler of the button that demolishes one.</param>
/// <param name="DemolishTenHandler">The handler of the button that demolishes ten at once; null: no such button.</param>
public sealed record BuildingInfo(
    Building Id, string Count, string? PriceField, long StartPrice, long? FixedTenPrice,
    string? OutputField, long StartOutput, long Land, Deposit Deposit, long Upkeep,
    int UnlockedBy, bool BuildChecksResearch, bool Single, long Electricity = 0, long Burns = 0,
    long People = 0, double Growth = 0, long Workers = 0, long Pollution = 0, long Cleaning = 0, long Research = 0, long Faith = 0,
    long Worth = 0,
    [property: HandlerName] string? BuildHandler = null, [property: HandlerName] string? BuildTenHandler = null,
    [property: HandlerName] string? DemolishHandler = null, [property: HandlerName] string? DemolishTenHandler = null)
{
    // Every kind by its place in the enum, read from the active rules.
    public static ImmutableArray<BuildingInfo> All => Ruleset.Active.Buildings;

    [JsonIgnore]
    public int CountIndex { get; } = StateFields.IndexOf(Count);

    [JsonIgnore]
    public int PriceIndex { get; } = PriceField is null ? -1 : StateFields.IndexOf(PriceField);

    [JsonIgnore]
    public int OutputIndex { get; } = OutputField is null ? -1 : StateFields.IndexOf(OutputField);

    /// <summary>The nation-state field of the free deposits it uses up; null: none.</summary>
    [JsonIgnore]
    public string? DepositField { get; } = FreeDepositField(Deposit);

    [JsonIgnore]
    public int DepositIndex { get; } = FreeDepositField(Deposit) is { } field ? StateFields.IndexOf(field) : -1;

    private static string? FreeDepositField(Deposit deposit) => deposit switch
    {
        Deposit.Oil => "oilground",
        Deposit.Coal => "coalground",
        Deposit.Uranium => "uraniumground",
        _ => null,
    };

    /// <summary>The price of one building now, in money.</summary>
    public long Price(Main main) => PriceIndex < 0 ? StartPrice : StateFields.Get(main, PriceIndex);

    /// <summary>The price of ten at once now, in money.</summary>
    public long TenPrice(Main main) => FixedTenPrice ?? 10 * Price(main);

    /// <summary>Free land ten buildings take, in tiles.</summary>
    [JsonIgnore]
    public long TenLand => 10 * Land;

    public const string DepositCaptions = "Deposits";

    // Shown when an extraction site is ordered without a deposit left.
    public static GameMessage DepositWarning(Deposit deposit, long turn) =>
        new(DepositCaptions, deposit switch { Deposit.Oil => "oil", Deposit.Coal => "coal", _ => "uranium" }, turn, []);

    public static BuildingInfo Of(Building id) => All[(int)id];
}
