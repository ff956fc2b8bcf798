/*
 * Tests the build and demolish buttons of the civil buildings by pressing their handlers by name
 * and reading the game's fields. The kinds table holds the expected costs; the shared theories
 * take a count field's name from Counts, find its row and let Ready stock a game with just the
 * amounts the case needs. Most tests run no frame, so they see what the press itself does. The
 * tests that set ground or the cb deposit fields do run frames, because a frame works out the free
 * land and free deposits from those totals and the standing buildings.
 */
using static Statecraft.Core.Tests.Construction.Buttons;

namespace Statecraft.Core.Tests.Construction;

public class CivilBuildingTests
{
    // Build handler, demolish handler, count, price of one, price of ten, land per building,
    // enforced research item (0: none), deposit field ("": none).
    public sealed record Kind(string Up, string Down, string Count, long Price, long TenPrice, long Land, int Gate, string Deposit);

    /// <summary>
    /// The prices are written out here and not read from the game's tables, so a changed rule shows
    /// up as a failure. The ten-at-once handlers are the same names with x10 added. Two things
    /// break the pattern: school5 is built by studyup6, and ten of it cost 75000 where ten times
    /// its price would be 220000. A land of 0, as for clean1 and clean3, means the kind takes none.
    /// </summary>
    private static readonly Kind[] kinds =
    [
        new("peopleplus1", "peopledestroy1", "house1", 250, 2500, 1, 0, ""),
        new("peopleplus2", "peopledestroy2", "house2", 875, 8750, 2, 0, ""),
        new("peopleplus3", "peopledestroy3", "house3", 1875, 18750, 3, 1, ""),
        new("peopleplus4", "peopledestroy4", "house4", 3750, 37500, 4, 2, ""),
        new("peopleplus5", "peopledestroy5", "house5", 9000, 90000, 6, 3, ""),
        new("peopleplus6", "peopledestroy6", "house6", 20000, 200000, 8, 4, ""),
        new("upfarm1", "farmdestroy1", "farm1", 625, 6250, 4, 0, ""),
        new("upfarm2", "farmdestroy2", "farm2", 2500, 25000, 4, 0, ""),
        new("upfarm3", "farmdestroy3", "farm3", 20000, 200000, 4, 16, ""),
        new("upmineral1", "destroymineral1", "mieraler1", 1000, 10000, 5, 0, ""),
        new("upmineral2", "destroymineral2", "mieraler2", 2600, 26000, 6, 0, ""),
        new("upoil1", "destroyoil1", "oiler1", 3100, 31000, 8, 0, "oilground"),
        new("upoil2", "destroyoil2", "oiler2", 8400, 84000, 10, 0, "oilground"),
        new("upcoal1", "destroycoal1", "coaler1", 1700, 17000, 7, 0, "coalground"),
        new("upcoal2", "destroycoal2", "coaler2", 4900, 49000, 8, 0, "coalground"),
        new("upuranium1", "destroyuraniumer1", "uraniumer1", 7500, 75000, 5, 0, "uraniumground"),
        new("ele1", "destroyele1", "elewind", 1250, 12500, 12, 0, ""),
        new("ele2", "destroyele2", "elecoal", 4500, 45000, 5, 0, ""),
        new("ele3", "destroyele3", "eleoil", 6000, 60000, 5, 0, ""),
        new("ele4", "destroyele4", "elesun", 4000, 40000, 10, 0, ""),
        new("ele5", "destroyele5", "eleuranium", 60000, 600000, 6, 0, ""),
        new("cl11", "destroycl11", "clean1", 15, 150, 0, 0, ""),
        new("cl2", "destroycl2", "clean2", 5000, 50000, 7, 0, ""),
        new("cl3", "destroycl3", "clean3", 40000, 400000, 0, 0, ""),
        new("me1", "destroyme1", "metaler", 3200, 32000, 5, 0, ""),
        new("allo1", "destroyallo1", "alloyer", 8700, 87000, 6, 0, ""),
        new("reoil1", "destroyreoil1", "reoiler", 3400, 34000, 5, 0, ""),
        new("upfuel1", "destroyupfuel1", "fueler", 4300, 43000, 6, 0, ""),
        new("plast1", "destroyplast1", "plasticer", 9300, 93000, 7, 0, ""),
        new("proce1", "destroyproce1", "processer", 15400, 154000, 7, 0, ""),
        new("compute1", "destroycompute1", "computerer", 22000, 220000, 10, 0, ""),
        new("studyup6", "studydestroy6", "school5", 22000, 75000, 0, 0, ""),
    ];

