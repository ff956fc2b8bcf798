using System.Collections.Immutable;

namespace Statecraft.Core;

// What the history card's chart shows: which series as which line, over which rows, on which
// value axis. The front end draws the lines from the history's thinned columns.
public sealed class HistoryChart(NationHistory history)
{
    // The line colours, #RRGGBB; the legend uses the same.
    public static readonly ImmutableArray<string> Palette =
    [
        "#2F6FDB", "#DB0000", "#2E9E44", "#E08A00", "#8E44AD", "#00979D", "#C2185B", "#6D4C41",
        "#7CB342", "#F4511E", "#3949AB", "#FBC02D", "#00ACC1", "#5E35B1", "#9E9D24", "#546E7A",
    ];

    private readonly int[] series = new int[Palette.Length];
    private readonly string[] names = new string[Palette.Length];

    public NationHistory History { get; } = history;

    public int Lines { get; private set; }

    // Rows [First, First + Count) of the history.
    public int First { get; private set; }

    public int Count { get; private set; }

    // The value axis: Low at the bottom, High at the top, two round steps apart.
    public long Low { get; private set; }

    public long High { get; private set; }

    public long Step { get; private set; }

    // Bumped whenever any of the above changes.
    public int Version { get; private set; }

    public int SeriesOf(int line) => series[line];

    // What the line is called where it ends, as its legend entry names it.
    public string NameOf(int line) => names[line];

    // Line `line`'s colour as 0xRRGGBBAA.
    public static uint ColourOf(int line) =>
        (Convert.ToUInt32(Palette[line % Palette.Length][1..], 16) << 8) | 0xFF;

    public static string ColourTag(int line) => $"<color={Palette[line % Palette.Length]}FF>";

    internal void Clear() => Lines = 0;

    // Lines beyond the palette are not drawn; the card never asks for more than one a country.
    internal void Add(int seriesId, string name)
    {
        if (Lines < series.Length)
        {
            names[Lines] = name;
            series[Lines++] = seriesId;
        }
    }

    // Over the whole history: the axis takes in the least value (or 0) and the greatest.
    internal void Finish()
    {
        First = 0;
        Count = History.Count;
        long low = 0, high = 0;
        for (int line = 0; line < Lines && Count > 0; line++)
        {
            var (l, h) = History.Range(series[line], First, Count);
            low = Math.Min(low, l);
            high = Math.Max(high, h);
        }
        (Low, Step) = Axis(low, high);
        High = Low + (2 * Step);
        Version++;
    }

    // The axis is labelled at its ends and its middle: it starts at a multiple of its step and
    // spans two steps of 1, 2 or 5 times a power of ten, the least that reaches the greatest value.
    internal static (long Low, long Step) Axis(long low, long high)
    {
        for (long power = 1; power <= MaxPower; power *= 10)
        {
            foreach (long factor in stepFactors)
            {
                long step = factor * power;
                long bottom = FloorTo(low, step);
                if (bottom + (2 * step) >= high)
                {
                    return (bottom, step);
                }
            }
        }
        return (low, Math.Max((high - low + 1) / 2, 1));
    }

    private const long MaxPower = 100_000_000_000_000_000;

    private static readonly long[] stepFactors = [1, 2, 5];

    private static long FloorTo(long value, long step) =>
        value >= 0 ? value / step * step : -((-value + step - 1) / step * step);
}
