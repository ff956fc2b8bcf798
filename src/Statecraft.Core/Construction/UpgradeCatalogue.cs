namespace Statecraft.Core;

// The fifteen upgrades: each raises every listed output or power field and price field by a tenth.
/// <summary>The upgrades bought with research points, numbered 1..<see cref="Count"/>: the fields each raises.</summary>
public static class UpgradeCatalogue
{
    private static string[] Of(params Building[] kinds) =>
        [.. kinds.Select(BuildingInfo.Of).SelectMany(b => new[] { b.OutputField!, b.PriceField! })];

    private static string[] Of(params Unit[] kinds) =>
        [.. kinds.Select(UnitInfo.Of).SelectMany(u => new[] { u.PowerField!, u.PriceField })];

    internal static readonly string[][] Fields =
    [
        Of(Building.Farm1, Building.Farm2, Building.Farm3),
        Of(Building.Mine1, Building.Mine2, Building.CoalMine1, Building.CoalMine2),
        Of(Building.OilWell1, Building.OilWell2),
        Of(Building.Wind, Building.CoalPlant, Building.OilPlant, Building.Sun, Building.Nuclear),
        Of(Building.Metal, Building.Alloy),
        Of(Building.Refinery, Building.Fuel, Building.Plastic),
        Of(Building.Processor, Building.Computer),
        Of(Unit.Marine1, Unit.Marine2, Unit.Marine3),
        Of(Unit.Tank1, Unit.Tank2, Unit.Tank3),
        Of(Unit.Art1, Unit.Art2, Unit.Art3),
        Of(Unit.Anti1, Unit.Anti2, Unit.Anti3),
        Of(Unit.Fly1, Unit.Fly2, Unit.Fly3, Unit.Bomber1, Unit.Bomber2, Unit.Bomber3),
        Of(Unit.Destroyer1, Unit.Destroyer2, Unit.Destroyer3, Unit.Cruiser1, Unit.Cruiser2, Unit.Cruiser3),
        Of(Unit.Submarine1, Unit.Submarine2, Unit.Submarine3),
        Of(Unit.Craftfly1, Unit.Craftfly2),
    ];

    /// <summary>How many upgrades there are.</summary>
    public static int Count => Fields.Length;

    internal static readonly int[][] FieldIndices = Fields.Select(f => f.Select(StateFields.IndexOf).ToArray()).ToArray();

    internal static readonly int[] CostIndices = Enumerable.Range(1, Fields.Length).Select(k => StateFields.IndexOf($"upgradecost{k}")).ToArray();
}
