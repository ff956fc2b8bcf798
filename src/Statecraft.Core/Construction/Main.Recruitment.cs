namespace Statecraft.Core;

// Raising and disbanding units, one or ten at a time. Research gates them on screen only.
public partial class Main
{
    private void Raise(Unit id, int times)
    {
        if (RaiseRefusal(id, times).Refused)
        {
            return;
        }
        var kind = UnitInfo.Of(id);
        var cost = RaiseCost(kind, times);
        metal -= cost.Metal;
        computer -= cost.Computers;
        StateFields.Set(this, kind.CountIndex, StateFields.Get(this, kind.CountIndex) + times);
        money -= cost.Money;
    }

    private readonly record struct UnitCost(long Money, long Metal, long Computers);

    // Ten at once take ten times every amount.
    private UnitCost RaiseCost(UnitInfo kind, int times) =>
        new(times * StateFields.Get(this, kind.PriceIndex), times * kind.Metal, times * kind.Computers);

    // Nothing is refunded. Planes beyond what the remaining carriers hold are lost at the next
    // frame's capacity cut.
    private void Disband(Unit id, int times)
    {
        if (DisbandRefusal(id, times).Refused)
        {
            return;
        }
        TakeAway(UnitInfo.Of(id).CountIndex, times);
    }
}
