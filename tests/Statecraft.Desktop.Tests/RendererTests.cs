/*
 * Draws with real raylib calls and checks the result: allocations, kept layouts, the glyphs in the
 * atlas, and the pixels that come out. xunit builds one HiddenWindow for the collection and hands
 * it to RendererTests, which takes its font from there; the window must be open before the font is
 * loaded, since the atlas becomes a texture. Tests about frames go through Draw into the window,
 * and tests about pixels go through DrawnOffscreen, which returns an image the caller must unload.
 */
using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Tests;

// A hidden window of the test process itself on the virtual screen, opened once for all the classes
// that draw: raylib does not take kindly to a window opened and closed for every test.
public sealed class HiddenWindow : IDisposable
{
    public HiddenWindow()
    {
        GameProcess.RequireDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // InitWindow reads the flags when it creates the window, so they have to be set before it.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(540, 960, "renderer test");
        Assert.True(Raylib.IsWindowReady(), "no window on the display");
        // The font's own character map filters the wanted set, so no character the file lacks is
        // asked of the rasteriser.
        var cmap = TrueTypeCmap.Read(File.ReadAllBytes(TestPaths.Font));
        Font = FontAtlas.Load(TestPaths.Font, GlyphSet.Collect().Where(cmap.Covers).ToArray());
    }

    public FontAtlas Font { get; }

    public void Dispose()
    {
        // The font goes first: its texture belongs to the graphics context that CloseWindow takes
        // down.
        Font.Dispose();
        Raylib.CloseWindow();
    }
}

/// <summary>
/// xunit reads only the attribute and the interface here. Tests of one collection do not run in
/// parallel with each other, which matters because raylib keeps a single window for the whole
/// process.
/// </summary>
[CollectionDefinition(Name)]
public sealed class HiddenWindowCollection : ICollectionFixture<HiddenWindow>
{
    public const string Name = "hidden window";
}

[Collection(HiddenWindowCollection.Name)]
public sealed class RendererTests(HiddenWindow window)
{
    private readonly FontAtlas font = window.Font;

    [Fact]
    public void AFrameWhoseTextsDidNotChangeAllocatesNothing()
    {
        var scene = new MainSceneFixture();
        var renderer = new Renderer(font);
        var view = View.Fit(540, 960, scene.Tree.Canvas);
        scene.Frame();
        // The first draw lays out the texts and may allocate; only the 30 repeats after it are
        // counted. The scene is not advanced between them, so no text can change.
        Draw(renderer, scene, view);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++)
        {
            Draw(renderer, scene, view);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ALabelIsLaidOutAgainOnlyWhenItsTextChanges()
    {
        var scene = new MainSceneFixture();
        var renderer = new Renderer(font);
        var view = View.Fit(540, 960, scene.Tree.Canvas);
        scene.Frame();
        Draw(renderer, scene, view);
        var money = scene.Tree.Find("moneytext")!;
        var laidOut = money.Layout;
        // Without this check the NotSame below would also pass if the first draw had kept no
        // layout at all.
        Assert.NotNull(laidOut);
        Draw(renderer, scene, view);
        Assert.Same(laidOut, money.Layout);
        scene.Game.money = 12;
        scene.Frame();
        Draw(renderer, scene, view);
        Assert.NotSame(laidOut, money.Layout);
        Assert.Equal("돈 :12골드", money.Text);
    }

    [Fact]
    public void TheAtlasHoldsExactlyTheCharactersAskedFor()
    {
        Assert.True(font.Has('돈'));
        Assert.True(font.Has('A'));
        // U+D7A3 closes the Unicode block of Hangul syllables, so this fails for an atlas that
        // takes in the whole block rather than the set asked for.
        Assert.False(font.Has(0xD7A3));
        Assert.Equal(FontAtlas.BaseSize, font.Font.BaseSize);
    }

    [Fact]
    public void AFontFileRaylibCannotReadStopsWithAClearMessage()
    {
        string broken = Path.Combine(Path.GetTempPath(), "statecraft-broken-" + Guid.NewGuid().ToString("N") + ".ttf");
        File.WriteAllBytes(broken, [1, 2, 3, 4]);
        try
        {
            // The two codepoints are an ordinary 'A' and '돈', which leaves the four-byte file as
            // the only cause of the exception.
            var e = Assert.Throws<FontException>(() => FontAtlas.Load(broken, [65, 0xB3C8]));
            Assert.Contains("could not read the font", e.Message);
        }
        finally
        {
            File.Delete(broken);
        }
    }

    // Shapes are drawn with the atlas's white block: a tint of anything else would show here.
    [Fact]
    public void AShapeDrawnWithTheAtlasKeepsItsExactColour()
    {
        var colour = new Color(200, 40, 90, 255);
        var image = DrawnOffscreen(() => Raylib.DrawRectangle(10, 10, 40, 40, colour));
        try
        {
            // Checked before the colour, because raylib's default white texture would give the
            // exact colour too and prove nothing about the atlas.
            Assert.Equal(font.Font.Texture.Id, Raylib.GetShapesTexture().Id);
            // A render texture reads back upside down, so image row 30 is drawn row 79 - 30 = 49,
            // still inside the rectangle's rows 10 to 49.
            Assert.Equal(colour, Raylib.GetImageColor(image, 30, 30));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    // Glyphs from the start, the middle and the end of the atlas's rows each leave ink where they are drawn.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(-1)]
    public unsafe void AGlyphOfTheAtlasDrawsInk(int part)
    {
        // With 1000 glyphs, part 1 gives index 0, part 2 gives 500 and part -1 gives 999.
        int index = part < 0 ? font.GlyphCount - 1 : font.GlyphCount * (part - 1) / 2;
        // The first glyph is the blank, which has no ink.
        int codepoint = font.Font.Glyphs[Math.Max(1, index)].Value;
        var image = DrawnOffscreen(() => Raylib.DrawTextCodepoint(font.Font, codepoint, new(8, 8), FontAtlas.BaseSize, Color.Black));
        try
        {
            int ink = 0;
            for (int y = 0; y < 80; y++)
            {
                for (int x = 0; x < 80; x++)
                {
                    // Black text on white leaves grey edges; a pixel counts as ink only when it is
                    // darker than half.
                    ink += Raylib.GetImageColor(image, x, y).R < 128 ? 1 : 0;
                }
            }
            Assert.True(ink > 20, $"U+{codepoint:X4} left {ink} dark pixels");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static Image DrawnOffscreen(Action draw)
    {
        var target = Raylib.LoadRenderTexture(80, 80);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Color.White);
            draw();
            // Ending the texture mode flushes the batched drawing into the texture, so the read
            // has to come after it.
            Raylib.EndTextureMode();
            return Raylib.LoadImageFromTexture(target.Texture);
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    /// <summary>
    /// Runs inside the measured loop of the allocation test, so anything allocated here would be
    /// counted there.
    /// </summary>
    private static void Draw(Renderer renderer, MainSceneFixture scene, View view)
    {
        Raylib.BeginDrawing();
        renderer.Draw(scene.Tree, view, hover: null, pressed: null);
        Raylib.EndDrawing();
    }
}
