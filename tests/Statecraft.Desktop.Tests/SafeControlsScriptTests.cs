/*
 * Plays scripts in a real game process and judges each run by its exit code and error output. The
 * steps run in order, and the expect lines check the shown text in the middle of a run. A run that
 * should succeed must end with code 0; a run whose last step must be refused ends with code 5 and
 * an error naming the widget in the way.
 */
namespace Statecraft.Desktop.Tests;

// Controls that cannot be misused by accident, played through the window's script mode.
public class SafeControlsScriptTests
{
    /// <summary>
    /// Opens the settings, picks a turn time and closes them again. The tests that start with these
    /// steps rely on a turn being due after a wait of 3.05.
    /// </summary>
    private static readonly string[] quickTurns =
        ["click onsetting", "click settingturntime1", "click offsetting"];

    [Fact]
    public void TenHousesGoOnlyOnceTheRemovalIsConfirmed()
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "confirm.png");
        // Two clicks build 20 houses. The count must stay at 20 while the question is open, after
        // No and after Esc, and drop to 10 only after Yes. Removing a single house asks nothing,
        // so the next click gives 9 at once.
        using var game = GameProcess.Play(
            folder,
            "frames 1",
            "click peopleplus1x10", "click peopleplus1x10", "frames 1", "expect housetext1 20",
            "click peopledestroy1x10", "frames 1", "screenshot " + shot, "expect housetext1 20",
            "click confirmno", "frames 1", "expect housetext1 20",
            "click peopledestroy1x10", "key escape", "frames 1", "expect housetext1 20",
            "click peopledestroy1x10", "click confirmyes", "frames 1", "expect housetext1 10",
            "click peopledestroy1", "frames 1", "expect housetext1 9");
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot));
    }

    // Esc and Cancel leave the system unchosen, so its buttons stay uncovered; once chosen, the
    // cover lies over the other one.
    [Fact]
    public void AnEconomicSystemIsChosenOnlyOnceTheQuestionIsAnswered()
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "choice.png");
        using var game = GameProcess.Play(
            folder,
            language: 1,
            "click openmainculture", "click opendemo", "click setechosystem1", "frames 1", "screenshot " + shot,
            "expect confirmtext Choose Planned economy?\\nWhat it changes: tax -30%, food +20%, resources +20%, industry +20%, science -20%"
                + "\\nThis cannot be taken back: the economic system stays for the rest of the game.",
            "expect confirmyes Choose",
            "key escape", "frames 1", "click setechosystem1", "click confirmno", "frames 1",
            "click setechosystem1", "click confirmyes", "frames 1", "click setechosystem2");
        var (code, _, errors) = game.Wait();
        // The last click is meant to fail, so code 5 is the success here. The message counts
        // script steps from 1, and the click on setechosystem2 is the sixteenth: adding or
        // removing a step before it changes the expected number.
        Assert.Equal(5, code);
        Assert.Contains("line 16: click setechosystem2: 'setechosystem2' is covered by 'echosystemsh'", errors);
        Assert.True(File.Exists(shot));
    }

    [Fact]
    public void SpacePlaysTheDueTurnWhileTheTradeCardIsOpen()
    {
        string folder = GameProcess.NewFolder();
        // The turn falls due before the trade card opens, so the card is the only thing that could
        // keep Space from playing it.
        using var game = GameProcess.Play(
            folder,
            [.. quickTurns, "wait 3.05", "click tradeon1", "key space", "frames 1", "expect turngagetext 1턴"]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }

    [Fact]
    public void SpaceDoesNotReachTheTurnBeneathAQuestion()
    {
        string folder = GameProcess.NewFolder();
        // The same due turn as with the trade card, but beneath a confirmation. Space must be
        // refused with an error, not silently ignored, so the script stops there.
        using var game = GameProcess.Play(
            folder,
            [.. quickTurns, "wait 3.05", "click peopledestroy1x10", "key space"]);
        var (code, _, errors) = game.Wait();
        Assert.Equal(5, code);
        Assert.Contains("key space: 'turnimage' is beneath the card 'confirmcard'", errors);
    }

    [Fact]
    public void APressAndReleaseInOneFrameClicks()
    {
        string folder = GameProcess.NewFolder();
        // The first tap tries an ordinary button and the second the turn image, which takes a
        // click only after the wait has made the turn due.
        using var game = GameProcess.Play(
            folder,
            [.. quickTurns, "tap peopleplus1", "frames 1", "expect housetext1 1", "wait 3.05", "tap turnimage", "frames 1", "expect turngagetext 1턴"]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }
}
