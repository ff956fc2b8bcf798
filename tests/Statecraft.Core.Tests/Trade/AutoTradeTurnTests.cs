/*
 * Plays whole turns with standing orders set and checks the stock and treasury they leave. A test
 * writes orders into the auto and bauto fields or calls hallsell for a sell-out, then
 * TradeGame.PlayTurn runs a frame and ends the turn. Sales are settled before purchases, so the
 * money left by one order decides whether a later one goes through. Orders stay in force from turn
 * to turn, which is why several tests play a second turn without setting them again.
 */
namespace Statecraft.Core.Tests.Trade;

public class AutoTradeTurnTests
{
    // Good k, the money 100 units bought by standing order cost.
    public static readonly TheoryData<int, long> StandingPurchaseCosts = new()
    {
        { 1, 55 }, { 2, 110 }, { 3, 440 }, { 4, 440 }, { 5, 1320 }, { 6, 660 },
        { 7, 770 }, { 8, 1430 }, { 9, 4290 }, { 10, 9020 }, { 11, 1100 }, { 12, 220 },
    };

    // Good k, the money 100 units sold by standing order bring.
    public static readonly TheoryData<int, long> StandingSaleValues = new()
    {
        { 1, 50 }, { 2, 100 }, { 3, 400 }, { 4, 400 }, { 5, 1200 }, { 6, 600 },
        { 7, 700 }, { 8, 1300 }, { 9, 3900 }, { 10, 8200 }, { 11, 1000 }, { 12, 200 },
    };

    [Theory]
    [MemberData(nameof(StandingPurchaseCosts))]
    public void A_standing_purchase_needs_its_whole_cost(int k, long cost)
    {
        var (game, _) = TradeGame.Create();
        StateFields.Set(game, $"bauto{k}", 100);
        // One coin short must buy nothing at all, not a smaller amount. The order survives the
        // refused turn, so exact money fills it on the next.
        game.money = cost - 1;
        TradeGame.PlayTurn(game);
        Assert.Equal((0L, cost - 1), (TradeGame.Stock(game, k), game.money));

        game.money = cost;
        TradeGame.PlayTurn(game);
        Assert.Equal((100L, 0L), (TradeGame.Stock(game, k), game.money));
    }

    [Theory]
    [MemberData(nameof(StandingSaleValues))]
    public void A_standing_sale_sells_its_amount_once_the_stock_holds_it(int k, long value)
    {
        var (game, _) = TradeGame.Create();
        StateFields.Set(game, $"auto{k}", 100);
        TradeGame.SetStock(game, k, 99);
        TradeGame.PlayTurn(game);
        Assert.Equal((99L, 0L), (TradeGame.Stock(game, k), game.money));

        TradeGame.SetStock(game, k, 250);
        TradeGame.PlayTurn(game);
        Assert.Equal((150L, value), (TradeGame.Stock(game, k), game.money));
    }

    [Theory]
    [InlineData(1, 7, 3)]
    [InlineData(2, 250, 250)]
    [InlineData(10, 5, 410)]
    [InlineData(11, 3, 30)]
    [InlineData(12, 0, 0)]
    public void Selling_everything_empties_the_stock_every_turn(int k, long stock, long gain)
    {
        var (game, _) = TradeGame.Create();
        game.hallsell(k);
        TradeGame.SetStock(game, k, stock);
        TradeGame.PlayTurn(game);
        Assert.Equal((0L, gain), (TradeGame.Stock(game, k), game.money));

        // The sell-out is not ordered again; refilling the stock is enough. Each turn truncates by
        // itself, so 7 food bring 3 and then 3 more, 6 in all and not 7.
        TradeGame.SetStock(game, k, stock);
        TradeGame.PlayTurn(game);
        Assert.Equal((0L, 2 * gain), (TradeGame.Stock(game, k), game.money));
    }

    // A standing amount left over from before still guards the sell-out.
    [Theory]
    [InlineData(400, 400, 0)]
    [InlineData(499, 499, 0)]
    [InlineData(500, 0, 2000)]
    [InlineData(600, 0, 2400)]
    public void Selling_everything_waits_for_the_standing_amount(long oil, long oilLeft, long gain)
    {
        var (game, _) = TradeGame.Create();
        // The 500 acts as a threshold and not as a cap: 499 oil stay put, while 600 all go, for
        // 600 * 4 = 2400.
        game.auto3 = 500;
        game.hallsell(3);
        game.oil = oil;
        TradeGame.PlayTurn(game);
        Assert.Equal((oilLeft, gain), (game.oil, game.money));
    }

