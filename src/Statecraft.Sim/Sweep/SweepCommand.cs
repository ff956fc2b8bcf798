/*
 * Plays the games of a sweep, reports on them and turns the result into an exit code. Run is the
 * way in: it has SweepRunner play the games, then either groups them into cells by country and
 * difficulty or, given two sides, hands them to Compared, which pairs them. Both paths print
 * through Show and end in Failures. The order of the games array matters throughout, since a
 * game's side in a comparison is known only by its position.
 */
using System.Diagnostics;
using System.Globalization;
using Spectre.Console;
using Statecraft.Core;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// A sweep from the command line: the games on their workers with a progress bar on a terminal,
// then the table (drawn on a terminal, Markdown otherwise), the CSV and the chart.
internal static class SweepCommand
{
    public static int Run(SimOptions options, TextWriter? csv, TextWriter output, TextWriter errors, bool interactive, IReadOnlyList<Ruleset>? sides = null)
    {
        var clock = Stopwatch.StartNew();
        // Handed to the runner empty and read only after the games are over; null when no band
        // file is wanted. With 250 turns it samples every third turn (349 / 100 in whole numbers),
        // 83 samples in all.
        var bands = options.Sweep!.BandsPath is null ? null : new PercentileBands(options.Turns);
        var games = interactive ? WithProgressBar(options, sides, bands) : SweepRunner.Run(options, sides: sides, bands: bands);
        if (sides is not null)
        {
            // Returns before the detail file, plot and bands, which belong to a sweep on one
            // ruleset.
            return Compared(options, games, csv, output, errors, interactive, clock);
        }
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
        // Detail gives null on success, so the pattern matches only a failure. That ends the run
        // with BadUsage before the plot, the bands and the list of failed games; the tables and
        // the CSV are already written.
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
        if (bands is not null)
        {
            Charts.SaveBands(bands, options.Sweep.BandsPath!);
            output.WriteLine($"percentile bands: {options.Sweep.BandsPath}");
        }
        return Failures(games, errors);
    }

    private static int Compared(
        SimOptions options, GameSummary[] games, TextWriter? csv, TextWriter output, TextWriter errors, bool interactive, Stopwatch clock)
    {
        // The names must stand in the order in which the games take their sides, because the
        // pairing, the CSV and the failure lines all match them by position.
        string[] names = [.. options.Sweep!.Sides!.Select(SweepCsv.RulesName)];
        var comparison = SweepComparison.Of(names, games);
        Show(SweepComparison.Headers, comparison.Rows(), output, interactive);
        foreach (string line in comparison.Summary())
        {
            output.WriteLine(line);
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{options.Sweep.Jobs} workers, {clock.Elapsed.TotalSeconds:F1} s"));
        if (csv is not null)
        {
            SweepCsv.Write(games, csv, names);
        }
        return Failures(games, errors, names);
    }

    // sides: the names of a comparison's rules, which the games take in turn.
    private static int Failures(GameSummary[] games, TextWriter errors, IReadOnlyList<string>? sides = null)
    {
        // The index is taken before the filter, while it still tells the side: with two sides,
        // game 5 gives 5 % 2 = 1, the second. Filtering first would shift the positions and name
        // the wrong rules.
        var failures = games.Select((g, i) => (Game: g, Rules: sides is null ? "" : $"rules {sides[i % sides.Count]}, ")).Where(f => f.Game.Failure is not null).ToArray();
        foreach (var (g, rules) in failures)
        {
            errors.WriteLine($"failed: {rules}country {g.Country}, difficulty {g.Difficulty}, seed {g.Seed}: {g.Failure}");
        }
        return failures.Length == 0 ? SimCommand.Success : SimCommand.Failed;
    }

    private static string? Detail(IReadOnlyList<SweepCell> cells, string path)
    {
        try
        {
            // Disposed inside the try, so an error in the last flush is also caught and returned
            // as a message.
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
            // Escaped because Spectre reads square brackets in a cell as markup.
            table.AddRow([.. row.Select(Markup.Escape)]);
        }
        // Goes to the console itself and not to output, so interactive suits only a run whose
        // output is that console.
        AnsiConsole.Write(table);
    }

    private static GameSummary[] WithProgressBar(SimOptions options, IReadOnlyList<Ruleset>? sides, PercentileBands? bands) =>
        AnsiConsole.Progress().Start(context =>
        {
            // A comparison plays each game once per side: 100 games under two rulesets make 200
            // steps.
            var task = context.AddTask("games", maxValue: options.Sweep!.Games * (sides?.Count ?? 1));
            return SweepRunner.Run(options, _ => task.Increment(1), sides, bands);
        });
}
