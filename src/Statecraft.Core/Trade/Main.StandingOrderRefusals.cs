namespace Statecraft.Core;

// What a standing order's button would change: selling everything when it already does, or
// cancelling an order that is not there, leaves the order as it was.
public enum StandingOrderChange
{
    SellAll,
    CancelSale,
    CancelPurchase,
}

public partial class Main
{
    // Good k is numbered as on the market, 1 to 12.
    internal Refusal StandingOrderRefusal(StandingOrderChange change, int k) => change switch
    {
        StandingOrderChange.SellAll when AutoSellRef(k) == 1 => new(RefusalReason.AlreadyChosen),
        StandingOrderChange.CancelSale when AutoRef(k) == 0 && AutoSellRef(k) == 0 => new(RefusalReason.NoStandingOrder),
        StandingOrderChange.CancelPurchase when BautoRef(k) == 0 => new(RefusalReason.NoStandingOrder),
        _ => Refusal.None,
    };

    private Refusal CancelSaleRefusal(int k) => StandingOrderRefusal(StandingOrderChange.CancelSale, k);

    private Refusal CancelPurchaseRefusal(int k) => StandingOrderRefusal(StandingOrderChange.CancelPurchase, k);
}
