/*
 * Takes the start menu through choosing rules for a new game and through opening a saved one, with
 * variants read from a temporary folder. NewGameScreen brings the menu to the list of rules, where
 * the rules buttons choose and gamestartg stores the name and hash and loads the game scene. Saved
 * prepares a store as a saved game leaves it, and StartUp then either loads the game with the
 * stored rules or shows a refusal card. The active ruleset and the menu's choice are static, so
 * they outlive a single menu.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Variants;

// The new-game screen's rules, and the rules a saved game asks for when it is opened.
public sealed class VariantMenuTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, which then adds a second variant to it. xUnit
    /// builds a new instance for each test, so each has a folder of its own.
    /// </summary>
    private readonly VariantFolder folder = VariantFolder.CheapFarms();

    public VariantMenuTests()
    {
        folder.Add("broken", new Dictionary<string, string> { ["farms.json"] = """{ "rows": [ { "Id": "Farm1", "StartPrice": -5 } ] }""" });
    }

    public void Dispose()
    {
        // The active rules are static, and starting or opening a game changes them. Without this a
        // later test could play with the cheap farms.
        Ruleset.Activate(Ruleset.Default);
        folder.Dispose();
    }

    /// <summary>
    /// The language goes both into the reset and into the store that the menu reads. The shelf is
    /// set on the platform before the menu is created; nextstep then leads to the screen with the
    /// rules.
    /// </summary>
    private (start Menu, HeadlessPlatform Platform) NewGameScreen(int language, VariantShelf? shelf = null)
    {
        GameFixture.ResetMenu(language: language);
        var platform = new HeadlessPlatform(1) { Variants = shelf ?? folder.Shelf() };
        platform.Store.SetInt("languagecode", language);
        var menu = new start(platform);
        menu.StartUp();
        menu.nextstep();
        return (menu, platform);
    }

    [Theory]
    [InlineData(0, "기본 규칙", "싼 농장", "싼 농장: 첫 농장이 반값")]
    [InlineData(1, "Default rules", "Cheap farms", "Cheap farms: The first farm at half price")]
    public void The_screen_lists_the_default_first_then_each_variant_by_its_own_name_and_plays_the_chosen_one(
        int language, string defaultName, string cheapName, string cheapNote)
    {
        var (menu, platform) = NewGameScreen(language);

        // "broken" was added after the cheap farms but stands before them: the variants after the
        // default are ordered by name, not by creation. Its name comes from its folder, as it has
        // no variant.json.
        Assert.Equal([defaultName, "broken", cheapName], new[] { "rules1", "rules2", "rules3" }.Select(platform.TextOf));
        Assert.False(platform.IsShown("rules4"));
        Assert.Equal(0, start.ChosenRulesSlot);

        menu.rules3();
        Assert.Equal(cheapNote, platform.TextOf("rulesnote"));
        // Slots count from 0 while the buttons count from 1, so rules3 is slot 2.
        Assert.Equal(2, start.ChosenRulesSlot);
        menu.gamestartg();

        Assert.Equal("cheap-farms", platform.Store.GetString(start.RulesNameKey));
        Assert.Equal(Ruleset.Active.Hash, platform.Store.GetString(start.RulesHashKey));
        // The building table follows the active rules, so the variant's price shows that the
        // choice is in force and not merely stored.
        Assert.Equal(VariantFolder.CheapFarmPrice, BuildingInfo.All[(int)Building.Farm1].StartPrice);
        Assert.Equal([SceneNames.Game], platform.ScenesLoaded);
    }

    [Fact]
    public void A_broken_variant_is_refused_with_its_message_and_the_default_stays_chosen_and_playable()
    {
        var (menu, platform) = NewGameScreen(language: 1);

        menu.rules2();

        Assert.Equal(
            "The rules \"broken\" cannot be used: mods/broken/farms.json, row 1 (Farm1), field StartPrice: must not be negative (-5)",
            platform.TextOf("rulesnote"));
        // The refused click leaves the earlier choice in place, so the start below stores and
        // plays the default rules.
        Assert.Equal(0, start.ChosenRulesSlot);
        menu.gamestartg();
        Assert.Equal(Ruleset.DefaultName, platform.Store.GetString(start.RulesNameKey));
        Assert.Equal(Ruleset.Default.Hash, platform.Store.GetString(start.RulesHashKey));
        Assert.Same(Ruleset.Default, Ruleset.Active);
    }

    [Fact]
    public void More_variants_than_buttons_are_shown_a_page_at_a_time()
    {
        // Three more make six entries: default, broken, cheap-farms and more1 fill the first four
        // buttons, and more2 and more3 go to the second page.
        for (int i = 1; i <= 3; i++)
        {
            folder.Add($"more{i}", new Dictionary<string, string>());
        }
        var (menu, platform) = NewGameScreen(language: 1);
        Assert.True(platform.IsShown("rulesnext"));

        menu.rulesnext();
        Assert.Equal(("more2", "more3"), (platform.TextOf("rules1"), platform.TextOf("rules2")));
        Assert.False(platform.IsShown("rules3"));
        menu.rules2();
        Assert.Equal("more3", start.rulesname);
        // The slot is counted within the page: more3 is the sixth entry but the second button
        // here.
        Assert.Equal(1, start.ChosenRulesSlot);

        // Past the last page the list returns to the first.
        menu.rulesnext();
        Assert.Equal("Default rules", platform.TextOf("rules1"));
    }

    // A saved game: its stored rules' name and hash, or none for a save from before they were kept.
    private static HeadlessPlatform Saved(VariantShelf shelf, string? name, string? hash, int language)
    {
        // With resetorstart at 1 StartUp goes on to the saved game instead of waiting at the menu.
        // Name and hash are stored together or not at all, so a caller that gives a name must give
        // a hash too.
        GameFixture.ResetMenu(language: language);
        var platform = new HeadlessPlatform(1) { Variants = shelf };
        platform.Store.SetInt("resetorstart", 1);
        platform.Store.SetInt("languagecode", language);
        if (name is not null)
        {
            platform.Store.SetString(start.RulesNameKey, name);
            platform.Store.SetString(start.RulesHashKey, hash!);
        }
        return platform;
    }

    [Fact]
    public void A_saved_game_opens_with_its_rules_and_one_from_before_rules_were_kept_with_the_default()
    {
        var cheap = folder.Shelf().Find("cheap-farms")!.Load();
        var platform = Saved(folder.Shelf(), "cheap-farms", cheap.Hash, language: 1);
        new start(platform).StartUp();
        Assert.Equal([SceneNames.Game], platform.ScenesLoaded);
        Assert.Equal(cheap.Hash, Ruleset.Active.Hash);

        // Opened while the cheap farms are still active from the first half, so the default must
        // be put back and not merely left in place.
        var older = Saved(folder.Shelf(), null, null, language: 1);
        new start(older).StartUp();
        Assert.Equal([SceneNames.Game], older.ScenesLoaded);
        Assert.Same(Ruleset.Default, Ruleset.Active);
    }

    /// <summary>
    /// The first column says whether the variant's folder is on the shelf. The second picks the
    /// saved hash: "same" is the variant's real one, and any other word stores "0000", which does
    /// not match it.
    /// </summary>
    public static TheoryData<bool, string, int, string> Refusals => new()
    {
        { false, "same", 1, "This game was saved with the rules \"cheap-farms\", which are not there. Put the folder mods/cheap-farms back into the data directory and start the game again. The saved game is kept as it is." },
        { false, "same", 0, "이 게임은 \"cheap-farms\" 규칙으로 저장되었는데, 그 규칙이 없습니다. 데이터 폴더에 mods/cheap-farms 폴더를 되돌려 놓고 게임을 다시 시작하세요. 저장된 게임은 그대로 있습니다." },
        { true, "other", 1, "This game was saved with the rules \"cheap-farms\", which have changed since. Put the folder mods/cheap-farms back as it was and start the game again. The saved game is kept as it is." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_saved_game_whose_rules_are_missing_or_changed_is_not_opened_and_not_touched(bool present, string hash, int language, string message)
    {
        var cheap = folder.Shelf().Find("cheap-farms")!.Load();
        var shelf = present ? folder.Shelf() : VariantShelf.DefaultOnly;
        var platform = Saved(shelf, "cheap-farms", hash == "same" ? cheap.Hash : "0000", language);
        // Counted after Saved has made its own writes, so each later difference would come from
        // the menu. It is compared after the refusal and again after quitting, as neither may
        // alter the saved game.
        int writes = platform.MemoryStore.WriteCount;

        var menu = new start(platform);
        menu.StartUp();

        Assert.True(platform.IsShown("rulescard"));
        Assert.Equal(message, platform.TextOf("rulescardtext"));
        Assert.Empty(platform.ScenesLoaded);
        Assert.Equal(writes, platform.MemoryStore.WriteCount);
        menu.rulesquit();
        Assert.True(platform.QuitRequested);
        Assert.Equal(writes, platform.MemoryStore.WriteCount);
    }
}
