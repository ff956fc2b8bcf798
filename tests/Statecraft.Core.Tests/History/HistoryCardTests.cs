/*
 * Opens the history card after some played turns and reads what the headless platform was given:
 * shown widgets, label texts and the chart. Turns must be played before openhistory for there to
 * be anything to draw. After that, historymeasure and historyrival redraw the open card.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.History;

public sealed class HistoryCardTests
{
    [Fact]
    public void Before_the_first_turn_the_card_says_there_is_nothing_yet()
    {
        var (game, platform) = GameFixture.Started();

        game.openhistory();

        Assert.True(platform.IsShown(Main.HistoryCard));
        Assert.True(platform.IsShown("historyempty"));
        Assert.False(platform.IsShown(Main.HistoryChartWidget));
    }

    /// <summary>
    /// One or two turns leave no whole turn between the ends, so the label is blank. Six turns give
    /// turn 3, the middle of 1 and 6 rounded down.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "")]
    [InlineData(3, "2턴")]
    [InlineData(6, "3턴")]
    public void The_middle_turn_label_names_a_turn_between_the_ends_or_none(int turns, string middle)
    {
        var (game, platform) = GameFixture.Started();
        for (int turn = 0; turn < turns; turn++)
        {
            game.gogogogoturn();
        }

        game.openhistory();

        Assert.Equal("1턴", platform.TextOf("historyturnfirst"));
        Assert.Equal($"{turns}턴", platform.TextOf("historyturnlast"));
        Assert.Equal(middle, platform.TextOf("historyturnmid"));
    }

    [Fact]
    public void The_chart_shows_the_measure_chosen_and_the_rivals_added()
    {
        // Built by hand because GameFixture.Started resets the language to 0, and the labels below
        // are the English ones.
        GameFixture.ResetMenu(language: 1);
        var platform = new HeadlessPlatform(1);
        var game = new Main(platform);
        game.StartUp();
        for (int turn = 0; turn < 4; turn++)
        {
            game.money += 5000;
            game.gogogogoturn();
        }

        game.openhistory();
        // The chart is fetched once and read again after later presses, so the widget has to
        // update this same object and raise its Version.
        var chart = platform.ChartOf(Main.HistoryChartWidget)!;
        Assert.False(platform.IsShown("historyempty"));
        Assert.Equal(1, chart.Lines);
        Assert.Equal("Turn 1", platform.TextOf("historyturnfirst"));
        Assert.Equal("Turn 4", platform.TextOf("historyturnlast"));
        Assert.True(chart.High >= game.money && chart.Low <= 0, $"{chart.Low}..{chart.High} misses {game.money}");
        // The labels must agree with the chart's own axis. The invariant culture keeps the
        // grouping commas the same on any machine.
        Assert.Equal(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{chart.High:#,0}"), platform.TextOf("historyvaluetop"));
        Assert.Equal(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{chart.Low + chart.Step:#,0}"), platform.TextOf("historyvaluemid"));
        Assert.Contains("Money", platform.TextOf("historylegend"), StringComparison.Ordinal);
        Assert.False(platform.IsShown("historyrivals"));

        int version = chart.Version;
        game.historymeasure((int)HistoryMeasure.Economy);
        game.historyrival(3);
        game.historyrival(5);
        Assert.True(platform.IsShown("historyrivals"));
        // The player's own line and two rivals make three.
        Assert.Equal(3, chart.Lines);
        Assert.True(chart.Version > version);
        Assert.Contains("Korea economy", platform.TextOf("historylegend"), StringComparison.Ordinal);
        Assert.False(platform.IsShown("historyrival1"), "the player's own country is no rival");

        // Choosing a rival a second time takes it off again.
        game.historyrival(5);
        Assert.Equal(2, chart.Lines);
        game.historymeasure((int)HistoryMeasure.ArmyGroups);
        // This measure draws one line for each army group, and rival 3, still chosen, adds none.
        Assert.Equal(Main.ArmyGroups, chart.Lines);
    }
}
