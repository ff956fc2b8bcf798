/*
 * Checks three figures on the game screen: the turn countdown, the growth rate and the
 * delegation's cost. Each test sets the fields on a started game, runs one Frame so that the texts
 * are written, and reads them from the platform.
 */
namespace Statecraft.Core.Tests;

public class ReadFiguresTests
{
    // The clock at turn length 7: 1 s played leaves 7 (the last second counts), 7.5 s is past due.
    [Theory]
    [InlineData(0, 1f, 7L, "남은 시간:7초")]
    [InlineData(1, 1f, 7L, "Time left :7s")]
    [InlineData(0, 7.5f, 7L, "다음 턴 준비 완료")]
    [InlineData(1, 7.5f, 7L, "next turn ready")]
    [InlineData(1, 40f, 7L, "next turn ready")]
    [InlineData(0, 1f, TurnLengths.Won, "")]
    [InlineData(1, 20000f, TurnLengths.Won, "")]
    [InlineData(1, 1f, TurnLengths.Lost, "")]
    public void TheCountdownNeverShowsANegativeOrTheFinishedGamesLength(int language, float played, long length, string shown)
    {
        var (game, platform) = GameFixture.Started();
        start.languagecode = language;
        // Won and Lost are stored in the same field as a real turn length, so the clock must show
        // nothing for them.
        game.realturntime = length;
        game.Frame(played);
        Assert.Equal(shown, platform.TextOf("turntext"));
    }

    [Theory]
    [InlineData(0, 189L, "성장률 :1.89퍼센트")]
    [InlineData(1, 189L, "Growth rate :1.89%")]
    [InlineData(1, 0L, "Growth rate :0.00%")]
    [InlineData(1, 5L, "Growth rate :0.05%")]
    [InlineData(1, -250L, "Growth rate :-2.50%")]
    [InlineData(1, 123456L, "Growth rate :1234.56%")]
    public void TheGrowthIsAPercentageWithTwoDecimals(int language, long hundredths, string shown)
    {
        var (game, platform) = GameFixture.Started();
        start.languagecode = language;
        // The field counts hundredths of a percent: 189 reads 1.89, 5 reads 0.05 and -250 reads
        // -2.50.
        game.persentechogrow = hundredths;
        // A frame of zero seconds writes the texts without moving the clock.
        game.Frame(0);
        Assert.Equal(shown, platform.TextOf("echogrowtext"));
    }

    // The stored cost of the last delegation is 0 at the start; the charge comes from the rival.
    [Fact]
    public void TheDelegationShowsWhatItWillCharge()
    {
        var (game, platform) = GameFixture.Started();
        game.contrynumber = 1;
        game.Frame(0);
        long charge = game.DelegationCharge();
        // Makes sure the two values differ, so the text below can come only from the charge and
        // not from the stored cost.
        Assert.True(charge > 0 && game.goodcontrymoney == 0);
        Assert.Equal($"사절단 파견비용 :{charge}", platform.TextOf("goodcontrytext"));
        game.wearegoodcontry();
        Assert.Equal(charge, game.goodcontrymoney);
    }
}
