/*
 * Checks the upgrade buttons, which spend research points to raise groups of fields, and the
 * buying of land. An upgrade multiplies each field of its group by 11/10 in whole numbers and
 * doubles its own cost. A table gives every upgrade's first cost, fields and start values; it
 * drives both the success and the refusal theory, and also supplies the fields that must stay
 * unchanged. The land tests cover pack sizes and prices, building on new land at once, and the
 * panel.
 */
using Statecraft.Core.Platform;
using static Statecraft.Core.Tests.Construction.Buttons;

namespace Statecraft.Core.Tests.Construction;

public class UpgradeTests
{
    // Upgrade, first cost, and every field it raises with its start value.
    public static TheoryData<int, long, string[], long[]> Upgrades => new()
    {
        { 1, 50, ["pfarm1", "pfarm2", "pfarm3", "prfarm1", "prfarm2", "prfarm3"], [30, 90, 1000, 625, 2500, 20000] },
        { 2, 50, ["pmieraler1", "pmieraler2", "pcoaler1", "pcoaler2", "prmieraler1", "prmieraler2", "prcoaler1", "prcoaler2"], [30, 105, 30, 105, 1000, 2600, 1700, 4900] },
        { 3, 50, ["poiler1", "poiler2", "proiler1", "proiler2"], [30, 105, 3100, 8400] },
        { 4, 100, ["pelewind", "pelecoal", "peleoil", "pelesun", "peleuranium", "prelewind", "prelecoal", "preleoil", "prelesun", "preleuranium"], [150, 600, 1000, 300, 5000, 1250, 4500, 6000, 4000, 60000] },
        { 5, 100, ["pmetaler", "palloyer", "prmetaler", "pralloyer"], [120, 60, 3200, 8700] },
        { 6, 100, ["preoiler", "pfueler", "pplasticer", "prreoiler", "prfueler", "prplasticer"], [60, 60, 60, 3400, 4300, 9300] },
        { 7, 200, ["pprocesser", "pcomputerer", "prprocesser", "prcomputerer"], [60, 60, 15400, 22000] },
        { 8, 100, ["pmarine1", "pmarine2", "pmarine3", "prmarine1", "prmarine2", "prmarine3"], [10, 50, 400, 100, 300, 1400] },
        { 9, 100, ["ptank1", "ptank2", "ptank3", "prtank1", "prtank2", "prtank3"], [10, 50, 220, 1500, 3600, 7000] },
        { 10, 100, ["part1", "part2", "part3", "prart1", "prart2", "prart3"], [10, 50, 200, 600, 2200, 4000] },
        { 11, 100, ["panti1", "panti2", "panti3", "pranti1", "pranti2", "pranti3"], [10, 40, 300, 200, 560, 4000] },
        { 12, 200, ["pfly1", "pfly2", "pfly3", "pbomber1", "pbomber2", "pbomber3", "prfly1", "prfly2", "prfly3", "prbomber1", "prbomber2", "prbomber3"], [10, 50, 220, 10, 50, 250, 5200, 12800, 36000, 5600, 14000, 48000] },
        { 13, 200, ["pdestroyer1", "pdestroyer2", "pdestroyer3", "pcruiser1", "pcruiser2", "pcruiser3", "prdestroyer1", "prdestroyer2", "prdestroyer3", "prcruiser1", "prcruiser2", "prcruiser3"], [10, 50, 240, 10, 50, 220, 8800, 18000, 36000, 15200, 28800, 56000] },
        { 14, 100, ["psubmarine1", "psubmarine2", "psubmarine3", "prsubmarine1", "prsubmarine2", "prsubmarine3"], [10, 50, 220, 7200, 12800, 52000] },
        { 15, 100, ["pcraftfly1", "pcraftfly2", "prcraftfly1", "prcraftfly2"], [85, 165, 8600, 13600] },
    };

    // Fields no upgrade may touch.
    private static readonly string[] untouched =
        ["prpeople1", "prpeople6", "puraniumer1", "pruraniumer1", "pstudy", "prstudy", "praircraft1", "praircraft2"];

    /// <summary>
    /// Multiplies before dividing, so only the final fraction is dropped: 625 becomes 6875 / 10 =
    /// 687.
    /// </summary>
    private static long Raised(long x) => x * 11 / 10;

    [Theory]
    [MemberData(nameof(Upgrades))]
    public void Two_upgrades_raise_every_field_by_a_truncated_tenth_at_a_doubling_cost(int number, long cost, string[] fields, long[] startValues)
    {
        var m = GameFixture.Bare();
        // Pins the start values of the game itself, so a changed base price or output fails here
        // and not in the later sums.
        Assert.Equal(startValues, fields.Select(f => Field(m, f)).ToArray());
        var others = StateFieldsExcept(m, fields);
        // The two presses cost the first price and then twice that, three times in all. Upgrade 1
        // takes 50 + 100 = 150, leaves no points, and next asks 200.
        m.study = 3 * cost;
        Press(m, $"qgoup{number}");
        Press(m, $"qgoup{number}");
        // The second raise works on the truncated result of the first: 625 goes to 687 and then
        // 755, where a single step of 21 percent would give 756.
        Assert.Equal(startValues.Select(v => Raised(Raised(v))).ToArray(), fields.Select(f => Field(m, f)).ToArray());
        Assert.Equal(4 * cost, Field(m, $"upgradecost{number}"));
        Assert.Equal(0, m.study);
        Assert.Equal(others, StateFieldsExcept(m, fields));
    }

