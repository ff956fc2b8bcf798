namespace Statecraft.Desktop.Tests;

// The tutorial in a real window: opened from the game's settings, played to its end by a script.
public class TutorialScriptTests
{
    [Fact]
    public void TheTutorialIsPlayedFromTheSettingsToItsEnd()
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "tutorial.png");
        using var game = GameProcess.Play(folder,
            "click onsetting",
            "click tutorealstart",
            "frames 2",
            "click phousex10",
            "click phousex10",
            "expect thouse 20",
            "click openbuset1s2",
            "click pfarm10",
            "expect tfarm 10",
            "expect moneytext 돈: 991000",
            "click tradeon",
            "click sellfood",
            "click tradeoff",
            "expect moneytext 돈: 991050",
            "expect tutotext 노동자가 충분하다면 자원을 캐보세요!! 세금, 식량 보다 높은 효율을 자랑합니다(광산을 1개 지으세요)",
            "screenshot " + shot,
            "click onoption",
            "click gowar",
            "click offoption",
            "wait 3.5",
            "click gogogogoturn",
            "click endtuto",
            "frames 2",
            // The tutorial's scene is gone: the start menu has no guidance.
            "expect tutotext -");
        var (code, _, errors) = game.Wait();
        Assert.Equal(4, code);
        Assert.Contains("line 24: expect tutotext: there is no widget 'tutotext'", errors);
        Assert.True(File.Exists(shot));
    }
}
