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
// and what they brought, and whether the enemy's navy blockades trade. The game keeps one report
// and each war turn writes over it, as the card only ever shows the last: a war turn allocates
// no report.
public sealed class BattleReport
{
    private readonly GroupOutcome[] groups = new GroupOutcome[Main.ArmyGroups];
    private readonly long[] unitsLost = new long[UnitInfo.All.Length];
    private readonly List<int> conquered = new(CountryInfo.Count);

    internal BattleReport()
    {
    }

    public BattleReport(
        long turn, ReadOnlySpan<GroupOutcome> groups, ReadOnlySpan<long> unitsLost, long cityHpBefore, long cityHpAfter,
        long enemyCityHpBefore, long enemyCityHpAfter, ReadOnlySpan<int> conquered, Spoils spoils, bool blockaded)
    {
        Turn = turn;
        groups.CopyTo(this.groups);
        unitsLost.CopyTo(this.unitsLost);
        CityHpBefore = cityHpBefore;
        CityHpAfter = cityHpAfter;
        EnemyCityHpBefore = enemyCityHpBefore;
        EnemyCityHpAfter = enemyCityHpAfter;
        this.conquered.AddRange(conquered);
        Spoils = spoils;
        Blockaded = blockaded;
    }

    public long Turn { get; internal set; }

    public IReadOnlyList<GroupOutcome> Groups => groups;

    public IReadOnlyList<long> UnitsLost => unitsLost;

    public long CityHpBefore { get; internal set; }

    public long CityHpAfter { get; internal set; }

    public long EnemyCityHpBefore { get; internal set; }

    public long EnemyCityHpAfter { get; internal set; }

    public IReadOnlyList<int> Conquered => conquered;

    public Spoils Spoils { get; internal set; }

    public bool Blockaded { get; internal set; }

    // Army group g (1..11) is Groups[g - 1]; unit kind u is UnitsLost[(int)u].
    public GroupOutcome Group(int group) => groups[group - 1];

    public bool CapitalFallen => CityHpAfter <= 0;

    // What the war turn writes into.
    internal Span<GroupOutcome> GroupSlots => groups;

    internal Span<long> UnitSlots => unitsLost;

    internal List<int> ConqueredSlots => conquered;
}
