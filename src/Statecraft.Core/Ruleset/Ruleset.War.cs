/*
 * Reads the rules for battles, the rivals' army and growth, and diplomacy: two tables and three
 * single objects, each filled by its own part. Their checks look at one file at a time and stop
 * the load at the first fault; they guard divisors, the bounds of ranges and the order of tiers
 * and bands. The single objects share `CheckWarDivisor`, while the tables report through the row
 * at fault so that the message can name it.
 */
using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The target list of every firing group, by group.
    private static readonly RuleTable<BattleTargetInfo> battleTargets = new(
        ["battletargets.json"],
        nameof(BattleTargetInfo.Group),
        (rules, rows) => rules.BattleTargets = rows,
        slot: t => t.Group - 1,
        slots: BattleTargetInfo.FiringGroups,
        check: rows =>
        {
            foreach (var row in rows)
            {
                var shots = row.Value.Shots;
                // An empty list passes, for the loop then has nothing to test.
                for (int i = 0; i < shots.Length; i++)
                {
                    // Names the shot by its position from 0, so a bad divisor in the second shot
                    // is reported as `Shots[1].Divisor`.
                    string field = $"{nameof(BattleTargetInfo.Shots)}[{i}]";
                    // Must come first, for the tests below read the shot's members.
                    if (shots[i] is null)
                    {
                        throw row.Fault(field, "must be a shot (Target, Multiplier, Divisor), not null");
                    }
                    if (shots[i].Target is < 1 or > Main.ArmyGroups)
                    {
                        throw row.Fault($"{field}.{nameof(BattleShot.Target)}", $"names no army group (they are numbered 1..{Main.ArmyGroups})");
                    }
                    if (shots[i].Multiplier < 0)
                    {
                        throw row.Fault($"{field}.{nameof(BattleShot.Multiplier)}", $"must not be negative ({shots[i].Multiplier})");
                    }
                    if (shots[i].Divisor < 1)
                    {
                        throw row.Fault($"{field}.{nameof(BattleShot.Divisor)}", "must be at least 1 (the attack is divided by it)");
                    }
                }
            }
        });

    private static readonly RuleRecord<BattleInfo> battle = new(
        "battle.json",
        (rules, value) => rules.Battle = value,
        check: (value, file) =>
        {
            // Equal bounds are refused as well: 3 and 3 fails, 3 and 4 passes.
            if (value.LeastDraw >= value.DrawAboveMost)
            {
                throw RulesetException.At(file, null, nameof(BattleInfo.DrawAboveMost), $"must be above LeastDraw ({value.LeastDraw})");
            }
            CheckWarDivisor(value.AttackDivisor, file, nameof(BattleInfo.AttackDivisor));
            CheckWarDivisor(value.EnemyCarrierAircraftDivisor, file, nameof(BattleInfo.EnemyCarrierAircraftDivisor));
            // The two carrier figures are held to the same rule because they divide too, though
            // their names do not say so.
            CheckWarDivisor(value.LightCarrierHp, file, nameof(BattleInfo.LightCarrierHp));
            CheckWarDivisor(value.HeavyCarrierHp, file, nameof(BattleInfo.HeavyCarrierHp));
        });

    // The rivals' army by economy, poorest first; the tiers must not overlap.
    private static readonly RuleTable<RivalArmyInfo> rivalArmy = new(
        ["rivalarmy.json"],
        nameof(RivalArmyInfo.Tier),
        (rules, rows) => rules.RivalArmy = rows,
        check: rows =>
        {
            // Starts at the lowest `long` so that the first tier, which has none before it, may
            // begin at 0 or at a negative number such as -100.
            long below = long.MinValue;
            foreach (var row in rows)
            {
                var tier = row.Value;
                if (tier.Divisors.IsDefault || tier.Divisors.Length != Main.ArmyGroups)
                {
                    throw row.Fault(nameof(RivalArmyInfo.Divisors), $"must hold {Main.ArmyGroups} numbers, one per army group");
                }
                // Zero passes here, unlike in `CheckWarDivisor`, so code that uses these numbers
                // must not divide by one untested.
                if (tier.Divisors.Any(d => d < 0))
                {
                    throw row.Fault(nameof(RivalArmyInfo.Divisors), "must not hold a negative number");
                }
                if (tier.Highest < tier.Lowest)
                {
                    throw row.Fault(nameof(RivalArmyInfo.Highest), $"must not be below Lowest ({tier.Lowest})");
                }
                // An overlap or a wrong order fails, but a gap passes: after a tier of 0 to 100
                // the next may start at 101 or 150, not at 100.
                if (tier.Lowest <= below)
                {
                    throw row.Fault(nameof(RivalArmyInfo.Lowest), $"must be above the previous tier's Highest ({below}): the tiers go from the poorest up");
                }
                // `Highest` is no less than `Lowest`, which has just been found above `below`, so
                // this value only rises and comparing with the previous tier covers the earlier
                // ones.
                below = tier.Highest;
            }
        });

    private static readonly RuleRecord<RivalGrowthInfo> rivalGrowth = new(
        "rivals.json",
        (rules, value) => rules.RivalGrowth = value,
        check: (value, file) =>
        {
            // Growth bounds that are equal fail too, as with the battle draw.
            if (value.LeastGrowth >= value.GrowthAboveMost)
            {
                throw RulesetException.At(file, null, nameof(RivalGrowthInfo.GrowthAboveMost), $"must be above LeastGrowth ({value.LeastGrowth})");
            }
            CheckWarDivisor(value.EconomyPerCityHp, file, nameof(RivalGrowthInfo.EconomyPerCityHp));
        });

    private static readonly RuleRecord<DiplomacyInfo> diplomacy = new(
        "diplomacy.json",
        (rules, value) => rules.Diplomacy = value,
        check: (value, file) =>
        {
            (string Field, long Score)[] bands =
            [
                (nameof(DiplomacyInfo.WarHighest), value.WarHighest),
                (nameof(DiplomacyInfo.DangerHighest), value.DangerHighest),
                (nameof(DiplomacyInfo.NeutralHighest), value.NeutralHighest),
                (nameof(DiplomacyInfo.Highest), value.Highest),
            ];
            // Starts at 1 because each score is compared with the one before it. Scores of 10, 20,
            // 20, 40 stop at the third, and the message names `NeutralHighest` and the
            // `DangerHighest` it must exceed.
            for (int i = 1; i < bands.Length; i++)
            {
                if (bands[i].Score <= bands[i - 1].Score)
                {
                    throw RulesetException.At(file, null, bands[i].Field,
                        $"must be above {bands[i - 1].Field} ({bands[i - 1].Score}): the bands rise from war to friendly");
                }
            }
            CheckWarDivisor(value.DelegationCostDivisor, file, nameof(DiplomacyInfo.DelegationCostDivisor));
        });

    public ImmutableArray<BattleTargetInfo> BattleTargets { get; private set; }

    public BattleInfo Battle { get; private set; } = null!;

    public ImmutableArray<RivalArmyInfo> RivalArmy { get; private set; }

    public RivalGrowthInfo RivalGrowth { get; private set; } = null!;

    public DiplomacyInfo Diplomacy { get; private set; } = null!;

    /// <summary>
    /// Refuses 0 and negative numbers. The row is passed as null because a one-object file has
    /// none, so the message names the file and field only.
    /// </summary>
    private static void CheckWarDivisor(long value, string file, string field)
    {
        if (value < 1)
        {
            throw RulesetException.At(file, null, field, $"must be at least 1 ({value}): it divides");
        }
    }
}