    // Every other price, power and output field stays as it was.
    private static long[] StateFieldsExcept(Main m, string[] raised) =>
        untouched.Concat(UpgradeFieldsOfAll()).Except(raised).Select(f => Field(m, f)).ToArray();

    /// <summary>
    /// Cell 2 of a row is its list of field names. Because the list comes from the table, a new
    /// upgrade row is automatically watched for side effects by the other rows. Fields are read in
    /// the same order before and after, so the two arrays can be compared directly.
    /// </summary>
    private static IEnumerable<string> UpgradeFieldsOfAll() =>
        Upgrades.SelectMany(row => (string[])row[2]);

    [Theory]
    [MemberData(nameof(Upgrades))]
    public void An_upgrade_short_of_points_does_nothing(int number, long cost, string[] fields, long[] startValues)
    {
        var m = GameFixture.Bare();
        // One point short is the closest refusal; the cost must not double and the points must not
        // be spent.
        m.study = cost - 1;
        Press(m, $"qgoup{number}");
        Assert.Equal(startValues, fields.Select(f => Field(m, f)).ToArray());
        Assert.Equal((cost, cost - 1), (Field(m, $"upgradecost{number}"), m.study));
    }

    [Fact]
    public void Farm_upgrades_round_each_field_on_its_own()
    {
        var m = GameFixture.Bare();
        // The cost of four upgrades in a row, 750 points, after which the next one costs 800.
        m.study = 50 + 100 + 200 + 400;
        var farm = new List<long>();
        var price = new List<long>();
        for (int i = 0; i < 4; i++)
        {
            m.qgoup1();
            farm.Add(m.pfarm1);
            price.Add(m.prfarm1);
        }
        // The fraction is lost at every step: 36.3 is kept as 36, 39.6 as 39 and 42.9 as 42.
        // Carrying fractions along would end at 43.
        Assert.Equal([33, 36, 39, 42], farm);
        Assert.Equal([687, 755, 830, 913], price);
        Assert.Equal((800, 0), (m.upgradecost1, m.study));
    }

    /// <summary>
    /// The small pack is 100 land for 2000 and the large one 1000 land for 20000. One press buys
    /// one pack: with 150 on offer, 50 remain. If either land or money falls short, nothing is
    /// bought, not even a part.
    /// </summary>
    [Theory]
    [InlineData("zbuyground", 100, 2000, 0, 0, 100)]
    [InlineData("zbuyground", 150, 2000, 50, 0, 100)]
    [InlineData("zbuyground", 99, 1_000_000, 99, 1_000_000, 0)]
    [InlineData("zbuyground", 100, 1999, 100, 1999, 0)]
    [InlineData("zbuyground2", 1000, 20000, 0, 0, 1000)]
    [InlineData("zbuyground2", 999, 20000, 999, 20000, 0)]
    [InlineData("zbuyground2", 5000, 19999, 5000, 19999, 0)]
    public void Land_is_bought_in_whole_packs(string handler, long purchasable, long money, long purchasableAfter, long moneyAfter, long gained)
    {
        var m = GameFixture.Bare();
        // Starting from land already owned shows that a purchase adds to it and does not replace
        // it.
        m.ground = 500;
        m.cbground = purchasable;
        m.money = money;
        Press(m, handler);
        Assert.Equal((purchasableAfter, moneyAfter, 500 + gained), (m.cbground, m.money, m.ground));
    }

    [Fact]
    public void Bought_land_can_be_built_on_before_the_next_frame()
    {
        var m = GameFixture.Bare();
        m.cbground = 100;
        // Exactly one small pack plus one farm at its start price of 625.
        m.money = 2000 + 625;
        m.zbuyground();
        // No frame has run since the purchase, so buying must itself update the free land that the
        // build button checks.
        m.upfarm1();
        Assert.Equal(1, m.farm1);
        m.Frame(0f);
        // The frame works out free land afresh: 100 bought less 4 under the farm. The same 4
        // appears in the free land test of the statistics.
        Assert.Equal(96, m.realground);
    }

    [Fact]
    public void The_land_panel_opens_and_closes()
    {
        var p = new HeadlessPlatform(1);
        var m = GameFixture.Bare(p);
        m.gobuyground();
        // The panel reacts to the handler directly; no frame is needed in between.
        Assert.True(p.IsShown("buyground"));
        m.gooutground();
        Assert.False(p.IsShown("buyground"));
    }
}
