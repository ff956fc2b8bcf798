/*
 * Plays turns on hand-set games through Main.Turn, or through gogogogoturn where the growth
 * history, the turn sound and the clock matter, and then reads back the fields the turn leaves.
 * Prepared builds the bare game, raises the population cap and runs the case's own setup, so a
 * field assigned there wins over the default. The numbers in the cases are also the worked
 * examples of the turn's order: income before money efficiency, power plants before metal works,
 * metal before alloy, refineries before fuel works. Where a case depends on that order, the inputs
 * are too scarce to serve both steps, so swapping the steps changes the result.
 */
using Statecraft.Core.Platform;
using Statecraft.Core.Tests.Rules;

namespace Statecraft.Core.Tests.Economy;

// The turn step on states set up by hand: the statistics it books are the fields as they stand.
public class TurnTests
{
    private static Main Prepared(Action<Main> setup)
    {
        var m = GameFixture.Bare();
        // The turn cuts people down to maxpeople, so the cap is set high and before setup runs:
        // population cases are not clipped by accident, and a case that tests the cap can still
        // lower it.
        m.maxpeople = 1_000_000;
        setup(m);
        return m;
    }

    /// <summary>
    /// A stock of 250 less 100 leaves 150, enough for another deficit of 100, so the growth of 5 is
    /// booked. A stock of 150 leaves only 50: the food drops to 0, the growth is skipped and a
    /// fifth of the people beyond the 50 is lost, (1000 - 50) / 5 = 190, leaving 810.
    /// </summary>
    [Theory]
    [InlineData(250, 150, 1005)]
    [InlineData(150, 0, 1000 - (1000 - 50) / 5)]
    public void Food_covering_another_deficit_keeps_growth_else_famine(long stock, long foodAfter, long peopleAfter)
    {
        var m = Prepared(m =>
        {
            m.food = stock; m.turnfood = -100; m.people = 1000; m.pluspeople = 5;
        });

        m.Turn();

        Assert.Equal(foodAfter, m.food);
        Assert.Equal(peopleAfter, m.people);
    }

    /// <summary>
    /// By the famine formula the loss would be (10 + 1000) / 5 = 202 out of 10 people, so the
    /// result has to stop at 0. The food shortage is not carried over as a negative stock either.
    /// </summary>
    [Fact]
    public void A_famine_deeper_than_the_people_leaves_nobody_rather_than_fewer_than_nobody()
    {
        var m = Prepared(m =>
        {
            m.food = 0; m.turnfood = -1000; m.people = 10;
        });

        m.Turn();

        Assert.Equal(0, m.people);
        Assert.Equal(0, m.food);
    }

    /// <summary>
    /// The growth is added before the cut: 990 + 20 = 1010 becomes 1000. A population already above
    /// the cap is cut too, even with no growth, and 500 + 20 stays untouched below it.
    /// </summary>
    [Theory]
    [InlineData(990, 20, 1000)]
    [InlineData(1200, 0, 1000)]
    [InlineData(500, 20, 520)]
    public void People_never_end_a_turn_above_the_capacity(long people, long growth, long expected)
    {
        var m = Prepared(m =>
        {
            m.people = people; m.pluspeople = growth; m.maxpeople = 1000; m.turnfood = 0;
        });

        m.Turn();

        Assert.Equal(expected, m.people);
    }

    /// <summary>
    /// At full work a plant burns 20 coal and makes 600. With 2500 coal all 100 plants run and 500
    /// is left; 1999 feeds only 99 whole plants, which burn 1980 and leave 19.
    /// </summary>
    [Theory]
    [InlineData(2500, 100 * 600, 500)]
    [InlineData(1999, 99 * 600, 19)]
    public void Coal_plants_run_as_far_as_the_coal_goes(long coal, long electricity, long coalLeft)
    {
        var m = Prepared(m =>
        {
            m.elecoal = 100; m.coal = coal; m.workeff = 100;
        });

        m.Turn();

        Assert.Equal(electricity, m.celectric);
        Assert.Equal(coalLeft, m.coal);
    }

    /// <summary>
    /// Work efficiency counts twice in the output, 10000 * 50% * 50% = 2500, but once in the burn:
    /// two plants at 15 uranium each need 30, and half of that is 15.
    /// </summary>
    [Fact]
    public void Nuclear_plants_at_half_work_make_a_quarter_and_burn_half()
    {
        var m = Prepared(m =>
        {
            m.eleuranium = 2; m.uranium = 100; m.workeff = 50;
        });

        m.Turn();

        Assert.Equal(2 * 5000 / 4, m.uelectric);
        Assert.Equal(100 - 15, m.uranium);
    }

