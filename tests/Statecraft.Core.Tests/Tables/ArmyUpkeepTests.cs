/*
 * Pins what the armed forces cost to run and what a carrier itself is worth in battle. Each test
 * writes unit counts into a bare game by field name, runs one Frame to have the totals worked out,
 * and reads them. Upkeep is measured as the difference between two frames, while the carriers'
 * power and hit points are read as totals.
 */
namespace Statecraft.Core.Tests.Tables;

// Every row of the army's running costs, pinned by the money and fuel one unit adds, and the
// carriers' fixed power and hit points.
public sealed class ArmyUpkeepTests
{
    /// <summary>
    /// Each row gives the field that counts the unit, then the money and the fuel that one unit
    /// adds.
    /// </summary>
    public static TheoryData<string, long, long> Units => new()
    {
        { "marine1", 1, 0 }, { "marine2", 3, 0 }, { "marine3", 10, 2 },
        { "tank1", 10, 3 }, { "tank2", 15, 5 }, { "tank3", 18, 9 },
        { "art1", 3, 0 }, { "art2", 10, 4 }, { "art3", 15, 7 },
        { "anti1", 3, 0 }, { "anti2", 10, 0 }, { "anti3", 15, 8 },
        { "fly1", 12, 7 }, { "fly2", 20, 10 }, { "fly3", 35, 18 },
        { "bomber1", 12, 8 }, { "bomber2", 20, 11 }, { "bomber3", 50, 22 },
        { "destroyer1", 60, 35 }, { "destroyer2", 120, 50 }, { "destroyer3", 200, 70 },
        { "cruiser1", 105, 50 }, { "cruiser2", 155, 80 }, { "cruiser3", 240, 120 },
        { "submarine1", 60, 55 }, { "submarine2", 105, 75 }, { "submarine3", 230, 0 },
        { "aircraft1", 500, 300 }, { "aircraft2", 800, 0 },
        { "craftfly1", 18, 8 }, { "craftfly2", 26, 12 },
    };

    [Theory]
    [MemberData(nameof(Units))]
    public void One_unit_adds_its_money_and_fuel_upkeep(string unit, long gold, long fuel)
    {
        var game = GameFixture.Bare();
        // Carrier aircraft need a carrier to stay; its own upkeep is measured first.
        string? carrier = unit.StartsWith("craftfly", StringComparison.Ordinal) ? "aircraft" + unit[^1] : null;
        // The last character pairs the aircraft with its carrier: craftfly2 needs aircraft2. The
        // carrier goes in before the first frame, so its 500 and 300, for craftfly1, are already
        // in the baseline and only the 18 and 8 of the aircraft remain.
        if (carrier is not null)
        {
            StateFields.Set(game, carrier, 1);
        }
        game.Frame(0.1f);
        long goldBefore = game.minusarmygold, fuelBefore = game.minusarmyfuel, costBefore = game.mcost;

        StateFields.Set(game, unit, 1);
        game.Frame(0.1f);

        Assert.Equal((gold, fuel), (game.minusarmygold - goldBefore, game.minusarmyfuel - fuelBefore));
        // The same money must also reach the overall cost in mcost, not just the army's own total.
        Assert.Equal(gold, game.mcost - costBefore);
    }

    [Theory]
    [InlineData("aircraft1", 40, 200)]
    [InlineData("aircraft2", 50, 500)]
    public void A_carrier_adds_its_fixed_power_and_hit_points(string carrier, long power, long hp)
    {
        var game = GameFixture.Bare();
        // The three rates are set to 100 before the frame, and the expected totals are then plain
        // products: 100 of aircraft1 give 4,000 power and 20,000 hit points.
        game.fueleff = game.moneyeff = game.uraeff = 100;
        StateFields.Set(game, carrier, 100);

        game.Frame(0.1f);

        Assert.Equal((100 * power, 100 * hp), (game.saircraftpower, game.aircrafthp));
    }
}
