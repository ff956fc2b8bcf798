/*
 * Checks the short hints for figures and for locks. FigureHints.For and LockHints.For take a
 * widget name and a language flag and return a sentence, or null for a name they have no hint for.
 * Both are called without a game, so no state has to be set up first.
 */
namespace Statecraft.Core.Tests;

public class HintsTests
{
    [Theory]
    [InlineData("ecityHptext", false, "전쟁 중인 적 도시들의 체력 합계")]
    [InlineData("pfarm1text", true, "1,30P: what one building makes each turn")]
    [InlineData("pmarine1text", true, "1,10P: the combat power of one unit")]
    [InlineData("prtank2text", true, "what raising one unit takes: money, metal, computers (PC), then its upkeep, fuel and uranium (U) a turn (/T)")]
    [InlineData("proiler1text", true, "what one building takes: money, land, a deposit, then its upkeep a turn (/T)")]
    [InlineData("prpeopletext3", false, "건물 1개를 짓는 데 드는 돈, 땅, 매장지와 턴마다 드는 유지비(/T)")]
    [InlineData("cleantext2price", true, "what one building takes: money, land, a deposit, then its upkeep a turn (/T)")]
    [InlineData("casino1price", true, "what one building takes: money, land, a deposit, then its upkeep a turn (/T)")]
    [InlineData("pstudytext", true, "1,10/T: the research points one institute gives each turn")]
    public void AFigureExplainsItsAbbreviation(string widget, bool english, string hint) =>
        Assert.Equal(hint, FigureHints.For(widget, english));

    [Fact]
    public void AWidgetWithoutMeaningHasNoHint()
    {
        // Null, not an empty string, stands for no hint.
        Assert.Null(FigureHints.For("housetext1", english: true));
        Assert.Null(LockHints.For("moneytext", english: true));
    }

    // Each lock names the research that opens it, as a refused build would.
    [Theory]
    [InlineData("peoplelock1", 1)]
    [InlineData("peoplelock4", 4)]
    public void ALockNamesTheResearchThatOpensIt(string overlay, int item)
    {
        // The item number picks the expected caption: peoplelock4 must name the caption U4 of the
        // table Lang5.
        string name = Captions.Get("Lang5", "U" + item, english: false);
        // The Korean sentence is compared whole, with its particle attached to the name, while the
        // English one is free in its wording around the caption.
        Assert.Equal($"{name}가 먼저 필요합니다", LockHints.For(overlay, english: false));
        Assert.Contains(Captions.Get("Lang5", "U" + item, english: true), LockHints.For(overlay, english: true));
    }
}
