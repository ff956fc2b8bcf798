namespace Statecraft.Desktop.Tests;

// Every screen has a way back, and the language chosen stays chosen.
public class WaysBackTests
{
    [Fact]
    public void TheLanguageSurvivesAResetAndTheNextStart()
    {
        using var folder = new SavedGameFolder();
        // After the reset the heading must still put Language before 언어, as an English game does;
        // a Korean one has them the other way round.
        var first = folder.Play(
            "click settinglang2", "click nextstep", "click con8", "click gamestartg", "frames 1",
            "click onsetting", "click resetgogo", "click gamereset", "frames 2", "expect languagestep 1. Language · 언어");
        Assert.True(first.Code == 0, first.Errors);
        var second = folder.Play("frames 1", "expect languagestep 1. Language · 언어");
        Assert.True(second.Code == 0, second.Errors);
    }

    [Fact]
    public void TheNewGameScreenGoesBackWithItsButtonAndWithEscape()
    {
        using var folder = new SavedGameFolder();
        // The second nextstep can be clicked only if the button really led back, and the rest
        // starts a game to show that neither way back left anything stuck.
        var (code, errors) = folder.Play(
            "click nextstep", "click newgameback", "frames 1", "click nextstep", "key escape", "frames 1",
            "click settinglang2", "click nextstep", "click con8", "click gamestartg", "frames 1", "expect turngagetext 0-Turn");
        Assert.True(code == 0, errors);
    }

    // The settings card stays open in the new language: its buttons are clicked again at once.
    [Fact]
    public void TheLanguageCanBeChangedInTheSettingsOfAGame()
    {
        using var folder = new SavedGameFolder();
        var (code, errors) = folder.Play(
            "click nextstep", "click gamestartg", "frames 1", "expect turngagetext 0턴",
            "click onsetting", "click settinglang2", "frames 2", "expect turngagetext 0-Turn",
            "click settinglang1", "frames 2", "expect turngagetext 0턴", "click offsetting", "click onsetting");
        Assert.True(code == 0, errors);
    }

    // Each Esc closes the card in front: the confirmation, the list of earlier turns, the settings.
    // A click fails the script while a card covers its button.
    [Fact]
    public void EscapeClosesTheEarlierTurnsCardAndItsConfirmation()
    {
        using var folder = new SavedGameFolder();
        var (code, errors) = folder.Play(
            "click nextstep", "click gamestartg", "frames 1", "wait 7.5", "click onsetting", "click earlieropen", "frames 1",
            "click earlierrow1", "frames 1", "key escape", "frames 1", "click earlierrow1", "frames 1", "key escape",
            "key escape", "frames 1", "click earlieropen", "key escape", "key escape", "frames 1", "click onsetting");
        Assert.True(code == 0, errors);
    }

    [Fact]
    public void EscapeInTheTutorialAsksAndThenLeavesIt()
    {
        using var folder = new SavedGameFolder();
        // Stay is tried first, so the second escape also proves that the question can be asked
        // again. The final click shows that the start menu takes input after leaving.
        var (code, errors) = folder.Play(
            "click tutorealstart", "frames 1", "key escape", "click stayintuto", "frames 1",
            "key escape", "click leavetuto", "frames 2", "expect languagestep 1. 언어 · Language", "click tutorealstart");
        Assert.True(code == 0, errors);
    }
}
