/*
 * Measures how fast the game can play turn after turn with saving and drawing included. The
 * instance PlayUntil builds the scene over a temporary store and hands it to the static overload,
 * which steps a TurnRun once per pass, runs the game's frame, draws through the kept canvas and
 * then runs the bare replay. The scene, the canvas and the replay all use the window that Run has
 * opened, so Run must call this before closing it. Times are collected in milliseconds and printed
 * as two lines on the console.
 */
using System.Diagnostics;
using System.Globalization;
using Statecraft.Bench;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;
using Statecraft.Storage;

namespace Statecraft.Desktop.Bench;

// Play until something happens, as the window plays it: one turn a frame through the next-turn
// button's handler, saved to a store on disk, then the game's frame and the screen drawn and
// presented once; over the late game at peace, its busiest tab, beside the bare replay of the
// busiest screen in the same run. A run stopped by an event is started again and counted.
public sealed partial class FrameBench
{
    private const int PlayUntilTurns = 600;

    private void PlayUntil(Renderer renderer, Replay replay, int width, int height)
    {
        var folder = Directory.CreateTempSubdirectory("statecraft-bench-");
        try
        {
            // This block ends before the finally does its work, so the store is disposed before
            // its folder is deleted.
            using (var storage = GameStorage.Open(folder.FullName))
            {
                var headless = new HeadlessPlatform(options.Seed ?? 1);
                var platform = new DesktopPlatform(headless.Audio, storage.Store, storage.PlainStore, headless.Random, openBrowser: false, storage.History);
                var scene = BusiestScreen(renderer, platform, BenchGames.MakeQuietLate);
                scene.Tree.Arrange(Arrangements.ForWindow(width, height));
                PlayUntil(scene, new KeptCanvas(renderer), replay);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void PlayUntil(Scene scene, KeptCanvas kept, Replay replay)
    {
        var game = (Main)scene.Controller.Target;
        // Each list has room for all 600 samples, so none has to grow while the loop is being
        // timed.
        var turn = new List<double>(PlayUntilTurns);
        var frame = new List<double>(PlayUntilTurns);
        var draw = new List<double>(PlayUntilTurns);
        var bare = new List<double>(PlayUntilTurns);
        int stops = 0, drawn = 0;
        TurnRun? run = null;
        for (int i = 0; i < WarmUpFrames + PlayUntilTurns; i++)
        {
            // A run lives across passes; a new one is made only on the first pass and after one
            // has ended.
            run ??= new TurnRun(game, PlayUntilTurns);
            long start = Stopwatch.GetTimestamp();
            if (!run.Step())
            {
                // PlayedAll is not an event: the loop steps 610 times, warm-up included, more than
                // the 600 turns given to a run.
                stops += run.Kind == PaceStop.PlayedAll ? 0 : 1;
                run = null;
            }
            long played = Stopwatch.GetTimestamp();
            // The game is told that 1/60 s has passed, however long the turn really took.
            scene.Controller.Frame(FrameSeconds);
            scene.AfterFrame(idlePointer);
            long framed = Stopwatch.GetTimestamp();
            bool drew = kept.Frame(scene.Tree, hover: null, pressed: null, focus: null, present: true);
            long end = Stopwatch.GetTimestamp();
            replay.Frame();
            // The end of drawing is also the start of the replay, read before the lists are
            // touched so that their cost stays out.
            double bareTime = Stopwatch.GetElapsedTime(end).TotalMilliseconds;
            if (i >= WarmUpFrames)
            {
                turn.Add(Stopwatch.GetElapsedTime(start, played).TotalMilliseconds);
                frame.Add(Stopwatch.GetElapsedTime(played, framed).TotalMilliseconds);
                draw.Add(Stopwatch.GetElapsedTime(framed, end).TotalMilliseconds);
                bare.Add(bareTime);
                drawn += drew ? 1 : 0;
            }
        }
        // The replay is left out of this sum. With 6000 ms over 600 turns, the mean is 10 ms and
        // the rate 600 * 1000 / 6000 = 100 turns a second.
        double perTurn = turn.Sum() + frame.Sum() + draw.Sum();
        var culture = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(culture,
            $"play until: {PlayUntilTurns} turns, {PlayUntilTurns * 1000 / perTurn:F1} turns a second (target 60 at least; the loop is paced at 60 frames a second), {drawn} drawn, {stops} runs stopped by an event"));
        Console.WriteLine(string.Create(culture,
            $"play until, per turn: mean {perTurn / PlayUntilTurns:F3} ms = the turn and its save {turn.Average():F3} ms (median {Median(turn):F3}) + the frame {frame.Average():F3} ms + drawing {draw.Average():F3} ms (median {Median(draw):F3}); bare replay mean {bare.Average():F3} ms (median {Median(bare):F3}), {1000 / bare.Average():F1} a second"));
    }
}
