using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Render;

// Where each line of a chart carries its name: a box at its right end, as near the height where
// the line ends as the boxes placed before it leave room for; boxes that find no room beside the
// end go into a column further left. Each box holds a piece of the line (its colour and dashes)
// and the name, so the name is found by the line's end as well as by its colour.
public static class ChartEndLabels
{
    public const float FontSize = 27;
    public const float Swatch = 30;
    public const float Padding = 6;
    private const float RowShare = 1.2f;
    private const float ColumnGap = 8;

    public readonly record struct Label(int Line, Rectangle Box, int[] Codepoints);

    // The plot of a chart widget: inside its box by the renderer's inset.
    public static Rectangle PlotOf(Rectangle bounds, float inset) =>
        new(bounds.X + inset, bounds.Y + inset, bounds.Width - (2 * inset), bounds.Height - (2 * inset));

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
        var taken = new List<(float Top, float Bottom)>[columns];
        for (int c = 0; c < columns; c++)
        {
            taken[c] = [];
        }
        var labels = new List<Label>(chart.Lines);
        foreach (int line in Enumerable.Range(0, chart.Lines).OrderBy(l => ends[l]).ThenBy(l => l))
        {
            float wanted = Math.Clamp(ends[line] - (row / 2), plot.Y, plot.Y + plot.Height - row);
            for (int c = 0; c < columns; c++)
            {
                if (FreeTop(taken[c], wanted, row, plot) is float top)
                {
                    taken[c].Add((top, top + row));
                    float right = plot.X + plot.Width - (c * column);
                    labels.Add(new Label(line, new Rectangle(right - widths[line], top, widths[line], row), names[line]));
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
