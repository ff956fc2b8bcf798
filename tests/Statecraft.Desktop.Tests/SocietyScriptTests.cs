/*
 * Plays the religion tab and the great-person panel in a real game process, each from a list of
 * script lines. Each test then waits for the process to end and judges it by exit code, error
 * output and, for temples, a screenshot file.
 */
namespace Statecraft.Desktop.Tests;

// The society panels in a real window, played by scripts.
public class SocietyScriptTests
{
    [Fact]
    public void TemplesAreBoughtAndDemolishedFromTheReligionTab()
    {
        // One temple, then ten more, less one demolished, leaves 10. Money falls from 9500 to
        // 4500, ten times 500, so demolishing neither costs nor refunds gold.
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "religion.png");
        using var game = GameProcess.Play(folder,
            "click openmainregion",
            "click yBuytemple1",
            "expect temple1text 1",
            "expect moneytext 돈 :9500골드",
            "click yBuytemple101",
            "click yDeletetemple1",
            "expect temple1text 10",
            "expect moneytext 돈 :4500골드",
            "screenshot " + shot);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot));
    }

    // There is no gold at the start; the store page gives two, once, which buy a person for this game.
    [Fact]
    public void AGreatPersonIsRefusedWithoutGoldAndHeldOnceBought()
    {
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Play(folder,
            "click openmainregion",
            "click opengreat",
            "click egreatshort3",
            "expect goldtext 금 소유 :0개",
            "click greatopencash",
            "click openwebpage",
            "click openwebpage",
            "expect goldtext 금 소유 :2개",
            "click closecash",
            "click egreatshort3",
            "expect goldtext 금 소유 :0개",
            "frames 2",
            "click egreatlong3");
        var (code, _, errors) = game.Wait();
        // The script is meant to fail at its thirteenth and last line, where the lock now covers
        // the button. An earlier failure would name another line.
        Assert.Equal(5, code);
        Assert.Contains("line 13: click egreatlong3: 'egreatlong3' is covered by 'greatlock3'", errors);
    }
}
