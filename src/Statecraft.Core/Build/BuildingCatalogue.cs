namespace Statecraft.Core;

// The deposit an extraction site sits on.
internal enum Deposit
{
    None,
    Oil,
    Coal,
    Uranium,
}

// Every civil building kind, in the order of its row in the catalogue.
internal enum Building
{
    House1, House2, House3, House4, House5, House6,
    Farm1, Farm2, Farm3,
    Mine1, Mine2, OilWell1, OilWell2, CoalMine1, CoalMine2, UraniumMine,
    Wind, CoalPlant, OilPlant, Sun, Nuclear,
    StreetTrees, Recycling, Purification,
    Metal, Alloy, Refinery, Fuel, Plastic, Processor, Computer,
    Elementary, Middle, High, University, Graduate, Institute,
}

// One building kind. A kind has a price field, or a fixed price written into its actions; the
// ten-at-once price is ten times the single price unless the row names its own.
internal sealed record BuildingKind(
    Building Id,
    string Count,
    string? PriceField,
    long FixedPrice,
    long? FixedTenPrice,
    long Land,
    int EnforcedGate,
    Deposit Deposit,
    bool Single,
    string? OutputField)
{
    public int CountIndex { get; } = StateFields.IndexOf(Count);

    public int PriceIndex { get; } = PriceField is null ? -1 : StateFields.IndexOf(PriceField);

    public long Price(Main main) => PriceIndex < 0 ? FixedPrice : StateFields.Get(main, PriceIndex);

    public long TenPrice(Main main) => FixedTenPrice ?? 10 * Price(main);
}

internal static class BuildingCatalogue
{
    private static BuildingKind Priced(Building id, string count, string price, long land, string? output = null, int gate = 0, Deposit deposit = Deposit.None) =>
        new(id, count, price, 0, null, land, gate, deposit, false, output);

    private static BuildingKind Fixed(Building id, string count, long price, long land, bool single = false) =>
        new(id, count, null, price, null, land, 0, Deposit.None, single, null);

    // Land sizes are the ones the free-land recomputation subtracts; gates are the research items
    // the build action itself insists on (the other kinds are gated on screen only).
    public static readonly BuildingKind[] All =
    [
        Priced(Building.House1, "house1", "prpeople1", 1),
        Priced(Building.House2, "house2", "prpeople2", 2),
        Priced(Building.House3, "house3", "prpeople3", 3, gate: 1),
        Priced(Building.House4, "house4", "prpeople4", 4, gate: 2),
        Priced(Building.House5, "house5", "prpeople5", 6, gate: 3),
        Priced(Building.House6, "house6", "prpeople6", 8, gate: 4),
        Priced(Building.Farm1, "farm1", "prfarm1", 4, "pfarm1"),
        Priced(Building.Farm2, "farm2", "prfarm2", 4, "pfarm2"),
        Priced(Building.Farm3, "farm3", "prfarm3", 4, "pfarm3", gate: 16),
        Priced(Building.Mine1, "mieraler1", "prmieraler1", 5, "pmieraler1"),
        Priced(Building.Mine2, "mieraler2", "prmieraler2", 6, "pmieraler2"),
        Priced(Building.OilWell1, "oiler1", "proiler1", 8, "poiler1", deposit: Deposit.Oil),
        Priced(Building.OilWell2, "oiler2", "proiler2", 10, "poiler2", deposit: Deposit.Oil),
        Priced(Building.CoalMine1, "coaler1", "prcoaler1", 7, "pcoaler1", deposit: Deposit.Coal),
        Priced(Building.CoalMine2, "coaler2", "prcoaler2", 8, "pcoaler2", deposit: Deposit.Coal),
        Priced(Building.UraniumMine, "uraniumer1", "pruraniumer1", 5, "puraniumer1", deposit: Deposit.Uranium),
        Priced(Building.Wind, "elewind", "prelewind", 12, "pelewind"),
        Priced(Building.CoalPlant, "elecoal", "prelecoal", 5, "pelecoal"),
        Priced(Building.OilPlant, "eleoil", "preleoil", 5, "peleoil"),
        Priced(Building.Sun, "elesun", "prelesun", 10, "pelesun"),
        Priced(Building.Nuclear, "eleuranium", "preleuranium", 6, "peleuranium"),
        Fixed(Building.StreetTrees, "clean1", 15, 0),
        Fixed(Building.Recycling, "clean2", 5000, 7),
        Fixed(Building.Purification, "clean3", 40000, 0),
        Priced(Building.Metal, "metaler", "prmetaler", 5, "pmetaler"),
        Priced(Building.Alloy, "alloyer", "pralloyer", 6, "palloyer"),
        Priced(Building.Refinery, "reoiler", "prreoiler", 5, "preoiler"),
        Priced(Building.Fuel, "fueler", "prfueler", 6, "pfueler"),
        Priced(Building.Plastic, "plasticer", "prplasticer", 7, "pplasticer"),
        Priced(Building.Processor, "processer", "prprocesser", 7, "pprocesser"),
        Priced(Building.Computer, "computerer", "prcomputerer", 10, "pcomputerer"),
        Fixed(Building.Elementary, "school1", 500, 0, single: true),
        Fixed(Building.Middle, "school2", 1750, 0, single: true),
        Fixed(Building.High, "school3", 5000, 0, single: true),
        Fixed(Building.University, "school4", 11000, 0, single: true),
        Fixed(Building.Graduate, "school6", 20000, 0, single: true),
        // Ten institutes come at a bulk price rather than ten times the current one.
        new(Building.Institute, "school5", "prstudy", 0, 75000, 0, 0, Deposit.None, false, "pstudy"),
    ];

    // Shown when an extraction site is ordered without a deposit left; the same in both languages.
    public static string DepositWarning(Deposit deposit) => deposit switch
    {
        Deposit.Oil => "석유가 부족합니다, 토지 탭을 확인하세요",
        Deposit.Coal => "석탄이 부족합니다, 토지 탭을 확인하세요",
        _ => "우라늄이 부족합니다, 토지 탭을 확인하세요",
    };

    public static BuildingKind Of(Building id) => All[(int)id];
}
