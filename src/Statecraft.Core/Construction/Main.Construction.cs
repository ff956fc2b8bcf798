using Statecraft.Generators;

namespace Statecraft.Core;

// Building and demolishing civil buildings, one or ten at a time. The buttons' handlers are the
// ones the building rows name (rules/default), written when the game is built.
public partial class Main
{
    // The deposit warning comes first and is shown even when the build is then refused. What a
    // build takes from free land and the deposits is reserved at once, so a second build before
    // the next recomputation sees it.
    [RowHandler(nameof(BuildingInfo.BuildHandler), 1, Refusal = nameof(BuildRefusal), Cost = nameof(BuildCostLine))]
    [RowHandler(nameof(BuildingInfo.BuildTenHandler), 10, Refusal = nameof(BuildRefusal), Cost = nameof(BuildCostLine))]
    private void Build(Building id, int times)
    {
        var kind = BuildingInfo.Of(id);
        if (DepositShort(kind, times))
        {
            onwarningimage(BuildingInfo.DepositWarning(kind.Deposit, turngage));
        }
        if (BuildRefusal(id, times).Refused)
        {
            return;
        }
        StateFields.Set(this, kind.CountIndex, StateFields.Get(this, kind.CountIndex) + times);
        money -= BuildPrice(kind, times);
        realground -= BuildLand(kind, times);
        if (kind.DepositIndex >= 0)
        {
            StateFields.Set(this, kind.DepositIndex, StateFields.Get(this, kind.DepositIndex) - times);
        }
    }

    // Ten at once cost ten times one, unless the kind has a bulk price of its own.
    private long BuildPrice(BuildingInfo kind, int times) => times == 1 ? kind.Price(this) : kind.TenPrice(this);

    private static long BuildLand(BuildingInfo kind, int times) => kind.Land * times;

    private bool DepositShort(BuildingInfo kind, int times) => kind.DepositIndex >= 0 && StateFields.Get(this, kind.DepositIndex) < times;

    // Nothing is refunded; land and deposits come free at the next recomputation.
    [RowHandler(nameof(BuildingInfo.DemolishHandler), 1, Refusal = nameof(DemolishRefusal), Cost = nameof(DemolishLine))]
    [RowHandler(nameof(BuildingInfo.DemolishTenHandler), 10, Refusal = nameof(DemolishRefusal), Cost = nameof(DemolishLine))]
    private void Demolish(Building id, int times)
    {
        if (DemolishRefusal(id, times).Refused)
        {
            return;
        }
        TakeAway(BuildingInfo.Of(id).CountIndex, times);
    }

    private void TakeAway(int countIndex, int times) =>
        StateFields.Set(this, countIndex, StateFields.Get(this, countIndex) - times);
}
