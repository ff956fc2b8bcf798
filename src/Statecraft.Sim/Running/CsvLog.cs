using System.Globalization;
using Statecraft.Core;

namespace Statecraft.Sim.Running;

// One row of the main figures per turn, the columns the core lists. Numbers are formatted into a
// reused buffer, so a long run writes its rows without making a string per figure. The writer
// belongs to the caller.
internal sealed class CsvLog(TextWriter writer)
{
    private readonly char[] buffer = new char[24];

    public void WriteHeader() => writer.WriteLine(TurnColumns.Header);

    public void WriteRow(Main game)
    {
        var columns = TurnColumns.All;
        for (int c = 0; c < columns.Length; c++)
        {
            if (c > 0)
            {
                writer.Write(',');
            }
            Write(columns[c].Now(game));
        }
        writer.WriteLine();
    }

    private void Write(long value)
    {
        value.TryFormat(buffer, out int length, default, CultureInfo.InvariantCulture);
        writer.Write(buffer, 0, length);
    }
}
