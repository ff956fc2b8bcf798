/*
 * Works the key settings card the way a player does and reads its rows and status line from the
 * headless platform. Keysopen fills the card, keysbind starts waiting for a key for one action,
 * and BindWaitingKey ends the wait by binding, refusing or cancelling. Actions are addressed by
 * their position in KeyActions.All, which also numbers the row widgets. The guidebook's keyboard
 * page is checked against the same bindings.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Keys;

public class KeysCardTests
{
    /// <summary>
    /// An unknown name gives an index that is not in the list, so the names used here must match
    /// KeyActions exactly.
    /// </summary>
    private static int Index(string action) => KeyActions.All.IndexOf(KeyActions.Find(action)!);

    private static string Row(string action) => Main.KeysRow + Index(action);

    private static (Main Game, HeadlessPlatform Platform) Opened(int language)
    {
        var platform = new HeadlessPlatform(1);
        var game = GameFixture.Bare(platform);
        // Bare resets the language to 0, so it is set after that call, and before keysopen, which
        // writes the card's texts in it.
        start.languagecode = language;
        game.keysopen();
        return (game, platform);
    }

    private static KeyChord Chord(string text) => KeyChord.Parse(text)!.Value;

    [Theory]
    [InlineData(0, "h", "국가의 역사\nH")]
    [InlineData(1, "h", "The nation's history\nH")]
    [InlineData(1, "space", "Next turn / start the game\nSpace, Enter")]
    [InlineData(0, "ctrl+z", "마지막 행동 되돌리기\nCtrl+Z")]
    public void Every_action_is_listed_with_its_keys(int language, string action, string row)
    {
        var (_, platform) = Opened(language);

        Assert.True(platform.IsShown(Main.KeysCard));
        Assert.Equal(row, platform.TextOf(Row(action)));
        // The row above checks the wording of one action; this makes sure that no other action is
        // listed with a blank row.
        Assert.All(KeyActions.All, (_, i) => Assert.False(string.IsNullOrEmpty(platform.TextOf(Main.KeysRow + i))));
    }

    [Fact]
    public void A_chosen_action_takes_the_next_key_and_its_row_and_the_bindings_show_it()
    {
        var (game, platform) = Opened(language: 1);

        game.keysbind(Index("h"));
        Assert.Equal("The nation's history: press the new key. Esc cancels.", platform.TextOf(Main.KeysStatus));
        game.BindWaitingKey(Chord("G"));

        // Null again means the wait is over, so a further key press does not bind anything.
        Assert.Null(game.WaitingForKey);
        Assert.Equal("The nation's history: now G.", platform.TextOf(Main.KeysStatus));
        Assert.Equal("The nation's history\nG", platform.TextOf(Row("h")));
        Assert.Equal(["h"], game.Keys.ActionsOf(Chord("G")).Select(a => a.Name));
    }

    /// <summary>
    /// The status gives the holder's description in the player's language, not its internal name: L
    /// is held by l, shown as "Event log".
    /// </summary>
    [Theory]
    [InlineData(1, "h", "L", "The nation's history: not changed. L already does this: Event log")]
    [InlineData(0, "h", "L", "국가의 역사: 바꾸지 않았습니다. L 키는 이미 다음 동작에 쓰입니다: 사건 기록")]
    [InlineData(1, "f11", "Ctrl+Z", "Full screen on or off: not changed. Ctrl+Z already does this: Take back the last action")]
    public void A_key_another_action_holds_is_refused_by_that_action_s_name(int language, string action, string chord, string status)
    {
        var (game, platform) = Opened(language);
        game.keysbind(Index(action));

        game.BindWaitingKey(Chord(chord));

        Assert.Equal(status, platform.TextOf(Main.KeysStatus));
        Assert.Equal(KeyActions.Find(action)!.Defaults, game.Keys.KeysOf(KeyActions.Find(action)!));
    }

    [Fact]
    public void Esc_while_waiting_cancels_and_changes_nothing()
    {
        var (game, platform) = Opened(language: 1);
        game.keysbind(Index("l"));

        // While the card waits, Esc is a cancel and not a key to bind, so the status is the
        // neutral one and not a refusal.
        game.BindWaitingKey(Chord("Esc"));

        Assert.Null(game.WaitingForKey);
        Assert.Equal("No key was changed.", platform.TextOf(Main.KeysStatus));
        Assert.Equal(["l"], game.Keys.ActionsOf(Chord("L")).Select(a => a.Name));
    }

    [Fact]
    public void Choosing_Esc_itself_says_why_it_stays()
    {
        var (game, platform) = Opened(language: 1);

        // Escape cannot be rebound, so choosing it explains that at once and never starts a wait.
        game.keysbind(Index("escape"));

        Assert.Null(game.WaitingForKey);
        Assert.Equal("Esc stays Esc: it closes cards and cancels the wait for a new key.", platform.TextOf(Main.KeysStatus));
    }

    [Fact]
    public void Reset_puts_the_defaults_back_and_a_second_press_undoes_it()
    {
        var (game, platform) = Opened(language: 1);
        game.keysbind(Index("h"));
        game.BindWaitingKey(Chord("G"));

        // The first press has to remember the player's own keys before it restores the defaults,
        // since the second press brings G back. The button's label tells which of the two the next
        // press will do.
        game.keysreset();
        Assert.Equal("The nation's history\nH", platform.TextOf(Row("h")));
        Assert.Equal("Undo the reset", platform.TextOf(Main.KeysReset));

        game.keysreset();
        Assert.Equal("The nation's history\nG", platform.TextOf(Row("h")));
        Assert.Equal("Your own keys are back.", platform.TextOf(Main.KeysStatus));
        Assert.Equal("Reset to defaults", platform.TextOf(Main.KeysReset));
    }

    [Theory]
    [InlineData(1, "Keys (change them under Keys in the settings)", "G: The nation's history")]
    [InlineData(0, "키보드 (설정의 '키 설정'에서 바꿀 수 있습니다)", "G: 국가의 역사")]
    public void The_guidebook_keyboard_page_lists_the_keys_as_bound_now(int language, string title, string line)
    {
        var (game, platform) = Opened(language);
        game.keysbind(Index("h"));
        game.BindWaitingKey(Chord("G"));

        game.guideopen();
        // The page is checked after h moved to G, so a fixed list of default keys would fail here.
        game.guidekeys();

        string[] lines = platform.TextOf(Main.GuideKeysText)!.Split('\n');
        Assert.True(platform.IsShown(Main.GuideKeysPage));
        Assert.Equal(title, lines[0]);
        Assert.Contains(line, lines);
        // One title line and then one line for each action.
        Assert.Equal(KeyActions.All.Length + 1, lines.Length);
        // Turning to another page of the guidebook must hide the keyboard page.
        game.openm1();
        Assert.False(platform.IsShown(Main.GuideKeysPage));
    }
}
