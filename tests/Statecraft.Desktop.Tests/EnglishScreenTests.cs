using System.Text.RegularExpressions;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// An English game shows no Korean: not on the warning it raises, nor anywhere else on the screen.
public partial class EnglishScreenTests
{
    [GeneratedRegex(@"[\u1100-\u11FF\u3130-\u318F\uAC00-\uD7A3]")]
    private static partial Regex Hangul();

    [Theory]
    [InlineData("")]
    [InlineData("openmainwar")]
    [InlineData("openmainculture")]
    public void A_warning_in_an_English_game_leaves_no_Korean_on_the_screen(string tab)
    {
        var scene = new MainSceneFixture(language: 1);
        // Many people and no farm: the turn finds the food falling and says so.
        scene.Game.people = 5000;
        scene.Frame();
        scene.Game.gogogogoturn();
        scene.Frame();
        if (tab.Length > 0)
        {
            scene.Click(tab);
            scene.Frame();
        }

        Assert.True(WidgetTree.IsVisible(scene.Tree.Find("warningimage")!), "no warning was raised");
        Assert.Equal("Food production is negative. Watch your food", scene.Tree.Find("warning")!.Text);
        var korean = scene.Tree.DrawOrder
            .Where(w => WidgetTree.IsVisible(w) && Hangul().IsMatch(w.Text))
            .Select(w => $"{w.Name}: {w.Text}")
            .ToList();
        Assert.True(korean.Count == 0, string.Join("\n", korean));
    }
}
