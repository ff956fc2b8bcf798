using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// The game's build, raise and trade buttons as the policy sees them: the handlers that build or
// remove one and ten, where the price is (a price field, or the fixed price of the kind), the land
// one building takes, the free deposit it needs, if any, the research item whose lock covers its
// buttons until it is researched (0: never covered), and the electricity one building uses. All of
// it is read from the kind's row of the active rules when asked.
internal sealed class BuildKind
{
    private readonly Building? building;
    private readonly Unit? unit;

    private BuildKind(Building? building, Unit? unit)
    {
        this.building = building;
        this.unit = unit;
    }

    public static BuildKind Of(Building id) => new(id, null);

    public static BuildKind Of(Unit id) => new(null, id);

    private BuildingInfo? Row => building is { } id ? BuildingInfo.Of(id) : null;

    private UnitInfo Troop => UnitInfo.Of(unit!.Value);

    public string One => Row is { } row ? row.BuildHandler! : Troop.RaiseHandler!;

    public string? Ten => Row is { } row ? row.BuildTenHandler : Troop.RaiseTenHandler;

    public string Remove => Row is { } row ? row.DemolishHandler! : Troop.DisbandHandler!;

    public string? RemoveTen => Row is { } row ? row.DemolishTenHandler : Troop.DisbandTenHandler;

    public string? PriceField => Row is { } row ? row.PriceField : Troop.PriceField;

    public long FixedPrice => Row is { PriceField: null } row ? row.StartPrice : 0;

    public int Land => Row is { } row ? (int)row.Land : 0;

    public string? Deposit => Row?.DepositField;

    public int Gate => Row is { } row ? row.UnlockedBy : Troop.UnlockedBy;

    public long Electricity => Row?.Electricity ?? 0;
}

internal static class Catalogue
{
    public static readonly BuildKind[] Houses = Kinds(Building.House1, Building.House6);

    public static readonly BuildKind[] Farms = Kinds(Building.Farm1, Building.Farm3);

    public static readonly BuildKind[] Mines = Kinds(Building.Mine1, Building.Mine2);

    // Oil wells, coal mines, the uranium mine.
    public static readonly BuildKind[] Wells = Kinds(Building.OilWell1, Building.UraniumMine);

    // Wind, coal, oil, sun, uranium.
    public static readonly BuildKind[] PowerPlants = Kinds(Building.Wind, Building.Nuclear);

    public static readonly BuildKind[] CleanUp = Kinds(Building.StreetTrees, Building.Purification);

    public static readonly BuildKind[] Factories = Kinds(Building.Metal, Building.Computer);

    // Elementary, middle, high school, university and graduate school: one of each at most.
    public static readonly BuildKind[] Schools = Kinds(Building.Elementary, Building.Graduate);

    public static readonly BuildKind Institute = BuildKind.Of(Building.Institute);

    // Every unit kind, in the unit table's order.
    public static readonly BuildKind[] Units = [.. Enum.GetValues<Unit>().Select(BuildKind.Of)];

    private static BuildKind[] Kinds(Building first, Building last) =>
        [.. Enumerable.Range((int)first, last - first + 1).Select(k => BuildKind.Of((Building)k))];

    // Market goods 1..12 by stock field; the standing orders are auto, autosell and bauto + index.
    public static string[] Goods => [.. GoodInfo.All.Select(good => good.Stock)];
}
