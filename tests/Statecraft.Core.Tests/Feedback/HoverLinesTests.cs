/*
 * Checks the lines shown while hovering over a widget or a button. HoverLines.ForWidget and
 * ForButton return a function that is then called with a game, so the text follows the state at
 * the time of the call, while HoverLines.Hint returns a fixed text without a game. The language is
 * read from start.languagecode, 0 for Korean and 1 for English, and a test that reads a game's
 * line sets it first.
 */
namespace Statecraft.Core.Tests;

public class HoverLinesTests
{
    // A covered research row names what it still waits for, in a new game unless the fields say
    // otherwise: the items not yet researched and the great person not yet held.
    [Theory]
    [InlineData(2, "", 1, "needs Concrete first")]
    [InlineData(2, "", 0, "먼저 콘크리트 연구를 마쳐야 합니다")]
    [InlineData(7, "", 1, "needs Hygiene and the great person Alexander Fleming first (Great People)")]
    [InlineData(7, "studylock6=2 studylock7=1", 1, "needs the great person Alexander Fleming first (Great People)")]
    [InlineData(7, "studylock6=2 studylock7=1", 0, "먼저 위대한 과학자 알렉산더 플레밍을 영입해야 합니다 (위대한 인물)")]
    [InlineData(7, "greatreal5=1", 0, "먼저 위생 연구를 마쳐야 합니다")]
    [InlineData(10, "studylock9=2 studylock10=1", 0, "먼저 위대한 경제학자 애덤 스미스를 영입해야 합니다 (위대한 인물)")]
    // A great person bought for this game opens the row of the fertilizer item.
    [InlineData(12, "studylock11=2 studylock12=1 greatshort2=1", 1, "")]
    [InlineData(21, "", 1, "needs Alloys and Plastics first")]
    [InlineData(21, "", 0, "먼저 합금 연구, 플라스틱 연구를 마쳐야 합니다")]
    [InlineData(21, "studylock18=2", 1, "needs Plastics first")]
    [InlineData(21, "studylock18=2 studylock20=2", 1, "")]
    [InlineData(22, "studylock21=2 studylock22=1", 1, "needs the great person Alan Turing first (Great People)")]
    [InlineData(46, "", 1, "needs Carrier Aviation and Submarine Navigation 2 first")]
    [InlineData(46, "studylock45=2 studylock46=1", 1, "needs Submarine Navigation 2 first")]
    [InlineData(46, "studylock45=2 studylock46=1 studylock44=2", 1, "")]
    public void ACoveredResearchRowSaysWhatItWaitsFor(int item, string fields, int language, string text)
    {
        var (game, _) = GameFixture.Started();
        // The language is not held by the game object, so it has to be set here; otherwise the
        // text would depend on what ran before.
        start.languagecode = language;
        foreach (string assignment in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A row's fields are name=value pairs split by spaces: "studylock18=2 studylock20=2"
            // sets two fields. An empty string sets none and leaves the new game as it is.
            string[] parts = assignment.Split('=');
            StateFields.Set(game, parts[0], long.Parse(parts[1]));
        }
        // A row with nothing left to wait for gives an empty string: item 21 names Alloys and
        // Plastics in a new game, Plastics alone once studylock18 is 2, and nothing once
        // studylock20 is 2 as well.
        Assert.Equal(text, HoverLines.ForWidget("startlock" + item)!(game));
    }

    [Fact]
    public void EveryStartCoverOfTheResearchScreenExplainsItselfAndNoOtherWidget()
    {
        // The expected names come from the catalogue, so an item added there with both a button
        // and a start overlay needs a hover line too. Both sides are sorted, so order does not
        // matter, but a missing, extra or repeated name fails.
        var covered = ResearchCatalogue.All.Where(item => item.HasButton && item.HasStartOverlay).Select(item => item.StartOverlay);
        Assert.Equal(covered.Order(), HoverLines.Widgets.Order());
        Assert.Null(HoverLines.ForWidget("endlock2"));
    }

