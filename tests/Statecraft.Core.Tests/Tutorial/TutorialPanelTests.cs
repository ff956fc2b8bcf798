/*
 * Checks which widgets the tutorial's building panels show and hide. Each test opens a tutorial,
 * presses openset or openbuset buttons by name through TutorialFixture.Press, and then asks the
 * platform whether a widget is shown.
 */
namespace Statecraft.Core.Tests.Tutorial;

public class TutorialPanelTests
{
    /// <summary>
    /// Row p - 1 belongs to panel p. The first three names are the panel, its info and its first
    /// sub-panel; a fourth, in panels one and five, is the second sub-panel.
    /// </summary>
    private static readonly string[][] Panels =
    [
        ["set1", "infor1s1", "buset1s1", "buset1s2"],
        ["set2", "infor2s1", "buset2s1"],
        ["set3", "infor3s1", "buset3s1"],
        ["set4", "infor4s1", "buset4s1"],
        ["set5", "infor5s1", "buset5s1", "buset5s2"],
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Opening_a_panel_shows_it_with_its_info_and_first_sub_panel_and_hides_the_others(int panel)
    {
        var (t, platform) = TutorialFixture.Opened();
        // Another panel is opened first so that the tested press has something to close. Panel one
        // is already open at the start, so its row would otherwise pass even if the button did
        // nothing.
        TutorialFixture.Press(t, panel == 1 ? "openset2" : "openset1");

        TutorialFixture.Press(t, $"openset{panel}");

        for (int p = 1; p <= 5; p++)
        {
            string[] widgets = Panels[p - 1];
            for (int w = 0; w < widgets.Length; w++)
            {
                // For panel 5, set5, infor5s1 and buset5s1 must be shown, while buset5s2 at index
                // 3 and the other rows stay hidden.
                bool expected = p == panel && w < 3;
                Assert.True(expected == platform.IsShown(widgets[w]), $"{widgets[w]} after openset{panel}");
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_two_sub_panels_of_panels_one_and_five_take_turns(int panel)
    {
        var (t, platform) = TutorialFixture.Opened();
        TutorialFixture.Press(t, $"openset{panel}");

        TutorialFixture.Press(t, $"openbuset{panel}s2");
        Assert.False(platform.IsShown($"buset{panel}s1"));
        Assert.True(platform.IsShown($"buset{panel}s2"));

        TutorialFixture.Press(t, $"openbuset{panel}s1");
        Assert.True(platform.IsShown($"buset{panel}s1"));
        Assert.False(platform.IsShown($"buset{panel}s2"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Panels_two_to_four_show_their_one_sub_panel(int panel)
    {
        var (t, platform) = TutorialFixture.Opened();
        Assert.False(platform.IsShown($"buset{panel}s1"));

        TutorialFixture.Press(t, $"openbuset{panel}");

        Assert.True(platform.IsShown($"buset{panel}s1"));
    }
}
