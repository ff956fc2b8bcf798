/*
 * Checks the CSV export of a game's history, column names first and then rows. One test plays real
 * turns and compares the file with figures noted as each turn ended; the other writes the prepared
 * history and checks a row by hand.
 */
using System.Globalization;

namespace Statecraft.Core.Tests.Story;

public sealed class StoryCsvTests
{
    [Fact]
    public void The_columns_are_the_simulators()
    {
        Assert.Equal("turn,money,people,food,research,economy_value,army_power,rivals_at_war", TurnColumns.Header);
    }

    // Each row of the export is what the columns read from the game right after that turn; the
    // history keeps no count of rivals at war, so that field is empty.
    [Fact]
    public void Every_turn_played_is_a_row_of_the_figures_it_ended_with()
    {
        var (game, _) = GameFixture.Started(seed: 4, country: 6);
        var expected = new List<string> { TurnColumns.Header };
        for (int turn = 0; turn < 12; turn++)
        {
            // Money and marines change by a different amount before each turn, which helps the
            // rows differ so that a shifted or repeated row shows up.
            game.money += 7_000 * turn;
            game.marine1 += turn;
            game.gogogogoturn();
            // The figures must be read here, before the next turn overwrites them. A column with
            // no kept series is expected empty, except the turn number itself.
            expected.Add(string.Join(',', TurnColumns.All.Select(c =>
                c.Kept is null && c != TurnColumns.Turn ? "" : c.Now(game).ToString(CultureInfo.InvariantCulture))));
        }

        var written = new StringWriter();
        game.WriteStoryCsv(written);

        // Splitting on the line feed and trimming the carriage return accepts either style of line
        // ending.
        Assert.Equal(expected, written.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')));
        Assert.Null(game.StoryExportRefusal);
    }

    [Fact]
    public void The_prepared_history_is_written_row_by_row()
    {
        var (game, _) = PreparedStory.Of();

        var written = new StringWriter();
        game.WriteStoryCsv(written);

        string[] lines = written.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(PreparedStory.Turns.Length + 1, lines.Length);
        // Index 0 is the header, so index 3 is turn 3. Food and research were never laid down and
        // read 0, while the comma at the end leaves rivals_at_war empty.
        Assert.Equal("3,300,1500,0,0,700,90,", lines[3].TrimEnd('\r'));
    }
}
