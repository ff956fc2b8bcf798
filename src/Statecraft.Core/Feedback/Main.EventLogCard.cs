namespace Statecraft.Core;

// The event log card and the two war cards: each is filled when it opens.
public partial class Main
{
    // The card has room for this many lines in each of its two columns; the log keeps more.
    public const int EventLogLinesPerColumn = 15;

    public void openeventlog()
    {
        var entries = Events.Entries;
        string text = entries.Count == 0
            ? Captions.Get(EventCaptions.Component, "logEmpty", English)
            : Lines(entries.Take(EventLogLinesPerColumn));
        SetText("eventlogtext", text);
        SetText("eventlogtextmore", Lines(entries.Skip(EventLogLinesPerColumn).Take(EventLogLinesPerColumn)));
        SetShown("eventlog", true);
    }

    private string Lines(IEnumerable<GameMessage> entries) => string.Join('\n', entries.Select(e => EventLog.Line(e, English)));

    public void closeeventlog() => SetShown("eventlog", false);

    public void closebattlereport() => SetShown("battlereport", false);

    private void ShowDeclarationFigures() =>
        SetText("declarefigurestext", WarCards.Text(WarCards.Declaration(WarDeclarationFigures()), English));

    private void ShowBattleReport(BattleReport report)
    {
        SetText("battlereporttext", new BattleReportText(report, English));
        SetShown("battlereport", true);
    }
}
