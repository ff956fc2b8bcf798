using Raylib_cs;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Tests;

// The settings' colour button: each press draws the screen in the next palette at once (the styles'
// colours and the colours the game writes into its texts), names it on the button, keeps it with the
// unsealed preferences, and a later start opens in it.
public class ColourChoiceTests
{
    [Theory]
    [InlineData(0, 1, "redgreen", "색상: 적록 색약", "#DD8800")]
    [InlineData(1, 1, "redgreen", "Colours: Red-green", "#DD8800")]
    [InlineData(1, 2, "blueyellow", "Colours: Blue-yellow", "#FF4444")]
    [InlineData(0, 3, "highcontrast", "색상: 고대비", "#B00000")]
    [InlineData(1, 4, "normal", "Colours: Normal", "#FF0000")]
    public void Each_press_draws_the_next_palette_at_once_and_the_next_start_keeps_it(int language, int presses, string palette, string caption, string war)
    {
        var plain = new MemoryPreferenceStore();
        var scene = new MainSceneFixture(language, plainStore: plain);
        Assert.Equal(language == 0 ? "색상: 기본" : "Colours: Normal", scene.Tree.Find(ColourChoice.Handler)!.Text);
        scene.Click("onsetting");
        for (int i = 0; i < presses; i++)
        {
            scene.Click(ColourChoice.Handler);
        }

        Assert.Equal(palette, scene.Tree.Palette.Name);
        Assert.Equal(caption, scene.Tree.Find(ColourChoice.Handler)!.Text);
        Assert.Equal(palette, plain.GetString(ColourChoice.Key));
        Assert.Equal(Hex(war), scene.Tree.Find("warlegend4")!.Look.Foreground);
        Assert.Equal(Hex(war), TagColour(scene));

        var again = new MainSceneFixture(language, plainStore: plain);
        Assert.Equal(palette, again.Tree.Palette.Name);
        Assert.Equal(Hex(war), again.Tree.Find("warlegend4")!.Look.Foreground);
        Assert.Equal(caption, again.Tree.Find(ColourChoice.Handler)!.Text);
    }

    // A country at war as the map button shows it: its name in the rules' red, drawn in the palette's.
    private static Color TagColour(MainSceneFixture scene)
    {
        var button = scene.Tree.Find("openctry2")!;
        button.Text = "<color=#FF0000FF>China</color>";
        var layout = button.LayOut(button.Text, RealFont.Metrics, button.Look.Foreground, scene.Tree.Palette);
        return Assert.Single(layout.Runs).Color;
    }

    [Fact]
    public void A_palette_the_layout_no_longer_has_keeps_the_normal_colours()
    {
        var plain = new MemoryPreferenceStore();
        plain.SetString(ColourChoice.Key, "sepia");
        var scene = new MainSceneFixture(1, plainStore: plain);
        Assert.Equal("normal", scene.Tree.Palette.Name);
        Assert.Equal("Colours: Normal", scene.Tree.Find(ColourChoice.Handler)!.Text);
    }

    private static Color Hex(string hex) => RichText.ParseColor(hex);
}
