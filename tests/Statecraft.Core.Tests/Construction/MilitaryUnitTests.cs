/*
 * Tests raising and disbanding the army's units by pressing the handlers by name, one and ten at a
 * time. The kinds table gives each unit's costs; the theories look up a row by its count field and
 * use Stocked for a game with given money, metal and computers. The effects of a press are read at
 * once, while lost planes and the total infantry power are read after a frame, which works them
 * out. The carriers that Stocked adds matter to the carrier aircraft, which need room on them.
 */
using static Statecraft.Core.Tests.Construction.Buttons;

namespace Statecraft.Core.Tests.Construction;

public class MilitaryUnitTests
{
    // Raise-one handler, count, start price, metal and computers per unit.
    public sealed record Kind(string Up, string Count, long Price, long Metal, long Computers);

    /// <summary>
    /// Up is the stem of all four buttons: x10 raises ten, destroy disbands one and destroyx10
    /// disbands ten. The stems follow no common pattern, as marineup1, anti1u1 and crusup31 show,
    /// so they are listed and not built from the count's name.
    /// </summary>
    private static readonly Kind[] kinds =
    [
        new("marineup1", "marine1", 100, 1, 0),
        new("marine2up1", "marine2", 300, 3, 0),
        new("marine3up1", "marine3", 1400, 30, 0),
        new("uptank1", "tank1", 1500, 40, 0),
        new("uptank2", "tank2", 3600, 60, 0),
        new("uptank3", "tank3", 7000, 90, 3),
        new("artu1", "art1", 600, 10, 0),
        new("artu2", "art2", 2200, 30, 0),
        new("artu3", "art3", 4000, 50, 5),
        new("anti1u1", "anti1", 200, 8, 0),
        new("antiu2", "anti2", 560, 15, 0),
        new("antiu3", "anti3", 4000, 90, 3),
        new("flyup1", "fly1", 5200, 35, 0),
        new("flyup2", "fly2", 12800, 50, 2),
        new("flyup3", "fly3", 36000, 70, 8),
        new("bomber1up1", "bomber1", 5600, 40, 0),
        new("bomberup2", "bomber2", 14000, 55, 0),
        new("bomberup3", "bomber3", 48000, 110, 12),
        new("destu1", "destroyer1", 8800, 180, 0),
        new("destu2", "destroyer2", 18000, 260, 5),
        new("destu3", "destroyer3", 36000, 340, 15),
        new("crusup1", "cruiser1", 15200, 210, 0),
        new("crusup2", "cruiser2", 28800, 360, 15),
        new("crusup31", "cruiser3", 56000, 750, 21),
        new("submu1", "submarine1", 7200, 30, 0),
        new("submu2", "submarine2", 12800, 60, 2),
        new("submu3", "submarine3", 52000, 120, 12),
        new("aircraftup1", "aircraft1", 112000, 350, 0),
        new("aircraftup2", "aircraft2", 200000, 1300, 30),
        new("craftflyup1", "craftfly1", 8600, 60, 3),
        new("craftflyup2", "craftfly2", 13600, 70, 5),
    ];

    public static TheoryData<string> Counts => new(kinds.Select(k => k.Count));

    private static Kind Row(string count) => kinds.Single(k => k.Count == count);

