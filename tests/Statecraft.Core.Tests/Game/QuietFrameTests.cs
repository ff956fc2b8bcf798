namespace Statecraft.Core.Tests.Game;

public class QuietFrameTests
{
    [Fact]
    public void A_frame_that_changes_nothing_allocates_nothing_and_rewrites_no_label()
    {
        var (m, platform) = GameFixture.Started();
        m.house1 = 5;
        m.farm1 = 2;
        m.people = 40;
        // These frames let values settle and labels be written once, so that the measured frame
        // has nothing left to do. They total 2.5 seconds, short of the 7-second turn.
        for (int i = 0; i < 5; i++)
        {
            m.Frame(0.5f);
        }
        int writes = platform.TextWrites;

        long before = GC.GetAllocatedBytesForCurrentThread();
        // A step of zero keeps the clock still, so no countdown text can change.
        m.Frame(0f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(writes, platform.TextWrites);
    }

    [Fact]
    public void A_changed_number_rewrites_its_label_in_the_current_language()
    {
        var (m, platform) = GameFixture.Started();
        m.Frame(0.1f);
        Assert.Equal("돈 :10000골드", platform.TextOf("moneytext"));

        m.money = -35;
        start.languagecode = 1;
        m.Frame(0.1f);

        Assert.Equal("Money :-35G", platform.TextOf("moneytext"));
        Assert.Equal("Food per turn :0", platform.TextOf("turnfoodtext"));
        Assert.Equal("<color=#323232FF>People</color>", platform.TextOf("peoplered"));
    }

    [Fact]
    public void Shortage_titles_turn_red_from_the_next_frame()
    {
        var (m, platform) = GameFixture.Started();
        m.farm1 = 10;
        m.people = 20;
        m.workeff = 100;
        m.food = 0;
        m.Frame(0.1f);

        // The flags were raised at the end of the last frame; this frame shows them.
        m.Frame(0.1f);

        Assert.Equal(1, m.redwork);
        Assert.Equal("<color=#DB0000FF>인구</color>", platform.TextOf("peoplered"));
        Assert.Equal("<color=#DB0000FF>인구수</color>", platform.TextOf("workeffred"));
    }

    /// <summary>
    /// In the first row the flag rises for lack of coal and stays 1 once the factory is gone, even
    /// with 50 coal in stock. In the second it never rises, as no factory stood.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(0, 0, 0, 0)]
    public void Factory_flags_keep_their_value_without_a_factory(long metalWorks, long coal, int expectedWhileBuilt, int expectedAfter)
    {
        var (m, _) = GameFixture.Started();
        m.metaler = metalWorks;
        m.coal = coal;
        m.mineral = 10;
        m.Frame(0.1f);
        Assert.Equal(expectedWhileBuilt, m.redmetal);

        m.metaler = 0;
        m.coal = 50;
        m.Frame(0.1f);
        Assert.Equal(expectedAfter, m.redmetal);
    }

    [Fact]
    public void Processors_flag_an_empty_alloy_stock_and_clear_once_both_inputs_are_in()
    {
        var (m, _) = GameFixture.Started();
        m.processer = 1;
        m.alloy = 0;
        m.plastic = 5;
        m.Frame(0.1f);
        Assert.Equal(1, m.redprocess);

        // With plastic at 5 throughout, the alloy alone raises and clears the flag.
        m.alloy = 3;
        m.Frame(0.1f);
        Assert.Equal(0, m.redprocess);
    }
}
