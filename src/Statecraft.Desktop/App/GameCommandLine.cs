/*
 * Turns the arguments of the desktop game into an Options object or one error text, and builds the
 * help text from the same declarations. An option's checker sees its own value alone and reports
 * through Refuse; rules that span two options are checked in Parse, once root has read the whole
 * line without error. The static fields are initialised from top to bottom, so root has to stay
 * below the options it gathers and Help below root, or they would be built from nulls. A new
 * option needs its field, a place in root's list and a line in the Options that Parse returns.
 */
using System.CommandLine;
using System.Globalization;
using Statecraft.Desktop.Script;
using Statecraft.Shared;
using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// The command line of the desktop game: each option declared once, read into Options, and listed
// by the help with the script commands and the exit codes.
public static class GameCommandLine
{
    // Left out of the help: the start benchmark runs it as its anchor.
    public const string BareWindowFlag = "--bare-window";

    /// <summary>
    /// Blank counts as missing here, so a value of spaces is refused; the checkers of --script,
    /// --rules, --export and --import refuse only the empty string.
    /// </summary>
    private static readonly Option<string> dataDir = CommandLineParts.Valued<string>(
        "--data-dir", "DIR", "where the game keeps its data (default $XDG_DATA_HOME/statecraft or ~/.local/share/statecraft)",
        (string value, out string? error) => Refuse(string.IsNullOrWhiteSpace(value), "--data-dir needs the name of a directory", value, out error));

