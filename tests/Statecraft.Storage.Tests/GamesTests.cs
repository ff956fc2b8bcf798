/*
 * Exercises GameShelf, which opens, switches and deletes games, and KeptGames, which lists them
 * from the files without opening a shelf. A test opens a game through the shelf, plays it with
 * PlayTurns for bare numbers or PlayRealGame for the real menu and scene, then checks the reports,
 * the list or the directory. The shelf holds the directory's lock, so it has to be disposed before
 * GameStorage.Open or another shelf can take the same path. The game code keeps class-level state,
 * so a test that plays a second real game resets it first.
 */
using Microsoft.Data.Sqlite;
using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Storage.Tests;

// Several games in one data directory, on real files: each its own save, history and backup,
// listed with the facts its save gives, opened, started beside the others and deleted.
public sealed class GamesTests : IDisposable
{
    private const string Key = "00112233445566778899AABBCCDDEEFF";
    private readonly TempDirectory dir = new();

    /// <summary>
    /// The key file is written before the first open, so that storages opened with null seal under
    /// this known key. That lets a test open a copied backup in another directory by passing the
    /// same key.
    /// </summary>
    public GamesTests()
    {
        GameOnDisk.ResetStatics();
        File.WriteAllText(dir.File(StoreKey.FileName), Key);
    }

    public void Dispose() => dir.Dispose();

    private GameShelf Shelf() => GameShelf.Open(dir.Path, null);

    /// <summary>
    /// Plays both ends of the range. The batch makes the history row and the two store values one
    /// commit, so a turn gives one generation; without it the row and the turn number could be
    /// saved apart.
    /// </summary>
    private static void PlayTurns(GameStorage storage, long from, long to)
    {
        for (long turn = from; turn <= to; turn++)
        {
            using (storage.BeginBatch())
            {
                storage.History.Append([turn, 1000 * turn]);
                storage.Store.SetLong("turngage", turn);
                storage.Store.SetLong("money", 1000 * turn);
            }
        }
    }

    // A game played through the menu and the main scene, as the app plays it.
    private static void PlayRealGame(GameStorage storage, Action<start> choose, int turns)
    {
        var platform = new HeadlessPlatform(1, storage.Store, storage.PlainStore, storage.History);
        // Launch calls choose only while start.resetorstart is not 1, so the choice takes effect
        // only for a game not yet begun.
        var game = GameOnDisk.Launch(platform, choose);
        for (int i = 0; i < turns; i++)
        {
            using (storage.BeginBatch())
            {
                // The turn is played before its row is recorded and the scene's fields are saved,
                // so both describe the state after the turn. The batch commits them together.
                game.Turn();
                game.History.Record(game);
                game.datasave();
            }
        }
    }

    private string FolderOf(string name) => KeptGames.FolderOf(dir.Path, name);

    [Fact]
    public void Games_started_beside_each_other_keep_their_own_saves_histories_and_backups()
    {
        using (var shelf = Shelf())
        {
            var first = shelf.Open(KeptGames.FirstName);
            first.PlainStore.SetInt("languagecode", 1);
            first.PlainStore.SetInt("notuto", 1);
            PlayTurns(first, 1, 3);

            // The game being left is handed to the shelf instead of being disposed here, and the
            // shelf goes from one game to the next without giving up the directory.
            var second = shelf.Open("2", leaving: first);
            // A new game opens normally but has no saved turn, hence null and not 0.
            Assert.Equal((StoreOpenOutcome.Opened, (long?)null), (second.OpenReport.Outcome, second.OpenReport.Turn));
            Assert.Equal(0, second.History.Count);
            // The player's choices come along; the game does not.
            Assert.Equal((1, 1), (second.PlainStore.GetInt("languagecode"), second.PlainStore.GetInt("notuto")));
            Assert.Equal(1, second.Store.GetInt("languagecode"));
            PlayTurns(second, 1, 12);

            using var again = shelf.Open(KeptGames.FirstName, leaving: second);
            Assert.Equal((StoreOpenOutcome.Opened, (long?)3), (again.OpenReport.Outcome, again.OpenReport.Turn));
            Assert.Equal(3, again.History.Count);
            // Three turns gave three generations, listed newest first; the twelve turns of the
            // second game add none here.
            Assert.Equal([3L, 2, 1], again.Generations.Select(g => g.Turn));
            Assert.Equal(KeptGames.FirstName, shelf.Current);
        }

        // Each game's backup holds its own newest turn.
        foreach (var (name, turn) in new[] { (KeptGames.FirstName, 3L), ("2", 12L) })
        {
            // The backup is copied alone into an empty directory. With no database beside it, Open
            // has to restore from it, which shows whose turns it holds.
            using var fromBackup = new TempDirectory();
            File.Copy(Path.Combine(FolderOf(name), StoreFiles.BackupName), fromBackup.Backup);
            using var restored = GameStorage.Open(fromBackup.Path, Key);
            Assert.Equal((StoreOpenOutcome.Restored, (long?)turn), (restored.OpenReport.Outcome, restored.OpenReport.Turn));
            Assert.Equal(turn, restored.History.Count);
        }
        // The folder is "g" followed by the name's bytes in hex: "2" is 0x32, which gives g32.
        Assert.Equal(Path.Combine(dir.Path, KeptGames.Folder, "g32"), FolderOf("2"));
    }

