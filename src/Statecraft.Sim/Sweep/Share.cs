namespace Statecraft.Sim.Sweep;

// A share of games (k of n) with its 95 % Wilson score interval: unlike k/n ± a normal error, it
// stays within 0..1 and says something true of small counts (5 of 5 is anything from 57 % up).
internal readonly record struct Share(int Count, int Of)
{
    private const double Z = 1.959963984540054;

    public double Value => Of == 0 ? 0 : (double)Count / Of;

    public (double Low, double High) Interval
    {
        get
        {
            if (Of == 0)
            {
                return (0, 1);
            }
            double n = Of;
            double p = Value;
            double z2 = Z * Z;
            double centre = (p + (z2 / (2 * n))) / (1 + (z2 / n));
            double half = Z / (1 + (z2 / n)) * Math.Sqrt((p * (1 - p) / n) + (z2 / (4 * n * n)));
            return (Math.Max(0, centre - half), Math.Min(1, centre + half));
        }
    }

    // "80% (38-96)": the share and its interval in whole percents.
    public string Text()
    {
        var (low, high) = Interval;
        return $"{Percent(Value)}% ({Percent(low)}-{Percent(high)})";
    }

    // "46% (95% CI 40-53%)", for a line of prose.
    public string Sentence()
    {
        var (low, high) = Interval;
        return $"{Percent(Value)}% (95% CI {Percent(low)}-{Percent(high)}%)";
    }

    private static int Percent(double share) => (int)Math.Round(share * 100, MidpointRounding.AwayFromZero);
}
