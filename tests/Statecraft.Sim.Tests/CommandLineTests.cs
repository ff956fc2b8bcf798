/*
 * Pins down how arguments become options, both through whole runs of the command and by calling
 * the parser directly. Refused command lines must yield the usage code, a message on the error
 * stream and no output, while the parser's accepted results are compared as values. The same
 * checks hold the help text to its options, tables and line width. The last test covers the step
 * from a difficulty code to the static start settings that the game reads.
 */
namespace Statecraft.Sim.Tests;

public class CommandLineTests
{
    /// <summary>
    /// The sweep limits rest on counted games. Seeds 1-100000 alone give 15 countries × 8
    /// difficulties × 100,000 seeds = 12,000,000, since lists left out take every country and
    /// difficulty. The full range of int names 4,294,967,296 seeds, which no int can hold, so the
    /// count needs a wider type. A negative number counts as a value, as in "--country -1", but
    /// another option does not, as in "--seed --check".
    /// </summary>
    [Theory]
    [InlineData("--turns", "--turns needs a value")]
    [InlineData("--turns 0", "--turns must be 1 or more, not 0")]
    [InlineData("--turns many", "--turns needs a whole number, not 'many'")]
    [InlineData("--turns 10 --speed 3", "unknown option '--speed'")]
    [InlineData("--country 15", "--country must be 0 to 14, not 15")]
    [InlineData("--country -1", "--country must be 0 to 14, not -1")]
    [InlineData("--difficulty 6", "--difficulty must be one of 0, 1, 2, 3, 4, 5, 10, 11, not 6")]
    [InlineData("--seed --check", "--seed needs a value")]
    [InlineData("--csv", "--csv needs a value")]
    [InlineData("turns 10", "unknown option 'turns'")]
    [InlineData("--policy greedy", "--policy must be careful, strong or simple, not 'greedy'")]
    [InlineData("--plot out.pdf", "--plot needs a file ending in .svg or .png, not 'out.pdf'")]
    [InlineData("--sweep --jobs 0", "--jobs must be 1 or more, not 0")]
    [InlineData("--sweep --countries 0-15", "--countries must be 0 to 14, not 15")]
    [InlineData("--sweep --countries 3-1", "--countries needs numbers and ranges such as 1-5, not '3-1'")]
    [InlineData("--sweep --difficulties 1,6", "--difficulties must be among 0, 1, 2, 3, 4, 5, 10, 11, not 6")]
    [InlineData("--sweep --difficulties 6-9", "--difficulties names no known difficulty in '6-9'")]
    [InlineData("--sweep --seeds 1,x", "--seeds needs numbers and ranges such as 1-5, not 'x'")]
    [InlineData("--sweep --country 3", "--country does not go with --sweep: use --countries")]
    [InlineData("--seed 2 --sweep", "--seed does not go with --sweep: use --seeds")]
    [InlineData("--difficulties 1-3", "--difficulties goes with --sweep")]
    [InlineData("--jobs 4", "--jobs goes with --sweep")]
    [InlineData("--turns 5 --csv --check", "--csv needs a value")]
    [InlineData("--turns 5 --turns 6", "--turns is given more than once")]
    [InlineData("--sweep --seeds 1-2000000", "--seeds 1-2000000 names 2,000,000 numbers: a sweep plays at most 1,000,000 games")]
    [InlineData("--sweep --seeds -2147483648-2147483647", "--seeds -2147483648-2147483647 names 4,294,967,296 numbers: a sweep plays at most 1,000,000 games")]
    [InlineData("--sweep --seeds 1-100000", "the sweep names 12,000,000 games: a sweep plays at most 1,000,000")]
    [InlineData("@options.txt", "unknown option '@options.txt'")]
    [InlineData("--rules a --rules b", "--rules twice goes with --sweep: a comparison plays both variants on the same games")]
    [InlineData("--sweep --rules a --rules b --rules c", "--rules is given more than twice: a comparison has two sides")]
    [InlineData("--sweep --compare", "--compare needs the variant to compare with the default rules: --rules DIR")]
    [InlineData("--sweep --rules a --rules b --compare", "--compare goes with one --rules: two already name both sides")]
    [InlineData("--sweep --rules a --compare --plot x.png", "--plot does not go with a comparison of rules: it reports the differences")]
    [InlineData("--rules a --compare", "--compare goes with --sweep")]
    [InlineData("--plot-bands x.png", "--plot-bands goes with --sweep")]
    [InlineData("--sweep --plot-bands x.pdf", "--plot-bands needs a file ending in .svg or .png, not 'x.pdf'")]
    [InlineData("--rules", "--rules needs a value")]
    [InlineData("--turns\u001b[2J", "unknown option '--turns\\x1B[2J'")]
    public void A_bad_command_line_is_refused_with_a_message_and_code_2(string args, string message)
    {
        var run = SimRun.Of(args);

        Assert.Equal(SimCommand.BadUsage, run.ExitCode);
        Assert.Contains($"error: {message}", run.Errors);
        Assert.Contains("usage:", run.Errors);
        Assert.Equal("", run.Output);
        // An argument is echoed in the message, so a control character in it must come out as
        // visible text: the escape character of the last case becomes the four characters \x1B.
        // Newlines are exempt because the usage spans several lines.
        Assert.DoesNotContain(run.Errors, c => char.IsControl(c) && c != '\n');
    }

