using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The rewarded ad on the desktop: a stand-in card that pays when watched to its end, not when
// skipped, and serves no more than its daily number.
public class AdStandInTests
{
    [Fact]
    public void AFinishedAdPaysOneGoldASkippedOneNothingAndTheDayRunsOut()
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "ad.png");
        using (var storage = GameStorage.Open(GameProcess.DataDir(folder)))
        {
            storage.Store.SetInt("resetorstart", 1);
        }
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllLines(script,
        [
            "key 7", "click opencash", "expect goldtext 금 소유 :0개",
            "click watchad", "frames 1", "screenshot " + shot, "wait 5.1", "expect goldtext 금 소유 :1개",
            "click watchad", "wait 2", "click adskip", "frames 1", "expect goldtext 금 소유 :1개",
            "click watchad", "wait 0.5", "key escape", "wait 6", "expect goldtext 금 소유 :1개",
            // The day's three are served: no card comes, and nothing is paid.
            "click watchad", "frames 2", "click adskip",
        ]);
        GameProcess.RequireDisplay();
        using var game = GameProcess.Start(
            folder,
            ["--script", script, "--data-dir", GameProcess.DataDir(folder), "--window", "540x960", "--seed", "1"],
            Environment.GetEnvironmentVariable("DISPLAY"),
            new Dictionary<string, string> { ["STATECRAFT_ADS_PER_DAY"] = "3" });
        var (code, _, errors) = game.Wait();
        Assert.True(File.Exists(shot), errors);
        Assert.Equal(5, code);
        Assert.Contains("click adskip: 'adskip' is hidden", errors);
        Assert.Contains("The ad was watched to the end.", errors);
        Assert.Contains("The ad was skipped before reaching the end.", errors);
    }
}
