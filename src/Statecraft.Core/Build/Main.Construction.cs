namespace Statecraft.Core;

// Building and demolishing civil buildings, one or ten at a time.
public partial class Main
{
    // The deposit warning comes first and is shown even when the build is then refused. What a
    // build takes from free land and the deposits is reserved at once, so a second build before
    // the next recomputation sees it.
    private void Build(Building id, int times)
    {
        var kind = BuildingCatalogue.Of(id);
        if (DepositShort(kind, times))
        {
            onwarningimage(BuildingCatalogue.DepositWarning(kind.Deposit));
        }
        if (BuildRefusal(id, times).Refused)
        {
            return;
        }
        StateFields.Set(this, kind.CountIndex, StateFields.Get(this, kind.CountIndex) + times);
        money -= BuildPrice(kind, times);
        realground -= BuildLand(kind, times);
        if (kind.Deposit != Deposit.None)
        {
            DepositLeft(kind.Deposit) -= times;
        }
    }

    // Ten at once cost ten times one, unless the kind has a bulk price of its own.
    private long BuildPrice(BuildingKind kind, int times) => times == 1 ? kind.Price(this) : kind.TenPrice(this);

    private static long BuildLand(BuildingKind kind, int times) => kind.Land * times;

    private bool DepositShort(BuildingKind kind, int times) => kind.Deposit != Deposit.None && DepositLeft(kind.Deposit) < times;

    // Nothing is refunded; land and deposits come free at the next recomputation.
    private void Demolish(Building id, int times)
    {
        if (DemolishRefusal(id, times).Refused)
        {
            return;
        }
        TakeAway(BuildingCatalogue.Of(id).CountIndex, times);
    }

    private void TakeAway(int countIndex, int times) =>
        StateFields.Set(this, countIndex, StateFields.Get(this, countIndex) - times);

    private ref long DepositLeft(Deposit deposit)
    {
        switch (deposit)
        {
            case Deposit.Oil:
                return ref oilground;
            case Deposit.Coal:
                return ref coalground;
            default:
                return ref uraniumground;
        }
    }
}
