namespace Statecraft.Core;

// The diplomacy bands a country's score falls in, as `diplocode` holds them.
public static class DiplomacyBand
{
    public const long Held = 1;
    public const long War = 2;
    public const long Danger = 3;
    public const long Neutral = 4;
    public const long Friendly = 5;
}

/// <summary>Where the diplomacy bands end, and what the war panel's actions cost and move.</summary>
/// <param name="WarHighest">The highest score at which a rival is at war.</param>
/// <param name="DangerHighest">The highest score of the danger band.</param>
/// <param name="NeutralHighest">The highest score of the neutral band; above it a rival is friendly.</param>
/// <param name="Highest">The highest score there is; a score above it is cut back to it.</param>
/// <param name="DeclarationLoss">Points every rival but the target loses when war is declared.</param>
/// <param name="DelegationGain">Points a delegation adds to the rival's score.</param>
/// <param name="DelegationCostDivisor">A delegation costs the rival's economy divided by this, in money.</param>
/// <param name="TerrorCost">Money terror costs.</param>
/// <param name="TerrorDamage">Points terror takes off the rival's score.</param>
public sealed record DiplomacyInfo(
    long WarHighest, long DangerHighest, long NeutralHighest, long Highest,
    long DeclarationLoss, long DelegationGain, long DelegationCostDivisor, long TerrorCost, long TerrorDamage)
{
    // Read from the active rules.
    public static DiplomacyInfo Current => Ruleset.Active.Diplomacy;

    // What a delegation to a rival of this economy charges.
    public long DelegationCost(long economy) => economy / DelegationCostDivisor;
}
