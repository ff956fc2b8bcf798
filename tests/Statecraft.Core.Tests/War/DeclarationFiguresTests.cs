/*
 * Checks the figures shown before war is declared, and the delegation's charge, against what the
 * game then does. A test sets fields on a bare game, opens a rival's page where one is needed and
 * asks for the figures. No turn is played, so the pooled enemy power is set by hand.
 */
namespace Statecraft.Core.Tests.War;

public class DeclarationFiguresTests
{
    [Fact]
    public void The_card_compares_the_players_groups_with_the_open_rival_and_the_enemy_at_war()
    {
        var (game, _) = WarFixture.Bare();
        game.smarinepower = 1200;
        game.aircrafthp = 700;
        game.cityHp = 900;
        game.earmy1s4 = 5366;
        game.earmy11s4 = 2;
        game.ecityhp4 = 4000;
        game.ewarpower1 = 300;
        game.turngage = 20;
        game.ctryopen4();

        var figures = game.WarDeclarationFigures();

        Assert.Equal(4, figures.Rival);
        // The figures count groups from 0, so index 0 is infantry, group 1, and index 10 is group
        // 11.
        Assert.Equal((1200L, 5366L, 300L), (figures.PlayerPower[0], figures.RivalArmy[0], figures.EnemyAtWar[0]));
        Assert.Equal((700L, 2L), (figures.PlayerPower[10], figures.RivalArmy[10]));
        Assert.Equal((0L, 0L), (figures.PlayerPower[1], figures.RivalArmy[1]));
        Assert.Equal((900L, 4000L), (figures.CityHp, figures.RivalCityHp));
        // War is allowed from turn 161 on: 161 − 20 = 141.
        Assert.Equal(141, figures.PeaceTurnsLeft);
    }

    // The card's count agrees with the declaration's refusal, and reads 0 once war can be declared.
    [Theory]
    [InlineData(0, 161)]
    [InlineData(159, 2)]
    [InlineData(160, 1)]
    [InlineData(161, 0)]
    [InlineData(400, 0)]
    public void The_peace_turns_left_are_those_the_declaration_waits_for(long turn, long left)
    {
        var (game, _) = WarFixture.Bare();
        game.turngage = turn;

        Assert.Equal(left, game.WarDeclarationFigures().PeaceTurnsLeft);
        var refusal = game.WhyRefused("iwantwar");
        // A refusal for another reason, such as no rival being open, counts as 0 peace turns here.
        Assert.Equal(left, refusal.Reason == RefusalReason.PeacePeriod ? refusal.Amount : 0);
    }

    [Fact]
    public void Asking_for_the_figures_allocates_nothing()
    {
        var (game, _) = WarFixture.Bare();
        // The first call stays outside the measurement, so one-time costs do not count as
        // allocations. Its peace turns also make the sum positive at the end.
        long sum = game.WarDeclarationFigures().PeaceTurnsLeft;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
        {
            sum += game.WarDeclarationFigures().RivalArmy[0];
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(sum > 0);
    }

    // The check uses the last delegation's cost; the figure shown is the one then charged.
    [Theory]
    [InlineData(0, 7600, 38)]
    [InlineData(38, 199, 0)]
    [InlineData(5, 100_000, 500)]
    public void The_delegation_charge_shown_is_what_the_delegation_takes(long lastCost, long economy, long charge)
    {
        var (game, _) = WarFixture.Bare();
        game.goodcontrymoney = lastCost;
        game.money = 1000;
        game.echono2 = economy;
        game.ctryopen2();

        Assert.Equal(charge, game.DelegationCharge());
        game.wearegoodcontry();
        Assert.Equal(1000 - charge, game.money);
        Assert.Equal(charge, game.goodcontrymoney);
    }
}
