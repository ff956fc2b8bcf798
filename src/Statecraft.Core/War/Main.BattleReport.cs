/*
 * Brackets a battle with two readings and turns the difference into a report. StartOfBattle must
 * run after LoadBoard and before fightwar; ReportOf must run after the losses, the blockade and
 * any conquest have been applied, because it reads the game's fields as the "after" side.
 * RecordBattle then logs the finished report. The start snapshot and the report are each a single
 * reused object, so a war turn overwrites the previous one's figures.
 */
namespace Statecraft.Core;

// The report of the last war turn, written by the war turn from the battle's own values.
public partial class Main
{
    internal const int ArmyGroups = 11;

    private BattleReport? lastBattle;

    // Null until a war turn has been fought in this session.
    public BattleReport? LastBattle => lastBattle;

    // Taken once the board is loaded, before anyone fires; kept from one war turn to the next.
    private sealed class BattleStart
    {
        public readonly long[] Power = new long[ArmyGroups];
        public readonly long[] EnemyPower = new long[ArmyGroups];
        public readonly long[] Units = new long[UnitInfo.All.Length];
        /// <summary>
        /// Numbers of the rivals at war and not yet held when the battle began; only the first
        /// UnheldCount entries belong to the current turn.
        /// </summary>
        public readonly int[] Unheld = new int[CountryInfo.Count];
        public int UnheldCount;
        public long CityHp;
        public long EnemyCityHp;
    }

    private readonly BattleStart battleStart = new();

    private BattleStart StartOfBattle()
    {
        var start = battleStart;
        for (int j = 1; j <= ArmyGroups; j++)
        {
            start.Power[j - 1] = gowargo.PlayerStrength(j);
            start.EnemyPower[j - 1] = gowargo.EnemyStrength(j);
        }
        UnitCounts(start.Units);
        start.CityHp = gowargo.savecityHp;
        start.EnemyCityHp = totalecityHp;
        start.UnheldCount = 0;
        for (int k = 1; k <= CountryInfo.Count; k++)
        {
            // Leaving out countries already held keeps an earlier conquest from being reported
            // again while its war flag is still 1.
            if (IsItWar(k) == 1 && WhoContry(k) == 0)
            {
                start.Unheld[start.UnheldCount++] = k;
            }
        }
        return start;
    }

    private BattleReport ReportOf(BattleStart start)
    {
        // The same instance is refilled each time, so a reference taken from LastBattle changes
        // with the next war turn.
        var report = lastBattle ??= new BattleReport();
        report.Turn = turngage;
        var groups = report.GroupSlots;
        for (int j = 1; j <= ArmyGroups; j++)
        {
            // The enemy's "after" is summed from the rivals' armies, not read off the board, so it
            // can differ from the damage: 10 damage shared by 3 rivals takes 10 / 3 = 3 from each,
            // giving 9 lost against 10 dealt.
            groups[j - 1] = new(start.Power[j - 1], gowargo.PlayerStrength(j), start.EnemyPower[j - 1], EnemyArmy(j), WarTerm(j));
        }
        var units = report.UnitSlots;
        // The slots first receive the counts after the battle, then the loop turns them into
        // losses in place: 50 before and 44 after leaves 6.
        UnitCounts(units);
        for (int u = 0; u < units.Length; u++)
        {
            units[u] = start.Units[u] - units[u];
        }
        var conquered = report.ConqueredSlots;
        conquered.Clear();
        var spoils = default(Spoils);
        for (int i = 0; i < start.UnheldCount; i++)
        {
            int k = start.Unheld[i];
            if (WhoContry(k) == 1)
            {
                conquered.Add(k);
                // Sums the same yields Conquest added to the player's stocks, so the two must
                // change together.
                spoils = new(
                    spoils.Ground + CangetGround(k), spoils.Oil + CangetOil(k), spoils.Coal + CangetCoal(k),
                    spoils.Uranium + CangetUranium(k), spoils.Gold + CangetGold(k));
            }
        }
        report.Spoils = spoils;
        report.CityHpBefore = start.CityHp;
        report.CityHpAfter = cityHp;
        report.EnemyCityHpBefore = start.EnemyCityHp;
        report.EnemyCityHpAfter = gowargo.ecityHp;
        report.Blockaded = notrade == 1;
        return report;
    }

    // What the rivals at war have left of one army group.
    private long EnemyArmy(int group)
    {
        long army = 0;
        for (int k = 1; k <= CountryInfo.Count; k++)
        {
            // The war flag serves as a factor: 1 counts the army, 0 drops it.
            army += EArmy(group, k) * IsItWar(k);
        }
        return army;
    }

    private void UnitCounts(Span<long> counts)
    {
        var kinds = UnitInfo.All;
        for (int u = 0; u < kinds.Length; u++)
        {
            counts[u] = StateFields.Get(this, kinds[u].CountIndex);
        }
    }

    // The war turn's line in the event log, and one line per country it conquered.
    private void RecordBattle(BattleReport report)
    {
        long playerLost = 0, enemyLost = 0;
        foreach (var group in report.GroupSlots)
        {
            playerLost += group.PlayerLost;
            enemyLost += group.EnemyLost;
        }
        Record(new GameMessage(EventCaptions.Component, "warTurn", report.Turn,
        [
            MessageValue.Grouped(playerLost),
            MessageValue.Grouped(enemyLost),
            MessageValue.Grouped(report.CityHpBefore - report.CityHpAfter),
            MessageValue.Grouped(report.EnemyCityHpBefore - report.EnemyCityHpAfter),
        ]));
        foreach (int k in report.ConqueredSlots)
        {
            Record(new GameMessage(EventCaptions.Component, "conquered", report.Turn, [CountryName(k)]));
        }
        if (report.CapitalFallen)
        {
            Record(new GameMessage(EventCaptions.Component, "capitalFallen", report.Turn, []));
        }
    }

    public static MessageValue CountryName(int k) => MessageValue.Caption(CountryInfo.CaptionComponent, "name" + k);
}
