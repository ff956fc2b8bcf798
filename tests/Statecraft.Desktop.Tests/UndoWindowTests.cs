namespace Statecraft.Desktop.Tests;

// Undo within a turn in the real window: Ctrl+Z and the undo button take back a build and name
// it, Ctrl+Y builds again, and a played turn cannot be taken back.
public class UndoWindowTests
{
    private static readonly string[] noWait = ["click onsetting", "click settingturntime0", "click offsetting"];

    [Theory]
    [InlineData(0, "되돌렸습니다: 다세대 주택 건설 +1", "다시 했습니다: 다세대 주택 건설 +1", "턴이 진행되어 지난 턴의 행동은 되돌릴 수 없습니다")]
    [InlineData(1, "undone: Multi-family house +1", "redone: Multi-family house +1", "a turn has been played: the actions of an earlier turn cannot be taken back")]
    public void ABuildIsTakenBackAndDoneAgainButNotAcrossATurn(int language, string undone, string redone, string turnPlayed)
    {
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Play(
            folder,
            language,
            [
                .. noWait, "frames 1",
                "click peopleplus2", "click peopleplus2", "frames 1", "expect housetext2 2",
                "key ctrl+z", "frames 1", "expect housetext2 1", "expect explainline " + undone,
                "click undoaction", "frames 1", "expect housetext2 0", "expect explainline " + undone,
                "key ctrl+y", "frames 1", "expect housetext2 1", "expect explainline " + redone,
                "click peopleplus2", "frames 1", "click gogogogoturn", "frames 1", "expect housetext2 2",
                "key ctrl+z", "frames 1", "expect housetext2 2", "expect explainline " + turnPlayed,
            ]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }
}