    // The governments' covers keep the rules' words; hovering names the great person each waits for.
    [Theory]
    [InlineData("demos1", true, "hire the great person Cosimo de Medici to choose this government (Great People)")]
    [InlineData("demos5", true, "hire the great person Napoleon Bonaparte to choose this government (Great People)")]
    [InlineData("demos4", false, "정치인 오토 폰 비스마르크를 영입하면 이 정치 체제를 고를 수 있습니다 (위대한 인물)")]
    [InlineData("balancetitle", true, "left: our combat power; right: that of all the rivals at war with us together; the bar shows our share")]
    [InlineData("gaptext10", true, "the combat power of all our forces of this kind")]
    [InlineData("egaptext1", false, "전쟁 중인 적국 모두가 가진 이 병과의 군사력 합계")]
    [InlineData("demos6", true, null)]
    [InlineData("gaptext11", true, null)]
    [InlineData("gaptext01", true, null)]
    [InlineData("egaptext", true, null)]
    public void AFixedHintNamesWhatTheWidgetStandsFor(string widget, bool english, string? hint) =>
        Assert.Equal(hint, HoverLines.Hint(widget, english));

    // The first temple costs 500 and a piece of land; the line follows the price of now. A bus
    // station costs 1000 and holds its land without taking it; landmarks cost their price alone.
    [Theory]
    [InlineData("yBuytemple", 1, 1, "costs: 500 G, 1 land")]
    [InlineData("yBuytemple", 101, 0, "비용: 5,000골드, 토지 10")]
    [InlineData("yDeletetemple", 3, 1, "demolishes 1: nothing is refunded")]
    [InlineData("yDeletetemple", 104, 0, "10개 철거: 환불은 없습니다")]
    [InlineData("xculturebuild", 1001, 1, "costs: 1,000 G")]
    [InlineData("xculturebuild", 1101, 0, "비용: 10,000골드")]
    [InlineData("xculturebuild", 2011, 1, "demolishes 1: nothing is refunded")]
    [InlineData("xculturebuild", 2124, 0, "10개 철거: 환불은 없습니다")]
    [InlineData("xculturebuild", 3001, 1, "costs: 500,000 G")]
    [InlineData("xculturebuild", 3010, 0, "비용: 100,000골드")]
    public void ATempleCultureOrLandmarkButtonSaysWhatPressingItDoes(string handler, long arg, int language, string line)
    {
        // The argument holds both the action and its size. yBuytemple 1 costs 500 and 1 land, and
        // 101 costs 5,000 and 10 land, ten times as much; xculturebuild 1001 and 1101 differ in
        // the same way, 1,000 against 10,000.
        var (game, _) = GameFixture.Started();
        start.languagecode = language;
        Assert.Equal(line, HoverLines.ForButton(handler, arg)!(game));
    }

    [Fact]
    public void TheSoundTogglesShowTheirStateAndSayWhatPressingDoes()
    {
        var (game, platform) = GameFixture.Started();
        start.languagecode = 1;
        // Both functions are fetched once and called again after the toggles, which shows that
        // they read the game when called and keep no text from the time they were fetched.
        var music = HoverLines.ForButton("backsound", null)!;
        var sound = HoverLines.ForButton("turnsound", null)!;
        // The state labels are read from the platform after a frame has run, here and again after
        // the toggles, while the hover lines need the game alone.
        game.Frame(0);
        Assert.Equal(("Music: on", "Sound effects: on"), (platform.TextOf("backsoundstate"), platform.TextOf("turnsoundstate")));
        Assert.Equal(("press to turn the music off", "press to turn off the sound each turn makes"), (music(game), sound(game)));
        // Both sounds start on, so one press turns each off and the hover line changes to offer
        // the opposite.
        game.backsound();
        game.turnsound();
        game.Frame(0);
        Assert.Equal(("Music: off", "Sound effects: off"), (platform.TextOf("backsoundstate"), platform.TextOf("turnsoundstate")));
        Assert.Equal(("press to turn the music on", "press to turn on the sound each turn makes"), (music(game), sound(game)));
    }
}
