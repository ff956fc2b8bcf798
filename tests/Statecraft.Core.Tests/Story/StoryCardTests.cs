/*
 * Checks what the story card puts on screen, by opening it with openstory on a headless platform
 * and reading widgets back by name. PreparedStory supplies the known history and the language, 1
 * for English and 0 for Korean, and the fields a test alters are set before the card opens. Texts
 * are compared whole, charts by the series behind each line, and a game with no turns covers the
 * empty state.
 */
namespace Statecraft.Core.Tests.Story;

public sealed class StoryCardTests
{
    [Theory]
    [InlineData(1, TurnLengths.Won, "Victory on turn 4")]
    [InlineData(1, TurnLengths.Lost, "Defeat on turn 4")]
    [InlineData(0, TurnLengths.Won, "4턴에 승리했습니다")]
    [InlineData(0, 7, "4턴: 게임이 계속되고 있습니다")]
    public void The_card_opens_with_the_outcome_and_turn_in_the_games_language(int language, long turnLength, string outcome)
    {
        var (game, platform) = PreparedStory.Of(language);
        game.realturntime = turnLength;

        game.openstory();

        Assert.True(platform.IsShown(Main.StoryCard));
        Assert.Equal(outcome, platform.TextOf("storyoutcome"));
    }

    [Fact]
    public void The_card_shows_peaks_ranking_and_timeline_as_the_story_has_them()
    {
        var (game, platform) = PreparedStory.Of(language: 1);
        game.ground = 1_000_000_000;

        game.openstory();

        // The card has its own order of measures: money, army, people, economy. Turns and values
        // are those of the story's peaks, with thousands grouped.
        Assert.Equal(
            "Highest money: 500 (turn 2)\nHighest army: 90 (turn 3)\nHighest people: 1,500 (turn 3)\nHighest economy value: 750 (turn 4)",
            platform.TextOf("storypeaks"));
        // Each column of the ranking is one text with a heading and a line per measure, so the
        // rows read straight only while all columns keep the same order: Economy, Army, People,
        // Land. The land rank of 1/15 comes from the ground set above.
        Assert.Equal("Measure\nEconomy\nArmy\nPeople\nLand", platform.TextOf("storyrankmeasure"));
        Assert.Equal("Rank\n9/15\n10/15\n1/1\n1/15", platform.TextOf("storyrankrank"));
        Assert.Equal("Best\n1,500\n150\n1,400\n1,000,000,000", platform.TextOf("storyrankbest"));
        Assert.Equal(
            "Turn 1: We declared war on " + CountryInfo.Of(5).Name(true) + "\nTurn 2: Famine: the population fell by 1,250\nTurn 3: We conquered " + CountryInfo.Of(5).Name(true),
            platform.TextOf("storytimeline"));
    }

    // Every country is a line of both charts: the player's first, then the fourteen others.
    [Theory]
    [InlineData("storyeconomychart", HistoryMeasure.Economy)]
    [InlineData("storyarmychart", HistoryMeasure.Army)]
    public void Both_charts_draw_all_fifteen_countries(string widget, HistoryMeasure measure)
    {
        var (game, platform) = PreparedStory.Of();

        game.openstory();

        var chart = platform.ChartOf(widget)!;
        // A chart knows its lines by their index into HistorySeriesInfo.All, so each index is
        // turned back into its series to learn the side, country and measure.
        var lines = Enumerable.Range(0, chart.Lines).Select(l => HistorySeriesInfo.All[chart.SeriesOf(l)]).ToList();
        Assert.Equal(15, chart.Lines);
        Assert.Equal(HistorySide.Player, lines[0].Side);
        // The rivals follow in rising country number with 3 skipped, since the player's own line
        // already stands for it.
        Assert.Equal(
            Enumerable.Range(1, 15).Where(k => k != PreparedStory.Country),
            lines.Skip(1).Select(s => s.Country));
        Assert.All(lines, s => Assert.Equal(measure, s.Measure));
        // One point for each of the four prepared turns.
        Assert.Equal(4, chart.Count);
    }

    [Fact]
    public void An_english_story_shows_no_korean()
    {
        var (game, platform) = PreparedStory.Of(language: 1);
        // Enough gold for the hiring, so that the timeline can also hold the entries written
        // during play and not just the prepared ones.
        game.gold = 1_000_000_000;
        game.egreatshort4();
        game.setdemo(5);

        game.openstory();

        foreach (string widget in new[] { "storyoutcome", "storypeaks", "storylegend", "storyrankmeasure", "storyrankrank", "storytimeline" })
        {
            // The range spans the precomposed Hangul syllables, so a single Korean syllable left
            // in a widget fails the test. A widget without text is read as empty.
            Assert.DoesNotContain(platform.TextOf(widget) ?? "", c => c is >= '\uAC00' and <= '\uD7A3');
        }
    }

    [Fact]
    public void Before_the_first_turn_the_card_says_so_and_hides_charts_and_ranking()
    {
        var (game, platform) = GameFixture.Started();

        game.openstory();

        Assert.Equal("아직 진행한 턴이 없습니다. 턴을 진행하면 기록이 쌓입니다", platform.TextOf("storypeaks"));
        Assert.False(platform.IsShown("storycharts"));
        Assert.False(platform.IsShown("storyranking"));
        Assert.Equal("아직 연표에 남을 일이 없습니다", platform.TextOf("storytimeline"));
        // Only the presence of a refusal is checked, not its wording; once turns have been played
        // it is null, as the export tests show.
        Assert.NotNull(game.StoryExportRefusal);
    }

    [Fact]
    public void The_card_closes()
    {
        var (game, platform) = PreparedStory.Of();
        // The card has to be open first, or its being hidden afterwards would prove nothing.
        game.openstory();

        game.closestory();

        Assert.False(platform.IsShown(Main.StoryCard));
    }
}
