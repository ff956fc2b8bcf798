using System.Globalization;

namespace Statecraft.Core;

// What the trade card shows of each good: its stock (the status labels of the tabs lie beneath
// the card) and what a pack of 100 brings and costs, from the market's own prices.
internal static class TradeCardLabels
{
    public static readonly NumberLabel[] Stocks = GoodInfo.All
        .Select(good => new NumberLabel("tradestock" + good.Number, good.Stock, "보유 : ", "", "Stock : ", ""))
        .ToArray();

    public static readonly string[] PriceWidgets = Main.Numbered("tradeprice", Market.GoodCount);

    public static readonly string[] KoreanPrices = Prices("100개 판매 {0} · 구매 {1}");

    public static readonly string[] EnglishPrices = Prices("100 units: sell {0} · buy {1}");

    private static string[] Prices(string format) => GoodInfo.All
        .Select(good => string.Format(CultureInfo.InvariantCulture, format, good.SaleValue(Market.SmallPack), good.PackCost(Market.SmallPack)))
        .ToArray();
}

public partial class Main
{
    private readonly NumberLabels tradeStockLabels = new(TradeCardLabels.Stocks);

    // Runs in the display refresh, after the frame's snapshot of the state.
    private void TradeCardRefresh()
    {
        tradeStockLabels.Refresh(this, frameValues, English);
        for (int k = 0; k < Market.GoodCount; k++)
        {
            SetText(TradeCardLabels.PriceWidgets[k], TradeCardLabels.KoreanPrices[k], TradeCardLabels.EnglishPrices[k]);
        }
    }
}
