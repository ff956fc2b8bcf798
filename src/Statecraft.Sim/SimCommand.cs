/*
 * Carries out one command line of the simulator and turns the result into an exit code. Run passes
 * a merge to MergeCommand and answers a call for help; otherwise it parses the options, loads the
 * rules, tries the output files and only then plays, one game through RunOne or many through
 * SweepCommand. Each step returns as soon as it fails, so no game starts on rules that do not load
 * or on an output file that cannot be opened. The result of Ruleset.Use is disposed only when Run
 * returns, after the reports and charts.
 */
using System.Globalization;
using Statecraft.Core;
using Statecraft.Shared;
using Statecraft.Sim.Policy;
using Statecraft.Sim.Running;
using Statecraft.Sim.Sweep;

namespace Statecraft.Sim;

// The simulator's command: 0 when the game (every game of a sweep) was played to its end or to
// the bound (and held its invariants under --check), 1 at the first breach or exception, 2 for a
// bad command line or a CSV or plot file that cannot be written.
internal static class SimCommand
{
    /// <summary>
    /// SimCommandLine.Usage prints these three values, so the help text follows a change made here.
    /// </summary>
    public const int Success = 0;
    public const int Failed = 1;
    public const int BadUsage = 2;

    /// <summary>
    /// afterTurn reaches only a single game, through RunOne, and interactive only a sweep; the
    /// other mode ignores it.
    /// </summary>
    public static int Run(
        IReadOnlyList<string> args, TextWriter output, TextWriter errors, Action<Main, long>? afterTurn = null, bool interactive = false)
    {
        // Tested before the option parser sees anything, because merge takes arguments of its own:
        // of "merge --csv all.csv a.csv", MergeCommand gets the three after the name.
        if (args.Count > 0 && args[0] == MergeCommand.Name)
        {
            return MergeCommand.Run(args.Skip(1).ToArray(), output, errors);
        }
        if (SimCommandLine.AsksForHelp(args))
        {
            output.WriteLine(SimCommandLine.Usage);
            return Success;
        }
        try
        {
            // The options name the countries and difficulties of the shipped rules.
            _ = Ruleset.Default;
        }
        catch (RulesetException e)
        {
            Say(errors, $"the rules cannot be used: {e.Message}");
            return Failed;
        }
        var (options, error) = SimCommandLine.Parse(args);
        if (options is null)
        {
            Say(errors, error!);
            errors.WriteLine(SimCommandLine.Usage);
            return BadUsage;
        }

        // RulesDir is null in a comparison too, so the default rules are loaded here and the two
        // sides' folders just below.
        if (Rules(options.RulesDir, out string? rulesError) is not { } rules)
        {
            errors.WriteLine($"error: the rules cannot be used: {rulesError}");
            return Failed;
        }
        using var played = Ruleset.Use(rules);
        IReadOnlyList<Ruleset>? sides = null;
        if (options.Sweep?.Sides is { } folders)
        {
            // ToArray loads each side once; a lazy query would load the folders again on each of
            // the passes below. A null folder stands for the default rules.
            var loaded = folders.Select(folder => (Rules: Rules(folder, out string? sideError), Error: sideError)).ToArray();
            // When both sides loaded, FirstOrDefault yields the default tuple, whose Error is
            // null, and the test fails.
            if (loaded.FirstOrDefault(side => side.Rules is null).Error is string sideFault)
            {
                errors.WriteLine($"error: the rules cannot be used: {sideFault}");
                return Failed;
            }
            sides = [.. loaded.Select(side => side.Rules!)];
        }

        if (options.PlotPath is string plot && Unwritable(plot) is string plotError)
        {
            // The chart is drawn at the end; a place it cannot go is refused before any game.
            Say(errors, $"cannot write the plot file: {plotError}");
            return BadUsage;
        }
        if (options.Sweep?.BandsPath is string bandsPlot && Unwritable(bandsPlot) is string bandsError)
        {
            Say(errors, $"cannot write the plot file: {bandsError}");
            return BadUsage;
        }
        if (options.Sweep?.DetailPath is string detail && Unwritable(detail) is string detailError)
        {
            Say(errors, $"cannot write the detail file: {detailError}");
            return BadUsage;
        }
        OutputFile? csv;
        try
        {
            // A directory is thrown as an IOException so that the catch below words it like any
            // other failure to open. Opening here, before any game, also empties a file that
            // already exists.
            csv = options.CsvPath is not string path ? null
                : Directory.Exists(path) ? throw new IOException($"{path} is a directory")
                : new OutputFile(new StreamWriter(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Say(errors, $"cannot write the CSV file: {e.Message}");
            return BadUsage;
        }

        int code;
        // csv may be null, which using accepts. The block closes the file before Failure is read
        // below, so a failure recorded as late as the closing is still reported.
        using (csv)
        {
            try
            {
                code = options.Sweep is null
                    ? RunOne(options, csv is null ? null : new CsvLog(csv), output, errors, afterTurn)
                    : SweepCommand.Run(options, csv, output, errors, interactive, sides);
            }
            catch (ChartException e)
            {
                Say(errors, $"cannot write the plot file: {e.Message}");
                return BadUsage;
            }
        }
        if (csv?.Failure is string failure)
        {
            Say(errors, $"cannot write the CSV file {options.CsvPath}: {failure}");
            // A lost CSV turns a success into 2, but a game that failed keeps its own 1.
            return code == Success ? BadUsage : code;
        }
        return code;
    }

    // One line on the error output; what came from the command line cannot reach the terminal as control bytes.
    public static void Say(TextWriter errors, string message) => errors.WriteLine($"error: {Printable.Escape(message)}");

    // The rules of the games: the default ones, or the variant in folder, checked whole before any game.
    public static Ruleset? Rules(string? folder, out string? error)
    {
        // Just one of the two comes back non-null: the ruleset, or the message in error.
        // Exceptions other than RulesetException pass through to the caller.
        error = null;
        try
        {
            return folder is null ? Ruleset.Default : RuleVariant.FromFolder(folder, folder).Load();
        }
        catch (RulesetException e)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>
    /// Null when path can be written, otherwise the reason. It finds out by creating the file, so
    /// an existing one is emptied and a new one stays behind with no content.
    /// </summary>
    private static string? Unwritable(string path)
    {
        if (Directory.Exists(path))
        {
            return $"{path} is a directory";
        }
        try
        {
            File.Create(path).Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private static int RunOne(SimOptions options, CsvLog? csv, TextWriter output, TextWriter errors, Action<Main, long>? afterTurn)
    {
        // The figures of each turn are collected only when a chart will be drawn from them.
        var series = options.PlotPath is null ? null : new FigureSeries();
        var result = new Simulator(options, errors) { AfterTurn = afterTurn }.Run(csv, series);
        // The report comes before the chart, so it is already printed if SaveRun throws the
        // ChartException that Run turns into 2. A failed game gets its chart as well; only
        // result.Failure decides the code returned here.
        Report(options, result, output, errors);
        if (options.PlotPath is string plot && series is not null)
        {
            Charts.SaveRun(series, result.End, $"{SweepTable.CountryName(options.Country)}, {SweepTable.DifficultyName(options.Difficulty)}, seed {options.Seed}", plot);
            output.WriteLine($"plot: {plot}");
        }
        return result.Failure is null ? Success : Failed;
    }

    private static void Report(SimOptions options, SimResult result, TextWriter output, TextWriter errors)
    {
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"country {options.Country}, difficulty {options.Difficulty}, seed {options.Seed}{(options.MapSeed is int map ? $", map {map}" : "")}: "
            + $"start-up {result.StartUp.TotalSeconds:F2} s, {result.TurnsPlayed} turns in {result.Turns.TotalSeconds:F2} s, "
            + $"{result.AllocatedBytes / 1e6:F1} MB allocated"));
        // Without a game there are no figures and no ending to print, only the line above and the
        // failure below.
        if (result.Game is { } game)
        {
            Figures(game, output);
            output.WriteLine(EndLine(result));
        }
        if (result.Player is { Screen: var screen })
        {
            output.WriteLine($"screen: {screen.Presses} presses ({screen.Moves} of them to reach a button on another tab or beneath a card), {screen.Refused} refused on a covered or unreachable button");
        }
        if (result.Player is PlayerPolicy policy)
        {
            output.WriteLine($"policy: {policy.BoundLines} of {policy.Lines} lines bound; {policy.Missing.Count} handlers missing from the game");
        }
        ReportFailure(options, result, output, errors);
    }

    /// <summary>
    /// The labels are the report's own wording, not the field names: study is printed as research
    /// and echogrow as economy value.
    /// </summary>
    private static void Figures(Main game, TextWriter output) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"money {game.money}, people {game.people}, food {game.food}, research {game.study}, "
            + $"economy value {game.echogrow}, army power {PolicyView.ArmyPower(game)}, rivals at war {game.n}"));

    /// <summary>
    /// An End that is neither Won nor Lost, such as that of a game stopped by its bound, takes the
    /// last arm.
    /// </summary>
    private static string EndLine(SimResult result) => result.End switch
    {
        (GameOutcome.Won, long turn) => $"the game is won at turn {turn}",
        (GameOutcome.Lost, long turn) => $"the game is lost at turn {turn}: the capital has fallen ({result.Cause})",
        _ => $"the game is still running after {result.TurnsPlayed} turns",
    };

    private static void ReportFailure(SimOptions options, SimResult result, TextWriter output, TextWriter errors)
    {
        // The failure goes to the error output, with the exception's full text when there is one.
        // The line about invariants needs both --check and no failure, so a run without --check
        // claims nothing.
        if (result.Failure is string failure)
        {
            errors.WriteLine($"failed: {failure}");
            if (result.Exception is Exception e)
            {
                errors.WriteLine(e);
            }
        }
        else if (options.Check)
        {
            output.WriteLine("invariants held after every turn");
        }
    }
}
