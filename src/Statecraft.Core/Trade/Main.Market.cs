namespace Statecraft.Core;

// Selling and buying on the world market at fixed prices. Refusals are silent.
public partial class Main
{
    private void SellPack(int k, long units)
    {
        ref long stock = ref GoodStock(k);
        if (stock < units)
        {
            return;
        }
        stock -= units;
        money += GoodInfo.Of(k).SaleValue(units);
    }

    // A stock in debt (fuel burnt beyond what was left) has nothing to sell: selling it out
    // would charge the treasury for the debt at the sale price.
    private void SellOut(int k)
    {
        ref long stock = ref GoodStock(k);
        if (stock < 0)
        {
            return;
        }
        money += GoodInfo.Of(k).SaleValue(stock);
        stock = 0;
    }

    private void BuyPack(int k, long units)
    {
        long cost = GoodInfo.Of(k).PackCost(units);
        if (money < cost)
        {
            return;
        }
        money -= cost;
        GoodStock(k) += units;
    }
}
