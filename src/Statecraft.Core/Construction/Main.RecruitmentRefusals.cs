/*
 * Answers whether an order of units can go through without changing any state, so Raise and
 * Disband can ask it before they act.
 */
namespace Statecraft.Core;

// Whether units can be raised or disbanded now, and if not why.
public partial class Main
{
    /// <summary>
    /// The tests run in the order carrier room, money, metal, computers, and the first that fails
    /// is the reason given.
    /// </summary>
    internal Refusal RaiseRefusal(Unit id, int times)
    {
        var kind = UnitInfo.Of(id);
        // A negative CarrierIndex marks a unit that needs no carrier.
        if (kind.CarrierIndex >= 0)
        {
            // With 2 carriers of 5 planes each and 8 planes held, room is 10 - 8 = 2: one more
            // plane passes, ten are refused and the refusal reports 2.
            long room = kind.PlanesPerCarrier * StateFields.Get(this, kind.CarrierIndex) - StateFields.Get(this, kind.CountIndex);
            if (room < times)
            {
                // Room goes negative when carriers were disbanded under their planes, so the
                // reported figure is held at 0.
                return new(RefusalReason.CarrierFull, Math.Max(room, 0));
            }
        }
        var cost = RaiseCost(kind, times);
        if (money < cost.Money)
        {
            return Refusal.Money(cost.Money);
        }
        if (metal < cost.Metal)
        {
            return Refusal.Good(MarketNumber.Metal, cost.Metal);
        }
        // A unit that costs no computers skips this test whatever the stock is.
        if (cost.Computers > 0 && computer < cost.Computers)
        {
            return Refusal.Good(MarketNumber.Computers, cost.Computers);
        }
        return Refusal.None;
    }

    internal Refusal DisbandRefusal(Unit id, int times) =>
        StateFields.Get(this, UnitInfo.Of(id).CountIndex) >= times
            ? Refusal.None
            : new(RefusalReason.NotEnoughUnits, times);
}
