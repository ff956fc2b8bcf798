/*
 * Checks the figures that one frame derives from a nation's buildings, people, efficiencies and
 * bonuses: production, tax, population, upkeep, army power, pollution and war totals. Most tests
 * set fields on a bare game through FrameOf, run a single frame and compare the results.
 * Efficiencies are both input and output: a frame calculates with the values it finds and stores
 * new ones for the next. A test can therefore set one by hand to steer a formula, or leave it to
 * be computed and check it afterwards.
 */
namespace Statecraft.Core.Tests.Economy;

// Expected values are worked out by hand from the formulas, truncating at every division.
public class StatisticsTests
{
    /// <summary>
    /// Runs exactly one frame. A second would calculate with the efficiencies the first one stored
    /// instead of those given in the setup.
    /// </summary>
    private static Main FrameOf(Action<Main> setup)
    {
        var m = GameFixture.Bare();
        setup(m);
        m.Frame(0.01f);
        return m;
    }

    [Fact]
    public void A_new_game_cleans_three_per_land_plus_the_street_trees_and_needs_no_workers()
    {
        var (m, _) = GameFixture.Started(country: 0);
        // With no workers needed there is nothing to divide by, so the frame must leave the old
        // efficiency as it is. An odd number such as 37 shows that it was kept and not reset to 0
        // or 100.
        m.workeff = 37;
        m.Frame(0.01f);

        Assert.Equal(3 * 800 + 1000, m.turnclean);
        // Nothing pollutes yet, so the net figure is the cleaning alone, below zero and not
        // floored.
        Assert.Equal(-(3 * 800 + 1000), m.realdirty);
        Assert.Equal(0, m.maxpeople);
        Assert.Equal(0, m.workman);
        Assert.Equal(37, m.workeff);
        Assert.Equal(800_000, m.maxdirty);
    }

    [Fact]
    public void Food_truncates_after_each_factor()
    {
        // The numbers are chosen so that the rounding shows: applying all factors first and
        // truncating once would give 420 instead of 419. Electricity affects only the third kind
        // of farm, and the 50 people each eat one unit.
        var m = FrameOf(m =>
        {
            m.farm1 = 10; m.farm2 = 2; m.farm3 = 1;
            m.eleeff = 50; m.realdirtyeff = 100; m.workeff = 33; m.usabonus = 1; m.people = 50;
        });

        // (30*10 + 90*2 + 50*1*1000/100) = 980; 980*100/100*33/100 = 323; 323*130/100 = 419.
        Assert.Equal(419 - 50, m.turnfood);
    }

    /// <summary>
    /// 1000 people pay 1000. The last row fixes the order: 1000 * 120 / 100 + 25 = 1225, whereas
    /// adding the 25 before the percentage would give 1230.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1000)]
    [InlineData(3, 0, 0, 1020)]
    [InlineData(1, 1, 0, 1200)]
    [InlineData(1, 1, 1, 1225)]
    public void Tax_applies_the_percentage_then_adds_the_flat_incomes(long bonus1, long israel, int greatPerson27, long expected)
    {
        var m = FrameOf(m =>
        {
            m.people = 1000;
            m.bonus1 = bonus1;
            m.Israelbonus = israel;
            m.greatreal27 = greatPerson27;
        });

        Assert.Equal(expected, m.tax);
    }

    [Fact]
    public void Population_capacity_scales_the_electric_houses_and_china()
    {
        // The first kind of house holds 15 and the second 50, whatever the electricity. The fifth
        // holds 1000 at full supply, so two of them at 50 percent count as 1000 together.
        var m = FrameOf(m =>
        {
            m.house1 = 3; m.house2 = 1; m.house5 = 2; m.eleeff = 50; m.chinabonus = 1;
        });

        // (45 + 50 + 2000*50/100) * 150 / 100 = 1095 * 1.5 = 1642.5, truncated.
        Assert.Equal(1642, m.maxpeople);
    }

    /// <summary>
    /// The halves must survive until the end. Dropping the .5 inside the sum would leave 8 * 97 /
    /// 100 * 110 / 100 = 8.536, and the first row would give 8 instead of 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9)]
    [InlineData(1, 0, 11)]
    [InlineData(1, 1, 14)]
    public void Population_growth_is_computed_in_single_precision_then_scaled(long india, int greatPerson40, long expected)
    {
        var m = FrameOf(m =>
        {
            m.house1 = 3; m.house2 = 1; m.house3 = 1; m.house5 = 1;
            m.eleeff = 50; m.realdirtyeff = 97; m.pluspluspeole = 110;
            m.Indiabonus = india; m.greatreal40 = greatPerson40;
        });

        // g = (1 + 1.5 + 2 + 0 + 4) * 97 / 100 * 110 / 100 = 9.0695 -> 9.
        Assert.Equal(expected, m.pluspeople);
    }

