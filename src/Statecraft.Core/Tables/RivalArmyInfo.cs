using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>One tier of rival economies and the army it raises per turn.</summary>
/// <param name="Tier">The tier's number, counted from the poorest.</param>
/// <param name="Lowest">The smallest economy of the tier, in money.</param>
/// <param name="Highest">The largest economy of the tier, in money; economies between two tiers raise nothing.</param>
/// <param name="Divisors">For each of the eleven army groups, the economy divided by this is what the group gains per turn; 0: the group gains nothing.</param>
public sealed record RivalArmyInfo(int Tier, long Lowest, long Highest, ImmutableArray<long> Divisors)
{
    // In the order of the economies, read from the active rules.
    public static ImmutableArray<RivalArmyInfo> All => Ruleset.Active.RivalArmy;
}

/// <summary>The rest of a rival's growth in a turn.</summary>
/// <param name="LeastGrowth">The smallest growth of a rival's economy in a turn, in hundredths of a percent.</param>
/// <param name="GrowthAboveMost">One above the largest such growth.</param>
/// <param name="EconomyPerCityHp">The capital gains a hit point per this much economy every turn.</param>
/// <param name="AircraftPerCarrier">Carrier aircraft a rival may keep per aircraft carrier.</param>
public sealed record RivalGrowthInfo(int LeastGrowth, int GrowthAboveMost, long EconomyPerCityHp, long AircraftPerCarrier)
{
    // Read from the active rules.
    public static RivalGrowthInfo Current => Ruleset.Active.RivalGrowth;
}
