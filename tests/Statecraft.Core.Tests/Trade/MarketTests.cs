/*
 * Presses the market's buttons for immediate trades and checks the stock and the treasury
 * afterwards. Most tests go through AssertSale, which sets up a bare game, invokes the handler by
 * name and compares both values; no frame or turn is run in between. Handlers are numbered three
 * to a good: for good k, 3k-2 and 3k-1 trade 100 and 1000 units, and 3k sells the whole stock
 * under wsell but buys 10000 under ws0ell.
 */
namespace Statecraft.Core.Tests.Trade;

public class MarketTests
{
    // What selling 100 and 1000 units of good k gives.
    public static readonly TheoryData<int, long, long> SalePrices = new()
    {
        { 1, 50, 500 },
        { 2, 100, 1000 },
        { 3, 400, 4000 },
        { 4, 400, 4000 },
        { 5, 1200, 12000 },
        { 6, 600, 6000 },
        { 7, 700, 7000 },
        { 8, 1300, 13000 },
        { 9, 3900, 39000 },
        { 10, 8200, 82000 },
        { 11, 1000, 10000 },
        { 12, 200, 2000 },
    };

    // What buying 100, 1000 and 10000 units of good k costs; the smallest uranium pack is cheap.
    public static readonly TheoryData<int, long, long, long> PurchasePrices = new()
    {
        { 1, 55, 550, 5500 },
        { 2, 110, 1100, 11000 },
        { 3, 440, 4400, 44000 },
        { 4, 440, 4400, 44000 },
        { 5, 1320, 13200, 132000 },
        { 6, 660, 6600, 66000 },
        { 7, 770, 7700, 77000 },
        { 8, 1430, 14300, 143000 },
        { 9, 4290, 42900, 429000 },
        { 10, 9020, 90200, 902000 },
        { 11, 1000, 11000, 110000 },
        { 12, 220, 2200, 22000 },
    };

    [Theory]
    [MemberData(nameof(SalePrices))]
    public void Each_pack_sells_at_its_price_and_only_from_a_full_stock(int k, long sell100, long sell1000)
    {
        // For good 6 these are wsell16 and wsell17. A stock one unit short must leave everything
        // as it was, and 1250 units sell one pack of 100, not as many as fit.
        AssertSale($"wsell{3 * k - 2}", k, stock: 99, money: 7, expectedStock: 99, expectedMoney: 7);
        AssertSale($"wsell{3 * k - 2}", k, stock: 100, money: 7, expectedStock: 0, expectedMoney: 7 + sell100);
        AssertSale($"wsell{3 * k - 2}", k, stock: 1250, money: 0, expectedStock: 1150, expectedMoney: sell100);
        AssertSale($"wsell{3 * k - 1}", k, stock: 999, money: 7, expectedStock: 999, expectedMoney: 7);
        AssertSale($"wsell{3 * k - 1}", k, stock: 1000, money: 7, expectedStock: 0, expectedMoney: 7 + sell1000);
    }

    [Theory]
    [MemberData(nameof(PurchasePrices))]
    public void Each_pack_is_bought_only_with_its_whole_price_in_hand(int k, long buy100, long buy1000, long buy10000)
    {
        (string Handler, long Units, long Cost)[] packs =
        [
            ($"ws0ell{3 * k - 2}", 100, buy100),
            ($"ws0ell{3 * k - 1}", 1000, buy1000),
            ($"ws0ell{3 * k}", 10000, buy10000),
        ];
        foreach (var (handler, units, cost) in packs)
        {
            // Three treasuries: one coin short, the exact price, and 2^40 + 1, where a charge
            // computed in float would lose coins. The stock of 5 shows that a pack is added to
            // what is there.
            AssertSale(handler, k, stock: 5, money: cost - 1, expectedStock: 5, expectedMoney: cost - 1);
            AssertSale(handler, k, stock: 5, money: cost, expectedStock: 5 + units, expectedMoney: 0);
            AssertSale(handler, k, stock: 5, money: (1L << 40) + 1, expectedStock: 5 + units, expectedMoney: (1L << 40) + 1 - cost);
        }
    }

    // Selling out: the whole stock at the unit price, half a coin of food truncated.
    [Theory]
    [InlineData("wsell3", 1, 0, 0)]
    [InlineData("wsell3", 1, 3, 1)]
    [InlineData("wsell3", 1, 7, 3)]
    [InlineData("wsell6", 2, 37, 37)]
    [InlineData("wsell9", 3, 5, 20)]
    [InlineData("wsell12", 4, 5, 20)]
    [InlineData("wsell15", 5, 3, 36)]
    [InlineData("wsell18", 6, 7, 42)]
    [InlineData("wsell21", 7, 3, 21)]
    [InlineData("wsell24", 8, 2, 26)]
    [InlineData("wsell27", 9, 2, 78)]
    [InlineData("wsell30", 10, 5, 410)]
    [InlineData("wsell33", 11, 3, 30)]
    [InlineData("wsell36", 12, 11, 22)]
    public void Selling_out_empties_the_stock_at_the_unit_price(string handler, int k, long stock, long gain)
    {
        // Food goes at half a coin, so 3 units bring 1 and 7 bring 3; computers at 82 bring 410
        // for 5. An empty stock brings nothing.
        AssertSale(handler, k, stock, money: 100, expectedStock: 0, expectedMoney: 100 + gain);
    }

    // Food beyond the exact range of a float: half of it, to the coin.
    [Theory]
    [InlineData(33_554_435, 16_777_217)]
    [InlineData(1_099_511_627_779, 549_755_813_889)]
    public void Selling_out_a_huge_food_stock_is_exact(long food, long gain)
    {
        AssertSale("wsell3", 1, food, money: 0, expectedStock: 0, expectedMoney: gain);
    }

    [Fact]
    public void Selling_out_a_stock_in_debt_changes_nothing()
    {
        // At 7 coins a unit, selling -50 would take 350 from the treasury and wipe out the
        // shortage.
        AssertSale("wsell21", 7, stock: -50, money: 100, expectedStock: -50, expectedMoney: 100);
    }

    [Fact]
    public void A_purchase_touches_only_its_own_good()
    {
        var game = GameFixture.Bare();
        game.money = 100_000;
        // 16 is 3 * 6 - 2, so this is the 100 pack of good 6, priced 660.
        TradeGame.Press(game, "ws0ell16");
        for (int k = 1; k <= 12; k++)
        {
            Assert.Equal(k == 6 ? 100 : 0, TradeGame.Stock(game, k));
        }
        Assert.Equal(100_000 - 660, game.money);
    }

    /// <summary>
    /// Serves purchases as well as sales. Stock and money are compared as one tuple, so a failure
    /// reports both values together.
    /// </summary>
    private static void AssertSale(string handler, int k, long stock, long money, long expectedStock, long expectedMoney)
    {
        var game = GameFixture.Bare();
        TradeGame.SetStock(game, k, stock);
        game.money = money;
        TradeGame.Press(game, handler);
        Assert.Equal((expectedStock, expectedMoney), (TradeGame.Stock(game, k), game.money));
    }
}
