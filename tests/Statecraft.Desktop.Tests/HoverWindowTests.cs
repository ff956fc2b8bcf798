namespace Statecraft.Desktop.Tests;

// In the window, the covers that wait for something and the toggles say so on hover; each run
// leaves a screenshot in its folder.
public class HoverWindowTests
{
    // names: the buttons clicked first, then the widget hovered.
    [Theory]
    [InlineData(1, "openmainstudy openbustudy1 startlock7", "needs Hygiene and the great person Alexander Fleming first (Great People)")]
    [InlineData(0, "openmainstudy openbustudy1 startlock21", "먼저 합금 연구, 플라스틱 연구를 마쳐야 합니다")]
    [InlineData(0, "openmainculture opendemo demos1", "위대한 정치인 코시모 데 메디치를 영입하면 이 정치 체제를 고를 수 있습니다 (위대한 인물)")]
    [InlineData(1, "onsetting backsound", "press to turn the music off")]
    public void HoveringACoverOrAToggleSaysWhatItWaitsForOrDoes(int language, string names, string text)
    {
        string[] widgets = names.Split(' ');
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "hover.png");
        using var game = GameProcess.Play(
            folder,
            language,
            ["frames 1", .. widgets[..^1].Select(w => "click " + w), "hover " + widgets[^1], "frames 1", "expect explainline " + text, "screenshot " + shot]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot));
    }
}
