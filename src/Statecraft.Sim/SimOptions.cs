using System.Globalization;
using Statecraft.Core;

namespace Statecraft.Sim;

// Who plays: the careful player who plays to win, or the simple one who presses a bit of
// everything (for soak runs).
internal enum PolicyKind
{
    Careful,
    Simple,
}

// Every combination of these countries, difficulties and seeds is played, on this many workers.
internal sealed record SweepOptions(IReadOnlyList<int> Countries, IReadOnlyList<int> Difficulties, IReadOnlyList<int> Seeds, int Jobs)
{
    public static SweepOptions Defaults { get; } =
        new([.. Enumerable.Range(0, CountryInfo.All.Length)], [.. Sim.Difficulties.Codes], [1], Environment.ProcessorCount);

    public int Games => Countries.Count * Difficulties.Count * Seeds.Count;
}

// The command line of the simulator.
internal sealed record SimOptions(
    int Turns, int Seed, int Country, int Difficulty, string? CsvPath, bool Check,
    bool PastEnd = false, PolicyKind Policy = PolicyKind.Careful, string? PlotPath = null, SweepOptions? Sweep = null,
    string? RulesDir = null)
{
    public static string Usage { get; } =
        "usage: Statecraft.Sim [--turns N] [--seed S] [--country C] [--difficulty D] [--policy P] [--past-end]\n"
        + "                     [--csv FILE] [--plot FILE] [--check] [--rules DIR]\n"
        + "       Statecraft.Sim --sweep [--countries LIST] [--difficulties LIST] [--seeds LIST] [--jobs N]\n"
        + "                     [--turns N] [--policy P] [--csv FILE] [--plot FILE] [--check] [--rules DIR]\n"
        + "  --turns N       the most turns a game plays, 1 or more (default 1000)\n"
        + "  --seed S        seed of the game's and the player's random draws (default 1)\n"
        + $"  --country C     {Choices(CountryInfo.All.Select((country, c) => (c, country.Name(english: true))), "(default 0)")}\n"
        + $"  --difficulty D  {Choices(DifficultyInfo.All.Select(d => (d.Menu, DifficultyName(d))), "(default 1)")}\n"
        + "  --policy P      careful (plays to win, the default) or simple (presses a bit of everything)\n"
        + "  --past-end      keep playing after the game is won or lost\n"
        + "  --csv FILE      one row of the main figures per turn; with --sweep, one row per game\n"
        + "  --plot FILE     an .svg or .png chart: money, people and army over the turns, or the sweep's outcomes\n"
        + "  --check         verify the invariants after every turn and stop at the first breach\n"
        + "  --rules DIR     play a variant of the rules: a folder of rule files laid over the default ones\n"
        + "  --sweep         play every combination of the countries, difficulties and seeds\n"
        + $"  LIST            numbers and ranges, such as 0-{CountryInfo.All.Length - 1} or 10,11,1-5; a range of difficulties takes the known ones in it\n"
        + "  --jobs N        games played at once (default: one per processor)";

    // The menu's English label up to its first comma, in lower case: "so hard" of "So Hard, No - war turn ...".
    private static string DifficultyName(DifficultyInfo difficulty) =>
        difficulty.Label(english: true).Split(',')[0].Trim().ToLowerInvariant();

    // "0 Russia, 1 China, ..." followed by the default, wrapped under the option's description.
    private static string Choices(IEnumerable<(int Number, string Name)> choices, string last)
    {
        const int Width = 90;
        const string Indent = "\n                  ";
        var text = new System.Text.StringBuilder();
        int lineStart = 0;
        string[] items = [.. choices.Select(choice => $"{choice.Number} {choice.Name}"), last];
        for (int i = 0; i < items.Length; i++)
        {
            string item = items[i] + (i < items.Length - 2 ? "," : "");
            if (i > 0 && text.Length - lineStart + 1 + item.Length > Width)
            {
                text.Append(Indent);
                lineStart = text.Length;
            }
            else if (i > 0)
            {
                text.Append(' ');
            }
            text.Append(item);
        }
        return text.ToString();
    }

    public static SimOptions Defaults { get; } = new(1000, 1, 0, 1, null, false);

    private static readonly string[] ValueFlags =
        ["--turns", "--seed", "--country", "--difficulty", "--csv", "--plot", "--policy", "--rules", "--countries", "--difficulties", "--seeds", "--jobs"];

    // Either the options or a message that says what is wrong with the command line.
    public static (SimOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = Defaults;
        var sweep = SweepOptions.Defaults;
        bool sweeping = false;
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            switch (flag)
            {
                case "--check":
                    options = options with { Check = true };
                    continue;
                case "--past-end":
                    options = options with { PastEnd = true };
                    continue;
                case "--sweep":
                    sweeping = true;
                    continue;
            }
            if (!ValueFlags.Contains(flag))
            {
                return (null, $"unknown option '{flag}'");
            }
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                return (null, $"{flag} needs a value");
            }
            string value = args[++i];
            given.Add(flag);
            string? error = flag switch
            {
                "--csv" => Set(ref options, options with { CsvPath = value }),
                "--rules" => Set(ref options, options with { RulesDir = value }),
                "--plot" => PlotPathError(value) ?? Set(ref options, options with { PlotPath = value }),
                "--policy" => ParsePolicy(value, ref options),
                "--countries" => ParseList(flag, value, 0, CountryInfo.All.Length - 1, false, out var countries) ?? Set(ref sweep, sweep with { Countries = countries }),
                "--difficulties" => ParseList(flag, value, 0, 11, true, out var codes) ?? Set(ref sweep, sweep with { Difficulties = codes }),
                "--seeds" => ParseList(flag, value, int.MinValue, int.MaxValue, false, out var seeds) ?? Set(ref sweep, sweep with { Seeds = seeds }),
                _ => ParseNumber(flag, value, ref options, ref sweep),
            };
            if (error is not null)
            {
                return (null, error);
            }
        }
        return MixedFlags(given, sweeping) is string mixed ? (null, mixed) : (sweeping ? options with { Sweep = sweep } : options, null);
    }

    // A sweep names its games by lists; one game by single values.
    private static string? MixedFlags(HashSet<string> given, bool sweeping)
    {
        (string Single, string List)[] pairs = [("--country", "--countries"), ("--difficulty", "--difficulties"), ("--seed", "--seeds")];
        foreach (var (single, list) in pairs)
        {
            if (sweeping && given.Contains(single))
            {
                return $"{single} does not go with --sweep: use {list}";
            }
            if (!sweeping && given.Contains(list))
            {
                return $"{list} goes with --sweep";
            }
        }
        return !sweeping && given.Contains("--jobs") ? "--jobs goes with --sweep" : null;
    }

    private static string? Set<T>(ref T target, T value)
    {
        target = value;
        return null;
    }

    private static string? PlotPathError(string path) =>
        Path.GetExtension(path).ToLowerInvariant() is ".svg" or ".png" ? null : $"--plot needs a file ending in .svg or .png, not '{path}'";

    private static string? ParsePolicy(string value, ref SimOptions options)
    {
        switch (value)
        {
            case "careful":
                options = options with { Policy = PolicyKind.Careful };
                return null;
            case "simple":
                options = options with { Policy = PolicyKind.Simple };
                return null;
            default:
                return $"--policy must be careful or simple, not '{value}'";
        }
    }

    private static string? ParseNumber(string flag, string value, ref SimOptions options, ref SweepOptions sweep)
    {
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
        {
            return $"{flag} needs a whole number, not '{value}'";
        }
        switch (flag)
        {
            case "--turns" when number < 1:
                return $"--turns must be 1 or more, not {number}";
            case "--turns":
                options = options with { Turns = number };
                return null;
            case "--seed":
                options = options with { Seed = number };
                return null;
            case "--country" when number < 0 || number >= CountryInfo.All.Length:
                return $"--country must be 0 to {CountryInfo.All.Length - 1}, not {number}";
            case "--country":
                options = options with { Country = number };
                return null;
            case "--difficulty" when !Difficulties.IsKnown(number):
                return $"--difficulty must be one of {string.Join(", ", Difficulties.Codes)}, not {number}";
            case "--difficulty":
                options = options with { Difficulty = number };
                return null;
            case "--jobs" when number < 1:
                return $"--jobs must be 1 or more, not {number}";
            default:
                sweep = sweep with { Jobs = number };
                return null;
        }
    }

    // A list such as "10,11,1-5": numbers and inclusive ranges, kept in the order given, each once.
    private static string? ParseList(string flag, string value, int lowest, int highest, bool difficulties, out IReadOnlyList<int> list)
    {
        var numbers = new List<int>();
        list = numbers;
        foreach (string part in value.Split(','))
        {
            // A leading minus is a sign, not a range.
            int dash = part.Length > 1 ? part.IndexOf('-', 1) : -1;
            bool range = dash > 0;
            string first = range ? part[..dash] : part;
            string last = range ? part[(dash + 1)..] : part;
            if (!int.TryParse(first, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int from)
                || !int.TryParse(last, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int to) || to < from)
            {
                return $"{flag} needs numbers and ranges such as 1-5, not '{part}'";
            }
            for (long k = from; k <= to; k++)
            {
                int number = (int)k;
                bool known = difficulties ? Difficulties.IsKnown(number) : number >= lowest && number <= highest;
                if (!known && !(difficulties && range))
                {
                    return difficulties
                        ? $"{flag} must be among {string.Join(", ", Difficulties.Codes)}, not {number}"
                        : $"{flag} must be {lowest} to {highest}, not {number}";
                }
                if (known && !numbers.Contains(number))
                {
                    numbers.Add(number);
                }
            }
        }
        return numbers.Count == 0 ? $"{flag} names no known difficulty in '{value}'" : null;
    }
}
