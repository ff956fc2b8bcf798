/*
 * Carries out one market order for good k: a refusal check from this class runs first, and a
 * refused order leaves both stock and money unchanged.
 */
namespace Statecraft.Core;

// Selling and buying on the world market at fixed prices.
public partial class Main
{
    private void SellPack(int k, long units)
    {
        if (SellRefusal(k, units).Refused)
        {
            return;
        }
        GoodStock(k) -= units;
        money += GoodInfo.Of(k).SaleValue(units);
    }

    private void SellOut(int k)
    {
        if (SellOutRefusal(k).Refused)
        {
            return;
        }
        ref long stock = ref GoodStock(k);
        // Paid before the stock is cleared: stock is a ref to the field itself, so zeroing it
        // first would sell 0 units.
        money += GoodInfo.Of(k).SaleValue(stock);
        stock = 0;
    }

    private void BuyPack(int k, long units)
    {
        if (BuyRefusal(k, units).Refused)
        {
            return;
        }
        money -= GoodInfo.Of(k).PackCost(units);
        GoodStock(k) += units;
    }
}
