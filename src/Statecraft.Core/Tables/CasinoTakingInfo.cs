using System.Collections.Immutable;

namespace Statecraft.Core;

// Which casinos serve which tourists, in the order a turn serves them: the highest class casinos
// serve the high-class tourists first, the high class casinos those left and the middle class, and
// so down; the tourists a class of casinos cannot serve pass on to the next.
public enum CasinoService
{
    HighestForHigh,
    HighForHigh,
    HighForMiddle,
    MiddleForMiddle,
    MiddleForLow,
    LowForLow,
}

/// <summary>What one class of casinos takes from one class of tourists in a turn.</summary>
/// <param name="Service">The casinos and the tourists they serve.</param>
/// <param name="Capacity">Tourists one casino serves per turn.</param>
/// <param name="FullTakings">Money one casino takes per turn when more tourists come than the casinos serve.</param>
/// <param name="PerTourist">Money per tourist served when the casinos have room for every tourist who comes.</param>
public sealed record CasinoTakingInfo(CasinoService Service, long Capacity, long FullTakings, long PerTourist)
{
    // Every service by its place in the enum, read from the active rules.
    public static ImmutableArray<CasinoTakingInfo> All => Ruleset.Active.CasinoTakings;

    public static CasinoTakingInfo Of(CasinoService service) => All[(int)service];
}
