using ScottPlot;
using Statecraft.Sim.Sweep;

namespace Statecraft.Sim.Running;

// A chart file that could not be written.
internal sealed class ChartException(string message) : Exception(message);

// The charts people would rather look at than read: money, people and army over the turns of
// one run, one panel each (their scales differ by orders of magnitude), and the outcomes of a
// sweep per country and difficulty. The file's extension chooses SVG or PNG.
internal static class Charts
{
    private const int Width = 1200;

    public static void SaveRun(FigureSeries series, string title, string path)
    {
        double[] turns = [.. series.Rows.Select(r => (double)r.Turn)];
        var plot = new Plot();
        // Their scales differ by orders of magnitude: each figure has an axis of its own.
        (string Label, Func<(long Turn, long Money, long People, long Army), long> Of, Color Colour, IYAxis Axis)[] lines =
        [
            ("money", r => r.Money, Colors.GoldenRod, plot.Axes.Left),
            ("people", r => r.People, Colors.SteelBlue, plot.Axes.Right),
            ("army power", r => r.Army, Colors.FireBrick, plot.Axes.AddRightAxis()),
        ];
        foreach (var (label, of, colour, axis) in lines)
        {
            var line = plot.Add.ScatterLine(turns, [.. series.Rows.Select(r => (double)of(r))]);
            line.Color = colour;
            line.LineWidth = 2;
            line.LegendText = label;
            line.Axes.YAxis = axis;
            axis.Label.Text = label;
            axis.Label.ForeColor = colour;
        }
        plot.Title(title);
        plot.XLabel("turn");
        plot.ShowLegend(Alignment.UpperLeft);
        Save(plot, path, 600);
    }

    public static void SaveSweep(IReadOnlyList<GameSummary> games, string path)
    {
        var plot = new Plot();
        var cells = games.GroupBy(g => (g.Country, g.Difficulty)).ToArray();
        var ticks = new List<Tick>();
        (GameOutcome Outcome, string Label, Color Colour)[] stack =
        [
            (GameOutcome.Won, "won", Colors.SeaGreen),
            (GameOutcome.Lost, "lost", Colors.FireBrick),
            (GameOutcome.Running, "still running", Colors.Gray),
        ];
        for (int i = 0; i < cells.Length; i++)
        {
            double bottom = 0;
            foreach (var (outcome, _, colour) in stack)
            {
                int count = cells[i].Count(g => g.Outcome == outcome);
                if (count > 0)
                {
                    plot.Add.Bar(new Bar { Position = i, ValueBase = bottom, Value = bottom + count, FillColor = colour });
                }
                bottom += count;
            }
            var (country, difficulty) = cells[i].Key;
            ticks.Add(new Tick(i, $"{SweepTable.CountryName(country)} {SweepTable.DifficultyName(difficulty)}"));
        }
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericManual([.. ticks]);
        plot.Axes.Bottom.TickLabelStyle.Rotation = 60;
        plot.Axes.Bottom.TickLabelStyle.Alignment = Alignment.UpperLeft;
        plot.Axes.Bottom.MinimumSize = 220;
        plot.Axes.Margins(bottom: 0);
        plot.YLabel("games");
        plot.Title("Outcomes per country and difficulty");
        plot.Legend.ManualItems.AddRange(stack.Select(s => new LegendItem { LabelText = s.Label, FillColor = s.Colour }));
        plot.Axes.Left.TickGenerator = new ScottPlot.TickGenerators.NumericAutomatic { IntegerTicksOnly = true };
        plot.ShowLegend(Edge.Right);
        Save(plot, path, 700, Math.Max(Width, 28 * cells.Length));
    }

    private static void Save(Plot plot, string path, int height, int width = Width)
    {
        try
        {
            if (IsSvg(path))
            {
                plot.SaveSvg(path, width, height);
            }
            else
            {
                plot.SavePng(path, width, height);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ChartException($"{path}: {e.Message}");
        }
    }

    private static bool IsSvg(string path) => Path.GetExtension(path).Equals(".svg", StringComparison.OrdinalIgnoreCase);
}
