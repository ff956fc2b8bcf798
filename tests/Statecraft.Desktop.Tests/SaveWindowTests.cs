/*
 * Prepares a data directory by playing a game in this process, damages, blocks or occupies it, and
 * then runs the real game on it with a script. SaveAGame must have closed its store before the
 * game process starts, because only one game may hold a directory. Each run is judged by its exit
 * code, by the turn its script expects on screen and by the report in its error output. Sql and
 * FlipAByteOfTheNewestSave do the damage that needs the database itself.
 */
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The save as the player meets it in the real window: the banner after damage, one game per data
// directory, and bad input that ends with one clear line.
public class SaveWindowTests
{
    // A game of two played turns, so that the backup holds turn 2.
    private static void SaveATwoTurnGame(string data) => SaveAGame(data, 2);

    // A game played for some turns into the data directory's store, with its history.
    internal static void SaveAGame(string data, int turns)
    {
        // The menu keeps its choices in static fields of start, which outlive a test, so they are
        // reset before a new game is set up.
        TestPaths.ResetMenu();
        // Disposed when the method returns, which releases the directory for the game process
        // started next.
        using var storage = GameStorage.Open(data);
        var platform = new HeadlessPlatform(1, storage.Store, storage.PlainStore, storage.History);
        var menu = new start(platform);
        // The order counts: the menu starts up, takes its choices and starts the game, and only
        // then is Main created on the same platform to pick up what the menu stored.
        menu.StartUp();
        menu.settinghard4();
        menu.con8();
        menu.gamestartg();
        var game = new Main(platform);
        game.StartUp();
        for (int turn = 0; turn < turns; turn++)
        {
            game.gogogogoturn();
        }
    }

    /// <summary>
    /// Rows count from 1, so earlierrow3 is turn 1 in the list 3, 2, 1, 0. On the second visit turn
    /// 3 is found in row 2: going back keeps the later turns, and the game now being played stands
    /// above them.
    /// </summary>
    [Fact]
    public void The_settings_card_continues_from_an_earlier_turn_and_back_again()
    {
        string folder = GameProcess.NewFolder();
        SaveAGame(GameProcess.DataDir(folder), 3);
        string list = Path.Combine(folder, "earlier-list.png");
        string confirm = Path.Combine(folder, "earlier-confirm.png");

        // Newest first: turns 3 (the game now), 2, 1 and the new game's turn 0.
        using var game = GameProcess.PlayFromMenu(
            folder,
            "click onsetting", "click earlieropen", "screenshot " + list,
            "click earlierrow3", "screenshot " + confirm, "click earlieryes",
            "frames 2", "expect turngagetext 1턴",
            "click onsetting", "click earlieropen", "click earlierrow2", "click earlieryes",
            "frames 2", "expect turngagetext 3턴");
        var (code, _, errors) = game.Wait();

        Assert.True(code == 0, errors);
        Assert.True(File.Exists(list) && File.Exists(confirm));
    }

