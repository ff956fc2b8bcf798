/*
 * Ties each unit kind to its build cost and to the state fields that hold its count and price. The
 * enum value doubles as the row number, so Of finds a row by a plain array read instead of a
 * search. Each row resolves its field names to indices through StateFields once, when the table is
 * built, and later code can work with those numbers alone.
 */
namespace Statecraft.Core;

// Every unit kind, in the order of its row in the catalogue.
internal enum Unit
{
    /// <summary>
    /// Values run from 0 without gaps, so Tank1 is 3 and Craftfly2 is 30. Inserting or moving a
    /// member shifts the later ones, and the rows of All must move with them.
    /// </summary>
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

// One unit kind: what a unit costs in money, metal and computers, and for carrier aircraft the
// carrier kind that holds them and how many planes each carrier holds.
internal sealed record UnitKind(
    Unit Id,
    string Count,
    long Metal,
    long Computers,
    string? Carrier = null,
    long PlanesPerCarrier = 0)
{
    /// <summary>
    /// Computed in the constructor only; a copy made with a changed Count would keep the old index.
    /// </summary>
    public int CountIndex { get; } = StateFields.IndexOf(Count);

    /// <summary>
    /// The price field is the count field with "pr" in front: "tank1" gives "prtank1".
    /// </summary>
    public int PriceIndex { get; } = StateFields.IndexOf("pr" + Count);

    /// <summary>
    /// The value -1 means no carrier, so test for it before using this as an index.
    /// </summary>
    public int CarrierIndex { get; } = Carrier is null ? -1 : StateFields.IndexOf(Carrier);
}

internal static class UnitCatalogue
{
    /// <summary>
    /// Numbers are metal, then computers; the money price is not here but in the state, at
    /// PriceIndex.
    /// </summary>
    public static readonly UnitKind[] All =
    [
        new(Unit.Marine1, "marine1", 1, 0),
        new(Unit.Marine2, "marine2", 3, 0),
        new(Unit.Marine3, "marine3", 30, 0),
        new(Unit.Tank1, "tank1", 40, 0),
        new(Unit.Tank2, "tank2", 60, 0),
        new(Unit.Tank3, "tank3", 90, 3),
        new(Unit.Art1, "art1", 10, 0),
        new(Unit.Art2, "art2", 30, 0),
        new(Unit.Art3, "art3", 50, 5),
        new(Unit.Anti1, "anti1", 8, 0),
        new(Unit.Anti2, "anti2", 15, 0),
        new(Unit.Anti3, "anti3", 90, 3),
        new(Unit.Fly1, "fly1", 35, 0),
        new(Unit.Fly2, "fly2", 50, 2),
        new(Unit.Fly3, "fly3", 70, 8),
        new(Unit.Bomber1, "bomber1", 40, 0),
        new(Unit.Bomber2, "bomber2", 55, 0),
        new(Unit.Bomber3, "bomber3", 110, 12),
        new(Unit.Destroyer1, "destroyer1", 180, 0),
        new(Unit.Destroyer2, "destroyer2", 260, 5),
        new(Unit.Destroyer3, "destroyer3", 340, 15),
        new(Unit.Cruiser1, "cruiser1", 210, 0),
        new(Unit.Cruiser2, "cruiser2", 360, 15),
        new(Unit.Cruiser3, "cruiser3", 750, 21),
        new(Unit.Submarine1, "submarine1", 30, 0),
        new(Unit.Submarine2, "submarine2", 60, 2),
        new(Unit.Submarine3, "submarine3", 120, 12),
        new(Unit.Aircraft1, "aircraft1", 350, 0),
        new(Unit.Aircraft2, "aircraft2", 1300, 30),
        new(Unit.Craftfly1, "craftfly1", 60, 3, "aircraft1", 25),
        new(Unit.Craftfly2, "craftfly2", 70, 5, "aircraft2", 30),
    ];

    /// <summary>
    /// An id outside the enum throws, as the cast is not checked.
    /// </summary>
    public static UnitKind Of(Unit id) => All[(int)id];
}
