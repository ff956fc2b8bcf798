using System.Globalization;

namespace Statecraft.Core;

// What the trade card shows of each good: its stock (the status labels of the tabs lie beneath
// the card) and what a pack of 100 brings and costs, from the market's own prices.
internal static class TradeCardLabels
{
    private static readonly NumberCaption stock = new("trade", "stock");

    public static readonly NumberLabel[] Stocks = GoodInfo.All
        .Select(good => NumberLabel.Of("tradestock" + good.Number, good.Stock, stock))
        .ToArray();

    public static readonly string[] PriceWidgets = Main.Numbered("tradeprice", GoodInfo.Count);

    // The prices follow the active rules' goods and packs.
    public static string[] KoreanPrices => koreanPrices.Value;

    public static string[] EnglishPrices => englishPrices.Value;

    private static readonly RuleDerived<string[]> koreanPrices = new(rules => Prices(rules, english: false));

    private static readonly RuleDerived<string[]> englishPrices = new(rules => Prices(rules, english: true));

    private static string[] Prices(Ruleset rules, bool english)
    {
        string format = Captions.Get("trade", "packPrices", english);
        long pack = rules.Market.SmallPack;
        return rules.Goods
            .Select(good => string.Format(CultureInfo.InvariantCulture, format, good.SaleValue(pack), good.PackCost(pack)))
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
        for (int k = 0; k < GoodInfo.Count; k++)
        {
            SetText(TradeCardLabels.PriceWidgets[k], TradeCardLabels.KoreanPrices[k], TradeCardLabels.EnglishPrices[k]);
        }
    }
}
