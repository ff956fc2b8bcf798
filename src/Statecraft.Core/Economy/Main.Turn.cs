using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The turn step: runs only when the player presses the next-turn button.
public partial class Main
{
    public void gogogogoturn()
    {
        Turn();
        History.Record(this);
        datasave();
        if (tsoundonoff == 0)
        {
            platform.Audio.PlayOnce(AudioNames.TurnSound);
        }
        if (buechogrow >= 1)
        {
            persentechogrow = (echogrow - buechogrow) * 10000 / buechogrow;
        }
        SetShown("turnimage", false);
        turntime = 0f;
    }

    public void Turn()
    {
        // 1. Tourism and casinos.
        selecttourist();
        casinoecho();

        // 2. to 5. Clock, faith and believers.
        buechogrow = echogrow;
        turngage += 1;
        faith += turnfaith;
        if (faither1 < people)
        {
            faither1 = Math.Min(faither1 + faitherer1, people);
        }
        faither2 += faitherer2;

        // 6. to 8. Economy value, its history and the capital.
        echogrow = EconomyValue();
        echo10 = echo9; echo9 = echo8; echo8 = echo7; echo7 = echo6; echo6 = echo5;
        echo5 = echo4; echo4 = echo3; echo3 = echo2; echo2 = echo1; echo1 = persentechogrow;
        cityHp += echogrow / EconomyInfo.Current.EconomyPerCapitalHp;

        // 9. Faith step.
        Mselectfaith(selectfaith);

        // 10. Pollution level. The penalty lifts once the land is clean again.
        if (dirty >= 1)
        {
            if (maxdirty >= 1)
            {
                dirtyeff = dirty * 100 / maxdirty;
            }
        }
        else
        {
            dirtyeff = 0;
        }

        // 11. Income.
        money += realtax;

        // 12. Food and population.
        FoodAndPopulation();

        // 13. Money efficiency: the share of the running costs the treasury covers.
        if (mcost >= 1)
        {
            moneyeff = Math.Clamp(money * 100 / mcost, 0, 100);
        }

        // 14. Rival countries.
        GrowRivals();

        // 15. Extraction and research.
        mineral += turnmineral;
        oil += turnoil;
        coal += turncoal;
        uranium += turnuranium;
        study += turnstudy;

        // 16. to 19. Power plants and the electricity balance, with the bonuses of the state as it stands.
        SumBonuses();
        RunPowerPlants();

        // 20. Factory chain and army fuel.
        RunFactories();

        // 21. Pollution.
        dirty += realdirty;

        // 22. Standing trade orders, unless the navy is blockaded.
        if (notrade == 0)
        {
            RunAutomaticTrade();
        }

        // 23. Warnings; each waits its turn on the banner.
        TurnWarnings();

        // 24. War.
        if (n >= 1)
        {
            warstartgogo();
            onwarningimage(Warning("atWar"));
        }
        else
        {
            notrade = 0;
        }
    }

    private static readonly RuleDerived<long[]> buildingWorth = new(r => [.. r.Buildings.Select(b => b.Worth)]);

    // The goods by number in the order their stocks join the economy value.
    private static readonly int[] economyValueGoods = [1, 2, 3, 12, 11, 4, 5, 6, 7, 8, 9, 10];

    // The economy value is summed in single precision, in this order, as the growth figures
    // have always been computed. A stock counts at its good's market price: a whole-coin price
    // multiplies exactly, a price with tenths in single precision.
    private long EconomyValue()
    {
        var worth = buildingWorth.Value;
        float v = money;
        foreach (int k in economyValueGoods)
        {
            long tenths = GoodInfo.Of(k).SaleTenths;
            if (tenths % 10 == 0)
            {
                v += GoodStock(k) * (tenths / 10);
            }
            else
            {
                v += (float)GoodStock(k) * (tenths / 10f);
            }
        }
        v += house1 * worth[(int)Building.House1];
        v += house2 * worth[(int)Building.House2];
        v += house3 * worth[(int)Building.House3];
        v += house4 * worth[(int)Building.House4];
        v += house5 * worth[(int)Building.House5];
        v += house6 * worth[(int)Building.House6];
        v += farm1 * prfarm1;
        v += farm2 * prfarm2;
        v += farm3 * prfarm3;
        v += mieraler1 * prmieraler1;
        v += mieraler2 * prmieraler2;
        v += coaler1 * prcoaler1;
        v += coaler2 * prcoaler2;
        v += oiler1 * proiler1;
        v += oiler2 * proiler2;
        v += uraniumer1 * pruraniumer1;
        v += elewind * prelewind;
        v += elesun * prelesun;
        v += elecoal * prelecoal;
        v += eleoil * preleoil;
        v += eleuranium * preleuranium;
        v += clean2 * worth[(int)Building.Recycling];
        v += clean3 * worth[(int)Building.Purification];
        v += metaler * prmetaler;
        v += alloyer * pralloyer;
        v += reoiler * prreoiler;
        v += fueler * prfueler;
        v += plasticer * prplasticer;
        v += processer * prprocesser;
        v += computerer * prcomputerer;
        v += school1 * worth[(int)Building.Elementary];
        v += school2 * worth[(int)Building.Middle];
        v += school3 * worth[(int)Building.High];
        v += school4 * worth[(int)Building.University];
        v += school5 * worth[(int)Building.Institute];
        return (long)v;
    }

