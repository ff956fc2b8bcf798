namespace Statecraft.Desktop.Tests;

// Building and research played through the window's script mode, as a player would.
public class BuildScriptTests
{
    // Shortens the turn to 3 seconds.
    private static readonly string[] quickTurns =
        ["click onsetting", "click settingturntime1", "click offsetting"];

    private static readonly string[] nextTurn = ["wait 3.05", "click gogogogoturn", "frames 1"];

    private static string[] Turns(int count) => [.. Enumerable.Repeat(nextTurn, count).SelectMany(t => t)];

    [Fact]
    public void AFarmAndAHouseFeedAndGrowThePeople()
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "farm.png");
        // A multi-generation house grows the people by one a turn; one basic farm asks for five
        // workers, so the second turn works at 1 × 100 / 5 = 20 %: 30 × 20 / 100 = 6 food less
        // the one person's 1 is 5; the third frame works at 40 %: 12 − 2 = 10.
        using var game = GameProcess.Play(
            folder,
            [
                .. quickTurns, "click peopleplus2", "click openbufood", "click upfarm1", "frames 1",
                "expect moneytext 돈 :8500골드", "expect farmtext1 1",
                .. nextTurn,
                "expect foodtext 비축 식량 :500", "expect peopletext 실제 인구수 :1명", "expect turnfoodtext 식량 실 생산량 :5",
                .. nextTurn,
                "screenshot " + shot,
                "expect farmtext1 1", "expect foodtext 비축 식량 :505", "expect turnfoodtext 식량 실 생산량 :10",
                "click openbupeople", "expect housetext2 1", "expect housetext1 0",
            ]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot));
    }

    [Fact]
    public void ALockedRowCannotBeClicked()
    {
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Play(folder, "frames 1", "click peopleplus2", "click peopleplus3");
        var (code, _, errors) = game.Wait();
        Assert.Equal(5, code);
        Assert.Contains("line 3: click peopleplus3: 'peopleplus3' is covered by 'peoplelock1'", errors);
    }

    [Fact]
    public void ResearchBoughtThroughItsButtonOpensItsRowAndShowsAsResearched()
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "research.png");
        // Sixteen houses grow eight people a turn; two farms and the first two schools ask for
        // 10 + 25 + 2 × 5 = 45 workers, and the schools give 1 + 2 = 3 points at full work. The
        // work rises by 8 × 100 / 45 a turn: points per turn 0, 0, 1 (35 %), 1, 2 (71 %), 2, then
        // 3 from the seventh turn on: 42 after eighteen turns, 2 left after the concrete research.
        using var game = GameProcess.Play(
            folder,
            [
                .. quickTurns, "click peopleplus1x10", .. Enumerable.Repeat("click peopleplus1", 6),
                "click openbufood", "click upfarm1", "click upfarm1",
                "key 5", "click studyup1", "click studyup2",
                .. Turns(18),
                // The food warning of the last turn lies over the sub-tabs for a moment.
                "wait 1.6",
                "expect studytext 비축 과학력 :42",
                "click openbustudy1", "click gostudy1", "frames 1",
                "expect studytext 비축 과학력 :2",
                "screenshot " + shot,
                "key 1", "click peopleplus3", "frames 1", "expect housetext3 1",
                "key 5", "click openbustudy1", "click gostudy1",
            ]);
        var (code, _, errors) = game.Wait();
        Assert.True(File.Exists(shot), errors);
        Assert.Equal(5, code);
        Assert.Contains("click gostudy1: 'gostudy1' is covered by 'endlock1'", errors);
    }
}
