/*
 * Plays the game as a separate process, driven by a script file, against a data folder prepared
 * beforehand. One long script walks through the palettes, checks the button's caption after each
 * press and takes screenshots of the settings, war, history and story views. A second run on the
 * same data folder then checks that the last palette was kept. The storage is opened by the test
 * only while no game is running: before the first run to seed it, and between the runs to read the
 * preference. The pictures themselves are not compared; the checks are on captions, the stored key
 * and the exit code.
 */
using Statecraft.Desktop.App;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The colour setting in a real window: each press of the settings' button draws the war map and
// the history and story cards in the next palette at once, in both arrangements, and the palette chosen is
// the one a later start opens with.
public class ColourWindowTests
{
    private static readonly string[] nextTurn = ["wait 7.05", "click gogogogoturn", "frames 1"];

    /// <summary>
    /// In the order the button steps through them from the normal colours, since each round of the
    /// loop presses it just once. An entry out of order would fail the caption check.
    /// </summary>
    private static readonly (string Name, string Caption)[] palettes =
        [("redgreen", "Colours: Red-green"), ("blueyellow", "Colours: Blue-yellow"), ("highcontrast", "Colours: High contrast")];

    [Fact]
    public void Every_palette_draws_the_war_map_and_the_charts_at_once_and_the_last_one_stays_after_a_restart()
    {
        // Square, so that both the 1080x1920 and the 1920x1080 window fit on it.
        using var screen = new OwnScreen(1920, 1920);
        string folder = GameProcess.NewFolder();
        string shots = Path.Combine(Path.GetTempPath(), "statecraft-colour-shots");
        Directory.CreateDirectory(shots);
        try
        {
            using (var storage = GameStorage.Open(GameProcess.DataDir(folder)))
            {
                // Written and closed before the game starts, so that it finds them on opening. The
                // language code 1 gives the English captions that the script expects.
                storage.Store.SetInt("resetorstart", 1);
                storage.Store.SetInt("languagecode", 1);
                storage.Store.SetString("difficultgame", "1");
            }
            List<string> script = ["frames 2", "click peopleplus1x10", .. nextTurn, .. nextTurn, .. nextTurn];
            foreach (var (name, caption) in palettes)
            {
                // Only a prefix: the screenshot commands add the view and the arrangement to it.
                string shot = Path.Combine(shots, name);
                // Each round must leave the cards closed and press the two rivals a second time,
                // because the next round runs the same clicks in the same game.
                script.AddRange(
                [
                    "window 1080x1920", "frames 2", "click onsetting", "click settingcolours", "frames 1", "expect settingcolours " + caption,
                    $"screenshot {shot}-settings-portrait.png", "click offsetting",
                    "click openmainwar", "click openwarground", "frames 1", $"screenshot {shot}-war-portrait.png",
                    "window 1920x1080", "frames 2", $"screenshot {shot}-war-landscape.png", "click closewar",
                    "key h", "frames 1", "click historymeasure4", "click historyrival3", "click historyrival7", "frames 1",
                    $"screenshot {shot}-history-landscape.png", "window 1080x1920", "frames 2", $"screenshot {shot}-history-portrait.png",
                    "click historystory", "frames 1", $"screenshot {shot}-story-portrait.png",
                    "window 1920x1080", "frames 2", $"screenshot {shot}-story-landscape.png", "click closestory",
                    "click historyrival3", "click historyrival7", "click closehistory",
                ]);
            }
            Played(folder, screen, [.. script]);
            using (var storage = GameStorage.Open(GameProcess.DataDir(folder)))
            {
                Assert.Equal("highcontrast", storage.PlainStore.GetString(ColourChoice.Key));
            }

            // The next start draws in the palette kept, before anything is pressed.
            string again = Path.Combine(shots, "restart-war-portrait.png");
            // A new process on the same data folder. Nothing in this script presses the colour
            // button, so the caption can only come from what the first run stored.
            Played(folder, screen, ["frames 2", "click onsetting", "expect settingcolours Colours: High contrast", "click offsetting",
                "click openmainwar", "click openwarground", "frames 1", "screenshot " + again]);
            Assert.True(new FileInfo(again).Length > 0);
        }
        finally
        {
            // Removes the game's data and the run folders within it. The screenshots lie in
            // another folder and stay for viewing.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Played(string folder, OwnScreen screen, params string[] script)
    {
        // Each run gets a folder of its own, so a second script does not overwrite the first,
        // while both share the data folder. The fixed seed and window size keep the runs alike.
        string run = Path.Combine(folder, "run-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(run);
        string path = Path.Combine(run, "script.txt");
        File.WriteAllLines(path, script);
        using var game = GameProcess.Start(run, ["--script", path, "--data-dir", GameProcess.DataDir(folder), "--seed", "1", "--window", "1080x1920"], screen.Display);
        var (code, _, errors) = game.Wait();
        // A failed step shows itself only through the exit code, so the game's error output serves
        // as the message.
        Assert.True(code == 0, errors);
    }
}
