namespace Statecraft.Core;

// Tourist attraction, transport capacity, arrivals and casino takings.
public partial class Main
{
    private void TourismCapacity()
    {
        culture1 = Bonus(EffectTarget.LowAttraction) * workeff / 100;
        culture2 = Bonus(EffectTarget.MiddleAttraction) * workeff / 100;
        culture3 = Bonus(EffectTarget.HighAttraction) * workeff / 100;
        maxtourist1 = workeff * Bonus(EffectTarget.LowTransportStaffed) / 100 + Bonus(EffectTarget.LowTransport);
        maxtourist2 = workeff * Bonus(EffectTarget.MiddleTransportStaffed) / 100 + Bonus(EffectTarget.MiddleTransport);
        maxtourist3 = workeff * Bonus(EffectTarget.HighTransportStaffed) / 100 + Bonus(EffectTarget.HighTransport);
    }

    // Money the casinos of the last turn bring and cost.
    private void TourismMoney()
    {
        echocasino = totalcasino1 + totalcasino2 + totalcasino3 + totalcasino4 * workeff / 100;
        dechocasino = CasinoUpkeep();
    }

    // The tourists of a turn: a draw between half the attraction and all of it, capped by transport.
    public void selecttourist()
    {
        rculture1 = Arrivals(culture1, maxtourist1);
        rculture2 = Arrivals(culture2, maxtourist2);
        rculture3 = Arrivals(culture3, maxtourist3);
    }

    private long Arrivals(long attraction, long capacity)
    {
        long drawn = (long)platform.Random.Range((float)(attraction / 2), (float)attraction);
        return Math.Min(drawn, capacity);
    }

    // Each casino class serves its tourists up to its capacity; the rest pass on to the next class.
    public void casinoecho()
    {
        long high = rculture3, middle = rculture2, low = rculture1;

        long highLeft;
        if (casino4 * 450 < high)
        {
            totalcasino4 = casino4 * 14400;
            highLeft = high - casino4 * 450;
        }
        else
        {
            totalcasino4 = high * 32;
            highLeft = 0;
        }

        if (casino3 * 150 < highLeft)
        {
            totalcasino3s2 = casino3 * 3000;
            rrculture3 = highLeft - casino3 * 150;
        }
        else
        {
            totalcasino3s2 = highLeft * 20;
            rrculture3 = 0;
        }

        long middleLeft;
        if (casino3 * 300 < middle)
        {
            totalcasino3s1 = casino3 * 3000;
            middleLeft = middle - casino3 * 300;
        }
        else
        {
            totalcasino3s1 = middle * 10;
            middleLeft = 0;
        }

        if (casino2 * 200 < middleLeft)
        {
            totalcasino2s2 = casino2 * 1600;
            rrculture2 = middleLeft - casino2 * 200;
        }
        else
        {
            totalcasino2s2 = middleLeft * 8;
            rrculture2 = 0;
        }

        long lowLeft;
        if (casino2 * 300 < low)
        {
            totalcasino2s1 = casino2 * 1200;
            lowLeft = low - casino2 * 300;
        }
        else
        {
            totalcasino2s1 = low * 8;
            lowLeft = 0;
        }

        if (casino1 * 300 < lowLeft)
        {
            totalcasino1 = casino1 * 900;
            rrculture1 = lowLeft - casino1 * 300;
        }
        else
        {
            totalcasino1 = lowLeft * 3;
            rrculture1 = 0;
        }

        totalcasino3 = totalcasino3s2 + totalcasino3s1;
        totalcasino2 = totalcasino2s2 + totalcasino2s1;
    }
}
