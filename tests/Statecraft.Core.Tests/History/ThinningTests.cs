/*
 * Checks how NationHistory.Thin reduces a range of turns to a minimum and a maximum per chart
 * column. WithSpikes builds a history with one very high and one very low row, and the theory
 * recomputes each column's bounds from ValueAt. Together the columns must cover the range once, so
 * that a single-turn spike cannot vanish from the chart.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.History;

public sealed class ThinningTests
{
    private const int Series = 0;

    // A history of `rows` turns whose first series climbs slowly, with one spike up and one down.
    private static NationHistory WithSpikes(int rows, int up, int down)
    {
        var store = new MemoryHistoryStore();
        var row = new long[HistorySeriesInfo.RowWidth];
        for (int i = 0; i < rows; i++)
        {
            row[0] = i + 1;
            // The slope i / 7 stays between 0 and 14,285 here, far inside both spikes. If up and
            // down name the same row, up wins.
            row[Series + 1] = i == up ? 1_000_000_000_000 : i == down ? -5_000_000_000 : i / 7;
            store.Append(row);
        }
        var history = new NationHistory(store);
        history.Load();
        return history;
    }

    [Theory]
    [InlineData(100_000, 0, 100_000, 800, 54_321, 99_999)]
    [InlineData(100_000, 0, 100_000, 799, 0, 77_777)]
    [InlineData(100_000, 10_000, 333, 840, 10_100, 10_332)]
    [InlineData(1_000, 0, 1_000, 7, 999, 500)]
    [InlineData(5, 0, 5, 840, 2, 4)]
    [InlineData(50, 13, 1, 10, 13, 0)]
    public void Every_row_falls_in_one_column_and_every_extreme_survives(int rows, int first, int count, int columns, int up, int down)
    {
        var history = WithSpikes(rows, up, down);
        var min = new long[columns];
        var max = new long[columns];

        int filled = history.Thin(Series, first, count, min, max);

        // A range shorter than the column count gets one column per row: 333 rows in 840 columns
        // fill 333, and the rest of the arrays is left out of the checks.
        Assert.Equal(Math.Min(columns, count), filled);
        int covered = 0;
        for (int c = 0; c < filled; c++)
        {
            // Column c covers rows from c * count / filled up to, not including, the next column's
            // start. For 1,000 rows in 7 columns, column 0 takes 0 to 141 and column 6 takes 857
            // to 999.
            int from = (int)((long)c * count / filled), to = (int)((long)(c + 1) * count / filled);
            Assert.True(to > from, $"column {c} holds no row");
            var values = Enumerable.Range(first + from, to - from).Select(i => history.ValueAt(Series, i)).ToArray();
            Assert.Equal(values.Min(), min[c]);
            Assert.Equal(values.Max(), max[c]);
            covered += to - from;
        }
        Assert.Equal(count, covered);
        bool InRange(int row) => row >= first && row < first + count;
        Assert.Equal(InRange(up), max.AsSpan(0, filled).Contains(1_000_000_000_000));
        Assert.Equal(InRange(down) && down != up, min.AsSpan(0, filled).Contains(-5_000_000_000));
    }

    [Fact]
    public void A_range_beyond_the_history_is_refused()
    {
        var history = WithSpikes(10, 1, 2);
        var min = new long[4];
        var max = new long[4];

        // Rows 5 to 10 would be needed, but the last is 9. An empty range starting right at the
        // end is accepted and fills nothing.
        Assert.Throws<ArgumentOutOfRangeException>(() => history.Thin(Series, 5, 6, min, max));
        Assert.Equal(0, history.Thin(Series, 10, 0, min, max));
    }
}
