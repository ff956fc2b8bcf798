/*
 * Checks the labels and panels that the trade screen puts on the headless platform for standing
 * orders, prices and the blockade. A test takes a bare game from TradeGame.Create, sets order
 * fields or calls button handlers, and runs a Frame before it reads the platform, since the texts
 * are read as the last frame left them.
 */
using Statecraft.Core.Tests.Rules;

namespace Statecraft.Core.Tests.Trade;

public class TradeLabelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Labels_show_the_orders_and_All_for_a_sell_out(int language)
    {
        var (game, platform) = TradeGame.Create();
        // The language is static and changes after Create has already run one frame; the numbers
        // and "All" must read the same under both values.
        start.languagecode = language;
        for (int k = 1; k <= 12; k++)
        {
            // Good 3 would read 300 and 3000, so a label wired to another good or to the other
            // side shows a wrong number.
            StateFields.Set(game, $"auto{k}", 100 * k);
            StateFields.Set(game, $"bauto{k}", 1000 * k);
        }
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

        // The reset has to clear the sell-out as well as the amount, or the label would stay at
        // "All".
        game.resetsell5();
        game.resetbuy5();
        game.Frame(0.1f);
        Assert.Equal(("0", "0"), (platform.TextOf("auto5text"), platform.TextOf("bauto5text")));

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
        game.gogogogoturn();
        game.Frame(0.1f);
        Assert.False(platform.IsShown("notradepanel"));
    }

    // Food at 0.7 a unit: a pack of 100 brings 70 and costs a tenth more.
    [Fact]
    public void The_price_line_and_the_pack_buttons_follow_the_active_rules()
    {
        using var rules = RuleFolder.Use(new() { ["goods.json"] = """{ "rows": [ { "Number": 1, "SaleTenths": 7 } ] }""" });
        var (game, platform) = TradeGame.Create();

        game.Frame(0.1f);

        Assert.Equal("100개 판매 70 · 구매 77", platform.TextOf("tradeprice1"));
        // Good 12 has no row in the override: 200 for a sale, and a tenth more makes 220.
        Assert.Equal("100개 판매 200 · 구매 220", platform.TextOf("tradeprice12"));
        Assert.Equal(
            ["100", "1000", "100", "1000", "10000", "+100", "+100"],
            new[] { "wsell1", "wsell2", "ws0ell1", "ws0ell2", "ws0ell3", "autosel1", "bautosel1" }.Select(platform.TextOf));
    }
}
