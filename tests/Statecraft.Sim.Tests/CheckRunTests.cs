/*
 * Runs the simulator's command in process, mostly with a callback that is handed the live game
 * after each turn. The callback plants a bad value or throws on a chosen turn, and the exit code
 * and printed text then show what the run made of it. The long games plant nothing and must pass
 * the checks to the end.
 */
using Statecraft.Core;

namespace Statecraft.Sim.Tests;

// Long games under --check, and the reports of a broken invariant.
public class CheckRunTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 5)]
    [InlineData(3, 4)]
    [InlineData(8, 10)]
    [InlineData(11, 0)]
    [InlineData(14, 11)]
    public void Several_thousand_turns_hold_every_invariant(int country, int difficulty)
    {
        // With --past-end a lost or won game plays on, so the full 3000 turns are checked. The
        // seed follows the country, so country 14 plays seed 21.
        var run = SimRun.Of($"--turns 3000 --seed {country + 7} --country {country} --difficulty {difficulty} --policy simple --past-end --check");

        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        Assert.Contains("3000 turns", run.Output);
        Assert.Contains("invariants held after every turn", run.Output);
    }

    [Theory]
    [InlineData("farm1")]
    [InlineData("tank3")]
    [InlineData("metal")]
    [InlineData("craftfly2")]
    [InlineData("prfarm1")]
    public void A_count_or_stock_below_zero_stops_the_run_naming_turn_and_field(string field)
    {
        var run = SimRun.Of("--turns 100 --check", (game, turn) =>
        {
            if (turn == 25)
            {
                StateFields.Set(game, field, -3);
            }
        });

        Assert.Equal(SimCommand.Failed, run.ExitCode);
        Assert.Contains($"turn 25: {field} is -3, below zero", run.Errors);
        // The value is planted after turn 25 and found by that same turn's check, so only the 24
        // turns before it count as played.
        Assert.Contains("24 turns", run.Output);
    }

    [Fact]
    public void A_figure_that_wraps_past_the_top_of_64_bits_is_reported_as_overflow()
    {
        // The capital gains a fifth of a thousandth of the economy value each turn, so a capital
        // planted at the top of the range is carried over it by the game's own addition.
        var run = SimRun.Of("--turns 100 --check", (game, turn) =>
        {
            if (turn == 10)
            {
                game.cityHp = long.MaxValue;
            }
        });

        Assert.Equal(SimCommand.Failed, run.ExitCode);
        // long.MaxValue is not negative, so turn 10 passes; the addition in turn 11 carries it
        // over. Only the minus sign of the new value is tested, as the rest depends on the amount
        // added.
        Assert.Contains($"turn 11: cityHp wrapped from {long.MaxValue} to -", run.Errors);
    }

    [Fact]
    public void A_fall_below_zero_goes_unreported_without_check()
    {
        // The field is set to -1 after each turn, so it is still negative when the run ends in
        // success.
        var run = SimRun.Of("--turns 30", (game, turn) => game.farm1 = -1);

        Assert.Equal(SimCommand.Success, run.ExitCode);
        Assert.DoesNotContain("invariants held", run.Output);
    }

    [Fact]
    public void An_exception_during_a_turn_fails_the_run_with_its_turn()
    {
        var run = SimRun.Of("--turns 50", (game, turn) =>
        {
            if (turn == 7)
            {
                throw new InvalidOperationException("planted fault");
            }
        });

        Assert.Equal(SimCommand.Failed, run.ExitCode);
        Assert.Contains("turn 7: InvalidOperationException: planted fault", run.Errors);
    }
}
