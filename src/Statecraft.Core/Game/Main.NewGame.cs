using Statecraft.Generators;

namespace Statecraft.Core;

// Setting up a new game from the start menu's choices.
public partial class Main
{
    private void NewGame()
    {
        // A game after a reset loaded the prices the reset laid down, under the rules played
        // then; the new game may be played with other rules.
        if (Iplayfirstgame == 1)
        {
            ApplyStartTables();
            LayResetPrices();
            SetResearchCostLabels();
        }
        for (int k = 1; k <= 15; k++)
        {
            Echono(k) = start.startwarpower;
        }

        while (HeldCount() != 4)
        {
            selectcontry();
        }

        int c = start.contry;
        if (c >= 0 && c < CountryInfo.All.Length)
        {
            var country = CountryInfo.All[c];
            ground = country.Ground;
            cbground = country.BuyableGround;
            cbcoalground = country.Coal;
            cboilground = country.Oil;
            cburaniumground = country.Uranium;
            StateFields.Set(this, country.BonusIndex, 1);
            WhoContry(country.Number) = 1;
        }

        firstgamesave = 1;
        cityHp = 1;
        Events.Clear();
        History.Clear();

        // A great person held for good may bring an item researched, and with it the items it opens.
        int granted = GreatPersonInfo.Current.ResearchGrantedAtStart;
        if (granted > 0 && StateFields.Get(this, "greatlong" + GreatPersonInfo.StartGranter) == 1)
        {
            GrantResearch(granted);
        }

        datasave();
    }

    // Chooses afresh which countries stay out of play: each with a chance of 34 in 100.
    public void selectcontry()
    {
        for (int k = 1; k <= 15; k++)
        {
            WhoContry(k) = 0;
            FirstContryRef(k) = 0;
        }
        for (int k = 1; k <= 15; k++)
        {
            int r = platform.MapRandom.Range(1, 101);
            WhoContry(k) = r > 66 ? 1 : 0;
        }
        for (int k = 1; k <= 15; k++)
        {
            if (WhoContry(k) == 1)
            {
                FirstContryRef(k) = 1;
            }
        }
    }

    private long HeldCount()
    {
        long sum = 0;
        for (int k = 1; k <= 15; k++)
        {
            sum += WhoContry(k);
        }
        return sum;
    }
}
