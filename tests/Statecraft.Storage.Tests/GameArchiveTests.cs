/*
 * Checks that a game can be exported to a passphrase-sealed file and imported into another store,
 * and that unfit files are refused. PlayAndExport plays six turns in the source directory, writes
 * the file and returns copies of entries, history and log, which the tests compare with the target
 * store after the import. GameArchive.Read opens and checks the file; TakeImported then puts its
 * result into the store. Both directories are temporary and separate, so the imported game cannot
 * lean on the files of the first. The last class checks the typed file names.
 */
using Statecraft.Core;

namespace Statecraft.Storage.Tests;

// A game carried in a game file: the state, the history and the event log come back as they
// were, into a store of its own; a file that is wrong in any way is refused and changes nothing.
public sealed class GameArchiveTests : IDisposable
{
    private const string Passphrase = "correct horse battery";
    private readonly GameOnDisk source = new();
    private readonly TempDirectory target = new();

    public void Dispose()
    {
        source.Dispose();
        target.Dispose();
    }

    private string GameFile => Path.Combine(source.Path, "carried" + GameArchive.Extension);

    /// <summary>
    /// Goes by the name and ignores the hash, so any rules bearing the default name count as
    /// present.
    /// </summary>
    private static bool DefaultRulesOnly(string name, string hash) => name == Ruleset.DefaultName;

    // A game of a few turns with something in its event log, exported.
    private (Dictionary<string, string> Entries, List<long[]> History, string[] Log) PlayAndExport()
    {
        var (storage, platform) = source.Open();
        using (storage)
        {
            var game = GameOnDisk.Launch(platform);
            for (int turn = 0; turn < 5; turn++)
            {
                game.gogogogoturn();
            }
            // The sixth turn is played with hardly any food, so that the log has an entry to
            // carry; the tests rely on the turn being 6.
            game.turnfood = -1000;
            game.food = 10;
            game.gogogogoturn();
            game.datasave();
            Assert.NotEmpty(game.Events.Entries);
            GameArchive.Export(storage, GameFile, Passphrase);
            // These are copies made while the storage is still open, so they stay usable after it
            // is disposed.
            return (Entries(storage), HistoryOf(storage), [.. game.Events.Entries.Select(e => EventLog.Line(e, english: true))]);
        }
    }

    /// <summary>
    /// Kind, number and text are joined into one string, so entries that differ in kind alone do
    /// not compare as equal.
    /// </summary>
    private static Dictionary<string, string> Entries(GameStorage storage) =>
        ((SavedEntries)storage.Store).Values.ToDictionary(e => e.Key, e => $"{e.Value.Kind}:{e.Value.Number}:{e.Value.Text}", StringComparer.Ordinal);

    private static List<long[]> HistoryOf(GameStorage storage)
    {
        var rows = new List<long[]>();
        for (int i = 0; i < storage.History.Count; i++)
        {
            // A new array for each row: Read fills the array it is given, and a shared one would
            // leave the list with the last row many times over.
            var row = new long[storage.History.Width];
            storage.History.Read(i, row);
            rows.Add(row);
        }
        return rows;
    }

    [Fact]
    public void An_exported_game_imports_into_a_fresh_store_with_the_same_state_history_and_log_and_opens_there_again()
    {
        var (entries, history, log) = PlayAndExport();
        // The game just played leaves static state behind, which must be gone before another is
        // launched further down.
        GameOnDisk.ResetStatics();
        using (var fresh = GameStorage.Open(target.Path, GameOnDisk.Key))
        {
            Assert.False(fresh.HoldsGame);
            var imported = GameArchive.Read(GameFile, Passphrase, DefaultRulesOnly);
            Assert.Equal(6, imported.Turn);
            Assert.Equal((Ruleset.DefaultName, Ruleset.Default.Hash), (imported.RulesName, imported.RulesHash));
            fresh.TakeImported(imported, replacing: false);
            Assert.Equal(entries, Entries(fresh));
        }
        using var reopened = GameStorage.Open(target.Path, GameOnDisk.Key);
        // Compared again after reopening, since the first check could be met by what the store
        // holds in memory.
        Assert.Equal(entries, Entries(reopened));
        Assert.Equal(history, HistoryOf(reopened));
        Assert.Equal([6L], reopened.Generations.Select(g => g.Turn));
        var game = GameOnDisk.Launch(new Core.Platform.HeadlessPlatform(1, reopened.Store, reopened.PlainStore, reopened.History));
        Assert.Equal(6, game.turngage);
        Assert.Equal(log, game.Events.Entries.Select(e => EventLog.Line(e, english: true)));
    }