    /// <summary>
    /// The shortage is judged on the full burn of 15 a plant: three plants want 45, and 31 feeds
    /// two of them, leaving 1. At the halved burn 31 would have been enough. In this branch the
    /// output is scaled by the efficiency once, giving 5000 where the fully supplied branch would
    /// scale twice.
    /// </summary>
    [Fact]
    public void Nuclear_plants_short_of_uranium_apply_the_work_efficiency_once()
    {
        var m = Prepared(m =>
        {
            m.eleuranium = 3; m.uranium = 31; m.workeff = 50;
        });

        m.Turn();

        Assert.Equal(2 * 5000 * 50 / 100, m.uelectric);
        Assert.Equal(1, m.uranium);
    }

    [Fact]
    public void The_electricity_balance_adds_the_view_of_lightning_and_may_go_negative()
    {
        var m = Prepared(m =>
        {
            // levfaith6 acts as percentage points on top of 100, applied to the sum of wind and
            // sun. The stock starts at 50, less than the deficit, to show that it is allowed to
            // end at -290 and is not held at 0.
            m.elewind = 2; m.elesun = 1; m.levfaith6 = 10; m.useelectric = 1000; m.electric = 50;
        });

        m.Turn();

        // (300 + 300) * 110 / 100 = 660; 660 - 1000.
        Assert.Equal(-340, m.turnele);
        Assert.Equal(50 - 340, m.electric);
    }

    /// <summary>
    /// Each metal takes one coal and one mineral. Coal of 60 limits the output to 60, but a mineral
    /// stock of 60 under a capacity of 100, with coal to spare, stops the works altogether and
    /// leaves both inputs as they were.
    /// </summary>
    [Theory]
    [InlineData(500, 500, 100, 400, 400)]
    [InlineData(60, 500, 60, 0, 440)]
    [InlineData(500, 60, 0, 500, 60)]
    public void Metal_works_convert_the_smaller_input_below_capacity_and_nothing_when_only_minerals_are_short(
        long coal, long mineral, long metal, long coalLeft, long mineralLeft)
    {
        var m = Prepared(m =>
        {
            m.metaler = 1; m.maxmetal = 100; m.coal = coal; m.mineral = mineral;
        });

        m.Turn();

        Assert.Equal(metal, m.metal);
        Assert.Equal(coalLeft, m.coal);
        Assert.Equal(mineralLeft, m.mineral);
    }

    [Fact]
    public void Power_plants_burn_coal_before_the_metal_works_and_metal_made_feeds_the_alloy_works()
    {
        var m = Prepared(m =>
        {
            m.elecoal = 1; m.metaler = 1; m.alloyer = 1; m.workeff = 100;
            // Minerals and both capacities are ample, so coal is the only limit. No metal is in
            // stock at the start, so alloy can appear only if this turn's metal is booked first;
            // 30 of the 100 made go into it, which leaves 70.
            m.coal = 150; m.mineral = 1000; m.maxmetal = 100; m.maxalloy = 100;
        });

        m.Turn();

        // The plant takes 20, the metal works 100 of the 130 left, the alloy works the last 30.
        Assert.Equal(0, m.coal);
        Assert.Equal(70, m.metal);
        Assert.Equal(30, m.alloy);
    }

    [Fact]
    public void Refineries_take_oil_before_the_fuel_works_and_processors_need_no_factory_count()
    {
        var m = Prepared(m =>
        {
            // Both works could use 80 oil and only 100 is there, so the result shows who is served
            // first: 80 for the refinery, the remaining 20 for fuel. The processors are limited by
            // the 10 alloy, below their capacity of 20, and run although no count of factories is
            // set.
            m.reoiler = 1; m.fueler = 1; m.maxreoil = 80; m.maxfuel = 80; m.oil = 100;
            m.alloy = 10; m.plastic = 50; m.maxprocess = 20;
        });

        m.Turn();

        Assert.Equal(80, m.reoil);
        Assert.Equal(20, m.fuel);
        Assert.Equal(0, m.oil);
        Assert.Equal(10, m.process);
        Assert.Equal(0, m.alloy);
    }

    /// <summary>
    /// The efficiency is the stock before the burn as a percentage of the need, held between 0 and
    /// 100: 50 of 100 gives 50, -20 gives 0 and 300 gives 100. The whole need is subtracted
    /// afterwards even when the stock does not cover it, so -20 becomes -120.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 50, -50)]
    [InlineData(-20, 100, 0, -120)]
    [InlineData(300, 100, 100, 200)]
    public void Army_fuel_sets_the_fuel_efficiency_and_may_drive_fuel_negative(long fuel, long need, long fueleff, long fuelLeft)
    {
        var m = Prepared(m =>
        {
            m.fuel = fuel; m.minusarmyfuel = need;
        });

        m.Turn();

        Assert.Equal(fueleff, m.fueleff);
        Assert.Equal(fuelLeft, m.fuel);
    }

