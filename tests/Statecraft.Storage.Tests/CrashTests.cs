using System.Diagnostics;
using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage.CrashHost;

namespace Statecraft.Storage.Tests;

// The game process is killed while it plays and saves; every restart must find a whole save that
// holds at least the last turn the process reported as saved, with exactly its turns' history. Each kill is timed by what the host
// reports, never by the clock: a third stop the host inside a commit, a third come after a saved
// turn, a third come while the host starts.
public sealed class CrashTests : IDisposable
{
    private const int Kills = 24;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private readonly TempDirectory dir = new();
    private string gameName = KeptGames.FirstName;

    public void Dispose() => dir.Dispose();

    private enum KillPoint
    {
        InsideACommit,
        AfterASavedTurn,
        WhileStarting,
    }

    // In the first game, and in a second game beside a first one that the kills must not touch.
    [Theory]
    [InlineData(KeptGames.FirstName)]
    [InlineData("second")]
    public void Every_restart_after_a_kill_loads_a_whole_save(string game)
    {
        gameName = game;
        byte[]? firstGame = null;
        if (game != KeptGames.FirstName)
        {
            using (var first = GameStorage.Open(dir.Path, null))
            {
                first.Store.SetLong("turngage", 3);
            }
            firstGame = File.ReadAllBytes(dir.Database);
        }
        var random = new Random(20261223);
        long lastSaved = 0;
        int insideCommits = 0;
        for (int run = 0; run < Kills; run++)
        {
            var point = (KillPoint)(run % 3);
            var (loaded, saved, saving) = RunAndKill(point, random.Next(1, 6));
            if (loaded is { } turn)
            {
                Assert.True(turn >= lastSaved, $"run {run}: the game restarted at turn {turn}, after turn {lastSaved} was saved");
            }
            lastSaved = Math.Max(lastSaved, saved);
            insideCommits += point == KillPoint.InsideACommit && saving > 0 ? 1 : 0;

            long found = CheckSave(run);
            Assert.True(found >= lastSaved, $"run {run} ({point}): the save holds turn {found}, after turn {lastSaved} was saved");
            Assert.True(found <= Math.Max(saving, lastSaved), $"run {run} ({point}): the save holds turn {found}, beyond turn {saving} being saved");
            lastSaved = found;
        }
        Assert.Equal(Kills / 3, insideCommits);
        if (firstGame is not null)
        {
            Assert.Equal(firstGame, File.ReadAllBytes(dir.Database));
        }
    }

    // Starts the host and kills it with SIGKILL at the given point; returns the turn it loaded at
    // start (null if killed before), the last turn it reported as saved and the last it began saving.
    private (long? Loaded, long Saved, long Saving) RunAndKill(KillPoint point, int count)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(typeof(CrashStamp).Assembly.Location);
        info.ArgumentList.Add(dir.Path);
        info.ArgumentList.Add(gameName);
        if (point == KillPoint.InsideACommit)
        {
            // The first commit of a run may be the start-up's; count from the second.
            info.ArgumentList.Add((count + 1).ToString(CultureInfo.InvariantCulture));
        }
        info.Environment.Remove(StoreKey.EnvironmentVariable);

        long? loaded = null;
        long saved = 0, saving = 0;
        int savedTurns = 0;
        var gate = new object();
        using var due = new ManualResetEventSlim();
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
            {
                due.Set();
                return;
            }
            string[] parts = text.Split(' ');
            long turn = long.Parse(parts[1], CultureInfo.InvariantCulture);
            lock (gate)
            {
                switch (parts[0])
                {
                    case "loaded":
                        loaded = turn;
                        break;
                    case "saving":
                        saving = turn;
                        break;
                    case "saved":
                        saved = turn;
                        if (point == KillPoint.AfterASavedTurn && ++savedTurns == count)
                        {
                            due.Set();
                        }
                        break;
                    case "committing":
                        due.Set();
                        break;
                }
            }
        };
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (point != KillPoint.WhileStarting)
        {
            Assert.True(due.Wait(Patience), $"the host reported nothing to kill it on within {Patience}");
        }
        process.Kill();
        process.WaitForExit();
        Assert.NotEqual(0, process.ExitCode);
        lock (gate)
        {
            return (loaded, saved, saving);
        }
    }

    // Opens the save as a restart would and checks that it is whole; returns its turn.
    private long CheckSave(int run)
    {
        GameOnDisk.ResetStatics();
        using var storage = GameStorage.Open(dir.Path, null, gameName, borrowedLock: null, carried: null);
        Assert.Equal(StoreOpenOutcome.Opened, storage.OpenReport.Outcome);
        Assert.False(storage.OpenReport.NeedsNotice, $"run {run}: {storage.OpenReport}");
        var platform = new HeadlessPlatform(run, storage.Store, storage.PlainStore, storage.History);
        var menu = new start(platform);
        menu.StartUp();
        if (start.resetorstart != 1)
        {
            // Killed before the menu's choices were stored: nothing was saved yet.
            Assert.False(storage.Store.HasKey("money"));
            return 0;
        }
        var game = new Main(platform);
        game.StartUp();
        Assert.Equal(7, start.contry);
        if (game.turngage > 0)
        {
            Assert.Empty(CrashStamp.Mismatches(game));
        }
        // Every turn played appended one row, committed with its save: never one more or one less.
        Assert.Equal(game.turngage, game.History.Count);
        Assert.All(Enumerable.Range(0, game.History.Count), i => Assert.Equal(i + 1, game.History.TurnAt(i)));
        Assert.Equal(4, start.hardeasy);
        return game.turngage;
    }
}
