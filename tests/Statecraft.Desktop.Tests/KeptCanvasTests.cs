/*
 * Checks KeptCanvas through what Frame returns, its redraw count and the pixels it leaves in a
 * texture. Each test builds its own MainSceneFixture and settles it before measuring, so later
 * differences come from the test's own steps. The change test draws the same state again through a
 * new canvas into a second texture and compares the bytes. The allocation test drives the Renderer
 * directly, with no canvas between.
 */
using Raylib_cs;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The kept canvas in a real (hidden) window, drawn into a texture of the window's size that the
// test can read: drawn again exactly when something on it changed, and then the same, pixel for
// pixel, as a canvas drawn afresh.
[Collection(HiddenWindowCollection.Name)]
public sealed class KeptCanvasTests(HiddenWindow window) : IDisposable
{
    /// <summary>
    /// Borrowed from the window the collection shares, so Dispose leaves it loaded.
    /// </summary>
    private readonly FontAtlas font = window.Font;
    private readonly RenderTexture2D kept = Raylib.LoadRenderTexture(540, 960);
    private readonly RenderTexture2D fresh = Raylib.LoadRenderTexture(540, 960);

    /// <summary>
    /// xUnit builds a new instance for each test case, so both textures last for one case and are
    /// released here by hand; the garbage collector does not free them.
    /// </summary>
    public void Dispose()
    {
        Raylib.UnloadRenderTexture(kept);
        Raylib.UnloadRenderTexture(fresh);
    }

    [Fact]
    public void TheWindowGetsItsPictureBackWhenItAsks()
    {
        // The second Frame shows that nothing had changed; the third differs from it only in
        // present, so that flag alone forces the redraw, the second one counted.
        var scene = new MainSceneFixture();
        var canvas = new KeptCanvas(new Renderer(font), kept);
        Settle(scene);
        canvas.Frame(scene.Tree, null, null, null, present: false);
        Assert.False(canvas.Frame(scene.Tree, null, null, null, present: false));
        Assert.True(canvas.Frame(scene.Tree, null, null, null, present: true));
        Assert.Equal(2, canvas.Redraws);
    }

    [Fact]
    public void AFrameWithNoChangeDrawsNothing()
    {
        var scene = new MainSceneFixture();
        var renderer = new Renderer(font);
        var canvas = new KeptCanvas(renderer, kept);
        Settle(scene);
        Assert.True(canvas.Frame(scene.Tree, null, null, null, present: false));
        var before = Pixels(kept);

        // Recording starts only after the first draw, so the list can hold nothing but calls made
        // by the five unchanged frames.
        var calls = new List<RenderCall>();
        renderer.Recording = calls;
        for (int i = 0; i < 5; i++)
        {
            scene.Frame();
            Assert.False(canvas.Frame(scene.Tree, null, null, null, present: false));
        }

        Assert.Empty(calls);
        Assert.Equal(1, canvas.Redraws);
        Assert.Equal(before, Pixels(kept));
    }

    // The focus's part of a frame, and drawing its ring, once the screen has been drawn before.
    [Fact]
    public void AFrameWithTheFocusRingAllocatesNothing()
    {
        var scene = new MainSceneFixture();
        var renderer = new Renderer(font);
        var focus = scene.Scene.Focus;
        Settle(scene);
        FocusOnAListRow(scene);
        var view = View.Fit(540, 960, scene.Tree.Canvas);
        Raylib.BeginTextureMode(fresh);
        renderer.Draw(scene.Tree, view, null, null, focus.Shown);
        // The count starts after one full draw, so what the first draw sets up is left out; it
        // covers this thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 3; i++)
        {
            focus.AfterFrame(scene.Pointer);
            _ = focus.Explained(scene.Pointer);
            renderer.Draw(scene.Tree, view, null, null, focus.Shown);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Raylib.EndTextureMode();
        // Without a shown focus the loop would have drawn no ring, and a count of zero would prove
        // nothing.
        Assert.NotNull(focus.Shown);
        Assert.Equal(0, allocated);
    }

    // A row of the build list, whose ring its list clips.
    private static void FocusOnAListRow(MainSceneFixture scene)
    {
        // Moves at least once, because the focus is nowhere at first. It stops on a widget inside
        // a list, or when Shown is null, which the caller's NotNull check then reports.
        var focus = scene.Scene.Focus;
        do
        {
            focus.Move(KeyboardFocus.NextKey);
        }
        while (focus.Shown is Widget on && FocusOrder.ListOf(on) is null);
    }

    public static TheoryData<string> Changes => ["label", "hidden", "hover", "pressed", "scroll", "tab", "focus"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeShowsOnTheNextFrameAsAFullRedrawWouldShowIt(string change)
    {
        var scene = new MainSceneFixture();
        var canvas = new KeptCanvas(new Renderer(font), kept);
        Settle(scene);
        canvas.Frame(scene.Tree, null, null, null, present: false);
        var before = Pixels(kept);

        // Apply may move the focus, so Shown is read only afterwards.
        var (hover, pressed) = Apply(scene, change);
        var focus = scene.Scene.Focus.Shown;
        Assert.True(canvas.Frame(scene.Tree, hover, pressed, focus, present: false));

        new KeptCanvas(new Renderer(font), fresh).Frame(scene.Tree, hover, pressed, focus, present: false);
        var after = Pixels(kept);
        // If the change left no visible trace, the comparison with the fresh picture would pass
        // even for a canvas that ignored it.
        Assert.NotEqual(before, after);
        Assert.Equal(Pixels(fresh), after);
    }

    /// <summary>
    /// Changes to the scene are made in place; hover and pressed are not part of the tree, so they
    /// are returned for the caller to hand to both canvases.
    /// </summary>
    private static (Widget? Hover, Widget? Pressed) Apply(MainSceneFixture scene, string change)
    {
        var button = scene.Tree.ForKey("2")!;
        switch (change)
        {
            // The money reaches the label only through the frame logic, hence the extra Frame
            // here.
            case "label":
                scene.Game.money = 12;
                scene.Frame();
                Assert.Equal("돈 :12골드", scene.Tree.Find("moneytext")!.Text);
                return (null, null);
            case "hidden":
                scene.Tree.SetShown("moneytext", false);
                return (null, null);
            case "hover":
                return (button, null);
            case "pressed":
                return (button, button);
            case "focus":
                scene.Scene.Focus.Move(KeyboardFocus.NextKey);
                return (null, null);
            case "scroll":
                // A list with no scroll range would stay where it is and change no pixel.
                var list = scene.Tree.DrawOrder.First(w => w.Definition.Scroll && w.ScrollRange > 0 && WidgetTree.IsVisible(w));
                list.ScrollOffset = list.ScrollRange;
                return (null, null);
            default:
                scene.Click(button.Name);
                return (null, null);
        }
    }

    // The frame logic fills some labels on its second frame; after that the screen is still.
    private static void Settle(MainSceneFixture scene)
    {
        scene.Frame();
        scene.Frame();
    }

    private static unsafe byte[] Pixels(RenderTexture2D target)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            // Four bytes a pixel, so 540 x 960 gives 2,073,600 bytes. ToArray copies them out
            // before UnloadImage frees the memory the span points to.
            return new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