    [Fact]
    public void This_turns_sales_pay_for_this_turns_purchases()
    {
        // The treasury starts empty, so the 1000 food can be paid for only if the 300 coal are
        // sold first: 600 in, 550 out, 50 left.
        var (game, _) = TradeGame.Create();
        game.auto12 = 300;
        game.coal = 300;
        game.bauto1 = 1000;
        TradeGame.PlayTurn(game);
        Assert.Equal((0L, 1000L, 600L - 550), (game.coal, game.food, game.money));
    }

    // Purchases go in market order with what the earlier ones left; one that cannot be paid is
    // skipped and the next good is still tried.
    [Fact]
    public void Purchases_go_in_market_order_and_skip_what_cannot_be_paid()
    {
        var (game, _) = TradeGame.Create();
        game.bauto2 = 100;
        game.bauto3 = 100;
        game.bauto10 = 100;
        game.bauto12 = 100;
        // The mineral takes 110 and leaves 390, too little for oil at 440 or computers at 9020 but
        // enough for coal at 220, which leaves 170.
        game.money = 500;
        TradeGame.PlayTurn(game);
        Assert.Equal(100, game.mineral);
        Assert.Equal(0, game.oil);
        Assert.Equal(0, game.computer);
        Assert.Equal(100, game.coal);
        Assert.Equal(500 - 110 - 220, game.money);

        // With 170 the mineral is bought again and leaves 60, so this time the coal is skipped as
        // well.
        TradeGame.PlayTurn(game);
        Assert.Equal(200, game.mineral);
        Assert.Equal(0, game.oil);
        Assert.Equal(100, game.coal);
        Assert.Equal(170 - 110, game.money);
    }

    [Fact]
    public void A_blockade_stops_every_standing_order_for_one_turn()
    {
        var (game, _) = TradeGame.Create();
        game.auto2 = 100;
        game.mineral = 100;
        game.hallsell(4);
        game.metal = 10;
        game.bauto1 = 100;
        game.money = 1000;
        game.notrade = 1;
        TradeGame.PlayTurn(game);
        Assert.Equal((100L, 10L, 0L, 1000L), (game.mineral, game.metal, game.food, game.money));

        // No war goes on, so the blockade lifts at the end of that turn.
        TradeGame.PlayTurn(game);
        // The blocked orders were kept but are not made up for: one turn's worth runs, with 100
        // from mineral, 40 from metal and 55 paid for food.
        Assert.Equal((0L, 0L, 100L, 1000L + 100 + 40 - 55), (game.mineral, game.metal, game.food, game.money));
    }

    // Amounts off the steps of 100 are charged as they always were: the treasury keeps whole
    // coins after the full cost, computers charge the truncated cost, food truncates.
    [Theory]
    [InlineData(2, 105, 115, 115)]
    [InlineData(2, 105, 116, 0)]
    [InlineData(2, 105, 1000, 884)]
    [InlineData(5, 7, 93, 0)]
    [InlineData(10, 101, 9110, 9110)]
    [InlineData(10, 101, 9111, 1)]
    [InlineData(1, 150, 82, 0)]
    [InlineData(11, 7, 77, 0)]
    public void Odd_standing_amounts_keep_their_rounding(int k, long amount, long money, long moneyLeft)
    {
        // Mineral: 105 * 1.1 = 115.5, so 115 is refused, 116 leaves 0.5 and thus 0, and 1000
        // leaves 884. Computers: 101 * 90.2 = 9110.2, so 9110 is refused, yet 9111 pays 9110 and
        // keeps 1. Food: 150 * 0.55 = 82.5 counts as 82, so 82 is enough.
        var (game, _) = TradeGame.Create();
        StateFields.Set(game, $"bauto{k}", amount);
        game.money = money;
        TradeGame.PlayTurn(game);
        // Unchanged money is read as a refused order, so a new row needs a purchase that costs at
        // least one coin.
        long bought = moneyLeft == money ? 0 : amount;
        Assert.Equal((bought, moneyLeft), (TradeGame.Stock(game, k), game.money));
    }
}
