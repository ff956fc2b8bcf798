namespace Statecraft.Sim.Tests;

public class CommandLineTests
{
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
    public void A_bad_command_line_is_refused_with_a_message_and_code_2(string args, string message)
    {
        var run = SimRun.Of(args);

        Assert.Equal(SimCommand.BadUsage, run.ExitCode);
        Assert.Contains($"error: {message}", run.Errors);
        Assert.Contains("usage:", run.Errors);
        Assert.Equal("", run.Output);
    }

    [Fact]
    public void Flags_in_any_order_set_every_option()
    {
        var (options, error) = SimOptions.Parse(["--check", "--difficulty", "10", "--csv", "out.csv", "--seed", "-4", "--country", "14", "--turns", "12"]);

        Assert.Null(error);
        Assert.Equal(new SimOptions(12, -4, 14, 10, "out.csv", true), options);
    }

    [Theory]
    [InlineData(10, 10, 100, 99999)]
    [InlineData(4, 5, 100000, 70)]
    [InlineData(0, 1, 4000, 200)]
    public void A_difficulty_sets_the_start_menus_choices(int code, int hardEasy, long startWarPower, long warMaxTurn)
    {
        Difficulties.Apply(code);

        Assert.Equal(code, Statecraft.Core.start.difficultgame);
        Assert.Equal(hardEasy, Statecraft.Core.start.hardeasy);
        Assert.Equal(startWarPower, Statecraft.Core.start.startwarpower);
        Assert.Equal(warMaxTurn, Statecraft.Core.start.warmaxturn);
    }
}
