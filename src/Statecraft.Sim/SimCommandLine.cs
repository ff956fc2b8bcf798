/*
 * Turns the arguments into a SimOptions or into one message saying what is wrong, without touching
 * rules or files. Checking has two stages: while root parses, each option judges its own value,
 * numbers through Number and Range and lists through ParseList; then Parse judges how the options
 * go together. The first check to fail is the one reported. What was not given is filled in from
 * SimOptions.Defaults and SweepOptions.Defaults, and a sweep's part travels inside the result as
 * its Sweep.
 */
using System.CommandLine;
using System.Globalization;
using Statecraft.Core;
using Statecraft.Shared;

namespace Statecraft.Sim;

// The simulator's command line: each option declared once, read into SimOptions, and listed by
// the usage.
internal static class SimCommandLine
{
    private static readonly Option<int?> turns = Number("--turns", "N", "the most turns a game plays, 1 or more (default 1000)");
    private static readonly Option<int?> seed = Number("--seed", "S", "seed of the game's and the player's random draws (default 1)");
    /// <summary>
    /// A country's number is its position in CountryInfo.All, the same numbering that Range checks
    /// against.
    /// </summary>
    private static readonly Option<int?> country = Number(
        "--country", "C", Choices(CountryInfo.All.Select((c, i) => (i, c.Name(english: true))), "(default 0)"));

    /// <summary>
    /// Difficulties go by their Menu code, not by position, so the valid numbers need not be
    /// consecutive; Range asks Difficulties.IsKnown.
    /// </summary>
    private static readonly Option<int?> difficulty = Number(
        "--difficulty", "D", Choices(DifficultyInfo.All.Select(d => (d.Menu, DifficultyName(d))), "(default 1)"));

    /// <summary>
    /// The match is exact, so "Careful" is refused. The value is nullable so that Parse can tell a
    /// missing option from a chosen one and put in the default.
    /// </summary>
    private static readonly Option<PolicyKind?> policy = CommandLineParts.Valued<PolicyKind?>(
        "--policy", "P", "careful (plays to win, the default), strong (plays to win, better) or simple (presses a bit of everything)",
        (string value, out string? error) =>
        {
            PolicyKind? kind = value switch { "careful" => PolicyKind.Careful, "strong" => PolicyKind.Strong, "simple" => PolicyKind.Simple, _ => null };
            error = kind is null ? $"--policy must be careful, strong or simple, not '{value}'" : null;
            return kind;
        });

    private static readonly Option<bool> pastEnd = CommandLineParts.Flag("--past-end", "keep playing after the game is won or lost");

    private static readonly Option<string> csv = CommandLineParts.Valued<string>(
        "--csv", "FILE", "one row of the main figures per turn; with --sweep, one row per game",
        (string value, out string? error) =>
        {
            error = value.Length == 0 ? "--csv needs the name of a file" : null;
            return value;
        });

    /// <summary>
    /// Only the ending is checked here, in either case: "run.SVG" passes, "run.pdf" and an empty
    /// value do not. SimCommand tries the place itself later.
    /// </summary>
    private static readonly Option<string> plot = CommandLineParts.Valued<string>(
        "--plot", "FILE", "an .svg or .png chart: money, people and army over the turns, or the sweep's outcomes",
        (string value, out string? error) =>
        {
            error = Path.GetExtension(value).ToLowerInvariant() is ".svg" or ".png" ? null : $"--plot needs a file ending in .svg or .png, not '{value}'";
            return value;
        });

    // Given twice with --sweep, the two variants are played side by side (see SweepComparison).
    private static readonly Option<IReadOnlyList<string>> rules = new("--rules")
    {
        HelpName = "DIR",
        Description = "play a variant of the rules: a folder of rule files laid over the default ones; "
            + "with --sweep, given twice, play both variants on the same games and compare them",
        Arity = ArgumentArity.OneOrMore,
        AllowMultipleArgumentsPerToken = false,
        CustomParser = result => [.. result.Tokens.Select(token => token.Value)],
    };

    /// <summary>
    /// Stands for a second --rules that names the default rules: Parse then makes the sides null
    /// (the default) and the one folder given.
    /// </summary>
    private static readonly Option<bool> compare = CommandLineParts.Flag(
        "--compare", "with --sweep and one --rules DIR, play the default rules and the variant side by side on the same games");