    [Fact]
    public void An_empty_csv_name_is_refused()
    {
        // The arguments go in as a list here, so that the empty name stands as an argument of its
        // own. It is then a value that is present but unusable, which gets another message than a
        // missing one.
        var run = SimRun.Of(["--turns", "5", "--csv", ""]);

        Assert.Equal(SimCommand.BadUsage, run.ExitCode);
        Assert.Contains("error: --csv needs the name of a file", run.Errors);
        Assert.Equal("", run.Output);
    }

    [Fact]
    public void Help_lists_every_option_on_the_output_and_plays_nothing()
    {
        var run = SimRun.Of("--help");

        Assert.Equal(SimCommand.Success, run.ExitCode);
        Assert.Equal("", run.Errors);
        // A new option has to be added to this list by hand; nothing here derives it from the
        // parser.
        foreach (string option in new[]
        {
            "--turns N", "--seed S", "--country C", "--difficulty D", "--policy P", "--past-end", "--csv FILE", "--plot FILE", "--check",
            "--sweep", "--countries LIST", "--difficulties LIST", "--seeds LIST", "--jobs N", "--rules DIR", "--compare", "--plot-bands FILE", "-h, --help",
        })
        {
            // The two spaces in front tie the match to the indented list of options, so a mention
            // after a single space in a description does not count.
            Assert.Contains("  " + option, run.Output);
        }
    }

    // The help names the choices as the game's tables do, each with the number the option takes.
    [Theory]
    [InlineData("--country C 0 Russia, 1 China, 2 Korea,")]
    [InlineData("14 Italy (default 0)")]
    [InlineData("--difficulty D 0 easy, 1 normal, 2 hard, 3 very hard, 4 god, 5 impossible, 10 peace, 11 very easy (default 1)")]
    [InlineData("such as 0-14 or")]
    public void The_usage_lists_the_countries_and_difficulties_of_the_tables(string line)
    {
        // The descriptions are wrapped under their column: read as flowing text.
        string flowing = string.Join(' ', SimCommandLine.Usage.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(line, flowing);
        // The width is checked on the text as it is printed, not on the flowing copy, whose line
        // breaks are gone.
        Assert.All(SimCommandLine.Usage.Split('\n'), l => Assert.True(l.Length <= 120, l));
    }

    [Fact]
    public void Flags_in_any_order_set_every_option()
    {
        // The order differs from that of the constructor below, and the seed is negative, so
        // neither position nor a leading dash may decide how a value is read.
        var (options, error) = SimCommandLine.Parse(["--check", "--difficulty", "10", "--csv", "out.csv", "--seed", "-4", "--country", "14", "--turns", "12"]);

        Assert.Null(error);
        // Compared with a whole new value, so the options not given here must also have their
        // defaults, not just the six that are set.
        Assert.Equal(new SimOptions(12, -4, 14, 10, "out.csv", true), options);
    }

    [Fact]
    public void A_sweep_takes_lists_in_their_order_once_each_and_ranges_of_difficulties_skip_unknown_codes()
    {
        // In "14,0-2,1" the final 1 is already in the range 0-2 and is dropped, while 14 stays
        // first. In "1-6" the unknown 6 is skipped, although a 6 on its own is refused. "-2-1"
        // reads as -2 up to 1: the first dash is a sign, the second the range.
        var (options, error) = SimCommandLine.Parse(["--sweep", "--countries", "14,0-2,1", "--difficulties", "10,11,1-6", "--seeds", "-2-1", "--jobs", "3"]);

        Assert.Null(error);
        var sweep = options!.Sweep!;
        Assert.Equal([14, 0, 1, 2], sweep.Countries);
        Assert.Equal([10, 11, 1, 2, 3, 4, 5], sweep.Difficulties);
        Assert.Equal([-2, -1, 0, 1], sweep.Seeds);
        Assert.Equal(3, sweep.Jobs);
        // Four countries, seven difficulties and four seeds make 112 games, counted after
        // duplicates and unknown codes are gone.
        Assert.Equal(4 * 7 * 4, sweep.Games);
    }

    [Fact]
    public void Without_sweep_there_is_no_sweep_and_the_careful_player_plays()
    {
        var (options, _) = SimCommandLine.Parse(["--country", "3"]);

        Assert.Null(options!.Sweep);
        Assert.Equal(PolicyKind.Careful, options.Policy);
        // Naming the policy outright must override the default checked just above.
        Assert.Equal(PolicyKind.Simple, SimCommandLine.Parse(["--policy", "simple"]).Options!.Policy);
    }

    /// <summary>
    /// The first two numbers are separate settings that need not agree: code 4 gives 5 and code 0
    /// gives 1, while code 10 gives 10 for both.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 100, 99999)]
    [InlineData(4, 5, 100000, 70)]
    [InlineData(0, 1, 4000, 200)]
    public void A_difficulty_sets_the_start_menus_choices(int code, int hardEasy, long startWarPower, long warMaxTurn)
    {
        // Apply writes to static fields, so its effect outlasts this test and is seen by whatever
        // reads them next in the same process.
        Difficulties.Apply(code);

        Assert.Equal(code, Statecraft.Core.start.difficultgame);
        Assert.Equal(hardEasy, Statecraft.Core.start.hardeasy);
        Assert.Equal(startWarPower, Statecraft.Core.start.startwarpower);
        Assert.Equal(warMaxTurn, Statecraft.Core.start.warmaxturn);
    }
}
