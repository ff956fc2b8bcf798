/*
 * Checks that the button standing for the current setting is the selected one, both in the main
 * scene's settings and in the start menu. Each test clicks through a Pointer or the fixture, runs
 * the scene's AfterFrame, and only then reads the selection with Selected. Comparing whole lists
 * makes a second selected button of the same group fail as well as a missing one.
 */
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The choice in force is drawn selected, whatever button chose it.
public class ChosenButtonsTests
{
    [Fact]
    public void TheTurnLengthInForceIsSelectedInTheSettings()
    {
        var scene = new MainSceneFixture();
        scene.Click("onsetting");
        scene.Scene.AfterFrame(scene.Pointer);
        // No turn length has been clicked yet, so this is the selection a fresh fixture starts
        // with.
        Assert.Equal(["settingturntime2"], Selected(scene.Tree, "settingturntime"));
        scene.Click("settingturntime5");
        scene.Scene.AfterFrame(scene.Pointer);
        Assert.Equal(["settingturntime5"], Selected(scene.Tree, "settingturntime"));
    }

    [Fact]
    public void TheStartMenuSelectsTheLanguageDifficultyAndCountryChosen()
    {
        TestPaths.ResetMenu();
        var store = new MemoryPreferenceStore();
        // The language is stored before the scene loads and no language button is clicked, so
        // settinglang2 below must come out selected from the stored 1 alone.
        store.SetInt("languagecode", 1);
        var platform = new DesktopPlatform(new HeadlessPlatform().Audio, store, new MemoryPreferenceStore(), new SeededRandom(1), openBrowser: false);
        var scene = Scene.Load(SceneNames.StartMenu, TestPaths.LayoutRoot, platform, english: true);
        var pointer = new Pointer();
        Assert.Null(pointer.Click(scene.Tree, scene.Tree.FindTarget("nextstep")!));
        Assert.Null(pointer.Click(scene.Tree, scene.Tree.FindTarget("settinghard3")!));
        Assert.Null(pointer.Click(scene.Tree, scene.Tree.FindTarget("con5")!));
        scene.AfterFrame(pointer);
        Assert.Equal(["settinghard3"], Selected(scene.Tree, "settinghard"));
        Assert.Equal(["con5"], Selected(scene.Tree, "con"));
        Assert.Equal(["settinglang2"], Selected(scene.Tree, "settinglang"));
    }

    /// <summary>
    /// Buttons are grouped by the start of their handler's name, while the result lists widget
    /// names in draw order. A widget without a handler gives null == true, which is false, and
    /// drops out.
    /// </summary>
    private static string[] Selected(WidgetTree tree, string stem) =>
        [.. tree.DrawOrder.Where(w => w.Definition.Handler?.StartsWith(stem, StringComparison.Ordinal) == true && w.IsSelected).Select(w => w.Name)];
}
