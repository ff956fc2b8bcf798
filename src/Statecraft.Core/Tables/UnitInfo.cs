using System.Collections.Immutable;
using System.Text.Json.Serialization;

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
/// <param name="StartPower">The combat power per unit laid down at start-up; null for the kinds whose power is fixed (carriers, see <paramref name="FixedPower"/>).</param>
/// <param name="Metal">Metal taken per unit raised.</param>
/// <param name="Computers">Computers taken per unit raised.</param>
/// <param name="Upkeep">Money per unit and turn (the army's running costs).</param>
/// <param name="Fuel">Fuel per unit and turn.</param>
/// <param name="UnlockedBy">The research item whose lock covers the unit's buttons until it is researched; 0: never covered.</param>
/// <param name="Carrier">For carrier aircraft, the count field of the carrier kind that holds them.</param>
/// <param name="PlanesPerCarrier">For carrier aircraft, how many planes one carrier holds.</param>
/// <param name="Uranium">Uranium per unit and turn that its full power needs (the nuclear-powered kinds).</param>
/// <param name="FixedPower">For the kinds without a power field (carriers), the combat power per unit.</param>
/// <param name="Hp">For carriers, the hit points one carrier adds to the fleet's carriers (`aircrafthp`).</param>
/// <param name="RaiseHandler">The game's handler of the button that raises one (the handler names are the game's own: a variant cannot change them).</param>
/// <param name="RaiseTenHandler">The handler of the button that raises ten at once.</param>
/// <param name="DisbandHandler">The handler of the button that disbands one.</param>
/// <param name="DisbandTenHandler">The handler of the button that disbands ten at once.</param>
public sealed record UnitInfo(
    Unit Id, string Count, UnitGroup Group, long StartPrice, long? ResetPrice, long? StartPower,
    long Metal, long Computers, long Upkeep, long Fuel, int UnlockedBy,
    string? Carrier = null, long PlanesPerCarrier = 0, long Uranium = 0, long FixedPower = 0, long Hp = 0,
    [property: HandlerName] string? RaiseHandler = null, [property: HandlerName] string? RaiseTenHandler = null,
    [property: HandlerName] string? DisbandHandler = null, [property: HandlerName] string? DisbandTenHandler = null)
{
    // Every kind by its place in the enum, read from the active rules.
    public static ImmutableArray<UnitInfo> All => Ruleset.Active.Units;

    [JsonIgnore]
    public int CountIndex { get; } = StateFields.IndexOf(Count);

    [JsonIgnore]
    public string PriceField => "pr" + Count;

    [JsonIgnore]
    public int PriceIndex { get; } = StateFields.IndexOf("pr" + Count);

    // The field of the combat power per unit; null where the power is fixed.
    [JsonIgnore]
    public string? PowerField => StartPower is null ? null : "p" + Count;

    [JsonIgnore]
    public int PowerIndex { get; } = StartPower is null ? -1 : StateFields.IndexOf("p" + Count);

    [JsonIgnore]
    public int CarrierIndex { get; } = Carrier is null ? -1 : StateFields.IndexOf(Carrier);

    public static UnitInfo Of(Unit id) => All[(int)id];
}
