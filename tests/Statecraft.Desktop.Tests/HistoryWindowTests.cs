/*
 * Plays a scripted game in a prepared save folder and then reads that folder's history back from
 * storage. GameIn writes the settings that the run starts from, and the script opens the card
 * before and after three turns, checking its labels and taking screenshots. Storage is opened by
 * the test only before the game starts and after it has ended.
 */
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The history card in a real window: empty before the first turn, then charts of the turns
// played, opened by its status-bar button and by its key, in Korean and in English.
public class HistoryWindowTests
{
    /// <summary>
    /// One turn as script steps, spread into the script three times below.
    /// </summary>
    private static readonly string[] nextTurn = ["wait 7.05", "click gogogogoturn", "frames 1"];

    /// <summary>
    /// The storage is disposed on return, before the game opens the same data. The folder itself
    /// stays, and the caller must dispose it.
    /// </summary>
    private static SavedGameFolder GameIn(int language)
    {
        var folder = new SavedGameFolder();
        using var storage = GameStorage.Open(folder.Data);
        storage.Store.SetInt("resetorstart", 1);
        storage.Store.SetInt("languagecode", language);
        storage.Store.SetString("difficultgame", "1");
        return folder;
    }

    [Theory]
    [InlineData(0, "1턴", "3턴", "아직 보여줄 기록이 없습니다. 턴을 진행하면 그래프가 그려집니다")]
    [InlineData(1, "Turn 1", "Turn 3", "Nothing to show yet: the charts start after the first turn")]
    public void The_card_charts_the_turns_played_and_names_them_in_the_games_language(int language, string first, string last, string empty)
    {
        using var folder = GameIn(language);
        string tag = language == 0 ? "ko" : "en";
        string before = Path.Combine(folder.Root, $"history-empty-{tag}.png");
        string money = Path.Combine(folder.Root, $"history-money-{tag}.png");
        string rivals = Path.Combine(folder.Root, $"history-rivals-{tag}.png");

        // The order matters: the empty text can only be seen before the first turn, and three
        // turns make the labels run from turn 1 to turn 3. The card is opened once by its button
        // and once by the key, and again after closing.
        var run = folder.Play(
        [
            "frames 2", "click openhistory", "frames 1", "screenshot " + before, "expect historyempty " + empty,
            "key escape", "frames 1",
            "click peopleplus1x10", .. nextTurn, "click peopleplus1", .. nextTurn, .. nextTurn,
            "key h", "frames 1", "screenshot " + money,
            "expect historyturnfirst " + first, "expect historyturnlast " + last,
            "click historymeasure4", "click historyrival3", "click historyrival7", "frames 1", "screenshot " + rivals,
            "expect historyturnlast " + last, "click closehistory", "frames 1", "click openhistory", "frames 1",
        ]);

        Assert.True(run.Code == 0, run.Errors);
        foreach (string shot in new[] { before, money, rivals })
        {
            // Length throws when the file does not exist, so a missing screenshot fails here too.
            Assert.True(new FileInfo(shot).Length > 0, shot);
        }
        // The three turns' rows were kept with the save.
        using var storage = GameStorage.Open(folder.Data);
        Assert.Equal(3, storage.History.Count);
        var row = new long[storage.History.Width];
        // Rows count from zero: row 2 is the third turn, and its first column holds the turn
        // number.
        storage.History.Read(2, row);
        Assert.Equal(3, row[0]);
    }
}
