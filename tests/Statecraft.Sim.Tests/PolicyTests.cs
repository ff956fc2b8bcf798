/*
 * Checks the table-driven player in three steps: HandlerBinder turns a handler name and optional
 * argument into a press, PlayerPolicy walks its lines in order, and PolicyView answers the
 * conditions those lines ask. Each test builds a game on a headless platform and sets its fields
 * directly, so no simulator run is needed. The language and the war-free period are set on start,
 * not on the game, so tests give them values before relying on them.
 */
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Sim.Policy;

namespace Statecraft.Sim.Tests;

public class PolicyTests
{
    private static Main Game()
    {
        start.languagecode = 0;
        return new Main(new HeadlessPlatform(1));
    }

    [Fact]
    public void Lines_are_pressed_in_order_when_their_condition_holds_and_missing_handlers_are_skipped()
    {
        var game = Game();
        // Holds the names of the conditions that were asked, not of the handlers pressed:
        // alamclose is listed though its condition is false by then. The unbound line is missing
        // because its condition is never asked.
        var pressed = new List<string>();
        var policy = new PlayerPolicy(game, 1,
        [
            new("gamewin", v => { pressed.Add("gamewin"); return v.Game.realturntime == 0; }),
            new("nosuchhandler", _ => { pressed.Add("nosuchhandler"); return true; }),
            new("alamclose", v => { pressed.Add("alamclose"); return v.Game.realturntime == 0; }),
        ]);

        policy.Act();

        Assert.Equal(3, policy.Lines);
        Assert.Equal(2, policy.BoundLines);
        Assert.Equal(["nosuchhandler"], policy.Missing);
        // The victory handler ran first, so the second condition already saw its effect.
        Assert.Equal(["gamewin", "alamclose"], pressed);
        Assert.True(game.realturntime >= TurnLengths.Won, $"turn length {game.realturntime}");
        Assert.True(((HeadlessPlatform)game.Platform).IsShown("gamewinimage"));
    }

    /// <summary>
    /// Each case fails for its own reason: Frame and whatisdemo need a number and get none, gamewin
    /// takes none and gets 3, money is a field, and ToString is no handler of the game.
    /// </summary>
    [Theory]
    [InlineData("Frame", null)]
    [InlineData("gamewin", 3)]
    [InlineData("whatisdemo", null)]
    [InlineData("money", null)]
    [InlineData("ToString", null)]
    public void Only_handlers_of_the_right_shape_are_bound(string name, int? argument)
    {
        Assert.Null(HandlerBinder.Bind(name, argument));
    }

    [Fact]
    public void A_handler_that_takes_a_number_is_pressed_with_the_lines_argument()
    {
        var game = Game();
        var press = HandlerBinder.Bind("whatisdemo", 3);

        Assert.NotNull(press);
        press(game);
        Assert.Equal((0, 0, 1, 0, 0), (game.demo1, game.demo2, game.demo3, game.demo4, game.demo5));
    }

    [Fact]
    public void Every_line_of_the_table_names_a_distinct_decision()
    {
        // A handler may recur with another argument, since the key is the pair. Lines that open a
        // country's page are left out of the check and may repeat.
        var duplicates = PolicyTable.Entries
            .Where(e => !e.Handler.StartsWith("ctryopen", StringComparison.Ordinal))
            .GroupBy(e => (e.Handler, e.Argument))
            .Where(g => g.Count() > 1)
            .Select(g => g.Key.Handler);

        Assert.Empty(duplicates);
    }
}

public class PolicyViewTests
{
    /// <summary>
    /// The land and oil are set before BeginTurn, so the view starts its turn with these amounts
    /// free.
    /// </summary>
    private static (Main Game, PolicyView View) TurnWith(long freeLand, long freeOil)
    {
        start.languagecode = 0;
        var game = new Main(new HeadlessPlatform(1)) { realground = freeLand, oilground = freeOil };
        var view = new PolicyView(game, 1);
        view.BeginTurn();
        return (game, view);
    }

    [Fact]
    public void Land_and_deposits_promised_to_one_press_are_not_promised_again_in_the_same_turn()
    {
        var (_, view) = TurnWith(freeLand: 30, freeOil: 12);
        int oil = StateFields.IndexOf("oilground");

        // Arguments are land, the index of a deposit field (-1 for none) and the amount of it.
        // From 30 land and 12 oil, the first press leaves 10 land, so another 20 is refused and
        // takes nothing. The third leaves no land and 2 oil, so 3 is refused and 2 still fits.
        Assert.True(view.Reserve(20, -1, 0));
        Assert.False(view.Reserve(20, -1, 0));
        Assert.True(view.Reserve(10, oil, 10));
        Assert.False(view.Reserve(0, oil, 3));
        Assert.True(view.Reserve(0, oil, 2));

        // A new turn drops the promises. The game's own figures were never lowered, so all 30 and
        // 12 can be promised again.
        view.BeginTurn();
        Assert.True(view.Reserve(30, oil, 12));
    }

    /// <summary>
    /// Lock state 2 means researched and 1 not yet, so the first case fails on research alone and
    /// the last on land alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, false)]
    [InlineData(2, 1000, true)]
    [InlineData(2, 29, false)]
    public void A_build_waits_for_its_research_and_its_land(long rowHouseLock, long freeLand, bool pressed)
    {
        var (game, view) = TurnWith(freeLand, freeOil: 0);
        // Ample money leaves only the research and the land to decide.
        game.money = 1_000_000;
        game.studylock1 = rowHouseLock;
        var tenRowHouses = PolicyTable.Entries.Single(e => e.Handler == "peopleplus3x10");

        Assert.Equal(pressed, tenRowHouses.When(view));
    }

    /// <summary>
    /// The period lasts through turn 160, so 161 is the first turn on which a target may appear.
    /// </summary>
    [Theory]
    [InlineData(161, 4)]
    [InlineData(160, 0)]
    public void War_is_declared_on_the_weakest_rival_in_play_and_only_after_the_war_free_period(long turn, int expected)
    {
        var (game, view) = TurnWith(freeLand: 0, freeOil: 0);
        start.warmaxturn = 160;
        game.turngage = turn;
        for (int k = 1; k <= 15; k++)
        {
            StateFields.Set(game, $"earmy1s{k}", 1000 + k);
        }
        // Rival 1 is held and rival 2 already at war: the one whose page shows the smallest army
        // is rival 4, not 3.
        game.whocontry1 = 1;
        game.isitwar2 = 1;
        game.earmy1s3 = 5000;
        game.earmy2s4 = 10;
        game.earmy1s4 = 0;
        game.smarinepower = 5000;

        var targets = new HashSet<int>();
        // The target varies from turn to turn, and 0 means no war. Many turns are drawn so that
        // both 0 and the expected rival turn up, and a third value would fail the comparison.
        for (int i = 0; i < 500; i++)
        {
            view.BeginTurn();
            targets.Add(view.WarTarget);
        }

        Assert.Equal(expected == 0 ? [0] : [0, expected], targets.Order());
    }
}
