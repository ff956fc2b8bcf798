using Statecraft.Generators;

namespace Statecraft.Core;

// Setting up a new game from the start menu's choices.
public partial class Main
{
    // Land, further land to buy, and the coal, oil and uranium deposits of each country of play.
    public static readonly (long Ground, long Buyable, long Coal, long Oil, long Uranium)[] CountryLand =
    [
        (800, 7500, 80, 70, 50), (600, 6000, 60, 40, 40), (300, 1400, 40, 0, 30), (400, 1600, 30, 0, 10),
        (550, 5000, 100, 40, 30), (450, 4250, 120, 40, 20), (700, 5500, 140, 50, 25), (400, 2500, 80, 0, 25),
        (200, 500, 10, 0, 5), (500, 3500, 50, 5, 20), (250, 1200, 40, 0, 15), (500, 5000, 30, 60, 20),
        (400, 3500, 70, 50, 20), (600, 6000, 70, 30, 30), (400, 2300, 40, 0, 10),
    ];

    private void NewGame()
    {
        for (int k = 1; k <= 15; k++)
        {
            Echono(k) = start.startwarpower;
        }

        while (HeldCount() != 4)
        {
            selectcontry();
        }

        int c = start.contry;
        if (c is >= 0 and <= 14)
        {
            var land = CountryLand[c];
            ground = land.Ground;
            cbground = land.Buyable;
            cbcoalground = land.Coal;
            cboilground = land.Oil;
            cburaniumground = land.Uranium;
            CountryBonus(c + 1) = 1;
            WhoContry(c + 1) = 1;
        }

        firstgamesave = 1;
        cityHp = 1;

        // The nineteenth great person, held for good, opens the first steps of his research.
        if (greatlong19 == 1)
        {
            studylock15 = 2;
            studylock16 = 1;
            studylock17 = 1;
            studylock19 = 1;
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
            int r = platform.Random.Range(1, 101);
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

    // The bonus flag of country k (1..15).
    [FieldsByNumber(
        nameof(russiabonus), nameof(chinabonus), nameof(koreabonus), nameof(japanbonus), nameof(Indiabonus),
        nameof(Indonessiabonus), nameof(usabonus), nameof(germanbonus), nameof(vaticanobonus), nameof(Turkeybonus),
        nameof(Israelbonus), nameof(Saudibonus), nameof(Egyptbonus), nameof(brazilbonus), nameof(italybonus))]
    internal partial ref long CountryBonus(int k);
}
