/*
 * Presses the trade screen's handlers in sequence and checks which of its four panels end up
 * shown. The expected flags are compared as one tuple, so a panel that stays up behind the next
 * one fails just like one that does not open.
 */
namespace Statecraft.Core.Tests.Trade;

public class TradePanelTests
{
    // The handlers pressed in turn, then which of the four panels are up.
    [Theory]
    [InlineData(new[] { "tradeon1" }, true, false, false, false)]
    [InlineData(new[] { "tradeon1", "tradeon2" }, false, true, false, false)]
    [InlineData(new[] { "tradeon1", "tradeon2", "tradeon3" }, false, false, true, false)]
    [InlineData(new[] { "tradeon1", "tradeon2", "tradeon3", "tradeon4" }, false, false, false, true)]
    [InlineData(new[] { "tradeon1", "tradeon2", "tradeon3", "tradeon4", "tradeon5" }, false, false, false, false)]
    [InlineData(new[] { "tradeon1", "tradeon2", "tradeon3", "tradeon1" }, true, false, false, false)]
    [InlineData(new[] { "tradeon1", "tradeon2", "tradeon5" }, false, false, false, false)]
    public void The_trade_panels_open_one_after_another(string[] pressed, bool first, bool second, bool third, bool fourth)
    {
        var (game, platform) = TradeGame.Create();
        // No frame runs between presses, so the handlers must switch the panels themselves.
        // tradeon1 also leads back from the third panel, and tradeon5 closes the second as well as
        // the fourth.
        foreach (string handler in pressed)
        {
            TradeGame.Press(game, handler);
        }
        Assert.Equal(
            (first, second, third, fourth),
            (platform.IsShown("ontrade1"), platform.IsShown("ontrade2"), platform.IsShown("ontrade3"), platform.IsShown("ontrade4")));
    }
}