    /// <summary>
    /// Nullable so that no seed can be told from seed 0. NumberStyles.Integer lets a sign and
    /// surrounding spaces through: "-5" is a seed, while "1.5" and "2147483648", one above the
    /// largest int, are refused.
    /// </summary>
    private static readonly Option<int?> seed = CommandLineParts.Valued<int?>(
        "--seed", "N", "seed of the random numbers, for a reproducible game",
        (string value, out string? error) =>
            Refuse(!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n), $"--seed needs a whole number, not '{value}'", (int?)n, out error));

    /// <summary>
    /// ParseSize gives null for text it cannot use, and that null is the test for refusal; the
    /// second call supplies the value itself.
    /// </summary>
    private static readonly Option<(int Width, int Height)?> window = CommandLineParts.Valued<(int, int)?>(
        "--window", "WxH", "window size in pixels, for example 540x960",
        (string value, out string? error) =>
            Refuse(Options.ParseSize(value) is null, $"--window needs WIDTHxHEIGHT with both at least 100, not '{value}'", Options.ParseSize(value), out error));

    private static readonly Option<string> script = CommandLineParts.Valued<string>(
        "--script", "FILE", "play the commands of FILE at a fixed 1/60 s per frame, then exit",
        (string value, out string? error) => Refuse(value.Length == 0, "--script needs the name of a file", value, out error));

    private static readonly Option<string> rules = CommandLineParts.Valued<string>(
        "--rules", "DIR", "a variant of the rules (a folder of rule files): checked at start and offered first on the new-game screen",
        (string value, out string? error) => Refuse(value.Length == 0, "--rules needs the name of a folder", value, out error));

    /// <summary>
    /// KeptGames.Problem is both test and explanation: null means the name will do, any other
    /// result is put into the error text.
    /// </summary>
    private static readonly Option<string> game = CommandLineParts.Valued<string>(
        "--game", "NAME", "open the kept game NAME, or start a new game under that name when there is none (default: the game played last)",
        (string value, out string? error) => Refuse(KeptGames.Problem(value) is not null, $"--game needs the name of a game: {KeptGames.Problem(value)}", value, out error));

    /// <summary>
    /// Only the presence of a name is checked here. That --import may not be given as well is a
    /// matter for Parse, which sees both options.
    /// </summary>
    private static readonly Option<string> export = CommandLineParts.Valued<string>(
        "--export", "FILE", $"write the game played last (or the one --game names) into the game file FILE, sealed with the passphrase of {GameFileCommand.PassphraseVariable} or the first line of standard input; no window",
        (string value, out string? error) => Refuse(value.Length == 0, "--export needs the name of a file", value, out error));

    private static readonly Option<string> import = CommandLineParts.Valued<string>(
        "--import", "FILE", "take the game of the game file FILE into the data directory as a new kept game beside the others, or with --game NAME into that game (the passphrase as for --export); no window",
        (string value, out string? error) => Refuse(value.Length == 0, "--import needs the name of a file", value, out error));

    /// <summary>
    /// A flag has no value to check, so its need for --import is enforced in Parse.
    /// </summary>
    private static readonly Option<bool> replace = CommandLineParts.Flag(
        "--replace", "with --import: the imported game takes the place of the one played last (or the one --game names)");

    /// <summary>
    /// NumberStyles.None takes digits only, so "+5" and " 5" already fail to parse; "0" parses and
    /// is then stopped by the lower limit of 1.
    /// </summary>
    private static readonly Option<int?> benchFrames = CommandLineParts.Valued<int?>(
        "--bench-frames", "N",
        "draw N frames of the busiest screen with and without a change, then ten seconds of play, each beside a bare raylib "
        + "replay of the same draw calls, then N frames of the event log card and of the history card of a 100,000-turn game "
        + "over it, then 600 turns of play until something happens on a quiet late game saved to disk, one a frame, each drawn once; "
        + "print the times and their ratios, exit",
        (string value, out string? error) =>
            Refuse(!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count < 1,
                $"--bench-frames needs a number of frames of at least 1, not '{value}'", (int?)count, out error));

    private static readonly Option<bool> benchStart = CommandLineParts.Flag(
        "--bench-start",
        "play as usual (a script may drive it); print how long the start to the first drawn frame took and what the "
        + "resident memory is made of, beside a bare raylib window of the same size opened first");

    /// <summary>
    /// Both limits are inclusive: "1" and "3600" pass, "0.5" does not. The decimal sign is a point
    /// whatever the machine's culture, and "1e3" is refused because exponents are not allowed.
    /// </summary>
    private static readonly Option<double?> benchIdle = CommandLineParts.Valued<double?>(
        "--bench-idle", "SECONDS",
        "play as usual (a script may drive it, without quit); once the script has run out and five seconds more have "
        + "passed, print the processor time the still game takes over SECONDS as a share of one core, exit",
        (string value, out string? error) =>
            Refuse(!double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double s) || s < 1 || s > 3600,
                $"--bench-idle needs a number of seconds from 1 to 3600, not '{value}'", (double?)s, out error));

    /// <summary>
    /// Hidden from the help, yet it has to be in root's list like the others for Parse to recognise
    /// it.
    /// </summary>
    private static readonly Option<bool> bareWindow = CommandLineParts.Flag(BareWindowFlag, "only a bare raylib window", hidden: true);

    private static readonly Option<bool> help = CommandLineParts.HelpFlag();

    /// <summary>
    /// Parse reads the line through this command and Help takes its option rows from it, so an
    /// option left out of the list would be missing from both.
    /// </summary>
    private static readonly RootCommand root = CommandLineParts.Root(
        "Statecraft", [dataDir, game, seed, window, script, rules, export, import, replace, benchFrames, benchStart, benchIdle, bareWindow, help]);

    // The options, or null and why not.
    public static Options? Parse(IReadOnlyList<string> args, out string error)
    {
        // The first error wins, and each later check runs only while error is still empty, so no
        // option is read from a result that already failed. With --export a --import b --replace
        // only the clash of the first two can be reported; --replace alone reaches the second
        // check.
        var result = root.Parse(args, CommandLineParts.Parsing);
        error = CommandLineParts.FirstError(result) ?? "";
        if (error.Length == 0 && result.GetValue(export) is not null && result.GetValue(import) is not null)
        {
            error = "--export and --import do not go together";
        }
        if (error.Length == 0 && result.GetValue(replace) && result.GetValue(import) is null)
        {
            error = "--replace goes only with --import";
        }
        if (error.Length > 0)
        {
            return null;
        }
        // Options not given are passed on as null, or false for flags, and the defaults are left
        // to the code that uses them. --help is handed on as a plain flag too, so it does not
        // excuse an error elsewhere on the line.
        return new Options(result.GetValue(dataDir), result.GetValue(seed), result.GetValue(window), result.GetValue(script), result.GetValue(help))
        {
            BenchFrames = result.GetValue(benchFrames),
            RulesDir = result.GetValue(rules),
            Game = result.GetValue(game),
            BenchStart = result.GetValue(benchStart),
            BenchIdle = result.GetValue(benchIdle),
            BareWindow = result.GetValue(bareWindow),
            ExportPath = result.GetValue(export),
            ImportPath = result.GetValue(import),
            Replace = result.GetValue(replace),
        };
    }

    /// <summary>
    /// Built once, when the class is initialised. The usage line carries its own line break besides
    /// the one from Join, which leaves an empty line below it.
    /// </summary>
    public static string Help { get; } = string.Join(
        "\n",
        "Usage: statecraft [options]\n",
        CommandLineParts.Table("Options:", CommandLineParts.OptionRows(root)),
        CommandLineParts.Table("Script commands, one a line (# starts a comment):", ScriptParser.Commands.Select(command => (command.Usage, command.Summary))),
        ExitCodes);

    /// <summary>
    /// Worked out when read rather than stored, so it may stand below Help, which uses it. The
    /// numbers come from the constants the program exits with; the wording beside them has to be
    /// kept in step by hand.
    /// </summary>
    private static string ExitCodes =>
        $"""
        Exit codes: 0 done, {GameApp.ExitFailure} the game's font, layout or rules could not be loaded,
        {Program.ExitBadUsage} bad command line or script line, {Program.ExitNoDisplay} no display, {ScriptRunner.ExitExpectFailed} an expect failed,
        {ScriptRunner.ExitActionFailed} a click, tap, hover, key, window or screenshot could not be carried out, {Program.ExitDataDirUnusable} the data directory
        cannot be found or used, {Program.ExitAlreadyRunning} a game is already running on the data directory; for --export and --import:
        {GameFileCommand.ExitFileRefused} the game file cannot be used (not a game file, cut short, damaged, from a newer game, cannot be read or written),
        {GameFileCommand.ExitPassphrase} no passphrase, one too short, or the wrong one, {GameFileCommand.ExitRulesMissing} the game's rules are not on this machine,
        {GameFileCommand.ExitNoRoom} no game to export, or a game is there to import over (without --replace).
        """;

    /// <summary>
    /// Sets error to why when refused and to null otherwise, and hands value back in both cases, so
    /// a caller must look at error first: "--seed abc" returns 0 together with its message.
    /// Arguments are evaluated from left to right, which is why the TryParse in the first one has
    /// filled its out variable before value is read.
    /// </summary>
    private static T Refuse<T>(bool refused, string why, T value, out string? error)
    {
        error = refused ? why : null;
        return value;
    }
}
