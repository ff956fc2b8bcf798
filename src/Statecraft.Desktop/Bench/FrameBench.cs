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

// The drawn-frame benchmark: the game's busiest screen against a bare raylib loop that draws
// exactly the same glyphs with the same atlas, frame by frame in turn, in one run.
public sealed class FrameBench(Options options, int frames)
{
    private const int WarmUpFrames = 10;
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
            var codepoints = GlyphSet.Collect(layoutRoot);
            var cmap = TrueTypeCmap.Read(File.ReadAllBytes(fontPath));
            using var font = FontAtlas.Load(fontPath, codepoints.Where(cmap.Covers).ToArray());
            var renderer = new Renderer(font);
            var scene = BusiestScreen(renderer);
            var glyphs = new List<GlyphRun>();
            renderer.Recording = glyphs;
            DrawGame(scene, renderer);
            renderer.Recording = null;
            var bare = glyphs.ToArray();
            Report(Measure(scene, renderer, font.Font, bare), GlyphCount(bare));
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
        BenchGames.ResetMenu();
        var headless = new HeadlessPlatform(options.Seed ?? 1);
        var platform = new DesktopPlatform(headless.Audio, new MemoryPreferenceStore(), new MemoryPreferenceStore(), headless.Random, openBrowser: false);
        var scene = Scene.Load(SceneNames.Game, layoutRoot, platform, english: false);
        var game = (Main)scene.Controller.Target;
        BenchGames.MakeLate(game);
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
        var runs = new List<GlyphRun>();
        renderer.Recording = runs;
        DrawGame(scene, renderer);
        renderer.Recording = null;
        return GlyphCount(runs);
    }

    private static int GlyphCount(IEnumerable<GlyphRun> runs) => runs.Sum(run => run.Codepoints.Length);

    private Timings Measure(Scene scene, Renderer renderer, Font font, GlyphRun[] bare)
    {
        var game = new List<double>(frames);
        var plain = new List<double>(frames);
        var clock = new Stopwatch();
        long allocated = 0;
        for (int i = 0; i < WarmUpFrames + frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            DrawGame(scene, renderer);
            double gameTime = clock.Elapsed.TotalMilliseconds;
            long after = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            DrawBare(font, bare);
            double bareTime = clock.Elapsed.TotalMilliseconds;
            if (i >= WarmUpFrames)
            {
                game.Add(gameTime);
                plain.Add(bareTime);
                allocated += after - before;
            }
        }
        return new Timings(game, plain, allocated / frames);
    }

    // The pointer of a benchmark rests over nothing.
    private static readonly Pointer idlePointer = new();

    // One frame of the game as its loop runs it: the game's frame, then the screen drawn.
    private static void DrawGame(Scene scene, Renderer renderer)
    {
        scene.Controller.Frame(FrameSeconds);
        scene.AfterFrame(idlePointer);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Theme.Canvas);
        renderer.Draw(scene.Tree, View.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), hover: null, pressed: null);
        Raylib.EndDrawing();
    }

    // The bare loop: the same glyphs at the same places, nothing else.
    private static unsafe void DrawBare(Font font, GlyphRun[] runs)
    {
        var view = View.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Theme.Canvas);
        Raylib.BeginMode2D(new Camera2D(view.Offset, System.Numerics.Vector2.Zero, 0, view.Zoom));
        foreach (var run in runs)
        {
            fixed (int* first = run.Codepoints)
            {
                Raylib.DrawTextCodepoints(font, first, run.Codepoints.Length, run.Position, run.Size, 0, run.Color);
            }
        }
        Raylib.EndMode2D();
        Raylib.EndDrawing();
    }

    private void Report(Timings times, int glyphs)
    {
        double game = Median(times.Game);
        double bare = Median(times.Bare);
        var culture = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(culture, $"frames: {frames}, glyphs per frame: {glyphs}"));
        Console.WriteLine(string.Create(culture, $"game frame median: {game:F3} ms"));
        Console.WriteLine(string.Create(culture, $"bare raylib loop median: {bare:F3} ms"));
        Console.WriteLine(string.Create(culture, $"ratio: {game / bare:F2} (target 1.30 at most)"));
        Console.WriteLine(string.Create(culture, $"allocated per game frame: {times.AllocatedPerFrame} B"));
    }

    private readonly record struct Timings(List<double> Game, List<double> Bare, long AllocatedPerFrame);

    private static double Median(List<double> values)
    {
        values.Sort();
        int middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }
}
