using Statecraft.Desktop.App;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The check before the window tries the very lock the store holds: a store open on the folder is
// found, one closed again is not.
public class RunningGameCheckTests
{
    [Fact]
    public void A_store_open_on_the_folder_is_found_as_another_game()
    {
        string data = Path.Combine(GameProcess.NewFolder(), "data");
        using (GameStorage.Open(data))
        {
            var e = Assert.Throws<GameAlreadyRunningException>(() => RunningGameCheck.ThrowIfTaken(data));
            Assert.Equal($"a game is already running on {Path.GetFullPath(data)}", e.Message);
        }
        Assert.True(File.Exists(Path.Combine(data, RunningGameCheck.LockFileName)));
        RunningGameCheck.ThrowIfTaken(data);
    }

    [Theory]
    [InlineData("no folder yet")]
    [InlineData("a directory where the lock file goes")]
    public void What_is_not_a_held_lock_is_left_to_the_store(string place)
    {
        string data = Path.Combine(GameProcess.NewFolder(), "data");
        if (place != "no folder yet")
        {
            Directory.CreateDirectory(Path.Combine(data, RunningGameCheck.LockFileName));
        }
        RunningGameCheck.ThrowIfTaken(data);
        using var storage = GameStorage.Open(data);
        Assert.NotNull(storage.Store);
    }
}
