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
        Assert.DoesNotContain(notAKey, errors, StringComparison.Ordinal);
    }
}
