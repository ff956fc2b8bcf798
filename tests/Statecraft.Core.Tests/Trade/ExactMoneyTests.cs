/*
 * Runs turns on treasuries and food stocks too large for floating point and compares the result to
 * the last coin. BigBalances feeds both an idle turn and a standing purchase of each good, and two
 * further tests sell food in amounts whose half is not whole. A turn that passed the money through
 * a float, even without trading, would show up as a wrong last digit.
 */
namespace Statecraft.Core.Tests.Trade;

// A treasury beyond the exact range of a float (2^24) or even of a double (2^53) is kept to the
// coin by the standing orders.
public class ExactMoneyTests
{
    public static readonly TheoryData<long> BigBalances = new()
    {
        (1L << 24) + 1,
        (1L << 40) + 1,
        1_000_000_000_001,
        (1L << 53) + 1,
    };

    [Theory]
    [MemberData(nameof(BigBalances))]
    public void Without_orders_a_turn_leaves_a_big_treasury_to_the_coin(long money)
    {
        var (game, _) = TradeGame.Create();
        game.money = money;
        TradeGame.PlayTurn(game);
        TradeGame.PlayTurn(game);
        Assert.Equal(money, game.money);
    }

    [Fact]
    public void Buying_nothing_leaves_a_treasury_in_debt_alone()
    {
        var (game, _) = TradeGame.Create();
        game.money = -5;
        TradeGame.PlayTurn(game);
        Assert.Equal(-5, game.money);
    }

    [Theory]
    [MemberData(nameof(AutoTradeTurnTests.StandingPurchaseCosts), MemberType = typeof(AutoTradeTurnTests))]
    public void A_standing_purchase_charges_a_big_treasury_exactly(int k, long cost)
    {
        // The smallest balance, 16,777,217, covers the dearest order at 9020, so no purchase here
        // is refused.
        foreach (long money in BigBalances)
        {
            var (game, _) = TradeGame.Create();
            StateFields.Set(game, $"bauto{k}", 100);
            game.money = money;
            TradeGame.PlayTurn(game);
            Assert.Equal((100L, money - cost), (TradeGame.Stock(game, k), game.money));
        }
    }

    /// <summary>
    /// 33,554,435 is 2^25 + 3; a float would round it to 33,554,436 and give 16,777,218 instead of
    /// 16,777,217.
    /// </summary>
    [Theory]
    [InlineData(33_554_435, 16_777_217)]
    [InlineData(1_099_511_627_779, 549_755_813_889)]
    public void Selling_all_of_a_huge_food_stock_brings_exactly_half(long food, long gain)
    {
        var (game, _) = TradeGame.Create();
        game.hallsell(1);
        game.food = food;
        game.money = (1L << 40) + 1;
        TradeGame.PlayTurn(game);
        Assert.Equal((0L, (1L << 40) + 1 + gain), (game.food, game.money));
    }

    [Fact]
    public void A_huge_standing_food_sale_brings_exactly_half()
    {
        var (game, _) = TradeGame.Create();
        // The stock is one above the order, so the single unit left also shows that the
        // subtraction is exact.
        game.auto1 = 33_554_435;
        game.food = 33_554_436;
        TradeGame.PlayTurn(game);
        Assert.Equal((1L, 16_777_217L), (game.food, game.money));
    }
}
