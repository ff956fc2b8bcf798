using System.Collections.Immutable;

namespace Statecraft.Core;

public enum StoryOutcome
{
    Playing,
    Won,
    Lost,
}

// What the ranking compares across the countries.
public enum StoryRankMeasure
{
    Economy,
    Army,
    People,
    Land,
}

// The greatest value a player's series reached and the first turn it did.
public readonly record struct StoryPeak(HistoryMeasure Measure, long Value, long Turn);

// Where the player stands among the countries that have the figure: rank 1 is the greatest.
public readonly record struct StoryRank(StoryRankMeasure Measure, int Rank, int Countries, long Value, long Best, long Average, long Worst);

// The story of a game: how and when it ended (or where it stands), the player's peaks, the
// turning points the event log keeps, and the player's place among the countries at the last
// turn the history holds. Built when the report opens, not every frame.
public sealed record GameStory(
    StoryOutcome Outcome,
    long Turn,
    ImmutableArray<StoryPeak> Peaks,
    ImmutableArray<GameMessage> Timeline,
    ImmutableArray<StoryRank> Ranking)
{
    public static readonly ImmutableArray<HistoryMeasure> PeakMeasures =
        [HistoryMeasure.Money, HistoryMeasure.Army, HistoryMeasure.People, HistoryMeasure.Economy];

    // The event log's messages that make the timeline, by component and caption.
    public static readonly ImmutableArray<(string Component, string Key)> TimelineKeys =
    [
        (EventCaptions.Component, "warDeclared"),
        (EventCaptions.Component, "conquered"),
        (EventCaptions.Component, "capitalFallen"),
        (EventCaptions.Component, "famine"),
        (StoryCaptions.Component, StoryCaptions.GreatPersonHired),
        (StoryCaptions.Component, StoryCaptions.GovernmentChosen),
    ];

    public static GameStory Of(Main game)
    {
        var outcome = game.realturntime switch
        {
            TurnLengths.Won => StoryOutcome.Won,
            TurnLengths.Lost => StoryOutcome.Lost,
            _ => StoryOutcome.Playing,
        };
        return new GameStory(outcome, game.turngage, PeaksOf(game.History), TimelineOf(game.Events), RankingOf(game));
    }

    private static ImmutableArray<StoryPeak> PeaksOf(NationHistory history)
    {
        var peaks = ImmutableArray.CreateBuilder<StoryPeak>();
        if (history.Count == 0)
        {
            return peaks.ToImmutable();
        }
        foreach (var measure in PeakMeasures)
        {
            int series = HistorySeriesInfo.PlayerSeries(measure).First().Id;
            int best = 0;
            for (int row = 1; row < history.Count; row++)
            {
                if (history.ValueAt(series, row) > history.ValueAt(series, best))
                {
                    best = row;
                }
            }
            peaks.Add(new StoryPeak(measure, history.ValueAt(series, best), history.TurnAt(best)));
        }
        return peaks.ToImmutable();
    }

    // Oldest first; only what the log still keeps.
    private static ImmutableArray<GameMessage> TimelineOf(EventLog log)
    {
        var timeline = ImmutableArray.CreateBuilder<GameMessage>();
        for (int i = log.Entries.Count - 1; i >= 0; i--)
        {
            var entry = log.Entries[i];
            if (TimelineKeys.Contains((entry.Component, entry.Key)))
            {
                timeline.Add(entry);
            }
        }
        return timeline.ToImmutable();
    }

    // Economy and army: every country's series at the history's last turn, the player's in its own
    // country's place. People: the history keeps the player's only. Land: the player's now against
    // the land each other country has in the country table.
    private static ImmutableArray<StoryRank> RankingOf(Main game)
    {
        var history = game.History;
        var ranking = ImmutableArray.CreateBuilder<StoryRank>();
        if (history.Count == 0)
        {
            return ranking.ToImmutable();
        }
        int last = history.Count - 1;
        int own = start.contry + 1;
        int countries = CountryInfo.All.Length;
        var values = new long[countries];
        foreach (var measure in Enum.GetValues<StoryRankMeasure>())
        {
            int count = 0;
            if (measure is StoryRankMeasure.Economy or StoryRankMeasure.Army)
            {
                var kept = measure == StoryRankMeasure.Economy ? HistoryMeasure.Economy : HistoryMeasure.Army;
                values[count++] = history.ValueAt(HistorySeriesInfo.PlayerSeries(kept).First().Id, last);
                for (int k = 1; k <= countries; k++)
                {
                    if (k != own && HistorySeriesInfo.RivalSeries(kept, k) is { } series)
                    {
                        values[count++] = history.ValueAt(series.Id, last);
                    }
                }
            }
            else if (measure == StoryRankMeasure.People)
            {
                values[count++] = history.ValueAt(HistorySeriesInfo.PlayerSeries(HistoryMeasure.People).First().Id, last);
            }
            else
            {
                values[count++] = game.ground;
                for (int k = 1; k <= countries; k++)
                {
                    if (k != own)
                    {
                        values[count++] = CountryInfo.Of(k).Ground;
                    }
                }
            }
            ranking.Add(RankOf(measure, values.AsSpan(0, count)));
        }
        return ranking.ToImmutable();
    }

    // values[0] is the player's.
    internal static StoryRank RankOf(StoryRankMeasure measure, ReadOnlySpan<long> values)
    {
        long player = values[0], best = long.MinValue, worst = long.MaxValue;
        decimal sum = 0;
        int above = 0;
        foreach (long v in values)
        {
            best = Math.Max(best, v);
            worst = Math.Min(worst, v);
            sum += v;
            above += v > player ? 1 : 0;
        }
        long average = (long)Math.Round(sum / values.Length, MidpointRounding.AwayFromZero);
        return new StoryRank(measure, above + 1, values.Length, player, best, average, worst);
    }
}
