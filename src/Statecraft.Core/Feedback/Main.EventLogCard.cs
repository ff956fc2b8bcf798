namespace Statecraft.Core;

// The event log card and the two war cards: each is filled when it opens.
public partial class Main
{
    // Each of the card's two columns holds at most this many entries, fewer when some wrap to
    // more lines than its height holds; the log keeps more.
    public const int EventLogEntriesPerColumn = 15;

    public void openeventlog()
    {
        var entries = Events.Entries;
        int shown = 0;
        SetText("eventlogtext", entries.Count == 0
            ? Captions.Get(EventCaptions.Component, "logEmpty", English)
            : Column("eventlogtext", entries, ref shown));
        SetText("eventlogtextmore", Column("eventlogtextmore", entries, ref shown));
        SetShown("eventlog", true);
    }

    // The entries from `next` on that the column's widget holds as wrapped, whole ones only.
    private string Column(string widget, IReadOnlyList<GameMessage> entries, ref int next)
    {
        string text = "";
        for (int n = 0; n < EventLogEntriesPerColumn && next < entries.Count; n++)
        {
            string line = EventLog.Line(entries[next], English);
            string longer = n == 0 ? line : $"{text}\n{line}";
            if (!Widgets.Fits(widget, longer))
            {
                break;
            }
            text = longer;
            next++;
        }
        return text;
    }

    public void closeeventlog() => SetShown("eventlog", false);

    public void closebattlereport() => SetShown("battlereport", false);

    // The end cards open the last war turn's report again, while this session has fought one.
    public void openlastbattle()
    {
        if (lastBattle is not null)
        {
            ShowBattleReport(lastBattle);
        }
    }

    // The end card's way back to the last war turn, shown only while there is one to read.
    private void OfferLastBattle(string button) => SetShown(button, lastBattle is not null);

    private void ShowDeclarationFigures() =>
        SetText("declarefigurestext", WarCards.Text(WarCards.Declaration(WarDeclarationFigures()), English));

    private void ShowBattleReport(BattleReport report)
    {
        var text = new BattleReportText(report, English);
        SetText("battlereporttext", text);
        SetShown("battlereport", true);
        Say(text);
    }
}