    [Fact]
    public void Free_land_subtracts_each_kind_by_its_size()
    {
        var m = FrameOf(m =>
        {
            m.ground = 800; m.house1 = 2; m.farm1 = 1; m.elewind = 1; m.oiler2 = 1; m.school4 = 5; m.clean3 = 2;
        });

        // The four terms belong to the houses, the farm, the wind plant and the oil well. The
        // schools and the cleaning plants have no term, so they take up no land.
        Assert.Equal(800 - 2 - 4 - 12 - 10, m.realground);
    }

    [Fact]
    public void Korea_needs_thirty_percent_fewer_workers()
    {
        var m = FrameOf(m =>
        {
            m.farm1 = 10; m.metaler = 1; m.school5 = 1; m.koreabonus = 1;
        });

        // 390 is the full need of all three kinds, 50 of it for the ten farms. The reduction is
        // applied once to the sum, giving 273.
        Assert.Equal(390 * 70 / 100, m.workman);
    }

    /// <summary>
    /// Halved electricity reduces the second-level mine from 105 to 52 and touches neither the
    /// first level nor uranium. The country bonuses come last, as a single factor of 160 percent
    /// for minerals and 130 for uranium.
    /// </summary>
    [Fact]
    public void Extraction_applies_electricity_to_the_second_level_only_and_not_to_uranium()
    {
        var m = FrameOf(m =>
        {
            m.mieraler1 = 2; m.mieraler2 = 1; m.uraniumer1 = 3;
            m.eleeff = 50; m.workeff = 90; m.Indiabonus = 1; m.russiabonus = 1;
        });

        // (60 + 50*105/100) = 112; *90/100 = 100; *160/100 = 160.
        Assert.Equal(160, m.turnmineral);
        // 3*90*25/100 = 67; *100/100 = 67; *130/100 = 87.
        Assert.Equal(87, m.turnuranium);
    }

    [Fact]
    public void Cleaning_counts_land_trees_recycling_and_the_view_of_nature()
    {
        // The 100 trees clean 10 each at any efficiency. The two cleaning plants are scaled by
        // both work and money, 90 and 50 percent, and bring 4500. The 3 points of levfaith5 then
        // raise the whole sum, land included.
        var m = FrameOf(m =>
        {
            m.ground = 800; m.clean1 = 100; m.clean2 = 2; m.workeff = 90; m.moneyeff = 50; m.levfaith5 = 3;
            m.mieraler1 = 2; m.elecoal = 1;
        });

        // (2400 + 1000 + 90*2*50*5000/10000) * 103 / 100 = 7900 * 1.03.
        Assert.Equal(8137, m.turnclean);
        Assert.Equal(1300, m.turndirty);
        Assert.Equal(1300 - 8137, m.realdirty);
    }

    [Fact]
    public void Factory_capacities_apply_work_electricity_and_country_in_turn()
    {
        var m = FrameOf(m =>
        {
            m.metaler = 2; m.processer = 1; m.workeff = 90; m.eleeff = 50; m.Turkeybonus = 1; m.japanbonus = 1;
        });

        // 216 after the first factor, then 324. There is no electricity step here, which agrees
        // with the demand test, where this factory uses none.
        Assert.Equal(90 * 2 * 120 / 100 * 150 / 100, m.maxmetal);
        // 90*1*60/100 = 54; *50/100 = 27; *170/100 = 45.
        Assert.Equal(45, m.maxprocess);
    }

    [Fact]
    public void Army_upkeep_and_group_powers_follow_fuel_and_money()
    {
        var m = FrameOf(m =>
        {
            m.tank1 = 3; m.tank2 = 1; m.marine1 = 10; m.marine3 = 2; m.aircraft1 = 1;
            m.fueleff = 50; m.moneyeff = 50; m.russiabonus = 1; m.Turkeybonus = 1;
        });

        // Gold upkeep comes to 575 and is not reduced by the efficiencies of 50 set above.
        Assert.Equal(3 * 10 + 15 + 10 * 1 + 2 * 10 + 500, m.minusarmygold);
        // Fuel comes to 318. The ten first-level marines have no term, and in the power sum below
        // they likewise escape the fuel and money factors that cut the third level.
        Assert.Equal(3 * 3 + 5 + 2 * 2 + 300, m.minusarmyfuel);
        // (3*10 + 50) * 50 * 50 / 10000 = 20; * 140 / 100 = 28.
        Assert.Equal(28, m.stankpower);
        // (2*400*50/100*50/100 + 10*10) * 130 / 100 = 300 * 1.3.
        Assert.Equal(390, m.smarinepower);
        Assert.Equal(200, m.aircrafthp);
    }

