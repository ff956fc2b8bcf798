/*
 * Calls single firing handlers on a Warscript board, without draws or a turn, to pin down how an
 * attack passes from target to target. The war handlers take from esavewarpower and ecityHp, the
 * ewar handlers from savewarpower and savecityHp. The last test runs the whole fightwar instead,
 * to check the floors on the cities.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.War;

// One infantry volley of 30 against an infantry group S, everything else empty: what the group
// does not absorb reaches the cities (1000).
public class FireTests
{
    private static Warscript Board() => new(new HeadlessPlatform(1)) { ecityHp = 1000, savecityHp = 1000 };

    /// <summary>
    /// What goes on is the attack minus the target's remainder, and never less than 0. A target of
    /// 40 keeps 10 and passes on 30 − 10 = 20; one of 20 ends at −10 and passes on 30 + 10 = 40.
    /// Targets at 0 or below are skipped, and the full 30 goes on.
    /// </summary>
    [Theory]
    [InlineData(100, 70, 1000)]
    [InlineData(40, 10, 980)]
    [InlineData(30, 0, 970)]
    [InlineData(20, -10, 960)]
    [InlineData(0, 0, 970)]
    [InlineData(-5, -5, 970)]
    public void The_player_carries_what_the_target_did_not_absorb_and_leaves_it_unfloored(long strength, long after, long cities)
    {
        var board = Board();
        board.esavewarpower1 = strength;
        board.warattack1 = 30;

        board.war1go();

        Assert.Equal(after, board.esavewarpower1);
        Assert.Equal(cities, board.ecityHp);
    }

    /// <summary>
    /// The overshoot of 10 still counts, so the cities lose 40: the group is floored only after the
    /// carry is worked out.
    /// </summary>
    [Theory]
    [InlineData(100, 70, 1000)]
    [InlineData(20, 0, 960)]
    public void The_enemy_carries_the_same_way_but_floors_the_players_group(long strength, long after, long cities)
    {
        var board = Board();
        board.savewarpower1 = strength;
        board.ewarattack1 = 30;

        board.ewar1go();

        Assert.Equal(after, board.savewarpower1);
        Assert.Equal(cities, board.savecityHp);
    }

    // Destroyers fire at destroyers, submarines, carrier aircraft, cruisers and carriers, never at
    // the cities.
    [Fact]
    public void Ships_work_through_the_sea_targets_and_spare_the_cities()
    {
        var board = Board();
        board.esavewarpower7 = 10;
        board.esavewarpower9 = 0;
        board.esavewarpower10 = 500;
        board.warattack7 = 30;

        board.war7go();

        // 10 − 30 = −20: carry 50. Submarines empty. Carrier aircraft 500 − 75 = 425: carry 0.
        Assert.Equal((-20L, 425L), (board.esavewarpower7, board.esavewarpower10));
        Assert.Equal(1000, board.ecityHp);
    }

    [Fact]
    public void Cities_below_zero_are_floored_before_and_after_the_fire()
    {
        var (game, _) = WarFixture.Bare(WarFixture.Draws());
        game.gowargo.ecityHp = -50;
        game.gowargo.savecityHp = -10;

        game.gowargo.fightwar();

        Assert.Equal((0L, 0L), (game.gowargo.ecityHp, game.gowargo.savecityHp));
    }
}
