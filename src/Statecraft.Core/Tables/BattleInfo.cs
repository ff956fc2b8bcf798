using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>One entry of a firing group's target list: the shot takes Multiplier × A / Divisor off the target, A being the attack the group still carries.</summary>
/// <param name="Target">The army group hit, 1..11.</param>
/// <param name="Multiplier">What the carried attack is multiplied by.</param>
/// <param name="Divisor">What the product is divided by (truncating), at least 1.</param>
public sealed record BattleShot(int Target, long Multiplier, long Divisor);

/// <summary>Whom one army group fires at in a battle, in order; both sides use the same lists.</summary>
/// <param name="Group">The firing group, 1..10 (the aircraft carriers, group 11, do not fire).</param>
/// <param name="Shots">The target list, worked through in order with the attack carried on.</param>
/// <param name="HitsCities">True where what is left of the attack after the list strikes the opposing cities.</param>
public sealed record BattleTargetInfo(int Group, ImmutableArray<BattleShot> Shots, bool HitsCities)
{
    public const int FiringGroups = 10;

    // By firing group − 1, read from the active rules.
    public static ImmutableArray<BattleTargetInfo> All => Ruleset.Active.BattleTargets;

    public static BattleTargetInfo Of(int group) => All[group - 1];
}

/// <summary>The battle's factors: how hard each group hits and what an aircraft carrier withstands.</summary>
/// <param name="LeastDraw">The smallest share of its strength a group hits with, in percent.</param>
/// <param name="DrawAboveMost">One above the largest such share, in percent.</param>
/// <param name="AttackDivisor">What strength × share is divided by to give a group's attack (100: the share is a percentage).</param>
/// <param name="EnemyCarrierAircraftDivisor">The same divisor for the enemy's carrier aircraft alone.</param>
/// <param name="LightCarrierHp">Hit points of one light aircraft carrier, as its losses are counted.</param>
/// <param name="HeavyCarrierHp">Hit points of one heavy aircraft carrier.</param>
/// <param name="BlockadeBreakingSeaPower">Sea power above which the player's navy keeps trade open against an enemy navy.</param>
public sealed record BattleInfo(
    int LeastDraw, int DrawAboveMost, long AttackDivisor, long EnemyCarrierAircraftDivisor,
    long LightCarrierHp, long HeavyCarrierHp, long BlockadeBreakingSeaPower)
{
    // Read from the active rules.
    public static BattleInfo Current => Ruleset.Active.Battle;
}
