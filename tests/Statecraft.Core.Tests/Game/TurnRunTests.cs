using Statecraft.Core.Platform;
using Statecraft.Core.Tests.War;

namespace Statecraft.Core.Tests.Game;

// Play until something happens: turns one after another until the count, an entry of the event
// log or the end of the game; each turn saved as the next-turn button saves it.
public sealed class TurnRunTests
{
    // A new game brought to a state in which turns are quiet or not; the first turns of a new game
    // warn of nothing.
    private static (Main Game, HeadlessPlatform Platform) Prepared(Action<Main> setup)
    {
        var (game, platform) = GameFixture.Started();
        setup(game);
        game.Frame(0.01f);
        return (game, platform);
    }

    private static TurnRun Run(Main game, int turns)
    {
        var run = new TurnRun(game, turns);
        int steps = 0;
        while (run.Step())
        {
            Assert.True(++steps <= turns, "the run went past the turns asked for");
        }
        return run;
    }

    public static TheoryData<string, int, string, string?> Stops => new()
    {
        { "quiet", 5, "playedAll", null },
        { "no food", 5, "stoppedByEvent", "warnings/foodFalling" },
        { "peace ends in 32 turns", 25, "stoppedByEvent", "warnings/warFreeEndsIn" },
        { "at war", 10, "stoppedByEvent", "warnings/atWar" },
        { "won", 5, "gameOver", null },
    };

    private static void Setup(Main game, string state)
    {
        switch (state)
        {
            case "no food":
                game.people = 20_000;
                game.food = 0;
                break;
            case "peace ends in 32 turns":
                start.warmaxturn = 32;
                break;
            case "at war":
                WarFixture.AtWar(game, 3);
                break;
            case "won":
                game.realturntime = TurnLengths.Won;
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void The_run_stops_at_the_count_at_an_event_or_at_the_end(string state, int turns, string stop, string? stoppedBy)
    {
        var (game, _) = Prepared(game => Setup(game, state));
        long before = game.turngage;

        var run = Run(game, turns);

        Assert.Equal(stop, run.Stopped!.Key);
        Assert.Equal(stoppedBy, run.Event is { } e ? $"{e.Component}/{e.Key}" : null);
        Assert.Equal(before + run.Played, game.turngage);
        Assert.Same(run.Stopped, game.Events.Entries[0]);
        Assert.Equal(run.Played, run.Stopped.Values[0].Number);
    }

    [Fact]
    public void The_run_stops_after_the_turn_that_brings_the_event_and_not_before()
    {
        var (game, _) = Prepared(_ => start.warmaxturn = 33);

        var run = Run(game, 25);

        Assert.Equal(3, run.Played);
        Assert.Equal("Play stopped (turns played: 3): The war-free period ends in 30 turns. Be careful", run.Explanation(english: true));
    }

    // Nothing but the next-turn button: a run leaves the game as pressing it as often would, and
    // each of its turns is saved as the button saves it.
    [Fact]
    public void A_run_is_the_next_turn_button_pressed_that_often_and_saves_every_turn()
    {
        var (pressed, _) = Prepared(_ => { });
        var (played, platform) = Prepared(_ => { });
        for (int turn = 0; turn < 4; turn++)
        {
            pressed.gogogogoturn();
        }

        var run = new TurnRun(played, 4);
        while (run.Step())
        {
            Assert.Equal(played.turngage.ToString(System.Globalization.CultureInfo.InvariantCulture), platform.MemoryStore.GetString("turngage"));
        }

        long[] expected = StateFields.NewSnapshot();
        long[] actual = StateFields.NewSnapshot();
        StateFields.Snapshot(pressed, expected);
        StateFields.Snapshot(played, actual);
        Assert.Equal(expected, actual);
        Assert.Equal("4", platform.MemoryStore.GetString("turngage"));
    }
}
