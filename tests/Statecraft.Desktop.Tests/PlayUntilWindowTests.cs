using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// Play until something happens in the real window, through the script's play command and the
// play-until button: the turns go on without the clock until the count or an event, every one
// saved, and the explanation line says why they stopped; Esc stops them.
public class PlayUntilWindowTests
{
    // An English game of turn 0, or of turn 20 with nobody at work, which warns of the work rate
    // in every turn, or one whose capital has fallen.
    private static void SaveAGame(string data, bool idle, bool lost = false)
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
        if (lost)
        {
            game.cityHp = 0;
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

    // The button plays as many turns as the settings choose, one a frame, or stops at the first
    // that warns.
    [Theory]
    [InlineData(false, "Play done (turns played: 5)", "5-Turn")]
    [InlineData(true, "Play stopped (turns played: 1): The work rate is low. Increase the population", "21-Turn")]
    public void TheButtonPlaysTheTurnsTheSettingsChooseUntilSomethingHappens(bool idle, string why, string turn)
    {
        var (code, errors) = Played(
            GameProcess.NewFolder(), idle,
            "expect playuntil Play 10 turns", "click onsetting", "click settingplayturns5", "click offsetting",
            "expect playuntil Play 5 turns", "click playuntil", "frames 8", "expect explainline " + why, "expect turngagetext " + turn);

        Assert.True(code == 0, errors);
    }

    // Esc in the frame after the first turn: that turn stands, no other is played, and the quit
    // card stays shut (the settings open at once).
    [Fact]
    public void EscStopsThePlayAfterTheTurnInProgressAndAsksNothing()
    {
        var (code, errors) = Played(
            GameProcess.NewFolder(), idle: false,
            "click playuntil", "key escape", "frames 3",
            "expect explainline Play stopped by you (turns played: 1)", "expect turngagetext 1-Turn", "click onsetting");

        Assert.True(code == 0, errors);
        Assert.Contains("played 1 turns, stopped: stoppedByPlayer", errors);
    }

    // Beneath the settings, and in a game whose capital has fallen (its end card open).
    [Theory]
    [InlineData(false, "click onsetting", "Close the open card first to play on")]
    [InlineData(true, "frames 1", "The game is over: there are no turns to play")]
    public void TheKeyBeneathACardOrAfterTheEndPlaysNothingAndSaysWhy(bool lost, string before, string why)
    {
        string folder = GameProcess.NewFolder();
        SaveAGame(GameProcess.DataDir(folder), idle: false, lost);
        using var game = GameProcess.PlayFromMenu(folder, before, "key p", "frames 1", "expect explainline " + why, "expect turngagetext 0-Turn");
        var (code, _, errors) = game.Wait();

        Assert.True(code == 0, errors);
        Assert.DoesNotContain("saved turn 1 ", errors);
    }
}
