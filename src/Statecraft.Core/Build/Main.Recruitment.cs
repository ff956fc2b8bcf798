namespace Statecraft.Core;

// Raising and disbanding units, one or ten at a time. Research gates them on screen only.
public partial class Main
{
    private void Raise(Unit id, int times)
    {
        var kind = UnitInfo.Of(id);
        long price = times * StateFields.Get(this, kind.PriceIndex);
        long metalNeeded = times * kind.Metal;
        long computersNeeded = times * kind.Computers;
        if (money < price || metal < metalNeeded)
        {
            return;
        }
        if (computersNeeded > 0 && computer < computersNeeded)
        {
            return;
        }
        long count = StateFields.Get(this, kind.CountIndex);
        if (kind.CarrierIndex >= 0 && count + times > kind.PlanesPerCarrier * StateFields.Get(this, kind.CarrierIndex))
        {
            return;
        }
        metal -= metalNeeded;
        computer -= computersNeeded;
        StateFields.Set(this, kind.CountIndex, count + times);
        money -= price;
    }

    // Nothing is refunded. Planes beyond what the remaining carriers hold are lost at the next
    // frame's capacity cut.
    private void Disband(Unit id, int times) => TakeAway(UnitInfo.Of(id).CountIndex, times);
}
