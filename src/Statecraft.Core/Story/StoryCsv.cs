using System.Globalization;

namespace Statecraft.Core;

// The game's history as the per-turn CSV: the same header as the simulator's, one row per turn
// the history keeps. A column whose figure the history does not keep is left empty.
public static class StoryCsv
{
    // Built from the turn only, so nothing from outside reaches the path.
    public static string FileName(long turn) => string.Create(CultureInfo.InvariantCulture, $"story-turn{turn}.csv");

    public static void Write(NationHistory history, TextWriter writer)
    {
        var columns = TurnColumns.All;
        int[] series = new int[columns.Length];
        for (int c = 0; c < columns.Length; c++)
        {
            series[c] = columns[c].Kept is { } measure ? HistorySeriesInfo.PlayerSeries(measure).First().Id : -1;
        }
        writer.WriteLine(TurnColumns.Header);
        for (int row = 0; row < history.Count; row++)
        {
            for (int c = 0; c < columns.Length; c++)
            {
                if (c > 0)
                {
                    writer.Write(',');
                }
                if (columns[c] == TurnColumns.Turn)
                {
                    writer.Write(history.TurnAt(row).ToString(CultureInfo.InvariantCulture));
                }
                else if (series[c] >= 0)
                {
                    writer.Write(history.ValueAt(series[c], row).ToString(CultureInfo.InvariantCulture));
                }
            }
            writer.WriteLine();
        }
    }
}