    // One carrier of each kind, so that the carrier aircraft have room for ten.
    private static Main Stocked(long money, long metal, long computers)
    {
        var m = GameFixture.Bare();
        // This also means that the counts of the carriers themselves start at 1, so tests must
        // compare with the count before the press and not with 0.
        m.aircraft1 = m.aircraft2 = 1;
        m.money = money;
        m.metal = metal;
        m.computer = computers;
        return m;
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void Raising_takes_exactly_the_money_metal_and_computers(string count)
    {
        var k = Row(count);
        foreach (var (handler, times) in new[] { (k.Up, 1), (k.Up + "x10", 10) })
        {
            // Stocks the exact cost, so all three must end at 0. Ten of tank3 take 70000 money,
            // 900 metal and 30 computers.
            var m = Stocked(times * k.Price, times * k.Metal, times * k.Computers);
            long before = Field(m, count);
            Press(m, handler);
            Assert.Equal(before + times, Field(m, count));
            Assert.Equal((0, 0, 0), (m.money, m.metal, m.computer));
        }
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void One_unit_of_any_cost_short_raises_nothing(string count)
    {
        var k = Row(count);
        foreach (var (handler, times) in new[] { (k.Up, 1L), (k.Up + "x10", 10L) })
        {
            // Each entry is one short in a single cost and exact in the others. Every row needs at
            // least 1 metal, so the metal never starts below zero; computers are tried only where
            // the unit needs some.
            var shortages = new List<(long, long, long)> { (times * k.Price - 1, times * k.Metal, times * k.Computers), (times * k.Price, times * k.Metal - 1, times * k.Computers) };
            if (k.Computers > 0)
            {
                shortages.Add((times * k.Price, times * k.Metal, times * k.Computers - 1));
            }
            foreach (var (money, metal, computers) in shortages)
            {
                var m = Stocked(money, metal, computers);
                long before = Field(m, count);
                Press(m, handler);
                Assert.Equal(before, Field(m, count));
                // The whole stock must be untouched, so a raise that took the money before finding
                // the metal missing would fail.
                Assert.Equal((money, metal, computers), (m.money, m.metal, m.computer));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void Disbanding_refunds_nothing_and_needs_the_units(string count)
    {
        string up = Row(count).Up;
        var m = Stocked(0, 0, 0);
        // Overwrites the carrier that Stocked may have put there. Ten at once is refused with 9
        // and leaves them all; with exactly 10 it empties the count, and a further press keeps it
        // at 0.
        Set(m, count, 9);
        Press(m, up + "destroyx10");
        Assert.Equal(9, Field(m, count));
        Press(m, up + "destroy");
        Assert.Equal(8, Field(m, count));
        Set(m, count, 10);
        Press(m, up + "destroyx10");
        Assert.Equal(0, Field(m, count));
        Press(m, up + "destroy");
        Assert.Equal(0, Field(m, count));
        Assert.Equal((0, 0, 0), (m.money, m.metal, m.computer));
    }

    [Fact]
    public void The_aegis_cruiser_needs_twenty_one_computers()
    {
        var m = Stocked(56000, 750, 20);
        m.crusup31();
        Assert.Equal(0, m.cruiser3);
        m.computer = 21;
        m.crusup31();
        Assert.Equal((1, 0), (m.cruiser3, m.computer));
    }

    /// <summary>
    /// Room is carriers times places, less the planes already there, and ten planes need room for
    /// all ten. With one carrier of 25, 15 planes leave 10 places and ten are raised; 16 leave 9
    /// and none is.
    /// </summary>
    [Theory]
    [InlineData("craftflyup1", "craftfly1", 25, 1, 24, 1)]
    [InlineData("craftflyup1", "craftfly1", 25, 1, 25, 0)]
    [InlineData("craftflyup1x10", "craftfly1", 25, 1, 15, 10)]
    [InlineData("craftflyup1x10", "craftfly1", 25, 1, 16, 0)]
    [InlineData("craftflyup1x10", "craftfly1", 25, 2, 40, 10)]
    [InlineData("craftflyup1", "craftfly1", 25, 0, 0, 0)]
    [InlineData("craftflyup2x10", "craftfly2", 30, 1, 20, 10)]
    [InlineData("craftflyup2x10", "craftfly2", 30, 1, 21, 0)]
    [InlineData("craftflyup2", "craftfly2", 30, 1, 29, 1)]
    [InlineData("craftflyup2", "craftfly2", 30, 1, 30, 0)]
    public void Carrier_aircraft_need_room_on_the_carriers(string handler, string count, int perCarrier, long carriers, long planes, long raised)
    {
        // More than any of these presses costs, so only the room can refuse.
        var m = Stocked(1_000_000, 10_000, 1_000);
        // Clears the carriers from Stocked first, so planes of one kind cannot pass on the room of
        // the other kind's carrier.
        m.aircraft1 = m.aircraft2 = 0;
        Set(m, perCarrier == 25 ? "aircraft1" : "aircraft2", carriers);
        Set(m, count, planes);
        Press(m, handler);
        Assert.Equal(planes + raised, Field(m, count));
    }

    [Fact]
    public void Planes_are_lost_with_a_disbanded_carrier_at_the_next_frame()
    {
        var m = Stocked(0, 0, 0);
        m.aircraft1 = 2;
        m.craftfly1 = 50;
        m.aircraft2 = 1;
        m.craftfly2 = 30;
        m.aircraftup1destroy();
        m.aircraftup2destroy();
        // Disbanding a carrier does not touch the planes at the press. The next frame cuts them to
        // the room left: one carrier with 25 places keeps 25 of 50, and no carrier of the other
        // kind keeps none of 30.
        Assert.Equal((50, 30), (m.craftfly1, m.craftfly2));
        m.craftflyup1();
        Assert.Equal(50, m.craftfly1);
        m.Frame(0f);
        Assert.Equal((25, 0), (m.craftfly1, m.craftfly2));
        Assert.Equal(0, m.money);
    }

    [Fact]
    public void An_infantry_upgrade_raises_the_power_of_units_already_raised()
    {
        var m = Stocked(10_000, 1_000, 0);
        // Raised before the upgrade at 300 each, so these ten show whether units already there
        // gain from it.
        m.marine2up1x10();
        m.study = 100;
        m.qgoup8();
        // Power and price both rise by a tenth for all three infantry kinds, such as 400 to 440
        // and 1400 to 1540.
        Assert.Equal((11, 55, 440), (m.pmarine1, m.pmarine2, m.pmarine3));
        Assert.Equal((110, 330, 1540), (m.prmarine1, m.prmarine2, m.prmarine3));
        m.marine2up1();
        Assert.Equal(10_000 - 3000 - 330, m.money);
        Assert.Equal(11, m.marine2);
        m.Frame(0f);
        // The total is the count times the present power, 11 times 55 or 605. No unit keeps the
        // power it was raised with.
        Assert.Equal(11 * 55, m.smarinepower);
    }
}
