using System.Diagnostics;
using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage.CrashHost;

namespace Statecraft.Storage.Tests;

// The game process is killed at random moments while it plays and saves; every restart must find
// a whole save that holds at least the last turn the process reported as saved.
public sealed class CrashTests : IDisposable
{
    private const int Kills = 25;
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void Every_restart_after_a_kill_loads_a_whole_save()
    {
        var random = new Random(20261223);
        long lastSaved = 0;
        int killedWhileSaving = 0;
        for (int run = 0; run < Kills; run++)
        {
            // Every fourth kill may land while the host starts; the others land while it plays,
            // counted from its start-up so that a slow machine doesn't turn them into early kills.
            bool early = run % 4 == 0;
            var delay = TimeSpan.FromMilliseconds(early ? random.Next(80, 700) : random.Next(30, 400));
            var (loaded, saved) = RunAndKill(delay, afterStartUp: !early);
            if (loaded is { } turn)
            {
                Assert.True(turn >= lastSaved, $"run {run}: the game restarted at turn {turn}, after turn {lastSaved} was saved");
            }
            if (saved > 0)
            {
                killedWhileSaving++;
                lastSaved = saved;
            }

            long found = CheckSave(run);
            Assert.True(found >= lastSaved, $"run {run}: the save holds turn {found}, after turn {lastSaved} was saved");
            lastSaved = found;
        }
        // Most kills must have hit the game in the middle of its turns, not while it started.
        Assert.True(killedWhileSaving > Kills / 2, $"only {killedWhileSaving} of {Kills} runs reached a save");
    }

    // Starts the host, kills it with SIGKILL after the delay (counted from its start-up when asked),
    // and returns the turn it loaded at start (null if killed before) and the last turn it
    // reported as saved (0 if none).
    private (long? Loaded, long Saved) RunAndKill(TimeSpan delay, bool afterStartUp)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(typeof(CrashStamp).Assembly.Location);
        info.ArgumentList.Add(dir.Path);
        info.Environment.Remove(StoreKey.EnvironmentVariable);

        long? loaded = null;
        long saved = 0;
        var gate = new object();
        using var started = new ManualResetEventSlim();
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
            {
                return;
            }
            string[] parts = text.Split(' ');
            long turn = long.Parse(parts[1], CultureInfo.InvariantCulture);
            lock (gate)
            {
                if (parts[0] == "loaded")
                {
                    loaded = turn;
                    started.Set();
                }
                else
                {
                    saved = turn;
                }
            }
        };
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (afterStartUp)
        {
            started.Wait(TimeSpan.FromSeconds(30));
        }
        Thread.Sleep(delay);
        process.Kill();
        process.WaitForExit();
        Assert.NotEqual(0, process.ExitCode);
        lock (gate)
        {
            return (loaded, saved);
        }
    }

    // Opens the save as a restart would and checks that it is whole; returns its turn.
    private long CheckSave(int run)
    {
        GameOnDisk.ResetStatics();
        using var storage = GameStorage.Open(dir.Path, null);
        Assert.Equal(StoreOpenOutcome.Opened, storage.OpenResult.Outcome);
        var platform = new HeadlessPlatform(run, storage.Store, storage.PlainStore);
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
        Assert.Equal(4, start.hardeasy);
        return game.turngage;
    }
}
