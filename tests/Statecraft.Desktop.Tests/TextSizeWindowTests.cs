/*
 * Runs the built game twice in turn, each time as its own process driven by a script of clicks,
 * expectations and screenshots. Both runs share one data directory, the only thing passed from the
 * first to the second, so a size found in the second must have been stored on disk. The helper
 * fails the test when a run exits with a code other than 0, and the pictures are checked after
 * both runs.
 */
namespace Statecraft.Desktop.Tests;

// The text size chosen in the window: the settings' button steps to 150 %, the screens are drawn
// with it in both arrangements, and the next start keeps it.
public class TextSizeWindowTests
{
    private static void Played(string folder, OwnScreen screen, params string[] script)
    {
        // A new run folder for each call keeps the scripts apart, while the data directory comes
        // from the shared parent folder.
        string run = Path.Combine(folder, "run-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(run);
        string path = Path.Combine(run, "script.txt");
        File.WriteAllLines(path, script);
        using var game = GameProcess.Start(run, ["--script", path, "--data-dir", GameProcess.DataDir(folder), "--seed", "1", "--window", "1920x1080"], screen.Display);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }

    [Theory]
    [InlineData(0, "settinglang1", "글자 크기 {0}%")]
    [InlineData(1, "settinglang2", "Text size {0} %")]
    public void TheLargestTextSizeIsDrawnInBothArrangementsAndKeptForTheNextStart(int language, string languageButton, string shown)
    {
        // Square, so that both 1920x1080 and the turned 1080x1920 fit on it.
        using var screen = new OwnScreen(1920, 1920);
        string folder = GameProcess.NewFolder();
        string shots = Path.Combine(Path.GetTempPath(), "statecraft-textsize-shots");
        Directory.CreateDirectory(shots);
        string shot = Path.Combine(shots, language == 0 ? "ko" : "en");
        try
        {
            // Three presses go from 100 through 115 and 130 to 150; a fourth would return to 100.
            Played(
                folder,
                screen,
                $"click {languageButton}",
                "click nextstep",
                "click gamestartg",
                "frames 2",
                "click onsetting",
                "click settingtextsize",
                "click settingtextsize",
                "click settingtextsize",
                "frames 2",
                "expect settingtextsize " + string.Format(shown, 150),
                $"screenshot {shot}-settings-landscape.png",
                "window 1080x1920",
                "frames 2",
                $"screenshot {shot}-settings-portrait.png",
                "click offsetting",
                "click openmainwar",
                "frames 2",
                $"screenshot {shot}-war-portrait.png",
                "window 1920x1080",
                "frames 2",
                $"screenshot {shot}-war-landscape.png");
            // No press of the size button here: the expected 150 can come only from what the first
            // run kept.
            Played(
                folder,
                screen,
                "click onsetting",
                "frames 1",
                "expect settingtextsize " + string.Format(shown, 150),
                "click offsetting",
                "click openmainpeople",
                "frames 2",
                $"screenshot {shot}-people-restarted.png");
            foreach (string name in new[] { "settings-landscape", "settings-portrait", "war-portrait", "war-landscape", "people-restarted" })
            {
                // Length throws when the file is missing, so an absent picture fails the test as
                // an empty one does.
                Assert.True(new FileInfo($"{shot}-{name}.png").Length > 0, name);
            }
        }
        finally
        {
            // Removes the scripts and game data even after a failure; the pictures lie outside
            // this folder and remain for viewing.
            Directory.Delete(folder, recursive: true);
        }
    }
}
