namespace Statecraft.Core;

// Whether a research item, an upgrade or a pack of land can be bought now, and if not why.
public partial class Main
{
    // The great persons an item waits for gate its button on screen only; the purchase itself
    // asks for the prerequisite items. An item with a list of requirements has no available state
    // of its own: it waits for all of them.
    internal Refusal ResearchRefusal(int number)
    {
        long state = ResearchState(number);
        if (state == ResearchDone)
        {
            return new(RefusalReason.AlreadyResearched);
        }
        var item = ResearchCatalogue.Of(number);
        bool open = item.Requires.Length > 0 ? RequirementsDone(item) : state == ResearchAvailable;
        if (!open)
        {
            return new(RefusalReason.NeedsPrerequisite);
        }
        if (money < item.Money)
        {
            return Refusal.Money(item.Money);
        }
        if (study < item.Study)
        {
            return Refusal.ResearchPoints(item.Study);
        }
        return Refusal.None;
    }

    internal Refusal UpgradeRefusal(int number)
    {
        long cost = StateFields.Get(this, UpgradeCatalogue.CostIndices[number - 1]);
        return study < cost ? Refusal.ResearchPoints(cost) : Refusal.None;
    }

    internal Refusal LandRefusal(long pack)
    {
        if (cbground < pack)
        {
            return new(RefusalReason.NoLandToBuy, pack);
        }
        long price = LandPrice(pack);
        return money < price ? Refusal.Money(price) : Refusal.None;
    }
}
