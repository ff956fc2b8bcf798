namespace Statecraft.Core;

// One army group in one war turn. The player's side is power, what the battle left of it; the
// enemy's army counts units, each worth one power. The damage dealt is the battle's own figure,
// which can exceed what the enemy had: its army cannot fall below nothing.
public readonly record struct GroupOutcome(long PlayerBefore, long PlayerAfter, long EnemyBefore, long EnemyAfter, long DamageDealt)
{
    public long PlayerLost => PlayerBefore - PlayerAfter;

    public long EnemyLost => EnemyBefore - EnemyAfter;
}

// Who came out of a war turn better: the side that lost the smaller share of its forces, or of
// its capitals when the forces are even; a conquest or a fallen capital decides it outright.
public enum BattleVerdict
{
    Won,
    Lost,
    Even,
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

    // The player's units of one army group lost in the battle.
    public long UnitsLostIn(int group)
    {
        long lost = 0;
        var kinds = UnitInfo.All;
        for (int u = 0; u < kinds.Length; u++)
        {
            if (ArmyGroupOf(kinds[u].Group) == group)
            {
                lost += unitsLost[u];
            }
        }
        return lost;
    }

    // The unit groups follow the unit table; the battle numbers carrier aircraft before carriers.
    private static int ArmyGroupOf(UnitGroup group) => group switch
    {
        UnitGroup.CarrierPlane => 10,
        UnitGroup.Carrier => 11,
        _ => (int)group + 1,
    };

    public BattleVerdict Verdict
    {
        get
        {
            if (CapitalFallen)
            {
                return BattleVerdict.Lost;
            }
            if (conquered.Count > 0)
            {
                return BattleVerdict.Won;
            }
            long ourLost = 0, ourBefore = 0, theirLost = 0, theirBefore = 0;
            foreach (var g in groups)
            {
                ourLost += g.PlayerLost;
                ourBefore += g.PlayerBefore;
                theirLost += g.EnemyLost;
                theirBefore += g.EnemyBefore;
            }
            int forces = Share(ourLost, ourBefore).CompareTo(Share(theirLost, theirBefore));
            int order = forces != 0
                ? forces
                : Share(CityHpBefore - CityHpAfter, CityHpBefore).CompareTo(Share(EnemyCityHpBefore - EnemyCityHpAfter, EnemyCityHpBefore));
            return order < 0 ? BattleVerdict.Won : order > 0 ? BattleVerdict.Lost : BattleVerdict.Even;
        }
    }

    private static double Share(long lost, long before) => before <= 0 ? 0 : (double)lost / before;

    // What the war turn writes into.
    internal Span<GroupOutcome> GroupSlots => groups;

    internal Span<long> UnitSlots => unitsLost;

    internal List<int> ConqueredSlots => conquered;
}
