/*
 * Works out, without changing any state, why an order to raise or disband units would be refused,
 * returning the first reason found or Refusal.None. Carrier room is tested before the cost, so
 * full carriers are reported even when money is short as well.
 */
namespace Statecraft.Core;

// What raising units takes, and whether they can be raised or disbanded now, and if not why.
public partial class Main
{
    private readonly record struct UnitCost(long Money, long Metal, long Computers);

    // Every amount is the one then taken.
    private UnitCost RaiseCost(UnitKind kind, int times) =>
        new(times * StateFields.Get(this, kind.PriceIndex), times * kind.Metal, times * kind.Computers);

    internal Refusal RaiseRefusal(Unit id, int times)
    {
        var kind = UnitCatalogue.Of(id);
        if (kind.CarrierIndex >= 0)
        {
            // Can go negative once carriers are disbanded under their planes: 1 carrier holding 10
            // with 15 planes gives -5, reported as 0, while 2 such carriers give 5, which refuses
            // ten planes but allows one.
            long room = kind.PlanesPerCarrier * StateFields.Get(this, kind.CarrierIndex) - StateFields.Get(this, kind.CountIndex);
            if (room < times)
            {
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
        if (cost.Computers > 0 && computer < cost.Computers)
        {
            return Refusal.Good(MarketNumber.Computers, cost.Computers);
        }
        return Refusal.None;
    }

    internal Refusal DisbandRefusal(Unit id, int times) =>
        StateFields.Get(this, UnitCatalogue.Of(id).CountIndex) >= times
            ? Refusal.None
            : new(RefusalReason.NotEnoughUnits, times);
}
