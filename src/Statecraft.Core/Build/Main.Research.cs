namespace Statecraft.Core;

// Research: each item is bought once with money and research points.
public partial class Main
{
    internal const long ResearchLocked = 0;
    internal const long ResearchAvailable = 1;
    internal const long ResearchDone = 2;

    internal long ResearchState(int number) => StateFields.Get(this, ResearchCatalogue.Of(number).LockIndex);

    // The great persons an item waits for gate its button on screen; the purchase itself only
    // asks for the prerequisite items.
    private void Research(int number)
    {
        var item = ResearchCatalogue.Of(number);
        if (money < item.Money || study < item.Study || !ResearchOpen(number))
        {
            return;
        }
        money -= item.Money;
        study -= item.Study;
        if (item.RateIndex >= 0)
        {
            StateFields.Set(this, item.RateIndex, StateFields.Get(this, item.RateIndex) + item.RateRaise);
        }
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

    // The processor item has two prerequisites and no available state of its own.
    private bool ResearchOpen(int number) => number == ResearchCatalogue.ProcessorItem
        ? ProcessorPrerequisitesDone() && studylock21 != ResearchDone
        : ResearchState(number) == ResearchAvailable;

    /// <summary>
    /// No item's Opens names item 21, so this pair takes the place of the ResearchAvailable state
    /// for it.
    /// </summary>
    private bool ProcessorPrerequisitesDone() => studylock18 == ResearchDone && studylock20 == ResearchDone;
}
