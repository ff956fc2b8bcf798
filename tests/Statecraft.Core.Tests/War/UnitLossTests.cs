/*
 * Checks how a drop in a group's total strength is turned back into lost units, and how a rival's
 * share of the losses is taken off. The warminus methods receive the strength after and before the
 * fight, unit counts by reference and the strength of one unit per tier. itiswarn and itiscityhp
 * instead divide losses by their first argument and subtract the quotients in place.
 */
namespace Statecraft.Core.Tests.War;

// Tiers of 5 × 10, 3 × 20 and 2 × 50: totals 50, 60 and 100.
public class UnitLossTests
{
    /// <summary>
    /// The loss is before minus after. A loss of 30 is inside the first tier's 50 and takes 30 / 10
    /// = 3 units; losses of 50 and 55 clear that tier and take one second-tier unit; 70 clears
    /// both. A strength of 0 afterwards clears everything, while a loss of 120 with strength left
    /// changes nothing, as does a gain.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 5, 3, 2)]
    [InlineData(150, 100, 5, 3, 2)]
    [InlineData(70, 100, 2, 3, 2)]
    [InlineData(50, 100, 0, 2, 2)]
    [InlineData(45, 100, 0, 2, 2)]
    [InlineData(30, 100, 0, 0, 2)]
    [InlineData(10, 130, 5, 3, 2)]
    [InlineData(0, 100, 0, 0, 0)]
    [InlineData(0, 500, 0, 0, 0)]
    public void Three_tiers_lose_units_by_each_tiers_own_total(long after, long before, long first, long second, long third)
    {
        var (game, _) = WarFixture.Bare();
        long a = 5, b = 3, c = 2;
        game.warminus(after, before, ref a, ref b, ref c, 10, 20, 50);
        Assert.Equal((first, second, third), (a, b, c));
    }

    [Fact]
    public void A_loss_inside_the_third_tier_takes_its_own_share_of_third_tier_units()
    {
        var (game, _) = WarFixture.Bare();
        long a = 1, b = 1, c = 10;
        // D = 260: at least the second tier's 20 and below the third's 500, so the first two
        // tiers go and (260 − 50) / 50 = 4 third-tier units.
        game.warminus(240, 500, ref a, ref b, ref c, 10, 20, 50);
        Assert.Equal((0L, 0L, 6L), (a, b, c));
    }

    /// <summary>
    /// A loss of 70, past the second tier's 60, also keeps every unit as long as some strength is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 5, 3)]
    [InlineData(70, 100, 2, 3)]
    [InlineData(50, 100, 5, 3)]
    [InlineData(45, 100, 0, 2)]
    [InlineData(30, 100, 5, 3)]
    [InlineData(0, 100, 0, 0)]
    public void Two_tiers_keep_everything_at_a_loss_of_exactly_the_first_tiers_total(long after, long before, long first, long second)
    {
        var (game, _) = WarFixture.Bare();
        long a = 5, b = 3;
        game.warminus2(after, before, ref a, ref b, 10, 20);
        Assert.Equal((first, second), (a, b));
    }

    [Fact]
    public void A_rivals_share_of_the_losses_is_divided_and_floored()
    {
        var (game, _) = WarFixture.Bare();
        long[] army = [100, 100, 3, 0, 50, 50, 50, 50, 50, 50, 50];
        game.itiswarn(
            ref army[0], ref army[1], ref army[2], ref army[3], ref army[4], ref army[5],
            ref army[6], ref army[7], ref army[8], ref army[9], ref army[10],
            2, 7, 0, 100, 9, 1, 2, 3, 4, 5, 6, 200);
        // Shares are rounded down: 7 / 2 = 3 takes 100 to 97, and 1 / 2 = 0 leaves 50. The third
        // group would fall to 3 − 50 and stops at 0.
        Assert.Equal([97, 100, 0, 0, 50, 49, 49, 48, 48, 47, 0], army);
    }

    [Fact]
    public void A_city_is_lowered_by_its_share_without_a_floor()
    {
        var (game, _) = WarFixture.Bare();
        long city = 10;
        // 100 / 3 = 33, and 10 − 33 = −23.
        game.itiscityhp(3, 100, ref city);
        Assert.Equal(-23, city);
    }
}