    [Fact]
    public void An_import_that_replaces_a_game_leaves_none_of_its_saves_and_the_backup_takes_the_imported_one()
    {
        var (entries, history, _) = PlayAndExport();
        using (var there = GameStorage.Open(target.Path, GameOnDisk.Key))
        {
            // Thirty turns with one number a row, unlike the imported game in length and, by its
            // later turns, ahead of turn 6. A save left behind would show among the generations.
            for (long turn = 1; turn <= 30; turn++)
            {
                using (there.BeginBatch())
                {
                    there.History.Append([turn]);
                    there.Store.SetLong("turngage", turn);
                    there.Store.SetInt("resetorstart", 1);
                }
            }
            // Without leave to replace, a store that holds a game refuses the import by throwing,
            // and the next call can still go through.
            Assert.Throws<InvalidOperationException>(() => there.TakeImported(GameArchive.Read(GameFile, Passphrase, DefaultRulesOnly), replacing: false));
            there.TakeImported(GameArchive.Read(GameFile, Passphrase, DefaultRulesOnly), replacing: true);
            Assert.Equal([6L], there.Generations.Select(g => g.Turn));
            // The database is deleted next, so the backup has to be complete by then; the reopened
            // store can only be filled from it.
            there.WaitForBackup();
        }
        File.Delete(Path.Combine(target.Path, "statecraft.db"));
        using var restored = GameStorage.Open(target.Path, GameOnDisk.Key);
        Assert.Equal(StoreOpenOutcome.Restored, restored.OpenReport.Outcome);
        Assert.Equal(entries, Entries(restored));
        Assert.Equal(history, HistoryOf(restored));
    }

