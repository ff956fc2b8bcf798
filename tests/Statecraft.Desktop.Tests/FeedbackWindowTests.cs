/*
 * Plays the built game as a separate process from a script of keys, clicks, hovers and waits, and
 * checks the explanation line it shows. The expectations are steps of the script itself, so a test
 * sees only the exit code: anything but 0 fails, with the process's error output as the message.
 * Language 0 expects Korean text and 1 English. Where a screenshot is asked for, the test also
 * requires its file to exist.
 */
namespace Statecraft.Desktop.Tests;

// What the window tells its player: why a button did nothing, what a button takes, what a figure
// means, and when the turn is due.
public class FeedbackWindowTests
{
    // Lets the first frame draw before the first action.
    private static readonly string[] opening = ["frames 1"];

    [Theory]
    [InlineData(0, "과학력이 부족합니다: 40 필요")]
    [InlineData(1, "needs 40 research points")]
    public void ARefusedResearchShowsItsReasonOnClickAndOnHover(int language, string reason)
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "refused.png");
        // The pointer moves to moneytext between the two checks, so the second one reads the line
        // brought up by hovering gostudy1 and not the one left over from the click.
        using var game = GameProcess.Play(
            folder,
            language,
            [
                .. opening, "key 5", "click openbustudy1", "click gostudy1", "frames 1",
                "expect explainline " + reason, "screenshot " + shot,
                "hover moneytext", "frames 1", "hover gostudy1", "frames 1", "expect explainline " + reason,
            ]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot));
    }

    // The largest temple costs 29900; a new game has 10000. Its button takes an argument from the layout.
    [Theory]
    [InlineData(0, "돈이 부족합니다: 29,900 필요")]
    [InlineData(1, "not enough money: 29,900 needed")]
    public void ARefusedTempleShowsItsReasonOnClick(int language, string reason)
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "temple.png");
        // Expecting temple4text to read 0 shows that the refused click built nothing, besides
        // giving its reason.
        using var game = GameProcess.Play(
            folder,
            language,
            ["frames 1", "key 6", "click temple4buy", "frames 1", "expect explainline " + reason, "expect temple4text 0", "screenshot " + shot]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot));
    }

    // Ten houses of the second kind take 8750 of the 10000: two farms more, and the third is refused.
    [Theory]
    [InlineData(0, "비용: 625골드, 토지 4", "돈이 부족합니다: 625 필요")]
    [InlineData(1, "costs: 625 G, 4 land", "not enough money: 625 needed")]
    public void HoveringABuildButtonShowsWhatItTakesUntilItIsRefused(int language, string costs, string refused)
    {
        string folder = GameProcess.NewFolder();
        // After the houses 1250 is left, exactly two farms at 625, so the money stands at 0. The
        // refusal is expected first with the pointer merely resting on the button after the second
        // purchase, then again after a third click, and farmtext1 must still read 2.
        using var game = GameProcess.Play(
            folder,
            language,
            [
                .. opening, "click openbufood", "hover upfarm1", "frames 1", "expect explainline " + costs,
                "click openbupeople", "click peopleplus2x10", "click openbufood", "click upfarm1", "click upfarm1", "frames 1",
                "expect explainline " + refused, "click upfarm1", "frames 1", "expect explainline " + refused, "expect farmtext1 2",
            ]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }

    [Theory]
    [InlineData(0, "ecityHptext", "전쟁 중인 적 도시들의 체력 합계")]
    [InlineData(1, "ecityHptext", "the total strength of the enemy capitals at war with us")]
    [InlineData(1, "turntext", "seconds until the next turn can be played")]
    [InlineData(0, "peoplelock1", "콘크리트 연구가 먼저 필요합니다")]
    [InlineData(0, "openbufood pfarm1text", "1,30P: 건물 1개가 턴마다 생산하는 양")]
    [InlineData(1, "openbufood pfarm1text", "1,30P: what one building makes each turn")]
    [InlineData(1, "openmainwar minusarmygoldtext", "the upkeep the army costs each turn")]
    [InlineData(0, "openmainindust openbuoil sreoiltext", "창고에 쌓인 정유")]
    [InlineData(1, "openmainculture rculture2text", "middle-class tourists this turn")]
    // figure: the widget hovered, after the sub-tab that shows it.
    public void HoveringAFigureSaysWhatItMeans(int language, string figure, string meaning)
    {
        // The last name is hovered and those before it are clicked in order: "openmainindust
        // openbuoil sreoiltext" clicks two tabs and then hovers sreoiltext. A single name gives no
        // clicks, so that figure must be visible on the opening screen.
        string[] names = figure.Split(' ');
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "hint.png");
        using var game = GameProcess.Play(
            folder, language, [.. opening, .. names[..^1].Select(tab => "click " + tab), "hover " + names[^1], "frames 1", "expect explainline " + meaning, "screenshot " + shot]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot));
    }

    // The line lies over the cards too.
    [Theory]
    [InlineData(0, "식량 100 판매: 50골드")]
    [InlineData(1, "sells 100 food for 50 G")]
    public void HoveringAMarketButtonShowsWhatTheSaleBrings(int language, string sale)
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "sale.png");
        // The card opened by tradeon1 has to be up before wsell1 can be hovered. Nothing is sold
        // here: the script never clicks wsell1, so the line must come from the hover alone.
        using var game = GameProcess.Play(
            folder, language, [.. opening, "click tradeon1", "hover wsell1", "frames 1", "expect explainline " + sale, "screenshot " + shot]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot));
    }

    [Theory]
    [InlineData(0, "다음 턴 준비 완료")]
    [InlineData(1, "next turn ready")]
    public void AWaitingTurnReadsAsDue(int language, string due)
    {
        string folder = GameProcess.NewFolder();
        // The turn length is chosen on the settings card, which is closed again before the waiting
        // starts. The script never plays the turn, so the second check, 5 seconds after the first,
        // shows that the text stays as it is while the turn goes on waiting.
        using var game = GameProcess.Play(
            folder,
            language,
            [
                .. opening, "click onsetting", "click settingturntime1", "click offsetting",
                "wait 3.5", "expect turntext " + due, "wait 5", "expect turntext " + due,
            ]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }
}
