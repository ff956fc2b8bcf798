/*
 * Checks the tutorial's step-by-step guidance: which text each value of tutonum shows, which goal
 * moves it on, and how the lesson ends. The tests open a tutorial through TutorialFixture, set
 * fields or press its button methods, then call Frame, since it is a frame that tests the goal and
 * writes the tutotext widget. One frame moves tutonum on by at most one step, and the new step's
 * text appears a frame later. The last test plays the lesson through button methods alone, so it
 * also covers the economy that makes the goals reachable.
 */
namespace Statecraft.Core.Tests.Tutorial;

public class TutorialGuidanceTests
{
    /// <summary>
    /// The index is the value of tutonum, from 0 to 10. The theory below has rows for steps 0 to 9
    /// and also reads StepTexts[step + 1], so row 9 needs the entry at 10. Texts are compared
    /// exactly, punctuation included.
    /// </summary>
    private static readonly string[] StepTexts =
    [
        "인구수는 턴마다 인구에 비례하여 세금을 주며, 노동자 수를 늘립니다. 노동자 수보다 일자리가 많을 경우 일률이 하락합니다.(개인 주택을 20채 지으세요)",
        "인구는 식량을 필요로 합니다. 보유 식량이 -로 떨어질 경우 인구는 줄어듭니다. 인구- 식량 탭으로 들어가세요(농지를 10개 지으세요)",
        "남은 식량은 우측 상단 무역 탭에서 판매할수 있습니다!!(무역 탭에서 식량을 판매하세요)",
        "노동자가 충분하다면 자원을 캐보세요!! 세금, 식량 보다 높은 효율을 자랑합니다(광산을 1개 지으세요)",
        "자원이 있고 돈이 충분하다면 자원을 재련하세요!!!(금속을 1이상 보유하세요)",
        "연구를 해금하기 위해서는 과학력이 필요합니다!!!(학교를 1개 지은 뒤 과학력을 3이상 모으세요)",
        "얻은 과학력으로 연구를 해금할수 있습니다. (교육 - 해금 탭에서 연구를 해금하세요)",
        "전쟁을 하기 위해서는 군사가 필요하죠 막대한 유지비와 생산비가 필요합니다. (보병을 10기 생성하세요)",
        "실제 게임 턴에서는 전쟁 금지턴이 있습니다!! 튜토리얼이기 때문에 지금은 없지요(우측 상단 외교 탭을 클릭하세요)",
        "실제 게임에서는 외교도가 존재하며 외교도가 일정 이하가 될 경우 적이 전쟁을 시작합니다.(적에게 선전 포고를 하세요)",
        "전쟁은 턴마다 개시되며, 도시의 체력이 0이될경우 패배하거나 승리합니다.(턴을 넘기세요)",
    ];

    // Step, the field its condition reads, the highest value that is not enough, the lowest that is.
    [Theory]
    [InlineData(0, "house", 19, 20)]
    [InlineData(1, "farm", 9, 10)]
    [InlineData(2, "ifoodsell", 0, 1)]
    [InlineData(3, "mineraler", 0, 1)]
    [InlineData(4, "metal", 0, 1)]
    [InlineData(5, "study", 2, 3)]
    [InlineData(6, "checksci", 0, 1)]
    [InlineData(7, "marine", 9, 10)]
    [InlineData(8, "tutoop1", 0, 1)]
    [InlineData(9, "gowarz", 0, 1)]
    public void A_step_shows_its_text_and_moves_on_once_its_goal_is_reached(int step, string field, int notEnough, int enough)
    {
        var (t, platform) = TutorialFixture.Opened();
        t.tutonum = step;
        TutorialFixture.SetField(t, field, notEnough);

        // A frame of zero seconds is enough, because goals are judged by fields and not by time
        // passed.
        t.Frame(0f);
        Assert.Equal(StepTexts[step], platform.TextOf("tutotext"));
        Assert.Equal(step, t.tutonum);

        TutorialFixture.SetField(t, field, enough);
        t.Frame(0f);
        // The frame that reaches the goal raises tutonum but still leaves the old text up, so the
        // text and the counter disagree until the next frame.
        Assert.Equal(StepTexts[step], platform.TextOf("tutotext"));
        Assert.Equal(step + 1, t.tutonum);

        t.Frame(0f);
        Assert.Equal(StepTexts[step + 1], platform.TextOf("tutotext"));
    }

    [Fact]
    public void The_last_step_never_ends()
    {
        var (t, platform) = TutorialFixture.Opened();
        t.tutonum = 10;
        // War is declared and a turn played, which is what the text of step 10 asks for, and five
        // more frames still leave the counter at 10.
        t.gowar();
        t.gogogogoturn();

        for (int i = 0; i < 5; i++)
        {
            t.Frame(1f);
        }

        Assert.Equal(10, t.tutonum);
        Assert.Equal(StepTexts[10], platform.TextOf("tutotext"));
    }

    [Fact]
    public void Goals_reached_early_still_move_on_one_step_a_frame()
    {
        var (t, _) = TutorialFixture.Opened();
        t.house = 20;
        t.farm = 10;
        t.ifoodsell = 1;

        t.Frame(0f);
        Assert.Equal(1, t.tutonum);
        t.Frame(0f);
        Assert.Equal(2, t.tutonum);
        // The first of these two frames passes step 2. The second finds mineraler still at 0, so
        // the counter stops at 3.
        t.Frame(0f);
        t.Frame(0f);
        Assert.Equal(3, t.tutonum);
    }

    // The whole lesson played with the buttons, as a player would.
    [Fact]
    public void The_lesson_runs_through_every_step_in_order_to_the_victory_and_the_menu()
    {
        var (t, platform) = TutorialFixture.Opened();
        var seen = new List<int>();
        void Play(Action press)
        {
            press();
            t.Frame(0.1f);
            seen.Add(t.tutonum);
        }

        Play(() => { t.phousex10(); t.phousex10(); });
        Play(t.pfarm10);
        Play(t.sellfood);
        Play(t.pmineraler);
        Play(() => { t.pmetaler(); t.gogogogoturn(); });
        // Smelting may need several turns to yield metal. The limit of 20 turns makes a lesson
        // that never yields any fail at the assertion below instead of looping forever.
        for (int turn = 0; turn < 20 && t.metal == 0; turn++)
        {
            Play(t.gogogogoturn);
        }
        Assert.True(t.metal > 0);
        Play(t.pschool);
        for (int turn = 0; turn < 3; turn++)
        {
            Play(t.gogogogoturn);
        }
        Play(t.sciunlock);
        Play(t.pmarine10);
        Play(t.onoption);
        Play(t.gowar);
        Play(t.gogogogoturn);

        Assert.Equal(10, t.tutonum);
        Assert.Equal(seen.Distinct().Order(), seen.Distinct());
        // Repeated values come from the waiting turns, and Distinct folds them. The list starts at
        // 1 because the first frame already completes step 0, and a skipped step would leave a
        // gap.
        Assert.Equal(Enumerable.Range(1, 10), seen.Distinct());
        Assert.True(platform.IsShown("gamewin"));

        t.endtuto();
        Assert.Equal(1, platform.MemoryPlainStore.GetInt("notuto"));
        Assert.Equal("mainloading", platform.ScenesLoaded[^1]);
    }
}
