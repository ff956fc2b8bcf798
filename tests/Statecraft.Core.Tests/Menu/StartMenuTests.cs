/*
 * Tests the start menu: what opening it reads, what each button sets, and what is stored when a
 * game begins. The choices live in static fields of start, which outlast a single test, so each
 * test that opens the menu resets them first. A difficulty button sets only difficultgame and its
 * label; gamestartg later turns that number into the rivals' strength and the war-free turns,
 * stores the choices and loads the game scene. StartUp can also skip the menu and load that scene
 * when the store says a game is in progress.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Menu;

public sealed class StartMenuTests
{
    /// <summary>
    /// Gives a menu opened on an empty store, which leaves difficultgame at 1.
    /// </summary>
    private static (start Menu, HeadlessPlatform Platform) OpenMenu(int language = 0)
    {
        GameFixture.ResetMenu(language: language);
        var platform = new HeadlessPlatform(1);
        var menu = new start(platform);
        menu.StartUp();
        // StartUp reads the language from the store, which is empty here, so the wanted one has to
        // be set again afterwards.
        start.languagecode = language;
        return (menu, platform);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_finished_tutorial_is_offered_no_more_nor_its_invitation(int notuto, bool offered)
    {
        GameFixture.ResetMenu();
        var platform = new HeadlessPlatform(1);
        // The finished-tutorial flag sits in PlainStore, apart from the language in Store, and
        // must be there before StartUp reads it.
        platform.PlainStore.SetInt("notuto", notuto);

        new start(platform).StartUp();

        Assert.Equal(offered, platform.IsShown("tutorealstart"));
        Assert.Equal(offered, platform.IsShown("tutorialnote"));
    }

    [Fact]
    public void Opening_the_menu_reads_the_language_and_tutorial_flag_and_waits()
    {
        GameFixture.ResetMenu();
        // Any value but 1 would do: it shows that StartUp itself puts the difficulty back to 1.
        start.difficultgame = 5;
        var platform = new HeadlessPlatform(1);
        platform.Store.SetInt("languagecode", 1);
        platform.PlainStore.SetInt("notuto", 1);
        var menu = new start(platform);

        menu.StartUp();

        Assert.Equal(1, start.languagecode);
        Assert.Equal(1, menu.notuto);
        Assert.Equal(0, start.resetorstart);
        Assert.Equal(1, start.difficultgame);
        // No scene loaded means the menu stays open for the player, unlike with a game in
        // progress.
        Assert.Empty(platform.ScenesLoaded);
    }

    [Fact]
    public void A_game_in_progress_continues_at_once_with_its_stored_choices()
    {
        GameFixture.ResetMenu();
        var platform = new HeadlessPlatform(1);
        // This flag is what makes StartUp go straight to the game. Country and difficulty are kept
        // as strings, the flag as an int.
        platform.Store.SetInt("resetorstart", 1);
        platform.Store.SetString("contry", "7");
        platform.Store.SetString("difficultgame", "3");

        new start(platform).StartUp();

        Assert.Equal([SceneNames.Game], platform.ScenesLoaded);
        // Only 7 and 3 come from the store. The last three values are worked out from difficulty
        // 3, the same ones that hard4 sets.
        Assert.Equal((7, 3, 4, 50000L, 110L), (start.contry, start.difficultgame, start.hardeasy, start.startwarpower, start.warmaxturn));
    }

    [Theory]
    [InlineData(nameof(start.settinghard1), 0, "쉬운 난이도, 전쟁 금지턴 : 200", "Easy, war-free turns: 200")]
    [InlineData(nameof(start.settinghard2), 1, "보통 난이도, 전쟁 금지 턴 : 160턴", "Normal, war-free turns: 160")]
    [InlineData(nameof(start.settinghard3), 2, "조금 어려운 난이도, 전쟁 금지 턴: 130턴", "Hard, war-free turns: 130")]
    [InlineData(nameof(start.settinghard4), 3, "어려운 난이도, 전쟁 금지 턴: 110턴", "Very Hard, war-free turns: 110")]
    [InlineData(nameof(start.settinghard5), 4, "신적인 난이도, 전쟁 금지 턴: 70턴", "God, war-free turns: 70")]
    [InlineData(nameof(start.settinghard6), 5, "불가능 난이도, 전쟁 금지 턴: 60턴", "Impossible, war-free turns: 60")]
    [InlineData(nameof(start.settinghard10), 10, "즐기는 난이도, 전쟁 금지 턴: 9999턴", "Peace, war-free turns: 9999")]
    [InlineData(nameof(start.settinghard11), 11, "매우 쉬운 난이도, 전쟁 금지 턴: 500턴", "Very Easy, war-free turns: 500")]
    public void A_difficulty_button_sets_the_difficulty_and_its_label_and_stores_nothing(string handler, int difficulty, string korean, string english)
    {
        foreach (var (language, label) in new[] { (0, korean), (1, english) })
        {
            var (menu, platform) = OpenMenu(language);
            // Counted after the menu has opened, so that only writes made by the button itself
            // would show.
            int writes = platform.MemoryStore.WriteCount;

            // Handlers are found by name at run time, so they have to stay public and take no
            // arguments.
            typeof(start).GetMethod(handler)!.Invoke(menu, null);

            Assert.Equal(difficulty, start.difficultgame);
            Assert.Equal(label, platform.TextOf("settings"));
            Assert.Equal(writes, platform.MemoryStore.WriteCount);
        }
    }

    /// <summary>
    /// The code is one above the difficulty for the first six, so difficulty 3 belongs to hard4 and
    /// code 4. Numbers 10 and 11 are the same in both.
    /// </summary>
    [Theory]
    [InlineData(nameof(start.hard1), 1, 4000, 200)]
    [InlineData(nameof(start.hard2), 2, 10000, 160)]
    [InlineData(nameof(start.hard3), 3, 20000, 130)]
    [InlineData(nameof(start.hard4), 4, 50000, 110)]
    [InlineData(nameof(start.hard5), 5, 100000, 70)]
    [InlineData(nameof(start.hard6), 6, 150000, 60)]
    [InlineData(nameof(start.hard10), 10, 100, 99999)]
    [InlineData(nameof(start.hard11), 11, 1000, 500)]
    public void A_hard_handler_sets_the_rivals_start_and_the_war_free_period(string handler, int code, long power, long maxTurn)
    {
        var (menu, _) = OpenMenu();

        typeof(start).GetMethod(handler)!.Invoke(menu, null);

        Assert.Equal((code, power, maxTurn), (start.hardeasy, start.startwarpower, start.warmaxturn));
    }

    [Fact]
    public void Starting_without_choosing_plays_difficulty_one_as_Russia_and_stores_it_all_in_one_commit_before_the_scene()
    {
        var (menu, platform) = OpenMenu();
        // Cleared so that the values checked below can only come from gamestartg, which works them
        // out from difficulty 1: code 2, strength 10000 and 160 turns.
        start.hardeasy = 0;
        start.startwarpower = 0;
        start.warmaxturn = 0;
        // The count must rise by exactly one, so that the choices reach the store together and a
        // half-written game cannot be continued.
        int batches = platform.MemoryStore.CommittedBatches;

        menu.gamestartg();

        Assert.Equal((2, 10000L, 160L), (start.hardeasy, start.startwarpower, start.warmaxturn));
        var store = platform.MemoryStore;
        Assert.Equal(1, store.GetInt("resetorstart"));
        Assert.Equal(0, store.GetInt("languagecode"));
        Assert.Equal("1", store.GetString("difficultgame"));
        Assert.Equal("10000", store.GetString("startwarpower"));
        Assert.Equal("160", store.GetString("warmaxturn"));
        Assert.Equal("0", store.GetString("contry"));
        Assert.Equal(2, store.GetInt("hardeasy"));
        Assert.Equal(batches + 1, store.CommittedBatches);
        Assert.Equal(["A game starts: resetorstart 1."], platform.Log);
        Assert.Equal([SceneNames.Game], platform.ScenesLoaded);
    }

    [Fact]
    public void Germany_on_the_fourth_difficulty_is_stored_as_chosen()
    {
        var (menu, platform) = OpenMenu();

        // Each call sets one choice: language 1, difficulty 3 and country 7, as con8 chooses the
        // index one below its number. Difficulty 3 then gives code 4, 50000 and 110.
        menu.settinglang2();
        menu.settinghard4();
        menu.con8();
        menu.gamestartg();

        var store = platform.MemoryStore;
        Assert.Equal(("3", "50000", "110", "7"), (store.GetString("difficultgame"), store.GetString("startwarpower"), store.GetString("warmaxturn"), store.GetString("contry")));
        Assert.Equal((4, 1), (store.GetInt("hardeasy"), store.GetInt("languagecode")));
    }

    [Fact]
    public void A_difficulty_without_a_row_keeps_the_previous_values()
    {
        var (menu, _) = OpenMenu();
        // Difficulties run from 0 to 5 and then 10 and 11, so 7 matches nothing and gamestartg
        // leaves the three values alone.
        start.difficultgame = 7;
        start.hardeasy = 5;
        start.startwarpower = 123;
        start.warmaxturn = 45;

        menu.gamestartg();

        Assert.Equal((5, 123L, 45L), (start.hardeasy, start.startwarpower, start.warmaxturn));
    }

    /// <summary>
    /// Indexes 0 to 14 stand for con1 to con15; a further country needs its own con method and
    /// entry in CountryInfo.All as well as a larger count here.
    /// </summary>
    public static TheoryData<int> Countries => [.. Enumerable.Range(0, 15)];

    [Theory]
    [MemberData(nameof(Countries))]
    public void A_country_button_fills_the_panel_and_chooses_the_country(int country)
    {
        foreach (int language in new[] { 0, 1 })
        {
            // A new menu for each language, since the panel texts are written only when a country
            // button is pressed.
            var (menu, platform) = OpenMenu(language);

            typeof(start).GetMethod($"con{country + 1}")!.Invoke(menu, null);

            Assert.Equal(country, start.contry);
            var info = CountryInfo.All[country];
            // Info lines and their widgets count from 1, while countries count from 0.
            for (int line = 1; line <= CountryInfo.InfoLines; line++)
            {
                Assert.Equal(info.InfoLine(line, language != 0), platform.TextOf($"text{line}"));
            }
        }
    }

    [Theory]
    [InlineData(0, "러시아(쉬움)", "기본 타일 :800 + 7,500")]
    [InlineData(1, "중국(매우 쉬움)", "우라늄 매장량 : 30")]
    [InlineData(12, "이집트(보통)", "기본 타일 :350 + 3,500")]
    [InlineData(14, "이탈리아(어려움)", "만능 이탈리아!")]
    public void Country_labels_read_as_the_game_words_them(int country, string first, string another)
    {
        var info = CountryInfo.All[country];
        var lines = Enumerable.Range(1, CountryInfo.InfoLines).Select(line => info.InfoLine(line, english: false));
        Assert.Equal(first, info.InfoLine(1, english: false));
        Assert.Contains(another, lines);
    }

    [Fact]
    public void Brazil_has_an_English_description()
    {
        Assert.Equal("Brazilian samba is the best in the world!", CountryInfo.All[13].InfoLine(8, english: true));
        Assert.Equal("Brazil (Easy)", CountryInfo.All[13].InfoLine(1, english: true));
    }

    [Fact]
    public void Next_step_shows_the_first_country_and_the_difficulty_that_will_be_played_without_choosing_them()
    {
        var (menu, platform) = OpenMenu();
        // Country 9 is not the one shown, so the panel's first country proves that nextstep only
        // displays it and leaves the choice alone.
        start.contry = 9;

        menu.nextstep();

        Assert.True(platform.IsShown("settingincontryinfor"));
        Assert.Equal("러시아(쉬움)", platform.TextOf("text1"));
        Assert.Equal("보통 난이도, 전쟁 금지 턴 : 160턴", platform.TextOf("settings"));
        // The label above is the one for difficulty 1, which is still what would be played.
        Assert.Equal((9, 1), (start.contry, start.difficultgame));
    }

    [Fact]
    public void A_language_switch_is_stored_and_leaves_shown_labels_until_a_button_sets_them()
    {
        var (menu, platform) = OpenMenu();
        menu.con2();

        // The new language is stored right away, without waiting for gamestartg, but the text
        // already on the panel stays Korean until con2 writes it again.
        menu.settinglang2();

        Assert.Equal(1, platform.MemoryStore.GetInt("languagecode"));
        Assert.Equal("중국(매우 쉬움)", platform.TextOf("text1"));
        menu.con2();
        Assert.Equal("China (Very Easy)", platform.TextOf("text1"));

        menu.settinglang1();
        Assert.Equal(0, start.languagecode);
        Assert.Equal(0, platform.MemoryStore.GetInt("languagecode"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_tutorial_opens_until_it_has_been_finished(int notuto, bool opens)
    {
        var (menu, platform) = OpenMenu();
        // Set on the open menu, after StartUp has read the store, so the handlers must look at
        // this field when they are pressed.
        menu.notuto = notuto;

        menu.tutorealstart();
        menu.startsave();

        // The two handlers together load the tutorial scene once, or not at all when it has been
        // finished.
        Assert.Equal(opens ? [SceneNames.Tutorial] : [], platform.ScenesLoaded);
    }
}
