namespace Statecraft.Desktop.Tests;

// What the window tells its player: why a button did nothing, and what a hovered figure means.
public class FeedbackWindowTests
{
    [Theory]
    [InlineData(0, "과학력 40 필요")]
    [InlineData(1, "needs 40 research points")]
    public void ARefusedResearchShowsItsReasonOnClickAndOnHover(int language, string reason)
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "refused.png");
        string[] opening = language == 0 ? ["click alamclose"] : [];
        using var game = GameProcess.Play(
            folder,
            language,
            [
                .. opening, "frames 1", "key 5", "click openbustudy1", "click gostudy1", "frames 1",
                "expect explainline " + reason,
                "screenshot " + shot,
            ]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot));
    }
}
