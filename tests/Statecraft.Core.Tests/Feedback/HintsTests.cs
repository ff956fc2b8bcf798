namespace Statecraft.Core.Tests;

public class HintsTests
{
    [Theory]
    [InlineData("ecityHptext", false, "전쟁 중인 적 도시들의 체력 합계")]
    [InlineData("pfarm1text", true, "1,30P: what one building makes each turn")]
    [InlineData("pmarine1text", true, "1,10P: the combat power of one unit")]
    [InlineData("prtank2text", true, "100,1/T: the price of one unit, then its upkeep a turn")]
    [InlineData("pstudytext", true, "1,10/T: the research points one institute gives each turn")]
    public void AFigureExplainsItsAbbreviation(string widget, bool english, string hint) =>
        Assert.Equal(hint, FigureHints.For(widget, english));

    [Fact]
    public void AWidgetWithoutMeaningHasNoHint()
    {
        Assert.Null(FigureHints.For("housetext1", english: true));
        Assert.Null(LockHints.For("moneytext", english: true));
    }

    // Each lock names the research that opens it, as a refused build would.
    [Theory]
    [InlineData("peoplelock1", 1)]
    [InlineData("peoplelock4", 4)]
    public void ALockNamesTheResearchThatOpensIt(string overlay, int item)
    {
        string name = Captions.Get("Lang5", "U" + item, english: false);
        Assert.Equal($"{name} 필요", LockHints.For(overlay, english: false));
        Assert.Contains(Captions.Get("Lang5", "U" + item, english: true), LockHints.For(overlay, english: true));
    }
}
