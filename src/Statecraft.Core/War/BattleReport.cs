namespace Statecraft.Core;

// One army group in one war turn. The player's strength is what the battle left of it; the
// enemy's loss is the battle's own figure, shared afterwards among the rivals at war.
public readonly record struct GroupOutcome(long PlayerBefore, long PlayerAfter, long EnemyBefore, long EnemyLost)
{
    public long PlayerLost => PlayerBefore - PlayerAfter;
}

// What conquest brought in one war turn.
public readonly record struct Spoils(long Ground, long Oil, long Coal, long Uranium, long Gold);

// What one war turn did, from the values the battle computed: each side's losses by army group,
// the units the player lost by kind, the damage to both sides' cities, the countries conquered
// and what they brought, and whether the enemy's navy blockades trade.
public sealed record BattleReport(
    long Turn,
    IReadOnlyList<GroupOutcome> Groups,
    IReadOnlyList<long> UnitsLost,
    long CityHpBefore,
    long CityHpAfter,
    long EnemyCityHpBefore,
    long EnemyCityHpAfter,
    IReadOnlyList<int> Conquered,
    Spoils Spoils,
    bool Blockaded)
{
    // Army group g (1..11) is Groups[g - 1]; unit kind u is UnitsLost[(int)u].
    public GroupOutcome Group(int group) => Groups[group - 1];

    public bool CapitalFallen => CityHpAfter <= 0;
}
