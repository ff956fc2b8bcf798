using Statecraft.Generators;

namespace Statecraft.Core;

// Raising and disbanding units, one or ten at a time. Research gates them on screen only. The
// buttons' handlers are the ones the unit rows name (rules/default), written when the game is built.
public partial class Main
{
    [RowHandler(nameof(UnitInfo.RaiseHandler), 1, Refusal = nameof(RaiseRefusal), Cost = nameof(RaiseCostLine))]
    [RowHandler(nameof(UnitInfo.RaiseTenHandler), 10, Refusal = nameof(RaiseRefusal), Cost = nameof(RaiseCostLine))]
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
    [RowHandler(nameof(UnitInfo.DisbandHandler), 1, Refusal = nameof(DisbandRefusal), Cost = nameof(DisbandLine))]
    [RowHandler(nameof(UnitInfo.DisbandTenHandler), 10, Refusal = nameof(DisbandRefusal), Cost = nameof(DisbandLine))]
    private void Disband(Unit id, int times)
    {
        if (DisbandRefusal(id, times).Refused)
        {
            return;
        }
        TakeAway(UnitInfo.Of(id).CountIndex, times);
    }
}
