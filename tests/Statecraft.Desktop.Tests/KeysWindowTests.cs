/*
 * Runs the game twice on one prepared data folder, driving it by script lines and reading the
 * outcome from the labels it expects. The first run rebinds a key, tries a key already held and
 * plays a turn; the second starts with no rebinding step and plays the next turn with the same
 * key. Last, the stored bindings are read straight from the folder, once both runs have ended.
 */
using Statecraft.Core;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The keys card in a real window: a rebound key plays the turn, a key another action holds is
// refused by that action's name, and the binding outlives a restart; in portrait and landscape.
public class KeysWindowTests
{
    /// <summary>
    /// A row's widget name ends in the action's position in KeyActions.All: the action at index 4
    /// has the row keysrow4.
    /// </summary>
    private static string Row(string action) => "keysrow" + KeyActions.All.IndexOf(KeyActions.Find(action)!);

    /// <summary>
    /// Writes a started game into the folder, so the script begins on the main screen. The storage
    /// is closed on return, before the game opens the same data; the caller owns the folder and
    /// disposes it.
    /// </summary>
    private static SavedGameFolder GameIn(int language)
    {
        var folder = new SavedGameFolder();
        using var storage = GameStorage.Open(folder.Data);
        storage.Store.SetInt("resetorstart", 1);
        storage.Store.SetInt("languagecode", language);
        storage.Store.SetString("difficultgame", "1");
        return folder;
    }

    [Theory]
    [InlineData(0, "다음 턴 / 게임 시작: 이제 N 키입니다.", "사건 기록: 바꾸지 않았습니다. H 키는 이미 다음 동작에 쓰입니다: 국가의 역사", "1턴", "2턴")]
    [InlineData(1, "Next turn / start the game: now N.", "Event log: not changed. H already does this: The nation's history", "1-Turn", "2-Turn")]
    public void A_rebound_key_plays_the_turn_a_held_key_is_refused_and_the_binding_outlives_a_restart(
        int language, string bound, string refused, string firstTurn, string secondTurn)
    {
        using var folder = GameIn(language);
        // Kept after the test, to be looked at.
        string shots = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "statecraft-keys-shots")).FullName;
        // Keeps the two language cases from overwriting each other's pictures.
        string tag = language == 0 ? "ko" : "en";
        string portrait = Path.Combine(shots, $"keys-portrait-{tag}.png");
        string landscape = Path.Combine(shots, $"keys-landscape-{tag}.png");
        string guide = Path.Combine(shots, $"keys-guide-{tag}.png");

        var run = folder.Play(
        [
            "frames 2", "click onsetting", "click keysopen", "frames 1", "screenshot " + portrait,
            $"click {Row(KeyActions.NextTurn)}", "key n", "frames 1", "expect keysstatus " + bound,
            $"click {Row(KeyActions.EventLog)}", "key h", "frames 1", "expect keysstatus " + refused,
            "window 1200x700", "frames 2", "screenshot " + landscape,
            "key escape", "key escape", "window 540x960", "frames 2",
            "click openencyclopedia", "click guideopen", "click guidekeys", "frames 1", "screenshot " + guide,
            "key escape", "key escape", "frames 1",
            "wait 7.05", "key n", "frames 1", "expect turngagetext " + firstTurn,
        ]);
        Assert.True(run.Code == 0, run.Errors);
        Assert.All(new[] { portrait, landscape, guide }, shot => Assert.True(new FileInfo(shot).Length > 0, shot));

        // The counter going from 1 to 2 shows that both the saved game and the N binding were
        // loaded again.
        var again = folder.Play("frames 2", "wait 7.05", "key n", "frames 1", "expect turngagetext " + secondTurn);
        Assert.True(again.Code == 0, again.Errors);
        using var storage = GameStorage.Open(folder.Data);
        // The whole stored text is compared, so the refused H must have left no entry beside the
        // one for N.
        Assert.Equal("space=N", storage.PlainStore.GetString(KeyBindings.StoreKey));
    }
}
