namespace Statecraft.Core;

// Whether a market order can be placed now, and if not why.
public partial class Main
{
    internal Refusal SellRefusal(int k, long units) =>
        GoodStock(k) < units ? Refusal.Good(k, units) : Refusal.None;

    // An empty stock has nothing to sell. A stock in debt (fuel burnt beyond what was left) has
    // nothing either: selling it out would charge the treasury for the debt at the sale price.
    internal Refusal SellOutRefusal(int k) =>
        GoodStock(k) <= 0 ? new(RefusalReason.NothingToSell, Subject: k) : Refusal.None;

    internal Refusal BuyRefusal(int k, long units)
    {
        long cost = GoodInfo.Of(k).PackCost(units);
        return money < cost ? Refusal.Money(cost) : Refusal.None;
    }
}
