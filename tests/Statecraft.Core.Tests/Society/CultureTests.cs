/*
 * Pins the culture buildings and the path from attraction to income. Frame works out the
 * attraction in culture1 to culture3, selecttourist draws the arrivals into rculture1 to
 * rculture3, and casinoecho turns those into takings and leaves the unserved in the rrculture
 * fields. The next Frame books the takings as income. Each test sets the fields one step reads and
 * calls that step, so most steps are checked without the ones before them.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Society;

public class CultureTests
{
    /// <summary>
    /// Code 1001 buys one for 1000 and 1101 buys ten for 10000, and a block is bought whole or not
    /// at all. Land is measured against ground, the total: realground is 0 in every row and the
    /// purchases still go through.
    /// </summary>
    [Theory]
    [InlineData(1001, 1000, 2, 1, 0)]
    [InlineData(1001, 1000, 1, 0, 1000)]
    [InlineData(1101, 10000, 20, 10, 0)]
    [InlineData(1124, 800000, 70, 10, 0)]
    [InlineData(1005, 999999, 999, 0, 999999)]
    public void Culture_buildings_need_their_price_and_land_in_total(int code, long money, long ground, long built, long moneyLeft)
    {
        var m = GameFixture.Bare();
        m.money = money;
        m.ground = ground;
        m.realground = 0;

        m.xculturebuild(code);

        long all = m.busstation + m.casino4 + m.ferry;
        Assert.Equal(built, all);
        Assert.Equal(moneyLeft, m.money);
    }

    /// <summary>
    /// Code 2022 takes one away and 2122 takes ten. With 9 built the block of ten is refused whole,
    /// and with none built the count stays at 0 and does not go negative.
    /// </summary>
    [Theory]
    [InlineData(2022, 1, 0)]
    [InlineData(2022, 0, 0)]
    [InlineData(2122, 10, 0)]
    [InlineData(2122, 9, 9)]
    public void Demolishing_needs_that_many_built(int code, long casinos, long left)
    {
        var m = GameFixture.Bare();
        m.casino2 = casinos;

        m.xculturebuild(code);

        Assert.Equal(left, m.casino2);
    }

    [Fact]
    public void Three_landmarks_at_most_even_within_one_frame()
    {
        var m = GameFixture.Bare();
        m.money = 10_000_000;
        m.landmark1 = 1;
        m.Frame(0.01f);

        // No frame runs between these calls, so the limit has to count the purchases just made.
        // With landmark1 standing, two more fit at 500,000 each and the third call is refused
        // without charge.
        m.xculturebuild(3002);
        m.xculturebuild(3003);
        m.xculturebuild(3004);

        Assert.Equal((1, 1, 0), (m.landmark2, m.landmark3, m.landmark4));
        Assert.Equal(10_000_000 - 1_000_000, m.money);
    }

    /// <summary>
    /// One casino4 serves 450 high tourists at 32 each: of 500, 450 pay 14400 and 50 are left. With
    /// a casino3 as well, those 50 pay 20 each there and nobody is left.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 500, 14400, 50)]
    [InlineData(1, 0, 0, 0, 300, 9600, 0)]
    [InlineData(1, 1, 0, 0, 500, 14400 + 50 * 20, 0)]
    public void High_tourists_fill_the_highest_casinos_then_pass_on(long casino4, long casino3, long middle, long low, long high, long takings, long left)
    {
        var m = GameFixture.Bare();
        m.casino4 = casino4; m.casino3 = casino3;
        m.rculture3 = high; m.rculture2 = middle; m.rculture1 = low;

        m.casinoecho();

        Assert.Equal(takings, m.totalcasino4 + m.totalcasino3s2);
        Assert.Equal(left, m.rrculture3);
    }

    [Theory]
    [InlineData(400, 1200, 100)]
    [InlineData(200, 1600, 0)]
    public void A_middle_casino_serves_low_tourists_and_passes_the_rest_to_the_low_casinos(long low, long takings, long passedOn)
    {
        var m = GameFixture.Bare();
        m.casino2 = 1;
        m.rculture1 = low;

        m.casinoecho();

        Assert.Equal(takings, m.totalcasino2s1);
        Assert.Equal(passedOn, m.rrculture1);
        // Only low tourists arrive, so the total of the class must equal its low share alone.
        Assert.Equal(takings, m.totalcasino2);
    }

    [Fact]
    public void No_transport_means_no_tourists_whatever_the_attraction()
    {
        var m = GameFixture.Bare();
        m.shop1 = 100; m.landmark15 = 1; m.workeff = 100;
        m.Frame(0.01f);

        m.selecttourist();

        // The attraction must be above zero here, or the zero arrivals below would prove nothing
        // about transport.
        Assert.True(m.culture1 > 0 && m.culture3 > 0);
        Assert.Equal((0, 0, 0), (m.rculture1, m.rculture2, m.rculture3));
    }

    [Fact]
    public void Arrivals_are_drawn_between_half_the_attraction_and_all_of_it_and_capped_by_transport()
    {
        // The scripted draws stand for the three classes from low to high: 750.9 loses its
        // fraction and gives 750, and 20000 is cut to the transport limit of 10000.
        var platform = new HeadlessPlatform(1) { Random = new ScriptedRandom().Floats(750.9f, 20000f, 0f) };
        var m = GameFixture.Bare(platform);
        m.culture1 = 1000; m.maxtourist1 = 5000;
        m.culture2 = 30000; m.maxtourist2 = 10000;

        m.selecttourist();

        Assert.Equal((750, 10000, 0), (m.rculture1, m.rculture2, m.rculture3));
    }

    [Fact]
    public void Casino_takings_of_the_last_turn_are_money_of_the_next_and_casinos_cost_upkeep()
    {
        var m = GameFixture.Bare();
        m.casino1 = 1; m.casino4 = 1; m.totalcasino1 = 900; m.totalcasino4 = 14400; m.workeff = 50;

        m.Frame(0.01f);

        // Work efficiency scales the casino4 takings but not those of casino1: 900 + 7200 = 8100.
        // Less 6350 of upkeep, that leaves 1750 for realtax.
        Assert.Equal(900 + 14400 * 50 / 100, m.echocasino);
        Assert.Equal(350 + 6000, m.dechocasino);
        Assert.Equal(m.echocasino - m.dechocasino, m.realtax);
    }
}
