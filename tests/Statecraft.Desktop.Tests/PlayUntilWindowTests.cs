using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// Play until something happens in the real window, through the script's play command: the turns
// go on without the clock until the count or an event, every one saved, and the explanation line
// says why they stopped.
public class PlayUntilWindowTests
{
    // An English game of turn 0, or of turn 20 with nobody at work, which warns of the work rate
    // in every turn.
    private static void SaveAGame(string data, bool idle)
    {
        TestPaths.ResetMenu(language: 1);
        using var storage = GameStorage.Open(data);
        storage.Store.SetInt("languagecode", 1);
        var platform = new HeadlessPlatform(1, storage.Store, storage.PlainStore);
        var menu = new start(platform);
        menu.StartUp();
        menu.settinghard1();
        menu.con1();
        menu.gamestartg();
        var game = new Main(platform);
        game.StartUp();
        if (idle)
        {
            game.turngage = 20;
            game.datasave();
        }
    }

    private static (int Code, string Errors) Played(string folder, bool idle, params string[] script)
    {
        SaveAGame(GameProcess.DataDir(folder), idle);
        using var game = GameProcess.PlayFromMenu(folder, script);
        var (code, _, errors) = game.Wait();
        return (code, errors);
    }

    [Fact]
    public void QuietTurnsArePlayedToTheCountWithoutTheClockAndEachIsSaved()
    {
        var (code, errors) = Played(
            GameProcess.NewFolder(), idle: false,
            "play 5", "expect explainline Play done (turns played: 5)", "expect turngagetext 5-Turn");

        Assert.True(code == 0, errors);
        Assert.Contains("played 5 turns, stopped: playedAll", errors);
        for (int turn = 1; turn <= 5; turn++)
        {
            Assert.Contains($"saved turn {turn} as generation", errors);
        }
    }

    [Fact]
    public void TheTurnThatWarnsStopsThePlayAndTheLineSaysWhy()
    {
        var (code, errors) = Played(
            GameProcess.NewFolder(), idle: true,
            "play 25", "expect explainline Play stopped (turns played: 1): The work rate is low. Increase the population", "expect turngagetext 21-Turn");

        Assert.True(code == 0, errors);
        Assert.Contains("played 1 turns, stopped: stoppedByEvent", errors);
    }

    [Fact]
    public void PlayIsRefusedBeneathACard()
    {
        var (code, errors) = Played(GameProcess.NewFolder(), idle: false, "click onsetting", "play 5");

        Assert.Equal(5, code);
        Assert.Contains("line 2: play 5: the next-turn button is beneath the card 'setting'", errors);
        Assert.DoesNotContain("saved turn 1 ", errors);
    }
}