    private static readonly Option<string> plotBands = CommandLineParts.Valued<string>(
        "--plot-bands", "FILE", "with --sweep, an .svg or .png chart of the 10th, 50th and 90th percentiles of money, army and the strongest rival's army per turn",
        (string value, out string? error) =>
        {
            error = Path.GetExtension(value).ToLowerInvariant() is ".svg" or ".png" ? null : $"--plot-bands needs a file ending in .svg or .png, not '{value}'";
            return value;
        });

    private static readonly Option<bool> check = CommandLineParts.Flag("--check", "verify the invariants after every turn and stop at the first breach");
    private static readonly Option<bool> sweep = CommandLineParts.Flag("--sweep", "play every combination of the countries, difficulties and seeds");

    /// <summary>
    /// The bounds say how ParseList judges a number: by lowest and highest, or, when null, by
    /// Difficulties.IsKnown. Seeds may be any int, negative ones included.
    /// </summary>
    private static readonly Option<IReadOnlyList<int>> countries = List("--countries", (0, CountryInfo.All.Length - 1));
    private static readonly Option<IReadOnlyList<int>> difficulties = List("--difficulties", null);
    private static readonly Option<IReadOnlyList<int>> seeds = List("--seeds", (int.MinValue, int.MaxValue));
    private static readonly Option<int?> jobs = Number("--jobs", "N", "games played at once (default: one per processor)");

    private static readonly Option<int?> mapSeed = Number(
        "--map-seed", "M", "seed of the map alone (which countries stay out of play); the game's other draws keep --seed (default: the seed's own map)");

    /// <summary>
    /// N is a count, not a seed: Parse expands --maps 3 into the map seeds 1, 2 and 3, and the
    /// number of games grows threefold.
    /// </summary>
    private static readonly Option<int?> maps = Number(
        "--maps", "N", "with --sweep, play every game on each of the maps 1 to N (map seeds), as a column of the CSV");

    private static readonly Option<string> detail = CommandLineParts.Valued<string>(
        "--detail", "FILE", "with --sweep, a CSV of every country and difficulty: each outcome's count and share with its 95% interval, the turns of the wins and losses",
        (string value, out string? error) =>
        {
            error = value.Length == 0 ? "--detail needs the name of a file" : null;
            return value;
        });

