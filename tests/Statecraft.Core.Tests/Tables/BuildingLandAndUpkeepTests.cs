/*
 * Puts up one building at a time in a bare game and reads back how much free land it took and how
 * much it added to the running costs. The theory takes its rows from Buildings and sets the count
 * by field name; the closing fact compares the same names with BuildingInfo.All, so a building
 * added to one side alone fails. The totals are brought up to date by Frame, which is why a frame
 * runs on either side of the change.
 */
namespace Statecraft.Core.Tests.Tables;

// Every row of the land in use and of the buildings' running costs, pinned by what one building takes.
public sealed class BuildingLandAndUpkeepTests
{
    public static TheoryData<string, long, long> Buildings => new()
    {
        { "house1", 1, 0 }, { "house2", 2, 0 }, { "house3", 3, 0 }, { "house4", 4, 0 }, { "house5", 6, 0 }, { "house6", 8, 0 },
        { "farm1", 4, 0 }, { "farm2", 4, 0 }, { "farm3", 4, 0 },
        { "mieraler1", 5, 0 }, { "mieraler2", 6, 0 }, { "oiler1", 8, 0 }, { "oiler2", 10, 0 },
        { "coaler1", 7, 0 }, { "coaler2", 8, 0 }, { "uraniumer1", 5, 0 },
        { "elewind", 12, 0 }, { "elecoal", 5, 0 }, { "eleoil", 5, 0 }, { "elesun", 10, 0 }, { "eleuranium", 6, 0 },
        { "clean1", 0, 0 }, { "clean2", 7, 50 }, { "clean3", 0, 0 },
        { "metaler", 5, 0 }, { "alloyer", 6, 0 }, { "reoiler", 5, 0 }, { "fueler", 6, 0 },
        { "plasticer", 7, 0 }, { "processer", 7, 0 }, { "computerer", 10, 0 },
        { "school1", 0, 0 }, { "school2", 0, 0 }, { "school3", 0, 0 }, { "school4", 0, 0 }, { "school6", 0, 0 }, { "school5", 0, 800 },
        { "temple1", 1, 0 }, { "temple2", 2, 0 }, { "temple3", 4, 0 }, { "temple4", 6, 0 },
        { "busstation", 2, 0 }, { "trainstation", 5, 0 }, { "airport", 10, 0 }, { "ferry", 5, 0 },
        { "shop1", 2, 0 }, { "shop2", 2, 0 }, { "shop3", 2, 0 },
        { "casino1", 3, 350 }, { "casino2", 4, 1200 }, { "casino3", 5, 2800 }, { "casino4", 7, 6000 },
    };

    [Theory]
    [MemberData(nameof(Buildings))]
    public void One_building_takes_its_land_and_adds_its_running_cost(string building, long land, long upkeep)
    {
        var game = GameFixture.Bare();
        game.ground = 100;
        game.Frame(0.1f);
        // The upkeep is measured as a difference, so whatever the bare game already costs drops
        // out. For casino4 the free land ends at 100 - 7 = 93 and mcost rises by 6000.
        long costBefore = game.mcost;

        StateFields.Set(game, building, 1);
        game.Frame(0.1f);

        Assert.Equal(100 - land, game.realground);
        Assert.Equal(upkeep, game.mcost - costBefore);
    }

    [Fact]
    public void Every_building_of_the_table_is_pinned_above()
    {
        // Both lists are sorted, so row order does not matter.
        var pinned = Buildings.Select(row => (string)row[0]).ToHashSet(StringComparer.Ordinal);
        Assert.Equal(pinned.Order(StringComparer.Ordinal), BuildingInfo.All.Select(b => b.Count).Order(StringComparer.Ordinal));
    }
}
