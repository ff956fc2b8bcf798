/*
 * Covers the way from a scene name to a running scene: SceneCatalog turns names into controllers,
 * DesktopPlatform holds a scene request until the frame loop takes it, and Scene.Load builds a
 * widget tree and game that share nothing with the previous ones.
 */
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;

namespace Statecraft.Desktop.Tests;

public class SceneCatalogTests
{
    [Theory]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.StartMenu)]
    [InlineData(SceneNames.Tutorial)]
    public void EverySceneTheGameAsksForHasAController(string name)
    {
        TestPaths.ResetMenu();
        var platform = new HeadlessPlatform(1);

        Assert.NotNull(SceneCatalog.Create(name, platform));
    }

    [Fact]
    public void AnUnknownSceneHasNoController()
    {
        Assert.Null(SceneCatalog.Create("nowhere", new HeadlessPlatform(1)));
    }

    [Fact]
    public void ASceneRequestedByTheGameIsTakenOnceBetweenFrames()
    {
        TestPaths.ResetMenu();
        // Both preference stores live in memory and the browser stays shut, so the test leaves
        // nothing behind on the machine.
        var platform = new DesktopPlatform(new HeadlessPlatform().Audio, new MemoryPreferenceStore(), new MemoryPreferenceStore(), new SeededRandom(1), openBrowser: false);
        platform.Scenes.LoadScene(SceneNames.StartMenu);
        Assert.Equal(SceneNames.StartMenu, platform.TakeSceneRequest());
        // Taking a request also clears it; otherwise the scene would be loaded again on the next
        // frame.
        Assert.Null(platform.TakeSceneRequest());
    }

    [Fact]
    public void ASceneGetsFreshWidgetsAndAFreshGame()
    {
        var first = new MainSceneFixture();
        first.Click("openmainwar");
        // Loads on the platform of the first scene, whose war panel is open. The platform must
        // then point at the new tree, while the open panel stays behind in the old one and the new
        // scene starts on mainpeople.
        var second = Scene.Load(SceneNames.Game, TestPaths.LayoutRoot, first.Platform, english: false);
        Assert.NotSame(first.Tree, second.Tree);
        Assert.NotSame(first.Game, second.Controller.Target);
        Assert.Same(second.Tree, first.Platform.Tree);
        Assert.True(first.Visible("mainwar"));
        Assert.False(WidgetVisible(second, "mainwar"));
        Assert.True(WidgetVisible(second, "mainpeople"));
        Assert.IsType<Main>(second.Controller.Target);
    }

    private static bool WidgetVisible(Scene scene, string name) => Ui.WidgetTree.IsVisible(scene.Tree.Find(name)!);
}