    [Fact]
    public void Ten_small_submarines_at_full_efficiency_have_the_power_of_ten_destroyers()
    {
        var m = FrameOf(m =>
        {
            m.submarine1 = 10; m.destroyer1 = 10; m.fueleff = 100; m.moneyeff = 100;
        });

        // Each small submarine counts 10, the start value the upgrade table lists for psubmarine1.
        Assert.Equal(100, m.ssubmarinepower);
        Assert.Equal(m.sdestroyerpower, m.ssubmarinepower);
    }

    [Fact]
    public void Research_counts_institutes_by_money_then_work_then_country()
    {
        // Poor funding cuts only the fifth kind of institute, from 20 to 10; the other two count
        // in full. Work and country then apply to the total, each truncated.
        var m = FrameOf(m =>
        {
            m.school1 = 3; m.school2 = 1; m.school5 = 2; m.moneyeff = 50; m.workeff = 90; m.germanbonus = 1;
        });

        // S = 3 + 2 + 10*2*50/100 = 15; 15*90/100 = 13; 13*170/100 = 22.
        Assert.Equal(22, m.turnstudy);
        // The output per institute is a base value that the frame reads and must not overwrite
        // with the scaled result.
        Assert.Equal(10, m.pstudy);
    }

    [Fact]
    public void Carrier_aircraft_beyond_the_carriers_capacity_are_lost()
    {
        var m = FrameOf(m =>
        {
            m.aircraft1 = 10; m.craftfly1 = 300; m.aircraft2 = 1; m.craftfly2 = 30;
        });

        // Ten first carriers hold 25 aircraft each, so 50 of the 300 are lost. The 30 on the
        // second kind fit and stay.
        Assert.Equal(250, m.craftfly1);
        Assert.Equal(30, m.craftfly2);
    }

    [Fact]
    public void Negative_stocks_are_floored_but_negative_rates_stay()
    {
        var m = FrameOf(m =>
        {
            m.food = -5; m.fuel = -7; m.electric = -9; m.people = -1; m.metal = -3; m.money = -100;
        });

        Assert.Equal(0, m.food);
        Assert.Equal(0, m.fuel);
        Assert.Equal(0, m.electric);
        Assert.Equal(0, m.people);
        // The floor covers food, fuel, electricity and people only; metal and money may stay below
        // zero through a frame.
        Assert.Equal(-3, m.metal);
        Assert.Equal(-100, m.money);
    }

    /// <summary>
    /// The first number is the workers needed, the second the people. 30 of 50 gives 60 percent,
    /// nobody gives 0, and 1000 of 50 would be 2000 percent but is held at 100.
    /// </summary>
    [Theory]
    [InlineData(50, 30, 60)]
    [InlineData(50, 0, 0)]
    [InlineData(50, 1000, 100)]
    public void Work_efficiency_is_people_over_workers_clamped(long farms5, long people, long expected)
    {
        // Each farm of the first kind needs five workers.
        var m = FrameOf(m =>
        {
            m.farm1 = farms5 / 5; m.people = people;
        });

        Assert.Equal(expected, m.workeff);
    }

    [Fact]
    public void Electricity_efficiency_adds_the_stock_share_to_the_production()
    {
        var m = FrameOf(m =>
        {
            m.house5 = 4; m.electric = 500; m.turnele = -480;
        });

        // Four houses of the fifth kind at 125 each.
        Assert.Equal(500, m.useelectric);
        // The stock equals the whole demand and still yields only 21 percent, so it must count as
        // a share and not as full cover.
        Assert.Equal(21, m.eleeff);
    }

    /// <summary>
    /// Three buildings are set, so the first row expects 375. The rows with 0 matter as much: those
    /// kinds must not add to the demand.
    /// </summary>
    [Theory]
    [InlineData("house5", 125)]
    [InlineData("house6", 300)]
    [InlineData("farm3", 200)]
    [InlineData("mieraler2", 100)]
    [InlineData("oiler2", 250)]
    [InlineData("coaler2", 175)]
    [InlineData("plasticer", 150)]
    [InlineData("processer", 500)]
    [InlineData("computerer", 1000)]
    [InlineData("house4", 0)]
    [InlineData("farm2", 0)]
    [InlineData("metaler", 0)]
    public void Electricity_demand_is_the_use_of_each_building_kind(string count, long perBuilding)
    {
        var m = FrameOf(m => StateFields.Set(m, count, 3));

        Assert.Equal(3 * perBuilding, m.useelectric);
    }

