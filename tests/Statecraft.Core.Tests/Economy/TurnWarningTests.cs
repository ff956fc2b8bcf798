/*
 * Plays a single turn on a headless game and checks which warnings reach the screen and the event
 * log. Game sets the war-free limit and enough work efficiency to keep that warning silent; each
 * test then adds only the shortage or date it is about. turngage holds the turns already played
 * and is counted up before the warnings are judged, so setting 99 plays turn 100.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Economy;

public class TurnWarningTests
{
    private static (Main, HeadlessPlatform) Game(long warmaxturn)
    {
        var platform = new HeadlessPlatform(1);
        var m = GameFixture.Bare(platform);
        // warmaxturn is a static of start, shared by all games, so each test sets it through this
        // helper and does not rely on what another test left.
        start.warmaxturn = warmaxturn;
        m.maxpeople = 1000;
        m.workeff = 100;
        return (m, platform);
    }

    /// <summary>
    /// The turns left are the limit less the turn being played: 130 - (99 + 1) = 30, and 129 gives
    /// 0, which lifts the ban. Single also proves that nothing else was logged in that turn.
    /// </summary>
    [Theory]
    [InlineData(130, 99, "30턴 뒤에 전쟁 금지턴이 해제됩니다. 주의하세요")]
    [InlineData(130, 109, "20턴 뒤에 전쟁 금지턴이 해제됩니다. 주의하세요")]
    [InlineData(130, 119, "10턴 뒤에 전쟁 금지턴이 해제됩니다. 주의하세요")]
    [InlineData(130, 129, "전쟁 금지턴이 해제되었습니다!! 외교율을 관리하세요")]
    public void The_war_free_period_counts_down(long warmaxturn, long turnsPlayed, string warning)
    {
        var (m, platform) = Game(warmaxturn);
        m.turngage = turnsPlayed;

        m.Turn();

        Assert.Equal(warning, platform.TextOf("warning"));
        Assert.True(platform.IsShown("warningimage"));
        Assert.Equal(warning, m.Events.Entries.Single().Text(english: false));
    }

    [Fact]
    public void No_warning_on_a_quiet_turn()
    {
        var (m, platform) = Game(130);
        m.turngage = 40;

        m.Turn();

        Assert.Null(platform.TextOf("warning"));
    }

    [Fact]
    public void Every_warning_of_a_turn_waits_its_turn_and_all_go_to_the_log()
    {
        var (m, platform) = Game(130);
        m.turngage = 99;
        // From here on each shortage adds one warning to the war-free countdown that turn 100
        // brings. The screen shows the last one logged, the food, and its (+4) counts the other
        // four; the log keeps all five in the order raised.
        m.turnfood = -5;
        m.food = 100;
        m.workeff = 60;
        m.useelectric = 10;
        m.eleeff = 50;
        m.diplocode2 = 3;

        m.Turn();

        Assert.Equal("식량 생산량이 -입니다. 식량 관리에 주의하세요 (+4)", platform.TextOf("warning"));
        Assert.Equal(
            ["raiseDiplomacy2", "warFreeEndsIn", "lowPower", "lowWorkRate", "foodFalling"],
            m.Events.Entries.Select(e => e.Key));
        Assert.All(m.Events.Entries, e => Assert.Equal(100, e.Turn));
        Assert.Equal("Turn 100: The war-free period ends in 30 turns. Be careful", EventLog.Line(m.Events.Entries[1], english: true));
        Assert.Equal("100턴: 30턴 뒤에 전쟁 금지턴이 해제됩니다. 주의하세요", EventLog.Line(m.Events.Entries[1], english: false));
    }

    /// <summary>
    /// One shortage per row, with the others at values that do not warn. The exact text without a
    /// (+n) proves it came alone; an eleeff of 0 is silent in the first two rows because no
    /// electricity is used.
    /// </summary>
    [Theory]
    [InlineData(-1, 100, 0, 0, "식량 생산량이 -입니다. 식량 관리에 주의하세요")]
    [InlineData(0, 70, 0, 0, "일률이 낮습니다. 인구수를 증가시키세요")]
    [InlineData(0, 100, 1, 70, "전력이 부족합니다. 발전소를 증가시키세요")]
    public void Shortages_warn(long turnfood, long workeff, long useelectric, long eleeff, string warning)
    {
        var (m, platform) = Game(130);
        m.turngage = 40;
        m.turnfood = turnfood;
        m.food = 100;
        m.workeff = workeff;
        m.useelectric = useelectric;
        m.eleeff = eleeff;

        m.Turn();

        Assert.Equal(warning, platform.TextOf("warning"));
    }

    [Fact]
    public void Low_work_does_not_warn_in_the_first_nine_turns()
    {
        var (m, platform) = Game(130);
        // Eight turns played make this the ninth, so even a work efficiency of 10 stays silent.
        m.turngage = 8;
        m.workeff = 10;

        m.Turn();

        Assert.Null(platform.TextOf("warning"));
    }

    [Fact]
    public void Only_the_first_eight_countries_ask_for_better_diplomacy()
    {
        var (m, platform) = Game(130);
        m.turngage = 40;
        // The value 3 does raise the warning for diplocode2 in the test of several warnings; only
        // the country's place in the list differs here.
        m.diplocode9 = 3;
        m.diplocode15 = 3;

        m.Turn();

        Assert.Null(platform.TextOf("warning"));
    }

    [Fact]
    public void A_war_turn_warns_and_keeps_the_blockade()
    {
        var (m, platform) = Game(130);
        m.turngage = 40;
        // A rival with a navy and a capital that holds: the blockade set by the battle stays.
        m.n = 1;
        m.isitwar3 = 1;
        m.earmy7s3 = 1000;
        m.ecityhp3 = 1_000_000;
        m.totalecityHp = 1_000_000;

        m.Turn();

        Assert.Equal("전쟁중입니다!!!!!! 병력을 생산하세요", platform.TextOf("warning"));
        // The test does not set notrade itself, so the 1 comes from the war turn and must not be
        // cleared again at its end.
        Assert.Equal(1, m.notrade);
    }
}
