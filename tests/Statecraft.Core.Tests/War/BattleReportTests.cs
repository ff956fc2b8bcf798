/*
 * Sets up a bare game, marks rivals as being at war, runs warstartgogo and reads the result from
 * LastBattle. The cases cover a fought battle, conquests without resistance, a lost capital with a
 * blockade, and a turn without war. Figures have to be set before the call, because the report
 * compares strengths before and after it.
 */
namespace Statecraft.Core.Tests.War;

// The report of a war turn carries the figures the battle computed.
public class BattleReportTests
{
    // The scripted battle of BattleTests: infantry 1000 (drawing 14) against infantry 100, tanks
    // 40, artillery 30 and anti-tank 20; the player loses 135 of infantry power, one foot
    // soldier, and the enemy cities 263 of 2000.
    [Fact]
    public void A_battle_reports_both_sides_losses_by_group_and_the_damage_to_the_cities()
    {
        var (game, _) = WarFixture.Bare(WarFixture.Draws((0, 14), (10, 10), (11, 11), (12, 12), (13, 13)));
        game.smarinepower = 1000;
        game.marine1 = 10;
        game.pmarine1 = 100;
        game.cityHp = 300;
        game.earmy1s1 = 100;
        game.earmy2s1 = 40;
        game.earmy3s1 = 30;
        game.earmy4s1 = 20;
        game.ecityhp1 = 2000;
        game.turngage = 170;
        WarFixture.AtWar(game, 1);

        game.warstartgogo();

        var report = game.LastBattle!;
        Assert.Equal(170, report.Turn);
        // In order: our power before and after, the enemy's units before and after, and the power
        // that hit them. The hit of 140 exceeds the 100 units present because the overshoot
        // counts, while EnemyLost below stops at 100.
        Assert.Equal(new GroupOutcome(1000, 865, 100, 0, 140), report.Group(1));
        Assert.Equal(135, report.Group(1).PlayerLost);
        Assert.Equal(new GroupOutcome(0, 0, 40, 30, 10), report.Group(2));
        Assert.Equal(new GroupOutcome(0, 0, 30, 0, 73), report.Group(3));
        Assert.Equal(new GroupOutcome(0, 0, 20, 0, 90), report.Group(4));
        // 135 power lost at 100 a soldier costs one soldier, not two.
        Assert.Equal(1, report.UnitsLost[(int)Unit.Marine1]);
        Assert.Equal(1, report.UnitsLost.Sum());
        Assert.Equal(1, report.UnitsLostIn(1));
        Assert.Equal(100, report.Group(1).EnemyLost);
        // We lost 135 of 1000, the enemy 160 of 190, and the smaller share wins.
        Assert.Equal(BattleVerdict.Won, report.Verdict);
        Assert.Equal((300L, 300L), (report.CityHpBefore, report.CityHpAfter));
        Assert.Equal((2000L, 1737L), (report.EnemyCityHpBefore, report.EnemyCityHpAfter));
        Assert.Empty(report.Conquered);
        Assert.Equal(default, report.Spoils);
        Assert.False(report.CapitalFallen);
        Assert.False(report.Blockaded);
    }

    [Fact]
    public void A_conquest_reports_the_countries_taken_and_their_spoils_but_not_one_already_held()
    {
        var (game, _) = WarFixture.Bare();
        game.cangetgold3 = 700;
        game.cangetground11 = 33;
        // Rival 9 is already held, so its 999 gold must appear neither in the spoils nor in the
        // money.
        game.whocontry9 = 1;
        game.cangetgold9 = 999;
        WarFixture.AtWar(game, 3, 9, 11);

        game.warstartgogo();

        var report = game.LastBattle!;
        Assert.Equal([3, 11], report.Conquered);
        // The order is land, oil, coal, uranium, money. Amounts the test did not set are read from
        // the game, so the sum holds whatever their starting values are.
        Assert.Equal(new Spoils(game.cangetground3 + 33, game.cangetoil3 + game.cangetoil11, game.cangetcoal3 + game.cangetcoal11, game.cangeturanium3 + game.cangeturanium11, 700 + game.cangetgold11), report.Spoils);
        Assert.Equal(700 + game.cangetgold11, game.money);
    }

    [Fact]
    public void A_fallen_capital_and_a_blockade_are_reported()
    {
        var (game, _) = WarFixture.Bare();
        game.cityHp = 100;
        game.earmy1s2 = 100_000;
        // Group 7 is naval, and with no ships of our own these 50 are enough for the blockade.
        game.earmy7s2 = 50;
        game.ecityhp2 = 1_000_000;
        WarFixture.AtWar(game, 2);

        game.warstartgogo();

        var report = game.LastBattle!;
        Assert.Equal((100L, 0L), (report.CityHpBefore, report.CityHpAfter));
        Assert.True(report.CapitalFallen);
        Assert.True(report.Blockaded);
        Assert.Equal(100_000, report.Group(1).EnemyBefore);
    }

    [Fact]
    public void No_battle_leaves_no_report()
    {
        var (game, _) = WarFixture.Bare();
        game.warstartgogo();
        Assert.Null(game.LastBattle);
    }
}
