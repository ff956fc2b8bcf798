/*
 * Checks what the trade screen shows for standing orders and a blockade. The labels and the panel
 * are refreshed by Frame, so a test changes the game first and runs a frame before it reads the
 * platform.
 */
namespace Statecraft.Core.Tests.Trade;

public class TradeLabelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Labels_show_the_orders_and_All_for_a_sell_out(int language)
    {
        var (game, platform) = TradeGame.Create();
        start.languagecode = language;
        for (int k = 1; k <= 12; k++)
        {
            StateFields.Set(game, $"auto{k}", 100 * k);
            StateFields.Set(game, $"bauto{k}", 1000 * k);
        }
        // Good 3 still has a standing amount of 300, but the sell-out takes precedence on its
        // label; its purchase label is unaffected.
        game.hallsell(3);
        game.Frame(0.1f);
        for (int k = 1; k <= 12; k++)
        {
            Assert.Equal(k == 3 ? "All" : (100 * k).ToString(), platform.TextOf($"auto{k}text"));
            Assert.Equal((1000 * k).ToString(), platform.TextOf($"bauto{k}text"));
        }
    }

    [Fact]
    public void Labels_follow_the_buttons_from_frame_to_frame()
    {
        var (game, platform) = TradeGame.Create();
        game.autosel5();
        game.hallsell(5);
        game.bautosel5();
        game.Frame(0.1f);
        Assert.Equal(("All", "100"), (platform.TextOf("auto5text"), platform.TextOf("bauto5text")));

        game.resetsell5();
        game.resetbuy5();
        game.Frame(0.1f);
        Assert.Equal(("0", "0"), (platform.TextOf("auto5text"), platform.TextOf("bauto5text")));

        // A new 100 shows as a number, so the reset really cleared the sell-out and not just its
        // label.
        game.autosel5();
        game.Frame(0.1f);
        Assert.Equal("100", platform.TextOf("auto5text"));
    }

    [Fact]
    public void The_blockade_covers_the_trade_screen_only_while_it_lasts()
    {
        var (game, platform) = TradeGame.Create();
        game.notrade = 1;
        game.Frame(0.1f);
        Assert.True(platform.IsShown("notradepanel"));
        // Ending the turn without a war lifts the blockade, and the panel is read again after the
        // next frame.
        game.gogogogoturn();
        game.Frame(0.1f);
        Assert.False(platform.IsShown("notradepanel"));
    }
}
