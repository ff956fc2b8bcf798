using Statecraft.Core.Platform;

namespace Statecraft.Sim.Tests;

// The simulator plays by the clock: one turn per press of the next-turn button, and after each
// turn one frame runs the clock past the turn length, so the next turn is due and offered, as it
// would be on screen once the player has waited.
public class ClockTests
{
    [Fact]
    public void After_every_turn_the_next_one_is_due_and_offered()
    {
        var seen = new List<(long Turn, long Played, bool Due, bool ButtonShown)>();
        var run = SimRun.Of("--turns 60", (game, turn) => seen.Add(
            (turn, game.turngage, game.turntime > game.realturntime, ((HeadlessPlatform)game.Platform).IsShown("turnimage"))));

        Assert.Equal(SimCommand.Success, run.ExitCode);
        Assert.Equal(60, seen.Count);
        Assert.All(seen, s => Assert.Equal((s.Turn, s.Turn, true, true), s));
    }
}
