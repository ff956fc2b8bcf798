/*
 * Draws the history card by rebuilding it whole on each change. Opening the card, picking a
 * measure and toggling a rival each update their bit of state and then call ShowHistory, which
 * sets what is visible, refills the one HistoryChart with the player's lines followed by the
 * chosen rivals', writes the labels and hands the chart to its widget. The measure and the chosen
 * rivals live in this class, so they outlast closing the card.
 */
using System.Globalization;
using System.Text;

namespace Statecraft.Core;

// The history card: line charts of one measure over the whole game, the player's series against
// the rivals chosen on the card.
public partial class Main
{
    public const string HistoryCard = "history";
    public const string HistoryChartWidget = "historychart";

    /// <summary>
    /// Indexed by country number from 1; slot 0 stays unused.
    /// </summary>
    private readonly bool[] historyRivals = new bool[CountryInfo.All.Length + 1];
    private HistoryChart? historyChart;

    // The measure the card shows; the card's state, not the game's.
    public HistoryMeasure HistoryMeasureShown { get; private set; } = HistoryMeasure.Money;

    public HistoryChart HistoryChart => historyChart ??= new HistoryChart(History);

    public bool HistoryRivalChosen(int country) => historyRivals[country];

    public void openhistory()
    {
        // Filled before it is shown, which also brings in turns recorded since the last redraw.
        ShowHistory();
        SetShown(HistoryCard, true);
    }

    public void closehistory() => SetShown(HistoryCard, false);

    // measure: a HistoryMeasure by number.
    public void historymeasure(int measure)
    {
        if (Enum.IsDefined((HistoryMeasure)measure))
        {
            HistoryMeasureShown = (HistoryMeasure)measure;
            ShowHistory();
        }
    }

    // Adds the rival to the chart, or takes it off again.
    public void historyrival(int country)
    {
        // The player's own number passes this check too; ShowHistory is what keeps it off the
        // chart.
        if (country >= 1 && country < historyRivals.Length)
        {
            historyRivals[country] = !historyRivals[country];
            ShowHistory();
        }
    }

    private void ShowHistory()
    {
        var history = History;
        bool empty = history.Count == 0;
        SetShown("historyempty", empty);
        SetShown(HistoryChartWidget, !empty);
        SetShown("historyaxes", !empty);
        bool rivals = HistorySeriesInfo.RivalsHave(HistoryMeasureShown);
        SetShown("historyrivals", rivals);
        SetText("historyrivalstitle", Captions.Get(HistorySeriesInfo.CaptionComponent, rivals ? "compareWith" : "rivalsOnlySome", English));
        // The menu counts countries from 0 and the rivals here from 1: contry 4 is rival 5, so
        // "historyrival5" is hidden.
        int own = start.contry + 1;
        for (int k = 1; k < historyRivals.Length; k++)
        {
            SetShown("historyrival" + k, k != own);
        }

        var chart = HistoryChart;
        chart.Clear();
        foreach (var series in HistorySeriesInfo.PlayerSeries(HistoryMeasureShown))
        {
            chart.Add(series.Id, series.Name(English));
        }
        // A measure without rival series skips the loop but leaves the choices set, so they return
        // with the next measure that has them.
        for (int k = 1; rivals && k < historyRivals.Length; k++)
        {
            if (historyRivals[k] && k != own && HistorySeriesInfo.RivalSeries(HistoryMeasureShown, k) is { } series)
            {
                chart.Add(series.Id, series.Name(English));
            }
        }
        // Must follow the last Add, since the axis is fitted to the lines present, and precede the
        // labels, which read that axis.
        chart.Finish();
        ShowHistoryLabels(chart);
        Widgets.SetChart(HistoryChartWidget, chart);
    }

    private void ShowHistoryLabels(HistoryChart chart)
    {
        var legend = new StringBuilder();
        for (int line = 0; line < chart.Lines; line++)
        {
            string entry = string.Format(CultureInfo.InvariantCulture, Captions.Get(HistorySeriesInfo.CaptionComponent, "legendEntry", English), chart.NameOf(line));
            legend.Append(legend.Length == 0 ? "" : "   ").Append(HistoryChart.ColourTag(line)).Append(entry).Append("</color>");
        }
        SetText("historylegend", legend.ToString());
        // With no rows there is no turn to look up, so only the legend is written.
        if (chart.Count == 0)
        {
            return;
        }
        SetText("historyvaluetop", AxisLabel(chart.High));
        // High is Low plus two steps, so this is the exact middle: values from 0 to 130 give a
        // step of 100 and labels 200, 100 and 0.
        SetText("historyvaluemid", AxisLabel(chart.Low + chart.Step));
        SetText("historyvaluebottom", AxisLabel(chart.Low));
        var history = chart.History;
        SetText("historyturnfirst", TurnLabel(history.TurnAt(chart.First)));
        // Ten rows label row 4, from (10 - 1) / 2; with two rows the middle would only repeat the
        // first.
        SetText("historyturnmid", chart.Count >= 3 ? TurnLabel(history.TurnAt(chart.First + ((chart.Count - 1) / 2))) : "");
        SetText("historyturnlast", TurnLabel(history.TurnAt(chart.First + chart.Count - 1)));
    }

    private string TurnLabel(long turn) =>
        string.Format(CultureInfo.InvariantCulture, Captions.Get(HistorySeriesInfo.CaptionComponent, "turnLabel", English), turn);

    // Growth is kept in hundredths of a percent and shown in percent; the other measures are
    // counts, and a unit beside a late game's nine digits would not fit the axis.
    private string AxisLabel(long value) => HistoryMeasureShown == HistoryMeasure.Growth
        ? string.Format(CultureInfo.InvariantCulture, Captions.Get(HistorySeriesInfo.CaptionComponent, "axisGrowth", English), LabelText.Hundredths(value))
        : LabelText.Grouped(value);
}
