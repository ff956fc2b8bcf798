using System.Diagnostics;
using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Sim.Policy;

namespace Statecraft.Sim.Running;

// Plays a game headlessly. The clock runs as it would on screen, in one long frame per turn: right
// after a turn it floors the stocks, refreshes the statistics, and, having run past the turn
// length, saves and offers the next turn; the checks read that frame, then the policy's player
// acts and presses the next-turn button.
internal sealed class Simulator
{
    private const float DueMargin = 0.5f;

    private readonly SimOptions options;
    private readonly TextWriter progress;

    public Simulator(SimOptions options, TextWriter progress)
    {
        this.options = options;
        this.progress = progress;
    }

    // Called after every turn, before the check: the tests' seam to plant a fault.
    public Action<Main, long>? AfterTurn { get; init; }

    public SimResult Run(CsvLog? csv)
    {
        var clock = Stopwatch.StartNew();
        Main game;
        try
        {
            game = StartGame();
        }
        catch (Exception e)
        {
            return new SimResult(null, null, 0, clock.Elapsed, TimeSpan.Zero, 0, $"start-up: {e.GetType().Name}: {e.Message}", e);
        }
        var policy = new PlayerPolicy(game, options.Seed, PolicyTable.Entries);
        var checker = options.Check ? new InvariantChecker(game) : null;
        csv?.WriteHeader();
        var startUp = clock.Elapsed;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
        var lastProgress = clock.Elapsed;
        long turn = 0;
        try
        {
            game.Frame((float)game.realturntime + DueMargin);
            for (turn = 1; turn <= options.Turns; turn++)
            {
                policy.Act();
                game.gogogogoturn();
                game.Frame((float)game.realturntime + DueMargin);
                AfterTurn?.Invoke(game, turn);
                if (checker?.Check(game) is string breach)
                {
                    return new SimResult(game, policy, turn - 1, startUp, clock.Elapsed, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, $"turn {turn}: {breach}");
                }
                csv?.WriteRow(game);
                if ((turn & 1023) == 0 && clock.Elapsed - lastProgress >= TimeSpan.FromSeconds(1))
                {
                    lastProgress = clock.Elapsed;
                    progress.WriteLine(string.Create(CultureInfo.InvariantCulture, $"turn {turn} of {options.Turns}, {clock.Elapsed.TotalSeconds:F1} s"));
                }
            }
        }
        catch (Exception e)
        {
            // Turn 0 is the first frame, before any turn.
            return new SimResult(game, policy, long.Max(turn - 1, 0), startUp, clock.Elapsed, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, $"turn {turn}: {e.GetType().Name}: {e.Message}", e);
        }
        return new SimResult(game, policy, options.Turns, startUp, clock.Elapsed, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, null);
    }

    private Main StartGame()
    {
        ClassLevelState.Reset(options.Country);
        Difficulties.Apply(options.Difficulty);

        var game = new Main(new HeadlessPlatform(options.Seed));
        game.WakeUp();
        game.StartUp();
        return game;
    }
}

// How a run ended: the turns played in full, the time of the start-up (the game's and the
// simulator's own) and of the turns, the bytes the turns allocated, and the first breach or
// exception, if any.
internal sealed record SimResult(
    Main? Game, PlayerPolicy? Policy, long TurnsPlayed, TimeSpan StartUp, TimeSpan Turns, long AllocatedBytes,
    string? Failure, Exception? Exception = null);
