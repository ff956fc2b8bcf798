/*
 * Freezes the war turn's starting values and turns them into a report by comparing them with what
 * is left afterwards. The war turn calls StartOfBattle between loading the board and the fighting,
 * and ReportOf after the losses, the blockade and any conquest, since the report reads the fields
 * those steps leave behind. RecordBattle then writes the finished report to the event log, taking
 * its figures from the report.
 */
namespace Statecraft.Core;

// The report of the last war turn, written by the war turn from the battle's own values.
public partial class Main
{
    internal const int ArmyGroups = 11;

    // Null until a war turn has been fought in this session.
    public BattleReport? LastBattle { get; private set; }

    // Taken once the board is loaded, before anyone fires.
    private sealed record BattleStart(long[] Power, long[] EnemyPower, long[] Units, long CityHp, long EnemyCityHp, int[] Unheld);

    private BattleStart StartOfBattle()
    {
        var power = new long[ArmyGroups];
        var enemyPower = new long[ArmyGroups];
        for (int j = 1; j <= ArmyGroups; j++)
        {
            power[j - 1] = Warscript.PlayerStrength(j);
            enemyPower[j - 1] = Warscript.EnemyStrength(j);
        }
        return new(
            power,
            enemyPower,
            UnitCounts(),
            Warscript.savecityHp,
            totalecityHp,
            [.. Enumerable.Range(1, 15).Where(k => IsItWar(k) == 1 && WhoContry(k) == 0)]);
    }

    private BattleReport ReportOf(BattleStart start)
    {
        var groups = new GroupOutcome[ArmyGroups];
        for (int j = 1; j <= ArmyGroups; j++)
        {
            // The player's result is the strength left on the board, while the enemy's is already
            // a loss: WarTerm holds what EnemyLosses found for the group.
            groups[j - 1] = new(start.Power[j - 1], Warscript.PlayerStrength(j), start.EnemyPower[j - 1], WarTerm(j));
        }
        long[] units = UnitCounts();
        for (int u = 0; u < units.Length; u++)
        {
            // The array arrives holding the counts after the battle and is overwritten with
            // losses: 12 units before and 9 now leaves 3.
            units[u] = start.Units[u] - units[u];
        }
        // Only countries that were at war and unheld at the start can qualify, so one the player
        // held earlier is not reported again. Conquest leaves the yields unchanged, so they can
        // still be summed here.
        int[] conquered = [.. start.Unheld.Where(k => WhoContry(k) == 1)];
        var spoils = new Spoils(
            conquered.Sum(k => CangetGround(k)),
            conquered.Sum(k => CangetOil(k)),
            conquered.Sum(k => CangetCoal(k)),
            conquered.Sum(k => CangetUranium(k)),
            conquered.Sum(k => CangetGold(k)));
        return new(turngage, groups, units, start.CityHp, cityHp, start.EnemyCityHp, Warscript.ecityHp, conquered, spoils, notrade == 1);
    }

    /// <summary>
    /// Both snapshots follow the order of UnitInfo.All, which is what lets ReportOf subtract them
    /// index by index.
    /// </summary>
    private long[] UnitCounts() => [.. UnitInfo.All.Select(kind => StateFields.Get(this, kind.CountIndex))];

    // The war turn's line in the event log, and one line per country it conquered.
    private void RecordBattle(BattleReport report)
    {
        long playerLost = report.Groups.Sum(g => g.PlayerLost);
        long enemyLost = report.Groups.Sum(g => g.EnemyLost);
        Record(new GameMessage(EventCaptions.Component, "warTurn", report.Turn,
        [
            MessageValue.Of(playerLost),
            MessageValue.Of(enemyLost),
            MessageValue.Of(report.CityHpBefore - report.CityHpAfter),
            MessageValue.Of(report.EnemyCityHpBefore - report.EnemyCityHpAfter),
        ]));
        foreach (int k in report.Conquered)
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
