/*
 * Pins how faith is earned, spent and sold, and how temples are bought. Each test sets the fields
 * a rule reads on a bare game, calls the action and checks the outcome. Frame works out the free
 * land that temple purchases check and the faith of a turn. A doctrine takes two calls in order:
 * jMsettingfaith chooses it, then Mselectfaith works out its value.
 */
namespace Statecraft.Core.Tests.Society;

public class FaithTests
{
    /// <summary>
    /// Number 1 buys one temple for 500 and one plot, 104 buys ten for 299000 and 60 plots. One
    /// coin or one plot short refuses the whole purchase, and 5 and 105 buy nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 0, 0, 500)]
    [InlineData(1, 500, 1, 1, 0)]
    [InlineData(1, 499, 5, 0, 499)]
    [InlineData(104, 299000, 60, 10, 0)]
    [InlineData(104, 299000, 59, 0, 299000)]
    [InlineData(5, 999999, 999, 0, 999999)]
    [InlineData(105, 999999, 999, 0, 999999)]
    public void Temples_need_their_price_and_free_land(int num, long money, long freeLand, long built, long moneyLeft)
    {
        var m = GameFixture.Bare();
        m.money = money;
        m.realground = freeLand;

        m.yBuytemple(num);

        long temples = m.temple1 + m.temple2 + m.temple3 + m.temple4;
        Assert.Equal(built, temples);
        Assert.Equal(moneyLeft, m.money);
    }

    [Fact]
    public void Two_temples_bought_before_the_next_frame_cannot_share_one_plot()
    {
        var m = GameFixture.Bare();
        m.money = 100_000;
        m.ground = 1;
        // The frame turns the one plot of ground into free land. None runs between the purchases
        // below, so the first must take the plot itself; money is ample, so only land can stop the
        // second.
        m.Frame(0.01f);
        Assert.Equal(1, m.realground);

        m.yBuytemple(1);
        m.yBuytemple(1);

        Assert.Equal(1, m.temple1);
    }

    /// <summary>
    /// Ten exactly is refused and eleven leaves one, so this action cannot empty the post.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(11, 1)]
    public void Missionaries_are_dismissed_ten_at_a_time_only_while_more_than_ten(long missionaries, long left)
    {
        var m = GameFixture.Bare();
        m.faitherer1 = missionaries;

        m.ydelfaitherer10();

        Assert.Equal(left, m.faitherer1);
    }

    [Fact]
    public void Four_upgrades_of_a_view_cost_fifty_then_one_hundred_then_two_hundred_then_three_hundred_fifty()
    {
        var m = GameFixture.Bare();
        m.faith = 700;

        for (int i = 0; i < 4; i++)
        {
            m.yAfaith(3);
        }

        // 50 + 100 + 200 + 350 is 700, so the four upgrades use up all the faith. The fifth call
        // meets a price of 550 with none left and changes nothing.
        Assert.Equal(0, m.faith);
        Assert.Equal(12, m.levfaith3);
        Assert.Equal(550, m.prfaith3);

        m.yAfaith(3);
        Assert.Equal(12, m.levfaith3);
    }

    [Theory]
    [InlineData(-1400)]
    [InlineData(1400)]
    public void Natural_beauty_counts_the_magnitude_of_net_pollution(long realdirty)
    {
        var m = GameFixture.Bare();
        m.realdirty = realdirty;

        m.Mselectfaith(6);

        Assert.Equal(2, m.selfaith6);
    }

    [Fact]
    public void A_replaced_doctrine_keeps_its_last_value()
    {
        var m = GameFixture.Bare();
        m.people = 900;
        m.jMsettingfaith(3);
        m.Mselectfaith(m.selectfaith);
        m.jMsettingfaith(1);
        m.Mselectfaith(m.selectfaith);

        // Choosing doctrine 1 moves selectfaith but does not clear what doctrine 3 had worked out,
        // so selfaith3 stays at 3 beside the new selfaith1.
        Assert.Equal((1, 3, 1, 1), (m.uselectfaith, m.selfaith3, m.selfaith1, m.selectfaith));
    }

    /// <summary>
    /// Faith sells at 4 each. Number 1 sells a block of 10 and number 3 a block of 1000, and too
    /// little faith sells nothing; number 4 sells whatever is there, so 9 bring 36.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 9, 0)]
    [InlineData(1, 10, 0, 40)]
    [InlineData(3, 1500, 500, 4000)]
    [InlineData(4, 9, 0, 36)]
    public void Faith_sells_in_blocks_or_all_at_once(int num, long faith, long faithLeft, long money)
    {
        var m = GameFixture.Bare();
        m.money = 0;
        m.faith = faith;

        m.jMsellfaith(num);

        Assert.Equal((faithLeft, money), (m.faith, m.money));
    }

    [Fact]
    public void Faith_per_turn_adds_temples_believers_and_doctrines_then_the_country()
    {
        var m = GameFixture.Bare();
        m.temple1 = 3; m.temple3 = 1; m.workeff = 50; m.faither1 = 25; m.faither2 = 6;
        m.selfaith2 = 4; m.selfaith1 = 1; m.vaticanobonus = 1;

        m.Frame(0.01f);

        // base (6 + 40) * 50 / 100 = 23; flat 23 + 4 + 31/10 = 30; percent 5 + 100.
        Assert.Equal(30 * 205 / 100, m.turnfaith);
    }
}
