namespace Statecraft.Desktop.Tests;

// The guidebook opened from the encyclopedia, every page walked, in both languages.
public class GuidebookScriptTests
{
    private static readonly string[] pages =
        ["openm1", "open1", "open2", "open3", "openm2", "open4", "open5", "open6", "openm3", "openm4", "openm5"];

    public static TheoryData<string[], string> Languages => new()
    {
        { ["click nextstep", "click gamestartg", "frames 1"], "자원" },
        { ["click settinglang2", "click nextstep", "click gamestartg", "frames 1"], "Resources" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryPageOpensFromTheEncyclopediaAndEscapeClosesTheBook(string[] newGame, string secondTab)
    {
        using var folder = new SavedGameFolder();
        string Shot(string page) => Path.Combine(folder.Root, $"guide-{page}.png");
        var script = new List<string>(newGame) { "key f1", "frames 1", "click guideopen", "frames 1" };
        foreach (string page in pages)
        {
            script.AddRange(["click " + page, "frames 1", "screenshot " + Shot(page)]);
        }
        // Esc closes the book, then the encyclopedia it was opened from: the settings button beneath
        // them takes clicks again; the encyclopedia's button opens the book again.
        script.AddRange(["expect guide2sm " + secondTab, "key escape", "frames 1", "key escape", "frames 1", "click onsetting", "click offsetting",
            "click openencyclopedia", "click guideopen", "click guideclose", "click closeencyclopedia"]);
        var (code, errors) = folder.Play([.. script]);
        Assert.True(code == 0, errors);
        Assert.All(pages, page => Assert.True(File.Exists(Shot(page)), page));
    }
}
