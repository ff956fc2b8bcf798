/*
 * Loads the English game scene once for each country number from 0 to 14, opens the missionary
 * page by clicks as a player would, and searches its visible texts for the names of the other
 * countries.
 */
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The religion tab's missionary page speaks of the player's own country, whichever it is.
public class PropagationPageTests
{
    public static TheoryData<int> Countries => new(Enumerable.Range(0, 15));

    [Theory]
    [MemberData(nameof(Countries))]
    public void The_missionary_page_names_no_country_but_the_players_own(int country)
    {
        // The country is set before the scene loads, so that the page is built for it.
        ClassLevelState.Reset(country: country, language: 1);
        var platform = new DesktopPlatform(new HeadlessPlatform(1).Audio, new MemoryPreferenceStore(), new MemoryPreferenceStore(), new SeededRandom(1), openBrowser: false);
        var scene = Scene.Load(SceneNames.Game, TestPaths.LayoutRoot, platform, english: true);
        var pointer = new Pointer();
        // The order matters: the first click opens the tab that holds the second button, and
        // AfterFrame runs after each click before the next lookup. A null from Click means the
        // click went through.
        foreach (string button in new[] { "openmainregion", "openburegion3" })
        {
            Assert.Null(pointer.Click(scene.Tree, scene.Tree.FindTarget(button)!));
            scene.AfterFrame(pointer);
        }

        var page = scene.Tree.Find("bureligion3")!;
        Assert.True(WidgetTree.IsVisible(page), "the missionary page is not open");
        // The position in CountryInfo.All is the country number, so only the player's own name is
        // left out.
        var others = CountryInfo.All.Where((_, k) => k != country).Select(c => c.Name(english: true)).ToList();
        var wrong = page.Children
            .Where(w => WidgetTree.IsVisible(w) && others.Any(name => w.Text.Contains(name, StringComparison.Ordinal)))
            .Select(w => $"{w.Name}: {w.Text}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // A page without any text would pass the search above; this makes sure the note is filled
        // in.
        Assert.Contains("at home", scene.Tree.Find("bureligion3note")!.Text);
    }
}
