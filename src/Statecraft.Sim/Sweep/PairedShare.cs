namespace Statecraft.Sim.Sweep;

// How often something happened on each side of games played in pairs (the same country,
// difficulty, map and seed under two rulesets): Both, OnlyFirst, OnlySecond and Neither count the
// pairs. The difference of the shares (second minus first) gets Newcombe's hybrid score interval
// for paired data (1998, his method 10): the two sides' Wilson intervals combined with the pairs'
// correlation, so it stays within -1..1, holds for small counts as Wilson's does, and narrows when
// the pairs agree, which an interval for two independent samples would not.
internal readonly record struct PairedShare(int Both, int OnlyFirst, int OnlySecond, int Neither)
{
    public int Pairs => Both + OnlyFirst + OnlySecond + Neither;

    public Share First => new(Both + OnlyFirst, Pairs);

    public Share Second => new(Both + OnlySecond, Pairs);

    public double Difference => Pairs == 0 ? 0 : (double)(OnlySecond - OnlyFirst) / Pairs;

    public (double Low, double High) Interval
    {
        get
        {
            if (Pairs == 0)
            {
                return (-1, 1);
            }
            var (firstLow, firstHigh) = First.Interval;
            var (secondLow, secondHigh) = Second.Interval;
            double first = First.Value, second = Second.Value;
            double phi = Correlation();
            double down = Combined(second - secondLow, firstHigh - first, phi);
            double up = Combined(secondHigh - second, first - firstLow, phi);
            return (Math.Max(-1, Difference - down), Math.Min(1, Difference + up));
        }
    }

    public static PairedShare Of<T>(IEnumerable<(T First, T Second)> pairs, Func<T, bool> happened)
    {
        int both = 0, onlyFirst = 0, onlySecond = 0, neither = 0;
        foreach (var (first, second) in pairs)
        {
            switch ((happened(first), happened(second)))
            {
                case (true, true): both++; break;
                case (true, false): onlyFirst++; break;
                case (false, true): onlySecond++; break;
                default: neither++; break;
            }
        }
        return new(both, onlyFirst, onlySecond, neither);
    }

    // The phi coefficient of the two sides' outcomes over the pairs; 0 when a margin is empty.
    private double Correlation()
    {
        double margins = (double)(Both + OnlyFirst) * (OnlySecond + Neither) * (Both + OnlySecond) * (OnlyFirst + Neither);
        return margins == 0 ? 0 : (((double)Both * Neither) - ((double)OnlyFirst * OnlySecond)) / Math.Sqrt(margins);
    }

    private static double Combined(double a, double b, double phi) => Math.Sqrt(Math.Max(0, (a * a) - (2 * phi * a * b) + (b * b)));
}
