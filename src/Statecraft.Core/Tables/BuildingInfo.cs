using System.Collections.Immutable;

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
public sealed record BuildingInfo(
    Building Id, string Count, string? PriceField, long StartPrice, long? FixedTenPrice,
    string? OutputField, long StartOutput, long Land, Deposit Deposit, long Upkeep,
    int UnlockedBy, bool BuildChecksResearch, bool Single, long Electricity = 0, long Burns = 0)
{
    private static BuildingInfo House(Building id, int k, long price, long land, int unlockedBy = 0, long electricity = 0) =>
        new(id, $"house{k}", $"prpeople{k}", price, null, null, 0, land, Deposit.None, 0, unlockedBy, unlockedBy != 0, false, electricity);

    private static BuildingInfo Producer(
        Building id, string count, long price, long output, long land, int unlockedBy = 0, Deposit deposit = Deposit.None,
        bool checks = false, long electricity = 0, long burns = 0) =>
        new(id, count, "pr" + count, price, null, "p" + count, output, land, deposit, 0, unlockedBy, checks, false, electricity, burns);

    private static BuildingInfo Fixed(Building id, string count, long price, long land, long upkeep = 0, bool single = false) =>
        new(id, count, null, price, null, null, 0, land, Deposit.None, upkeep, 0, false, single);

    // The society panels' temples, transport, shops and casinos included.
    public static readonly ImmutableArray<BuildingInfo> All =
    [
        House(Building.House1, 1, 250, 1),
        House(Building.House2, 2, 875, 2),
        House(Building.House3, 3, 1875, 3, unlockedBy: 1),
        House(Building.House4, 4, 3750, 4, unlockedBy: 2),
        House(Building.House5, 5, 9000, 6, unlockedBy: 3, electricity: 125),
        House(Building.House6, 6, 20000, 8, unlockedBy: 4, electricity: 300),
        Producer(Building.Farm1, "farm1", 625, 30, 4),
        Producer(Building.Farm2, "farm2", 2500, 90, 4),
        Producer(Building.Farm3, "farm3", 20000, 1000, 4, unlockedBy: 16, checks: true, electricity: 200),
        Producer(Building.Mine1, "mieraler1", 1000, 30, 5),
        Producer(Building.Mine2, "mieraler2", 2600, 105, 6, unlockedBy: 16, electricity: 100),
        Producer(Building.OilWell1, "oiler1", 3100, 30, 8, unlockedBy: 15, deposit: Deposit.Oil),
        Producer(Building.OilWell2, "oiler2", 8400, 105, 10, unlockedBy: 16, deposit: Deposit.Oil, electricity: 250),
        Producer(Building.CoalMine1, "coaler1", 1700, 30, 7, unlockedBy: 15, deposit: Deposit.Coal),
        Producer(Building.CoalMine2, "coaler2", 4900, 105, 8, unlockedBy: 16, deposit: Deposit.Coal, electricity: 175),
        Producer(Building.UraniumMine, "uraniumer1", 7500, 25, 5, unlockedBy: 15, deposit: Deposit.Uranium),
        Producer(Building.Wind, "elewind", 1250, 150, 12, unlockedBy: 16),
        Producer(Building.CoalPlant, "elecoal", 4500, 600, 5, unlockedBy: 16, burns: 20),
        Producer(Building.OilPlant, "eleoil", 6000, 1000, 5, unlockedBy: 16, burns: 20),
        Producer(Building.Sun, "elesun", 4000, 300, 10, unlockedBy: 16),
        Producer(Building.Nuclear, "eleuranium", 60000, 5000, 6, unlockedBy: 16, burns: 15),
        Fixed(Building.StreetTrees, "clean1", 15, 0),
        Fixed(Building.Recycling, "clean2", 5000, 7, upkeep: 50),
        Fixed(Building.Purification, "clean3", 40000, 0),
        Producer(Building.Metal, "metaler", 3200, 120, 5, unlockedBy: 17),
        Producer(Building.Alloy, "alloyer", 8700, 60, 6, unlockedBy: 18),
        Producer(Building.Refinery, "reoiler", 3400, 60, 5, unlockedBy: 19),
        Producer(Building.Fuel, "fueler", 4300, 60, 6, unlockedBy: 19),
        Producer(Building.Plastic, "plasticer", 9300, 60, 7, unlockedBy: 20, electricity: 150),
        Producer(Building.Processor, "processer", 15400, 60, 7, unlockedBy: 21, electricity: 500),
        Producer(Building.Computer, "computerer", 22000, 60, 10, unlockedBy: 22, electricity: 1000),
        Fixed(Building.Elementary, "school1", 500, 0, single: true),
        Fixed(Building.Middle, "school2", 1750, 0, single: true),
        Fixed(Building.High, "school3", 5000, 0, single: true),
        Fixed(Building.University, "school4", 11000, 0, single: true),
        Fixed(Building.Graduate, "school6", 20000, 0, single: true),
        // Ten institutes come at a bulk price rather than ten times the current one.
        new(Building.Institute, "school5", "prstudy", 22000, 75000, "pstudy", 10, 0, Deposit.None, 800, 0, false, false),
        Fixed(Building.Temple1, "temple1", 500, 1),
        Fixed(Building.Temple2, "temple2", 2200, 2),
        Fixed(Building.Temple3, "temple3", 7800, 4),
        Fixed(Building.Temple4, "temple4", 29900, 6),
        Fixed(Building.BusStation, "busstation", 1000, 2),
        Fixed(Building.TrainStation, "trainstation", 6000, 5),
        Fixed(Building.Airport, "airport", 10000, 10),
        Fixed(Building.Ferry, "ferry", 35000, 5),
        Fixed(Building.Shop1, "shop1", 2000, 2),
        Fixed(Building.Shop2, "shop2", 4000, 2),
        Fixed(Building.Shop3, "shop3", 10000, 2),
        Fixed(Building.Casino1, "casino1", 4000, 3, upkeep: 350),
        Fixed(Building.Casino2, "casino2", 9200, 4, upkeep: 1200),
        Fixed(Building.Casino3, "casino3", 28000, 5, upkeep: 2800),
        Fixed(Building.Casino4, "casino4", 80000, 7, upkeep: 6000),
    ];

    public int CountIndex { get; } = StateFields.IndexOf(Count);

    public int PriceIndex { get; } = PriceField is null ? -1 : StateFields.IndexOf(PriceField);

    public int OutputIndex { get; } = OutputField is null ? -1 : StateFields.IndexOf(OutputField);

    /// <summary>The nation-state field of the free deposits it uses up; null: none.</summary>
    public string? DepositField { get; } = FreeDepositField(Deposit);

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
    public long TenLand => 10 * Land;

    public const string DepositCaptions = "Deposits";

    // Shown when an extraction site is ordered without a deposit left.
    public static GameMessage DepositWarning(Deposit deposit, long turn) =>
        new(DepositCaptions, deposit switch { Deposit.Oil => "oil", Deposit.Coal => "coal", _ => "uranium" }, turn, []);

    public static BuildingInfo Of(Building id) => All[(int)id];
}
