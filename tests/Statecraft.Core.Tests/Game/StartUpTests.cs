using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Game;

public class StartUpTests
{
    [Fact]
    public void A_new_controller_numbers_the_countries_and_prices_the_views_and_nothing_else()
    {
        var m = new Main(new HeadlessPlatform());

        for (int k = 1; k <= 15; k++)
        {
            Assert.Equal(k, StateFields.Get(m, $"contrycode{k}"));
        }
        for (int index = 0; index < StateFields.Count; index++)
        {
            string name = StateFields.NameOf(index);
            if (name.StartsWith("contrycode", StringComparison.Ordinal) || name.StartsWith("prfaith", StringComparison.Ordinal))
            {
                continue;
            }
            Assert.True(StateFields.Get(m, index) == 0, $"{name} is {StateFields.Get(m, index)}");
        }
        Assert.Equal(50, m.prfaith8);
    }

    [Fact]
    public void A_first_launch_lays_down_the_tables_sets_up_a_new_game_and_writes_the_marks()
    {
        var (m, platform) = GameFixture.Started(seed: 3, country: 7);

        Assert.Equal(10000, m.money);
        Assert.Equal(500, m.food);
        Assert.Equal(100, m.clean1);
        Assert.Equal(7, m.realturntime);
        Assert.Equal(1, m.cityHp);
        Assert.Equal((1, 1, 1, 1, 1), (m.bonus1, m.bonus2, m.bonus3, m.bonus4, m.bonus5));
        Assert.Equal((100, 100, 100), (m.pluspluspeole, m.plustax, m.plusfarm));
        Assert.Equal(600, m.diplocontry11);
        Assert.Equal((400, 36000, 48000), (m.pmarine3, m.prfly3, m.prbomber3));
        Assert.Equal((1, 0, 1), (m.studylock1, m.studylock2, m.studylock45));
        Assert.Equal((50, 200, 100), (m.upgradecost1, m.upgradecost13, m.upgradecost15));
        Assert.Equal((2700, 0, 40, 10), (m.cangetground15, m.cangetoil15, m.cangetcoal15, m.cangeturanium15));

        // Germany.
        Assert.Equal((400, 2500, 80, 0, 25), (m.ground, m.cbground, m.cbcoalground, m.cboilground, m.cburaniumground));
        Assert.Equal(1, m.germanbonus);
        // The menu counts countries from 0 and the fields from 1, so choice 7 is held as
        // whocontry8.
        Assert.Equal(1, m.whocontry8);
        Assert.Equal(1, m.firstgamesave);
        Assert.Equal(10000, m.echono3);

        var store = platform.Store;
        Assert.Equal(1, store.GetInt("Iplayfirstgame"));
        Assert.Equal(3, store.GetInt("updateload"));
        for (int k = 1; k <= 5; k++)
        {
            // The store marks let later launches know that a game and its data version exist, so
            // they are checked together with the fields.
            Assert.Equal(1, store.GetInt($"updateload{k}"));
        }
        Assert.True(platform.IsPlaying(AudioNames.MainMusic));
    }

    /// <summary>
    /// Several seeds are used because the countries are drawn at random, while the number left out
    /// must be four each time.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(99)]
    public void Exactly_four_countries_stay_out_of_play(int seed)
    {
        var (m, _) = GameFixture.Started(seed: seed, country: 0);

        long outOfPlay = 0, held = 0;
        for (int k = 1; k <= 15; k++)
        {
            outOfPlay += StateFields.Get(m, $"firstcontry{k}");
            held += StateFields.Get(m, $"whocontry{k}");
        }

        Assert.Equal(4, outOfPlay);
        // Countries out of play are also marked as held, and so is the player's, number 1 here.
        // That makes five, or four if country 1 was itself among those drawn.
        Assert.Equal(m.firstcontry1 == 1 ? 4 : 5, held);
    }

    [Fact]
    public void Out_of_play_is_a_draw_above_66_for_each_country_in_order()
    {
        GameFixture.ResetMenu(country: 1);
        var platform = new HeadlessPlatform(1)
        {
            Random = new ScriptedRandom().Ints(67, 66, 100, 1, 99, 10, 20, 30, 40, 50, 60, 66, 1, 2, 80),
        };
        var m = new Main(platform);

        m.StartUp();

        Assert.Equal((1, 0, 1, 0, 1), (m.firstcontry1, m.firstcontry2, m.firstcontry3, m.firstcontry4, m.firstcontry5));
        Assert.Equal((0, 1), (m.firstcontry6, m.firstcontry15));
        // China is the player's and held, not out of play.
        Assert.Equal((1, 0), (m.whocontry2, m.firstcontry2));
        Assert.Equal(40, m.cburaniumground);
    }

    [Fact]
    public void The_labels_name_the_difficulty_and_the_country_in_the_chosen_language()
    {
        GameFixture.ResetMenu(country: 12, language: 1);
        start.hardeasy = 10;
        var platform = new HeadlessPlatform(1);
        var m = new Main(platform);

        m.StartUp();

        Assert.Equal("Peace, war-free turns: 9999", platform.TextOf("easynomaltext"));
        Assert.Equal("Faith per turn +40%, resources (minerals, oil, coal, uranium) +30%", platform.TextOf("contrytext"));
        Assert.False(platform.IsShown("Alam"));
        Assert.Equal(400, m.ground);
    }

