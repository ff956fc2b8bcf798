using System.Globalization;
using Statecraft.Core;

namespace Statecraft.Sim;

// The command line of the simulator.
internal sealed record SimOptions(int Turns, int Seed, int Country, int Difficulty, string? CsvPath, bool Check)
{
    public const string Usage =
        "usage: Statecraft.Sim --turns N --seed S --country C --difficulty D [--csv FILE] [--check]\n"
        + "  --turns N       turns to play, 1 or more (default 1000)\n"
        + "  --seed S        seed of the game's and the player's random draws (default 1)\n"
        + "  --country C     0 Russia, 1 China, 2 Korea, 3 Japan, 4 India, 5 Indonesia, 6 America, 7 Germany,\n"
        + "                  8 Vatican, 9 Turkey, 10 Israel, 11 Saudi Arabia, 12 Egypt, 13 Brazil, 14 Italy (default 0)\n"
        + "  --difficulty D  0 easy, 1 normal, 2 hard, 3 so hard, 4 god, 5 impossible, 10 peace, 11 so easy (default 1)\n"
        + "  --csv FILE      write one row of the main figures per turn\n"
        + "  --check         verify the invariants after every turn and stop at the first breach";

    public static SimOptions Defaults { get; } = new(1000, 1, 0, 1, null, false);

    // Either the options or a message that says what is wrong with the command line.
    public static (SimOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = Defaults;
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            if (flag == "--check")
            {
                options = options with { Check = true };
                continue;
            }
            if (flag is not ("--turns" or "--seed" or "--country" or "--difficulty" or "--csv"))
            {
                return (null, $"unknown option '{flag}'");
            }
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                return (null, $"{flag} needs a value");
            }
            string value = args[++i];
            if (flag == "--csv")
            {
                options = options with { CsvPath = value };
                continue;
            }
            if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            {
                return (null, $"{flag} needs a whole number, not '{value}'");
            }
            switch (flag)
            {
                case "--turns" when number < 1:
                    return (null, $"--turns must be 1 or more, not {number}");
                case "--turns":
                    options = options with { Turns = number };
                    break;
                case "--seed":
                    options = options with { Seed = number };
                    break;
                case "--country" when number < 0 || number >= CountryInfo.All.Length:
                    return (null, $"--country must be 0 to {CountryInfo.All.Length - 1}, not {number}");
                case "--country":
                    options = options with { Country = number };
                    break;
                case "--difficulty" when !Difficulties.IsKnown(number):
                    return (null, $"--difficulty must be one of {string.Join(", ", Difficulties.Codes)}, not {number}");
                default:
                    options = options with { Difficulty = number };
                    break;
            }
        }
        return (options, null);
    }
}
