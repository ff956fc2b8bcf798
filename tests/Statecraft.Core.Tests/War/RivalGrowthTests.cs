/*
 * Checks how one growth step changes a rival's economy, army, gold, city health and diplomacy.
 * Most tests script the random draw through Draws, fill a Rival with starting values and call
 * Grow, which hands its fields by reference to the static Main.contrygrow, so the results are read
 * back from the same object. The last test runs a whole Turn on a bare game to check which penalty
 * each country is charged.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.War;

public class RivalGrowthTests
{
    private sealed class Rival
    {
        public long Diplomacy = 600;
        public long Economy;
        /// <summary>
        /// Index 0 holds group 1, so carrier aircraft are at index 9 and carriers at index 10.
        /// </summary>
        public long[] Army = new long[11];
        public long Gold;
        public long CityHp;

        // One growth step with the war-free period over and no neighbour held, unless told otherwise.
        public void Grow(long turn = 0, long maxTurn = 160, long penalty = 8, long first1 = 0, long who1 = 0, long first2 = 0, long who2 = 0)
        {
            Main.contrygrow(
                first1, first2, maxTurn, ref Diplomacy, ref Economy, turn, penalty, who1, who2,
                ref Army[0], ref Army[1], ref Army[2], ref Army[3], ref Army[4], ref Army[5],
                ref Army[6], ref Army[7], ref Army[8], ref Army[9], ref Army[10], ref Gold, ref CityHp);
        }
    }

    /// <summary>
    /// contrygrow is static and takes no random source, so it can only see the draws that Bare
    /// installs. This must therefore run before Grow; the returned game is not needed.
    /// </summary>
    private static void Draws(params int[] growth) => WarFixture.Bare(new ScriptedRandom().Ints(growth));

    /// <summary>
    /// Units come from the economy as it was before growth: 99,999 grows past 100,000 in this step
    /// and still raises nothing. Quotients are cut to whole units, so 100,000 / 3000 gives 33
    /// infantry and 1,000,001 / 6000 gives 166. Exactly 1,000,000 belongs to the lowest raising
    /// tier, while exactly 10, 20 or 40 million raises nothing.
    /// </summary>
    public static TheoryData<long, long[]> Tiers => new()
    {
        { 99_999, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { 100_000, [33, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { 1_000_000, [333, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { 1_000_001, [166, 25, 8, 12, 0, 0, 0, 0, 0, 0, 0] },
        { 9_999_999, [1666, 249, 83, 124, 0, 0, 0, 0, 0, 0, 0] },
        { 10_000_000, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { 10_000_001, [1250, 125, 41, 62, 66, 40, 25, 16, 25, 0, 0] },
        { 20_000_000, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { 20_000_001, [1666, 166, 55, 83, 66, 40, 33, 20, 33, 0, 0] },
        { 40_000_000, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        // 400 carrier aircraft are raised, but 23 carriers hold only 17 × 23 = 391.
        { 40_000_001, [3333, 333, 111, 166, 133, 80, 66, 40, 66, 391, 23] },
    };

    [Theory]
    [MemberData(nameof(Tiers))]
    public void Each_economy_tier_raises_its_quotients(long economy, long[] raised)
    {
        Draws(101);
        var rival = new Rival { Economy = economy };
        rival.Grow();
        Assert.Equal(raised, rival.Army);
    }

    /// <summary>
    /// Growth is economy × draw / 10,000, rounded down: 100 × 300 / 10,000 = 3, but 33 × 300 /
    /// 10,000 = 0.99 adds nothing. Gold is replaced by half of the grown economy, which is why the
    /// starting 99 vanishes, while city health adds to its starting 7.
    /// </summary>
    [Theory]
    [InlineData(100, 300, 103)]
    [InlineData(100, 101, 101)]
    [InlineData(33, 300, 33)]
    [InlineData(1_000_000, 150, 1_015_000)]
    // 10^17 × 200 overflows 64 bits; the growth is still exactly 2 × 10^15.
    [InlineData(100_000_000_000_000_000, 200, 102_000_000_000_000_000)]
    public void The_economy_grows_by_the_drawn_hundredths_of_a_percent(long economy, int draw, long grown)
    {
        Draws(draw);
        var rival = new Rival { Economy = economy, CityHp = 7, Gold = 99 };
        rival.Grow();
        Assert.Equal(grown, rival.Economy);
        Assert.Equal(grown / 2, rival.Gold);
        Assert.Equal(7 + (grown / 4000), rival.CityHp);
    }

    /// <summary>
    /// With 3% growth the middle value, about 99% of the maximum, would reach about 102%, so the
    /// sum has to be capped even when the start is clearly below the limit.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue - 5)]
    [InlineData(long.MaxValue / 100 * 99)]
    [InlineData(long.MaxValue)]
    public void A_huge_economy_saturates_instead_of_wrapping_negative(long economy)
    {
        Draws(300);
        var rival = new Rival { Economy = economy };
        rival.Grow();
        Assert.Equal(long.MaxValue, rival.Economy);
        Assert.Equal(long.MaxValue / 2, rival.Gold);
        Assert.Equal(long.MaxValue / 4000, rival.CityHp);
        Assert.All(rival.Army, group => Assert.True(group >= 0));
    }

    /// <summary>
    /// A neighbour counts when its who value is 1 and its first value is 0, and each one costs the
    /// penalty of 8: two give 600 − 16 = 584. Turn 160 itself is already charged.
    /// </summary>
    [Theory]
    [InlineData(159, 0, 1, 0, 0, 600)]
    [InlineData(160, 0, 1, 0, 0, 592)]
    [InlineData(160, 0, 0, 0, 1, 592)]
    [InlineData(300, 0, 1, 0, 1, 584)]
    [InlineData(300, 1, 1, 0, 0, 600)]
    [InlineData(300, 1, 1, 1, 1, 600)]
    [InlineData(300, 0, 0, 0, 0, 600)]
    public void Held_neighbours_cost_diplomacy_only_after_the_war_free_period(long turn, long first1, long who1, long first2, long who2, long diplomacy)
    {
        Draws(101);
        var rival = new Rival { Economy = 50_000 };
        rival.Grow(turn: turn, maxTurn: 160, penalty: 8, first1: first1, who1: who1, first2: first2, who2: who2);
        Assert.Equal(diplomacy, rival.Diplomacy);
    }

    /// <summary>
    /// The cap is 17 aircraft per carrier: 2 carriers keep 34 of 40, none keep 0, and 1 carrier
    /// leaves 10 untouched.
    /// </summary>
    [Theory]
    [InlineData(-5, 3, 0, 3)]
    [InlineData(40, 2, 34, 2)]
    [InlineData(40, 0, 0, 0)]
    [InlineData(10, 1, 10, 1)]
    public void Negative_groups_are_cleared_and_carrier_aircraft_are_capped(long aircraft, long carriers, long aircraftAfter, long carriersAfter)
    {
        Draws(101);
        // An economy of 50 is below every raising tier, so only the clean-up can change the army.
        var rival = new Rival { Economy = 50 };
        rival.Army[0] = -7;
        rival.Army[9] = aircraft;
        rival.Army[10] = carriers;
        rival.Grow();
        Assert.Equal(0, rival.Army[0]);
        Assert.Equal(aircraftAfter, rival.Army[9]);
        Assert.Equal(carriersAfter, rival.Army[10]);
    }

    // Japan (4) is the player's and China (2) was conquered: their neighbours lose their own
    // penalty once per held neighbour; the two held countries do not grow.
    [Fact]
    public void The_turn_charges_every_rival_the_penalty_of_its_own_borders()
    {
        var (game, _) = WarFixture.Bare();
        start.warmaxturn = 10;
        game.turngage = 20;
        game.whocontry4 = 1;
        game.whocontry2 = 1;
        for (int k = 1; k <= 15; k++)
        {
            game.DiploContry(k) = 600;
            game.Echono(k) = 10_000;
        }

        game.Turn();

        // Entry 0 is country 1. The growth draws are not scripted here, so an exact economy is
        // asserted only for the held countries.
        long[] expected = [584, 600, 590, 600, 594, 595, 594, 600, 600, 600, 600, 600, 600, 600, 600];
        Assert.Equal(expected, Enumerable.Range(1, 15).Select(k => game.DiploContry(k)).ToArray());
        Assert.Equal(10_000, game.echono2);
        Assert.Equal(10_000, game.echono4);
        Assert.True(game.echono1 > 10_000);
    }
}
