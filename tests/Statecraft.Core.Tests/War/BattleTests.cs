/*
 * Plays whole war turns: a test sets the player's power, unit counts and capital, the rivals'
 * armies and cities, marks who is at war and calls warstartgogo. That call pools the armies of the
 * rivals at war, lets gowargo fight with drawn attack strengths, then writes losses, conquests and
 * spoils back to the game. Scripted draws make the arithmetic exact where a test checks it. The
 * last test goes through a started game, where frames must derive the war state before the turn.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.War;

public class BattleTests
{
    // Infantry of 10 units at 1000 each against an enemy with no army at all.
    private static Main InfantryAgainstNobody(HeadlessPlatform? platform = null)
    {
        var (game, _) = platform is null ? WarFixture.Bare() : (GameFixture.Bare(platform), platform);
        // Power, head count and power per head are separate fields and must agree: 10 × 1000 =
        // 10,000.
        game.smarinepower = 10_000;
        game.marine1 = 10;
        game.pmarine1 = 1000;
        game.cityHp = 50;
        return game;
    }

    [Fact]
    public void Infantry_against_an_empty_army_fires_everything_at_the_cities_and_conquers()
    {
        var platform = new HeadlessPlatform(3);
        var game = InfantryAgainstNobody(platform);
        game.ecityhp5 = 100;
        game.cangetgold5 = 12_345;
        game.money = 1000;
        // Land and money start above zero to show that spoils are added, not assigned.
        game.cbground = 7;
        game.notrade = 1;
        WarFixture.AtWar(game, 5);

        game.warstartgogo();

        Assert.Equal((1L, 1L), (game.whocontry5, game.diplocode5));
        Assert.Equal(7 + 5000, game.cbground);
        Assert.Equal((40L, 100L, 30L), (game.cboilground, game.cbcoalground, game.cburaniumground));
        Assert.Equal(1000 + 12_345, game.money);
        Assert.Equal(0, game.notrade);
        Assert.True(platform.IsShown("warwin"));
        // The damage recorded stops at the 100 the cities had, however strong the attack was.
        Assert.Equal(100, game.ecityhpterm);
        Assert.Equal(0, game.ecityhp5);
        Assert.Equal((10L, 50L), (game.marine1, game.cityHp));
        // War faith is paid only with selfaith8 set, as the next two tests do.
        Assert.Equal(0, game.faith);
    }

    [Fact]
    public void Rivals_whose_cities_are_already_gone_are_all_conquered_and_their_page_closes()
    {
        var (game, platform) = WarFixture.Bare();
        // Both rivals still have forces, yet cities at 0 are enough for conquest.
        game.earmy1s3 = 500;
        game.earmy7s11 = 80;
        game.selfaith8 = 1;
        // Opens rival 3's page, so that its closing after the conquest can be seen.
        game.ctryopen3();
        WarFixture.AtWar(game, 3, 11);

        game.warstartgogo();

        Assert.Equal((1L, 1L), (game.whocontry3, game.whocontry11));
        Assert.Equal(1400 + 2500, game.cbground);
        // 5000 for each of the two rivals at war.
        Assert.Equal(2 * 5000, game.faith);
        Assert.False(platform.IsShown("warpage"));
        Assert.True(platform.IsShown("warwin"));
        Assert.Equal(0, game.whocontry4);
    }

    [Fact]
    public void A_rival_already_held_gives_no_spoils_but_still_counts_for_war_faith()
    {
        var (game, _) = WarFixture.Bare();
        game.selfaith8 = 1;
        // Marks rival 9 as held before the war. Faith counts wars and not conquests, so it is
        // still paid.
        game.whocontry9 = 1;
        WarFixture.AtWar(game, 9);

        game.warstartgogo();

        Assert.Equal((0L, 0L), (game.cbground, game.money));
        Assert.Equal(5000, game.faith);
    }

    [Fact]
    public void The_capital_falls_to_an_army_with_nothing_to_oppose_it()
    {
        var (game, _) = WarFixture.Bare();
        game.cityHp = 100;
        game.earmy1s2 = 100_000;
        game.ecityhp2 = 1_000_000;
        WarFixture.AtWar(game, 2);

        game.warstartgogo();

        Assert.Equal(0, game.cityHp);
        Assert.Equal(0, game.whocontry2);
        Assert.Equal(1_000_000, game.ecityhp2);
        Assert.Equal(0, game.ecityhpterm);
    }

    // Infantry 1000 with a draw of 14 (attack 140) against infantry 100, tanks 40, artillery 30 and
    // anti-tank 20, with draws 10, 11, 12, 13 for the enemy's first four groups:
    //  player: infantry 100−140 = −40, carry 180; anti-tank 20−90 = −70, carry 250;
    //          tanks 40−250/25 = 30, carry 220; artillery 30−220/3 = −43, carry 263; cities 2000−263.
    //  enemy:  attacks 10, 4, 3, 2 take 10, 25×4, 7×3 and 2×2 off the player's infantry: 865 left.
    [Fact]
    public void A_scripted_battle_carries_the_attack_through_destroyed_groups()
    {
        // The first number of a pair places the draw: 0 is the player's group 1, and 10 to 13 are
        // the enemy's groups 1 to 4. The second is the value drawn.
        var (game, platform) = WarFixture.Bare(WarFixture.Draws((0, 14), (10, 10), (11, 11), (12, 12), (13, 13)));
        game.smarinepower = 1000;
        game.marine1 = 10;
        game.pmarine1 = 100;
        game.cityHp = 300;
        game.earmy1s1 = 100;
        game.earmy2s1 = 40;
        game.earmy3s1 = 30;
        game.earmy4s1 = 20;
        game.ecityhp1 = 2000;
        WarFixture.AtWar(game, 1);

        game.warstartgogo();

        // No scripted draw is left over, so the battle took as many as were prepared. A draw added
        // or dropped in the battle would shift the later ones to other groups.
        Assert.Equal(0, ((ScriptedRandom)platform.Random).RemainingInts);
        Assert.Equal(140, game.gowargo.warattack1);
        // Strength × draw / 100, rounded down: 100 × 10 gives 10, 40 × 11 gives 4, 30 × 12 gives
        // 3, 20 × 13 gives 2.
        Assert.Equal([10L, 4L, 3L, 2L], [game.gowargo.ewarattack1, game.gowargo.ewarattack2, game.gowargo.ewarattack3, game.gowargo.ewarattack4]);
        // The board keeps negative remainders, since the overshoot feeds the carry and the loss
        // figures. Only the rivals' own armies, checked below, are floored at 0.
        Assert.Equal([-40L, 30L, -43L, -70L], [game.gowargo.esavewarpower1, game.gowargo.esavewarpower2, game.gowargo.esavewarpower3, game.gowargo.esavewarpower4]);
        Assert.Equal(865, game.gowargo.savewarpower1);
        Assert.Equal(9, game.marine1);
        // Strength before minus the unfloored remainder: 100 + 40, 40 − 30, 30 + 43, 20 + 70.
        Assert.Equal([140L, 10L, 73L, 90L], [game.warterm1, game.warterm2, game.warterm3, game.warterm4]);
        Assert.Equal([0L, 30L, 0L, 0L], [game.earmy1s1, game.earmy2s1, game.earmy3s1, game.earmy4s1]);
        Assert.Equal(263, game.ecityhpterm);
        Assert.Equal(1737, game.ecityhp1);
        Assert.Equal(300, game.cityHp);
        Assert.Equal(0, game.whocontry1);
        Assert.False(platform.IsShown("warwin"));
    }

    // The enemy's 100 carrier aircraft draw 12 and hit with 100 × 12 / 10 = 120, although the
    // player's carrier aircraft (attack 100) shot them all down before they fired.
    [Fact]
    public void Enemy_carrier_aircraft_hit_ten_times_harder_with_the_strength_they_had_before_the_fire()
    {
        var (game, _) = WarFixture.Bare(WarFixture.Draws((19, 12)));
        game.scraftflypower = 1000;
        game.craftfly1 = 10;
        game.pcraftfly1 = 100;
        game.earmy10s1 = 100;
        game.ecityhp1 = 5000;
        WarFixture.AtWar(game, 1);

        game.warstartgogo();

        // Attacks are fixed before anyone fires, so aircraft shot down in the same turn still hit.
        Assert.Equal(120, game.gowargo.ewarattack10);
        Assert.Equal(0, game.gowargo.esavewarpower10);
        Assert.Equal(880, game.gowargo.savewarpower10);
        // 120 power lost at 100 an aircraft costs one.
        Assert.Equal(9, game.craftfly1);
        Assert.Equal((100L, 0L), (game.warterm10, game.earmy10s1));
    }

    // Rivals 2 and 9 at war pool 60 + 41 = 101 infantry; rival 4 at peace keeps everything.
    // Attack 100: 101 − 100 = 1 left, 99 carried to the cities; each rival takes half.
    [Fact]
    public void Two_rivals_at_war_share_the_losses_and_the_city_damage()
    {
        var (game, _) = WarFixture.Bare(WarFixture.Draws());
        game.smarinepower = 1000;
        game.marine1 = 10;
        game.pmarine1 = 100;
        game.earmy1s2 = 60;
        game.earmy1s9 = 41;
        game.earmy1s4 = 77;
        game.ecityhp2 = 1000;
        game.ecityhp9 = 501;
        game.ecityhp4 = 300;
        WarFixture.AtWar(game, 2, 9);

        game.warstartgogo();

        Assert.Equal(101, game.ewarpower1);
        Assert.Equal(100, game.warterm1);
        // Each rival is charged 100 / 2 = 50: 60 − 50 = 10, while 41 − 50 is floored at 0. The 9
        // that rival 9 could not lose are not passed on to rival 2.
        Assert.Equal((10L, 0L, 77L), (game.earmy1s2, game.earmy1s9, game.earmy1s4));
        Assert.Equal(99, game.ecityhpterm);
        // 99 / 2 = 49 each, rounded down, so one point of the damage is dropped.
        Assert.Equal((951L, 452L, 300L), (game.ecityhp2, game.ecityhp9, game.ecityhp4));
        // The enemy's 101 infantry hit for only 10, less than the 100 one soldier is worth.
        Assert.Equal(10, game.marine1);
    }

    /// <summary>
    /// The limit lies between 100, which is blockaded, and 101, which is not. One enemy unit of
    /// group 9 is enough against no fleet, and group 0 stands for no enemy navy.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(7, 50, 120, 0)]
    [InlineData(7, 50, 101, 0)]
    [InlineData(7, 50, 100, 1)]
    [InlineData(9, 1, 0, 1)]
    [InlineData(10, 1, 101, 0)]
    public void An_enemy_navy_blockades_a_player_with_100_sea_power_or_less(int group, long enemyNavy, long destroyers, long blockaded)
    {
        var (game, _) = WarFixture.Bare();
        if (group != 0)
        {
            // EArmy returns a reference, so this assignment writes into the rival's army.
            game.EArmy(group, 6) = enemyNavy;
        }
        game.sdestroyerpower = destroyers;
        game.destroyer1 = destroyers;
        game.pdestroyer1 = 1;
        // Cities at 0 would be conquered at once, so they are made too strong to fall.
        game.ecityhp6 = 1_000_000;
        // Starts at the opposite of the expected value, so the turn has to write the flag to pass.
        game.notrade = 1 - blockaded;
        WarFixture.AtWar(game, 6);

        game.warstartgogo();

        Assert.Equal(blockaded, game.notrade);
    }

    [Fact]
    public void A_war_turn_in_a_running_game_blocks_trade_and_warns()
    {
        var (game, platform) = GameFixture.Started();
        // Takes the first country nobody holds, because a started game may have some already held.
        int rival = Enumerable.Range(1, 15).First(k => game.WhoContry(k) == 0);
        game.DiploContry(rival) = 0;
        game.EArmy(8, rival) = 500;
        game.ECityHp(rival) = 1_000_000;
        // The band is derived at the end of a frame, the count of rivals at war in the next one.
        game.Frame(0.1f);
        game.Frame(0.1f);
        // Confirms that one rival counts as being at war before the turn is played. Without the
        // second frame the count would lag behind.
        Assert.Equal(1, game.n);

        game.gogogogoturn();

        Assert.Equal(1, game.notrade);
        Assert.Equal("전쟁중입니다!!!!!! 병력을 생산하세요", platform.TextOf("warning"));
    }
}
