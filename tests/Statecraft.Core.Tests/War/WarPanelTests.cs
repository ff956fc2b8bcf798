/*
 * Drives the war panel through its button handlers and checks the visible panels, diplomacy scores
 * and money. Opening a rival with a ctryopen method stores it in contrynumber, and the later
 * declaration, delegation and terror handlers act on that stored target, so a test must open a
 * country before using them. Diplomacy usually starts at 600 for all fifteen countries, which
 * makes each cost or gain readable as a difference.
 */
namespace Statecraft.Core.Tests.War;

public class WarPanelTests
{
    /// <summary>
    /// The order is the order in which nextwar cycles; the names must match the platform's panel
    /// names exactly, spelling included.
    /// </summary>
    private static readonly string[] regions = ["aisa", "europe", "northamerica", "middleeast", "southamerica", "austraila", "africa"];

    private static (Main Game, Platform.HeadlessPlatform Platform) Scores(long score = 600)
    {
        var (game, platform) = WarFixture.Bare();
        for (int k = 1; k <= 15; k++)
        {
            game.DiploContry(k) = score;
        }
        return (game, platform);
    }

    private static string[] Shown(Platform.HeadlessPlatform platform) => regions.Where(platform.IsShown).ToArray();

    [Fact]
    public void The_war_panel_opens_on_asia_and_cycles_through_the_seven_regions()
    {
        var (game, platform) = WarFixture.Bare();
        game.openwar();
        Assert.True(platform.IsShown("warui"));
        Assert.Equal(["aisa"], Shown(platform));
        Assert.Equal(1, game.warnumber);

        for (int step = 1; step <= 7; step++)
        {
            game.nextwar();
            // warnumber counts from 1 and this array from 0. At step 7 the remainder is 0, so both
            // return to the first region.
            Assert.Equal([regions[step % 7]], Shown(platform));
            Assert.Equal((step % 7) + 1, game.warnumber);
        }

        game.closewar();
        Assert.False(platform.IsShown("warui"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void Next_region_does_nothing_from_an_unknown_region(int region)
    {
        var (game, platform) = WarFixture.Bare();
        game.openwar();
        game.warnumber = region;
        game.nextwar();
        Assert.Equal(region, game.warnumber);
        Assert.Equal(["aisa"], Shown(platform));
    }

    /// <summary>
    /// The war flag is set before the page is opened, since opening decides whether the marker is
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Opening_a_rival_shows_its_page_and_whether_it_is_at_war(long atWar, bool marker)
    {
        var (game, platform) = WarFixture.Bare();
        game.isitwar12 = atWar;
        game.ctryopen12();
        Assert.True(platform.IsShown("warpage"));
        Assert.Equal(marker, platform.IsShown("alreadyisitwar"));
        // contrynumber is one less than the number in the method name, so country 12 is stored as
        // 11.
        Assert.Equal(11, game.contrynumber);

        game.offwarpage();
        Assert.False(platform.IsShown("warpage"));
    }

    [Fact]
    public void A_held_country_does_not_open_and_the_previous_rival_stays_the_target()
    {
        var (game, platform) = WarFixture.Bare();
        game.ctryopen5();
        game.offwarpage();
        game.whocontry8 = 1;
        // Opening a held country stops before the target is stored, so contrynumber keeps the 4 of
        // country 5.
        game.ctryopen8();
        Assert.Equal(4, game.contrynumber);
        Assert.False(platform.IsShown("warpage"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(15)]
    public void A_declaration_zeroes_the_target_and_costs_every_other_rival_100(int target)
    {
        var (game, platform) = Scores();
        OpenByNumber(game, target);

        game.startwarbutton();

        for (int k = 1; k <= 15; k++)
        {
            Assert.Equal(k == target ? 0 : 500, game.DiploContry(k));
        }
        Assert.True(platform.IsShown("alreadyisitwar"));
    }

    [Fact]
    public void A_declaration_drags_a_rival_near_the_war_band_into_the_war()
    {
        // After losing 100, country 4 stands at 150 and joins the war, while country 3 at 500
        // stays out. Country 6 would fall to −50 and ends at 0.
        var (game, _) = Scores();
        game.diplocontry4 = 250;
        game.diplocontry6 = 50;
        game.ctryopen2();

        game.startwarbutton();
        game.RivalBands();

        Assert.Equal((150, 1), (game.diplocontry4, game.isitwar4));
        Assert.Equal((0, 1), (game.diplocontry6, game.isitwar6));
        Assert.Equal((0, 1), (game.diplocontry2, game.isitwar2));
        Assert.Equal((500, 0), (game.diplocontry3, game.isitwar3));
    }

    /// <summary>
    /// Targets are numbered from 1 here, unlike contrynumber, so 0 matches no country and all of
    /// them take the ordinary loss of 100.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    public void A_declaration_on_no_listed_rival_lowers_all_fifteen(long target)
    {
        long[] s = Enumerable.Repeat(300L, 15).ToArray();
        Main.youwantgowar(
            target, ref s[0], ref s[1], ref s[2], ref s[3], ref s[4], ref s[5], ref s[6], ref s[7],
            ref s[8], ref s[9], ref s[10], ref s[11], ref s[12], ref s[13], ref s[14]);
        Assert.All(s, score => Assert.Equal(200, score));
    }

    /// <summary>
    /// The turn must be past warmaxturn, not equal to it. A refused declaration changes no score
    /// and leaves the question open; an accepted one closes it and logs 160, although the turn is
    /// 161.
    /// </summary>
    [Theory]
    [InlineData(160, false)]
    [InlineData(161, true)]
    public void A_confirmed_declaration_waits_for_the_end_of_the_war_free_period(long turn, bool declared)
    {
        var (game, platform) = Scores();
        start.warmaxturn = 160;
        game.turngage = turn;
        game.ctryopen3();
        game.gogowar();
        Assert.True(platform.IsShown("douwantwar"));

        game.iwantwar();

        Assert.Equal(declared ? 0 : 600, game.diplocontry3);
        Assert.Equal(declared ? 500 : 600, game.diplocontry1);
        Assert.Equal(!declared, platform.IsShown("douwantwar"));
        Assert.Equal(declared ? ["160"] : [], platform.Log);
    }

    [Fact]
    public void The_confirmation_can_be_declined()
    {
        var (game, platform) = Scores();
        game.gogowar();
        game.idontwar();
        Assert.False(platform.IsShown("douwantwar"));
        Assert.All(Enumerable.Range(1, 15), k => Assert.Equal(600, game.DiploContry(k)));
    }

    // The page of a country stays the target after the player takes it; declaring on it would
    // cost every real rival 100 for a war that cannot be fought.
    [Fact]
    public void No_declaration_and_no_delegation_for_a_country_already_held()
    {
        var (game, platform) = Scores();
        start.warmaxturn = 0;
        game.turngage = 5;
        game.money = 1000;
        game.echono3 = 10_000;
        // The page is opened before the country is marked as held, because a held country would
        // not open and could not become the target. Turn 5 is past the limit of 0 and the money
        // suffices, so only the holding can block these calls.
        game.ctryopen3();
        game.whocontry3 = 1;

        game.gogowar();
        game.iwantwar();
        game.startwarbutton();
        game.wearegoodcontry();

        Assert.All(Enumerable.Range(1, 15), k => Assert.Equal(600, game.DiploContry(k)));
        Assert.Equal((1000, 0), (game.money, game.goodcontrymoney));
        Assert.True(platform.IsShown("douwantwar"));
        Assert.Empty(platform.Log);
    }

    /// <summary>
    /// The new cost is economy / 200, rounded down, so 150 costs nothing. Permission compares money
    /// with the cost stored last time: 200 against 200 passes, then 100,000 / 200 = 500 is charged
    /// and money ends at −300. A refusal, for lack of money or because of war, leaves the stored
    /// cost and the score alone; success adds 40 points.
    /// </summary>
    public static TheoryData<long, long, long, long, long, long, long> Delegations => new()
    {
        // money, stored cost, economy, at war → money after, cost after, diplomacy after
        { 0, 0, 10_000, 0, -50, 50, 640 },
        { 1000, 0, 150, 0, 1000, 0, 640 },
        { 100, 200, 100_000, 0, 100, 200, 600 },
        { 200, 200, 100_000, 0, -300, 500, 640 },
        { 600, 200, 100_000, 0, 100, 500, 640 },
        { 1_000_000, 0, 100_000, 1, 1_000_000, 0, 600 },
    };

    [Theory]
    [MemberData(nameof(Delegations))]
    public void A_delegation_is_allowed_by_the_last_cost_and_charges_the_new_one(
        long money, long storedCost, long economy, long atWar, long moneyAfter, long costAfter, long diplomacyAfter)
    {
        var (game, _) = Scores();
        game.ctryopen9();
        game.money = money;
        game.goodcontrymoney = storedCost;
        game.echono9 = economy;
        game.isitwar9 = atWar;

        game.wearegoodcontry();

        Assert.Equal((moneyAfter, costAfter, diplomacyAfter), (game.money, game.goodcontrymoney, game.diplocontry9));
        // Country 9 is stored as 8, so an index that is off by one would change this neighbour.
        Assert.Equal(600, game.diplocontry8);
    }

    /// <summary>
    /// Unlike a declaration, terror is already allowed on turn 160 itself, and having exactly 5000
    /// is enough.
    /// </summary>
    [Theory]
    [InlineData(5000, 160, 0, 550)]
    [InlineData(4999, 200, 4999, 600)]
    [InlineData(10_000, 159, 10_000, 600)]
    [InlineData(10_000, 161, 5000, 550)]
    public void Terror_costs_5000_and_50_points_from_the_last_turn_of_the_war_free_period(long money, long turn, long moneyAfter, long diplomacyAfter)
    {
        var (game, _) = Scores();
        start.warmaxturn = 160;
        game.turngage = turn;
        game.money = money;
        game.ctryopen11();

        game.gogoterror();

        Assert.Equal((moneyAfter, diplomacyAfter), (game.money, game.diplocontry11));
    }

    /// <summary>
    /// Held and at war are both set after opening, and the attack still costs 5000 and 600 − 50 =
    /// 550, where a delegation would be refused.
    /// </summary>
    [Fact]
    public void Terror_does_not_ask_whether_the_target_is_held_or_at_war()
    {
        var (game, _) = Scores();
        start.warmaxturn = 0;
        game.ctryopen11();
        game.whocontry11 = 1;
        game.isitwar11 = 1;
        game.money = 5000;

        game.gogoterror();

        Assert.Equal((0, 550), (game.money, game.diplocontry11));
    }

    /// <summary>
    /// The handler is found by name, so the ctryopen methods must stay public, without parameters
    /// and numbered like the countries; a renamed one fails at run time, not at compile time.
    /// </summary>
    private static void OpenByNumber(Main game, int k) =>
        typeof(Main).GetMethod($"ctryopen{k}")!.Invoke(game, null);
}
