using System.Numerics;
using Raylib_cs;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// An open card dims the screen beneath it by drawing it in dimmed colours, and leaves out what
// its face hides: the picture is the one a dim laid over the whole screen would give.
[Collection(HiddenWindowCollection.Name)]
public sealed class CardDimTests(HiddenWindow window)
{
    [Fact]
    public void WhatACardHidesIsNotDrawnAndWhatShowsAroundItIsDimmed()
    {
        var scene = new MainSceneFixture();
        scene.Frame();
        var row = WidgetTree.ScreenRect(scene.Tree.Find("peopleplus1")!);
        var money = scene.Tree.Find("moneytext")!;
        scene.Click("onsetting");
        scene.Frame();
        var calls = Recorded(scene);

        Assert.DoesNotContain(calls, c => c.Kind == RenderKind.Rectangle && c.Color.A < 255 && c.Area.Width >= scene.Tree.Canvas.Width);
        Assert.DoesNotContain(calls, c => c.Area.X == row.X && c.Area.Y == row.Y && c.Area.Width == row.Width);
        var moneyColor = Renderer.Dimmed(money.Look.Foreground, 1);
        Assert.Contains(calls, c => c.Kind == RenderKind.Text && c.Area.Y >= money.Bounds.Y && c.Area.Y < money.Bounds.Y + money.Bounds.Height && Same(c.Color, moneyColor));

        scene.Click("offsetting");
        scene.Frame();
        Assert.Contains(Recorded(scene), c => c.Area.X == row.X && c.Area.Y == row.Y && c.Area.Width == row.Width);
    }

    // The canvas around the card reads as the canvas colour under a blended dim would.
    [Fact]
    public void TheDimmedCanvasMatchesADimBlendedOverIt()
    {
        var blended = Pixel(1, 1, () =>
        {
            Raylib.ClearBackground(Theme.Canvas);
            Raylib.DrawRectangle(0, 0, 1, 1, Theme.Dim);
        }, Vector2.Zero);
        var scene = new MainSceneFixture();
        scene.Frame();
        scene.Click("onsetting");
        scene.Frame();
        var renderer = new Renderer(window.Font);
        // Left of the card and below the status bar only the canvas lies beneath.
        var drawn = Pixel(1080, 1920, () => renderer.Draw(scene.Tree, new View(1, Vector2.Zero), hover: null, pressed: null), new Vector2(10, 1000));
        Assert.True(
            Math.Abs(blended.R - drawn.R) <= 1 && Math.Abs(blended.G - drawn.G) <= 1 && Math.Abs(blended.B - drawn.B) <= 1,
            $"blended {blended.R},{blended.G},{blended.B}, drawn {drawn.R},{drawn.G},{drawn.B}");
    }

    private List<RenderCall> Recorded(MainSceneFixture scene)
    {
        var renderer = new Renderer(window.Font) { Recording = [] };
        Raylib.BeginDrawing();
        renderer.Draw(scene.Tree, View.Fit(540, 960, scene.Tree.Canvas), hover: null, pressed: null);
        Raylib.EndDrawing();
        return renderer.Recording;
    }

    private static Color Pixel(int width, int height, Action draw, Vector2 at)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        try
        {
            Raylib.BeginTextureMode(target);
            draw();
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            // Textures are stored upside down.
            var color = Raylib.GetImageColor(image, (int)at.X, height - 1 - (int)at.Y);
            Raylib.UnloadImage(image);
            return color;
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private static bool Same(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;
}
