/*
 * Takes an open save store through a disk that fills and is freed again. Turns 1 and 2 are saved
 * with room to spare, turns 3 and 4 while the disk is full, and one more batch after space returns
 * must write what was held back. The files are read twice by a fresh GameStorage: as a copy while
 * the disk is still full, and in place after the first storage has closed.
 */
using Xunit.Abstractions;

namespace Statecraft.Storage.Tests;

public sealed class FullDiskTests(ITestOutputHelper output) : IDisposable
{
    private const string Key = "000102030405060708090A0B0C0D0E0F";
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// The filler's letter follows the turn, so turn 4 stores 3000 times 'e', which is what the
    /// last assertion looks for.
    /// </summary>
    private static void PlayTurn(GameStorage storage, long turn)
    {
        using (storage.BeginBatch())
        {
            storage.Store.SetLong("turngage", turn);
            storage.Store.SetString("filler", new string((char)('a' + turn), 3000));
        }
    }

    [Fact]
    public void A_full_disk_keeps_the_saves_in_memory_warns_once_and_loses_nothing_already_saved()
    {
        using var disk = SmallDisk.Make(dir.File("small"));
        output.WriteLine(disk.Mounted ? "on a 1 MB tmpfs" : "mount refused: on the store's size cap");
        int warnings = 0;
        using (var storage = disk.Open(Key))
        {
            storage.SavingBecameBlocked += () => warnings++;
            storage.RetryInterval = TimeSpan.Zero;
            PlayTurn(storage, 1);
            PlayTurn(storage, 2);
            Assert.False(storage.SavingBlocked);

            disk.Fill(storage);
            PlayTurn(storage, 3);
            PlayTurn(storage, 4);
            Assert.True(storage.SavingBlocked);
            Assert.True(storage.HasUnsavedChanges);
            Assert.Equal(1, warnings);

            // What was saved before the disk filled is whole: the files as they are now open on turn 2.
            using (var copy = new TempDirectory())
            {
                // The storage is still open here, so its lock file stays out of the copy.
                foreach (string file in Directory.GetFiles(disk.Path, "statecraft.*").Where(f => !f.EndsWith(DataDirectoryLock.FileName, StringComparison.Ordinal)))
                {
                    File.Copy(file, copy.File(Path.GetFileName(file)));
                }
                using var before = GameStorage.Open(copy.Path, Key);
                Assert.Equal(StoreOpenOutcome.Opened, before.OpenReport.Outcome);
                Assert.Equal(2, before.OpenReport.Turn);
            }

            disk.Free(storage);
            // This batch sets nothing; closing it is what gives the held-back turns their chance
            // to be written.
            using (storage.BeginBatch())
            {
            }
            Assert.False(storage.SavingBlocked);
            Assert.False(storage.HasUnsavedChanges);
        }

        using var reopened = disk.Open(Key);
        Assert.Equal(StoreOpenOutcome.Opened, reopened.OpenReport.Outcome);
        Assert.Equal(4, reopened.OpenReport.Turn);
        Assert.Equal(new string('e', 3000), reopened.Store.GetString("filler"));
    }
}
