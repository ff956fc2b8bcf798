using ScottPlot;

namespace Statecraft.Sim.Running;

// Figures that span orders of magnitude drawn on one logarithmic axis: a value is plotted as its
// base-10 logarithm and the ticks read as the values. Zero has no place on such an axis, so a
// line is broken wherever its figure is zero (an army not yet raised, a rival conquered) instead
// of being drawn at some invented floor.
internal static class LogScale
{
    public static void Axis(Plot plot, string label)
    {
        plot.Axes.Left.TickGenerator = new ScottPlot.TickGenerators.NumericAutomatic
        {
            IntegerTicksOnly = true,
            MinorTickGenerator = new ScottPlot.TickGenerators.LogMinorTickGenerator(),
            LabelFormatter = Label,
        };
        plot.Axes.Left.Label.Text = label;
        plot.Grid.MajorLineColor = Colors.Black.WithOpacity(0.15);
    }

    // Draws the line through the positive values only, one piece per unbroken run; the first
    // piece carries the legend's label, which says so when the figure is never above zero.
    public static void Line(Plot plot, double[] xs, double[] values, Color colour, string? label, float width = 2, LinePattern? pattern = null)
    {
        bool labelled = false;
        foreach (var (from, count) in Runs(values))
        {
            var line = plot.Add.ScatterLine(xs[from..(from + count)], [.. values[from..(from + count)].Select(Math.Log10)]);
            line.Color = colour;
            line.LineWidth = width;
            line.LinePattern = pattern ?? LinePattern.Solid;
            line.MarkerSize = count == 1 ? 5 : 0;
            if (!labelled && label is not null)
            {
                line.LegendText = label;
                labelled = true;
            }
        }
        if (!labelled && label is not null && xs.Length > 0)
        {
            // A point off the scale: the legend names the figure, the chart draws nothing of it.
            var absent = plot.Add.ScatterLine(xs[..1], [double.NaN]);
            absent.Color = colour;
            absent.LineWidth = width;
            absent.LegendText = $"{label}: 0 throughout, not drawn";
        }
    }

    // Fills between the lower and upper values where both are positive.
    public static void Band(Plot plot, double[] xs, double[] lower, double[] upper, Color colour)
    {
        double[] both = [.. lower.Zip(upper, (low, high) => low > 0 && high > 0 ? 1.0 : 0)];
        foreach (var (from, count) in Runs(both))
        {
            if (count < 2)
            {
                continue;
            }
            var fill = plot.Add.FillY(
                xs[from..(from + count)],
                [.. lower[from..(from + count)].Select(Math.Log10)],
                [.. upper[from..(from + count)].Select(Math.Log10)]);
            fill.FillStyle.Color = colour.WithOpacity(0.2);
            fill.LineStyle.Width = 0;
        }
    }

    // The unbroken runs of positive values, as (first index, length).
    public static IEnumerable<(int From, int Count)> Runs(double[] values)
    {
        int start = -1;
        for (int i = 0; i <= values.Length; i++)
        {
            bool positive = i < values.Length && values[i] > 0;
            if (positive && start < 0)
            {
                start = i;
            }
            else if (!positive && start >= 0)
            {
                yield return (start, i - start);
                start = -1;
            }
        }
    }

    // "1", "10", "100", "1k", ... "1M", "1G", "1T": the value at a whole power of ten.
    private static string Label(double exponent)
    {
        int power = (int)Math.Round(exponent);
        string[] suffixes = ["", "k", "M", "G", "T", "P", "E"];
        return power < 0 ? $"1e{power}" : $"{Math.Pow(10, power % 3)}{suffixes[int.Min(power / 3, suffixes.Length - 1)]}";
    }
}
