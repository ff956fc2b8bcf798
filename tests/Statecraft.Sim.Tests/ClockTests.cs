using Statecraft.Core.Platform;

namespace Statecraft.Sim.Tests;

// The simulator plays by the clock: one turn per press of the next-turn button, and after each
// turn the clock runs again, short of due, as it would on screen.
public class ClockTests
{
    [Fact]
    public void After_every_turn_the_clock_runs_again_and_no_turn_is_due()
    {
        var seen = new List<(long Turn, long Played, bool Due, bool ButtonShown)>();
        var run = SimRun.Of("--turns 60", (game, turn) => seen.Add(
            (turn, game.turngage, game.turntime > game.realturntime, ((HeadlessPlatform)game.Platform).IsShown("turnimage"))));

        Assert.Equal(SimCommand.Success, run.ExitCode);
        Assert.Equal(60, seen.Count);
        Assert.All(seen, s => Assert.Equal((s.Turn, s.Turn, false, false), s));
    }
}