    [Fact]
    public void The_shelf_holds_the_directory_from_game_to_game_until_it_ends()
    {
        var shelf = Shelf();
        var first = shelf.Open(KeptGames.FirstName);
        Assert.Throws<GameAlreadyRunningException>(() => GameStorage.Open(dir.Path, null));
        var second = shelf.Open("2", leaving: first);
        // Between the two games and after, no other start takes the directory.
        Assert.Throws<GameAlreadyRunningException>(() => GameStorage.Open(dir.Path, null));
        Assert.Throws<GameAlreadyRunningException>(() => GameShelf.Open(dir.Path, null));
        // Disposing the game does not free the directory, because the lock belongs to the shelf;
        // it is free once the shelf is disposed.
        second.Dispose();
        Assert.Throws<GameAlreadyRunningException>(() => GameStorage.Open(dir.Path, null));
        shelf.Dispose();
        using var after = GameStorage.Open(dir.Path, null);
        Assert.Equal(StoreOpenOutcome.Opened, after.OpenReport.Outcome);
    }

    [Fact]
    public void The_list_gives_each_games_facts_the_one_played_last_first()
    {
        using (var shelf = Shelf())
        {
            Assert.Empty(shelf.Games());
            var one = shelf.Open(KeptGames.FirstName);
            PlayRealGame(one, menu =>
            {
                // The menu's choices show up in the facts checked below: settinghard4 gives
                // difficulty 3 and con8 gives country 7, while con3 gives country 2 with the
                // difficulty left at 1.
                menu.settinghard4();
                menu.con8();
            }, turns: 4);
            var second = shelf.Open("campaign", leaving: one);
            // Without this the second menu would start from the first game's class-level values,
            // and its own choice could be skipped.
            GameOnDisk.ResetStatics();
            PlayRealGame(second, menu => menu.con3(), turns: 2);
            second.Dispose();
        }

        var games = KeptGames.List(dir.Path);
        Assert.Equal(["campaign", KeptGames.FirstName], games.Select(g => g.Name));
        var (campaign, first) = (games[0].Facts!, games[1].Facts!);
        Assert.Equal((2, 1, Ruleset.DefaultName, 2L, true), (campaign.Country, campaign.Difficulty, campaign.Rules, campaign.Turn, campaign.InProgress));
        Assert.Equal((7, 3, Ruleset.DefaultName, 4L, true), (first.Country, first.Difficulty, first.Rules, first.Turn, first.InProgress));
        // Equal times are accepted, since two games played in quick succession can get the same
        // clock reading.
        Assert.True(campaign.PlayedAt >= first.PlayedAt);
        Assert.Equal("campaign", KeptGames.LastPlayed(games));

        // Opening a game makes it the one played last, even before a turn is played.
        using (var shelf = Shelf())
        {
            shelf.Open(KeptGames.FirstName).Dispose();
        }
        Assert.Equal(KeptGames.FirstName, KeptGames.LastPlayed(KeptGames.List(dir.Path)));
    }

    [Fact]
    public void A_game_is_deleted_with_its_files_but_never_the_one_being_played()
    {
        using var shelf = Shelf();
        var first = shelf.Open(KeptGames.FirstName);
        PlayTurns(first, 1, 2);
        var second = shelf.Open("2", leaving: first);
        PlayTurns(second, 1, 2);
        var third = shelf.Open("3", leaving: second);
        PlayTurns(third, 1, 2);

        // Delete returns null when it succeeds and a reason when it refuses. Game "3" is the one
        // open on the shelf, so it is refused and its database stays.
        Assert.NotNull(shelf.Delete("3"));
        Assert.True(File.Exists(Path.Combine(FolderOf("3"), StoreFiles.DatabaseName)));

        Assert.Null(shelf.Delete("2"));
        Assert.False(Directory.Exists(FolderOf("2")));
        Assert.Null(shelf.Delete(KeptGames.FirstName));
        // The first game's files lie in the data directory itself, not under games/, so deleting
        // it removes the save files one by one and must leave the directory standing.
        Assert.DoesNotContain(StoreFiles.SavePlaces(dir.Path), File.Exists);
        // The key and the lock serve the games left.
        Assert.True(File.Exists(dir.File(StoreKey.FileName)));
        Assert.True(File.Exists(dir.File(DataDirectoryLock.FileName)));

        var left = shelf.Games();
        Assert.Equal(["3"], left.Select(g => g.Name));
        // With the first game gone its name is free, and NewName offers it again although "3" is
        // still taken.
        Assert.Equal(KeptGames.FirstName, KeptGames.NewName(left));
        third.Dispose();
    }

