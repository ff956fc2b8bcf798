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

// The careful player declares a war only with the advantage: every war it starts ends with the
// enemies conquered, never with its capital fallen.
public class CarefulWarTests
{
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(7, 1, 2)]
    public void Every_war_it_declares_ends_in_conquest(int country, int difficulty, int seed)
    {
        var declared = new List<(long Turn, int[] Enemies)>();
        var ended = new List<string>();
        int declarations = 0;
        var enemiesOfEachWar = new List<int>();
        int[] heldBefore = [];
        var run = SimRun.Of($"--turns 2000 --seed {seed} --country {country} --difficulty {difficulty}", (game, turn) =>
        {
            // A confirmed declaration writes the war-free period's length to the debug log.
            var log = ((Core.Platform.HeadlessPlatform)game.Platform).Log;
            bool Held(int k) => Core.StateFields.Get(game, $"whocontry{k}") == 1;
            if (log.Count > declarations)
            {
                declarations = log.Count;
                // A war may be won in the turn it is declared: its enemy is then held already.
                declared.Add((turn, [.. Enumerable.Range(1, 15).Where(k => Core.StateFields.Get(game, $"isitwar{k}") == 1 || (Held(k) && !heldBefore.Contains(k)))]));
                enemiesOfEachWar.Add(declared[^1].Enemies.Length);
            }
            heldBefore = [.. Enumerable.Range(1, 15).Where(Held)];
            // A war is over once none of its enemies is at war any more: each must then be held.
            bool Over((long, int[] Enemies) war) => war.Enemies.All(k => Core.StateFields.Get(game, $"isitwar{k}") == 0);
            foreach (var war in declared.Where(Over))
            {
                if (war.Enemies.Any(k => Core.StateFields.Get(game, $"whocontry{k}") == 0))
                {
                    ended.Add($"the war of turn {war.Turn} ended at turn {turn} without conquest");
                }
            }
            declared.RemoveAll(Over);
        });

        Assert.NotEqual(0, declarations);
        Assert.DoesNotContain(0, enemiesOfEachWar);
        Assert.Empty(ended);
        Assert.DoesNotContain("the game is lost", run.Output);
    }
}