    [Fact]
    public void A_damaged_save_is_replaced_by_its_backup_and_the_Korean_banner_says_so_with_every_glyph()
    {
        string folder = GameProcess.NewFolder();
        string data = GameProcess.DataDir(folder);
        SaveATwoTurnGame(data);
        // The cast keeps the low byte, giving 0, 7, 14 and so on, the same on every run. The file
        // therefore lacks the header every SQLite database begins with, and is reported as
        // NotASaveFile rather than as a damaged save.
        File.WriteAllBytes(Path.Combine(data, "statecraft.db"), [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 7))]);
        string shot = Path.Combine(folder, "banner-ko.png");

        using var game = GameProcess.PlayFromMenu(folder, "frames 3", "expect turngagetext 2턴", "screenshot " + shot);
        var (code, _, errors) = game.Wait();

        Assert.True(code == 0, errors);
        Assert.Contains("Outcome = Restored, Save = NotASaveFile, Backup = None", errors);
        Assert.DoesNotContain("the font has no glyph", errors);
        // Exactly one damaged file must have been set aside. Its name goes into the notice below,
        // which is built again here to check the words and characters the player sees.
        string kept = Path.GetFileName(Assert.Single(Directory.GetFiles(data, "statecraft.db.damaged-*")));
        string line = App.StoreNoticeTexts.ForOpening(new StoreOpenReport(StoreOpenOutcome.Restored, SaveDamage.NotASaveFile, SaveDamage.None, kept, null, 2, false), english: false)!;
        Assert.Contains("2턴의 백업을 복원했습니다", line);
        var atlas = Render.GlyphSet.Collect().ToHashSet();
        // Goes by whole codepoints, as the glyph set does, not by UTF-16 units. The check of the
        // error output above covers the running game; this one covers the set the atlas is made
        // from.
        Assert.All(line.EnumerateRunes(), rune => Assert.Contains(rune.Value, atlas));
        Assert.True(File.Exists(shot));
    }

    // The damage cases as the real game meets them at start: what it reports, and the turn it shows.
    public static TheoryData<string, string, string> DamageAtStart => new()
    {
        { "emptied", "Outcome = Restored, Save = Empty, Backup = None", "2턴" },
        { "deleted", "Outcome = Restored, Save = Missing, Backup = None", "2턴" },
        { "table-less", "Outcome = Restored, Save = Empty, Backup = None", "2턴" },
        { "foreign", "Outcome = Restored, Save = Foreign, Backup = None", "2턴" },
        { "flipped byte", "Outcome = Restored, Save = SomeFailed, Backup = None", "2턴" },
        { "flipped byte, no backup", "Outcome = ContinuedFromEarlier, Save = SomeFailed, Backup = Missing", "1턴" },
        { "garbage beside a garbage backup", "Outcome = StartedAfresh, Save = NotASaveFile, Backup = NotASaveFile", "" },
    };

    /// <summary>
    /// Each row names a kind of damage, a part of the expected report and the turn shown
    /// afterwards. An empty turn means no save could be opened, so the script looks for the menu
    /// instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamageAtStart))]
    public void The_game_starts_on_the_newest_save_that_opens_and_says_what_happened(string kind, string report, string turn)
    {
        string folder = GameProcess.NewFolder();
        string data = GameProcess.DataDir(folder);
        // Leaves turn 2 both in the save and in its backup, with turn 1 as an earlier save inside
        // the main database. That is why losing the newest save gives turn 2 while the backup
        // exists and turn 1 when it is gone.
        SaveATwoTurnGame(data);
        string db = Path.Combine(data, "statecraft.db");
        string backup = Path.Combine(data, "statecraft.backup.db");
        byte[] garbage = [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 7))];
        switch (kind)
        {
            case "emptied":
                File.WriteAllBytes(db, []);
                break;
            case "deleted":
                File.Delete(db);
                break;
            // Opening the deleted path creates a new database, and setting the version makes
            // SQLite write it out: a valid file without a table, reported as Empty just like a
            // file of no bytes.
            case "table-less":
                File.Delete(db);
                Sql(db, "PRAGMA user_version = 1;");
                break;
            // A sound database with somebody else's table, which must be told apart from an empty
            // one.
            case "foreign":
                File.Delete(db);
                Sql(db, "CREATE TABLE scores (player TEXT);");
                break;
            case "flipped byte":
            case "flipped byte, no backup":
                FlipAByteOfTheNewestSave(db);
                // Both flipped cases share the damage; only this one also loses the backup, which
                // forces the fall back to an earlier save.
                if (kind.EndsWith("no backup", StringComparison.Ordinal))
                {
                    File.Delete(backup);
                }
                break;
            // Takes the row with both files garbage, and also any kind without a case of its own,
            // so a new row needs its case added above.
            default:
                File.WriteAllBytes(db, garbage);
                File.WriteAllBytes(backup, garbage);
                break;
        }
        // A new game starts on the menu, where "new game" can be pressed.
        string[] script = turn.Length > 0 ? ["frames 3", "expect turngagetext " + turn] : ["frames 3", "click nextstep"];

        using var game = GameProcess.PlayFromMenu(folder, script);
        var (code, _, errors) = game.Wait();

        Assert.True(code == 0, errors);
        Assert.Contains(report, errors);
    }

    /// <summary>
    /// Runs one statement on a database file, creating the file if it is missing. Pooling is off so
    /// that disposing the connection really closes the file before the game opens it.
    /// </summary>
    private static void Sql(string database, string sql, byte[]? value = null)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        if (value is not null)
        {
            command.Parameters.AddWithValue("$value", value);
        }
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Changes one bit of the stored bytes and writes them back through SQL. The database stays
    /// well formed and only the content of the newest save is wrong, so the damage has to be
    /// noticed when that save is read.
    /// </summary>
    private static void FlipAByteOfTheNewestSave(string database)
    {
        const string newest = "(SELECT max(generation) FROM saves)";
        byte[] sealedSave;
        // The block closes the reading connection before Sql opens its own to write.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False"))
        {
            connection.Open();
            using var read = connection.CreateCommand();
            read.CommandText = $"SELECT sealed FROM saves WHERE generation = {newest};";
            sealedSave = (byte[])read.ExecuteScalar()!;
        }
        // Flips the lowest bit of the middle byte, index 50 of 101 for example; the length stays
        // the same.
        sealedSave[sealedSave.Length / 2] ^= 1;
        Sql(database, $"UPDATE saves SET sealed = $value WHERE generation = {newest};", sealedSave);
    }

    [Fact]
    public void A_read_only_data_directory_keeps_the_game_playing_says_so_once_and_loses_nothing_saved()
    {
        string folder = GameProcess.NewFolder();
        string data = GameProcess.DataDir(folder);
        SaveATwoTurnGame(data);
        // Built from the game's own texts, so the script expects the very words the banner should
        // show.
        string warning = App.StoreNoticeTexts.CannotSaveNow(english: false, anotherGame: false);
        // Immutable even for root; the test fails rather than passes unseen where chattr is refused.
        Assert.True(Chattr("+i", data), "chattr +i is needed to make the data directory read-only");
        // The game's folder goes when the game is disposed: only once the directory is writable again.
        using var game = GameProcess.PlayFromMenu(
            folder, "wait 7.5", "click gogogogoturn", "frames 2", "expect turngagetext 3턴", "expect storenoticetext " + warning);
        int code;
        string errors;
        try
        {
            (code, _, errors) = game.Wait();
        }
        finally
        {
            // Runs even when waiting throws; a directory left immutable could not be deleted
            // afterwards.
            Chattr("-i", data);
        }

        Assert.True(code == 0, errors);
        // Exactly one line may say so, although the game plays on to a further turn while it
        // cannot save.
        Assert.Single(errors.Split('\n'), line => line.Contains("saving is blocked", StringComparison.Ordinal));
        using var storage = GameStorage.Open(data);
        Assert.Equal(StoreOpenOutcome.Opened, storage.OpenReport.Outcome);
        // The game reached turn 3 on screen, but the disk still holds turn 2, and it opens as a
        // normal save without needing the backup.
        Assert.Equal(2, storage.OpenReport.Turn);
    }

    /// <summary>
    /// Sets (+i) or clears (-i) the immutable flag, which on a directory forbids creating, renaming
    /// and removing entries. A refusal comes back as false; a missing chattr program makes
    /// Process.Start throw instead.
    /// </summary>
    private static bool Chattr(string flag, string path)
    {
        using var process = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    [Fact]
    public void A_second_game_on_the_same_data_directory_says_so_in_one_line_and_exits_with_its_code()
    {
        string folder = GameProcess.NewFolder();
        using var first = GameProcess.PlayFromMenu(folder, "wait 120");
        // The second game may start only once the first is well into its start-up. The log line
        // marks that point, and the long wait in the first script keeps that game running
        // meanwhile.
        first.WaitForLogLine(l => l.Contains("font atlas", StringComparison.Ordinal));

        string second = Path.Combine(folder, "second.txt");
        File.WriteAllLines(second, ["frames 1"]);
        using var again = GameProcess.Start("", ["--script", second, "--data-dir", GameProcess.DataDir(folder), "--window", "540x960"], Environment.GetEnvironmentVariable("DISPLAY"));
        var (code, _, errors) = again.Wait();

        Assert.Equal(7, code);
        // Compares the whole error output, so a stack trace or a second line would fail the test.
        Assert.Equal($"statecraft: a game is already running on {GameProcess.DataDir(folder)}", errors.Trim());
    }
}
