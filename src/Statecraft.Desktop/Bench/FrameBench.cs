using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Statecraft.Bench;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Bench;

// The drawn-frame benchmark: the game's busiest screen against a bare raylib loop that replays
// exactly the calls the renderer made for it (shapes, clips and glyphs), frame by frame in turn,
// in one run: when something changed, when nothing did, and over ten seconds of play. Then the
// history card of a 100,000-turn game, drawn over the same screen, against that screen alone;
// and play until something happens over a quiet game of the same size (FrameBench.Play.cs).
public sealed partial class FrameBench(Options options, int frames)
{
    private const int WarmUpFrames = 10;

    // Ten seconds of play at 60 frames a second.
    private const int PlayFrames = 600;
    private const float FrameSeconds = 1f / 60;
    private static readonly string[] tabKeys = ["1", "2", "3", "4", "5", "6", "7"];
    private readonly string layoutRoot = Path.Combine(AppContext.BaseDirectory, "assets", "layout");
    private readonly string fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NanumGothic.ttf");

    public int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var (width, height) = options.Window ?? (540, 960);
        Raylib.InitWindow(width, height, "Statecraft frame benchmark");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("statecraft: the window could not be opened");
            return Program.ExitNoDisplay;
        }
        try
        {
            // No frame cap: the loop measures drawing, not the wait for the next frame.
            Raylib.SetTargetFPS(0);
            var codepoints = GlyphSet.Collect();
            var cmap = TrueTypeCmap.Read(File.ReadAllBytes(fontPath));
            using var font = FontAtlas.Load(fontPath, codepoints.Where(cmap.Covers).ToArray());
            var renderer = new Renderer(font);
            var scene = BusiestScreen(renderer);
            scene.Tree.Arrange(Arrangements.ForWindow(width, height));
            var kept = new KeptCanvas(renderer);
            var calls = Record(scene, renderer, kept);
            var replay = new Replay(calls, font.Font);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"window: {width}x{height}, frames: {frames}, draw calls per frame: {calls.Length}, glyphs per frame: {GlyphCount(calls)}"));
            var game = (Main)scene.Controller.Target;
            var changed = Measure(frames, replay, () =>
            {
                // The money label changes: one text laid out again, the canvas drawn again.
                game.money++;
                return GameFrame(scene, kept, FrameSeconds, present: false);
            });
            var unchanged = Measure(frames, replay, () => GameFrame(scene, kept, 0, present: false));
            using var events = ServerEvents.OpenFor(Environment.ProcessId);
            var watch = new WindowWatch(events?.SeesExposure == true);
            var play = Measure(PlayFrames, replay, () =>
            {
                events?.Poll();
                bool drawn = GameFrame(scene, kept, FrameSeconds, watch.WantsPicture(FrameSeconds, events?.Exposed == true));
                if (drawn)
                {
                    watch.Presented();
                }
                return drawn;
            });
            Report(changed, unchanged, play);
            PlayUntil(renderer, replay, width, height);
            HistoryCard(game, scene, kept, replay, Median(changed.Game));
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    // The main scene of a late game with every family in use, on the tab that draws the most glyphs.
    private Scene BusiestScreen(Renderer renderer)
    {
        var headless = new HeadlessPlatform(options.Seed ?? 1);
        return BusiestScreen(renderer, new DesktopPlatform(headless.Audio, new MemoryPreferenceStore(), new MemoryPreferenceStore(), headless.Random, openBrowser: false), BenchGames.MakeLate);
    }

    // make: what turns the started game into the game to draw.
    private Scene BusiestScreen(Renderer renderer, DesktopPlatform platform, Action<Main> make)
    {
        BenchGames.ResetMenu();
        var scene = Scene.Load(SceneNames.Game, layoutRoot, platform, english: false);
        var game = (Main)scene.Controller.Target;
        make(game);
        CloseCards(scene);
        var pointer = new Pointer();
        // The main screen always shows one of its tabs: the busiest of them is the screen to draw.
        string? busiest = null;
        int most = -1;
        foreach (string key in tabKeys)
        {
            if (scene.Tree.ForKey(key) is Widget tab && pointer.Click(scene.Tree, tab) is null)
            {
                int count = CountGlyphs(scene, renderer);
                if (count > most)
                {
                    (most, busiest) = (count, key);
                }
            }
        }
        if (busiest is not null && scene.Tree.ForKey(busiest) is Widget chosen)
        {
            pointer.Click(scene.Tree, chosen);
        }
        return scene;
    }

    // Whatever card opens with the game (the announcement) would hide the screen behind it.
    private static void CloseCards(Scene scene)
    {
        for (var top = scene.Tree.TopModal(); top is not null; top = scene.Tree.TopModal())
        {
            var before = top;
            scene.Escape();
            if (scene.Tree.TopModal() == before)
            {
                return;
            }
        }
    }

    private static int CountGlyphs(Scene scene, Renderer renderer)
    {
        var calls = new List<RenderCall>();
        scene.Controller.Frame(FrameSeconds);
        renderer.Recording = calls;
        Raylib.BeginDrawing();
        renderer.Draw(scene.Tree, View.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), scene.Tree.Canvas), hover: null, pressed: null);
        Raylib.EndDrawing();
        renderer.Recording = null;
        return GlyphCount(calls);
    }

    // Every call of one drawing of the screen, as the kept canvas hands them to raylib.
    private static RenderCall[] Record(Scene scene, Renderer renderer, KeptCanvas kept)
    {
        var calls = new List<RenderCall>();
        scene.Controller.Frame(FrameSeconds);
        renderer.Recording = calls;
        kept.Frame(scene.Tree, hover: null, pressed: null, focus: null, present: false);
        renderer.Recording = null;
        return [.. calls];
    }

    private static int GlyphCount(IEnumerable<RenderCall> calls) => calls.Sum(call => call.Codepoints?.Length ?? 0);

    // Runs the game's frame and the bare replay in turn, so that both share the machine's load.
    private static Series Measure(int count, Replay replay, Func<bool> gameFrame)
    {
        var game = new List<double>(count);
        var bare = new List<double>(count);
        int drawn = 0;
        long allocated = 0;
        for (int i = 0; i < WarmUpFrames + count; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            bool drew = gameFrame();
            double gameTime = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            long after = GC.GetAllocatedBytesForCurrentThread();
            start = Stopwatch.GetTimestamp();
            replay.Frame();
            double bareTime = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i >= WarmUpFrames)
            {
                game.Add(gameTime);
                bare.Add(bareTime);
                allocated += after - before;
                drawn += drew ? 1 : 0;
            }
        }
        return new Series(game, bare, allocated / count, drawn);
    }

    // The pointer of a benchmark rests over nothing.
    private static readonly Pointer idlePointer = new();

    // One frame of the game as its loop runs it: the game's frame, then the kept canvas.
    private static bool GameFrame(Scene scene, KeptCanvas kept, float seconds, bool present)
    {
        scene.Controller.Frame(seconds);
        scene.AfterFrame(idlePointer);
        return kept.Frame(scene.Tree, hover: null, pressed: null, focus: null, present);
    }

    // The bare loop: the recorded calls straight onto the window, nothing else.
    private sealed class Replay(RenderCall[] calls, Font font)
    {
        public void Frame()
        {
            Raylib.BeginDrawing();
            foreach (var call in calls)
            {
                call.Run(font);
            }
            Raylib.EndDrawing();
        }
    }

    private const int LongGameTurns = 100_000;

    // The card's chart of a long game: the economy against three rivals, every frame drawn anew,
    // beside the event log card: what any card costs over the screen (the dimmed screen, the card).
    private void HistoryCard(Main game, Scene scene, KeptCanvas kept, Replay replay, double busiestChanged)
    {
        game.openeventlog();
        double logCard = Median(Measure(frames, replay, () => GameFrame(scene, kept, 0, present: true)).Game);
        game.closeeventlog();
        for (int turn = 0; turn < LongGameTurns; turn++)
        {
            game.money += (turn % 977) - 480;
            game.History.Record(game);
        }
        game.openhistory();
        game.historymeasure((int)HistoryMeasure.Economy);
        game.historyrival(3);
        game.historyrival(7);
        game.historyrival(12);
        double historyCard = Median(Measure(frames, replay, () => GameFrame(scene, kept, 0, present: true)).Game);
        var culture = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(culture,
            $"history card ({LongGameTurns} turns, {game.HistoryChart.Lines} lines) over the busiest screen, frame median: {historyCard:F3} ms; its own cost {historyCard - busiestChanged:F3} ms, the busiest screen's changed frame {busiestChanged:F3} ms, ratio {(historyCard - busiestChanged) / busiestChanged:F2} (target 1.00 at most)"));
        Console.WriteLine(string.Create(culture,
            $"event log card over the same screen: {logCard:F3} ms, its own cost {logCard - busiestChanged:F3} ms; the history card beyond it {historyCard - logCard:F3} ms, ratio to the busiest screen {(historyCard - logCard) / busiestChanged:F2}"));
    }

    private void Report(Series changed, Series unchanged, Series play)
    {
        var culture = CultureInfo.InvariantCulture;
        double replay = Median(changed.Bare);
        Console.WriteLine(string.Create(culture, $"bare replay median: {replay:F3} ms"));
        double changedMedian = Median(changed.Game);
        Console.WriteLine(string.Create(culture, $"changed frame median: {changedMedian:F3} ms, replay {replay:F3} ms, ratio {changedMedian / replay:F2} (target 1.10 at most), {changed.Drawn} of {frames} drawn"));
        double unchangedMedian = Median(unchanged.Game);
        double unchangedReplay = Median(unchanged.Bare);
        Console.WriteLine(string.Create(culture, $"unchanged frame median: {unchangedMedian:F3} ms, replay {unchangedReplay:F3} ms, ratio {unchangedMedian / unchangedReplay:F2} (target 0.25 at most), {unchanged.Drawn} of {frames} drawn"));
        double playMean = play.Game.Average();
        double playReplay = play.Bare.Average();
        Console.WriteLine(string.Create(culture, $"play mean frame: {playMean:F3} ms, replay mean {playReplay:F3} ms, ratio {playMean / playReplay:F2} (target 0.35 at most), {play.Drawn} of {PlayFrames} drawn"));
        Console.WriteLine(string.Create(culture, $"allocated per frame: changed {changed.AllocatedPerFrame} B, unchanged {unchanged.AllocatedPerFrame} B"));
    }

    private readonly record struct Series(List<double> Game, List<double> Bare, long AllocatedPerFrame, int Drawn);

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        int middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
