using System.Globalization;

namespace Statecraft.Desktop.App;

// The command line of the desktop game.
public sealed record Options(string DataDir, int? Seed, (int Width, int Height)? Window, string? ScriptPath, bool Help)
{
    // Draw this many frames of the busiest screen beside a bare raylib replay, print the times, exit.
    public int? BenchFrames { get; init; }

    // Measure the start and the resident memory beside a bare raylib window of the same size.
    public bool BenchStart { get; init; }

    // A variant's folder: checked at start, offered first on the new-game screen.
    public string? RulesDir { get; init; }

    // Only a bare raylib window: the anchor of the start and memory figures.
    public bool BareWindow { get; init; }

    // Left out of the usage: the start benchmark runs it as its anchor.
    public const string BareWindowFlag = "--bare-window";

    public const string Usage = """
        Usage: statecraft [options]

          --data-dir DIR   where the game keeps its data (default $XDG_DATA_HOME/statecraft
                           or ~/.local/share/statecraft)
          --seed N         seed of the random numbers, for a reproducible game
          --window WxH     window size in pixels, for example 540x960
          --script FILE    play the commands of FILE at a fixed 1/60 s per frame, then exit
          --rules DIR      a variant of the rules (a folder of rule files): checked at start and
                           offered first on the new-game screen
          --bench-frames N draw N frames of the busiest screen with and without a change, then
                           ten seconds of play, each beside a bare raylib replay of the same
                           draw calls, then N frames of the event log card and of the history
                           card of a 100,000-turn game over it; print the times and their ratios, exit
          --bench-start    play as usual (a script may drive it); print how long the start to the
                           first drawn frame took and what the resident memory is made of, beside
                           a bare raylib window of the same size opened first
          --help           show this text

        Script commands, one a line (# starts a comment):
          click NAME         click the visible widget NAME, or the button calling handler NAME
          hover NAME         move the pointer over the visible widget NAME (then expect explainline)
          key NAME           space, enter, escape, 1..7, f1, f11, l
          wait SECONDS       let game time pass
          frames N           run N frames
          window WxH         resize the window and wait until it has the size (wider than tall
                             lays the screen out in landscape)
          screenshot PATH    save the canvas as PNG: 1080x1920 in portrait, 2112x1188 in landscape
          expect NAME TEXT   the label NAME shows exactly TEXT (colour tags removed)
          quit               stop here

        Exit codes: 0 done, 1 the game's font, layout or rules could not be loaded,
        2 bad command line or script line, 3 no display, 4 an expect failed,
        5 a click, tap, hover, key, window or screenshot could not be carried out, 6 the data directory
        cannot be used, 7 a game is already running on the data directory.
        """;

    // Parses the arguments; on a fault returns null and says why in error.
    public static Options? Parse(IReadOnlyList<string> args, Func<string, string?> environment, out string error)
    {
        error = "";
        string? dataDir = null;
        int? seed = null;
        (int, int)? window = null;
        string? script = null;
        string? rules = null;
        int? benchFrames = null;
        bool help = false;
        bool benchStart = false;
        bool bareWindow = false;
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            if (flag is "--help" or "-h")
            {
                help = true;
                continue;
            }
            if (flag is "--bench-start" or BareWindowFlag)
            {
                benchStart |= flag == "--bench-start";
                bareWindow |= flag == BareWindowFlag;
                continue;
            }
            if (flag is not ("--data-dir" or "--seed" or "--window" or "--script" or "--bench-frames" or "--rules"))
            {
                error = $"unknown option '{flag}'";
                return null;
            }
            if (i + 1 >= args.Count)
            {
                error = $"{flag} needs a value";
                return null;
            }
            string value = args[++i];
            switch (flag)
            {
                case "--data-dir":
                    if (string.IsNullOrWhiteSpace(value))
                    {
                        error = "--data-dir needs the name of a directory";
                        return null;
                    }
                    dataDir = value;
                    break;
                case "--script":
                    script = value;
                    break;
                case "--rules":
                    rules = value;
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
                    {
                        error = $"--seed needs a whole number, not '{value}'";
                        return null;
                    }
                    seed = n;
                    break;
                case "--bench-frames":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count < 1)
                    {
                        error = $"--bench-frames needs a number of frames of at least 1, not '{value}'";
                        return null;
                    }
                    benchFrames = count;
                    break;
                default:
                    window = ParseSize(value);
                    if (window is null)
                    {
                        error = $"--window needs WIDTHxHEIGHT with both at least 100, not '{value}'";
                        return null;
                    }
                    break;
            }
        }
        return new Options(dataDir ?? DefaultDataDir(environment), seed, window, script, help)
        {
            BenchFrames = benchFrames,
            RulesDir = rules,
            BenchStart = benchStart,
            BareWindow = bareWindow,
        };
    }

    // "WIDTHxHEIGHT", both at least 100.
    public static (int Width, int Height)? ParseSize(string value)
    {
        string[] parts = value.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w >= 100 && h >= 100
            ? (w, h)
            : null;
    }

    private static string DefaultDataDir(Func<string, string?> environment)
    {
        string? xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg))
        {
            return Path.Combine(xdg, "statecraft");
        }
        string home = environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "statecraft");
    }
}
