using Statecraft.Generators;

namespace Statecraft.Core;

// Research: each item is bought once with money and research points.
public partial class Main
{
    internal const long ResearchLocked = 0;
    internal const long ResearchAvailable = 1;
    internal const long ResearchDone = 2;

    internal long ResearchState(int number) => StateFields.Get(this, ResearchCatalogue.Of(number).LockIndex);

    [NumberedRowHandler("research.json", ResearchCatalogue.ButtonPattern, Refusal = nameof(ResearchRefusal), Cost = nameof(ResearchCostLine))]
    private void Research(int number)
    {
        if (ResearchRefusal(number).Refused)
        {
            return;
        }
        var item = ResearchCatalogue.Of(number);
        money -= item.Money;
        study -= item.Study;
        if (item.RateIndex >= 0)
        {
            StateFields.Set(this, item.RateIndex, StateFields.Get(this, item.RateIndex) + item.RateRaise);
        }
        GrantResearch(number);
    }

    // Marks an item researched and makes the items it opens available.
    private void GrantResearch(int number)
    {
        var item = ResearchCatalogue.Of(number);
        StateFields.Set(this, item.LockIndex, ResearchDone);
        foreach (int opened in item.Opens)
        {
            int lockIndex = ResearchCatalogue.Of(opened).LockIndex;
            if (StateFields.Get(this, lockIndex) == ResearchLocked)
            {
                StateFields.Set(this, lockIndex, ResearchAvailable);
            }
        }
    }

    // The items an item with a list of requirements waits for, all researched.
    private bool RequirementsDone(ResearchInfo item)
    {
        foreach (int before in item.Requires)
        {
            if (ResearchState(before) != ResearchDone)
            {
                return false;
            }
        }
        return true;
    }
}
