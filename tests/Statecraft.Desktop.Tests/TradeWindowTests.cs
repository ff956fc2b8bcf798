/*
 * Runs short scripts of clicks and expected label texts against the game through GameProcess, each
 * in a new folder. GameProcess.Play takes the folder and the script lines, and Wait returns the
 * exit code with the error output. A script that runs through ends with code 0; the errors serve
 * as the failure message.
 */
namespace Statecraft.Desktop.Tests;

// The trade card in a real window, driven by scripts.
public class TradeWindowTests
{
    // The game starts with 10000 money and 500 food; 100 food sell for 50, the rest of the stock
    // (400) for 200.
    [Fact]
    public void SellingFoodOnTheCardPaysIntoTheTreasury()
    {
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Play(
            folder,
            "click tradeon1", "frames 1", "expect tradestock1 보유 : 500",
            "click wsell1", "frames 1", "expect moneytext 돈 :10050골드", "expect tradestock1 보유 : 400",
            "click wsell3", "frames 1", "expect moneytext 돈 :10250골드", "expect tradestock1 보유 : 0");
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }

    [Fact]
    public void StandingOrdersShowOnTheirLabels()
    {
        string folder = GameProcess.NewFolder();
        // Each click on autosel2 raises its order by 100, so two clicks read 200, while hallsell1
        // sets All. The resets touch only their own slot.
        using var game = GameProcess.Play(
            folder,
            "click tradeon1",
            "click autosel2", "click autosel2", "click hallsell1", "click bautosel3", "frames 1",
            "expect auto1text All", "expect auto2text 200", "expect bauto3text 100", "expect bauto1text 0",
            "click resetsell1", "click resetbuy3", "frames 1", "expect auto1text 0", "expect bauto3text 0",
            "click tradeon2", "click tradeon3", "click tradeon4", "click hallsell12", "frames 1", "expect auto12text All");
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }

    [Fact]
    public void EscapeClosesTheCardAndItsButtonsWithIt()
    {
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Play(folder, "click tradeon1", "key escape", "frames 1", "click wsell1");
        var (code, _, errors) = game.Wait();
        // The card is gone after escape, so the fourth script line finds no clickable wsell1 and
        // the run must end with 5 instead of 0.
        Assert.Equal(5, code);
        Assert.Contains("line 4: click wsell1", errors);
    }
}
