using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The game's main scene from its real layout, on an in-memory platform, without a window.
internal sealed class MainSceneFixture
{
    // layoutRoot: the game's own layout unless given; textSize: the player's text size in per cent;
    // metrics: the font's measures the scene lays its texts out with (none: every text fits);
    // plainStore: the unsealed preferences a start before left, a new one unless given; speech:
    // none unless given.
    public MainSceneFixture(
        int language = 0, string? layoutRoot = null, int textSize = TextSizeSettings.DefaultPercent, IGlyphMetrics? metrics = null,
        IPreferenceStore? plainStore = null, ISpeech? speech = null)
    {
        TestPaths.ResetMenu(language);
        Sounds = new HeadlessPlatform(1);
        var store = new MemoryPreferenceStore();
        plainStore ??= new MemoryPreferenceStore();
        plainStore.SetInt(TextSizeSettings.Key, textSize);
        Platform = new DesktopPlatform(Sounds.Audio, store, plainStore, new SeededRandom(1), openBrowser: false, speech: speech) { Metrics = metrics };
        Scene = Scene.Load(SceneNames.Game, layoutRoot ?? TestPaths.LayoutRoot, Platform, english: language != 0);
        Game = (Main)Scene.Controller.Target;
    }

    public HeadlessPlatform Sounds { get; }

    public DesktopPlatform Platform { get; }

    public Scene Scene { get; }

    public Main Game { get; }

    public WidgetTree Tree => Scene.Tree;

    public Pointer Pointer { get; } = new();

    public void Frame() => Scene.Controller.Frame(1f / 60);

    // Clicks as a player would, and fails the test when the button cannot be clicked.
    public void Click(string name)
    {
        var widget = Tree.FindTarget(name);
        Assert.True(widget is not null, $"no widget '{name}' in the layout");
        Assert.Null(Pointer.Click(Tree, widget));
    }

    public bool Visible(string name) => Tree.Find(name) is Widget w && WidgetTree.IsVisible(w);
}
