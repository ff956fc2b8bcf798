namespace Statecraft.Sim.Sweep;

// The mean of differences measured in pairs (a game's end turn under the second ruleset minus
// under the first) with its 95 % interval by Student's t on the pairs' differences: the pairing
// takes out what the country, map and seed contribute, so the interval is about the rules alone.
internal readonly record struct PairedMean(int Pairs, double Mean, double StandardDeviation)
{
    public (double Low, double High) Interval
    {
        get
        {
            if (Pairs < 2)
            {
                return (double.NegativeInfinity, double.PositiveInfinity);
            }
            double half = StudentT.Quantile975(Pairs - 1) * StandardDeviation / Math.Sqrt(Pairs);
            return (Mean - half, Mean + half);
        }
    }

    public static PairedMean Of(IReadOnlyList<double> differences)
    {
        int n = differences.Count;
        if (n == 0)
        {
            return new(0, 0, 0);
        }
        double mean = differences.Average();
        double squares = differences.Sum(d => (d - mean) * (d - mean));
        return new(n, mean, n < 2 ? 0 : Math.Sqrt(squares / (n - 1)));
    }
}

// The 97.5th percentile of Student's t, the factor of a two-sided 95 % interval.
internal static class StudentT
{
    // Beyond this many degrees of freedom the Cornish-Fisher series is exact to six places.
    private const int SeriesFrom = 200;

    public static double Quantile975(int freedom)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(freedom, 1);
        return freedom >= SeriesFrom ? Series(freedom) : Bisect(freedom);
    }

    // The t whose two-sided tail is 5 %, found on the exact distribution for whole degrees.
    private static double Bisect(int freedom)
    {
        double low = 0, high = 20;
        for (int i = 0; i < 100; i++)
        {
            double middle = (low + high) / 2;
            if (Within(middle, freedom) < 0.95)
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }
        return (low + high) / 2;
    }

    // P(|T| < t) for whole degrees of freedom (Abramowitz and Stegun 26.7.3 and 26.7.4).
    private static double Within(double t, int freedom)
    {
        double theta = Math.Atan(t / Math.Sqrt(freedom));
        double sin = Math.Sin(theta), cos = Math.Cos(theta), cos2 = cos * cos;
        if (freedom % 2 == 1)
        {
            double sum = 0, term = cos;
            for (int k = 3; k <= freedom; k += 2)
            {
                sum += term;
                term *= cos2 * (k - 1) / k;
            }
            return 2 / Math.PI * (theta + (sin * sum));
        }
        double total = 0, part = 1;
        for (int k = 2; k <= freedom; k += 2)
        {
            total += part;
            part *= cos2 * (k - 1) / k;
        }
        return sin * total;
    }

    private static double Series(int freedom)
    {
        const double Z = 1.959963984540054;
        double v = freedom, z3 = Z * Z * Z, z5 = z3 * Z * Z, z7 = z5 * Z * Z;
        return Z + ((z3 + Z) / (4 * v)) + (((5 * z5) + (16 * z3) + (3 * Z)) / (96 * v * v))
            + (((3 * z7) + (19 * z5) + (17 * z3) - (15 * Z)) / (384 * v * v * v));
    }
}
