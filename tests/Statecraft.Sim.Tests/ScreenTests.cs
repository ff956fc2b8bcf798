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
            Assert.Equal(1, screen.Presses);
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

    [Fact]
    public void A_run_says_how_many_presses_the_screen_took_and_refused()
    {
        // The simple player presses every research button, the covered ones too.
        var run = SimRun.Of("--turns 300 --seed 1 --country 0 --difficulty 1 --policy simple");

        var line = Regex.Match(run.Output, @"screen: (\d+) presses, (\d+) refused on a covered button");
        Assert.True(line.Success, run.Output);
        Assert.True(long.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture) > 0);
        Assert.True(long.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture) > 0);
    }
}