    [Fact]
    public void An_army_that_burns_no_fuel_is_fully_fuelled()
    {
        var m = Prepared(m =>
        {
            // With a need of 0 there is no ratio to take. fueleff starts at 0 so that the 100 must
            // have been written by the turn and cannot be a value left standing.
            m.minusarmyfuel = 0; m.fueleff = 0; m.submarine3 = 4;
        });

        m.Turn();

        Assert.Equal(100, m.fueleff);
    }

    /// <summary>
    /// The income is booked first: 100 + 200 = 300, and 300 * 100 / 1000 = 30. Taken from the money
    /// before the income it would be 10.
    /// </summary>
    [Fact]
    public void Money_efficiency_uses_the_money_after_the_income()
    {
        var m = Prepared(m =>
        {
            m.money = 100; m.realtax = 200; m.mcost = 1000;
        });

        m.Turn();

        Assert.Equal(300, m.money);
        Assert.Equal(30, m.moneyeff);
    }

    [Theory]
    [InlineData(-500, 0)]
    [InlineData(5000, 100)]
    public void Money_efficiency_is_clamped(long money, long expected)
    {
        var m = Prepared(m =>
        {
            // Unclamped, the two rows would give -50 and 500. The starting value of 55 matches
            // neither expected result, so a turn that skipped the calculation would fail.
            m.money = money; m.mcost = 1000; m.moneyeff = 55;
        });

        m.Turn();

        Assert.Equal(expected, m.moneyeff);
    }

    /// <summary>
    /// Without costs there is no ratio, and the old value stays. This differs from the fuel
    /// efficiency, which goes to 100 when the need is 0.
    /// </summary>
    [Fact]
    public void Money_efficiency_stays_without_running_costs()
    {
        var m = Prepared(m =>
        {
            m.money = 0; m.mcost = 0; m.moneyeff = 55;
        });

        m.Turn();

        Assert.Equal(55, m.moneyeff);
    }

    /// <summary>
    /// The level is the pollution as a percentage of maxdirty: 2500 * 100 / 10000 = 25. It is
    /// computed anew on the second turn, so the 25 does not linger once the stock is 0.
    /// </summary>
    [Fact]
    public void Pollution_level_is_set_from_the_accumulated_pollution_and_lifts_once_clean()
    {
        var m = Prepared(m =>
        {
            m.dirty = 2500; m.maxdirty = 10000;
        });

        m.Turn();
        Assert.Equal(25, m.dirtyeff);

        m.dirty = 0;
        m.Turn();
        Assert.Equal(0, m.dirtyeff);
    }

    /// <summary>
    /// A maxdirty of 0 cannot serve as divisor, so the level of 12 is left as it was and not reset.
    /// </summary>
    [Fact]
    public void Pollution_level_is_kept_when_there_is_no_land_to_measure_it_by()
    {
        var m = Prepared(m =>
        {
            m.dirty = 2500; m.maxdirty = 0; m.dirtyeff = 12;
        });

        m.Turn();

        Assert.Equal(12, m.dirtyeff);
    }

    [Fact]
    public void The_economy_value_is_summed_in_single_precision_and_grows_the_capital()
    {
        var m = Prepared(m =>
        {
            // 16,777,217 is 2^24 + 1, the first whole number a float cannot hold, and it rounds to
            // 16,777,216. Summing in double or long would give the odd number and fail here. The
            // capital gains the value divided by 5000 in whole numbers, 3355, on top of its 1.
            m.money = 16_777_217;
            m.cityHp = 1;
        });

        m.Turn();

        Assert.Equal(16_777_216, m.echogrow);
        Assert.Equal(1 + 16_777_216 / 5000, m.cityHp);
    }

    [Fact]
    public void The_economy_value_weighs_goods_at_their_prices_and_halves_food()
    {
        var m = Prepared(m =>
        {
            // The odd 301 food counts for 150.5, and the fraction is dropped from the total. Oil
            // counts 4 and a computer 82 a unit, a farm1 625; the nine school6 add nothing to the
            // expected sum.
            m.money = 1000; m.food = 301; m.oil = 10; m.computer = 2; m.house6 = 1; m.farm1 = 2; m.school5 = 1; m.school6 = 9;
        });

        m.Turn();

        Assert.Equal(1000 + 150 + 40 + 164 + 15000 + 2 * 625 + 22000, m.echogrow);
    }

