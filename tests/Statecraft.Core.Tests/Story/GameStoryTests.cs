/*
 * Checks the summary GameStory.Of draws from a game: its peaks, timeline, ranking, outcome and
 * turn. The tests with figures to check start from PreparedStory.Of, whose four hand-laid turns
 * have answers that can be worked out on paper, then alter the live game where needed and build
 * the story last, so that it sees the change. The game with no turns comes from
 * GameFixture.Started instead, and the rule for ties is tried on RankOf directly with plain
 * arrays.
 */
namespace Statecraft.Core.Tests.Story;

public sealed class GameStoryTests
{
    [Fact]
    public void The_peaks_are_the_greatest_values_at_the_first_turn_they_were_reached()
    {
        var (game, _) = PreparedStory.Of();

        var peaks = GameStory.Of(game).Peaks.ToDictionary(p => p.Measure);

        // Money runs 100, 500, 300, 500, so 500 is reached on turns 2 and 4, and the earlier turn
        // must win. The other three measures reach their greatest value only once.
        Assert.Equal(new StoryPeak(HistoryMeasure.Money, 500, 2), peaks[HistoryMeasure.Money]);
        Assert.Equal(new StoryPeak(HistoryMeasure.People, 1_500, 3), peaks[HistoryMeasure.People]);
        Assert.Equal(new StoryPeak(HistoryMeasure.Army, 90, 3), peaks[HistoryMeasure.Army]);
        Assert.Equal(new StoryPeak(HistoryMeasure.Economy, 750, 4), peaks[HistoryMeasure.Economy]);
    }

    [Fact]
    public void The_timeline_holds_the_turning_points_oldest_first_and_no_warning()
    {
        var (game, _) = PreparedStory.Of();
        // The gold lets the hiring go through; a game with none adds no entry, as the next test
        // shows. Both calls happen with the turn counter at 4, hence the two closing entries of
        // turn 4. The prepared foodFalling warning must not appear among the five keys.
        game.gold = 1_000_000_000;
        game.egreatshort4();
        game.setdemo(2);

        var timeline = GameStory.Of(game).Timeline;

        Assert.Equal(
            ["warDeclared", "famine", "conquered", StoryCaptions.GreatPersonHired, StoryCaptions.GovernmentChosen],
            timeline.Select(m => m.Key));
        Assert.Equal([1L, 2, 3, 4, 4], timeline.Select(m => m.Turn!.Value));
        // The language is picked when the text is asked for, so one entry gives both sentences
        // whatever language the game runs in.
        Assert.Equal("We chose Republic as our government", timeline[^1].Text(english: true));
        Assert.Equal("정치 체제로 공화정치를 골랐습니다", timeline[^1].Text(english: false));
    }

    [Fact]
    public void A_refused_great_person_or_government_adds_nothing_to_the_timeline()
    {
        var (game, _) = PreparedStory.Of();
        game.gold = 0;
        game.egreatshort4();
        game.setdemo(9);

        // Three is the number of prepared turning points: the war, the famine and the conquest.
        Assert.Equal(3, GameStory.Of(game).Timeline.Length);
    }

    // Economy: the player's 750 against rivals of 100·k (k ≠ 3): eight (800 .. 1,500) lie above it.
    // Army: 60 against 10·k: nine (70 .. 150) lie above it.
    [Fact]
    public void The_ranking_places_the_player_among_every_country_the_history_holds()
    {
        var (game, _) = PreparedStory.Of();
        // The sum of 1 to 15 without 3, which is 117. The prepared rows also fill the rival series
        // of country 3, the player's own, and the ranking has to leave it out or it would count
        // sixteen countries.
        long rivals = Enumerable.Range(1, 15).Where(k => k != PreparedStory.Country).Sum(k => (long)k);

        var ranking = GameStory.Of(game).Ranking.ToDictionary(r => r.Measure);

        // The averages come to (750 + 11,700) / 15 = 830 for the economy and (60 + 1,170) / 15 =
        // 82 for the army. People has no rival figures in the rows, so the player is ranked alone,
        // 1 of 1.
        Assert.Equal(new StoryRank(StoryRankMeasure.Economy, 9, 15, 750, 1_500, (long)Math.Round((750 + (100m * rivals)) / 15), 100), ranking[StoryRankMeasure.Economy]);
        Assert.Equal(new StoryRank(StoryRankMeasure.Army, 10, 15, 60, 150, (long)Math.Round((60 + (10m * rivals)) / 15), 10), ranking[StoryRankMeasure.Army]);
        Assert.Equal(new StoryRank(StoryRankMeasure.People, 1, 1, 1_400, 1_400, 1_400, 1_400), ranking[StoryRankMeasure.People]);
    }

    [Fact]
    public void Land_is_the_players_land_against_every_other_countrys_own()
    {
        var (game, _) = PreparedStory.Of();
        // Set after the history was loaded, so the expected value can only come from the live
        // game. It is large enough to put the player first, which makes the player's land the best
        // and leaves the worst to the smallest rival.
        game.ground = 1_000_000_000;
        var others = Enumerable.Range(1, 15).Where(k => k != PreparedStory.Country).Select(k => CountryInfo.Of(k).Ground).ToList();

        var land = GameStory.Of(game).Ranking.Single(r => r.Measure == StoryRankMeasure.Land);

        Assert.Equal((1, 15, 1_000_000_000L, 1_000_000_000L, others.Min()), (land.Rank, land.Countries, land.Value, land.Best, land.Worst));
    }

    /// <summary>
    /// The first value is the player's, and the rank is one more than the number of values strictly
    /// above it. In 5, 5, 9, 1 only the 9 is above, giving rank 2 and an average of 20 / 4 = 5. In
    /// -3, 0, 2 the average of -1/3 rounds to 0.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 5, 5, 9, 1 }, 2, 9, 5, 1)]
    [InlineData(new long[] { 9, 5, 9, 1 }, 1, 9, 6, 1)]
    [InlineData(new long[] { -3, 0, 2 }, 3, 2, 0, -3)]
    [InlineData(new long[] { 4 }, 1, 4, 4, 4)]
    public void Ties_share_a_rank_and_the_average_is_rounded(long[] values, int rank, long best, long average, long worst)
    {
        var r = GameStory.RankOf(StoryRankMeasure.Army, values);

        Assert.Equal((rank, values.Length, values[0], best, average, worst), (r.Rank, r.Countries, r.Value, r.Best, r.Average, r.Worst));
    }

    /// <summary>
    /// Only the Won and Lost values of realturntime end the game; an ordinary length such as 7 and
    /// the NoWait value both count as still playing. The turn stays 4 in each case.
    /// </summary>
    [Theory]
    [InlineData(TurnLengths.Won, StoryOutcome.Won)]
    [InlineData(TurnLengths.Lost, StoryOutcome.Lost)]
    [InlineData(7, StoryOutcome.Playing)]
    [InlineData(TurnLengths.NoWait, StoryOutcome.Playing)]
    public void The_outcome_follows_the_end_of_the_game(long turnLength, StoryOutcome outcome)
    {
        var (game, _) = PreparedStory.Of();
        game.realturntime = turnLength;

        Assert.Equal((outcome, 4L), (GameStory.Of(game).Outcome, GameStory.Of(game).Turn));
    }

    [Fact]
    public void A_game_without_turns_has_no_peaks_and_no_ranking()
    {
        var (game, _) = GameFixture.Started();

        var story = GameStory.Of(game);

        Assert.Empty(story.Peaks);
        Assert.Empty(story.Ranking);
    }
}
