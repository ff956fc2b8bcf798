namespace Statecraft.Core;

// The buttons that set the standing orders. Raising an order has no upper limit; selling all and
// cancelling ask first whether they would change anything.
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

    public void autosel1() => AutoRef(1) += StandingOrderStep;

    public void autosel2() => AutoRef(2) += StandingOrderStep;

    public void autosel3() => AutoRef(3) += StandingOrderStep;

    public void autosel4() => AutoRef(4) += StandingOrderStep;

    public void autosel5() => AutoRef(5) += StandingOrderStep;

    public void autosel6() => AutoRef(6) += StandingOrderStep;

    public void autosel7() => AutoRef(7) += StandingOrderStep;

    public void autosel8() => AutoRef(8) += StandingOrderStep;

    public void autosel9() => AutoRef(9) += StandingOrderStep;

    public void autosel10() => AutoRef(10) += StandingOrderStep;

    public void autosel11() => AutoRef(11) += StandingOrderStep;

    public void autosel12() => AutoRef(12) += StandingOrderStep;

    public void resetsell1() => StopSelling(1);

    public void resetsell2() => StopSelling(2);

    public void resetsell3() => StopSelling(3);

    public void resetsell4() => StopSelling(4);

    public void resetsell5() => StopSelling(5);

    public void resetsell6() => StopSelling(6);

    public void resetsell7() => StopSelling(7);

    public void resetsell8() => StopSelling(8);

    public void resetsell9() => StopSelling(9);

    public void resetsell10() => StopSelling(10);

    public void resetsell11() => StopSelling(11);

    public void resetsell12() => StopSelling(12);

    public void bautosel1() => BautoRef(1) += StandingOrderStep;

    public void bautosel2() => BautoRef(2) += StandingOrderStep;

    public void bautosel3() => BautoRef(3) += StandingOrderStep;

    public void bautosel4() => BautoRef(4) += StandingOrderStep;

    public void bautosel5() => BautoRef(5) += StandingOrderStep;

    public void bautosel6() => BautoRef(6) += StandingOrderStep;

    public void bautosel7() => BautoRef(7) += StandingOrderStep;

    public void bautosel8() => BautoRef(8) += StandingOrderStep;

    public void bautosel9() => BautoRef(9) += StandingOrderStep;

    public void bautosel10() => BautoRef(10) += StandingOrderStep;

    public void bautosel11() => BautoRef(11) += StandingOrderStep;

    public void bautosel12() => BautoRef(12) += StandingOrderStep;

    public void resetbuy1() => StopBuying(1);

    public void resetbuy2() => StopBuying(2);

    public void resetbuy3() => StopBuying(3);

    public void resetbuy4() => StopBuying(4);

    public void resetbuy5() => StopBuying(5);

    public void resetbuy6() => StopBuying(6);

    public void resetbuy7() => StopBuying(7);

    public void resetbuy8() => StopBuying(8);

    public void resetbuy9() => StopBuying(9);

    public void resetbuy10() => StopBuying(10);

    public void resetbuy11() => StopBuying(11);

    public void resetbuy12() => StopBuying(12);

    private void StopSelling(int k)
    {
        if (!StandingOrderRefusal(StandingOrderChange.CancelSale, k).Refused)
        {
            AutoRef(k) = 0;
            AutoSellRef(k) = 0;
        }
    }

    private void StopBuying(int k)
    {
        if (!StandingOrderRefusal(StandingOrderChange.CancelPurchase, k).Refused)
        {
            BautoRef(k) = 0;
        }
    }
}
