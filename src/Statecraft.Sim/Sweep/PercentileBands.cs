using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// The 10th, 50th and 90th percentiles of money, army power and the strongest rival's army over a
// sweep's games, at every Every-th turn, among the games still being played at that turn. Each
// game's figures go into a histogram of that turn with 16 bins to a doubling, so the memory stays
// the same however many games a sweep plays, and a percentile read back is the middle of its bin:
// within 2.2 % of the exact one. Games are added from any worker; the order does not matter.
internal sealed class PercentileBands
{
    public const int MostSamples = 100;

    public static readonly string[] Names = ["money", "army power", "strongest rival's army"];

    private const int BinsPerDoubling = 16;
    private const int Bins = 1 + (63 * BinsPerDoubling);

    private static readonly Func<FigureRow, long>[] Figures = [r => r.Money, r => r.Army, r => r.RivalArmy];

    private readonly int[] counts;
    private readonly int[] inPlay;

    public PercentileBands(long turns)
    {
        Every = (int)long.Max(1, (turns + MostSamples - 1) / MostSamples);
        Samples = (int)(turns / Every);
        counts = new int[Samples * Figures.Length * Bins];
        inPlay = new int[Samples];
    }

    public int Every { get; }

    public int Samples { get; }

    public long TurnOf(int sample) => (long)(sample + 1) * Every;

    public int InPlay(int sample) => inPlay[sample];

    // A game's figures, sampled every Every turns (rows of other turns are not counted).
    public void Add(IEnumerable<FigureRow> rows)
    {
        foreach (var row in rows)
        {
            int sample = (int)(row.Turn / Every) - 1;
            if (row.Turn % Every != 0 || sample < 0 || sample >= Samples)
            {
                continue;
            }
            Interlocked.Increment(ref inPlay[sample]);
            for (int figure = 0; figure < Figures.Length; figure++)
            {
                Interlocked.Increment(ref counts[Slot(sample, figure, Bin(Figures[figure](row)))]);
            }
        }
    }

    // The value below which the given share of the games in play lie; NaN when none is.
    public double Percentile(int sample, int figure, double share)
    {
        int games = inPlay[sample];
        if (games == 0)
        {
            return double.NaN;
        }
        long rank = long.Max(1, (long)Math.Ceiling(share * games));
        long seen = 0;
        for (int bin = 0; bin < Bins; bin++)
        {
            seen += counts[Slot(sample, figure, bin)];
            if (seen >= rank)
            {
                return Middle(bin);
            }
        }
        return Middle(Bins - 1);
    }

    private int Slot(int sample, int figure, int bin) => (((sample * Figures.Length) + figure) * Bins) + bin;

    // Bin 0 holds nothing (zero or less); bin b the values from 2^((b-1)/16) up to the next bin's.
    private static int Bin(long value) =>
        value <= 0 ? 0 : int.Min(Bins - 1, 1 + (int)(Math.Log2(value) * BinsPerDoubling));

    private static double Middle(int bin) => bin == 0 ? 0 : Math.Pow(2, (bin - 0.5) / BinsPerDoubling);
}
