using Statecraft.Generators;

namespace Statecraft.Core;

// The buttons that set the standing orders. Raising an order has no upper limit; selling all and
// cancelling ask first whether they would change anything. Each good's buttons (autosel k,
// bautosel k, resetsell k, resetbuy k) are written for every row of the goods table.
public partial class Main
{
    internal const long StandingOrderStep = 100;

    // Sells the whole stock of good num every turn; the button passes num, 1 to 12.
    public void hallsell(int num)
    {
        if (num >= 1 && num <= GoodInfo.Count && !StandingOrderRefusal(StandingOrderChange.SellAll, num).Refused)
        {
            AutoSellRef(num) = 1;
        }
    }

    [NumberedRowHandler("goods.json", "autosel{0}")]
    private void RaiseStandingSale(int k) => AutoRef(k) += StandingOrderStep;

    [NumberedRowHandler("goods.json", "bautosel{0}")]
    private void RaiseStandingPurchase(int k) => BautoRef(k) += StandingOrderStep;

    [NumberedRowHandler("goods.json", "resetsell{0}", Refusal = nameof(CancelSaleRefusal))]
    private void StopSelling(int k)
    {
        if (!CancelSaleRefusal(k).Refused)
        {
            AutoRef(k) = 0;
            AutoSellRef(k) = 0;
        }
    }

    [NumberedRowHandler("goods.json", "resetbuy{0}", Refusal = nameof(CancelPurchaseRefusal))]
    private void StopBuying(int k)
    {
        if (!CancelPurchaseRefusal(k).Refused)
        {
            BautoRef(k) = 0;
        }
    }
}
