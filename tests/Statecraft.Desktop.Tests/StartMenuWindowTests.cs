using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The start menu, the save on disk and the way out, as a player meets them across restarts.
public class StartMenuWindowTests
{
    private const string GermanyKo = "독일, 과학력 70% 증가, 전차 30% 상승";
    private const string SoHardKo = "지옥, 전쟁 금지 턴: 110턴";

    // Germany on the fourth difficulty.
    private static readonly string[] newGermanGame =
        ["click nextstep", "click settinghard4", "click con8", "click gamestartg"];

    private static readonly string[] threeSecondTurns = ["click onsetting", "click settingturntime1", "click offsetting"];

    public static TheoryData<string[], string, string, string> Languages => new()
    {
        { ["click nextstep", "click settinghard4", "click con8", "click gamestartg"], GermanyKo, SoHardKo, "1턴" },
        {
            ["click settinglang2", "click nextstep", "click settinghard4", "click con8", "click gamestartg"],
            "Science +70%, tank power +30%", "Very Hard, war-free turns: 110", "1-Turn"
        },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheNextStartContinuesTheChosenCountryAtTheTurnReached(string[] menu, string country, string difficulty, string turn)
    {
        using var folder = new SavedGameFolder();
        var first = folder.Play([.. menu, .. threeSecondTurns, "wait 3.5", "click gogogogoturn", "frames 1",
            "expect turngagetext " + turn, "expect contrytext " + country, "expect easynomaltext " + difficulty]);
        Assert.True(first.Code == 0, first.Errors);

        // No menu this time: the game's own labels are there from the first frame.
        var second = folder.Play("frames 1", "expect contrytext " + country, "expect easynomaltext " + difficulty, "expect turngagetext " + turn);
        Assert.True(second.Code == 0, second.Errors);
        using var storage = GameStorage.Open(folder.Data);
        Assert.Equal(1, storage.Store.GetInt("resetorstart"));
    }

    [Fact]
    public void AStartedGameNeverShowsTheMenuAgain()
    {
        using var folder = new SavedGameFolder();
        Assert.True(folder.Play([.. newGermanGame, "frames 1"]).Code == 0);

        var (code, errors) = folder.Play("click nextstep");
        Assert.Equal(5, code);
        Assert.Contains("there is no widget 'nextstep'", errors);
    }

    // The turn length is changed after the last save; only the save on the way out keeps it, and
    // the turn comes due after 3 seconds instead of 7.
    // The end of a script stands for the window's close button: both leave the frame loop.
    [Theory]
    [InlineData("key escape", "click realgameend")]
    [InlineData("quit", "# the window closes")]
    public void LeavingTheGameSavesWhatChangedSinceTheLastTurn(string first, string second)
    {
        using var folder = new SavedGameFolder();
        // The label checked last does not exist: reaching it would mean the game had not quit.
        var played = folder.Play([.. newGermanGame, .. threeSecondTurns, first, second, "frames 60", "expect notthere shown"]);
        Assert.True(played.Code == 0, played.Errors);

        var again = folder.Play("wait 3.5", "click gogogogoturn", "frames 1", "expect turngagetext 1턴");
        Assert.True(again.Code == 0, again.Errors);
    }

    [Fact]
    public void ADamagedSaveIsKeptAsideAndANewGameStartsWithANotice()
    {
        using var folder = new SavedGameFolder();
        Directory.CreateDirectory(folder.Data);
        File.WriteAllText(folder.Database, "not a database at all, but the save's name");

        // The notice can be clicked away only while it is shown.
        var (code, errors) = folder.Play(["frames 1", "click storenotice", .. newGermanGame, "frames 1", "expect contrytext " + GermanyKo]);
        Assert.True(code == 0, errors);

        string kept = Assert.Single(Directory.GetFiles(folder.Data, "statecraft.db.damaged-*"));
        Assert.Equal("not a database at all, but the save's name", File.ReadAllText(kept));
        Assert.Contains($"Outcome = StartedAfresh, Save = NotASaveFile, Backup = Missing, SaveKeptAs = {Path.GetFileName(kept)}", errors);
        Assert.Equal(7, folder.Load()!.Country);
    }

    [Fact]
    public void ADamagedSaveGivesWayToTheBackupOfTheLastTurn()
    {
        using var folder = new SavedGameFolder();
        var first = folder.Play([.. newGermanGame, .. threeSecondTurns, "wait 3.5", "click gogogogoturn", "frames 1", "expect turngagetext 1턴"]);
        Assert.True(first.Code == 0, first.Errors);
        File.WriteAllBytes(folder.Database, new byte[4096]);

        var (code, errors) = folder.Play("frames 1", "click storenotice", "expect turngagetext 1턴", "expect contrytext " + GermanyKo);
        Assert.True(code == 0, errors);
        Assert.Contains("Outcome = Restored, Save = NotASaveFile, Backup = None", errors);
    }
}
