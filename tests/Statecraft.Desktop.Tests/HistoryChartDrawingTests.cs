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

    private static bool Same(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;
}