    /// <summary>
    /// "2/8" gives Index 2 and Count 8. "0/8", "9/8", "2/8/1" and "+2/8" are refused;
    /// NumberStyles.None allows digits alone, without sign or spaces.
    /// </summary>
    private static readonly Option<Shard?> shard = CommandLineParts.Valued<Shard?>(
        "--shard", "I/N", "play only the I-th of N equal parts of the sweep, in its order (I from 1 to N); merge joins the parts' CSVs",
        (string value, out string? error) =>
        {
            string[] parts = value.Split('/');
            bool read = parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int index)
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int count)
                && count >= 1 && index >= 1 && index <= count;
            error = read ? null : $"--shard needs I/N with I from 1 to N, such as 2/8, not '{value}'";
            // The numbers are parsed a second time because the compiler does not count index and
            // count as assigned outside the && chain. Parse cannot throw here, since read is true
            // only after both passed TryParse.
            return read ? new Shard(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture)) : null;
        });
    private static readonly Option<bool> help = CommandLineParts.HelpFlag();

    /// <summary>
    /// Static initialisers run in the order they are written: the options must stand above root,
    /// and root above Usage, or they would still be null when read. An option left out of this list
    /// is unknown to the parser, and GetValue has nothing to find for it.
    /// </summary>
    private static readonly RootCommand root = CommandLineParts.Root(
        "Statecraft.Sim",
        [turns, seed, country, difficulty, policy, pastEnd, csv, plot, check, rules, mapSeed, sweep, countries, difficulties, seeds, maps, jobs, shard, detail, compare, plotBands, help]);

    // A sweep names its games by lists; one game by single values.
    private static readonly (Option Single, Option List)[] singleOrList = [(country, countries), (difficulty, difficulties), (seed, seeds)];

    /// <summary>
    /// Built once, when the class is first used. The option table, the highest country, the limit
    /// on games and the exit codes come from the code; the synopsis lines are typed by hand and
    /// must be edited along with the options.
    /// </summary>
    public static string Usage { get; } = string.Join(
        "\n",
        "usage: Statecraft.Sim [--turns N] [--seed S] [--map-seed M] [--country C] [--difficulty D] [--policy P] [--past-end]",
        "                      [--csv FILE] [--plot FILE] [--check] [--rules DIR]",
        "       Statecraft.Sim --sweep [--countries LIST] [--difficulties LIST] [--seeds LIST] [--maps N | --map-seed M]",
        "                      [--jobs N] [--shard I/N]",
        "                      [--turns N] [--policy P] [--csv FILE] [--plot FILE] [--plot-bands FILE] [--detail FILE] [--check]",
        "                      [--rules DIR [--rules DIR2 | --compare]]",
        "       Statecraft.Sim merge --csv OUT SHARD.csv...\n",
        CommandLineParts.Table("Options:", CommandLineParts.OptionRows(root)),
        $"LIST: numbers and ranges, such as 0-{CountryInfo.All.Length - 1} or 10,11,1-5; a range of difficulties takes the known ones in it;",
        $"a sweep plays at most {Count(SweepOptions.MaxGames)} games.\n",
        $"Exit codes: {SimCommand.Success} every game played to its end or to --turns (and its invariants held),",
        $"{SimCommand.Failed} an invariant broke or the game failed, {SimCommand.BadUsage} bad command line or a CSV or plot file that cannot be written.");

    // Either the options or a message that says what is wrong with the command line.
    public static (SimOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Errors in single values come first: everything below may then read the values as already
        // checked.
        var result = root.Parse(args, CommandLineParts.Parsing);
        if (CommandLineParts.FirstError(result) is string error)
        {
            return (null, error);
        }
        bool sweeping = result.GetValue(sweep);
        // The wrong form is refused, not ignored: "--sweep --seed 5" is told to use --seeds, and
        // "--seeds 1-5" alone is told that it goes with --sweep.
        foreach (var (single, list) in singleOrList)
        {
            if (sweeping && result.GetResult(single) is not null)
            {
                return (null, $"{single.Name} does not go with --sweep: use {list.Name}");
            }
            if (!sweeping && result.GetResult(list) is not null)
            {
                return (null, $"{list.Name} goes with --sweep");
            }
        }
        // The loop asks whether an option was given at all. --compare is a flag, judged by its
        // value, and so has its own test below.
        foreach (var sweepOnly in new Option[] { jobs, shard, detail, maps, plotBands })
        {
            if (!sweeping && result.GetResult(sweepOnly) is not null)
            {
                return (null, $"{sweepOnly.Name} goes with --sweep");
            }
        }
        if (!sweeping && result.GetValue(compare))
        {
            return (null, "--compare goes with --sweep");
        }
        if (result.GetResult(maps) is not null && result.GetResult(mapSeed) is not null)
        {
            return (null, "--maps does not go with --map-seed: the one sweeps the maps, the other holds one");
        }
        if (sweeping && result.GetValue(pastEnd))
        {
            // A sweep counts each game by how it ended; a game played past its end has two.
            return (null, "--past-end does not go with --sweep: a sweep's game ends when it is won or lost");
        }
        IReadOnlyList<string> folders = result.GetValue(rules) ?? [];
        // This must come before comparing is worked out. Once it passes, a comparison is known to
        // have one or two folders and to be a sweep, which the indexing of folders further down
        // relies on.
        if (RulesError(folders, sweeping, result.GetValue(compare)) is string rulesError)
        {
            return (null, rulesError);
        }
        bool comparing = folders.Count == 2 || result.GetValue(compare);
        // The first of the three that was given is the one named in the message. --csv is not
        // among them and may be used with a comparison.
        if (comparing && new Option[] { plot, detail, plotBands }.FirstOrDefault(o => result.GetResult(o) is not null) is Option output)
        {
            return (null, $"{output.Name} does not go with a comparison of rules: it reports the differences");
        }
        var defaults = SimOptions.Defaults;
        // Options not given read as null, so a given 0, such as --seed 0, is kept and not taken
        // for missing. In a comparison RulesDir stays null, because the folders go into Sides.
        var options = new SimOptions(
            result.GetValue(turns) ?? defaults.Turns,
            result.GetValue(seed) ?? defaults.Seed,
            result.GetValue(country) ?? defaults.Country,
            result.GetValue(difficulty) ?? defaults.Difficulty,
            result.GetValue(csv),
            result.GetValue(check),
            result.GetValue(pastEnd),
            result.GetValue(policy) ?? defaults.Policy,
            result.GetValue(plot),
            RulesDir: comparing ? null : folders.FirstOrDefault(),
            MapSeed: result.GetValue(mapSeed));
        if (!sweeping)
        {
            return (options, null);
        }
        var all = SweepOptions.Defaults;
        // Two folders become the sides as given, first and second; one folder with --compare
        // becomes null, the default rules, against that folder. Without --maps the list of maps
        // still has one entry, the --map-seed or null, so it never brings the product of the lists
        // to zero.
        var games = new SweepOptions(
            result.GetValue(countries) ?? all.Countries,
            result.GetValue(difficulties) ?? all.Difficulties,
            result.GetValue(seeds) ?? all.Seeds,
            result.GetValue(jobs) ?? all.Jobs)
        {
            Shard = result.GetValue(shard) ?? Shard.Whole,
            DetailPath = result.GetValue(detail),
            BandsPath = result.GetValue(plotBands),
            Sides = !comparing ? null : folders.Count == 2 ? [folders[0], folders[1]] : [null, folders[0]],
            Maps = result.GetValue(maps) is int count ? [.. Enumerable.Range(1, count).Select(m => (int?)m)] : [options.MapSeed],
        };
        // The cast makes the whole product long: a million maps times a million seeds overflows an
        // int. The limit must be checked before games.Games is read below, because
        // SweepOptions.Named multiplies the same counts as int and fits only once they are known
        // to be within the limit.
        long named = (long)games.Countries.Count * games.Difficulties.Count * games.Maps.Count * games.Seeds.Count;
        if (named > SweepOptions.MaxGames)
        {
            return (null, $"the sweep names {Count(named)} games: a sweep plays at most {Count(SweepOptions.MaxGames)}");
        }
        // A sweep with fewer games than shards leaves some shards empty. With four games, 1/8
        // covers 1 * 4 / 8 = 0 of them and is refused, while 2/8 covers 2 * 4 / 8 - 0 = 1.
        return games.Games == 0
            ? (null, $"--shard {games.Shard.Index}/{games.Shard.Count} holds no game: the sweep names {Count(named)}")
            : (options with { Sweep = games }, null);
    }

    // What is wrong with the --rules folders given; null when they are fine.
    private static string? RulesError(IReadOnlyList<string> folders, bool sweeping, bool comparing)
    {
        // A value that starts with "--" is taken for an option standing where the folder should
        // be. A folder really named so can still be given with a path in front, as "./--name".
        if (folders.FirstOrDefault(f => f.Length == 0 || f.StartsWith("--", StringComparison.Ordinal)) is string bad)
        {
            return bad.Length == 0 ? "--rules needs the name of a folder" : "--rules needs a value";
        }
        // The order of the arms matters: two folders without --sweep are told about --sweep first.
        // Here comparing means the --compare flag alone, not the wider local of that name in
        // Parse, which is also true for two folders.
        return folders.Count switch
        {
            > 2 => "--rules is given more than twice: a comparison has two sides",
            2 when !sweeping => "--rules twice goes with --sweep: a comparison plays both variants on the same games",
            2 when comparing => "--compare goes with one --rules: two already name both sides",
            < 1 when comparing => "--compare needs the variant to compare with the default rules: --rules DIR",
            _ => null,
        };
    }

    /// <summary>
    /// Only the flag is read; errors in the rest of the line are not looked at, so help can be
    /// shown for a line that Parse would refuse.
    /// </summary>
    public static bool AsksForHelp(IReadOnlyList<string> args) => root.Parse(args, CommandLineParts.Parsing).GetValue(help);

    /// <summary>
    /// The name does more than label the option: Range picks its rule by it, so renaming an option
    /// means changing it there too. A name without a rule, such as --seed, takes any int.
    /// </summary>
    private static Option<int?> Number(string name, string valueName, string description) =>
        CommandLineParts.Valued<int?>(name, valueName, description, (string value, out string? error) =>
        {
            // A sign is allowed, but spaces, thousands separators and decimals are not. A number
            // too large for an int, such as 3000000000, fails here too and gets the same message.
            if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            {
                error = $"{name} needs a whole number, not '{value}'";
                return null;
            }
            // The number is returned even when it is out of range; Parse looks at the errors
            // before it reads any value.
            error = Range(name, number);
            return number;
        });

    // What a single number may be; null when it is fine.
    private static string? Range(string name, int number) => name switch
    {
        "--turns" or "--jobs" or "--maps" when number < 1 => $"{name} must be 1 or more, not {number}",
        "--maps" when number > SweepOptions.MaxGames => $"--maps names {Count(number)} maps: a sweep plays at most {Count(SweepOptions.MaxGames)} games",
        "--country" when number < 0 || number >= CountryInfo.All.Length => $"--country must be 0 to {CountryInfo.All.Length - 1}, not {number}",
        "--difficulty" when !Difficulties.IsKnown(number) => $"--difficulty must be one of {string.Join(", ", Difficulties.Codes)}, not {number}",
        _ => null,
    };

    // bounds: the numbers the list may name; null for difficulties, where a range takes the known
    // ones in it and a single number must be known.
    private static Option<IReadOnlyList<int>> List(string name, (int Lowest, int Highest)? bounds) =>
        CommandLineParts.Valued<IReadOnlyList<int>>(name, "LIST", name switch
        {
            "--countries" => "the countries of a sweep (default all)",
            "--difficulties" => "the difficulties of a sweep (default all)",
            _ => "the seeds of a sweep (default 1)",
        },
            (string value, out string? error) =>
            {
                // On an error numbers holds what was read before the bad part; it is complete only
                // when error is null.
                error = ParseList(name, value, bounds, out var numbers);
                return numbers;
            });

    // A list such as "10,11,1-5": numbers and inclusive ranges, kept in the order given, each once.
    private static string? ParseList(string flag, string value, (int Lowest, int Highest)? bounds, out IReadOnlyList<int> list)
    {
        var numbers = new List<int>();
        // Remembers what is already in the list, so that a repeat is dropped where it recurs:
        // "3,1-4" gives 3, 1, 2, 4.
        var seen = new HashSet<int>();
        // The caller gets this same list, assigned now because an out parameter must be set before
        // each of the early returns, and filled as the parts are read.
        list = numbers;
        foreach (string part in value.Split(','))
        {
            // A leading minus is a sign, not a range.
            int dash = part.Length > 1 ? part.IndexOf('-', 1) : -1;
            // The search starts at the second character, so "-5" is a single number, while "-5--3"
            // splits at its second minus into -5 and -3.
            bool range = dash > 0;
            string first = range ? part[..dash] : part;
            string last = range ? part[(dash + 1)..] : part;
            // An empty part, as in "1,,2", an open range such as "5-" and a reversed one such as
            // "5-1" all end here. A single number has from equal to to.
            if (!int.TryParse(first, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int from)
                || !int.TryParse(last, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int to) || to < from)
            {
                return $"{flag} needs numbers and ranges such as 1-5, not '{part}'";
            }
            // Subtracting as long keeps the full span of int from overflowing. The difference is
            // one less than the count, so 1-1000000 passes with 999,999 and 1-1000001 is refused,
            // before the loop walks through it.
            if ((long)to - from >= SweepOptions.MaxGames)
            {
                return $"{flag} {part} names {Count((long)to - from + 1)} numbers: a sweep plays at most {Count(SweepOptions.MaxGames)} games";
            }
            // The counter is long because to may be int.MaxValue: an int would wrap round to the
            // lowest number and the loop would not end.
            for (long k = from; k <= to; k++)
            {
                int number = (int)k;
                bool known = bounds is var (lowest, highest) ? number >= lowest && number <= highest : Difficulties.IsKnown(number);
                // Only a range of difficulties may step over unknown numbers. An unknown
                // difficulty given singly is an error, and so is the first number of a range of
                // countries that lies out of bounds.
                if (!known && !(bounds is null && range))
                {
                    return bounds is var (low, high)
                        ? $"{flag} must be {low} to {high}, not {number}"
                        : $"{flag} must be among {string.Join(", ", Difficulties.Codes)}, not {number}";
                }
                if (known && seen.Add(number))
                {
                    numbers.Add(number);
                }
            }
            // Each part is within the limit by itself, but together they may pass it:
            // "1-600000,600001-1200000" stops here. Testing after every part keeps a long line
            // from piling up numbers first.
            if (numbers.Count > SweepOptions.MaxGames)
            {
                return $"{flag} names more than {Count(SweepOptions.MaxGames)} numbers: a sweep plays at most {Count(SweepOptions.MaxGames)} games";
            }
        }
        // Only difficulties can end up empty, when no range holds a known one; in the other lists
        // each part adds a number, repeats one or is an error.
        return numbers.Count == 0 ? $"{flag} names no known difficulty in '{value}'" : null;
    }

    /// <summary>
    /// Groups the digits with commas whatever the machine's culture, as in 1,000,000.
    /// </summary>
    private static string Count(long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    // The menu's English label up to its first comma, in lower case: "very hard" of "Very Hard, war-free turns: 110".
    private static string DifficultyName(DifficultyInfo difficulty) =>
        difficulty.Label(english: true).Split(',')[0].Trim().ToLowerInvariant();

    // "0 Russia, 1 China, ... 14 Italy (default 0)".
    private static string Choices(IEnumerable<(int Number, string Name)> choices, string last) =>
        $"{string.Join(", ", choices.Select(choice => $"{choice.Number} {choice.Name}"))} {last}";
}
