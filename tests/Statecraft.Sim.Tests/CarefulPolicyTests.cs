namespace Statecraft.Sim.Tests;

// The careful player never lets its treasury or its income fall below zero, and wins games.
public class CarefulPolicyTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(9, 11)]
    [InlineData(13, 11)]
    public void Money_and_income_stay_at_or_above_zero_for_thousands_of_turns_on_an_easy_difficulty(int country, int difficulty)
    {
        var broke = new List<string>();
        var run = SimRun.Of($"--turns 3000 --seed {country + 1} --country {country} --difficulty {difficulty} --past-end", (game, turn) =>
        {
            if (game.money < 0 || game.realtax < 0)
            {
                broke.Add($"turn {turn}: money {game.money}, income {game.realtax}");
            }
        });

        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        Assert.Contains("3000 turns", run.Output);
        Assert.Empty(broke);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 0)]
    public void It_conquers_every_rival_and_wins(int country, int difficulty)
    {
        var run = SimRun.Of($"--turns 2000 --seed 1 --country {country} --difficulty {difficulty}");

        Assert.Contains("the game is won at turn", run.Output);
    }
}
