namespace Statecraft.Core.Tests;

public class ButtonCostsTests
{
    // The start-up prices and stocks (500 food); every amount the action takes, none that it
    // does not. Food sells at 0.5 and is bought at 10 % more; the first uranium pack costs 1,000.
    [Theory]
    [InlineData("upfarm1", 1, "costs: 625 G, 4 land")]
    [InlineData("upfarm1x10", 1, "costs: 6,250 G, 40 land")]
    [InlineData("upoil1", 1, "costs: 3,100 G, 8 land, 1 oil deposit")]
    [InlineData("upuranium1x10", 1, "costs: 75,000 G, 50 land, 10 uranium deposit")]
    [InlineData("cl2", 1, "costs: 5,000 G, 7 land, upkeep 50 G a turn")]
    [InlineData("studyup6x10", 1, "costs: 75,000 G, upkeep 8,000 G a turn")]
    [InlineData("studyup1", 0, "비용: 500골드")]
    [InlineData("marineup1", 1, "costs: 100 G, 1 metal, upkeep 1 G a turn")]
    [InlineData("uptank3x10", 1, "costs: 70,000 G, 900 metal, 30 computers, upkeep 180 G a turn, 90 fuel a turn")]
    [InlineData("uptank3", 0, "비용: 7,000골드, 금속 90, 컴퓨터 3, 유지비 턴당 18골드, 연료 턴당 9")]
    [InlineData("gostudy1", 1, "costs: 1,000 G, 40 research points")]
    [InlineData("gostudy1", 0, "비용: 1,000골드, 과학력 40")]
    [InlineData("zbuyground", 1, "costs: 2,000 G")]
    [InlineData("ws0ell1", 1, "costs: 55 G")]
    [InlineData("ws0ell31", 1, "costs: 1,000 G")]
    [InlineData("ws0ell33", 1, "costs: 110,000 G")]
    [InlineData("wsell1", 1, "sells 100 food for 50 G")]
    [InlineData("wsell2", 0, "식량 1,000 판매: 500골드")]
    [InlineData("wsell3", 1, "sells 500 food for 250 G")]
    [InlineData("zbuyground2", 1, "costs: 20,000 G")]
    // A removal takes nothing: the line says what it does.
    [InlineData("peopledestroy1", 1, "demolishes 1: nothing is refunded")]
    [InlineData("farmdestroy2x10", 0, "10개 철거: 환불은 없습니다")]
    [InlineData("marineup1destroy", 1, "disbands 1: nothing is refunded")]
    public void ACostLineListsEveryResourceTheActionTakes(string handler, int language, string line)
    {
        var (game, _) = GameFixture.Started();
        start.languagecode = language;
        Assert.Equal(line, game.CostLine(handler));
    }

    [Fact]
    public void ACostLineFollowsThePriceOfNow()
    {
        var (game, _) = GameFixture.Started();
        start.languagecode = 1;
        game.prfarm1 = 700;
        game.upgradecost3 = 1234;
        Assert.Equal("costs: 700 G, 4 land", game.CostLine("upfarm1"));
        Assert.Equal("costs: 1,234 research points", game.CostLine("qgoup3"));
    }

    // Every build and raise button that can be refused for its costs has a cost line, and every line belongs to a button that can be refused.
    [Fact]
    public void EveryBuildAndRaiseButtonHasACostLine()
    {
        var building = ButtonRefusals.Handlers.Where(h =>
            (h.StartsWith("peopleplus", StringComparison.Ordinal) || h.StartsWith("upfarm", StringComparison.Ordinal) || h.StartsWith("marineup", StringComparison.Ordinal))
            && !h.Contains("destroy", StringComparison.Ordinal));
        // Six houses and three farms build one or ten; foot soldiers of the first kind raise one or ten.
        Assert.Equal((6 + 3 + 1) * 2, building.Count());
        Assert.All(building, h => Assert.Contains(h, ButtonCosts.Handlers));
        Assert.All(ButtonCosts.Handlers, h => Assert.NotNull(ButtonRefusals.For(h)));
    }
}
