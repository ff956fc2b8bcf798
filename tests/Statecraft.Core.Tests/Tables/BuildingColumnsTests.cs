/*
 * Pins the figures each building brings to the game. A test puts one building, or two houses, into
 * a bare game by field name, sets the efficiencies its figure depends on to 100, and lets Frame
 * work out the totals; the worth test calls Turn instead. Totals are compared directly, with no
 * baseline taken away, so a bare game must contribute nothing of its own to them.
 */
namespace Statecraft.Core.Tests.Tables;

// Every building's workers and pollution, the houses' room and growth, the cleaning, the schools'
// research, the temples' faith and the fixed worths, pinned by what one building (two houses) adds.
public sealed class BuildingColumnsTests
{
    /// <summary>
    /// Each row gives the field that counts the building, the workers it demands and the pollution
    /// it makes. The zero rows matter too: they pin that houses, clean1 and clean3 ask for no
    /// workers.
    /// </summary>
    public static TheoryData<string, long, long> Buildings => new()
    {
        { "house1", 0, 0 }, { "house2", 0, 0 }, { "house3", 0, 0 }, { "house4", 0, 0 }, { "house5", 0, 0 }, { "house6", 0, 0 },
        { "farm1", 5, 0 }, { "farm2", 8, 0 }, { "farm3", 10, 0 },
        { "mieraler1", 40, 150 }, { "mieraler2", 25, 150 }, { "oiler1", 80, 200 }, { "oiler2", 45, 200 },
        { "coaler1", 70, 150 }, { "coaler2", 30, 150 }, { "uraniumer1", 60, 100 },
        { "elewind", 3, 0 }, { "elecoal", 40, 1000 }, { "eleoil", 40, 750 }, { "elesun", 3, 0 }, { "eleuranium", 40, 0 },
        { "clean1", 0, 0 }, { "clean2", 30, 0 }, { "clean3", 0, 0 },
        { "metaler", 190, 500 }, { "alloyer", 300, 800 }, { "reoiler", 110, 800 }, { "fueler", 100, 1000 },
        { "plasticer", 160, 1200 }, { "processer", 200, 1500 }, { "computerer", 300, 2500 },
        { "school1", 10, 0 }, { "school2", 25, 0 }, { "school3", 45, 0 }, { "school4", 60, 0 }, { "school6", 100, 0 }, { "school5", 150, 0 },
        { "temple1", 15, 0 }, { "temple2", 25, 0 }, { "temple3", 45, 0 }, { "temple4", 100, 0 },
        { "busstation", 20, 0 }, { "trainstation", 55, 0 }, { "airport", 200, 0 }, { "ferry", 180, 0 },
        { "shop1", 35, 0 }, { "shop2", 35, 0 }, { "shop3", 35, 0 },
        { "casino1", 50, 0 }, { "casino2", 75, 0 }, { "casino3", 110, 0 }, { "casino4", 200, 0 },
    };

    [Theory]
    [MemberData(nameof(Buildings))]
    public void One_building_demands_its_workers_and_makes_its_pollution(string building, long workers, long pollution)
    {
        var game = GameFixture.Bare();
        StateFields.Set(game, building, 1);

        game.Frame(0.1f);

        Assert.Equal((workers, pollution), (game.workman, game.turndirty));
    }

    /// <summary>
    /// Guards the table above against falling behind BuildingInfo. Both name lists are sorted, so
    /// order is free, but a building added, removed, renamed or listed twice on one side only makes
    /// the test fail.
    /// </summary>
    [Fact]
    public void Every_building_of_the_table_is_pinned_above()
    {
        var pinned = Buildings.Select(row => (string)row[0]);
        Assert.Equal(BuildingInfo.All.Select(b => b.Count).Order(StringComparer.Ordinal), pinned.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Room is given per house and growth for the pair. Two of house1 hold 2 * 15 = 30 people and
    /// grow by 1, so a single one's share is not a whole number; measuring two keeps the expected
    /// figure exact.
    /// </summary>
    [Theory]
    [InlineData("house1", 15, 1)]
    [InlineData("house2", 50, 2)]
    [InlineData("house3", 125, 4)]
    [InlineData("house4", 300, 8)]
    [InlineData("house5", 1000, 16)]
    [InlineData("house6", 2500, 24)]
    public void Two_houses_hold_their_people_and_grow_by_their_weight(string house, long peopleEach, long growthOfTwo)
    {
        var game = GameFixture.Bare();
        // Both rates are set before the frame because the room and growth are checked at their
        // full amounts.
        game.eleeff = game.realdirtyeff = 100;
        StateFields.Set(game, house, 2);

        game.Frame(0.1f);

        Assert.Equal((2 * peopleEach, growthOfTwo), (game.maxpeople, game.pluspeople));
    }

    [Theory]
    [InlineData("school1", 1)]
    [InlineData("school2", 2)]
    [InlineData("school3", 3)]
    [InlineData("school4", 4)]
    [InlineData("school6", 5)]
    public void One_school_makes_its_research_at_full_work(string school, long research)
    {
        var game = GameFixture.Bare();
        // With the work rate at 100 the school's whole output is expected, for example 4 from one
        // school4.
        game.workeff = 100;
        StateFields.Set(game, school, 1);

        game.Frame(0.1f);

        Assert.Equal(research, game.turnstudy);
    }

    [Theory]
    [InlineData("temple1", 2)]
    [InlineData("temple2", 10)]
    [InlineData("temple3", 40)]
    [InlineData("temple4", 200)]
    public void One_temple_makes_its_faith_at_full_work(string temple, long faith)
    {
        var game = GameFixture.Bare();
        game.workeff = 100;
        StateFields.Set(game, temple, 1);

        game.Frame(0.1f);

        Assert.Equal(faith, game.turnfaith);
    }

    [Theory]
    [InlineData("clean1", 10)]
    [InlineData("clean2", 5000)]
    [InlineData("clean3", 25000)]
    public void One_cleaning_work_cleans_its_share_at_full_work_and_money(string building, long cleaning)
    {
        var game = GameFixture.Bare();
        // Cleaning is pinned with money as well as work at 100, whereas the school and temple
        // tests set the work rate alone.
        game.workeff = game.moneyeff = 100;
        StateFields.Set(game, building, 1);

        game.Frame(0.1f);

        Assert.Equal(cleaning, game.turnclean);
    }

    /// <summary>
    /// The rows with a worth of 0 are deliberate checks too: school6 and temple4 must leave the
    /// economy value unchanged.
    /// </summary>
    [Theory]
    [InlineData("house1", 250)]
    [InlineData("house2", 700)]
    [InlineData("house3", 1500)]
    [InlineData("house4", 3200)]
    [InlineData("house5", 7500)]
    [InlineData("house6", 15000)]
    [InlineData("clean2", 5000)]
    [InlineData("clean3", 40000)]
    [InlineData("school1", 300)]
    [InlineData("school2", 1500)]
    [InlineData("school3", 3000)]
    [InlineData("school4", 5000)]
    [InlineData("school5", 22000)]
    [InlineData("school6", 0)]
    [InlineData("temple4", 0)]
    public void One_building_adds_its_worth_to_the_economy_value(string building, long worth)
    {
        var game = GameFixture.Bare();
        StateFields.Set(game, building, 1);

        // The economy value is read after a Turn, not after a Frame as the other figures here are.
        game.Turn();

        Assert.Equal(worth, game.echogrow);
    }
}
