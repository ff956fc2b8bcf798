/*
 * Damages single entries of a stored game and checks what the next start makes of them. SavedGame
 * plays and saves through a headless platform, a test edits that platform's MemoryStore, and
 * Reload starts a new Main on the same store. The menu choices live in static fields of start, so
 * they outlast a game object and have to be reset between the two. The last tests cover the other
 * direction, namely which keys a save writes.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Save;

// Entries that a save of this game never holds: missing, not a number, out of range. The game
// starts anyway with the start-up value, and the log names the key but never its value.
public sealed class LoadTests
{
    /// <summary>
    /// Money is set to 4321 so that a loaded value can be told from the start-up value of 10000.
    /// </summary>
    private static (Main Game, HeadlessPlatform Platform) SavedGame()
    {
        var (game, platform) = GameFixture.Started(seed: 5, country: 4);
        game.money = 4321;
        game.datasave();
        return (game, platform);
    }

    /// <summary>
    /// Without the reset, the country left in the static menu fields could pass for one read from
    /// the store.
    /// </summary>
    private static Main Reload(HeadlessPlatform platform)
    {
        GameFixture.ResetMenu();
        var game = new Main(platform);
        game.StartUp();
        return game;
    }

    [Theory]
    [InlineData("money", "12abc", 10000)]
    [InlineData("money", "", 10000)]
    [InlineData("money", "1e5", 10000)]
    [InlineData("money", "99999999999999999999", 10000)]
    [InlineData("realturntime", "8", 7)]
    [InlineData("realturntime", "-1", 7)]
    [InlineData("pmarine1", "0", 10)]
    [InlineData("psubmarine3", "0", 220)]
    [InlineData("pcraftfly2", "0", 165)]
    public void A_bad_entry_keeps_the_start_up_value_and_is_logged_without_its_value(string key, string stored, long expected)
    {
        var (_, platform) = SavedGame();
        platform.MemoryStore.SetString(key, stored);

        var game = Reload(platform);

        Assert.Equal(expected, StateFields.Get(game, key));
        string line = Assert.Single(platform.Log, l => l.Contains($"\"{key}\"", StringComparison.Ordinal));
        // Every string contains the empty string, so DoesNotContain would fail for an empty entry.
        if (stored.Length > 0)
        {
            Assert.DoesNotContain(stored, line, StringComparison.Ordinal);
        }
        // The country still loads, so one bad entry does not stop the others.
        Assert.Equal(4, start.contry);
    }

    [Fact]
    public void A_missing_entry_keeps_its_start_up_value_and_the_rest_loads()
    {
        var (_, platform) = SavedGame();
        platform.MemoryStore.DeleteKey("money");
        platform.MemoryStore.SetString("food", "777");

        var game = Reload(platform);

        Assert.Equal(10000, game.money);
        Assert.Equal(777, game.food);
        Assert.Contains(platform.Log, l => l.Contains("\"money\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("contry", "15")]
    [InlineData("contry", "-1")]
    [InlineData("difficultgame", "6")]
    [InlineData("difficultgame", "abc")]
    public void Out_of_range_menu_choices_keep_the_menus_values(string key, string stored)
    {
        var (_, platform) = SavedGame();
        platform.MemoryStore.SetString(key, stored);
        // 9 and 2 differ from the saved 4 and 1, which shows whether a value came from the menu or
        // the save. Reload is not used because it would reset the menu again.
        GameFixture.ResetMenu(country: 9);
        start.difficultgame = 2;

        var game = new Main(platform);
        game.StartUp();

        // Only the damaged key falls back: with contry "15" the country stays 9 while
        // difficultgame still loads as 1.
        Assert.Equal(key == "contry" ? 9 : 4, start.contry);
        Assert.Equal(key == "difficultgame" ? 2 : 1, start.difficultgame);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(7, 2)]
    [InlineData(6, 6)]
    [InlineData(11, 11)]
    public void Only_a_known_difficulty_code_is_loaded(int stored, int expected)
    {
        var (_, platform) = SavedGame();
        platform.MemoryStore.SetInt("hardeasy", stored);

        Reload(platform);

        Assert.Equal(expected, start.hardeasy);
    }

    [Fact]
    public void Each_turn_length_of_the_settings_and_the_two_end_states_load()
    {
        foreach (long length in new long[] { 0, 3, 7, 15, 20, 30, 60, 9999, 10000 })
        {
            var (game, platform) = SavedGame();
            game.realturntime = length;
            game.datasave();

            Assert.Equal(length, Reload(platform).realturntime);
        }
    }

    [Fact]
    public void A_save_that_changes_nothing_writes_nothing()
    {
        var (game, platform) = SavedGame();
        int writes = platform.MemoryStore.WriteCount;

        game.datasave();
        game.loaddatasave();

        Assert.Equal(writes, platform.MemoryStore.WriteCount);
        game.house2 = 3;
        game.datasave();
        // One changed field costs one write, so a save skips keys whose stored text already
        // matches.
        Assert.Equal(writes + 1, platform.MemoryStore.WriteCount);
        Assert.Equal("3", platform.MemoryStore.GetString("house2"));
    }

    [Fact]
    public void A_value_the_load_refused_is_written_back_by_the_next_save()
    {
        var (game, platform) = SavedGame();
        long length = game.realturntime;
        game.house2 = 3;
        game.datasave();
        // The store is changed behind the game's back, while the game's own value stays as last
        // saved.
        platform.MemoryStore.SetString("realturntime", "8");

        game.loaddata();
        Assert.Equal(length, game.realturntime);
        // The save has to notice that the stored "8" differs, although realturntime has not
        // changed since the previous save.
        game.datasave();

        Assert.Equal(length.ToString(System.Globalization.CultureInfo.InvariantCulture), platform.MemoryStore.GetString("realturntime"));
        Assert.Equal("3", platform.MemoryStore.GetString("house2"));
    }
}
