using System.Globalization;
using System.Text.RegularExpressions;
using Statecraft.Core;
using Statecraft.Sim.Policy;

namespace Statecraft.Sim.Tests;

// The simulated player meets the buttons as the window shows them: a frame runs after every press,
// so the next decision reads what the press changed, and a covered button is not pressed.
public class ScreenTests
{
    // Runs the check on a game two turns in, on the simulator's own game session.
    private static void OnTurnTwo(Action<Main> check)
    {
        Exception? failure = null;
        SimRun.Of("--turns 2 --policy simple", (game, turn) =>
        {
            if (turn == 2)
            {
                try
                {
                    check(game);
                }
                catch (Exception e)
                {
                    failure = e;
                }
            }
        });
        if (failure is not null)
        {
            throw new Xunit.Sdk.XunitException(failure.ToString());
        }
    }

    [Fact]
    public void A_second_press_reads_the_figures_the_first_press_changed()
    {
        OnTurnTwo(game =>
        {
            game.money = 1_000_000;
            var screen = new Screen(game);

            string house = Catalogue.Houses[0].One;
            long room = game.maxpeople;
            Buttons.Bound(house)(game);
            // Pressed behind the screen's back, the house is built but its room not yet counted.
            Assert.Equal(room, game.maxpeople);

            Assert.True(screen.Press(house));
            Assert.True(game.maxpeople > room, $"room for {game.maxpeople}, before the presses {room}");
            Assert.Equal(screen.Moves + 1, screen.Presses);
        });
    }

    [Fact]
    public void A_policy_line_after_a_press_decides_on_what_the_press_changed()
    {
        OnTurnTwo(game =>
        {
            game.money = 1_000_000;
            long room = game.maxpeople, seen = 0;
            var policy = new PlayerPolicy(game, 1,
            [
                new(Catalogue.Houses[0].One, _ => true),
                new("alamclose", v => { seen = v.Game.maxpeople; return false; }),
            ]);

            policy.Act();

            Assert.True(seen > room, $"the second line saw room for {seen}, before the press {room}");
        });
    }

    [Theory]
    [InlineData(7, "greatreal5")]
    [InlineData(10, "greatshort1")]
    [InlineData(12, "greatshort2")]
    [InlineData(13, "greatshort6")]
    [InlineData(22, "greatreal7")]
    public void A_research_item_covered_while_its_great_person_is_missing_cannot_be_pressed(int item, string greatPerson)
    {
        OnTurnTwo(game =>
        {
            game.money = 1_000_000_000;
            game.study = 1_000_000_000;
            StateFields.Set(game, $"studylock{item}", 1);
            game.Frame(0);
            var screen = new Screen(game);
            string button = ResearchCatalogue.Button(item);

            Assert.True(screen.Covered(button));
            Assert.False(screen.Press(button));
            Assert.Equal(1, StateFields.Get(game, StateFields.IndexOf($"studylock{item}")));
            Assert.Equal(1_000_000_000, game.money);
            Assert.Equal((0, 1), (screen.Presses, screen.Refused));

            StateFields.Set(game, greatPerson, 1);
            game.Frame(0);

            Assert.False(screen.Covered(button));
            Assert.True(screen.Press(button));
            Assert.True(game.money < 1_000_000_000);
        });
    }

    // The farm upgrade lies on the food tab of the people panel, the rival of Africa in the last of
    // the map's regions, the first pack of grain on the first page of the trade card.
    [Theory]
    [InlineData("upfarm1", "openmainresource", "mainpeople")]
    [InlineData("ctryopen13", "openmainpeople", "warui")]
    [InlineData("wsell2", "openmainwar", "tradescreen")]
    public void A_button_on_a_hidden_tab_or_page_is_reached_by_pressing_what_opens_it(string handler, string elsewhere, string panel)
    {
        OnTurnTwo(game =>
        {
            game.money = 1_000_000;
            var screen = new Screen(game);
            Assert.True(screen.Press(elsewhere));
            var platform = (Statecraft.Core.Platform.HeadlessPlatform)game.Platform;
            Assert.False(platform.IsShown(panel));
            long before = screen.Presses;

            Assert.True(screen.Press(handler));

            Assert.True(platform.IsShown(panel), $"{panel} is not shown after pressing {handler}");
            Assert.True(screen.Moves >= 1);
            Assert.Equal(before + screen.Moves + 1, screen.Presses);
        });
    }

    [Fact]
    public void A_button_beneath_an_open_card_is_pressed_only_after_the_card_is_closed()
    {
        OnTurnTwo(game =>
        {
            game.money = 1_000_000;
            var screen = new Screen(game);
            var platform = (Statecraft.Core.Platform.HeadlessPlatform)game.Platform;
            Assert.True(screen.Press("gobuyground"));
            Assert.True(platform.IsShown("buyground"));
            string house = Catalogue.Houses[0].One;
            long houses = game.house1;

            Assert.True(screen.Press(house));

            Assert.False(platform.IsShown("buyground"));
            Assert.Equal(houses + 1, game.house1);
            Assert.True(screen.Moves >= 1);
        });
    }

    // A panel that nothing opens keeps its buttons out of reach: nothing is pressed, nothing changes.
    [Fact]
    public void A_button_on_a_panel_nothing_opens_is_refused()
    {
        string folder = Directory.CreateTempSubdirectory("screen-layout").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "a.json"), """
                {"widgets": [
                  {"name": "shut", "kind": "panel", "shown": false},
                  {"kind": "button", "parent": "shut", "handler": "zbuyground"}
                ]}
                """);
            var layout = ScreenLayout.Load(folder);
            OnTurnTwo(game =>
            {
                game.money = 1_000_000;
                long land = game.realground;
                var screen = new Screen(game, layout);

                Assert.False(screen.Press("zbuyground"));

                Assert.Equal(land, game.realground);
                Assert.Equal((0, 0, 1), (screen.Presses, screen.Moves, screen.Refused));
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Every line of every player names a button the window shows, so each is reached as a player would.
    [Fact]
    public void Every_handler_the_simple_player_presses_is_a_button_of_the_screen()
    {
        var layout = ScreenLayout.Shipped;
        var missing = PolicyTable.Entries.Select(e => e.Handler).Distinct().Where(h => layout.ButtonsOf(h).Count == 0).ToList();

        Assert.True(missing.Count == 0, string.Join(", ", missing));
    }

    [Fact]
    public void A_run_says_how_many_presses_the_screen_took_and_refused()
    {
        // The simple player presses every research button, the covered ones too.
        var run = SimRun.Of("--turns 300 --seed 1 --country 0 --difficulty 1 --policy simple");

        var line = Regex.Match(run.Output, @"screen: (\d+) presses \(\d+ of them to reach a button on another tab or beneath a card\), (\d+) refused on a covered or unreachable button");
        Assert.True(line.Success, run.Output);
        Assert.True(long.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture) > 0);
        Assert.True(long.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture) > 0);
    }
}
