/*
 * Checks how a run finds the end of a game and reports it. FirstTurnLost plays the arguments with
 * --past-end and notes for itself when the capital falls, and the tests hold the command's own
 * report to that turn. This works because the same arguments, seed included, play the same game.
 * The win is planted through the callback instead.
 */
using Statecraft.Core;

namespace Statecraft.Sim.Tests;

// A run stops on the turn the game ends and says how and when; --past-end plays on.
public class GameEndTests
{
    /// <summary>
    /// Returns 0 when the capital stands throughout. Only the first fall is kept, since past the
    /// end the callback goes on being called while cityHp may still be at or below zero.
    /// </summary>
    private static long FirstTurnLost(string args)
    {
        long fallen = 0;
        SimRun.Of(args + " --past-end", (game, turn) =>
        {
            if (fallen == 0 && game.cityHp <= 0)
            {
                fallen = turn;
            }
        });
        return fallen;
    }

    [Theory]
    [InlineData("--turns 2000 --seed 1 --country 0 --difficulty 1 --policy simple")]
    [InlineData("--turns 2000 --seed 4 --country 9 --difficulty 4 --policy simple")]
    public void A_lost_game_stops_on_the_turn_its_capital_falls(string args)
    {
        long fallen = FirstTurnLost(args);
        var turnsSeen = new List<long>();

        var run = SimRun.Of(args, (game, turn) => turnsSeen.Add(turn));

        // The range shuts out 0, a capital that never fell, and 2000, where stopping at the fall
        // would look the same as reaching the bound.
        Assert.InRange(fallen, 1, 1999);
        Assert.Equal(SimCommand.Success, run.ExitCode);
        Assert.Contains($"{fallen} turns in", run.Output);
        Assert.Contains($"the game is lost at turn {fallen}: the capital has fallen", run.Output);
        // The callback runs for the losing turn too, and for none after it.
        Assert.Equal(fallen, turnsSeen[^1]);
    }

    [Fact]
    public void Past_the_end_the_run_plays_every_turn_and_still_names_the_turn_of_the_end()
    {
        const string args = "--turns 2000 --seed 1 --country 0 --difficulty 1 --policy simple";
        long fallen = FirstTurnLost(args);

        var run = SimRun.Of(args + " --past-end");

        Assert.Contains("2000 turns in", run.Output);
        Assert.Contains($"the game is lost at turn {fallen}", run.Output);
    }

    [Fact]
    public void A_win_is_seen_in_the_frame_after_the_last_country_is_taken()
    {
        var run = SimRun.Of("--turns 50 --policy simple", (game, turn) =>
        {
            if (turn == 20)
            {
                for (int k = 1; k <= 15; k++)
                {
                    // Setting the field by its name lets a loop reach the fifteen numbered fields.
                    StateFields.Set(game, $"whocontry{k}", 1);
                }
            }
        });

        // The planted holdings show the victory panel in the next turn's frame.
        Assert.Contains("the game is won at turn 21", run.Output);
        Assert.Contains("21 turns in", run.Output);
    }

    [Fact]
    public void A_game_that_has_not_ended_by_the_bound_is_still_running()
    {
        var run = SimRun.Of("--turns 30");

        Assert.Contains("the game is still running after 30 turns", run.Output);
    }
}
