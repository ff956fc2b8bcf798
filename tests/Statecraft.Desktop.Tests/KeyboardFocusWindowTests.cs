namespace Statecraft.Desktop.Tests;

// The keyboard focus in the real window, through the script's keys: Tab starts it, Shift+Tab goes
// round backwards, the arrows sideways; Enter and Space press the focused button (not the due
// turn); a card takes the focus and gives it back; turning the window keeps it. The screenshots
// (kept in the temporary folder) show the ring in both arrangements.
public class KeyboardFocusWindowTests
{
    [Fact]
    public void TheKeysMoveTheFocusPressWhatItIsOnAndTheRingShowsInBothArrangements()
    {
        using var screen = new OwnScreen(1920, 1920);
        string folder = GameProcess.NewFolder();
        string shots = Path.Combine(Path.GetTempPath(), "statecraft-focus-shots");
        Directory.CreateDirectory(shots);
        try
        {
            File.WriteAllLines(Path.Combine(folder, "script.txt"),
            [
                "click settinglang2",
                "click nextstep",
                "click gamestartg",
                "frames 2",
                "expect focus none",
                "key tab",
                "expect focus moneytext",
                "expect explainline " + MoneyHint,
                "key shift+tab",
                "expect focus gobuyground",
                "key left",
                "expect focus tradeon1",
                "key enter",
                "expect focus tradeon5",
                $"screenshot {shots}/card-portrait.png",
                "key escape",
                "expect focus tradeon1",
                // The next turn is due: Space presses the focused button, and the turn waits.
                "wait 8",
                "key space",
                "expect focus tradeon5",
                "expect turngagetext 0-Turn",
                "key escape",
                "expect focus tradeon1",
                $"screenshot {shots}/portrait.png",
                "window 1920x1080",
                "frames 2",
                "expect focus tradeon1",
                $"screenshot {shots}/landscape.png",
                "key enter",
                "expect focus tradeon5",
                $"screenshot {shots}/card-landscape.png",
            ]);
            using var game = GameProcess.Start(folder, ["--script", Path.Combine(folder, "script.txt"), "--data-dir", GameProcess.DataDir(folder), "--seed", "1", "--window", "1080x1920"], screen.Display);
            var (code, _, errors) = game.Wait();
            Assert.True(code == 0, errors);
            foreach (string shot in new[] { "card-portrait", "portrait", "landscape", "card-landscape" })
            {
                Assert.Contains($"screenshot {shots}/{shot}.png", errors);
            }
        }
        finally
        {
            // The game's process takes its folder with it.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    // What hovering the money figure explains.
    private static string MoneyHint => Core.FigureHints.For("moneytext", english: true)!.Replace("\n", "\\n", StringComparison.Ordinal);
}
