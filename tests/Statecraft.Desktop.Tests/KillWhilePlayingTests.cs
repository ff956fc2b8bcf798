using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The real game is killed with SIGKILL at random moments while it plays and saves; every restart
// must find a whole save, never one from before a turn already found.
public class KillWhilePlayingTests
{
    private const int Runs = 7;
    private const string Unreadable = "is missing or unreadable";

    private static readonly string[] newGermanGame =
        ["click nextstep", "click settinghard4", "click con8", "click gamestartg", "click alamclose"];

    private static readonly string[] continueGame = ["click alamclose"];

    private static readonly string[] threeSecondTurns = ["click onsetting", "click settingturntime1", "click offsetting"];

    [Fact]
    public void EveryRestartAfterAKillLoadsAWholeSave()
    {
        using var folder = new SavedGameFolder();
        var random = new Random(20261223);
        string[] turns = [.. Enumerable.Range(0, 10).SelectMany(_ => new[] { "wait 3.05", "click gogogogoturn" })];
        long lastTurn = 0;
        for (int run = 0; run < Runs; run++)
        {
            var before = folder.Load();
            string[] opening = before is null ? newGermanGame : continueGame;
            // The first run lives long enough to play a turn even on a busy machine; the others die anywhere.
            var lifetime = TimeSpan.FromMilliseconds(run == 0 ? 12000 : random.Next(300, 6000));
            var game = folder.Start([.. opening, .. threeSecondTurns, .. turns]);
            Thread.Sleep(lifetime);
            string? ended = game.HasExited ? game.Wait().Errors : null;
            // Disposing a running game kills it with SIGKILL.
            game.Dispose();
            Assert.True(ended is null, $"run {run}: the game ended by itself: {ended}");

            var after = folder.Load();
            if (after is null)
            {
                Assert.True(before is null, $"run {run}: the game in progress was lost");
                continue;
            }
            Assert.Equal(StoreOpenOutcome.Opened, after.Outcome);
            Assert.DoesNotContain(after.Log, line => line.Contains(Unreadable, StringComparison.Ordinal));
            Assert.Equal((7, 4), (after.Country, after.DifficultyCode));
            Assert.True(after.Turn >= lastTurn, $"run {run}: the save went back from turn {lastTurn} to {after.Turn}");
            lastTurn = after.Turn;
        }
        Assert.True(lastTurn >= 1, "no run played a turn");
    }
}
