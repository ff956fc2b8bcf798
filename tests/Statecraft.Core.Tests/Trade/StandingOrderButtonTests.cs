/*
 * Presses the buttons that edit standing orders and reads the stored orders back, without playing
 * a turn. A good has an amount to sell, a sell-out flag and an amount to buy; Orders gathers the
 * three into a nested tuple that the tests compare. The sale reset clears the first two together,
 * while the purchase reset leaves them alone.
 */
namespace Statecraft.Core.Tests.Trade;

public class StandingOrderButtonTests
{
    public static readonly TheoryData<int> Goods = new(Enumerable.Range(1, 12));

    [Theory]
    [MemberData(nameof(Goods))]
    public void Sale_buttons_raise_by_100_and_reset_clears_the_amount_and_the_sell_out(int k)
    {
        var game = GameFixture.Bare();
        TradeGame.Press(game, $"autosel{k}");
        TradeGame.Press(game, $"autosel{k}");
        game.hallsell(k);
        // The sell-out sets its flag beside the amount and does not replace it, so the reset has
        // both to clear.
        Assert.Equal((200L, 1L), Orders(game, k).Sale);
        Assert.Equal(0, Orders(game, k).Purchase);

        TradeGame.Press(game, $"resetsell{k}");
        Assert.Equal((0L, 0L), Orders(game, k).Sale);
    }

    [Theory]
    [MemberData(nameof(Goods))]
    public void Purchase_buttons_raise_by_100_and_reset_clears_only_the_purchase(int k)
    {
        var game = GameFixture.Bare();
        TradeGame.Press(game, $"autosel{k}");
        for (int i = 0; i < 3; i++)
        {
            TradeGame.Press(game, $"bautosel{k}");
        }
        Assert.Equal(300, Orders(game, k).Purchase);
        Assert.Equal((100L, 0L), Orders(game, k).Sale);

        TradeGame.Press(game, $"resetbuy{k}");
        Assert.Equal(0, Orders(game, k).Purchase);
        Assert.Equal((100L, 0L), Orders(game, k).Sale);
    }

    [Theory]
    [MemberData(nameof(Goods))]
    public void Each_button_changes_only_its_own_good(int k)
    {
        var game = GameFixture.Bare();
        TradeGame.Press(game, $"autosel{k}");
        TradeGame.Press(game, $"bautosel{k}");
        game.hallsell(k);
        for (int other = 1; other <= 12; other++)
        {
            if (other != k)
            {
                Assert.Equal(((0L, 0L), 0L), Orders(game, other));
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    [InlineData(-1)]
    public void Selling_out_a_good_outside_the_market_changes_nothing(int num)
    {
        // 0 and 13 lie just outside the goods 1 to 12; hallsell must ignore them without throwing
        // or touching another good's flag.
        var game = GameFixture.Bare();
        game.hallsell(num);
        for (int k = 1; k <= 12; k++)
        {
            Assert.Equal(((0L, 0L), 0L), Orders(game, k));
        }
    }

    /// <summary>
    /// Mind the spelling: autosel{k} is the button's handler, autosell{k} the sell-out flag that
    /// hallsell sets to 1.
    /// </summary>
    private static ((long Amount, long All) Sale, long Purchase) Orders(Main game, int k) =>
        ((StateFields.Get(game, $"auto{k}"), StateFields.Get(game, $"autosell{k}")), StateFields.Get(game, $"bauto{k}"));
}
