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
        // The lower bound uses whole-number division, so an attraction of 5 draws from 2 upwards,
        // and the cast drops any fraction drawn.
        long drawn = (long)platform.Random.Range((float)(attraction / 2), (float)attraction);
        return Math.Min(drawn, capacity);
    }

    // Each casino class serves its tourists up to its capacity; the rest pass on to the next class.
    public void casinoecho()
    {
        long highLeft = Serve(casino4, rculture3, CasinoService.HighestForHigh, out totalcasino4);
        rrculture3 = Serve(casino3, highLeft, CasinoService.HighForHigh, out totalcasino3s2);
        long middleLeft = Serve(casino3, rculture2, CasinoService.HighForMiddle, out totalcasino3s1);
        rrculture2 = Serve(casino2, middleLeft, CasinoService.MiddleForMiddle, out totalcasino2s2);
        long lowLeft = Serve(casino2, rculture1, CasinoService.MiddleForLow, out totalcasino2s1);
        rrculture1 = Serve(casino1, lowLeft, CasinoService.LowForLow, out totalcasino1);

        totalcasino3 = totalcasino3s2 + totalcasino3s1;
        totalcasino2 = totalcasino2s2 + totalcasino2s1;
    }

    // Full casinos take their full takings each; casinos with room to spare take a fixed amount per
    // tourist. Returns the tourists left unserved.
    private static long Serve(long casinos, long tourists, CasinoService service, out long takings)
    {
        var row = CasinoTakingInfo.Of(service);
        if (casinos * row.Capacity < tourists)
        {
            takings = casinos * row.FullTakings;
            return tourists - casinos * row.Capacity;
        }
        takings = tourists * row.PerTourist;
        return 0;
    }
}
