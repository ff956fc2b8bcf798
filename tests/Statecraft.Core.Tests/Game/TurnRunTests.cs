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

    private static TurnRun Run(TurnRun run, int turns)
    {
        int steps = 0;
        while (run.Step())
        {
            Assert.True(++steps <= turns, "the run went past the turns asked for");
        }
        return run;
    }

    private static TurnRun Run(Main game, int turns) => Run(new TurnRun(game, turns), turns);

    // A state, the turns asked for, how the run stops, after how many turns and how the text it
    // stops with begins (English; the battle's figures are the battle report's). Both thresholds
    // are set at 10,000.
    public static TheoryData<string, int, PaceStop, int, string> Stops => new()
    {
        { "quiet", 5, PaceStop.PlayedAll, 5, "Play done (turns played: 5)" },
        { "quiet, thresholds far below", 9, PaceStop.PlayedAll, 9, "Play done (turns played: 9)" },
        { "peace ends in 32 turns", 25, PaceStop.Warning, 2, "Play stopped (turns played: 2): The war-free period ends in 30 turns. Be careful" },
        { "famine", 5, PaceStop.Famine, 1, "Play stopped (turns played: 1): Famine: the population fell by 8,000" },
        { "at war", 10, PaceStop.Battle, 1, "Play stopped (turns played: 1): War turn: we lost " },
        { "conquest", 10, PaceStop.Conquest, 1, "Play stopped (turns played: 1): We conquered Korea" },
        { "capital falls", 10, PaceStop.CapitalFallen, 1, "Play stopped (turns played: 1): Our capital has fallen" },
        { "a rival's score sinks into the war band", 10, PaceStop.WarOnUs, 1, "Play stopped (turns played: 1): Korea is at war with us" },
        { "money runs down", 25, PaceStop.MoneyBelow, 1, "Play stopped (turns played: 1): money fell below 10,000 G" },
        { "food runs down", 25, PaceStop.FoodBelow, 1, "Play stopped (turns played: 1): food fell below 10,000" },
        { "money comes in for research", 25, PaceStop.ResearchReady, 1, "Play stopped (turns played: 1): there is now enough money and science for Concrete" },
        { "won", 5, PaceStop.GameOver, 0, "Play stopped: the game is over (turns played: 0)" },
    };

    private static void Setup(Main game, string state)
    {
        switch (state)
        {
            case "quiet, thresholds far below":
                game.money = 20_000;
                game.food = 20_000;
                break;
            case "famine":
                game.people = 20_000;
                game.food = 0;
                break;
            case "peace ends in 32 turns":
                start.warmaxturn = 32;
                break;
            // Korea at war by its score, with the flag and the count the frame derives from it.
            case "at war":
                game.diplocontry3 = 0;
                game.ecityhp3 = 1_000_000;
                WarFixture.AtWar(game, 3);
                break;
            case "conquest":
                game.diplocontry3 = 0;
                game.ecityhp3 = 0;
                game.echono3 = 0;
                WarFixture.AtWar(game, 3);
                break;
            case "capital falls":
                game.diplocontry3 = 0;
                game.cityHp = 1;
                game.earmy1s3 = 1_000_000;
                game.earmy7s3 = 1_000;
                WarFixture.AtWar(game, 3);
                break;
            case "a rival's score sinks into the war band":
                // Korea loses 5 a turn for a neighbour we hold, once the war-free period is over.
                start.warmaxturn = 0;
                game.whocontry2 = 1;
                game.diplocontry3 = DiplomacyInfo.Current.WarHighest + 3;
                break;
            case "money runs down":
                game.money = 10_000;
                game.marine1 = 100;
                break;
            case "food runs down":
                game.people = 1_000;
                game.food = 10_500;
                break;
            // Concrete takes 1,000 and 40 research points; the tax brings the last 5.
            case "money comes in for research":
                game.money = 995;
                game.study = 1_000;
                game.house1 = 100;
                game.people = 500;
                game.food = 100_000;
                break;
            case "won":
                game.realturntime = TurnLengths.Won;
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void The_run_stops_at_the_count_at_what_the_player_should_see_or_at_the_end(string state, int turns, PaceStop kind, int played, string explanation)
    {
        var (game, _) = Prepared(game => Setup(game, state));
        long before = game.turngage;

        var run = Run(new TurnRun(game, turns, moneyBelow: 10_000, foodBelow: 10_000), turns);

        Assert.Equal(kind, run.Kind);
        Assert.Equal(played, run.Played);
        string said = run.Explanation(english: true);
        Assert.Equal(explanation, kind == PaceStop.Battle && said.Length > explanation.Length ? said[..explanation.Length] : said);
        Assert.Equal(before + run.Played, game.turngage);
        Assert.Same(run.Stopped, game.Events.Entries[0]);
        Assert.Equal(run.Played, run.Stopped!.Values[0].Number);
    }

    [Fact]
    public void The_run_stops_after_the_turn_that_brings_the_event_and_not_before()
    {
        var (game, _) = Prepared(_ => start.warmaxturn = 33);

        var run = Run(game, 25);

        Assert.Equal(3, run.Played);
        Assert.Equal("Play stopped (turns played: 3): The war-free period ends in 30 turns. Be careful", run.Explanation(english: true));
    }

    // Esc, a click or a key: the turn in progress is played out, no other follows.
    [Fact]
    public void The_player_stops_the_run_after_the_turn_in_progress()
    {
        var (game, _) = Prepared(_ => { });
        var run = new TurnRun(game, 5);
        Assert.True(run.Step());

        run.StopByPlayer();

        Assert.False(run.Step());
        Assert.Equal((PaceStop.ByPlayer, 1, 1L), (run.Kind, run.Played, game.turngage));
        Assert.Equal("Play stopped by you (turns played: 1)", run.Explanation(english: true));
        Assert.Same(run.Stopped, game.Events.Entries[0]);
    }

    // The settings' choices are kept in the game's store; thresholds step from off through the
    // choices and back to off; a value the store holds that is no choice reads as the default.
    [Fact]
    public void The_settings_are_kept_with_the_preferences_and_start_off()
    {
        var (game, platform) = Prepared(_ => { });
        Assert.Equal((PaceSettings.DefaultTurns, (long?)null, (long?)null), (game.Pace.Turns, game.Pace.MoneyBelow, game.Pace.FoodBelow));

        game.settingplayturns(25);
        game.settingmoneybelow();
        game.settingfoodbelow();
        game.settingfoodbelow();

        var kept = new PaceSettings(platform.MemoryStore);
        Assert.Equal((25, (long?)PaceSettings.MoneyChoices[0], (long?)PaceSettings.FoodChoices[1]), (kept.Turns, kept.MoneyBelow, kept.FoodBelow));
        for (int step = 0; step < PaceSettings.FoodChoices.Length - 1; step++)
        {
            game.settingfoodbelow();
        }
        Assert.Null(kept.FoodBelow);
        game.settingplayturns(7);
        platform.MemoryStore.SetString(PaceSettings.MoneyKey, "123");
        Assert.Equal((25, (long?)null), (kept.Turns, kept.MoneyBelow));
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
