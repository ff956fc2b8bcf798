using System.Diagnostics;
using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Sim.Policy;

namespace Statecraft.Sim.Running;

// Plays a game headlessly. The clock runs as it would on screen, in one long frame per turn: right
// after a turn it floors the stocks, refreshes the statistics, and, having run past the turn
// length, saves and offers the next turn; the checks read that frame, then the policy's player
// acts, a frame after each of its presses (Screen), and presses the next-turn button. The run stops on the turn the game is won or lost,
// unless it is to play past the end.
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

    public SimResult Run(CsvLog? csv, FigureSeries? series = null)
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
        IPlayer player = options.Policy == PolicyKind.Simple
            ? new PlayerPolicy(game, options.Seed, PolicyTable.Entries)
            : new CarefulPolicy(game, strong: options.Policy == PolicyKind.Strong);
        player.Screen.PlaysPastEnd = options.PastEnd;
        var checker = options.Check ? new InvariantChecker(game) : null;
        csv?.WriteHeader();
        var startUp = clock.Elapsed;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
        var lastProgress = clock.Elapsed;
        var end = (Outcome: GameOutcome.Running, Turn: 0L);
        string cause = EndCause.Running;
        long turn = 0;
        try
        {
            game.Frame((float)game.realturntime + DueMargin);
            for (turn = 1; turn <= options.Turns; turn++)
            {
                player.Act();
                game.gogogogoturn();
                game.Frame((float)game.realturntime + DueMargin);
                AfterTurn?.Invoke(game, turn);
                if (checker?.Check(game) is string breach)
                {
                    return new SimResult(game, player, turn - 1, startUp, clock.Elapsed, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, $"turn {turn}: {breach}") { End = end, Cause = cause };
                }
                csv?.WriteRow(game);
                series?.Add(game);
                if (end.Outcome == GameOutcome.Running && GameEnd.Of(game) is var outcome and not GameOutcome.Running)
                {
                    end = (outcome, turn);
                    cause = EndCause.Of(game, outcome);
                    if (!options.PastEnd)
                    {
                        break;
                    }
                }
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
            return new SimResult(game, player, long.Max(turn - 1, 0), startUp, clock.Elapsed, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, $"turn {turn}: {e.GetType().Name}: {e.Message}", e) { End = end, Cause = cause };
        }
        long played = long.Min(turn, options.Turns);
        return new SimResult(game, player, played, startUp, clock.Elapsed, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, null) { End = end, Cause = cause };
    }

    private Main StartGame()
    {
        ClassLevelState.Reset(options.Country);
        Difficulties.Apply(options.Difficulty);

        var game = new Main(options.MapSeed is int map ? new HeadlessPlatform(options.Seed, map) : new HeadlessPlatform(options.Seed));
        game.WakeUp();
        game.StartUp();
        return game;
    }
}

// How a run ended: the turns played in full, the time of the start-up (the game's and the
// simulator's own) and of the turns, the bytes the turns allocated, the first breach or
// exception, if any, and the game's end with its turn (turn 0 while it still runs) and its cause.
internal sealed record SimResult(
    Main? Game, IPlayer? Player, long TurnsPlayed, TimeSpan StartUp, TimeSpan Turns, long AllocatedBytes,
    string? Failure, Exception? Exception = null)
{
    public (GameOutcome Outcome, long Turn) End { get; init; }

    public string Cause { get; init; } = EndCause.Running;
}
