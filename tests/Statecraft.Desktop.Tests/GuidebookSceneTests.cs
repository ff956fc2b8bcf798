/*
 * Opens the guidebook through the encyclopedia by clicks on a MainSceneFixture, goes to a main tab
 * and perhaps a sub tab, then compares the selected state of the five main tabs and six sub tabs
 * with the expected one.
 */
namespace Statecraft.Desktop.Tests;

// The guidebook in the main scene's real layout: the tab of the page shown is drawn selected.
public class GuidebookSceneTests
{
    private static readonly string[] mainTabs = ["openm1", "openm2", "openm3", "openm4", "openm5"];

    [Theory]
    [InlineData("openm2", "open5", "open5")]
    [InlineData("openm1", "open3", "open3")]
    [InlineData("openm3", null, null)]
    [InlineData("openm5", null, null)]
    public void TheTabsOfThePageShownAreSelectedAndNoOthers(string mainTab, string? subTab, string? selectedSubTab)
    {
        var scene = new MainSceneFixture();
        scene.Frame();
        scene.Click("openencyclopedia");
        scene.Click("guideopen");
        scene.Click(mainTab);
        if (subTab is not null)
        {
            scene.Click(subTab);
        }
        foreach (string tab in mainTabs)
        {
            Assert.Equal(tab == mainTab, scene.Tree.FindTarget(tab)!.IsSelected);
        }
        foreach (string tab in new[] { "open1", "open2", "open3", "open4", "open5", "open6" })
        {
            var widget = scene.Tree.FindTarget(tab)!;
            // Visibility counts too: with a null selectedSubTab all six must come out false, yet a
            // sub tab that is selected on a hidden page still passes.
            Assert.Equal(tab == selectedSubTab, widget.IsSelected && Ui.WidgetTree.IsVisible(widget));
        }
    }
}
