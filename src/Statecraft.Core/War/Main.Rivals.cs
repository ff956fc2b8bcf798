using System.Collections.Immutable;
using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The rivals outside war: their growth every turn and the diplomacy band of every frame.
public partial class Main
{
    internal void GrowRival(int k)
    {
        session.growthPlatform = platform;
        var country = CountryInfo.Of(k);
        contrygrow(
            FirstContry(country.Neighbour1), FirstContry(country.Neighbour2), session.warmaxturn,
            ref DiploContry(k), ref Echono(k), turngage, country.BorderPenalty,
            WhoContry(country.Neighbour1), WhoContry(country.Neighbour2),
            ref EArmy(1, k), ref EArmy(2, k), ref EArmy(3, k), ref EArmy(4, k), ref EArmy(5, k), ref EArmy(6, k),
            ref EArmy(7, k), ref EArmy(8, k), ref EArmy(9, k), ref EArmy(10, k), ref EArmy(11, k),
            ref CangetGold(k), ref ECityHp(k));
    }

    // One turn of a rival: the army its economy raises, the economy's growth, the diplomacy it
    // loses for the player's conquests on its borders, and what conquering it would now yield.
    public static void contrygrow(
        long mstartcontry1, long mstartcontry2, long mmaxturn, ref long mdiploconrty, ref long mechono,
        long mturngage, long downdiplo, long closecontry1, long closecontry2,
        ref long dearmy1, ref long dearmy2, ref long dearmy3, ref long dearmy4, ref long dearmy5, ref long dearmy6,
        ref long dearmy7, ref long dearmy8, ref long dearmy9, ref long dearmy10, ref long dearmy11,
        ref long dcangetgold, ref long decityhp)
    {
        long m = mechono;
        if (ArmyDivisors(m) is { } divisors)
        {
            Raise(ref dearmy1, m, divisors[0]);
            Raise(ref dearmy2, m, divisors[1]);
            Raise(ref dearmy3, m, divisors[2]);
            Raise(ref dearmy4, m, divisors[3]);
            Raise(ref dearmy5, m, divisors[4]);
            Raise(ref dearmy6, m, divisors[5]);
            Raise(ref dearmy7, m, divisors[6]);
            Raise(ref dearmy8, m, divisors[7]);
            Raise(ref dearmy9, m, divisors[8]);
            Raise(ref dearmy10, m, divisors[9]);
            Raise(ref dearmy11, m, divisors[10]);
        }

        long r = GrowthDraw();
        mechono = SaturatingAdd(mechono, GrowthOf(mechono, r));

        if (mturngage >= mmaxturn)
        {
            if (mstartcontry1 == 0 && closecontry1 == 1)
            {
                mdiploconrty -= downdiplo;
            }
            if (mstartcontry2 == 0 && closecontry2 == 1)
            {
                mdiploconrty -= downdiplo;
            }
        }

        dearmy1 = Math.Max(dearmy1, 0);
        dearmy2 = Math.Max(dearmy2, 0);
        dearmy3 = Math.Max(dearmy3, 0);
        dearmy4 = Math.Max(dearmy4, 0);
        dearmy5 = Math.Max(dearmy5, 0);
        dearmy6 = Math.Max(dearmy6, 0);
        dearmy7 = Math.Max(dearmy7, 0);
        dearmy8 = Math.Max(dearmy8, 0);
        dearmy9 = Math.Max(dearmy9, 0);
        dearmy10 = Math.Max(dearmy10, 0);
        dearmy11 = Math.Max(dearmy11, 0);
        long aircraftPerCarrier = RivalGrowthInfo.Current.AircraftPerCarrier;
        if (dearmy10 > dearmy11 * aircraftPerCarrier)
        {
            dearmy10 = dearmy11 * aircraftPerCarrier;
        }

        // Half the economy: economy × 2 / 4, without the doubling that would overflow a saturated economy.
        dcangetgold = mechono / 2;
        decityhp = SaturatingAdd(decityhp, mechono / RivalGrowthInfo.Current.EconomyPerCityHp);
    }

    private static ImmutableArray<long>? ArmyDivisors(long m)
    {
        foreach (var tier in RivalArmyInfo.All)
        {
            if (m >= tier.Lowest && m <= tier.Highest)
            {
                return tier.Divisors;
            }
        }
        return null;
    }

    private static void Raise(ref long group, long m, long divisor)
    {
        if (divisor != 0)
        {
            group = SaturatingAdd(group, m / divisor);
        }
    }

    // In hundredths of a percent a turn. The draws come from the platform of the game being
    // played, kept by its session, because the growth itself takes no controller.
    private static long GrowthDraw()
    {
        var source = GameSession.Current.growthPlatform ?? throw new InvalidOperationException("No game is running to draw the rivals' growth from.");
        var rules = RivalGrowthInfo.Current;
        return source.Random.Range(rules.LeastGrowth, rules.GrowthAboveMost);
    }

    // economy × r / 10000, split so that the product cannot overflow: the result is the same.
    private static long GrowthOf(long economy, long r) => (economy / 10000 * r) + (economy % 10000 * r / 10000);

    // A rival's economy grows without bound; past the largest number it stays there instead of wrapping.
    private static long SaturatingAdd(long a, long b)
    {
        long sum = unchecked(a + b);
        if (((a ^ sum) & (b ^ sum)) < 0)
        {
            return a < 0 ? long.MinValue : long.MaxValue;
        }
        return sum;
    }

    // Every frame, after the refresh: the band and the war flag of each country.
    internal void RivalBands()
    {
        for (int k = 1; k <= 15; k++)
        {
            contrynamecolor(ref DiploContry(k), ref DiploCode(k), WhoContry(k), ref IsItWar(k));
        }
    }

    // The score is kept between 0 and the highest; a held country is band 1 and never at war, any
    // other is at war while its score is in the war band.
    public static void contrynamecolor(ref long ediplocontry, ref long ediplocode, long ewhocontry, ref long disitwar)
    {
        var bands = DiplomacyInfo.Current;
        ediplocontry = Math.Clamp(ediplocontry, 0, bands.Highest);
        ediplocode = DiplomacyBand.Friendly;
        if (ediplocontry <= bands.NeutralHighest)
        {
            ediplocode = DiplomacyBand.Neutral;
        }
        if (ediplocontry <= bands.DangerHighest)
        {
            ediplocode = DiplomacyBand.Danger;
        }
        if (ewhocontry == 1)
        {
            ediplocode = DiplomacyBand.Held;
        }
        else if (ediplocontry <= bands.WarHighest)
        {
            ediplocode = DiplomacyBand.War;
        }
        disitwar = ediplocode == DiplomacyBand.War ? 1 : 0;
    }
}
