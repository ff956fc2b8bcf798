/*
 * Starts the game with a store key in the environment that cannot be used and expects it to stop
 * with ExitDataDirUnusable and a message naming the variable. One key is malformed; the other is
 * well formed but belongs to no game in the folder. Both tests need a display, and both pass a
 * one-frame script, so a start that wrongly succeeds would still end.
 */
namespace Statecraft.Desktop.Tests;

public class StoreKeyWindowTests
{
    [Fact]
    public void A_key_in_the_environment_that_is_not_a_key_stops_the_game_with_a_clear_message()
    {
        GameProcess.RequireDisplay();
        string folder = GameProcess.NewFolder();
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllLines(script, ["frames 1"]);
        const string notAKey = "not-a-key-at-all";

        using var game = GameProcess.Start(
            folder,
            ["--script", script, "--data-dir", GameProcess.DataDir(folder), "--window", "540x960"],
            Environment.GetEnvironmentVariable("DISPLAY"),
            new Dictionary<string, string> { ["STATECRAFT_STORE_KEY"] = notAKey });
        var (exitCode, _, errors) = game.Wait();

        Assert.Equal(Program.ExitDataDirUnusable, exitCode);
        Assert.Contains("STATECRAFT_STORE_KEY", errors, StringComparison.Ordinal);
        // The message may name the variable but must not repeat its value, which could be a real
        // key with a typing slip.
        Assert.DoesNotContain(notAKey, errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_key_in_the_environment_that_does_not_open_the_game_beside_it_stops_the_start_and_changes_nothing()
    {
        GameProcess.RequireDisplay();
        string folder = GameProcess.NewFolder();
        string data = GameProcess.DataDir(folder);
        // The block closes the storage before the files are read below and before the game process
        // opens them; the value written makes it a saved game under its own key.
        using (var played = Storage.GameStorage.Open(data))
        {
            played.Store.SetLong("turngage", 3);
        }
        // Keeps each file's full content under its path, to be compared after the failed start.
        var before = Directory.GetFiles(data).ToDictionary(f => f, File.ReadAllBytes);
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllLines(script, ["frames 1"]);

        using var game = GameProcess.Start(
            folder,
            ["--script", script, "--data-dir", data, "--window", "540x960"],
            Environment.GetEnvironmentVariable("DISPLAY"),
            new Dictionary<string, string> { ["STATECRAFT_STORE_KEY"] = "FFEEDDCCBBAA99887766554433221100" });
        var (exitCode, _, errors) = game.Wait();

        Assert.Equal(Program.ExitDataDirUnusable, exitCode);
        Assert.Contains($"statecraft: this key does not open the game in {data} (STATECRAFT_STORE_KEY); nothing was changed", errors, StringComparison.Ordinal);
        // Equal names show that nothing was added, moved aside or deleted. Both sides are sorted
        // because the order of a directory listing is not guaranteed.
        Assert.Equal(before.Keys.Order(), Directory.GetFiles(data).Order());
        // The same names could still hide a rewritten file, so the bytes are compared as well.
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }
}
