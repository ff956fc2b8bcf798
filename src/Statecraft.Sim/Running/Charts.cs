using ScottPlot;
using Statecraft.Sim.Sweep;

namespace Statecraft.Sim.Running;

// A chart file that could not be written.
internal sealed class ChartException(string message) : Exception(message);

// The charts people would rather look at than read: one run's figures over its turns with its
// wars and conquests, the percentile bands of a sweep's figures over the turns, and the share of
// a sweep's games won per country and difficulty. The file's extension chooses SVG or PNG.
internal static class Charts
{
    private const int Width = 1200;

    // One game on a logarithmic axis (money, people, the army and the strongest rival's army span
    // orders of magnitude): the war-free period and every war shaded, each conquest and the end marked.
    public static void SaveRun(FigureSeries series, (GameOutcome Outcome, long Turn) end, string title, string path)
    {
        var rows = series.Rows;
        double[] turns = [.. rows.Select(r => (double)r.Turn)];
        var plot = new Plot();
        if (rows.Count > 0)
        {
            Periods(plot, series);
        }
        (string Label, Func<FigureRow, long> Of, Color Colour)[] lines =
        [
            ("money", r => r.Money, Colors.GoldenRod),
            ("people", r => r.People, Colors.SteelBlue),
            ("army power", r => r.Army, Colors.FireBrick),
            ("strongest rival's army", r => r.RivalArmy, Colors.DimGray),
        ];
        foreach (var (label, of, colour) in lines)
        {
            LogScale.Line(plot, turns, [.. rows.Select(r => (double)of(r))], colour, label);
        }
        if (end.Outcome != GameOutcome.Running)
        {
            var marker = plot.Add.VerticalLine(end.Turn, 2, end.Outcome == GameOutcome.Won ? Colors.ForestGreen : Colors.Black);
            marker.LegendText = $"{GameEnd.Word(end.Outcome)} at turn {end.Turn}";
        }
        LogScale.Axis(plot, "figure (log scale)");
        plot.Title(title);
        plot.XLabel("turn");
        plot.ShowLegend(Alignment.UpperLeft);
        Save(plot, path, 600);
    }

    // The percentile bands of a sweep: for each figure, the 10th to 90th percentile shaded, the
    // 10th and 90th dashed and the median drawn, over the games still being played at each turn.
    public static void SaveBands(PercentileBands bands, string path)
    {
        var plot = new Plot();
        double[] turns = [.. Enumerable.Range(0, bands.Samples).Select(s => (double)bands.TurnOf(s))];
        Color[] colours = [Colors.GoldenRod, Colors.FireBrick, Colors.DimGray];
        for (int figure = 0; figure < PercentileBands.Names.Length; figure++)
        {
            double[] At(double share) => [.. Enumerable.Range(0, bands.Samples).Select(s => bands.Percentile(s, figure, share))];
            double[] low = At(0.1), median = At(0.5), high = At(0.9);
            LogScale.Band(plot, turns, low, high, colours[figure]);
            LogScale.Line(plot, turns, low, colours[figure], null, 1, LinePattern.Dashed);
            LogScale.Line(plot, turns, high, colours[figure], null, 1, LinePattern.Dashed);
            LogScale.Line(plot, turns, median, colours[figure], $"{PercentileBands.Names[figure]} (median; 10th-90th shaded)");
        }
        LogScale.Axis(plot, "figure (log scale)");
        int most = Enumerable.Range(0, bands.Samples).Select(bands.InPlay).DefaultIfEmpty(0).Max();
        plot.Title($"Percentiles over the games still played at each turn ({most} at most, every {bands.Every} turns)");
        plot.XLabel("turn");
        plot.ShowLegend(Alignment.UpperLeft);
        Save(plot, path, 600);
    }

    // The war-free period, then each stretch of turns with a rival at war, and each conquest.
    private static void Periods(Plot plot, FigureSeries series)
    {
        var rows = series.Rows;
        var peace = plot.Add.HorizontalSpan(0, double.Min(series.WarFreeUntil, rows[^1].Turn));
        peace.FillStyle.Color = Colors.ForestGreen.WithOpacity(0.12);
        peace.LegendText = $"war-free until turn {series.WarFreeUntil}";
        bool labelled = false;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].Wars == 0 || (i > 0 && rows[i - 1].Wars > 0))
            {
                continue;
            }
            int last = i;
            while (last + 1 < rows.Count && rows[last + 1].Wars > 0)
            {
                last++;
            }
            var war = plot.Add.HorizontalSpan(rows[i].Turn - 0.5, rows[last].Turn + 0.5);
            war.FillStyle.Color = Colors.Red.WithOpacity(0.12);
            war.LegendText = labelled ? "" : "at war";
            labelled = true;
        }
        labelled = false;
        for (int i = 1; i < rows.Count; i++)
        {
            if (rows[i].Conquered > rows[i - 1].Conquered)
            {
                var conquest = plot.Add.VerticalLine(rows[i].Turn, 1, Colors.Purple);
                conquest.LinePattern = LinePattern.Dotted;
                conquest.LegendText = labelled ? "" : "a rival conquered";
                labelled = true;
            }
        }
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

    /// <summary>
    /// Case is ignored, so ".SVG" counts too; any other extension, or none, falls through to PNG.
    /// </summary>
    private static bool IsSvg(string path) => Path.GetExtension(path).Equals(".svg", StringComparison.OrdinalIgnoreCase);
}
