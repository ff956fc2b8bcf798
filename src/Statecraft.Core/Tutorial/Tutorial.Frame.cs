namespace Statecraft.Core;

// The tutorial's frame: its simplified statistics, the turn clock, the labels and the guidance.
public partial class Tutorial
{
    public void Frame(float dt)
    {
        Statistics();

        // The clock only offers a turn; the player plays it.
        turntime += dt;
        realturn = (int)(realturntime + 1 - turntime);
        if (turntime > realturntime)
        {
            SetShown(TutorialWidgets.TurnButton, true);
        }

        RefreshLabels();
        Guidance();
    }

    // Each rate is worked out from the previous frame's efficiency, upkeep and smelting capacity.
    private void Statistics()
    {
        tax = people - minusarmycost;
        maxpeople = 15 * house;
        turnpeople = house;
        realground = ground - house - 4 * farm - 5 * mineraler;
        worker = 5 * farm + 40 * mineraler + 190 * metaler + 10 * school;

        int previousMaxmetal = maxmetal;
        turnfood = workeff * 30 * farm / 100 - people;
        maxmetal = workeff * metaler * 120 / 100;
        turnmineral = workeff * 30 * mineraler / 100;
        taxmineral = turnmineral - previousMaxmetal;

        turnstudy = school;
        minusarmycost = marine;
        marinepower = 10 * marine;

        // Without any job the efficiency keeps its last value.
        if (worker > 0)
        {
            workeff = Math.Clamp(people * 100 / worker, 0, 100);
        }
    }

    private static bool English => start.languagecode != 0;

    private void RefreshLabels()
    {
        foreach (var label in TutorialTexts.Labels)
        {
            SetNumber(label.Widget, label.Prefix(English), label.Value(this), label.Suffix(English));
        }
    }

    // One step a frame at most: the next step's text shows in the following frame.
    private void Guidance()
    {
        var step = TutorialTexts.Steps[tutonum];
        SetText(TutorialWidgets.Guidance, step.Guidance.Text(English));
        if (step.Advances(this))
        {
            tutonum++;
        }
    }
}
