namespace Statecraft.Core;

// The standing orders, executed once per turn after production and shown every frame.
public partial class Main
{
    private static readonly string sellEverythingKorean = Captions.Get("trade", "sellEverything", english: false);
    private static readonly string sellEverythingEnglish = Captions.Get("trade", "sellEverything", english: true);

    private static readonly string[] autoLabelNames = LabelNames("auto");
    private static readonly string[] bautoLabelNames = LabelNames("bauto");

    private static string[] LabelNames(string stem) =>
        Enumerable.Range(1, GoodInfo.Count).Select(k => stem + k + "text").ToArray();

    // Sales come first, so this turn's sales pay for this turn's purchases.
    private void RunAutomaticTrade()
    {
        for (int k = 1; k <= GoodInfo.Count; k++)
        {
            RunStandingSale(k);
        }
        for (int k = 1; k <= GoodInfo.Count; k++)
        {
            RunStandingPurchase(k);
        }
    }

    // A stock below the standing amount is skipped, even when the whole stock is to be sold.
    private void RunStandingSale(int k)
    {
        ref long stock = ref GoodStock(k);
        long amount = AutoRef(k);
        if (stock < amount)
        {
            return;
        }
        long sold = AutoSellRef(k) == 1 ? stock : amount;
        money += GoodInfo.Of(k).SaleValue(sold);
        stock -= sold;
    }

    // A purchase the treasury cannot pay is skipped for this turn; nothing bought costs nothing.
    private void RunStandingPurchase(int k)
    {
        long amount = BautoRef(k);
        if (amount == 0)
        {
            return;
        }
        GoodInfo good = GoodInfo.Of(k);
        if (money < good.StandingCostTested(amount))
        {
            return;
        }
        money -= good.StandingCostCharged(amount);
        GoodStock(k) += amount;
    }

    private void TradeLabels()
    {
        TradeCardRefresh();
        for (int k = 1; k <= GoodInfo.Count; k++)
        {
            if (AutoSellRef(k) == 1)
            {
                SetText(autoLabelNames[k - 1], sellEverythingKorean, sellEverythingEnglish);
            }
            else
            {
                SetNumber(autoLabelNames[k - 1], "", AutoRef(k));
            }
            SetNumber(bautoLabelNames[k - 1], "", BautoRef(k));
        }
    }
}
