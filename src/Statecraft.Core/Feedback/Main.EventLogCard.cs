namespace Statecraft.Core;

// The event log card and the two war cards: each is filled when it opens.
public partial class Main
{
    // The card has room for this many lines; the log keeps more.
    public const int EventLogLinesShown = 30;

    public void openeventlog()
    {
        var entries = Events.Entries;
        string text = entries.Count == 0
            ? Captions.Get(EventCaptions.Component, "logEmpty", English)
            : string.Join('\n', entries.Take(EventLogLinesShown).Select(e => EventLog.Line(e, English)));
        SetText("eventlogtext", text);
        SetShown("eventlog", true);
    }

    public void closeeventlog() => SetShown("eventlog", false);

    public void closebattlereport() => SetShown("battlereport", false);

    private void ShowDeclarationFigures() =>
        SetText("declarefigurestext", WarCards.Text(WarCards.Declaration(WarDeclarationFigures()), English));

    private void ShowBattleReport(BattleReport report)
    {
        SetText("battlereporttext", WarCards.Text(WarCards.Report(report), English));
        SetShown("battlereport", true);
    }
}