    /// <summary>
    /// The theories are keyed by the count field, which is unique in the table; a test's name then
    /// shows the kind that failed.
    /// </summary>
    public static TheoryData<string> Counts => new(kinds.Select(k => k.Count));

    /// <summary>
    /// Single throws on a missing or doubled count, so a mistake in the table fails the test
    /// instead of testing the wrong row.
    /// </summary>
    private static Kind Row(string count) => kinds.Single(k => k.Count == count);

    /// <summary>
    /// Writes the free land and free deposit directly. Do not run a frame on this game before
    /// pressing: the frame recomputes both from ground and the cb fields, which are not set here.
    /// </summary>
    private static Main Ready(long money, long land, int gate, string deposit, long depositLeft)
    {
        var m = GameFixture.Bare();
        m.money = money;
        m.realground = land;
        if (gate != 0)
        {
            // 2 is the state in which the research is done; 0 and 1 both leave the building
            // refused.
            Set(m, $"studylock{gate}", 2);
        }
        if (deposit != "")
        {
            Set(m, deposit, depositLeft);
        }
        return m;
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void One_building_takes_exactly_its_price_land_and_deposit(string count)
    {
        var (up, _, _, price, _, land, gate, deposit) = Row(count);
        // The stock is exactly the cost, so each amount must end at 0. A farm 1 starts with 625
        // money and 4 land; a charge one too high would be refused, and one too low would leave a
        // rest.
        var m = Ready(price, land, gate, deposit, 1);
        long before = Field(m, count);
        Press(m, up);
        Assert.Equal(before + 1, Field(m, count));
        Assert.Equal(0, m.money);
        Assert.Equal(0, m.realground);
        if (deposit != "")
        {
            Assert.Equal(0, Field(m, deposit));
        }
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void Ten_buildings_take_ten_times_everything_or_the_bulk_price(string count)
    {
        var (up, _, _, _, tenPrice, land, gate, deposit) = Row(count);
        // Ten farms 1 need 6250 money and 40 land. For the institute the money is the bulk price,
        // which is why the table holds it in a column of its own.
        var m = Ready(tenPrice, 10 * land, gate, deposit, 10);
        Press(m, up + "x10");
        Assert.Equal(10, Field(m, count));
        Assert.Equal(0, m.money);
        Assert.Equal(0, m.realground);
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void One_money_short_builds_nothing(string count)
    {
        var (up, _, _, price, tenPrice, land, gate, deposit) = Row(count);
        // The land is enough and the deposit of 10 covers both buttons, so the missing coin is the
        // sole cause of refusal. With too little money for ten, the x10 button must not build the
        // nine it could pay for.
        foreach (var (handler, money, need) in new[] { (up, price - 1, land), (up + "x10", tenPrice - 1, 10 * land) })
        {
            var m = Ready(money, need, gate, deposit, 10);
            Press(m, handler);
            Assert.Equal(0, Field(m, count));
            Assert.Equal(money, m.money);
        }
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void One_land_short_builds_nothing(string count)
    {
        var (up, _, _, price, tenPrice, land, gate, deposit) = Row(count);
        // One less than zero land would be a state of its own and not a shortage, so these kinds
        // get the opposite check.
        if (land == 0)
        {
            // Kinds without land are built on a country with none left.
            var bare = Ready(price, 0, gate, deposit, 1);
            Press(bare, up);
            Assert.Equal(1, Field(bare, count));
            return;
        }
        // For farm 1 this offers 3 land to the single button and 39 to the x10 button, each with
        // the full money.
        foreach (var (handler, money, need) in new[] { (up, price, land - 1), (up + "x10", tenPrice, 10 * land - 1) })
        {
            var m = Ready(money, need, gate, deposit, 10);
            Press(m, handler);
            Assert.Equal(0, Field(m, count));
            Assert.Equal(money, m.money);
        }
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void Demolishing_refunds_nothing_and_needs_the_buildings(string count)
    {
        string down = Row(count).Down;
        var m = GameFixture.Bare();
        // Nine are too few for the x10 button, which then takes none rather than the nine. Twelve
        // leave 2, and an empty count stays at 0 instead of turning negative.
        Set(m, count, 9);
        Press(m, down + "x10");
        Assert.Equal(9, Field(m, count));
        Press(m, down);
        Assert.Equal(8, Field(m, count));
        Set(m, count, 12);
        Press(m, down + "x10");
        Assert.Equal(2, Field(m, count));
        Set(m, count, 0);
        Press(m, down);
        Assert.Equal(0, Field(m, count));
        Assert.Equal(0, m.money);
    }

    /// <summary>
    /// Money and land are those of ten buildings, so they suffice for either button and only the
    /// research can refuse.
    /// </summary>
    [Theory]
    [InlineData("peopleplus3", "house3", 1, 18750, 30)]
    [InlineData("peopleplus4", "house4", 2, 37500, 40)]
    [InlineData("peopleplus5", "house5", 3, 90000, 60)]
    [InlineData("peopleplus6", "house6", 4, 200000, 80)]
    [InlineData("upfarm3", "farm3", 16, 200000, 40)]
    public void Enforced_gates_refuse_until_the_research_is_done(string up, string count, int item, long money, long land)
    {
        // Not started and any state short of 2 are treated alike: neither button may build or
        // charge.
        foreach (long state in new long[] { 0, 1 })
        {
            var m = Ready(money, land, 0, "", 0);
            Set(m, $"studylock{item}", state);
            Press(m, up);
            Press(m, up + "x10");
            Assert.Equal(0, Field(m, count));
            Assert.Equal(money, m.money);
        }
        var done = Ready(money, land, item, "", 0);
        Press(done, up + "x10");
        Assert.Equal(10, Field(done, count));
    }

    [Theory]
    [InlineData("upoil1", "oilground", "석유가 부족합니다, 토지 탭을 확인하세요", "No oil deposit is left; see the Land tab")]
    [InlineData("upoil2", "oilground", "석유가 부족합니다, 토지 탭을 확인하세요", "No oil deposit is left; see the Land tab")]
    [InlineData("upcoal1", "coalground", "석탄이 부족합니다, 토지 탭을 확인하세요", "No coal deposit is left; see the Land tab")]
    [InlineData("upcoal2", "coalground", "석탄이 부족합니다, 토지 탭을 확인하세요", "No coal deposit is left; see the Land tab")]
    [InlineData("upuranium1", "uraniumground", "우라늄이 부족합니다, 토지 탭을 확인하세요", "No uranium deposit is left; see the Land tab")]
    public void A_missing_deposit_warns_even_when_the_money_refuses(string up, string deposit, string korean, string english)
    {
        // Each button is tried with one deposit too few, 0 for one well and 9 for ten, once with
        // plenty of money and once with none. The case without money shows that the deposit
        // warning does not depend on being able to pay.
        foreach (var (handler, left, money) in new[] { (up, 0L, 1_000_000L), (up, 0L, 0L), (up + "x10", 9L, 1_000_000L), (up + "x10", 9L, 0L) })
        {
            foreach (int language in new[] { 0, 1 })
            {
                var platform = new Core.Platform.HeadlessPlatform(1);
                var m = GameFixture.Bare(platform);
                start.languagecode = language;
                m.money = money;
                m.realground = 1000;
                Set(m, deposit, left);
                Press(m, handler);
                Assert.Equal(language == 0 ? korean : english, platform.TextOf("warning"));
                Assert.True(platform.IsShown("warningimage"));
                Assert.Equal(money, m.money);
                // A refused x10 press leaves the 9 deposits whole; it does not use up what there
                // is.
                Assert.Equal(left, Field(m, deposit));
            }
        }
    }

    [Fact]
    public void A_deposit_that_suffices_gives_no_warning()
    {
        var platform = new Core.Platform.HeadlessPlatform(1);
        var m = GameFixture.Bare(platform);
        // Exactly the cost of ten wells: 31000 money, 80 land and 10 deposits. A comparison that
        // wanted more than the need would refuse here.
        m.money = 31000;
        m.realground = 80;
        m.oilground = 10;
        m.upoil1x10();
        Assert.Equal(10, m.oiler1);
        Assert.Null(platform.TextOf("warning"));
    }

    [Fact]
    public void Ten_oil_wells_use_up_ten_deposits_and_demolishing_frees_one()
    {
        var m = GameFixture.Bare();
        // ground and cboilground are the totals; the frame subtracts what the buildings occupy to
        // get realground and oilground. Ten wells at 8 land use all 80, and after one is
        // demolished the next frame gives back 8 land and 1 deposit but no money.
        m.ground = 80;
        m.cboilground = 10;
        m.money = 31000;
        m.Frame(0f);
        Assert.Equal(80, m.realground);
        Assert.Equal(10, m.oilground);
        m.upoil1x10();
        m.Frame(0f);
        Assert.Equal(0, m.oilground);
        Assert.Equal(0, m.realground);
        m.destroyoil1();
        m.Frame(0f);
        Assert.Equal(1, m.oilground);
        Assert.Equal(8, m.realground);
        Assert.Equal(0, m.money);
    }

    [Fact]
    public void Two_builds_before_the_next_frame_cannot_share_land()
    {
        var m = GameFixture.Bare();
        // The land fits one house of 8 and the money pays for two, so the second press can be
        // refused only if the first has already lowered the free land. The farm, needing 4, is
        // refused for the same reason, and the frame then agrees on 0.
        m.ground = 8;
        m.studylock4 = 2;
        m.money = 40000;
        m.Frame(0f);
        m.peopleplus6();
        m.peopleplus6();
        Assert.Equal(1, m.house6);
        Assert.Equal(20000, m.money);
        m.upfarm1();
        Assert.Equal(0, m.farm1);
        m.Frame(0f);
        Assert.Equal(0, m.realground);
    }

    [Fact]
    public void Two_wells_before_the_next_frame_cannot_share_a_deposit()
    {
        var m = GameFixture.Bare();
        m.ground = 1000;
        // Both kinds of oil well draw on the one deposit, so whichever is pressed first gets it.
        // The ten coal mines empty the coal in the same way before the single press.
        m.cboilground = 1;
        m.cbcoalground = 10;
        m.money = 1_000_000;
        m.Frame(0f);
        m.upoil1();
        m.upoil2();
        Assert.Equal(1, m.oiler1 + m.oiler2);
        m.upcoal1x10();
        m.upcoal1();
        Assert.Equal(10, m.coaler1);
        m.Frame(0f);
        Assert.Equal(0, m.oilground);
        Assert.Equal(0, m.coalground);
        // The first well takes 8 land and the ten mines 7 each. A figure of 920 would mean that
        // the second oil well, at 10 land, had been built instead.
        Assert.Equal(1000 - 8 - 70, m.realground);
    }

    [Theory]
    [InlineData("studyup1", "studydestroy1", "school1", 500)]
    [InlineData("studyup2", "studydestroy2", "school2", 1750)]
    [InlineData("studyup3", "studydestroy3", "school3", 5000)]
    [InlineData("studyup4", "studydestroy4", "school4", 11000)]
    [InlineData("studyup5", "studydestroy5", "school6", 20000)]
    public void Schools_stand_once_each(string up, string down, string count, long price)
    {
        var m = GameFixture.Bare();
        // Money for three makes a wrong second charge visible: the refused press leaves two
        // prices, and rebuilding after the demolition costs a full price again and leaves one.
        m.money = 3 * price;
        Press(m, up);
        Press(m, up);
        Assert.Equal(1, Field(m, count));
        Assert.Equal(2 * price, m.money);
        Press(m, down);
        Assert.Equal(0, Field(m, count));
        Press(m, up);
        Assert.Equal(1, Field(m, count));
        Assert.Equal(price, m.money);
    }

    [Fact]
    public void The_graduate_school_and_the_institute_answer_to_crossed_buttons()
    {
        var m = GameFixture.Bare();
        // Pays for both, 20000 and 22000. Button 5 answers for school6 and button 6 for school5,
        // for building and for demolishing alike; straightening one handler alone would break the
        // pair.
        m.money = 42000;
        m.studyup5();
        Assert.Equal((1, 0), (m.school6, m.school5));
        m.studyup6();
        Assert.Equal((1, 1), (m.school6, m.school5));
        m.studydestroy5();
        Assert.Equal((0, 1), (m.school6, m.school5));
        m.studydestroy6();
        Assert.Equal((0, 0), (m.school6, m.school5));
    }

    [Fact]
    public void Ten_institutes_cost_the_bulk_price_whatever_one_costs()
    {
        var m = GameFixture.Bare();
        // Raises the price of one, so that ten times it would be 300000. The x10 button must still
        // refuse at 74999 and accept at 75000.
        m.prstudy = 30000;
        m.money = 74999;
        m.studyup6x10();
        Assert.Equal(0, m.school5);
        m.money = 75000;
        m.studyup6x10();
        Assert.Equal(10, m.school5);
        Assert.Equal(0, m.money);
    }

    [Fact]
    public void A_build_pays_the_upgraded_price()
    {
        var m = GameFixture.Bare();
        m.study = 50;
        m.qgoup1();
        m.realground = 44;
        // The upgraded farm costs 687, the whole part of 687.5, and ten cost 6870: the rounded
        // price is multiplied, not 687.5, which would give 6875. The 44 land are for eleven farms
        // at 4.
        m.money = 687 + 6870;
        m.upfarm1();
        Assert.Equal(6870, m.money);
        m.upfarm1x10();
        Assert.Equal((11, 0), (m.farm1, m.money));
    }
}
