using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Render;

// Where each line of a chart carries its name: a box at its right end, as near the height where
// the line ends as the boxes placed before it leave room for; boxes that find no room beside the
// end go into a column further left, and when even so some find none, all go on rows. Each box holds a piece of the line (its colour and dashes)
// and the name, so the name is found by the line's end as well as by its colour.
public static class ChartEndLabels
{
    // How far the plot lies inside the chart's box.
    public const float Inset = 12;
    public const float FontSize = 27;
    public const float Swatch = 30;
    public const float Padding = 6;
    private const float RowShare = 1.2f;
    private const float ColumnGap = 8;

    public readonly record struct Label(int Line, Rectangle Box, int[] Codepoints);

    public static Rectangle PlotOf(Rectangle bounds) =>
        new(bounds.X + Inset, bounds.Y + Inset, bounds.Width - (2 * Inset), bounds.Height - (2 * Inset));

    // The labels of a chart widget as drawn, placed once after each change of the chart or its box.
    public static Label[] Of(Widget chart, IGlyphMetrics font) =>
        chart.ChartLabels ??= chart.Chart is HistoryChart lines ? Place(lines, PlotOf(chart.Bounds), font) : [];

    // The chart's labels in the plot, measured with the font; a label that finds no room anywhere
    // is left out rather than drawn over another.
    public static Label[] Place(HistoryChart chart, Rectangle plot, IGlyphMetrics font)
    {
        if (chart.Count == 0 || chart.Lines == 0)
        {
            return [];
        }
        float row = FontSize * RowShare;
        var names = new int[chart.Lines][];
        var widths = new float[chart.Lines];
        var ends = new float[chart.Lines];
        int last = chart.First + chart.Count - 1;
        for (int line = 0; line < chart.Lines; line++)
        {
            names[line] = Codepoints(chart.NameOf(line));
            widths[line] = Swatch + Padding + names[line].Sum(c => font.Advance(c, FontSize)) + (2 * Padding);
            long value = chart.History.ValueAt(chart.SeriesOf(line), last);
            ends[line] = plot.Y + plot.Height - (float)(((double)value - chart.Low) / ((double)chart.High - chart.Low) * plot.Height);
        }
        float column = widths.Max() + ColumnGap;
        int columns = Math.Max(1, (int)(plot.Width / column));
        var order = Enumerable.Range(0, chart.Lines).OrderBy(l => ends[l]).ThenBy(l => l).ToArray();
        var free = Free(order, ends, widths, names, plot, row, column, columns);
        return free.Length == chart.Lines ? free : OnRows(order, ends, widths, names, plot, row, column, columns);
    }

    // Each box as near its line's end as the boxes before it leave room for.
    private static Label[] Free(int[] order, float[] ends, float[] widths, int[][] names, Rectangle plot, float row, float column, int columns)
    {
        var taken = new List<(float Top, float Bottom)>[columns];
        for (int c = 0; c < columns; c++)
        {
            taken[c] = [];
        }
        var labels = new List<Label>(order.Length);
        foreach (int line in order)
        {
            float wanted = Math.Clamp(ends[line] - (row / 2), plot.Y, plot.Y + plot.Height - row);
            for (int c = 0; c < columns; c++)
            {
                if (FreeTop(taken[c], wanted, row, plot) is float top)
                {
                    taken[c].Add((top, top + row));
                    labels.Add(new Label(line, new Rectangle(plot.X + plot.Width - (c * column) - widths[line], top, widths[line], row), names[line]));
                    break;
                }
            }
        }
        return [.. labels];
    }

    // More lines than the free boxes leave room for: the boxes on rows the plot is divided into,
    // each in the free row nearest its end, in the column nearest the ends that has one.
    private static Label[] OnRows(int[] order, float[] ends, float[] widths, int[][] names, Rectangle plot, float row, float column, int columns)
    {
        int rows = Math.Max(1, (int)(plot.Height / row));
        float pitch = plot.Height / rows;
        var taken = new bool[columns, rows];
        var labels = new List<Label>(order.Length);
        foreach (int line in order)
        {
            int wanted = Math.Clamp((int)((ends[line] - plot.Y) / pitch), 0, rows - 1);
            for (int c = 0; c < columns; c++)
            {
                int best = -1;
                for (int r = 0; r < rows; r++)
                {
                    if (!taken[c, r] && (best < 0 || Math.Abs(r - wanted) < Math.Abs(best - wanted)))
                    {
                        best = r;
                    }
                }
                if (best >= 0)
                {
                    taken[c, best] = true;
                    float top = plot.Y + (best * pitch) + ((pitch - row) / 2);
                    labels.Add(new Label(line, new Rectangle(plot.X + plot.Width - (c * column) - widths[line], top, widths[line], row), names[line]));
                    break;
                }
            }
        }
        return [.. labels];
    }

    // The top nearest the one wanted at which a row overlaps none taken and stays in the plot.
    private static float? FreeTop(List<(float Top, float Bottom)> taken, float wanted, float row, Rectangle plot)
    {
        var candidates = taken.SelectMany(t => new[] { t.Top - row, t.Bottom }).Prepend(wanted);
        float? best = null;
        foreach (float top in candidates)
        {
            bool inside = top >= plot.Y - 0.01f && top + row <= plot.Y + plot.Height + 0.01f;
            if (inside && !taken.Any(t => top < t.Bottom - 0.01f && t.Top < top + row - 0.01f)
                && (best is not float b || Math.Abs(top - wanted) < Math.Abs(b - wanted)))
            {
                best = top;
            }
        }
        return best;
    }

    private static int[] Codepoints(string text)
    {
        var codepoints = new List<int>(text.Length);
        for (int i = 0; i < text.Length;)
        {
            codepoints.Add(RichText.CodepointAt(text, i, out int units));
            i += units;
        }
        return [.. codepoints];
    }
}
