using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Statecraft.Core;

// The figures the bonuses of the game change. A "points" figure is a percentage: its effects add
// percentage points to the formula's base of 100. The others add their amount as it stands, in the
// unit of the figure.
public enum EffectTarget
{
    // Percentage points of the tax rate.
    Tax,

    // Money per turn added to the tax.
    TaxIncome,

    // Percentage points of the tax research bonus (`plustax`).
    TaxResearch,

    // Percentage points of the population capacity.
    PopulationCapacity,

    // Percentage points of the population growth per turn.
    PopulationGrowth,

    // People per turn added to the growth.
    PeoplePerTurn,

    // Food per first-level farm added to its output.
    FieldFood,

    // Percentage points of the food harvest.
    Food,

    // Percentage points of the workers the buildings demand.
    Workers,

    // Percentage points of every mine, well and pit.
    Extraction,

    // Further percentage points of the minerals, oil, coal and uranium extracted.
    Mineral,
    Oil,
    Coal,
    Uranium,

    // Percentage points of the uranium mines' own output, applied before the extraction's.
    UraniumMines,

    // Percentage points of the cleaning per turn.
    Cleaning,

    // Cleaning per turn added before the percentage.
    CleaningPoints,

    // The pollution the land takes before the penalty of a polluted land grows.
    PollutionCapacity,

    // Percentage points of every factory.
    Industry,

    // Further percentage points of the metal and alloy works.
    Smelting,

    // Further percentage points of the refineries, fuel and plastic works.
    Refining,

    // Further percentage points of the processor and computer factories.
    HighTech,

    // Research per institute added to its base output.
    InstituteResearch,

    // Percentage points of the research per turn.
    Research,

    // Research per turn added before the percentage.
    ResearchPoints,

    // Percentage points of the combat power of each unit group.
    MarinePower,
    TankPower,
    ArtilleryPower,
    AntiTankPower,
    FighterPower,
    BomberPower,
    DestroyerPower,
    CruiserPower,
    SubmarinePower,

    // Percentage points of the electricity produced.
    Electricity,

    // Percentage points of the faith per turn.
    Faith,

    // Faith per turn added before the percentage.
    FaithPoints,

    // Diplomacy every rival starts a new game with, above the usual start.
    RivalDiplomacy,

    // Tourists of each class drawn per turn, before the work efficiency.
    LowAttraction,
    MiddleAttraction,
    HighAttraction,

    // Tourists of each class the transport carries per turn at full work efficiency.
    LowTransportStaffed,
    MiddleTransportStaffed,
    HighTransportStaffed,

    // Tourists of each class the transport carries per turn whatever the work efficiency.
    LowTransport,
    MiddleTransport,
    HighTransport,
}

/// <summary>One bonus: an amount added to a figure of the economy, times the value of a nation-state field.</summary>
/// <param name="Id">The effect's name, unique in the file; a variant's row names the effect it changes.</param>
/// <param name="Target">The figure the effect changes.</param>
/// <param name="Field">The nation-state field whose value multiplies the amount: a flag of 0 or 1 (a country bonus, a great person, a landmark, a government, an economic system, a research item) or a number (a religious view's level, a doctrine's value, a building count, the land), read as it stands when the frame's statistics begin.</param>
/// <param name="Amount">What the effect adds per unit of the field: percentage points for a percentage figure, units of the figure otherwise; negative for a malus.</param>
public sealed record EffectInfo(string Id, EffectTarget Target, string Field, [property: AllowNegative] long Amount)
{
    // Every effect, in the file's order, read from the active rules.
    public static ImmutableArray<EffectInfo> All => Ruleset.Active.Effects;

    // The field's place in the nation state; -1 when the state has no such field (the loader refuses it).
    [JsonIgnore]
    public int FieldIndex { get; } = StateFields.TryIndexOf(Field, out int index) ? index : -1;
}
