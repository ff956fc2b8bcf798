using ScottPlot;
using Statecraft.Sim.Sweep;

namespace Statecraft.Sim.Running;

// A chart file that could not be written.
internal sealed class ChartException(string message) : Exception(message);

// The charts people would rather look at than read: money, people and army over the turns of
// one run, one panel each (their scales differ by orders of magnitude), and the share of a
// sweep's games won per country and difficulty. The file's extension chooses SVG or PNG.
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

    // The share of games won per country (rows) and difficulty (columns), each cell labelled with
    // its share and its counts: the whole sweep at a glance.
    public static void SaveSweep(IReadOnlyList<GameSummary> games, string path)
    {
        var cells = SweepCell.Of(games);
        int[] countries = [.. cells.Select(c => c.Country).Distinct()];
        int[] difficulties = [.. cells.Select(c => c.Difficulty).Distinct()];
        var shares = new double[countries.Length, difficulties.Length];
        var plot = new Plot();
        foreach (var cell in cells)
        {
            int row = Array.IndexOf(countries, cell.Country);
            int column = Array.IndexOf(difficulties, cell.Difficulty);
            var won = cell.Share(GameOutcome.Won);
            shares[row, column] = won.Value;
            var (low, high) = won.Interval;
            var label = plot.Add.Text(
                $"{won.Value * 100:0}% ({low * 100:0}-{high * 100:0})\n{won.Count}/{cell.Share(GameOutcome.Lost).Count}/{cell.Share(GameOutcome.Running).Count}",
                column, countries.Length - 1 - row);
            label.LabelAlignment = Alignment.MiddleCenter;
            label.LabelFontSize = 13;
            label.LabelFontColor = won.Value > 0.6 ? Colors.Black : Colors.White;
        }
        var map = plot.Add.Heatmap(shares);
        map.Colormap = new ScottPlot.Colormaps.Viridis();
        map.ManualRange = new ScottPlot.Range(0, 1);
        map.Rectangle = new CoordinateRect(-0.5, difficulties.Length - 0.5, -0.5, countries.Length - 0.5);
        plot.MoveToBack(map);
        plot.Add.ColorBar(map).Label = "share of games won";
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericManual(
            [.. difficulties.Select((d, i) => new Tick(i, SweepTable.DifficultyName(d)))]);
        plot.Axes.Left.TickGenerator = new ScottPlot.TickGenerators.NumericManual(
            [.. countries.Select((c, i) => new Tick(countries.Length - 1 - i, SweepTable.CountryName(c)))]);
        plot.Axes.SetLimits(-0.5, difficulties.Length - 0.5, -0.5, countries.Length - 0.5);
        plot.Title("Games won per country and difficulty (95% interval; won/lost/running)");
        Save(plot, path, Math.Max(400, 70 * countries.Length), Math.Max(700, 260 + (190 * difficulties.Length)));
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
