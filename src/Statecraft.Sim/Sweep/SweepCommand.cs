using System.Diagnostics;
using System.Globalization;
using Spectre.Console;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// A sweep from the command line: the games on their workers with a progress bar on a terminal,
// then the table (drawn on a terminal, Markdown otherwise), the CSV and the chart.
internal static class SweepCommand
{
    public static int Run(SimOptions options, TextWriter? csv, TextWriter output, TextWriter errors, bool interactive)
    {
        var clock = Stopwatch.StartNew();
        var games = interactive ? WithProgressBar(options) : SweepRunner.Run(options);
        var cells = SweepCell.Of(games);
        Show(SweepTable.OutcomeHeaders, SweepTable.Outcomes(cells), output, interactive);
        output.WriteLine();
        Show(SweepTable.FigureHeaders, SweepTable.Figures(cells), output, interactive);
        output.WriteLine(SweepTable.Totals(games, options.Turns));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{options.Sweep!.Jobs} workers, {clock.Elapsed.TotalSeconds:F1} s"));
        if (csv is not null)
        {
            SweepCsv.Write(games, csv);
        }
        if (options.Sweep.DetailPath is string detail && Detail(cells, detail) is string failure)
        {
            SimCommand.Say(errors, $"cannot write the detail file {detail}: {failure}");
            return SimCommand.BadUsage;
        }
        if (options.PlotPath is string plot)
        {
            Charts.SaveSweep(games, plot);
            output.WriteLine($"plot: {plot}");
        }
        var failures = games.Where(g => g.Failure is not null).ToArray();
        foreach (var g in failures)
        {
            errors.WriteLine($"failed: country {g.Country}, difficulty {g.Difficulty}, seed {g.Seed}: {g.Failure}");
        }
        return failures.Length == 0 ? SimCommand.Success : SimCommand.Failed;
    }

    private static string? Detail(IReadOnlyList<SweepCell> cells, string path)
    {
        try
        {
            using var writer = new StreamWriter(path);
            SweepDetail.Write(cells, writer);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    // Drawn on a terminal (numbers never split across lines), Markdown otherwise.
    private static void Show(string[] headers, IReadOnlyList<string[]> rows, TextWriter output, bool interactive)
    {
        if (!interactive)
        {
            SweepTable.WritePlain(headers, rows, output);
            return;
        }
        var table = new Table();
        for (int i = 0; i < headers.Length; i++)
        {
            var column = new TableColumn(Markup.Escape(headers[i])) { NoWrap = true };
            table.AddColumn(i < SweepTable.TextColumns ? column : column.RightAligned());
        }
        foreach (var row in rows)
        {
            table.AddRow([.. row.Select(Markup.Escape)]);
        }
        AnsiConsole.Write(table);
    }

    private static GameSummary[] WithProgressBar(SimOptions options) =>
        AnsiConsole.Progress().Start(context =>
        {
            var task = context.AddTask("games", maxValue: options.Sweep!.Games);
            return SweepRunner.Run(options, _ => task.Increment(1));
        });
}