    // Oil at 5 and food at 0.7 a unit: 301 food weigh about 210.7 in single precision.
    [Fact]
    public void The_economy_value_weighs_goods_at_the_prices_of_the_active_rules()
    {
        // The row numbered 1 is the food and the row numbered 3 the oil, priced in tenths: 7 is
        // 0.7 and 50 is 5. The changed rules are in force before the game is built and are held
        // until the test ends.
        using var rules = RuleFolder.Use(new()
        {
            ["goods.json"] = """{ "rows": [ { "Number": 1, "SaleTenths": 7 }, { "Number": 3, "SaleTenths": 50 } ] }""",
        });
        var m = Prepared(m =>
        {
            m.money = 1000; m.food = 301; m.oil = 10;
        });

        m.Turn();

        Assert.Equal(1000 + 210 + 50, m.echogrow);
    }

    [Fact]
    public void The_growth_history_shifts_and_the_growth_is_computed_after_the_turn()
    {
        var m = Prepared(m =>
        {
            m.money = 1000;
            // The old growth of 77 moves into echo1, echo1 into echo2 and echo9 into echo10, whose
            // former 10 drops out. The shift has to come before the new growth is written, or 77
            // would be lost.
            m.persentechogrow = 77;
            m.echo1 = 1; m.echo9 = 9; m.echo10 = 10;
        });

        // This is the previous value, kept in buechogrow while the turn computes the new one, 1000
        // from the money alone. Growth is held in hundredths of a percent: doubling from 500 to
        // 1000 gives 10000.
        m.echogrow = 500;
        m.gogogogoturn();

        Assert.Equal(77, m.echo1);
        Assert.Equal(1, m.echo2);
        Assert.Equal(9, m.echo10);
        Assert.Equal(500, m.buechogrow);
        Assert.Equal((1000 - 500) * 10000 / 500, m.persentechogrow);
    }

    /// <summary>
    /// The previous value is the divisor of the growth, so with 0 there the old figure of 77 stays.
    /// </summary>
    [Fact]
    public void Growth_is_not_recomputed_while_the_previous_value_is_not_positive()
    {
        var m = Prepared(m =>
        {
            m.money = 1000; m.persentechogrow = 77; m.echogrow = 0;
        });

        m.gogogogoturn();

        Assert.Equal(77, m.persentechogrow);
    }

    [Fact]
    public void Extraction_and_research_are_booked()
    {
        var m = Prepared(m =>
        {
            // Five different amounts, so that booking one into another's stock would show.
            m.turnmineral = 3; m.turnoil = 4; m.turncoal = 5; m.turnuranium = 6; m.turnstudy = 7;
        });

        m.Turn();

        Assert.Equal((3, 4, 5, 6, 7), (m.mineral, m.oil, m.coal, m.uranium, m.study));
    }

    [Fact]
    public void Believers_at_home_never_exceed_the_people()
    {
        var m = Prepared(m =>
        {
            // 995 + 10 would be 1005 and is cut to the 1000 people, while 5 + 3 = 8 stands. The
            // cap applies to each faith by itself: the two together still come to 1008.
            m.people = 1000; m.faither1 = 995; m.faitherer1 = 10; m.faither2 = 5; m.faitherer2 = 3;
            m.turnfaith = 12; m.turnfood = 0;
        });

        m.Turn();

        Assert.Equal(1000, m.faither1);
        Assert.Equal(8, m.faither2);
        Assert.Equal(12, m.faith);
    }

    [Fact]
    public void The_next_turn_button_plays_the_turn_sound_hides_itself_and_restarts_the_clock()
    {
        // The platform is created here, not through Prepared, because the test reads the clips and
        // the visible objects from it.
        var platform = new HeadlessPlatform(1);
        var m = GameFixture.Bare(platform);
        m.turntime = 8f;

        m.gogogogoturn();

        Assert.Equal(0f, m.turntime);
        Assert.False(platform.IsShown("turnimage"));
        Assert.Equal([AudioNames.TurnSound], platform.ClipsPlayed);

        // With tsoundonoff at 1 the second turn plays nothing, so the list still holds the single
        // clip of the first.
        m.tsoundonoff = 1;
        m.gogogogoturn();
        Assert.Single(platform.ClipsPlayed);
    }

    [Fact]
    public void Trade_reopens_in_the_first_turn_without_a_war()
    {
        // No war flag is set here, so the turn itself clears notrade; the war case in
        // TurnWarningTests expects it to be 1.
        var m = Prepared(m => m.notrade = 1);

        m.Turn();

        Assert.Equal(0, m.notrade);
    }
}