    // Today's directories hold one game, whose save has none of the list's facts yet.
    private void WriteOneGameDirectory(int turns)
    {
        using (var storage = GameStorage.Open(dir.Path, null))
        {
            PlayRealGame(storage, menu => menu.con5(), turns);
        }
        // Both files are stripped, because the list falls back to the backup's facts when the save
        // gives none. The storage is disposed first, so nothing writes them back.
        Tamper.Execute(dir.Database, "DELETE FROM plain WHERE key LIKE 'game.%';");
        Tamper.Execute(dir.Backup, "DELETE FROM plain WHERE key LIKE 'game.%';");
    }

    [Fact]
    public void A_data_directory_of_one_game_opens_as_its_one_kept_game_and_stays_readable()
    {
        WriteOneGameDirectory(turns: 5);
        var before = KeptGames.List(dir.Path);
        // A save without facts is still listed, with null Facts, and can still be picked as the
        // last played.
        Assert.Equal([(KeptGames.FirstName, (GameFacts?)null)], before.Select(g => (g.Name, g.Facts)));
        Assert.Equal(KeptGames.FirstName, KeptGames.LastPlayed(before));

        // The game just written left its values in class-level state; clearing them makes this
        // part act like a new run of the app.
        GameOnDisk.ResetStatics();
        using (var shelf = Shelf())
        using (var storage = shelf.Open(KeptGames.LastPlayed(before)))
        {
            Assert.Equal((StoreOpenOutcome.Opened, (long?)5), (storage.OpenReport.Outcome, storage.OpenReport.Turn));
            Assert.False(storage.OpenReport.NeedsNotice);
            Assert.Equal(5, storage.History.Count);
        }
        // Opened once, it lists its facts.
        var facts = Assert.Single(KeptGames.List(dir.Path)).Facts!;
        Assert.Equal((4, 5L, true), (facts.Country, facts.Turn, facts.InProgress));
        // Nothing was set aside and no games folder was made, so the old directory was used where
        // it lay and not moved into the new layout.
        Assert.Empty(Directory.GetFileSystemEntries(dir.Path, "*.damaged-*"));
        Assert.False(Directory.Exists(Path.Combine(dir.Path, KeptGames.Folder)));

        // The save keeps its form: the store as a single game opened it still does.
        using var single = GameStorage.Open(dir.Path, null);
        Assert.Equal((StoreOpenOutcome.Opened, (long?)5), (single.OpenReport.Outcome, single.OpenReport.Turn));
        Assert.Equal(5, single.History.Count);
    }

    [Fact]
    public void Facts_out_of_their_range_are_not_shown_and_a_damaged_save_gives_its_backups()
    {
        using (var shelf = Shelf())
        using (var storage = shelf.Open("x"))
        {
            PlayRealGame(storage, menu => menu.con2(), turns: 1);
        }
        string save = Path.Combine(FolderOf("x"), StoreFiles.DatabaseName);
        // Each bad fact is dropped by itself: country 99 becomes null, the turn text "many"
        // becomes 0, and the control character makes the rules null. The game stays in the list.
        Tamper.Execute(save, "UPDATE plain SET number = 99 WHERE key = 'game.country';");
        Tamper.Execute(save, "UPDATE plain SET text = 'many' WHERE key = 'game.turn';");
        Tamper.Execute(save, "UPDATE plain SET text = char(7) WHERE key = 'game.rules';");
        var facts = Assert.Single(KeptGames.List(dir.Path)).Facts!;
        Assert.Equal(((int?)null, 0L, (string?)null), (facts.Country, facts.Turn, facts.Rules));

        // These 4096 bytes, 0 to 255 repeated, are not a database, so the list has to read the
        // backup. It still holds country 1 and turn 1, since the updates above touched only the
        // save.
        File.WriteAllBytes(save, [.. Enumerable.Range(0, 4096).Select(i => (byte)i)]);
        var fromBackup = Assert.Single(KeptGames.List(dir.Path)).Facts!;
        Assert.Equal((1, 1L), (fromBackup.Country, fromBackup.Turn));

        // With the save unreadable and the backup lacking game.played, no source of facts is left.
        // The game is still listed, with null Facts.
        Tamper.Execute(Path.Combine(FolderOf("x"), StoreFiles.BackupName), "DELETE FROM plain WHERE key = 'game.played';");
        Assert.Null(Assert.Single(KeptGames.List(dir.Path)).Facts);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(" lead")]
    [InlineData("trail ")]
    [InlineData("tab\there")]
    [InlineData("nul\0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz12345")]
    public void A_name_that_cannot_be_a_games_is_refused_and_nothing_is_written(string name)
    {
        // Problem returns a reason for a bad name and null for a good one. The longest name here
        // has 31 characters.
        Assert.NotNull(KeptGames.Problem(name));
        using var shelf = Shelf();
        Assert.Throws<ArgumentException>(() => shelf.Open(name));
        // The name has to be checked before any folder or file is created, or a refused name would
        // leave an empty game behind.
        Assert.False(Directory.Exists(Path.Combine(dir.Path, KeptGames.Folder)));
        Assert.DoesNotContain(StoreFiles.SavePlaces(dir.Path), File.Exists);
    }

