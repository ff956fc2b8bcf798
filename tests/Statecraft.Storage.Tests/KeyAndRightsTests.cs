/*
 * Opens a game directory under bad conditions (a wrong key, an unreadable or oversized key file,
 * modes too strict or too loose) and checks the refusal or the repair. Where a saved game is
 * needed, PlayTwoTurns leaves a closed one in the temporary directory, the test spoils a key or a
 * mode, and a second GameStorage.Open shows what the store makes of it. Dispose gives the
 * directory its modes back first, so a test may leave it unreadable.
 */
namespace Statecraft.Storage.Tests;

// A key that does not open the game, a key file or data directory that cannot be read: one
// clear refusal, and nothing on disk changes. Loose rights are narrowed to the owner.
public sealed class KeyAndRightsTests : IDisposable
{
    private const string Key = "00112233445566778899AABBCCDDEEFF";
    private const string WrongKey = "FFEEDDCCBBAA99887766554433221100";
    private readonly TempDirectory dir = new();

    public void Dispose()
    {
        if (!OperatingSystem.IsWindows())
        {
            // One test leaves the directory at mode 000; without the owner's rights back, its
            // contents could not be listed or removed.
            File.SetUnixFileMode(dir.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        dir.Dispose();
    }

    /// <summary>
    /// A null key makes the store use the key file in the directory. The storage is closed on
    /// return, so the later Open meets a game at rest and not one still running.
    /// </summary>
    private void PlayTwoTurns(string? key)
    {
        using var storage = GameStorage.Open(dir.Path, key);
        for (int turn = 1; turn <= 2; turn++)
        {
            using (storage.BeginBatch())
            {
                storage.Store.SetLong("turngage", turn);
                storage.History.Append([turn]);
            }
        }
    }

    private Dictionary<string, byte[]> Files() =>
        Directory.GetFiles(dir.Path).ToDictionary(f => Path.GetFileName(f), f => File.ReadAllBytes(f));

    [Theory]
    [InlineData(null)]
    [InlineData(Key)]
    public void A_key_from_the_environment_that_opens_nothing_beside_an_intact_game_stops_the_start_and_changes_nothing(string? sealedWith)
    {
        PlayTwoTurns(sealedWith);
        var before = Files();

        var refused = Assert.Throws<StoreKeyException>(() => GameStorage.Open(dir.Path, WrongKey));

        Assert.Contains($"this key does not open the game in {dir.Path}", refused.Message, StringComparison.Ordinal);
        // Compared without case, because the same key in small hex letters would give it away as
        // well.
        Assert.DoesNotContain(WrongKey, refused.Message, StringComparison.OrdinalIgnoreCase);
        var after = Files();
        // Names are compared first: an added or removed file fails here, and the lookup by name
        // below cannot miss.
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, file => Assert.Equal(file.Value, after[file.Key]));
        // The key that sealed the game must still open it at turn 2; a null one goes through the
        // key file again.
        using var withTheRightKey = GameStorage.Open(dir.Path, sealedWith);
        Assert.Equal((StoreOpenOutcome.Opened, (long?)2), (withTheRightKey.OpenReport.Outcome, withTheRightKey.OpenReport.Turn));
    }

    [NotAsRootFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_key_file_that_cannot_be_read_stops_the_start_with_one_line()
    {
        PlayTwoTurns(null);
        File.SetUnixFileMode(dir.File(StoreKey.FileName), UnixFileMode.None);
        var before = Files();

        var refused = Assert.Throws<StoreKeyException>(() => GameStorage.Open(dir.Path, null));

        Assert.Contains($"the key file {dir.File(StoreKey.FileName)} cannot be read", refused.Message, StringComparison.Ordinal);
        Assert.Equal(before.Keys.Order(), Files().Keys.Order());
    }

    [NotAsRootFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_data_directory_that_cannot_be_read_is_refused_rather_than_taken_for_a_first_start()
    {
        PlayTwoTurns(null);
        // Without read and search rights nothing inside can be seen, so a saved game could look as
        // absent as in an empty directory.
        File.SetUnixFileMode(dir.Path, UnixFileMode.None);

        var refused = Assert.Throws<DataDirectoryUnreadableException>(() => GameStorage.Open(dir.Path, null));

        Assert.Equal($"the data directory {dir.Path} cannot be read", refused.Message);
    }

    [Fact]
    public void A_key_file_far_longer_than_a_key_is_not_read_whole_and_is_replaced()
    {
        // 1 << 20 is 1,048,576 characters, against the 32 of a key. 'A' is a hex digit, so only
        // the length is wrong.
        File.WriteAllText(dir.File(StoreKey.FileName), new string('A', 1 << 20));

        var key = StoreKey.Load(dir.Path, null);

        Assert.True(key.ReplacedDamagedFile);
        Assert.Equal(Convert.ToHexString(key.Bytes), File.ReadAllText(dir.File(StoreKey.FileName)));
    }

    [Fact]
    public void A_key_lock_and_data_directory_found_looser_than_their_owners_are_narrowed()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        PlayTwoTurns(null);
        const UnixFileMode everyoneReads = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        File.SetUnixFileMode(dir.File(StoreKey.FileName), everyoneReads);
        File.SetUnixFileMode(dir.File(DataDirectoryLock.FileName), everyoneReads);
        File.SetUnixFileMode(dir.Path, everyoneReads | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);

        using var storage = GameStorage.Open(dir.Path, null);

        const UnixFileMode owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.Equal(owner, File.GetUnixFileMode(dir.File(StoreKey.FileName)));
        Assert.Equal(owner, File.GetUnixFileMode(dir.File(DataDirectoryLock.FileName)));
        // The directory keeps the execute bit, 700 against the files' 600, since its owner could
        // not enter it otherwise.
        Assert.Equal(owner | UnixFileMode.UserExecute, File.GetUnixFileMode(dir.Path));
    }

    [Fact]
    public void A_new_data_directory_is_its_owners_alone()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        // Only the path is made here; the directory does not exist until Open creates it.
        string data = dir.File("new");

        using var storage = GameStorage.Open(data, null);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(data));
    }
}
