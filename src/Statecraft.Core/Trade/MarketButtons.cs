namespace Statecraft.Core;

// The handlers of good k's market buttons (k = 1..12), named in one place for the refusals, the
// cost lines, the trade card and the simulator: it sells with wsell(3k-2), wsell(3k-1) and
// wsell(3k) (a small pack, a large pack, the whole stock) and buys with ws0ell of the same
// numbers (a small, a large and a huge pack).
public static class MarketButtons
{
    public static string SellSmall(int good) => "wsell" + (3 * good - 2);

    public static string SellLarge(int good) => "wsell" + (3 * good - 1);

    public static string SellOut(int good) => "wsell" + (3 * good);

    public static string BuySmall(int good) => "ws0ell" + (3 * good - 2);

    public static string BuyLarge(int good) => "ws0ell" + (3 * good - 1);

    public static string BuyHuge(int good) => "ws0ell" + (3 * good);
}
