using System.Collections.Immutable;

namespace Statecraft.Core;

// Every unit kind, in the order of its row in the table.
public enum Unit
{
    Marine1, Marine2, Marine3,
    Tank1, Tank2, Tank3,
    Art1, Art2, Art3,
    Anti1, Anti2, Anti3,
    Fly1, Fly2, Fly3,
    Bomber1, Bomber2, Bomber3,
    Destroyer1, Destroyer2, Destroyer3,
    Cruiser1, Cruiser2, Cruiser3,
    Submarine1, Submarine2, Submarine3,
    Aircraft1, Aircraft2,
    Craftfly1, Craftfly2,
}

// The group whose combat power a unit adds to (`smarinepower` .. `scraftflypower`).
public enum UnitGroup
{
    Marine, Tank, Artillery, AntiTank, Fighter, Bomber, Destroyer, Cruiser, Submarine, Carrier, CarrierPlane,
}

/// <summary>One unit kind: what raising one costs, what it fights with and what it costs to keep.</summary>
/// <param name="Id">The kind.</param>
/// <param name="Count">The nation-state field that counts the units; the price field is "pr" + Count, the power field "p" + Count.</param>
/// <param name="Group">The group whose combat power it adds to.</param>
/// <param name="StartPrice">The price laid down at start-up, in money per unit.</param>
/// <param name="ResetPrice">The price a game started by a reset lays down instead, in money per unit; null: the start-up price.</param>
/// <param name="StartPower">The combat power per unit laid down at start-up; null where the power is written into the formula (carriers).</param>
/// <param name="Metal">Metal taken per unit raised.</param>
/// <param name="Computers">Computers taken per unit raised.</param>
/// <param name="Upkeep">Money per unit and turn (the army's running costs).</param>
/// <param name="Fuel">Fuel per unit and turn.</param>
/// <param name="UnlockedBy">The research item whose lock covers the unit's buttons until it is researched; 0: never covered.</param>
/// <param name="Carrier">For carrier aircraft, the count field of the carrier kind that holds them.</param>
/// <param name="PlanesPerCarrier">For carrier aircraft, how many planes one carrier holds.</param>
/// <param name="Uranium">Uranium per unit and turn that its full power needs (the nuclear-powered kinds).</param>
public sealed record UnitInfo(
    Unit Id, string Count, UnitGroup Group, long StartPrice, long? ResetPrice, long? StartPower,
    long Metal, long Computers, long Upkeep, long Fuel, int UnlockedBy,
    string? Carrier = null, long PlanesPerCarrier = 0, long Uranium = 0)
{
    public static readonly ImmutableArray<UnitInfo> All =
    [
        new(Unit.Marine1, "marine1", UnitGroup.Marine, 100, null, 10, 1, 0, 1, 0, 23),
        new(Unit.Marine2, "marine2", UnitGroup.Marine, 300, null, 50, 3, 0, 3, 0, 24),
        new(Unit.Marine3, "marine3", UnitGroup.Marine, 1400, null, 400, 30, 0, 10, 2, 25),
        new(Unit.Tank1, "tank1", UnitGroup.Tank, 1500, null, 10, 40, 0, 10, 3, 26),
        new(Unit.Tank2, "tank2", UnitGroup.Tank, 3600, null, 50, 60, 0, 15, 5, 27),
        new(Unit.Tank3, "tank3", UnitGroup.Tank, 7000, null, 220, 90, 3, 18, 9, 28),
        new(Unit.Art1, "art1", UnitGroup.Artillery, 600, null, 10, 10, 0, 3, 0, 29),
        new(Unit.Art2, "art2", UnitGroup.Artillery, 2200, null, 50, 30, 0, 10, 4, 30),
        new(Unit.Art3, "art3", UnitGroup.Artillery, 4000, null, 200, 50, 5, 15, 7, 31),
        new(Unit.Anti1, "anti1", UnitGroup.AntiTank, 200, null, 10, 8, 0, 3, 0, 32),
        new(Unit.Anti2, "anti2", UnitGroup.AntiTank, 560, null, 40, 15, 0, 10, 0, 33),
        new(Unit.Anti3, "anti3", UnitGroup.AntiTank, 4000, null, 300, 90, 3, 15, 8, 34),
        new(Unit.Fly1, "fly1", UnitGroup.Fighter, 5200, 2600, 10, 35, 0, 12, 7, 37),
        new(Unit.Fly2, "fly2", UnitGroup.Fighter, 12800, 6400, 50, 50, 2, 20, 10, 38),
        new(Unit.Fly3, "fly3", UnitGroup.Fighter, 36000, 18000, 220, 70, 8, 35, 18, 39),
        new(Unit.Bomber1, "bomber1", UnitGroup.Bomber, 5600, 2400, 10, 40, 0, 12, 8, 37),
        new(Unit.Bomber2, "bomber2", UnitGroup.Bomber, 14000, 6000, 50, 55, 0, 20, 11, 38),
        new(Unit.Bomber3, "bomber3", UnitGroup.Bomber, 48000, 24000, 250, 110, 12, 50, 22, 39),
        new(Unit.Destroyer1, "destroyer1", UnitGroup.Destroyer, 8800, null, 10, 180, 0, 60, 35, 40),
        new(Unit.Destroyer2, "destroyer2", UnitGroup.Destroyer, 18000, null, 50, 260, 5, 120, 50, 41),
        new(Unit.Destroyer3, "destroyer3", UnitGroup.Destroyer, 36000, null, 240, 340, 15, 200, 70, 42),
        new(Unit.Cruiser1, "cruiser1", UnitGroup.Cruiser, 15200, null, 10, 210, 0, 105, 50, 40),
        new(Unit.Cruiser2, "cruiser2", UnitGroup.Cruiser, 28800, null, 50, 360, 15, 155, 80, 41),
        new(Unit.Cruiser3, "cruiser3", UnitGroup.Cruiser, 56000, null, 220, 750, 21, 240, 120, 42),
        new(Unit.Submarine1, "submarine1", UnitGroup.Submarine, 7200, null, 10, 30, 0, 60, 55, 43),
        new(Unit.Submarine2, "submarine2", UnitGroup.Submarine, 12800, null, 50, 60, 2, 105, 75, 44),
        new(Unit.Submarine3, "submarine3", UnitGroup.Submarine, 52000, null, 220, 120, 12, 230, 0, 46, Uranium: 50),
        new(Unit.Aircraft1, "aircraft1", UnitGroup.Carrier, 112000, null, null, 350, 0, 500, 300, 45),
        new(Unit.Aircraft2, "aircraft2", UnitGroup.Carrier, 200000, null, null, 1300, 30, 800, 0, 46, Uranium: 200),
        new(Unit.Craftfly1, "craftfly1", UnitGroup.CarrierPlane, 8600, null, 85, 60, 3, 18, 8, 0, "aircraft1", 25),
        new(Unit.Craftfly2, "craftfly2", UnitGroup.CarrierPlane, 13600, null, 165, 70, 5, 26, 12, 0, "aircraft2", 30),
    ];

    public int CountIndex { get; } = StateFields.IndexOf(Count);

    public string PriceField => "pr" + Count;

    public int PriceIndex { get; } = StateFields.IndexOf("pr" + Count);

    // The field of the combat power per unit; null where the power is written into the formula.
    public string? PowerField => StartPower is null ? null : "p" + Count;

    public int PowerIndex { get; } = StartPower is null ? -1 : StateFields.IndexOf("p" + Count);

    public int CarrierIndex { get; } = Carrier is null ? -1 : StateFields.IndexOf(Carrier);

    public static UnitInfo Of(Unit id) => All[(int)id];
}
