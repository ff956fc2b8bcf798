/*
 * Calls the tutorial's button handlers on a freshly opened scene and checks the counts, money,
 * step markers and panels they change. No frame is run, so the effects come from the handlers
 * alone. The scene opens with 1,000,000 money and 5000 food, which several expectations rely on.
 * Handlers and counts named in the theory rows are reached through TutorialFixture by reflection.
 */
namespace Statecraft.Core.Tests.Tutorial;

public class TutorialActionTests
{
    /// <summary>
    /// Handler, the count it raises, its price and how many it builds. Ten at once cost ten times
    /// one, with no discount: a farm is 500, ten are 5000.
    /// </summary>
    [Theory]
    [InlineData("phouse", "house", 200, 1)]
    [InlineData("phousex10", "house", 2000, 10)]
    [InlineData("pfarm", "farm", 500, 1)]
    [InlineData("pfarm10", "farm", 5000, 10)]
    [InlineData("pmineraler", "mineraler", 700, 1)]
    [InlineData("pmineraler10", "mineraler", 7000, 10)]
    [InlineData("pmetaler", "metaler", 2000, 1)]
    [InlineData("pmetaler10", "metaler", 20000, 10)]
    [InlineData("pmarine", "marine", 50, 1)]
    [InlineData("pmarine10", "marine", 500, 10)]
    [InlineData("pschool", "school", 300, 1)]
    public void A_build_takes_exactly_its_price_and_is_refused_one_coin_short(string handler, string count, int price, int amount)
    {
        var (t, _) = TutorialFixture.Opened();
        t.money = price - 1;
        TutorialFixture.Press(t, handler);
        Assert.Equal(0, TutorialFixture.Field(t, count));
        Assert.Equal(price - 1, t.money);

        t.money = price;
        TutorialFixture.Press(t, handler);
        Assert.Equal(amount, TutorialFixture.Field(t, count));
        Assert.Equal(0, t.money);
    }

    [Theory]
    [InlineData("dhouse", "house", 1)]
    [InlineData("dhousex10", "house", 10)]
    [InlineData("dfarm", "farm", 1)]
    [InlineData("dfarmx10", "farm", 10)]
    [InlineData("dmineraler", "mineraler", 1)]
    [InlineData("dmineralerx10", "mineraler", 10)]
    [InlineData("dmetaler", "metaler", 1)]
    [InlineData("dmetalerx10", "metaler", 10)]
    [InlineData("dmarine", "marine", 1)]
    [InlineData("dmarinex10", "marine", 10)]
    [InlineData("dschool", "school", 1)]
    public void Demolishing_needs_the_whole_amount_and_refunds_nothing(string handler, string count, int amount)
    {
        // The count starts one short: nine houses under dhousex10 must all stay, not be torn down
        // as far as they go.
        var (t, _) = TutorialFixture.Opened();
        TutorialFixture.SetField(t, count, amount - 1);
        TutorialFixture.Press(t, handler);
        Assert.Equal(amount - 1, TutorialFixture.Field(t, count));

        // Two above the amount shows that the exact number is taken off: 12 houses become 2.
        TutorialFixture.SetField(t, count, amount + 2);
        TutorialFixture.Press(t, handler);
        Assert.Equal(2, TutorialFixture.Field(t, count));
        Assert.Equal(1000000, t.money);
    }

    [Fact]
    public void There_is_one_school_at_most()
    {
        var (t, _) = TutorialFixture.Opened();
        t.pschool();

        // The second press must neither build nor charge, so 300 is paid once.
        t.pschool();

        Assert.Equal(1, t.school);
        Assert.Equal(1000000 - 300, t.money);
    }

    [Theory]
    [InlineData(3, 100, true)]
    [InlineData(2, 1000, false)]
    [InlineData(10, 99, false)]
    public void The_research_costs_three_points_and_a_hundred_money(int study, int money, bool unlocks)
    {
        // Both conditions must hold: 2 points fail despite 1000 money, and 10 points fail at 99
        // money. A refusal spends neither and leaves the unlock panel up.
        var (t, platform) = TutorialFixture.Opened();
        t.study = study;
        t.money = money;

        t.sciunlock();

        Assert.Equal(unlocks ? 1 : 0, t.checksci);
        Assert.Equal(unlocks ? study - 3 : study, t.study);
        Assert.Equal(unlocks ? money - 100 : money, t.money);
        Assert.Equal(!unlocks, platform.IsShown("unlock"));
        Assert.Equal(unlocks, platform.IsShown("inlock"));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void Selling_food_trades_a_hundred_food_for_fifty_money(int food, bool sold)
    {
        // A refused sale leaves ifoodsell at 0 too, so it counts completed sales and not presses.
        var (t, _) = TutorialFixture.Opened();
        t.food = food;

        t.sellfood();

        Assert.Equal(sold ? 0 : food, t.food);
        Assert.Equal(sold ? 1000050 : 1000000, t.money);
        Assert.Equal(sold ? 1 : 0, t.ifoodsell);
    }

    [Fact]
    public void Every_sale_is_counted()
    {
        var (t, _) = TutorialFixture.Opened();

        t.sellfood();
        t.sellfood();

        Assert.Equal(4800, t.food);
        Assert.Equal(2, t.ifoodsell);
    }

    [Fact]
    public void The_trade_guide_opens_and_closes()
    {
        var (t, platform) = TutorialFixture.Opened();

        t.tradeon();
        Assert.True(platform.IsShown("tradeguide"));

        t.tradeoff();
        Assert.False(platform.IsShown("tradeguide"));
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 1)]
    [InlineData(9, 0)]
    public void Opening_diplomacy_counts_only_while_step_eight_asks_for_it(int step, int counted)
    {
        // Steps 7 and 9 bracket the one that counts; the option panel opens at all three, and only
        // tutoop1 depends on tutonum.
        var (t, platform) = TutorialFixture.Opened();
        t.tutonum = step;

        t.onoption();
        Assert.True(platform.IsShown("option"));
        Assert.Equal(counted, t.tutoop1);

        t.offoption();
        Assert.False(platform.IsShown("option"));
    }

    [Fact]
    public void Declaring_war_counts_each_declaration_and_shows_the_war_marker()
    {
        var (t, platform) = TutorialFixture.Opened();

        // A repeated declaration is not folded into the first: gowarz is a counter, not a flag.
        t.gowar();
        t.gowar();

        Assert.Equal(2, t.gowarz);
        Assert.True(platform.IsShown("warlockimage"));
    }

    [Fact]
    public void Finishing_marks_the_tutorial_done_in_the_plain_store_and_returns_to_the_menu()
    {
        var (t, platform) = TutorialFixture.Opened();

        t.endtuto();

        Assert.Equal(1, t.notuto);
        // The mark goes to the plain store alone; the other store must not gain the key. The scene
        // list is compared whole, so exactly one scene is loaded.
        Assert.Equal(1, platform.MemoryPlainStore.GetInt("notuto"));
        Assert.False(platform.MemoryStore.HasKey("notuto"));
        Assert.Equal(["mainloading"], platform.ScenesLoaded);
    }
}
