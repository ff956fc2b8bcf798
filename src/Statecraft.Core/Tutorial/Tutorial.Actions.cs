/*
 * Button handlers that change the tutorial's counters at once; the figures derived from them, such
 * as worker or maxpeople, follow when Statistics runs in the next Frame. Building and demolishing
 * pass the counter by reference to Build or Demolish, which change it entirely or not at all. Some
 * handlers also set marks (checksci, ifoodsell, tutoop1, gowarz) that Guidance reads through
 * TutorialTexts.Steps to move to the next step.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The tutorial's buttons. Builds need only money (land is not checked), demolishing refunds nothing.
public partial class Tutorial
{
    private const string FinishedKey = "notuto";

    public void phouse() => Build(ref house, TutorialPrices.House, 1);

    public void phousex10() => Build(ref house, TutorialPrices.House, 10);

    public void dhouse() => Demolish(ref house, 1);

    public void dhousex10() => Demolish(ref house, 10);

    public void pfarm() => Build(ref farm, TutorialPrices.Farm, 1);

    public void pfarm10() => Build(ref farm, TutorialPrices.Farm, 10);

    public void dfarm() => Demolish(ref farm, 1);

    public void dfarmx10() => Demolish(ref farm, 10);

    public void pmineraler() => Build(ref mineraler, TutorialPrices.Mineraler, 1);

    public void pmineraler10() => Build(ref mineraler, TutorialPrices.Mineraler, 10);

    public void dmineraler() => Demolish(ref mineraler, 1);

    public void dmineralerx10() => Demolish(ref mineraler, 10);

    public void pmetaler() => Build(ref metaler, TutorialPrices.Metaler, 1);

    public void pmetaler10() => Build(ref metaler, TutorialPrices.Metaler, 10);

    public void dmetaler() => Demolish(ref metaler, 1);

    public void dmetalerx10() => Demolish(ref metaler, 10);

    public void pmarine() => Build(ref marine, TutorialPrices.Marine, 1);

    public void pmarine10() => Build(ref marine, TutorialPrices.Marine, 10);

    public void dmarine() => Demolish(ref marine, 1);

    public void dmarinex10() => Demolish(ref marine, 10);

    // One school at most.
    public void pschool()
    {
        if (school == 0)
        {
            Build(ref school, TutorialPrices.School, 1);
        }
    }

    public void dschool() => Demolish(ref school, 1);

    public void sciunlock()
    {
        // Both stocks are checked before anything changes, so a refused click leaves the widgets,
        // study and money as they were. Exactly 3 points and 100 money are enough and leave both
        // at 0.
        if (study < TutorialPrices.ResearchPoints || money < TutorialPrices.ResearchMoney)
        {
            return;
        }
        SetShown(TutorialWidgets.ResearchOpen, false);
        SetShown(TutorialWidgets.ResearchDone, true);
        checksci = 1;
        study -= TutorialPrices.ResearchPoints;
        money -= TutorialPrices.ResearchMoney;
    }

    public void sellfood()
    {
        if (food < TutorialPrices.FoodSold)
        {
            return;
        }
        food -= TutorialPrices.FoodSold;
        money += TutorialPrices.FoodSaleMoney;
        // Guidance step 2 waits for this count to exceed 0, so a refused sale does not advance it.
        ifoodsell += 1;
    }

    public void tradeon() => SetShown(TutorialWidgets.TradeGuide, true);

    public void tradeoff() => SetShown(TutorialWidgets.TradeGuide, false);

    // Opening diplomacy counts for the guidance only while step 8 asks for it.
    public void onoption()
    {
        SetShown(TutorialWidgets.Diplomacy, true);
        // tutonum counts from 0, so 8 is the step whose text is "step9" and which waits for
        // tutoop1.
        if (tutonum == 8)
        {
            tutoop1 = 1;
        }
    }

    public void offoption() => SetShown(TutorialWidgets.Diplomacy, false);

    public void gowar()
    {
        // From the first click on, each turn takes 1 from ecity; as it starts at 1, the next turn
        // shows the victory widget.
        gowarz += 1;
        SetShown(TutorialWidgets.WarMarker, true);
    }

    // Esc asks whether to leave; leaving goes back to the menu without marking the tutorial done.
    public void gameendon() => SetShown("leavecard", true);

    public void stayintuto() => SetShown("leavecard", false);

    public void leavetuto() => platform.Scenes.LoadScene(SceneNames.StartMenu);

    // The mark lives in the plain store, where the start menu looks for it.
    public void endtuto()
    {
        notuto = 1;
        platform.PlainStore.SetInt(FinishedKey, 1);
        platform.Scenes.LoadScene(SceneNames.StartMenu);
    }

    /// <summary>
    /// All or nothing: ten farms cost 5000, so with 4999 none is built, while exactly 5000 builds
    /// ten and leaves 0.
    /// </summary>
    private void Build(ref int count, int price, int amount)
    {
        int cost = price * amount;
        if (money < cost)
        {
            return;
        }
        money -= cost;
        count += amount;
    }

    /// <summary>
    /// A count smaller than the amount stays untouched, so demolishing ten of nine removes none and
    /// the count never drops below zero.
    /// </summary>
    private static void Demolish(ref int count, int amount)
    {
        if (count >= amount)
        {
            count -= amount;
        }
    }
}
