namespace Statecraft.Core;

// The tutorial's turn, played by the next-turn button.
public partial class Tutorial
{
    public void gogogogoturn()
    {
        SetShown(TutorialWidgets.TurnButton, false);
        turntime = 0;

        money += tax;
        study += turnstudy;
        mineral += turnmineral;
        food += turnfood;

        int grown = Math.Min(people + turnpeople, maxpeople);
        if (turnfood <= -1 && food < -turnfood)
        {
            // The stock would not last another turn: it is eaten up and a fifth of the shortfall
            // starves. A population never falls below nobody.
            people = Math.Max(grown - (grown - food) / 5, 0);
            food = 0;
        }
        else
        {
            // The growth is added once more after the cap, so the population settles just above it.
            people = grown + turnpeople;
        }

        if (metaler >= 1)
        {
            int smelted = Math.Min(mineral, maxmetal);
            mineral -= smelted;
            metal += smelted;
        }

        if (gowarz >= 1)
        {
            ecity -= 1;
        }
        if (ecity <= 0)
        {
            SetShown(TutorialWidgets.Victory, true);
        }
    }
}
