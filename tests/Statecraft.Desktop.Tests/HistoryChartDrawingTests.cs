using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Tests;

// The history card's chart on the real renderer: a long game is drawn as at most one stroke per
// pixel column, and a single turn's spike still reaches the top of the chart.
[Collection(HiddenWindowCollection.Name)]
public sealed class HistoryChartDrawingTests(HiddenWindow window)
{
    [Theory]
    [InlineData(20_000, 12_345)]
    [InlineData(20_000, 0)]
    [InlineData(3, 1)]
    public void A_long_game_draws_one_stroke_a_column_and_keeps_its_spike(int turns, int spikeTurn)
    {
        var scene = new MainSceneFixture(language: 1);
        var game = scene.Game;
        long usual = game.money;
        for (int turn = 0; turn < turns; turn++)
        {
            game.money = turn == spikeTurn ? usual * 50 : usual + (turn % 13);
            game.History.Record(game);
        }
        scene.Click("openhistory");
        var chart = scene.Tree.Find(Main.HistoryChartWidget)!;
        var renderer = new Renderer(window.Font) { Recording = [] };

        Raylib.BeginDrawing();
        renderer.Draw(scene.Tree, View.Fit(540, 960, scene.Tree.Canvas), hover: null, pressed: null);
        Raylib.EndDrawing();

        var line = RichText.ParseColor(HistoryChart.Palette[0]);
        var bounds = chart.Bounds;
        var strokes = renderer.Recording!
            .Where(call => call.Kind is RenderKind.Line or RenderKind.Rectangle && Same(call.Color, line))
            .Where(call => call.Area.X >= bounds.X && call.Area.X <= bounds.X + bounds.Width && call.Area.Y >= bounds.Y)
            .ToList();
        int columns = (int)bounds.Width;
        Assert.InRange(strokes.Count, 1, 2 * Math.Min(columns, turns));
        if (turns > columns)
        {
            Assert.True(strokes.Count <= columns, $"{strokes.Count} strokes for {columns} columns");
        }
        // The spike is the greatest value: some stroke reaches up to its height on the rounded axis.
        var axis = game.HistoryChart;
        float plotHeight = bounds.Height - 24;
        float spike = bounds.Y + 12 + plotHeight - (float)((double)(usual * 50 - axis.Low) / (axis.High - axis.Low) * plotHeight);
        Assert.Contains(strokes, call => Math.Min(call.Area.Y, call.Kind == RenderKind.Line ? call.Area.Height : call.Area.Y) <= spike + 2);
    }

    // Two lines in the red-green palette: the player's solid in its colour, the rival's in the
    // palette's colour for the second line with gaps along it, and both named at the chart's right end.
    [Fact]
    public void A_second_line_is_dashed_in_its_palette_colour_and_every_line_names_itself_at_its_end()
    {
        var scene = new MainSceneFixture(language: 1);
        var game = scene.Game;
        for (int turn = 0; turn < 40; turn++)
        {
            game.money += 100;
            game.History.Record(game);
        }
        Assert.True(scene.Tree.UsePalette("redgreen"));
        scene.Click("openhistory");
        scene.Click("historymeasure4");
        scene.Click("historyrival3");
        var chart = scene.Tree.Find(Main.HistoryChartWidget)!;
        var lines = game.HistoryChart;
        Assert.Equal(2, lines.Lines);
        var renderer = new Renderer(window.Font) { Recording = [] };

        Raylib.BeginDrawing();
        renderer.Draw(scene.Tree, View.Fit(540, 960, scene.Tree.Canvas), hover: null, pressed: null);
        Raylib.EndDrawing();

        var palette = scene.Tree.Palette;
        var inChart = renderer.Recording!.Where(call => Raylib.CheckCollisionPointRec(new(call.Area.X, call.Area.Y), chart.Bounds)).ToList();
        var first = inChart.Where(call => call.Kind == RenderKind.Line && Same(call.Color, palette.Map(RichText.ParseColor(HistoryChart.Palette[0])))).ToList();
        var second = inChart.Where(call => call.Kind == RenderKind.Line && Same(call.Color, RichText.ParseColor("#D55E00"))).ToList();
        Assert.NotEmpty(first);
        // Dashes: many short strokes whose lengths add up to well under the width they cross.
        float drawn = second.Sum(call => MathF.Sqrt(MathF.Pow(call.Area.Width - call.Area.X, 2) + MathF.Pow(call.Area.Height - call.Area.Y, 2)));
        float across = second.Max(call => Math.Max(call.Area.X, call.Area.Width)) - second.Min(call => Math.Min(call.Area.X, call.Area.Width));
        Assert.True(second.Count > 10, $"{second.Count} strokes");
        Assert.InRange(drawn, across * 0.4f, across * 0.9f);
        var texts = inChart.Where(call => call.Kind == RenderKind.Text).Select(call => new string([.. call.Codepoints!.Select(c => (char)c)])).ToList();
        for (int line = 0; line < lines.Lines; line++)
        {
            var label = Assert.Single(texts, text => text == lines.NameOf(line));
            var at = inChart.First(call => call.Kind == RenderKind.Text && new string([.. call.Codepoints!.Select(c => (char)c)]) == label);
            Assert.True(at.Area.X > chart.Bounds.X + (chart.Bounds.Width / 2), $"{label} is not at the right end");
        }
    }

    private static bool Same(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;
}