    /// <summary>
    /// U+D800 is the first half of a surrogate pair. Without its second half it has no valid UTF-8
    /// form.
    /// </summary>
    [Fact]
    public void A_name_of_half_a_character_is_refused() => Assert.NotNull(KeptGames.Problem("\ud800half"));

    // A name is only ever a folder's hex digits: no name reaches out of games/.
    [Theory]
    [InlineData("../../outside")]
    [InlineData("..")]
    [InlineData("/etc/passwd")]
    [InlineData("a\\b")]
    [InlineData("게임 하나")]
    [InlineData("CON")]
    public void Any_name_stays_in_a_folder_of_its_own_under_games(string name)
    {
        Assert.Null(KeptGames.Problem(name));
        using (var shelf = Shelf())
        using (var storage = shelf.Open(name))
        {
            PlayTurns(storage, 1, 1);
        }
        string folder = Assert.Single(Directory.GetDirectories(Path.Combine(dir.Path, KeptGames.Folder)));
        Assert.Equal(FolderOf(name), folder);
        Assert.Matches("^g([0-9a-f]{2})+$", Path.GetFileName(folder));
        // The expected names are in ordinal order, as the listing is sorted. Anything written
        // outside games/ but inside the data directory would show up as an extra entry.
        Assert.Equal(
            [KeptGames.Folder, StoreKey.FileName, DataDirectoryLock.FileName],
            Directory.GetFileSystemEntries(dir.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // The list has no other record of the name here, so it must turn the folder's hex digits
        // back into the exact text.
        Assert.Equal([name], KeptGames.List(dir.Path).Select(g => g.Name));
    }

    // A file where the folder of the games, or of one game, belongs is kept aside, said, and the
    // game saves there again.
    [Theory]
    [InlineData("games")]
    [InlineData("games/g32")]
    public void A_file_in_the_place_of_a_games_folder_is_moved_aside_and_the_game_saves(string place)
    {
        string path = Path.Combine(dir.Path, place);
        // For "games" the parent is the data directory and this changes nothing; for "games/g32"
        // it creates games/ so the file can take the place of the game's own folder.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "a note of the player's");
        using (var shelf = Shelf())
        using (var storage = shelf.Open("2"))
        {
            string kept = Assert.Single(storage.OpenReport.Obstacles);
            Assert.StartsWith(Path.GetFileName(place) + ".damaged-", kept, StringComparison.Ordinal);
            Assert.Equal("a note of the player's", File.ReadAllText(Path.Combine(Path.GetDirectoryName(path)!, kept)));
            // Both "games" and "g32" must count as folder names of the kept games, since either
            // may be the place taken.
            Assert.True(KeptGames.IsFolder(Path.GetFileName(place)));
            PlayTurns(storage, 1, 2);
            Assert.False(storage.SavingBlocked);
        }
        using var again = Shelf();
        using var reopened = again.Open("2");
        Assert.Equal((StoreOpenOutcome.Opened, (long?)2), (reopened.OpenReport.Outcome, reopened.OpenReport.Turn));
    }

    [Fact]
    public void A_folder_under_games_that_no_name_makes_is_not_listed()
    {
        // Odd digits, not hex, the first game's own name, another case, and a game's folder left empty.
        foreach (string stranger in new[] { "notes", "g3", "gzz", "g31", "G32", "g32" })
        {
            // Creating a stranger also creates games/ itself. Of these names g32 is the one a
            // game, "2", would use, and it is left out because it holds no save.
            Directory.CreateDirectory(Path.Combine(dir.Path, KeptGames.Folder, stranger));
        }
        Assert.Empty(KeptGames.List(dir.Path));
    }
}
