/*
 * Checks where gold comes from and what it buys, and what a finished game keeps. The spending
 * tests set a balance on a bare game, call a button's handler and read the balance and the
 * purchase back. Tests that look at covers, notices or the log keep hold of the HeadlessPlatform
 * they pass in. GameEndTests uses a started game instead, because confirming an end resets the
 * state and, after a victory, loads the start menu.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Society;

public class GoldSpendingTests
{
    /// <summary>
    /// Each price is tried with exactly enough gold and with one too little; a purchase that cannot
    /// be paid leaves both the gold and the slot alone.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0, 1)]
    [InlineData(1, false, 1, 0)]
    [InlineData(15, true, 0, 1)]
    [InlineData(14, true, 14, 0)]
    public void Great_persons_cost_two_gold_for_this_game_and_fifteen_for_good(long gold, bool forGood, long goldLeft, int held)
    {
        var m = GameFixture.Bare();
        m.gold = gold;

        if (forGood)
        {
            m.egreatlong5();
        }
        else
        {
            m.egreatshort5();
        }

        Assert.Equal(goldLeft, m.gold);
        Assert.Equal(held, forGood ? m.greatlong5 : m.greatshort5);
    }

    [Fact]
    public void A_slot_bought_both_ways_costs_seventeen_gold()
    {
        var m = GameFixture.Bare();
        m.gold = 20;

        m.egreatshort5();
        m.egreatlong5();

        Assert.Equal(3, m.gold);
    }

    /// <summary>
    /// Numbers 1 to 10 stand for slots 33 to 42, and adding 1000 buys the same slot for good: 1010
    /// is slot 42 at 15 gold.
    /// </summary>
    [Theory]
    [InlineData(1, 33, false)]
    [InlineData(10, 42, false)]
    [InlineData(1010, 42, true)]
    [InlineData(1001, 33, true)]
    public void The_last_ten_slots_are_bought_by_number(int num, int slot, bool forGood)
    {
        var m = GameFixture.Bare();
        m.gold = 100;

        m.kgreatperson(num);

        string field = (forGood ? "greatlong" : "greatshort") + slot;
        Assert.Equal(1, StateFields.Get(m, field));
        Assert.Equal(100 - (forGood ? 15 : 2), m.gold);
    }

    /// <summary>
    /// These lie just outside the two accepted ranges, 1 to 10 and 1001 to 1010.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(1000)]
    [InlineData(1011)]
    public void Other_numbers_buy_nothing(int num)
    {
        var m = GameFixture.Bare();
        m.gold = 100;

        m.kgreatperson(num);

        Assert.Equal(100, m.gold);
    }

    /// <summary>
    /// Level 3 costs 3 gold, so a balance of 3 ends at 0 with level 4, while a balance of 2 is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 4)]
    [InlineData(2, 3, 2, 3)]
    public void A_bonus_level_costs_the_current_level_in_gold(long gold, long level, long goldLeft, long newLevel)
    {
        var m = GameFixture.Bare();
        m.gold = gold;
        m.bonus2 = level;

        m.bonusset2();

        Assert.Equal((goldLeft, newLevel), (m.gold, m.bonus2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void Unknown_governments_change_nothing(int num)
    {
        var m = GameFixture.Bare();
        m.setdemo(num);

        Assert.Equal((0, 0), (m.whatdemo, m.youselect2));
    }

    [Fact]
    public void A_chosen_government_and_system_cover_their_buttons_and_shift_the_rates()
    {
        var platform = new HeadlessPlatform(1);
        var m = GameFixture.Bare(platform);
        m.people = 1000;
        m.setdemo(3);
        m.setechosystem(1);

        m.Frame(0.01f);

        Assert.True(platform.IsShown("demosh"));
        Assert.True(platform.IsShown("echosystemsh"));
        Assert.Equal((1, 1), (m.demo3, m.echonoselect1));
        // Socialism -40, planned economy -30.
        Assert.Equal(1000 * 30 / 100, m.tax);

        // demo3 is worked out from whatdemo on each frame, so clearing the choice clears the flag
        // on the next one.
        m.whatdemo = 0;
        m.Frame(0.01f);
        Assert.Equal(0, m.demo3);
    }

    [Fact]
    public void Government_covers_lift_with_the_great_person_who_brings_them()
    {
        var platform = new HeadlessPlatform(1);
        var m = GameFixture.Bare(platform);
        // Person 29 lifts the cover demos2 only; demos1 stays because nobody has unlocked it.
        m.greatlong29 = 1;

        m.Frame(0.01f);
        m.Frame(0.01f);

        Assert.True(platform.IsShown("demos1"));
        Assert.False(platform.IsShown("demos2"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(10, 0)]
    [InlineData(11, 0)]
    public void Victory_pays_gold_by_difficulty(int difficulty, long gold)
    {
        Assert.Equal(gold, Main.VictoryGold(difficulty));
    }

    [Fact]
    public void Two_finished_ads_pay_two_gold_and_a_skipped_one_nothing()
    {
        var platform = new HeadlessPlatform(1);
        var m = GameFixture.Bare(platform);
        var ads = new AdsHelper(m, platform);

        ads.ShowRewardedAd();
        ads.ShowRewardedAd();
        // The outcome is switched after two finished ads, so the total of 2 shows that the third
        // paid nothing.
        platform.AdOutcome = AdResult.Skipped;
        ads.ShowRewardedAd();

        Assert.Equal(2, m.gold);
        Assert.True(platform.IsShown("adsimage"));
        Assert.Equal("The ad was skipped before reaching the end.", platform.Log[^1]);
    }

    [Fact]
    public void No_ad_ready_still_shows_the_notice_and_pays_nothing()
    {
        var platform = new HeadlessPlatform(1) { AdReady = false };
        var m = GameFixture.Bare(platform);

        new AdsHelper(m, platform).ShowRewardedAd();

        Assert.Equal(0, m.gold);
        // The notice appears whether or not an ad could run, so it is no sign that gold was paid.
        Assert.True(platform.IsShown("adsimage"));
    }

    [Fact]
    public void The_store_page_pays_two_gold_once()
    {
        var platform = new HeadlessPlatform(1);
        var m = GameFixture.Bare(platform);

        m.openwebpage();
        // The second visit must not pay again, or the balance would be 4.
        m.openwebpage();

        Assert.Equal(2, m.gold);
        // No store page is configured here: nothing is opened, and the gift is still the rules'.
        Assert.Empty(platform.AddressesOpened);
    }

    /// <summary>
    /// Anything but a well-formed https address gives null, and so do empty and null input, without
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/statecraft", "https://store.example/statecraft")]
    [InlineData("http://store.example/statecraft", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("store.example; rm -rf ~", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Only_an_https_address_counts_as_a_store_page(string? address, string? usable) =>
        Assert.Equal(usable, StoreAddresses.Usable(address));
}

public class GameEndTests
{
    [Theory]
    [InlineData(5, 3)]
    [InlineData(10, 0)]
    public void A_confirmed_victory_pays_its_gold_and_resets_into_the_start_menu(int difficulty, long reward)
    {
        var (m, platform) = GameFixture.Started();
        // The difficulty is changed after the start, so the reward follows the value held when the
        // win is confirmed.
        start.difficultgame = difficulty;
        m.gold = 4;
        m.bonus3 = 2;
        m.money = 123;

        m.okiwin();

        // Gold and bonus levels survive the reset while money returns to its start-up 10000; at
        // difficulty 5 the balance is 4 + 3 = 7.
        Assert.Equal(4 + reward, m.gold);
        Assert.Equal(2, m.bonus3);
        Assert.Equal(10000, m.money);
        Assert.Equal(Platform.SceneNames.StartMenu, platform.ScenesLoaded[^1]);
        Assert.Equal(0, platform.Store.GetInt("resetorstart"));
    }

    [Fact]
    public void A_confirmed_defeat_resets_without_a_reward()
    {
        var (m, _) = GameFixture.Started();
        m.gold = 4;
        m.cityHp = 0;

        m.okilose();

        Assert.Equal(4, m.gold);
        // The capital is back at 1 hit point, which shows that the reset ran although the gold
        // stayed the same.
        Assert.Equal(1, m.cityHp);
    }
}
