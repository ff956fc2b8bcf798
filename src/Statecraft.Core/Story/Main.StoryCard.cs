using System.Globalization;
using System.Text;

namespace Statecraft.Core;

// The story card: the report of a game, opened from the end cards and from the history card. The
// core fills every text and chart when it opens; the window only draws them.
public partial class Main
{
    public const string StoryCard = "story";

    // The two charts of every country, by the prefix of their widgets' names. Both give each
    // country the same line, so one legend serves both.
    private static readonly (HistoryMeasure Measure, string Widgets)[] storyCharts =
        [(HistoryMeasure.Economy, "storyeconomy"), (HistoryMeasure.Army, "storyarmy")];

    // The ranking's columns: each a label of its own and the caption of its heading.
    private static readonly (string Widget, string Heading)[] rankColumns =
    [
        ("storyrankmeasure", "rankMeasure"),
        ("storyrankrank", "rankRank"),
        ("storyrankvalue", "rankValue"),
        ("storyrankbest", "rankBest"),
        ("storyrankaverage", "rankAverage"),
        ("storyrankworst", "rankWorst"),
    ];

    private HistoryChart[]? storyChartLines;

    public void openstory()
    {
        var story = GameStory.Of(this);
        bool played = History.Count > 0;
        SetText("storyoutcome", StoryText(story.Outcome switch
        {
            StoryOutcome.Won => "outcomeWon",
            StoryOutcome.Lost => "outcomeLost",
            _ => "outcomePlaying",
        }, LabelText.Plain(story.Turn)));
        SetText("storypeaks", played ? PeakLines(story) : StoryText("noTurns"));
        SetShown("storycharts", played);
        SetShown("storyranking", played);
        if (played)
        {
            ShowStoryCharts();
            ShowRanking(story);
        }
        ShowTimeline(story);
        SetShown(StoryCard, true);
    }

    public void closestory() => SetShown(StoryCard, false);

    private string StoryText(string key, params string[] values) =>
        values.Length == 0
            ? Captions.Get(StoryCaptions.Component, key, English)
            : string.Format(CultureInfo.InvariantCulture, Captions.Get(StoryCaptions.Component, key, English), values);

    private string PeakLines(GameStory story)
    {
        var lines = new StringBuilder();
        foreach (var peak in story.Peaks)
        {
            if (lines.Length > 0)
            {
                lines.Append('\n');
            }
            lines.Append(StoryText("peak", StoryText(StoryCaptions.PeakKey(peak.Measure)), LabelText.Grouped(peak.Value), LabelText.Plain(peak.Turn)));
        }
        return lines.ToString();
    }

    // Line 0 is the player's, then every other country in number order; the legend names them.
    private void ShowStoryCharts()
    {
        int own = start.contry + 1;
        storyChartLines ??= [new HistoryChart(History), new HistoryChart(History)];
        for (int c = 0; c < storyCharts.Length; c++)
        {
            var (measure, name) = storyCharts[c];
            var chart = storyChartLines[c];
            chart.Clear();
            chart.Add(HistorySeriesInfo.PlayerSeries(measure).First().Id, StoryText("ownCountry", CountryInfo.Of(own).Name(English)));
            for (int k = 1; k <= CountryInfo.All.Length; k++)
            {
                if (k != own && HistorySeriesInfo.RivalSeries(measure, k) is { } series)
                {
                    chart.Add(series.Id, CountryInfo.Of(k).Name(English));
                }
            }
            chart.Finish();
            Widgets.SetChart(name + "chart", chart);
            SetText(name + "top", LabelText.Grouped(chart.High));
            SetText(name + "bottom", LabelText.Grouped(chart.Low));
            SetText(name + "first", TurnLabel(History.TurnAt(0)));
            SetText(name + "last", TurnLabel(History.TurnAt(History.Count - 1)));
        }
        SetText("storylegend", StoryLegend(storyChartLines[0]));
    }

    // The lines of both charts are the same countries in the same order.
    private string StoryLegend(HistoryChart chart)
    {
        var legend = new StringBuilder();
        string entry = Captions.Get(HistorySeriesInfo.CaptionComponent, "legendEntry", English);
        for (int line = 0; line < chart.Lines; line++)
        {
            legend.Append(line == 0 ? "" : "   ").Append(HistoryChart.ColourTag(line))
                .Append(string.Format(CultureInfo.InvariantCulture, entry, chart.NameOf(line)))
                .Append("</color>");
        }
        return legend.ToString();
    }

    // One label per column, a line per measure under the column's heading.
    private void ShowRanking(GameStory story)
    {
        var columns = new StringBuilder[rankColumns.Length];
        for (int c = 0; c < columns.Length; c++)
        {
            columns[c] = new StringBuilder(StoryText(rankColumns[c].Heading));
        }
        foreach (var rank in story.Ranking)
        {
            string[] cells =
            [
                StoryText(StoryCaptions.RankKey(rank.Measure)),
                StoryText("rankOf", LabelText.Plain(rank.Rank), LabelText.Plain(rank.Countries)),
                LabelText.Grouped(rank.Value),
                LabelText.Grouped(rank.Best),
                LabelText.Grouped(rank.Average),
                LabelText.Grouped(rank.Worst),
            ];
            for (int c = 0; c < columns.Length; c++)
            {
                columns[c].Append('\n').Append(cells[c]);
            }
        }
        for (int c = 0; c < columns.Length; c++)
        {
            SetText(rankColumns[c].Widget, columns[c].ToString());
        }
    }

    // Oldest first; when the card cannot hold them all, the latest that fit, after a line that
    // says how many earlier ones are left out.
    private void ShowTimeline(GameStory story)
    {
        var timeline = story.Timeline;
        if (timeline.Length == 0)
        {
            SetText("storytimeline", StoryText("timelineEmpty"));
            return;
        }
        string[] lines = [.. timeline.Select(entry => EventLog.Line(entry, English))];
        for (int first = 0; first < lines.Length; first++)
        {
            string shown = string.Join('\n', lines[first..]);
            string text = first == 0 ? shown : string.Join('\n', StoryText("timelineEarlier", LabelText.Plain(first)), shown);
            if (Widgets.Fits("storytimeline", text) || first == lines.Length - 1)
            {
                SetText("storytimeline", text);
                return;
            }
        }
    }
}
