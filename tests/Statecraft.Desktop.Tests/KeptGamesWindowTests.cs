using Statecraft.Core;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// Two games kept side by side in one data folder, as a player meets them in the window: a second
// started beside the first from the settings, each opened from the start menu's list in its own
// state, one deleted only once the confirmation says yes, and --game opening a game by its name.
public class KeptGamesWindowTests
{
    private static readonly string[] oneTurn =
        ["click onsetting", "click settingturntime1", "click offsetting", "wait 3.5", "click gogogogoturn", "frames 1"];

    // The list as the settings card opens it: the game played first, the other second.
    private static readonly string[] openList = ["click onsetting", "click gamesopen", "frames 1"];

    private static string SceneLabel(int country) => Captions.Get(CountryInfo.CaptionComponent, $"scene{country + 1}", english: false);

    [Fact]
    public void TwoGamesAreKeptSwitchedBetweenAndOneIsDeletedAfterTheConfirmation()
    {
        using var folder = new SavedGameFolder();
        string germany = SceneLabel(7), korea = SceneLabel(2);
        var played = folder.Play(
        [
            // The first game: Germany, one turn.
            "click nextstep", "click settinghard4", "click con8", "click gamestartg", .. oneTurn,
            // A second beside it, from the settings through the menu's list: Korea, two turns.
            .. openList, "click gamesnew", "frames 1",
            "click nextstep", "click con3", "click gamestartg", .. oneTurn, "wait 3.5", "click gogogogoturn", "frames 1",
            "expect contrytext " + korea, "expect turngagetext 2턴",
            // Back to the first, where it was left; closing the list goes back to the game played.
            .. openList, "click gamesclose", "frames 1", "expect contrytext " + korea,
            .. openList, "click gamesrow2", "frames 1", "expect contrytext " + germany, "expect turngagetext 1턴",
            // The other game is deleted only once the confirmation says yes.
            .. openList, "click gamesdelete2", "click gamesno", "click gamesdelete2", "click gamesyes", "frames 1",
            "expect gameshint 게임 2을(를) 삭제했습니다.",
            "key escape", "frames 1", "expect contrytext " + germany,
        ]);
        Assert.True(played.Code == 0, played.Errors);

        var kept = KeptGames.List(folder.Data);
        Assert.Equal([KeptGames.FirstName], kept.Select(g => g.Name));
        Assert.Equal((7, 1L, true), (kept[0].Facts!.Country, kept[0].Facts!.Turn, kept[0].Facts!.InProgress));
        Assert.False(Directory.Exists(Path.Combine(folder.Data, KeptGames.Folder, "g32")));

        // The next start opens the game played last; --game opens one by name, or starts it.
        var again = folder.Play("frames 1", "expect contrytext " + germany, "expect turngagetext 1턴");
        Assert.True(again.Code == 0, again.Errors);
        var named = folder.PlayGame("campaign", "frames 1", "click nextstep", "click con3", "click gamestartg", "frames 1", "expect contrytext " + korea);
        Assert.True(named.Code == 0, named.Errors);
        var back = folder.PlayGame(KeptGames.FirstName, "frames 1", "expect contrytext " + germany);
        Assert.True(back.Code == 0, back.Errors);
        Assert.Equal(["1", "campaign"], KeptGames.List(folder.Data).Select(g => g.Name));
    }
}
