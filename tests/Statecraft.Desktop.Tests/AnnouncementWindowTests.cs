/*
 * Starts the game as a process and probes the announcement only through its close button: a script
 * that can click alamclose proves it is showing, and one refused because the button is hidden
 * proves it is not. The first test plays twice in one folder, so the second run meets what the
 * first one saved.
 */
using Statecraft.Desktop.Script;

namespace Statecraft.Desktop.Tests;

public class AnnouncementWindowTests
{
    private static readonly Dictionary<string, string> newerGame = new() { ["STATECRAFT_NEWER_GAME_URL"] = "https://statecraft.example/newer" };

    [Fact]
    public void The_announcement_of_a_configured_address_shows_once_and_stays_closed_after_a_restart()
    {
        // Both runs must share this folder, or the second would know nothing of the closing and
        // the click would succeed.
        string folder = GameProcess.NewFolder();

        // Shown: its close button can be clicked.
        using var first = GameProcess.Play(folder, 0, newerGame, "frames 2", "click alamclose", "frames 1");
        var (code, _, errors) = first.Wait();
        Assert.True(code == 0, errors);

        // Closed for this address: the close button is hidden, so clicking it fails the script.
        using var again = GameProcess.Play(folder, 0, newerGame, "frames 1", "click alamclose");
        var (againCode, _, againErrors) = again.Wait();
        Assert.Equal(ScriptRunner.ExitActionFailed, againCode);
        Assert.Contains("'alamclose' is hidden", againErrors);
    }

    [Fact]
    public void Without_a_configured_address_there_is_no_announcement()
    {
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Play(folder, "frames 1", "click alamclose");
        var (code, _, errors) = game.Wait();
        Assert.Equal(ScriptRunner.ExitActionFailed, code);
        Assert.Contains("'alamclose' is hidden", errors);
    }
}