    [Fact]
    public void Uranium_efficiency_is_the_stock_over_the_nuclear_need()
    {
        var m = FrameOf(m =>
        {
            // Two third-level submarines need 100, so 101 in stock would be 101 percent; the
            // result must stop at 100.
            m.uranium = 101; m.submarine3 = 2;
        });

        Assert.Equal(100, m.uraeff);
    }

    // The third submarine needs 50 uranium a turn, the second carrier 200; no other unit any.
    [Theory]
    [InlineData("submarine3", 3, -150, 75, 50)]
    [InlineData("aircraft2", 2, -400, 200, 50)]
    [InlineData("submarine2", 5, 0, 0, 100)]
    public void The_nuclear_units_need_uranium(string count, long units, long balance, long stock, long efficiency)
    {
        // Efficiency is stock over need: 75 of 150 and 200 of 400 both give 50. In the last row
        // nothing needs uranium, so an empty stock must not lower the 100 or cause a division by
        // zero.
        var m = FrameOf(m =>
        {
            StateFields.Set(m, count, units); m.uranium = stock; m.uraeff = 100;
        });

        Assert.Equal(balance, m.rturanium);
        Assert.Equal(efficiency, m.uraeff);
    }

    /// <summary>
    /// The value is 130 less the pollution, held at 100 from above: 31 gives 99. There is no floor,
    /// so 140 gives -10.
    /// </summary>
    [Theory]
    [InlineData(29, 100)]
    [InlineData(30, 100)]
    [InlineData(31, 99)]
    [InlineData(140, -10)]
    public void Pollution_efficiency_falls_from_thirty_percent(long dirtyeff, long expected)
    {
        var m = FrameOf(m => m.dirtyeff = dirtyeff);

        Assert.Equal(expected, m.realdirtyeff);
    }

    [Fact]
    public void Efficiencies_reach_the_statistics_one_frame_later()
    {
        var m = GameFixture.Bare();
        // Ten farms need 50 workers and there are 100 people, so work efficiency stays at 100 in
        // both frames and only pollution changes the food.
        m.farm1 = 10;
        m.people = 100;
        m.workeff = 100;
        m.realdirtyeff = 100;
        m.dirtyeff = 40;

        m.Frame(0.01f);
        // This frame still farms at full pollution efficiency; 90 is set for the next one.
        Assert.Equal(300 - 100, m.turnfood);
        // 130 - 40 = 90.
        Assert.Equal(90, m.realdirtyeff);

        m.Frame(0.01f);
        // 270 grown less 100 eaten is 170, down from 200 in the first frame.
        Assert.Equal(300 * 90 / 100 - 100, m.turnfood);
    }

    [Fact]
    public void The_religious_view_of_nature_raises_cleaning_by_its_points()
    {
        var without = FrameOf(m => m.ground = 1000);
        var with = FrameOf(m => { m.ground = 1000; m.levfaith5 = 3; });

        // Three per land for 1000 land, with no trees in a bare game; 3 points then add 3 percent,
        // which is 90.
        Assert.Equal(3000, without.turnclean);
        Assert.Equal(3090, with.turnclean);
    }

    [Fact]
    public void An_upgraded_second_level_well_yields_its_new_output()
    {
        var m = FrameOf(m =>
        {
            // 115 is what one upgrade makes of the starting 105. With electricity and work at 100
            // it reaches the total unscaled, so the frame must read the field and not a fixed
            // output.
            m.oiler2 = 1; m.poiler2 = 115; m.eleeff = 100; m.workeff = 100;
        });

        Assert.Equal(115, m.turnoil);
    }

    [Fact]
    public void Wars_pool_the_enemy_capitals_and_armies_of_the_rivals_at_war_only()
    {
        var m = FrameOf(m =>
        {
            // The last digit of each field is the rival. Rival 7 has by far the largest numbers
            // but is not at war, so one wrongly included value would be plain in the totals.
            m.isitwar2 = 1; m.isitwar5 = 1;
            m.ecityhp2 = 300; m.ecityhp5 = 50; m.ecityhp7 = 9999;
            m.earmy3s2 = 40; m.earmy3s5 = 2; m.earmy3s7 = 1000;
        });

        Assert.Equal(2, m.n);
        // 300 + 50 from rivals 2 and 5; the army total below is 40 + 2 in the same way.
        Assert.Equal(350, m.totalecityHp);
        Assert.Equal(42, m.ewarpower3);
    }
}