    // The fixed prices come from the building and landmark tables, in either language.
    [Theory]
    [InlineData("xculturebuild3001", "500000")]
    [InlineData("xculturebuild3004", "300000")]
    [InlineData("xculturebuild3010", "100000")]
    [InlineData("xculturebuild3015", "500000")]
    public void The_fixed_prices_are_written_at_start_up(string label, string price)
    {
        // These labels hold a bare number without a currency word, so the text must be the same in
        // both languages.
        foreach (int language in new[] { 0, 1 })
        {
            GameFixture.ResetMenu(language: language);
            var platform = new HeadlessPlatform(1);

            new Main(platform).StartUp();

            Assert.Equal(price, platform.TextOf(label));
        }
    }

    /// <summary>
    /// Each row gives the Korean and the English text of one label. Parts after the price appear
    /// only where they apply, such as land or a cost per turn: casino4price shows 80000, 7 land and
    /// 6000 a turn.
    /// </summary>
    [Theory]
    [InlineData("school1textprice", "500골드", "500G")]
    [InlineData("school6textprice", "20000골드", "20000G")]
    [InlineData("cleantext1price", "15골드", "15G")]
    [InlineData("cleantext2price", "5000골드·땅7·50/T", "5000G·7 land·50G/T")]
    [InlineData("cleantext3price", "40000골드", "40000G")]
    [InlineData("busstationprice", "1000골드·땅2", "1000G·2 land")]
    [InlineData("airportprice", "10000골드·땅10", "10000G·10 land")]
    [InlineData("shop3price", "10000골드·땅2", "10000G·2 land")]
    [InlineData("casino1price", "4000골드·땅3·350/T", "4000G·3 land·350G/T")]
    [InlineData("casino4price", "80000골드·땅7·6000/T", "80000G·7 land·6000G/T")]
    [InlineData("temple4price", "29900골드·땅6", "29900G·6 land")]
    [InlineData("zbuyground", "토지 100 구매\n2000골드", "Buy 100 land\n2000 G")]
    [InlineData("zbuyground2", "토지 1000 구매\n20000골드", "Buy 1000 land\n20000 G")]
    [InlineData("faitherer1price", "신앙 100", "100 faith")]
    [InlineData("faitherer2price", "신앙 200", "200 faith")]
    [InlineData("sellfaithheading", "신앙 판매 (신앙 1 = 4골드)", "Sell faith (1 faith = 4 G)")]
    public void The_society_panels_show_their_prices_from_the_tables(string label, string korean, string english)
    {
        // A new platform for each language ensures that the text read was written by this start-up
        // and not left from the one before.
        foreach (var (language, text) in new[] { (0, korean), (1, english) })
        {
            GameFixture.ResetMenu(language: language);
            var platform = new HeadlessPlatform(1);

            new Main(platform).StartUp();

            Assert.Equal(text, platform.TextOf(label));
        }
    }

    [Fact]
    public void An_unknown_difficulty_code_leaves_the_label_alone()
    {
        GameFixture.ResetMenu();
        // No label text belongs to 7. A null text means the label was never written, and the
        // country label shows that start-up still went on.
        start.hardeasy = 7;
        var platform = new HeadlessPlatform(1);

        new Main(platform).StartUp();

        Assert.Null(platform.TextOf("easynomaltext"));
        Assert.Equal("러시아, 전차, 포병40%+, 석유, 우라늄 30%+", platform.TextOf("contrytext"));
    }

    [Fact]
    public void The_nineteenth_great_person_held_for_good_opens_his_research_at_a_new_game()
    {
        GameFixture.ResetMenu();
        var platform = new HeadlessPlatform(1);
        // The flag is set before StartUp because the research is opened while the new game is
        // being laid out. Item 15 then counts as done, and 16, 17 and 19 become available.
        var m = new Main(platform) { greatlong19 = 1 };

        m.StartUp();

        Assert.Equal((2, 1, 1, 1), (m.studylock15, m.studylock16, m.studylock17, m.studylock19));
    }

    [Fact]
    public void The_new_game_and_the_store_marks_commit_together()
    {
        var (_, platform) = GameFixture.Started();

        // A single committed batch means that an interruption cannot leave the marks stored
        // without the game, or the reverse.
        Assert.Equal(1, platform.MemoryStore.CommittedBatches);
    }

    [Fact]
    public void A_game_already_set_up_is_not_set_up_again()
    {
        GameFixture.ResetMenu();
        var platform = new HeadlessPlatform(1);
        // The mark is in the store before StartUp reads it. Land and held countries then stay at
        // zero, where a new set-up would have filled them.
        platform.Store.SetInt("firstgamesave", 1);
        var m = new Main(platform);

        m.StartUp();

        Assert.Equal(0, m.ground);
        Assert.Equal(0, m.whocontry1 + m.whocontry2 + m.whocontry3);
    }

    [Fact]
    public void The_electricity_balance_is_known_before_the_first_frame()
    {
        GameFixture.ResetMenu();
        var platform = new HeadlessPlatform(1);
        var m = new Main(platform) { levfaith6 = 10 };

        // No frame is run, so the values read below are those that start-up itself leaves.
        m.StartUp();

        Assert.Equal(0, m.turnele);
        Assert.Equal(0, m.eleeff);
    }
}
