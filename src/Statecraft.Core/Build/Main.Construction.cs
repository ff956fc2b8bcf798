namespace Statecraft.Core;

// Building and demolishing civil buildings, one or ten at a time.
public partial class Main
{
    // Checks in the game's order: the deposit warning comes first and is shown even when the
    // money then refuses the build. What a build takes from free land and the deposits is
    // reserved at once, so a second build before the next recomputation sees it.
    private void Build(Building id, int times)
    {
        var kind = BuildingInfo.Of(id);
        if (kind.DepositIndex >= 0 && StateFields.Get(this, kind.DepositIndex) < times)
        {
            onwarningimage(BuildingInfo.DepositWarning(kind.Deposit, English));
        }
        long price = times == 1 ? kind.Price(this) : kind.TenPrice(this);
        if (money < price)
        {
            return;
        }
        long land = kind.Land * times;
        if (land > 0 && realground < land)
        {
            return;
        }
        if (kind.BuildChecksResearch && ResearchState(kind.UnlockedBy) != ResearchDone)
        {
            return;
        }
        if (kind.DepositIndex >= 0 && StateFields.Get(this, kind.DepositIndex) < times)
        {
            return;
        }
        long count = StateFields.Get(this, kind.CountIndex);
        if (kind.Single && count >= 1)
        {
            return;
        }
        StateFields.Set(this, kind.CountIndex, count + times);
        money -= price;
        realground -= land;
        if (kind.DepositIndex >= 0)
        {
            StateFields.Set(this, kind.DepositIndex, StateFields.Get(this, kind.DepositIndex) - times);
        }
    }

    // Nothing is refunded; land and deposits come free at the next recomputation.
    private void Demolish(Building id, int times) => TakeAway(BuildingInfo.Of(id).CountIndex, times);

    private void TakeAway(int countIndex, int times)
    {
        long count = StateFields.Get(this, countIndex);
        if (count >= times)
        {
            StateFields.Set(this, countIndex, count - times);
        }
    }
}