    public static TheoryData<string, ArchiveRefusal> Faults => new()
    {
        { "wrong passphrase", ArchiveRefusal.WrongPassphrase },
        { "truncated", ArchiveRefusal.Truncated },
        { "flipped byte", ArchiveRefusal.Damaged },
        { "foreign file", ArchiveRefusal.Foreign },
        { "missing variant", ArchiveRefusal.RulesMissing },
        { "newer version", ArchiveRefusal.NewerVersion },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_file_that_is_wrong_is_refused_and_the_store_it_was_meant_for_is_left_as_it_was(string fault, ArchiveRefusal refusal)
    {
        PlayAndExport();
        string passphrase = Passphrase;
        Func<string, string, bool> hasRules = DefaultRulesOnly;
        byte[] file = File.ReadAllBytes(GameFile);
        switch (fault)
        {
            case "wrong passphrase":
                // Only the capital letter differs. The refusal has to name the passphrase and not
                // report a damaged file.
                passphrase = "Correct horse battery";
                break;
            case "truncated":
                File.WriteAllBytes(GameFile, file[..(file.Length / 2)]);
                break;
            case "flipped byte":
                // Flips one bit in the middle and keeps the length, so that this case is told
                // apart from the truncated one.
                file[file.Length / 2] ^= 0x20;
                File.WriteAllBytes(GameFile, file);
                break;
            case "foreign file":
                File.Copy(Path.Combine(source.Path, "statecraft.db"), GameFile, overwrite: true);
                break;
            case "missing variant":
                // File and passphrase are in order here; the refusal comes from the answer that no
                // rules are present.
                hasRules = (_, _) => false;
                break;
            case "newer version":
                // Byte 8 is where the reader finds the version, and 2 is newer than it accepts.
                file[8] = 2;
                File.WriteAllBytes(GameFile, file);
                break;
        }

        using var there = GameStorage.Open(target.Path, GameOnDisk.Key);
        using (there.BeginBatch())
        {
            there.History.Append([1]);
            there.Store.SetLong("turngage", 1);
        }
        // Generations are copied to a list, so that the later comparison is with the state before
        // the attempt and not with the same live object.
        var before = (Entries(there), there.Generations.ToList(), File.ReadAllBytes(Path.Combine(target.Path, "statecraft.db")));

        // Read runs first, as an argument, so when it throws TakeImported is never entered.
        // Replacing is allowed, which rules out a refusal on account of the game already there.
        var refused = Assert.Throws<ArchiveException>(() => there.TakeImported(GameArchive.Read(GameFile, passphrase, hasRules), replacing: true));
        Assert.Equal(refusal, refused.Refusal);
        Assert.False(string.IsNullOrWhiteSpace(refused.Message));
        Assert.Equal(before.Item1, Entries(there));
        Assert.Equal(before.Item2, there.Generations);
        Assert.Equal(before.Item3, File.ReadAllBytes(Path.Combine(target.Path, "statecraft.db")));
    }

    // Contents sealed with the right passphrase that are still not a game: a file made by hand.
    [Theory]
    [InlineData("rows beyond the bytes")]
    [InlineData("noise")]
    [InlineData("entries cut short")]
    public void Sealed_contents_that_are_not_a_game_are_refused_as_damaged(string contents)
    {
        // In the first case the ninth group, 0x04, is shifted by 56 bits and gives 2^58; times 64
        // that is 2^64, which wraps to 0 and leaves the 64 of the extra row. The noise is the same
        // on each run, and the last case loses its final three bytes.
        byte[] plain = contents switch
        {
            // Width 64 and 2^58 + 1 rows in seven-bit groups (times the width, one row's worth
            // once it wraps), the rows' 64 bytes, no entries.
            "rows beyond the bytes" => [64, 0x81, 0x80, 0x80, 0x80, 0x80, 0x80, 0x80, 0x80, 0x04, 64, 0, 0, 0, .. new byte[64], 0],
            "noise" => [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37))],
            _ => GameArchive.Content(new Dictionary<string, SavedValue> { ["turngage"] = SavedValue.LongText(3) }, new Core.Platform.HistoryRowBuffer())[..^3],
        };
        // Sealed properly and under the default rules' name, so passphrase, tag and rules all pass
        // and only the reading of the contents can refuse.
        byte[] file = GameArchive.Seal(plain, Passphrase, Ruleset.DefaultName, "", 3, iterations: 1000);
        var refused = Assert.Throws<ArchiveException>(() => GameArchive.Open(file, Passphrase, DefaultRulesOnly));
        Assert.Equal(ArchiveRefusal.Damaged, refused.Refusal);
    }

    [Fact]
    public void A_short_passphrase_or_a_store_without_a_game_in_play_writes_no_file()
    {
        using (var empty = GameStorage.Open(target.Path, GameOnDisk.Key))
        {
            Assert.Equal(ArchiveRefusal.NoGame, Assert.Throws<ArchiveException>(() => GameArchive.Export(empty, GameFile, Passphrase)).Refusal);
            // Only the start menu's choices saved: no game in play.
            empty.Store.SetInt("languagecode", 1);
            Assert.False(empty.HoldsGame);
            Assert.Equal(ArchiveRefusal.NoGame, Assert.Throws<ArchiveException>(() => GameArchive.Export(empty, GameFile, Passphrase)).Refusal);
        }
        var (storage, platform) = source.Open();
        using (storage)
        {
            // The game is saved first, so that the export fails for the passphrase of seven
            // characters and not for want of a game.
            GameOnDisk.Launch(platform).datasave();
            Assert.Equal(ArchiveRefusal.ShortPassphrase, Assert.Throws<ArchiveException>(() => GameArchive.Export(storage, GameFile, "seven77")).Refusal);
        }
        // All the refused exports aimed at this one path, so a single check covers them.
        Assert.False(File.Exists(GameFile));
    }
}

// The names a player may type for a game file: each lands in the data directory itself.
public sealed class GameFileNameTests
{
    /// <summary>
    /// Outer spaces are trimmed and inner ones kept, and an extension already typed is not added
    /// twice. Null stands for a refused name, as with separators, a leading dot, a line break or
    /// nothing typed.
    /// </summary>
    [Theory]
    [InlineData("my game", "my game.stcgame")]
    [InlineData("turn-300_b.stcgame", "turn-300_b.stcgame")]
    [InlineData("  나의 게임  ", "나의 게임.stcgame")]
    [InlineData("../escape", null)]
    [InlineData("sub/dir", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData(".hidden", null)]
    [InlineData("a\\b", null)]
    [InlineData("semi;colon", null)]
    [InlineData("line\nbreak", null)]
    [InlineData("", null)]
    public void A_typed_name_is_a_file_of_the_data_directory_or_refused(string typed, string? file)
    {
        // The directory is only a prefix for comparing paths; the test does not create it.
        string directory = Path.Combine(Path.GetTempPath(), "statecraft-names");
        Assert.Equal(file is null ? null : Path.Combine(directory, file), GameArchive.PlaceIn(directory, typed));
    }
}
