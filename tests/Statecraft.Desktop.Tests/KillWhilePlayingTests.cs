using System.Globalization;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The real game is killed with SIGKILL while it plays and saves, each time right after it logged
// a save; every restart must find a whole save holding at least the turn the game said it saved.
public class KillWhilePlayingTests
{
    private const int Runs = 7;
    private const string Unreadable = "is missing or unreadable";
    private const string SavedTurn = "[statecraft] saved turn ";

    private static readonly string[] newGermanGame =
        ["click nextstep", "click settinghard4", "click con8", "click gamestartg"];

    private static readonly string[] continueGame = ["frames 1"];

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
            var game = folder.Start([.. opening, .. threeSecondTurns, .. turns]);
            // The first run plays a turn; the others die after one to three saves of any kind.
            string line = run == 0
                ? game.WaitForLogLine(l => l.StartsWith(SavedTurn + "1 ", StringComparison.Ordinal))
                : game.WaitForLogLine(l => l.StartsWith(SavedTurn, StringComparison.Ordinal), skip: random.Next(0, 3));
            string? ended = game.HasExited ? game.Wait().Errors : null;
            // Disposing a running game kills it with SIGKILL.
            game.Dispose();
            Assert.True(ended is null, $"run {run}: the game ended by itself: {ended}");
            long saved = long.Parse(line[SavedTurn.Length..].Split(' ')[0], CultureInfo.InvariantCulture);

            var after = folder.Load();
            Assert.NotNull(after);
            Assert.Equal(StoreOpenOutcome.Opened, after.Outcome);
            Assert.DoesNotContain(after.Log, l => l.Contains(Unreadable, StringComparison.Ordinal));
            Assert.Equal((7, 4), (after.Country, after.DifficultyCode));
            Assert.True(after.Turn >= Math.Max(lastTurn, saved), $"run {run}: the save holds turn {after.Turn} after turn {saved} was saved (and {lastTurn} before)");
            lastTurn = after.Turn;
        }
        Assert.True(lastTurn >= 1, "no run played a turn");
    }

    // Play until something happens saves every turn as the next-turn button does: a kill in the
    // middle of a run loses at most the turn in progress.
    [Fact]
    public void AKillWhileTurnsArePlayedOneAfterAnotherLosesAtMostTheTurnInProgress()
    {
        using var folder = new SavedGameFolder();
        // Each run stops at the turn's first warning; the next line plays on.
        string[] runs = [.. Enumerable.Repeat("play 100", 60)];
        var game = folder.Start([.. newGermanGame, .. runs]);
        string line = game.WaitForLogLine(l => l.StartsWith(SavedTurn + "12 ", StringComparison.Ordinal));
        string? ended = game.HasExited ? game.Wait().Errors : null;
        game.Dispose();
        Assert.True(ended is null, $"the game ended by itself: {ended}");

        var after = folder.Load();
        Assert.NotNull(after);
        Assert.Equal(StoreOpenOutcome.Opened, after.Outcome);
        Assert.True(after.Turn >= 12, $"the save holds turn {after.Turn} after turn 12 was saved ({line})");
    }
}
