using System.Globalization;

namespace Statecraft.Core;

// What the trade card shows of each good: its stock (the status labels of the tabs lie beneath
// the card) and what a pack of 100 brings and costs, from the market's own prices.
internal static class TradeCardLabels
{
    private static readonly string[] goodFields =
        ["food", "mineral", "oil", "metal", "alloy", "reoil", "fuel", "plastic", "process", "computer", "uranium", "coal"];

    private static readonly NumberCaption stock = new("trade", "stock");

    public static readonly NumberLabel[] Stocks = Enumerable.Range(1, Market.GoodCount)
        .Select(k => NumberLabel.Of("tradestock" + k, goodFields[k - 1], stock))
        .ToArray();

    public static readonly string[] PriceWidgets = Main.Numbered("tradeprice", Market.GoodCount);

    public static readonly string[] KoreanPrices = Prices(english: false);

    public static readonly string[] EnglishPrices = Prices(english: true);

    private static string[] Prices(bool english)
    {
        string format = Captions.Get("trade", "packPrices", english);
        return Market.All
            .Select(good => string.Format(CultureInfo.InvariantCulture, format, good.SaleValue(Market.SmallPack), good.PackCost(Market.SmallPack)))
            .ToArray();
    }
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