    private void FoodAndPopulation()
    {
        food += turnfood;
        if (turnfood >= 0 || food >= -turnfood)
        {
            people += pluspeople;
        }
        else
        {
            long starved = (people - food) / EconomyInfo.Current.FamineShare;
            people -= starved;
            food = 0;
            // No card shows a famine: it is said as the event log words it.
            var famine = new GameMessage(EventCaptions.Component, "famine", turngage, [MessageValue.Grouped(starved)]);
            Record(famine);
            Say(famine);
        }
        if (people >= maxpeople)
        {
            people = maxpeople;
        }
        // A famine deep enough can take more than everyone; nobody is left, not fewer than nobody.
        if (people < 0)
        {
            people = 0;
        }
    }

    private void GrowRivals()
    {
        for (int k = 1; k <= 15; k++)
        {
            if (FirstContry(k) == 0 && WhoContry(k) == 0)
            {
                GrowRival(k);
            }
        }
    }

    // A coal or oil plant runs while its fuel lasts; the plants the stock cannot feed stand still.
    private long BurnForPower(long plants, long outputPerPlant, ref long fuel, long perPlant)
    {
        if (plants <= 0)
        {
            return 0;
        }
        long running = fuel >= plants * perPlant ? plants : fuel / perPlant;
        fuel -= running * perPlant;
        return running * outputPerPlant * workeff / 100;
    }

    private void RunPowerPlants()
    {
        celectric = BurnForPower(elecoal, pelecoal, ref coal, CoalPerPlant);
        oelectric = BurnForPower(eleoil, peleoil, ref oil, OilPerPlant);

        if (eleuranium <= 0)
        {
            uelectric = 0;
        }
        else if (uranium >= eleuranium * UraniumPerPlant)
        {
            // The work efficiency applies twice to the output and once to the fuel burnt.
            uelectric = (eleuranium * peleuranium * workeff / 100) * workeff / 100;
            uranium -= eleuranium * UraniumPerPlant * workeff / 100;
        }
        else
        {
            long running = uranium / UraniumPerPlant;
            uelectric = running * peleuranium * workeff / 100;
            uranium -= running * UraniumPerPlant;
        }

        long produced = (elewind * pelewind + celectric + oelectric + elesun * pelesun + uelectric)
            * (100 + Bonus(EffectTarget.Electricity)) / 100;
        turnele = produced - useelectric;
        electric += turnele;
    }

    private void RunFactories()
    {
        if (metaler >= 1)
        {
            Convert2(ref coal, ref mineral, ref metal, maxmetal);
        }
        if (alloyer >= 1)
        {
            Convert2(ref coal, ref metal, ref alloy, maxalloy);
        }
        if (reoiler >= 1)
        {
            Convert1(ref oil, ref reoil, maxreoil);
        }
        if (fueler >= 1)
        {
            Convert1(ref oil, ref fuel, maxfuel);
        }

        if (minusarmyfuel >= 1)
        {
            fueleff = Math.Clamp(fuel * 100 / minusarmyfuel, 0, 100);
        }
        else
        {
            // An army that burns no fuel is never short of it (a nuclear-only navy included).
            fueleff = 100;
        }
        fuel -= minusarmyfuel;

        if (plasticer >= 1)
        {
            Convert1(ref reoil, ref plastic, maxplastic);
        }
        Convert2(ref alloy, ref plastic, ref process, maxprocess);
        Convert2(ref process, ref alloy, ref computer, maxcomputer);
    }

    private static void Convert1(ref long input, ref long product, long capacity)
    {
        if (input < capacity)
        {
            product += input;
            input = 0;
        }
        else
        {
            product += capacity;
            input -= capacity;
        }
    }

    // With the first input at or above capacity and the second below it, nothing is made.
    private static void Convert2(ref long first, ref long second, ref long product, long capacity)
    {
        if (first < capacity)
        {
            long amount = Math.Min(first, second);
            product += amount;
            first -= amount;
            second -= amount;
        }
        else if (second >= capacity)
        {
            product += capacity;
            first -= capacity;
            second -= capacity;
        }
    }

    private static readonly string[] raiseDiplomacyWarnings = Numbered("raiseDiplomacy", 8);

    private void TurnWarnings()
    {
        if (turnfood < 0)
        {
            onwarningimage(Warning("foodFalling"));
        }
        if (turngage >= 10 && workeff <= 70)
        {
            onwarningimage(Warning("lowWorkRate"));
        }
        if (useelectric >= 1 && eleeff <= 70)
        {
            onwarningimage(Warning("lowPower"));
        }

        long left = start.warmaxturn - turngage;
        if (left is 30 or 20 or 10)
        {
            onwarningimage(Warning("warFreeEndsIn", MessageValue.Of(left)));
        }
        if (turngage == start.warmaxturn)
        {
            onwarningimage(Warning("warFreeEnded"));
        }

        // Only the first eight rivals are watched.
        for (int k = 1; k <= raiseDiplomacyWarnings.Length; k++)
        {
            if (DiploCode(k) == DiplomacyBand.Danger)
            {
                onwarningimage(Warning(raiseDiplomacyWarnings[k - 1]));
            }
        }
    }
}
