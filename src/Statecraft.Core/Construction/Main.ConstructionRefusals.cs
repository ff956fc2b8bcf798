namespace Statecraft.Core;

// Whether a civil building can be built or demolished now, and if not why: the checks the build
// and demolish actions make, in an order that names the most telling reason first.
public partial class Main
{
    internal Refusal BuildRefusal(Building id, int times)
    {
        var kind = BuildingInfo.Of(id);
        if (kind.Single && StateFields.Get(this, kind.CountIndex) >= 1)
        {
            return new(RefusalReason.AlreadyBuilt);
        }
        if (kind.BuildChecksResearch && ResearchState(kind.UnlockedBy) != ResearchDone)
        {
            return new(RefusalReason.NeedsResearch, Subject: kind.UnlockedBy);
        }
        long price = BuildPrice(kind, times);
        if (money < price)
        {
            return Refusal.Money(price);
        }
        long land = BuildLand(kind, times);
        if (land > 0 && realground < land)
        {
            return new(RefusalReason.NeedsLand, land);
        }
        if (DepositShort(kind, times))
        {
            return new(RefusalReason.NeedsDeposit, times, DepositGood(kind.Deposit));
        }
        return Refusal.None;
    }

    internal Refusal DemolishRefusal(Building id, int times) =>
        StateFields.Get(this, BuildingInfo.Of(id).CountIndex) >= times
            ? Refusal.None
            : new(RefusalReason.NotEnoughBuilt, times);

    // The market number of what the deposit holds.
    private static int DepositGood(Deposit deposit) => deposit switch
    {
        Deposit.Oil => MarketNumber.Oil,
        Deposit.Coal => MarketNumber.Coal,
        _ => MarketNumber.Uranium,
    };
}
