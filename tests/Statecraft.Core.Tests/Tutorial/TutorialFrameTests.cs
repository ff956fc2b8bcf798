/*
 * Sets the tutorial's counts by hand, runs frames and checks the figures and labels Frame derives
 * from them. Some figures build on values the previous frame left: the tax on the old upkeep, the
 * food, mineral and smelting output on the old workeff, and taxmineral on the old maxmetal. The
 * order of steps inside Frame therefore matters, and a change can take several frames to settle.
 * Frame also advances the clock and offers a turn, but does not play it.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Tutorial;

public class TutorialFrameTests
{
    // 10 houses, 4 farms, 2 mines, 1 smelter, 1 school, 3 soldiers, 100 people; the previous
    // frame left workeff 50, upkeep 7 and smelting capacity 9.
    private static (Core.Tutorial Tutorial, HeadlessPlatform Platform) MixedEconomy()
    {
        var (t, platform) = TutorialFixture.Opened();
        t.people = 100;
        t.house = 10;
        t.farm = 4;
        t.mineraler = 2;
        t.metaler = 1;
        t.school = 1;
        t.marine = 3;
        // A frame computes these three itself; seeding values it would not arrive at, such as 50
        // where it gets 33, shows which formulas read the old ones.
        t.workeff = 50;
        t.minusarmycost = 7;
        t.maxmetal = 9;
        return (t, platform);
    }

    [Fact]
    public void Rates_follow_from_the_counts_and_the_previous_frames_efficiency_upkeep_and_capacity()
    {
        var (t, _) = MixedEconomy();

        t.Frame(0f);

        Assert.Equal(93, t.tax); // 100 - 7
        Assert.Equal(150, t.maxpeople);
        Assert.Equal(10, t.turnpeople);
        Assert.Equal(964, t.realground); // 1000 - 10 - 16 - 10
        // That is 5 jobs per farm, 40 per mine, 190 per smelter and 10 per school.
        Assert.Equal(300, t.worker); // 20 + 80 + 190 + 10
        Assert.Equal(-40, t.turnfood); // 50*30*4/100 - 100
        Assert.Equal(60, t.maxmetal); // 50*1*120/100
        Assert.Equal(30, t.turnmineral); // 50*30*2/100
        Assert.Equal(21, t.taxmineral); // 30 - 9
        Assert.Equal(1, t.turnstudy);
        Assert.Equal(3, t.minusarmycost);
        Assert.Equal(30, t.marinepower);
        // Computed from this frame's jobs, while this frame's output still used 50; the 33 takes
        // effect in the next frame.
        Assert.Equal(33, t.workeff); // 100*100/300
    }

    [Fact]
    public void The_next_frame_uses_the_values_the_frame_before_left_and_truncates()
    {
        var (t, _) = MixedEconomy();
        t.Frame(0f);

        t.Frame(0f);

        Assert.Equal(97, t.tax); // 100 - 3
        Assert.Equal(-61, t.turnfood); // 33*120/100 = 39 (39.6), - 100
        Assert.Equal(39, t.maxmetal); // 33*120/100
        Assert.Equal(19, t.turnmineral); // 33*60/100 = 19 (19.8)
        // 19 is this frame's mineral output, 60 the maxmetal of the frame before, not the 39 just
        // computed.
        Assert.Equal(-41, t.taxmineral); // 19 - 60
    }

    [Theory]
    [InlineData(1000, 100)] // 1000*100/300 = 333, capped
    [InlineData(299, 99)] // 29900/300 = 99.67
    [InlineData(-50, 0)] // a negative quotient is lifted to 0
    public void Work_efficiency_is_people_per_job_in_percent_limited_to_0_to_100(int people, int expected)
    {
        // MixedEconomy has 300 jobs, so -50 people give -5000/300 = -16 before the lower limit
        // applies.
        var (t, _) = MixedEconomy();
        t.people = people;

        t.Frame(0f);

        Assert.Equal(expected, t.workeff);
    }

    [Fact]
    public void Without_farms_mines_smelters_or_schools_there_are_no_jobs_and_efficiency_stays_zero()
    {
        var (t, _) = TutorialFixture.Opened();
        t.house = 20;
        t.people = 40;
        t.marine = 5;

        // Houses and soldiers add no jobs. With 0 jobs there is nothing to divide by, so the
        // division has to be skipped.
        t.Frame(0f);

        Assert.Equal(0, t.worker);
        Assert.Equal(0, t.workeff);
    }

    [Fact]
    public void Without_jobs_the_efficiency_keeps_its_last_value()
    {
        var (t, _) = TutorialFixture.Opened();
        t.workeff = 70;
        t.house = 5;
        t.people = 40;

        t.Frame(0f);

        Assert.Equal(70, t.workeff);
    }

    [Fact]
    public void Builds_ignore_land_so_free_land_can_turn_negative()
    {
        var (t, platform) = TutorialFixture.Opened();
        // 30 presses cost 30 * 5000 = 150,000 of the opening 1,000,000, so money refuses none of
        // them.
        for (int i = 0; i < 30; i++)
        {
            t.pfarm10();
        }

        t.Frame(0f);

        Assert.Equal(300, t.farm);
        Assert.Equal(-200, t.realground); // 1000 - 4*300
        Assert.Equal("땅: -200", platform.TextOf("groundtext"));
    }

    // Seconds since the last turn -> seconds left shown, and whether the next-turn button shows.
    [Theory]
    [InlineData(1.0f, 3, false, 3)]
    [InlineData(3.0f, 1, false, 1)]
    [InlineData(3.25f, 0, true, 0)]
    [InlineData(5.5f, -1, true, 0)] // truncated toward zero; the label shows no negative
    public void The_clock_offers_a_turn_once_three_seconds_have_passed(float elapsed, int secondsLeft, bool offered, int shown)
    {
        var (t, platform) = TutorialFixture.Opened();

        t.Frame(elapsed);

        Assert.Equal(elapsed, t.turntime);
        // The seconds come out as 4 - elapsed, truncated: 3.25 gives 0.75 and so 0, 5.5 gives -1.5
        // and so -1. At exactly 3.0 the button is still hidden.
        Assert.Equal(secondsLeft, t.realturn);
        Assert.Equal(offered, platform.IsShown("turnimage"));
        Assert.Equal($"남은 시간:{shown}초", platform.TextOf("turntext"));
    }

    [Fact]
    public void The_clock_never_plays_a_turn_by_itself()
    {
        var (t, _) = TutorialFixture.Opened();
        t.house = 10;

        // A played turn would let the 10 houses bring in people. Whole seconds add up exactly in a
        // float here, so turntime can be compared with 100 directly.
        for (int i = 0; i < 100; i++)
        {
            t.Frame(1f);
        }

        Assert.Equal(0, t.people);
        Assert.Equal(1000000, t.money);
        Assert.Equal(100f, t.turntime);
    }

    /// <summary>
    /// Widget, language (0 Korean, 1 English) and text, all for the one economy the test sets up.
    /// Jobs are 5 + 40 + 10 = 55, which 20 people fill to 36%; food is 50*30/100 - 20 = -5; land is
    /// 1000 - 2 - 4 - 5 = 989. The match is exact, down to the Korean metal label's space before
    /// its colon.
    /// </summary>
    public static readonly TheoryData<string, int, string> LabelTexts = new()
    {
        { "turntext", 0, "남은 시간:3초" },
        { "moneytext", 0, "돈: 1234" },
        { "groundtext", 0, "땅: 989" },
        { "taxtext", 0, "세금: 20" },
        { "turnfoodtext", 0, "식량 실 생산량: -5" },
        { "foodtext", 0, "비축 식량: 300" },
        { "peopletext", 0, "인구수: 20" },
        { "maxpeopletext", 0, "최대 인구수: 30" },
        { "turnpeopletext", 0, "턴당 인구 증가수: 2" },
        { "workertext", 0, "필요 노동자: 55" },
        { "workefftext", 0, "일률: 36%" },
        { "tmineral", 0, "광물: 7" },
        { "tturnmineral", 0, "턴당 광물: 15" },
        { "tmetal", 0, "비축 금속: 8" },
        { "armytmetal", 0, "비축 금속: 8" },
        { "tmaxmetal", 0, "턴당 금속 :0" },
        { "tminusarmycost", 0, "군대 유지비: 4" },
        { "tmarinepower", 0, "보병 전투력: 40" },
        { "tturnstudy", 0, "턴당 과학력: 1" },
        { "tstudy", 0, "과학력: 5" },
        { "thouse", 0, "2" },
        { "tfarm", 0, "1" },
        { "tmineraler", 0, "1" },
        { "tmetaler", 0, "0" },
        { "tmarine", 0, "4" },
        { "tschool", 0, "1" },
        { "turntext", 1, "Time left: 3s" },
        { "moneytext", 1, "Money: 1234" },
        { "groundtext", 1, "Land: 989" },
        { "taxtext", 1, "Tax: 20" },
        { "turnfoodtext", 1, "Food per turn: -5" },
        { "foodtext", 1, "Food stock: 300" },
        { "peopletext", 1, "Population: 20" },
        { "maxpeopletext", 1, "Max population: 30" },
        { "turnpeopletext", 1, "Population growth per turn: 2" },
        { "workertext", 1, "Workers needed: 55" },
        { "workefftext", 1, "Work rate: 36%" },
        { "tmineral", 1, "Minerals: 7" },
        { "tturnmineral", 1, "Minerals per turn: 15" },
        { "tmetal", 1, "Metal stock: 8" },
        { "armytmetal", 1, "Metal stock: 8" },
        { "tmaxmetal", 1, "Metal per turn: 0" },
        { "tminusarmycost", 1, "Army upkeep: 4" },
        { "tmarinepower", 1, "Infantry power: 40" },
        { "tturnstudy", 1, "Research points per turn: 1" },
        { "tstudy", 1, "Research points: 5" },
        { "thouse", 1, "2" },
        { "tfarm", 1, "1" },
        { "tmineraler", 1, "1" },
        { "tmetaler", 1, "0" },
        { "tmarine", 1, "4" },
        { "tschool", 1, "1" },
    };

    [Theory]
    [MemberData(nameof(LabelTexts))]
    public void Every_label_shows_its_prefix_and_value_in_the_game_language(string widget, int language, string expected)
    {
        try
        {
            var (t, platform) = TutorialFixture.Opened(language);
            t.money = 1234;
            t.house = 2;
            t.farm = 1;
            t.mineraler = 1;
            t.school = 1;
            t.marine = 4;
            t.people = 20;
            t.workeff = 50;
            t.food = 300;
            t.mineral = 7;
            t.metal = 8;
            t.study = 5;

            t.Frame(0.5f);

            Assert.Equal(expected, platform.TextOf(widget));
        }
        finally
        {
            // The language is shared static state, so even a failed assertion must not leave
            // English set for the tests that follow.
            GameFixture.ResetMenu();
        }
    }

    [Fact]
    public void A_frame_that_changes_nothing_allocates_nothing_and_rewrites_no_label()
    {
        var (t, platform) = MixedEconomy();
        // Three frames let the figures settle: the first sets workeff to 33, the second maxmetal
        // to 39, the third taxmineral to 19 - 39 = -20. The fourth then has nothing to change.
        t.Frame(0f);
        t.Frame(0f);
        t.Frame(0f);
        int writes = platform.TextWrites;

        // Nothing but the frame may stand between the two readings, since any allocation on this
        // thread would be counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Frame(0f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(writes, platform.TextWrites);

        // One changed count must still reach its label, which rules out a frame that has simply
        // stopped writing.
        t.phouse();
        t.Frame(0f);
        Assert.Equal("11", platform.TextOf("thouse"));
        Assert.True(platform.TextWrites > writes);
    }
}
