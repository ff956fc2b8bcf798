/*
 * Records forty turns of events in a game, opens the event log card and checks what its two text
 * columns show, in both languages and both screen arrangements. The scene measures text with the
 * real font, so the check that each column's wrapped text fits its box depends on actual glyph
 * widths. The entries shown are then compared with the game's own log.
 */
using Statecraft.Core;
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Tests;

public class EventLogCardTests
{
    private static readonly string[] columns = ["eventlogtext", "eventlogtextmore"];

    public static TheoryData<int, Arrangement> LanguagesAndArrangements() => new()
    {
        { 0, Arrangement.Portrait },
        { 0, Arrangement.Landscape },
        { 1, Arrangement.Portrait },
        { 1, Arrangement.Landscape },
    };

    // War turns wrap to two lines in both languages; conquests take one.
    private static void FillTheLog(Main game)
    {
        // Every third turn is a conquest, so turns 3, 6 … 39 give 13 short entries among 27 long
        // ones, and both kinds meet in each column.
        for (int turn = 1; turn <= 40; turn++)
        {
            game.Record(turn % 3 == 0
                ? new GameMessage(EventCaptions.Component, "conquered", turn, [Main.CountryName(3)])
                : new GameMessage(EventCaptions.Component, "warTurn", turn, [MessageValue.Grouped(1_234_567), MessageValue.Grouped(2_345_678), MessageValue.Grouped(345_678), MessageValue.Grouped(456_789)]));
        }
    }

    [Theory]
    [MemberData(nameof(LanguagesAndArrangements))]
    public void EveryColumnHoldsItsEntriesAsWrappedAndTheNewestComeFirstWithoutAGap(int language, Arrangement arrangement)
    {
        var scene = new MainSceneFixture(language);
        scene.Platform.Metrics = RealFont.Metrics;
        scene.Tree.Arrange(arrangement);
        FillTheLog(scene.Game);

        scene.Click("openeventlog");

        foreach (string name in columns)
        {
            var column = scene.Tree.Find(name)!;
            Assert.True(column.Bounds.Height >= column.LayOut(column.Text, RealFont.Metrics, default).Height, $"{name} runs below its box:\n{column.Text}");
        }
        // A column's text holds one entry per line break, before wrapping. Joining the columns in
        // order makes an entry lost or repeated between them fail the comparison with the log.
        string[] shown = [.. columns.SelectMany(name => scene.Tree.Find(name)!.Text.Split('\n'))];
        bool english = language != 0;
        Assert.Equal(scene.Game.Events.Entries.Take(shown.Length).Select(e => EventLog.Line(e, english)), shown);
        Assert.True(shown.Length >= Main.EventLogEntriesPerColumn, $"only {shown.Length} entries shown");
    }
}
