/*
 * Plays games to their end and checks the cause reported for it, in the printed result and in the
 * last column of the sweep CSV. The turn callback serves two purposes: it observes the wars at the
 * moment the capital falls, and it changes the treasury to force a bankruptcy.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Statecraft.Core;

namespace Statecraft.Sim.Tests;

// Every end says why: the rivals whose war took the capital, a treasury that wore it down, a
// victory, or none yet.
public sealed class EndCauseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("statecraft-cause-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--turns 2000 --seed 1 --country 0 --difficulty 1 --policy simple")]
    [InlineData("--turns 2000 --seed 4 --country 9 --difficulty 4 --policy simple")]
    public void A_capital_taken_in_war_names_the_rivals_at_war_on_that_turn(string args)
    {
        string atWar = "";
        var run = SimRun.Of(args, (game, turn) =>
        {
            // The second condition keeps the first turn found with a fallen capital and rivals at
            // war, so later calls cannot replace the list.
            if (game.cityHp <= 0 && atWar.Length == 0)
            {
                atWar = string.Join('+', Enumerable.Range(1, 15)
                    .Where(k => StateFields.Get(game, $"isitwar{k}") == 1)
                    .Select(k => (k - 1).ToString(CultureInfo.InvariantCulture)));
            }
        });

        Assert.NotEqual("", atWar);
        Assert.Contains($"the capital has fallen (war:{atWar})", run.Output);
    }

    [Fact]
    public void A_capital_worn_down_by_a_treasury_worth_less_than_nothing_is_a_bankruptcy()
    {
        var run = SimRun.Of("--turns 50 --policy simple", (game, turn) =>
        {
            if (turn == 20)
            {
                // Set once turn 20 has been played, so the loss shows on the next turn, 21.
                game.money = -1_000_000_000_000;
            }
        });

        Assert.Contains("the game is lost at turn 21: the capital has fallen (bankruptcy)", run.Output);
    }

    [Fact]
    public void The_sweep_csv_gives_each_game_the_cause_of_its_end()
    {
        string csv = Path.Combine(folder, "games.csv");
        var run = SimRun.Of($"--sweep --countries 2,9 --difficulties 5,1 --seeds 3-4 --turns 400 --policy simple --csv {csv}");
        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);

        var rows = File.ReadAllLines(csv)[1..].Select(l => l.Split(',')).ToArray();
        foreach (var row in rows)
        {
            // The cause is taken from the end of the row, the outcome by its fixed position in the
            // CSV of a single ruleset; a comparison's rows have the ruleset in front.
            string outcome = row[4], cause = row[^1];
            Assert.True(outcome switch
            {
                "won" => cause == "victory",
                "running" => cause == "running",
                _ => cause == "bankruptcy" || Regex.IsMatch(cause, @"^war:\d+(\+\d+)*$"),
            }, $"{outcome} by {cause}");
        }
        // Without a lost game among the rows, the check of war and bankruptcy causes could pass
        // untested.
        Assert.Contains(rows, r => r[4] == "lost");
    }
}
