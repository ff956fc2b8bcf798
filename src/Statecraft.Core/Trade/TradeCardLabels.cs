using System.Globalization;

namespace Statecraft.Core;

// What the trade card shows of each good: its stock (the status labels of the tabs lie beneath
// the card), what a small pack brings and costs, from the market's own prices, and the pack each
// market and standing-order button trades.
internal static class TradeCardLabels
{
    private static readonly NumberCaption stock = new("trade", "stock");

    public static NumberLabel[] Stocks => stocks.Value;

    private static readonly RuleDerived<NumberLabel[]> stocks = new(_ =>
        [.. GoodInfo.All.Select(good => NumberLabel.Of("tradestock" + good.Number, good.Stock, stock))]);

    // The card's texts that follow the rules: worked out once per ruleset.
    public static Texts Shown => shown.Value;

    private static readonly RuleDerived<Texts> shown = new(_ => Texts.Make());

    public sealed class Texts
    {
        private Texts(string[] widgets, string[] korean, string[] english)
        {
            Widgets = widgets;
            Korean = korean;
            English = english;
        }

        public string[] Widgets { get; }

        public string[] Korean { get; }

        public string[] English { get; }

        public static Texts Make()
        {
            var widgets = new List<string>();
            var korean = new List<string>();
            var english = new List<string>();
            void Add(string widget, string key, params object[] values)
            {
                widgets.Add(widget);
                korean.Add(string.Format(CultureInfo.InvariantCulture, Captions.Get("trade", key, false), values));
                english.Add(string.Format(CultureInfo.InvariantCulture, Captions.Get("trade", key, true), values));
            }
            foreach (var good in GoodInfo.All)
            {
                int k = good.Number;
                Add("tradeprice" + k, "packPrices", Market.SmallPack, good.SaleValue(Market.SmallPack), good.PackCost(Market.SmallPack));
                Add(MarketButtons.SellSmall(k), "pack", Market.SmallPack);
                Add(MarketButtons.SellLarge(k), "pack", Market.LargePack);
                Add(MarketButtons.BuySmall(k), "pack", Market.SmallPack);
                Add(MarketButtons.BuyLarge(k), "pack", Market.LargePack);
                Add(MarketButtons.BuyHuge(k), "pack", Market.HugePack);
                Add("autosel" + k, "standingStep", Main.StandingOrderStep);
                Add("bautosel" + k, "standingStep", Main.StandingOrderStep);
            }
            return new Texts([.. widgets], [.. korean], [.. english]);
        }
    }
}

public partial class Main
{
    private readonly NumberLabels tradeStockLabels = new(TradeCardLabels.Stocks);

    // The card's fixed texts as last written, and in which language: they change only with the
    // rules or the language, so most frames need not look at them.
    private TradeCardLabels.Texts? tradeTextsWritten;
    private bool tradeTextsEnglish;

    // Runs in the display refresh, after the frame's snapshot of the state.
    private void TradeCardRefresh()
    {
        tradeStockLabels.Refresh(this, frameValues, English);
        var shown = TradeCardLabels.Shown;
        if (ReferenceEquals(shown, tradeTextsWritten) && tradeTextsEnglish == English)
        {
            return;
        }
        tradeTextsWritten = shown;
        tradeTextsEnglish = English;
        for (int i = 0; i < shown.Widgets.Length; i++)
        {
            SetText(shown.Widgets[i], shown.Korean[i], shown.English[i]);
        }
    }
}
